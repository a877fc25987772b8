namespace Quon.Util;

/// <summary>
/// A switch as a chain of calls. Each case that matches hands its <c>other</c> to the chain's action, and ends the
/// chain unless it is told not to break.
/// </summary>
public static class SwitchCaseExtension
{
    public static SwithCase<TCase, TOther> Switch<TCase, TOther>(this TCase t, Action<TOther> action) => new(t, action);

    public static SwithCase<TCase, TOther> Switch<TInput, TCase, TOther>(
        this TInput t, Func<TInput, TCase> selector, Action<TOther> action) => new(selector(t), action);

    public static SwithCase<TCase, TOther>? Case<TCase, TOther>(
        this SwithCase<TCase, TOther>? sc, TCase option, TOther other, bool bBreak = true) =>
        sc.Case(value => EqualityComparer<TCase>.Default.Equals(value, option), other, bBreak);

    public static SwithCase<TCase, TOther>? Case<TCase, TOther>(
        this SwithCase<TCase, TOther>? sc, Predicate<TCase> predict, TOther other, bool bBreak = true)
    {
        if (sc is null || !predict(sc.Value))
            return sc;
        sc.Action(other);
        return bBreak ? null : sc;
    }

    public static void Default<TCase, TOther>(this SwithCase<TCase, TOther>? sc, TOther other) => sc?.Action(other);

    public sealed record SwithCase<TCase, TOther>(TCase Value, Action<TOther> Action);
}

namespace NibbleNook.Workbench.Sounds;

/// <summary>A frequency that holds, or slides through several stops in the course of a note.</summary>
internal sealed class Sweep(double[] stops) : IEquatable<Sweep>
{
    private readonly double[] stops = stops;

    public double Highest => stops.Max();

    /// <summary>Reads stops with > between them.</summary>
    public static Sweep Parse(string text, Func<string, double> parseStop) => new([.. text.Split('>').Select(parseStop)]);

    /// <param name="progress">From 0 at the note's start to 1 at its end, after which the last stop holds.</param>
    public double At(double progress)
    {
        if (stops.Length == 1 || progress >= 1)
            return stops[^1];

        // The ear hears ratios, so an even slide is a geometric one.
        var place = progress * (stops.Length - 1);
        var passed = (int)place;
        return stops[passed] * Math.Pow(stops[passed + 1] / stops[passed], place - passed);
    }

    public bool Equals(Sweep? other) => other is not null && stops.SequenceEqual(other.stops);

    public override bool Equals(object? other) => Equals(other as Sweep);

    public override int GetHashCode() => HashCode.Combine(stops[0], stops[^1]);
}

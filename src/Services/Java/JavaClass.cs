/*
 * Lets C# delegates be called as Java members are, by name and by the kinds of the arguments. The
 * declaring methods fill the lists of members and the tables of fields, and return the class so
 * that declarations chain. A call first goes to Find, which takes the first declared member whose
 * name, argument count, argument kinds and result all fit, and then to Invoke, which raises Called
 * and runs the delegate. A JavaObject sends its own calls here through CallOn. Static values live
 * in this class, while an object holds its own slots from MakeFields and hands them back to Read
 * and Write.
 */
namespace NibbleNook.Services.Java;

/// <summary>
/// A class of our own Java side. Its members are delegates: a member takes the delegate's parameters and gives its
/// result, and an instance method's delegate takes the object itself first.
/// </summary>
public sealed class JavaClass(string name) : IJavaClass
{
    private const string ConstructorName = "<init>";

    /// <summary>
    /// The order of declaration counts here: where two overloads both fit a call, the earlier one
    /// is taken.
    /// </summary>
    private readonly List<Member> constructors = [];
    private readonly List<Member> statics = [];
    private readonly List<Member> methods = [];
    private readonly Dictionary<string, Slot> staticFields = [];
    /// <summary>
    /// These slots are only patterns. An object works on copies of them, so its writes never reach
    /// this table.
    /// </summary>
    private readonly Dictionary<string, Slot> instanceFields = [];

    /// <summary>Raised before each call of a constructor or method, with the member's name and the arguments.</summary>
    public event Action<string, object?[]>? Called;

    public string Name => name;

    /// <summary>Declares a constructor. Its delegate gives the new object's <see cref="JavaObject.Value"/>.</summary>
    public JavaClass Constructor(Delegate body) => Declare(constructors, ConstructorName, body, isInstance: false);

    public JavaClass Static(string method, Delegate body) => Declare(statics, method, body, isInstance: false);

    public JavaClass Method(string method, Delegate body) => Declare(methods, method, body, isInstance: true);

    public JavaClass StaticField<T>(string field, T initial)
    {
        // The slot keeps the declared T and not the kind of the initial value, so a field that
        // starts as null still has a kind to check against. Declaring a name again replaces its
        // slot.
        staticFields[field] = new Slot(typeof(T), initial);
        return this;
    }

    /// <summary>Declares a field that every new object gets, with its initial value.</summary>
    public JavaClass Field<T>(string field, T initial)
    {
        instanceFields[field] = new Slot(typeof(T), initial);
        return this;
    }

    /// <summary>
    /// Goes by the name alone, whatever the parameters, and leaves constructors out.
    /// </summary>
    public bool HasMethod(string method) => statics.Concat(methods).Any(member => member.Name == method);

    public IJavaObject New(params object?[] args) =>
        new JavaObject(this, Invoke(Find(constructors, ConstructorName, args, typeof(object)), null, args));

    /// <summary>
    /// Asking for no result matches only a delegate that returns void; a member that gives a value
    /// is not found this way.
    /// </summary>
    public void CallStatic(string method, params object?[] args) =>
        Invoke(Find(statics, method, args, result: null), null, args);

    public T CallStatic<T>(string method, params object?[] args) =>
        (T)Invoke(Find(statics, method, args, typeof(T)), null, args)!;

    public T GetStatic<T>(string field) => Read<T>(staticFields, field);

    public void SetStatic<T>(string field, T value) => Write(staticFields, field, value);

    /// <summary>
    /// The empty "with" copies each slot, without which all objects of the class would share their
    /// values. An object has only the fields that were declared before it was made.
    /// </summary>
    internal Dictionary<string, Slot> MakeFields() =>
        instanceFields.ToDictionary(field => field.Key, field => field.Value with { });

    internal object? CallOn(JavaObject self, string method, object?[] args, Type? result) =>
        Invoke(Find(methods, method, args, result), self, args);

    /// <summary>
    /// T may be wider than the declared kind: a string field can be read as object, but an object
    /// field cannot be read as string, even while it holds a text.
    /// </summary>
    internal T Read<T>(Dictionary<string, Slot> fields, string field) =>
        fields.TryGetValue(field, out var found) && typeof(T).IsAssignableFrom(found.Type)
            ? (T)found.Value!
            : throw new JavaException($"{Name} has no field {field} of the kind {typeof(T).Name}.");

    /// <summary>
    /// The check runs the other way from Read: the declared kind must accept T. The static type T
    /// decides, not the value, so a text passed as object is refused by a string field.
    /// </summary>
    internal void Write<T>(Dictionary<string, Slot> fields, string field, T value)
    {
        if (!fields.TryGetValue(field, out var found) || !found.Type.IsAssignableFrom(typeof(T)))
            throw new JavaException($"{Name} has no field {field} of the kind {typeof(T).Name}.");
        found.Value = value;
    }

    /// <summary>
    /// Null fits a reference type or a nullable value type. Numbers are not widened: an int does
    /// not fit a long parameter.
    /// </summary>
    private static bool Fits(Type parameter, object? argument) =>
        argument is null ? !parameter.IsValueType || Nullable.GetUnderlyingType(parameter) is not null
            : parameter.IsInstanceOfType(argument);

    private static string KindsOf(object?[] args) =>
        string.Join(", ", args.Select(argument => argument?.GetType().Name ?? "null"));

    private JavaClass Declare(List<Member> members, string member, Delegate body, bool isInstance)
    {
        // The signature comes from the delegate type's Invoke, which lists just what a caller
        // passes, whatever method lies behind the delegate.
        var invoke = body.GetType().GetMethod(nameof(Action.Invoke))!;
        var parameters = invoke.GetParameters().Select(parameter => parameter.ParameterType).ToArray();
        // An instance member's first parameter, the object itself, is cut off so that Find can
        // compare the rest with the arguments: (JavaObject, int, string) is kept as (int, string).
        // Such a delegate therefore needs at least one parameter.
        members.Add(new Member(member, body, isInstance ? parameters[1..] : parameters, invoke.ReturnType, isInstance));
        return this;
    }

    /// <param name="result">The kind of result that the caller wants, or null for none.</param>
    private Member Find(List<Member> members, string member, object?[] args, Type? result) =>
        members.FirstOrDefault(candidate => candidate.Name == member
            && candidate.Parameters.Length == args.Length
            && candidate.Parameters.Zip(args).All(pair => Fits(pair.First, pair.Second))
            && (result is null ? candidate.Returns == typeof(void) : result.IsAssignableFrom(candidate.Returns)))
        ?? throw new JavaException(
            $"{Name} has no member {member}({KindsOf(args)}) giving {result?.Name ?? "nothing"}.");

    /// <summary>
    /// Called is raised before the body runs, so listeners also see calls that then fail, but not
    /// those for which Find had no match.
    /// </summary>
    private object? Invoke(Member member, JavaObject? self, object?[] args)
    {
        Called?.Invoke(member.Name, args);
        try
        {
            // DynamicInvoke wraps whatever the body throws. A JavaException is unwrapped below so
            // that callers can catch it by its type; anything else becomes a JavaException with
            // the first fault as its cause.
            return member.Body.DynamicInvoke(member.IsInstance ? [self, .. args] : args);
        }
        catch (System.Reflection.TargetInvocationException fault) when (fault.InnerException is JavaException inner)
        {
            throw inner;
        }
        catch (System.Reflection.TargetInvocationException fault)
        {
            throw new JavaException($"{Name}.{member.Name} failed: {fault.InnerException?.Message}", fault.InnerException!);
        }
    }

    private sealed record Member(string Name, Delegate Body, Type[] Parameters, Type Returns, bool IsInstance);

    /// <summary>
    /// Value is declared again with a setter because a record's own property could only be set at
    /// creation, and Write changes the slot in place.
    /// </summary>
    internal sealed record Slot(Type Type, object? Value)
    {
        public object? Value { get; set; } = Value;
    }
}

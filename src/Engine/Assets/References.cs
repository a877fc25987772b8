/*
 * Turns the reference and call texts of template settings into live objects, components and method
 * bindings. TemplateBuilder uses Resolve for settings that point at something and Bind for call
 * lists, and does so only once the whole tree exists, since a search finds only what is already
 * there. Both look up names through FindNearest, and a call's argument may itself be a reference,
 * which leads back to Resolve. A text that matches nothing, or two objects equally near, throws
 * FormatException for the builder to record.
 */
using System.Text.RegularExpressions;

namespace NibbleNook.Engine.Assets;

/// <summary>
/// Resolves what a template's settings point at. A search starts below the setting's own object and widens one
/// ancestor at a time, so the parts of a nested template find each other before any namesake outside it.
/// </summary>
internal static partial class References
{
    /// <summary>
    /// "#Door:Lamp.Dim(3)" gives object "#Door", type "Lamp", method "Dim" and argument "3". An
    /// argument cannot contain a semicolon, because Bind splits the text there first.
    /// </summary>
    [GeneratedRegex(@"^(?:(?<object>#[^:]+):)?(?<type>\w+)\.(?<method>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex Call { get; }

    /// <summary>Reads "#Name", "#Name/Child", "#." for the object itself, or a template's resource path.</summary>
    public static SceneItem Resolve(Type type, string text, SceneObject from)
    {
        var found = text.StartsWith('#') ? FindObject(text, from) : ValueParser.Parse<SceneObject>(text);
        if (type.IsInstanceOfType(found))
            return found;
        // The setting wants a component, so the reference to the object stands for its component
        // of that type.
        return found.GetComponent(type) ?? throw new FormatException($"'{text}' has no {type.Name}.");
    }

    /// <summary>Reads calls such as "Type.Method" or "#Name:Type.Method(argument)", separated by semicolons.</summary>
    public static IEnumerable<CallListBase.Binding> Bind(string text, Type? eventValue, SceneObject from) => text
        .Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(call => BindOne(call, eventValue, from));

    private static CallListBase.Binding BindOne(string text, Type? eventValue, SceneObject from)
    {
        if (Call.Match(text) is not { Success: true, Groups: var call })
            throw new FormatException($"'{text}' is not a call such as Type.Method or #Name:Type.Method(argument).");

        var (typeName, name) = (call["type"].Value, call["method"].Value);
        // Without an object part, the call goes to the nearest holder of the type, trying the
        // setting's own object and its ancestors before anything below them.
        var owner = call["object"].Success
            ? FindObject(call["object"].Value, from)
            : FindNearest(from, $"a {typeName}", candidate => PartNamed(typeName, candidate) is not null, true);
        var target = PartNamed(typeName, owner) ?? throw new FormatException($"'{owner}' has no {typeName}.");

        // The group is empty both for "Type.Method" and for "Type.Method()", so both bind without
        // a fixed argument, to a method chosen by the type of the event's value.
        if (call["argument"].Value is not { Length: > 0 } argument)
        {
            var method = Methods.FindTaking(target.GetType(), name, eventValue);
            return new(target, method ?? throw new FormatException($"{typeName} has no method {name}()."), null);
        }

        // The first method of that name with a parameter is taken, and its parameter's type
        // decides how the argument's text is read.
        var taking = Array.Find(Methods.Named(target.GetType(), name), method => Methods.ParameterOf(method) is not null)
            ?? throw new FormatException($"{typeName} has no method {name} that takes an argument.");
        var type = Methods.ParameterOf(taking)!;
        return new(target, taking, Setting.IsReference(type) ? Resolve(type, argument, from) : ValueParser.Parse(type, argument));
    }

    /// <summary>
    /// Compares the name with each type in the component's lineage, so a call may name a base
    /// class. SceneObject is the exception, as it is the owner and not one of its components.
    /// </summary>
    private static SceneItem? PartNamed(string typeName, SceneObject owner) => typeName == nameof(SceneObject)
        ? owner
        : owner.Components.FirstOrDefault(part => Methods.Lineage(part.GetType()).Any(type => type.Name == typeName));

    private static SceneObject FindObject(string reference, SceneObject from)
    {
        // "#Door/Handle/Knob" splits into "#"-less "Door", which is searched for, and
        // "Handle/Knob", which is a path below the object found.
        var path = reference[1..].Split('/', 2);
        var first = path[0] == "." ? from : FindNearest(from, $"the name '{path[0]}'", found => found.Name == path[0], false);
        return first.Transform.Find(path.ElementAtOrDefault(1) ?? "")?.SceneObject
            ?? throw new FormatException($"There is no object at '{reference}'.");
    }

    private static SceneObject FindNearest(SceneObject from, string wanted, Func<SceneObject, bool> matches, bool ancestorsFirst)
    {
        List<SceneObject> lineage = [];
        // Begins with the object itself and ends with the root, so that the search below widens
        // step by step.
        for (var at = from.Transform; at is not null; at = at.Parent)
            lineage.Add(at.SceneObject);
        if (ancestorsFirst && lineage.FirstOrDefault(matches) is { } ancestor)
            return ancestor;

        foreach (var top in lineage)
        {
            // Goes down level by level, so the shallowest match wins and two on the same level are
            // ambiguous. A wider round passes through the narrower subtree again, which is
            // harmless because that held no match.
            for (List<SceneObject> level = [top]; level.Count > 0; level = Below(level))
            {
                switch (level.Where(matches).ToList())
                {
                    case [var found]:
                        return found;
                    case [var one, var other, ..]:
                        throw new FormatException($"Both '{one}' and '{other}' have {wanted}.");
                }
            }
        }

        throw new FormatException($"No object has {wanted}.");
    }

    /// <summary>
    /// Gives an empty list below the last level, which ends the search under that ancestor.
    /// </summary>
    private static List<SceneObject> Below(List<SceneObject> level) =>
        [.. level.SelectMany(parent => parent.Transform.Children).Select(child => child.SceneObject)];
}

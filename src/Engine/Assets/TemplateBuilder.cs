/*
 * Turns an ObjectPlan into a tree of scene objects in phases. MakeObject first creates the objects
 * and their components and queues the components; Build then fills their settings, sizes images
 * and validates. Filling waits for the whole tree because a setting may point at any object in it.
 * Faults are gathered in the shared Problems, so one bad setting does not hide the next. The
 * queues belong to one build and are not cleared, so each build needs a new instance.
 */
using System.Collections;
using System.Reflection;

namespace NibbleNook.Engine.Assets;

/// <summary>Makes the objects of a plan, and then, when all exist, gives their components their settings.</summary>
internal sealed class TemplateBuilder(Problems problems)
{
    /// <summary>
    /// Keyed by short name; a lookup rather than a dictionary, because types in different
    /// namespaces may share one.
    /// </summary>
    private static readonly AppLocal<ILookup<string, Type>> ComponentTypes = new(() => Application.Current.Code
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => type.IsSubclassOf(typeof(Behaviour)) && !type.IsAbstract)
        .ToLookup(type => type.Name));

    private readonly List<(Behaviour Component, SettingsPlan Plan)> components = [];
    private readonly List<Image> unsized = [];

    public SceneObject Build(ObjectPlan plan)
    {
        var root = MakeObject(plan, parent: null);
        foreach (var (component, settings) in components)
            Fill(component, settings, component.SceneObject);
        // Must follow the filling, which gives the images the settings that their natural size
        // depends on.
        foreach (var image in unsized)
            image.UseNaturalSize();

        // A setting that could not be read would only be reported again as a component that cannot work.
        problems.ThrowIfAny();
        // Faults found here are only recorded; Template.Build throws them after this returns.
        foreach (var (component, settings) in components)
            problems.Try(settings.Source, component.Validate);
        return root;
    }

    /// <summary>
    /// The part after the last dot finds the candidates, and the whole text then picks among them.
    /// "Door" matches a Door in any namespace and fails if there are two; "Game.Door" matches only
    /// that full name.
    /// </summary>
    private static Type FindComponentType(string name) =>
        ComponentTypes.Value[name[(name.LastIndexOf('.') + 1)..]]
            .Where(type => type.Name == name || type.FullName == name).ToList() switch
        {
            [var type] => type,
            [] => throw new FormatException($"There is no component '{name}'."),
            var several => throw new FormatException($"Write {string.Join(" or ", several)} in full."),
        };

    private static object ParseValue(Type type, string text, SceneObject owner)
    {
        if (Setting.IsReference(type))
            return References.Resolve(type, text, owner);
        // White space separates the items, and each is parsed in turn by this method: "1,2 3,4"
        // gives two vectors. An item therefore cannot contain a space, and a blank text gives an
        // empty collection.
        return Setting.ItemType(type) is { } item
            ? Collections.Make(type, [.. Numbers.Words(text).Select(word => ParseValue(item, word, owner))])
            : ValueParser.Parse(type, text);
    }

    /// <summary>
    /// Tries the current names of all settings before any former name, so a current name wins if
    /// another setting once had it.
    /// </summary>
    private static Setting FindSetting(object target, string name) =>
        Array.Find(Setting.AllOf(target.GetType()), setting => setting.Name == name)
        ?? Array.Find(Setting.AllOf(target.GetType()), setting =>
            setting.Member.GetCustomAttributes<FormerNameAttribute>().Any(former => former.Name == name))
        ?? throw new FormatException($"{target.GetType().Name} has no setting '{name}'.");

    private static void Assign(object target, Setting setting, string text, SceneObject owner)
    {
        if (setting.Member.IsDefined(typeof(TermAttribute)) && !Translations.Has(text))
            throw new FormatException($"There is no term '{text}'.");

        // A call list is added to in place, since its member may be read-only; other settings are
        // replaced.
        if (setting.Get(target) is CallListBase calls)
            calls.Bindings.AddRange(References.Bind(text, calls.ValueType, owner));
        else
            setting.Set(target, ParseValue(setting.Type, text, owner));
    }

    /// <summary>
    /// Creates the declared type itself, which may be a class derived from Dictionary. If a key
    /// comes twice, the later entry wins.
    /// </summary>
    private static IDictionary ParseEntries(Type type, IEnumerable<SettingsPlan> entries, SceneObject owner)
    {
        var types = Setting.EntryTypes(type)!;
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var values in entries.Select(entry => entry.Values))
        {
            if (values.Count != 2 || !values.TryGetValue("Key", out var key) || !values.TryGetValue("Value", out var value))
                throw new FormatException("Each entry has a Key and a Value.");
            map[ParseValue(types[0], key.Text, owner)] = ParseValue(types[1], value.Text, owner);
        }

        return map;
    }

    private SceneObject MakeObject(ObjectPlan plan, SceneObject? parent)
    {
        // Starts on the parent's layer. A Layer attribute is applied before the children are made,
        // so they take over the changed value.
        var made = new SceneObject(plan.HasRect ? new UIRect() : new Transform(), "") { Layer = parent?.Layer ?? 0 };
        if (parent is not null)
            made.Transform.SetParent(parent.Transform, keepWorld: false);

        foreach (var attribute in Placement.Attributes)
        {
            if (plan.Values.TryGetValue(attribute, out var value))
                problems.Try(value.Source, () => Placement.Apply(made, attribute, value.Text));
        }

        foreach (var settings in plan.Components)
        {
            // If the type is not found, the component is recorded as a problem and never queued,
            // so its settings cause no further reports.
            problems.Try(settings.Source, () =>
            {
                var component = made.AddComponent(FindComponentType(settings.Name));
                component.WrittenAt = settings.Source;
                components.Add((component, settings));
            });
        }

        // Relies on the anchors applied above. A picture anchored with "Fill" is stretched and so
        // takes its size from its parent, while one at "Top" without a Size is queued for its
        // natural size.
        if (made.Transform is UIRect { IsStretched: false } && !plan.Values.ContainsKey("Size") &&
            made.GetComponent<Image>() is { } image)
        {
            unsized.Add(image);
        }

        foreach (var child in plan.Children)
            MakeObject(child, made);
        return made;
    }

    /// <summary>
    /// Fills a component or an inline object. The owner stays the scene object throughout, so
    /// references in nested settings are searched from there too.
    /// </summary>
    private object Fill(object target, SettingsPlan plan, SceneObject owner)
    {
        foreach (var (name, value) in plan.Values)
            problems.Try(value.Source, () => Assign(target, FindSetting(target, name), value.Text, owner));

        // Elements of the same name make one value: three of them under a list setting become one
        // list of three items, set once. This runs after the attributes, so elements replace a
        // value given as text.
        foreach (var elements in plan.Nested.GroupBy(nested => nested.Name))
        {
            problems.Try(elements.First().Source, () =>
            {
                var setting = FindSetting(target, elements.Key);
                setting.Set(target, ParseNested(setting, [.. elements], owner));
            });
        }

        // Being written is what counts, so a required setting whose text could not be read is not
        // reported again as missing.
        var unwritten = Setting.AllOf(target.GetType()).Where(setting =>
            setting.Member.IsDefined(typeof(RequiredAttribute)) &&
            !plan.Values.ContainsKey(setting.Name) && !plan.Nested.Exists(nested => nested.Name == setting.Name));
        foreach (var setting in unwritten)
            problems.Add(plan.Source, $"{target.GetType().Name} needs its '{setting.Name}'.");
        return target;
    }

    private object ParseNested(Setting setting, SettingsPlan[] elements, SceneObject owner)
    {
        var type = setting.Type;
        if (Setting.EntryTypes(type) is not null)
            return ParseEntries(type, elements, owner);
        if (Setting.ItemType(type) is { } item && Setting.IsInline(item))
            return Collections.Make(type, [.. elements.Select(element => Make(item, element))]);
        // For a single inline object the last element wins as a whole. When a template and its
        // user both write it, the user's comes later and replaces the template's, without merging.
        return Setting.IsInline(type)
            ? Make(type, elements[^1])
            : throw new FormatException($"'{setting.Name}' is written as an attribute.");

        // Settings that the element does not write keep the values from the type's parameterless
        // constructor.
        object Make(Type inline, SettingsPlan element) => Fill(Activator.CreateInstance(inline)!, element, owner);
    }
}

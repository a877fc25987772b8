/*
 * Reads the XML of a template or scene into an ObjectPlan, without making any scene object.
 * ReadFile handles one use of a file: it settles the parameters and passes the root to ReadObject,
 * which reads the attributes and leaves the content to ReadInside. A <Use> leads back to ReadFile
 * for another file, and then lays its own attributes and content over the plan it gets. Scope
 * carries the arguments and the slot of one such use, so nested files do not see each other's
 * parameters.
 */
using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace NibbleNook.Engine.Assets;

/// <summary>Turns a template's XML into a plan, filling in its parameters, styles and nested templates.</summary>
internal sealed partial class TemplateReader(Problems problems)
{
    private const string StylesFile = "Kit/Look.styles";

    /// <summary>
    /// Parsed XML is kept and shared by all readers, so the elements must only be read, never
    /// changed.
    /// </summary>
    private static readonly AppLocal<ConcurrentDictionary<ContentFile, XElement>> Parsed = new(() => new());

    /// <summary>The elements that make an object, and the component that some of them come with.</summary>
    private static readonly FrozenDictionary<string, (bool HasRect, string? Component)> ObjectElements =
        new Dictionary<string, (bool HasRect, string? Component)>
        {
            ["Object"] = (false, null),
            ["Figure"] = (false, nameof(SpriteRenderer)),
            ["Rect"] = (true, null),
            ["Picture"] = (true, nameof(Image)),
            ["Label"] = (true, nameof(Text)),
        }.ToFrozenDictionary();

    /// <summary>
    /// The files on the current chain of uses, which reveals a template that contains itself,
    /// directly or through others.
    /// </summary>
    private readonly HashSet<ContentFile> beingRead = [];

    /// <summary>
    /// The name must begin with a letter, so "{Title}" is a parameter but "{0}" stays plain text.
    /// </summary>
    [GeneratedRegex(@"\{([A-Za-z]\w*)\}")]
    private static partial Regex ParameterUse { get; }

    public ObjectPlan Read(ContentFile file, bool asScene)
    {
        var root = Parse(file);
        // Loaded on its own, a template gets no arguments, so its parameters take their defaults.
        if (!asScene)
            return ReadFile(file, []).Plan;
        if (root.Name != "Scene")
            throw new ContentException(file.Locate(root), "A scene starts with <Scene>.");

        var scene = new ObjectPlan(hasRect: false);
        ReadInside(root, scene, new Slot(scene), new Scope(file, []));
        return scene;
    }

    private static XElement Parse(ContentFile file) => Parsed.Value.GetOrAdd(file, static file => file.ReadXml());

    private static bool MakesObject(XElement element) =>
        element.Name == "Use" || ObjectElements.ContainsKey(element.Name.LocalName);

    /// <summary>Reads a template, taking the arguments that its parameters ask for out of <paramref name="given"/>.</summary>
    private (ObjectPlan Plan, Slot Slot) ReadFile(ContentFile file, OrderedDictionary<string, Written> given)
    {
        var root = Parse(file);
        if (!MakesObject(root))
            throw new ContentException(file.Locate(root), $"A template cannot start with <{root.Name}>.");
        if (!beingRead.Add(file))
            throw new FormatException($"'{file.ResourcePath}' uses itself.");

        try
        {
            // Starts without arguments, so a file sees only the parameters that it declares
            // itself.
            var scope = new Scope(file, []);
            foreach (var parameter in root.Elements("Param"))
            {
                var (name, fallback) = ((string?)parameter.Attribute("Name"), (string?)parameter.Attribute("Default"));
                // Counting the attributes rejects stray ones: one is allowed with only a Name, two
                // with a Default.
                if (name is null || parameter.Attributes().Count() > (fallback is null ? 1 : 2))
                    throw new ContentException(file.Locate(parameter), "A <Param> has a Name and may have a Default.");
                // Removing the argument from the caller's values leaves there only what is meant
                // for the object itself. A default keeps the <Param> as its source, so a bad
                // default is blamed on the template and not on its user.
                scope.Arguments[name] =
                    given.Remove(name, out var argument) ? argument : new(fallback ?? "", file.Locate(parameter));
            }

            var plan = ReadObject(root, scope);
            // Names the object after the last part of the file's path if the root has no Name. A
            // Name on the <Use> still replaces it, since the caller applies its values later.
            plan.Values.TryAdd("Name", new Written(Path.GetFileName(file.ResourcePath), file.Source));
            return (plan, scope.Slot ?? new Slot(plan));
        }
        finally
        {
            // A template may thus be used many times side by side. It must also happen after a
            // failure, as reading goes on with the next sibling.
            beingRead.Remove(file);
        }
    }

    private ObjectPlan ReadObject(XElement element, Scope scope)
    {
        var source = scope.File.Locate(element);
        var values = ReadValues(element, scope);
        ObjectPlan plan;
        Slot slot;
        SettingsPlan? own = null;
        // An element such as <Picture> gets its component at once, so attributes that are not
        // placement can go to it. A <Use> has none of its own.
        if (ObjectElements.TryGetValue(element.Name.LocalName, out var kind))
        {
            plan = new ObjectPlan(kind.HasRect);
            slot = new Slot(plan);
            own = kind.Component is null ? null : plan.Component(kind.Component, source);
        }
        else
        {
            // Taken out first, so that Template does not count as an argument or a setting.
            var path = values.Remove("Template", out var written) ? written.Text : "";
            var file = Content.FindFile(path + Template.Extension)
                ?? throw new ContentException(source, $"There is no template '{path}'.");
            (plan, slot) = ReadFile(file, values);
        }

        // For <Use Template="Kit/Door" Title="Exit" At="3,0"/>, where the template has a Title
        // parameter, ReadFile has already taken Title, and At replaces the one on the template's
        // root.
        foreach (var (name, value) in values)
        {
            if (Placement.Attributes.Contains(name))
                plan.Values[name] = value;
            else if (own is not null)
                own.Values[name] = value;
            else
                problems.Add(value.Source, $"<{element.Name}> has no '{name}' here.");
        }

        ReadInside(element, plan, slot, scope);
        return plan;
    }

    private void ReadInside(XElement element, ObjectPlan plan, Slot slot, Scope scope)
    {
        foreach (var child in element.Elements())
        {
            var source = scope.File.Locate(child);
            // Each nested object is tried by itself, so a broken one does not stop its siblings.
            // <Slot> stores a copy of the current position, which later siblings do not move. A
            // <Param> directly under the root is passed over, as ReadFile has handled it; other
            // elements become component settings.
            if (MakesObject(child))
                problems.Try(source, () => slot.Add(ReadObject(child, scope)));
            else if (child.Name == "Slot")
                scope.Slot = slot with { };
            else if (child.Name != "Param" || element.Parent is not null)
                ReadSettings(child, plan.Component(child.Name.LocalName, source), scope);
        }
    }

    /// <summary>
    /// The target may already hold settings, as when a &lt;Use&gt; adds to a component of its
    /// template. Later values then replace earlier ones of the same name, while nested elements are
    /// appended.
    /// </summary>
    private SettingsPlan ReadSettings(XElement element, SettingsPlan into, Scope scope)
    {
        foreach (var (name, value) in ReadValues(element, scope))
            into.Values[name] = value;
        into.Nested.AddRange(element.Elements().Select(child =>
            ReadSettings(child, new SettingsPlan(child.Name.LocalName, scope.File.Locate(child)), scope)));
        return into;
    }

    private OrderedDictionary<string, Written> ReadValues(XElement element, Scope scope)
    {
        OrderedDictionary<string, Written> values = [];
        foreach (var attribute in element.Attributes())
        {
            // An attribute that only an empty parameter fills counts as not written.
            var value = Substitute(new Written(attribute.Value, scope.File.Locate(attribute)), scope);
            // Title="" is kept and overrides a parameter's default with nothing, whereas
            // Title="{T}" with an empty T is dropped, so the default applies.
            if (value.Text.Length > 0 || attribute.Value.Length == 0)
                values[attribute.Name.LocalName] = value;
        }

        // Comes after the attributes are substituted, so a parameter can choose the style, and so
        // that the style only fills what the element leaves out.
        if (values.Remove("Style", out var style))
            problems.Try(style.Source, () => AddStyle(style.Text, values));
        return values;
    }

    private Written Substitute(Written value, Scope scope)
    {
        // Moves to the argument's source when a parameter is used, so a bad value is reported
        // where it was written. With several parameters, the last known one is blamed.
        var blamed = value.Source;
        var text = ParameterUse.Replace(value.Text, use =>
        {
            if (scope.Arguments.TryGetValue(use.Groups[1].Value, out var argument))
                blamed = argument.Source;
            else
                problems.Add(value.Source, $"There is no parameter {use.Value}.");
            // An unknown parameter, once recorded, counts as empty, so reading can go on. Inserted
            // text is not searched for parameters again.
            return argument?.Text ?? "";
        });
        return new Written(text, blamed);
    }

    private static void AddStyle(string name, OrderedDictionary<string, Written> values)
    {
        if (Content.FindFile(StylesFile) is not { } file || Parse(file).Element(name) is not { } style)
            throw new FormatException($"There is no style '{name}'.");
        // TryAdd keeps what the element wrote itself. Style values are taken literally, without
        // filling in parameters.
        foreach (var attribute in style.Attributes())
            values.TryAdd(attribute.Name.LocalName, new Written(attribute.Value, file.Locate(attribute)));
    }

    /// <summary>One use of one file.</summary>
    private sealed record Scope(ContentFile File, Dictionary<string, Written> Arguments)
    {
        /// <summary>Where the file puts the objects that its user nests in it.</summary>
        public Slot? Slot { get; set; }
    }

    /// <summary>A place among an object's children.</summary>
    private sealed record Slot(ObjectPlan Parent)
    {
        /// <summary>
        /// Begins behind the children that exist when the slot is made; copying the record keeps
        /// the current index instead.
        /// </summary>
        private int index = Parent.Children.Count;

        /// <summary>
        /// Moves on with each insertion, which keeps the written order: with A, &lt;Slot/&gt;, B in
        /// the template, the index is 1, and the user's X and Y give A, X, Y, B.
        /// </summary>
        public void Add(ObjectPlan child) => Parent.Children.Insert(index++, child);
    }
}

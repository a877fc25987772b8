/*
 * Turns the text of one attribute into a change to a scene object, its transform or its UI
 * rectangle. TemplateBuilder goes through Attributes and calls Apply for those that the plan
 * holds, so the list decides the order, not the XML. The order matters for rectangles: Anchor also
 * resets the margin, so Size, At and Margin must come after it. TemplateReader uses the same list
 * to tell placement from component settings.
 */
using System.Collections.Frozen;

namespace NibbleNook.Engine.Assets;

/// <summary>The attributes that every object element has: its name, its state and where it stands.</summary>
internal static class Placement
{
    /// <summary>In the order in which they are applied.</summary>
    public static readonly IReadOnlyList<string> Attributes =
        ["Name", "Active", "Tag", "Layer", "Anchor", "Pivot", "Size", "At", "Margin", "Rotation", "Scale"];

    /// <summary>
    /// The values use the notation of hand-written anchors: "x,y" for a point, or
    /// "left,bottom,right,top" for a stretch, with y growing upwards. Only the point names work for
    /// Pivot, which takes at most two numbers.
    /// </summary>
    private static readonly FrozenDictionary<string, string> NamedAnchors = new Dictionary<string, string>
    {
        ["TopLeft"] = "0,1",
        ["Top"] = "0.5,1",
        ["TopRight"] = "1,1",
        ["Left"] = "0,0.5",
        ["Centre"] = "0.5,0.5",
        ["Right"] = "1,0.5",
        ["BottomLeft"] = "0,0",
        ["Bottom"] = "0.5,0",
        ["BottomRight"] = "1,0",
        ["Fill"] = "0,0,1,1",
        ["AlongTop"] = "0,1,1,1",
        ["AlongMiddle"] = "0,0.5,1,0.5",
        ["AlongBottom"] = "0,0,1,0",
        ["AlongLeft"] = "0,0,0,1",
        ["AlongRight"] = "1,0,1,1",
    }.ToFrozenDictionary();

    /// <summary>
    /// An unknown attribute changes nothing. A malformed number throws FormatException, which the
    /// builder records against the attribute's source.
    /// </summary>
    public static void Apply(SceneObject target, string attribute, string text)
    {
        var transform = target.Transform;
        switch (attribute)
        {
            case "Name":
                target.Name = text;
                break;
            case "Active":
                target.SetActive(bool.Parse(text));
                break;
            case "Tag":
                target.Tag = text;
                break;
            case "Layer":
                target.Layer = LayerMask.ParseLayer(text);
                break;
            case "At":
                transform.Offset = Numbers.ParseVector3(text);
                break;
            case "Rotation":
                transform.LocalEulerAngles = new Vector3(0, 0, Numbers.Parse(text));
                break;
            case "Scale":
                // "2" gives (2, 2, 1), so a flat scale leaves the depth as it is.
                transform.LocalScale = Numbers.ParseVector3(text, z: 1);
                break;
            case "Anchor":
                // A text that is no known name stands for itself: "Top" becomes "0.5,1", while
                // "0.25,1" passes through unchanged.
                Anchor(transform.UIRect, NamedAnchors.GetValueOrDefault(text, text));
                break;
            case "Pivot":
                transform.UIRect.Pivot = Numbers.ParseVector2(NamedAnchors.GetValueOrDefault(text, text));
                break;
            case "Size":
                transform.UIRect.SizeBeyondAnchors = Numbers.ParseVector2(text);
                break;
            case "Margin":
                transform.UIRect.SetMargin(Edges.Parse(text));
                break;
        }
    }

    private static void Anchor(UIRect rect, string text)
    {
        (rect.AnchorMin, rect.AnchorMax) = Numbers.ParseList(text) switch
        {
            [var x, var y] => (new Vector2(x, y), new Vector2(x, y)),
            [var left, var bottom, var right, var top] => (new Vector2(left, bottom), new Vector2(right, top)),
            _ => throw new FormatException($"'{text}' is not an anchor."),
        };
        // Runs after both corners are set, and replaces any margin or size given before; hence the
        // place of Anchor in Attributes.
        rect.SetMargin(default);
    }
}

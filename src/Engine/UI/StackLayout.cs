/*
 * Reports the room its children need to the inherited arranging pass, which aligns a block of that
 * size, then walks the block in child order.
 */
namespace NibbleNook.Engine.UI;

/// <summary>Lines children up at their own sizes, from left to right or from top to bottom.</summary>
public sealed class StackLayout : LayoutGroup
{
    public Axis Axis { get; set; }

    public float Spacing { get; set; }

    private protected override Vector2 Measure(List<UIRect> members)
    {
        var (along, size) = ((int)Axis, Vector2.Zero);
        // Gaps lie only between members, and none of them gives zero, not a negative length.
        var length = Spacing * Math.Max(0, members.Count - 1);
        foreach (var member in members)
        {
            length += member.Size[along];
            size = Vector2.Max(size, member.Size);
        }

        return size.WithElement(along, length);
    }

    private protected override void Place(List<UIRect> members, Rect block)
    {
        var (along, taken) = ((int)Axis, 0f);
        foreach (var member in members)
        {
            var length = member.Size[along];
            // Y grows upwards, so a column counts down from the top: lengths 100 and 50, spacing
            // 10, top 80 give centres 30 and -55.
            var centre = Axis == Axis.Horizontal ? block.X + taken + length / 2 : block.Max.Y - taken - length / 2;
            // Alignment decides only the place across the axis.
            member.CentreOn(Align.Place(member.Size, block).Centre.WithElement(along, centre));
            taken += length + Spacing;
        }
    }
}

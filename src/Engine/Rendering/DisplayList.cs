using System.Runtime.InteropServices;

namespace NibbleNook.Engine.Rendering;

/// <summary>The running renderers from back to front, with what their ancestors impose on them.</summary>
internal sealed class DisplayList
{
    private readonly List<Item> items = [];
    private LayerMask layers;
    private Vector2? hitAt;

    /// <param name="visible">The layers to list.</param>
    /// <param name="hit">A point of the world, if only what the pointer there is on is wanted.</param>
    /// <returns>A list that holds until the next build.</returns>
    public ReadOnlySpan<Item> Build(LayerMask visible, Vector2? hit = null)
    {
        items.Clear();
        (layers, hitAt) = (visible, hit);
        foreach (var root in Scenes.RootList)
            Visit(root.SceneObject, new Inherited { Opacity = 1 });
        var all = CollectionsMarshal.AsSpan(items);
        all.Sort();
        return all;
    }

    private void Visit(SceneObject visited, Inherited inherited)
    {
        if (!visited.Active)
            return;

        SortingGroup? group = null;
        if (visited.ShapesDrawing && !Shape(visited, ref inherited, ref group))
            return;

        var first = items.Count;
        if (visited.HasRenderers && layers.Contains(visited.Layer))
            AddRenderers(visited, inherited);
        foreach (var child in visited.Transform.ChildList)
            Visit(child.SceneObject, inherited);
        if (group is not null)
            Merge(first, group);
    }

    /// <summary>Applies what an object's components impose on all that is drawn on and below it.</summary>
    /// <returns>False if they hide it all.</returns>
    private static bool Shape(SceneObject visited, ref Inherited inherited, ref SortingGroup? group)
    {
        foreach (var component in visited.ComponentList)
        {
            switch (component)
            {
                case Canvas { Enabled: false }:
                    return false;
                case Canvas canvas when canvas.OverrideSorting || inherited.Canvas is null:
                    inherited = inherited with { Canvas = canvas, Clip = null };
                    break;
                case OpacityGroup { Enabled: true } opacity:
                    inherited.Opacity *= opacity.Opacity;
                    break;
                case ClipArea { Enabled: true } clip:
                    inherited.Clip = inherited.Clip?.Intersect(clip.Bounds) ?? clip.Bounds;
                    break;
                case SortingGroup { Enabled: true } sorting:
                    group = sorting;
                    break;
            }
        }

        return true;
    }

    private void AddRenderers(SceneObject owner, in Inherited inherited)
    {
        foreach (var component in owner.ComponentList)
        {
            if (component is not Renderer { Enabled: true } renderer ||
                (hitAt is { } point && (inherited.Clip?.Contains(point) == false || !renderer.IsHitAt(point))))
            {
                continue;
            }

            var key = renderer is Graphic && inherited.Canvas is { } canvas
                ? (canvas.SortingLayer.Index, canvas.SortingOrder, 0)
                : renderer.SortKey;
            items.Add(new Item(renderer, key, items.Count, inherited.Opacity, inherited.Clip));
        }
    }

    /// <summary>Sorts the group's items among themselves, then gives them all its key and keeps that order.</summary>
    private void Merge(int first, SortingGroup group)
    {
        var members = CollectionsMarshal.AsSpan(items)[first..];
        members.Sort();
        var key = group.SortKey;
        for (var i = 0; i < members.Length; i++)
            members[i] = members[i] with { Key = key, Sequence = first + i };
    }

    /// <param name="Renderer">What is drawn.</param>
    /// <param name="Key">Its place in the drawing order.</param>
    /// <param name="Sequence">What decides between equal keys.</param>
    /// <param name="Opacity">The product of the opacity groups above it.</param>
    /// <param name="Clip">The part of the world that it is confined to, if any.</param>
    public readonly record struct Item(Renderer Renderer, (int, int, float) Key, int Sequence, float Opacity, Rect? Clip)
        : IComparable<Item>
    {
        public int CompareTo(Item other) => Key.CompareTo(other.Key) is not 0 and var order ? order : Sequence - other.Sequence;
    }

    private record struct Inherited(Canvas? Canvas, float Opacity, Rect? Clip);
}

using Quon.Util;

namespace NibbleNook.Framework.Helpers;

public static class TransformExtend
{
    /// <summary>
    /// Makes a grid show exactly <paramref name="count"/> children and hands each to <paramref name="updater"/>. Missing
    /// ones are copies of the first, and surplus ones are hidden. A grid without children is left alone.
    /// </summary>
    public static void UpdateChild(this Transform grid, int count, Action<int, Transform>? updater)
    {
        if (grid.Children.Count > 0)
            grid.UpdateChild(count, grid.Children[0].SceneObject, updater);
    }

    /// <summary>The same for a grid that may be empty: missing children are copies of <paramref name="template"/>.</summary>
    public static void UpdateChild(this Transform grid, int count, SceneObject template, Action<int, Transform>? updater)
    {
        var children = grid.Children;
        for (var i = 0; i < Math.Max(count, children.Count); i++)
        {
            var child = i < children.Count ? children[i].SceneObject : template.Copy(grid);
            child.SetActive(i < count);
            if (i < count)
                updater?.Invoke(i, child.Transform);
        }
    }

    /// <summary>Goes from the last child to the first, so the action may take its child away.</summary>
    public static void ForeachChild(this Transform? transform, Action<Transform> action)
    {
        if (!transform.IsAlive())
            return;
        for (var i = transform.Children.Count - 1; i >= 0; i--)
            action(transform.Children[i]);
    }

    /// <inheritdoc cref="TransformExtension.GetChilds"/>
    public static List<T> GetChilds<T>(this Transform transform)
        where T : class => TransformExtension.GetChilds<T>(transform);

    public static void DestoryAllChild(this Transform? transform) => transform?.ClearChild();
}

namespace NibbleNook.UI.Windows;

/// <summary>The base of windows and of what they hold.</summary>
public class View : UIBehaviour
{
    /// <summary>Fills a grid with copies of its first child.</summary>
    public static void UpdateGird(Transform grid, int count, Action<int, SceneObject> setter) =>
        UpdateGird(grid, template: null, count, setter);

    /// <summary>
    /// Shows <paramref name="count"/> children, each after <paramref name="setter"/> has filled it, and hides the rest.
    /// Missing ones come from the pool. A count of 0 leaves the grid as it is.
    /// </summary>
    public static void UpdateGird(Transform grid, SceneObject? template, int count, Action<int, SceneObject> setter)
    {
        var children = grid.Children;
        template ??= children.FirstOrDefault()?.SceneObject;
        if (count <= 0 || template is null)
            return;

        for (var i = 0; i < Math.Max(count, children.Count); i++)
        {
            var item = i < children.Count ? children[i].SceneObject : Spawn(template, grid)!;
            if (i < count)
                setter(i, item);
            item.SetActive(i < count);
        }
    }
}

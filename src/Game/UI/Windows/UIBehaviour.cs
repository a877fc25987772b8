using Quon.Util;

namespace NibbleNook.UI.Windows;

/// <summary>The base of the game's UI components, which can give an object a place of its own in the drawing order.</summary>
public class UIBehaviour : GameBehaviour
{
    /// <summary>Lifts an object <paramref name="layer"/> orders above the canvas that it is drawn with.</summary>
    /// <returns>Null if it is on no canvas.</returns>
    public static Canvas? AddCanvas(SceneObject obj, int layer) => obj.GetComponentInParents<Canvas>()?.Sorter is { } outer
        ? AddCanvas(obj, outer.SortingLayer, outer.SortingOrder + layer)
        : null;

    public static Canvas AddCanvas(SceneObject obj, SortingLayer layerID, int order)
    {
        var canvas = obj.GetOrAddComponent<Canvas>();
        (canvas.OverrideSorting, canvas.SortingLayer, canvas.SortingOrder) = (true, layerID, order);
        return canvas;
    }

    /// <summary>Numbers the active canvases below an object's nearest one upwards from that one's order.</summary>
    public static void SortCanvas(SceneObject obj)
    {
        if (obj.GetComponentInParents<Canvas>() is not { } outer)
            return;

        var inner = outer.SceneObject.GetComponentsInChildren<Canvas>().Where(canvas => canvas != outer);
        foreach (var (index, canvas) in inner.Index())
            (canvas.SortingLayer, canvas.SortingOrder) = (outer.SortingLayer, outer.SortingOrder + index + 1);
    }

    public static void RemoveCanvas(SceneObject obj) => obj.GetComponent<Canvas>()?.DestroyNow();
}

using Quon.Util;

namespace Quon.UI;

/// <summary>Keeps a child canvas or an effect of a screen at a fixed order above the screen.</summary>
public sealed class UISorting : Behaviour
{
    /// <summary>How far above its screen it is drawn.</summary>
    public int OrderInUIBehaviour { get; set; }

    public UIBehaviour? UIBehaviour { get; private set; }

    /// <summary>Sorts an object into the screen it lies in, if it lies in one.</summary>
    public static void Sort(SceneObject obj) => obj.GetOrAddComponent<UISorting>().AutoSort(true);

    public void Sort(UIBehaviour uiBehaviour)
    {
        UIBehaviour = uiBehaviour;
        var screen = uiBehaviour.Canvas;
        var (layer, order) = (screen.SortingLayer, screen.SortingOrder + OrderInUIBehaviour);

        // Only an object of the UI can hold a canvas; particles anywhere carry their own order.
        if (Transform is UIRect)
        {
            var canvas = SceneObject.GetOrAddComponent<Canvas>();
            canvas.OverrideSorting = true;
            canvas.SortingLayer = layer;
            canvas.SortingOrder = order;
        }

        foreach (var particles in SceneObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
        {
            particles.SortingLayer = layer;
            particles.SortingOrder = order;
        }
    }

    /// <summary>Sorts into the nearest screen above, unless a screen is known already and nothing forces it.</summary>
    public void AutoSort(bool force)
    {
        if ((UIBehaviour is null || force) && SceneObject.GetComponentInParents<UIBehaviour>() is { } screen)
            Sort(screen);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (UIBehaviour is null)
            AutoSort(true);
        else
            Sort(UIBehaviour);
    }
}

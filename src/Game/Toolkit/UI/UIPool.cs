using Quon.Util;

namespace Quon.UI;

/// <summary>
/// One layer of screens: copies of their templates kept under it, and a stack of those shown, each at its own
/// sorting order. With <see cref="AllowOverlay"/> off only the top one is active.
/// </summary>
public sealed class UIPool : Behaviour
{
    private Canvas? _thisCanvas;

    /// <summary>The step in sorting order from one shown screen to the next.</summary>
    public int SortOrderOffset { get; set; } = 20;

    /// <summary>Whether the screens below the top stay shown.</summary>
    public bool AllowOverlay { get; set; }

    /// <summary>The screen most recently shown.</summary>
    public UIBehaviour? Current { get; private set; }

    public Pool.Pool Pool { get; private set; } = null!;

    /// <summary>The screens shown, bottom first.</summary>
    public List<UIBehaviour> ShowList { get; } = [];

    /// <summary>The screens preloaded or sent back.</summary>
    public List<UIBehaviour> HideList { get; } = [];

    public int ShowCount => ShowList.Count;

    private Canvas ThisCanvas => _thisCanvas ??= SceneObject.GetOrAddComponent<Canvas>();

    /// <exception cref="ContentException">There is no such template.</exception>
    public static SceneObject Load(string path) => Content.Load<SceneObject>(path);

    public UIBehaviour Preload(string templatePath) => Preload(Load(templatePath));

    /// <summary>Makes a hidden copy of the template, ready to be shown.</summary>
    public UIBehaviour Preload(SceneObject template)
    {
        var copy = Pool.Spawn(template, null);
        var ui = copy.GetOrAddComponent<UIBehaviour>();
        copy.Transform.ResetLocal();
        Pool.Despawn(copy, destroy: false);

        // A second preload of a template hands back the copy parked by the first.
        if (!HideList.Contains(ui))
            HideList.Add(ui);
        return ui;
    }

    public UIBehaviour Show(string path) => Show(Load(path));

    /// <summary>Shows a copy of the template on top, reusing a hidden one if there is one.</summary>
    public UIBehaviour Show(SceneObject template)
    {
        var copy = Pool.Spawn(template, null);
        var ui = copy.GetOrAddComponent<UIBehaviour>();
        HideList.Remove(ui);
        ShowList.Add(ui);
        ui.Enable();

        ui.Template = template;
        copy.Name = template.Name;
        copy.Transform.ResetLocal();
        ui.Pool = this;

        // A template may be kept inactive, as windows are; shown, its copy must run.
        copy.SetActive(true);
        copy.Send("OnUISpawn");

        Current = ui;
        if (ShowList.Count > 1)
        {
            var below = ShowList[^2];
            ui.Previous = below;
            if (!AllowOverlay)
            {
                below.SceneObject.SetActive(false);
                below.Disable();
                below.SceneObject.Send("OnUIDespawn");
            }
        }

        SortOrders();
        return ui;
    }

    /// <summary>Hides the top screen and, with overlay off, shows the one below it again.</summary>
    public void Back()
    {
        if (ShowList.Count == 0)
            return;

        var top = ShowList[^1];
        Pool.Despawn(top.SceneObject, destroy: false);
        ShowList.RemoveAt(ShowList.Count - 1);
        HideList.Add(top);
        top.SceneObject.Send("OnUIDespawn");

        if (!AllowOverlay && ShowList.Count > 0)
        {
            var below = ShowList[^1];
            below.SceneObject.SetActive(true);
            below.Enable();
            below.SceneObject.Send("OnUISpawn");
        }

        SortOrders();
    }

    /// <summary>Sends back screens until <paramref name="ui"/> is on top or none is left.</summary>
    /// <returns>Whether it is on top.</returns>
    public bool BackTo(UIBehaviour ui)
    {
        while (ShowList.Count > 0 && ShowList[^1] != ui)
            Back();
        return ShowList.Count > 0 && ShowList[^1] == ui;
    }

    /// <summary>Takes the screen off the layer for good and destroys it.</summary>
    public void Unload(UIBehaviour? ui)
    {
        if (ui is null)
            return;

        if (ShowList.Count > 0 && ShowList[^1] == ui)
        {
            Back();
        }
        else if (ShowList.Remove(ui))
        {
            Pool.Despawn(ui.SceneObject, destroy: false);
            SortOrders();
        }

        HideList.Remove(ui);

        // At once, so that the pool, which still lists it as parked, can never hand it out again.
        ui.SceneObject.DestroyNow();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Pool = new Pool.Pool(Transform, -1, false, 5);
        Transform.ClearChild();
    }

    private void SortOrders()
    {
        var layer = ThisCanvas;
        var shown = 0;
        foreach (var ui in ShowList)
        {
            if (!ui.SceneObject.Active)
                continue;

            ui.Canvas.OverrideSorting = true;
            ui.Canvas.SortingLayer = layer.SortingLayer;
            ui.Canvas.SortingOrder = layer.SortingOrder + SortOrderOffset * shown++;
            ui.Sort(true);
        }
    }
}

using Quon.Util;

namespace Quon.UI;

/// <summary>A screen of the toolkit's own screen stack, with the canvas that gives it its place in its layer.</summary>
public class UIBehaviour : Behaviour
{
    public enum UILayer
    {
        Menu = 0,
        Dialog = 1,
        Tip = 3,
    }

    public UILayer Layer { get; set; }

    /// <summary>The template that the screen was copied from.</summary>
    public SceneObject? Template { get; set; }

    /// <summary>The layer that shows it.</summary>
    public UIPool? Pool { get; set; }

    public Canvas Canvas { get; private set; } = null!;

    /// <summary>The screen that was below it when it was shown.</summary>
    public UIBehaviour? Previous { get; set; }

    private List<UISorting>? _uiSortings;

    /// <summary>The screen's class name, which is also the path of its template.</summary>
    public virtual string UIName => GetType().Name;

    public virtual void Preload()
    {
    }

    /// <summary>Shows this screen's template on its layer.</summary>
    public virtual void Show()
    {
        if (UIController.Ins is not { } controller)
            return;

        var layer = Layer switch
        {
            UILayer.Menu => controller.Menu,
            UILayer.Dialog => controller.Dialog,
            UILayer.Tip => controller.Tip,
            _ => null,
        };
        layer?.Show(UIName);
    }

    public virtual void Back() => UIController.Ins?.Back();

    public virtual void Enable()
    {
    }

    public virtual void Disable()
    {
    }

    /// <summary>Puts the child canvases and effects under the screen at their orders above it.</summary>
    /// <param name="force">Whether to look for them anew rather than use those found before.</param>
    public void Sort(bool force)
    {
        if (_uiSortings is null || force)
            _uiSortings = SceneObject.GetComponentsInChildren<UISorting>().Where(sorting => sorting.Enabled).ToList();
        foreach (var sorting in _uiSortings)
            sorting.Sort(this);
    }

    protected override void OnCreate()
    {
        base.OnCreate();

        // The engine's canvases take the pointer by themselves, so nothing more is needed for input.
        Canvas = SceneObject.GetOrAddComponent<Canvas>();
    }
}

/// <summary>A screen of which there is one: it is found, or made from its template, when it is asked for.</summary>
/// <typeparam name="T">The screen's own class, whose name is also the path of its template.</typeparam>
public abstract class UIBehaviour<T> : UIBehaviour
    where T : UIBehaviour<T>
{
    private static readonly AppLocal<T?> Instance = new();
    private static readonly AppLocal<bool> _isAppQuiting = new();

    /// <summary>The screen, found or preloaded if need be; null for good once it has been destroyed.</summary>
    public static T? Ins
    {
        get
        {
            if (_isAppQuiting.Value)
                return null;
            if (Instance.Value.IsAlive())
                return Instance.Value;

            Instance.Value = Scenes.FindComponent<T>();
            if (Instance.Value is null && UIController.Ins?.Preload(typeof(T).Name) is T preloaded)
            {
                // A template whose root is inactive is not created yet, so it cannot have registered itself.
                Instance.Value ??= preloaded;
            }

            return Instance.Value;
        }
    }

    public virtual void OnUISpawn()
    {
    }

    public virtual void OnUIDespawn()
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance.Value.IsAlive())
            return;

        _isAppQuiting.Value = false;
        Instance.Value = (T)this;
    }

    protected override void OnDestroyed()
    {
        if (Instance.Value == this)
        {
            Instance.Value = null;
            _isAppQuiting.Value = true;
        }

        base.OnDestroyed();
    }
}

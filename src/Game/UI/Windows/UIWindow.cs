using Quon.Util;

namespace NibbleNook.UI.Windows;

/// <summary>One of the <see cref="UIManager"/>'s windows. It is made once, and afterwards only shown and hidden.</summary>
public class UIWindow : View
{
    public Button? close;

    /// <summary>Whether all below it is dimmed and blocked while it is the current window.</summary>
    public bool mask;
    public bool close_onclick_mask = true;
    public bool isShowTopBar = true;
    public Action? onClose;

    public WindowType Type { get; internal set; }

    public int sortingOrder { get; internal set; }

    /// <summary>Whether it is open, on top or not.</summary>
    public bool IsShowing { get; internal set; }

    /// <summary>What it was last shown with.</summary>
    public object? ViewData { get; internal set; }

    /// <summary>Tells analytics that the player is looking at a window, a tab or an offer.</summary>
    public static void ReportVisit(string place) => AnalysisManager.Instance.Event("UI_Interview", "Type", place);

    /// <summary>Each time it is opened after being closed.</summary>
    public virtual void OnShow()
    {
    }

    public virtual void OnClose() => onClose?.Invoke();

    /// <summary>Each time it becomes the current window, or is shown again while it is.</summary>
    public virtual void RefreshView()
    {
    }

    public virtual void Close() => UIManager.Instance?.CloseView(this);

    public virtual void OnClickMask()
    {
        if (close_onclick_mask)
            Close();
    }

    /// <summary>Moves the window, with the canvases and effects in it, to its <see cref="sortingOrder"/>.</summary>
    public void SortLayer()
    {
        var own = AddCanvas(SceneObject, UIManager.Instance!.UIRoot.SortingLayer, sortingOrder);
        foreach (var nested in SceneObject.GetComponentsInChildren<Canvas>(includeInactive: true).Where(canvas => canvas != own))
        {
            if (nested.GetComponent<CanvasOrderComponent>() is not { } order)
            {
                order = nested.SceneObject.AddComponent<CanvasOrderComponent>();
                (order.localOrder, nested.OverrideSorting, nested.SortingLayer) = (nested.SortingOrder, true, own.SortingLayer);
            }

            order.SetOrder(sortingOrder);
        }

        foreach (var effect in SceneObject.GetComponentsInChildren<EffectController>(includeInactive: true))
        {
            effect.sortingLayer = own.SortingLayer;
            effect.SortOrder();
        }
    }

    protected override void Validate()
    {
        // Its creation must wait until the manager has told it its type.
        if (SceneObject.Active)
            throw new InvalidOperationException("A window's template needs Active=\"false\".");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        close?.OnClick.Add(Close);
        close?.SceneObject.GetOrAddComponent<ViewIdentity>().Identity =
            new Identity(isGlobalID: false, nameof(WindowType), Type.ToString(), "closeBtn");
    }
}

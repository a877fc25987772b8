using Quon.Util;

namespace Quon.UI;

/// <summary>Receives all of an object's input and hands it to handlers, for code that needs no component of its own.</summary>
public class UIEventListener : Behaviour,
    IClickReceiver, IPressReceiver, IHoverReceiver, ISelectReceiver, IDropReceiver, IMoveReceiver, IDragReceiver, IScrollReceiver
{
    private const float _doubleClickiInterval = 0.5f;

    public UIPointerEventDelegate onClick = Ignore;

    /// <summary>Follows <see cref="onClick"/> for the second click of a pair.</summary>
    public UIPointerEventDelegate onDoubleClick = Ignore;

    public UIPointerEventDelegate onDown = Ignore;
    public UIPointerEventDelegate onEnter = Ignore;
    public UIPointerEventDelegate onExit = Ignore;
    public UIPointerEventDelegate onUp = Ignore;
    public UIBaseEventDelegate onSelect = Ignore;
    public UIBaseEventDelegate onUpdateSelect = Ignore;
    public UIBaseEventDelegate onDeSelect = Ignore;
    public UIPointerEventDelegate onDrag = Ignore;
    public UIPointerEventDelegate onInitializePotentialDrag = Ignore;
    public UIPointerEventDelegate onBeginDrag = Ignore;
    public UIPointerEventDelegate onEndDrag = Ignore;
    public UIPointerEventDelegate onDrop = Ignore;
    public UIPointerEventDelegate onScroll = Ignore;
    public UIAxisEventDelegate onMove = Ignore;

    private ScrollView? _scrollRect;
    private double? _lastClickTime;

    public delegate void UIPointerEventDelegate(SceneObject go, PointerEvent data);

    public delegate void UIBaseEventDelegate(SceneObject go, SelectionEvent data);

    public delegate void UIAxisEventDelegate(SceneObject go, MoveEvent data);

    public UIRect Rect => UIRect;

    /// <summary>The object's listener, which is added if it has none.</summary>
    public static UIEventListener Get(SceneObject go) => go.GetOrAddComponent<UIEventListener>();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        onClick(SceneObject, pointer);
        var isDouble = Scenes.TimeSinceLoad - _lastClickTime is >= 0 and < _doubleClickiInterval;
        _lastClickTime = isDouble ? null : Scenes.TimeSinceLoad;
        if (isDouble)
            onDoubleClick(SceneObject, pointer);
    }

    public virtual void OnPointerDown(PointerEvent pointer) => onDown(SceneObject, pointer);

    public virtual void OnPointerEnter(PointerEvent pointer) => onEnter(SceneObject, pointer);

    public virtual void OnPointerExit(PointerEvent pointer) => onExit(SceneObject, pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => onUp(SceneObject, pointer);

    public virtual void OnSelect(SelectionEvent selection) => onSelect(SceneObject, selection);

    public virtual void OnUpdateSelected(SelectionEvent selection) => onUpdateSelect(SceneObject, selection);

    public virtual void OnDeselect(SelectionEvent selection) => onDeSelect(SceneObject, selection);

    public virtual void OnDrop(PointerEvent pointer) => onDrop(SceneObject, pointer);

    public virtual void OnMove(MoveEvent move) => onMove(SceneObject, move);

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        onBeginDrag(SceneObject, pointer);
        _scrollRect?.OnBeginDrag(pointer);
    }

    public virtual void OnDragPossible(PointerEvent pointer)
    {
        onInitializePotentialDrag(SceneObject, pointer);
        _scrollRect?.OnDragPossible(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        onDrag(SceneObject, pointer);
        _scrollRect?.OnDrag(pointer);
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        onEndDrag(SceneObject, pointer);
        _scrollRect?.OnEndDrag(pointer);
    }

    public virtual void OnScroll(PointerEvent pointer)
    {
        onScroll(SceneObject, pointer);
        _scrollRect?.OnScroll(pointer);
    }

    /// <summary>Passes drags and the wheel on to a scroll view, from which the listener would otherwise keep them.</summary>
    public virtual void SetScrollRect(ScrollView? scrollRect) => _scrollRect = scrollRect;

    /// <summary>Hands an event to the objects behind the front one under the pointer, or only to the first of them.</summary>
    public void PassEvent<T>(PointerEvent data, Action<T, PointerEvent> function, bool onlyOne)
        where T : class => PassEvent<T, Transform>(data, function, onlyOne, callback: null);

    /// <summary>The same for those that have a certain component, each of which then goes to the callback.</summary>
    public void PassEvent<T, TComponent>(
        PointerEvent data, Action<T, PointerEvent> function, bool onlyOne, Action<TComponent>? callback)
        where T : class
        where TComponent : class
    {
        foreach (var hit in Hits.At(data.Position))
        {
            if (hit == data.Target || hit.GetComponent<TComponent>() is not { } component)
                continue;

            Hits.Deliver(hit, data, function);
            callback?.Invoke(component);
            if (onlyOne)
                return;
        }
    }

    private static void Ignore(SceneObject go, object data)
    {
    }
}

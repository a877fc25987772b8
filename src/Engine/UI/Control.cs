namespace NibbleNook.Engine.UI;

public enum ControlState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>The tints of a control's states, and the seconds that it takes from one to the next.</summary>
public readonly record struct StateColors(
    Color Normal, Color Highlighted, Color Pressed, Color Disabled, float Multiplier, float FadeDuration)
{
    public static StateColors Default =>
        new(Color.White, Color.White, new Color(0.86f, 0.86f, 0.86f), new Color(1, 1, 1, 0.75f), 1, 0);

    internal Color Of(ControlState state) => new Color(Multiplier, Multiplier, Multiplier) * state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}

/// <summary>Something that the player operates, and that shows whether it is hovered, pressed or disabled.</summary>
public abstract class Control : Behaviour, IHoverReceiver, IPressReceiver
{
    private bool isHovered;
    private bool isPressed;
    private ControlState? shown;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that takes the state's tint, and turns grey while the control is disabled.</summary>
    public Graphic? Face { get; set; }

    public StateColors Colors { get; set; } = StateColors.Default;

    /// <summary>An animator that plays the clip named after the state, where it has one.</summary>
    public Animator? Animator { get; set; }

    public ControlState State =>
        !Interactable ? ControlState.Disabled
        : isPressed ? ControlState.Pressed
        : isHovered ? ControlState.Highlighted
        : ControlState.Normal;

    public void OnPointerEnter(PointerEvent pointer) => isHovered = true;

    public void OnPointerExit(PointerEvent pointer) => isHovered = false;

    public virtual void OnPointerDown(PointerEvent pointer) => isPressed = true;

    public void OnPointerUp(PointerEvent pointer) => isPressed = false;

    protected override void OnDeactivate() => (isHovered, isPressed) = (false, false);

    protected override void OnLateFrame()
    {
        var state = State;
        if (Face is not null)
        {
            var fade = shown is null || Colors.FadeDuration <= 0 ? 1 : Time.RealDelta / Colors.FadeDuration;
            var (now, wanted) = (Face.StateTint.AsVector(), Colors.Of(state).AsVector());
            Face.StateTint = Color.From(Vector4.Clamp(wanted, now - new Vector4(fade), now + new Vector4(fade)));
            Face.StateGrey = state == ControlState.Disabled;
        }

        if (state == shown)
            return;
        shown = state;
        Animator?.Play(Animator.Find(state.ToString())?.Name ?? nameof(ControlState.Normal));
    }
}

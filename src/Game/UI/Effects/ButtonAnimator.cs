namespace NibbleNook.UI.Effects;

/// <summary>Makes a button answer the pointer with a movement and a sound, unless it is not interactable.</summary>
public sealed class ButtonAnimator : Behaviour, IPressReceiver, IHoverReceiver
{
    private const string ClipsPath = "Animation/Button";
    private const string Normal = "Normal", Highlighted = "Highlighted", Pressed = "Pressed";

    /// <summary>What moves. If it is not set, the object's own animator does, or a new one.</summary>
    public Animator? animator;

    private Button? button;
    private bool isPressed;
    private bool isEnter;
    private string state = Normal;

    private bool IsInteractable => button is not { Interactable: false };

    public void OnPointerDown(PointerEvent pointer)
    {
        isPressed = true;
        Play(Pressed);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        isPressed = false;
        Play(isEnter ? Highlighted : Normal);
        if (IsInteractable && !pointer.IsCancelled)
            AudioManager.PlayClip(AudioManager.Clip.按钮);
    }

    public void OnPointerEnter(PointerEvent pointer)
    {
        isEnter = true;
        Play(Highlighted);
    }

    public void OnPointerExit(PointerEvent pointer)
    {
        isEnter = false;
        if (!isPressed)
            Play(Normal);
    }

    protected override void OnCreate()
    {
        button = GetComponent<Button>();
        animator ??= GetComponent<Animator>();
        if (animator is not null)
            return;

        animator = SceneObject.AddComponent<Animator>();
        animator.Clips = Content.Load<AnimationSet>(ClipsPath);
    }

    // A button may be switched on or off under a pointer that rests.
    protected override void OnFrame() => Play(state);

    protected override void OnDeactivate() => (isPressed, isEnter, state) = (false, false, Normal);

    private void Play(string wanted)
    {
        state = wanted;
        var clip = IsInteractable ? wanted : Normal;
        if (animator is { IsRunning: true } && animator.Current?.Name != clip)
            animator.Play(clip);
    }
}

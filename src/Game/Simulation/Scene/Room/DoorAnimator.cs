namespace NibbleNook.Simulation.Scene.Room;

/// <summary>Opens the door for a customer, and closes it a moment after the last has come.</summary>
public sealed class DoorAnimator : GameBehaviour
{
    private const float BellVolume = 0.5f;

    public float closeTime = 1;

    /// <summary>Opens the door; played backwards, it closes it.</summary>
    [Required] public TweenPlayer tween = null!;

    private Routine? closing;

    [ListenEventType(GameEvent.OnAddCustomer)]
    public void AddActor(Customer? customer)
    {
        tween.PlayForwards();
        if (closing is { IsRunning: true })
            closing.Stop();
        else
            AudioManager.PlayClip(AudioManager.Clip.开门, BellVolume);
        closing = DoAction(tween.PlayBackwards, closeTime);
    }
}

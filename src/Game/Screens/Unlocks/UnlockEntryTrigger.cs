namespace NibbleNook.Screens.Unlocks;

/// <summary>Flies an entry's icon in from the middle of the screen to its place; a template's event plays it.</summary>
public sealed class UnlockEntryTrigger : GameBehaviour
{
    private const float Delay = 0.1f, FlightSeconds = 0.5f;

    /// <summary>The feature whose entry it is, for whoever reads the template.</summary>
    public UnlockType m_type;
    [Required] public Image icon = null!;

    public void PlayAnim()
    {
        SceneObject.SetActive(true);
        icon.SceneObject.SetActive(false);
        DoAction(
            () =>
            {
                icon.SceneObject.SetActive(true);
                icon.Transform.Position = Vector3.Zero;
                icon.Transform.TweenLocalMove(Vector3.Zero, FlightSeconds);
            },
            Delay);
    }
}

namespace NibbleNook.Tutorial;

/// <summary>One piece of a tutorial step, such as a speech or a pointing finger.</summary>
public class GuideItem : GameBehaviour
{
    /// <summary>The seconds from its start until it shows anything.</summary>
    public float delay;
}

/*
 * Writes the player's level into a label, once at creation so that it is filled before any event,
 * and again at each level update.
 */
namespace NibbleNook.Screens.Main;

/// <summary>Shows the player's level.</summary>
public sealed class LevelView : GameBehaviour
{
    [Required] public Text text = null!;

    [Inject] private StateModel stateModel { get; set; } = null!;

    [ListenEventType(GameStateEvent.OnLevelUpdate)]
    public void OnLevelUpdate() => TextConfig.Instance?.SetLevelText(text, stateModel.Level);

    protected override void OnCreate()
    {
        base.OnCreate();
        OnLevelUpdate();
    }
}

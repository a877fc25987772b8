namespace NibbleNook.Simulation.Scene.Room;

/// <summary>Makes it night while the whole of the night shop's set of skins is in use.</summary>
public sealed class SceneState : GameBehaviour
{
    private const int NightSet = 9;

    public SceneObject? view_day;
    public SceneObject? view_night;

    [Inject] private AvatarComponent avatarComponent { get; set; } = null!;

    [ListenEventType(AvatarEvent.OnAvatarChanage)]
    public void UpdateViewState()
    {
        var isNight = avatarComponent.currentAvatars.Values.All(number => number == NightSet);
        view_day?.SetActive(!isNight);
        view_night?.SetActive(isNight);
    }

    protected override void OnBegin() => UpdateViewState();
}

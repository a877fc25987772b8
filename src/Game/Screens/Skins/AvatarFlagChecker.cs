namespace NibbleNook.Screens.Skins;

/// <summary>Shows a marker on the way to the skin shop while some skin is for sale.</summary>
public sealed class AvatarFlagChecker : GameBehaviour
{
    public SceneObject? flagObj;

    [Inject] private AvatarComponent avatarComponent { get; set; } = null!;

    [ListenEventType(AvatarEvent.OnAddAvatar)]
    [ListenEventType(AvatarEvent.OnAvatarUnlock)]
    public void CheckState() => flagObj?.SetActive(avatarComponent.GetAvatarListByState(AvatarData.State.UnLock).Count > 0);

    protected override void OnBegin()
    {
        base.OnBegin();
        CheckState();
    }
}

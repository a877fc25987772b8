using NibbleNook.Platform.Share;

namespace NibbleNook.Screens.Share;

/// <summary>Offers to share the shop once the player has put a newly gained skin in it and has seen it there.</summary>
public sealed class ShareViewCtrl : UIController
{
    /// <summary>The queue in which the shop shows the skins that have been put to use.</summary>
    private const string SkinQueue = "AvatarCtr";

    private const float OfferDelaySeconds = 1.5f;

    /// <summary>The skins gained since they were last offered, the oldest first. A restart forgets them.</summary>
    private readonly List<AvatarData> _datas = [];

    [Inject] private AvatarComponent avatarComponent { get; set; } = null!;

    [ListenEventType(AvatarEvent.OnAddAvatar)]
    public void OnAddAvatar(AvatarData data) => _datas.Add(data);

    [ListenEventType(TaskQueueManager.TaskQueueComple)]
    public async void OnCurrentUIChange(string id)
    {
        if (id != SkinQueue || ShareManager.Instance?.IsClientValid(ShareManager.SocialPlatform) != true)
            return;

        // One that is not in use yet waits for a later look.
        var isAnyInUse = false;
        for (var i = _datas.Count - 1; i >= 0; i--)
        {
            if (avatarComponent.GetCurrentAvatar(_datas[i].Type) != _datas[i])
                continue;

            _datas.RemoveAt(i);
            isAnyInUse = true;
        }

        if (!isAnyInUse)
            return;

        await Wait.RealSeconds(OfferDelaySeconds);
        ShowWindow(WindowType.Share);
    }
}

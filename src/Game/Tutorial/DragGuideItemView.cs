namespace NibbleNook.Tutorial;

/// <summary>
/// Shows a finger that drags from one place to another, again and again, and opens a hole at the start so that the
/// player can pick up what lies there. It does not end itself: a <see cref="DragEndGuideTrigger"/> on
/// <see cref="dropMask"/> ends it when something is dropped there.
/// </summary>
public sealed class DragGuideItemView : GuideItem
{
    private const float FingerSeconds = 1;

    /// <summary>The hole at the start.</summary>
    [Required] public UIRect dragMask = null!;

    /// <summary>Where the drop is caught, at the end.</summary>
    public UIRect? dropMask;

    public Transform? start;
    public Transform? end;
    public Identity startID;
    public Identity endID;

    /// <summary>Found, or added, when the item plays.</summary>
    public DragFingerAnimator? fingerAnimator;

    private bool isPlaced;

    public override async void PlayAnim()
    {
        base.PlayAnim();

        // A drop that came before the catch is on its place would end the item where the player was not shown.
        dropMask?.SceneObject.SetActive(false);
        var from = start ?? (await IdentityManager.Instance.Get(startID)).Transform;
        var to = end ?? (await IdentityManager.Instance.Get(endID)).Transform;
        if (!IsShown || guideView is null)
            return;

        (start, end, isPlaced) = (from, to, true);
        Follow();
        dropMask?.SceneObject.SetActive(true);
        GuideMask.Instance?.AddMask(dragMask);
        fingerAnimator = GetComponent<DragFingerAnimator>() ?? SceneObject.AddComponent<DragFingerAnimator>();
        (fingerAnimator.start, fingerAnimator.end) = (start, end);
        (fingerAnimator.fingerImage, fingerAnimator.duration) = (guideView.dragFinger, FingerSeconds);
        fingerAnimator.Play();
    }

    public override void StopAnim()
    {
        base.StopAnim();
        Release();
    }

    protected override void OnLateFrame()
    {
        if (isPlaced && IsShown)
            Follow();
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        Release();
    }

    /// <summary>Keeps the hole and the catch on their places, which may move.</summary>
    private void Follow()
    {
        if (start.IsAlive())
            GuidePlace.MoveTo(dragMask, start);
        if (dropMask is not null && end.IsAlive())
            GuidePlace.MoveTo(dropMask, end);
    }

    /// <summary>Closes the hole and stops the finger, also when the item is hidden before it ends.</summary>
    private void Release()
    {
        isPlaced = false;
        GuideMask.Instance?.RemoveMask(dragMask);
        fingerAnimator?.Stop();
    }
}

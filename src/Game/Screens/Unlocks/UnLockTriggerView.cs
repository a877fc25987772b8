namespace NibbleNook.Screens.Unlocks;

/// <summary>
/// Announces each feature that opens, one after another on the main screen, and then tells the entries and the
/// tutorial that the feature has been announced.
/// </summary>
public sealed class UnLockTriggerView : View
{
    [Required] public Image iconImage = null!;

    /// <summary>The announcement. It is shown for as long as its animator's clip lasts.</summary>
    [Required] public SceneObject animtor = null!;
    [Required] public Text text = null!;

    [ListenEventType(UnlockEvent.OnUnlock)]
    public void OnLevelUpdate(UnLockData data) => TaskQueueManager.Instance.Enqueue(TaskQueueManager.Animtor, () => StartAnim(data));

    public async Task StartAnim(UnLockData data)
    {
        SceneObject.SetActive(true);
        iconImage.Sprite = LoadAsset<Sprite>(data.Vo.AnimSprite);
        TextConfig.SetTextTerm(text, data.Vo.NameKey);
        animtor.SetActive(true);
        try
        {
            var seconds = animtor.GetComponent<Animator>()?.Current?.Clip.Length ?? 0;
            await Wait.RealSeconds((int)(seconds * 1000) / 1000f);
            Dispatch(ViewEvent.OnNewUIOpen, data);
        }
        finally
        {
            animtor.SetActive(false);
        }
    }
}

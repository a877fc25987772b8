namespace NibbleNook.UI.Effects;

/// <summary>Shows in the shop that earnings are multiplied, and that the mini-game has been won.</summary>
public sealed class SceneEffectCtrl : GameBehaviour
{
    [Required] public SceneObject earningBuffEffect = null!;

    /// <summary>A template.</summary>
    [Required] public SceneObject linkGameWinEffect = null!;

    [Inject] private ShopRoom shopRoom { get; set; } = null!;

    protected override void OnBegin() => UpdateEffect();

    [ListenAllEvent(typeof(BuffEvent))]
    private void UpdateEffect() =>
        earningBuffEffect.SetActive(shopRoom.GetComponent<BuffComponent>()!.HasBuff(BuffType.EarningsMultiplied));

    [ListenEventType(GameEvent.OnLinkGameWin)]
    private void OnLinkGameWin() => EffectConfig.Instance?.PlayEffect(linkGameWinEffect, Transform);
}

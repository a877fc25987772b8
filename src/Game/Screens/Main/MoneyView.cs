/*
 * Supplies the coin amount in the game's number format to the shared wallet display, redrawn at
 * each money update.
 */
namespace NibbleNook.Screens.Main;

/// <summary>Shows the player's coins.</summary>
public sealed class MoneyView() : WalletView(RewardType.Glod, AudioManager.Clip.获得金币)
{
    protected override string Amount => Extend.NumberToString(stateModel.CurrentMoney.Value);

    [ListenEventType(GameStateEvent.OnMoneyUpdate)]
    public void OnMoneyUpdate() => ShowAmount();
}

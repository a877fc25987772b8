/*
 * Supplies the diamond count as plain digits to the shared wallet display, and has it redrawn at
 * each diamond update event.
 */
using System.Globalization;

namespace NibbleNook.Screens.Main;

/// <summary>Shows the player's diamonds.</summary>
public sealed class DiamondView() : WalletView(RewardType.Dimond, AudioManager.Clip.获得钻石)
{
    protected override string Amount => stateModel.Diamond.Value.ToString(CultureInfo.InvariantCulture);

    [ListenEventType(GameStateEvent.OnDiamondUpdate)]
    public void OnValueUpdate() => ShowAmount();
}

namespace NibbleNook.Screens.Events;

/// <summary>What the random events' offers share: a price in diamonds, paid before the reward is given.</summary>
internal static class EventOffer
{
    public const int DiamondPrice = 3;

    /// <returns>Whether the wallet paid; when it did not, it has said why.</returns>
    public static bool PayDiamonds(StateModel wallet, string offer)
    {
        if (!wallet.MinusDiamond(DiamondPrice))
            return false;

        StateModel.ReportDiamondsUsed(offer, DiamondPrice);
        return true;
    }
}

namespace NibbleNook.Screens.Rewards;

/// <summary>The random gift's controller. It has nothing to hear: whoever has a gift to give opens the window.</summary>
public sealed class RandomEventViewCtrl : UIController;

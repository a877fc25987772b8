namespace NibbleNook.Simulation.SignIn;

/// <summary>What a sign-in day pays. Tables hold the numbers.</summary>
public enum SigninRewardType
{
    /// <summary>The coins of so many hours of absence.</summary>
    Boots = 0,
    Diamond = 1,
    Box = 2,
    Avatar = 3,
}

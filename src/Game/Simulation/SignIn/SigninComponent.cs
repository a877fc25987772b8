namespace NibbleNook.Simulation.SignIn;

/// <summary>The days signed on the seven-day and three-day tracks, and whether today is among them.</summary>
public sealed class SigninComponent : EntityComponent
{
    [Serialize("SignidedCount")] public readonly Property<int> SignidedCount = new();
    [Serialize("threeDaySigninded")] public readonly Property<int> threeDaySigninded = new();
    [Serialize("IsSignined")] public bool IsSignined;
    [Serialize("IsThreeDaySignined")] public bool IsThreeDaySignined;

    public SigninComponent()
    {
    }

    private SigninComponent(SaveRecord record)
        : base(record)
    {
    }
}

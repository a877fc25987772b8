namespace NibbleNook.Simulation.Unlocks;

/// <summary>Whether one feature is open, and what opens it.</summary>
public sealed class UnLockData(UnlockInfo vo)
{
    public bool IsUnlock { get; internal set; }

    public UnlockInfo Vo => vo;

    public UnlockType UnlockType => (UnlockType)vo.Type;

    public UnlcokCondition Condition => (UnlcokCondition)vo.Condition;

    /// <summary>The level that the condition asks for.</summary>
    public int Value => vo.Value;
}

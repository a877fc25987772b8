namespace NibbleNook.Simulation.Avatars;

/// <summary>Each but <see cref="OnGetReward"/> carries the skin's <see cref="AvatarData"/>.</summary>
public enum AvatarEvent
{
    OnAddAvatar = 0,

    /// <summary>A skin has been put to use.</summary>
    OnAvatarChanage = 1,

    /// <summary>A task's reward has been taken. Carries the task's <see cref="AvatarType"/>.</summary>
    OnGetReward = 2,
    OnAvatarUnlock = 3,
}

namespace NibbleNook.Simulation.Avatars;

/// <summary>The skins, and the tasks to collect them.</summary>
public sealed class AvatarComponent : EntityComponent
{
    [Serialize("avatarDatas")] public readonly Dictionary<int, AvatarData> avatarDatas = [];

    /// <summary>The number, within its kind, of each skin that is in use.</summary>
    [Serialize("currentAvatars")] public readonly Dictionary<AvatarType, int> currentAvatars = [];

    [Serialize("finishedTask")] public readonly HashSet<int> finishedTask = [];

    public AvatarComponent()
    {
    }

    private AvatarComponent(SaveRecord record)
        : base(record)
    {
    }
}

namespace NibbleNook.Simulation.Avatars;

/// <summary>How far the player is from owning one skin.</summary>
public sealed class AvatarData : ISaveable
{
    [Serialize("uid")] public readonly int uid;
    [Serialize("state")] public readonly Property<State> state = new();

    public AvatarData(int uid, State initial) => (this.uid, state.Value) = (uid, initial);

    private AvatarData(SaveRecord record) => Extend.Deserialize(this, record);

    public enum State
    {
        Lock = 0,

        /// <summary>It can be bought.</summary>
        UnLock = 1,
        Owned = 2,
    }

    public void GetObjectData(SaveRecord record) => Extend.Serialize(this, record);
}

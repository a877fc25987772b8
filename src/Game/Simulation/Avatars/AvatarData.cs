using System.Globalization;

namespace NibbleNook.Simulation.Avatars;

/// <summary>How far the player is from owning one skin. Its state only ever rises.</summary>
public sealed class AvatarData : ISaveable
{
    /// <summary>Of every kind, the skin with this number is owned from the start.</summary>
    public const int FirstNumber = 1;

    private const int IdsPerKind = 100;

    [Serialize("uid")] public readonly int uid;
    [Serialize("state")] public readonly Property<State> state = new();

    /// <summary>Whether a player level has unlocked it in this run.</summary>
    public bool isNew;

    public AvatarData(int uid)
    {
        this.uid = uid;
        state.Value = (State)Vo.State;
    }

    private AvatarData(SaveRecord record) => Extend.Deserialize(this, record);

    public enum State
    {
        Lock = 0,

        /// <summary>It can be bought.</summary>
        UnLock = 1,
        Owned = 2,
    }

    public AvatarType Type => KindOf(uid);

    /// <summary>Its number within its kind, which is also its set's.</summary>
    public int ID => NumberOf(uid);

    public AvatarInfo Vo => Tables.Skins.Row(uid);

    /// <summary>What analytics call it, such as "Floor3".</summary>
    public string ReportedName => string.Create(CultureInfo.InvariantCulture, $"{Type}{ID}");

    public static AvatarType KindOf(int uid) => (AvatarType)(uid / IdsPerKind);

    public static int NumberOf(int uid) => uid % IdsPerKind;

    public static int UidOf(AvatarType type, int number) => (int)type * IdsPerKind + number;

    /// <returns>False when it had that state or a higher one.</returns>
    public bool RaiseTo(State wanted)
    {
        if (state.Value >= wanted)
            return false;

        state.Value = wanted;
        return true;
    }

    public void GetObjectData(SaveRecord record) => Extend.Serialize(this, record);
}

/*
 * Saves only a buff's id and remaining seconds; its kind and strength come from the table row with
 * that id.
 */
namespace NibbleNook.Simulation.Buffs;

/// <summary>A running buff.</summary>
public sealed class BuffData : Base, ISaveable
{
    [Serialize("id")] public readonly int id;

    /// <summary>The seconds that are left.</summary>
    [Serialize("timer")] public float timer;

    private BuffVaule? vo;

    /// <summary>
    /// Leaves timer at 0; a new buff added that way ends at the next BuffComponent.Update.
    /// </summary>
    public BuffData(int id) => this.id = id;

    private BuffData(SaveRecord record) => Extend.Deserialize(this, record);

    public BuffVaule Vo => Tables.Buffs.Row(id, ref vo);

    public BuffType BuffType => (BuffType)Vo.BuffKind;

    public void GetObjectData(SaveRecord record) => Extend.Serialize(this, record);
}

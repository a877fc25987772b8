namespace NibbleNook.Workbench;

// What the pictures of the buffs need.
public static partial class Shots
{
    private static void FillTheCharm() => ViewContext.Get<BuffComponent>()!.AddBuff(
        new BuffData(BuffId.Charm) { timer = Tables.Buffs.Row(BuffId.Charm).BuffMaxTime });
}

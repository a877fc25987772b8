/*
 * Applies a promised reward to the shop or to the player's state. RewardComponent takes a reward
 * off its queue and then calls GiveReward, which picks the effect by type and reads the value to
 * suit it. BoxRewardData overrides that step and shares GiveBoxes.
 */
namespace NibbleNook.Simulation.Rewards;

/// <summary>A reward that has been promised and not yet given.</summary>
public class RewardData : Base, ISaveable
{
    [Serialize("RewardType")] public RewardType type;

    /// <summary>By its type an amount, a snack level, or the id of a buff or skin.</summary>
    [Serialize("value")] public double value;

    [Serialize("RewardSource")] public readonly RewardSource source;

    public RewardData(RewardSource source, RewardType type = RewardType.None, double value = 0) =>
        (this.source, this.type, this.value) = (source, type, value);

    protected RewardData(SaveRecord record) => Extend.Deserialize(this, record);

    /// <summary>Offline earnings have had their own offer to multiply them.</summary>
    public bool CanDouble => source != RewardSource.OffLineReward;

    public virtual void GetObjectData(SaveRecord record) => Extend.Serialize(this, record);

    /// <summary>
    /// A type without a case, such as None, gives nothing and raises no error.
    /// </summary>
    public virtual void GiveReward(ShopComponent shop)
    {
        switch (type)
        {
            case RewardType.Buff:
                shop.GetCom<BuffComponent>()!.AddBuff((int)value);
                break;
            case RewardType.Box:
                // The level is read when the reward is given, not when it is queued.
                GiveBoxes(shop, shop.BoxVo.GoldBoxReward, value);
                break;
            case RewardType.Dimond:
                // The cast drops a fraction, so 2.9 adds 2 diamonds.
                GetModule<StateModel>().Diamond.Value += (long)value;
                break;
            // A level outside the snack table matches no case, so nothing is queued.
            case RewardType.Element when value >= 1 && value <= Tables.Snacks.Count:
                shop.AddElementToQueue(Element.Boxed((int)value, Element.SourceType.Reward));
                break;
            case RewardType.Glod:
                GetModule<StateModel>().AddMoney(value);
                break;
            case RewardType.TableSlot:
                Repeat(value, shop.AddTableSlot);
                break;
            case RewardType.ShelfSlot:
                Repeat(value, shop.AddShelfSlot);
                break;
            case RewardType.Avatar:
                shop.GetCom<AvatarComponent>()!.GetAvatar((int)value);
                break;
        }
    }

    protected static void GiveBoxes(ShopComponent shop, int level, double count) => Repeat(count, () =>
    {
        shop.AddElementToQueue(Element.Boxed(level, Element.SourceType.Reward));
        ShopComponent.ReportSnack("SnackGift", level);
    });

    private static void Repeat(double times, Action give)
    {
        // A fraction counts as one more turn: 2.5 runs for i = 0, 1 and 2. Zero or less runs none.
        for (var i = 0; i < times; i++)
            give();
    }
}

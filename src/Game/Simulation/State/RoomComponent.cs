namespace NibbleNook.Simulation.State;

/// <summary>
/// A component of the shop room, with short ways to its siblings. While a new room is being put together, only those
/// that were added earlier are there.
/// </summary>
public abstract class RoomComponent : EntityComponent
{
    protected RoomComponent()
    {
    }

    protected RoomComponent(SaveRecord record)
        : base(record)
    {
    }

    protected static StateModel stateModel => GetModule<StateModel>();

    protected ShopComponent Shop => GetCom<ShopComponent>()!;

    protected StoreComponent Store => GetCom<StoreComponent>()!;

    protected RewardComponent Rewards => GetCom<RewardComponent>()!;

    protected BuffComponent Buffs => GetCom<BuffComponent>()!;

    protected AvatarComponent Avatars => GetCom<AvatarComponent>()!;

    protected UnLockComponent Unlocks => GetCom<UnLockComponent>()!;
}

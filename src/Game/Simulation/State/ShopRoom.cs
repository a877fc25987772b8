namespace NibbleNook.Simulation.State;

/// <summary>A shop, as the sum of its components.</summary>
public sealed class ShopRoom : Entity
{
    public ShopRoom()
    {
    }

    private ShopRoom(SaveRecord record)
        : base(record)
    {
    }

    public override void Init()
    {
        base.Init();

        // Buffs that were running when the game was saved raise no event, and the member's bonus never does.
        GetComponent<ShopComponent>()!.UpdateCustomTimeSpeed();
    }

    protected override void InitComponents()
    {
        AddComponent<ShopComponent>();
        AddComponent<AvatarComponent>();
        AddComponent<RewardComponent>();
        AddComponent<SigninComponent>();
        AddComponent<TechnologyComponent>();
        AddComponent<UnLockComponent>();
        AddComponent<BuffComponent>();
        AddComponent<StoreComponent>();
        AddComponent<CompetitorComponent>();
        AddComponent<SkinPhotoComponent>();
    }
}

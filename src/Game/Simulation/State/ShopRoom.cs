using NibbleNook.Simulation.Avatars;
using NibbleNook.Simulation.Buffs;
using NibbleNook.Simulation.Rewards;
using NibbleNook.Simulation.Rivals;
using NibbleNook.Simulation.Shop;
using NibbleNook.Simulation.SignIn;
using NibbleNook.Simulation.Store;
using NibbleNook.Simulation.Technology;
using NibbleNook.Simulation.Unlocks;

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

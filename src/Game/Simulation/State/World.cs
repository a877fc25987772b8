/*
 * Owns the saved shops and passes start-up and time on to them. GameModel calls Init before the
 * first Update, and hands over seconds already multiplied by its TimeScale.
 */
namespace NibbleNook.Simulation.State;

/// <summary>The shops, of which there is one.</summary>
public sealed class World : SerializableObject
{
    [Serialize("shops")] public readonly CollectionProperty<ShopRoom> shops = [];

    private readonly int currentShopIndex = 0;

    public World()
    {
    }

    private World(SaveRecord record)
        : base(record)
    {
    }

    public ShopRoom CurShop => shops[currentShopIndex];

    public void Init()
    {
        // Only an empty list gets a new shop, so a loaded one is kept and CurShop has an index 0
        // to read.
        if (shops.Count == 0)
            shops.Add(new ShopRoom());
        foreach (var shop in shops)
            shop.Init();
    }

    public void Update(float deltaTime)
    {
        foreach (var shop in shops)
            shop.Update(deltaTime);
    }
}

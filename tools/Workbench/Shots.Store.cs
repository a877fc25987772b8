namespace NibbleNook.Workbench;

// The ways to the pictures of the store.
public static partial class Shots
{
    private static void UseUpTheFreeSnack() => ViewContext.Get<StoreComponent>()!.lastVideoTime = TimeManager.Now;

    private static void ChooseADiamondSnack(PointerPlayer game)
    {
        game.Tap("Store");
        game.Host.Run(1);
        game.Tap($"Rows/item{game.Store.MaxGlodCanBuyLevel}");
    }
}

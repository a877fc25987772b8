/*
 * Shows the store's level-up before, during and after its run, along with the confirmation, the
 * level cards and the unlock. MakeTheStoreReady supplies what a level-up needs, and
 * StartTheLevelUp builds on it to begin one before the launch. ShowTheLevelCards instead works in
 * the running game, on top of the current window.
 */
using NibbleNook.Screens.ShopLevel;

namespace NibbleNook.Workbench;

// The pictures of the store level-up and the unlocks.
public static partial class Shots
{
    private static IEnumerable<Shot> ShopLevels =>
    [
        Played("ShopLevelUp", Stage.Mid, game => game.Tap("Upgrade"), MakeTheStoreReady),
        Played("ShopLevelUp-Locked", Stage.Mid, game => game.Tap("Upgrade")),
        Played("ShopLevelUp-Running", Stage.Mid, game => game.Tap("Upgrade"), () => StartTheLevelUp(secondsAgo: 0), wait: 2.2f),
        Played("ShopLevelUp-Reached", Stage.Mid, game =>
        {
            game.Tap("Upgrade");
            game.Tap("Previous");
        }),
        Played("ShopLevelUp-Finished", Stage.Mid, game => game.Tap("Upgrade"), () => StartTheLevelUp(secondsAgo: 3600), wait: 0.9f),
        Played("ShopLevelUpConfirm", Stage.Mid, _ => UIController.ShowWindow(WindowType.ShopLevelUpConfirm)),
        Played("Main-StoreLevelCards", Stage.Mid, _ => ShowTheLevelCards(), MakeTheStoreReady),
        Played("Main-Unlock", Stage.Early, _ => ViewContext.Get<UnLockComponent>()!.SetUnlock(UnlockType.ShopLevelUp), wait: 0.7f),
        Played("Main-UpgradeLocked", Stage.Early, _ => { }),
    ];

    /// <summary>A store with its level-up's snack, and a little more than its price.</summary>
    private static void MakeTheStoreReady() => Stages.MakeTheStoreReady(shareOfPrice: 1.2);

    /// <summary>
    /// The store must be ready before the level-up starts, and it must have started before it can
    /// be sped up. With secondsAgo 0 it is moved on by 17, and with 3600 by 3617, which is enough
    /// for the finished picture.
    /// </summary>
    private static void StartTheLevelUp(int secondsAgo)
    {
        MakeTheStoreReady();
        var store = ViewContext.Get<StoreComponent>()!;
        store.StartLevelUp();
        store.SpeedUpUpgrad(secondsAgo + 17);
    }

    /// <summary>Lays the list of every level over the main screen, since no way in the game leads to it.</summary>
    public static void ShowTheLevelCards()
    {
        var main = UIManager.CurrentWindow!;
        var cards = GameBehaviour.LoadAsset<SceneObject>("Prefabs/UI/ShopLevelUp/ShopLevelUpView02")!.Copy(main.Transform);
        // The copy gets a canvas of its own in the main window's sorting layer, 90 above it, so
        // that it draws over the main screen.
        var (below, over) = (main.GetComponent<Canvas>()!, cards.AddComponent<Canvas>());
        (over.OverrideSorting, over.SortingLayer, over.SortingOrder) = (true, below.SortingLayer, below.SortingOrder + 90);
        cards.SetActive(true);
        var window = cards.GetComponent<ShopLevelUpView02>()!;
        // The cards were not opened through UIController, so their show and refresh calls are made
        // by hand, once the copy is active.
        window.OnShow();
        window.RefreshView();
    }
}

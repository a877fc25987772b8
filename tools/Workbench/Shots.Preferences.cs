using NibbleNook.Screens.Settings;

namespace NibbleNook.Workbench;

// The pictures of the settings, the language, the rate prompt and sharing.
public static partial class Shots
{
    private static IEnumerable<Shot> Preferences =>
    [
        Played("Setting", Stage.Mid, game => game.Tap("Settings")),
        Played("Share", Stage.Mid, ShowANewSkin, wait: 2),
        Played("RewardConfirm-Shared", Stage.Mid, game =>
        {
            ShowANewSkin(game);
            game.Host.Run(2);
            game.Tap("Share");
        }, wait: 0.8f),
        Played("Main-Rate", Stage.Mid, AskForARating, wait: 1.2f),
        Played("Main-Feedback", Stage.Mid, game =>
        {
            AskForARating(game);
            game.Host.Run(1.2f);
            game.Tap("Star3");
            game.Tap("Submit");
        }),
    ];

    /// <summary>Gains a skin and puts it to use, and comes back to the shop to see it there.</summary>
    private static void ShowANewSkin(PointerPlayer game)
    {
        var skins = game.Get<AvatarComponent>();
        var skin = skins.GetAvatarListByState(AvatarData.State.Lock).Concat(skins.GetAvatarListByState(AvatarData.State.UnLock))
            .First();
        skins.GetAvatar(skin.uid);
        skins.SelectAvatar(skin.uid);
        game.Tap("Settings");
        game.Dismiss();
    }

    private static void AskForARating(PointerPlayer game) => Scenes.FindComponent<MarkView>()!.OnShare();
}

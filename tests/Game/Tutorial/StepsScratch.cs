/*
 * Takes pictures of tutorial steps in English and Chinese and asserts nothing about them itself.
 * Shots brings a feature to the start of its step, lets a GuideFollower play it, and saves a PNG
 * at the start of each item and one after the end.
 */
using NibbleNook.MiniGame;
using NibbleNook.Tutorial;

namespace NibbleNook.Tests.Game.Tutorial;

public class StepsScratch
{
    [Theory]
    [InlineData("wheel", "en")]
    [InlineData("time machine", "en")]
    [InlineData("store level-up", "en")]
    [InlineData("link-up game", "en")]
    [InlineData("board", "en")]
    [InlineData("gifts", "en")]
    [InlineData("super snack", "en")]
    [InlineData("charm", "en")]
    [InlineData("wheel", "zh")]
    [InlineData("time machine", "zh")]
    [InlineData("store level-up", "zh")]
    [InlineData("link-up game", "zh")]
    [InlineData("board", "zh")]
    [InlineData("gifts", "zh")]
    [InlineData("super snack", "zh")]
    [InlineData("charm", "zh")]
    public void Shots(string feature, string language)
    {
        // StepsTests.Bring has no case for charm and would throw, so that step is set up here.
        using var game = feature == "charm" ? Charm() : StepsTests.Bring(feature, out _);
        Translations.Language = language;
        var dir = $"/tmp/steps/{language}/{feature.Replace(' ', '-')}";
        Directory.CreateDirectory(dir);
        var n = 0;
        var follower = new GuideFollower(game)
        {
            OnItem = (_, _) =>
            {
                game.Host.Run(0.8f);
                // The two-digit counter keeps the files in the order of play when sorted by name.
                File.WriteAllBytes($"{dir}/{n++:00}-{GuideView.currentGuide?.SceneObject.Name}.png", Screen.CaptureWindow().EncodePng());
            },
        };
        follower.FollowStep();
        game.Host.Run(1);
        File.WriteAllBytes($"{dir}/{n++:00}-end.png", Screen.CaptureWindow().EncodePng());
    }

    private static Player Charm()
    {
        // With no coins, the tap on quick buy brings the charm step instead of a purchase.
        var game = Player.Open(Stage.Early, () =>
        {
            Base.GetModule<GuideModel>().finished.Remove(nameof(GuideStep.CharmGuide));
            Base.GetModule<StateModel>().CurrentMoney.Value = 0;
        });
        game.Tap("QuickBuy");
        return game;
    }
}

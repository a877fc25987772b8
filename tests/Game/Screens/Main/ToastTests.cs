/*
 * Checks the toast that GameMessage events bring up: which arguments give which text, how long it
 * stays, and that a broken window is reported through it. The text cases dispatch to the prefab
 * alone on a canvas, while the other tests play a whole game and read the toast there.
 */
using NibbleNook.Screens.Main;

namespace NibbleNook.Tests.Game.Screens.Main;

public class ToastTests
{
    [Fact]
    public void A_message_is_translated_and_formatted_only_if_it_is_a_kind_with_values()
    {
        using var app = TestApp.OnCanvas(
            "<Use Template='Prefabs/UI/Toast' />", ("Texts/en.json", """{ "Message/NoAd": "Wait {0} s" }"""));
        var label = Scenes.FindComponent<MessageEventView>()!.text;
        (object?[] Args, string? Shown)[] cases =
        [
            ([], null),
            ([null], null),
            ([7], null),
            (["Plain {0}", 1], "Plain {0}"),
            ([MessageType.NoAd], "Wait {0} s"),
            ([MessageType.NoAd, 5], "Wait 5 s"),
            ([MessageType.NoTableSlot], "NoTableSlot"),
        ];

        // The cases that show nothing have to come first, because a toast once up lasts about
        // three seconds and would still be in sight one step later. A plain string keeps its
        // braces, and a kind without a text falls back to its own name.
        foreach (var (args, shown) in cases)
        {
            Base.Dispatch(GameEvent.GameMessage, args);
            app.Step();
            Assert.Equal(shown, label.SceneObject.ActiveInScene ? label.Value : null);
        }
    }

    [Fact]
    public void A_window_that_cannot_be_built_is_told_in_a_toast_and_the_game_goes_on()
    {
        // The unknown element makes the store's prefab impossible to build, while the rest of the
        // game stays as it is.
        using var game = Player.Open(
            Stage.Early, arrange: null, ("Prefabs/UI/Store/StoreView.xml", "<Rect Active='false'><UIWindow /><Nonsense /></Rect>"));

        game.Tap("Store");

        Assert.Equal((WindowType.Main, "Sorry! This window is broken."), (game.Window, game.TextOf("Toast/Message")));
        Assert.StartsWith("Prefabs/UI/Store/StoreView.xml(1)", Assert.Single(game.App.TakeErrors()).Message, StringComparison.Ordinal);
        game.Tap("Settings");
        Assert.Equal(WindowType.Setting, game.Window);
    }

    /// <summary>
    /// The second message comes soon after the first, during its fading, or after it has gone.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(2.8f)]
    [InlineData(4)]
    public void A_second_toast_has_its_full_three_seconds_and_lets_the_pointer_through(float secondsBetween)
    {
        using var game = Player.Open(Stage.New);
        var toast = Scenes.FindComponent<MessageEventView>()!;
        Base.Dispatch(GameEvent.GameMessage, "First");
        game.App.Run(secondsBetween);

        Base.Dispatch(GameEvent.GameMessage, "Second");
        game.App.Step();
        // A scale near zero one step later shows that the animation has begun anew instead of
        // going on from where the first toast stood.
        Assert.InRange(toast.item.Transform.LocalScale.X, 0, 0.1f);
        game.App.Run(2.4f);
        Assert.Equal("Second", game.TextOf("Toast/Message"));
        Assert.Equal((1, 1, 1), (toast.item.Transform.LocalScale.X, toast.item.Color.A, toast.text.Color.A));
        Assert.DoesNotContain(toast.item.SceneObject, Hits.At(HeadlessHost.PointOn(toast.item.SceneObject)));

        // About 2.9 s after the second message the text is almost transparent, and at about 3.05 s
        // it is gone.
        game.App.Run(0.5f);
        Assert.InRange(toast.text.Color.A, 0.001f, 0.2f);
        game.App.Run(0.15f);
        Assert.False(game.Sees("Toast/Message"));
    }
}

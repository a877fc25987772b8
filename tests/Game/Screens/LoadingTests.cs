/*
 * Runs the start of the game headless and checks the progress bar and the opening story. The bar
 * test advances a lone LoadingView by fixed steps. The story tests put a glaring shop scene in
 * place of the real one, start the game, and then look for its colour in the pixels, its button's
 * entries in the Journal, and the music.
 */
using NibbleNook.Screens.Loading;

namespace NibbleNook.Tests.Game.Screens;

public class LoadingTests
{
    /// <summary>A main scene that is all one colour and one button, so that any glimpse or touch of it shows.</summary>
    private static readonly (string, string) GlaringShop = ("Scenes/Main.xml", """
        <Scene>
          <Rect Name="Shop">
            <Canvas CoversScreen="true" SortingLayer="UI" SortingOrder="9999" />
            <Picture Name="Floor" Anchor="Fill" Color="#FF00FF"><Target /><Button OnClick="Target.Ping" /></Picture>
          </Rect>
        </Scene>
        """);

    private static LoadingView View => LoadingView.Instance!;

    private static bool IsMusicOn => AudioManager.Instance!.bgm_audio.Sound is not null;

    [Fact]
    public void The_bar_creeps_a_point_a_step_up_to_what_was_reported_and_is_full_when_loading_stops()
    {
        using var app = TestApp.OnCanvas("""
            <LoadingView canvas="#." loadingSlider="#Bar" loading_obj="#Bar" story_obj="Prefabs/Start/Story" />
            <Use Template="Kit/Bar" />
            """);
        app.FrameSeconds = Time.FixedStep;
        View.StartLoading();

        // Ten steps of 0.01 give 0.1. Forty more would reach 0.5 but stop at the reported 0.3, and
        // a lower report of 0.2 pulls the bar back in one step.
        foreach (var (reported, steps, shown) in new[] { (0.3f, 10, 0.1f), (0.3f, 40, 0.3f), (0.2f, 1, 0.2f) })
        {
            View.SetProgress(reported);
            app.Step(steps);
            Assert.Equal(shown, View.loadingSlider.Value);
        }

        View.StopLoading();
        // The full bar stays in sight for four steps and goes on the fifth.
        app.Step(4);
        Assert.Equal((1, true), (View.loadingSlider.Value, View.loading_obj.Active));
        app.Step();
        Assert.False(View.loading_obj.Active);
    }

    [Fact]
    public void The_shop_is_neither_seen_nor_touched_until_the_story_ends_by_itself_within_ten_seconds()
    {
        using var app = new TestApp(new HeadlessOptions { Size = (108, 192) }, GlaringShop) { Draws = true };
        Assert.True(app.StartGame());

        // The clicks sweep x from -500 to 499 and y upwards from -700, so that a gap in the cover
        // anywhere along the way would let one through to the button.
        for (var frame = 0; frame < 9 * 60; frame++)
        {
            Assert.False(IsShopInSight(app), $"The shop shows in frame {frame}.");
            app.Click(TestApp.At(frame * 37 % 1000 - 500, frame * 3 - 700));
        }

        Assert.Equal(("", false, true), (Journal.Take(), IsMusicOn, TestApp.Listen(0.5f).Max() > 0));
        app.Run(1);
        app.Click(TestApp.At(0, 0));
        Assert.Equal(("Floor.ping", true, true), (Journal.Take(), IsMusicOn, IsShopInSight(app)));
    }

    [Fact]
    public void Skip_ends_the_story_at_once_and_a_second_telling_begins_anew_on_the_same_copy()
    {
        using var app = new TestApp(GlaringShop);
        Assert.True(app.StartGame());
        app.Run(8);

        app.Click(app["Skip"]);
        Assert.Equal((false, true), (app["Story"].Active, IsMusicOn));

        View.StartStory();
        // Finding exactly one caption shows that the second telling has not put another copy of
        // the story beside the first.
        Assert.Equal("Story/1", Assert.Single(Scenes.FindComponents<Text>(), label => label.Name == "Caption").Term);
        Assert.True(app["Story"].Active);
    }

    /// <summary>
    /// Looks for one opaque magenta pixel of four bytes followed by the first two bytes of another.
    /// </summary>
    private static bool IsShopInSight(TestApp app) => app.Pixels.IndexOf((ReadOnlySpan<byte>)[255, 0, 255, 255, 255, 0]) >= 0;
}

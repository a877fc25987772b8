/*
 * Covers the extension helpers for scene objects, transforms, timed actions, particles, layer
 * masks, clips and requirement attributes. Each test builds a small scene, often from inline XML,
 * calls helpers in sequence and checks the state they leave behind. The steps within a test build
 * on each other, so a line's expected value often depends on the calls before it. Numbers are
 * chosen to come out differently when local and world space, or real and game time, are mixed up.
 */
using Quon.Util;

namespace NibbleNook.Tests.Game.Toolkit;

public class SceneHelperTests
{
    [Fact]
    public void A_chain_of_children_is_made_searched_and_marked_down_to_its_inactive_end()
    {
        using var app = new TestApp();
        var top = new SceneObject("P");
        // Splitting "a//leaf" gives three names, the middle one empty, and each becomes a child.
        // Hence the depth of 3 and the double slash in the path.
        var chain = top.CreateChild("a//leaf", '/');
        var leaf = chain[^1];
        leaf.SetActive(false);

        top.SetLayerRecursion(LayerUtil.NameToMask("UI"));

        Assert.Equal(("/P/a//leaf", 3, top, 1), (leaf.Path(), leaf.Depth(), leaf.Root(), leaf.Layer));
        // An empty text matches the starting object itself, so the search begins there. "ea" gives
        // null although the inactive leaf has it in its name.
        Assert.Equal(["a", "P", null], new[] { "a", "", "ea" }.Select(text => top.Transform.FindInAllChildFuzzy(text)?.Name));
        Assert.Same(leaf.GetOrAddComponent<Target>(), leaf.Transform.GetOrAddComponent<Target>());
        Assert.NotNull(top.SearchComponent<Target>("leaf"));
        // Tuple items are evaluated from left to right: the first call removes the component and
        // the second finds none left.
        Assert.Equal((true, false), (leaf.DestroyComponent<Target>(), leaf.DestroyComponent<Target>()));
        top.SetLyaerRecursion(7);
        // The expected tuple is built first, so top already has its Target when the leaf searches.
        // The leaf's own was destroyed above, which makes the search climb.
        Assert.Equal((7, top.AddComponent<Target>()), (leaf.Layer, leaf.FindComponentInParents<Target>()));
        top.DestroyNow();
        Assert.Null(top.FindComponentInParents<Target>());
    }

    [Fact]
    public void Placement_helpers_tell_the_world_from_the_parents_space()
    {
        using var app = TestApp.InScene("""
            <Object At="1,2" Scale="2,4"><Rect Name="Box" At="1,0" Size="4,2" Pivot="0,0" /></Object><Object Name="Other" />
            """);
        var (box, other) = (app.Get<UIRect>("Box"), app["Other"].Transform);

        // The parent sits at (1, 2) with scale (2, 4), so the box's corner is at x 1 + 1 * 2 = 3,
        // y 2. Its size becomes 4 * 2 = 8 by 2 * 4 = 8, and corners run from bottom left through
        // top left.
        Assert.Equal([new(3, 2, 0), new(3, 10, 0), new(11, 10, 0), new Vector3(11, 2, 0)], box.GetCorners(true));
        // The 6 is a world height: within the parent it is (6 - 2) / 4 = 1, which the local copy
        // below picks up.
        box.SetPositionY(6);
        other.CopyTrans(box, isWordSpace: false);
        Near.Equal(new Vector3(1, 1, 0), other.Position);
        other.CopyTrans(box, isWordSpace: true);
        Near.Equal(new Vector3(3, 6, 0), other.Position);
        // The view is 10.8 by 19.2 units around the origin, so a world position divided by that
        // and moved by a half gives its share of the screen.
        Near.Equal(new Vector3(0.5f + 3 / 10.8f, 0.5f + 6 / 19.2f, 0), new Vector3(other.ScreenPosRate(), 0));
        box.CounteractLocalScale();
        Near.Equal(Vector3.One, box.WorldScale);
        other.CopyTrans(box, isWordSpace: true);
        // Even a world-space copy takes over the local scale: box now has 1/2 and 1/4 to cancel
        // its parent's 2 and 4.
        Near.Equal(new Vector3(0.5f, 0.25f, 1), other.LocalScale);
        box.ResetLocal();
        Assert.Equal((new Vector3(1, 2, 0), new Vector3(2, 4, 1)), (box.Position, box.WorldScale));
    }

    [Fact]
    public void Actions_run_at_their_moments_even_while_game_time_stands_still()
    {
        using var app = new TestApp { FrameSeconds = 1 };
        var host = new SceneObject().AddComponent<Target>();
        Time.Scale = 0;

        // Without a condition the action runs at once, before any frame, so it notes frame 0.
        host.ExecuteWhen(Note("now"), null);
        host.ExecuteWhen(Note("when"), () => Time.FrameCount == 3);
        host.ExecuteDelay(Note("real"), 2, timeScale: false);
        host.ExecuteDelay(Note("never"), 2, timeScale: true);
        host.ExecuteEndOfFrame(Note("end"));
        host.ExecuteNextFrame(Note("next"));
        app.Step(4);
        Assert.Equal("now@0 next@1 end@1 real@2 when@3", Journal.Take());

        Time.Scale = 1;
        host.RestartRoutine("Tick");
        host.RestartRoutine("Tick");
        // Adds just one second of game time, so the two-second scaled delay queued above still has
        // not run.
        app.Step();
        Assert.Equal("tick tick tick", Journal.Take());

        static Action Note(string what) => () => Journal.Note($"{what}@{Time.FrameCount}");
    }

    [Theory]
    [InlineData("Emits='false' Loop='true'", 0)]
    [InlineData("Loop='true'", -1)]
    [InlineData("Rate='5' StartDelay='0.5' Duration='2'", 2.5f)]
    [InlineData("Rate='0..5' StartDelay='0..0.5' Duration='2'", 1.5f)]
    [InlineData("Rate='0:2 1:0' Duration='9' Lifetime='0:4 1:1..0:2 1:3'", 4)]
    public void Particles_play_for_their_delay_and_their_longest_life(string settings, float seconds)
    {
        using var app = TestApp.InScene(
            $"<Object Name='Top'><Object><ParticleSystem Sprites='Sprites/Icon' {settings} /></Object></Object>");

        // The delay adds to the longer of duration and life: 0.5 + 2 = 2.5. Where the rate can
        // drop to zero, the duration is left out, so the last row gives 4, the highest lifetime
        // key, and not 9. Without children the top object has no particles, which gives -1.
        Assert.Equal((seconds, -1), (app["Top"].GetParticleTime(true), app["Top"].GetParticleTime(false)));
    }

    [Theory]
    [InlineData(1 << 5, 5, "")]
    [InlineData(0b111, 2, "Default, UI")]
    [InlineData(0, -1, "")]
    [InlineData(int.MinValue + 2, -1, "UI")]
    public void A_mask_gives_its_highest_layer_and_its_names(int bits, int index, string names)
    {
        using var app = new TestApp();
        var mask = new LayerMask(bits);

        Assert.Equal((index, names), (mask.GetLayerIndex(), mask.MaskToString()));
        // An index of -1 also logs one error. That covers the empty mask and the one with the top
        // bit set, whose value is negative although it still yields the name "UI".
        Assert.Equal(index < 0 ? ["获取layermask的序号时出错"] : [], app.TakeErrors().Select(error => error.Message));
        // UI is bit 1, hence ~2. An unknown name sets the highest bit, which is what 1 << -1 gives
        // in C#.
        Assert.Equal(bits & ~2 | int.MinValue, mask.AddToMask("Unknown").RemoveFromMask("UI").Bits);
    }

    [Fact]
    public void Animation_events_are_edited_and_the_heaviest_clip_counts_as_playing()
    {
        using var app = TestApp.InScene(
            "<Object Name='A'><Target /><ClipPlayer Clips='Clips' /></Object>",
            ("Clips.anim", "<Animations><Clip Name='One' Length='4' /><Clip Name='Two' Length='4' /></Animations>"));
        var player = app.Get<ClipPlayer>("A");
        player.AddEvent("One", "Ping", 0.5f);
        player.AddEvent("One", "Ping", 3);
        // Removes just the first of the two events. At speed 2 the clip is at 2 after one second
        // and nothing has fired; the event at 3 comes during the next second.
        player.RemoveEvent("One", "Ping");
        player.SetSpeed(2);

        app.Run(1);
        Assert.Equal("", Journal.Take());
        app.Run(1);
        Assert.Equal("A.ping", Journal.Take());

        (player.States[0].Weight, player.States[1].Weight) = (0, 0.7f);
        // Clip two is heavier but not enabled and clip one has no weight, so neither counts.
        Assert.Null(player.GetPlayingClip());
        (player.States[0].Weight, player.States[1].Enabled) = (0.3f, true);
        Assert.Equal("Two", player.GetPlayingClip()?.Name);
    }

    [Fact]
    public void An_agent_arrives_a_body_falls_out_of_view_and_requirements_go_by_their_order()
    {
        using var app = TestApp.InScene("""
            <Object Name="Eye"><Camera /></Object>
            <Figure Name="Stone" Sprite="Sprites/Icon"><RigidBody /><Target /></Figure>
            <Object Name="Walker"><NavigationAgent StoppingDistance="1" /></Object>
            """);
        var (walker, stone) = (app.Get<NavigationAgent>("Walker"), app.Get<SpriteRenderer>("Stone"));
        walker.Destination = new Vector3(3, 4, 0);

        app.Run(1);
        Assert.Equal((false, true), (walker.IsArrive(), stone.IsVisibleFrom(Camera.Main!)));
        app.Run(2.6f);
        Assert.Equal((true, false), (walker.IsArrive(), stone.IsVisibleFrom(Camera.Main!)));
        // The target is 5 units away; the walker halts at its stopping distance of 1 and stays
        // there.
        app.Run(2);
        Assert.Equal(1, walker.RemainingDistance, 0.001f);

        // The stone has both a Target and a RigidBody; Target wins because the attribute names it
        // earlier.
        Assert.IsType<Target>(RequireOneOfComponents.Find(typeof(Demanding), stone.SceneObject));
        Assert.False(RequireOneOfComponents.Check(typeof(Demanding), walker.SceneObject));
        Assert.True(RequireComponents.Check(typeof(Demanding), stone.SceneObject));
        Assert.False(RequireComponents.Check(typeof(Demanding), walker.SceneObject));
    }

    /// <summary>
    /// Used only through typeof, as a carrier for the two attributes: the first demands all its
    /// types, the second any one.
    /// </summary>
    [RequireComponents(typeof(Transform), typeof(RigidBody))]
    [RequireOneOfComponents(typeof(Camera), typeof(Target), typeof(RigidBody))]
    private sealed class Demanding;
}

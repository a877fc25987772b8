/*
 * Checks that a scrollbar's value and its handle's anchors agree, whether a pointer or a tween
 * moves them. Both tests build the same track from Bar; one notes the values reported through
 * OnValueChanged, the other reads the value midway and the anchors at the end.
 */
using Quon.UI.Tween;

namespace NibbleNook.Tests.Game.Toolkit;

public class TweenScrollbarTests
{
    /// <summary>
    /// The handle takes a quarter of the 400 track, 100 units, which leaves 300 for its travel.
    /// </summary>
    private const string Bar = """
        <Picture Name="Track" Size="400,40">
          <Scrollbar Handle="#Handle" Size="0.25" />
          <Picture Name="Handle" Anchor="Fill" />
        </Picture>
        """;

    [Fact]
    public void The_handle_goes_where_it_is_dragged_and_a_press_beside_it_takes_it_by_its_middle()
    {
        using var app = TestApp.OnCanvas(Bar);
        var (bar, handle) = (app.Get<Scrollbar>("Track"), app.Get<UIRect>("Handle"));
        bar.OnValueChanged.Add(value => Journal.Note(MathF.Round(value, 4)));

        // The press lies on the handle, so it keeps its grip: 150 of 300 units gives 0.5, by way
        // of 0.25.
        app.Drag(TestApp.At(-180, 0), TestApp.At(-30, 0), frames: 2);
        Assert.Equal(-50, handle.WorldBounds.Min.X * Screen.DesignUnitsPerWorldUnit, 0.5f);
        Assert.Equal(50, handle.WorldBounds.Max.X * Screen.DesignUnitsPerWorldUnit, 0.5f);
        app.Click(TestApp.At(150, 0));
        app.Drag(TestApp.At(150, 0), TestApp.At(900, 0), frames: 1);

        // The click puts the handle's middle at 150, the far end. The drag on to 900 cannot pass 1
        // and reports nothing more.
        Assert.Equal("0.25 0.5 1", Journal.Take());
        Assert.Equal((0.75f, 1f), (handle.AnchorMin.X, handle.AnchorMax.X));
    }

    [Fact]
    public void A_tween_moves_the_handle_to_its_end_within_the_track()
    {
        using var app = TestApp.OnCanvas(Bar);
        app.FrameSeconds = 0.25f;

        // Real time, since the frames just grew longer, and game time is smoothed over a few of them.
        var tween = TweenScrollbar.Begin(app["Track"], 0.5f, 1);
        tween.TimeScale = false;
        app.Run(0.5f);
        Assert.Equal(0.25f, app.Get<Scrollbar>("Track").Value);
        app.Run(0.5f);

        // The lower anchor is the value times the free share, 0.5 * 0.75 = 0.375, and the handle's
        // 0.25 comes on top.
        Assert.Equal((0.375f, 0.625f), (app.Get<UIRect>("Handle").AnchorMin.X, app.Get<UIRect>("Handle").AnchorMax.X));
        Assert.False(tween.IsPlaying);
    }
}

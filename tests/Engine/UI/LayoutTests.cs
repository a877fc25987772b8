/*
 * Checks where rectangles, canvases, stacks and grids end up. Markup is loaded onto a canvas of
 * 1080 by 1920 design units, and Box reads a rectangle back in those units from the canvas centre,
 * with y upwards. The expected numbers follow by hand from anchors, sizes, spacing and padding.
 */
namespace NibbleNook.Tests.Engine.UI;

public class LayoutTests
{
    [Theory]
    [InlineData("Size='200,100' At='10,20'", -90, -30, 200, 100)]
    [InlineData("Anchor='TopLeft' Pivot='TopLeft' At='10,-20' Size='200,100'", -530, 840, 200, 100)]
    [InlineData("Anchor='Fill' Pivot='0,1' Margin='10,20,30,40'", -530, -920, 1040, 1860)]
    [InlineData("Anchor='AlongBottom' Pivot='Bottom' Size='-80,300'", -500, -960, 1000, 300)]
    public void A_rectangle_hangs_from_its_anchors(string placement, float x, float y, float width, float height)
    {
        using var app = TestApp.OnCanvas($"<Rect Name='It' {placement} />");

        Near.Equal(new Vector2(x, y), Box(app, "It").Min, 0.01f);
        Near.Equal(new Vector2(width, height), Box(app, "It").Size, 0.01f);
    }

    [Fact]
    public void A_canvas_that_covers_the_screen_follows_the_camera_from_its_creation_on()
    {
        using var app = TestApp.InScene("""
            <Object Name="Camera" At="0,2"><Camera OrthographicSize="16" /></Object>
            <Rect><Canvas CoversScreen="true" /><Rect Name="Corner" Anchor="TopRight"><Surveyor /></Rect></Rect>
            <Rect Name="Pooled" Size="200,100"><Canvas /></Rect>
            """);
        // The camera shows 16 units up and down and 16 * 1080 / 1920 = 9 to each side, so the
        // corner is at (9, 2 + 16). The canvas must have its size before its children are created.
        Near.Equal(new Vector3(9, 18, 0), app.Get<Surveyor>("Corner").CreatedAt);
        Assert.Equal(new Vector2(200, 100), app.Get<UIRect>("Pooled").Size);

        app["Camera"].Transform.Position = new Vector3(7, 3, -10);
        app.Get<Camera>("Camera").OrthographicSize = 4;
        app.Step();

        Near.Equal(new Vector2(540, 960), HeadlessHost.PointOn(app["Corner"]), 0.01f);
    }

    [Fact]
    public void Nested_stacks_settle_in_one_frame_and_close_up_around_hidden_children()
    {
        using var app = TestApp.OnCanvas("""
            <Rect Name="Column" Pivot="TopLeft">
              <StackLayout Axis="Vertical" Align="TopLeft" Spacing="10" Padding="5" FitWidth="true" FitHeight="true" />
              <Rect Name="Row">
                <StackLayout Spacing="20" FitWidth="true" FitHeight="true" />
                <Rect Name="A" Size="50,30" />
                <Rect Name="B" Size="70,60" Pivot="0,0" Anchor="Top" />
              </Rect>
              <Rect Name="C" Size="40" />
            </Rect>
            """);
        // Row is 50 + 20 + 70 = 140 wide and 60 high. Column adds padding for 150, and its height
        // is 5 + 60 + 10 + 40 + 5 = 120.
        Near.Equal(new Vector2(150, 120), Box(app, "Column").Size, 0.01f);
        // The stack decides the place, whatever pivot and anchor B has: x = 5 + 50 + 20, and the
        // bottom at -(5 + 60).
        Near.Equal(new Vector2(75, -65), Box(app, "B").Min, 0.01f);
        Near.Equal(new Vector2(5, -115), Box(app, "C").Min, 0.01f);

        app["B"].SetActive(false);
        app.Step();

        // Without B, its spacing goes too: 50 + 10 wide and 5 + 30 + 10 + 40 + 5 high. Row must
        // shrink before Column is measured, all in one step.
        Near.Equal(new Vector2(60, 90), Box(app, "Column").Size, 0.01f);
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit()
    {
        using var app = TestApp.OnCanvas("""
            <Rect Name="Grid" Pivot="TopLeft" Size="210,0">
              <GridLayout CellSize="100,50" Spacing="10" FitHeight="true" />
              <Rect /><Rect /><Rect Name="Third" />
            </Rect>
            """);

        // Two cells and a gap take exactly 100 + 10 + 100 = 210, which still fits. The third cell
        // opens a second row, so the height is 50 + 10 + 50.
        Assert.Equal(110, Box(app, "Grid").Height, 0.01f);
        Near.Equal(new Vector2(50, -85), Box(app, "Third").Centre, 0.01f);
    }

    /// <summary>
    /// The scaling is about the world's origin, so the result counts from the canvas centre only
    /// while that lies there.
    /// </summary>
    private static Rect Box(TestApp app, string name) =>
        app.Get<UIRect>(name).WorldBounds.Transformed(Matrix3x2.CreateScale(Screen.DesignUnitsPerWorldUnit));
}

public sealed class Surveyor : Behaviour
{
    public Vector3 CreatedAt { get; private set; }

    /// <summary>
    /// Keeps the position of this very moment; read later, it could not show whether the canvas was
    /// already in place at creation.
    /// </summary>
    protected override void OnCreate() => CreatedAt = Transform.Position;
}

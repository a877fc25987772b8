/*
 * Checks that the quality level governs how finely a turning picture is drawn, by comparing hashes
 * of whole frames, and that levels out of range are clamped.
 */
namespace NibbleNook.Tests.Engine.Gui;

public class QualityTests
{
    [Fact]
    public void What_turns_is_resampled_as_finely_as_the_level_asks()
    {
        Assert.Equal(["Low", "Medium", "High"], Quality.Names);
        var low = Turning(0);
        // Equal hashes at one level show that the frame is repeatable, so the differences below
        // come from the level.
        Assert.Equal(low, Turning(0));
        Assert.NotEqual(low, Turning(1));
        Assert.NotEqual(Turning(1), Turning(2));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(5, 2)]
    public void A_level_beyond_the_levels_is_the_nearest(int asked, int level)
    {
        using var app = new TestApp();
        Assert.Equal(1, Quality.Level);
        Quality.Level = asked;
        Assert.Equal(level, Quality.Level);
    }

    /// <summary>The frame in the middle of a turn of a snack.</summary>
    private static string Turning(int level)
    {
        using var app = TestApp.OnCanvas("""<Picture Name="Snack" Sprite="Sprites/Snacks/Donut" />""");
        Quality.Level = level;
        app.Draws = true;
        app.Get<Image>("Snack").Transform.TweenRotate(new Vector3(0, 0, 25), 0.2f);
        // Stops halfway through the 0.2 seconds, while the picture stands at a slant and must be
        // resampled.
        app.Run(0.1f);
        return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(app.Pixels));
    }
}

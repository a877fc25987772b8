/*
 * Checks the colour helpers and the two TextureUtil classes, one in Quon.Render and one in
 * Quon.Util, which is why their calls carry full names. The colour tests only compute values. The
 * picture tests open a TestApp first, set a few pixels on small textures and read the results
 * back.
 */
using Quon.Render;

namespace NibbleNook.Tests.Game.Diagnostics.Render;

public class ColourTests
{
    /// <summary>
    /// Hue moves as a plain number, not round the circle: from 0.9 towards 0.1 a step of 0.2 gives
    /// 0.7, the bluish (0.2, 0, 1). A step larger than the gap stops at the target. Grey only gains
    /// value, 0.502 + 0.2, and its half alpha becomes 1.
    /// </summary>
    [Theory]
    [InlineData("#FF0000", "#0000FF", 0.1f, 1, 0.6f, 0)]
    [InlineData("#FF0000", "#0000FF", 1, 0, 0, 1)]
    [InlineData("#FF0099", "#FF9900", 0.2f, 0.2f, 0, 1)]
    [InlineData("#80808080", "#FFFFFF", 0.2f, 0.702f, 0.702f, 0.702f)]
    public void A_blend_in_hue_saturation_and_value_moves_each_by_at_most_the_step_and_is_opaque(
        string from, string to, float delta, float r, float g, float b)
    {
        var blend = ColorUtil.LerpHsv(Color.Parse(from), Color.Parse(to), delta);

        Near.Equal(new Color(r, g, b), blend);
        Assert.Equal(1, blend.A);
    }

    /// <summary>
    /// 0.5 * 255 = 127.5 is written as 7f and 0.999 * 255 = 254.7 as fe; rounding would give 80 and
    /// ff.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 0, 1, "#ff7f00ff")]
    [InlineData(0, 0.999f, 0.1f, 0.5f, "#00fe197f")]
    public void A_colour_is_written_with_its_channels_cut_off(float r, float g, float b, float a, string html) =>
        Assert.Equal(html, ColorUtil.ColorToHtml(new Color(r, g, b, a)));

    [Fact]
    public void Channels_are_clamped_between_two_colours_in_either_order_and_move_by_at_most_the_step()
    {
        var (low, high) = (new Color(0.2f, 0.2f, 0.2f, 0.2f), new Color(0.6f, 0.6f, 0.6f, 0.6f));

        Assert.Equal(new Color(0.2f, 0.5f, 0.6f, 0.6f), ColorUtil.Clamp(new Color(0, 0.5f, 0.9f, 1), high, low));
        // Red and alpha are 0.4 and 0.1 away and gain 0.1, green stops at 0.25 and blue falls to
        // 0.1.
        Assert.Equal(new Color(0.3f, 0.25f, 0.1f, 0.3f), ColorUtil.MoveTowards(low, new Color(0.6f, 0.25f, 0.1f, 0.3f), 0.1f));
    }

    [Fact]
    public void A_picture_is_laid_over_another_by_its_alpha_and_trimmed_to_what_shows()
    {
        using var app = new TestApp();
        var under = Quon.Render.TextureUtil.ClearWithColor(new Texture2D(5, 4), Color.White);
        var over = new Texture2D(2, 2);
        over.SetPixel(1, 1, new Color(1, 0, 0, 0.5f));
        over.SetPixel(0, 0, new Color(0, 0, 1));

        Quon.Util.TextureUtil.DrawTextureTrans(1, 1, 2, 2, under, over);
        var trimmed = Quon.Render.TextureUtil.ClipBlank(over)!;

        // Half red over white leaves 0.5 in green and blue. Alpha is blended too: 0.5 * 0.5 + 1 *
        // 0.5 = 0.75, or 191.
        Assert.Equal(new Color32(255, 127, 127, 191), (Color32)under.GetPixel(2, 2));
        Assert.Equal(new Color32(0, 0, 255, 255), (Color32)under.GetPixel(1, 1));
        Assert.Equal(Color.White, under.GetPixel(2, 1));
        // Both opposite corners show something, so there is nothing to trim and the pixels must
        // come back unchanged.
        Assert.Equal(over.GetPixels32(), trimmed.GetPixels32());
        Assert.False(trimmed.HasMipmaps);
    }

    [Theory]
    [InlineData(1, 1, "", 1, 1)]
    [InlineData(1, 1, "0,0", 1, 1)]
    [InlineData(5, 4, "", 5, 4)]
    [InlineData(5, 4, "1,1 3,2", 3, 2)]
    [InlineData(5, 4, "4,3", 1, 1)]
    public void Trimming_keeps_the_smallest_block_that_holds_what_shows_or_all_if_nothing_does(
        int width, int height, string shown, int trimmedWidth, int trimmedHeight)
    {
        using var app = new TestApp();
        var picture = new Texture2D(width, height);
        foreach (var pixel in shown.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(pixel => pixel.Split(',').Select(int.Parse).ToArray()))
            picture.SetPixel(pixel[0], pixel[1], new Color(1, 0, 0));

        var trimmed = Quon.Util.TextureUtil.ClipBlank(picture)!;

        Assert.Equal((trimmedWidth, trimmedHeight), (trimmed.Width, trimmed.Height));
        Assert.Equal(shown == "" ? 0 : shown.Split(' ').Length, trimmed.GetPixels32().Count(pixel => pixel.A > 0));
        // Each row names its lowest left pixel first, so after trimming that pixel must be the
        // first one.
        Assert.Equal(shown == "" ? default : new Color32(255, 0, 0), trimmed.GetPixels32()[0]);
    }
}

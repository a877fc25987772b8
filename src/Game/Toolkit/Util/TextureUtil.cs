namespace Quon.Util;

/// <summary>The texture helpers of <see cref="Quon.Render.TextureUtil"/>, for callers that apply the result themselves.</summary>
public static class TextureUtil
{
    /// <inheritdoc cref="Quon.Render.TextureUtil.ClearWithColor"/>
    /// <param name="texture">The texture.</param>
    /// <param name="color">The colour.</param>
    /// <param name="transAlpha">Kept for callers; the colour's own alpha is written either way.</param>
    public static Texture2D ClearWithColor(Texture2D texture, Color color, bool transAlpha) =>
        Quon.Render.TextureUtil.ClearWithColor(texture, color);

    /// <summary>As <see cref="Quon.Render.TextureUtil.DrawTextureTrans"/>, but <paramref name="orgin"/> is not applied.</summary>
    /// <returns><paramref name="orgin"/>.</returns>
    public static Texture2D DrawTextureTrans(int x, int y, int width, int height, Texture2D orgin, Texture2D draw)
    {
        Quon.Render.TextureUtil.Lay(x, y, width, height, orgin, draw);
        return orgin;
    }

    /// <inheritdoc cref="Quon.Render.TextureUtil.ClipBlank"/>
    public static Texture2D? ClipBlank(Texture2D? orgin) => Quon.Render.TextureUtil.ClipBlank(orgin);
}

/*
 * Changes one channel of a sprite's colour by reading the whole colour, replacing that channel in
 * a copy and assigning the copy back, so the other three stay as they were.
 */
namespace Quon.Util;

/// <summary>Sets one channel of the tint, unclamped.</summary>
public static class SpriteRenderExtension
{
    public static void SetColorR(this SpriteRenderer renderer, float r) => renderer.Color = renderer.Color with { R = r };

    public static void SetColorG(this SpriteRenderer renderer, float g) => renderer.Color = renderer.Color with { G = g };

    public static void SetColorB(this SpriteRenderer renderer, float b) => renderer.Color = renderer.Color with { B = b };

    public static void SetColorA(this SpriteRenderer renderer, float a) => renderer.Color = renderer.Color with { A = a };
}

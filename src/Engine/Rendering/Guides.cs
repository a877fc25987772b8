using SkiaSharp;

namespace NibbleNook.Engine.Rendering;

/// <summary>
/// Shapes that show what has no picture of its own, such as a size or a reach. A tool draws a scene's guides over a
/// picture with <see cref="DrawOver"/>, which calls each running component's <c>OnDrawGuides</c>; at any other time
/// the shapes are not drawn, so the running game never shows them. The camera looks along z, so a box shows as
/// the rectangle of its width and height, and a sphere as its circle.
/// </summary>
public static class Guides
{
    private const float LineDesignUnits = 3;

    private static readonly AppLocal<SKCanvas?> Target = new();
    private static readonly AppLocal<Matrix3x2> WorldToPicture = new();
    private static readonly AppLocal<Color> Colour = new(() => Color.White);

    /// <summary>The colour of the shapes drawn next; each component starts with white.</summary>
    public static Color Color
    {
        get => Colour.Value;
        set => Colour.Value = value;
    }

    /// <summary>Draws the guides of every running component over a picture of what the camera sees.</summary>
    /// <param name="picture">The picture, which is applied afterwards.</param>
    /// <param name="camera">The camera that took it; without one, the view of the main camera.</param>
    public static void DrawOver(Texture2D picture, Camera? camera = null)
    {
        var view = camera?.View ?? Camera.MainView;
        picture.PaintOver(canvas =>
        {
            (Target.Value, WorldToPicture.Value) = (canvas, view.ToCanvas(new Rect(0, 0, picture.Width, picture.Height)));
            try
            {
                foreach (var behaviour in Scenes.FindComponents<Behaviour>())
                {
                    if (!behaviour.IsRunning)
                        continue;

                    Color = Color.White;
                    behaviour.DrawGuides();
                }
            }
            finally
            {
                Target.Value = null;
            }
        });
        picture.Apply();
    }

    /// <param name="centre">In world units.</param>
    /// <param name="size">In world units.</param>
    public static void DrawCube(Vector3 centre, Vector3 size) => Box(centre, size, SKPaintStyle.Fill);

    /// <inheritdoc cref="DrawCube"/>
    public static void DrawWireCube(Vector3 centre, Vector3 size) => Box(centre, size, SKPaintStyle.Stroke);

    /// <param name="centre">In world units.</param>
    /// <param name="radius">In world units.</param>
    public static void DrawSphere(Vector3 centre, float radius) => Circle(centre, radius, SKPaintStyle.Fill);

    /// <inheritdoc cref="DrawSphere"/>
    public static void DrawWireSphere(Vector3 centre, float radius) => Circle(centre, radius, SKPaintStyle.Stroke);

    private static void Box(Vector3 centre, Vector3 size, SKPaintStyle style)
    {
        if (Target.Value is not { } canvas)
            return;

        var toPicture = WorldToPicture.Value;
        var a = Vector2.Transform(centre.AsVector2() - size.AsVector2() / 2, toPicture);
        var b = Vector2.Transform(centre.AsVector2() + size.AsVector2() / 2, toPicture);
        using var paint = Paint(style, toPicture);
        canvas.DrawRect(new SKRect(a.X, a.Y, b.X, b.Y).Standardized, paint);
    }

    private static void Circle(Vector3 centre, float radius, SKPaintStyle style)
    {
        if (Target.Value is not { } canvas)
            return;

        var toPicture = WorldToPicture.Value;
        var middle = Vector2.Transform(centre.AsVector2(), toPicture);
        using var paint = Paint(style, toPicture);
        canvas.DrawCircle(middle.X, middle.Y, Math.Abs(radius * toPicture.M11), paint);
    }

    private static SKPaint Paint(SKPaintStyle style, Matrix3x2 toPicture) => new()
    {
        Color = Color.ToSkia(),
        Style = style,
        IsAntialias = true,
        StrokeWidth = Math.Max(2, LineDesignUnits * toPicture.M11 / Screen.DesignUnitsPerWorldUnit),
    };
}

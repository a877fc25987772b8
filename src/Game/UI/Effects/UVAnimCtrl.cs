namespace NibbleNook.UI.Effects;

/// <summary>Plays its object's sprite as a sheet of frames, row by row from the lower left, or else scrolls it.</summary>
public sealed class UVAnimCtrl : Behaviour
{
    public bool loop = true;

    /// <summary>The sheet's frames per second.</summary>
    public float scrollSpeed = 5;

    // The sheet's columns and rows.
    public float countX = 4;
    public float countY = 4;

    // Where the part that shows begins, in widths and heights of the picture.
    public float offsetX;
    public float offsetY;

    /// <summary>Whether it scrolls.</summary>
    public bool isOffset;

    // How far it scrolls in each frame.
    public float ox;
    public float oy;

    // The seconds spent in the present row, and that row.
    private float _frame;
    private float stepy;

    public bool isEnable
    {
        get;
        set
        {
            field = value;
            Enabled |= value;
        }
    } = true;

    /// <summary>The size of one frame, in widths and heights of the picture.</summary>
    public Vector2 singleTextureSize => Vector2.One / new Vector2(countX, countY);

    private Material material => field ??= TakeOwnMaterial();

    public void _OnUpdate()
    {
        if (isOffset)
            Scroll();
        else
            TurnSheet();
        material.TextureOffset = new Vector2(offsetX, offsetY);
    }

    public void UpdateFrame() => _OnUpdate();

    protected override void Validate() => Need<SpriteRenderer>();

    protected override void OnCreate() => material.TextureScale = singleTextureSize;

    protected override void OnFrame()
    {
        if (isEnable)
            _OnUpdate();
        else
            Enabled = false;
    }

    private static float Wrap(float offset) => offset < -1 ? offset + 1 : offset > 1 ? offset - 1 : offset;

    private Material TakeOwnMaterial()
    {
        var renderer = Need<SpriteRenderer>();
        return renderer.Material = renderer.Material is { } shared ? shared with { } : new Material();
    }

    private void Scroll()
    {
        if (loop || (Math.Abs(offsetX) <= 1 && Math.Abs(offsetY) <= 1))
            (offsetX, offsetY) = (Wrap(offsetX) + ox, Wrap(offsetY) + oy);
    }

    private void TurnSheet()
    {
        if (stepy >= countY)
        {
            if (!loop)
                return;
            stepy = 0;
        }

        _frame += Time.Delta;
        var stepx = MathF.Floor(_frame * scrollSpeed);
        if (stepx >= countX)
            (stepy, _frame) = (stepy + 1, 0);
        (offsetX, offsetY) = (stepx / countX, stepy / countY);
    }
}

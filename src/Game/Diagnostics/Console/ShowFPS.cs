using System.Globalization;
using NibbleNook.Engine.Gui;

namespace Quon.DebugTool;

/// <summary>The frame rate in a corner of the screen, green at the target rate and red at the low one.</summary>
public sealed class ShowFPS : Behaviour
{
    private const float _updateInterval = 0.2f;

    private float _timer;
    private float _frames;
    private float _fps;
    private TextStyle _style = new();
    private Rect _showRect;
    private (float Fps, string Text) _shown;

    public FPSLocType Location { get; set; } = FPSLocType.LeftTop;

    public float TargetFrame { get; set; } = 60;

    public float LowFrame { get; set; } = 25;

    public float FontSize { get; set; } = 32;

    public Color ColorNormal { get; set; } = new(0, 1, 0);

    public Color ColorWarning { get; set; } = new(1, 0, 0);

    /// <summary>The last measured rate.</summary>
    public float Fps
    {
        get => _fps;
        set => _fps = value;
    }

    /// <summary>Where the label was last drawn, in screen pixels from the top left.</summary>
    public Rect ShowRect => _showRect;

    public Color TextColor => _style.TextColor;

    /// <summary>What the label's colour moves towards: from the warning's at the low rate to the normal one's at the target.</summary>
    public Color TargetColor =>
        Color.Lerp(ColorWarning, ColorNormal, Math.Clamp((_fps - LowFrame) / (TargetFrame - LowFrame), 0, 1));

    /// <summary>Where the label stands on a screen of that size, from the top left; elsewhere than a corner, where it stood.</summary>
    public Rect RectFor(Vector2 screen)
    {
        var (width, height, s, f) = (screen.X, screen.Y, screen.Y / 1080, FontSize);
        return Location switch
        {
            FPSLocType.LeftTop => new Rect(10 * s, 10 * s, 100 * s, f * s),
            FPSLocType.LeftBotton => new Rect(10 * s, height - (f + 10) * s, 100 * s, 20 * s),
            FPSLocType.RightTop => new Rect(width - (5 * f + 10) * s, 10 * s, 100 * s, f * s),
            FPSLocType.RightBotton => new Rect(width - (5 * f + 10) * s, height - (f + 10) * s, 100 * s, 20 * s),
            _ => _showRect,
        };
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        _style = new TextStyle { TextColor = Color.White };
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _timer += Time.RealDelta;
        _frames++;
        if (_timer < _updateInterval)
            return;

        _fps = _frames / _timer;
        _timer -= _updateInterval;

        // The frames of the overshoot count towards the next interval.
        _frames = _fps * _timer;
    }

    protected override void OnDrawGui()
    {
        base.OnDrawGui();
        _style.FontSize = (int)(FontSize * Gui.ScreenSize.Y / 1080);
        _style.TextColor = Color.Lerp(_style.TextColor, TargetColor, Math.Clamp(5 * Time.Delta, 0, 1));
        _showRect = RectFor(Gui.ScreenSize);

        if (_shown.Text is null || _shown.Fps != _fps)
            _shown = (_fps, "FPS: " + _fps.ToString("f2", CultureInfo.InvariantCulture));
        Gui.Label(_showRect, _shown.Text, _style);
    }
}

namespace NibbleNook.UI.Effects;

/// <summary>Flips through pictures on its object's image or, if it has none, its sprite renderer.</summary>
public sealed class ImageAnimtion : Behaviour
{
    /// <summary>Raised by every <see cref="Stop"/>, and so at the end of a pass that does not loop.</summary>
    public readonly CallList endEvent = new();

    public Sprite[] sprites = [];

    /// <summary>The seconds of one pass.</summary>
    public float animTime = 1;

    /// <summary>Plays at each activation.</summary>
    public bool isAutoPlay;

    public bool isLoop;
    public bool randomStart;

    private int index;
    private bool isPlay;

    // The game time at which the next picture is due.
    private double timer;

    public void Play()
    {
        if (sprites.Length < 2)
            return;

        index = randomStart ? Chance.Between(0, sprites.Length) : 0;
        (isPlay, timer) = (true, Time.Elapsed);
        OnFrame();
    }

    public void Stop()
    {
        (index, isPlay) = (0, false);
        endEvent.Invoke();
    }

    public void SetSprite(Sprite? sprite)
    {
        if (GetComponent<Image>() is { } image)
            image.Sprite = sprite;
        else
            GetComponent<SpriteRenderer>()?.Sprite = sprite;
    }

    protected override void OnActivate()
    {
        if (isAutoPlay)
            Play();
    }

    protected override void OnFrame()
    {
        if (!isPlay || timer > Time.Elapsed)
            return;

        timer += animTime / sprites.Length;
        SetSprite(sprites[index]);
        index = (index + 1) % sprites.Length;
        if (index == 0 && !isLoop)
            Stop();
    }
}

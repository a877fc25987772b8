namespace NibbleNook.Screens.Main;

/// <summary>Lets coins hop from the till at each payment, and the amount float up after them.</summary>
public sealed class EarningTextView : GameBehaviour
{
    private const float Volume = 0.5f;
    private const float DelaySeconds = 0.9f, FloatSeconds = 1, Punch = 1;
    private static readonly Color Doubled = new(1, 0.92f, 0.016f);

    /// <summary>The label of one amount.</summary>
    [Required] public SceneObject template = null!;
    [Required] public Transform startPos = null!, endPos = null!;
    [Required] public Color add, minus;
    [Required] public TweenPlayer tween = null!;

    /// <summary>Plays its clip "open" with each amount.</summary>
    public Animator? srAnim;

    [ListenEventType(GameStateEvent.OnEarnMoney)]
    public void OnEarningMoney(double value, bool isDouble)
    {
        AudioManager.PlayClip(AudioManager.Clip.获得金币, Volume);
        EffectConfig.Instance?.PlayEffect(EffectConfig.EffectAsset.Coins, startPos);
        DoAction(RingUp, DelaySeconds);

        void RingUp()
        {
            ShowText(value, isDouble);
            srAnim?.Play("open");
        }
    }

    public void ShowText(double value, bool isDouble)
    {
        var label = Spawn(template, Transform)!.GetComponent<Text>()!;
        label.Transform.Position = startPos.Position;
        label.Value = Extend.NumberToString(value, sign: true);
        label.Color = isDouble ? Doubled : value >= 0 ? add : minus;
        var shift = new Vector3(OntoTheScreen(label, isDouble ? 1 + Punch : 1), 0);
        label.Transform.Position += shift;
        if (isDouble)
            label.Transform.TweenPunchScale(new Vector3(Punch), FloatSeconds, vibrato: 1);
        label.Transform.TweenMove(endPos.Position + shift, FloatSeconds).Then(() => DeSpawn(label.SceneObject));
        tween.Restart();
    }

    /// <summary>
    /// How far to move an amount's way up so that the whole amount, as large as it grows, is on the screen at both
    /// ends of it, and so all along it. The till stands near the screen's edge, and a long amount would run off it.
    /// </summary>
    private Vector2 OntoTheScreen(Text label, float growth)
    {
        if (Camera.Main is not { } camera)
            return Vector2.Zero;

        var (letters, pivot) = (label.LetterBounds, label.Transform.Position.AsVector2());
        var grown = Rect.Around(pivot + ((letters.Centre - pivot) * growth), letters.Size * growth);
        var way = grown.Union(Rect.Around(grown.Centre + endPos.Position.AsVector2() - pivot, grown.Size));
        var screen = camera.Bounds;
        return Vector2.Max(screen.Min - way.Min, Vector2.Min(Vector2.Zero, screen.Max - way.Max));
    }
}

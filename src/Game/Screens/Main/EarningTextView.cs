namespace NibbleNook.Screens.Main;

/// <summary>Lets coins hop from the till at each payment, and the amount float up after them.</summary>
public sealed class EarningTextView : GameBehaviour
{
    private const float Volume = 0.5f;
    private const float DelaySeconds = 0.9f, FloatSeconds = 1;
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
        if (isDouble)
            label.Transform.TweenPunchScale(Vector3.One, FloatSeconds, vibrato: 1);
        label.Transform.TweenMove(endPos.Position, FloatSeconds).Then(() => DeSpawn(label.SceneObject));
        tween.Restart();
    }
}

using NibbleNook.Screens.Menu;

namespace NibbleNook.Screens.Main;

/// <summary>The toast that shows every refusal and notice. A lack of coins is answered with ways to get some instead.</summary>
public sealed class MessageEventView : GameBehaviour
{
    private const float PopSeconds = 0.5f, StaySeconds = 2, FadeSeconds = 0.5f;

    /// <summary>The background, on an object below this one.</summary>
    [Required] public Image item = null!;
    [Required] public Text text = null!;

    private Sequence sequence => field ??= Tweens.Sequence(this)
        .AppendCall(Appear)
        .Append(item.Transform.TweenScale(1, PopSeconds).Eased(Ease.OutBounce))
        .AppendPause(StaySeconds)
        .Append(item.TweenFade(0, FadeSeconds))
        .Join(text.TweenFade(0, FadeSeconds))
        .AppendCall(Hide);

    /// <param name="args">A plain text, or a <see cref="MessageType"/> and the values for its text.</param>
    [ListenEventType(GameEvent.GameMessage)]
    public void OnGetMessage(object?[]? args)
    {
        switch (args)
        {
            case [string plain, ..]:
                Show(plain);
                break;
            case [MessageType.NoEnoughMoney, ..] when GuideView.IsHoldingBack:
                // Under the tutorial's mask the window could be neither used nor left.
                break;
            case [MessageType.NoEnoughMoney, ..]:
                (UIManager.Instance?.ShowView(WindowType.Menu) as UIPanel)?.SetChildPanel(MenuView.CoinView);
                break;
            case [MessageType kind]:
                TextConfig.SetTextTerm(text, $"Message/{kind}", kind.ToString());
                Restart();
                break;
            case [MessageType kind, .. var values]:
                Show((TextConfig.GetTranslation($"Message/{kind}") ?? kind.ToString()).Format(values));
                break;
        }
    }

    protected override void OnBegin() => Hide();

    private void Show(string message)
    {
        text.Value = message;
        Restart();
    }

    private void Restart()
    {
        item.Transform.LocalScale = Vector3.Zero;
        sequence.Restart();
    }

    private void Appear()
    {
        item.SceneObject.SetActive(true);
        (item.Color, text.Color) = (item.Color with { A = 1 }, text.Color with { A = 1 });
    }

    private void Hide() => item.SceneObject.SetActive(false);
}

using System.Globalization;

namespace NibbleNook.Services.Adverts;

/// <summary>What the player sees of an advert. Game time stands still until the card is disposed of.</summary>
internal sealed class AdvertCard : IDisposable
{
    private readonly SceneObject root;
    private readonly float timeScaleBefore = Time.Scale;

    /// <param name="template">One of the templates in Prefabs/Adverts.</param>
    /// <param name="isRewarded">Whether it promises a reward.</param>
    /// <param name="seconds">Where its countdown starts.</param>
    /// <param name="close">What its close button does.</param>
    public AdvertCard(SceneObject template, bool isRewarded, float seconds, Action close)
    {
        root = template.Copy();
        try
        {
            Part<Button>("CloseAdvert").OnClick.Add(close);
            Part<Transform>("ForReward").SceneObject.SetActive(isRewarded);
            Part<Transform>("ForBreak").SceneObject.SetActive(!isRewarded);
            CountDown(seconds);
        }
        catch (InvalidOperationException)
        {
            // Left up, it would cover the game for good.
            root.DestroyNow();
            throw;
        }

        foreach (var player in root.GetComponentsInChildren<ClipPlayer>(includeInactive: true))
            player.UsesRealTime = true;
        Time.Scale = 0;
    }

    /// <summary>False once the card has gone, as it also does with its scene.</summary>
    public bool IsUp => root.IsAlive();

    public void Dispose()
    {
        Time.Scale = timeScaleBefore;
        root.DestroyNow();
    }

    private void CountDown(float seconds)
    {
        var (dial, label) = (Part<Image>("Dial"), Part<Text>("Seconds"));
        var shown = 0;
        Show(seconds);
        Tweens.To(root, () => seconds, Show, 0, seconds).Eased(Ease.Linear).InRealTime();

        void Show(float left)
        {
            dial.FillAmount = left / seconds;
            var whole = Math.Max(1, (int)MathF.Ceiling(left));
            if (whole != shown)
                (shown, label.Value) = (whole, whole.ToString(CultureInfo.InvariantCulture));
        }
    }

    private T Part<T>(string name)
        where T : Component => root.GetComponentsInChildren<T>(includeInactive: true).Find(part => part.Name == name)
        ?? throw new InvalidOperationException($"The advert '{root}' has no {typeof(T).Name} named '{name}'.");
}

using System.Globalization;
using NibbleNook.Platform.Adverts;

namespace NibbleNook.Screens.Snacks;

/// <summary>Offers a gift for an advert and the snack that was just bought, which is the window's data.</summary>
public abstract class SnackOfferView : UIWindow
{
    [Required] public Button freeBtn = null!;

    /// <summary>What the gift is worth. Nothing is charged.</summary>
    [Required] public Text diamond = null!;

    /// <summary>Null once the offer has been accepted.</summary>
    private Element? element;

    /// <summary>The level at which the snack was bought.</summary>
    private int level;

    /// <summary>What analytics call the advert.</summary>
    protected abstract string Advert { get; }

    public override void OnShow()
    {
        base.OnShow();
        element = ViewData as Element ?? throw new InvalidOperationException($"{Name} needs the snack that was bought.");
        level = element.Level;
        freeBtn.SceneObject.SetActive(true);
        diamond.Value = WorthOfGift(level).ToString(CultureInfo.InvariantCulture);
        ShowOffer(level);
        AudioManager.PlayClip(AudioManager.Clip.暴击);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        freeBtn.OnClick.Add(() => ADInterface.Instance?.ShowInterstitial(Advert, OnAdvertShown));
    }

    /// <returns>In diamonds.</returns>
    protected abstract int WorthOfGift(int level);

    protected abstract void ShowOffer(int level);

    /// <summary>Runs at most once for each offer.</summary>
    /// <param name="tradeIn">Names the snack to take from the player. To be asked at the moment of the trade.</param>
    protected abstract void Accept(Func<Element> tradeIn);

    private void OnAdvertShown()
    {
        if (element is not { } bought)
            return;

        var promised = level;
        element = null;
        freeBtn.SceneObject.SetActive(false);

        // The table goes on behind the window. What the snack has been merged into is the player's to keep, and the gift
        // stays the one that was shown, so a snack that is on no table stands in.
        Accept(() => bought.Level == promised ? bought : new Element { Level = promised });
    }
}

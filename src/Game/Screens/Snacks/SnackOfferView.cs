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

    /// <summary>What analytics call the advert.</summary>
    protected abstract string Advert { get; }

    public override void OnShow()
    {
        base.OnShow();
        element = ViewData as Element ?? throw new InvalidOperationException($"{Name} needs the snack that was bought.");
        freeBtn.SceneObject.SetActive(true);
        diamond.Value = WorthOfGift(element.Level).ToString(CultureInfo.InvariantCulture);
        ShowOffer(element.Level);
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
    protected abstract void Accept(Element bought);

    private void OnAdvertShown()
    {
        if (element is not { } bought)
            return;

        element = null;
        freeBtn.SceneObject.SetActive(false);
        Accept(bought);
    }
}

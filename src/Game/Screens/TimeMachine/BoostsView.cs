namespace NibbleNook.Screens.TimeMachine;

/// <summary>The time machine's tab: hours of offline earnings for diamonds, paid once the machine has run.</summary>
public sealed class BoostsView : View
{
    [Required] public Transform grid = null!;

    /// <summary>Where the machine's effect plays.</summary>
    [Required] public Transform effectRoot = null!;

    /// <summary>Keeps the player from buying again while the machine runs.</summary>
    [Required] public SceneObject effectMask = null!;

    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    [Inject] private StateModel StateModel { get; set; } = null!;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    public void UpdateView()
    {
        var earningSpeed = ShopComponent.GetOffLineEarningSpeed();
        var offers = Tables.Boosts.ToList();
        UpdateGird(grid, offers.Count, (index, item) =>
        {
            var view = item.GetComponent<BoostsItemView>()!;
            view.SetData(offers[index], earningSpeed);
            view.OnBuy = OnBuy;
        });
    }

    public void OnBuy(Boosts boosts)
    {
        if (StateModel.Diamond.Value < boosts.diamond)
        {
            Dispatch(GameEvent.GameMessage, MessageType.NoEnoughDiamond);
            return;
        }

        effectMask.SetActive(true);
        AudioManager.PlayClip(AudioManager.Clip.时光机, 1);

        // The coins follow the shop's pace at the moment the machine stops, which is when they are counted.
        var effect = EffectConfig.Instance?.PlayEffect(EffectConfig.EffectAsset.Boots, effectRoot)?.GetComponent<EffectController>();
        if (effect is null)
            Pay(boosts);
        else
            effect.OnFinish = () => Pay(boosts);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        effectMask.SetActive(false);
        UpdateView();
    }

    private void Pay(Boosts boosts)
    {
        effectMask.SetActive(false);
        StoreComponent.BuyBoosts(boosts);
    }
}

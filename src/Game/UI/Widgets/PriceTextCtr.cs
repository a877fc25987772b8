using System.Globalization;

namespace NibbleNook.UI.Widgets;

/// <summary>Shows a price on its object's label, in red for as long as the player cannot pay it.</summary>
public sealed class PriceTextCtr : GameBehaviour
{
    private static readonly Color TooDear = new(1, 0, 0);

    public BuyType type;
    public double value;

    /// <summary>Whether the colour tells if the price can be paid.</summary>
    public bool setColor;

    /// <summary>Whether a price has been set. Without one the label is left alone.</summary>
    public bool flag;

    private bool isInit;
    private Color color;

    protected override bool ListenEventOnlyActive => true;

    private Text text => field ??= Need<Text>();

    // A price may be set before the label is first shown, and so before this is filled.
    [Inject] private StateModel? stateModel { get; set; }

    private bool CanPay => stateModel is null || type switch
    {
        BuyType.Glod => stateModel.HasMoney(value),
        BuyType.Dimond => stateModel.Diamond.Value >= value,
        _ => true,
    };

    /// <summary>The price on a label that is made to show one.</summary>
    /// <exception cref="InvalidOperationException">The label has no <see cref="PriceTextCtr"/>.</exception>
    public static PriceTextCtr Of(Text label) =>
        label.GetComponent<PriceTextCtr>() ?? throw new InvalidOperationException("A price's label needs a PriceTextCtr.");

    /// <summary>Remembers the label's own colour, the first time.</summary>
    public void Init()
    {
        if (!isInit)
            (isInit, color) = (true, text.Color);
    }

    public void SetValue(BuyType type, double value, bool setColor)
    {
        (flag, this.type, this.value, this.setColor) = (true, type, value, setColor);
        UpdateView();
    }

    /// <summary>Makes it a plain label, until the next price.</summary>
    public void SetText(string text)
    {
        Init();
        (flag, this.text.Color, this.text.Value) = (false, color, text);
    }

    [ListenEventType(GameStateEvent.OnDiamondUpdate)]
    [ListenEventType(GameStateEvent.OnMoneyUpdate)]
    public void UpdateView()
    {
        if (!flag)
            return;

        Init();
        text.Value = type == BuyType.Glod ? Extend.NumberToString(value) : value.ToString(CultureInfo.InvariantCulture);
        text.Color = setColor && !CanPay ? TooDear : color;
    }

    protected override void Validate() => _ = text;

    protected override void OnActivate()
    {
        base.OnActivate();

        // The wallet may have changed while the label was hidden.
        UpdateView();
    }
}

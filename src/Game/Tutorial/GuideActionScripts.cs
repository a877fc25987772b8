using NibbleNook.MiniGame;

namespace NibbleNook.Tutorial;

/// <summary>What a step can do as it starts, by name: its trigger sends the name to the tutorial root.</summary>
public sealed class GuideActionScripts : GameBehaviour
{
    private const int GiftPlace = 1, GiftLevel = 2;

    [Inject] public ShopComponent ShopComponent { get; private set; } = null!;

    [Inject] public BuffComponent BuffComponent { get; private set; } = null!;

    /// <summary>A boxed snack for the first cell, if that is empty.</summary>
    public void CreatElement()
    {
        if (ShopComponent.GetTableSlotByPos(GiftPlace) is { element.Value: null } cell)
            ShopComponent.AddElementOnTable(new Element { Level = GiftLevel, state = Element.State.Boxing }, cell);
    }

    public void GiveAutoMergeBuff() => BuffComponent.AddBuff(BuffId.AutoMerge);

    public void ResetCustomSpeed() => Actor.GlobalSpeed = 1;

    /// <summary>Opens the window of a <see cref="WindowType"/> that is named; any other text does nothing.</summary>
    public void OpenUI(string type)
    {
        if (Enum.GetNames<WindowType>().Contains(type))
            UIManager.Instance?.ShowView(Enum.Parse<WindowType>(type));
    }

    public void OpenLinkGame() => LinkGameManager.Ins?.OpenLinkGame();
}

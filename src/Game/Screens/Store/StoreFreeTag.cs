namespace NibbleNook.Screens.Store;

/// <summary>Marks the way to the store while a free snack waits there, or else a new one.</summary>
public sealed class StoreFreeTag : GameBehaviour
{
    private const float CheckSeconds = 1;

    [Required] public Image tagImage = null!, newTag = null!;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    public void UpdateState()
    {
        var hasFreeSnack = StoreComponent.CanBuyElementByFree();
        tagImage.SceneObject.SetActive(hasFreeSnack);
        newTag.SceneObject.SetActive(!hasFreeSnack && StoreComponent.newElementFlag > 0);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateState();
        CallRepeatedly(CheckSeconds, CheckSeconds, UpdateState);
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        CancelCalls(UpdateState);
    }
}

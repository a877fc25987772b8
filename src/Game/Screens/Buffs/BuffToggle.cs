namespace NibbleNook.Screens.Buffs;

/// <summary>Shows its object only while a buff of one kind runs.</summary>
public sealed class BuffToggle : GameBehaviour
{
    [Required] public BuffType buffType;

    [Inject] private BuffComponent BuffComponent { get; set; } = null!;

    [ListenAllEvent(typeof(BuffEvent))]
    public void UpdateView() => SceneObject.SetActive(BuffComponent.HasBuff(buffType));

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateView();
    }
}

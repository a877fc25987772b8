namespace NibbleNook.Screens.Technology;

/// <summary>A strip of both tracks' levels, in which a tap on a card buys its level.</summary>
public sealed class TechnologyBarView : GameBehaviour
{
    [Required] public ScrollLoop scrollLoop = null!;

    /// <summary>A card, with its <see cref="TechnologyBarItem"/>.</summary>
    [Required] public SceneObject template = null!;

    private List<TechnologyValue> rows = [];

    protected override bool ListenEventOnlyActive => true;

    [Inject] private TechnologyComponent TechnologyComponent { get; set; } = null!;

    [ListenEventType(TechnologyEvent.OnCurLevelUpdate)]
    public void UpdateView()
    {
        rows = TechnologyRows.Ordered(TechnologyComponent);
        scrollLoop.InitChilds(rows.Count, template, (index, obj) => obj.GetComponent<TechnologyBarItem>()!.SetData(rows[index]));
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateView();
    }
}

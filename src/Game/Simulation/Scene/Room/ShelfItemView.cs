/*
 * Switches one shelf place between its board and its obstacle. UpdateView looks up the Shelf for
 * Pos, then either hands its slots to the ShelfSlotItem children or resets them and labels the
 * obstacle. It runs at the start, on buff events and when a shelf is added at this position. Drops
 * travel the other way: each child's onDrop callback passes the snack to ShopComponent, and the
 * slot's own change events refresh the picture.
 */
namespace NibbleNook.Simulation.Scene.Room;

/// <summary>One shelf's place in the scene: the shelf with its snacks, or what stands in its way.</summary>
public sealed class ShelfItemView : GameBehaviour, IClickReceiver
{
    private static readonly Vector3 GlowPosition = new(0, 1.25f, 0);

    [Required] public SceneObject board = null!;
    [Required] public SpriteRenderer obstacle = null!;
    public SceneObject? spr_super;

    /// <summary>The label on the obstacle.</summary>
    [Required] public Text unlockLab = null!;

    private Shelf? shelf;
    private SceneObject? effect;

    public IReadOnlyList<ShelfSlotItem> slotItems { get; private set; } = [];

    /// <summary>Which shelf this is, as the place for its skin says.</summary>
    public int Pos => Transform.Parent?.GetComponent<AvatarItem>()?.id ?? 0;

    /// <summary>
    /// False while shelf is null, so UpdateView must look the shelf up before anything here asks
    /// for its quality.
    /// </summary>
    private bool IsSuperShelf => shelf?.quality == QualityType.Advance;

    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    [Inject] private StateModel stateModel { get; set; } = null!;

    [Inject] private BuffComponent BuffComponent { get; set; } = null!;

    [Inject] private RewardComponent RewardComponent { get; set; } = null!;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsSuperShelf)
            Dispatch(GameEvent.GameMessage, MessageType.NeedSuperSnack);
    }

    [ListenAllEvent(typeof(BuffEvent))]
    public void UpdateView()
    {
        shelf = ShopComponent.GetShelfByPos(Pos);
        // A super shelf without its buff counts as closed even though it exists, so null here
        // covers both a missing and a barred shelf.
        var open = IsSuperShelf && !BuffComponent.HasBuff(BuffType.AdvanceShelf) ? null : shelf;
        board.SetActive(open is not null);
        obstacle.SceneObject.SetActive(open is null);
        if (open is null)
            ShowObstacle();
        else
            ShowBoard(open);
        UpdateEffect();
    }

    [ListenEventType(BuffEvent.OnAddBuff)]
    [ListenEventType(BuffEvent.OnRemoveBuff)]
    public void UpdateEffect()
    {
        var glows = IsSuperShelf && BuffComponent.HasBuff(BuffType.AdvanceShelf);
        // The effect is created at the first glow and kept; later changes only switch it on and
        // off.
        if (glows)
            effect ??= EffectConfig.Instance?.PlayEffect(EffectConfig.EffectAsset.SuperShelf, Transform);
        effect?.SetActive(glows);
        effect?.Transform.LocalPosition = GlowPosition;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        slotItems = SceneObject.GetComponentsInChildren<ShelfSlotItem>(includeInactive: true);
        foreach (var item in slotItems)
        {
            // The slot is read at the moment of the drop, so the callback outlives rebinding, and
            // a drop on an item that was reset does nothing.
            item.onDrop = dropped =>
            {
                if (dropped.element is { } snack && item.shelfSlot is { } slot)
                    ShopComponent.DropElementToShelf(snack, slot);
            };
        }

        ShopComponent.shelfes.OnAddItem += Shelfes_OnAddItem;
    }

    protected override void OnBegin() => UpdateView();

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ShopComponent.shelfes.OnAddItem -= Shelfes_OnAddItem;
    }

    private void Shelfes_OnAddItem(Shelf added)
    {
        if (added.pos == Pos)
            UpdateView();
    }

    private void ShowBoard(Shelf shown)
    {
        spr_super?.SetActive(IsSuperShelf);
        // Pairs views and slots by order and stops at the shorter list. An item that already shows
        // its slot ignores the call.
        foreach (var (item, slot) in slotItems.Zip(shown.shelfSlots))
            item.SetData(slot);
    }

    private void ShowObstacle()
    {
        obstacle.Sprite = LoadAsset<Sprite>(IsSuperShelf ? "Sprites/Scene/obstacle_vip" : "Sprites/Scene/obstacle");
        unlockLab.Enabled = !IsSuperShelf;
        if (!IsSuperShelf)
            UpdateUnlockLv();
        // Behind the obstacle the items must let go of their slots, or they would go on reacting
        // to changes.
        foreach (var item in slotItems)
            item.Reset();
    }

    private void UpdateUnlockLv() =>
        unlockLab.Value = LevelOfFirstSlot() is { } level ? TextConfig.Instance!.GetLevelString(level) : "V.I.P";

    /// <returns>Null when no player level brings this shelf.</returns>
    private int? LevelOfFirstSlot()
    {
        // The slots of a level that has just been reached are still waiting to be confirmed.
        var owed = RewardComponent.rewards.Where(reward => reward.type == RewardType.ShelfSlot).Sum(reward => reward.value);
        var slots = ShopComponent.OpenOrdinarySlots + owed;
        foreach (var level in Tables.PlayerLevels.Where(level => level.id > stateModel.Level && level.ShelfField > 0))
        {
            slots += level.ShelfField;
            // Pos shelves of two slots come first, so this one opens once the count exceeds 2 *
            // Pos. For Pos 2 with 3 slots counted, a level adding one reaches 4, which is not
            // enough; the next such level reaches 5 and is returned.
            if (slots > Shelf.Slots * Pos)
                return level.id;
        }

        return null;
    }
}

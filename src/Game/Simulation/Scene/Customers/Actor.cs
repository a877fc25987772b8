namespace NibbleNook.Simulation.Scene.Customers;

/// <summary>A customer in the scene, who walks past the shelves, fills a basket and pays for it.</summary>
public class Actor : GameBehaviour
{
    /// <summary>In distances walked, so that a quick customer has appeared by the same spot as a slow one.</summary>
    private const float UnseenWay = 0.3f, FadingWay = 0.5f;

    /// <summary>Puts faster customers in front of those that they overtake.</summary>
    private const float DepthPerSpeed = 0.01f;

    private static readonly AppLocal<float> Pace = new(() => 1);

    /// <summary>Where the model goes.</summary>
    [Required] public Transform actorRoot = null!;
    [Required] public SceneObject speedEffect = null!;
    public SceneObject? heartEffect;

    /// <summary>What shows in a basket that holds something.</summary>
    [Required] public Sprite blasketState = null!;

    /// <summary>Kept above the model's head.</summary>
    [Required] public Transform topRoot = null!;

    /// <summary>Runs when the actor goes back to its pool, and is then forgotten.</summary>
    public Action? onDespawn;

    /// <summary>Raised after the payment.</summary>
    public event Action? onCheckOut;

    private PathTween? walk;
    private bool isWalkHeld;

    /// <summary>The pace of the walker's steps while <see cref="GlobalSpeed"/> holds it, none while it walks.</summary>
    private float? heldPace;

    /// <summary>The tutorial sets it to 0 while it talks about a customer, which holds every customer where it stands.</summary>
    public static float GlobalSpeed
    {
        get => Pace.Value;
        set => Pace.Value = value;
    }

    public Customer? customer { get; private set; }

    /// <summary>The waypoint that comes next.</summary>
    public int PosIndex => customer?.nextIndex ?? 0;

    [Inject] public StateModel StateModel { get; private set; } = null!;

    protected override bool ListenEventOnlyActive => true;

    protected ActorFactory? factory { get; private set; }

    protected ActorModel? model { get; private set; }

    public virtual void SetData(Customer customer, ActorFactory factory)
    {
        (this.customer, this.factory) = (customer, factory);
        Transform.Position = customer.Pos;
        Face(left: false);
        model = Spawn(ActorModel.Folder + customer.actorId, actorRoot)?.GetComponent<ActorModel>();
        if (model is not null)
            Dress(model, customer);
        UpdateEffect();
    }

    /// <summary>Walks on to a waypoint in <paramref name="value"/> seconds, in place of any walk that is under way.</summary>
    public PathTween MoveToIndex(int index, float value)
    {
        var start = PosIndex;
        Tweens.Kill(Transform);
        var path = Transform.TweenPath(factory!.posTrans.Take(start..(index + 1)).Select(point => point.Position), value);
        path.Eased(Ease.Linear);
        (walk, isWalkHeld) = (path, GlobalSpeed <= 0);
        if (isWalkHeld)
            path.Pause();
        return path.MovedBy(StepTo).AtWaypoint(passed =>
        {
            if (passed > 0)
                OnPointChanged(start + passed - 1);
        });
    }

    public void Move(float dx, float dy, float dz)
    {
        customer!.Pos = Transform.Position += new Vector3(dx, dy, dz - customer.moveSpeed * DepthPerSpeed);
        Face(left: dx < 0);
    }

    public virtual void OnPointChanged(int index)
    {
        customer!.nextIndex = index + 1;
        if (ActorFactory.posID[index] is >= 0 and var shelf)
            TakeGoodsFromShelf(shelf);
        if (index == ActorFactory.posID.Count - 2)
            CheckOut();
    }

    /// <summary>Puts what is on sale at a shelf into the basket. It also stays on the shelf.</summary>
    public void TakeGoodsFromShelf(int id)
    {
        if (factory!.Shop.GetShelfByPos(id) is not { } shelf
            || (shelf.quality == QualityType.Advance && !factory.Buffs.HasBuff(BuffType.AdvanceShelf)))
        {
            return;
        }

        var onOffer = shelf.shelfSlots.Where(slot => !slot.isLock).Select(slot => slot.element.Value);
        customer!.goods.UnionWith(onOffer.OfType<Element>());
        UpdateBlasket();
    }

    public void UpdateBlasket()
    {
        if (model is not null)
            (model.stateSprite.Sprite, model.stateSprite.Enabled) = (blasketState, customer!.goods.Count > 0);
    }

    [ListenAllEvent(typeof(BuffEvent))]
    public void UpdateEffect()
    {
        speedEffect.SetActive(factory?.Buffs.HasBuff(BuffType.SpeedMultiplied) == true);
        heartEffect?.SetActive(factory?.Buffs.HasBuff(BuffId.HeartWon) == true);
    }

    public virtual void CheckOut()
    {
        factory!.Shop.CheckOut(customer!);
        onCheckOut?.Invoke();
    }

    public virtual void DestoryActor()
    {
        factory?.Actors.Remove(this);
        DeSpawn(SceneObject);
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        Tweens.Kill(Transform);
        Reset();
        DeSpawn(model?.SceneObject);
        (var despawned, onDespawn, model, walk, heldPace) = (onDespawn, null, null, null, null);
        despawned?.Invoke();
    }

    public void Reset() => (onCheckOut, factory, customer) = (null, null, null);

    protected override void OnFrame() => HoldWhileStill();

    /// <summary>Walks the rest of the way at the customer's own speed, and leaves.</summary>
    protected void WalkOut() => MoveToIndex(factory!.posTrans.Count - 1, customer!.moveSpeed).BySpeed().Then(DestoryActor);

    private void Dress(ActorModel worn, Customer wearer)
    {
        worn.Transform.LocalPosition = Vector3.Zero;
        worn.animator.Speed = wearer.moveSpeed;
        worn.blasket.Sprite = SpriteConfig.Instance?.GetBlasketSprite(wearer);
        if (worn.TopPos is { } top)
            topRoot.Position = top.Position;
        UpdateBlasket();
        foreach (var part in worn.SceneObject.GetComponentsInChildren<SpriteRenderer>())
        {
            part.Color = part.Color with { A = 0 };
            part.TweenFade(1, FadingWay / wearer.moveSpeed).After(UnseenWay / wearer.moveSpeed);
        }
    }

    private void StepTo(Vector3 point)
    {
        // While time stands still there is no direction to face.
        var step = point - Transform.Position;
        if (Time.Delta > 0)
            Move(step.X, step.Y, step.Z);
    }

    /// <summary>Stops the walk and the steps while <see cref="GlobalSpeed"/> is 0, and lets them go on after.</summary>
    private void HoldWhileStill()
    {
        var isStill = GlobalSpeed <= 0;
        if (walk is { IsKilled: false, IsComplete: false } path && isStill != isWalkHeld)
        {
            isWalkHeld = isStill;
            if (isStill)
                path.Pause();
            else
                path.Play();
        }

        if (model is null || isStill == heldPace.HasValue)
            return;

        if (isStill)
            (heldPace, model.animator.Speed) = (model.animator.Speed, 0);
        else
            (model.animator.Speed, heldPace) = (heldPace!.Value, null);
    }

    private void Face(bool left) => Transform.LocalScale = new Vector3(left ? 1 : -1, 1, 1);
}

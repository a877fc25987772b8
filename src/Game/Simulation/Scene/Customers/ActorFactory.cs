using NibbleNook.MiniGame;

namespace NibbleNook.Simulation.Scene.Customers;

/// <summary>Lets customers into the scene, and knows their way through it.</summary>
public sealed class ActorFactory : GameBehaviour
{
    /// <summary>The shelf that each waypoint faces; -1 for none. Customers pay at the last but one.</summary>
    public static readonly IReadOnlyList<int> posID = [-1, 0, 1, 2, -1, 3, 4, Shelf.SuperPos, -1];

    private static readonly AppLocal<ActorFactory?> Local = new();

    /// <summary>The waypoints, in the order in which they are passed.</summary>
    [Required] public List<Transform> posTrans = [];
    [Required] public Transform spwnPos = null!;

    private readonly List<Actor> actors = [];
    private GuestVauleCfg guestCfg = null!;

    /// <summary>The sum of the guests' weights.</summary>
    private float maxRate;

    public static ActorFactory? Instance => Local.Value.IsAlive() ? Local.Value : null;

    /// <summary>The ordinary customers that are in the shop.</summary>
    public List<Actor> Actors => actors;

    internal ShopComponent Shop => shopRoom.GetComponent<ShopComponent>()!;

    internal BuffComponent Buffs => shopRoom.GetComponent<BuffComponent>()!;

    [Inject] private ShopRoom shopRoom { get; set; } = null!;

    [ListenEventType(GameEvent.OnAddCustomer)]
    public CustomerActor AddActor()
    {
        var actor = Enter<CustomerActor>("Customer");
        actors.Add(actor);
        actor.SetData(CreatCustomer(), this);
        return actor;
    }

    /// <summary>Lets in the mini-game's customer, who wants a snack of that level.</summary>
    public GameCustomer AddGameCustomer(int lv)
    {
        var actor = Enter<GameCustomer>("GameCustomer");
        actor.SetData(CreatCustomer(), this);
        actor.SetTargetSnack(lv);
        return actor;
    }

    public Customer CreatCustomer()
    {
        var customer = new Customer();
        InitCustomer(customer);
        return customer;
    }

    public void InitCustomer(Customer customer)
    {
        customer.Pos = spwnPos.Position;
        customer.blasketId = Chance.Between(0, SpriteConfig.Instance?.blaskets.Length ?? 0);
        if (GetRandomGuest() is { } guest)
            (customer.actorId, customer.moveSpeed) = (guest.id, Chance.Between(guest.MinSpeed, guest.MaxSpeed));
    }

    /// <summary>Draws a kind of guest by weight.</summary>
    /// <returns>Null when the draw is the very top of the range.</returns>
    public GuestVaule? GetRandomGuest()
    {
        var draw = Chance.Between(0, maxRate);
        foreach (var guest in guestCfg)
        {
            if (draw < guest.RefreshPro)
                return guest;
            draw -= guest.RefreshPro;
        }

        return null;
    }

    protected override void Validate()
    {
        if (posTrans.Count != posID.Count)
            throw new InvalidOperationException($"The way through the shop has {posID.Count} waypoints.");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Local.Value = this;
        guestCfg = Tables.Guests;
        maxRate = guestCfg.Sum(guest => guest.RefreshPro);
    }

    private T Enter<T>(string template)
        where T : Actor => Spawn(Content.Load<SceneObject>(ActorModel.Folder + template), Transform)!.GetComponent<T>()!;
}

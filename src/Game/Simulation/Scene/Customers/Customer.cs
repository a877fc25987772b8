namespace NibbleNook.Simulation.Scene.Customers;

/// <summary>One customer on the way through the shop. No saved object holds one.</summary>
public sealed class Customer : SerializableObject
{
    [Serialize("posX")] public float x;
    [Serialize("posY")] public float y;
    [Serialize("posZ")] public float z;

    /// <summary>The waypoint that comes next.</summary>
    [Serialize("posIndex")] public int nextIndex;

    /// <summary>The kind of customer.</summary>
    [Serialize("actorId")] public int actorId = 1;

    [Serialize("blasketId")] public int blasketId;

    /// <summary>The basket. Its snacks stay on their shelves.</summary>
    public readonly HashSet<Element> goods = [];

    /// <summary>In world units a second. The legs move at the same rate.</summary>
    public float moveSpeed = 1;
    public float animSpeed = 1;

    private GuestVaule? vo;

    public Customer()
    {
    }

    private Customer(SaveRecord record)
        : base(record)
    {
    }

    public Vector3 Pos
    {
        get => new(x, y, z);
        set => (x, y, z) = (value.X, value.Y, value.Z);
    }

    public GuestVaule Vo => Tables.Guests.Row(actorId, ref vo);
}

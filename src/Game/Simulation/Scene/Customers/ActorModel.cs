namespace NibbleNook.Simulation.Scene.Customers;

/// <summary>The parts of a customer's model that the game works with. A model faces left.</summary>
public sealed class ActorModel : Behaviour
{
    /// <summary>Where the models' templates are, each named by its guest's id.</summary>
    public const string Folder = "Prefabs/Scene/Actors/";

    /// <summary>Plays the walk.</summary>
    [Required] public Animator animator = null!;

    [Required] public SpriteRenderer blasket = null!;

    /// <summary>Shown while the basket holds something.</summary>
    [Required] public SpriteRenderer stateSprite = null!;

    /// <summary>A place above the head.</summary>
    public Transform? TopPos;
}

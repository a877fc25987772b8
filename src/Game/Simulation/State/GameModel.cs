namespace NibbleNook.Simulation.State;

/// <summary>The day cycle and the world.</summary>
public sealed class GameModel : Module
{
    /// <summary>Null in a new game until it is initialised.</summary>
    [Serialize("world")] public World? world;

    [Serialize("Day")] public readonly Property<int> Day = new(1);

    public GameModel()
    {
    }

    private GameModel(SaveRecord record)
        : base(record)
    {
    }

    public override void Init()
    {
        base.Init();
        (world ??= new World()).Init();
    }
}

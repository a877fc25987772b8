namespace NibbleNook.Simulation.Shop;

/// <summary>One snack. While it is on sale, both its table cell and its shelf slot hold it.</summary>
public sealed class Element : SerializableObject
{
    /// <summary>Follows the state, for views to watch.</summary>
    public readonly Property<State> stateTrigger = new();

    /// <summary>Follows the level, for views to watch.</summary>
    public readonly Property<int> levelTrigger = new();

    [Serialize("state")] private readonly State _state = State.Selling;
    [Serialize("Level")] private int level;

    public Element()
    {
    }

    private Element(SaveRecord record)
        : base(record) => (stateTrigger.Value, levelTrigger.Value) = (_state, level);

    public enum State
    {
        Selling = 0,
        Idle = 1,
        Boxing = 2,
    }

    public enum SourceType
    {
        /// <summary>A customer's gift box.</summary>
        Normal = 0,
        Buy = 1,
        Reward = 2,
    }

    public State state => _state;

    public int Level
    {
        get => level;
        set => levelTrigger.Value = level = value;
    }

    [Serialize("SourceType")] public SourceType sourceType { get; set; }

    /// <summary>The seconds that are left of its state.</summary>
    [Serialize("Timer")] public double Timer { get; set; }
}

namespace NibbleNook.Simulation.Shop;

/// <summary>One snack. While it is on sale, both its table cell and its shelf slot hold it.</summary>
public sealed class Element : SerializableObject
{
    /// <summary>Follows the state, for views to watch.</summary>
    public readonly Property<State> stateTrigger = new();

    /// <summary>Follows the level, for views to watch.</summary>
    public readonly Property<int> levelTrigger = new();

    [Serialize("state")] private State _state = State.Selling;
    [Serialize("Level")] private int level;

    private ElemtValue? vo;

    public Element()
    {
    }

    private Element(SaveRecord record)
        : base(record) => (stateTrigger.Value, levelTrigger.Value) = (_state, level);

    public enum State
    {
        Selling = 0,
        Idle = 1,

        /// <summary>On the table, in a box that is still closed.</summary>
        Boxing = 2,
    }

    public enum SourceType
    {
        /// <summary>A customer's gift box.</summary>
        Normal = 0,
        Buy = 1,
        Reward = 2,
    }

    /// <summary>A change restarts the <see cref="Timer"/>.</summary>
    public State state
    {
        get => _state;
        set
        {
            if (value == _state)
                return;

            stateTrigger.Value = _state = value;
            Timer = value switch
            {
                State.Selling => (double)Vo.GuestReflash,
                State.Boxing => Tables.Basic.BoxOpenTime,
                _ => 0,
            };
        }
    }

    public int Level
    {
        get => level;
        set => levelTrigger.Value = level = value;
    }

    public ElemtValue Vo => Tables.Snacks.Row(level, ref vo);

    public QualityType quality => (QualityType)Vo.QualityType;

    [Serialize("SourceType")] public SourceType sourceType { get; set; }

    /// <summary>The seconds until a box opens, or those that an idle snack has waited.</summary>
    [Serialize("Timer")] public double Timer { get; set; }

    /// <summary>A new snack in a closed box, as all of them arrive.</summary>
    public static Element Boxed(int level, SourceType source) =>
        new() { Level = level, sourceType = source, state = State.Boxing };

    /// <summary>Opens its box, if it is in one.</summary>
    public void Unbox()
    {
        if (state == State.Boxing)
            state = State.Idle;
    }
}

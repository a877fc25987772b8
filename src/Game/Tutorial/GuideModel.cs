namespace NibbleNook.Tutorial;

/// <summary>How far the player has come in the tutorial.</summary>
public sealed class GuideModel : Module
{
    /// <summary>The names of the finished steps, in the order in which they were finished.</summary>
    [Serialize("finished")] public readonly List<string> finished = [];

    public GuideModel()
    {
    }

    private GuideModel(SaveRecord record)
        : base(record)
    {
    }
}

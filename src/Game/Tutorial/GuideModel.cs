namespace NibbleNook.Tutorial;

/// <summary>How far the player has come in the tutorial. A step that is interrupted leaves nothing in the save.</summary>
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

    public bool IsGuiding { get; private set; }

    public GuideStep CurrentGuide { get; private set; } = GuideStep.None;

    /// <summary>The number, from 1, of the running step's current item.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public bool IsFinished(GuideStep step) => finished.Contains(step.ToString());

    /// <returns>False for a step that is finished.</returns>
    public bool StartGuide(GuideStep step)
    {
        if (IsFinished(step))
            return false;

        (CurrentGuide, IsGuiding) = (step, true);
        Dispatch(GuideEvent.OnGuideStart, step);
        return true;
    }

    public void SetCurrentIndex(int index)
    {
        CurrentIndex = index;
        Dispatch(GuideEvent.OnGuideNext, CurrentGuide, index);
    }

    public void FinshGuide(GuideStep step)
    {
        if (!IsFinished(step))
            finished.Add(step.ToString());
        (IsGuiding, CurrentGuide, CurrentIndex) = (false, GuideStep.None, -1);
        Dispatch(GuideEvent.OnGuideEnd, step);
    }
}

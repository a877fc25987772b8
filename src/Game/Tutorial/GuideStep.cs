namespace NibbleNook.Tutorial;

/// <summary>The steps of the tutorial. Saves hold the names.</summary>
public enum GuideStep
{
    None = -1,

    /// <summary>Nothing is saved until this one is finished.</summary>
    StartGuide = 0,
    DrawGuide = 1,
    BoostsGuide = 2,
    RankGuide = 3,
    RandowEventGuide = 4,
    CharmGuide = 5,
    LinkGameGuide = 6,
    StoreLvUpGuide = 7,
    SuperSnackGuide = 8,
}

/// <summary>Each carries the step.</summary>
public enum GuideEvent
{
    OnGuideStart = 0,

    /// <summary>Also carries the number, from 1, of the item that has started.</summary>
    OnGuideNext = 1,
    OnGuideEnd = 2,
}

namespace NibbleNook.Tutorial;

/// <summary>The tutorial's templates.</summary>
public sealed class GuideConfig : BaseScriptConfig<GuideConfig>
{
    /// <summary>The root, with the <see cref="GuideView"/>. Without one there is no tutorial.</summary>
    public SceneObject? guideView { get; init; }

    /// <summary>The trigger of each step, a template with a <see cref="GuideTrigger"/> at its root. A step without one never plays.</summary>
    public Triggers triggers { get; init; } = [];

    public sealed class Triggers : Dictionary<GuideStep, SceneObject?>;
}

namespace NibbleNook.Tutorial;

/// <summary>The tutorial's templates.</summary>
public sealed class GuideConfig : BaseScriptConfig<GuideConfig>
{
    /// <summary>The root, with the <see cref="GuideView"/>. Without one there is no tutorial.</summary>
    public SceneObject? guideView { get; init; }
}

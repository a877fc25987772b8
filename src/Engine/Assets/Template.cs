namespace NibbleNook.Engine.Assets;

/// <summary>
/// Builds dormant objects from XML. <c>Content.Load&lt;SceneObject&gt;</c> gives a template's one dormant
/// original, and <see cref="SceneObject.Copy"/> brings it into play. docs/content.md describes the format.
/// </summary>
internal static class Template
{
    public const string Extension = ".xml";

    public static SceneObject Build(ContentFile file) => Build(file, asScene: false);

    /// <summary>Builds a scene afresh, as one object whose children are to be its roots.</summary>
    public static SceneObject BuildScene(string path) => Build(
        Content.FindFile(path + Extension) ?? throw new ContentException(new Source(path), "There is no such scene."),
        asScene: true);

    private static SceneObject Build(ContentFile file, bool asScene)
    {
        var problems = new Problems();
        var plan = new TemplateReader(problems).Read(file, asScene);
        var built = new TemplateBuilder(problems).Build(plan);
        problems.ThrowIfAny();
        return built;
    }
}

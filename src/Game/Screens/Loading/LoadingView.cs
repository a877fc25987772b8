/*
 * Runs the loading bar and the opening story, and is reached through a static instance. Callers
 * start the bar, raise its target and stop it, while the fixed step moves the bar towards that
 * target. The story runs apart from the bar: its end hides it and starts the music.
 */
namespace NibbleNook.Screens.Loading;

/// <summary>The loading screen, which also starts the story and the first music. It must outlive the start scene.</summary>
public sealed class LoadingView : GameBehaviour
{
    private const float LingerSeconds = 0.1f;

    private static readonly AppLocal<LoadingView?> Local = new();

    [Required] public Canvas canvas = null!;
    [Required] public Slider loadingSlider = null!;
    [Required] public SceneObject loading_obj = null!;

    /// <summary>The opening story's template.</summary>
    [Required] public SceneObject story_obj = null!;

    private int displayProgress;
    private int toProgress;
    private bool isLoading;
    private SceneObject? story_ins;

    /// <summary>
    /// Null until the view is created and again once it is no longer alive, so callers need a null
    /// check.
    /// </summary>
    public static LoadingView? Instance => Local.Value.IsAlive() ? Local.Value : null;

    public void StartLoading()
    {
        (isLoading, loadingSlider.Value) = (true, 0);
        loading_obj.SetActive(true);
    }

    /// <summary>Sets how far, from 0 to 1, the bar may creep.</summary>
    public void SetProgress(float value) => toProgress = (int)(value * 100);

    public void StopLoading()
    {
        (isLoading, loadingSlider.Value) = (false, 1);
        DoAction(() => loading_obj.SetActive(false), LingerSeconds);
    }

    public void PlayBGM()
    {
        if (Base.GetModule<GameModel>().world?.CurShop.GetComponent<BuffComponent>() is { } buffs)
            AudioManager.PlayBGM(buffs.Tune);
    }

    public void StartStory()
    {
        // Copied at the first call only; a later call shows the same copy again.
        story_ins ??= story_obj.Copy(canvas.Transform);
        story_ins.SetActive(true);
    }

    public void OnStoryFinished()
    {
        story_ins?.SetActive(false);
        PlayBGM();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Local.Value = this;
    }

    protected override void OnFixedStep()
    {
        if (!isLoading)
            return;

        // Climbs by at most one hundredth a step, so a target that jumps from 20 to 60 takes 40
        // steps to reach. A lower target pulls the bar back at once.
        displayProgress = Math.Min(displayProgress + 1, toProgress);
        loadingSlider.Value = displayProgress / 100f;
    }
}

/*
 * Binds one Element to a level text and a set of sprite renderers. SetData subscribes to the
 * snack's levelTrigger, whose changes come back through LevelTrigger_OnValueChange to UpdateState,
 * which rewrites the text and restarts PopIn. Reset ends the subscription, so it runs before
 * another snack is bound and on destruction.
 */
using System.Globalization;

namespace NibbleNook.Simulation.Scene.Room;

/// <summary>A snack on a shelf, which pops in when it arrives and when its level rises.</summary>
public sealed class ShelElementItem : GameBehaviour, IClickReceiver
{
    private const float PopSeconds = 0.3f, SecondsBetweenPops = 0.1f;

    /// <summary>Every renderer below it shows the snack.</summary>
    [Required] public SceneObject spriteRoot = null!;
    [Required] public SpriteAtlas spriteAtlas = null!;
    [Required] public Text text = null!;

    private List<SpriteRenderer> spriteRenderers = [];
    private Routine? popping;

    /// <summary>Whether what is shown next is news: a snack where there was none, or a new level.</summary>
    private bool flag;

    public Element? element { get; private set; }

    public void SetData(Element data, bool isInit)
    {
        // Has to be read before Reset, which clears element. One snack replacing another directly
        // gives false, so the newcomer is not announced.
        flag = element is null;
        Reset();
        element = data;
        data.levelTrigger.OnValueChange += LevelTrigger_OnValueChange;
        UpdateState(isInit);
    }

    public void Reset()
    {
        // Once element is null, a repeated Reset has nothing left to unsubscribe.
        element?.levelTrigger.OnValueChange -= LevelTrigger_OnValueChange;
        element = null;
        popping?.Stop();
        spriteRenderers.ForEach(renderer => renderer.Enabled = false);
    }

    public void UpdateState(bool isInit)
    {
        if (element is null)
            return;

        text.Value = element.Level.ToString(CultureInfo.InvariantCulture);
        // A super snack rising from level 3 to 4 on sale is announced; the first binding of a slot
        // is not.
        if (element is { quality: QualityType.Advance, state: Element.State.Selling } && !isInit && flag)
        {
            List<string> info = [text.Value, Extend.NumberToString(element.Vo.SecondEarning)];
            LanterData.instance.AddData(LanterEvent.SuperSnake, isCycle: false, isPriority: true, LanterMessage.Green, info);
        }

        spriteRoot.SetActive(true);
        // Two PopIn routines at once would both keep resetting the same renderers' scales.
        popping?.Stop();
        popping = StartRoutine(PopIn(spriteAtlas.Find(element.Vo.IconName)));
    }

    public void OnPointerClick(PointerEvent pointer)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        spriteRenderers = spriteRoot.GetComponentsInChildren<SpriteRenderer>(includeInactive: true);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Reset();
    }

    private void LevelTrigger_OnValueChange(int old, int now)
    {
        flag = true;
        UpdateState(isInit: false);
    }

    private IEnumerator<Wait> PopIn(Sprite? sprite)
    {
        // Each renderer starts from zero about 0.1 seconds after the one before, so three of them
        // finish after roughly 0.5 seconds.
        foreach (var renderer in spriteRenderers)
        {
            (renderer.Sprite, renderer.Enabled, renderer.Transform.LocalScale) = (sprite, true, Vector3.Zero);
            renderer.Transform.TweenScale(1, PopSeconds).Eased(Ease.OutBounce);
            yield return Wait.Seconds(SecondsBetweenPops);
        }
    }
}

namespace NibbleNook.Screens.Table;

/// <summary>A snack on the table: in its box, ready to be dragged, or faded while it is on sale.</summary>
public sealed class ElementItemView : UIBehaviour, IClickReceiver, IDragReceiver
{
    private const float OnSaleOpacity = 0.5f, FadeSeconds = 0.1f;
    private const float ExchangeSeconds = 0.3f;
    private const float MergeStepSeconds = 0.2f, MergeSwing = 80, MergeSwell = 1.2f;
    private const float ShakeSeconds = 0.25f, ShakeSwing = 50;
    private const int ShakesPerSecond = 50;

    [Required] public Text levelText = null!;
    [Required] public Text levelText2 = null!;

    /// <summary>Its parent holds all that gives way to the merge's animation.</summary>
    [Required] public Image snacksImage = null!;
    [Required] public Image shadowImage = null!;

    /// <summary>Stays in the cell while the snack is dragged.</summary>
    [Required] public Image backImage = null!;

    /// <summary>The two snacks that merge. They share a parent.</summary>
    [Required] public Image leftAnim = null!, rightAnim = null!;
    [Required] public Image boxImage = null!;
    [Required] public Image boxShadowImage = null!;
    [Required] public SceneObject boxingObj = null!;

    /// <summary>Marks a super snack.</summary>
    [Required] public Image img_star = null!;
    [Required] public SceneObject dragItem = null!;
    [Required] public DragableComponent drag = null!;

    /// <summary>Shown on an idle snack while its like is dragged.</summary>
    public SceneObject? warningObj;
    [Required] public SpriteAtlas snacksAtlas = null!;
    public Vector3 boxStartPos;
    public Action? onClick;

    private SceneObject? dragEffect;

    /// <summary>A press on the closed box that strayed as far as a drag would.</summary>
    private PointerEvent? boxPress;

    /// <summary>The merge and the opening of the box, each made once and restarted.</summary>
    private Sequence? sequence, sequence2;

    public Element? element { get; private set; }

    private SceneObject IconGroup => snacksImage.Transform.Parent!.SceneObject;

    private SceneObject MergeGroup => rightAnim.Transform.Parent!.SceneObject;

    /// <summary>The snack that a dropped object stands for, if any.</summary>
    public static Element? SnackOf(SceneObject dropped) => dropped.GetComponent<ElementItemView>()?.element;

    /// <summary>Whether it shows another snack of the same level.</summary>
    public bool Matches(Element? other) => element is not null && element != other && element.Level == other?.Level;

    public void SetData(Element data, TableSlot slot)
    {
        Reset();
        element = data;
        data.stateTrigger.OnValueChange += OnStateChange;
        data.levelTrigger.OnValueChange += OnLevelChange;
        UpdateLevel();
        UpdateState();
    }

    public void Reset()
    {
        drag.Cancel();
        StopWatching();
        SkipAnimations();
        ShowMerging(false);
        element = null;
    }

    public void UpdateLevel()
    {
        if (element is null)
            return;

        TextConfig.Instance?.SetLevelText(levelText, element.Level);
        TextConfig.Instance?.SetLevelText(levelText2, element.Level);
        SpriteConfig.Instance?.SetSprite(element, snacksImage, shadowImage);
        SpriteConfig.Instance?.SetSprite(element, backImage, null);
        img_star.Enabled = element.quality == QualityType.Advance;
    }

    public void UpdateState()
    {
        if (element is null)
            return;

        warningObj?.SetActive(false);
        drag.Cancel();
        ShowBox(element.state == Element.State.Boxing);
        if (element.state == Element.State.Boxing)
        {
            SpriteConfig.Instance?.SetBoxSprite(element, boxImage, boxShadowImage);
            AudioManager.PlayClip(AudioManager.Clip.箱子出现);
            EffectConfig.Instance?.BoxBornEffect(Transform);
        }
        else
        {
            dragItem.Transform.LocalPosition = Vector3.Zero;
            snacksImage.TweenFade(element.state == Element.State.Selling ? OnSaleOpacity : 1, FadeSeconds);
        }
    }

    /// <summary>Lets the snack fly home from a point of the world.</summary>
    public void ShowExchangeAnim(Vector3 pos)
    {
        dragItem.Transform.Position = pos;
        dragItem.Transform.TweenLocalMove(Vector3.Zero, ExchangeSeconds);
    }

    public void OnLevelChange(int old, int now)
    {
        if (element is null)
            return;

        SkipAnimations();
        (sequence ??= BuildMerge()).Restart();
    }

    public void OnStateChange(Element.State old, Element.State now)
    {
        if (old == Element.State.Boxing)
            (sequence2 ??= BuildOpening()).Restart();
        else
            UpdateState();
    }

    public void OnPointerClick(PointerEvent pointer) => onClick?.Invoke();

    // The snack takes its own drags, so a drag comes here only while the snack is hidden: in an animation, which a
    // quick player need not wait for, or in its box, which cannot be dragged.
    public void OnBeginDrag(PointerEvent pointer)
    {
        SkipAnimations();
        if (dragItem.Active)
            drag.OnBeginDrag(pointer);
        else
            boxPress = pointer;
    }

    public void OnDrag(PointerEvent pointer) => drag.OnDrag(pointer);

    /// <summary>A press on a box opens it wherever it strayed meanwhile, if it is let go over the box still closed.</summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        if (pointer != boxPress)
        {
            drag.OnEndDrag(pointer);
            return;
        }

        boxPress = null;
        if (!pointer.IsCancelled && element?.state == Element.State.Boxing && UIRect.ContainsScreenPoint(pointer.Position))
            OnPointerClick(pointer);
    }

    [ListenEventType(InputEvent.OnBeginDrag)]
    public void OnElementBeginDrag(Element? _food) =>
        warningObj?.SetActive(Matches(_food) && element!.state == Element.State.Idle);

    [ListenEventType(InputEvent.OnEndDrag)]
    public void OnElementEndDrag(Element? _food) => warningObj?.SetActive(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        drag.onBeginDrag += OnPickedUp;
        drag.onEndDrag += OnPutDown;
    }

    protected override void OnBegin() => AddCanvas(SceneObject, 1);

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        StopWatching();
    }

    // The snack would otherwise be dropped through the window, on whatever lies hidden there.
    [ListenEventType(UIEvent.OnCurrentUIChange)]
    private void OnWindowChange() => drag.Cancel();

    private void OnPickedUp()
    {
        // It may have been caught on its way home from a swap.
        Tweens.Kill(dragItem.Transform);
        backImage.SceneObject.SetActive(true);
        AddCanvas(dragItem, 1);
        dragEffect = EffectConfig.Instance?.DragElementEffect(dragItem.Transform);
        Dispatch(InputEvent.OnBeginDrag, element);
    }

    private void OnPutDown()
    {
        dragItem.Transform.LocalPosition = Vector3.Zero;
        RemoveCanvas(dragItem);
        backImage.SceneObject.SetActive(false);
        dragEffect?.GetComponent<EffectController>()?.Finished();
        dragEffect = null;
        Dispatch(InputEvent.OnEndDrag, element);
        Log(nameof(OnPutDown));
    }

    private void StopWatching()
    {
        element?.stateTrigger.OnValueChange -= OnStateChange;
        element?.levelTrigger.OnValueChange -= OnLevelChange;
    }

    private void SkipAnimations()
    {
        sequence2?.Complete();
        sequence?.Complete();
    }

    private void ShowBox(bool isBoxed)
    {
        boxingObj.SetActive(isBoxed);
        dragItem.SetActive(!isBoxed);
    }

    private void ShowMerging(bool isMerging)
    {
        MergeGroup.SetActive(isMerging);
        IconGroup.SetActive(!isMerging);
    }

    private Sequence BuildMerge()
    {
        return Tweens.Sequence(this)
            .AppendCall(ShowPair)
            .Append(AndBack(leftAnim.Transform.TweenLocalMoveX(-MergeSwing, MergeStepSeconds)))
            .Join(AndBack(rightAnim.Transform.TweenLocalMoveX(MergeSwing, MergeStepSeconds)))
            .AppendCall(ShowResult)
            .Append(AndBack(IconGroup.Transform.TweenScale(MergeSwell, MergeStepSeconds)));

        static Tween AndBack(Tween there) => there.Looped(2, LoopStyle.Yoyo);
    }

    private void ShowPair()
    {
        leftAnim.Sprite = rightAnim.Sprite = snacksAtlas.Find(Tables.Snacks.Row(element!.Level - 1).IconName);
        ShowMerging(true);
    }

    private void ShowResult()
    {
        ShowMerging(false);
        IconGroup.Transform.LocalScale = Vector3.One;
        UpdateLevel();
        UpdateState();
        EffectConfig.Instance?.MergeEffect(Transform);
        Dispatch(ViewEvent.OnMerge, this);
        AudioManager.PlayClip(AudioManager.Clip.合成);
    }

    private Sequence BuildOpening() => Tweens.Sequence(this)
        .AppendCall(() =>
        {
            ShowBox(true);
            backImage.SceneObject.SetActive(false);
            AudioManager.PlayClip(AudioManager.Clip.开箱子);
        })
        .Append(boxingObj.Transform.TweenPunchPosition(new Vector3(ShakeSwing, 0, 0), ShakeSeconds, ShakesPerSecond))
        .AppendCall(UpdateState);
}

namespace NibbleNook.MiniGame;

/// <summary>The customer with a special order, whose walk to the till is the mini-game's time.</summary>
public sealed class GameCustomer : Actor, IClickReceiver
{
    private const float DawdlingSpeed = 0.5f;

    /// <summary>The wanted snack. Its parent is the speech bubble.</summary>
    [Required] public SpriteRenderer sr_snack = null!;

    /// <summary>The marks over the head once the game is over.</summary>
    [Required] public SceneObject gameLose = null!, gameWin = null!;

    /// <summary>The way out, past the till.</summary>
    public Transform? endPos;

    /// <summary>Whether it has set off for the till, or already past it.</summary>
    private bool hasSetOff;

    public int snack_Leval { get; private set; }

    /// <summary>Where the last tile of the board flies to.</summary>
    public Transform? Basket => model?.blasket.Transform;

    public override void SetData(Customer customer, ActorFactory factory)
    {
        base.SetData(customer, factory);
        model?.animator.Speed = DawdlingSpeed;
        endPos = factory.posTrans[^1];
        gameLose.SetActive(false);
        gameWin.SetActive(false);
        sr_snack.Transform.Parent!.SceneObject.SetActive(true);
        hasSetOff = false;
        if (!GuideView.IsGuiding)
            MoveToEndLine();
    }

    public void SetTargetSnack(int level) =>
        (snack_Leval, sr_snack.Sprite) = (level, SpriteConfig.Instance?.GetElementSprite(level));

    /// <summary>Walks to the till in the time of a game, however quick the customer is.</summary>
    public void MoveToEndLine()
    {
        hasSetOff = true;
        MoveToIndex(factory!.posTrans.Count - 2, Tables.Basic.LinkGameDuration).Then(MoveOut);
    }

    public void MoveOut()
    {
        hasSetOff = true;
        WalkOut();
    }

    public void SetResult(bool isWin)
    {
        gameWin.SetActive(isWin);
        gameLose.SetActive(!isWin);
        sr_snack.Transform.Parent!.SceneObject.SetActive(false);
        MoveOut();
    }

    /// <summary>A customer that came in while the tutorial spoke sets off once it is done.</summary>
    [ListenEventType(GuideEvent.OnGuideEnd)]
    public void OnGuideEnd(GuideStep step)
    {
        if (!hasSetOff && factory is not null && !GuideView.IsGuiding)
            MoveToEndLine();
    }

    /// <summary>Taps on this customer do nothing.</summary>
    public void OnPointerClick(PointerEvent pointer)
    {
    }

    public override void OnDespawn()
    {
        base.OnDespawn();
        hasSetOff = false;
    }
}

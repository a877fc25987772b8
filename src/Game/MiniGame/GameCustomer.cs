namespace NibbleNook.MiniGame;

/// <summary>The customer with a special order, whose walk to the till is the mini-game's time.</summary>
public sealed class GameCustomer : Actor
{
    private const float DawdlingSpeed = 0.5f;

    /// <summary>The wanted snack. Its parent is the speech bubble.</summary>
    [Required] public SpriteRenderer sr_snack = null!;

    public int snack_Leval { get; private set; }

    public override void SetData(Customer customer, ActorFactory factory)
    {
        base.SetData(customer, factory);
        model?.animator.Speed = DawdlingSpeed;
        if (!GuideView.IsGuiding)
            MoveToEndLine();
    }

    public void SetTargetSnack(int level) =>
        (snack_Leval, sr_snack.Sprite) = (level, SpriteConfig.Instance?.GetElementSprite(level));

    public void MoveToEndLine() => MoveToIndex(factory!.posTrans.Count - 2, Tables.Basic.LinkGameDuration).Then(MoveOut);

    public void MoveOut() => WalkOut();
}

namespace NibbleNook.Tutorial;

/// <summary>
/// Brings in a customer and follows it with a hole. At its fourth waypoint the customers stop and the talk bubble
/// speaks of it; once that is dismissed the hand and the hole show, and the third <see cref="AddBoxSpeed"/> sends
/// <see cref="mask2"/> to the target and ends the item a second after it arrives.
/// </summary>
public sealed class GuideCustomer : GuideItem
{
    private const int TalkWaypoint = 3, Calls = 3;
    private const float FlightSeconds = 1, LingerSeconds = 1;

    [Required] public Identity targetID;
    [Required] public UIRect mask = null!;
    [Required] public UIRect mask2 = null!;
    [Required] public UIRect hand = null!;
    [Required, Term] public string talkText = "";
    public Vector2 size;
    public Vector3 offset;

    public bool isPlaying;
    public CustomerActor? actor;

    /// <summary>0 while the customer walks to the talk, 1 once the talk is dismissed, -1 while waiting.</summary>
    public int state;
    public int clickNum;

    public override void PlayAnim()
    {
        base.PlayAnim();
        isPlaying = true;
        actor = ActorFactory.Instance?.AddActor();
        mask.SceneObject.SetActive(true);
        mask.Size = size;
        FollowActor();
        state = 0;
    }

    public override void StopAnim()
    {
        base.StopAnim();
        (actor, isPlaying) = (null, false);
        GuideMask.Instance?.RemoveMask(mask);
        Actor.GlobalSpeed = 1;
    }

    /// <summary>For a button of the step's template, which has no customer to pass.</summary>
    public void AddBoxSpeed() => AddBoxSpeed(null);

    /// <summary>Counts the calls that the step's controls make; the customer that they pass is not needed.</summary>
    public async void AddBoxSpeed(CustomerActor? customer)
    {
        if (++clickNum != Calls || !IsShown)
            return;

        GuideMask.Instance?.RemoveMask(mask);
        hand.SceneObject.SetActive(false);
        mask.SceneObject.SetActive(false);
        isPlaying = false;
        var found = await IdentityManager.Instance.Get(targetID);
        if (!IsShown)
            return;

        mask2.TweenMove(GuidePlace.CentreOf(found.Transform), FlightSeconds).Then(() => DoAction(Stop, LingerSeconds));
    }

    protected override void OnFrame()
    {
        if (!isPlaying || !actor.IsAlive())
            return;

        FollowActor();
        if (state == 0 && actor.PosIndex == TalkWaypoint)
        {
            state = -1;
            Actor.GlobalSpeed = 0;
            guideView?.SetTalk(talkText, () => state = 1);
        }
        else if (state == 1)
        {
            state = -1;
            hand.SceneObject.SetActive(true);
            GuideMask.Instance?.AddMask(mask);
            mask2.SceneObject.SetActive(true);
        }
    }

    private void FollowActor()
    {
        if (!actor.IsAlive())
            return;

        var at = actor.Transform.Position;
        mask.Position = new Vector3(at.X, at.Y, 0) + offset;
        hand.Position = mask.Position;
    }
}

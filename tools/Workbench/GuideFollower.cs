using NibbleNook.MiniGame;
using NibbleNook.Simulation.Scene.Dragging;

namespace NibbleNook.Workbench;

/// <summary>
/// Plays the tutorial as a newcomer does: by pointer, doing only what its story, its bubbles and its fingers show,
/// and between its steps no more than it takes to bring the next one on. It may read the game to decide what to do,
/// but it acts only through what is on the screen. When nothing there can be followed, it stops with a
/// <see cref="FailedStepException"/> that names the step and the item.
/// </summary>
public sealed class GuideFollower(PointerPlayer player)
{
    private const float GlanceSeconds = 0.25f;

    /// <summary>How long an item may show nothing to follow: longer than any delay, walk or window that it waits for.</summary>
    private const float PatienceSeconds = 30;

    /// <summary>More taps and drags than any one item asks for, counting those that come too early.</summary>
    private const int MostMovesPerItem = 40;

    /// <summary>How long a player keeps playing for the next step to come, in game time.</summary>
    private const float MostSecondsBetweenSteps = 1800;

    /// <summary>The way past the story that a new game opens with.</summary>
    private const string OpeningStory = "Blind/Skip";

    private readonly HashSet<(GuideStep, int)> met = [];

    public PointerPlayer Player => player;

    /// <summary>How long the follower waits after each move it makes, as a slower player would.</summary>
    public float SecondsAfterMove { get; init; }

    /// <summary>Runs once for each item that the follower meets, before its first move, when no button is held.</summary>
    public Action<GuideStep, int>? OnItem { get; init; }

    public GuideModel Guide => Base.GetModule<GuideModel>();

    /// <summary>The steps that are still to come.</summary>
    public IEnumerable<GuideStep> StepsLeft => Stages.TutorialSteps.Where(step => !Guide.IsFinished(step));

    private HeadlessHost Host => player.Host;

    private static GuideView View => GuideView.Instance ?? throw new FailedStepException("The game has no tutorial.");

    /// <summary>The running step and its item, as a failed step names them.</summary>
    public string Where =>
        GuideView.currentGuide is { } item && item.IsAlive()
            ? $"step {Guide.CurrentGuide}, item {Guide.CurrentIndex} ({item.GetType().Name} '{item.SceneObject.Name}')"
            : $"step {Guide.CurrentGuide}, between items";

    /// <summary>The steps that this follower has played to their end, in that order.</summary>
    public List<GuideStep> Played { get; } = [];

    /// <summary>Plays every step that is left, each as it comes, and returns to the main screen.</summary>
    public void FollowToTheEnd()
    {
        while (StepsLeft.Any())
        {
            BringTheNextStep();
            FollowStep();
        }

        player.Dismiss();
    }

    /// <summary>Plays the running step, item by item, to its end.</summary>
    public GuideStep FollowStep()
    {
        var step = Guide.CurrentGuide;
        if (step == GuideStep.None)
            throw new FailedStepException("No step of the tutorial runs.");

        while (Guide.CurrentGuide == step && Guide.IsGuiding)
            FollowItem();
        Played.Add(step);
        return step;
    }

    /// <summary>Plays on and follows steps as they come until that step is finished.</summary>
    public void FollowUntilFinished(GuideStep step)
    {
        while (!Guide.IsFinished(step))
        {
            BringTheNextStep();
            FollowStep();
        }

        player.Dismiss();
    }

    /// <summary>Plays on and follows steps as they come until that step shows its item, counted from 1.</summary>
    public void FollowTo(GuideStep step, int item)
    {
        while (Guide.CurrentGuide != step || Guide.CurrentIndex < item)
        {
            if (Guide.IsFinished(step))
                throw new FailedStepException($"Step {step} ended before its item {item}.");
            if (Guide.IsGuiding)
                FollowItem();
            else
                BringTheNextStep();
        }
    }

    /// <summary>Does what the item on the screen asks until another item or step takes its place.</summary>
    public void FollowItem()
    {
        var (step, index, item) = (Guide.CurrentGuide, Guide.CurrentIndex, GuideView.currentGuide);
        var where = Where;
        var (moves, idle) = (0, 0f);
        while (Guide.CurrentGuide == step && Guide.CurrentIndex == index && GuideView.currentGuide == item && Guide.IsGuiding)
        {
            if (met.Add((step, index)))
                OnItem?.Invoke(step, index);
            if (TryMove())
            {
                if (++moves > MostMovesPerItem)
                    throw new FailedStepException($"At {where}, doing what the tutorial shows does not end it.");
                idle = 0;
                Host.Run(SecondsAfterMove);
            }
            else
            {
                Host.Run(GlanceSeconds);
                if ((idle += GlanceSeconds) > PatienceSeconds)
                    throw new FailedStepException($"At {where}, nothing on the screen can be followed (window {player.Window}).");
            }
        }
    }

    /// <summary>Plays on, as a player who wants to see more, until a step of the tutorial starts.</summary>
    public void BringTheNextStep()
    {
        var since = Time.Elapsed;
        while (!Guide.IsGuiding)
        {
            if (GuideView.IsGuiding || View.storyView.SceneObject.ActiveInScene || View.talkObj.ActiveInScene)
                throw new FailedStepException($"The tutorial shows something ({Where}) while no step runs.");
            var waiting = View.triggerRoot.SceneObject.GetComponentsInChildren<GuideTrigger>().Select(trigger => trigger.guideStep);
            if (StepsLeft.Except(waiting).FirstOrDefault(GuideStep.None) is var lost and not GuideStep.None)
                throw new FailedStepException($"Step {lost} is not finished, and nothing waits to play it in this run.");

            if (Time.Elapsed - since > MostSecondsBetweenSteps)
            {
                throw new FailedStepException(
                    $"No step comes after {MostSecondsBetweenSteps} s of play; still to come are {string.Join(", ", StepsLeft)}.");
            }

            PlayAMove();
        }
    }

    /// <summary>Taps past the story that a new game opens with, if it shows.</summary>
    public void PassTheOpening()
    {
        if (player.Seek(OpeningStory) is { } skip)
            player.Tap(skip);
    }

    /// <summary>Waits until the item on the screen shows what to do, or its hole, without doing anything.</summary>
    public void WaitForCue()
    {
        for (var idle = 0f; Cue() is null && !View.maskItem.SceneObject.ActiveInScene; idle += GlanceSeconds)
        {
            if (idle > PatienceSeconds)
                throw new FailedStepException($"At {Where}, nothing on the screen can be followed (window {player.Window}).");
            Host.Run(GlanceSeconds);
        }
    }

    /// <summary>One move of a player who follows the tutorial.</summary>
    /// <returns>Whether there was anything to do.</returns>
    private bool TryMove()
    {
        var move = Cue();
        move?.Invoke();
        return move is not null;
    }

    /// <summary>What the screen asks the player to do now, if anything.</summary>
    private Action? Cue()
    {
        if (player.Seek(OpeningStory) is { } skip)
            return () => player.Tap(skip);

        var view = View;
        if (view.storyView.SceneObject.ActiveInScene)
            return () => TapAt(HeadlessHost.PointOn(view.storyView.SceneObject), "the story");
        if (view.talkObj.ActiveInScene)
            return () => TapAt(HeadlessHost.PointOn(view.talkObj), "the bubble");
        if (DragFinger() is { } drag)
        {
            return () =>
            {
                var (from, to) = (Screen.FromWorld(GuidePlace.CentreOf(drag.start!)), Screen.FromWorld(GuidePlace.CentreOf(drag.end!)));
                Host.Drag(from, to, frames: 12);
                Host.Run(GlanceSeconds);
            };
        }

        if (view.clickFinger.SceneObject.ActiveInScene && !Tweens.IsTweening(view.clickFinger.Transform))
            return () => TapInHole(Screen.FromWorld(view.clickFinger.Transform.Position), "the finger");
        if (GuideView.currentGuide is GuideCustomer { hand: { } hand } && hand.SceneObject.ActiveInScene)
            return () => TapInHole(HeadlessHost.PointOn(hand.SceneObject), "the hand");
        return null;
    }

    /// <summary>The tutorial's own drag finger, while it moves.</summary>
    private static DragFingerAnimator? DragFinger() => Scenes.FindComponents<DragFingerAnimator>().FirstOrDefault(
        finger => finger.IsPlaying && finger.fingerImage == View.dragFinger && finger.start is not null && finger.end is not null);

    private void TapInHole(Vector2 point, string what)
    {
        var hole = View.maskItem;
        if (hole.SceneObject.ActiveInScene && !Tweens.IsTweening(hole.Transform) && !ScreenBounds(hole).Contains(point))
            throw new FailedStepException($"At {Where}, {what} points outside the hole.");
        TapAt(point, what);
    }

    private void TapAt(Vector2 point, string what)
    {
        if (!Screen.Bounds.Contains(point))
            throw new FailedStepException($"At {Where}, {what} is off the screen.");
        Host.Click(point);
        Host.Run(GlanceSeconds);
    }

    private static Rect ScreenBounds(UIRect rect)
    {
        var bounds = rect.WorldBounds;
        var (low, high) = (Screen.FromWorld(new Vector3(bounds.Min, 0)), Screen.FromWorld(new Vector3(bounds.Max, 0)));
        return Rect.Between(Vector2.Min(low, high), Vector2.Max(low, high));
    }

    /// <summary>One move of the plain game: leave a window, open a box, merge, sell, buy, or wait for customers.</summary>
    public void PlayAMove()
    {
        if (Host.Services.Adverts.Playing is not null)
        {
            player.WatchAdvert();
            return;
        }

        if (player.Seek(OpeningStory) is { } skip)
        {
            player.Tap(skip);
            return;
        }

        if (player.Window != WindowType.Main)
        {
            player.Dismiss();
            return;
        }

        // The prompts that lie on the main screen, rather than being windows of their own.
        if ((player.Seek("RatePrompt/Close") ?? player.Seek("Feedback/Done")) is { } prompt)
        {
            player.Tap(prompt);
            return;
        }

        // The link-up board lies over the table until its customer has come and gone.
        if (LinkGameController.Instance is { } board && board.SceneObject.ActiveInScene)
        {
            Host.RunInLongFrames(1);
            return;
        }

        // The store grows once it can: its level-up is paid for, waited for, and finished in its window.
        var store = player.Store;
        var canPayForTheStore = store.CanLevelUp && (double)player.State.CurrentMoney.Value >= store.CurrentInfo.Cost;
        if ((!store.IsUpgrading && canPayForTheStore) || store.CanFinishLevelUp)
        {
            player.Tap("Upgrade");
            if (!store.IsUpgrading)
                player.Tap("LevelUp");
            player.Host.Run(1.5f);
            return;
        }

        var shop = player.Shop;
        var table = shop.tableSlots.Where(cell => cell.element.Value is not null).ToList();
        if (table.Find(cell => cell.element.Value!.state == Element.State.Boxing) is { } box)
        {
            player.Tap(player.Cell(box.pos));
            return;
        }

        // Super snacks have shelves of their own, which this player leaves alone.
        var idle = table.FindAll(cell => cell.element.Value! is { state: Element.State.Idle, quality: QualityType.Normal });
        var selling = table.FindAll(cell => cell.element.Value!.state == Element.State.Selling);
        int LevelIn(TableSlot cell) => cell.element.Value!.Level;
        var pair = idle.GroupBy(LevelIn).FirstOrDefault(same => same.Count() > 1 && same.Key < Tables.Snacks.Count);
        if (pair is not null)
        {
            player.Drag(player.Cell(pair.ElementAt(1).pos), player.Cell(pair.First().pos));
            return;
        }

        // A snack on sale that has a like on the table comes back, to be merged.
        if (selling.Find(sold => idle.Exists(cell => LevelIn(cell) == LevelIn(sold) && LevelIn(sold) < Tables.Snacks.Count)) is { } twin)
        {
            player.Tap(player.Cell(twin.pos));
            return;
        }

        var (best, worstSold) = (idle.MaxBy(LevelIn), selling.MinBy(LevelIn));
        var shelf = shop.shelfes.Where(shelf => shelf.quality == QualityType.Normal)
            .SelectMany(shelf => shelf.shelfSlots.Select((slot, place) => (shelf.pos, place, slot)))
            .FirstOrDefault(free => free.slot.IsFree);
        if (best is not null && shelf.slot is not null)
        {
            player.Drag(player.Cell(best.pos), player.ShelfSlot(shelf.pos, shelf.place));
            return;
        }

        if (best is not null && worstSold is not null && LevelIn(worstSold) < LevelIn(best))
        {
            player.Tap(player.Cell(worstSold.pos));
            return;
        }

        var price = player.Store.GetGoodsPrice(player.Store.GetGoodsByLevel(shop.BoxVo.QuickBuy)!);
        var canPay = (double)player.State.CurrentMoney.Value >= price;
        if (shop.FindEmptyTableSlot() is not null && (canPay || Awaits<CharmGuideTrigger>()))
        {
            player.Tap("QuickBuy");
            return;
        }

        // A full table with nothing to merge: the least of its snacks goes.
        if (shop.FindEmptyTableSlot() is null && idle.MinBy(LevelIn) is { } least)
        {
            player.Drag(player.Cell(least.pos), Scenes.FindComponent<DeleteSlotItem>()!.SceneObject);
            return;
        }

        Host.RunInLongFrames(2);
    }

    /// <summary>Whether a step of that kind waits to be played.</summary>
    private static bool Awaits<T>()
        where T : GuideTrigger => View.triggerRoot.SceneObject.GetComponentsInChildren<T>().Any(trigger => !trigger.isFired);
}

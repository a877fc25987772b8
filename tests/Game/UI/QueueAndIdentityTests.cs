/*
 * Checks the task queues, the lookup of objects by identity, the advert buttons and the filling of
 * a grid. The two managers are reached through their shared instances, and each test creates its
 * app or game before it uses them. Queue tests advance through Play, which lets the queues act
 * ahead of each frame.
 */
namespace NibbleNook.Tests.Game.UI;

public class QueueAndIdentityTests
{
    private static TaskQueueManager Queues => TaskQueueManager.Instance;

    private static IdentityManager Identities => IdentityManager.Instance;

    [Fact]
    public void Tasks_of_one_queue_follow_each_other_in_real_time_and_a_failed_one_holds_up_none()
    {
        using var app = new TestApp();
        // Ten times the game speed must not shorten the tasks. If their time were scaled, the 1.5
        // s of the first would be over after 0.15 s, and a2 would already stand in the first
        // check.
        Time.Scale = 10;
        Player.On(TaskQueueManager.TaskQueueComple, () => Journal.Note("dry"));
        Queues.Enqueue("A", () => Journal.Note("a1"), 1.5f);
        Queues.Enqueue("A", () => throw new InvalidOperationException("Torn."), 1);
        Queues.Enqueue("A", () => Journal.Note("a2"), 0);
        Queues.Enqueue("B", () => Journal.Note("b"), 5);

        Play(app, 1.45f);
        Assert.Equal("a1 b", Journal.Take());
        Play(app, 0.15f);

        // At 1.6 s the failed task has been reported and its own 1 s is not waited for, so a2
        // follows at once. Queue A announces that it is dry while B is still in its 5 s.
        Assert.Equal(("a2 dry", "Torn."), (Journal.Take(), Assert.Single(app.TakeErrors()).Message));
    }

    [Fact]
    public void A_task_that_is_queued_as_its_queue_runs_dry_is_neither_lost_nor_run_beside_another()
    {
        using var app = new TestApp();
        // This task fills another queue while its own is the last one running, which is the moment
        // when an addition could get lost.
        Queues.Enqueue("A", () => Queues.Enqueue("B", () => Journal.Note("b"), 0), 0.1f);
        Queues.Execute();
        app.Run(0.2f);

        Queues.Enqueue("A", () => Journal.Note("second"), 1);
        Queues.Execute();
        // The third task arrives while the second still has its 1 s to run, so it may appear after
        // 0.9 + 0.2 s but not after 0.9 s.
        Queues.Enqueue("A", () => Journal.Note("third"), 0);
        Play(app, 0.9f);
        Assert.Equal("b second", Journal.Take());
        Play(app, 0.2f);
        Assert.Equal("third", Journal.Take());
    }

    [Fact]
    public void A_lookup_waits_for_its_object_and_gets_the_latest()
    {
        using var app = new TestApp(("Thing.xml", "<Object><ViewIdentity Identity='CustomIdentity.TableSlot.3' /></Object>"));
        var early = Identities.Get("CustomIdentityTableSlot3");
        // Removing a key that has no object yet must leave the waiting lookup alive.
        Identities.DereigsterIdentity("CustomIdentityTableSlot3");

        var first = Content.Load<SceneObject>("Thing").Copy();
        // The copy alone does not complete the lookup; that happens in the frames that Finish
        // runs. The dotted identity in the markup and the undotted key name the same entry.
        Assert.False(early.IsCompleted);
        Assert.Same(first, app.Finish(early));

        var second = new SceneObject();
        Identities.ReigsterIdentity(new Identity(isGlobalID: true, "WindowType", "Main", "CustomIdentityTableSlot3"), second);
        Assert.Same(second, app.Finish(Identities.Get(Identity.Parse("CustomIdentity.TableSlot.3"))));

        first.DestroyNow();
        Assert.False(Identities.Get("CustomIdentityTableSlot3").IsCompleted);
        Assert.Throws<FormatException>(() => Identity.Parse("CustomIdentity.TabelSlot"));
    }

    [Fact]
    public void An_offer_shows_its_tutorial_button_in_place_of_the_advert_while_an_item_is_on_the_screen()
    {
        using var game = Player.Start(null, ("Offer.xml", """
            <Rect>
              <Canvas CoversScreen="true" />
              <ADBtnStateComponent eventName="Gift">
                <buttons Key="Guide" Value="#Free" /><buttons Key="Ready" Value="#Advert" />
              </ADBtnStateComponent>
              <Use Template="Kit/Button" Name="Free" /><Use Template="Kit/Button" Name="Advert" />
              <Rect Name="Sorry"><AdButtonState activeOnReady="false" /></Rect>
            </Rect>
            """));
        var offer = Content.Load<SceneObject>("Offer").Copy().GetComponent<ADBtnStateComponent>()!;
        offer.onClickBtn = state => Journal.Note(state);
        Assert.Equal(["RewardVideo Type=Gift State=Ready"], game.TakeAnalytics());
        Assert.False(game.Sees("Sorry"));

        var item = Player.ShowGuideItem();
        // With an item shown and the guide running, the state is Guide and Free takes the place of
        // Advert. Ending both brings back Ready.
        game.Guide.StartGuide(GuideStep.CharmGuide);
        game.Tap("Free");
        item.DestroyNow();
        game.Guide.FinshGuide(GuideStep.CharmGuide);
        game.Tap("Advert");
        Assert.Equal(("Guide Ready", false), (Journal.Take(), game.Sees("Free")));

        // Showing the video uses up the advert, so the object with activeOnReady="false" appears
        // until another is ready, within the next 15 s.
        NibbleNook.Platform.Adverts.ADInterface.Instance!.ShowRewardedVideo("Gift", null);
        game.App.Run(1);
        Assert.True(game.Sees("Sorry"));
        game.App.Run(15);
        Assert.False(game.Sees("Sorry"));
    }

    [Fact]
    public void A_grid_shows_as_many_children_as_it_is_told_and_is_left_alone_for_none()
    {
        using var app = TestApp.OnCanvas("<Rect Name='Grid'><Label /><Label /><Label /></Rect>");
        var grid = app["Grid"];

        // Three labels exist at first: 2 hides one, 5 adds two, 0 changes nothing and 1 hides all
        // but the first.
        foreach (var (count, shown) in new[] { (2, "01"), (5, "01234"), (0, "01234"), (1, "0") })
        {
            View.UpdateGird(grid.Transform, count, (i, item) => item.GetComponent<Text>()!.Value = $"{i}");
            Assert.Equal(shown, string.Concat(grid.GetComponentsInChildren<Text>().Select(label => label.Value)));
        }
    }

    private static void Play(TestApp app, float seconds)
    {
        // A part of a frame counts as a whole one, so the time is rounded up.
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            Queues.Execute();
            app.Step();
        }
    }
}

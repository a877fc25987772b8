/*
 * Checks when objects are created, activated, stepped and destroyed, and how scenes replace one
 * another. Probe components write entries such as "A.create" to the Journal, which the tests
 * share; Journal.Take returns them in order, parted by spaces, and empties it. A Take whose result
 * is ignored thus only clears earlier entries. TestApp.InScene has already run a first frame when
 * it returns, so creation and beginning are in the journal before any Step. Keeper, at the end, is
 * a parent that interferes with its child at both ends of its life.
 */
namespace NibbleNook.Tests.Engine.Scene;

public class LifecycleTests
{
    [Fact]
    public void Callbacks_come_in_their_order()
    {
        using var app = TestApp.InScene("""
            <Object Name="A"><Probe NotesFrames="true" /><Object Name="B"><Probe /></Object></Object>
            <Object Name="Disabled"><Probe Enabled="false" /></Object>
            <Object Name="Inactive" Active="false"><Probe /></Object>
            """);
        // Each phase passes through all objects before the next begins. A disabled component is
        // created but neither activated nor begun, and one on an inactive object is not even
        // created.
        Assert.Equal(
            "A.create B.create Disabled.create A.activate B.activate A.begin B.begin A.frame A.late", Journal.Take());

        app.Step();
        Assert.Equal("A.fixed A.frame A.late", Journal.Take());

        app["A"].SetActive(false);
        app.Step();
        app["A"].SetActive(true);
        // Reactivation does not bring a second begin, and the step in between leaves no frame
        // entries.
        Assert.Equal("A.deactivate B.deactivate A.activate B.activate", Journal.Take());

        // Moving B below an inactive parent deactivates it at once, before the destruction. The
        // Probe of Inactive was never created, so its end goes unrecorded.
        app["B"].Transform.SetParent(app["Inactive"].Transform);
        app["Inactive"].DestroyNow();
        app.Get<Probe>("Disabled").Enabled = true;
        Assert.Equal("B.deactivate B.destroyed Disabled.activate", Journal.Take());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_takes_everything_below()
    {
        using var app = TestApp.InScene("""
            <Object Name="Parent"><Object Name="A"><Object Name="B"><Probe /></Object></Object></Object>
            <Object Name="Later"><Probe /></Object>
            """);
        var (parent, doomed, below, later) = (app["Parent"], app["A"], app.Get<Probe>("B"), app.Get<Probe>("Later"));
        Journal.Take();

        // Asking twice must still give a single destroyed entry below.
        doomed.Destroy();
        doomed.Destroy();
        later.Destroy(delay: 1);
        Assert.True(below.IsAlive());
        app.Step();

        Assert.Equal("B.deactivate B.destroyed", Journal.Take());
        Assert.False(doomed.IsAlive() || below.IsAlive() || below.Transform.IsAlive());
        Assert.Empty(parent.Transform.Children);
        Assert.True(later.IsAlive());

        app.Run(1);
        Assert.Null(app["Later"].GetComponent<Probe>());
    }

    [Fact]
    public void A_child_that_its_parent_hides_is_still_created_and_one_that_it_rescues_lives_on()
    {
        using var app = TestApp.InScene("""<Object Name="Parent"><Keeper /><Object Name="Child"><Probe /></Object></Object>""");
        Assert.Equal("Child.create", Journal.Take());

        // Destroying the parent makes Keeper detach the child first, so the child can still be
        // activated afterwards.
        app["Parent"].DestroyNow();
        app["Child"].SetActive(true);

        Assert.Equal("Child.activate", Journal.Take());
    }

    [Theory]
    [InlineData("create")]
    [InlineData("begin")]
    [InlineData("frame")]
    public void A_fault_in_one_callback_is_recorded_and_the_frame_goes_on(string callback)
    {
        using var app = TestApp.InScene($"""
            <Object Name="A"><Probe FailsIn="{callback}" /></Object>
            <Object Name="B"><Probe NotesFrames="true" /></Object>
            """);

        // B comes after A in the scene, so its entries show that the frame went on. Only the end
        // is compared, because what A writes depends on where it fails.
        Assert.EndsWith("B.begin B.frame B.late", Journal.Take(), StringComparison.Ordinal);
        Assert.Equal("A fails.", Assert.Single(app.TakeErrors()).Message);
    }

    [Theory]
    [InlineData(1, 50)]
    [InlineData(2, 100)]
    [InlineData(0, 0)]
    public void Fixed_steps_follow_game_time(float scale, int stepsInASecond)
    {
        using var app = new TestApp();
        // This object has no name, which is why its entries are counted as ".fixed" below.
        new SceneObject().AddComponent<Probe>().NotesFrames = true;
        Time.Scale = scale;

        app.Run(1);

        // A fixed step takes 0.02 seconds of game time, so one second at double scale holds 100 of
        // them, and a scale of 0 none.
        Assert.Equal(stepsInASecond, Journal.Take().Split(' ').Count(entry => entry == ".fixed"));
    }

    [Fact]
    public void Loading_a_scene_keeps_only_survivors_and_a_broken_scene_changes_nothing()
    {
        using var app = TestApp.InScene(
            """<Object Name="Old"><Probe /></Object><Object Name="Kept"><Probe /></Object>""",
            ("Scenes/Next.xml", """<Scene><Object Name="New"><Probe /></Object></Scene>"""),
            ("Scenes/Broken.xml", "<Scene><Object><Nonsense /></Object></Scene>"));
        app["Kept"].SurvivesSceneLoads = true;
        Journal.Take();

        var broken = Scenes.LoadAsync("Broken");
        app.Step();
        // The task wraps its fault in an AggregateException, so the error itself is the inner one.
        Assert.IsType<ContentException>(broken.Exception?.InnerException);

        var loading = Scenes.LoadAsync("Next");
        // Nothing is replaced until the next step. The empty journal also shows that the broken
        // scene has destroyed nothing.
        Assert.Equal(("Test", ""), (Scenes.CurrentName, Journal.Take()));
        app.Step();

        Assert.True(loading.IsCompletedSuccessfully);
        Assert.Equal("Old.deactivate Old.destroyed New.create New.activate New.begin", Journal.Take());
        Assert.Equal(["Kept", "New"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_named_message_reaches_private_methods_with_or_without_its_argument()
    {
        using var app = TestApp.InScene("""<Object Name="A"><Target /></Object>""");

        // A surplus argument is dropped, as with Ping, but one of the wrong type makes Send return
        // false without a call.
        Assert.True(app["A"].Send("Say", "hello"));
        Assert.True(app["A"].Send("Ping", 5));
        Assert.False(app["A"].Send("Say", 5));
        Assert.False(app["A"].Send("Unheard"));

        Assert.Equal("A.hello A.ping", Journal.Take());
    }
}

public sealed class Keeper : Behaviour
{
    /// <summary>
    /// This runs before the child's activation, so the child is created but stays inactive. The
    /// object needs at least one child, here and on destruction.
    /// </summary>
    protected override void OnCreate() => Transform.Children[0].SceneObject.SetActive(false);

    /// <summary>
    /// The child leaves the parent while the parent is being destroyed, and lives on as a root.
    /// </summary>
    protected override void OnDestroyed() => Transform.Children[0].SetParent(null);
}

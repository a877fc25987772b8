/*
 * Checks how components live in a scene: when their event handlers hear, how their injected
 * properties are filled, and when their timed actions run. A TestApp supplies the scene and moves
 * the frames on. The components note what happens to them in the shared Journal, and taking its
 * text also empties it, so each comparison covers only what came since the last one.
 */
namespace NibbleNook.Tests.Game.Framework;

public class GameBehaviourTests
{
    /// <summary>
    /// Each step ends with a dash, so the words before a dash belong to that step. An inactive
    /// object still hears unless onlyActive is set, a despawned one does not, and a component with
    /// Enabled='false' hears until it is despawned but not after the next spawn.
    /// </summary>
    [Theory]
    [InlineData("", "heard - heard - heard - - heard - -")]
    [InlineData("Enabled='false'", "heard - heard - heard - - - -")]
    [InlineData("onlyActive='true'", "heard - - heard - - heard - -")]
    public void Handlers_follow_the_objects_life(string settings, string expected)
    {
        using var app = new TestApp(("Ear.xml", $"<Object><Object><Ear {settings} /></Object></Object>"));
        var ear = GameBehaviour.Spawn("Ear", null)!;
        // The last step destroys the first reference after a second Spawn. The silence that
        // follows shows that Spawn handed the despawned object out again.
        Action[] life =
        [
            () => { }, () => ear.SetActive(false), () => ear.SetActive(true), () => GameBehaviour.DeSpawn(ear),
            () => GameBehaviour.Spawn("Ear", null), ear.DestroyNow,
        ];

        foreach (var step in life)
        {
            step();
            Base.Dispatch("Word");
            Journal.Note("-");
        }

        Assert.Equal(expected, Journal.Take());
    }

    /// <summary>
    /// No string is bound when the views are made, so word keeps its initial value, and the first
    /// binding does not reach them. The second one does, but it must pass by the destroyed view.
    /// </summary>
    [Fact]
    public void References_are_filled_by_type_and_follow_only_a_second_binding()
    {
        using var app = new TestApp();
        // Before the modules are initialised there is no shop room to get, and asking for one
        // throws.
        Assert.Throws<InvalidOperationException>(ViewContext.Get<ShopRoom>);
        ModuleManager.Instance.Init();
        var room = Base.GetModule<GameModel>().world!.CurShop;

        var (view, gone) = (new SceneObject().AddComponent<NeedyView>(), new SceneObject().AddComponent<NeedyView>());
        gone.DestroyNow();
        ViewContext.Bind("first");
        Assert.Equal((Base.GetModule<StateModel>(), room, room.GetComponent<ShopComponent>(), "kept"), view.Filled);

        ViewContext.Bind("second");
        Assert.Equal(("second", "kept"), (view.Filled.Word, gone.Filled.Word));
    }

    /// <summary>
    /// Frames last one second, so a note's frame number is also its time. A delay of 0 still waits
    /// for the next frame, while a repeat with a first wait of 0 runs at once and ends when its
    /// function returns true, here at the third call.
    /// </summary>
    [Fact]
    public void Timed_actions_wait_and_a_single_routine_replaces_only_its_own_kind()
    {
        using var app = new TestApp { FrameSeconds = 1 };
        var ear = new SceneObject().AddComponent<Ear>();
        var repeats = 0;
        ear.DoAction(() => Note("soon"), 0);
        ear.DoAction(() => Note("late"), 3);
        ear.DoRepet(() => Note("again") && ++repeats == 3, 0, 2);
        ear.StartSingleRoutine(Slow("replaced"));
        ear.StartSingleRoutine(Other());
        app.Step();
        // This replaces the Slow routine started at frame 0, which would have ended at 5, and ends
        // at 1 + 5 = 6. Other keeps running although it waits for a Slow of its own, because the
        // kind is that of the outer routine.
        ear.StartSingleRoutine(Slow("single"));
        app.Step(8);

        Assert.Equal("again@0 soon@1 again@2 late@3 again@4 other@5 single@6", Journal.Take());

        static bool Note(string what)
        {
            Journal.Note($"{what}@{Time.FrameCount}");
            return true;
        }

        static IEnumerator<Wait> Slow(string name)
        {
            yield return Wait.Seconds(5);
            Note(name);
        }

        static IEnumerator<Wait> Other() { yield return Wait.For(Slow("other")); }
    }

    /// <summary>
    /// Two repeats give three calls, the first one and two more. A later DoAction finds the repeats
    /// used up and calls once. With -1 they never run out, and the second run still gives one call
    /// a second, so it does not add to the first.
    /// </summary>
    [Theory]
    [InlineData(2, "1 1 1 0 0", "1 0 0 0 0")]
    [InlineData(-1, "1 1 1 1 1", "1 1 1 1 1")]
    public void A_delay_action_uses_up_its_repeats_once_in_its_life(int repeats, string firstRun, string secondRun)
    {
        using var app = TestApp.InScene($"""
            <Object Name="A"><Target /><DelayAction type="OnActivate" repeat_time="{repeats}" action="Target.Ping" /></Object>
            """);
        Assert.Equal(firstRun, CallsEachSecond());

        app.Get<DelayAction>("A").DoAction();
        Assert.Equal(secondRun, CallsEachSecond());
        app.Get<DelayAction>("A").StopAction();
        Assert.Equal("0 0 0 0 0", CallsEachSecond());

        string CallsEachSecond() => string.Join(' ', Enumerable.Range(0, 5).Select(_ =>
        {
            // Taking the journal after each second empties it, so the dots counted are the pings
            // of that second alone.
            app.Run(1);
            return Journal.Take().Count(letter => letter == '.');
        }));
    }
}

public class Ear : GameBehaviour
{
    public bool onlyActive;

    protected override bool ListenEventOnlyActive => onlyActive;

    [ListenEventType("Word")]
    private void OnWord() => Journal.Note("heard");
}

public abstract class WalletView : GameBehaviour
{
    protected StateModel? Wallet => stateModel;

    /// <summary>
    /// The property is private to the base class, so filling a NeedyView has to reach the private
    /// members of its base types too.
    /// </summary>
    [Inject] private StateModel? stateModel { get; set; }
}

public sealed class NeedyView : WalletView
{
    public (StateModel?, ShopRoom?, ShopComponent?, string Word) Filled => (Wallet, room, shop, word);

    [Inject] private ShopRoom? room { get; set; }

    [Inject] private ShopComponent? shop { get; set; }

    [Inject] private string word { get; set; } = "kept";
}

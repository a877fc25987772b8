/*
 * Checks the event system: who hears a key, in which order and with which arguments. Handlers get
 * in through Listen, through attributes that an EventRegister reads from an object, or by method
 * name; a dispatch then calls them by falling priority, the latest first among equals, until one
 * returns true. Handlers write into the Journal, and since Take empties it, each check sees only
 * the notes since the last one. Keys are kept apart by type, so an enumeration member, its name
 * and its number are three different keys.
 */
using System.Reflection;

namespace NibbleNook.Tests.Game.Framework;

public enum Happening
{
    /// <summary>
    /// Has the value 0, with which the tests show that the number 0 does not reach handlers of this
    /// member.
    /// </summary>
    Open,
    Close,
}

public class EventTests
{
    private static EventDispatcher Texts => EventManager.Instance.GetDispatcher<string>();

    [Fact]
    public void Handlers_run_by_priority_and_the_latest_first_until_one_returns_true()
    {
        using var app = new TestApp();
        foreach (var (name, priority) in new[] { ("a", 0), ("low", -100), ("max", int.MaxValue), ("b", 0), ("high", 100) })
            Listen("Key", () => Answer(name, name == "b" ? 1 : false), priority);
        Base.Dispatch("Key");
        Assert.Equal("max high b a low", Journal.Take());

        // Added last with priority 0, it comes before b and a but after max and high.
        Listen("Key", () => Answer("stop", true));
        Base.Dispatch("Key");
        Assert.Equal("max high stop", Journal.Take());
    }

    /// <summary>
    /// Missing arguments are filled with the type's default, 0 or null, and surplus ones are
    /// dropped. A handler with an object array gets whatever was sent.
    /// </summary>
    [Theory]
    [InlineData("none one(0) two(0,) all()")]
    [InlineData("none one(7) two(7,) all(7)", 7)]
    [InlineData("none one(7) two(7,x) all(7,x)", 7, "x")]
    [InlineData("none one(7) two(7,x) all(7,x,True)", 7, "x", true)]
    public void Arguments_are_fitted_to_each_handler(string heard, params object[] args)
    {
        // The handlers are added in reverse, because the latest runs first and the expected text
        // begins with none.
        using var app = new TestApp();
        Listen("Key", (object[] all) => Journal.Note($"all({string.Join(',', all)})"));
        Listen("Key", (int number, string? word) => Journal.Note($"two({number},{word})"));
        Listen("Key", (int number) => Journal.Note($"one({number})"));
        Listen("Key", () => Journal.Note("none"));

        Base.Dispatch("Key", args);

        Assert.Equal(heard, Journal.Take());
    }

    [Fact]
    public void A_dispatch_keeps_the_handlers_it_began_with_while_one_inside_it_sees_the_changes()
    {
        using var app = new TestApp();
        var leaver = new EventRegister(new Listener("leaver"));
        // Registered first, so it runs last and is still waiting when the changer removes it.
        leaver.Register();
        Listen("Word", (int depth) =>
        {
            Journal.Note($"changer{depth}");
            // Ends the inner dispatch's turn here; without it the changer would dispatch again
            // without end.
            if (depth > 0)
                return;
            leaver.DeRegister();
            Listen("Word", () => Journal.Note("joiner"), priority: -1);
            Base.Dispatch("Word", 1);
            Journal.Note("back");
        });

        Base.Dispatch("Word", 0);

        // The inner dispatch hears the joiner and not the leaver. The outer one goes on with its
        // old list, so the leaver still runs and the joiner is not called again.
        Assert.Equal("changer0 changer1 joiner back leaver.word", Journal.Take());
    }

    [Fact]
    public void Declarations_are_inherited_unless_private_or_overridden_and_are_registered_once()
    {
        using var app = new TestApp();
        var register = new EventRegister(new SubListener());
        register.Register();
        register.Register();

        // OnAny is registered for both members of Happening. Of the two handlers for Open, the one
        // declared later runs first.
        Assert.Equal("sub.any sub.second sub.first", Heard(Happening.Open));
        Assert.Equal("sub.overridden sub.any", Heard(Happening.Close));
        Assert.Equal("sub.word", Heard("Word"));
        // Secret is declared on a private method of the base class, and Old on a method whose
        // override carries its own declaration, so neither is registered.
        Assert.Equal("", Heard("Secret") + Heard("Old") + Heard("Open") + Heard(0));

        register.DeRegister();
        Assert.Equal("", Heard(Happening.Close) + Heard("Word"));
        register.Register();
        Assert.Equal("sub.word", Heard("Word"));
    }

    [Fact]
    public void Handlers_can_be_added_and_removed_by_name_and_destroyed_components_are_skipped()
    {
        using var app = new TestApp();
        var listener = new Listener("data");
        listener.AddListener("Key", "OnWord");
        listener.AddListener("Key", "OnWord");
        var component = new SceneObject("scene").AddComponent<Target>();
        Texts.AddListener("Key", component, "Ping", -1);
        // Adding the same method twice makes it run twice, and a protected method can be named as
        // well.
        Assert.Equal("data.word data.word scene.ping", Heard("Key"));

        // One removal takes away both entries.
        listener.RemoveListener("Key", "OnWord");
        component.DestroyNow();
        Assert.Equal("", Heard("Key"));
        // A name that is missing or overloaded is refused when it is added, not at the first
        // dispatch.
        Assert.Throws<MissingMethodException>(() => listener.AddListener("Key", "OnNothing"));
        Assert.Throws<AmbiguousMatchException>(() => listener.AddListener("Key", "Overloaded"));
    }

    [Fact]
    public void A_fault_reaches_the_sender_and_only_a_finished_dispatch_of_over_100_ms_is_logged()
    {
        using var app = new TestApp();
        var log = TestApp.ListenToLog();
        Listen("Inner", () => Journal.Note("unreached"));
        Listen("Inner", (int milliseconds) =>
        {
            // Moves the app's clock by hand, so the time limit is tested without waiting.
            app.Uptime += TimeSpan.FromMilliseconds(milliseconds);
            throw new TimeoutException();
        });
        Listen("Outer", (int milliseconds) =>
        {
            app.Uptime += TimeSpan.FromMilliseconds(50);
            Assert.Throws<TimeoutException>(() => Base.Dispatch("Inner", milliseconds));
        });

        foreach (var milliseconds in new[] { 50, 51, 200 })
            Base.Dispatch("Outer", milliseconds);

        Assert.Throws<ArgumentException>(() => Base.Dispatch("Outer", "no number"));
        // The inner time counts for the outer dispatch: 50 + 50 = 100 is not over the limit, 101
        // and 250 are. Inner itself took 200 ms once but ended in an exception, so it is not
        // logged.
        Assert.Equal(["Outer---->101", "Outer---->250"], log);
        Assert.Equal("", Journal.Take());
    }

    [Fact]
    public void Local_buses_keep_to_themselves_until_all_are_addressed()
    {
        using var app = new TestApp();
        var (first, second, gone) = (new EventListener(), new EventListener(), new EventListener());
        first.AddListener("Key", (int number) => Journal.Note($"first{number}"));
        second.AddListener("Key", new Listener("second"), "OnWord");
        gone.AddListener("Key", () => Journal.Note("gone"));
        gone.Dispose();

        first.Dispatch("Key", 1);
        // Goes to the shared dispatcher, which the local buses do not hear, so no note carries a
        // 2.
        Base.Dispatch("Key", 2);
        EventListener.DispatchAllListener("Key", 3);

        // Addressing all buses reaches first and second but not the disposed one. OnWord takes no
        // argument, so the 3 is dropped for it.
        Assert.Equal("first1 first3 second.word", Journal.Take());
    }

    [Fact]
    public void An_event_item_names_a_member_of_one_of_the_games_enumerations()
    {
        Assert.Equal(AudioManager.BGM.Heart, new EventItem { type = "AudioManager+BGM", value = "Heart" }.Value);
        // A nested type is written with a plus sign. Case matters in both parts, and a wrong type
        // and a wrong member give different exceptions.
        Assert.Throws<InvalidOperationException>(() => new EventItem { type = "audiomanager+bgm", value = "Heart" }.Value);
        Assert.Throws<ArgumentException>(() => new EventItem { type = "AudioManager+BGM", value = "heart" }.Value);
    }

    private static void Listen(string key, Delegate handler, int priority = 0) =>
        Texts.AddListener(key, handler.Target, handler.Method, priority);

    private static object Answer(string name, object result)
    {
        Journal.Note(name);
        return result;
    }

    /// <summary>
    /// Generic so that the key keeps its own type, which decides the dispatcher it goes to.
    /// </summary>
    private static string Heard<T>(T key)
        where T : notnull
    {
        Base.Dispatch(key);
        return Journal.Take();
    }

    private class Listener(string name) : Base
    {
        public void Overloaded() => Note("overloaded");

        public void Overloaded(int number) => Note("overloaded");

        protected void Note(string handler) => Journal.Note($"{name}.{handler}");

        [ListenEventType("Word")]
        protected void OnWord() => Note("word");

        [ListenEventType("Old")]
        protected virtual void OnOverridden() => Note("base");

        [ListenEventType("Secret")]
        private void OnSecret() => Note("secret");
    }

    private sealed class SubListener() : Listener("sub")
    {
        /// <summary>
        /// The 1 is a priority: it puts this handler before OnAny, which also hears Close.
        /// </summary>
        [ListenEventType(Happening.Close, 1)]
        protected override void OnOverridden() => Note("overridden");

        [ListenAllEvent(typeof(Happening))]
        [ListenAllEvent(typeof(string))]
        private void OnAny() => Note("any");

        [ListenEventType(Happening.Open)]
        private void WrittenFirst() => Note("first");

        [ListenEventType(Happening.Open)]
        private void AndSecond() => Note("second");
    }
}

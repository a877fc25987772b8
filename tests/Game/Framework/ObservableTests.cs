/*
 * Checks when observable values, lists and signals call their handlers, and with which state.
 * Handlers write to the Journal what they are given and what they can read at that moment, so the
 * expected texts fix both the order of the calls and the fact that the change is already stored.
 */
using NibbleNook.Framework.Signals;

namespace NibbleNook.Tests.Game.Framework;

public class ObservableTests
{
    /// <summary>
    /// Equality is that of Equals, so NaN to NaN and 0.0 to -0.0 are no change. Null is the
    /// exception: setting null over null is announced, with empty texts around the signs.
    /// </summary>
    [Theory]
    [InlineData(true, false, "True>False=False False")]
    [InlineData(1, 1, "")]
    [InlineData(double.NaN, double.NaN, "")]
    [InlineData(0.0, -0.0, "")]
    [InlineData(null, null, ">= ")]
    public void A_property_announces_a_change_once_it_is_stored(object? before, object? after, string heard)
    {
        using var app = new TestApp();

        Watched(new Property<object?>(before)).Value = after;

        Assert.Equal(heard, Journal.Take());
    }

    [Fact]
    public void The_setter_hook_runs_after_the_comparison_and_the_getter_hook_before_it()
    {
        using var app = new TestApp();
        var clamped = Watched(new Property<int>(5) { Setter = _ => 5 });
        clamped.Value = 5;
        // 7 differs from the stored 5, so the change goes on and is announced, although the hook
        // then turns it into 5 again.
        clamped.Value = 7;
        var raised = Watched(new Property<int>(1) { Getter = value => value + 1 });
        Assert.Equal(2, raised);
        // The stored 1 reads as 2, so assigning 2 counts as no change and is not announced. It is
        // stored all the same, and then reads as 3.
        raised.Value = 2;

        Assert.Equal(3, raised);
        Assert.Equal("5>5=5 5", Journal.Take());
    }

    /// <summary>
    /// The counts in the notes are those after the change. Adding an item twice or removing an
    /// unknown one is silent, but Clear announces itself even on an empty list.
    /// </summary>
    [Fact]
    public void A_list_holds_no_item_twice_and_announces_only_what_happens()
    {
        using var app = new TestApp();
        CollectionProperty<string> list = ["a"];
        list.OnAddItem += item => Journal.Note($"+{item}{list.Count}");
        list.OnRemoveItem += item => Journal.Note($"-{item}{list.Count}");
        list.OnClear += () => Journal.Note($"clear{list.Count}");

        list.Add("a");
        list.Add("b");
        Assert.Equal((false, true), (list.Remove("c"), list.Remove("a")));
        list.Clear();
        list.Clear();

        Assert.Equal("+b2 -a1 clear0 clear0", Journal.Take());
    }

    [Fact]
    public void An_event_property_announces_only_changes()
    {
        using var app = new TestApp();
        var property = new EventProperty<int>(1);
        property.OnValueChange += value => Journal.Note(value);

        foreach (var value in new[] { 1, 2, 2, 1 })
            property.Value = value;

        Assert.Equal("2 1", Journal.Take());
    }

    /// <summary>
    /// Listeners run first although the subscriber was added before them. A listener added twice is
    /// called twice, and one removal takes away one of the two. Clear drops both kinds.
    /// </summary>
    [Fact]
    public void A_shared_signal_calls_its_listeners_and_then_its_subscribers()
    {
        using var app = new TestApp();
        var signal = SignalManager.Instance.GetSignal<Signal<int, string>>();
        Action<int, string> listener = (number, word) => Journal.Note($"listener{number}{word}");
        signal.handler += (number, word) => Journal.Note($"subscriber{number}{word}");
        signal.AddListener(listener);
        signal.AddListener(listener);

        SignalManager.Instance.GetSignal<Signal<int, string>>().Dispatch(1, "a");
        signal.RemoveListener(listener);
        signal.Dispatch(2, "b");
        signal.Clear();
        signal.Dispatch(3, "c");

        Assert.Equal("listener1a listener1a subscriber1a listener2b subscriber2b", Journal.Take());
        // An exception from a listener is passed on to whoever dispatches.
        signal.AddListener((_, _) => throw new TimeoutException());
        Assert.Throws<TimeoutException>(() => signal.Dispatch(4, "d"));
    }

    private static Property<T> Watched<T>(Property<T> property)
    {
        // OnChange is subscribed first but noted last, so the order in the expected texts comes
        // from the property and not from this method.
        property.OnChange += value => Journal.Note($"{value}");
        property.OnValueChange += (old, value) => Journal.Note($"{old}>{value}={property}");
        return property;
    }
}

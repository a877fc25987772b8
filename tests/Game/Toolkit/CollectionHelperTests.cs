/*
 * Checks the extension methods for lists, generic dictionaries and Hashtable, mainly at their
 * edges: missing items, null keys, steps that are too long and duplicate entries. Typed and
 * untyped dictionaries are put side by side because their results differ in places. Most of the
 * checks compare tuples, whose calls run from left to right, so a call that changes the collection
 * affects the ones after it.
 */
using System.Collections;
using Quon.Util;

namespace NibbleNook.Tests.Game.Toolkit;

public class CollectionHelperTests
{
    /// <summary>
    /// A negative step stands for MoveUp and any other for MoveDown, and a null result means that
    /// the call returns false and leaves "pqr" alone. From index 1 a step of 2 leaves the list on
    /// either side and is refused rather than shortened. With int.MaxValue, adding the step to the
    /// index would overflow to a negative number, which must not pass for a valid position.
    /// </summary>
    [Theory]
    [InlineData("r", -2, "rpq")]
    [InlineData("p", 2, "qrp")]
    [InlineData("q", -2, null)]
    [InlineData("q", 2, null)]
    [InlineData("q", int.MaxValue, null)]
    [InlineData("q", 0, null)]
    [InlineData("x", 1, null)]
    public void An_item_moves_only_if_there_is_room_for_the_whole_step(string item, int step, string? result)
    {
        List<string> list = ["p", "q", "r"];

        var moved = step < 0 ? list.MoveUp(item, -step) : list.MoveDown(item, step);

        Assert.Equal((result is not null, result ?? "pqr"), (moved, string.Concat(list)));
    }

    [Fact]
    public void Lists_give_the_default_for_what_is_not_there_and_remove_by_equality()
    {
        List<string> list = ["x", "y", "x"];

        // Before and After go by the first match, so "x" has nothing before it although another
        // one stands at the end.
        Assert.Equal((null, "x", null), (list.Before("x"), list.Before("y"), list.Before("z")));
        Assert.Equal(("y", null), (list.After("x"), list.After("z")));
        Assert.Equal((null, 0), (IListExtension.Last<string>(null), IListExtension.First(new List<int>())));
        // Index 3 is just past the end and gives null. Index 2 returns "x", but the first equal
        // item is the one removed, which leaves y, x.
        Assert.Equal((null, null, "x"), (list.GetAndRemove(3), list.GetAndRemove("z"), list.GetAndRemove(2)));
        Assert.False(list.AddNotRepeat("y"));
        Assert.Equal(["y", "x"], list);
        // An index past the end gives null, but a negative one throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => list.GetAndRemove(-1));
    }

    [Fact]
    public void Random_picks_reach_every_item_and_asking_for_too_many_is_an_internal_error()
    {
        using var app = new TestApp();
        List<int> list = [1, 2, 3];
        var map = list.ToDictionary(number => $"{number}");

        // With three equally likely values, the chance that 99 draws miss one is about 1 in 10^17.
        Assert.Equal(list, Enumerable.Range(0, 99).Select(_ => map.Random()).Distinct().Order());
        Assert.Equal(list, list.Random(3, allowRepeat: false).Order());
        // Four out of three is refused even though repeats are allowed. Assert.Throws wants the
        // exact type, so the error must arrive wrapped in a plain Exception.
        var fault = Assert.Throws<Exception>(() => list.Random(4, allowRepeat: true));
        Assert.StartsWith("500\t内部错误\tSystem.IndexOutOfRange", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_typed_dictionary_stands_the_default_in_for_a_missing_key_and_an_untyped_one_only_for_null()
    {
        Dictionary<string, int> typed = new() { ["a"] = 1 };
        Hashtable untyped = new() { ["a"] = 1, ["empty"] = null };

        Assert.Equal((1, 9, 9), (typed.GetValue("a", 9), typed.GetValue("b", 9), typed.GetValue(null, 9)));
        // The missing key "b" gives null and not the 9. Only the null key gets the default here.
        Assert.Equal((1, null, 9), (untyped.GetValue("a", 9), untyped.GetValue("b", 9), untyped.GetValue(null, 9)));
        Assert.Equal((2, 2), (typed.GetOrAdd("b", 2), typed.GetOrAdd("b", 3)));
        Assert.Equal((2, 2), (untyped.GetOrAdd("b", 2), untyped.GetOrAdd("b", 3)));
        // The key exists with a null value, which a Hashtable lookup cannot tell from a missing
        // key, so adding it fails as a duplicate.
        Assert.Throws<ArgumentException>(() => untyped.GetOrAdd("empty", 1));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 7)]
    public void Both_kinds_of_dictionary_merge_and_select_alike(bool replace, int first)
    {
        Dictionary<string, int> typed = new() { ["a"] = 1 }, more = new() { ["a"] = 7, ["b"] = 8 };
        // Copies the entries before the merge, so both dictionaries start from a = 1.
        var untyped = new Hashtable(typed);

        typed.AddRange(more, replace);
        untyped.AddRange(more, replace);

        Assert.Equal((first, first), (typed["a"], untyped["a"]));
        Assert.Equal(("b", "b"), (typed.Find((_, value) => value == 8)?.Key, untyped.Find(entry => entry.Value is 8)?.Key));
        Assert.Equal((1, 1), (typed.FindAll((key, _) => key == "a")!.Count, untyped.FindAll((key, _) => key is "a")!.Count));
        // Without a match Find gives null rather than an empty pair, and a null predicate makes
        // FindAll return null.
        Assert.Equal((null, null), (typed.Find((_, _) => false), typed.FindAll(null)));
        Assert.Equal((null, null), (untyped.Find(_ => false), untyped.FindAll(null)));
    }
}

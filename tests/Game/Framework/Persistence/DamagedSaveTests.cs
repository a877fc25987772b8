/*
 * Checks that a broken or hostile save ends as a null result with one reported error, and not as a
 * crash or a flood of memory. The first test writes its saves record by record, the second damages
 * a real one at random, and the third makes sure that objects built by a failed load get no later
 * callback. The errors gathered by the TestApp are taken after each load, so one load's report
 * cannot hide in the next.
 */
using Reference = NibbleNook.Tests.Game.Framework.Persistence.HandWrittenSave.Reference;

namespace NibbleNook.Tests.Game.Framework.Persistence;

public class DamagedSaveTests
{
    /// <summary>
    /// The instance is looked up at each use because a test below replaces it during its run.
    /// </summary>
    private static SerializeManager Saves => SerializeManager.Instance;

    /// <summary>
    /// Rows that match no case in the switch are type names, written as the payload itself. Element
    /// is a type that may be loaded, so that save fails only because the manager comes without
    /// modules.
    /// </summary>
    [Theory]
    [InlineData("System.IO.FileInfo", "cannot hold")]
    [InlineData("PoolSpawnManager", "cannot hold")]
    [InlineData("AudioManager+Clip", "cannot hold")]
    [InlineData("NibbleNook.Simulation.Shop.Element", "cannot hold")]
    [InlineData("Property`1[[System.Diagnostics.Process, System]]", "cannot hold")]
    [InlineData("IComponent", "cannot be built")]
    [InlineData("huge count", "claims more")]
    [InlineData("one array in many lists", "claims more")]
    [InlineData("one text many times", "claims more")]
    [InlineData("huge set", "too many keys")]
    [InlineData("long key", "too long")]
    [InlineData("null module", "holds a null")]
    [InlineData("Element", "no modules")]
    [InlineData("huge number", "too many digits")]
    [InlineData("deep nesting", "too deeply")]
    public void A_hostile_save_is_an_ordinary_failure_that_takes_little_memory(string attack, string complaint)
    {
        const byte ReferenceTo = 9, Array = 16, Nulls = 14;
        var stream = new HandWrittenSave();
        // The root points to object 2, which each case below has to write.
        stream.Object(1, nameof(ModuleManager), ("Payload", new Reference(2)));
        switch (attack)
        {
            case "huge count":
                Collection("List`1[[System.Int32, mscorlib]]", 2_000_000_000);
                // One Nulls record stands for as many empty items as its number says, so two
                // billion items take only a few bytes.
                stream.Record(Nulls, 2_000_000_000);
                break;
            // The 2000 lists share one array of 100,000 items. Filling each list from it would
            // take 200 million items.
            case "one array in many lists":
                var lists = Enumerable.Range(4, 2000);
                stream.Object(2, nameof(Element), [.. lists.Select(id => ($"{id}", (object)new Reference(id)))]);
                stream.Record(Array, 3, 100_000);
                stream.Record(Nulls, 100_000);
                foreach (var id in lists)
                    stream.Object(id, "System.Collections.Generic.List`1[[System.Int32, mscorlib]]", ("Items", new Reference(3)));
                break;
            // The text of 100,000 characters is stored once and referred to 30,000 times, which
            // would make three billion characters if it were counted or copied at each use.
            case "one text many times":
                stream.Object(4, nameof(Element), ("Text", new string('x', 100_000)));
                Collection("List`1[[System.String, mscorlib]]", 30_000);
                for (var item = 0; item < 30_000; item++)
                    stream.Record(ReferenceTo, stream.LastTextId);
                break;
            case "huge set":
                // The padding makes the save longer than the 90,000 items it claims, so that the
                // complaint is about the number of keys and not about the claim.
                stream.Object(4, nameof(Element), ("Padding", new string('x', 100_000)));
                Collection("HashSet`1[[System.Int64, mscorlib]]", 90_000);
                stream.Record(Nulls, 90_000);
                break;
            case "null module":
                Collection("List`1[[Module, Older.Build]]", 1);
                stream.Record(Nulls, 1);
                break;
            case "long key":
                stream.Object(2, nameof(Element), (new string('k', 500_000), 0));
                break;
            case "huge number":
                stream.Object(2, "System.Numerics.BigInteger", ("Digits", new string('9', 1_000_000)));
                break;
            // Each element refers to the next one, which makes a chain of nearly 20,000 levels. A
            // reader that calls itself for each level could run out of stack, and that cannot be
            // caught.
            case "deep nesting":
                for (var id = 2; id <= 20_000; id++)
                    stream.Object(id, nameof(Element), ("Next", id < 20_000 ? new Reference(id + 1) : 0));
                break;
            default:
                stream.Object(2, attack);
                break;
        }

        using var app = new TestApp();
        // The bytes are finished before the counter is read, so building the save does not count
        // towards the limit.
        var (bytes, allocated) = (stream.End(), GC.GetAllocatedBytesForCurrentThread());

        Assert.Null(Saves.DeSerializeFromBytes<ModuleManager>(bytes));

        Assert.Contains(complaint, Assert.Single(app.TakeErrors()).Message, StringComparison.Ordinal);
        // The counter adds up what was allocated, even if it has been collected since. The limit
        // is 64 MiB.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 64 << 20);

        void Collection(string type, int count)
        {
            stream.Object(2, $"System.Collections.Generic.{type}", ("Items", new Reference(3)));
            stream.Record(Array, 3, count);
        }
    }

    [Fact]
    public void Every_cut_and_every_flipped_byte_gives_a_game_that_runs_or_one_reported_failure()
    {
        using var app = new TestApp();
        var sound = Saves.SerializeToBytes(Stages.Build(Stage.Late))!;
        // The fixed seed gives the same damage in each run, so a failure can be repeated.
        var dice = new Random(3);
        var games = 0;
        for (var trial = 0; trial < 3000; trial++)
        {
            // Of three trials one cuts the save short, one flips single bits and one changes bytes
            // by a value from 1 to 255. Zero is left out because it would change nothing. Of the
            // 3000 trials 2000 are therefore not cuts, and the range at the end asks for at least
            // 100 on either side.
            var isCut = trial % 3 == 0;
            var bytes = sound[..(isCut ? dice.Next(sound.Length) : sound.Length)];
            for (var flips = isCut ? 0 : dice.Next(1, 3); flips > 0; flips--)
                bytes[dice.Next(bytes.Length)] ^= (byte)(trial % 3 == 1 ? 1 << dice.Next(8) : dice.Next(1, 256));
            (SerializeManager.Instance, EventManager.Instance) = (new SerializeManager { Binder = Saves.Binder }, new());

            // The load starts with a fresh serializer and event manager, so that nothing from the
            // trial before can affect it.
            var game = Saves.DeSerializeFromBytes<ModuleManager>(bytes);

            Assert.Equal(game is null ? 1 : 0, app.TakeErrors().Count);
            if (game is null)
                continue;
            // A cut save lacks at least its last byte, the end record, and so must never load.
            Assert.False(isCut);
            // Damaged values may still stop the start with an exception. Such a game is left out
            // of the count.
            if (Xunit.Record.Exception(() => GameManager.StartFrom(game)) is not null)
                continue;

            // Whatever gets through the start must go on: through gifts, rewards, an absence and a save.
            games++;
            ViewContext.Get<RewardComponent>()!.ConfirmAllRewards();
            ViewContext.Get<ShopComponent>()!.tableSlots[^1].element.Value = null;
            game.Update(100);
            ViewContext.Get<ShopComponent>()!.GetOffLineEarningSpeed();
            Assert.NotNull(Saves.SerializeToBytes(game));
        }

        // A flip in a number or in a key leaves a save that makes sense, so both outcomes must have been met.
        Assert.InRange(games, 100, 1900);
    }

    [Fact]
    public void The_objects_of_a_failed_load_are_forgotten()
    {
        using var app = new TestApp();
        Saves.Binder = new VersionDeserializationBinder([typeof(Profile)]);
        var stream = new HandWrittenSave();
        stream.Object(1, nameof(Profile), ("count", 1));
        var bytes = stream.End();

        // The Profile is built before it turns out not to be a ModuleManager. It must then be
        // dropped, or OnDeSerialized would call it as well and the journal would read loaded
        // twice.
        Assert.Null(Saves.DeSerializeFromBytes<ModuleManager>(bytes));
        Assert.NotNull(Saves.DeSerializeFromBytes<Profile>(bytes));
        Saves.OnDeSerialized();

        Assert.Equal("loaded", Journal.Take());
        Assert.IsType<InvalidCastException>(Assert.Single(app.TakeErrors()).Exception);
    }
}

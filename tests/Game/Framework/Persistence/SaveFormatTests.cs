/*
 * Checks that saves keep their content and stay readable from build to build. Some tests write a
 * game or a made-up object and load it again, comparing the state, the bytes and the sharing of
 * objects. Others read the written records with the platform's own NRBF decoder, or load saves
 * that came from elsewhere, to fix the class names and keys. The last group makes sure that
 * something that could not be loaded again is refused on saving. The classes at the end carry the
 * values for these tests, and the binder has to be told about them first.
 */
using System.Formats.Nrbf;
using System.Globalization;
using System.Text.Json.Nodes;
using Quon.Util;

namespace NibbleNook.Tests.Game.Framework.Persistence;

public class SaveFormatTests
{
    private static SerializeManager Saves => SerializeManager.Instance;

    [Fact]
    public void A_late_game_comes_back_equal_and_a_snack_on_sale_is_still_one_object()
    {
        byte[] bytes;
        string state;
        // The save is made in an app of its own, which is gone before the second one loads it. The
        // tuple is evaluated from left to right, so the game is built before its state is read
        // from ModuleManager.Instance.
        using (new TestApp())
            (bytes, state) = (Saves.SerializeToBytes(Stages.Build(Stage.Late))!, SavedState.Of(ModuleManager.Instance));
        using var app = new TestApp();

        var loaded = app.Finish(Saves.DeSerializeFromBytesAsync<ModuleManager>(bytes))!;

        Assert.Equal(state, SavedState.Of(loaded));
        Assert.Equal(bytes, Saves.SerializeToBytes(loaded));
        // Loading alone does not replace the running game. The caller does that, then runs the
        // callbacks of the loaded objects, and only then calls Init.
        Assert.NotSame(loaded, ModuleManager.Instance);
        ModuleManager.Instance = loaded;
        Saves.OnDeSerialized();
        loaded.Init();
        var shop = ViewContext.Get<ShopComponent>()!;
        var snack = shop.tableSlots[0].element.Value!;
        // A snack on sale stands in a table slot and in a shelf slot. Two equal copies would pass
        // a comparison of values but would then change separately.
        Assert.Same(snack, shop.shelfes[0].shelfSlots[0].element.Value);
        Assert.Equal((true, 42), (snack.isLoadData, snack.levelTrigger.Value));
        // Initialising a loaded game must not alter anything that is saved.
        Assert.Equal(bytes, Saves.SerializeToBytes(loaded));
    }

    [Fact]
    public void Every_kind_of_value_comes_back_equal_with_its_sharing_and_its_cycles()
    {
        using var app = new TestApp();
        // Only these types of the tests may be loaded, besides the basic values and collections.
        Saves.Binder = new VersionDeserializationBinder([typeof(Holder), typeof(Mood), typeof(Property<>)]);
        // The list appears several times below and must come back as one object. A null text in a
        // list is allowed, and 300 characters need a length prefix of more than one byte.
        List<string?> shared = ["", null, "零食 🍩", new string('x', 300)];
        var root = new Holder();
        // The values include limits, each kind of date, a number of over 300 digits and an
        // enumeration value without a name. The last two entries lead back to the root and so form
        // cycles.
        object[] values =
        [
            true, byte.MaxValue, sbyte.MinValue, short.MinValue, ushort.MaxValue, int.MinValue, uint.MaxValue, long.MinValue,
            ulong.MaxValue, 0.1f, -0.0, double.NaN, double.PositiveInfinity, "text", DateTime.MinValue, DateTime.MaxValue,
            new DateTime(2030, 1, 2, 3, 4, 5, DateTimeKind.Utc).AddTicks(1), new DateTime(9_999, DateTimeKind.Local),
            BigInteger.Zero, -BigInteger.Pow(7, 400), Mood.Glad, (Mood)77, shared, shared, new List<int>(),
            new Queue<long>([3, 1, 2]), new HashSet<Mood> { Mood.Glad, Mood.Sad }, new List<DateTime> { DateTime.UnixEpoch },
            new Dictionary<Mood, List<string?>?> { [Mood.Glad] = shared, [Mood.Sad] = null }, new Property<BigInteger>(5),
            new Property<Holder>(), new Property<Holder>(root), root,
        ];
        // The list is set only after the values exist, which closes the cycle through the root.
        root.Value = values.Select(value => new Holder { Value = value }).ToList();

        var loaded = Saves.DeSerializeFromBytes<Holder>(Saves.SerializeToBytes(root)!);

        Assert.NotSame(root, loaded);
        Assert.Equal(SavedState.Of(root), SavedState.Of(loaded));
        Assert.Equal(SavedState.Of(root), SavedState.Of(root.DeepCopy()));
    }

    /// <summary>Players' saves hold these names and keys. A change here loses their progress.</summary>
    [Fact]
    public void A_reader_that_knows_nothing_of_the_game_finds_its_classes_and_keys()
    {
        // Saves name the game's library with this version, and the query below uses it to leave
        // out the classes of the platform.
        const string Library = "NibbleNook.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
        using var app = new TestApp();
        SortedSet<string> found = new(StringComparer.Ordinal);
        // Customer and ShopData are saved as roots of their own, so that their classes are found
        // whether or not the late game holds one.
        foreach (var root in new object[] { Stages.Build(Stage.Late), new Customer(), new ShopData() })
        {
            NrbfDecoder.Decode(new MemoryStream(Saves.SerializeToBytes(root)!), out var records);
            // Each line is a class name followed by its keys in the order written. The type
            // arguments are cut off, so all closed forms of Property share one line as long as
            // their keys agree.
            found.UnionWith(
                from record in records.Values.OfType<ClassRecord>()
                where record.TypeName.AssemblyName!.FullName == Library
                select string.Join(' ', record.MemberNames.Prepend(record.TypeName.FullName.Split('[')[0])));
        }

        Assert.Equal(
            """
            AvatarComponent avatarDatas currentAvatars finishedTask
            AvatarData uid state
            AvatarData+State value__
            AvatarType value__
            BoxRewardData Level Count RewardType value RewardSource
            BuffComponent buffs
            BuffData id timer
            CollectionProperty`1 datas
            CompetitorComponent CurCompetitorID earningRewarded
            Customer posX posY posZ posIndex actorId blasketId
            Element state Level SourceType Timer
            Element+SourceType value__
            Element+State value__
            GameModel world Day
            Goods level buyTimes
            GuideModel finished
            ModuleManager Version modulelList
            Property`1 Value
            RewardComponent rewards FirstFreeLottery VipDiamondReward levelDiamonds OffLineReward LotteryTimes
            RewardData RewardType value RewardSource
            RewardSource value__
            RewardType value__
            Shelf shelfSlots pos
            ShelfSlot element isLock
            ShopComponent MaxElementLevel maxLvElementCount tableSlots shelfes queue EnergyCount TotleEarning DaliyEarning
              unLockElements
            ShopData MaxElementLevel maxLvElementCount tableSlots shelfes queue EnergyCount
            ShopRoom components
            SigninComponent SignidedCount threeDaySigninded IsSignined IsThreeDaySignined
            SkinPhotoComponent photos
            SkinPhotoData id time
            StateModel Level Diamond Exp vip IsVipGiftGived IsMark IsMarkShowed bgmState clipState CurrentMoney TotleMoney
              BoxTimer LastLeaveTime ABID
            StoreComponent datas lastVideoTime newElementFlag StoreLevel remainLevelUpTime isUpgrading
            TableSlot element pos
            TechnologyComponent curLevels
            TechnologyType value__
            UnLockComponent
            World shops
            """.Replace("\n  ", " ", StringComparison.Ordinal).Split('\n'),
            found.AsEnumerable());
    }

    /// <summary>
    /// The data folder of an earlier build, which wrote the members of these classes in another order. The game starts
    /// from it as it was left.
    /// </summary>
    [Fact]
    public void A_save_that_an_earlier_build_wrote_in_another_order_loads_with_its_values()
    {
        var settings = File.ReadAllText(Path.Combine(TestApp.Fixtures, "EarlierBuild", "settings.json"));
        // The settings hold the save as Base64 text. These bytes are kept to compare the order of
        // the members at the end.
        var stored = Convert.FromBase64String(JsonNode.Parse(settings)!["GameData"]!.GetValue<string>());
        using var data = new TempFolder(("settings.json", settings));
        var options = new HeadlessOptions { DataFolder = data.Path };
        // The game starts three hours after the default time, so there is an absence that could
        // change the values.
        using var app = new TestApp(options with { StartTime = options.StartTime.AddHours(3) });
        string? loaded = null;
        // The state is written down as soon as initialisation is finished, before later frames can
        // move the timers.
        Player.On(GameManager.OnGameInitFinshed, () => loaded = Spell(ModuleManager.Instance));

        Assert.True(app.StartGame());

        // A snack reads as level, state, source and timer, and a dash is an empty slot. The long
        // timers are floats held as doubles: 0.12999999523162842 is the float 0.13.
        Assert.Equal(
            """
            StateModel 3 13 13 True True True False True True 2050 1900 2.5 2030-03-04T09:00:00.0000000 2
            TableSlot 0 4 Selling Normal 0.12999999523162842
            TableSlot 1 3 Selling Normal 0.11999999731779099
            TableSlot 2 2 Idle Normal 0
            TableSlot 3 2 Idle Normal 0
            TableSlot 4 1 Idle Normal 0
            TableSlot 5 2 Boxing Reward 3
            TableSlot 6 -
            TableSlot 7 -
            TableSlot 8 -
            Shelf 5 - -
            Shelf 0 4 Selling Normal 0.12999999523162842 3 Selling Normal 0.11999999731779099
            Shelf 1 - -
            """,
            loaded);
        var shop = ViewContext.Get<ShopComponent>()!;
        // The index is not the position: shelfes[1] is the shelf with pos 0, because the one with
        // pos 5 comes first. Its second slot must hold the very snack of table slot 1.
        Assert.Same(shop.tableSlots[1].element.Value, shop.shelfes[1].shelfSlots[1].element.Value);
        foreach (var name in new[] { nameof(StateModel), nameof(Element), nameof(TableSlot), nameof(Shelf) })
        {
            var (before, now) = (MembersOf(stored, name), MembersOf(Saves.SerializeToBytes(ModuleManager.Instance)!, name));
            // The orders must really differ, or the test would prove nothing about loading by key.
            // The names themselves have to be the same.
            Assert.NotEqual(before, now);
            Assert.Equal(before.Order(StringComparer.Ordinal), now.Order(StringComparer.Ordinal));
        }
    }

    [Fact]
    public void A_save_of_another_build_loads_by_key_and_what_it_lacks_keeps_its_initial_value()
    {
        using var app = new TestApp();
        var log = TestApp.ListenToLog();
        // Of these keys gone is unknown, legacy is deprecated and Fixed has no setter. COUNT
        // differs from count only in case and must not overwrite its 7.
        var bytes = Written(("gone", 1), ("count", 7), ("legacy", 8), ("Fixed", 9), ("COUNT", 10));
        Saves.Binder = new VersionDeserializationBinder([typeof(Profile)]);

        var profile = Saves.DeSerializeFromBytes<Profile>(bytes)!;

        // The save has no name, so the initial one stays. The deprecated key is still read, with a
        // line in the log.
        Assert.Equal((7, 8, "initial"), (profile.count, profile.legacy, profile.name));
        Assert.Equal("Can't set value to Fixed of:Profile", Assert.Single(app.TakeErrors()).Message);
        Assert.Equal(["读取旧数据 , Profile.legacy "], log);
        profile.name = null;
        var saved = NrbfDecoder.DecodeClassRecord(new MemoryStream(Saves.SerializeToBytes(profile)!));
        // A null value and a deprecated member are left out on saving. Fixed is written although
        // it cannot be read back.
        Assert.Equal(["count", "Fixed"], saved.MemberNames);

        // A value of the wrong type fails the whole load, unlike a key that cannot be set.
        Assert.Null(Saves.DeSerializeFromBytes<Profile>(Written(("count", "seven"))));
        Assert.Single(app.TakeErrors());
    }

    [Theory]
    [InlineData("array")]
    [InlineData("enumeration of no saved member")]
    [InlineData("no loading constructor")]
    [InlineData("key used twice")]
    [InlineData("null object in a list")]
    [InlineData("too deep")]
    public void What_could_not_be_loaded_again_is_not_saved_and_the_stored_save_stays(string fault)
    {
        using var app = new TestApp();
        // Unloadable and DayOfWeek are known to the binder, so they are not refused merely as
        // unknown types.
        Saves.Binder = new VersionDeserializationBinder([typeof(Holder), typeof(Unloadable), typeof(DayOfWeek)]);
        var value = fault switch
        {
            "array" => new object[1],
            "enumeration of no saved member" => DayOfWeek.Monday,
            "no loading constructor" => new Unloadable("a", "b"),
            "key used twice" => new Unloadable("a", "a"),
            "null object in a list" => new List<Holder?> { null },
            _ => Enumerable.Range(0, 100_000).Aggregate((object)0, (inner, _) => new Holder { Value = inner }),
        };
        // This stands for the player's last good save. Neither way of saving may overwrite it when
        // it fails.
        StoredSettings.Set("Key", "earlier");
        var log = TestApp.ListenToLog();

        Assert.False(Saves.SaveToStoredSettings(new Holder { Value = value }, "Key"));
        Assert.False(app.Finish(Saves.SaveToStoredSettingsAsync(new Holder { Value = value }, "Key")));

        Assert.Equal("earlier", StoredSettings.GetString("Key"));
        // Each of the two attempts reports one error and writes one line to the log.
        Assert.Equal(2, app.TakeErrors().Count);
        Assert.Equal(2, log.Count(line => line.StartsWith("数据序列化异常！错误：", StringComparison.Ordinal)));
    }

    /// <summary>The values of the classes whose members an earlier build wrote in another order.</summary>
    private static string Spell(ModuleManager game)
    {
        var (state, shop) = (game.GetModule<StateModel>(), ViewContext.Get<ShopComponent>()!);
        // The order is fixed here and does not follow the order of the members in either build, so
        // the same text fits both.
        object[] wallet =
        [
            state.Level.Value, state.Diamond.Value, state.Exp.Value, state.Vip.Value, state.IsVipGiftGived, state.IsMark.Value,
            state.IsMarkShowed.Value, state.bgmState.Value, state.clipState.Value, state.CurrentMoney.Value,
            state.TotleMoney.Value, state.BoxTimer, state.LastLeaveTime.ToString("o", CultureInfo.InvariantCulture), state.ABID,
        ];
        IEnumerable<string> lines =
        [
            $"StateModel {string.Join(' ', wallet.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)))}",
            .. shop.tableSlots.Select(slot => $"TableSlot {slot.pos} {Spell(slot.element.Value)}"),
            .. shop.shelfes.Select(shelf => $"Shelf {shelf.pos} {string.Join(' ', shelf.shelfSlots.Select(Spell))}"),
        ];
        return string.Join('\n', lines);
    }

    /// <summary>
    /// A locked slot is told apart from an empty one, whose snack is null and which reads as a
    /// dash.
    /// </summary>
    private static string Spell(ShelfSlot slot) => slot.isLock ? "locked" : Spell(slot.element.Value);

    private static string Spell(Element? snack) =>
        snack is null ? "-" : FormattableString.Invariant($"{snack.Level} {snack.state} {snack.sourceType} {snack.Timer}");

    /// <summary>The members of a class's record, in the order in which they were written.</summary>
    private static IReadOnlyList<string> MembersOf(byte[] save, string name)
    {
        // The first record of the class is enough, because the test looks only at names and their
        // order. A save without one makes First throw.
        NrbfDecoder.Decode(new MemoryStream(save), out var records);
        return [.. records.Values.OfType<ClassRecord>().First(record => record.TypeName.FullName == name).MemberNames];
    }

    /// <summary>A <see cref="Profile"/> with any members, from a library of another name and version.</summary>
    private static byte[] Written(params (string Key, object Value)[] members)
    {
        var stream = new HandWrittenSave();
        stream.Object(1, nameof(Profile), members);
        return stream.End();
    }
}

/// <summary>
/// The base type is short, so the tests also cover an enumeration that is not stored as an int.
/// </summary>
public enum Mood : short
{
    Sad,
    Glad,
}

public sealed class Holder : ISaveable
{
    /// <summary>
    /// The member is declared as object, so the type of its value has to come from the save.
    /// </summary>
    [Serialize("Value")] public object? Value;
    /// <summary>
    /// This gives Mood a saved member that is declared with it. DayOfWeek has none, and the test
    /// above expects it to be refused.
    /// </summary>
    [Serialize("Mood")] public Mood Mood;

    public Holder()
    {
    }

    /// <summary>
    /// The serializer builds a loaded object through this constructor, which fills the marked
    /// members from the record by key.
    /// </summary>
    private Holder(SaveRecord record) => Extend.Deserialize(this, record);

    public void GetObjectData(SaveRecord record) => Extend.Serialize(this, record);
}

/// <summary>
/// It can only be built from a record, so the tests have to write its first save by hand.
/// </summary>
public sealed class Profile(SaveRecord record) : SerializableObject(record)
{
    /// <summary>
    /// Field initialisers run before the base constructor, so loaded values overwrite the initial
    /// ones and a key that is absent leaves them in place.
    /// </summary>
    [Serialize("name")] public string? name = "initial";
    [Serialize("count")] public int count = -1;
    [Serialize("legacy", deprecated: true)] public int legacy;

    /// <summary>
    /// With no setter the value is saved, but loading it reports an error and goes on.
    /// </summary>
    [Serialize("Fixed")] public int Fixed => 0;

    public override void OnDeSerialized() => Journal.Note("loaded");
}

/// <summary>
/// It has no constructor that takes a record, so it could be written but not built again. The
/// caller chooses the keys and can repeat one on purpose.
/// </summary>
public sealed class Unloadable(params string[] keys) : ISaveable
{
    public void GetObjectData(SaveRecord record) => Array.ForEach(keys, key => record.Add(key, 1));
}

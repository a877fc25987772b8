using System.Formats.Nrbf;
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
        using (new TestApp())
            (bytes, state) = (Saves.SerializeToBytes(Stages.Build(Stage.Late))!, SavedState.Of(ModuleManager.Instance));
        using var app = new TestApp();

        var loaded = app.Finish(Saves.DeSerializeFromBytesAsync<ModuleManager>(bytes))!;

        Assert.Equal(state, SavedState.Of(loaded));
        Assert.Equal(bytes, Saves.SerializeToBytes(loaded));
        Assert.NotSame(loaded, ModuleManager.Instance);
        ModuleManager.Instance = loaded;
        Saves.OnDeSerialized();
        loaded.Init();
        var shop = ViewContext.Get<ShopComponent>()!;
        var snack = shop.tableSlots[0].element.Value!;
        Assert.Same(snack, shop.shelfes[0].shelfSlots[0].element.Value);
        Assert.Equal((true, 42), (snack.isLoadData, snack.levelTrigger.Value));
        Assert.Equal(bytes, Saves.SerializeToBytes(loaded));
    }

    [Fact]
    public void Every_kind_of_value_comes_back_equal_with_its_sharing_and_its_cycles()
    {
        using var app = new TestApp();
        Saves.Binder = new VersionDeserializationBinder([typeof(Holder), typeof(Mood), typeof(Property<>)]);
        List<string?> shared = ["", null, "零食 🍩", new string('x', 300)];
        var root = new Holder();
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
        const string Library = "NibbleNook.Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
        using var app = new TestApp();
        SortedSet<string> found = new(StringComparer.Ordinal);
        foreach (var root in new object[] { Stages.Build(Stage.Late), new Customer(), new ShopData() })
        {
            NrbfDecoder.Decode(new MemoryStream(Saves.SerializeToBytes(root)!), out var records);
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
            Element Level state SourceType Timer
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
            Shelf pos shelfSlots
            ShelfSlot element isLock
            ShopComponent MaxElementLevel maxLvElementCount tableSlots shelfes queue EnergyCount TotleEarning DaliyEarning
              unLockElements
            ShopData MaxElementLevel maxLvElementCount tableSlots shelfes queue EnergyCount
            ShopRoom components
            SigninComponent SignidedCount threeDaySigninded IsSignined IsThreeDaySignined
            SkinPhotoComponent photos
            SkinPhotoData id time
            StateModel Level Diamond Exp vip IsVipGiftGived IsMark IsMarkShowed BoxTimer LastLeaveTime bgmState clipState
              CurrentMoney TotleMoney ABID
            StoreComponent datas lastVideoTime newElementFlag StoreLevel remainLevelUpTime isUpgrading
            TableSlot pos element
            TechnologyComponent curLevels
            TechnologyType value__
            UnLockComponent
            World shops
            """.Replace("\n  ", " ", StringComparison.Ordinal).Split('\n'),
            found.AsEnumerable());
    }

    [Fact]
    public void A_save_of_another_build_loads_by_key_and_what_it_lacks_keeps_its_initial_value()
    {
        using var app = new TestApp();
        var log = TestApp.ListenToLog();
        var bytes = Written(("gone", 1), ("count", 7), ("legacy", 8), ("Fixed", 9), ("COUNT", 10));
        Saves.Binder = new VersionDeserializationBinder([typeof(Profile)]);

        var profile = Saves.DeSerializeFromBytes<Profile>(bytes)!;

        Assert.Equal((7, 8, "initial"), (profile.count, profile.legacy, profile.name));
        Assert.Equal("Can't set value to Fixed of:Profile", Assert.Single(app.TakeErrors()).Message);
        Assert.Equal(["读取旧数据 , Profile.legacy "], log);
        profile.name = null;
        var saved = NrbfDecoder.DecodeClassRecord(new MemoryStream(Saves.SerializeToBytes(profile)!));
        Assert.Equal(["count", "Fixed"], saved.MemberNames);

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
        StoredSettings.Set("Key", "earlier");
        var log = TestApp.ListenToLog();

        Assert.False(Saves.SaveToStoredSettings(new Holder { Value = value }, "Key"));
        Assert.False(app.Finish(Saves.SaveToStoredSettingsAsync(new Holder { Value = value }, "Key")));

        Assert.Equal("earlier", StoredSettings.GetString("Key"));
        Assert.Equal(2, app.TakeErrors().Count);
        Assert.Equal(2, log.Count(line => line.StartsWith("数据序列化异常！错误：", StringComparison.Ordinal)));
    }

    /// <summary>A <see cref="Profile"/> with any members, from a library of another name and version.</summary>
    private static byte[] Written(params (string Key, object Value)[] members)
    {
        var stream = new HandWrittenSave();
        stream.Object(1, nameof(Profile), members);
        return stream.End();
    }
}

public enum Mood : short
{
    Sad,
    Glad,
}

public sealed class Holder : ISaveable
{
    [Serialize("Value")] public object? Value;
    [Serialize("Mood")] public Mood Mood;

    public Holder()
    {
    }

    private Holder(SaveRecord record) => Extend.Deserialize(this, record);

    public void GetObjectData(SaveRecord record) => Extend.Serialize(this, record);
}

public sealed class Profile(SaveRecord record) : SerializableObject(record)
{
    [Serialize("name")] public string? name = "initial";
    [Serialize("count")] public int count = -1;
    [Serialize("legacy", deprecated: true)] public int legacy;

    [Serialize("Fixed")] public int Fixed => 0;

    public override void OnDeSerialized() => Journal.Note("loaded");
}

public sealed class Unloadable(params string[] keys) : ISaveable
{
    public void GetObjectData(SaveRecord record) => Array.ForEach(keys, key => record.Add(key, 1));
}

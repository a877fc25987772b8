/*
 * Checks the game's tables against what the simulation assumes of them, and gathers each breach as
 * a line of text that starts with its file. Run evaluates Ids first, which asks that the tables
 * load and have the rows that are looked up by number. When that finds nothing, it goes on to
 * Rules, whose lambdas index and compare tables without guarding against missing rows. The lambdas
 * rest on three helpers: Expect judges a table as a whole, EachRow judges row by row, and EachStep
 * judges a row against its predecessor. No result is kept, so a second Run evaluates the lambdas
 * again.
 */
using System.Text.RegularExpressions;

namespace NibbleNook.Simulation;

/// <summary>Verifies what the rules and screens take for granted of the tables.</summary>
public static class TableCheck
{
    /// <summary>
    /// Two checks share this number: IdsOf asks for rows 1 to 6, and the wheel's own rule asks for
    /// a count of exactly 6. A seventh prize is therefore refused just as a missing one is.
    /// </summary>
    private const int WheelSectors = 6;
    /// <summary>
    /// The exact total that the default slots, the VIP gift and the player levels must add up to.
    /// It is derived from Shelf.SuperPos, so a change there also changes what the player level
    /// table has to grant.
    /// </summary>
    private const int OrdinaryShelfSlots = 2 * Shelf.SuperPos;
    /// <summary>
    /// The milestones lie in one table as consecutive blocks of this size, one block for each
    /// rival. Rival r's block starts after size * (r - 1) rows, and a row whose id divides evenly
    /// by the size closes its block. With a size of 5, rival 2 would have rows 6 to 10, and row 10
    /// would be the one that pays a super snack.
    /// </summary>
    private const int MilestonesPerRival = CompetitorComponent.MilestonesPerRival;

    /// <summary>The BuyType of a skin that an advert gets.</summary>
    private const int SkinForAdvert = 2;

    /// <summary>Countdowns show hours, minutes and seconds, but no days.</summary>
    private const int DaySeconds = 24 * 3600;

    /// <summary>Looked at before the others.</summary>
    public static TableRule Ids { get; } = new("every table has the rows that the game asks for", () =>
        Tables.Classes.SelectMany(type => TableRule.Attempt(() => MissingRows(Tables.Require(type)))));

    /// <summary>Looked at once every table has its rows, in the order in which their problems are reported.</summary>
    public static IReadOnlyList<TableRule> Rules { get; } =
    [
        new("every timer is above 0 and under a day", () => EachRow(
            Tables.Require<BasicDateCfg>(), "Every timer must be above 0 and under 24 hours.", row => Array.TrueForAll(
                [
                    row.BoxOpenTime, row.GetBoxSpacng, row.SecondPreDay, row.DefaultCustomerSpeed, row.StoreVideoSpacing,
                    row.LevelUpSpacing, row.GameCustomerTime, row.LinkGameDuration, row.InterstitialAdInterval,
                    row.OfflineMax * 3600,
                ],
                (float seconds) => seconds is > 0 and < DaySeconds))),
        new("prices and rates are above 0", () => EachRow(
            Tables.Require<BasicDateCfg>(), "Prices and rates must be above 0.", row => Array.TrueForAll(
                [
                    row.increase1, row.increase2, row.OfflineRevenue, row.CritDiamondPrice, row.SkipPrice, row.CharmPrice,
                    row.LinkGameRewardTimes,
                ],
                (float value) => value > 0))),

        new("the ordinary snacks come before the super ones", () => EachRow(
            Tables.Snacks, "The ordinary snacks must come first, and then the super ones.", row =>
                row.QualityType == (int)(row.id <= LastOrdinary ? QualityType.Normal : QualityType.Advance))),
        new("every snack has prices, earnings and attraction", () => EachRow(
            Tables.Snacks, "A snack needs prices, earnings and attraction.", row =>
                row is { sanckGold: > 0, sanckDemond: > 0, sanckEarning: > 0, GuestReflash: > 0 })),

        new("every player level takes exp, and takes no slots away", () => EachRow(
            Tables.PlayerLevels, "exp must be above 0, and no slots are ever taken away.", row =>
                row is { exp: > 0, SyntheticField: >= 0, ShelfField: >= 0 })),
        new("a player level's skin exists", () => EachRow(
            Tables.PlayerLevels, "SkinID names no skin.", row => row.SkinID == 0 || IsSkin(row.SkinID))),
        new("the player levels open every cell of the table", () =>
        {
            // Adds up the cells from the start, from the VIP gift and from all the player levels
            // together, which is the state of a player who has everything. The sum has to meet
            // MostTableSlots exactly: a start of 4, a gift of 2 and levels that add 14 would fit a
            // table of 20 and no other.
            var cells = Tables.Basic.DefaultField + ShopComponent.VipGiftSlots
                + Tables.PlayerLevels.Sum(row => row.SyntheticField);
            // Expect is used because no single row is to blame for a wrong sum, so the message
            // names the file without a line. It is filed under the player levels, although
            // DefaultField from the basic table counts too, so the number to change may be there.
            return Expect(
                Tables.PlayerLevels,
                cells == ShopComponent.MostTableSlots,
                $"The table gets {cells} cells, not {ShopComponent.MostTableSlots}.");
        }),
        new("the player levels open every slot of the ordinary shelves", () =>
        {
            // The VIP gift counts here in full as well as in the cells of the table, so changing
            // VipGiftSlots upsets both totals at once. An earlier rule keeps ShelfField from being
            // negative, so the running total never falls from one level to the next, and checking
            // the final sum also bounds the levels before it.
            var slots = Tables.Basic.DefaultShelf + ShopComponent.VipGiftSlots
                + Tables.PlayerLevels.Sum(row => row.ShelfField);
            // One slot too many fails just as one too few does. Raising one level's ShelfField by
            // 1 therefore means lowering another's, or DefaultShelf, by 1.
            return Expect(
                Tables.PlayerLevels,
                slots == OrdinaryShelfSlots,
                $"The ordinary shelves get {slots} slots, not {OrdinaryShelfSlots}.");
        }),

        new("each store level allows a higher snack than the one before", () => EachStep(
            Tables.StoreLevels, "MaxSnackLv must rise.", (before, row) => row.MaxSnackLv > before.MaxSnackLv)),
        new("only the last store level allows the last ordinary snack", () => EachRow(
            Tables.StoreLevels, "The last store level, and only that, must allow the last ordinary snack.", row =>
                row.id == Tables.StoreLevels.Count ? row.MaxSnackLv == LastOrdinary : row.MaxSnackLv < LastOrdinary)),
        new("a store level-up takes under a day", () => EachRow(
            Tables.StoreLevels, "LevelUpTime must be under 24 hours.", row => row.LevelUpTime is >= 0 and < DaySeconds)),
        new("every store level but the last costs something to leave", () => EachRow(
            Tables.StoreLevels, "A level-up needs a Cost.", row => row.Cost > 0 || row.id == Tables.StoreLevels.Count)),
        new("a store level's technology exists", () => EachRow(
            Tables.StoreLevels, "EarningLv or DiscountLv names no technology.", row => new ShopLevelData(row.id) is var level
                && (row.EarningLv == 0 || level.EarningVo is not null) && (row.DiscountLv == 0 || level.DiscountVo is not null))),
        new("a store level's skin group has a skin of every kind", () => EachRow(
            Tables.StoreLevels, "SkinGroupID must name a skin of every kind.", row =>
                Enum.GetValues<AvatarType>().All(kind => IsSkin(AvatarData.UidOf(kind, row.SkinGroupID))))),

        new("a technology track has each level from 1 once", () => EachRow(
            Tables.Technology, "A track's levels must run from 1, each once.", row =>
                (TechnologyType)row.BuffName1 is var track && Enum.IsDefined(track)
                && Tables.Technology.Find(track, row.Level) == row
                && (row.Level == 1 || Tables.Technology.Find(track, row.Level - 1) is not null))),
        new("a discount leaves something to pay", () => EachRow(
            Tables.Technology, "A discount must leave something to pay.", row =>
                row.BuffName1 != (int)TechnologyType.Discount || row.BuffEffect < 1)),

        new("every ordinary snack level has boxes", () => Expect(
            Tables.Boxes, Tables.Boxes.Count >= LastOrdinary, "Every ordinary snack level needs a row.")),
        new("a box holds a snack that the player has reached", () => EachRow(
            Tables.Boxes, "A box must hold a snack that the player has reached.", row =>
                Math.Min(row.PaperBoxReward, row.GoldBoxReward) >= 1
                && Math.Max(row.PaperBoxReward, row.GoldBoxReward) <= row.id)),

        // Of the stores in which this can be the highest snack, the lowest sells the least.
        new("the quick buy is a level that coins can buy", () => EachRow(
            Tables.Boxes, "QuickBuy must be a level that coins can buy.", row =>
                Tables.StoreLevels.Find(store => store.MaxSnackLv >= row.id) is not { } lowest
                || (row.QuickBuy >= 1 && row.QuickBuy <= new ShopLevelData(lowest.id).CoinLimit(row.id, lastLevelCount: 0)))),

        new("a buff is of the kind that the game takes it for", () => EachRow(
            Tables.Buffs, "BuffKind is not what the game takes this row for.", row => (BuffType)row.BuffKind == row.id switch
            {
                BuffId.Earnings => BuffType.EarningsMultiplied,
                BuffId.Charm => BuffType.SpeedMultiplied,
                BuffId.AutoMerge => BuffType.AutoMerge,
                BuffId.HeartWon or BuffId.HeartBought => BuffType.Heart,
                BuffId.SuperShelf => BuffType.AdvanceShelf,
                _ => (BuffType)row.BuffKind,
            })),
        new("a buff lasts a while, and at most under a day", () => EachRow(
            Tables.Buffs, "BuffTime must be above 0 and within BuffMaxTime, and that under 24 hours.", row =>
                row.BuffTime > 0 && row.BuffTime <= row.BuffMaxTime && row.BuffMaxTime < DaySeconds)),

        new("every rival has its milestones", () => Expect(
            Tables.Milestones,
            Tables.Milestones.Count == MilestonesPerRival * Tables.Rivals.Count,
            $"Every rival needs {MilestonesPerRival} milestones.")),
        new("a rival's shop level is its number", () => EachRow(
            Tables.Rivals, "ShopLevel must be the rival's number.", row => row.ShopLevel == row.id)),

        // The ticker words the first milestone as a gap to the rival, and the second as a lead.
        new("a rival's earnings lie between its first two milestones", () => EachRow(
            Tables.Rivals, "TotleEarning must lie above the rival's first milestone, and not above the second.", row =>
                Tables.Milestones.Skip(MilestonesPerRival * (row.id - 1)).ToList() is not [var first, var second, ..]
                || (first.TotleEarning < row.TotleEarning && row.TotleEarning <= second.TotleEarning))),
        new("the milestones are in order and get harder", () => EachStep(
            Tables.Milestones, "Milestones must be in order and get harder.", (before, row) =>
                row.id > before.id && row.TotleEarning > before.TotleEarning && row.NeedMaxSnackLv >= before.NeedMaxSnackLv)),
        new("a milestone asks for an ordinary snack", () => EachRow(
            Tables.Milestones, "NeedMaxSnackLv must be an ordinary snack's level.", row => row.NeedMaxSnackLv <= LastOrdinary)),
        new("a rival's last milestone pays a super snack, the others a reached one", () => EachRow(
            Tables.Milestones,
            "A rival's last milestone must pay a super snack, and the others one that has been reached.",
            row => Tables.Snacks[row.SnackID] is not null
                && (row.id % MilestonesPerRival == 0 ? row.SnackID > LastOrdinary : row.SnackID <= row.NeedMaxSnackLv))),

        new("a skin's id is its kind in the hundreds and a number from 1", () => EachRow(
            Tables.Skins, "The id's hundreds must be the Type, and the rest a number from 1.", row =>
                IsMember<AvatarType>(row.Type) && (int)AvatarData.KindOf(row.id) == row.Type && AvatarData.NumberOf(row.id) > 0)),
        new("a skin's state and way of buying are known", () => EachRow(
            Tables.Skins, "State or BuyType is unknown.", row =>
                IsMember<AvatarData.State>(row.State) && row.BuyType is >= 0 and <= SkinForAdvert)),
        new("a skin sold for coins or diamonds has a price", () => EachRow(
            Tables.Skins, "A skin that is sold for coins or diamonds needs a Price.", row =>
                row.Price > 0 || row.BuyType == SkinForAdvert
                || (row.State != (int)AvatarData.State.UnLock && Tables.PlayerLevels.All(level => level.SkinID != row.id)))),
        new("every locked skin is unlocked or granted by something", () => EachRow(
            Tables.Skins, "Nothing unlocks or grants this skin.", row =>
                row.State != (int)AvatarData.State.Lock
                || AvatarData.NumberOf(row.id) == AvatarData.FirstNumber
                || Tables.StoreLevels.Any(store => store.SkinGroupID == AvatarData.NumberOf(row.id))
                || Tables.PlayerLevels.Any(level => level.SkinID == row.id)
                || Tables.SignIns.Any(day => (day.type, day.value) == ((int)SigninRewardType.Avatar, row.id)
                    || (day.id, day.type2, day.value2)
                        == (SigninComponent.LongTrackDays, (int)SigninRewardType.Avatar, row.id)))),
        new("a skin goal asks for no more skins of a kind than there are", () => EachRow(
            Tables.SkinTasks, "There are not that many skins of this kind.", row =>
                row.Count <= Tables.Skins.Count(skin => skin.Type == row.Type))),
        new("a skin goal's reward has one of the two icons", () => EachRow(
            Tables.SkinTasks, "RewardType picks one of two icons.", row => row.RewardType is 0 or 1)),
        new("a photo names a skin of each kind, in order", () => EachRow(
            Tables.Photos, "skins must name one of each kind, in order.", row =>
                row.skins.All(IsSkin) && row.skins.Select(AvatarData.KindOf).SequenceEqual(Enum.GetValues<AvatarType>()))),

        new("a sign-in reward is something of a known kind", () => EachRow(
            Tables.SignIns, "The reward is of no known kind, is empty, or names no skin.", row =>
                IsSignInReward(row.type, row.value)
                && (row.id != SigninComponent.LongTrackDays || IsSignInReward(row.type2, row.value2)))),
        new("every boost offer has hours and a price", () => EachRow(
            Tables.Boosts, "An offer needs hours and a price.", row => row is { hour: > 0, diamond: > 0 })),
        new("the wheel has a prize for each sector", () => Expect(
            Tables.Prizes, Tables.Prizes.Count == WheelSectors, $"The wheel has {WheelSectors} sectors.")),
        new("a prize on the wheel is something of a known kind, with a chance", () => EachRow(
            Tables.Prizes, "The prize is of no known kind, is empty, names no buff, or has no chance.", row =>
                row is { type: >= 0 and <= 4, value: > 0, probability: > 0 }
                && (row.type > 1 || Tables.Buffs[(int)row.value] is not null))),

        new("a feature's Type is its id", () => EachRow(
            Tables.Unlocks, "Type must be the id.", row => row.Type == row.id)),

        // The store's first level caps the snacks until the level-up is open.
        new("a feature's condition can be met", () => EachRow(
            Tables.Unlocks, "The condition can never be met.", row => row.Value <= (UnlcokCondition)row.Condition switch
            {
                UnlcokCondition.UserLevel => Tables.PlayerLevels.Count,
                UnlcokCondition.SnackLevel when row.id == (int)UnlockType.ShopLevelUp => Tables.StoreLevels.Row(1).MaxSnackLv,
                UnlcokCondition.SnackLevel => LastOrdinary,
                _ => int.MinValue,
            })),
        new("every customer has a chance and a range of speeds above 0", () => EachRow(
            Tables.Guests, "A customer needs a chance and a range of speeds above 0.", row =>
                row.RefreshPro > 0 && row.MinSpeed > 0 && row.MinSpeed <= row.MaxSpeed)),
        new("the leaderboard has the highest earnings first", () => EachStep(
            Tables.Leaderboard, "The highest earnings must come first.", (before, row) =>
                row.TotalEarnings <= before.TotalEarnings)),
    ];

    /// <summary>
    /// This is a property and not a static field so that the snack table is read only while a rule
    /// runs, where TableRule.Attempt can catch a ContentException. In a field the read would happen
    /// while the class is being initialised, outside that catch. Rules use the value as a border
    /// between ids: if it is 40, snacks 1 to 40 must be ordinary and those from 41 on must be
    /// super.
    /// </summary>
    private static int LastOrdinary => Tables.Snacks.LastLevelOf(QualityType.Normal);

    /// <returns>Every problem, each led by its file and, if it is a row's, its line.</returns>
    public static List<string> Run()
    {
        // Inside Ids each table has its own Attempt, so a table that cannot be read adds its
        // problems without hiding the missing rows of the tables after it. Problems returns a new
        // list on each call, which is why more can be added to it below.
        var problems = Ids.Problems();

        // The other rules compare tables, and would only repeat what is wrong with one.
        if (problems.Count == 0)
            problems.AddRange(Rules.SelectMany(rule => rule.Problems()));
        // An empty list means that all checks passed. Otherwise it holds either problems with ids
        // or problems from the rules, never both, so mending the first kind can bring up the
        // second on the next run.
        return problems;
    }

    /// <summary>The file and line of a row.</summary>
    public static Source Locate(Config table, int id)
    {
        // The table's type decides the file name, and a content file of that name must exist.
        // First throws an InvalidOperationException if there is none, and Attempt catches only
        // ContentException.
        var file = Content.Files.First(file => file.Name == Config.FileOf(table.GetType()));
#pragma warning disable RS0030 // Only the content file itself tells the line of a row.
        // The whole file is read again on each call. EachRow calls this just for rows that fail,
        // so tables without problems cost no reading here.
        var lines = File.ReadAllLines(file.FullPath);
#pragma warning restore RS0030
        // FindIndex counts from 0 and gives -1 for no match, so adding 1 yields the usual line
        // number, or 0 when no line has the id. The word boundary keeps id 3 from matching a line
        // with id 30, and the quotes around the key keep out longer keys that merely end in the
        // same letters. The first line that matches wins.
        return new Source(file.Name, 1 + Array.FindIndex(lines, line => Regex.IsMatch(line, $@"""id""\s*:\s*{id}\b")));
    }

    /// <summary>The ids that a table must have. In some they are only keys, and any will do.</summary>
    private static IEnumerable<int> IdsOf(Config table) => table switch
    {
        AvatarInfoCfg => Enum.GetValues<AvatarType>().Select(kind => AvatarData.UidOf(kind, AvatarData.FirstNumber)),
        SigninCfg => Enumerable.Range(1, SigninComponent.LongTrackDays)
            .Concat(Enumerable.Range(SigninComponent.ShortTrackRows + 1, SigninComponent.ShortTrackDays)),
        BuffVauleCfg => Enumerable.Range(1, BuffId.SuperShelf),
        UnlockInfoCfg => Enum.GetValues<UnlockType>().Cast<int>(),
        LotteryCfg => Enumerable.Range(1, WheelSectors),
        AvatarTaskInfoCfg or RankCfg or TalkInfoCfg or TechnologyValueCfg => [],
        _ => Enumerable.Range(1, table.Count),
    };

    /// <summary>
    /// Relies on the table's indexer giving null for an unknown id. Number 0 gets no special
    /// treatment here, so a caller for which 0 means "no skin", such as the rule on player levels,
    /// has to test for it first.
    /// </summary>
    private static bool IsSkin(int uid) => Tables.Skins[uid] is not null;

    /// <summary>
    /// A cast from int to an enum succeeds for any number, so membership has to be asked for
    /// explicitly. The number is passed as an int, and Enum.IsDefined throws if the enum is based
    /// on another type, so T must be an enum over int.
    /// </summary>
    private static bool IsMember<T>(int number)
        where T : struct, Enum => Enum.IsDefined(typeof(T), number);

    /// <summary>
    /// The meaning of value depends on type: for Avatar it is the id of a skin, and for the other
    /// kinds an amount that must be above 0. An unknown type does not equal Avatar, so it reaches
    /// the second branch, where IsMember refuses it whatever the value is.
    /// </summary>
    private static bool IsSignInReward(int type, int value) =>
        (SigninRewardType)type == SigninRewardType.Avatar ? IsSkin(value) : IsMember<SigninRewardType>(type) && value > 0;

    /// <summary>
    /// The test for an empty table is needed because IdsOf asks nothing of it: the default range
    /// then has length 0, and some tables have no required ids at all. For the default range the
    /// count sets the ids, so a table of five rows with ids 1, 2, 3, 4 and 6 is told that row 5 is
    /// missing. A missing row has no line to point to, hence Expect.
    /// </summary>
    private static IEnumerable<string> MissingRows(Config table) =>
    [
        .. Expect(table, table.Count > 0, "The table is empty."),
        .. IdsOf(table).SelectMany(id => Expect(table, table[id] is not null, $"Row {id} is missing.")),
    ];

    /// <summary>
    /// Gives no message or exactly one, so that callers can join the results without a test. The
    /// problem text is an argument and is built even when the claim holds, so it must not depend on
    /// the claim having failed.
    /// </summary>
    private static IEnumerable<string> Expect(Config table, bool holds, string problem) =>
        holds ? [] : [$"{Config.FileOf(table.GetType())}: {problem}"];

    /// <summary>
    /// The query is lazy: no row is tested until Attempt adds the results to its list, so an
    /// exception from holds is caught there and the messages found before it are kept. Each failing
    /// row gives its own message, with the same text and a different line. EachStep passes through
    /// here too and blames the later row of a pair: maxima of 10, 15 and 12 give one message, at
    /// the third row. The first row has no predecessor and passes.
    /// </summary>
    private static IEnumerable<string> EachRow<T>(Config<T> table, string problem, Func<T, bool> holds)
        where T : class, IConfig, new() =>
        table.Where(row => !holds(row)).Select(row => $"{Locate(table, row.id)}: {problem}");

    /// <summary>Compares each row with the one before it.</summary>
    private static IEnumerable<string> EachStep<T>(Config<T> table, string problem, Func<T, T, bool> holds)
        where T : class, IConfig, new() => EachRow(table, problem, row =>
        table.TakeWhile(other => other != row).LastOrDefault() is not { } before || holds(before, row));
}

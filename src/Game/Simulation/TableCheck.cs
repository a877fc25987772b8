using System.Text.RegularExpressions;

namespace NibbleNook.Simulation;

/// <summary>Verifies what the rules and screens take for granted of the tables.</summary>
public sealed class TableCheck
{
    private const int WheelSectors = 6;
    private const int OrdinaryShelfSlots = 2 * Shelf.SuperPos;

    /// <summary>Countdowns show hours, minutes and seconds, but no days.</summary>
    private const int DaySeconds = 24 * 3600;

    private readonly List<string> problems = [];

    private static int LastOrdinary => Tables.Snacks.LastLevelOf(QualityType.Normal);

    /// <returns>Every problem, each led by its file and, if it is a row's, its line.</returns>
    public static List<string> Run()
    {
        var check = new TableCheck();
        check.Try([.. Tables.Classes.Select<Type, Action>(table => () => check.CheckIds(table))]);

        // The other checks compare tables, and would only repeat what is wrong with one.
        if (check.problems.Count == 0)
        {
            check.Try(
                check.CheckConstants, check.CheckSnacks, check.CheckPlayerLevels, check.CheckStoreLevels, check.CheckBoxes,
                check.CheckBuffs, check.CheckRivals, check.CheckSkins, check.CheckGifts, check.CheckTheRest);
        }

        return check.problems;
    }

    /// <summary>The file and line of a row.</summary>
    public static Source Locate(Config table, int id)
    {
        var file = Content.Files.First(file => file.Name == Config.FileOf(table.GetType()));
#pragma warning disable RS0030 // Only the content file itself tells the line of a row.
        var lines = File.ReadAllLines(file.FullPath);
#pragma warning restore RS0030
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

    private static bool IsSkin(int uid) => Tables.Skins[uid] is not null;

    private static bool IsMember<T>(int number)
        where T : struct, Enum => Enum.IsDefined(typeof(T), number);

    private static bool IsSignInReward(int type, int value) =>
        (SigninRewardType)type == SigninRewardType.Avatar ? IsSkin(value) : IsMember<SigninRewardType>(type) && value > 0;

    private void Try(params Action[] checks)
    {
        foreach (var check in checks)
        {
            try
            {
                check();
            }
            catch (ContentException broken)
            {
                problems.AddRange(broken.Problems);
            }
        }
    }

    private void Expect(Config table, bool holds, string rule)
    {
        if (!holds)
            problems.Add($"{Config.FileOf(table.GetType())}: {rule}");
    }

    private void EachRow<T>(Config<T> table, string rule, Func<T, bool> holds)
        where T : class, IConfig, new() =>
        problems.AddRange(table.Where(row => !holds(row)).Select(row => $"{Locate(table, row.id)}: {rule}"));

    /// <summary>Compares each row with the one before it.</summary>
    private void EachStep<T>(Config<T> table, string rule, Func<T, T, bool> holds)
        where T : class, IConfig, new() => EachRow(table, rule, row =>
        table.TakeWhile(other => other != row).LastOrDefault() is not { } before || holds(before, row));

    private void CheckIds(Type type)
    {
        var table = Tables.Require(type);
        Expect(table, table.Count > 0, "The table is empty.");
        foreach (var id in IdsOf(table))
            Expect(table, table[id] is not null, $"Row {id} is missing.");
    }

    private void CheckConstants()
    {
        var table = Tables.Require<BasicDateCfg>();
        EachRow(table, "Every timer must be above 0 and under 24 hours.", row => Array.TrueForAll(
            [
                row.BoxOpenTime, row.GetBoxSpacng, row.SecondPreDay, row.DefaultCustomerSpeed, row.StoreVideoSpacing,
                row.LevelUpSpacing, row.GameCustomerTime, row.LinkGameDuration, row.InterstitialAdInterval, row.OfflineMax * 3600,
            ],
            (float seconds) => seconds is > 0 and < DaySeconds));
        EachRow(table, "Prices and rates must be above 0.", row => Array.TrueForAll(
            [
                row.increase1, row.increase2, row.OfflineRevenue, row.CritDiamondPrice, row.SkipPrice, row.CharmPrice,
                row.LinkGameRewardTimes,
            ],
            (float value) => value > 0));
    }

    private void CheckSnacks()
    {
        EachRow(Tables.Snacks, "The ordinary snacks must come first, and then the super ones.", row =>
            row.QualityType == (int)(row.id <= LastOrdinary ? QualityType.Normal : QualityType.Advance));
        EachRow(Tables.Snacks, "A snack needs prices, earnings and attraction.", row =>
            row is { sanckGold: > 0, sanckDemond: > 0, sanckEarning: > 0, GuestReflash: > 0 });
    }

    private void CheckPlayerLevels()
    {
        var (levels, gift) = (Tables.PlayerLevels, ShopComponent.VipGiftSlots);
        EachRow(levels, "exp must be above 0, and no slots are ever taken away.", row =>
            row is { exp: > 0, SyntheticField: >= 0, ShelfField: >= 0 });
        EachRow(levels, "SkinID names no skin.", row => row.SkinID == 0 || IsSkin(row.SkinID));

        var cells = Tables.Basic.DefaultField + gift + levels.Sum(row => row.SyntheticField);
        var slots = Tables.Basic.DefaultShelf + gift + levels.Sum(row => row.ShelfField);
        Expect(
            levels, cells == ShopComponent.MostTableSlots, $"The table gets {cells} cells, not {ShopComponent.MostTableSlots}.");
        Expect(levels, slots == OrdinaryShelfSlots, $"The ordinary shelves get {slots} slots, not {OrdinaryShelfSlots}.");
    }

    private void CheckStoreLevels()
    {
        var levels = Tables.StoreLevels;
        EachStep(levels, "MaxSnackLv must rise.", (before, row) => row.MaxSnackLv > before.MaxSnackLv);
        EachRow(levels, "The last store level, and only that, must allow the last ordinary snack.", row =>
            row.id == levels.Count ? row.MaxSnackLv == LastOrdinary : row.MaxSnackLv < LastOrdinary);
        EachRow(levels, "LevelUpTime must be under 24 hours.", row => row.LevelUpTime is >= 0 and < DaySeconds);
        EachRow(levels, "A level-up needs a Cost.", row => row.Cost > 0 || row.id == levels.Count);
        EachRow(levels, "EarningLv or DiscountLv names no technology.", row => new ShopLevelData(row.id) is var level
            && (row.EarningLv == 0 || level.EarningVo is not null) && (row.DiscountLv == 0 || level.DiscountVo is not null));
        EachRow(levels, "SkinGroupID must name a skin of every kind.", row =>
            Enum.GetValues<AvatarType>().All(kind => IsSkin(AvatarData.UidOf(kind, row.SkinGroupID))));

        EachRow(Tables.Technology, "A track's levels must run from 1, each once.", row =>
            (TechnologyType)row.BuffName1 is var track && Enum.IsDefined(track) && Tables.Technology.Find(track, row.Level) == row
            && (row.Level == 1 || Tables.Technology.Find(track, row.Level - 1) is not null));
        EachRow(Tables.Technology, "A discount must leave something to pay.", row =>
            row.BuffName1 != (int)TechnologyType.Discount || row.BuffEffect < 1);
    }

    private void CheckBoxes()
    {
        Expect(Tables.Boxes, Tables.Boxes.Count >= LastOrdinary, "Every ordinary snack level needs a row.");
        EachRow(Tables.Boxes, "A box must hold a snack that the player has reached.", row =>
            Math.Min(row.PaperBoxReward, row.GoldBoxReward) >= 1 && Math.Max(row.PaperBoxReward, row.GoldBoxReward) <= row.id);

        // Of the stores in which this can be the highest snack, the lowest sells the least.
        EachRow(Tables.Boxes, "QuickBuy must be a level that coins can buy.", row =>
            Tables.StoreLevels.Find(store => store.MaxSnackLv >= row.id) is not { } lowest
            || (row.QuickBuy >= 1 && row.QuickBuy <= new ShopLevelData(lowest.id).CoinLimit(row.id, lastLevelCount: 0)));
    }

    private void CheckBuffs()
    {
        EachRow(Tables.Buffs, "BuffKind is not what the game takes this row for.", row => (BuffType)row.BuffKind == row.id switch
        {
            BuffId.Earnings => BuffType.EarningsMultiplied,
            BuffId.Charm => BuffType.SpeedMultiplied,
            BuffId.AutoMerge => BuffType.AutoMerge,
            BuffId.HeartWon or BuffId.HeartBought => BuffType.Heart,
            BuffId.SuperShelf => BuffType.AdvanceShelf,
            _ => (BuffType)row.BuffKind,
        });
        EachRow(Tables.Buffs, "BuffTime must be above 0 and within BuffMaxTime, and that under 24 hours.", row =>
            row.BuffTime > 0 && row.BuffTime <= row.BuffMaxTime && row.BuffMaxTime < DaySeconds);
    }

    private void CheckRivals()
    {
        const int Each = CompetitorComponent.MilestonesPerRival;
        var milestones = Tables.Milestones;
        Expect(milestones, milestones.Count == Each * Tables.Rivals.Count, $"Every rival needs {Each} milestones.");
        EachRow(Tables.Rivals, "ShopLevel must be the rival's number.", row => row.ShopLevel == row.id);

        // The ticker words the first milestone as a gap to the rival, and the second as a lead.
        EachRow(Tables.Rivals, "TotleEarning must lie above the rival's first milestone, and not above the second.", row =>
            milestones.Skip(Each * (row.id - 1)).ToList() is not [var first, var second, ..]
            || (first.TotleEarning < row.TotleEarning && row.TotleEarning <= second.TotleEarning));
        EachStep(milestones, "Milestones must be in order and get harder.", (before, row) =>
            row.id > before.id && row.TotleEarning > before.TotleEarning && row.NeedMaxSnackLv >= before.NeedMaxSnackLv);
        EachRow(milestones, "NeedMaxSnackLv must be an ordinary snack's level.", row => row.NeedMaxSnackLv <= LastOrdinary);
        EachRow(milestones, "A rival's last milestone must pay a super snack, and the others one that has been reached.", row =>
            Tables.Snacks[row.SnackID] is not null
            && (row.id % Each == 0 ? row.SnackID > LastOrdinary : row.SnackID <= row.NeedMaxSnackLv));
    }

    private void CheckSkins()
    {
        const int ForAdvert = 2;
        EachRow(Tables.Skins, "The id's hundreds must be the Type, and the rest a number from 1.", row =>
            IsMember<AvatarType>(row.Type) && (int)AvatarData.KindOf(row.id) == row.Type && AvatarData.NumberOf(row.id) > 0);
        EachRow(Tables.Skins, "State or BuyType is unknown.", row =>
            IsMember<AvatarData.State>(row.State) && row.BuyType is >= 0 and <= ForAdvert);
        EachRow(Tables.Skins, "A skin that is sold for coins or diamonds needs a Price.", row =>
            row.Price > 0 || row.BuyType == ForAdvert
            || (row.State != (int)AvatarData.State.UnLock && Tables.PlayerLevels.All(level => level.SkinID != row.id)));
        EachRow(Tables.Skins, "Nothing unlocks or grants this skin.", row =>
            row.State != (int)AvatarData.State.Lock
            || AvatarData.NumberOf(row.id) == AvatarData.FirstNumber
            || Tables.StoreLevels.Any(store => store.SkinGroupID == AvatarData.NumberOf(row.id))
            || Tables.PlayerLevels.Any(level => level.SkinID == row.id)
            || Tables.SignIns.Any(day => (day.type, day.value) == ((int)SigninRewardType.Avatar, row.id)
                || (day.id, day.type2, day.value2) == (SigninComponent.LongTrackDays, (int)SigninRewardType.Avatar, row.id)));
        EachRow(Tables.SkinTasks, "There are not that many skins of this kind.", row =>
            row.Count <= Tables.Skins.Count(skin => skin.Type == row.Type));
        EachRow(Tables.SkinTasks, "RewardType picks one of two icons.", row => row.RewardType is 0 or 1);
        EachRow(Tables.Photos, "skins must name one of each kind, in order.", row =>
            row.skins.All(IsSkin) && row.skins.Select(AvatarData.KindOf).SequenceEqual(Enum.GetValues<AvatarType>()));
    }

    private void CheckGifts()
    {
        EachRow(Tables.SignIns, "The reward is of no known kind, is empty, or names no skin.", row =>
            IsSignInReward(row.type, row.value)
            && (row.id != SigninComponent.LongTrackDays || IsSignInReward(row.type2, row.value2)));
        EachRow(Tables.Boosts, "An offer needs hours and a price.", row => row is { hour: > 0, diamond: > 0 });
        Expect(Tables.Prizes, Tables.Prizes.Count == WheelSectors, $"The wheel has {WheelSectors} sectors.");
        EachRow(Tables.Prizes, "The prize is of no known kind, is empty, names no buff, or has no chance.", row =>
            row is { type: >= 0 and <= 4, value: > 0, probability: > 0 }
            && (row.type > 1 || Tables.Buffs[(int)row.value] is not null));
    }

    private void CheckTheRest()
    {
        EachRow(Tables.Unlocks, "Type must be the id.", row => row.Type == row.id);

        // The store's first level caps the snacks until the level-up is open.
        EachRow(Tables.Unlocks, "The condition can never be met.", row => row.Value <= (UnlcokCondition)row.Condition switch
        {
            UnlcokCondition.UserLevel => Tables.PlayerLevels.Count,
            UnlcokCondition.SnackLevel when row.id == (int)UnlockType.ShopLevelUp => Tables.StoreLevels.Row(1).MaxSnackLv,
            UnlcokCondition.SnackLevel => LastOrdinary,
            _ => int.MinValue,
        });
        EachRow(Tables.Guests, "A customer needs a chance and a range of speeds above 0.", row =>
            row.RefreshPro > 0 && row.MinSpeed > 0 && row.MinSpeed <= row.MaxSpeed);
        EachStep(Tables.Leaderboard, "The highest earnings must come first.", (before, row) =>
            row.TotalEarnings <= before.TotalEarnings);
    }
}

namespace NibbleNook.Workbench;

/// <summary>The rules that a running game must keep whatever is done to it. Each says what is broken, or null.</summary>
public static class SoakChecks
{
    /// <summary>Long enough for the day's clock to move visibly, and short enough not to end a day on the way.</summary>
    private const float ClockSeconds = 1.5f;

    /// <summary>No amount that the player owns, or is owed, is below zero or endless.</summary>
    public static string? Balances()
    {
        var (state, shop, rewards) =
            (Base.GetModule<StateModel>(), ViewContext.Get<ShopComponent>()!, ViewContext.Get<RewardComponent>()!);
        (string Name, double Amount)[] balances =
        [
            ("coins", (double)state.CurrentMoney.Value), ("coins ever earned", (double)state.TotleMoney.Value),
            ("diamonds", state.Diamond.Value), ("experience", state.Exp.Value), ("hearts", shop.EnergyCount.Value),
            ("earnings", (double)shop.TotleEarning.Value), ("the day's earnings", shop.DaliyEarning.Value),
            ("the offline reward", rewards.OffLineReward.Value), ("the VIP diamonds", rewards.VipDiamondReward.Value),
        ];
        return balances.Where(balance => !(balance.Amount >= 0) || double.IsInfinity(balance.Amount))
            .Select(balance => FormattableString.Invariant($"The balance of {balance.Name} is {balance.Amount}.")).FirstOrDefault();
    }

    /// <summary>Every snack lies in one cell of the table, and on one shelf slot too exactly while it is on sale.</summary>
    public static string? Snacks()
    {
        var shop = ViewContext.Get<ShopComponent>()!;
        var slots = shop.shelfes.SelectMany(shelf => shelf.shelfSlots).ToList();
        var onTable = shop.tableSlots.Select(cell => cell.element.Value).OfType<Element>().ToList();
        var onShelves = slots.Select(slot => slot.element.Value).OfType<Element>().ToList();
        if (onTable.Distinct().Count() != onTable.Count)
            return "A snack lies in two cells of the table.";
        if (onShelves.Distinct().Count() != onShelves.Count)
            return "A snack lies on two shelf slots.";
        if (onShelves.Find(snack => !onTable.Contains(snack)) is { } stray)
            return $"A snack of level {stray.Level} is on a shelf and in no cell of the table.";
        if (shop.queue.FirstOrDefault(onTable.Contains) is { } queued)
            return $"A snack of level {queued.Level} is both waiting in the queue and on the table.";
        if (onTable.Find(snack => snack.state == Element.State.Selling != onShelves.Contains(snack)) is { } wrong)
        {
            return wrong.state == Element.State.Selling
                ? $"A snack of level {wrong.Level} is on sale off the shelves."
                : $"A snack of level {wrong.Level} is on a shelf but {wrong.state}.";
        }

        return slots.Any(slot => slot.isLock && slot.element.Value is not null) ? "A locked shelf slot holds a snack." : null;
    }

    /// <summary>Lets a moment pass, in which the day must go on unless a window has come up meanwhile.</summary>
    public static string? TheDayGoesOn(PointerPlayer player)
    {
        var (day, time) = (player.Days.Day.Value, player.Days.Time);
        player.Host.Run(ClockSeconds);
        return player.Days.Day.Value != day || player.Days.Time != time
            ? null
            : $"The day clock stands still, {time:0.0} s into day {day} ({player.Days.dayState}).";
    }

    /// <summary>A stored game, loaded in the running application and saved again, gives the same bytes.</summary>
    public static string? LoadsBackEqual(string stored)
    {
        var bytes = Convert.FromBase64String(stored);
        if (SerializeManager.Instance.DeSerializeFromBytes<ModuleManager>(bytes) is not { } game)
            return "The save does not load.";
        if (SerializeManager.Instance.SerializeToBytes(game) is not { } again)
            return "The loaded save cannot be saved.";

        var same = bytes.Zip(again).TakeWhile(pair => pair.First == pair.Second).Count();
        return same == bytes.Length && same == again.Length
            ? null
            : $"The save loads back different: {bytes.Length} bytes, saved again {again.Length}, apart from byte {same}.";
    }
}

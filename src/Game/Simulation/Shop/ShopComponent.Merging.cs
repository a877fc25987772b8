using System.Globalization;

namespace NibbleNook.Simulation.Shop;

// Moving and merging on the table, and the progress that it brings.
public sealed partial class ShopComponent
{
    /// <summary>Moves a snack to an empty cell, merges it into its like, or swaps it with any other.</summary>
    public void DropElementToTableSlot(Element element, TableSlot tableSlot)
    {
        if (FindTableSlotByElement(element) is not { } source || source == tableSlot)
            return;

        switch (tableSlot.element.Value)
        {
            case null:
                tableSlot.element.Value = element;
                source.element.Value = null;
                break;
            case var target when target.Level == element.Level:
                MergeElement(element, target, isShowMsg: true);
                break;
            case var other:
                source.element.Value = other;
                tableSlot.element.Value = element;
                Dispatch(GameEvent.OnExchangeElement, source, tableSlot);
                break;
        }
    }

    /// <summary>Merges two snacks into the target, which is on sale afterwards if either was.</summary>
    public void MergeElement(Element dragItem, Element targetItem, bool isShowMsg)
    {
        if (dragItem == targetItem || dragItem.Level != targetItem.Level)
            return;
        if (LimitOnMerging(dragItem) is { } limit)
        {
            if (isShowMsg)
                Dispatch(GameEvent.GameMessage, limit);
            return;
        }

        dragItem.Unbox();
        targetItem.Unbox();
        if (targetItem.quality == QualityType.Normal)
            AddExp(targetItem.Vo.ExpGet);
        if (targetItem.state != Element.State.Selling && FindShelfSlotByElement(dragItem) is { } slot)
        {
            targetItem.state = Element.State.Selling;
            slot.element.Value = targetItem;
        }

        targetItem.Level++;
        RemoveEle(dragItem);
        UpdateCustomSpeed();
        UpdateMaxLevelElement(targetItem);
        Dispatch(GameEvent.OnElementMerged, targetItem);
        AnalysisManager.Instance.Event("Merge", "Level", targetItem.Level);
    }

    /// <summary>Whether the snack has the last level of its quality.</summary>
    public bool IsMaxLevel(Element e) => e.Level == Tables.Snacks.LastLevelOf(e.quality);

    /// <summary>The lowest pair of equal snacks, in the order of their cells, whether or not a limit bars their merge.</summary>
    public Element[]? FindCanMergeElement() => GetTableElements()
        .GroupBy(snack => snack.Level)
        .Where(alike => IsLevelValid(alike.Key) && alike.Count() >= 2)
        .MinBy(alike => alike.Key)?
        .Take(2)
        .ToArray();

    /// <summary>Whether there is both a snack of that level and one above it.</summary>
    public bool IsLevelValid(int level) => level > 0 && level < Tables.Snacks.Count;

    public void AutoMerge()
    {
        if (FindCanMergeElement() is not [var target, var other])
            return;

        MergeElement(other, target, isShowMsg: false);
        AnalysisManager.Instance.Event("AutoMerge", "Level", target.Level);
    }

    /// <summary>Notes a snack that has reached the table or a new level, and rewards a new highest one.</summary>
    public void UpdateMaxLevelElement(Element ele)
    {
        AddUnlockElement(ele);
        if (ele.quality == QualityType.Advance)
            return;

        if (ele.Level > MaxElementLevel)
        {
            MaxElementLevel.Value = ele.Level;
            stateModel.AddMoney(ele.Vo.SanckReward);
            Unlocks.CheckUnlcok();
            Dispatch(GameEvent.OnElementMaxLevelUpdate, MaxElementLevel.Value);
            if (Unlocks.IsUnlock(UnlockType.ShopLevelUp))
                Dispatch(LanterMes.ShopCanLevelUP);
            Dispatch(LanterMes.SnackLevelUp, ele.Level.ToString(CultureInfo.InvariantCulture));
        }

        if (IsMaxLevel(ele))
            maxLvElementCount.Value++;
    }

    public void AddUnlockElement(Element ele) => unLockElements.Add(ele.Level);

    /// <summary>The levels that have been on the table, the lowest first.</summary>
    public List<int> GetUnlockElements() => [.. unLockElements.Order()];

    public bool IsUnlock(int id) => unLockElements.Contains(id);

    /// <summary>Adds experience. It brings at most one level; what is over counts towards the next.</summary>
    public void AddExp(double value)
    {
        var (state, levels) = (stateModel, Tables.PlayerLevels);
        if (levels[state.Level + 1] is null)
            return;

        var (need, total) = (levels.Row(state.Level).exp, state.Exp + value);
        if (total < need)
        {
            state.Exp.Value = total;
            return;
        }

        state.Level.Value++;
        Unlocks.CheckUnlcok();
        AnalysisManager.Instance.Event("Level", "Level", state.Level.Value);

        // At the last level the bar stays full.
        state.Exp.Value = levels[state.Level + 1] is null ? levels.Row(state.Level).exp : total - need;
    }

    private MessageType? LimitOnMerging(Element snack) =>
        IsMaxLevel(snack) ? MessageType.ElementMaxLevelLimit
        : snack.quality == QualityType.Normal && snack.Level >= Store.CurrentInfo.MaxSnackLv ? MessageType.ShopLevelLimt
        : null;
}

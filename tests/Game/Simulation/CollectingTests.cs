/*
 * Checks what a player collects over a game: skins and their task rewards, the photo album, and
 * the milestones of the race against rivals. The tests call the components directly, without
 * screens, and edit table rows to get small known numbers. Results are read from the components,
 * from the events noted in the Journal and from the analytics lines. Taking from either of those
 * two logs empties it, so each check sees only what happened since the last one.
 */
namespace NibbleNook.Tests.Game.Simulation;

public class CollectingTests
{
    [Fact]
    public void A_skin_only_rises_from_locked_to_owned_and_only_an_owned_one_can_be_used()
    {
        using var game = Player.Start();
        var skins = game.Get<AvatarComponent>();
        Assert.Equal([1, 101, 201, 301, 401], skins.GetAvatarListByState(AvatarData.State.Owned).Select(skin => skin.uid));
        Player.Hear(typeof(AvatarEvent));

        // Unlocking is not owning, so 203 cannot be used yet. The answer is also false for 201,
        // although it is owned from the start.
        skins.UnLockAvatar(203);
        Assert.False(skins.SelectAvatar(203) || skins.SelectAvatar(201) || skins.SelectAvatar(999));
        // The second 203 and the 999 raise no event. Unlocking 203 again afterwards must not pull
        // it down from owned, which the successful choice shows.
        foreach (var uid in new[] { 203, 203, 999 })
            skins.GetAvatar(uid);
        skins.UnLockAvatar(203);
        Assert.True(skins.SelectAvatar(203));

        Assert.Equal("OnAvatarUnlock OnAddAvatar OnAvatarChanage", Journal.Take());
        Assert.True(skins.GetCurrentAvatar(AvatarType.Floor) is { uid: 203, isNew: true });
        Assert.Equal(["SkinsUesd Type=Floor3"], game.TakeAnalytics());
    }

    [Fact]
    public void A_launch_raises_skins_to_what_the_tables_and_the_level_grant_and_lowers_none()
    {
        using var game = Player.Start(
            [],
            TableEdit.Of("AvatarInfo", "2 'State': 2"),
            TableEdit.Of("LevelValue", "2 'SkinID': 4", "3 'SkinID': 3", "4 'SkinID': 5"));
        var skins = game.Get<AvatarComponent>();
        (skins.GetAvatardata(2).state.Value, game.State.Level.Value) = (AvatarData.State.UnLock, 3);
        // Skin 2 has just been set below what its row grants, and skin 4 is now owned although
        // level 2 would only unlock it.
        skins.GetAvatar(4);

        skins.InitAvatarData();

        // Skin 1 is owned from the start, 2 is raised to owned by its row, 3 is unlocked by level
        // 3, 4 stays owned, and 5 stays locked because it needs level 4.
        Assert.Equal([2, 2, 1, 2, 0], skins.GetListAvatar(AvatarType.Shelf)[..5].Select(skin => (int)skin.state.Value));
    }

    [Theory]
    [InlineData(0, RewardType.Glod, "")]
    [InlineData(2, RewardType.Dimond, "DiamondOutPut Type=SkinsTask Count=9,")]
    public void A_collection_task_pays_once_when_enough_skins_are_owned(int kind, RewardType paid, string reported)
    {
        using var game = Player.Start(
            [], TableEdit.Of("AvatarTaskInfo", $"1 'Type': 3, 'Count': 2, 'RewardType': {kind}, 'Num': 9"));
        var skins = game.Get<AvatarComponent>();
        // 205 does not count towards this task. Skin 305 does, and together with 301, owned from
        // the start, it makes the two that are needed.
        skins.GetAvatar(205);
        skins.GetReward(1);
        Assert.Empty(game.Rewards.rewards);

        skins.GetAvatar(305);
        Player.Hear(typeof(AvatarEvent));
        skins.GetReward(1);
        skins.GetReward(1);

        Assert.Equal("OnGetReward:Carpet", Journal.Take());
        Assert.Equal([(paid, 9)], game.Rewards.rewards.Select(reward => (reward.type, reward.value)));
        Assert.Equal(reported + "SkinsTask Type=3 Level=2 State=Get", string.Join(',', game.TakeAnalytics()));
    }

    [Fact]
    public void The_album_holds_each_photo_once()
    {
        var album = new SkinPhotoComponent();

        foreach (var id in new[] { 2, 1, 2 })
            album.AddPhoto(new SkinPhotoData { ID = id });

        Assert.Equal([2, 1], album.GetPhotos().Select(photo => photo.ID));
    }

    [Fact]
    public void A_rival_is_beaten_after_its_three_milestones_and_its_threshold_and_the_last_one_never()
    {
        using var game = Player.Start(
            [4],
            TableEdit.Of("CompetitorDef", "1 'TotleEarning': 5000.7, 'NextThreshold': 900"),
            TableEdit.Of(
                "EarningReward", [.. new[] { 1, 2, 3 }.Select(id => $"{id} 'TotleEarning': {id}00.9, 'NeedMaxSnackLv': 5")]));
        var (race, earned) = (game.Get<CompetitorComponent>(), game.Shop.TotleEarning);
        // Fractions of the milestones are dropped: 300 is enough for the third one at 300.9. The
        // first claim is refused all the same, since the best snack is level 4 and 5 is needed.
        earned.Value = 300;
        Player.On(GameEvent.GameMessage, () => Journal.Note("refused"));
        race.GiveReward(1);
        Assert.Equal("refused", Journal.Take());

        game.Lay(5);
        foreach (var id in new[] { 1, 1, 3 })
            race.GiveReward(id);
        Assert.Equal(["Daily Day=1 Level=1 Type=1", "Daily Day=1 Level=1 Type=3"], game.TakeAnalytics());
        Assert.Equal(("", 37), (Journal.Take(), game.Rewards.rewards[1].value));
        // The threshold is met here, but milestone 2 is still unclaimed. Once it is claimed, 899
        // falls one short, so each condition is shown to block on its own.
        earned.Value = 900;
        Assert.False(race.CanChangeCompetitro());
        race.GiveReward(race.GetFirstCanTakeReward()!.id);
        earned.Value = 899;
        Assert.False(race.CanChangeCompetitro());

        earned.Value = 900;
        race.NextCompetitor();
        // Beating the rival adds its 5000.7 without the fraction: 900 + 5000 = 5900.
        Assert.Equal((2, 5900), (race.CurCompetitorID, earned.Value));

        // Neither earnings nor milestones can hold the race back now, so it runs to the last
        // rival, and further calls must not go past it.
        earned.Value = BigInteger.Pow(10, 40);
        race.earningRewarded.UnionWith(Tables.Milestones.Select(milestone => milestone.id));
        for (var i = 0; i < 10; i++)
            race.NextCompetitor();
        Assert.Equal(Tables.Rivals.Count, race.GetCurCompetitor().id);
    }
}

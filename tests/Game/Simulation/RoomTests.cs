/*
 * Plays the opened game in its scene and checks what a player would see there: customers on their
 * way to the till, the door, the shelves, the skins and the camera. A test opens a Player at a
 * Stage, drives it by drags, taps, events and stretches of game time, then reads scene objects and
 * state. Callbacks and heard events go into the shared Journal, whose Take returns the entries and
 * empties it, so a check covers only what came since the last one. The camera test needs no game
 * and builds a small scene of its own.
 */
namespace NibbleNook.Tests.Game.Simulation;

public class RoomTests
{
    /// <summary>Customers come only when the test calls them.</summary>
    private static readonly (string, string) NoPassersBy = TableEdit.Of("BasicDate", "1 'DefaultCustomerSpeed': 100000");

    /// <summary>
    /// A property rather than a field, so that it reads the Instance of the moment and does not
    /// hold on to one from an earlier game.
    /// </summary>
    private static ActorFactory Door => ActorFactory.Instance!;

    /// <summary>
    /// Five ordinary shelves with two slots each give the ten snacks, and the open super shelf adds
    /// its two.
    /// </summary>
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 12)]
    public void A_customer_takes_from_every_open_shelf_pays_once_and_leaves(bool isSuperShelfOpen, int bought)
    {
        using var game = Player.Open(Stage.Late, null, NoPassersBy);
        if (!isSuperShelfOpen)
            game.Buffs.RemoveBuff(BuffId.SuperShelf);
        game.Dismiss();
        var actor = Door.AddActor();
        // Fetched now, because the count is checked only after the actor has despawned.
        var basket = actor.customer!.goods;
        actor.onCheckOut += () => Journal.Note($"paid:{actor.PosIndex}:{actor.Transform.LocalScale.X}");
        actor.onDespawn = () => Journal.Note("left");

        game.App.Run(1);
        // The scale is -1 here and 1 in the note made at the till, so the figure is turned round
        // on the way.
        Assert.Equal((-1, true), (actor.Transform.LocalScale.X, actor.speedEffect.Active));
        game.App.Run(15);

        Assert.Equal((bought, "paid:8:1 left", 0), (basket.Count, Journal.Take(), Door.Actors.Count));
    }

    [Fact]
    public void A_customer_pays_for_what_was_on_a_shelf_in_passing_and_the_amount_floats_up()
    {
        using var game = Player.Open(Stage.New, () => Stages.Lay(4, 1), NoPassersBy);
        game.Drag(game.Cell(0), game.ShelfSlot(0, 0));
        var (actor, before) = (Door.AddActor(), game.State.CurrentMoney.Value);
        var goods = actor.SceneObject.GetComponentInChildren<ActorModel>()!.stateSprite;
        Assert.False(goods.Enabled);

        while (actor.PosIndex < 2)
            game.App.Step();
        // The customer is past shelf 0 and already carries the level-4 snack. Taking that off sale
        // and offering the other one must not change the bill: 28 * 1.2 = 33.6, of which the
        // wallet gets 33 whole coins.
        game.Tap(game.Cell(0));
        game.Drag(game.Cell(1), game.ShelfSlot(0, 1));
        Assert.True(goods.Enabled);
        while (actor.PosIndex < 8)
            game.App.Step();
        game.App.Run(1);

        // A level-4 snack earns 28, and a member a fifth more.
        Assert.Equal((before + 33, "+33.6"), (game.State.CurrentMoney.Value, game.TextOf("Till/Payment")));
        Assert.Equal(Extend.NumberToString(before + 33), game.TextOf("Hud/Coins"));
    }

    [Fact]
    public void Guests_are_drawn_by_their_weights_and_walk_at_their_own_speeds()
    {
        // Only guests 2 and 5 have a weight, 1 against 3. Of 2000 draws about 1500 should be guest
        // 5, with a standard deviation near 19, so a margin of 80 either way hardly ever fails by
        // chance.
        var weights = Enumerable.Range(1, 8).Select(id => $"{id} 'RefreshPro': {id switch { 2 => 1, 5 => 3, _ => 0 }}");
        using var game = Player.Open(Stage.New, null, TableEdit.Of("GuestVaule", [.. weights]));

        var customers = Enumerable.Range(0, 2000).Select(_ => Door.CreatCustomer()).ToList();

        Assert.Equal([2, 5], customers.Select(customer => customer.actorId).Distinct().Order());
        Assert.InRange(customers.Count(customer => customer.actorId == 5), 1420, 1580);
        Assert.All(customers, customer => Assert.InRange(customer.moveSpeed, customer.Vo.MinSpeed, customer.Vo.MaxSpeed));
    }

    [Fact]
    public void The_special_customer_takes_the_mini_games_time_to_reach_the_till()
    {
        using var game = Player.Open(Stage.New);
        var customer = Door.AddGameCustomer(9);
        customer.onCheckOut += () => Journal.Note("paid");

        // Stops just short of the duration, so that a payment made too early shows up in the
        // Journal.
        game.App.Run(Tables.Basic.LinkGameDuration - 0.1f);
        Assert.Equal(("", Tables.Snacks.Row(9).IconName), (Journal.Take(), customer.sr_snack.Sprite!.Name));
        game.App.Run(4);

        Assert.Equal(("paid", false), (Journal.Take(), customer.SceneObject.Active));
    }

    [Fact]
    public void The_door_stays_open_until_a_moment_after_the_last_customer()
    {
        using var game = Player.Open(Stage.New);
        var door = game.Find("Door");
        var closeTime = door.GetComponent<DoorAnimator>()!.closeTime;

        for (var customer = 0; customer < 2; customer++)
        {
            Base.Dispatch(GameEvent.OnAddCustomer);
            // The second customer comes 0.1 seconds before the wait for the first is over. If the
            // event did not start the wait anew, the door would be shut at the second check. A
            // scale near 0 is open, 1 is closed.
            game.App.Run(closeTime - 0.1f);
            Assert.InRange(door.Transform.LocalScale.X, 0, 0.2f);
        }

        game.App.Run(0.5f);
        Assert.Equal(1, door.Transform.LocalScale.X);
    }

    [Fact]
    public void Each_obstacle_names_the_level_at_which_its_shelf_really_comes()
    {
        using var game = Player.Open(Stage.New);
        var promised = new[] { 2, 3, 4 }.ToDictionary(pos => pos, pos => game.TextOf($"Shelf{pos}/Obstacle"));

        while (promised.Count > 0)
        {
            // A buff redraws the labels, here before the level's rewards are confirmed.
            var level = $"Lv.{++game.State.Level.Value}";
            game.Buffs.AddBuff(BuffId.AutoMerge);
            game.Dismiss();

            // Checked before the opened shelf leaves the list, so a label that names a level too
            // early or too late fails here: the board must show at exactly that level.
            Assert.All(promised, shelf => Assert.Equal(shelf.Value == level, game.Sees($"Shelf{shelf.Key}/Board")));
            promised = promised.Where(shelf => shelf.Value != level).ToDictionary();
            Assert.All(promised, shelf => Assert.Equal(shelf.Value, game.TextOf($"Shelf{shelf.Key}/Obstacle")));
        }
    }

    [Fact]
    public void The_super_shelf_opens_and_glows_with_its_buff_and_its_snacks_make_the_news()
    {
        using var game = Player.Open(Stage.New, () => Stages.Lay(37));
        var shelves = Scenes.FindComponent<ShelItemController>()!;
        Assert.Null(shelves.FindEmptyShelfSlot(QualityType.Advance));
        Player.Hear(typeof(GameEvent));
        game.App.Click(HeadlessHost.PointOn(game.Find("Shelf5")) + new Vector2(0, 50));
        Assert.Equal("GameMessage:NeedSuperSnack", Journal.Take());

        game.Buffs.AddBuff(BuffId.SuperShelf);
        Assert.Same(game.ShelfSlot(5, 0), shelves.FindEmptyShelfSlot(QualityType.Advance)?.SceneObject);
        game.Drag(game.Cell(0), game.ShelfSlot(5, 1));
        // The buff is added again with the snack already in place, which must neither clear the
        // slot nor make the news twice.
        game.Buffs.AddBuff(BuffId.SuperShelf);
        Assert.Equal(("37", true), (game.TextOf("Shelf5/Right"), game.Sees("Shelf5/SuperShelf")));
        var news = Assert.Single(LanterData.instance.LanterMessage, message => message.lanterEvent == LanterEvent.SuperSnake);
        Assert.Equal("37", news.info![0]);

        game.Buffs.RemoveBuff(BuffId.SuperShelf);
        Assert.Equal((false, false), (game.Sees("Shelf5/Board"), game.Sees("Shelf5/SuperShelf")));
        Assert.Equal("obstacle_vip", game.Find("Shelf5/Obstacle").GetComponent<SpriteRenderer>()!.Sprite!.Name);
    }

    [Fact]
    public void Skins_change_when_the_player_is_back_to_see_it_and_the_whole_night_set_brings_the_night()
    {
        using var game = Player.Open(Stage.New);
        var skins = game.Get<AvatarComponent>();
        game.Tap("Store");

        foreach (var uid in Enum.GetValues<AvatarType>().Select(kind => AvatarData.UidOf(kind, 9)))
        {
            // Stands before the next skin is taken, so the night must not come while the set still
            // lacks one.
            Assert.True(game.Sees("Shop/Day"));
            skins.GetAvatar(uid);
            skins.SelectAvatar(uid);
        }

        game.App.Run(1);
        // Night falls with the store window still open, but the old floor stays until the window
        // is dismissed.
        Assert.Equal((true, true, false), (game.Sees("Shop/Night"), game.Sees("CosyFloor"), game.Sees("NightFloor")));
        game.Dismiss();
        Assert.Equal((false, true, true), (game.Sees("CosyFloor"), game.Sees("NightFloor"), game.Sees("Shelf1/NightShelf")));
    }

    /// <summary>
    /// Width and height are the design handed to the fitter, not the screen. The results fit a 9:16
    /// screen: 1080 / 1536 = 0.703 is 1.25 times its 0.5625, so size 10 becomes 12.5, while the
    /// 1080 by 2560 design is narrower than the screen and keeps 10.
    /// </summary>
    [Theory]
    [InlineData(1080, 1536, 12.5f)]
    [InlineData(1080, 2560, 10)]
    public void The_camera_widens_only_for_a_screen_that_is_narrower_than_its_design(int width, int height, float size)
    {
        using var app = TestApp.InScene(
            $"<Object><Camera /><CameraSizeFitter _camera='#.' size='10' width='{width}' height='{height}' /></Object>");

        Assert.Equal(size, Camera.Main!.OrthographicSize, 3);
    }
}

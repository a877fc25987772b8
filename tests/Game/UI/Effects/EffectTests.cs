/*
 * Checks effects that play over the UI and the scene: pooled bursts, flying coins, particles,
 * pointer trails and effects tied to game events. Times in the markup are in seconds, while Step
 * counts frames of a sixtieth of a second, so many assertions sit just before or after a computed
 * moment. Positions in the markup are in design units, 100 to a world unit, so At='200,0' is read
 * back as x = 2. Several tests keep a Children list from the start and rely on it to follow what
 * is added and removed later.
 */
namespace NibbleNook.Tests.Game.UI.Effects;

public class EffectTests
{
    /// <summary>
    /// Three coins for a tap and two taps in all. The purse lies below the shop, so a coin that is
    /// still high up has yet to turn towards it.
    /// </summary>
    private const string Fountain = """
        <Picture Name='Shop' Size='400'><CoinSpawner coinTemplate='#Coin' coin_root='#Coins' count='3' SpawnTimes='2' /></Picture>
        <Rect Name='Coin' Active='false'><CoinMovement target='#Purse' /></Rect>
        <Rect Name='Coins' /><Rect Name='Purse' At='-300,-600' />
        """;

    [Fact]
    public void A_pooled_effect_is_sorted_over_whatever_it_is_played_under()
    {
        using var app = TestApp.InScene("""
            <Rect Layer='UI'>
              <Canvas SortingLayer='UI' SortingOrder='50' />
              <Rect><Canvas SortingOrder='7' /><Rect Name='Window' Layer='Default' /></Rect>
            </Rect>
            <Object Name='Till' />
            """);

        // Window stands under two canvases, and the effect is expected one above the outer order,
        // 50 + 1, not the inner 7 + 1. Its layer is also the outer one, although Window itself is
        // on Default. Till has no canvas above it and gives layer 0 and order 1.
        foreach (var (parent, layer, order) in new[] { ("Window", 1, 51), ("Till", 0, 1) })
        {
            var effect = EffectConfig.Instance!.MergeEffect(app[parent].Transform)!;
            var places = effect.GetComponentsInChildren<Renderer>()
                .Select(part => (part.SceneObject.Layer, part.SortingLayer.Index, part.SortingOrder));
            Assert.Equal([(layer, layer, order)], places.Distinct());
            // Finishing the effect lets the next round be served from the pool, where layers left
            // over from this round would show up.
            effect.GetComponent<EffectController>()!.Finished();
        }
    }

    [Theory]
    [InlineData("finishAction='DeActive'", true, false)]
    [InlineData("finishAction='Destory'", false, false)]
    [InlineData("Duration='0'", true, true)]
    public void An_effect_that_plays_by_itself_ends_as_it_is_set_to(string settings, bool lives, bool shows)
    {
        using var app = TestApp.InScene($"<Object Name='Glow'><EffectController isAutoPlay='true' {settings} /></Object>");
        // The object is fetched before the run, because one of the cases destroys it and still has
        // to be asked about its state.
        var glow = app["Glow"];

        // The default duration has run out by 1.1 s, whereas a Duration of 0 means that the effect
        // does not end by itself.
        app.Run(1.1f);

        Assert.Equal((lives, shows), (glow.IsAlive(), glow.Active));
    }

    [Fact]
    public void Icons_pop_in_and_fly_in_turn_each_time_the_heap_is_shown()
    {
        using var app = TestApp.OnCanvas("""
            <Rect Name='Heap' Active='false'>
              <CollectCoinsAnimtor root='#.' target='#Purse' born_time='0.3' delay='0.1' collect_time='0.4' />
              <Rect Name='First' /><Rect /><Rect Name='Third' At='200,0' />
            </Rect>
            <Rect Name='Purse' At='0,800' />
            """);
        var (heap, first, third) = (app["Heap"], app["First"].Transform, app["Third"].Transform);

        // The second showing proves that scales and places are reset, since the first leaves the
        // icons shrunk or at the purse.
        for (var showing = 0; showing < 2; showing++)
        {
            heap.SetActive(true);
            // Icon i starts i * 0.1 s late, grows for 0.3 s and flies for 0.4 s. The third thus
            // starts at 0.2 s, is grown at 0.5 s and lands at 0.9 s. The checks come after 11, 29,
            // 49 and 55 frames, which is 0.18, 0.48, 0.82 and 0.92 s.
            app.Step(11);
            Assert.Equal(Vector3.Zero, third.LocalScale);
            app.Step(18);
            Near.Equal(new Vector3(2, 0, 0), third.Position);
            Near.Equal(Vector3.One, third.LocalScale, 0.05f);
            app.Step(20);
            Assert.Equal((true, Vector3.Zero), (heap.Active, first.LocalScale));
            app.Step(6);
            Near.Equal(new Vector3(0, 8, 0), third.Position);
            Assert.False(heap.Active);
        }
    }

    [Fact]
    public void A_fountain_takes_its_taps_and_hides_when_the_last_coin_has_landed()
    {
        using var app = TestApp.OnCanvas(Fountain);
        var coins = Listen(app);

        app.Click(TestApp.At(100, 50));
        // The coin is kept here because it leaves the list once it has landed, and its last
        // position is still checked then.
        var coin = coins[0];
        Near.Equal(new Vector3(1, 0.5f, 0), coin.Position, 0.2f);
        app.Run(0.7f);
        Assert.InRange(coin.Position.Y, 4, 5);
        app.Click(app["Shop"]);
        // This third tap exceeds SpawnTimes, so no tap3 may appear in the notes.
        app.Click(app["Shop"]);
        app.Run(3);

        Assert.Equal("tap1 tap2 first1 last1 first2 last2", Journal.Take());
        Near.Equal(new Vector3(-300, -600, 0), coin.LocalPosition, 0.1f);
        Assert.Equal((false, 0), (app["Shop"].Active, coins.Count));
    }

    [Fact]
    public void A_fountain_that_is_shown_again_does_not_count_the_coins_of_the_last_time()
    {
        using var app = TestApp.OnCanvas(Fountain);
        Listen(app);
        app.Click(app["Shop"]);
        app.Click(app["Shop"]);
        app.Run(1);

        // Hiding the shop in mid-flight drops the coins under way, so they report no first or
        // last. Tap numbers start again at 1, and with one of two taps used the shop stays
        // visible.
        app["Shop"].SetActive(false);
        app["Shop"].SetActive(true);
        app.Click(app["Shop"]);
        app.Run(3);

        Assert.Equal(("tap1 tap2 tap1 first1 last1", true), (Journal.Take(), app["Shop"].Active));
    }

    [Fact]
    public void Particles_are_drawn_to_their_target_after_the_delay()
    {
        using var app = TestApp.InScene("""
            <Object Name='Dust'>
              <ParticleSystem Sprites='Sprites/Icon' Burst='1' Lifetime='9' InWorldSpace='true' />
              <ParticleTarget targetTransform='#Goal' speed='8' />
            </Object>
            <Object Name='Goal' At='3,4' />
            """);
        var dust = app.Get<ParticleSystem>("Dust");

        app.Run(0.9f);
        Near.Equal(Vector2.Zero, dust.Particles[0].Position);
        // The goal is 5 units away, which takes 0.625 s at speed 8, so 1.5 s more is enough even
        // with some delay left.
        app.Run(1.5f);
        Near.Equal(new Vector2(3, 4), dust.Particles[0].Position);
    }

    [Fact]
    public void The_shop_glows_while_earnings_are_multiplied_and_cheers_a_won_game()
    {
        using var game = Player.Start(null, ("Cheer.xml", """
            <Object>
              <SceneEffectCtrl earningBuffEffect='#Glow' linkGameWinEffect='Prefabs/Effects/Merge' />
              <Object Name='Glow' />
            </Object>
            """));
        var parts = Content.Load<SceneObject>("Cheer").Copy().Transform.Children;
        var glow = parts[0].SceneObject;
        game.App.Step();
        Assert.False(glow.Active);

        game.Buffs.AddBuff(1);
        Assert.True(glow.Active);
        game.Buffs.AddBuff(2);
        // Buff 2 is still running here, yet the glow goes out: it follows buff 1.
        game.Buffs.RemoveBuff(1);
        Assert.False(glow.Active);

        Base.Dispatch(GameEvent.OnLinkGameWin);
        Assert.NotNull(parts[1].GetComponent<EffectController>());
    }

    [Fact]
    public void A_press_sparkles_and_a_drag_trails_until_the_pointer_lets_go_or_is_lost()
    {
        using var app = TestApp.OnCanvas("<Rect Name='Touch'><InputEffectController /></Rect>");
        var shown = app["Touch"].Transform.Children;

        app.Click(TestApp.At(200, 100));
        Near.Equal(new Vector3(2, 1, 0), Assert.Single(shown).Position);
        // A press that does not move adds a second Click effect but no trail.
        app.Drag(TestApp.At(0, 0), TestApp.At(0, 0), frames: 1, release: false);
        app.Step(5);
        Assert.Equal(["Click", "Click"], shown.Select(effect => effect.Name));
        app.Release();

        Action[] endings = [PointerInput.ReportRelease, PointerInput.ReportLost, PointerInput.ReportPress];
        foreach (var (index, end) in endings.Index())
        {
            // Each drag reuses the trail of the one before, far from where that ended.
            app.Drag(TestApp.At(0, 300 * index), TestApp.At(300, 300 * index), release: false);
            Near.Equal(new Vector3(3, 3 * index, 0), shown[^1].Position);
            // The drags are level and 3 world units apart. A trail that kept points of the one
            // before would be about 3 high instead of under 0.5.
            Assert.InRange(shown[^1].GetComponent<Trail>()!.Bounds.Height, 0, 0.5f);
            end();
            app.Step();
            Assert.DoesNotContain(shown, effect => effect.Name == "Drag");
        }
    }

    /// <summary>
    /// Turns the events of the spawner into notes and returns the children of coin_root, which
    /// later reflect the coins in flight.
    /// </summary>
    private static IReadOnlyList<Transform> Listen(TestApp app)
    {
        var spawner = app.Get<CoinSpawner>("Shop");
        spawner.OnSpawnStart = tap => Journal.Note($"tap{tap}");
        spawner.OnFirstCoinDestory = tap => Journal.Note($"first{tap}");
        spawner.OnLastCoinDestory = tap => Journal.Note($"last{tap}");
        return spawner.coin_root.Children;
    }
}

/*
 * Exercises object pooling from single pools up to PoolManager and the particle spawner that draws
 * on it. Tests spawn copies of small XML templates, park them with Despawn, and then look at
 * identity, counts and whether the objects are still alive. A pool keeps one list per template,
 * reached by indexing the pool with that template. Destruction by cap or by timer happens while
 * frames run, so those tests step the app before they look. The later tests cover effects inside a
 * toolkit screen and the PoolTest example.
 */
using Quon.Pool;
using Quon.Util;
using UIBehaviour = Quon.UI.UIBehaviour;
using UIController = Quon.UI.UIController;
using UIParticleScaler = Quon.UI.UIParticleScaler;

namespace NibbleNook.Tests.Game.Toolkit;

public class PoolTests
{
    /// <summary>
    /// Ball has an offset position so that a fresh copy can be told from a reused one. Spark has
    /// particles that end, and Still has none at all.
    /// </summary>
    private static readonly (string, string)[] Templates =
    [
        ("Prefabs/Ball.xml", "<Object Name='Ball' At='0.5,0.5' />"),
        ("Prefabs/Cube.xml", "<Object Name='Cube' />"),
        ("Prefabs/Spark.xml", "<Object Name='Spark'><ParticleSystem Sprites='Sprites/Icon' Rate='10' Duration='1' Lifetime='0.5' /></Object>"),
        ("Prefabs/Still.xml", "<Object Name='Still' />"),
    ];

    /// <summary>
    /// Loads on each use and also serves as the key into a pool, so repeated loads have to yield
    /// the same key for the counts to be found.
    /// </summary>
    private static SceneObject Ball => Content.Load<SceneObject>("Prefabs/Ball");

    [Fact]
    public void Instances_are_named_after_their_template_and_a_parked_one_is_handed_out_again_first()
    {
        using var app = new TestApp(Templates);
        var holder = new SceneObject("Holder");
        var elsewhere = new SceneObject("Elsewhere");
        var pool = new Pool(holder.Transform, -1, false, 5);

        var first = pool.Spawn(Ball);
        var second = pool.Spawn(Ball, elsewhere.Transform);
        pool.Despawn(first);
        Assert.Equal((false, holder.Transform), (first.Active, first.Transform.Parent));
        // Moved while parked: the reused instance must keep (3, 4, 0), since only a newly made one
        // takes the template's position of (0.5, 0.5, 0).
        first.Transform.LocalPosition = new Vector3(3, 4, 0);
        var again = pool.Spawn(Ball, elsewhere.Transform);
        var third = pool.Spawn(Ball);

        Assert.Equal(["Ball 1", "Ball 2", "Ball 1", "Ball 3"], new[] { first, second, again, third }.Select(found => found.Name));
        Assert.Same(first, again);
        Assert.Equal((true, elsewhere.Transform, new Vector3(3, 4, 0)), (again.Active, again.Transform.Parent, again.Transform.LocalPosition));
        Assert.Equal((holder.Transform, new Vector3(0.5f, 0.5f, 0)), (third.Transform.Parent, third.Transform.LocalPosition));
        Assert.Equal((3, 0, 3), (pool[Ball].SpawnInstancesCount, pool[Ball].DespawnInstancesCount, pool[Ball].AllInstancesCount));
    }

    [Fact]
    public void A_parked_instance_that_something_else_destroyed_is_passed_over()
    {
        using var app = new TestApp(Templates);
        var pool = new Pool();
        var parked = pool.Spawn(Ball);
        pool.Despawn(parked);
        parked.Destroy();
        // The frame lets the destruction take effect before the pool is asked again.
        app.Step();

        var made = pool.Spawn(Ball);

        Assert.NotSame(parked, made);
        // The replacement is "Ball 1" again, so the number is not a running count of all instances
        // ever made.
        Assert.Equal(("Ball 1", 1, 0), (made.Name, pool[Ball].SpawnInstancesCount, pool[Ball].DespawnInstancesCount));
    }

    [Fact]
    public void Misuse_is_refused_with_its_message_and_changes_nothing()
    {
        using var app = new TestApp(Templates);
        var pool = new Pool { MaxInstances = 100000, AutoDestoryIntervial = 0 };
        // Out-of-range settings are pulled to the nearest limit instead of being refused: 100000
        // becomes 99999 and an interval of 0 becomes 0.1. Below, a cap of -5 becomes -1.
        Assert.Equal((99999, 0.1f), (pool.MaxInstances, pool.AutoDestoryIntervial));
        pool.Set(-5, true, 1e6f);
        Assert.Equal((-1, true, 99999f), (pool.MaxInstances, pool.AutoDestory, pool.AutoDestoryIntervial));

        var stranger = new SceneObject("Stranger");
        var parked = pool.Spawn(Ball);
        pool.Despawn(parked);
        // At pool level a stranger, an already parked instance and null are ignored without an
        // exception. The parked one even survives destroy: true, whereas the same calls on the
        // list below throw.
        pool.Despawn(stranger);
        pool.Despawn(parked, destroy: true);
        pool.Despawn(null);
        var list = pool[Ball];

        Assert.Equal("Instance not in this pool.", Assert.Throws<InvalidOperationException>(() => list.Despawn(parked, false)).Message);
        Assert.Equal("Instance target is null", Assert.ThrowsAny<ArgumentException>(() => list.Despawn(null, false)).Message);
        Assert.Equal("Pool Ball has been created.", Assert.Throws<InvalidOperationException>(() => pool.CreatePoolList(Ball)).Message);
        Assert.Equal("Prefab is null.", Assert.ThrowsAny<ArgumentException>(() => pool.CreatePoolList(null)).Message);
        Assert.Equal((0, 1, true), (list.SpawnInstancesCount, list.DespawnInstancesCount, parked.IsAlive()));

        // Indexing the manager with an unknown name creates the pool, and the same name then
        // returns it. CreatePool is the strict way and throws on a name already taken.
        var named = PoolManager.Ins!["Named"];
        Assert.Same(named, PoolManager.Ins["Named"]);
        Assert.Equal("Pool Named exist!", Assert.Throws<InvalidOperationException>(() => PoolManager.Ins.CreatePool("Named", 1, false, 1)).Message);
        Assert.Equal(("Named", PoolManager.Ins.Transform), (named.Parent!.Name, named.Parent.Parent));
    }

    [Fact]
    public void A_cap_destroys_one_instance_a_frame_parked_ones_first_then_the_oldest_in_use()
    {
        using var app = new TestApp(Templates);
        var pool = PoolManager.Ins!.CreatePool("Capped", 3, false, 5);
        // ToList makes the five spawns happen once, here; a lazy query would spawn again each time
        // it was enumerated.
        var balls = Enumerable.Range(0, 5).Select(_ => pool.Spawn(Ball)).ToList();
        pool.Despawn(balls[4]);

        // Five instances exceed the cap of 3 by two. The first frame takes the parked balls[4],
        // the second takes balls[0], the oldest in use, and the remaining two frames find nothing
        // over the cap.
        app.Step();
        Assert.Equal([true, true, true, true, false], balls.Select(ball => ball.IsAlive()));
        app.Step(3);

        Assert.Equal([false, true, true, true, false], balls.Select(ball => ball.IsAlive()));
        Assert.Equal(3, pool[Ball].SpawnInstancesCount);
    }

    [Fact]
    public void Timed_destruction_takes_one_instance_each_interval_for_the_whole_pool_and_goes_on_after_a_clear()
    {
        using var app = new TestApp(Templates) { FrameSeconds = 1 };
        var manager = PoolManager.Ins!;
        var pool = manager.CreatePool("Timed", -1, true, 5);
        var cube = Content.Load<SceneObject>("Prefabs/Cube");
        var (ball, parked, box) = (pool.Spawn(Ball), pool.Spawn(Ball), pool.Spawn(cube));
        pool.Despawn(parked);

        // With one-second frames and an interval of 5, the parked ball is still there after frame
        // 5 and gone after frame 6. The balls and the cube share this one timer, so just one
        // instance goes.
        app.Step(5);
        Assert.True(parked.IsAlive());
        app.Step();
        Assert.Equal((false, true), (parked.IsAlive(), ball.IsAlive()));
        // Clearing without destroying leaves ball and box alive but unknown to the pool. The timer
        // can then pick only the fresh ball, which it takes in frame 12 although it is in use.
        manager.Clear(destroy: false);
        var fresh = pool.Spawn(Ball);
        app.Step(5);
        Assert.True(fresh.IsAlive());
        app.Step();

        Assert.Equal((false, true, true), (fresh.IsAlive(), ball.IsAlive(), box.IsAlive()));
        Assert.Empty(manager.PoolDic);
        Assert.Single(manager.PoolList);
    }

    [Fact]
    public void A_spawner_plays_its_effect_and_parks_it_after_its_play_time_counted_from_the_last_play()
    {
        using var app = new TestApp(Templates) { FrameSeconds = 0.25f };
        var spawner = new SceneObject("Spawner").AddComponent<ParticleSpwaner>();
        spawner.Effect = Content.Load<SceneObject>("Prefabs/Spark");

        spawner.Play(autoDespawn: true);
        var effect = spawner.Instance!;
        Assert.Equal((1f, true, spawner.Transform), (spawner.ParticleTime, effect.Active, effect.Transform.Parent));
        Assert.True(spawner.Particles![0].IsEmitting);
        app.Run(0.5f);
        // The second play comes at 0.5 seconds and restarts the one-second play time. The effect
        // is therefore still active at 1.5 seconds and parked by 1.75; a timer left from the first
        // play would have parked it earlier.
        spawner.Play(autoDespawn: true);
        app.Run(1);
        Assert.True(effect.Active);
        app.Run(0.25f);

        Assert.Equal((false, null), (effect.Active, spawner.Instance));
        Assert.Equal(1, PoolManager.Ins!["Effect"][spawner.Effect].DespawnInstancesCount);
        // The parked effect is taken from the "Effect" pool again, and without autoDespawn it
        // outlasts its play time.
        spawner.Play(autoDespawn: false);
        Assert.Same(effect, spawner.Instance);
        app.Run(3);
        Assert.Same(effect, spawner.Instance);
    }

    [Fact]
    public void An_effect_without_particles_never_ends_and_a_fade_after_unloading_does_nothing()
    {
        using var app = new TestApp(Templates) { FrameSeconds = 0.25f };
        var spawner = new SceneObject("Spawner").AddComponent<ParticleSpwaner>();
        spawner.Effect = Content.Load<SceneObject>("Prefabs/Still");
        spawner.Play(autoDespawn: true);
        app.Run(5);
        // A play time of -1 means no end is known, so autoDespawn does not park the effect even
        // after five seconds.
        Assert.Equal(-1, spawner.ParticleTime);
        Assert.True(spawner.Instance!.Active);

        spawner.Effect = Content.Load<SceneObject>("Prefabs/Spark");
        spawner.Stop();
        spawner.FadeIn(0.5f);
        var particles = spawner.Particles![0];
        spawner.FadeOut(0.5f);
        // Unloads while the half-second fade is still under way. The particles must still emit
        // once that time has passed, so the pending fade may not reach an instance the spawner has
        // given up.
        spawner.Unload();
        app.Run(1);

        Assert.True(particles.Emits);
        spawner.FadeOut(0.5f);
        Assert.Null(spawner.Particles);
    }

    [Fact]
    public void Inside_a_toolkit_screen_the_effect_is_sorted_with_the_screen_and_fitted_to_the_design()
    {
        using var app = TestApp.OnCanvas(
            """
            <Object><Quon.UI.UIController DesignSize="960,1920" /></Object>
            <Rect Name="Screen"><Quon.UI.UIBehaviour /><Canvas SortingOrder="40" /><Rect Name="Spot"><ParticleSpwaner Effect="Prefabs/Spark" AutoPlay="true" /></Rect></Rect>
            """,
            Templates);

        var effect = app.Get<ParticleSpwaner>("Spot").Instance!;

        Assert.Equal(40, effect.GetComponentInChildren<ParticleSystem>()!.SortingOrder);
        Assert.NotNull(effect.GetComponent<UIParticleScaler>());
        // The screen is 1080 wide for 1920 high and the design 960 for 1920, so the effect grows
        // by 1080 / 960 = 1.125.
        Assert.Equal(1.125f, effect.GetComponentInChildren<ParticleSystem>()!.Transform.LocalScale.X, 3);
        Assert.NotNull(effect.GetComponentInParents<UIBehaviour>());
        Assert.Equal(960, UIController.Ins!.DesignWidth);
    }

    [Fact]
    public void The_example_rains_balls_and_cubes_and_parks_some_of_them_every_two_seconds()
    {
        using var app = TestApp.InScene(
            "<Object Name='Example'><PoolTest Ball='Prefabs/Ball' Cube='Prefabs/Cube' /></Object>", Templates);
        var pool = PoolManager.Ins!["Test"];
        // Stops just short of the first parking at two seconds; the 0.2 seconds run below carry
        // the example past it.
        app.Run(1.9f);
        var (balls, cubes) = (pool[Content.Load<SceneObject>("Prefabs/Ball")], pool[Content.Load<SceneObject>("Prefabs/Cube")]);
        Assert.Equal((0, 0), (balls.DespawnInstancesCount, cubes.DespawnInstancesCount));
        Assert.All(balls.Values.Concat(cubes.Values), dropped => Assert.InRange(dropped.Transform.Position.Y, 10, 50));

        app.Run(0.2f);
        Assert.InRange(balls.DespawnInstancesCount + cubes.DespawnInstancesCount, 1, 9);

        app["Example"].Destroy();
        app.Step();
        // Counted after the example is gone; three more seconds would show any spawning that
        // outlived it.
        var made = balls.AllInstancesCount + cubes.AllInstancesCount;
        app.Run(3);
        Assert.Equal(made, balls.AllInstancesCount + cubes.AllInstancesCount);
    }
}

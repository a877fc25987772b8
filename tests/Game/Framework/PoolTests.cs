/*
 * Checks the pool behind Spawn and DeSpawn: returned copies wait inactive under a root that
 * survives a scene change, and come out again oldest return first. The second test returns objects
 * that do not belong in that queue and looks at what Spawn gives afterwards.
 */
namespace NibbleNook.Tests.Game.Framework;

public class PoolTests
{
    private static readonly (string, string) Coin = ("Coin.xml", "<Object Name='Coin' Scale='2'><Object /></Object>");

    [Fact]
    public void Copies_are_reused_in_the_order_of_their_return_and_outlive_the_scene()
    {
        using var app = TestApp.InScene("<Object Name='Till' Layer='UI' Scale='3' />", Coin);
        var till = app["Till"].Transform;
        var (first, second) = (GameBehaviour.Spawn("Coin", till)!, GameBehaviour.Spawn("Coin", till)!);
        Assert.Equal([first.Transform, second.Transform], till.Children);
        // The template has scale 2 and the parent 3, yet a copy starts at local scale 1.
        Assert.Equal((true, Vector3.One), (first.Active, first.Transform.LocalScale));
        Assert.Equal(till.SceneObject.Layer, first.Transform.Children[0].SceneObject.Layer);

        GameBehaviour.DeSpawn(second);
        GameBehaviour.DeSpawn(first);
        Scenes.Load("Test");

        Assert.Equal(("PoolRoot/Coin/Coin", false), (first.ToString(), first.Active));
        Assert.Equal([second, first], new[] { GameBehaviour.Spawn("Coin", null), GameBehaviour.Spawn("Coin", null) });
        Assert.Null(GameBehaviour.Spawn("Nothing", null));
    }

    [Fact]
    public void A_stranger_is_destroyed_but_no_mistake_makes_the_pool_hand_out_a_dead_copy()
    {
        using var app = new TestApp(Coin);
        var (stranger, twice, dead) = (new SceneObject(), GameBehaviour.Spawn("Coin", null), GameBehaviour.Spawn("Coin", null));
        var doomed = GameBehaviour.Spawn("Coin", null)!;
        dead!.DestroyNow();
        // Takes effect by the step below, so this copy is given back while its end is still
        // pending.
        doomed.Destroy();

        foreach (var given in new[] { stranger, dead, doomed, twice, twice })
            GameBehaviour.DeSpawn(given);
        app.Step();

        Assert.False(stranger.IsAlive());
        Assert.Same(twice, GameBehaviour.Spawn("Coin", null));
        Assert.True(twice.IsAlive());
        // Returned twice but queued once, so the next copy must be another one.
        Assert.NotSame(twice, GameBehaviour.Spawn("Coin", null));
    }
}

/*
 * Runs three repeating timers over one pool: two call Drop, which spawns a template at a random
 * position, and one calls ParkSome, which hands the earliest drops back. They share _list, which
 * holds what is dropped and not yet parked, oldest first. OnDestroyed stops the timers.
 */
using Quon.Timers;
using Quon.Util;

namespace Quon.Example;

/// <summary>Shows the pool at work: it rains balls and cubes, and now and then parks some of them again.</summary>
public sealed class PoolTest : Behaviour
{
    public SceneObject? Ball;
    public SceneObject? Cube;

    private readonly List<SceneObject> _list = [];
    private readonly List<TimerEvent> timers = [];
    private Pool.Pool? pool;

    protected override void OnBegin()
    {
        base.OnBegin();
        pool = Pool.PoolManager.Ins?["Test"];
        if (Timers.Timer.Ins is not { } timer)
            return;

        int[] keys =
        [
            timer.Interval(() => Drop(Ball, 10), 0.16f, timeScale: true),
            timer.Interval(() => Drop(Cube, 30), 0.33f, timeScale: true),
            timer.Interval(ParkSome, 2, timeScale: true),
        ];
        // The keys are turned into events here because OnDestroyed stops the timers through those.
        timers.AddRange(keys.Select(timer.GetTimerEvent));
    }

    protected override void OnDestroyed()
    {
        // Otherwise the timers would go on dropping objects for a demonstration that has gone.
        timers.ForEach(timer => timer.Stop());
        timers.Clear();
        base.OnDestroyed();
    }

    private void Drop(SceneObject? template, float depth)
    {
        // The timers start even without a pool or template, and their ticks then do nothing.
        if (pool is null || template is null)
            return;

        var dropped = pool.Spawn(template, null);
        dropped.Transform.Position = new Vector3(
            RandUtil.RandFloat(-30, 30), RandUtil.RandFloat(10, 50), RandUtil.RandFloat(-depth, depth));
        _list.Add(dropped);
    }

    private void ParkSome()
    {
        if (pool is null || _list.Count == 0)
            return;

        // Counts down so that RemoveAt shifts only entries already handled. A start of 2 parks
        // items 2, 1 and 0; a start of 0 still parks one.
        for (var index = RandUtil.RandInt(0, _list.Count / 2); index >= 0; index--)
        {
            pool.Despawn(_list[index], destroy: false);
            _list.RemoveAt(index);
        }
    }
}

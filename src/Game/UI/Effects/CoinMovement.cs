namespace NibbleNook.UI.Effects;

/// <summary>A coin that leaps up, falls for a moment, and then flies to a target. Speeds are in world units.</summary>
public sealed class CoinMovement : Behaviour
{
    private const float Gravity = 9.8f;

    [Required] public Transform target = null!;

    /// <summary>The upward speed that it starts with.</summary>
    public float start_foce = 10;

    /// <summary>How fast time runs for the leap.</summary>
    public float speed = 1;

    /// <summary>The greatest speed to either side.</summary>
    public float randomX = 1;

    // The bounds of the leap's seconds.
    public float min_life_time = 0.5f;
    public float max_life_time = 0.6f;

    /// <summary>The seconds of the flight.</summary>
    public float duration = 1;

    /// <summary>The seconds between the leap and the flight.</summary>
    public float delay = 0.5f;

    /// <summary>The flight's curve, if not the usual one.</summary>
    public Ease? ease;

    /// <summary>Runs when the coin has arrived and is gone.</summary>
    public Action? onDestory;

    /// <summary>Its place among the coins of its tap.</summary>
    public int Index;

    /// <summary>The number of its tap.</summary>
    public int ID;

    private Vector3 dir;
    private float timer;
    private float life_time;
    private bool canMove;

    protected override void OnActivate()
    {
        dir = new Vector3(Chance.Between(-randomX, randomX), start_foce, 0);
        life_time = Chance.Between(min_life_time, max_life_time);
        (timer, canMove) = (0, true);
    }

    protected override void OnFrame()
    {
        if (!canMove)
            return;

        dir.Y -= Gravity * Time.Delta * speed;
        Transform.Position += dir * Time.Delta * speed;
        if (timer >= life_time)
            Fly();
        timer += Time.Delta;
    }

    private void Fly()
    {
        canMove = false;
        var flight = Transform.TweenMove(target.Position, duration).After(delay).Then(Arrive);
        if (ease is { } curve)
            flight.Eased(curve);
    }

    private void Arrive()
    {
        SceneObject.Destroy();
        onDestory?.Invoke();
    }
}

namespace NibbleNook.MiniGame;

/// <summary>Brings its object to a moving target, closing a share of the gap each frame.</summary>
public sealed class FollowTarget : Behaviour
{
    /// <summary>Done once the share reaches this.</summary>
    private const float Arrival = 0.95f;

    /// <summary>The share of the remaining way to cover in a frame, by the share of the time gone.</summary>
    [Required] public AnimationCurve curve = null!;

    public Action? onFinish;

    public double startTime;
    public float time;

    private Transform? _target;

    public bool IsMoving => _target is not null;

    public void MoveToTarget(Transform target, float seconds) => (_target, startTime, time) = (target, Time.Elapsed, seconds);

    /// <summary>Forgets the target without arriving.</summary>
    public void Stop() => _target = null;

    protected override void OnFrame()
    {
        if (_target is null)
            return;
        if (!_target.IsAlive() || !_target.SceneObject.ActiveInScene)
        {
            // The target has gone; the flight ends where it is.
            Arrive();
            return;
        }

        var share = curve.Evaluate(time > 0 ? (float)((Time.Elapsed - startTime) / time) : 1);
        Transform.Position = Vector3.Lerp(Transform.Position, _target.Position, share);
        if (share >= Arrival)
            Arrive();
    }

    private void Arrive()
    {
        _target = null;
        onFinish?.Invoke();
    }
}

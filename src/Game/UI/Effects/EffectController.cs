namespace NibbleNook.UI.Effects;

/// <summary>Plays an effect's particles, and clears the effect away when its time is up.</summary>
public sealed class EffectController : Behaviour
{
    /// <summary>In seconds. With 0 or less the effect ends only when it is told to.</summary>
    public float Duration = 1;

    public FinishAction finishAction = FinishAction.DeSpawn;

    /// <summary>Runs when the effect next ends, and is then forgotten.</summary>
    public Action? OnFinish;

    public enum FinishAction
    {
        DeSpawn = 0,
        DeActive = 1,
        Destory = 2,
    }

    public void Play()
    {
        // An end that is left over from the copy's last use would cut this one short.
        CancelCalls(Finished);
        if (Duration > 0)
            CallAfter(Duration, Finished);
        foreach (var particles in SceneObject.GetComponentsInChildren<ParticleSystem>())
            particles.Play();
    }

    public void Finished()
    {
        switch (finishAction)
        {
            case FinishAction.DeSpawn:
                PoolSpawnManager.Instance.DeSpawn(SceneObject);
                break;
            case FinishAction.DeActive:
                SceneObject.SetActive(false);
                break;
            case FinishAction.Destory:
                SceneObject.Destroy();
                break;
        }

        (var finish, OnFinish) = (OnFinish, null);
        finish?.Invoke();
    }
}

using UIBehaviour = Quon.UI.UIBehaviour;
using UIController = Quon.UI.UIController;
using UIParticleScaler = Quon.UI.UIParticleScaler;
using UISorting = Quon.UI.UISorting;

namespace Quon.Util;

/// <summary>
/// Plays one effect taken from the pool "Effect" under its object, fitted into the toolkit's screen it lies in,
/// and parks it again once it has played.
/// </summary>
public sealed class ParticleSpwaner : Behaviour
{
    private const float DespawnMargin = 0.1f;

    private Routine? despawning;
    private Routine? fading;

    /// <summary>The effect to play.</summary>
    public SceneObject? Effect { get; set; }

    /// <summary>Whether the effect plays on each activation.</summary>
    public bool AutoPlay { get; set; }

    public Pool.Pool? Pool { get; private set; }

    /// <summary>The effect held, if any.</summary>
    public SceneObject? Instance { get; private set; }

    public ParticleSystem[]? Particles { get; private set; }

    /// <summary>How long the effect plays: -1 when it loops or has no particles.</summary>
    public float ParticleTime { get; private set; }

    /// <summary>Takes the effect out of the pool, when none is held, and keeps it inactive.</summary>
    public void Load()
    {
        if (Instance.IsAlive() || Pool is null || Effect is null)
            return;

        Instance = Pool.Spawn(Effect, Transform);
        Instance.Transform.ResetLocal();
        Particles = [.. Instance.GetComponentsInChildren<ParticleSystem>(includeInactive: true)];
        ParticleTime = Instance.GetParticleTime(includeChildren: true);
        Instance.SetActive(false);
    }

    /// <summary>Plays the effect from its start.</summary>
    /// <param name="autoDespawn">Whether to park it once it has played, if it ends at all.</param>
    public void Play(bool autoDespawn)
    {
        Load();
        if (!Instance.IsAlive())
            return;

        if (!SceneObject.Active)
            SceneObject.SetActive(true);

        if (Instance.GetComponentInParents<UIBehaviour>() is not null)
        {
            UISorting.Sort(Instance);
            if (UIController.Ins is { } controller)
                Instance.GetOrAddComponent<UIParticleScaler>().SetDesignSize(controller.DesignWidth, controller.DesignHeight);
        }

        Instance.Transform.LocalPosition = Vector3.Zero;
        Instance.SetActive(false);
        Instance.SetActive(true);

        if (ParticleTime > 0 && autoDespawn)
        {
            despawning?.Stop();
            despawning = this.ExecuteDelay(Unload, ParticleTime + DespawnMargin, timeScale: true);
        }
    }

    /// <summary>Parks the effect in the pool and forgets it.</summary>
    public void Unload()
    {
        if (Instance.IsAlive())
            Pool?.Despawn(Instance, destroy: false);
        Instance = null;
        Particles = null;
    }

    public void Stop()
    {
        despawning?.Stop();
        Unload();
    }

    /// <summary>Plays the effect, and switches its emission on once the time has passed.</summary>
    public void FadeIn(float time)
    {
        Play(autoDespawn: false);
        fading?.Stop();
        fading = this.ExecuteDelay(() => SetEmission(true), time, timeScale: true);
    }

    /// <summary>Stops the emission once the time has passed; what has been emitted lives on.</summary>
    public void FadeOut(float time)
    {
        if (Particles is null)
            return;

        fading?.Stop();
        fading = this.ExecuteDelay(() => SetEmission(false), time, timeScale: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Pool = Quon.Pool.PoolManager.Ins?["Effect"];
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        if (AutoPlay)
            Play(autoDespawn: true);
    }

    protected override void OnDeactivate()
    {
        Unload();
        base.OnDeactivate();
    }

    private void SetEmission(bool emits)
    {
        // The effect may have been parked meanwhile.
        foreach (var particles in Particles ?? [])
            particles.Emits = emits;
    }
}

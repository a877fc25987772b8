using Quon.Util;

namespace NibbleNook.UI.Effects;

/// <summary>Sorts an effect over what it belongs to, plays its particles, and clears it away when its time is up.</summary>
public sealed class EffectController : Behaviour
{
    /// <summary>In seconds. With 0 or less the effect ends only when it is told to.</summary>
    public float Duration = 1;

    /// <summary>For an effect in the scene; one in the UI takes its canvas's layer.</summary>
    public SortingLayer sortingLayer;

    /// <summary>In the UI it counts from the canvas's order.</summary>
    public int sortingOrder = 1;

    /// <summary>Plays at each activation.</summary>
    public bool isAutoPlay;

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
        CancelCalls(Finished);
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

    public void SortOrder()
    {
        if (Transform.Parent is UIRect parent && parent.SceneObject.GetComponentInParents<Canvas>() is { } canvas)
        {
            SceneObject.SetLyaerRecursion(canvas.SceneObject.Layer);
            SetLayer(canvas.Sorter.SortingLayer, canvas.Sorter.SortingOrder + sortingOrder);
        }
        else
        {
            SetLayer(sortingLayer, sortingOrder);
        }
    }

    public void SetLayer(SortingLayer layer, int order)
    {
        foreach (var renderer in SceneObject.GetComponentsInChildren<Renderer>(includeInactive: true))
            (renderer.SortingLayer, renderer.SortingOrder) = (layer, order);
    }

    protected override void OnActivate()
    {
        SortOrder();
        if (isAutoPlay)
            Play();
    }
}

using System.Diagnostics.CodeAnalysis;

namespace NibbleNook.Engine.Scene;

/// <summary>What scene objects and components have in common: they can be destroyed.</summary>
public abstract class SceneItem
{
    private bool isDying;

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the frame, or of the frame in which the delay in game time ends.</summary>
    public void Destroy(float delay = 0)
    {
        if (delay > 0)
            Scheduler.After(Wait.Seconds(delay), () => Destroy());
        else
            FrameLoop.Doom(this);
    }

    public void DestroyNow()
    {
        if (isDying || IsDestroyed)
            return;

        isDying = true;
        Demolish();
        IsDestroyed = true;
    }

    private protected abstract void Demolish();
}

public static class SceneItemExtensions
{
    /// <summary>The one test for presence: false for null and for whatever has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this SceneItem? item) => item is { IsDestroyed: false };
}

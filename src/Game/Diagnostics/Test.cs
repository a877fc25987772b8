using Quon.Async;

namespace NibbleNook.Diagnostics;

/// <summary>Exercises the main-thread dispatcher: a delayed line once, and a line in every frame.</summary>
public sealed class Test : Behaviour
{
    private Action? once;
    private Action? everyFrame;

    protected override void OnBegin()
    {
        once ??= () => EngineLog.Info(321);
        MainThread.ExecuteDelay(once, 3, timeScale: true);
    }

    protected override void OnFrame()
    {
        everyFrame ??= () => EngineLog.Info(123);
        MainThread.ExecuteUpdate(everyFrame);
    }
}

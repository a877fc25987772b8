namespace NibbleNook.Framework.Clock;

/// <summary>A hook for time-keeping. In each frame, each of these objects calls it on all of them.</summary>
public class GameTime : GameBehaviour
{
    public float runtime;

    public virtual void UpdateTime()
    {
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        GameTimeManager.gameTimes = Scenes.FindComponents<GameTime>();
    }

    protected override void OnFrame()
    {
        foreach (var gameTime in GameTimeManager.gameTimes)
        {
            if (gameTime.IsAlive())
                gameTime.UpdateTime();
        }
    }
}

public static class GameTimeManager
{
    private static readonly AppLocal<List<GameTime>> Local = new(() => []);

    public static List<GameTime> gameTimes
    {
        get => Local.Value;
        set => Local.Value = value;
    }
}

namespace Quon.UI.Tween;

/// <summary>What a tween does at the ends of its range. The numbers are stored with scene data.</summary>
public enum PlayType
{
    Once = 0,
    Loop = 1,
    PingPong = 2,

    /// <summary>Out and back once, then stop.</summary>
    PingPongOnce = 3,
}

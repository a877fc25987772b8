namespace Quon.UI.Tween;

/// <summary>When a tween starts by itself. The numbers are stored with scene data.</summary>
public enum AutoPlayType
{
    None = 0,

    /// <summary>When its object is created.</summary>
    Create = 1,

    /// <summary>Each time the tween is switched on.</summary>
    Enable = 2,

    /// <summary>Before its object's first frame.</summary>
    Begin = 3,
}

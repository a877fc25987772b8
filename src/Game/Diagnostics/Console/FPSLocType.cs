namespace Quon.DebugTool;

/// <summary>The corner that the frame rate is shown in.</summary>
public enum FPSLocType
{
    LeftTop = 0,
    LeftBotton = 1,
    RightTop = 2,
    RightBotton = 3,
}

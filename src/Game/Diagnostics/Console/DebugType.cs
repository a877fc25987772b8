/*
 * Numbers the tabs from 0 without gaps, because Debugger casts button indexes to them.
 */
namespace Quon.DebugTool;

/// <summary>The console's tabs.</summary>
public enum DebugType
{
    Console = 0,
    Memory = 1,
    System = 2,
    Screen = 3,
    Quality = 4,
    Environment = 5,
}

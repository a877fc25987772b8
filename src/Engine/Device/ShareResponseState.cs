namespace NibbleNook.Engine.Device;

/// <summary>How a share request went, in the numbers of the device's share package.</summary>
public enum ShareResponseState
{
    Begin = 0,
    Success = 1,
    Fail = 2,
    Cancel = 3,
    BeginUPLoad = 4,
}

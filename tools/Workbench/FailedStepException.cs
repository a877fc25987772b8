namespace NibbleNook.Workbench;

/// <summary>A step of play by pointer that cannot be done, such as a tap on something that is not in sight.</summary>
public sealed class FailedStepException(string message) : Exception(message);

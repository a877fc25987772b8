namespace NibbleNook.Framework.Persistence;

/// <summary>
/// Why a game cannot start from its save when the save is not to blame, such as a broken table. Such a save is kept
/// as it is, since it may well start once the fault is mended.
/// </summary>
public sealed class SaveNotAtFaultException(string message) : Exception(message);

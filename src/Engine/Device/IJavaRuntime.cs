namespace NibbleNook.Engine.Device;

/// <summary>
/// The Java side of a phone: classes found by name, called by method name. Arguments and results are texts,
/// numbers, flags, <see cref="IJavaClass"/> and <see cref="IJavaObject"/>; a method is chosen by its name and the
/// kinds of its arguments, and a typed result must be of the method's own kind. Main thread only.
/// </summary>
public interface IJavaRuntime
{
    /// <exception cref="JavaException">There is no such class.</exception>
    IJavaClass FindClass(string name);
}

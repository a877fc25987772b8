namespace NibbleNook.Engine.Device;

/// <summary>What the Java side answers to a call that it cannot make, or that failed there.</summary>
public sealed class JavaException : Exception
{
    public JavaException(string message)
        : base(message)
    {
    }

    public JavaException(string message, Exception inner)
        : base(message, inner)
    {
    }
}

namespace NibbleNook.Services.Java;

/// <summary>Our own Java side, whose classes are registered by name: the platform's few, the SDK's and the plugin's.</summary>
public sealed class JavaRuntime : IJavaRuntime
{
    private readonly Dictionary<string, JavaClass> classes = [];

    public JavaRuntime(IHost host, Func<string> deviceId, Func<bool> isNetworkReachable)
    {
        Sdk = new NativeSdk(deviceId, isNetworkReachable);
        Register(JavaLang.String());
        Register(JavaLang.Array());
        Register(Sdk.Class);
        Register(new UptimePlugin(host).Class);
    }

    public NativeSdk Sdk { get; }

    /// <summary>Adds a class, or replaces the one of the same name.</summary>
    public void Register(JavaClass type) => classes[type.Name] = type;

    public IJavaClass FindClass(string name) => classes.TryGetValue(name, out var found)
        ? found
        : throw new JavaException("ClassNotFoundException: " + name);
}

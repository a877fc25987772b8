namespace Quon.CrossPlatform;

/// <summary>
/// One singleton object of the phone's Java side, found once through a static getter of its class, then called and
/// read by name. It adds no checks: whatever the Java side refuses raises <see cref="JavaException"/>. Main thread only.
/// </summary>
public sealed class AndroidHelper
{
    private const string ReflectArray = "java.lang.reflect.Array";
    private const string JavaString = "java.lang.String";

    /// <exception cref="JavaException">The class or its getter is missing, or the device has no Java side.</exception>
    public AndroidHelper(string packageName, string staticMethodName)
    {
        PackageName = packageName;
        StaticMethodName = staticMethodName;
        JavaClass = Runtime.FindClass(packageName);
        JavaInstance = JavaClass.CallStatic<IJavaObject>(staticMethodName);
    }

    /// <summary>The full name of the singleton's class.</summary>
    public string PackageName { get; }

    /// <summary>The class's static method that gives the singleton.</summary>
    public string StaticMethodName { get; }

    public IJavaClass JavaClass { get; }

    public IJavaObject JavaInstance { get; }

    private static IJavaRuntime Runtime =>
        Application.Services.Java ?? throw new JavaException("This device has no Java side.");

    public void Invoke(string methodName) => JavaInstance.Call(methodName);

    public void Invoke(string methodName, params object[] args) => JavaInstance.Call(methodName, args);

    /// <summary>Calls the method with its own name and a Java <c>String[]</c> of the texts, in order.</summary>
    public void Invoke(string methodName, string[] args)
    {
        var arrays = Runtime.FindClass(ReflectArray);
        var texts = Runtime.FindClass(JavaString);
        var array = arrays.CallStatic<IJavaObject>("newInstance", texts, args.Length);
        for (var index = 0; index < args.Length; index++)
            arrays.CallStatic("set", array, index, texts.New(args[index]));
        JavaInstance.Call(methodName, methodName, array);
    }

    public T Invoke<T>(string methodName) => JavaInstance.Call<T>(methodName);

    public T Invoke<T>(string methodName, params object[] args) => JavaInstance.Call<T>(methodName, args);

    public void InvokeStatic(string methodName) => JavaClass.CallStatic(methodName);

    public void InvokeStatic(string methodName, params object[] args) => JavaClass.CallStatic(methodName, args);

    public T InvokeStatic<T>(string methodName) => JavaClass.CallStatic<T>(methodName);

    public T InvokeStatic<T>(string methodName, params object[] args) => JavaClass.CallStatic<T>(methodName, args);

    public T Get<T>(string fieldName) => JavaInstance.Get<T>(fieldName);

    public void Set<T>(string fieldName, T value) => JavaInstance.Set(fieldName, value);

    public T GetStatic<T>(string fieldName) => JavaClass.GetStatic<T>(fieldName);

    public void SetStatic<T>(string fieldName, T value) => JavaClass.SetStatic(fieldName, value);
}

using System.Reflection;

namespace NibbleNook.Engine;

/// <summary>Marks a public static method without parameters to run once, before the first scene is loaded.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RunAtStartupAttribute : Attribute
{
    /// <summary>Runs the hooks of these assemblies, in the order of their names.</summary>
    public static void RunAll(IEnumerable<Assembly> code)
    {
        var hooks = code
            .SelectMany(assembly => assembly.GetExportedTypes())
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(method => method.IsDefined(typeof(RunAtStartupAttribute)))
            .OrderBy(method => $"{method.DeclaringType}.{method.Name}", StringComparer.Ordinal);
        foreach (var hook in hooks)
            EngineLog.Guard(hook.CreateDelegate<Action>());
    }
}

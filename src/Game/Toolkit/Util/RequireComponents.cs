using System.Reflection;

namespace Quon.Util;

/// <summary>Lists the components that a component needs beside it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RequireComponents(params Type[] types) : Attribute
{
    public readonly Type[] Types = types;

    /// <summary>Whether an object has all that a class needs. A class that lists nothing needs nothing.</summary>
    public static bool Check(Type type, SceneObject target) =>
        type.GetCustomAttribute<RequireComponents>()?.Types.All(needed => target.GetComponent(needed).IsAlive()) ?? true;
}

/// <summary>Lists components of which a component needs at least one beside it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RequireOneOfComponents(params Type[] types) : Attribute
{
    public readonly Type[] Types = types;

    /// <summary>The object's component of the earliest type that the class lists.</summary>
    public static Component? Find(Type type, SceneObject target) =>
        type.GetCustomAttribute<RequireOneOfComponents>()?.Types
            .Select(target.GetComponent)
            .FirstOrDefault(found => found.IsAlive());

    public static bool Check(Type type, SceneObject target) => Find(type, target) is not null;
}

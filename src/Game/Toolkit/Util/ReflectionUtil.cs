using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quon.Util;

/// <summary>Looks into types and calls while the game runs.</summary>
public static class ReflectionUtil
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static FieldInfo[] GetAllStaticFields(Type type) => type.GetFields(AnyStatic);

    /// <returns>Null for a type that is not a class.</returns>
    public static List<MethodInfo>? GetStaticMethods(Type type) => type.IsClass ? [.. type.GetMethods(AnyStatic)] : null;

    /// <summary>The public types of its own library that derive from a type.</summary>
    public static List<Type> GetSubClasses(Type type) =>
        [.. type.Assembly.GetExportedTypes().Where(other => IsSubClass(other, type))];

    public static bool IsSubClass(Type type, Type baseType) => type.IsSubclassOf(baseType);

    /// <summary>The classes of the caller's library that have the text anywhere in their full names.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static List<Type> GetClassesInNamespace(string namespcae) =>
    [
        .. Assembly.GetCallingAssembly().GetTypes()
            .Where(type => type.IsClass && type.FullName!.Contains(namespcae, StringComparison.Ordinal)),
    ];

    /// <summary>The method that calls this one. A method that has been inlined counts as its own caller.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static MethodBase? GetCurrentMethod() => new StackFrame(1).GetMethod();

    /// <summary>The caller of the method that calls this one.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static MethodBase? GetFatherMethod() => new StackFrame(2).GetMethod();

    /// <summary>The first such attribute that a method or type carries itself.</summary>
    public static T? GetAttribute<T>(MemberInfo member)
        where T : Attribute => member.GetCustomAttributes<T>(inherit: false).FirstOrDefault();

    /// <summary>A public property's value, converted as by <see cref="ObjectExtension.CastType"/>.</summary>
    public static T? GetValue<T>(object? target, string propertyName) =>
        target is null ? default : PropertyOf(target, propertyName).GetValue(target).CastType<T>();

    /// <returns>False without a target.</returns>
    public static bool SetValue<T>(object? target, string propertyName, T value)
    {
        if (target is not null)
            PropertyOf(target, propertyName).SetValue(target, value);
        return target is not null;
    }

    private static PropertyInfo PropertyOf(object target, string name) =>
        target.GetType().GetProperty(name) ?? throw new MissingMemberException(target.GetType().Name, name);
}

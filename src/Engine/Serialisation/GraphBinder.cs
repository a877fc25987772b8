using System.Reflection.Metadata;
using System.Runtime.Serialization;

namespace NibbleNook.Engine.Serialisation;

/// <summary>Decides which types a stream may name. Beyond those it gives, only a short list of platform types is built.</summary>
public abstract class GraphBinder
{
    /// <returns>Null for a name that is not this binder's.</returns>
    public abstract Type? BindToType(string? assemblyName, string? typeName);

    internal Type Bind(TypeName name) =>
        BindToType(name.AssemblyName?.FullName, name.FullName)
        ?? Find(name.FullName, PlatformTypes.ByName)
        ?? throw new SerializationException($"A save cannot hold '{name.FullName}'.");

    /// <summary>Looks a stored name up. A generic type is found by its definition, and its arguments are bound in turn.</summary>
    protected Type? Find(string typeName, IReadOnlyDictionary<string, Type> known)
    {
        var name = TypeName.Parse(typeName);
        return name.IsConstructedGenericType
            ? known.GetValueOrDefault(name.GetGenericTypeDefinition().FullName)
                ?.MakeGenericType([.. name.GetGenericArguments().Select(Bind)])
            : known.GetValueOrDefault(name.FullName);
    }
}

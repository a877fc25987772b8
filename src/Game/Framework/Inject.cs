using System.Runtime.CompilerServices;

namespace NibbleNook.Framework;

/// <summary>Has <see cref="ViewContext"/> fill a component's property, by its type, when the component is created.</summary>
[AttributeUsage(AttributeTargets.Property, Inherited = false)]
public sealed class Inject([CallerFilePath] string path = "", [CallerLineNumber] int line = 0) : PlacedAttribute(path, line);

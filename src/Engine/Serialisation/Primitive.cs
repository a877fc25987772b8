/*
 * Ties each type that a stream holds as bare bytes to its format code and its writer.
 * PlatformTypes looks a value's exact runtime type up here to decide whether it is written in
 * place or needs a class record.
 */
namespace NibbleNook.Engine.Serialisation;

/// <summary>A kind of value that MS-NRBF writes as bare bytes, and the code by which the format knows it.</summary>
internal sealed record Primitive(Type Type, byte Code, Action<BinaryWriter, object> Write)
{
    /// <summary>
    /// A date packs its kind into the two bits above its ticks, so a UTC date (kind 1) sets bit 62.
    /// </summary>
    public static IReadOnlyDictionary<Type, Primitive> ByType { get; } = new[]
    {
        Of<bool>(1, (output, value) => output.Write(value)),
        Of<byte>(2, (output, value) => output.Write(value)),
        Of<double>(6, (output, value) => output.Write(value)),
        Of<short>(7, (output, value) => output.Write(value)),
        Of<int>(8, (output, value) => output.Write(value)),
        Of<long>(9, (output, value) => output.Write(value)),
        Of<sbyte>(10, (output, value) => output.Write(value)),
        Of<float>(11, (output, value) => output.Write(value)),
        Of<DateTime>(13, (output, value) => output.Write(value.Ticks | (long)value.Kind << 62)),
        Of<ushort>(14, (output, value) => output.Write(value)),
        Of<uint>(15, (output, value) => output.Write(value)),
        Of<ulong>(16, (output, value) => output.Write(value)),
    }.ToDictionary(primitive => primitive.Type);

    /// <summary>
    /// The cast unboxes, so the value must be exactly a T: a boxed int given to the long writer
    /// throws.
    /// </summary>
    private static Primitive Of<T>(byte code, Action<BinaryWriter, T> write) =>
        new(typeof(T), code, (output, value) => write(output, (T)value));
}

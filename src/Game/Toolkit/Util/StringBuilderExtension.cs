/*
 * Reverses or empties a builder in place, so whoever shares it sees the change.
 */
using System.Text;

namespace Quon.Util;

public static class StringBuilderExtension
{
    public static void Reverse(this StringBuilder builder)
    {
        // Taken before Clear empties the builder.
        var reversed = builder.ToString().Reverse();
        builder.Clear().Append(reversed);
    }

    public static void Clear(StringBuilder builder) => builder.Clear();
}

using System.Globalization;

namespace NibbleNook.Framework.Helpers;

/// <summary>A dotted version number of any length. Missing parts count as 0, so 1.2 equals 1.2.0.</summary>
/// <exception cref="FormatException">A part is not a whole number.</exception>
public sealed class Version(string text) : IComparable<Version>
{
    private readonly int[] num_array = Array.ConvertAll(text.Split('.'), part => int.Parse(part, CultureInfo.InvariantCulture));

    public int Length => num_array.Length;

    public static bool operator ==(Version? a, Version? b) => Compare(a, b) == 0;

    public static bool operator !=(Version? a, Version? b) => Compare(a, b) != 0;

    public static bool operator <(Version? a, Version? b) => Compare(a, b) < 0;

    public static bool operator <=(Version? a, Version? b) => Compare(a, b) <= 0;

    public static bool operator >(Version? a, Version? b) => Compare(a, b) > 0;

    public static bool operator >=(Version? a, Version? b) => Compare(a, b) >= 0;

    public void Add(int index, int count) => num_array[index] += count;

    public void AddLast(int count) => num_array[^1] += count;

    public int CompareTo(Version? other) => other is null
        ? 1
        : Enumerable.Range(0, Math.Max(Length, other.Length))
            .Select(i => num_array.ElementAtOrDefault(i).CompareTo(other.num_array.ElementAtOrDefault(i)))
            .FirstOrDefault(order => order != 0);

    public override bool Equals(object? obj) => obj is Version other && CompareTo(other) == 0;

    /// <summary>The first part is the only one that equal versions are sure to have.</summary>
    public override int GetHashCode() => num_array[0];

    public override string ToString() => string.Join('.', num_array);

    private static int Compare(Version? a, Version? b) => Comparer<Version>.Default.Compare(a, b);
}

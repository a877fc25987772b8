namespace Quon.Util;

/// <summary>Random values from the toolkit's own generator, which can be seeded. Main thread only.</summary>
public static class RandUtil
{
    public static readonly IReadOnlyList<string> Char = [.. "0123456789abcdefghijklmnopqrstuvwxyz".Select(c => $"{c}")];

    private const int Digits = 10;

    private static readonly AppLocal<Random> Generator = new(SeededFromClock);

    public static Random Rand => Generator.Value;

    public static void SetRandSeed(int seed) => Generator.Value = Seeded(seed);

    public static void ResetRandSeed() => Generator.Value = SeededFromClock();

    /// <summary>From <paramref name="min"/> to just below <paramref name="max"/>.</summary>
    public static int RandInt(int min, int max) => Rand.Next(min, max);

    public static float RandFloat(float min, float max) => min + (max - min) * RandZeroToOne();

    /// <summary>From 0 to just below 1.</summary>
    public static float RandZeroToOne() => Rand.NextSingle();

    /// <param name="value">The chance of false.</param>
    public static bool RandBool(float value) => RandZeroToOne() > value;

    public static byte[] RandBytes(int length)
    {
        var bytes = new byte[length];
        Rand.NextBytes(bytes);
        return bytes;
    }

    public static DateTime RandDateTime(DateTime min, DateTime max) =>
        min.AddTicks((long)((max - min).Ticks * Rand.NextDouble()));

    public static DateTime RandDateTime() => RandDateTime(DateTime.MinValue, DateTime.MaxValue);

    public static Vector2 RandVector2(float min, float max) => new(RandFloat(min, max), RandFloat(min, max));

    public static Vector3 RandVector3(float min, float max) => new(RandVector2(min, max), RandFloat(min, max));

    /// <summary>A point on the line between two.</summary>
    public static Vector2 RandVector2(Vector2 from, Vector2 to) => Vector2.Lerp(from, to, RandZeroToOne());

    /// <inheritdoc cref="RandVector2(Vector2, Vector2)"/>
    public static Vector3 RandVector3(Vector3 from, Vector3 to) => Vector3.Lerp(from, to, RandZeroToOne());

    /// <summary>A rotation whose three angles, in degrees, each lie between the bounds.</summary>
    public static Quaternion RandQuaternion(float min, float max) => Euler.ToRotation(RandVector3(min, max));

    public static Quaternion RandQuaternion(Quaternion from, Quaternion to) => Quaternion.Lerp(from, to, RandZeroToOne());

    public static Color RandColor(float min, float max, float alpha) =>
        new(RandFloat(min, max), RandFloat(min, max), RandFloat(min, max), alpha);

    /// <summary>Takes its bounds and alpha on a scale of 0 to 255.</summary>
    public static Color RandColor256(float min, float max, float alpha) => RandColor(min / 255, max / 255, alpha / 255);

    /// <summary>Numbers from <paramref name="min"/> to <paramref name="max"/>, both possible.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The range has fewer values than are wanted, even with repeats.</exception>
    public static List<int> RandIntList(int min, int max, int count, bool allowRepeat)
    {
        if (max < min)
            throw new ArgumentException($"The range from {min} to {max} is empty.", nameof(max));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, max + 1L - min);

        var draws = Enumerable.InfiniteSequence(0, 0).Select(_ => (int)Rand.NextInt64(min, max + 1L));
        return [.. (allowRepeat ? draws : draws.Distinct()).Take(count)];
    }

    /// <inheritdoc cref="RandIntList"/>
    public static int[] RandIntArray(int min, int max, int count, bool allowRepeat) =>
        [.. RandIntList(min, max, count, allowRepeat)];

    public static string RandNumString(int length) => Spell(length, () => Char[RandInt(0, Digits)]);

    /// <summary>Digits and letters; with <paramref name="randUpOrLow"/>, about half of the letters are capitals.</summary>
    public static string RandNumAndCharString(int length, bool randUpOrLow) => Spell(length, () =>
    {
        var index = RandInt(0, Char.Count);
        return randUpOrLow && index >= Digits && RandInt(0, 10) >= 5 ? Char[index].ToUpperInvariant() : Char[index];
    });

    public static string RandGuid() => Guid.NewGuid().ToString();

    public static string StringToRand(string str)
    {
        var letters = str.ToCharArray();
        ArrayToRand(letters);
        return new string(letters);
    }

    /// <summary>Shuffles in place, by twice as many swaps as there are items.</summary>
    public static void ArrayToRand<T>(T[] array)
    {
        for (var swap = 0; swap < 2 * array.Length; swap++)
        {
            var (a, b) = (RandInt(0, array.Length), RandInt(0, array.Length));
            (array[a], array[b]) = (array[b], array[a]);
        }
    }

    /// <summary>Shuffles in place, by moving twice as many items to the end as there are.</summary>
    public static void ListToRand<T>(IList<T> list)
    {
        for (var move = 0; move < 2 * list.Count; move++)
        {
            var item = list[RandInt(0, list.Count)];
            list.Remove(item);
            list.Add(item);
        }
    }

    private static Random SeededFromClock() => Seeded(Time.Now.UtcTicks.GetHashCode());

#pragma warning disable RS0030 // The toolkit's own source of chance, seeded by its caller or from the host's clock.
    private static Random Seeded(int seed) => new(seed);
#pragma warning restore RS0030

    private static string Spell(int length, Func<string> next) => string.Concat(Enumerable.Range(0, length).Select(_ => next()));
}

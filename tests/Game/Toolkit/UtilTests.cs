/*
 * Checks the static random, text, digest, gzip and reflection helpers against fixed answers,
 * several to a fact. The random checks draw from one generator state that is set by a seed, so
 * their order matters. The gzip checks work in a temporary folder, where later steps build on the
 * files that earlier ones left.
 */
using System.Runtime.CompilerServices;
using Quon.Security;
using Quon.Util;

namespace NibbleNook.Tests.Game.Toolkit;

public class UtilTests
{
    [Fact]
    public void A_seed_repeats_its_draws_and_they_keep_to_their_ranges()
    {
        using var app = new TestApp();
        RandUtil.SetRandSeed(7);
        var code = RandUtil.RandNumAndCharString(200, randUpOrLow: true);
        // Seeding again with 7 rewinds the generator; a draw between here and the comparison would
        // shift the second string.
        RandUtil.SetRandSeed(7);

        Assert.Equal(code, RandUtil.RandNumAndCharString(200, randUpOrLow: true));
        Assert.Matches(@"^(?=.*\d)(?=.*[a-z])(?=.*[A-Z])\w{200}$", code);
        Assert.Matches("^[0-9]{50}[0-9a-z]{50}$", RandUtil.RandNumString(50) + RandUtil.RandNumAndCharString(50, false));
        foreach (var shuffled in new[] { RandUtil.StringToRand(code), string.Concat(code.ToList().RandSort()) })
            Assert.Equal((false, true), (shuffled == code, shuffled.Order().SequenceEqual(code.Order())));
        // Two values without repeats from a range of two must be both ends, so the upper bound is
        // inclusive, even at int.MaxValue where adding one would overflow.
        Assert.Equal([int.MaxValue - 1, int.MaxValue], RandUtil.RandIntList(int.MaxValue - 1, int.MaxValue, 2, false).Order());
        // The argument is the chance of false: 0.9 leaves about 100 of 1000 draws true.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => RandUtil.RandBool(0.9f)), 50, 150);
        Assert.Equal(2031, RandUtil.RandDateTime(new DateTime(2030, 12, 31), new DateTime(2032, 1, 1)).Year);
        Assert.Throws<ArgumentOutOfRangeException>(() => RandUtil.RandIntList(1, 3, 4, allowRepeat: true));
        Assert.Throws<ArgumentException>(() => RandUtil.RandIntList(1, 0, 0, allowRepeat: true));
    }

    [Fact]
    public void Texts_are_widened_packed_and_digested()
    {
        Assert.Equal(("Ａ\u3000ｂ～饼", "A b~饼"), (StrUtil.ToSBC("A b~饼"), StrUtil.ToDBC("Ａ\u3000ｂ～饼")));
        Assert.Equal(",1,", StrUtil.ArrayToString([null, 1, null], ","));
        Assert.Equal(["", "零食"], new[] { "", "零食" }.Select(text => text.Compress().Decompress()));
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", MD5Util.GetMD5("abc"));
    }

    [Fact]
    public void A_folder_is_compressed_and_restored_and_a_file_that_is_not_whole_gzip_harms_nothing()
    {
        using var folder = new TempFolder(("a.txt", "one"), ("b.txt", "two"));
        var directory = new DirectoryInfo(folder.Path);

        CompressUtil.Compress(directory);
        // The second run meets the .gz files of the first and must not pack them again, or the
        // list of names below would grow.
        CompressUtil.Compress(directory);
        File.Delete(folder["a.txt"]);
        File.Delete(folder["b.txt"]);
        CompressUtil.Decompress(directory);
        var longer = CompressUtil.Compress([.. Enumerable.Range(0, 200).Select(number => (byte)number)]);
        // An empty file, one cut after 100 bytes and one without its first header byte; none of
        // the three may spoil the b.txt that was restored before.
        foreach (var damaged in new[] { [], longer[..100], longer[1..] })
        {
            File.WriteAllBytes(folder["b.txt.gz"], damaged);
            Assert.Throws<InvalidDataException>(() => CompressUtil.Decompress(new FileInfo(folder["b.txt.gz"])));
        }

        Assert.Equal(["a.txt", "a.txt.gz", "b.txt", "b.txt.gz"], directory.GetFiles().Select(file => file.Name).Order());
        Assert.Equal("onetwo", File.ReadAllText(folder["a.txt"]) + File.ReadAllText(folder["b.txt"]));
    }

    [Fact]
    public void Reflection_answers_about_the_caller_and_not_about_the_toolkit()
    {
        Assert.Equal((nameof(Ask), nameof(Reflection_answers_about_the_caller_and_not_about_the_toolkit)), Ask());
        Assert.Contains(typeof(UtilTests), ReflectionUtil.GetClassesInNamespace("Game.Toolkit"));
        Assert.Equal("3", ReflectionUtil.GetValue<string>("abc", nameof(string.Length)));
    }

    /// <summary>
    /// Inlining would remove this method's stack frame, and the lookup would then report another
    /// method.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (string?, string?) Ask() => (ReflectionUtil.GetCurrentMethod()?.Name, ReflectionUtil.GetFatherMethod()?.Name);
}

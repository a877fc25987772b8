using System.ComponentModel;
using System.Diagnostics;

namespace NibbleNook.Workbench.Sounds;

/// <summary>Compresses a recording to Ogg Vorbis by running oggenc, since the engine can only decode it.</summary>
internal static class OggEncoder
{
    private const string Program = "oggenc";

    /// <exception cref="RefusalException">The program is missing or fails.</exception>
    public static byte[] Encode(Recording recording)
    {
        var folder = Directory.CreateTempSubdirectory("nibble-nook-");
        try
        {
            var (plain, compressed) = (Path.Combine(folder.FullName, "tune.wav"), Path.Combine(folder.FullName, "tune.ogg"));
            File.WriteAllBytes(plain, WavEncoder.Encode(recording));

            // Left to itself it picks a random serial number, and an unchanged tune would make a changed file.
            Run("--quiet", "--quality", "6", "--serial", "1", "--output", compressed, plain);
            return File.ReadAllBytes(compressed);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Run(params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(Program, arguments) { RedirectStandardError = true })!;
            var complaint = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode != 0)
                throw new RefusalException($"{Program} failed with code {process.ExitCode}. {complaint.Trim()}");
        }
        catch (Win32Exception)
        {
            throw new RefusalException($"Tunes need {Program}, from the package vorbis-tools. '--only clips' works without it.");
        }
    }
}

namespace NibbleNook.Workbench.Sounds;

/// <summary>Converts between levels as people state them and the factors that scale samples.</summary>
public static class Decibels
{
    public static double ToFactor(double decibels) => Math.Pow(10, decibels / 20);

    public static double FromFactor(double factor) => 20 * Math.Log10(factor);
}

using System.Reflection;

namespace NibbleNook;

/// <summary>What a host needs in order to run this game.</summary>
public static class GamePackage
{
    public static Assembly Code => typeof(GamePackage).Assembly;

    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");
}

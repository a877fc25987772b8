namespace Quon.Util;

public static class EnumExtension
{
    /// <summary>Accepts a member's exact name, and neither a number nor a list of names.</summary>
    public static bool TryParse<T>(this Enum value, string valueToParse, out T returnValue)
        where T : struct, Enum
    {
        returnValue = default;
        return Enum.GetNames<T>().Contains(valueToParse) && Enum.TryParse(valueToParse, out returnValue);
    }
}

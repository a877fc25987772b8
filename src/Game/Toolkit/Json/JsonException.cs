namespace Quon.Data.Json;

/// <summary>The base of the toolkit's JSON errors.</summary>
public class JsonException : Exception
{
    public JsonException(string message)
        : base(message)
    {
    }

    public JsonException(string message, Exception inner)
        : base(message, inner)
    {
    }
}

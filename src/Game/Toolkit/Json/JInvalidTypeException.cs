namespace Quon.Data.Json;

/// <summary>A token was read as a kind that it is not.</summary>
public sealed class JInvalidTypeException(JToken token, string wanted)
    : JsonException($"The member {token.Name ?? "(none)"} is {token.Type}, not {wanted}.");

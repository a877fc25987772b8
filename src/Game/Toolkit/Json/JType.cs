namespace Quon.Data.Json;

/// <summary>The kinds of JSON value; <see cref="None"/> is a member that does not exist.</summary>
public enum JType
{
    None = 0,
    Null = 1,
    Bool = 2,
    Number = 3,
    String = 4,
    Object = 5,
    Array = 6,
}

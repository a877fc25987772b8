namespace Quon.Common;

public enum ErrorCodeEnum
{
    Success,
    Tip,
    Warning,
    Retry,
    Exit,
}

/// <summary>
/// A numbered failure with a short description and its details. Two codes are equal when their numbers are, and
/// an absent code equals only another absent one.
/// </summary>
public sealed class ErrorCode(int code, ErrorCodeEnum kind, string? info, string? desc) : IEquatable<ErrorCode>
{
    // The codes can be changed by their users, so each application keeps its own.
    private static readonly AppLocal<Known> Predefined = new(() => new Known());

    public static ErrorCode Success => Predefined.Value.Success;

    public static ErrorCode InternalError => Predefined.Value.InternalError;

    public static ErrorCode LogicError => Predefined.Value.LogicError;

    public static ErrorCode NullPointer => Predefined.Value.NullPointer;

    public int Code { get; set; } = code;

    public ErrorCodeEnum Enum { get; set; } = kind;

    public string Info { get; set; } = info ?? "";

    public string Desc { get; set; } = desc ?? "";

    /// <summary>The number, or -1 for no code at all.</summary>
    public static implicit operator int(ErrorCode? error) => error?.Code ?? -1;

    /// <summary>Whether there is a code and it is the code of success.</summary>
    public static implicit operator bool(ErrorCode? error) => error is not null && error.Code == Success.Code;

    public static bool operator ==(ErrorCode? left, ErrorCode? right) =>
        ReferenceEquals(left, right) || (left is not null && left.Equals(right));

    public static bool operator !=(ErrorCode? left, ErrorCode? right) => !(left == right);

    public bool Equals(ErrorCode? other) => other is not null && other.Code == Code;

    public override bool Equals(object? obj) => Equals(obj as ErrorCode);

    public override int GetHashCode() => Code;

    public override string ToString() => $"{Code}\t{Info}\t{Desc}";

    private sealed class Known
    {
        public readonly ErrorCode Success = new(0, ErrorCodeEnum.Success, "成功", "");
        public readonly ErrorCode InternalError = new(500, ErrorCodeEnum.Warning, "内部错误", "");
        public readonly ErrorCode LogicError = new(2000, ErrorCodeEnum.Warning, "逻辑错误", "");
        public readonly ErrorCode NullPointer = new(10000, ErrorCodeEnum.Warning, "空指针", "");
    }
}

namespace Quon.Common;

public enum ErrorCodeEnum
{
    Success,
    Tip,
    Warning,
    Retry,
    Exit,
}

/// <summary>A numbered failure with a short description and its details.</summary>
public sealed class ErrorCode(int code, ErrorCodeEnum kind, string? info, string? desc)
{
    public static readonly ErrorCode InternalError = new(500, ErrorCodeEnum.Warning, "内部错误", "");

    public int Code { get; set; } = code;

    public ErrorCodeEnum Enum { get; set; } = kind;

    public string Info { get; set; } = info ?? "";

    public string Desc { get; set; } = desc ?? "";

    public override string ToString() => $"{Code}\t{Info}\t{Desc}";
}

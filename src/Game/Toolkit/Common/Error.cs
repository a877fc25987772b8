using System.Diagnostics.CodeAnalysis;

namespace Quon.Common;

/// <summary>Raises the toolkit's failures, each with the text of an <see cref="ErrorCode"/>.</summary>
public static class Error
{
    /// <summary>Raises an internal error whose details are the exception's full text.</summary>
    [DoesNotReturn]
    public static void OnError(Exception exception)
    {
        var known = ErrorCode.InternalError;
        throw new Exception(new ErrorCode(known.Code, known.Enum, known.Info, exception.ToString()).ToString());
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Quon.Common;

/// <summary>
/// Checks of arguments and state that raise the toolkit's failures, each with the text of an
/// <see cref="ErrorCode"/>. Every failure is handed to <see cref="OnErrorCallback"/> just before it is raised.
/// </summary>
public static class Error
{
    private static readonly AppLocal<Action<Exception>> Callback = new(() => static _ => { });

    /// <summary>Sees each failure before it is raised. It cannot stop the raise.</summary>
    public static Action<Exception> OnErrorCallback
    {
        get => Callback.Value;
        set => Callback.Value = value ?? (static _ => { });
    }

    public static void Check([DoesNotReturnIf(false)] bool check, string error)
    {
        if (!check)
            OnError(new Exception(error));
    }

    public static void Check<T>([DoesNotReturnIf(false)] bool check)
        where T : Exception, new()
    {
        if (!check)
            OnError(new T());
    }

    public static void CheckNotNullOrEmpty([NotNull] object? obj, string error)
    {
        if (obj is null)
            OnError(new ArgumentNullException(error));
    }

    public static void CheckNotNullOrEmpty([NotNull] string? str, string error)
    {
        if (string.IsNullOrEmpty(str))
            OnError(new ArgumentNullException(error));
    }

    /// <summary>Fails for an absent list or array, and for one without items.</summary>
    public static void CheckNotNullOrEmpty<T>([NotNull] ICollection<T>? list, string error)
    {
        if (list is null || list.Count == 0)
            OnError(new ArgumentNullException(error));
    }

    public static void CheckNullOrEmpty(object? obj, string error)
    {
        if (obj is not null)
            OnError(new ArgumentNullException(error));
    }

    public static void CheckNullOrEmpty(string? str, string error)
    {
        if (!string.IsNullOrEmpty(str))
            OnError(new ArgumentNullException(error));
    }

    /// <summary>Passes for an absent list or array, and for one without items.</summary>
    public static void CheckNullOrEmpty<T>(ICollection<T>? list, string error)
    {
        if (list is { Count: > 0 })
            OnError(new ArgumentNullException(error));
    }

    /// <summary>Raises an internal error whose details are the exception's full text.</summary>
    [DoesNotReturn]
    public static void OnError(Exception exception) => OnError(exception.ToString());

    /// <summary>Raises an internal error with these details.</summary>
    [DoesNotReturn]
    public static void OnError(string error)
    {
        var known = ErrorCode.InternalError;
        Raise(new Exception(new ErrorCode(known.Code, known.Enum, known.Info, error).ToString()));
    }

    [DoesNotReturn]
    public static void OnError(ErrorCode errorCode) => Raise(new Exception(errorCode.ToString()));

    /// <summary>Raises the code's details, with the exception behind them.</summary>
    [DoesNotReturn]
    public static void OnError(ErrorCode errorCode, Exception exception) =>
        Raise(new Exception(errorCode.Desc, exception));

    /// <summary>Runs an action, and raises any failure of it as an internal error.</summary>
    /// <param name="action">What to run.</param>
    /// <param name="onError">Sees the action's own exception before the internal error is raised.</param>
    public static void Run(Action action, Action<Exception>? onError = null) => Run<Exception>(action, onError);

    /// <summary>Runs an action, and raises its failures of kind <typeparamref name="T"/> as internal errors.</summary>
    /// <param name="action">What to run.</param>
    /// <param name="onError">Sees the action's own exception before the internal error is raised.</param>
    /// <remarks>Failures of other kinds pass through as they are.</remarks>
    public static void Run<T>(Action action, Action<T>? onError = null)
        where T : Exception
    {
        try
        {
            action();
        }
        catch (T fault)
        {
            onError?.Invoke(fault);
            OnError(fault);
        }
    }

    [DoesNotReturn]
    private static void Raise(Exception failure)
    {
        OnErrorCallback(failure);
        throw failure;
    }
}

/*
 * Checks the error helpers: the checks and wrappers of Error, the ErrorCode values, and the
 * receivers for log entries and unhandled exceptions. Error turns a failure into a plain Exception
 * whose message holds code, info and description, separated by tabs. The callbacks on Error,
 * LogReciver and ExceptionReciver are static, and the tests set them after creating their TestApp.
 */
using Quon.Common;

namespace NibbleNook.Tests.Game.Toolkit;

public class ErrorTests
{
    /// <summary>
    /// Start of the message for failures without a code of their own: code 500, its info text and
    /// the tab before the description.
    /// </summary>
    private const string Internal = "500\t内部错误\t";

    /// <summary>
    /// Each row holds a name, an action and the start of the expected message, or null if the
    /// action must pass. The casts on null pick the overload for object, text or list. A single
    /// space counts as content. The checks for presence and for absence raise the same
    /// ArgumentNullException text, so the message does not tell which of them failed.
    /// </summary>
    public static TheoryData<string, Action, string?> Checks => new()
    {
        { "check true", () => Error.Check(true, "x"), null },
        { "check false", () => Error.Check(false, "broken"), Internal + "System.Exception: broken" },
        { "check of a kind", () => Error.Check<TimeoutException>(false), Internal + "System.TimeoutException: The operation has timed out." },
        { "object present", () => Error.CheckNotNullOrEmpty(new object(), "obj"), null },
        { "object absent", () => Error.CheckNotNullOrEmpty((object?)null, "obj"), Internal + "System.ArgumentNullException: Value cannot be null. (Parameter 'obj')" },
        { "one space", () => Error.CheckNotNullOrEmpty(" ", "str"), null },
        { "empty text", () => Error.CheckNotNullOrEmpty("", "str"), Internal + "System.ArgumentNullException: Value cannot be null. (Parameter 'str')" },
        { "absent text", () => Error.CheckNotNullOrEmpty((string?)null, "str"), Internal + "System.ArgumentNullException: Value cannot be null. (Parameter 'str')" },
        { "list with items", () => Error.CheckNotNullOrEmpty(new List<int> { 1 }, "list"), null },
        { "empty array", () => Error.CheckNotNullOrEmpty(Array.Empty<int>(), "list"), Internal + "System.ArgumentNullException: Value cannot be null. (Parameter 'list')" },
        { "absent list", () => Error.CheckNotNullOrEmpty((List<int>?)null, "list"), Internal + "System.ArgumentNullException: Value cannot be null. (Parameter 'list')" },
        { "null wanted, object present", () => Error.CheckNullOrEmpty(new object(), "obj"), Internal + "System.ArgumentNullException: Value cannot be null. (Parameter 'obj')" },
        { "null wanted, absent", () => Error.CheckNullOrEmpty((object?)null, "obj"), null },
        { "empty wanted, one space", () => Error.CheckNullOrEmpty(" ", "str"), Internal + "System.ArgumentNullException: Value cannot be null. (Parameter 'str')" },
        { "empty wanted, empty", () => Error.CheckNullOrEmpty("", "str"), null },
        { "empty wanted, empty list", () => Error.CheckNullOrEmpty(new List<int>(), "list"), null },
        { "empty wanted, absent list", () => Error.CheckNullOrEmpty((int[]?)null, "list"), null },
        { "empty wanted, array with items", () => Error.CheckNullOrEmpty(new[] { 1 }, "list"), Internal + "System.ArgumentNullException: Value cannot be null. (Parameter 'list')" },
        { "error text", () => Error.OnError("lost"), Internal + "lost" },
        { "error code", () => Error.OnError(new ErrorCode(7, ErrorCodeEnum.Retry, "again", "later")), "7\tagain\tlater" },
        { "run that passes", () => Error.Run(() => { }), null },
        { "run that fails", () => Error.Run(() => throw new InvalidOperationException("no")), Internal + "System.InvalidOperationException: no" },
    };

    /// <summary>
    /// An Action cannot be serialized, so the rows are not enumerated during test discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Checks), DisableDiscoveryEnumeration = true)]
    public void A_check_passes_or_raises_an_internal_error_with_the_full_text_of_its_cause(string name, Action check, string? expected)
    {
        using var app = new TestApp();
        var failure = Record.Exception(check);

        // Compares the start only, because the message may go on with a stack trace. If an error
        // was expected and none came, the value is null, which Assert.True also rejects. The name
        // identifies the row in the test output.
        Assert.True(expected is null ? failure is null : failure?.Message.StartsWith(expected, StringComparison.Ordinal), name);
    }

    [Fact]
    public void A_failure_is_wrapped_with_its_stack_trace_seen_first_and_only_its_own_kind_is_wrapped()
    {
        using var app = new TestApp();
        List<string> seen = [];
        // Collects what the callback is given. The exception that passes through unwrapped below
        // must not appear here.
        Error.OnErrorCallback = failure => seen.Add(failure.Message);
        Exception? cause = null;

        var wrapped = Assert.Throws<Exception>(() => Error.Run<InvalidOperationException>(Fail, fault => cause = fault));
        // Both exceptions derive from ArgumentException but neither from the other, so the Run for
        // ArgumentNullException lets this one through unchanged.
        var passed = Assert.Throws<ArgumentOutOfRangeException>(
            () => Error.Run<ArgumentNullException>(() => throw new ArgumentOutOfRangeException("count")));
        // Raised with an explicit code, the error takes its message from the code, which is empty
        // for LogicError, and keeps the cause as InnerException.
        var inner = Assert.Throws<Exception>(() => Error.OnError(ErrorCode.LogicError, passed));

        Assert.IsType<InvalidOperationException>(cause);
        Assert.Contains(nameof(Fail), wrapped.Message, StringComparison.Ordinal);
        // The cause's ToString includes its stack trace, so the wrapped message names the method
        // that failed.
        Assert.Equal((Internal + cause.ToString(), "", passed), (wrapped.Message, inner.Message, inner.InnerException));
        Assert.Equal([wrapped.Message, ""], seen);

        static void Fail() => throw new InvalidOperationException("no");
    }

    [Fact]
    public void Codes_convert_and_compare_by_their_numbers()
    {
        using var app = new TestApp();
        // A null code has to work in conversions and comparisons without throwing: it is false as
        // a bool, -1 as an int and equal to null.
        ErrorCode? none = null;

        Assert.Equal((true, false, false), ((bool)ErrorCode.Success, (bool)ErrorCode.LogicError, (bool)none));
        Assert.Equal((500, 10000, -1), ((int)ErrorCode.InternalError, (int)ErrorCode.NullPointer, (int)none));
        // Equality looks at the number 2000 alone, so the different kind and the null texts do not
        // matter. The hash code is that same number, which keeps it consistent with equality.
        Assert.True(new ErrorCode(2000, ErrorCodeEnum.Exit, null, null) == ErrorCode.LogicError);
        Assert.True(none == null && ErrorCode.Success != none && ErrorCode.Success != ErrorCode.InternalError);
        // The kind, here Warning, does not appear in the text.
        Assert.Equal("500\t内部错误\tx", new ErrorCode(500, ErrorCodeEnum.Warning, "内部错误", "x").ToString());
        Assert.Equal(("成功", "", 2000), (ErrorCode.Success.Info, ErrorCode.LogicError.Desc, ErrorCode.LogicError.GetHashCode()));
    }

    [Fact]
    public void The_log_is_forwarded_by_level_and_an_entry_with_an_exception_is_an_exception()
    {
        using var app = new TestApp();
        List<string> heard = [];
        LogReciver.OnLog = (message, _) => heard.Add("log " + message);
        LogReciver.OnLogWarning = (message, _) => heard.Add("warning " + message);
        LogReciver.OnLogError = (message, _) => heard.Add("error " + message);
        // The trace is reduced to whether it names the throwing method, as its full text depends
        // on the build.
        LogReciver.OnLogException = (message, trace) => heard.Add($"exception {message} {trace.Contains(nameof(Throwing), StringComparison.Ordinal)}");

        EngineLog.Info("a");
        EngineLog.Warning("b");
        EngineLog.Error("c");
        // Guard catches the exception and logs it. The entry goes to OnLogException and not to
        // OnLogError as well, so four entries are heard in total.
        EngineLog.Guard(Throwing);
        // Takes away the errors that this test caused on purpose.
        app.TakeErrors();

        Assert.Equal(["log a", "warning b", "error c", "exception d True"], heard);

        static void Throwing() => throw new InvalidOperationException("d");
    }

    [Fact]
    public void An_unhandled_exception_reaches_its_receiver()
    {
        using var app = new TestApp();
        (object?, Exception?) heard = default;
        ExceptionReciver.OnUnhandledException = (sender, exception) => heard = (sender, exception);
        var fault = new InvalidOperationException();

        // The handler is called directly, since a real unhandled exception would end the test
        // process.
        ExceptionReciver.OnUnhandledExceptionHandler(this, new UnhandledExceptionEventArgs(fault, false));
        Assert.Equal((this, fault), heard);
        // The event can carry any object. One that is not an exception arrives as null, and
        // because heard still held the fault from the first call, the null also proves that the
        // receiver was called again.
        ExceptionReciver.OnUnhandledExceptionHandler(this, new UnhandledExceptionEventArgs("text", false));
        Assert.Null(heard.Item2);
    }
}

using Xunit.Abstractions;
using Xunit.Sdk;

namespace NibbleNook.Tests;

/// <summary>
/// Tells the test run, once each, what cannot be judged on this machine, such as texts that no installed font can
/// show; a pass is then not taken for more than it is. xunit.runner.json has the run show what it is told.
/// </summary>
public sealed class Unjudged(IMessageSink sink)
{
    private readonly HashSet<string> told = [];

    public void Tell(string notice)
    {
        if (told.Add(notice))
            sink.OnMessage(new DiagnosticMessage(notice));
    }
}

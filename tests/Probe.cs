namespace NibbleNook.Tests;

/// <summary>What the test components have heard, in order.</summary>
public static class Journal
{
    private static readonly AppLocal<List<string>> Entries = new(() => []);

    public static void Note(object entry) => Entries.Value.Add(FormattableString.Invariant($"{entry}"));

    /// <summary>The entries since this was last called, with spaces between them.</summary>
    public static string Take()
    {
        var taken = string.Join(' ', Entries.Value);
        Entries.Value.Clear();
        return taken;
    }
}

/// <summary>Notes its lifecycle in the journal, and fails in the callback that it is told to.</summary>
public sealed class Probe : Behaviour
{
    public bool NotesFrames;
    public string FailsIn = "";

    protected override void OnCreate() => Note("create");

    protected override void OnActivate() => Note("activate");

    protected override void OnBegin() => Note("begin");

    protected override void OnFixedStep() => Note("fixed", NotesFrames);

    protected override void OnFrame() => Note("frame", NotesFrames);

    protected override void OnLateFrame() => Note("late", NotesFrames);

    protected override void OnDeactivate() => Note("deactivate");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnAppPause(bool isPause) => Note(isPause ? "pause" : "resume");

    protected override void OnAppQuit() => Note("quit");

    private void Note(string callback, bool wanted = true)
    {
        if (wanted)
            Journal.Note($"{Name}.{callback}");
        if (callback == FailsIn)
            throw new InvalidOperationException($"{Name} fails.");
    }
}

/// <summary>Has methods to bind and to send messages to, and settings of every kind.</summary>
public sealed class Target : Behaviour
{
    public int count;
    public Transform? friend;
    public SceneObject? template;
    public List<Target> others = [];
    public float[] weights = [];
    public Dictionary<Axis, SceneObject> byAxis = [];
    public Detail? detail;
    public List<Detail> details = [];
    public object? runtimeState;

    private void Ping() => Journal.Note($"{Name}.ping");

    private void Say(string word) => Journal.Note($"{Name}.{word}");

    private void Switched(bool on) => Journal.Note($"{Name}.{on}");

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            Journal.Note("tick");
            yield return Wait.Seconds(1);
        }
    }

    [Inline]
    public sealed class Detail
    {
        public string word = "";
        public SceneObject? owner;
    }
}

using System.Collections.Concurrent;

namespace NibbleNook.Engine.LogViewer;

/// <summary>
/// Keeps the latest entries of the log and, while it is open, lists them with their levels, the newest last. It
/// opens and closes by <see cref="Toggle"/>, which a button can call, and by its key while nothing is being typed.
/// </summary>
public sealed class LogViewer : Behaviour
{
    private static readonly Color InfoColour = Color.White;
    private static readonly Color WarningColour = new(1, 0.92f, 0.02f);
    private static readonly Color ErrorColour = new(1, 0.35f, 0.3f);

    private readonly ConcurrentQueue<LogEntry> arrived = new();
    private readonly List<LogEntry> entries = [];
    private readonly List<SceneObject> rows = [];
    private bool isShown;
    private bool isStale = true;
    private int framesToEnd;

    /// <summary>Shown while the viewer is open.</summary>
    [Required]
    public SceneObject Window { get; set; } = null!;

    /// <summary>The row that is copied for each entry, beside itself; its first label shows the entry.</summary>
    [Required]
    public SceneObject Row { get; set; } = null!;

    /// <summary>Scrolls the rows; it is brought to the newest whenever they change.</summary>
    public UI.ScrollView? List { get; set; }

    /// <summary>Told of the opening and the closing; without one, the viewer's own object is searched.</summary>
    public LogViewerReceiver? Receiver { get; set; }

    /// <summary>How many of the latest entries are kept.</summary>
    public int Capacity { get; set; } = 100;

    /// <summary>The letter key that opens and closes it.</summary>
    public char Key { get; set; } = 'L';

    public bool IsOpen => isShown;

    /// <summary>The entries kept, the oldest first, as of this frame.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get
        {
            TakeArrived();
            return entries;
        }
    }

    /// <summary>The one that hears of the opening and the closing.</summary>
    private LogViewerReceiver? Told => Receiver ?? SceneObject.GetComponent<LogViewerReceiver>();

    public void Toggle()
    {
        if (isShown)
            Close();
        else
            Open();
    }

    public void Open()
    {
        if (isShown)
            return;
        isShown = true;
        Window.SetActive(true);
        ShowRows();
        Told?.OnViewerOpened();
    }

    public void Close()
    {
        if (!isShown)
            return;
        isShown = false;
        Window.SetActive(false);
        Told?.OnViewerClosed();
    }

    protected override void OnCreate()
    {
        Row.SetActive(false);
        Window.SetActive(false);
        EngineLog.Written += Receive;
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key) && Selection.Current?.GetComponent<UI.TextField>() is null)
            Toggle();
    }

    protected override void OnLateFrame()
    {
        // The rows are laid out at the end of the frame in which they change, so the end is known only in the next.
        if (framesToEnd > 0 && --framesToEnd == 0 && List is not null)
            List.Offset = List.MaxOffset;
        // Taken while closed too, so that the entries kept never outgrow the capacity.
        if (TakeArrived() && isShown)
            ShowRows();
    }

    protected override void OnDestroyed()
    {
        EngineLog.Written -= Receive;
        Close();
    }

    private static Color ColourOf(LogLevel level) => level switch
    {
        LogLevel.Warning => WarningColour,
        LogLevel.Error or LogLevel.Assert => ErrorColour,
        _ => InfoColour,
    };

    /// <summary>Any thread may write to the log, so entries wait here for the main thread.</summary>
    private void Receive(LogEntry entry) => arrived.Enqueue(entry);

    /// <returns>Whether anything arrived.</returns>
    private bool TakeArrived()
    {
        var any = false;
        while (arrived.TryDequeue(out var entry))
        {
            entries.Add(entry);
            any = true;
        }

        if (entries.Count > Capacity)
            entries.RemoveRange(0, entries.Count - Capacity);
        isStale |= any;
        return any;
    }

    private void ShowRows()
    {
        TakeArrived();
        if (!isStale)
            return;
        isStale = false;
        framesToEnd = 2;

        while (rows.Count < entries.Count)
            rows.Add(Row.Copy(Row.Transform.Parent));
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            row.SetActive(i < entries.Count);
            if (i >= entries.Count || row.GetComponentInChildren<Text>(includeInactive: true) is not { } text)
                continue;
            var entry = entries[i];
            text.Value = $"[{entry.Level}] {entry.Message}";
            text.Color = ColourOf(entry.Level);
        }
    }
}

/*
 * Captures the engine's log while the object lives and shows it in a draggable window, which is
 * either a small frame-rate button or a tabbed console. Entries arrive in OnLogWritten; those from
 * other threads wait in a queue until OnFrame takes them over. LogHandler then stores, counts and
 * colours them. OnDrawGui runs one of two window functions, whose buttons change the fields
 * directly, so a click takes effect within the pass or in the next one. Labels, counts and page
 * lines are cached as strings, because the drawing code asks for them again in every pass.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using NibbleNook.Engine.Gui;

namespace Quon.DebugTool;

/// <summary>
/// An on-screen console: a frame-rate button that opens a window with the captured log, filtered by level, and
/// pages about the memory, the system, the screen, the drawing quality and the game.
/// </summary>
public sealed class Debugger : Behaviour
{
    private static readonly Color Gray = new(0.5f, 0.5f, 0.5f);
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);
    /// <summary>
    /// GetNames sorts by value and the values run from 0 to 5, so an index in this list is also the
    /// number of its DebugType.
    /// </summary>
    private static readonly IReadOnlyList<string> TabNames = Enum.GetNames<DebugType>();

    private readonly List<LogData> _logInformations = [];
    /// <summary>
    /// Runs parallel to _logInformations: the same index means the same message, so the two must be
    /// added to and cleared together.
    /// </summary>
    private readonly List<(string Type, string Time)> _rowLabels = [];
    private readonly ConcurrentQueue<(LogEntry Entry, string StackTrace)> _fromOtherThreads = new();
    /// <summary>
    /// The two window functions are kept as delegates, since converting the method in OnDrawGui
    /// would allocate a new one in each pass.
    /// </summary>
    private readonly Action<int> _shrinkWindow;
    private readonly Action<int> _expansionWindow;
    private readonly string[] _countLabels = new string[4];
    /// <summary>
    /// No count can be -1, so FilterToggle builds each label on its first use, even for a count of
    /// 0. The slots stand for information, warning, error and fatal.
    /// </summary>
    private readonly int[] _countsShown = [-1, -1, -1, -1];
    private DebugType _debugType = DebugType.Console;
    /// <summary>
    /// An index into _logInformations, not into the filtered rows, so changing a filter keeps the
    /// selection; -1 means none.
    /// </summary>
    private int _currentLogIndex = -1;
    private int _infoLogCount;
    private int _warningLogCount;
    private int _errorLogCount;
    private int _fatalLogCount;
    private bool _showInfoLog = true;
    private bool _showWarningLog = true;
    private bool _showErrorLog = true;
    private bool _showFatalLog = true;
    private Vector2 _scrollLogView;
    private Vector2 _scrollCurrentLogView;
    private Vector2 _scrollSystemView;
    private bool _expansion;
    /// <summary>
    /// The size is that of the small window and must match the one that ExpansionGUIWindow goes
    /// back to.
    /// </summary>
    private Rect _windowRect = new(0, 0, 100, 60);
    private int _fps;
    private Color _fpsColor = Color.White;
    private int _frameNumber;
    private float _lastShowFPSTime;
    private bool _isListening;
    private int _mainThread;
    private (int Fps, string Text) _fpsLabel;
    private (int Index, string Text) _detail = (-1, "");
    /// <summary>
    /// Empty lines mean that the facts have yet to be read; PageLines then fills them in.
    /// </summary>
    private (DebugType Page, string[] Lines) _page = (DebugType.Console, []);

    public Debugger()
    {
        _shrinkWindow = ShrinkGUIWindow;
        _expansionWindow = ExpansionGUIWindow;
    }

    /// <summary>Switches capture, counting and drawing on.</summary>
    public bool AllowDebugging { get; set; } = true;

    /// <summary>
    /// This is the live list and not a copy, so it grows and empties under whoever holds it.
    /// </summary>
    public IReadOnlyList<LogData> LogInformations => _logInformations;

    public Color FpsColor => _fpsColor;

    public int Fps => _fps;

    public bool Expansion => _expansion;

    public Rect WindowRect => _windowRect;

    /// <summary>Where the window starts, from the top left of the console's space: a scene may start it elsewhere than the corner.</summary>
    public Vector2 StartPosition { get; set; }

    public DebugType DebugType
    {
        get => _debugType;
        set => _debugType = value;
    }

    public int CurrentLogIndex
    {
        get => _currentLogIndex;
        // Any number is accepted; one outside the list selects no row and gives an empty Detail.
        set => _currentLogIndex = value;
    }

    /// <summary>The messages captured of each level: information, warnings, errors and failed assertions.</summary>
    public (int Info, int Warning, int Error, int Fatal) Counts => (_infoLogCount, _warningLogCount, _errorLogCount, _fatalLogCount);

    /// <summary>The level filters of the list, in the same order.</summary>
    public (bool Info, bool Warning, bool Error, bool Fatal) Filters
    {
        get => (_showInfoLog, _showWarningLog, _showErrorLog, _showFatalLog);
        // Filters only decide what the list shows. Hidden messages are still stored and counted.
        set => (_showInfoLog, _showWarningLog, _showErrorLog, _showFatalLog) = value;
    }

    /// <summary>The messages that the list shows now, by their index in <see cref="LogInformations"/>.</summary>
    public IEnumerable<int> ShownRows => Enumerable.Range(0, _logInformations.Count).Where(i => IsShown(_logInformations[i].type));

    /// <summary>The selected message and its stack trace, or nothing while none is selected.</summary>
    public string Detail
    {
        get
        {
            if (_currentLogIndex < 0 || _currentLogIndex >= _logInformations.Count)
                return "";
            // Messages are only appended, and Clear resets this cache along with the list, so a
            // cached index can't come to stand for another message.
            if (_detail.Index != _currentLogIndex)
            {
                var log = _logInformations[_currentLogIndex];
                _detail = (_currentLogIndex, log.message + "\r\n\r\n" + log.stackTrace);
            }

            return _detail.Text;
        }
    }

    /// <summary>Scales the tools' drawing so that the console is laid out in a space of 1024 by 600, turned to fit.</summary>
    public static void FitScreen() => Gui.Matrix = FitScreen(Gui.ScreenSize);

    /// <summary>The scale that fits the console's space to a screen of that size.</summary>
    public static Matrix3x2 FitScreen(Vector2 screen) => screen.X > screen.Y
        ? Matrix3x2.CreateScale(screen.X / 1024, screen.Y / 600)
        : Matrix3x2.CreateScale(screen.X / 600, screen.Y / 1024);

    /// <summary>Takes one message of the log. An exception comes as an error.</summary>
    public void LogHandler(string message, string stackTrace, LogLevel type)
    {
        // These names are also the keys that IsShown and the row colours in ConsolePage test, so a
        // name changed here must change there too.
        var name = type switch
        {
            LogLevel.Error => "Error",
            LogLevel.Assert => "Fatal",
            LogLevel.Warning => "Warning",
            _ => "Info",
        };
        var time = Time.Now.ToString("HH:mm:ss", CultureInfo.InvariantCulture);
        _logInformations.Add(new LogData(time, name, message, stackTrace));
        _rowLabels.Add(("[" + name + "] ", "[" + time + "] "));
        switch (type)
        {
            case LogLevel.Error: _errorLogCount++; break;
            case LogLevel.Assert: _fatalLogCount++; break;
            case LogLevel.Warning: _warningLogCount++; break;
            default: _infoLogCount++; break;
        }

        // The order matters: the error test comes second and overrides the first, so three
        // warnings and one error give red. The counts only grow until Clear, and so the colour
        // stays as well.
        if (_warningLogCount > 0)
            _fpsColor = Yellow;
        if (_errorLogCount > 0)
            _fpsColor = Red;
    }

    /// <summary>Empties the list and its counts.</summary>
    public void Clear()
    {
        _logInformations.Clear();
        _rowLabels.Clear();
        (_infoLogCount, _warningLogCount, _errorLogCount, _fatalLogCount) = (0, 0, 0, 0);
        // A kept index would select whichever message next arrives at that place, and the cached
        // detail would still show the old text for it.
        _currentLogIndex = -1;
        _detail = (-1, "");
        _fpsColor = Color.White;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The start position is read once, here; setting it later doesn't move the window.
        _windowRect = _windowRect with { X = StartPosition.X, Y = StartPosition.Y };
    }

    protected override void OnBegin()
    {
        base.OnBegin();
        if (!AllowDebugging)
            return;

        // The id must be stored before the subscription, because OnLogWritten compares against it
        // to choose between the list and the queue. It also means that OnBegin has to run on the
        // thread that runs OnFrame and the drawing.
        _mainThread = Environment.CurrentManagedThreadId;
        EngineLog.Written += OnLogWritten;
        _isListening = true;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Without this the event would keep a reference to the destroyed console and go on calling
        // it. The flag is needed because OnBegin subscribes only if debugging was allowed then.
        if (_isListening)
            EngineLog.Written -= OnLogWritten;
        _isListening = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!AllowDebugging)
            return;

        // The queue is emptied before the early return below, so entries come over in each frame
        // and not once a second. Their time label is the moment of this step, since LogHandler
        // reads the clock.
        while (_fromOtherThreads.TryDequeue(out var written))
            Take(written.Entry, written.StackTrace);

        _frameNumber++;
        var now = (float)Time.RealElapsed;
        if (now - _lastShowFPSTime < 1)
            return;

        // Dividing by the real interval keeps a late measurement right: 90 frames in 1.5 seconds
        // give 60. The return above ensures that the divisor is at least 1. The cast drops the
        // fraction.
        _fps = (int)(_frameNumber / (now - _lastShowFPSTime));
        _frameNumber = 0;
        _lastShowFPSTime = now;

        // The pages' facts change slowly, so they are read again with each measurement and not in every pass.
        _page = (_debugType, []);
    }

    protected override void OnDrawGui()
    {
        base.OnDrawGui();
        // A screen of 1920 by 1080 gets scales of 1.875 and 1.8, so the console fills it at the
        // price of a slight stretch. The window's position and size are in the unscaled space.
        FitScreen();
        if (!AllowDebugging)
            return;

        // The function is picked before the window is drawn, so a click on the frame-rate button
        // swaps the layout from the next pass on.
        var rect = Gui.Window(0, _windowRect, "DEBUGGER", _expansion ? _expansionWindow : _shrinkWindow);

        // The window's buttons resize it while it is drawn, and its answer must not undo that.
        _windowRect = _windowRect with { X = rect.X, Y = rect.Y };
    }

    /// <summary>Where the message was written from, without the log's own steps.</summary>
    private static string StackOf(LogEntry entry)
    {
        // An exception carries its own trace, which tells more than the place that logged it. One
        // that was never thrown has none, hence the empty string.
        if (entry.Exception is { } fault)
            return fault.StackTrace ?? "";

        // The two frames skipped are this method and OnLogWritten; a further method between them
        // would need a higher number.
        var lines = new StackTrace(2, fNeedFileInfo: false).ToString().Split(Environment.NewLine);
        // The log's own lines come next and are dropped up to the first foreign one. If all lines
        // are the log's, the index is -1, and Math.Max then keeps the whole trace.
        var first = Array.FindIndex(lines, line => !line.Contains("NibbleNook.Engine.EngineLog", StringComparison.Ordinal));
        return string.Join("\n", lines.Skip(Math.Max(first, 0)).Select(line => line.Trim()));
    }

    private void OnLogWritten(LogEntry entry)
    {
        // Debugging may be switched off after the start, and then nothing is caught.
        if (!AllowDebugging)
            return;

        // The trace must be taken here, on the thread that wrote the message. Taken later in
        // OnFrame, it would show the main loop instead of the writer.
        var stack = StackOf(entry);

        // The log may be written on any thread; the list belongs to the main one.
        if (Environment.CurrentManagedThreadId == _mainThread)
            Take(entry, stack);
        else
            _fromOtherThreads.Enqueue((entry, stack));
    }

    // An entry with an exception counts as an error, whatever its level.
    private void Take(LogEntry entry, string stackTrace) =>
        LogHandler(entry.Message, stackTrace, entry.Exception is null ? entry.Level : LogLevel.Error);

    private bool IsShown(string type) => type switch
    {
        "Fatal" => _showFatalLog,
        "Error" => _showErrorLog,
        "Info" => _showInfoLog,
        "Warning" => _showWarningLog,
        _ => false,
    };

    private string FpsText()
    {
        // The tuple starts with a null text, which forces the first build; without that test a
        // rate of 0 would match the default and return null.
        if (_fpsLabel.Text is null || _fpsLabel.Fps != _fps)
            _fpsLabel = (_fps, "FPS:" + _fps.ToString(CultureInfo.InvariantCulture));
        return _fpsLabel.Text;
    }

    private void ShrinkGUIWindow(int windowId)
    {
        // The strip is 20 high along the top, and its width simply exceeds both window widths, so
        // one rectangle does for either state.
        Gui.DragWindow(new Rect(0, 0, 10000, 20));
        Gui.ContentColor = _fpsColor;
        if (Gui.Button(FpsText(), 80, 30))
        {
            _expansion = true;
            // Only the size changes, so the window opens from the corner where it was dragged to.
            _windowRect = _windowRect with { Width = 600, Height = 360 };
        }

        Gui.ContentColor = Color.White;
    }

    private void ExpansionGUIWindow(int windowId)
    {
        Gui.DragWindow(new Rect(0, 0, 10000, 20));
        using (Gui.Row())
        {
            Gui.ContentColor = _fpsColor;
            if (Gui.Button(FpsText(), height: 30))
            {
                _expansion = false;
                _windowRect = _windowRect with { Width = 100, Height = 60 };
            }

            for (var tab = 0; tab < TabNames.Count; tab++)
            {
                Gui.ContentColor = (int)_debugType == tab ? Color.White : Gray;
                if (Gui.Button(TabNames[tab], height: 30))
                    _debugType = (DebugType)tab;
            }
        }

        Gui.ContentColor = Color.White;
        // The page is chosen after the tab buttons have run, so a click shows its page in the same
        // pass.
        switch (_debugType)
        {
            case DebugType.Console: ConsolePage(); break;
            case DebugType.Memory: MemoryPage(); break;
            case DebugType.System: SystemPage(); break;
            case DebugType.Screen: ScreenPage(); break;
            case DebugType.Quality: QualityPage(); break;
            case DebugType.Environment: EnvironmentPage(); break;
        }
    }

    private void ConsolePage()
    {
        using (Gui.Row())
        {
            // Clearing comes before the toggles, so that their labels already show 0 in this pass,
            // and before the loop below walks the list.
            if (Gui.Button("Clear"))
                Clear();
            _showInfoLog = FilterToggle(_showInfoLog, 0, "Info [", _infoLogCount);
            _showWarningLog = FilterToggle(_showWarningLog, 1, "Warning [", _warningLogCount);
            _showErrorLog = FilterToggle(_showErrorLog, 2, "Error [", _errorLogCount);
            _showFatalLog = FilterToggle(_showFatalLog, 3, "Fatal [", _fatalLogCount);
            // FilterToggle leaves its colour set, and a grey from the last filter would otherwise
            // carry over to the list.
            Gui.ContentColor = Color.White;
        }

        using (Gui.Scroll(ref _scrollLogView, height: 165, boxed: true))
        {
            // Only the rows in sight are laid out, between spaces that stand for the rest, since the list never ends.
            var step = Gui.LineHeight + Gui.Spacing;
            // Rows are numbered from 0 among those that pass the filters. With a step of 20 and a
            // scroll of 100, first is 5 and last is 13 + 1 = 14; the extra one covers a row that
            // is cut at the lower edge. The 165 must equal the height of the scroll area.
            var (first, last) = ((int)(_scrollLogView.Y / step), (int)((_scrollLogView.Y + 165) / step) + 1);
            var shown = 0;
            for (var i = 0; i < _logInformations.Count; i++)
            {
                var log = _logInformations[i];
                // A filtered message stops at the first test and uses up no row number. Others
                // take the number before the increment, even when they lie out of sight, so that
                // shown ends as the total for the spacer after the loop.
                if (!IsShown(log.type) || shown++ is var row && (row < first || row > last))
                    continue;

                // Stands for the rows above: 5 rows at a step of 20 take 100. One spacing is left
                // off because the layout puts its own after the spacer.
                if (row == first && first > 0)
                    Gui.Spacer(first * step - Gui.Spacing);
                using (Gui.Row(height: Gui.LineHeight))
                {
                    // Only a true answer is used, so clicking the selected row again doesn't
                    // deselect it.
                    if (Gui.Toggle(_currentLogIndex == i, ""))
                        _currentLogIndex = i;
                    Gui.ContentColor = log.type switch
                    {
                        "Fatal" or "Error" => Red,
                        "Warning" => Yellow,
                        _ => Color.White,
                    };
                    Gui.Label(_rowLabels[i].Type);
                    Gui.Label(_rowLabels[i].Time);
                    Gui.Label(log.message);
                    Gui.Spacer();
                    Gui.ContentColor = Color.White;
                }
            }

            // The highest row number is shown - 1. With 50 rows and last at 14, 49 - 14 = 35 rows
            // remain below, and their space keeps the scroll range that of the full list.
            if (shown - 1 > last)
                Gui.Spacer((shown - 1 - last) * step - Gui.Spacing);
        }

        using (Gui.Scroll(ref _scrollCurrentLogView, height: 100, boxed: true))
        {
            if (Detail.Length > 0)
                Gui.Label(Detail);
        }
    }

    private bool FilterToggle(bool on, int slot, string name, int count)
    {
        // The name brings the opening bracket and this adds the closing one: "Info [" and 3 give
        // "Info [3]". The text is rebuilt only when its count changes.
        if (_countsShown[slot] != count)
            (_countsShown[slot], _countLabels[slot]) = (count, name + count.ToString(CultureInfo.InvariantCulture) + "]");
        Gui.ContentColor = on ? Color.White : Gray;
        return Gui.Toggle(on, _countLabels[slot]);
    }

    private void MemoryPage()
    {
        Gui.Label("Memory Information");
        using (Gui.Box())
        {
        }

        if (Gui.Button("卸载未使用的资源"))
            Content.UnloadUnused();
        // This is a full, compacting collection that blocks, so the frame stalls until it is done.
        if (Gui.Button("使用GC垃圾回收"))
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    private void SystemPage()
    {
        Gui.Label("System Information");
        using (Gui.Scroll(ref _scrollSystemView, boxed: true))
        {
            foreach (var line in PageLines())
                Gui.Label(line);
        }
    }

    private void ScreenPage()
    {
        Gui.Label("Screen Information");
        using (Gui.Box())
        {
            foreach (var line in PageLines())
                Gui.Label(line);
        }

        if (Gui.Button("全屏"))
        {
            var wishes = Application.Current.Wishes;
            // The record is copied with one value flipped, which keeps the game's other wishes,
            // such as its frame rate.
            Application.Current.Wishes = wishes with { IsFullScreen = !wishes.IsFullScreen };
        }
    }

    private void QualityPage()
    {
        Gui.Label("Quality Information");
        using (Gui.Box())
        {
            foreach (var line in PageLines())
                Gui.Label(line);
        }

        if (Gui.Button("降低一级图形质量"))
            ChangeQuality(-1);
        if (Gui.Button("提升一级图形质量"))
            ChangeQuality(1);
    }

    private void EnvironmentPage()
    {
        Gui.Label("Environment Information");
        using (Gui.Box())
        {
            foreach (var line in PageLines())
                Gui.Label(line);
        }

        if (Gui.Button("退出程序"))
            Application.Current.Quit();
    }

    private void ChangeQuality(int step)
    {
        Quality.Level += step;
        // Dropping the cached lines makes the next pass read the new level; otherwise the old one
        // would stand until the next measurement, about a second later.
        _page = (_debugType, []);
    }

    /// <summary>The current page's facts, read once and kept until the next measurement of the frame rate.</summary>
    private string[] PageLines()
    {
        // Both tests are needed: the first catches a change of tab, the second the emptying by
        // OnFrame or ChangeQuality.
        if (_page.Page == _debugType && _page.Lines.Length > 0)
            return _page.Lines;

        var invariant = CultureInfo.InvariantCulture;
        // Only the facts of the open page are read. The invariant culture keeps the numbers in one
        // form on every system.
        string[] lines = _debugType switch
        {
            DebugType.System =>
            [
                "操作系统：" + SystemInfo.OperatingSystem,
                "系统内存：" + SystemInfo.SystemMemoryMegabytes.ToString(invariant) + "MB",
                "处理器：" + SystemInfo.ProcessorType,
                "处理器数量：" + SystemInfo.ProcessorCount.ToString(invariant),
                "显卡：" + SystemInfo.GraphicsDeviceName,
                "显卡类型：" + SystemInfo.GraphicsDeviceType,
                "显存：" + SystemInfo.GraphicsMemoryMegabytes.ToString(invariant) + "MB",
                "显卡标识：" + SystemInfo.GraphicsDeviceId.ToString(invariant),
                "显卡供应商：" + SystemInfo.GraphicsDeviceVendor,
                "显卡供应商标识码：" + SystemInfo.GraphicsDeviceVendorId.ToString(invariant),
                "设备模式：" + SystemInfo.DeviceModel,
                "设备名称：" + SystemInfo.DeviceName,
                "设备类型：" + SystemInfo.DeviceType,
                "设备标识：" + SystemInfo.DeviceUniqueIdentifier,
            ],
            DebugType.Screen =>
            [
                "DPI：" + Screen.Dpi.ToString(invariant),
                "分辨率：" + string.Create(invariant, $"{Screen.WindowPixels.X} x {Screen.WindowPixels.Y}"),
            ],
            DebugType.Quality =>
            [
                "图形质量：" + Quality.Names[Quality.Level] +
                (Quality.Level == 0 ? " [最低]" : Quality.Level == Quality.Names.Count - 1 ? " [最高]" : ""),
            ],
            DebugType.Environment =>
            [
                "项目名称：" + Setup.Current.Title,
                "项目版本：" + Setup.Current.Version,
                "引擎版本：" + SystemInfo.EngineVersion,
                "公司名称：" + Setup.Current.Company,
            ],
            _ => [],
        };
        _page = (_debugType, lines);
        return lines;
    }
}

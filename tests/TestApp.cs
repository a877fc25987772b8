namespace NibbleNook.Tests;

/// <summary>A headless application with content of its own. An error that the test does not take fails it.</summary>
public sealed class TestApp : HeadlessHost
{
    /// <summary>Holds Tone.ogg and Tone.mp3: a quarter of a second of 440 Hz at half of full scale.</summary>
    public static readonly string Fixtures = Path.Combine(AppContext.BaseDirectory, "Fixtures");

    private readonly TempFolder content;

    public TestApp(params (string Name, string Text)[] files)
        : this(new HeadlessOptions(), files)
    {
    }

    public TestApp(HeadlessOptions options, params (string Name, string Text)[] files)
        : this(options, new TempFolder(files))
    {
    }

    private TestApp(HeadlessOptions options, TempFolder content)
        : base(options with
        {
            ExtraContent = [content.Path, .. options.ExtraContent],
            ExtraCode = [typeof(TestApp).Assembly],
        })
    {
        this.content = content;
    }

    /// <summary>Starts in a scene made of the given objects.</summary>
    public static TestApp InScene(string objects, params (string Name, string Text)[] files)
    {
        var app = new TestApp([("Scenes/Test.xml", $"<Scene>{objects}</Scene>"), .. files]);
        Scenes.Load("Test");
        app.Step();
        return app;
    }

    /// <summary>Starts in a scene with the given objects on a canvas.</summary>
    public static TestApp OnCanvas(string objects, params (string Name, string Text)[] files) =>
        InScene($"""<Rect Name="Canvas"><Canvas CoversScreen="true" />{objects}</Rect>""", files);

    /// <summary>The screen point that lies this many design units from the middle.</summary>
    public static Vector2 At(float x, float y) => Screen.FromWorld(new Vector3(x, y, 0) / Screen.DesignUnitsPerWorldUnit);

    /// <summary>The colour that is drawn at such a point.</summary>
    public static Color ColorAt(float x, float y) => Screen.CaptureWindow().GetPixel((int)At(x, y).X, (int)At(x, y).Y);

    /// <summary>What the speakers play over the next seconds, the left and the right channel in turn.</summary>
    public static float[] Listen(float seconds)
    {
        var samples = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Mixer.Current.Read(samples);
        return samples;
    }

    /// <summary>A list that gathers the log's information lines from now on.</summary>
    public static List<string> ListenToLog()
    {
        List<string> lines = [];
        EngineLog.Written += entry => lines.AddRange(entry.Level == LogLevel.Info ? [entry.Message] : []);
        return lines;
    }

    /// <summary>The one object of that name, active or not.</summary>
    public SceneObject this[string name] => Get<Transform>(name).SceneObject;

    public T Get<T>(string name)
        where T : Component =>
        Scenes.Roots.SelectMany(root => root.GetComponentsInChildren<T>(true)).Single(found => found.Name == name);

    /// <summary>Runs the few frames in which work on workers ends.</summary>
    public T Finish<T>(Task<T> task)
    {
        for (var frame = 0; frame < 5 && !task.IsCompleted; frame++)
            Step();
        Assert.True(task.IsCompleted);
        return task.GetAwaiter().GetResult();
    }

    public override void Dispose()
    {
        base.Dispose();
        content.Dispose();
        Assert.Empty(TakeErrors());
    }
}

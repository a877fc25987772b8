/*
 * Checks that sounds, pictures and texts load from local files and from the game's resources, and
 * that a load as the wrong kind, or of damaged data, gives null instead of an exception. Sound is
 * judged by ear, so to speak: Peak runs an action and returns the loudest sample of the second
 * that follows. The fixture tone peaks at about 0.5, so an expected peak is 0.5 times the volume,
 * and 0 means silence.
 */
namespace NibbleNook.Tests.Game.Framework;

public class AssetTests
{
    [Fact]
    public void Effects_follow_the_sound_switch_and_a_tune_that_is_on_is_not_restarted()
    {
        using var sounds = new TempFolder(("AudioClips/clips/Ding.ogg", ""), ("AudioClips/bgms/Tune.ogg", ""));
        // The folder is first filled with empty files to get the names right; real sound then has
        // to replace them before the app looks at its content.
        foreach (var file in Directory.GetFiles(sounds.Path, "*.ogg", SearchOption.AllDirectories))
            File.Copy(Path.Combine(TestApp.Fixtures, "Tone.ogg"), file, overwrite: true);
        using var app = new TestApp(
            new HeadlessOptions { ExtraContent = [sounds.Path] },
            ("ScriptableConfigs/AudioConfig.json", """{ "bgmNames": { "Normal": "Tune" }, "clipNames": { "按钮": "Ding " } }"""),
            ("Bell.xml", "<Object><AudioPlayComponent clipName='Ding' /></Object>"),
            ("Audio.xml", """
                <Object>
                  <AudioManager bgm_audio="#Music" clip_audio="#Effects" />
                  <Object Name="Music"><SoundSource /></Object><Object Name="Effects"><SoundSource /></Object>
                </Object>
                """));
        var log = TestApp.ListenToLog();
        // No AudioManager exists yet, so the call has to be silent without failing.
        Assert.Equal(0, Peak(() => AudioManager.PlayClip(AudioManager.Clip.按钮)));

        Content.Load<SceneObject>("Audio").Copy();
        // The manager was made before this scene change and must still play after it.
        Scenes.Load("Start");
        // The configured name ends in a space, yet the file Ding.ogg is found. Half volume turns
        // the tone's 0.5 into 0.25.
        Assert.Equal(0.25f, Peak(() => AudioManager.PlayClip(AudioManager.Clip.按钮, 0.5f)), 0.04f);
        Assert.Equal(0.5f, Peak(() => Content.Load<SceneObject>("Bell").Copy()), 0.06f);
        Assert.Equal(0, Peak(() => AudioManager.PlayClip(AudioManager.Clip.合成)) + Peak(() => AudioManager.PlayClip("Ding", 0)));
        AudioManager.Instance!.clipVolume = 0;
        Assert.Equal(0, Peak(() => AudioManager.PlayClip("Ding")));

        Assert.Equal(0.5f, Peak(() => AudioManager.PlayBGM(AudioManager.BGM.Normal)), 0.06f);
        // A sum of 0 needs both seconds to be silent: Heart has no configured tune, and a restart
        // of the current tune would peak near 0.5.
        Assert.Equal(0, Peak(() => AudioManager.PlayBGM(AudioManager.BGM.Heart)) + Peak(() => AudioManager.PlayBGM("Tune")));
        Assert.Equal(["not find clip :合成 ", "not find clip :Ding ", "not find clip :Heart "], log);
    }

    [Fact]
    public void A_file_loads_as_what_it_holds_and_as_nothing_else()
    {
        using var app = new TestApp();
        using var folder = new TempFolder();
        // The name holds a space, a # and a %20, which have a meaning of their own in a URL, so it
        // shows whether path and URL lead to the same file.
        var (note, picture) = (Asset.CreateForLocalFile(folder["new #1/50%20.txt"]), Asset.CreateForLocalFile(folder["dot.png"]));
        var dot = new Texture2D(3, 2);
        dot.SetPixel(2, 1, Color.White);

        note.WriteAllText("零食");
        picture.WriteAllBytes(dot.EncodePng());

        Assert.Equal("零食", note.LoadText());
        Assert.Equal("零食", Asset.CreateForLocalFile(note.url!).LoadText());
        // In a plain path the # belongs to the name, so this is another file, which does not
        // exist.
        Assert.Null(Asset.CreateForLocalFile(picture.path + "#2").LoadBytes());
        Assert.Equal(Color.White, picture.LoadTexture2D()!.GetPixel(2, 1));
        Assert.Equal((new Vector2(3, 2), new Vector2(0.5f)), (picture.LoadSprite()!.Size, picture.LoadSprite()!.Pivot));
        Assert.Equal((null, null, null), (note.LoadSprite(), note.LoadAudioClip(), note.LoadOrCreateRuntimeTemplate(null)));
        // The closing IEND chunk of a PNG takes 12 bytes, so cutting 25 also damages the chunk
        // before it.
        picture.WriteAllBytes(dot.EncodePng()[..^25]);
        Assert.Null(picture.LoadTexture2D());
        note.DeleteFile();
        // Deleting a file that is already gone is allowed.
        note.DeleteFile();
        Assert.Null(note.LoadBytes());
    }

    [Theory]
    [InlineData("Tone.ogg")]
    [InlineData("Tone.mp3")]
    public void A_sound_file_is_decoded_by_its_extension(string name)
    {
        using var app = new TestApp();
        using var damaged = new TempFolder((name, "This is no sound."));

        var tone = Asset.CreateForLocalFile(Path.Combine(TestApp.Fixtures, name)).LoadAudioClip()!;

        Assert.InRange(tone.Length, 0.25f, 0.35f);
        Assert.Equal(0.5f, Peak(() => Mixer.PlayOnce(tone)), 0.06f);
        Assert.Null(Asset.CreateForLocalFile(damaged[name]).LoadAudioClip());
    }

    [Fact]
    public void A_resource_is_found_without_its_extension_and_a_wrapped_one_only_as_its_own_kind()
    {
        using var app = new TestApp(("Notes/Hello.txt", "hello"));
        var icon = Asset.CreateForResourceAsset("Sprites/Icon.png").LoadSprite()!;

        Assert.Same(Setup.Current.Icon, icon);
        // The file is Hello.txt: the extension asked for plays no part in the search.
        Assert.Equal("hello", Asset.CreateForResourceAsset("Notes/Hello.md").LoadText());
        Assert.Same(icon, Asset.CreateForResourceAsset(icon).LoadSprite());
        Assert.Null(Asset.CreateForResourceAsset(icon).LoadAudioClip());
    }

    /// <summary>The loudest sample of the second after an action.</summary>
    private static float Peak(Action action)
    {
        action();
        return TestApp.Listen(1).Max();
    }
}

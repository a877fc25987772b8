/*
 * Checks the settings window against the state behind it: the sound and music switches, and the
 * choice of language. Each test taps a control and then compares what is stored, what takes effect
 * at once and what the window shows. The window has to follow the stored values when it opens, and
 * must not write to them by doing so.
 */
namespace NibbleNook.Tests.Game.Screens.Settings;

public class SettingsTests
{
    [Fact]
    public void The_switches_turn_the_sound_and_the_music_off_and_on_and_the_window_shows_what_is_stored()
    {
        using var game = Player.Open(Stage.Early);
        var audio = AudioManager.Instance!;
        game.Tap("Settings");
        Assert.Equal((WindowType.Setting, "Version:" + Setup.Current.Version), (game.Window, game.TextOf("Version")));

        game.Tap("Sound/Switch");
        Assert.Equal((false, true, 0f, 1f), (game.State.clipState.Value, game.State.bgmState.Value, audio.clipVolume, audio.bgmVolume));
        game.Tap("Music/Switch");
        Assert.Equal((false, 0f), (game.State.bgmState.Value, audio.bgmVolume));

        game.Dismiss();
        // Changed while the window is closed, so the reopened switch can only be right if it reads
        // the stored value.
        game.State.clipState.Value = true;
        game.Tap("Settings");
        Assert.Equal((true, false), (Switch("Sound").IsOn, Switch("Music").IsOn));
        // Setting the switches on opening must not count as a tap, which would flip the stored
        // values or the volumes.
        Assert.Equal((true, false, 1f, 0f), (game.State.clipState.Value, game.State.bgmState.Value, audio.clipVolume, audio.bgmVolume));

        game.Tap("Music/Switch");
        Assert.Equal((true, 1f), (game.State.bgmState.Value, audio.bgmVolume));

        // Looks the switch up on each call, because the window is closed and opened again in
        // between.
        Toggle Switch(string row) => game.Find(row + "/Switch").GetComponent<Toggle>()!;
    }

    [Fact]
    public void A_language_chosen_in_the_settings_is_kept_and_every_screen_follows_it()
    {
        using var game = Player.Open(Stage.Early);
        game.Tap("Settings");
        // Empties the log of what opening the window wrote, so that the language line can be
        // compared alone.
        game.TakeAnalytics();
        Assert.Equal(["en", "zh"], game.Find("Languages").Transform.Children.Select(choice => choice.Name));
        Assert.Equal(("Settings", true, false), (game.TextOf("Title"), Chosen("en"), Chosen("zh")));

        game.Tap("Languages/zh");

        Assert.Equal(("zh", "zh"), (Translations.Language, StoredSettings.GetString("Language")));
        Assert.Equal(["FunctionBtn Type=Language Data=zh"], game.TakeAnalytics());
        Assert.Equal(("设置", true, false), (game.TextOf("Title"), Chosen("zh"), Chosen("en")));
        game.Dismiss();
        // The main screen under the window has changed its words too, without a restart.
        Assert.Equal("商店", game.TextOf("Entries/Store"));

        // A language counts as chosen when the mark lies inside its row. `Sees` comes first so
        // that a hidden mark gives false.
        bool Chosen(string language) =>
            game.Sees("Chosen") && game.Find("Chosen").Transform.IsWithin(game.Find($"Languages/{language}").Transform);
    }
}

namespace NibbleNook.Framework.Assets;

/// <summary>Plays the music and the sound effects. Until one exists the game is silent.</summary>
public sealed class AudioManager : GameBehaviour
{
    private static readonly AppLocal<AudioManager?> Local = new();

    [Required] public SoundSource bgm_audio = null!;
    [Required] public SoundSource clip_audio = null!;

    public enum BGM
    {
        Normal,
        Charm,
        Heart,
    }

    public enum Clip
    {
        暴击 = 0, // A lucky offer opens.
        下架 = 1, // A snack leaves a shelf.
        上架 = 2, // A snack is put on a shelf.
        箱子出现 = 3, // A box appears.
        开箱子 = 4, // A box opens, or a skin changes.
        开门 = 5, // The door opens.
        垃圾桶 = 6, // A snack is binned.
        时光机 = 7, // The time machine runs.
        合成 = 8, // Two snacks merge, or two tiles link.
        抽奖 = 9, // The wheel spins.
        引导结束 = 10, // A tutorial step ends.
        玩家升级 = 11, // A new level or a new snack.
        获得Buff = 12, // A buff is gained.
        获得物品 = 13, // A reward is confirmed.
        获得钻石 = 14, // Diamonds are gained.
        获得金币 = 15, // Coins are gained.
        垃圾桶打开 = 17, // The bin opens.
        按钮 = 18, // A button is released.
        切页 = 19, // A tab changes.
        点击客人 = 20, // A customer is tapped.
        小游戏失败 = 21, // The mini-game is lost.
        小游戏胜利 = 22, // The mini-game is won.
        大热卖提示 = 23, // The energy icon gives its hint.
        小游戏开始 = 24, // The mini-game starts.
        拍照分享 = 25, // The share window opens.
        漫画音效 = 26, // A story panel.
    }

    public static AudioManager? Instance => Local.Value.IsAlive() ? Local.Value : null;

    public float bgmVolume
    {
        get => bgm_audio.Volume;
        set => bgm_audio.Volume = value;
    }

    /// <summary>Scales every effect, so 0 silences them.</summary>
    public float clipVolume
    {
        get => clip_audio.Volume;
        set => clip_audio.Volume = value;
    }

    public static Sound? GetClip(Clip clip) => LoadClip(AudioConfig.Instance?.clipNames.GetValueOrDefault(clip));

    public static Sound? GetBGM(BGM bgm) => LoadBGM(AudioConfig.Instance?.bgmNames.GetValueOrDefault(bgm));

    public static void PlayClip(Clip clip, float volume = 1) => Instance?.PlayEffect(GetClip(clip), volume, clip);

    public static void PlayClip(string name, float volume = 1) => Instance?.PlayEffect(LoadClip(name), volume, name);

    /// <summary>Changes the music. The tune that is on already plays on undisturbed.</summary>
    public static void PlayBGM(BGM bgm) => Instance?.PlayMusic(GetBGM(bgm), bgm);

    /// <inheritdoc cref="PlayBGM(BGM)"/>
    public static void PlayBGM(string name) => Instance?.PlayMusic(LoadBGM(name), name);

    public void Pause(bool pause) => bgm_audio.SetPaused(pause);

    public void Play() => bgm_audio.Play();

    public void Stop() => bgm_audio.Stop();

    protected override void OnCreate()
    {
        base.OnCreate();
        Local.Value = this;
        SceneObject.SurvivesSceneLoads = true;
    }

    private static Sound? LoadClip(string? name) => Load("AudioClips/clips/{0}", name);

    private static Sound? LoadBGM(string? name) => Load("AudioClips/bgms/{0}", name);

    private static Sound? Load(string path, string? name) => name is null ? null : LoadAsset<Sound>(path.Format(name).Trim());

    private static void LogMissing(object name) => Log($"not find clip :{name} ");

    private void PlayEffect(Sound? effect, float volume, object name)
    {
        if (effect is not null && volume > 0)
            clip_audio.PlayOnce(effect, volume);
        else
            LogMissing(name);
    }

    private void PlayMusic(Sound? tune, object name)
    {
        if (tune is null)
        {
            LogMissing(name);
        }
        else if (tune != bgm_audio.Sound)
        {
            bgm_audio.Sound = tune;
            bgm_audio.Play();
        }
    }
}

namespace NibbleNook.Framework.Assets;

/// <summary>The file name of each tune and effect.</summary>
public sealed class AudioConfig : BaseScriptConfig<AudioConfig>
{
    public required BGMNames bgmNames { get; init; }

    public required ClipNames clipNames { get; init; }

    public sealed class BGMNames : Dictionary<AudioManager.BGM, string>;

    public sealed class ClipNames : Dictionary<AudioManager.Clip, string>;
}

namespace Quon.SDK;

/// <summary>The network time server that the trusted time asks. Without a host nothing is asked.</summary>
public sealed class TimeServerSetting : SettingBase<TimeServerSetting>
{
    public string Host { get; init; } = "";

    public int Port { get; init; } = 123;
}

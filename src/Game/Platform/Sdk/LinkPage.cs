namespace Quon.SDK;

/// <summary>The pages of <see cref="LinkSetting"/> that a button can open.</summary>
public enum LinkPage
{
    Store,
    Feedback,
    Web,
}

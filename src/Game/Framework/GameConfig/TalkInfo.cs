namespace NibbleNook.Framework.GameConfig;

public sealed class TalkInfoCfg : Config<TalkInfo>;

/// <summary>A line of a story dialogue. Lines play in the order of the table.</summary>
public class TalkInfo : ConfigRow
{
    protected int m_GroupID;
    protected string m_Name = "";
    protected string m_Head = "";
    protected int m_Pos;
    protected string m_Text = "";
    protected string m_text_Keys = "";
    protected string m_name_Keys = "";

    /// <summary>The dialogue that it belongs to.</summary>
    public virtual int GroupID => m_GroupID;

    public virtual string Name => m_Name;

    /// <summary>The speaker's sprite in the story window's atlas.</summary>
    public virtual string Head => m_Head;

    /// <summary>0 for a speaker on the left, anything else for the right.</summary>
    public virtual int Pos => m_Pos;

    public virtual string Text => m_Text;

    public virtual string text_Keys => m_text_Keys;

    public virtual string name_Keys => m_name_Keys;
}

public sealed class TalkInfoEx : TalkInfo
{
    public override string Name => TextConfig.GetTranslation(name_Keys) ?? base.Name;

    public override string Text => TextConfig.GetTranslation(text_Keys) ?? base.Text;
}

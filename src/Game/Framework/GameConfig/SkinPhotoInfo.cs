namespace NibbleNook.Framework.GameConfig;

public sealed class SkinPhotoInfoCfg : Config<SkinPhotoInfo>;

/// <summary>A photo of the album. Ids run from 1 without gaps.</summary>
public class SkinPhotoInfo : ConfigRow
{
    protected int[] m_skins = [];
    protected string m_textID = "";
    protected string m_name = "";
    protected string m_spritePath = "";

    /// <summary>The ids of the skins that it shows.</summary>
    public virtual int[] skins => m_skins;

    /// <summary>The term of its caption.</summary>
    public virtual string textID => m_textID;

    public virtual string name => m_name;

    public virtual string spritePath => m_spritePath;
}

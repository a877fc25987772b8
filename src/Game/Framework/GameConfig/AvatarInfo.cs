namespace NibbleNook.Framework.GameConfig;

public sealed class AvatarInfoCfg : Config<AvatarInfo>;

/// <summary>A skin. Its id is its kind times 100 plus its number; number 1 is owned from the start.</summary>
public class AvatarInfo : ConfigRow
{
    public const string ModelFolder = "Prefabs/Scene/Avatar/";

    protected int m_Type;
    protected string m_Name = "";
    protected int m_State;
    protected int m_BuyType;
    protected double m_Price;
    protected string m_Icon = "";
    protected string m_Model = "";
    protected string m_name_Keys = "";
    protected string m_unlock_Keys = "";

    public virtual int Type => m_Type;

    public virtual string Name => m_Name;

    /// <summary>What it starts as: 0 locked, 1 unlocked, 2 owned.</summary>
    public virtual int State => m_State;

    /// <summary>0 for coins, 1 for diamonds, 2 for an advert.</summary>
    public virtual int BuyType => m_BuyType;

    public virtual double Price => m_Price;

    /// <summary>Its sprite under "Sprites/Avatar/".</summary>
    public virtual string Icon => m_Icon;

    /// <summary>Its template under <see cref="ModelFolder"/>.</summary>
    public virtual string Model => m_Model;

    public virtual string name_Keys => m_name_Keys;

    /// <summary>The term that says how it is unlocked.</summary>
    public virtual string unlock_Keys => m_unlock_Keys;
}

public sealed class AvatarInfoEx : AvatarInfo
{
    public override string Name => TextConfig.GetTranslation(name_Keys) ?? base.Name;
}

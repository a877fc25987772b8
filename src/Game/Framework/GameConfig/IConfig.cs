namespace NibbleNook.Framework.GameConfig;

/// <summary>A row of a table.</summary>
public interface IConfig
{
    int id { get; }
}

/// <summary>
/// The base of the tables' rows. Each column is a protected field, named "m_" and the column, behind a virtual getter.
/// A row class that has a subclass is loaded as that subclass, which is how text columns get translated.
/// </summary>
public abstract class ConfigRow : IConfig
{
    protected int m_id;

    public virtual int id => m_id;
}

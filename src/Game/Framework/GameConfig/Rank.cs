/*
 * Holds the leaderboard's fixed entries, whose columns are filled by reflection when the table is
 * loaded.
 */
namespace NibbleNook.Framework.GameConfig;

public sealed class RankCfg : Config<Rank>;

/// <summary>A fixed entry of the leaderboard.</summary>
public class Rank : ConfigRow
{
    protected long m_PlayID;
    protected double m_TotalEarnings;

    public virtual long PlayID => m_PlayID;

    public virtual double TotalEarnings => m_TotalEarnings;
}

using Game.Framework;

namespace Game.Features.Pvp;

/// <summary>The arena data module (data type 18).</summary>
public class RuDataArena() : KaDataModule(RuDataType.Arena)
{
    /// <summary>What the arena panel opens on.</summary>
    public enum ShowCMD
    {
        Reward = 0,
    }

    /// <summary>Above 0 while an arena reward waits.</summary>
    public int HaveNewReward { get; set; }

    public int PlayerRank { get; set; }

    /// <summary>Challenges left today.</summary>
    public int LeftPkNum { get; set; }

    /// <summary>The ranks the last fight moved.</summary>
    public int RankChanged { get; set; }

    /// <summary>The best rank reached so far.</summary>
    public int HistoryRank { get; set; }

    /// <summary>Not 0 while a fight record waits to be read.</summary>
    public int HaveNewRecord { get; set; }

    /// <summary>Takes the new-reward flag of an arena result.</summary>
    public void UpdateHisReward(int haveNewReward) => HaveNewReward = haveNewReward;

    public sealed class EventGetHisReward : KaDataEvent;
    public sealed class EventPkRecord : KaDataEvent;
}

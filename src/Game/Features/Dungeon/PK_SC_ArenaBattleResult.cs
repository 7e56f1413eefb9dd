namespace Game.Features.Dungeon;

/// <summary>The result of an arena fight: won (1) or lost (2), the ranks moved and the arena flags that changed.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ArenaBattleResult)]
[KaWireRecord]
public sealed partial class PK_SC_ArenaBattleResult() : KaNetReply(RuNetMsgType.SC_ArenaBattleResult)
{
    public sbyte BattleResult { get; set; }
    public short RankChanged { get; set; }

    /// <summary>1 when the new rank is the best yet.</summary>
    public sbyte IfHistory { get; set; }

    public int RankCurrent { get; set; }

    /// <summary>0 when the fight did not use a challenge.</summary>
    public sbyte IfChallenge { get; set; }

    public sbyte IfLeaveBattle { get; set; }
    public sbyte HaveNewReward { get; set; }
    public sbyte HaveNewPkRecord { get; set; }
}

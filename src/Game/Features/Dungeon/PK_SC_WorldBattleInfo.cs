namespace Game.Features.Dungeon;

/// <summary>How many players and family members are in the world battle.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_WorldBattleInfo)]
[KaWireRecord]
public sealed partial class PK_SC_WorldBattleInfo() : KaNetReply(RuNetMsgType.SC_WorldBattleInfo)
{
    public sbyte CurrentNum;
    public sbyte FamilyNum;
}

namespace Game.Scene.Battle.Messages;

/// <summary>The potions and relives of each mode taken so far in this battle.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_BattleState)]
[KaWireRecord]
public sealed partial class PK_SC_BattleState() : KaNetReply(RuNetMsgType.SC_BattleState)
{
    public sbyte UsedPotionTime;
    public sbyte FreeReliveTime;
    public sbyte DiamondReliveTime;
}

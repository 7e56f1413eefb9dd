namespace Game.Scene.Battle.Messages;

/// <summary>The experience ground's time left and what the player may still take or has bought.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetExpGroundTime)]
[KaWireRecord]
public sealed partial class PK_SC_GetExpGroundTime() : KaNetReply(RuNetMsgType.SC_GetExpGroundTime)
{
    public int RemainTime;
    public sbyte IsCanReceive;
    public sbyte HadBuyTimes;
}

/*
 * Sends a bodiless request: the message type alone tells the server what is asked.
 */
namespace Game.Scene.Battle.Messages;

public sealed class PK_CS_GuardSGSettlement : KaNetPacket
{
    public PK_CS_GuardSGSettlement() : base(RuNetMsgType.CS_GuardSGSettlement) { }
}

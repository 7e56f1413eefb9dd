/*
 * Sends a request without fields, so the message type is its whole content.
 */
namespace Game.Scene.Battle.Messages;

public sealed class PK_CS_PlaneSpaceSettlement : KaNetPacket
{
    public PK_CS_PlaneSpaceSettlement() : base(RuNetMsgType.CS_PlaneSpaceSettlement) { }
}

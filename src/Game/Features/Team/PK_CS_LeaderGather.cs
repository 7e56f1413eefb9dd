/*
 * Sends the CS_LeaderGather message type with no fields of its own.
 */
namespace Game.Features.Team;

public sealed class PK_CS_LeaderGather : KaNetPacket
{
    public PK_CS_LeaderGather() : base(RuNetMsgType.CS_LeaderGather) { }
}

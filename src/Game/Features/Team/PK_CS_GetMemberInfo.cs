/*
 * Requests the team's member list with a packet without fields.
 */
namespace Game.Features.Team;

public sealed class PK_CS_GetMemberInfo : KaNetPacket
{
    public PK_CS_GetMemberInfo() : base(RuNetMsgType.CS_GetMemberInfo) { }
}

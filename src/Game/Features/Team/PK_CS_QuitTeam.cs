/*
 * Needs no team id; the packet has no fields.
 */
namespace Game.Features.Team;

/// <summary>Leaves the team.</summary>
public sealed class PK_CS_QuitTeam : KaNetPacket
{
    public PK_CS_QuitTeam() : base(RuNetMsgType.CS_QuitTeam) { }
}

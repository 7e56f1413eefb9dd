/*
 * Carries the id of the team whose invitation the hero accepts.
 */
namespace Game.Features.Team;

/// <summary>Accepts a team's invitation.</summary>
[KaWireRecord]
public sealed partial class PK_CS_AgreeInviteTeam : KaNetPacket
{
    public PK_CS_AgreeInviteTeam() : base(RuNetMsgType.CS_AgreeInviteTeam) { }

    public int TeamID;
}

namespace Game.Features.Team;

/// <summary>Accepts a team's invitation.</summary>
public sealed class PK_CS_AgreeInviteTeam : KaNetPacket
{
    public PK_CS_AgreeInviteTeam() : base(RuNetMsgType.CS_AgreeInviteTeam) { }

    public int TeamID;

    public override void Serialize(KaWire wire)
    {
        TeamID = wire.Int(TeamID);
    }
}

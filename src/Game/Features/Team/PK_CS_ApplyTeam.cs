namespace Game.Features.Team;

/// <summary>Applies to join a team.</summary>
public sealed class PK_CS_ApplyTeam : KaNetPacket
{
    public PK_CS_ApplyTeam() : base(RuNetMsgType.CS_ApplyTeam) { }

    public int TeamID;

    public override void Serialize(KaWire wire)
    {
        TeamID = wire.Int(TeamID);
    }
}

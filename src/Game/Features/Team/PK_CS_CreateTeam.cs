namespace Game.Features.Team;

/// <summary>Asks for a new team with the given goal; sent only without a team.</summary>
public sealed class PK_CS_CreateTeam : KaNetPacket
{
    public PK_CS_CreateTeam() : base(RuNetMsgType.CS_CreateTeam) { }

    public int TargetID;
    public int SubTargetID;

    public override void Serialize(KaWire wire)
    {
        TargetID = wire.Int(TargetID);
        SubTargetID = wire.Int(SubTargetID);
    }
}

namespace Game.Features.Team;

/// <summary>Accepts an applicant into the team.</summary>
public sealed class PK_CS_AgreePlayerIn : KaNetPacket
{
    public PK_CS_AgreePlayerIn() : base(RuNetMsgType.CS_AgreePlayerIn) { }

    public long Guid;

    public override void Serialize(KaWire wire)
    {
        Guid = wire.Long(Guid);
    }
}

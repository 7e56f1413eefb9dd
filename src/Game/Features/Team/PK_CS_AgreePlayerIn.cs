namespace Game.Features.Team;

/// <summary>Accepts an applicant into the team.</summary>
[KaWireRecord]
public sealed partial class PK_CS_AgreePlayerIn : KaNetPacket
{
    public PK_CS_AgreePlayerIn() : base(RuNetMsgType.CS_AgreePlayerIn) { }

    public long Guid;
}

namespace Game.Features.Team;

/// <summary>Hands the lead to a member.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ChangeLeader : KaNetPacket
{
    public PK_CS_ChangeLeader() : base(RuNetMsgType.CS_ChangeLeader) { }

    public long Guid;
}

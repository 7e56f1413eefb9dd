namespace Game.Features.Team;

/// <summary>Applies to join a team.</summary>
[KaWireRecord]
public sealed partial class PK_CS_ApplyTeam : KaNetPacket
{
    public PK_CS_ApplyTeam() : base(RuNetMsgType.CS_ApplyTeam) { }

    public int TeamID;
}

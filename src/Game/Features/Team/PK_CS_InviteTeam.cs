namespace Game.Features.Team;

/// <summary>Invites a player into the hero's team, or into a new one.</summary>
[KaWireRecord]
public sealed partial class PK_CS_InviteTeam : KaNetPacket
{
    public PK_CS_InviteTeam() : base(RuNetMsgType.CS_InviteTeam) { }

    public long Guid;
}

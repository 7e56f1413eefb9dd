namespace Game.Features.Team;

/// <summary>The leader calls the members to him.</summary>
public sealed class PK_CS_GatherTeam : KaNetPacket
{
    public PK_CS_GatherTeam() : base(RuNetMsgType.CS_GatherTeam) { }
}

namespace Game.Features.Team;

/// <summary>The gather call; 10135 when the target line is full.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GatherTeam)]
public sealed class PK_SC_GatherTeam : KaNetReply
{
    public PK_SC_GatherTeam() : base(RuNetMsgType.SC_GatherTeam) { }
}

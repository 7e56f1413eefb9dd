namespace Game.Features.Team;

/// <summary>The lead was handed over.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ChangeLeader)]
public sealed class PK_SC_ChangeLeader : KaNetReply
{
    public PK_SC_ChangeLeader() : base(RuNetMsgType.SC_ChangeLeader) { }
}

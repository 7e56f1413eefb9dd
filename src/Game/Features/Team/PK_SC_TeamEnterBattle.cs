namespace Game.Features.Team;

/// <summary>The team entered its activity; arrives unasked.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_TeamEnterBattle)]
public sealed class PK_SC_TeamEnterBattle : KaNetReply
{
    public PK_SC_TeamEnterBattle() : base(RuNetMsgType.SC_TeamEnterBattle) { }
}

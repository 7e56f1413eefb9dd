namespace Game.Features.Family;

/// <summary>The family left; 10079 when the hero was made to leave.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ExitFamily)]
public sealed class PK_SC_ExitFamily : KaNetReply
{
    public PK_SC_ExitFamily() : base(RuNetMsgType.SC_ExitFamily) { }
}

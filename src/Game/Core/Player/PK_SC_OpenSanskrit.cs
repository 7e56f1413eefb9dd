namespace Game.Core.Player;

/// <summary>Whether the Sanskrit rose by one stage.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OpenSanskrit)]
public sealed class PK_SC_OpenSanskrit : KaNetReply
{
    public PK_SC_OpenSanskrit() : base(RuNetMsgType.SC_OpenSanskrit) { }
}

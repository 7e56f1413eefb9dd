namespace Game.Core.Player;

/// <summary>Whether the gift code was accepted.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_UseActiveCode)]
public sealed class PK_SC_UseActiveCode : KaNetReply
{
    public PK_SC_UseActiveCode() : base(RuNetMsgType.SC_UseActiveCode) { }
}

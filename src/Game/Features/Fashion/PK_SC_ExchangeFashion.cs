namespace Game.Features.Fashion;

/// <summary>The answer to an exchange; it names no fashion.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ExchangeFashion)]
public sealed class PK_SC_ExchangeFashion : KaNetReply
{
    public PK_SC_ExchangeFashion() : base(RuNetMsgType.SC_ExchangeFashion) { }
}

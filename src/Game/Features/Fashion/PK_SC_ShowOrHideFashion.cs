namespace Game.Features.Fashion;

/// <summary>The answer to a wear or take-off; it names no fashion.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ShowOrHideFashion)]
public sealed class PK_SC_ShowOrHideFashion : KaNetReply
{
    public PK_SC_ShowOrHideFashion() : base(RuNetMsgType.SC_ShowOrHideFashion) { }
}

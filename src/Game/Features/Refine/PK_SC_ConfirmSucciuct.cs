namespace Game.Features.Refine;

/// <summary>The result of replacing a re-rolled attribute row.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ConfirmSucciuct)]
public sealed class PK_SC_ConfirmSucciuct() : KaNetReply(RuNetMsgType.SC_ConfirmSucciuct);

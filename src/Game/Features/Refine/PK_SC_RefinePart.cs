namespace Game.Features.Refine;

/// <summary>The result of a refine; the new level comes with the next refine state.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RefinePart)]
public sealed class PK_SC_RefinePart() : KaNetReply(RuNetMsgType.SC_RefinePart);

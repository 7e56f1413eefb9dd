namespace Game.Features.Refine;

/// <summary>The result of a refine of every part.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RefineALL)]
public sealed class PK_SC_RefineALL() : KaNetReply(RuNetMsgType.SC_RefineALL);

namespace Game.Features.Refine;

/// <summary>The result of a gem composition; the new stacks come with the bag.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GemstoneComposite)]
public sealed class PK_SC_GemstoneComposite() : KaNetReply(RuNetMsgType.SC_GemstoneComposite);

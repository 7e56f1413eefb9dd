namespace Game.Features.Refine;

/// <summary>The result of a gem batch; the new stacks come with the bag.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GemstoneBatch)]
public sealed class PK_SC_GemstoneBatch() : KaNetReply(RuNetMsgType.SC_GemstoneBatch);

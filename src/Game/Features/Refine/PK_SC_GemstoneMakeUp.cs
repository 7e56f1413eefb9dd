namespace Game.Features.Refine;

/// <summary>The result of a gem make-up; the new stacks come with the bag.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GemstoneMakeUp)]
public sealed class PK_SC_GemstoneMakeUp() : KaNetReply(RuNetMsgType.SC_GemstoneMakeUp);

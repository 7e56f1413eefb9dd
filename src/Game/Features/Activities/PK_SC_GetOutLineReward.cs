namespace Game.Features.Activities;

/// <summary>The offline reward was taken.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetOutLineReward)]
public sealed class PK_SC_GetOutLineReward() : KaNetReply(RuNetMsgType.SC_GetOutLineReward);

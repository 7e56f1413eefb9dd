namespace Game.Features.Atronach;

/// <summary>The confirmed passive of a kismet.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SureChangeKismet)]
public sealed class PK_SC_SureChangeKismet() : KismetPassiveReply(RuNetMsgType.SC_SureChangeKismet);

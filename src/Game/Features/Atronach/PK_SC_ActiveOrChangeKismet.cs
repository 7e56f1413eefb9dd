namespace Game.Features.Atronach;

/// <summary>For an inactive kismet its activation with its passive; for an active one the offered passive.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ActiveOrChangeKismet)]
public sealed class PK_SC_ActiveOrChangeKismet() : KismetPassiveReply(RuNetMsgType.SC_ActiveOrChangeKismet);

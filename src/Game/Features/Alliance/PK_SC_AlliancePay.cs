namespace Game.Features.Alliance;

/// <summary>The cost was paid or declined.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AlliancePay)]
public sealed class PK_SC_AlliancePay() : KaNetReply(RuNetMsgType.SC_AlliancePay);

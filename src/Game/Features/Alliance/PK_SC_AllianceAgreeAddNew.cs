namespace Game.Features.Alliance;

/// <summary>The agreement to a new member was counted.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_AllianceAgreeAddNew)]
public sealed class PK_SC_AllianceAgreeAddNew() : KaNetReply(RuNetMsgType.SC_AllianceAgreeAddNew);

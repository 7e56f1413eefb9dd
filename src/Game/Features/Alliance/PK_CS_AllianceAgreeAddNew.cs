using Game.Features.Friend;

namespace Game.Features.Alliance;

/// <summary>Agrees to a proposed new member.</summary>
public sealed class PK_CS_AllianceAgreeAddNew() : RuGuidRequest(RuNetMsgType.CS_AllianceAgreeAddNew);

using Game.Features.Friend;
using Game.Framework.Net;

namespace Game.Features.Alliance;

/// <summary>Agrees to a proposed new member.</summary>
public sealed class PK_CS_AllianceAgreeAddNew() : RuGuidRequest(RuNetMsgType.CS_AllianceAgreeAddNew);

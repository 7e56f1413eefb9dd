using Game.Features.Friend;

namespace Game.Features.Alliance;

/// <summary>Agrees to a proposed expulsion.</summary>
public sealed class PK_CS_AllianceAgreeDel() : RuGuidRequest(RuNetMsgType.CS_AllianceAgreeDel);

using Game.Features.Friend;

namespace Game.Features.Alliance;

/// <summary>Proposes to expel a member.</summary>
public sealed class PK_CS_AllianceStartDel() : RuGuidRequest(RuNetMsgType.CS_AllianceStartDel);

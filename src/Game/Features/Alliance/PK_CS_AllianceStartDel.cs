using Game.Features.Friend;
using Game.Framework.Net;

namespace Game.Features.Alliance;

/// <summary>Proposes to expel a member.</summary>
public sealed class PK_CS_AllianceStartDel() : RuGuidRequest(RuNetMsgType.CS_AllianceStartDel);

using Game.Features.Friend;
using Game.Framework.Net;

namespace Game.Features.Alliance;

/// <summary>Agrees to a proposed expulsion.</summary>
public sealed class PK_CS_AllianceAgreeDel() : RuGuidRequest(RuNetMsgType.CS_AllianceAgreeDel);

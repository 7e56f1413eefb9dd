/*
 * Fills the shared slots request with its own PlayerVo entries, which add nothing to RuNetGuidVo.
 */
using Game.Features.Friend;

namespace Game.Features.Alliance;

/// <summary>Invites friends to the ceremony.</summary>
public sealed class PK_CS_AllianceInvite() : RuAllianceSlotsRequest<PK_CS_AllianceInvite.PlayerVo>(RuNetMsgType.CS_AllianceInvite)
{
    public sealed class PlayerVo : RuNetGuidVo;
}

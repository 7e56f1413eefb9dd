using Game.Features.Friend;

namespace Game.Features.Alliance;

/// <summary>The members in their chosen ranking order.</summary>
public sealed class PK_CS_AllianceSort() : RuAllianceSlotsRequest<PK_CS_AllianceSort.PlayerVo>(RuNetMsgType.CS_AllianceSort)
{
    public sealed class PlayerVo : RuNetGuidVo;
}

using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Features.Friend;

// The alliance's name on the hero's battle record.
public partial class RuDataFriend : IRuHeroGrowth
{
    public void Describe(VSPlayerData record, RuDataPlayer hero) => record.SetAllianceInfo(AllianceName, AllianceNameTail, AllianceCount);
}

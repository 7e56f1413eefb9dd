using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Features.Family;

// The family's name on the hero's battle record.
public partial class RuDataFamily : IRuHeroGrowth
{
    public void Describe(VSPlayerData record, RuDataPlayer hero)
    {
        if (hero.FamilyId != 0) record.SetFamily(hero.FamilyId, FamilyInfor.Name);
    }
}

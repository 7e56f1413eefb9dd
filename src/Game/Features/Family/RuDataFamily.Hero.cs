using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Features.Family;

// The family's name for the hero's battle record and rename.
public partial class RuDataFamily : IRuHeroGrowth, IRuHeroFamily
{
    public string FamilyName => FamilyInfor.Name;

    public bool HasFamilyInfo => FamilyInfor.Id >= 1;

    public void Describe(VSPlayerData record, RuDataPlayer hero)
    {
        if (hero.FamilyId != 0) record.SetFamily(hero.FamilyId, FamilyInfor.Name);
    }
}

using Game.Core.Player;
using Game.VirtualServer;

namespace Game.Features.Partner;

// The partners in battle in the hero's fight power and battle record, and his partners' growth for the name plates.
public partial class RuDataPartner : IRuHeroGrowth
{
    public IEnumerable<RuFightPowerShare> FightPowerParts
    {
        get
        {
            int power = 0;
            foreach (var partner in GetInBattlePartnerInfos()) power += partner.FightPower;
            return [new(RuDataPlayer.PartnerPart, power)];
        }
    }

    public void Describe(VSPlayerData record, RuDataPlayer hero)
    {
        record.FollowPartnerID = GetFollowPartnerID();
        var inBattle = GetInBattlePartnerInfos();
        for (int slot = 0; slot < VSPlayerData.PartnerSlotCount; slot++) record.SetPartner(slot, DetailOf(inBattle.Find(p => p.BattleOrder == slot)));
    }

    // Each fight slot takes the first partner ordered to it; an empty slot an empty detail.
    private static PartnerDetail DetailOf(PartnerInfo? info)
    {
        if (info == null) return new PartnerDetail();
        var detail = new PartnerDetail(info.Id, info.Level, info.StarLevel, info.Realm, info.RealmLevel);
        for (int j = 0; j < PartnerDetail.SkillCount && j < info.SkillInfoList.Count; j++)
            detail.PartnerSkillConfigIDs![j] = info.SkillInfoList[j] is { SkillTab: { } tab, IsGot: true } ? tab.Id : 0;
        return detail;
    }
}

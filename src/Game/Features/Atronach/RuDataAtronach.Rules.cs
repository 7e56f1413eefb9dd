using Game.Core.Bag;
using Game.Features.Shop;

namespace Game.Features.Atronach;

// The rules the panels ask before they operate. They never send and never change the module's state.
public partial class RuDataAtronach
{
    /// <summary>The red mark: some atronach can be activated, or an active one has a birth or kismet to raise.</summary>
    public virtual bool CanOperAtronach()
    {
        foreach (int id in _atronahKeyList)
        {
            var info = AtronachInfoDic[id];
            if (!info.IsActive)
            {
                if (OpenAtronachState(id) == RuBirthState.CanOpenAtronach) return true;
                continue;
            }
            if (IsFull(id)) continue;
            foreach (int birthId in info.BirthDataDic.Keys)
                if (CanAchieveBirth(id, birthId) == RuBirthState.CanLevelBirth) return true;
            foreach (int kismetId in info.KismetDataDic.Keys)
                if (CanActiveKismet(id, kismetId, out _, needMaterial: true, showAutoShop: false)) return true;
        }
        return false;
    }

    public bool HasCanActiveAtro()
    {
        foreach (int id in _atronahKeyList)
            if (!AtronachInfoDic[id].IsActive && OpenAtronachState(id) == RuBirthState.CanOpenAtronach) return true;
        return false;
    }

    /// <summary>Level, then VIP, types, qualities and atronachs that must be full, in that order.</summary>
    public RuBirthState OpenAtronachState(int atronachId)
    {
        if (GetTargetInfo(atronachId) is not { IsActive: false } info) return RuBirthState.Other;
        var row = info.TabInfo.MainTab;
        var player = Player();
        if ((player?.Level ?? 0) < row.OpenLevel) return RuBirthState.LessLevelOpenAtronach;
        if ((player?.VipLevel ?? 0) < row.VipLimitLevel) return RuBirthState.LessVIPOpenAtronach;
        foreach (var need in row.TypeMaterial)
            if (GetOwnAtronachNum((RuAtronachType)need.ItemId) < need.Num) return RuBirthState.LessTypeOpenAtronach;
        foreach (var need in row.QualityMaterial)
            if (GetOwnAtronachNum((RuAtronachQuality)need.ItemId) < need.Num) return RuBirthState.LessQualityOpenAtronach;
        foreach (int target in row.MaxLevelCondition)
            if (!IsFull(target)) return RuBirthState.LessTargetFullOpenAtronach;
        return RuBirthState.CanOpenAtronach;
    }

    /// <summary>Active, every kismet active and every birth achieved and at its last level.</summary>
    public bool IsFull(int atronachId)
    {
        if (!AtronachInfoDic.TryGetValue(atronachId, out var info) || !info.IsActive) return false;
        foreach (var kismet in info.KismetDataDic.Values)
            if (!kismet.IsActive) return false;
        foreach (var birth in info.BirthDataDic.Values)
            if (birth.CurrLevel == 0 || LevelRow(info, birth) is not { NextId: 0 }) return false;
        return true;
    }

    public int GetTotalBirthLevel(int atronachId) =>
        AtronachInfoDic.TryGetValue(atronachId, out var info) ? TotalBirthLevel(info) : 0;

    private static int TotalBirthLevel(AtronachInfo info)
    {
        int total = 0;
        foreach (var birth in info.BirthDataDic.Values)
            if (birth.CurrLevel > 0) total += birth.CurrLevel;
        return total;
    }

    public RuBirthState CanAchieveBirth(int atronachId, int birthId)
    {
        if (!AtronachInfoDic.TryGetValue(atronachId, out var info) || !info.BirthDataDic.TryGetValue(birthId, out var birth))
            return RuBirthState.Other;
        if (birth.CurrLevel > 0) return LevelUpBirthState(atronachId, birth);
        if (!info.TabInfo.BirthTabDic.TryGetValue(birthId, out var row)) return RuBirthState.Other;
        if (TotalBirthLevel(info) < row.TotalAtronachCount) return RuBirthState.UnOpenBirth;
        switch (CostsState(info, row.TypeMaterial))
        {
            case CostState.Missing: return RuBirthState.Other;
            case CostState.Unmet: return RuBirthState.UnOpenBirth;
        }
        return LevelUpBirthState(atronachId, birth);
    }

    /// <summary>
    /// From the row of the birth's level: its last level, free, or enough of its material in the bag. A level with no
    /// row counts as the last, so a short table never offers a level-up it cannot describe.
    /// </summary>
    public RuBirthState LevelUpBirthState(int atronachId, BirthData birth)
    {
        if (!AtronachInfoDic.TryGetValue(atronachId, out var info) || LevelRow(info, birth) is not { } row)
            return RuBirthState.MaxLevelBirht;
        if (row.NextId == 0) return RuBirthState.MaxLevelBirht;
        if (row.LevelUpMaterial is not { ItemId: not 0 } material) return RuBirthState.CanLevelBirth;
        return BagCount(material.ItemId) >= material.Num ? RuBirthState.CanLevelBirth : RuBirthState.LessMaterialLevelUp;
    }

    private static RuCfgAtronachBirthNumberTab? LevelRow(AtronachInfo info, BirthData birth)
    {
        if (!info.TabInfo.BirthNumTabDic.TryGetValue(birth.BirthId, out var rows)) return null;
        if (birth.CurrLevel >= 0 && birth.CurrLevel < rows.Count) return rows[birth.CurrLevel];
        KaDebug.LogError("Birth {0} of atronach {1} has no row for level {2}.", birth.BirthId, info.Id, birth.CurrLevel);
        return null;
    }

    /// <summary>
    /// Whether the kismet can be activated now. Short of material it sets <paramref name="lessMaterial"/> and, with
    /// <paramref name="showAutoShop"/>, asks the shop to buy the rest.
    /// </summary>
    public bool CanActiveKismet(int atronachId, int kismetId, out bool lessMaterial, bool needMaterial, bool showAutoShop)
    {
        lessMaterial = false;
        if (!AtronachInfoDic.TryGetValue(atronachId, out var info) || !info.IsActive) return false;
        if (!info.KismetDataDic.TryGetValue(kismetId, out var kismet) || kismet.IsActive) return false;
        if (!info.TabInfo.KismetTabDic.TryGetValue(kismetId, out var row)) return false;
        if (TotalBirthLevel(info) < row.TotalAtronachCount) return false;
        if (CostsState(info, row.TypeMaterial) != CostState.Met) return false;
        if (!needMaterial || row.ActiveMaterial is not { } material) return true;
        if (BagCount(material.ItemId) >= material.Num) return true;
        lessMaterial = true;
        if (showAutoShop) Shop()?.AutoBuy(material.ItemId, material.Num);
        return false;
    }

    /// <summary>Whether the kismet's passive can be re-rolled; with <paramref name="showTips"/> it says why not, or buys what is short.</summary>
    public bool CanChangeKismetSkill(int atronachId, int kismetId, bool showTips)
    {
        if (!AtronachInfoDic.TryGetValue(atronachId, out var info) || !info.IsActive)
            return Refuse(showTips, "UIAtronach_AtronachUnActive");
        if (!info.KismetDataDic.TryGetValue(kismetId, out var kismet) || !kismet.IsActive)
            return Refuse(showTips, "UIAtronach_KismetUnActive");
        if (!info.TabInfo.KismetTabDic.TryGetValue(kismetId, out var row) || row.ChangeMaterial is not { } material) return true;
        if (Table<RuCfgItem>()?.TryGetTab(material.ItemId) is null)
        {
            KaDebug.LogError("MaterialId Erro!!!" + material.ItemId);
            return true;
        }
        if (BagCount(material.ItemId) >= material.Num) return true;
        if (showTips) Shop()?.AutoBuy(material.ItemId, material.Num);
        return false;
    }

    private static bool Refuse(bool showTips, string key)
    {
        if (showTips) RuUITools.ShowHintTipsByKey(key);
        return false;
    }

    /// <summary>Births' level power and active kismets' passive power; a passive missing from its table adds nothing.</summary>
    public virtual int GetAtronachFightPower(int atronachId)
    {
        if (!AtronachInfoDic.TryGetValue(atronachId, out var info) || !info.IsActive) return 0;
        if (Table<RuCfgAtronach>()?.TryGetTab(atronachId) is null)
        {
            KaDebug.LogError("Not Contains AtronachId:" + atronachId);
            return 0;
        }
        int power = 0;
        foreach (var birth in info.BirthDataDic.Values)
            if (birth.CurrLevel >= 1 && LevelRow(info, birth) is { } row) power += row.PowerUp;
        foreach (var passive in ActivePassives(info)) power += passive.FightPower;
        return power;
    }

    public List<RuCfgPassiveSkillTab> GetAtronachKismetPassiveId(int atronachId) =>
        AtronachInfoDic.TryGetValue(atronachId, out var info) && info.IsActive ? ActivePassives(info) : [];

    // An id missing from the passive table is logged and left out; the others still count.
    private static List<RuCfgPassiveSkillTab> ActivePassives(AtronachInfo info)
    {
        var passives = new List<RuCfgPassiveSkillTab>();
        var table = Table<RuCfgPassiveSkill>();
        foreach (var kismet in info.KismetDataDic.Values)
        {
            if (!kismet.IsActive) continue;
            if (table?.TryGetTab(kismet.CurrPassiveId) is { } row) passives.Add(row);
            else KaDebug.LogError("Passive Skill Id Not Contains:" + kismet.CurrPassiveId);
        }
        return passives;
    }

    /// <summary>The collection rows reached by the summed birth levels of each type's active atronachs, in table order.</summary>
    public List<RuCfgAtronachCollectionTab> GetAchieveCollectedKeys()
    {
        var reached = new List<RuCfgAtronachCollectionTab>();
        if (Table<RuCfgAtronachCollection>() is not { } table) return reached;
        var totals = new Dictionary<RuAtronachType, int>();
        foreach (var info in AtronachInfoDic.Values)
            if (info.IsActive) totals[info.TabInfo.MainTab.Type] = totals.GetValueOrDefault(info.TabInfo.MainTab.Type) + TotalBirthLevel(info);
        foreach (int key in table.GetTabKeys())
            if (table.TryGetTab(key) is { } row && totals.GetValueOrDefault(row.Type) >= row.BirthLimite) reached.Add(row);
        return reached;
    }

    public virtual int GetAtronachCollectionFightPower()
    {
        int power = 0;
        foreach (var row in GetAchieveCollectedKeys()) power += row.PowerUp;
        return power;
    }

    /// <summary>The owned state as the virtual server keeps it: births fill the first 20 slots, active kismets the 3 passive slots.</summary>
    public List<RuNetstAtronachInfo> GetAtronachInfos()
    {
        var list = new List<RuNetstAtronachInfo>();
        foreach (int id in _atronahKeyList)
        {
            var info = AtronachInfoDic[id];
            if (!info.IsActive) continue;
            var record = new RuNetstAtronachInfo(id);
            int slot = 0;
            foreach (var birth in info.BirthDataDic.Values)
            {
                if (slot == RuNetstAtronachInfo.BirthCount) break;
                record.AtronachBirthInfos[slot++] = new RuNetstAtronachBirthInfo(birth.CurrLevel, birth.BirthId);
            }
            slot = 0;
            foreach (var kismet in info.KismetDataDic.Values)
            {
                if (slot == RuNetstAtronachInfo.PassiveSkillCount) break;
                if (kismet.IsActive) record.PassiveSkills[slot++] = new RuNetstPassiveSkill(kismet.CurrPassiveId);
            }
            list.Add(record);
        }
        return list;
    }

    public int GetOwnAtronachNum(RuAtronachType type) => CountActive(info => info.TabInfo.MainTab.Type == type);

    public int GetOwnAtronachNum(RuAtronachQuality quality) => CountActive(info => info.TabInfo.MainTab.Quality == quality);

    private int CountActive(Func<AtronachInfo, bool> match)
    {
        int count = 0;
        foreach (var info in AtronachInfoDic.Values)
            if (info.IsActive && match(info)) count++;
        return count;
    }

    /// <summary>The smallest next birth material among the active atronachs' open births; the first of equals; none below 1.</summary>
    public virtual RuMaterialWrapper? LessAtroBirthWrapper()
    {
        RuMaterialWrapper? best = null;
        foreach (int id in _atronahKeyList)
        {
            var info = AtronachInfoDic[id];
            if (!info.IsActive) continue;
            int total = TotalBirthLevel(info);
            foreach (var birth in info.BirthDataDic.Values)
            {
                if (LevelRow(info, birth) is not { NextId: not 0, LevelUpMaterial: { } material }) continue;
                if (birth.CurrLevel == 0 && !BirthOpens(info, birth.BirthId, total)) continue;
                if (best is null || material.Num < best.Num) best = material;
            }
        }
        return best is { Num: >= 1 } ? new RuMaterialWrapper(best.ItemId, best.Num) : null;
    }

    private static bool BirthOpens(AtronachInfo info, int birthId, int total) =>
        info.TabInfo.BirthTabDic.TryGetValue(birthId, out var row) && total >= row.TotalAtronachCount
        && CostsState(info, row.TypeMaterial) == CostState.Met;

    private enum CostState { Met, Unmet, Missing }

    // The first cost naming a missing point or unmet decides; costs of another kind are ignored.
    private static CostState CostsState(AtronachInfo info, IReadOnlyList<AtronachCostWrapper> costs)
    {
        foreach (var cost in costs)
        {
            switch (cost.CostType)
            {
                case RuAtronachKismet.Birth:
                    if (!info.BirthDataDic.TryGetValue(cost.Id, out var birth)) return CostState.Missing;
                    if (birth.CurrLevel < cost.Layer) return CostState.Unmet;
                    break;
                case RuAtronachKismet.Kismet:
                    if (!info.KismetDataDic.TryGetValue(cost.Id, out var kismet)) return CostState.Missing;
                    if (!kismet.IsActive) return CostState.Unmet;
                    break;
            }
        }
        return CostState.Met;
    }

    private static int BagCount(int itemId) =>
        Data<RuDataBag>()?.GetBagItem(itemId)?.Num ?? 0;

    private static RuDataShop? Shop() => Data<RuDataShop>();
}

using Game.VirtualServer;

namespace Game.Core.Player;

// Damage per second and toughness, from the attribute set a battle would give the hero, and their report.
public sealed partial class RuDataPlayer
{
    private const int ResistanceCount = 9;

    /// <summary>The attribute set of a preset, added up as the virtual server builds the hero, and its final values.</summary>
    public void RoleDpsToughness(int presetIndex, out VSCharProperty totalProperty, out VSCharProperty.FinalData finalData)
    {
        var job = Prof;
        var equips = Bag()?.GetCurRoleEquips(presetIndex) ?? new RuNetstEquipsInfo?[VSPlayerData.ShowEquipCount];
        var shares = new List<RuAttributeShare>
        {
            new(RuAttributePlaces.Equipment, VSPlayerData.GetEquipProperty(equips, job)),
            new(RuAttributePlaces.Passives, GetAllPassiveProperty(presetIndex)),
            new(RuAttributePlaces.Remedies, VSPlayerData.GetRemedyProperty(GetRemedyInfos(), job)),
        };
        VSCharProperty? grown = null;
        foreach (var growth in Growths())
        {
            grown ??= growth.BaseAttributes(this);
            shares.AddRange(growth.AttributeShares(this, equips));
        }
        totalProperty = grown ?? VSPlayerData.GetBaseProperty(job, Level, LowerSpirit, HigherSpirit, 0, null);
        // OrderBy is stable: shares at one place keep the growths' order.
        foreach (var share in shares.OrderBy(s => s.Place)) totalProperty += share.Attributes;
        finalData = totalProperty.GetFinalData(job, Level);
    }

    /// <summary>Damage per second, rounded half to even.</summary>
    public long RoleDamagePerSecond(VSCharProperty totalProperty, VSCharProperty.FinalData finalData, RuCharJob charJob)
    {
        var p = totalProperty;
        double bonus = p.ColdDamageBonus + p.FireDamageBonus + p.LightningDamageBonus + p.PoisonDamageBonus + p.FofaDamageBonus
            + p.DaofaDamageBonus + p.HundunDamageBonus + p.HunpoDamageBonus + p.PhyiscDamageBonus;
        double main;
        switch (charJob)
        {
            case RuCharJob.Monk:
            case RuCharJob.Shooter: main = p.DEX; break;
            case RuCharJob.Soldier: main = p.STR; break;
            case RuCharJob.Mage: main = p.INT; break;
            default:
                KaDebug.LogError("Never Get Here!!");
                main = 0;
                break;
        }
        double dps = p.Damage * (1 + main / 1000) * (1 + p.CritHitDamage * 0.001 * p.CritHitChance * 0.001) * (1 + bonus * 0.01)
            * (1 + p.IncreaseDamageForElite * 0.01) * (1 + p.AttackSpeedBonus * 0.01) * (1 + p.ReduceSkillCD * 0.01);
        return ToWhole(dps, "damage per second");
    }

    /// <summary>Toughness, rounded half to even; 0, logged, where a divisor of the formula is zero.</summary>
    public long RoleToughness(VSCharProperty totalProperty, VSCharProperty.FinalData finalData, RuCharJob charJob, int level)
    {
        var p = totalProperty;
        var f = finalData;
        double resistance = (f.PhyiscResistance + f.ColdResistance + f.FireResistance + f.LightningResistance + f.PoisonResistance
            + f.FofaResistance + f.DaofaResistance + f.HundunResistance + f.HunpoResistance) / ResistanceCount;
        double rate = Table<RuCfgLevelUp>()?.TryGetTab(RuCfgLevelUp.ConvertTabID((int)charJob, level))?.ResistanceRate ?? 0;
        double armour = f.Arm + p.BlockChance * 0.01 * p.BlockAmount;
        double health = f.MaxHP / (1 - resistance / (resistance + rate));
        double toughness = (1 + p.CritResist * 0.001 * p.CritDamageReduce * 0.001) * armour * health
            * (1 + p.LifePerSecond / f.MaxHP) * (1 + p.LifePerHit / f.MaxHP) * (1 + p.LifePerKill / f.MaxHP);
        toughness /= 1 + p.ReduceDamageFromElite * 0.01;
        for (int i = 0; i < 3; i++) toughness /= level + 100;
        toughness = toughness * 100 + 200;
        return ToWhole(toughness, "toughness");
    }

    /// <summary>The remedies taken, as the virtual server keeps them: id and total count, in the dictionary's order.</summary>
    public List<RuNetstItemInfo> GetRemedyInfos()
    {
        var infos = new List<RuNetstItemInfo>();
        foreach (var remedy in RemedyInfos.Values) infos.Add(new RuNetstItemInfo(remedy.RemedyId, remedy.TotalNum));
        return infos;
    }

    /// <summary>Reports both figures of all three presets to the logic server.</summary>
    public void SendDpcToughness()
    {
        var sync = new PK_CS_DpsToughnessSync();
        for (int preset = 0; preset < PresetCount; preset++)
        {
            RoleDpsToughness(preset, out var total, out var final);
            sync.DpsToughnessList[preset].Set(RoleDamagePerSecond(total, final, Prof), RoleToughness(total, final, Prof, Level));
        }
        Send(sync);
    }

    // A zero divisor leaves no finite figure; the report and the bag panel need a number, so it reads as 0.
    private static long ToWhole(double value, string figure)
    {
        if (double.IsFinite(value)) return (long)Math.Round(value);
        KaDebug.LogWarning("The hero's {0} has no finite value ({1}); it counts as 0", figure, value);
        return 0;
    }
}

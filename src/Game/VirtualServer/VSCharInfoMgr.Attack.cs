/*
 * Resolves blows and heals between two characters. ProcessAttack and ProcessAttackEx both start in
 * LandBlow, which filters targets, runs the hit test through IsMiss and raises the hit events;
 * only a landed blow goes on to compute damage and pass it to the defender's OnDamage.
 * ProcessAttack multiplies the attacker's rolled damage by its bonuses, while ProcessAttackEx
 * takes a share of maximum HP. Rolls come from the target's room, or from a world-local source
 * when it has none.
 */
namespace Game.VirtualServer;

public partial class VSCharInfoMgr
{
    /// <summary>True when the blow does not land; a god is immune and a miss is told to the defender.</summary>
    public static bool IsMiss(VSEntityCharacter? target, VSEntityCharacter? source)
    {
        // A missing side counts as a miss, so callers need no null check before a blow.
        if (target is null || source is null) return true;
        if (target.InfoMgr.IsGod)
        {
            target.Room?.SendAttackResultMsg(target.EntityID, RuAttackResult.Immune);
            return true;
        }
        var attacker = source.InfoMgr.TotalProperty;
        var defender = target.InfoMgr.TotalProperty;
        // With hit rate 0, hit 100, miss rate 5 and miss 200 the chance is 1 - 0.1 - 0.05 = 0.85,
        // under the cap of 0.95.
        float chance = VSAttackFormula.HitChance(attacker.HitRate, attacker.Hit, defender.MissRate, defender.Miss);
        if (Roll(target, chance)) return false;
        target.OnMiss(source.EntityID);
        target.Room?.SendAttackResultMsg(target.EntityID, RuAttackResult.Miss);
        return true;
    }

    /// <summary>
    /// The events come in the order hit, critical, damage. weaponPercent is a percentage, so 100
    /// leaves the base damage as it is.
    /// </summary>
    public static void ProcessAttack(VSEntityCharacter? target, VSEntityCharacter? source, RuHurtReason hurtReason, bool showHurt,
        RuDamageType damageType, double weaponPercent, int configId, int param)
    {
        if (!LandBlow(target, source, hurtReason, weaponPercent, configId, param)) return;
        var attacker = source!.InfoMgr;
        var defender = target!.InfoMgr;

        // Critical chance 300 against resistance 100 gives 0.2; the result is held between 0.05
        // and 0.75.
        bool isCrit = Roll(target, VSAttackFormula.CritChance(attacker.TotalProperty.CritHitChance, defender.TotalProperty.CritResist));
        if (isCrit)
        {
            // Raised before the factors below are read, so attributes changed by these handlers
            // count in this blow.
            source.OnCrit(target.EntityID, hurtReason, configId, param);
            target.OnBeCrit(source.EntityID, hurtReason, configId, param);
        }

        float damage = (float)attacker.TotalProperty.Damage;
        // Spreads the damage by 5 percent either way: 200 rolls between 190 and 210.
        float roll = Rolls(target).Range(damage * 0.95f, damage * 1.05f);
        double attack = roll * attacker.FinalData.MainPropertyDamageBonus;
        bool againstMonster = source.EntityType == RuEntityType.Monster || target.EntityType == RuEntityType.Monster;
        // With attack 100 and armour 95, 5 remains when either side is a monster, else the floor
        // of 10.
        double baseDamage = VSAttackFormula.ArmourFloor(attack, defender.FinalData.Arm, againstMonster);

        double elementBonus = GetNatureDamageBouns(source, damageType);
        // The deduction divides instead of subtracting: bonus 50 and deduction 25 give 1.5 / 1.25
        // = 1.2.
        double creation = (1 + attacker.TotalProperty.CreateDamageBouns / 100) / (1 + attacker.TotalProperty.CreateDamageDeduct / 100);
        double crit = isCrit ? VSAttackFormula.CritFactor(attacker.TotalProperty.CritHitDamage, defender.TotalProperty.CritDamageReduce) : 1;
        // The pattern's "or" binds before &&, so a monster must be elite too, not just a pet.
        double elite = target.EntityType is RuEntityType.Monster or RuEntityType.Pet && target is VSEntityMonster { IsElite: true }
            ? 1 + attacker.TotalProperty.IncreaseDamageForElite / 100
            : 1;
        double promotion = PromotionFactor(source, hurtReason, configId, param);
        double abnormal = AbnormalStateBonus(target, source);

        // Base 100 at 150 percent with element bonus 20 gives 180; a critical factor of 1.5 makes
        // 270, and an abnormal bonus of 10 makes 297, the other factors being 1.
        double total = creation * (baseDamage * weaponPercent / 100 * (1 + elementBonus / 100) * crit * elite * promotion)
            * (1 + abnormal / 100);
        defender.OnDamage(isCrit, damageType, total, hurtReason, showHurt, source, configId, param);
    }

    /// <summary>A blow of a share of the defender's maximum HP: no critical hit, no attacker factor.</summary>
    public static void ProcessAttackEx(VSEntityCharacter? target, VSEntityCharacter? source, RuHurtReason hurtReason, bool showHurt,
        RuDamageType damageType, double maxHpPercent, int configId, int param)
    {
        if (!LandBlow(target, source, hurtReason, maxHpPercent, configId, param)) return;
        var defender = target!.InfoMgr;
        // 10 percent of 5000 maximum HP passes 500 to OnDamage; armour is not subtracted here.
        defender.OnDamage(false, damageType, defender.FinalData.MaxHP * maxHpPercent / 100, hurtReason, showHurt, source!, configId, param);
    }

    public static double GetNatureDamageBouns(VSEntityCharacter character, RuDamageType damageType)
    {
        // Must come before the switch, whose last arm would give any unknown type the Hunpo bonus.
        if (!IsElement(damageType)) return 0;
        var p = character.InfoMgr.TotalProperty;
        return damageType switch
        {
            RuDamageType.Physic => p.PhyiscDamageBonus,
            RuDamageType.Cold => p.ColdDamageBonus,
            RuDamageType.Fire => p.FireDamageBonus,
            RuDamageType.Light => p.LightningDamageBonus,
            RuDamageType.Poison => p.PoisonDamageBonus,
            RuDamageType.Fofa => p.FofaDamageBonus,
            RuDamageType.Daofa => p.DaofaDamageBonus,
            RuDamageType.Hundun => p.HundunDamageBonus,
            _ => p.HunpoDamageBonus,
        };
    }

    /// <summary>A heal worth the healer's attack; no hit test and no multiplier.</summary>
    public static void ProcessRecovery(VSEntityCharacter? target, VSEntityCharacter? source, float rate)
    {
        if (target is null || source is null) return;
        var healer = source.InfoMgr;
        // The rate is a plain factor, not a percentage: 0.5 with damage 200 and bonus 1 heals 100.
        target.InfoMgr.RestoreHP(rate * healer.TotalProperty.Damage * healer.FinalData.MainPropertyDamageBonus, false);
    }

    /// <summary>The common start of a blow: checks, breakable items, the hit test and the hit events.</summary>
    private static bool LandBlow(VSEntityCharacter? target, VSEntityCharacter? source, RuHurtReason hurtReason, double percent,
        int configId, int param)
    {
        // These cases end silently, with no hit test, event or message.
        if (target is null || source is null || percent <= 0 || target.EntityType == RuEntityType.God) return false;
        if (target.EntityType == RuEntityType.BreakableItem)
        {
            // Breakable items die from any blow without a hit test; returning false keeps the
            // caller from adding damage.
            target.InfoMgr.KillSelf();
            return false;
        }
        if (IsMiss(target, source)) return false;
        source.OnHit(target.EntityID, hurtReason, configId, param);
        target.OnBeHit(source.EntityID, hurtReason, configId, param);
        target.Room?.SendAttackResultMsg(target.EntityID, RuAttackResult.BeHit);
        return true;
    }

    private static double PromotionFactor(VSEntityCharacter source, RuHurtReason hurtReason, int configId, int param)
    {
        // A skill blow carries its skill id in configId, a bullet or trap in param. Other reasons
        // get 0 and so a factor of 1.
        int skillId = hurtReason switch
        {
            RuHurtReason.Skill => configId,
            RuHurtReason.Bullet or RuHurtReason.Trap => param,
            _ => 0,
        };
        return skillId < 1 ? 1 : 1 + source.PromoteMgr.GetSkillPromoteValue(skillId) / 100;
    }

    /// <summary>The attacker's passive bonuses against each abnormal state the defender is in (polymorph aside).</summary>
    private static double AbnormalStateBonus(VSEntityCharacter target, VSEntityCharacter source)
    {
        double sum = 0;
        // Walks the enum by number, so a state counts only if its value lies between these two.
        // Bonuses add up: 10 and 5 give 15.
        for (var state = RuFeatureType.Silence; state <= RuFeatureType.HitRecover; state++)
            if (target.InfoMgr.CheckInState(state)) sum += source.PassiveMgr.GetAbnormalStateCreateDamageBouns(state);
        return sum;
    }

    private static bool IsElement(RuDamageType damageType)
    {
        if (damageType is >= RuDamageType.Physic and <= RuDamageType.Hunpo) return true;
        KaDebug.LogError("Should never get here. {0}", (int)damageType);
        return false;
    }

    private static Framework.Utils.KaRandom Rolls(VSEntityCharacter character) => character.Room?.Rolls ?? FallbackRolls.Value;

    private static bool Roll(VSEntityCharacter character, float chance) => Rolls(character).Roll(chance);

    // A character outside any room rolls on its world's own source, so no world's rolls follow another's.
    private static readonly KaWorldLocal<Framework.Utils.KaRandom> FallbackRolls = new(static () => new(Time.Seed));
}

/*
 * Works out what one blow costs this character and carries it through to HP loss, records and
 * death. OnDamage scales the raw damage by defender and attacker data, lets a block and the
 * passives step in, then hands the result to ConsumeHP, RecordDamage and BeKill in that order.
 * GetResistance supplies the defender's share from FinalData, so it reflects the last
 * RecalculateProperty.
 */
namespace Game.VirtualServer;

public partial class VSCharInfoMgr
{
    /// <summary>Takes a blow: resistance, elite and block reductions, the passives' last save, then HP, the message and death.</summary>
    public void OnDamage(bool isCritHit, RuDamageType damageType, double damageValue, RuHurtReason hurtReason, bool showHurt,
        VSEntityCharacter source, int configId, int param)
    {
        var attacker = source.InfoMgr;
        var levelRow = KaGameServices.Table<RuCfgLevelUp>()
            ?.TryGetTab(RuCfgLevelUp.ConvertTabID((int)attacker.CharJob, attacker.CharLevel));
        // Without a level row for the attacker, resistance has no effect at all.
        double reduction = levelRow is null ? 0 : VSAttackFormula.ResistanceReduction(GetResistance(damageType), levelRow.ResistanceRate);
        double eliteDivisor = source is VSEntityMonster { EntityType: RuEntityType.Monster, IsElite: true }
            ? 1 + TotalProperty.ReduceDamageFromElite / 100
            : 1;
        // Bonus and deduction are percentages that divide each other: 20 and 50 give 1.2 / 1.5, so
        // 100 damage becomes 80.
        double taken = (1 + TotalProperty.TakeDamageBouns / 100) / (1 + TotalProperty.TakeDamageDeduct / 100) * damageValue;
        double d = Math.Max(0, (1 - reduction) * taken / eliteDivisor);

        if (Roll(Owner, VSAttackFormula.BlockChance(TotalProperty.BlockChance)))
        {
            Owner.OnBlock(source.EntityID, hurtReason, configId, param);
            Room?.SendAttackResultMsg(Owner.EntityID, RuAttackResult.Block);
            d = Math.Max(0, d - TotalProperty.BlockAmount);
        }
        if (_charState.IsInAbnormalState()) d /= 1 + Owner.PassiveMgr.AbnormalStateTakeDamageDeduct / 100;
        // A landed blow costs at least 1, even when the block amount exceeds the damage.
        d = Math.Max(d, 1);

        // HP below 1 counts as fatal, so 10.5 HP against 10 damage asks the passives. If they
        // answer true, the blow ends here with no HP loss, hurt message or record.
        if (CurHP - d < 1 && Owner.PassiveMgr.OnGetFatalDamge(d)) return;
        Owner.OnBeHurt(source.EntityID, hurtReason, configId, param);
        ConsumeHP(d);
        Room?.SendCharHurtMsg(Owner.EntityID, source.EntityID, attacker.CharJob, d, isCritHit, damageType, hurtReason, configId, showHurt);
        // Records the full blow, including any part beyond the HP that was left.
        RecordDamage(source, hurtReason, d);
        if (CurHP < 1) BeKill(source, hurtReason, configId, param, d, isCritHit);
    }

    public double GetResistance(RuDamageType damageType)
    {
        // Types that are not elements meet no resistance; the default arm below serves the
        // elements without a case.
        if (!IsElement(damageType)) return 0;
        var f = FinalData;
        return damageType switch
        {
            RuDamageType.Physic => f.PhyiscResistance,
            RuDamageType.Cold => f.ColdResistance,
            RuDamageType.Fire => f.FireResistance,
            RuDamageType.Light => f.LightningResistance,
            RuDamageType.Poison => f.PoisonResistance,
            RuDamageType.Fofa => f.FofaResistance,
            RuDamageType.Daofa => f.DaofaResistance,
            RuDamageType.Hundun => f.HundunResistance,
            _ => f.HunpoResistance,
        };
    }

    /// <summary>A player's blows count for its combo (damage buffs aside) and its total; a pet's for its master's total.</summary>
    private void RecordDamage(VSEntityCharacter source, RuHurtReason hurtReason, double damage)
    {
        if (source is VSEntityPlayer player)
        {
            if (hurtReason != RuHurtReason.Buff) Room?.OnRecordPlayerCombo(player.PlayerGUID);
            Room?.OnRecordPlayerCreateDamge(player.PlayerGUID, Owner.EntityID, damage);
        }
        else if (source.EntityType == RuEntityType.Pet && source.Master is VSEntityPlayer master)
            Room?.OnRecordPlayerCreateDamge(master.PlayerGUID, Owner.EntityID, damage);
    }
}

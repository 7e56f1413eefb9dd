/*
 * Fills and sends the battle's frequent events. Each Raise method writes its arguments into a held
 * event object and passes it to RuDataBattle.SendEvent, so a raise creates no new event object.
 * Some fields are worked out here: the hero flag of buffs and MP from IsMainPlayer, the operate
 * type from SkillOperateTypeOf. A field added to one of these events must also be written in its
 * Raise method, or listeners get the value left by the previous raise.
 */
namespace Game.Scene.Battle;

// The events a fight raises many times a frame come from one object each per battle, refilled on every raise: a
// listener reads such an event only while it is raised (docs/frame-allocations.md).
public abstract partial class RuBattleBase
{
    /// <summary>
    /// Start and end share one event class but need an object each: Type is set in these
    /// constructors and RaiseSkillStartOrEnd does not write it again.
    /// </summary>
    private readonly EventSkillStartOrEnd _skillStarted = new(EventSkillStartOrEnd.Start, 0, 0);
    private readonly EventSkillStartOrEnd _skillEnded = new(EventSkillStartOrEnd.End, 0, 0);
    /// <summary>
    /// The zeros and None are only fillers: RaisePlayerSkillStart writes the four fields before the
    /// object is sent.
    /// </summary>
    private readonly EventPlayerSkillStart _playerSkillStarted = new(0, PlayerSpecialOperateType.None, 0, 0);
    private readonly EventPlayerSkillEnd _playerSkillEnded = new(0, PlayerSpecialOperateType.None, false);
    private readonly EventCharHurt _charHurt = new(0, Vector3.Zero, 0, HurtType.None, false);
    private readonly EventAttackResult _attackResult = new(0, default);
    private readonly EventCharChangeHp _charChangeHp = new(0, 0, false);
    private readonly EventBuffStart _buffStarted = new(0, 0, 0, false);
    private readonly EventBuffEnd _buffEnded = new(0, 0, false);
    private readonly EventCharChangeMp _charChangeMp = new(0, 0f, 0f, false);
    private readonly EventCombo _combo = new(0);
    private readonly EventPartnerStartCD _partnerStartCD = new(0, 0, 0f);
    private readonly EventDestoryItem _destroyedItem = new(0);
    private readonly EventDropItem _dropped = new(0, Vector3.Zero, RuDropType.Material, 0, 0, 0f);
    private readonly EventDestroyDrop _dropDestroyed = new(0);

    private void RaiseDropItem(int dropId, Vector3 dropPos, RuDropType dropType, int configId, int dropNum, float delayShowTime)
    {
        var raised = _dropped;
        (raised.DropId, raised.DropPos, raised.DropType, raised.ConfigId, raised.DropNum, raised.DelayShowTime) =
            (dropId, dropPos, dropType, configId, dropNum, delayShowTime);
        RuDataBattle.SendEvent(raised);
    }

    private void RaiseDestroyDrop(int dropId)
    {
        _dropDestroyed.DropId = dropId;
        RuDataBattle.SendEvent(_dropDestroyed);
    }

    private void RaiseDestroyItem(int entityId)
    {
        _destroyedItem.EntityId = entityId;
        RuDataBattle.SendEvent(_destroyedItem);
    }

    /// <summary>
    /// Picks the held object by isStart, which also settles Type: the end of skill 12 by entity 7
    /// goes out in _skillEnded with Type 2, and only the two ids are written.
    /// </summary>
    private void RaiseSkillStartOrEnd(bool isStart, int skillId, int entityId)
    {
        var raised = isStart ? _skillStarted : _skillEnded;
        (raised.SkillId, raised.EntityId) = (skillId, entityId);
        RuDataBattle.SendEvent(raised);
    }

    /// <summary>
    /// The event has no entity id, so the caller must first make sure the skill is the hero's, as
    /// the PK_BC_SkillStart handler does.
    /// </summary>
    private void RaisePlayerSkillStart(int skillId, float skillCD, float consumeValue)
    {
        var raised = _playerSkillStarted;
        (raised.SkillId, raised.SkillOperateType, raised.SkillCD, raised.ConsumeValue) = (skillId, SkillOperateTypeOf(skillId), skillCD, consumeValue);
        RuDataBattle.SendEvent(raised);
    }

    /// <summary>
    /// The operate type is worked out afresh at the end of the skill, not carried over from its
    /// start.
    /// </summary>
    private void RaisePlayerSkillEnd(int skillId, bool isInterrupt)
    {
        var raised = _playerSkillEnded;
        (raised.SkillId, raised.SkillOperateType, raised.IsInterrupt) = (skillId, SkillOperateTypeOf(skillId), isInterrupt);
        RuDataBattle.SendEvent(raised);
    }

    private void RaiseCharHurt(int entityId, Vector3 damageDir, double damage, HurtType type, bool isCrit)
    {
        var raised = _charHurt;
        (raised.EntityId, raised.DamageDir, raised.Damage, raised.Type, raised.IsCrit) = (entityId, damageDir, damage, type, isCrit);
        RuDataBattle.SendEvent(raised);
    }

    /// <summary>
    /// The caller says whether this is the hero; the buff and MP raises below ask IsMainPlayer
    /// themselves.
    /// </summary>
    private void RaiseCharChangeHp(int entityId, float hpPercent, bool isPlayer)
    {
        (_charChangeHp.EntityId, _charChangeHp.HpPercent, _charChangeHp.IsPlayer) = (entityId, hpPercent, isPlayer);
        RuDataBattle.SendEvent(_charChangeHp);
    }

    private void RaiseAttackResult(int entityId, RuAttackResult result)
    {
        (_attackResult.EntityId, _attackResult.AttackResult) = (entityId, result);
        RuDataBattle.SendEvent(_attackResult);
    }

    /// <summary>
    /// The hero flag is looked up on each raise, since the object may last have carried another
    /// entity's buff.
    /// </summary>
    private void RaiseBuffStart(int entityId, int buffId, int overlayCount)
    {
        var raised = _buffStarted;
        (raised.entityId, raised.buffId, raised.overlayCount, raised.isPlayer) = (entityId, buffId, overlayCount, IsMainPlayer(entityId));
        RuDataBattle.SendEvent(raised);
    }

    private void RaiseBuffEnd(int entityId, int buffId)
    {
        var raised = _buffEnded;
        (raised.entityId, raised.buffId, raised.isPlayer) = (entityId, buffId, IsMainPlayer(entityId));
        RuDataBattle.SendEvent(raised);
    }

    private void RaiseCharChangeMp(int entityId, float curMp, float maxMp)
    {
        var raised = _charChangeMp;
        (raised.EntityId, raised.CurMp, raised.MaxMp, raised.IsPlayer) = (entityId, curMp, maxMp, IsMainPlayer(entityId));
        RuDataBattle.SendEvent(raised);
    }

    private void RaiseCombo(int comboCount)
    {
        _combo.ComboCount = comboCount;
        RuDataBattle.SendEvent(_combo);
    }

    /// <summary>
    /// Identifies the partner by its config id, not by an entity id as the hurt, HP and buff events
    /// do.
    /// </summary>
    private void RaisePartnerStartCD(int partnerConfigId, int partnerStar, float partnerCD)
    {
        var raised = _partnerStartCD;
        (raised.PartnerConfigId, raised.PartnerStar, raised.PartnerCD) = (partnerConfigId, partnerStar, partnerCD);
        RuDataBattle.SendEvent(raised);
    }
}

/*
 * Adds the strike to the base trap: a timer says when, a shape says where, and the row says what
 * damage and buffs each enemy takes. OnPrepare builds timer and shape from the row, and every
 * update lets the base activate, age and move the trap before the timer runs.
 */
namespace Game.VirtualServer;

/// <summary>The trap kind of the table: it strikes its owner's enemies in its shape whenever its timer fires.</summary>
public sealed class VSEntityTrapGeneral(int entityId, RuEntityType entityType, VSEntityCharacter owner, int trapId, int fromSkillId)
    : VSEntityTrap(entityId, entityType, owner, trapId, fromSkillId)
{
    private const float ShapeOffsetHeight = 4.0f;

    private KaTimer? _timer;
    private VSSkillShape? _shape;

    public override bool OnPrepare()
    {
        // The base must succeed first, since it loads the Data used below.
        if (!base.OnPrepare()) return false;
        var data = Data!;
        var timer = RuCellConvert.FloatList(data.TimerParam);
        // Once and Forever read one number, Duration and Repeat two; a shorter cell throws. With
        // an unknown type the trap still moves and ages but never strikes.
        _timer = data.TimerType switch
        {
            RuTimerType.Once => new KaOnceTimer(timer[0]),
            RuTimerType.Duration => new KaDurationTimer(timer[0], timer[1]),
            RuTimerType.Repeat => new KaRepeatTimer(timer[0], timer[1]),
            RuTimerType.Forever => new KaForeverTimer(timer[0]),
            _ => null,
        };
        if (_timer is null) KaDebug.LogError("Should never get here. {0}", (int)data.TimerType);

        var shape = RuCellConvert.FloatList(data.ShapeParam);
        // Rect needs three numbers, the third being a switch that is on above zero.
        _shape = data.ShapeType switch
        {
            RuShapeType.Circle => new VSSkillShapeCircle(Trans!, Vector3.Zero, shape[0], ShapeOffsetHeight),
            RuShapeType.Rect => new VSSkillShapeRect(Trans!, Vector3.Zero, shape[0], shape[1], ShapeOffsetHeight, shape[2] > 0f),
            RuShapeType.Sector => new VSSkillShapeSector(Trans!, Vector3.Zero, shape[0], shape[1], ShapeOffsetHeight),
            RuShapeType.Sphere => new VSSkillShapeSphere(Trans!, Vector3.Zero, shape[0]),
            _ => null,
        };
        if (_shape is null) KaDebug.LogError("Should never get here. {0}", (int)data.ShapeType);
        return true;
    }

    public override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        // The strike timer stands still until activation, then counts from that same update.
        if (IsActive) UpdateInternal(deltaTime);
    }

    private void UpdateInternal(float deltaTime)
    {
        if (_timer is null || !_timer.Update(deltaTime) || Room is null) return;
        // Sent before the search, so clients are told of the trigger even when nobody is hit.
        if (IsNeedSendTriggerEvent) Room.SendTrapEventMsg(EntityID);
        if (_shape is null) return;
        var data = Data!;
        // int.MaxValue leaves the number of targets uncapped.
        var targets = Room.SkillFindChar(Owner, RuTargetSelectRule.Enemy, int.MaxValue, _shape, false, true);
        if (targets is null) return;
        foreach (var target in targets)
        {
            switch (data.DamageValueType)
            {
                case RuDamageValueType.MaxHpPercent:
                    VSCharInfoMgr.ProcessAttackEx(target, Owner, RuHurtReason.Trap, true, data.DamageType, data.DamageValuePercent, ConfigId,
                        FromSkillId);
                    break;
                case RuDamageValueType.WeaponPercent:
                    VSCharInfoMgr.ProcessAttack(target, Owner, RuHurtReason.Trap, true, data.DamageType, data.DamageValuePercent, ConfigId,
                        FromSkillId);
                    break;
                // Only the damage is skipped here: the break leaves the switch, and the buffs
                // below are still given.
                default:
                    KaDebug.LogError("Should never get here. {0}", (int)data.DamageValueType);
                    break;
            }
            // A buff gets the trap itself as its last argument only when the row sets
            // BuffIsLockTrap.
            foreach (int buffId in data.Buffs)
                target.InfoMgr.AddBuff(buffId, Owner, RuBuffReason.Trap, data.BuffIsLockTrap ? this : null);
        }
    }
}

/*
 * Applies buff and skill features to the character, split by kind: base values, properties, states
 * and damage. IsIgnoreBadState and CheckStateMutex answer whether a state may land, and
 * ReplaceState removes the buffs it displaces. DoStateFeatureForBuff consults neither, so a caller
 * has to ask first; it then sets the flag and lets ProcessStateEffect stop, turn or push the body.
 * Features of the wrong kind are logged and dropped.
 */
namespace Game.VirtualServer;

public partial class VSCharInfoMgr
{
    /// <summary>
    /// Distance and duration of the small push that hit recovery gives in a local battle.
    /// </summary>
    private const float HitRecoverDistance = 0.5f;
    private const float HitRecoverTime = 0.2f;
    /// <summary>
    /// Knock movements last this share of the state's lifetime: a 1 second state moves the body for
    /// 0.5 seconds, and the flag outlasts the movement.
    /// </summary>
    private const float KnockFlyTimeShare = 0.5f;

    /// <summary>True when a bad state may not land: a running skill or a hero against hit recovery, a state, a passive, the monster's row.</summary>
    public bool IsIgnoreBadState(RuFeatureType featureType)
    {
        // This test comes first because CheckStateMutex logs an error for any feature without a
        // row in StateMutexShip.
        if (!VSFeatureRange.IsStateFeature(featureType)) return false;
        if (featureType == RuFeatureType.HitRecover
            && (Owner.SkillMgr.IsAnySkillLife || Owner.EntityType is RuEntityType.Player or RuEntityType.Partner)) return true;
        if (CheckStateMutex(featureType) || Owner.PassiveMgr.IsImmuneState(featureType)) return true;
        if (Owner is not VSEntityMonster { MonsterTab: { } row }) return false;
        // For monsters, the row alone decides on Weak, whatever ImmuneAllBadStates says.
        if (featureType == RuFeatureType.Weak) return !row.IsCanWeakness;
        // A weakened monster loses its general immunity, so other bad states can land while Weak
        // is on.
        if (_charState[RuCharState.Weak] || !row.ImmuneAllBadStates) return false;
        if (featureType != RuFeatureType.HitRecover) Room?.SendAttackResultMsg(Owner.EntityID, RuAttackResult.Immune);
        return true;
    }

    /// <summary>Monsters immune to bad states shrug off slows too, unless weakened.</summary>
    public bool IsIgnoreBadProperty(RuFeatureType featureType) =>
        featureType is RuFeatureType.ReduceMoveSpeed or RuFeatureType.ReduceAttackSpeed
        && Owner is VSEntityMonster { MonsterTab.ImmuneAllBadStates: true } && !_charState[RuCharState.Weak];

    /// <summary>
    /// Returns true when a state already on the character blocks the new one. Stun is blocked while
    /// KnockFly is on, but not while Flight is on; there ReplaceState removes the Flight buffs
    /// instead. A feature without a row counts as blocked.
    /// </summary>
    public bool CheckStateMutex(RuFeatureType featureType)
    {
        if (!StateMutexShip.TryGetValue(featureType, out var blockers))
        {
            KaDebug.LogError("Invalid feature type {0}.", (int)featureType);
            return true;
        }
        foreach (var blocker in blockers)
            if (_charState.CheckInState(blocker)) return true;
        return false;
    }

    /// <summary>
    /// Works on buffs and changes no flag itself: every state listed in the feature's
    /// StateReplaceShip row goes to ClearFeatureAllBuff. An empty row is valid and removes nothing,
    /// while a missing one is an error.
    /// </summary>
    public void ReplaceState(RuFeatureType featureType)
    {
        if (!VSFeatureRange.IsStateFeature(featureType)) return;
        if (!StateReplaceShip.TryGetValue(featureType, out var replaced))
        {
            KaDebug.LogError("Invalid feature type {0}.", (int)featureType);
            return;
        }
        foreach (var state in replaced) ClearFeatureAllBuff(state);
    }

    /// <summary>
    /// Routes each feature to its value method with isInit false, so the changes are sent to the
    /// clients. Amounts of 0 or less do nothing there.
    /// </summary>
    public void DoBaseFeatureForBuff(RuFeatureType featureType, float featureValue)
    {
        switch (featureType)
        {
            case RuFeatureType.RestoreHP: RestoreHP(featureValue, false); break;
            case RuFeatureType.RestoreMP: RestoreMP(featureValue, false); break;
            case RuFeatureType.RestoreHPPercent: RestoreHPPercent(featureValue); break;
            case RuFeatureType.RestoreMPPercent: RestoreMPPercent(featureValue); break;
            case RuFeatureType.ConsumeHP: ConsumeHP(featureValue); break;
            case RuFeatureType.ConsumeMP: ConsumeMP(featureValue); break;
            case RuFeatureType.ConsumeHPPercent: ConsumeHPPercent(featureValue); break;
            case RuFeatureType.ConsumeMPPercent: ConsumeMPPercent(featureValue); break;
            case RuFeatureType.RestoreSP: RestoreSP(featureValue); break;
            case RuFeatureType.ConsumeSP: ConsumeSP(featureValue); break;
            default: LogOutOfKind(featureType, VSFeatureRange.IsBaseFeature(featureType)); break;
        }
    }

    /// <summary>A skill's own cost or gain; the dead, gods and breakable items take none.</summary>
    public void TakeBaseFeature(RuFeatureType featureType, float featureValue)
    {
        // The check sits here and not in DoBaseFeatureForBuff, so a direct call to that method
        // skips it.
        if (_isDead || Owner.EntityType is RuEntityType.God or RuEntityType.BreakableItem) return;
        DoBaseFeatureForBuff(featureType, featureValue);
    }

    /// <summary>
    /// Changes just the buff set; TotalProperty and FinalData follow at the next
    /// RecalculateProperty.
    /// </summary>
    public void DoPropertyFeatureForBuff(RuFeatureType featureType, float featureValue) => AddPropertyFeature(BuffProperty, featureType, featureValue);

    /// <summary>
    /// Unlike the buff set, AdditionProperty survives Reset; ClearAllProperty empties it.
    /// </summary>
    public void AddAdditionPropertyFeature(RuFeatureType featureType, float featureValue) =>
        AddPropertyFeature(AdditionProperty, featureType, featureValue);

    public void DoStateFeatureForBuff(RuFeatureType featureType, float featureValue, float lifeTime, int sourceEntityID, Vector3 markPos)
    {
        if (!VSFeatureRange.IsStateFeature(featureType))
        {
            KaDebug.LogError("Should never get here. {0}", (int)featureType);
            return;
        }
        // God refuses bad states before the flag is set, so neither flag nor effect appears. Good
        // states still pass.
        if (VSFeatureRange.IsBadStateFeature(featureType) && _charState[RuCharState.God]) return;
        _charState.SetState(featureType, true);
        ProcessStateEffect(featureType, featureValue, lifeTime, sourceEntityID, markPos);
    }

    /// <summary>
    /// Carries out the physical side of a state whose flag is already set. markPos is the point the
    /// effect comes from, and away points from it to the character. States without a case, such as
    /// Silence or Weak, act through their flag alone.
    /// </summary>
    public void ProcessStateEffect(RuFeatureType featureType, float featureValue, float lifeTime, int sourceEntityID, Vector3 markPos)
    {
        if (CharState.ToState(featureType) is not { } state) return;
        var move = Owner.MoveMgr;
        // Without a transform, the birth position stands in so that the directions can still be
        // computed.
        var position = Owner.Trans?.Position ?? Owner.BornPosition;
        var away = position - markPos;
        switch (featureType)
        {
            case RuFeatureType.Disappear or RuFeatureType.Bound:
                move.ClearMove();
                break;
            case RuFeatureType.Flight or RuFeatureType.Stun:
                if (featureType == RuFeatureType.Flight) Owner.OnAbnormalState(sourceEntityID, state);
                Disable();
                // UpdateSyncState skips the turning on of Flight and Stun, so this message is the
                // one that announces it.
                Room?.SendCharStateChangeMsg(Owner.EntityID, state, true);
                break;
            case RuFeatureType.Frozen:
                Disable();
                break;
            case RuFeatureType.KnockFly or RuFeatureType.KnockBack:
                Owner.OnAbnormalState(sourceEntityID, state);
                Disable();
                // Turns the character to face the mark while the knock carries it the other way.
                move.ForceSetRotate(markPos - position);
                if (featureType == RuFeatureType.KnockFly) move.KnockFly(away, featureValue, lifeTime * KnockFlyTimeShare);
                else move.KnockBack(away, featureValue, lifeTime * KnockFlyTimeShare);
                break;
            case RuFeatureType.Fear:
                Owner.OnAbnormalState(sourceEntityID, state);
                Disable();
                move.Fear(away, featureValue, lifeTime);
                break;
            case RuFeatureType.Attract:
                Owner.OnAbnormalState(sourceEntityID, state);
                Disable();
                // Faces away from the mark, so the character is dragged backwards toward it.
                move.ForceSetRotate(away);
                AttractToward(featureValue, lifeTime, position, markPos);
                break;
            case RuFeatureType.HitRecover:
                move.ClearMove();
                // Without a room, or in a skill preview, hit recovery just stops the movement: no
                // push and no message.
                if (Room is not { IsSkillPreview: false } room) break;
                if (room.IsLocalBattle)
                {
                    move.ForceSetRotate(markPos - position);
                    move.KnockBack(away, HitRecoverDistance, HitRecoverTime);
                }
                // Sent here because UpdateSyncState reports HitRecover only when it goes off.
                room.SendCharStateChangeMsg(Owner.EntityID, state, true);
                break;
        }

        // Called before a forced move begins, so that ClearMove ends the earlier movement and not
        // the new one.
        void Disable()
        {
            move.ClearMove();
            Owner.SkillMgr.ForbitAllSkill();
        }
    }

    /// <summary>
    /// Turns a damage feature into an attack on this character with Buff as the reason, which keeps
    /// it out of the player's combo in RecordDamage.
    /// </summary>
    public void DoDamageFeatureForBuff(RuFeatureType featureType, float featureValue, VSEntityCharacter source, int configId)
    {
        if (!VSFeatureRange.IsDamageFeature(featureType))
        {
            KaDebug.LogError("Should never get here. {0}", (int)featureType);
            return;
        }
        if (_charState[RuCharState.God]) return;
        switch (featureType)
        {
            case >= RuFeatureType.PhysicDamage and <= RuFeatureType.HunpoDamage:
                // The damage type is the feature's offset from FEATURE_DAMAGE, so the damage
                // features must stay in the same order as RuDamageType.
                ProcessAttack(Owner, source, RuHurtReason.Buff, true, (RuDamageType)(featureType - RuFeatureType.FEATURE_DAMAGE), featureValue,
                    configId, 0);
                break;
            case RuFeatureType.HundunDamageMaxHPPercent:
                // The two MaxHPPercent features lie outside that offset range, so each names its
                // damage type itself.
                ProcessAttackEx(Owner, source, RuHurtReason.Buff, true, RuDamageType.Hundun, featureValue, configId, 0);
                break;
            case RuFeatureType.HunpoDamageMaxHPPercent:
                ProcessAttackEx(Owner, source, RuHurtReason.Buff, true, RuDamageType.Hunpo, featureValue, configId, 0);
                break;
            default:
                KaDebug.LogError("Invalid feature type {0}.", (int)featureType);
                break;
        }
    }

    /// <summary>Pulls the character toward the mark, stopping a body's width short; at 0 or below to a point around the mark.</summary>
    private void AttractToward(float featureValue, float lifeTime, Vector3 position, Vector3 markPos)
    {
        // Example with body radius 0.5: the stop radius is 1.5, so a mark 5 away gives a pull of
        // 3.5. Only the sign of featureValue matters here, not its size.
        float stopRadius = BodyRadius + 1f;
        Vector3 path;
        float travel;
        if (featureValue > 0)
        {
            path = markPos - position;
            travel = path.Length() - stopRadius;
        }
        else
        {
            // With no room to search, the mark itself is the target.
            path = (Room?.FindRandomNavPos(markPos, stopRadius) ?? markPos) - position;
            travel = path.Length();
        }
        // Pulls of 1 or less are dropped, including the negative ones of a character already
        // inside the stop radius. The pull uses the whole lifetime, not the knock share.
        if (travel > 1f) Owner.MoveMgr.KnockFly(path, travel, lifeTime);
    }

    private static void AddPropertyFeature(VSCharProperty set, RuFeatureType featureType, float featureValue)
    {
        if (VSFeatureRange.IsPropertyFeature(featureType)) set.AddFeature(featureType, featureValue);
        else KaDebug.LogError("Should never get here. {0}", (int)featureType);
    }

    /// <summary>
    /// Tells two mistakes apart in the log: a feature of the right kind that has no case, and one
    /// of another kind.
    /// </summary>
    private static void LogOutOfKind(RuFeatureType featureType, bool inRange)
    {
        if (inRange) KaDebug.LogError("Invalid feature type {0}.", (int)featureType);
        else KaDebug.LogError("Should never get here. {0}", (int)featureType);
    }
}

/*
 * Turns the battle's messages into what a character shows, handing their values to the managers
 * for movement, skills, buffs, animation and state. State messages first record their flag in
 * InfoMgr and then act on it, so a freeze can hold back the others. Most movement messages count
 * only in remote battles. PlayIdle and PlayOrStop are the shared way to the animations, and both
 * do nothing without an animation manager.
 */
using Engine.Animation;
using Game.Framework.Net.Messages.Battle;

namespace Game.Scene.Entities;

public abstract partial class RuEntityCharacter
{
    protected override void OnAOIState(PK_BC_AOIState msg)
    {
        AOIVisible = msg.Visible;
        // Given under its own reason, apart from VisibleByState, which disappearing and death use.
        SetCharacterVisible(msg.Visible, VisibleReason.VisibleByAOI);
        CurAvatar?.SetSimpleShadowVisible(msg.Visible);
        SetMiniMapAssetVisible(msg.Visible);
        MoveMgr.OnAOIState(msg.Visible);
    }

    /// <summary>The character came back into the area of interest: it starts afresh from the server's values.</summary>
    protected override void OnAOISyncCharacter(PK_BC_AOISyncCharacter msg)
    {
        InfoMgr.HpPercent = msg.HpPercent;
        SetCharacterMoveSpeed(msg.MoveSpeed);
        AttackSpeed = msg.AttackSpeed;
        SpellSpeed = msg.SpellSpeed;
        // Position and rotation are set outright instead of walked to; the body must exist by now.
        Trans!.Position = msg.Pos;
        Trans.EulerAngles = msg.Rot;
        RaiseChangeHp(msg.HpPercent);
        ProcessCharacterDirectDead(msg.HpPercent);
        // Drops the buffs, skills and state flags held from before the absence.
        BuffMgr.DestroyAll();
        SkillMgr.ForbidAll();
        InfoMgr.ClearAll();
        // ClearAll bypasses OnCharStateChange, so the pause of an earlier freeze has to be lifted
        // here, or the animations could stay stopped.
        AnimMgr?.ResetPauseState();
    }

    protected override void OnBattlePause(PK_BC_BattlePause msg)
    {
        // Only the start of a pause is acted on; its end changes nothing here.
        if (!msg.IsPause) return;
        // Stops just the skill layer, then fades to idle, so nobody stays caught in the middle of
        // a skill.
        AnimMgr?.StopAllAnim(SkillAnimLayer);
        PlayIdle(DefaultFadeTime, PlayMode.StopSameLayer);
    }

    protected override void OnCharDead(PK_BC_CharDead msg)
    {
        AnimMgr?.StopAllAnim();
        SkillMgr.ForbidAll();
        BuffMgr.DestroyAll();
        InfoMgr.ClearAll();
        MoveMgr.ClearMove();
        // Clearing the flags does not itself show a character hidden by Disappear, so the body is
        // made visible explicitly.
        SetCharacterVisible(true, VisibleReason.VisibleByState);
    }

    protected override void OnCharRelive(PK_BC_CharRelive msg)
    {
        // Clears whatever animation death left running before idle starts.
        AnimMgr?.StopAllAnim();
        PlayIdle(DefaultFadeTime, PlayMode.StopSameLayer);
    }

    protected override void OnCharHurt(PK_BC_CharHurt msg)
    {
        // The flash comes with every hurt message; ShowHurt decides only about the effect below.
        CurAvatar?.DoFlasher();
        if (!msg.ShowHurt) return;
        // The reason tells what ConfigId names: a skill, a bullet or a trap. Other reasons add no
        // effect.
        switch ((RuHurtReason)msg.HurtReason)
        {
            case RuHurtReason.Skill:
                SkillMgr.AddSkillHurtEffect((RuCharJob)msg.MurderJob, msg.IsCrit, msg.ConfigId);
                break;
            case RuHurtReason.Bullet:
                SkillMgr.AddBulletHurtEffect(msg.ConfigId);
                break;
            case RuHurtReason.Trap:
                SkillMgr.AddTrapHurtEffect(msg.ConfigId);
                break;
        }
    }

    protected override void OnCharDataChange(PK_BC_CharDataChange msg)
    {
        SetCharacterMoveSpeed(msg.MoveSpeed);
        AttackSpeed = msg.AttackSpeed;
        SpellSpeed = msg.SpellHasteSpeed;
    }

    protected override void OnCharStateChange(PK_BC_CharStateChange msg)
    {
        var state = (RuCharState)msg.charState;
        bool active = msg.isActive >= 1;
        // The flag is set before the frozen check reads it. A stun that arrives during a freeze is
        // recorded but plays nothing, while Frozen itself passes the check both when it starts and
        // when it ends.
        if (active) InfoMgr.SetInState(state);
        else InfoMgr.SetOutState(state);
        // While frozen, other states only change their flags.
        if (state != RuCharState.Frozen && InfoMgr.CheckInState(RuCharState.Frozen)) return;
        switch (state)
        {
            case RuCharState.Disappear:
                // Inverted, because an active Disappear hides the character; its end shows him
                // again, in idle.
                SetCharacterVisible(!active, VisibleReason.VisibleByState);
                if (!active) PlayIdle(DefaultFadeTime, PlayMode.StopSameLayer);
                break;
            case RuCharState.ShapeShifting:
                StartShape(active ? ShapeState.Shifing : ShapeState.Normal);
                break;
            case RuCharState.Flight:
                PlayOrStop("flight", active);
                break;
            case RuCharState.KnockFly:
                PlayOrStop("fly", active);
                break;
            case RuCharState.KnockBack:
                PlayOrStop("back", active);
                break;
            case RuCharState.Attract:
            // Being attracted and recovering from a hit share one animation.
            case RuCharState.HitRecover:
                PlayOrStop("hit", active);
                break;
            case RuCharState.Stun:
                PlayOrStop("stun", active);
                break;
            case RuCharState.Frozen:
                CurAvatar?.SetIceEffect(active);
                if (active)
                {
                    AnimMgr?.PauseAllAnim();
                }
                else
                {
                    // Resumes before idle is played, as idle would otherwise start under the
                    // pause; StopAll then ends the animations the freeze had held.
                    AnimMgr?.ResumeAllAnim();
                    PlayIdle(UnfreezeFadeTime, PlayMode.StopAll);
                }
                break;
        }
    }

    protected override void OnCharChangeHp(PK_BC_CharChangeHp msg) => InfoMgr.HpPercent = msg.HpPercent;

    /// <summary>The town follows other players' steps even though it runs in process.</summary>
    protected override void OnCharStepMove(PK_BC_CharStepMove msg)
    {
        if (IsRemoteBattle || Battle is { DungeonType: RuDungeonType.MainCity }) MoveMgr.OnSyncMoveMsg(msg);
    }

    protected override void OnCharPathMove(PK_BC_CharPathMove msg)
    {
        // Unlike steps, path moves are ignored in the in-process town too.
        if (IsRemoteBattle) MoveMgr.OnSyncMoveMsg(msg);
    }

    protected override void OnCharClearMove(PK_BC_CharClearMove msg)
    {
        if (IsRemoteBattle) MoveMgr.ClearPathMove();
    }

    protected override void OnCharLookAt(PK_BC_CharLookAt msg)
    {
        if (IsRemoteBattle) MoveMgr.SetRotate(msg.Direction, msg.IsForced);
    }

    protected override void OnCharLookOther(PK_BC_CharLookOther msg)
    {
        if (!IsRemoteBattle) return;
        // An id below 1 names nobody; like an id without an entity, it passes null on as the
        // target.
        var other = msg.OtherEntityID >= 1 ? Battle!.GetEntity(msg.OtherEntityID) : null;
        MoveMgr.SetLookAt(other?.Trans);
    }

    /// <summary>
    /// Applied in local battles as well, unlike the path and look messages above.
    /// </summary>
    protected override void OnForceSetPosition(PK_BC_ForceSetPosition msg) => MoveMgr.SetPosition(msg.Pos, true);

    protected override void OnSkillStart(PK_BC_SkillStart msg) => SkillMgr.Deploy(msg.SkillId, msg.RuneId, msg.AttackIndex);

    protected override void OnSkillEnd(PK_BC_SkillEnd msg)
    {
        SkillMgr.Forbid(msg.SkillId, msg.IsInterrupt);
        // The joystick move is reset after every skill end, interrupted or not.
        MoveMgr.ResetJoyMove();
    }

    protected override void OnBuffStart(PK_BC_BuffStart msg) => BuffMgr.AddBuff(msg.BuffId, msg.OverlayCount);

    protected override void OnBuffEnd(PK_BC_BuffEnd msg) => BuffMgr.RemoveBuff(msg.BuffId);

    protected override void OnPlayBodyParticle(PK_BC_PlayBodyParticle msg) =>
        SkillMgr?.AddBodyEffect(msg.ParticleResId, msg.LifeTime, (RuEffectPartsType)msg.PartsType);

    protected override void OnPlaySkillAnim(PK_BC_PlaySkillAnim msg) => SkillMgr?.PlaySkillAnim(msg.SkillId, msg.Anim);

    protected override void OnPlayAnim(PK_BC_PlayAnim msg)
    {
        // PlayAnim takes neither layer nor wrap mode, so both are set up for the name first.
        AnimMgr?.InitAnimState(msg.AnimName, msg.AnimLayer, (WrapMode)msg.AnimMode);
        AnimMgr?.PlayAnim(msg.AnimName, DefaultFadeTime, PlayMode.StopSameLayer);
    }

    private void PlayIdle(float fadeTime, PlayMode mode)
    {
        var mgr = AnimMgr;
        // The name comes from the manager, so an entity that replaces AnimIdle changes every
        // return to idle made here.
        mgr?.PlayAnim(mgr.AnimIdle, fadeTime, mode);
    }

    private void PlayOrStop(string anim, bool active)
    {
        // The end of a state only stops its animation; idle is not started here.
        if (active) AnimMgr?.PlayAnim(anim, DefaultFadeTime, PlayMode.StopSameLayer);
        else AnimMgr?.StopAnim(anim);
    }
}

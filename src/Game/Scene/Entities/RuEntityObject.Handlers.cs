using Game.Framework.Net;
using Game.Framework.Net.Messages;
using Game.Framework.Net.Messages.Battle;

namespace Game.Scene.Entities;

public abstract partial class RuEntityObject
{
    /// <summary>Plays one message; false when the message is not of the class its type names.</summary>
    private delegate bool MsgHandler(RuEntityObject entity, KaNetPacket msg);

    // Logic-server messages whose bodies no entity reads arrive as their plain packets.
    private static readonly Dictionary<short, MsgHandler> Handlers = new()
    {
        [(short)RuNetMsgType.BC_AOIState] = On<PK_BC_AOIState>(static (e, m) => e.OnAOIState(m)),
        [(short)RuNetMsgType.BC_AOISyncCharacter] = On<PK_BC_AOISyncCharacter>(static (e, m) => e.OnAOISyncCharacter(m)),
        [(short)RuNetMsgType.BC_BattlePause] = On<PK_BC_BattlePause>(static (e, m) => e.OnBattlePause(m)),
        [(short)RuNetMsgType.BC_EntityDestroy] = On<PK_BC_EntityDestroy>(static (e, m) => e.OnEntityDestroy(m)),
        [(short)RuNetMsgType.BC_BulletData] = On<PK_BC_SyncBulletState>(static (e, m) => e.OnBulletData(m)),
        [(short)RuNetMsgType.BC_TrapData] = On<PK_BC_SyncTrapState>(static (e, m) => e.OnTrapData(m)),
        [(short)RuNetMsgType.BC_CharDead] = On<PK_BC_CharDead>(static (e, m) => e.OnCharDead(m)),
        [(short)RuNetMsgType.BC_CharRelive] = On<PK_BC_CharRelive>(static (e, m) => e.OnCharRelive(m)),
        [(short)RuNetMsgType.BC_CharSimulate] = On<PK_BC_CharSimulate>(static (e, m) => e.OnCharSimulate(m)),
        [(short)RuNetMsgType.BC_CharHurt] = On<PK_BC_CharHurt>(static (e, m) => e.OnCharHurt(m)),
        [(short)RuNetMsgType.BC_CharDataChange] = On<PK_BC_CharDataChange>(static (e, m) => e.OnCharDataChange(m)),
        [(short)RuNetMsgType.BC_CharStateChange] = On<PK_BC_CharStateChange>(static (e, m) => e.OnCharStateChange(m)),
        [(short)RuNetMsgType.BC_CharChangeHp] = On<PK_BC_CharChangeHp>(static (e, m) => e.OnCharChangeHp(m)),
        [(short)RuNetMsgType.BC_CharStepMove] = On<PK_BC_CharStepMove>(static (e, m) => e.OnCharStepMove(m)),
        [(short)RuNetMsgType.BC_CharPathMove] = On<PK_BC_CharPathMove>(static (e, m) => e.OnCharPathMove(m)),
        [(short)RuNetMsgType.BC_CharClearMove] = On<PK_BC_CharClearMove>(static (e, m) => e.OnCharClearMove(m)),
        [(short)RuNetMsgType.BC_CharLookAt] = On<PK_BC_CharLookAt>(static (e, m) => e.OnCharLookAt(m)),
        [(short)RuNetMsgType.BC_CharLookOther] = On<PK_BC_CharLookOther>(static (e, m) => e.OnCharLookOther(m)),
        [(short)RuNetMsgType.BC_ForceSetPosition] = On<PK_BC_ForceSetPosition>(static (e, m) => e.OnForceSetPosition(m)),
        [(short)RuNetMsgType.BC_SkillStart] = On<PK_BC_SkillStart>(static (e, m) => e.OnSkillStart(m)),
        [(short)RuNetMsgType.BC_SkillEnd] = On<PK_BC_SkillEnd>(static (e, m) => e.OnSkillEnd(m)),
        [(short)RuNetMsgType.BC_BuffStart] = On<PK_BC_BuffStart>(static (e, m) => e.OnBuffStart(m)),
        [(short)RuNetMsgType.BC_BuffEnd] = On<PK_BC_BuffEnd>(static (e, m) => e.OnBuffEnd(m)),
        [(short)RuNetMsgType.BC_AttackResult] = On<PK_BC_AttackResult>(static (e, m) => e.OnAttackResult(m)),
        [(short)RuNetMsgType.BC_AttackTarget] = On<PK_BC_AttackTarget>(static (e, m) => e.OnAttackTarget(m)),
        [(short)RuNetMsgType.BC_BulletChangeTarget] = On<PK_BC_BulletChangeTarget>(static (e, m) => e.OnBulletChangeTarget(m)),
        [(short)RuNetMsgType.BC_BulletCorrectAngle] = On<PK_BC_BulletCorrectAngle>(static (e, m) => e.OnBulletCorrectAngle(m)),
        [(short)RuNetMsgType.BC_BulletPierceTarget] = On<PK_BC_BulletPierceTarget>(static (e, m) => e.OnBulletPierceTarget(m)),
        [(short)RuNetMsgType.BC_AltarUsed] = On<PK_BC_AltarUsed>(static (e, m) => e.OnAltarUsed(m)),
        [(short)RuNetMsgType.BC_AltarRelive] = On<PK_BC_AltarRelive>(static (e, m) => e.OnAltarRelive(m)),
        [(short)RuNetMsgType.BC_OpenChestItem] = On<PK_BC_OpenChestItem>(static (e, m) => e.OnOpenChestItem(m)),
        [(short)RuNetMsgType.BC_TrapEvent] = On<PK_BC_TrapEvent>(static (e, m) => e.OnTrapEvent(m)),
        [(short)RuNetMsgType.BC_TrapActive] = On<PK_BC_TrapActive>(static (e, m) => e.OnTrapActive(m)),
        [(short)RuNetMsgType.BC_TrapWander] = On<PK_BC_TrapWander>(static (e, m) => e.OnTrapWander(m)),
        [(short)RuNetMsgType.BC_PlayBodyParticle] = On<PK_BC_PlayBodyParticle>(static (e, m) => e.OnPlayBodyParticle(m)),
        [(short)RuNetMsgType.BC_PlaySkillAnim] = On<PK_BC_PlaySkillAnim>(static (e, m) => e.OnPlaySkillAnim(m)),
        [(short)RuNetMsgType.BC_PlayAnim] = On<PK_BC_PlayAnim>(static (e, m) => e.OnPlayAnim(m)),
        [(short)RuNetMsgType.SC_Cosplay] = On<PK_SC_Cosplay>(static (e, m) => e.OnSyncCosplayMsg(m)),
        [(short)RuNetMsgType.SC_ShowFashionSync] = On<PK_SC_ShowFashionSync>(static (e, m) => e.OnSyncShowFashionMsg(m)),
        [(short)RuNetMsgType.SC_ShowMagicSync] = On<PK_SC_ShowMagicSync>(static (e, m) => e.OnSyncShowMagicMsg(m)),
        [(short)RuNetMsgType.SC_ShowTitleSync] = On<KaNetPacket>(static (e, m) => e.OnSyncShowTitleMsg(m)),
        [(short)RuNetMsgType.SC_ShowPartnerSync] = On<KaNetPacket>(static (e, m) => e.OnSyncShowPartnerMsg(m)),
        [(short)RuNetMsgType.SC_FamilyInfoSync] = On<KaNetPacket>(static (e, m) => e.OnSyncFamilyInfoMsg(m)),
        [(short)RuNetMsgType.BC_CharChangeSlaughterNum] = On<PK_BC_CharChangeSlaughterNum>(static (e, m) => e.OnChangeSlaughterNum(m)),
        [(short)RuNetMsgType.SC_TeamIdInfoSync] = On<KaNetPacket>(static (e, m) => e.OnSyncTeamInfoMsg(m)),
        [(short)RuNetMsgType.SC_SyncAllianceInfo] = On<KaNetPacket>(static (e, m) => e.OnSyncAllianceInfoMsg(m)),
        [(short)RuNetMsgType.SC_ShowWeaponSync] = On<PK_SC_ShowWeaponSync>(static (e, m) => e.OnSyncResonanceLevelMsg(m)),
        [(short)RuNetMsgType.SC_TownRideSync] = On<PK_SC_TownRideSync>(static (e, m) => e.OnSyncTownRideMsg(m)),
        [(short)RuNetMsgType.BC_CharChangeAttackMode] = On<PK_BC_CharChangeAttackMode>(static (e, m) => e.OnChangeAttackMode(m)),
        [(short)RuNetMsgType.BC_PlayerConfirmTarget] = On<PK_BC_PlayerConfirmTarget>(static (e, m) => e.OnPlayerConfirmTarget(m)),
    };

    private static MsgHandler On<T>(Action<RuEntityObject, T> handle) where T : KaNetPacket => (entity, msg) =>
    {
        if (msg is not T typed) return false;
        entity.SetStateByMsg((RuNetMsgType)msg.MsgType);
        handle(entity, typed);
        return true;
    };

    protected virtual void OnAOIState(PK_BC_AOIState msg)
    {
    }

    protected virtual void OnAOISyncCharacter(PK_BC_AOISyncCharacter msg)
    {
    }

    protected virtual void OnBattlePause(PK_BC_BattlePause msg)
    {
    }

    protected virtual void OnEntityDestroy(PK_BC_EntityDestroy msg)
    {
    }

    protected virtual void OnBulletData(PK_BC_SyncBulletState msg)
    {
    }

    protected virtual void OnTrapData(PK_BC_SyncTrapState msg)
    {
    }

    protected virtual void OnCharDead(PK_BC_CharDead msg)
    {
    }

    protected virtual void OnCharRelive(PK_BC_CharRelive msg)
    {
    }

    protected virtual void OnCharSimulate(PK_BC_CharSimulate msg)
    {
    }

    protected virtual void OnCharHurt(PK_BC_CharHurt msg)
    {
    }

    protected virtual void OnCharDataChange(PK_BC_CharDataChange msg)
    {
    }

    protected virtual void OnCharStateChange(PK_BC_CharStateChange msg)
    {
    }

    protected virtual void OnCharChangeHp(PK_BC_CharChangeHp msg)
    {
    }

    protected virtual void OnCharStepMove(PK_BC_CharStepMove msg)
    {
    }

    protected virtual void OnCharPathMove(PK_BC_CharPathMove msg)
    {
    }

    protected virtual void OnCharClearMove(PK_BC_CharClearMove msg)
    {
    }

    protected virtual void OnCharLookAt(PK_BC_CharLookAt msg)
    {
    }

    protected virtual void OnCharLookOther(PK_BC_CharLookOther msg)
    {
    }

    protected virtual void OnForceSetPosition(PK_BC_ForceSetPosition msg)
    {
    }

    protected virtual void OnSkillStart(PK_BC_SkillStart msg)
    {
    }

    protected virtual void OnSkillEnd(PK_BC_SkillEnd msg)
    {
    }

    protected virtual void OnBuffStart(PK_BC_BuffStart msg)
    {
    }

    protected virtual void OnBuffEnd(PK_BC_BuffEnd msg)
    {
    }

    protected virtual void OnAttackResult(PK_BC_AttackResult msg)
    {
    }

    protected virtual void OnAttackTarget(PK_BC_AttackTarget msg)
    {
    }

    protected virtual void OnBulletChangeTarget(PK_BC_BulletChangeTarget msg)
    {
    }

    protected virtual void OnBulletCorrectAngle(PK_BC_BulletCorrectAngle msg)
    {
    }

    protected virtual void OnBulletPierceTarget(PK_BC_BulletPierceTarget msg)
    {
    }

    protected virtual void OnAltarUsed(PK_BC_AltarUsed msg)
    {
    }

    protected virtual void OnAltarRelive(PK_BC_AltarRelive msg)
    {
    }

    protected virtual void OnOpenChestItem(PK_BC_OpenChestItem msg)
    {
    }

    protected virtual void OnTrapEvent(PK_BC_TrapEvent msg)
    {
    }

    protected virtual void OnTrapActive(PK_BC_TrapActive msg)
    {
    }

    protected virtual void OnTrapWander(PK_BC_TrapWander msg)
    {
    }

    protected virtual void OnPlayBodyParticle(PK_BC_PlayBodyParticle msg)
    {
    }

    protected virtual void OnPlaySkillAnim(PK_BC_PlaySkillAnim msg)
    {
    }

    protected virtual void OnPlayAnim(PK_BC_PlayAnim msg)
    {
    }

    protected virtual void OnSyncCosplayMsg(PK_SC_Cosplay msg)
    {
    }

    protected virtual void OnSyncShowFashionMsg(PK_SC_ShowFashionSync msg)
    {
    }

    protected virtual void OnSyncShowMagicMsg(PK_SC_ShowMagicSync msg)
    {
    }

    protected virtual void OnSyncShowTitleMsg(KaNetPacket msg)
    {
    }

    protected virtual void OnSyncShowPartnerMsg(KaNetPacket msg)
    {
    }

    protected virtual void OnSyncFamilyInfoMsg(KaNetPacket msg)
    {
    }

    protected virtual void OnChangeSlaughterNum(PK_BC_CharChangeSlaughterNum msg)
    {
    }

    protected virtual void OnSyncTeamInfoMsg(KaNetPacket msg)
    {
    }

    protected virtual void OnSyncAllianceInfoMsg(KaNetPacket msg)
    {
    }

    protected virtual void OnSyncResonanceLevelMsg(PK_SC_ShowWeaponSync msg)
    {
    }

    protected virtual void OnSyncTownRideMsg(PK_SC_TownRideSync msg)
    {
    }

    protected virtual void OnChangeAttackMode(PK_BC_CharChangeAttackMode msg)
    {
    }

    protected virtual void OnPlayerConfirmTarget(PK_BC_PlayerConfirmTarget msg)
    {
    }
}

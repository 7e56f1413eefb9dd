/*
 * Connects each battle or logic message type to one overridable method on the entity. BuildRoutes
 * fills a single static table, and every entry first passes the message type to the entity's
 * SetStateByMsg and then calls the matching On method with the typed packet. Those methods are
 * virtual and empty here, so an entity class overrides the ones it reacts to and ignores the rest.
 * To support another message, add both a route in BuildRoutes and a virtual method for it to call.
 * The table is shared by all entities, so nothing belonging to one entity may be kept in it.
 */
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle.Messages;

namespace Game.Scene.Entities;

public abstract partial class RuEntityObject
{
    // Built once: the handler of each message type an entity plays. Logic-server messages whose bodies no entity
    // reads arrive as their plain packets.
    private static readonly KaMsgRoutes<RuEntityObject> Routes = BuildRoutes();

    /// <summary>
    /// Runs once, from the initialiser of Routes. It has to live inside this class because the
    /// handlers it calls are protected.
    /// </summary>
    private static KaMsgRoutes<RuEntityObject> BuildRoutes()
    {
        var routes = new KaMsgRoutes<RuEntityObject>();
        // Wraps every registration so that no route can forget the state step. The compiler checks
        // that the handler accepts T, but not that T is the packet which msgType really carries;
        // that pairing has to be kept right by hand in the list below.
        void On<T>(RuNetMsgType msgType, Action<RuEntityObject, T> handle) where T : KaNetPacket =>
            routes.On<T>(msgType, (entity, msg) =>
            {
                // Runs before the handler, so an override already sees the state this message
                // leads to. RuEntityMonster relies on that state afterwards: its OnUpdate switches
                // to the dead process once it reads Dead. The step also runs for entities that
                // leave the handler empty.
                entity.SetStateByMsg(msgType);
                handle(entity, msg);
            });

        // The lambdas are static, so they capture nothing and get the entity as an argument. The
        // call through e is virtual, which is how one shared table reaches the override of each
        // entity class.
        On<PK_BC_AOIState>(RuNetMsgType.BC_AOIState, static (e, m) => e.OnAOIState(m));
        On<PK_BC_AOISyncCharacter>(RuNetMsgType.BC_AOISyncCharacter, static (e, m) => e.OnAOISyncCharacter(m));
        On<PK_BC_BattlePause>(RuNetMsgType.BC_BattlePause, static (e, m) => e.OnBattlePause(m));
        On<PK_BC_EntityDestroy>(RuNetMsgType.BC_EntityDestroy, static (e, m) => e.OnEntityDestroy(m));
        // Here and on the next line the packet class is named differently from the message type:
        // BulletData carries SyncBulletState and TrapData carries SyncTrapState. Searching for one
        // name alone will miss the other.
        On<PK_BC_SyncBulletState>(RuNetMsgType.BC_BulletData, static (e, m) => e.OnBulletData(m));
        On<PK_BC_SyncTrapState>(RuNetMsgType.BC_TrapData, static (e, m) => e.OnTrapData(m));
        On<PK_BC_CharDead>(RuNetMsgType.BC_CharDead, static (e, m) => e.OnCharDead(m));
        On<PK_BC_CharRelive>(RuNetMsgType.BC_CharRelive, static (e, m) => e.OnCharRelive(m));
        On<PK_BC_CharSimulate>(RuNetMsgType.BC_CharSimulate, static (e, m) => e.OnCharSimulate(m));
        On<PK_BC_CharHurt>(RuNetMsgType.BC_CharHurt, static (e, m) => e.OnCharHurt(m));
        On<PK_BC_CharDataChange>(RuNetMsgType.BC_CharDataChange, static (e, m) => e.OnCharDataChange(m));
        On<PK_BC_CharStateChange>(RuNetMsgType.BC_CharStateChange, static (e, m) => e.OnCharStateChange(m));
        On<PK_BC_CharChangeHp>(RuNetMsgType.BC_CharChangeHp, static (e, m) => e.OnCharChangeHp(m));
        On<PK_BC_CharStepMove>(RuNetMsgType.BC_CharStepMove, static (e, m) => e.OnCharStepMove(m));
        On<PK_BC_CharPathMove>(RuNetMsgType.BC_CharPathMove, static (e, m) => e.OnCharPathMove(m));
        On<PK_BC_CharClearMove>(RuNetMsgType.BC_CharClearMove, static (e, m) => e.OnCharClearMove(m));
        On<PK_BC_CharLookAt>(RuNetMsgType.BC_CharLookAt, static (e, m) => e.OnCharLookAt(m));
        On<PK_BC_CharLookOther>(RuNetMsgType.BC_CharLookOther, static (e, m) => e.OnCharLookOther(m));
        On<PK_BC_ForceSetPosition>(RuNetMsgType.BC_ForceSetPosition, static (e, m) => e.OnForceSetPosition(m));
        On<PK_BC_SkillStart>(RuNetMsgType.BC_SkillStart, static (e, m) => e.OnSkillStart(m));
        On<PK_BC_SkillEnd>(RuNetMsgType.BC_SkillEnd, static (e, m) => e.OnSkillEnd(m));
        On<PK_BC_BuffStart>(RuNetMsgType.BC_BuffStart, static (e, m) => e.OnBuffStart(m));
        On<PK_BC_BuffEnd>(RuNetMsgType.BC_BuffEnd, static (e, m) => e.OnBuffEnd(m));
        On<PK_BC_AttackResult>(RuNetMsgType.BC_AttackResult, static (e, m) => e.OnAttackResult(m));
        On<PK_BC_AttackTarget>(RuNetMsgType.BC_AttackTarget, static (e, m) => e.OnAttackTarget(m));
        On<PK_BC_BulletChangeTarget>(RuNetMsgType.BC_BulletChangeTarget, static (e, m) => e.OnBulletChangeTarget(m));
        On<PK_BC_BulletCorrectAngle>(RuNetMsgType.BC_BulletCorrectAngle, static (e, m) => e.OnBulletCorrectAngle(m));
        On<PK_BC_BulletPierceTarget>(RuNetMsgType.BC_BulletPierceTarget, static (e, m) => e.OnBulletPierceTarget(m));
        On<PK_BC_AltarUsed>(RuNetMsgType.BC_AltarUsed, static (e, m) => e.OnAltarUsed(m));
        On<PK_BC_AltarRelive>(RuNetMsgType.BC_AltarRelive, static (e, m) => e.OnAltarRelive(m));
        On<PK_BC_OpenChestItem>(RuNetMsgType.BC_OpenChestItem, static (e, m) => e.OnOpenChestItem(m));
        On<PK_BC_TrapEvent>(RuNetMsgType.BC_TrapEvent, static (e, m) => e.OnTrapEvent(m));
        On<PK_BC_TrapActive>(RuNetMsgType.BC_TrapActive, static (e, m) => e.OnTrapActive(m));
        On<PK_BC_TrapWander>(RuNetMsgType.BC_TrapWander, static (e, m) => e.OnTrapWander(m));
        On<PK_BC_PlayBodyParticle>(RuNetMsgType.BC_PlayBodyParticle, static (e, m) => e.OnPlayBodyParticle(m));
        On<PK_BC_PlaySkillAnim>(RuNetMsgType.BC_PlaySkillAnim, static (e, m) => e.OnPlaySkillAnim(m));
        On<PK_BC_PlayAnim>(RuNetMsgType.BC_PlayAnim, static (e, m) => e.OnPlayAnim(m));
        On<PK_SC_Cosplay>(RuNetMsgType.SC_Cosplay, static (e, m) => e.OnSyncCosplayMsg(m));
        On<PK_SC_ShowFashionSync>(RuNetMsgType.SC_ShowFashionSync, static (e, m) => e.OnSyncShowFashionMsg(m));
        On<PK_SC_ShowMagicSync>(RuNetMsgType.SC_ShowMagicSync, static (e, m) => e.OnSyncShowMagicMsg(m));
        // Registered with the base packet type, so the handler gets no typed fields. An override
        // that needs the body must first have a concrete packet class put here and in the method's
        // signature.
        On<KaNetPacket>(RuNetMsgType.SC_ShowTitleSync, static (e, m) => e.OnSyncShowTitleMsg(m));
        On<KaNetPacket>(RuNetMsgType.SC_ShowPartnerSync, static (e, m) => e.OnSyncShowPartnerMsg(m));
        On<KaNetPacket>(RuNetMsgType.SC_FamilyInfoSync, static (e, m) => e.OnSyncFamilyInfoMsg(m));
        On<PK_BC_CharChangeSlaughterNum>(RuNetMsgType.BC_CharChangeSlaughterNum, static (e, m) => e.OnChangeSlaughterNum(m));
        On<KaNetPacket>(RuNetMsgType.SC_TeamIdInfoSync, static (e, m) => e.OnSyncTeamInfoMsg(m));
        On<KaNetPacket>(RuNetMsgType.SC_SyncAllianceInfo, static (e, m) => e.OnSyncAllianceInfoMsg(m));
        // The weapon message ends in the resonance level handler, so look for
        // OnSyncResonanceLevelMsg when tracing SC_ShowWeaponSync.
        On<PK_SC_ShowWeaponSync>(RuNetMsgType.SC_ShowWeaponSync, static (e, m) => e.OnSyncResonanceLevelMsg(m));
        On<PK_SC_TownRideSync>(RuNetMsgType.SC_TownRideSync, static (e, m) => e.OnSyncTownRideMsg(m));
        On<PK_BC_CharChangeAttackMode>(RuNetMsgType.BC_CharChangeAttackMode, static (e, m) => e.OnChangeAttackMode(m));
        On<PK_BC_PlayerConfirmTarget>(RuNetMsgType.BC_PlayerConfirmTarget, static (e, m) => e.OnPlayerConfirmTarget(m));
        // Returned only after all routes are in, so Routes is never seen half filled through this
        // assignment.
        return routes;
    }

    /// <summary>
    /// Like the handlers below, an empty body means the message is accepted and has no effect
    /// beyond the state step. None of them is abstract, so a new entity class compiles without
    /// overriding any.
    /// </summary>
    protected virtual void OnAOIState(PK_BC_AOIState msg)
    {
    }

    protected virtual void OnAOISyncCharacter(PK_BC_AOISyncCharacter msg)
    {
    }

    protected virtual void OnBattlePause(PK_BC_BattlePause msg)
    {
    }

    /// <summary>
    /// Answers the server's destroy message. It is separate from the OnDestroy override in
    /// RuEntityMagicGlobe, which does the cleanup of the entity itself.
    /// </summary>
    protected virtual void OnEntityDestroy(PK_BC_EntityDestroy msg)
    {
    }

    protected virtual void OnBulletData(PK_BC_SyncBulletState msg)
    {
    }

    protected virtual void OnTrapData(PK_BC_SyncTrapState msg)
    {
    }

    /// <summary>
    /// RuEntityMonster overrides this to play the death, calling its base first. Overrides further
    /// down should keep that call, since each class in the chain may add its own part.
    /// </summary>
    protected virtual void OnCharDead(PK_BC_CharDead msg)
    {
    }

    protected virtual void OnCharRelive(PK_BC_CharRelive msg)
    {
    }

    /// <summary>
    /// In RuEntityMonster this starts the simulator, and does nothing if the monster's data was
    /// never prepared.
    /// </summary>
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

    /// <summary>
    /// RuEntityMonster adds a hint for bosses after the base handling; other monster types get the
    /// base handling alone.
    /// </summary>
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

    /// <summary>
    /// Takes the plain packet because its route is registered that way. The parameter type here and
    /// the type argument in BuildRoutes must change together, or the route no longer compiles.
    /// </summary>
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

    /// <summary>
    /// Reached by SC_ShowWeaponSync, as the parameter type shows, and not by a message named after
    /// resonance.
    /// </summary>
    protected virtual void OnSyncResonanceLevelMsg(PK_SC_ShowWeaponSync msg)
    {
    }

    protected virtual void OnSyncTownRideMsg(PK_SC_TownRideSync msg)
    {
    }

    protected virtual void OnChangeAttackMode(PK_BC_CharChangeAttackMode msg)
    {
    }

    /// <summary>
    /// Overrides must match this signature exactly, packet type included; a method with another
    /// parameter type would be an overload that the route never calls.
    /// </summary>
    protected virtual void OnPlayerConfirmTarget(PK_BC_PlayerConfirmTarget msg)
    {
    }
}

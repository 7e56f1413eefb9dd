/*
 * Gives tests an entity whose reactions can be read as a list of names. A test drives it through
 * the base class, which picks the handler; the override then appends one entry to Calls and does
 * nothing else. No override calls its base version, so whatever the base would do in that handler
 * does not happen here. The entity is of the Decor type whatever its id, and the constructor's
 * flag decides whether its data counts as prepared.
 */
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Entities;
using Game.Scene.Battle.Messages;

namespace Game.Tests.Scene;

/// <summary>An entity that writes down each step and handler it runs, in order, and can refuse its data.</summary>
public sealed class RecordingEntity(int id, bool prepareData = true) : RuEntityObject(id, RuEntityType.Decor)
{
    /// <summary>
    /// Entries stay in the order the handlers ran, and a handler that runs twice leaves two
    /// entries. Nothing here empties the list, so a test interested only in later calls has to
    /// clear it or count from a known length.
    /// </summary>
    public List<string> Calls { get; } = new();

    /// <summary>
    /// Answers with the constructor's flag and adds no entry, so a refusal has to be seen in the
    /// entity's state and not in Calls.
    /// </summary>
    protected override bool OnPrepareData() => prepareData;

    /// <summary>
    /// The frame time is not kept: updates of 0 s and of 1 s leave the same entry. Its place among
    /// the message entries shows whether a message was handled before or after a given update.
    /// </summary>
    protected override void OnUpdate(float deltaTime) => Calls.Add(nameof(OnUpdate));

    protected override void OnAOIState(PK_BC_AOIState msg) => Calls.Add(nameof(OnAOIState));

    protected override void OnAOISyncCharacter(PK_BC_AOISyncCharacter msg) => Calls.Add(nameof(OnAOISyncCharacter));

    protected override void OnBattlePause(PK_BC_BattlePause msg) => Calls.Add(nameof(OnBattlePause));

    protected override void OnEntityDestroy(PK_BC_EntityDestroy msg) => Calls.Add(nameof(OnEntityDestroy));

    /// <summary>
    /// The entry is the handler's name, which differs from the message's: a PK_BC_SyncBulletState
    /// is found as "OnBulletData".
    /// </summary>
    protected override void OnBulletData(PK_BC_SyncBulletState msg) => Calls.Add(nameof(OnBulletData));

    protected override void OnTrapData(PK_BC_SyncTrapState msg) => Calls.Add(nameof(OnTrapData));

    protected override void OnCharDead(PK_BC_CharDead msg) => Calls.Add(nameof(OnCharDead));

    protected override void OnCharRelive(PK_BC_CharRelive msg) => Calls.Add(nameof(OnCharRelive));

    protected override void OnCharSimulate(PK_BC_CharSimulate msg) => Calls.Add(nameof(OnCharSimulate));

    protected override void OnCharHurt(PK_BC_CharHurt msg) => Calls.Add(nameof(OnCharHurt));

    protected override void OnCharDataChange(PK_BC_CharDataChange msg) => Calls.Add(nameof(OnCharDataChange));

    protected override void OnCharStateChange(PK_BC_CharStateChange msg) => Calls.Add(nameof(OnCharStateChange));

    protected override void OnCharChangeHp(PK_BC_CharChangeHp msg) => Calls.Add(nameof(OnCharChangeHp));

    protected override void OnCharStepMove(PK_BC_CharStepMove msg) => Calls.Add(nameof(OnCharStepMove));

    protected override void OnCharPathMove(PK_BC_CharPathMove msg) => Calls.Add(nameof(OnCharPathMove));

    protected override void OnCharClearMove(PK_BC_CharClearMove msg) => Calls.Add(nameof(OnCharClearMove));

    protected override void OnCharLookAt(PK_BC_CharLookAt msg) => Calls.Add(nameof(OnCharLookAt));

    protected override void OnCharLookOther(PK_BC_CharLookOther msg) => Calls.Add(nameof(OnCharLookOther));

    protected override void OnForceSetPosition(PK_BC_ForceSetPosition msg) => Calls.Add(nameof(OnForceSetPosition));

    protected override void OnSkillStart(PK_BC_SkillStart msg) => Calls.Add(nameof(OnSkillStart));

    protected override void OnSkillEnd(PK_BC_SkillEnd msg) => Calls.Add(nameof(OnSkillEnd));

    /// <summary>
    /// The one entry that carries data: a start of buff 7 is written as "OnBuffStart 7". That lets
    /// a test tell several starts apart and check their order, but it must compare the whole text,
    /// since the bare method name will not match.
    /// </summary>
    protected override void OnBuffStart(PK_BC_BuffStart msg) => Calls.Add($"OnBuffStart {msg.BuffId}");

    /// <summary>
    /// The buff's id is left out, so with several buffs running the list shows that one ended but
    /// not which.
    /// </summary>
    protected override void OnBuffEnd(PK_BC_BuffEnd msg) => Calls.Add(nameof(OnBuffEnd));

    protected override void OnAttackResult(PK_BC_AttackResult msg) => Calls.Add(nameof(OnAttackResult));

    protected override void OnAttackTarget(PK_BC_AttackTarget msg) => Calls.Add(nameof(OnAttackTarget));

    protected override void OnBulletChangeTarget(PK_BC_BulletChangeTarget msg) => Calls.Add(nameof(OnBulletChangeTarget));

    protected override void OnBulletCorrectAngle(PK_BC_BulletCorrectAngle msg) => Calls.Add(nameof(OnBulletCorrectAngle));

    protected override void OnBulletPierceTarget(PK_BC_BulletPierceTarget msg) => Calls.Add(nameof(OnBulletPierceTarget));

    protected override void OnAltarUsed(PK_BC_AltarUsed msg) => Calls.Add(nameof(OnAltarUsed));

    protected override void OnAltarRelive(PK_BC_AltarRelive msg) => Calls.Add(nameof(OnAltarRelive));

    protected override void OnOpenChestItem(PK_BC_OpenChestItem msg) => Calls.Add(nameof(OnOpenChestItem));

    protected override void OnTrapEvent(PK_BC_TrapEvent msg) => Calls.Add(nameof(OnTrapEvent));

    protected override void OnTrapActive(PK_BC_TrapActive msg) => Calls.Add(nameof(OnTrapActive));

    protected override void OnTrapWander(PK_BC_TrapWander msg) => Calls.Add(nameof(OnTrapWander));

    protected override void OnPlayBodyParticle(PK_BC_PlayBodyParticle msg) => Calls.Add(nameof(OnPlayBodyParticle));

    protected override void OnPlaySkillAnim(PK_BC_PlaySkillAnim msg) => Calls.Add(nameof(OnPlaySkillAnim));

    protected override void OnPlayAnim(PK_BC_PlayAnim msg) => Calls.Add(nameof(OnPlayAnim));

    protected override void OnSyncCosplayMsg(PK_SC_Cosplay msg) => Calls.Add(nameof(OnSyncCosplayMsg));

    protected override void OnSyncShowFashionMsg(PK_SC_ShowFashionSync msg) => Calls.Add(nameof(OnSyncShowFashionMsg));

    protected override void OnSyncShowMagicMsg(PK_SC_ShowMagicSync msg) => Calls.Add(nameof(OnSyncShowMagicMsg));

    /// <summary>
    /// Takes a KaNetPacket instead of a typed message and does not read it, so the packet's content
    /// has no influence on the entry.
    /// </summary>
    protected override void OnSyncShowTitleMsg(KaNetPacket msg) => Calls.Add(nameof(OnSyncShowTitleMsg));

    protected override void OnSyncShowPartnerMsg(KaNetPacket msg) => Calls.Add(nameof(OnSyncShowPartnerMsg));

    protected override void OnSyncFamilyInfoMsg(KaNetPacket msg) => Calls.Add(nameof(OnSyncFamilyInfoMsg));

    protected override void OnChangeSlaughterNum(PK_BC_CharChangeSlaughterNum msg) => Calls.Add(nameof(OnChangeSlaughterNum));

    protected override void OnSyncTeamInfoMsg(KaNetPacket msg) => Calls.Add(nameof(OnSyncTeamInfoMsg));

    protected override void OnSyncAllianceInfoMsg(KaNetPacket msg) => Calls.Add(nameof(OnSyncAllianceInfoMsg));

    /// <summary>
    /// Reached by a PK_SC_ShowWeaponSync, although neither name hints at the other; look for
    /// "OnSyncResonanceLevelMsg" after sending that message.
    /// </summary>
    protected override void OnSyncResonanceLevelMsg(PK_SC_ShowWeaponSync msg) => Calls.Add(nameof(OnSyncResonanceLevelMsg));

    protected override void OnSyncTownRideMsg(PK_SC_TownRideSync msg) => Calls.Add(nameof(OnSyncTownRideMsg));

    protected override void OnChangeAttackMode(PK_BC_CharChangeAttackMode msg) => Calls.Add(nameof(OnChangeAttackMode));

    protected override void OnPlayerConfirmTarget(PK_BC_PlayerConfirmTarget msg) => Calls.Add(nameof(OnPlayerConfirmTarget));

}

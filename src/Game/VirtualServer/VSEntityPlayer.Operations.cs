/*
 * Carries out the operations a player asks for: moving, casting, potions, emoticons, attack mode
 * and target choice. PrepareOperations loads limits and cooldowns from the constants table before
 * the first use, and UpdateOperationTimers advances the timers on every update; the potion instead
 * compares the room's battle time with a stored moment. A special operation spans several calls:
 * OnPlayerUseSkill stores it, OnSkillStart arms it, OnSkillEnd performs it if the cast was not
 * interrupted, and ResetSpecialSkill clears it. Requests that arrive too early or do not fit are
 * mostly dropped without an answer, while a refused attack mode is answered.
 */
using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

public partial class VSEntityPlayer
{
    /// <summary>
    /// The numbers travel in the cast message as a signed byte and are cast straight to this type,
    /// so client and server must agree on them.
    /// </summary>
    public enum PlayerSpecialOperateType
    {
        None = 0,
        PickupFamilyBattleFlag = 1,
        OpenTreasureMap = 2,
        OpenBattleBox = 3,
        Collect = 4,
    }

    private const float TabCD = 0.25f;

    private readonly KaOnceTimer _tabCDTimer = new(TabCD);
    /// <summary>
    /// Entity ids already chosen by cycling, kept so that the next request picks a different enemy.
    /// </summary>
    private readonly List<int> _tabEnemys = new();
    /// <summary>
    /// Zero-length timers stand here until PrepareOperations puts the configured ones in their
    /// place.
    /// </summary>
    private KaOnceTimer _emoticonCDTimer = new(0f);
    private KaOnceTimer _pkModeCDTimer = new(0f);
    private float _potionCDTime = UnpreparedPotionCD;
    /// <summary>
    /// Battle time after which the next potion is accepted; it starts below zero so that a potion
    /// at battle time 0 passes the strict comparison.
    /// </summary>
    private double _nextTimeCanUsePotion = -1;
    private int _restoreHPBuffID;
    private int _changeSlaughterModeLimitNum;
    private int _openPKModelLevel;
    /// <summary>
    /// True from the start of a collect or snatch cast that carries an operation until that cast
    /// ends; OnSkillEnd does nothing without it.
    /// </summary>
    private bool _isSpecialSkillStart;
    /// <summary>
    /// The operation waiting for its cast to finish. Its parameter is the entity id of the globe
    /// for the battle box and the family flag.
    /// </summary>
    private PlayerSpecialOperateType _specialOperateType;
    private int _specialOperateParam0;

    private void PrepareOperations()
    {
        // Without a room the comparison is false, so the ordinary potion constants apply.
        bool isBotting = Room?.DungeonType == RuDungeonType.BottingGround;
        _potionCDTime = VSConst.Get(isBotting ? RuConstsType.BottingGroundPotionRechargeCD : RuConstsType.PotionRechargeCD);
        _restoreHPBuffID = VSConst.Get(isBotting ? RuConstsType.BottingGroundPotionRechargeBuffID : RuConstsType.PotionRechargeBuffID);
        _emoticonCDTimer = new KaOnceTimer(VSConst.Get(RuConstsType.EmoticonCD));
        // Set over at once, so the first emoticon does not have to wait for a full cooldown; the
        // attack mode timer below is treated the same way.
        _emoticonCDTimer.SetOver();
        _openPKModelLevel = VSConst.Get(RuConstsType.OpenPKModeLevelLimit);
        _changeSlaughterModeLimitNum = VSConst.Get(RuConstsType.ChangeSlaughterSlaughterNumLimit);
        _pkModeCDTimer = new KaOnceTimer(VSConst.Get(RuConstsType.BottingGroundChangeModeCDTime));
        _pkModeCDTimer.SetOver();
    }

    private void UpdateOperationTimers(float deltaTime)
    {
        _emoticonCDTimer.Update(deltaTime);
        _pkModeCDTimer.Update(deltaTime);
        _tabCDTimer.Update(deltaTime);
    }

    public override void OnPlayerAutoFight(PK_CB_AutoFight msg)
    {
        SetAutoFight(msg.AutoFight);
        Room?.SendAutoFight(PlayerGUID, msg.AutoFight);
        if (!msg.AutoFight) return;
        InfoMgr.StateMgr.ClearRideState();
        // The brain gets the place where auto fight was switched on, so switching it on again
        // elsewhere moves that origin.
        if (CharAI is not null && Trans is not null) CharAI.Brain.AutoFightOriginPos = Trans.Position;
    }

    public override void OnPlayerPrefsInfo(PK_CB_PlayerPrefsInfo msg)
    {
        // A robot has no assisted casting, so the setting has nothing to act on there.
        if (_assistFight is not null) _assistFight.Enable = msg.EnableAssistFight;
    }

    /// <summary>A walk the player asks for waits while an assisted cast runs.</summary>
    public override void OnPlayerMoveTo(PK_CB_PlayerMoveTo msg)
    {
        if (IsInAssistState()) return;
        BrokenAutoFight();
        MoveMgr.MoveTo(msg.DestPos);
    }

    public override void OnPlayerStopPathMove(PK_CB_PlayerStopPathMove msg) => MoveMgr.ClearMove();

    public override void OnPlayerQuitRide(PK_CB_PlayerQuitRide msg) => InfoMgr.StateMgr.ClearRideState();

    public override void OnPlayerPositionSync(PK_CB_PlayerPositionSync msg)
    {
        BrokenAutoFight();
        MoveMgr.PositionSync(msg);
    }

    public override void OnPlayerRotate(PK_CB_PlayerRotate msg)
    {
        // A forced rotation sets the facing directly, while the other branch leaves the turn to
        // LookAtDir.
        if (msg.IsForce) MoveMgr.ForceSetRotate(msg.Direction);
        else MoveMgr.LookAtDir(msg.Direction);
    }

    public override void OnPlayerForbidSkill(PK_CB_PlayerForbidSkill msg) => SkillMgr.ForbitSkill(msg.SkillId);

    /// <summary>A cast, possibly carrying a special operation; one that does not fit is ignored whole.</summary>
    public override void OnPlayerUseSkill(PK_CB_PlayerUseSkill msg)
    {
        var type = (PlayerSpecialOperateType)msg.OperateType;
        if (type != PlayerSpecialOperateType.None)
        {
            // Special operations ride on the collect or snatch skill; with another skill the whole
            // request is dropped, before riding, auto fight or movement are touched.
            if (!IsSpecialSkill(msg.SkillId)) return;
            switch (type)
            {
                // The type and the parameter are stored together, since PerformSpecialOperation
                // later needs both to find its target.
                case PlayerSpecialOperateType.OpenBattleBox or PlayerSpecialOperateType.OpenTreasureMap:
                    (_specialOperateType, _specialOperateParam0) = (type, msg.OperateParam0);
                    break;
                case PlayerSpecialOperateType.PickupFamilyBattleFlag:
                    // Reach is tested when the cast is asked for. When it ends,
                    // PerformSpecialOperation tests that the flag still exists and is live.
                    if (!IsGlobeInReach(msg.OperateParam0)) return;
                    (_specialOperateType, _specialOperateParam0) = (type, msg.OperateParam0);
                    break;
            }
        }
        // Riding, auto fight and the current walk are ended before the cast is tried, so none of
        // them competes with the skill the player chose.
        InfoMgr.StateMgr.ClearRideState();
        BrokenAutoFight();
        MoveMgr.ClearMove();
        SkillMgr.TryDo(msg.SkillId);
        int assistType = SkillMgr.GetAssistCastingType(msg.SkillId);
        _assistFight?.Begin(msg.SkillId, (RuAssistAttackType)assistType);
    }

    /// <summary>
    /// Skill id 0 is refused explicitly, because a job row that leaves one of its two skills at 0
    /// would otherwise match it.
    /// </summary>
    public bool IsSpecialSkill(int skillId) =>
        _infoData is { } row && skillId != 0 && (skillId == row.CollectSkill || skillId == row.SnatchSkill);

    /// <summary>
    /// Clears the three fields together; a leftover armed flag would let a later skill's end be
    /// treated as the end of a special cast.
    /// </summary>
    public void ResetSpecialSkill()
    {
        _specialOperateType = PlayerSpecialOperateType.None;
        _specialOperateParam0 = 0;
        _isSpecialSkillStart = false;
    }

    /// <summary>Opens a battle box in reach as if the client had asked for the collect cast.</summary>
    public void OpenBattleBox(int boxEntityId)
    {
        // Reach is tested before the request is built, then the cast takes the same path as one
        // sent by the client, so the box opens when the collect skill ends.
        if (_infoData is not { } row || !IsGlobeInReach(boxEntityId)) return;
        OnPlayerUseSkill(new PK_CB_PlayerUseSkill
        {
            SkillId = row.CollectSkill, OperateType = (sbyte)PlayerSpecialOperateType.OpenBattleBox, OperateParam0 = boxEntityId,
        });
    }

    public override void OnSkillStart(int skillId)
    {
        base.OnSkillStart(skillId);
        if (_specialOperateType == PlayerSpecialOperateType.None) return;
        // The collect or snatch cast arms the waiting operation. If another skill starts instead,
        // the operation is dropped, so it cannot attach itself to a later collect cast.
        if (IsSpecialSkill(skillId)) _isSpecialSkillStart = true;
        else ResetSpecialSkill();
    }

    public override void OnSkillEnd(int skillId, bool isInterrupt)
    {
        if (!_isSpecialSkillStart) return;
        // An interrupted cast performs nothing but still falls through to the reset, so the player
        // must ask again.
        if (!isInterrupt)
        {
            if (IsSpecialSkill(skillId)) PerformSpecialOperation();
            else KaDebug.LogWarning("should not get here, onSkillEnd id is not special skill id");
        }
        ResetSpecialSkill();
    }

    private void PerformSpecialOperation()
    {
        // The globe is looked up again when the cast ends, because it may have been taken or
        // destroyed meanwhile. An id of another entity type, or a globe that is not live, counts
        // as none.
        var globe = Room?.GetEntity(_specialOperateParam0) is { EntityType: RuEntityType.MagicGlobe, EntityState: VSEntityState.Live } live
            ? live
            : null;
        switch (_specialOperateType)
        {
            case PlayerSpecialOperateType.OpenBattleBox:
                if (globe is null)
                {
                    // The player is told that the box was not opened, since the cast itself
                    // completed normally.
                    Room?.SendMagicGlobeOnLogicMsg(PlayerGUID, _specialOperateParam0, EntityID, false, MagicGlobeLogicResultType.OpenBoxFailed);
                    return;
                }
                // The globe's logic runs while it is still live; destroying it afterwards keeps a
                // second cast from finding it live and opening it again.
                Room!.TriggerMagicGlobeLogic(globe, this);
                globe.SetEntityState(VSEntityState.Destroy);
                return;
            case PlayerSpecialOperateType.PickupFamilyBattleFlag:
                if (globe is null || Room?.DungeonType != RuDungeonType.GuildBattle) return;
                globe.SetEntityState(VSEntityState.Destroy);
                // The score goes to the camp in the player record, with the amount read from the
                // globe.
                Room.AddCampScore(PlayerData.CampType, Room.GetMagicGlobeParam0(globe), EntityID);
                return;
        }
    }

    private bool IsGlobeInReach(int entityId) =>
        Room?.GetEntity(entityId) is { EntityType: RuEntityType.MagicGlobe } globe && Room.IsMagicGlobeInCollision(globe, this);

    public override void OnPlayerUsePotion(PK_CB_PlayerUsePotion msg)
    {
        // The comparison is strict: with a cooldown of 5, a potion at battle time 10 sets the
        // limit to 15, so a request at exactly 15 is refused and one just after it is accepted.
        if (InfoMgr.IsDead || Room is not { } room || room.BattleTime <= _nextTimeCanUsePotion) return;
        _nextTimeCanUsePotion = room.BattleTime + _potionCDTime;
        InfoMgr.AddBuff(_restoreHPBuffID, this, RuBuffReason.GameLogic, null);
        // The partner shares the potion if it is prepared and alive; it gets the same buff, with
        // the player passed as its source.
        if (_curFightPartner is { IsPrepare: true, InfoMgr.IsDead: false } partner)
            partner.InfoMgr.AddBuff(_restoreHPBuffID, this, RuBuffReason.GameLogic, null);
        // The buffs and the cooldown already hold in every dungeon type; this list decides just
        // whether the two messages are sent.
        if (room.DungeonType is not (RuDungeonType.TuiTu or RuDungeonType.LiLian or RuDungeonType.SanskritTower
            or RuDungeonType.MainCity or RuDungeonType.Simulate)) return;
        room.SendPlayerUsePotion(PlayerGUID);
        room.SendLoalPlayerUsePotion();
    }

    public override void OnPlayerPlayEmoticon(PK_CB_PlayerPlayEmoticon msg)
    {
        if (!_emoticonCDTimer.IsOver()) return;
        Room?.SendEmoticonMsg(msg.PlayerGUID, EntityID, msg.EmoticonID);
        _emoticonCDTimer.Reset();
    }

    public override void OnPlayerChangePKMode(PK_CB_PlayerChangeAttackMode msg)
    {
        // Below the required level, or without a room, the request gets no answer; later refusals
        // do get one.
        if (!IsOpenPKMode() || Room is not { } room) return;
        var mode = (RuPlayerAttackMode)msg.AttackMode;
        if (_pkModeCDTimer.IsOver() && IsAttackModeAllowed(mode))
        {
            PlayerData.PKMode = (int)mode;
            room.SendCharChangeAttackModeResult(PlayerGUID, EntityID, PlayerData.PKMode, true);
            // Restarted on success alone, so a refused change does not make the player wait
            // longer.
            _pkModeCDTimer.Reset();
            return;
        }
        // The answer carries the mode still in force, not the one that was asked for.
        room.SendCharChangeAttackModeResult(PlayerGUID, EntityID, PlayerData.PKMode, false);
    }

    /// <summary>
    /// With a slaughter limit of 3, a count of 2 still allows Slaughter and a count of 3 does not.
    /// Family needs a family id above 0, and Peace cannot be chosen during a fight.
    /// </summary>
    private bool IsAttackModeAllowed(RuPlayerAttackMode mode) => mode switch
    {
        RuPlayerAttackMode.Slaughter => PlayerData.SlaughterNum < _changeSlaughterModeLimitNum,
        RuPlayerAttackMode.Family => PlayerData.FamilyID > 0,
        RuPlayerAttackMode.Peace => !InfoMgr.StateMgr.IsInFightState,
        _ => true,
    };

    /// <summary>Cycles through the enemies in reach in the room's order, starting again once each was chosen.</summary>
    public override void OnPlayerChangeTarget(PK_CB_PlayerChangeTarget msg)
    {
        if (!_tabCDTimer.IsOver() || Room is not { } room || Trans is null || CharAI is null) return;
        float radius = room.CfgBattleRuleTab?.PlayerGuardArea ?? 0f;
        var candidates = room.FindTabEnemy(this, Trans.Position, radius);
        // Nobody in reach leaves both the history and the cooldown untouched.
        if (candidates.Count == 0) return;
        // With candidates 5, 8, 9 and a history of 5 and 8, this picks 9. The next request finds
        // all three in the history, clears it and picks 5 again.
        var next = candidates.Find(c => !_tabEnemys.Contains(c.EntityID));
        if (next is null)
        {
            _tabEnemys.Clear();
            next = candidates[0];
        }
        CharAI.Brain.SetTarget(next);
        _tabEnemys.Add(next.EntityID);
        _tabCDTimer.Reset();
    }

    /// <summary>Any character of the room may be chosen; 0 clears the choice, an id naming no character is ignored.</summary>
    public override void OnPlayerChooseTarget(PK_CB_PlayerChooseTarget msg)
    {
        // A direct choice forgets the cycling history, even when the id turns out to be unusable,
        // so the next cycling request starts from the first candidate.
        _tabEnemys.Clear();
        if (CharAI is null) return;
        if (msg.TargetEntityID == 0)
        {
            CharAI.Brain.SetTarget(null);
            return;
        }
        if (Room?.GetEntity(msg.TargetEntityID) is VSEntityCharacter target) CharAI.Brain.SetTarget(target);
    }
}

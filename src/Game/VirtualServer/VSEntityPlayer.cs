/*
 * Builds and runs a player's character, whether a client or the room controls it. OnPrepare finds
 * the job's row, adds the trigger body, calls RefreshPlayerFightInfo for skills and attributes,
 * creates the AI and then prepares operations and partner. OnUpdate drives timers, assisted
 * casting, auto fight, a saved skill, the safe state and the partner, in that order. The player
 * record is the shared source: after it changes, RefreshPlayerFightInfo must run for the character
 * to follow. Death, revival and kicking are passed on to the partner.
 */
using Engine.Physics;
using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

/// <summary>
/// A player's character in a room: a real player whose client sends operations, or a robot the room plays. It builds
/// its skills and attributes from its player record, fights on auto, walks the level's way, and brings out its partner.
/// </summary>
public partial class VSEntityPlayer(int entityID, RuCampType campType, VSPlayerData playerData, bool isRobot = false)
    : VSEntityCharacter(entityID, RuEntityType.Player, campType)
{
    private const float AutoFightThinkInterval = 0.02f;
    /// <summary>
    /// Potion cooldown that holds until PrepareOperations reads the configured one.
    /// </summary>
    private const float UnpreparedPotionCD = 5f;
    private const int TuiTuWeaponSpeedBonus = 100;

    /// <summary>
    /// The table row of the player's job, null until OnPrepare has found it; code that needs the
    /// job's skills or body size checks it first.
    /// </summary>
    private RuCfgPlayerInfoTab? _infoData;
    private VSPlayerAssistAI? _assistFight;
    private BoxCollider? _bodyCollider;
    private Rigidbody? _body;

    public VSPlayerData PlayerData { get; set; } = playerData;
    public bool IsRobot { get; set; } = isRobot;
    public long PlayerGUID => PlayerData.PlayerGUID;
    public RuCfgPlayerInfoTab? InfoData => _infoData;
    public VSPlayerAssistAI? AssistFight => _assistFight;

    public override bool OnPrepare()
    {
        if (!base.OnPrepare()) return false;
        var job = PlayerData.Job;
        _infoData = KaGameServices.Table<RuCfgPlayerInfo>()?.TryGetTab((int)job);
        // A job without a row cannot be built, so preparation fails before anything is added to
        // the carrier.
        if (_infoData is not { } row) return false;
        InfoMgr.CharJob = job;
        InfoMgr.CharLevel = PlayerData.Level;
        InfoMgr.StateMgr.Init(this, job);
        AddTriggerBody(row.BodyCollider);
        SetBody(row.BodyRadius, row.BodyHeight, row.BodyCollider);
        // Runs before the AI is created, which is why the refresh reaches CharAI through a null
        // check.
        RefreshPlayerFightInfo();
        // A player fights by hand until auto fight is switched on.
        CharAI = new VSCharAIAutoFight(this, AutoFightThinkInterval) { Enable = false };
        if (IsRobot)
        {
            // In a guild battle a robot is also given a destroy timer.
            if (Room?.DungeonType == RuDungeonType.GuildBattle) InitDestroyTimer();
            SetAutoFight(true);
        }
        else
        {
            // Assisted casting exists for real players alone; code that uses it treats null as a
            // robot.
            _assistFight = new VSPlayerAssistAI(this);
            InitAuto();
        }
        PrepareOperations();
        PreparePartner();
        // Lets the first change of the safe state be reported without waiting for the gap.
        _safeTimer.SetOver();
        return true;
    }

    /// <summary>The box the level's trigger areas detect the player by.</summary>
    private void AddTriggerBody(Vector3 size)
    {
        if (GameObj is not { } go) return;
        _bodyCollider = go.AddComponent<BoxCollider>();
        _bodyCollider.Size = size;
        // Raises the box by half its height so that its bottom sits at the carrier's origin: a
        // height of 2 puts the centre at 1 and the box spans 0 to 2.
        _bodyCollider.Center = new Vector3(0f, size.Y / 2f, 0f);
        _bodyCollider.IsTrigger = true;
        _body = go.AddComponent<Rigidbody>();
        // Kinematic and without gravity, the body is there for detection and physics does not move
        // it; the position stays with the movement code.
        _body.IsKinematic = true;
        _body.UseGravity = false;
    }

    /// <summary>
    /// Both components are destroyed immediately and before the base teardown; a delayed
    /// destruction could leave them on a carrier already in use again.
    /// </summary>
    public override void OnDestroy()
    {
        // The carrier goes back to the pool, so it must not keep the player's body.
        EngineObject.DestroyImmediate(_bodyCollider);
        EngineObject.DestroyImmediate(_body);
        _bodyCollider = null;
        _body = null;
        base.OnDestroy();
    }

    /// <summary>Rebuilds skills, passives and attributes from the player record; in battle it first clears what stands.</summary>
    public void RefreshPlayerFightInfo()
    {
        if (_infoData is not { } row) return;
        // A character already in play may have buffs, casts and walks running that rest on the old
        // skills, so they are stopped before those skills are removed.
        if (IsPrepare)
        {
            InfoMgr.ClearAllAura();
            InfoMgr.ClearAllBuff();
            SkillMgr.ForbitAllSkill();
            MoveMgr.ClearMove();
            MoveMgr.StopAllStepMove();
            CharAI?.Reset(true);
        }
        // Everything is emptied before it is filled again; otherwise a second refresh would add
        // the same skills and attributes on top of the first.
        SkillMgr.RemoveAll();
        PassiveMgr.RemoveAll();
        PromoteMgr.RemoveAll();
        InfoMgr.ClearAllProperty();
        AddSkills(row);
        AddPassives();
        AddAttributes();
        // The totals are reset after the new attributes are in, and just for a character already
        // prepared.
        if (IsPrepare) InfoMgr.Reset(false);
        KillAllPets();
    }

    private void AddSkills(RuCfgPlayerInfoTab row)
    {
        var rule = Room?.CfgBattleRuleTab;
        // Ride and transfer skills depend on the room's rule; without a rule neither is added. The
        // job's other skills are added regardless.
        if (rule?.RideSkill is { Enable: true }) SkillMgr.AddSkill(row.RideSkill, 0);
        if (rule?.TransferSkill is { Enable: true }) SkillMgr.AddSkill(row.TransferSkill, 0);
        foreach (int skillId in row.ActSkills) SkillMgr.AddSkill(skillId, 0);
        SkillMgr.AddSkill(row.MissSkill, 0);
        SkillMgr.AddSkill(row.CollectSkill, 0);
        SkillMgr.AddSkill(row.SnatchSkill, 0);
        // The chosen skills carry their rune index, where the job's own skills above pass 0. Empty
        // slots are skipped.
        foreach (var skill in PlayerData.SkillInfo.MainSkills)
            if (skill is not null) SkillMgr.AddSkill(skill.SkillID, skill.RuneIndex);
    }

    private void AddPassives()
    {
        // Filled before AddAttributes runs, because that method asks PassiveMgr for its property
        // features.
        foreach (var passive in PlayerData.SkillInfo.PassiveSkills)
            if (passive is not null) PassiveMgr.AddPassive(passive.PassiveId);
        foreach (int passiveId in PlayerData.AdditionalPassiveSkills) PassiveMgr.AddPassive(passiveId);
    }

    private void AddAttributes()
    {
        // Attributes go into three sets: base from job, level and practice, equipment from the
        // worn parts, and addition from passives, collections and VIP level.
        var data = PlayerData;
        var job = data.Job;
        var info = InfoMgr;
        // A player without practice data passes -1 as the floor and null for the levels.
        info.BaseProperty.Add(VSPlayerData.GetBaseProperty(job, data.Level, data.LowerSpirit, data.HigherSpirit,
            data.PracticeInfo?.AdvancedID ?? -1, data.PracticeInfo?.PracticeIDs));
        info.EquipProperty.Add(VSPlayerData.GetEquipProperty(data.EquipParts, job));
        PassiveMgr.AddAdditionPropertyFeature();
        var addition = info.AdditionProperty;
        addition.Add(VSPlayerData.GetFashionProperty(data.KeepAllFashions, job));
        addition.Add(VSPlayerData.GetTitleProperty(data.KeepTitles, job));
        addition.Add(VSPlayerData.GetRefinePartProperty(data.KeepLianTi, data.EquipParts, job));
        addition.Add(VSPlayerData.GetRefinePartResonanceProperty(data.ResonanceLevel, job));
        addition.Add(VSPlayerData.GetStoneProperty(data.KeepStones, job));
        addition.Add(VSPlayerData.GetAtronachProperty(data.KeepAtronachInfos, job));
        addition.Add(VSPlayerData.GetRemedyProperty(data.KeepRemedyInfos, job));
        addition.Add(VSPlayerData.GetMagicProperty(data.KeepNewMagicInfos, job));
        addition.Add(VSPlayerData.GetEquipBookProperty(data.KeepEquipBookInfos, data.EquipParts, job));
        int addSP = RuCfgVip.GetCurNum(data.VipLevel, VipDataType.AddSP);
        if (addSP > 0) info.AddAdditionPropertyFeature(RuFeatureType.IncreaseMaxSP, addSP);
        addition.Add(VSPlayerData.GetSankPotentProperty(data.KeepSankPotents));
        // The mini game bonus is safe to add on each refresh, because the properties were cleared
        // beforehand: two refreshes still give 100, not 200.
        if (Room?.DungeonType == RuDungeonType.MiniGameTuiTui)
            info.BaseProperty.AddAttr(RuAddAttrType.AAT_WeaponSpeed, TuiTuWeaponSpeedBonus, job);
    }

    public override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        UpdateOperationTimers(deltaTime);
        if (!IsRobot)
        {
            _assistFight?.Update(deltaTime);
            UpdateAutoFight(deltaTime);
            // An abnormal state discards the saved skill, so it does not fire once the state has
            // passed.
            if (InfoMgr.IsInAbnormalState) SkillMgr.SaveSkillID = 0;
            // A skill saved during another cast waits until no skill is running, is cast once and
            // is then forgotten.
            if (SkillMgr.SaveSkillID != 0 && !SkillMgr.IsAnySkillLife)
            {
                SkillMgr.DoSkill(SkillMgr.SaveSkillID);
                SkillMgr.SaveSkillID = 0;
            }
        }
        UpdateSafeArea(deltaTime);
        UpdatePartner(deltaTime);
        UpdateAutoTurn();
    }

    /// <summary>In the offline arena a full ultra charge fires the turn skill.</summary>
    private void UpdateAutoTurn()
    {
        // Any value above 99 counts as full. Other dungeon types leave here at once.
        if (Room?.DungeonType != RuDungeonType.ArenaOutline || SkillMgr.UltraValue <= 99) return;
        SkillMgr.DoSkill(SkillMgr.GetTurnSkillID());
    }

    public override void OnBattlePause(bool isPause)
    {
        base.OnBattlePause(isPause);
        if (isPause)
        {
            // Pausing puts both AIs back to their resting state, so neither resumes a
            // half-finished action; resuming restarts the navigation timer.
            ResetAssistFightAI();
            ResetAutoFightAI();
        }
        else
        {
            _navTimer.Reset();
        }
    }

    public override void OnDead(int killerEntityID)
    {
        base.OnDead(killerEntityID);
        // The partner dies with the player but is not put into the Destroy state here, unlike when
        // the player is kicked.
        KillCurrentPartner(false);
    }

    public override void OnRelive()
    {
        base.OnRelive();
        ReliveAllPartner();
    }

    public override void OnKill(int targetEntityId, RuHurtReason hurtReason, int configId, int param)
    {
        base.OnKill(targetEntityId, hurtReason, configId, param);
        Room?.OnRecordPlayerKillTarget(PlayerGUID, EntityID, targetEntityId, CampType);
    }

    /// <summary>
    /// A robot has no assisted casting and so is never in this state. OnPlayerMoveTo relies on it
    /// to hold back walks.
    /// </summary>
    public bool IsInAssistState() => _assistFight is { State: not VSPlayerAssistAI.AssistState.Idle };

    public void ResetAssistFightAI() => _assistFight?.Reset();

    public void ResetAutoFightAI() => CharAI?.Reset(false);

    public bool IsOpenPKMode() => PlayerData.Level >= _openPKModelLevel;

    public void RefreshPlayerCampType() => CampType = (RuCampType)PlayerData.FamilyID;

    /// <summary>A player who left stays and fights on under auto fight, with its general attack only.</summary>
    public void OnPlayerLeave()
    {
        SkillMgr.FrozenAllSkillExceptGeneralSkill();
        SetAutoFight(true);
    }

    public void OnKickPlayer()
    {
        KillAllPets();
        // Passes true so that the partner is also destroyed, since its owner does not come back
        // for it.
        KillCurrentPartner(true);
    }

    /// <summary>Stops a live character of the player's and puts it at the player, facing as the player does.</summary>
    public void ForceSetCharPosToPlayer(VSEntityCharacter? character)
    {
        if (character is not { EntityState: VSEntityState.Live } || Trans is not { } trans) return;
        // Casting and walking are stopped before the position is set, so that neither carries the
        // character away from its new place.
        character.SkillMgr.ForbitAllSkill();
        character.MoveMgr.ClearMove();
        character.MoveMgr.ForceSetPosition(trans.Position);
        character.MoveMgr.ForceSetRotate(trans.Forward);
    }

    /// <summary>The player's own client learns of its hero.</summary>
    public void SendCreatePlayerMsg() =>
        Room?.SendCreateCharacterMsg(PlayerGUID, WithCharacterState(new PK_BC_CreatePlayer { CreatePlayerGUID = PlayerGUID }));

    /// <summary>Other players learn of a player as people, dead or alive, with the buffs on it.</summary>
    protected override void SendCreateMsg(long sendPlayerGUID)
    {
        Room?.SendCreateCharacterMsg(sendPlayerGUID, WithCharacterState(new PK_BC_CreatePeople { CreatePeopleGUID = PlayerGUID }));
        // Buffs follow the creation message, so the receiver already knows the character they
        // belong to.
        InfoMgr.SyncBuffState(sendPlayerGUID);
    }
}

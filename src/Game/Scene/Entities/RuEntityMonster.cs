/*
 * Runs a monster from its config row through birth, simulation and death, driven by battle
 * messages and the frame update. OnPrepareData must succeed first, since it loads the Data that
 * the later steps read without a null check and creates the simulator. OnPrepareMainAvatar then
 * places the model, tints its rim and starts the birth effects. While the monster lives, OnUpdate
 * feeds the simulator; OnCharDead plays the death once, and from then on the Dead state makes
 * OnUpdate feed the dead process instead. A monster with collision registers an obstacle when its
 * avatar is ready and removes it at death.
 */
using Engine.Animation;
using Game.Core.Town;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Utils;
using Game.Level;
using Game.Scene.Avatar;
using Game.Scene.Battle;
using Game.Scene.Behaviours;
using Game.Scene.Effects;

namespace Game.Scene.Entities;

/// <summary>
/// A monster of the level or of a spawner. It decides nothing in combat: it plays what the battle tells it, shows its
/// birth and its death, and after death lets its body settle and sink.
/// </summary>
public class RuEntityMonster(int entityId, RuEntityType entityType, RuCampType campType, RuCharJob charJob,
    int monsterId, int simulateId, RuXmlLevel.MonsterWrapper? simulatorData)
    : RuEntityCharacter(entityId, entityType, campType, charJob)
{
    /// <summary>
    /// Also the fallback clip for bomb and frozen deaths that do not qualify for shattering; see
    /// PlayDeath.
    /// </summary>
    public const string AnimDead = "dead1";
    public const string AnimFlyDead = "dead2";
    public const int FrozenDeadEffect = 401309;
    public const int BombDeadSound = 503290;
    public const int FrozenDeadSound = 503291;
    public const float DeathEffectLifeTime = 5f;
    public const float MonsterTalkCDTime = 30f;

    /// <summary>Where a monster waits out of sight until its born performance places it.</summary>
    public static readonly Vector3 ParkedPosition = new(0f, 9999999f, 0f);

    /// <summary>
    /// Null until OnPrepareData has found the row, hence the null-conditional calls in OnUpdate and
    /// OnCharSimulate.
    /// </summary>
    private RuMonsterSimulator? _simulator;
    private RuDeadProcess? _deadProcess;

    public RuCfgMonsterTab? Data { get; private set; }
    public int MonsterId { get; } = monsterId;
    public int SimulateId { get; } = simulateId;
    /// <summary>
    /// True only when the simulator reports a past simulation and IsSimulate is off, so it stays
    /// false while one is running.
    /// </summary>
    public bool IsHadSimulated => _simulator is { HadSimulate: true } && !IsSimulate;
    public bool IsBornFromModel => simulatorData?.IsBornFromModel ?? false;
    /// <summary>
    /// False while Data is not loaded, as the pattern fails on null.
    /// </summary>
    public bool IsNeedDynamicObstacle => Data is { EnableCollision: true };

    /// <summary>The body's settling after death; none before the first frame after it.</summary>
    public RuDeadProcess? DeadProcess => _deadProcess;

    protected override bool OnPrepareData()
    {
        base.OnPrepareData();
        Data = KaGameServices.Table<RuCfgMonster>()?.TryGetTab(MonsterId);
        // A missing row ends preparation here, before the simulator, body, talk and skills are set
        // up.
        if (Data is null) return false;
        _simulator = new RuMonsterSimulator(this, simulatorData);
        PrepareBody(Data.ModelScaleRate, Data.AnimRunSpeed, Data.BuffScaleRate, Data.BodyMaterial, Data.BodyCollider);
        InitTalk(MonsterTalkCDTime, RuConstsType.MonsterTalkProbability, true, Data.RandomTalkList);
        SkillMgr.AddSkills(Data.Skills);
        SkillMgr.AddSkills(Data.TriggerSkills);
        return true;
    }

    protected override void OnPrepareMainAvatar()
    {
        base.OnPrepareMainAvatar();
        // Pets skip the level placement, so they are neither parked out of sight nor warned about
        // as missing from the level.
        if (this is not RuEntityPet) PlaceByDefinition();
        // Only the two elite types get a colour of their own; all others, bosses included, take
        // the default rim.
        CurAvatar?.SetRimColor(Data!.Type switch
        {
            RuMonsterType.BlueElite => RuMonsterRimType.Blue,
            RuMonsterType.YellowElite => RuMonsterRimType.Yellow,
            _ => RuMonsterRimType.Default,
        });
        // Comes after placement, so the birth effects start from the position and clip chosen
        // there.
        RuBornEffects.Show(this, Data!);
        // Paired with the removal in OnCharDead; both test EnableCollision, so an obstacle is
        // removed only for monsters that added one.
        if (Data!.EnableCollision) SendChangeDynamicObstacleOperate(true);
    }

    protected override void OnUpdate(float deltaTime)
    {
        base.OnUpdate(deltaTime);
        // The state is read after the base update. Once it is Dead the simulator gets no more
        // time.
        if (EntityState == RuEntityState.Dead) UpdateDead(deltaTime);
        else _simulator?.Update(deltaTime);
    }

    protected override void OnCharDead(PK_BC_CharDead msg)
    {
        base.OnCharDead(msg);
        var data = Data!;
        if (data.EnableCollision) SendChangeDynamicObstacleOperate(false);
        // Needs a positive sound id and a successful roll. It is independent of the shatter sound,
        // so a bombed monster can play both.
        if (data.DeadSound is { SoundId: > 0 } deadSound && KaRandom.Chance(deadSound.Chance)) PlaySound(deadSound.SoundId);
        PlayDeath(msg, data);
        TurnToKiller(msg.SourceEntityId);
        CurAvatar?.SetSimpleShadowVisible(false);
        // Uses the same visibility reason as Shatter, so hiding here after a shatter repeats the
        // same request.
        if (data.IsHideOnDead) SetCharacterVisible(false, VisibleReason.VisibleByDead);
        ReleaseConfirmAsset();
        CurAvatar?.GetTransform()?.GameObject.GetComponent<RuBhvMonsterAttachScript>()?.OnDead();
    }

    protected override void OnCharSimulate(PK_BC_CharSimulate msg) => _simulator?.Simulate();

    protected override void OnForceSetPosition(PK_BC_ForceSetPosition msg)
    {
        base.OnForceSetPosition(msg);
        if (Data is { Type: RuMonsterType.Boss }) RuDataBattle.SendEvent(new RuSceneRequests.EventHint("BATTLE_TIPS_BossLeave"));
    }

    /// <summary>Plays a clip of the model on its layer, fading over the default time.</summary>
    protected void PlayAnim(string name) => CurAvatar?.AnimMgr?.PlayAnim(name, DefaultFadeTime, PlayMode.StopSameLayer);

    /// <summary>
    /// Three outcomes: no level entry leaves the position alone, an entry not born from its model
    /// parks the monster, and one born from its model stays put and plays its clip if it names one.
    /// </summary>
    private void PlaceByDefinition()
    {
        if (simulatorData is null)
        {
            // The botting ground's monsters and the skill preview's dummy stand in no level document.
            if (Battle?.DungeonType is not (RuDungeonType.BottingGround or RuDungeonType.Simulate))
                KaDebug.LogWarning("Not found monster wrapper in level config. {0}", Data!.Id);
            return;
        }
        if (!simulatorData.IsBornFromModel)
        {
            Trans!.Position = ParkedPosition;
            return;
        }
        if (string.IsNullOrEmpty(simulatorData.ModelAnim)) return;
        // A layer above 0 is set up before playing, because PlayAnim passes no layer itself; with
        // 0 the clip keeps the setup it already has.
        if (simulatorData.ModelAnimLayer > 0)
            CurAvatar?.AnimMgr?.InitAnimState(simulatorData.ModelAnim, simulatorData.ModelAnimLayer, WrapMode.Default);
        PlayAnim(simulatorData.ModelAnim);
    }

    /// <summary>
    /// Order matters: the guarded shatter arms are tried before the plain one. A style not listed
    /// here plays nothing.
    /// </summary>
    private void PlayDeath(PK_BC_CharDead msg, RuCfgMonsterTab data)
    {
        switch (msg.DeathStyle)
        {
            case RuDeathStyle.FlyDead:
                PlayAnim(AnimFlyDead);
                return;
            case RuDeathStyle.BombDead when data.BombEffect >= 1:
                Shatter(data.BombEffect, BombDeadSound, msg.SourceEntityId);
                return;
            case RuDeathStyle.FrozenDead when data.Type is RuMonsterType.General or RuMonsterType.Champion:
                Shatter(FrozenDeadEffect, FrozenDeadSound, msg.SourceEntityId);
                return;
            // Catches what the guards let through: BombDead with BombEffect 0, or FrozenDead on a
            // boss, plays the ordinary death clip plus DeadEffect when its id is at least 1.
            case RuDeathStyle.General or RuDeathStyle.BombDead or RuDeathStyle.FrozenDead:
                PlayAnim(AnimDead);
                if (data.DeadEffect >= 1) AddDeathEffect(data.DeadEffect);
                return;
        }
    }

    /// <summary>The body bursts: hidden, replaced by an effect and a sound; the hero's own kill earns a voice line.</summary>
    private void Shatter(int effectId, int soundId, int killerId)
    {
        SetCharacterVisible(false, VisibleReason.VisibleByDead);
        AddDeathEffect(effectId);
        PlaySound(soundId);
        if (Battle is { } battle && killerId == battle.MainPlayerEntityId) battle.TriggerSoundOfBrokenKill();
    }

    /// <summary>
    /// Placed by position and angles rather than attached to the body, so hiding the body in
    /// Shatter does not take the effect's anchor away.
    /// </summary>
    private void AddDeathEffect(int effectId) =>
        RuSceneEffectMgr.AddPublicEffect(effectId, Trans!.Position, Trans.EulerAngles, DeathEffectLifeTime);

    private void TurnToKiller(int killerId)
    {
        // Keeps its facing when it killed itself or when the killer is no longer among the
        // battle's entities.
        if (killerId == EntityID || Battle?.GetEntity(killerId)?.Trans is not { } killer || Trans is null) return;
        var toKiller = killer.Position - Trans.Position;
        // A killer on the very same spot gives a zero vector, which has no direction to face.
        if (toKiller != Vector3.Zero) Trans.Forward = toKiller;
    }

    private void UpdateDead(float deltaTime)
    {
        // The first dead frame only creates the process and announces it; its updates start on the
        // next frame. The field is set before the event goes out, so a listener reading
        // DeadProcess finds it.
        if (_deadProcess is null)
        {
            _deadProcess = new RuDeadProcess(this);
            RuDataPanel.SendDeadProcessEvent(this);
            return;
        }
        _deadProcess.Update(deltaTime);
    }

    /// <summary>
    /// Adding and removing send the same Trans and radius and differ only in IsAdd.
    /// </summary>
    private void SendChangeDynamicObstacleOperate(bool isAdd) =>
        KaGame.Instance.DataManager?.Operate<RuDataBattle>(new RuBattleBase.OpChangeDynamicObstacle { IsAdd = isAdd, Trans = Trans, Radius = Data!.BodyRadius });

    private static void PlaySound(int soundId) => KaGame.Instance.AudioManager?.PlaySound(soundId);
}

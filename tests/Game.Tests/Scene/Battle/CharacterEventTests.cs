/*
 * Feeds server battle messages to a battle and checks the events, sounds, log lines and entity
 * calls that come out. Most tests start from Fight, which fills a battle with the hero, two
 * monsters and two partners and then clears the recorded events and log, so that later counts
 * cover only the message under test. Tests that need another battle type build a SoundBattle
 * directly. Messages go in through OnDataReceive, and results are read straight after it without
 * stepping frames.
 */
using System.Numerics;
using Engine;
using Game.Config;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Characters;

namespace Game.Tests.Scene.Battle;

public sealed class CharacterEventTests : BattleContent
{
    /// <summary>
    /// The values are entity ids, except GeneralMonster, which is the config id MonsterA is created
    /// from.
    /// </summary>
    private const int HeroId = 5, MonsterA = 40, MonsterB = 41, GeneralMonster = 20001, HerosPartner = 42, OthersPartner = 43;

    /// <summary>
    /// Writes down each overridden line by name in call order, so a test can compare the whole
    /// sequence. The low-HP line also keeps its percentage.
    /// </summary>
    private sealed class RecordingSound : RuTriggerSound
    {
        public readonly List<string> Calls = new();
        public override void Dead() => Calls.Add("Dead");
        public override void KeepKill() => Calls.Add("KeepKill");
        public override void KillBoss() => Calls.Add("KillBoss");
        public override void Relive() => Calls.Add("Relive");
        public override void SelfHPLow(float curPercent) => Calls.Add($"SelfHPLow {curPercent}");
    }

    /// <summary>
    /// Only the constructor without arguments puts the recorder in place as the battle's
    /// TriggerSound. Battles built with a type leave Sound.Calls empty, so sound checks belong with
    /// Fight.
    /// </summary>
    private sealed class SoundBattle(RuDungeonType type) : RuBattleBase(type)
    {
        public readonly RecordingSound Sound = new();
        public SoundBattle() : this(RuDungeonType.TuiTu) => TriggerSound = Sound;

        public void Add(Game.Scene.Entities.RuEntityObject entity) => AddEntity(entity);
    }

    /// <summary>
    /// The battle becomes the current one and learns the hero's user data before the create
    /// messages arrive, since those refer to him by GUID. The two partners differ only in master,
    /// id and place, which lets tests tell the hero's own partner from another player's.
    /// </summary>
    private SoundBattle Fight()
    {
        var battle = new SoundBattle();
        DataBattle.Battle = battle;
        battle.AddUserData(User(HeroGuid));
        battle.OnDataReceive(new PK_BC_CreatePlayer { EntityId = HeroId, CreatePlayerGUID = HeroGuid, HpPercent = 100, Pos = new Vector3(0, 0, 0) });
        // The height of 2 matters: the hurt tests expect a level direction, so a blow between this
        // monster and the hero must lose its vertical part.
        battle.OnDataReceive(new PK_BC_CreateMonster { EntityId = MonsterA, ConfigId = GeneralMonster, HpPercent = 100, Pos = new Vector3(3, 2, 4), SimulateBornId = -1 });
        battle.OnDataReceive(new PK_BC_CreateMonster { EntityId = MonsterB, ConfigId = 20005, HpPercent = 100, Pos = new Vector3(-3, 0, 0), SimulateBornId = -1 });
        battle.OnDataReceive(new PK_BC_CreatePartner { EntityId = HerosPartner, ConfigId = 1001, MasterGUID = HeroGuid, HpPercent = 100, Pos = new Vector3(1, 0, 1) });
        battle.OnDataReceive(new PK_BC_CreatePartner { EntityId = OthersPartner, ConfigId = 1001, MasterGUID = 99, HpPercent = 100, Pos = new Vector3(5, 0, 1) });
        // Creating the entities leaves events and log lines of its own; without clearing them the
        // Single and Empty checks would count the setup too.
        Events.Clear();
        Log.Clear();
        return battle;
    }

    /// <summary>
    /// Damage and crit are fixed to values the hurt test looks for in the event, so they show that
    /// both are carried through unchanged.
    /// </summary>
    private static PK_BC_CharHurt Hurt(int hurt, int attacker, RuDamageType damageType = RuDamageType.Physic) =>
        new() { EntityId = hurt, MurderId = attacker, Damage = 12.5, IsCrit = true, DamageType = (byte)damageType, HurtReason = 1, ConfigId = 9 };

    /// <summary>
    /// Rows give the hurt entity, the attacker, the damage type and the expected class, where null
    /// means that no event is raised. The damage type separates only the hero's own blows. In the
    /// last row the hero is hurt by his own partner and the partner's blow decides the class, not
    /// the hero's being hit.
    /// </summary>
    public static TheoryData<string, int, int, RuDamageType, RuBattleBase.HurtType?> Hurts => new()
    {
        { "the hero hit by a monster", HeroId, MonsterA, RuDamageType.Physic, RuBattleBase.HurtType.PlayerBeHit },
        { "the hero's blow", MonsterA, HeroId, RuDamageType.Physic, RuBattleBase.HurtType.PlayerHitOther },
        { "the hero's magic object", MonsterA, HeroId, RuDamageType.Hundun, RuBattleBase.HurtType.MagicObjHitOther },
        { "the hero's super weapon", MonsterA, HeroId, RuDamageType.Hunpo, RuBattleBase.HurtType.SuperWeaponHitOther },
        { "two monsters", MonsterA, MonsterB, RuDamageType.Physic, null },
        { "an unknown attacker", HeroId, 999, RuDamageType.Physic, RuBattleBase.HurtType.PlayerBeHit },
        { "the hero's partner hit", HerosPartner, MonsterA, RuDamageType.Physic, RuBattleBase.HurtType.PetBeHit },
        { "the hero's partner's blow", MonsterA, HerosPartner, RuDamageType.Physic, RuBattleBase.HurtType.PetHitOther },
        { "another's partner hit", OthersPartner, MonsterA, RuDamageType.Physic, null },
        { "another's partner's blow", MonsterA, OthersPartner, RuDamageType.Physic, null },
        { "a blow from where the hurt one stands", HeroId, HerosPartner, RuDamageType.Physic, RuBattleBase.HurtType.PetHitOther },
    };

    [Theory]
    [MemberData(nameof(Hurts))]
    public void A_hurt_is_classed_by_who_hit_whom_and_the_attacker_learns_of_its_hit(string @case, int hurt, int attacker,
        RuDamageType damageType, RuBattleBase.HurtType? type)
    {
        var battle = Fight();
        // This row is picked out by the start of its name, so renaming it in the table must be
        // matched here. It puts the attacker on the spot of the hurt one, which leaves no
        // direction between them.
        if (@case.StartsWith("a blow from where", StringComparison.Ordinal)) battle.GetEntity(attacker)!.Trans!.Position = battle.GetEntity(hurt)!.Trans!.Position;
        battle.OnDataReceive(Hurt(hurt, attacker, damageType));
        var raised = Raised<RuBattleBase.EventCharHurt>().ToList();
        // A hurt that concerns neither the hero nor his partner is an ordinary case: it must pass
        // without an event and also without a warning.
        if (type is null)
        {
            Assert.Empty(raised);
            Assert.DoesNotContain(Log.Lines, l => l.Level >= LogLevel.Warning);
            return;
        }
        var one = Assert.Single(raised);
        Assert.Equal((hurt, type.Value, 12.5, true), (one.EntityId, one.Type, one.Damage, one.IsCrit));
        // Zero is the expected direction when the attacker is unknown or stands on the same spot.
        // Otherwise it points from the attacker to the hurt one on the ground plane: from (3, 2,
        // 4) to the origin it is (-3, 0, -4) / 5 = (-0.6, 0, -0.8).
        var expected = Vector3.Zero;
        if (battle.GetEntity(attacker) is { } from)
        {
            var away = battle.GetEntity(hurt)!.Trans!.Position - from.Trans!.Position;
            // The zero check comes before Normalize because normalizing a zero vector gives NaN,
            // which no distance check would accept.
            if (away with { Y = 0 } != Vector3.Zero) expected = Vector3.Normalize(away with { Y = 0 });
        }
        Assert.True(Vector3.Distance(expected, one.DamageDir) < 1e-4f, @case);
        Assert.Equal(0, one.DamageDir.Y);
        // The two sides are compared both ways: the line is logged for attacker 999 and must be
        // absent for a known attacker. The hurt event is raised in either case.
        Assert.Equal(battle.GetEntity(attacker) is null, Log.Has($"Can not found entity {attacker}, msg is BC_AttackTarget"));
    }

    /// <summary>
    /// The hero's kill of MonsterB, made from config 20005, plays the kill line and then the boss
    /// line; his own death and return add one line each. Of the two deaths only the monster's adds
    /// to the dead monster power, hence the Single.
    /// </summary>
    [Fact]
    public void The_heros_death_and_its_boss_kill_play_their_lines_in_order()
    {
        var battle = Fight();
        battle.OnDataReceive(new PK_BC_CharDead { SourceEntityId = HeroId, DeadEntityId = MonsterB });
        battle.OnDataReceive(new PK_BC_CharDead { SourceEntityId = MonsterA, DeadEntityId = HeroId });
        battle.OnDataReceive(new PK_BC_CharRelive { EntityId = HeroId });
        Assert.Equal(["KeepKill", "KillBoss", "Dead", "Relive"], battle.Sound.Calls);
        Assert.Equal([false, true], Raised<RuBattleBase.EventEntityDead>().Select(e => e.IsPlayer));
        Assert.Single(Raised<RuBattleBase.EventAddDeadMonsterPower>());
        Assert.True(Assert.Single(Raised<RuBattleBase.EventEntityRelive>()).IsPlayer);
    }

    [Fact]
    public void Sp_keeps_its_64_bits()
    {
        var battle = Fight();
        // Both values exceed 32 bits. Cut to an int, 2^32 + 100 would arrive as 100 and 2^40 as 0,
        // so a narrowing anywhere on the way shows up.
        battle.OnDataReceive(new PK_BC_CharChangeSp { EntityId = HeroId, CurSp = (1L << 32) + 100, MaxSp = 1L << 40 });
        var sp = Assert.Single(Raised<RuBattleBase.EventCharChangeSp>());
        Assert.Equal((4294967396L, 1L << 40, true), (sp.CurSp, sp.MaxSp, sp.IsPlayer));
    }

    /// <summary>
    /// The values 2 and 7 stand for anything other than Fighting, known to the enum or not: they
    /// leave the flag false. The event is raised in these cases too, carrying false.
    /// </summary>
    [Theory]
    [InlineData(RuPlayerFightState.Fighting, true)]
    [InlineData((RuPlayerFightState)2, false)]
    [InlineData((RuPlayerFightState)7, false)]
    public void Only_the_fighting_state_sets_the_fight_flag(RuPlayerFightState state, bool fighting)
    {
        var battle = Fight();
        battle.OnDataReceive(new PK_BC_PlayerFightState { FightState = state });
        Assert.Equal(fighting, battle.IsInFightState);
        Assert.Equal(fighting, Assert.Single(Raised<RuBattleBase.EventChangeFightState>()).FightState);
    }

    /// <summary>
    /// A wall is looked up as "aw" plus its id below an object named SceneEvent. There its active
    /// state follows isOpen, with or without the behaviour component; a wall elsewhere keeps its
    /// state, which is where the last argument is used.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1, false)]
    [InlineData(true, false, 0, true)]
    [InlineData(false, true, 0, true)]
    public void An_air_wall_is_found_only_under_the_scene_events_and_switched(bool underSceneEvent, bool withBehaviour, int isOpen, bool active)
    {
        Fight();
        var root = new GameObject(underSceneEvent ? "SceneEvent" : "Elsewhere");
        var wall = new GameObject("aw3");
        wall.Transform.SetParent(root.Transform);
        var behaviour = withBehaviour ? wall.AddComponent<RuBhvAirWall>() : null;
        DataBattle.Battle!.OnDataReceive(new PK_BC_AirWallEvent { AirWallId = 3, IsOpen = (sbyte)isOpen });
        // No object exists for wall 4, so this message also shows that a missing wall is passed
        // over without an exception.
        DataBattle.Battle!.OnDataReceive(new PK_BC_AirWallEvent { AirWallId = 4, IsOpen = 0 });
        Assert.Equal(underSceneEvent ? isOpen != 0 : active, wall.ActiveSelf);
        if (behaviour is not null) Assert.Equal(underSceneEvent && isOpen != 0, behaviour.IsOpen);
    }

    [Fact]
    public void Only_the_heros_death_opens_the_rules_relive_panel()
    {
        var battle = Fight();
        // The panel counts as opened if the manager has it or if an error names its type, since an
        // attempt that fails to load still proves that the battle asked for it.
        bool Opened() => Log.Errors.Any(e => e.StartsWith("PanelType 700044", StringComparison.Ordinal)) || Game.UIManager.CheckPanelExist(700044);
        battle.OnDataReceive(new PK_BC_CharDead { SourceEntityId = HeroId, DeadEntityId = MonsterA });
        // Checked between the two deaths, so that the panel can only come from the second one, the
        // hero's.
        Assert.False(Opened());
        battle.OnDataReceive(new PK_BC_CharDead { SourceEntityId = MonsterA, DeadEntityId = HeroId });
        Assert.True(Opened());
    }

    /// <summary>
    /// In a Simulate battle the button event is missing at the start and present at the end. The
    /// general start-or-end event does not depend on the type of battle: it is raised with 1 for
    /// the start and then 2 for the end.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.TuiTu, 1, 1)]
    [InlineData(RuDungeonType.Simulate, 0, 1)]
    public void The_skill_preview_drives_no_skill_button_at_the_start_but_does_at_the_end(RuDungeonType type, int starts, int ends)
    {
        var battle = new SoundBattle(type);
        DataBattle.Battle = battle;
        battle.AddUserData(User(HeroGuid));
        battle.OnDataReceive(new PK_BC_CreatePlayer { EntityId = HeroId, CreatePlayerGUID = HeroGuid, HpPercent = 100 });
        battle.OnDataReceive(new PK_BC_SkillStart { EntityId = HeroId, SkillId = 10101, TotalCD = 3 });
        battle.OnDataReceive(new PK_BC_SkillEnd { EntityId = HeroId, SkillId = 10101 });
        Assert.Equal(starts, Raised<RuBattleBase.EventPlayerSkillStart>().Count());
        Assert.Equal(ends, Raised<RuBattleBase.EventPlayerSkillEnd>().Count());
        Assert.Equal([1, 2], Raised<RuBattleBase.EventSkillStartOrEnd>().Select(e => e.Type));
    }

    /// <summary>
    /// Entity 404 does not exist, so the attempt to play the particle leaves a log line about the
    /// missing bearer. That line is the sign that a particle was asked for, and with a gain of 7 it
    /// must not appear. The state event itself is raised for any of the gains.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(5, true)]
    [InlineData(7, false)]
    public void A_family_flag_gain_of_5_or_10_plays_its_particle_on_the_bearer(int increment, bool played)
    {
        var battle = Fight();
        battle.OnDataReceive(new PK_BC_FamilyBattleState { BrightProgress = 40, DarkProgress = 20, Increment = increment, EntityId = 404 });
        Assert.Equal(increment, Assert.Single(Raised<RuBattleBase.EventFamilyBattleState>()).Increment);
        Assert.Equal(played, Log.Has("Can not found entity 404, msg is BC_PlayBodyParticle"));
    }

    [Fact]
    public void A_camp_listed_twice_among_the_kills_reports_its_sum()
    {
        var battle = Fight();
        var msg = new PK_BC_PlayerKilled { KillerEntityID = HeroId, DeadEntityID = MonsterA };
        // Camp 0 comes first and last with another camp between: 2 + 3 = 5. Keeping only the
        // latest entry would give 3, and adding the same key to a dictionary twice would throw.
        msg.CampKillCounts.Add(new PK_BC_PlayerKilled.CampKillCount { CampType = 0, Count = 2 });
        msg.CampKillCounts.Add(new PK_BC_PlayerKilled.CampKillCount { CampType = 1, Count = 1 });
        msg.CampKillCounts.Add(new PK_BC_PlayerKilled.CampKillCount { CampType = 0, Count = 3 });
        battle.OnDataReceive(msg);
        var kills = Assert.Single(Raised<RuBattleBase.EventPlayerKilled>()).KillInfo;
        Assert.Equal((5, 1), (kills[RuCampType.Bright], kills[RuCampType.Dark]));
    }

    [Fact]
    public void A_players_emoticon_decodes_from_its_seven_bytes_and_shows()
    {
        var battle = Fight();
        // Reading the message from raw bytes tests the order and widths of its fields together
        // with the event made from them.
        var msg = global::Game.Tests.Net.NetBytes.Read<PK_BC_PlayerPlayEmoticon>([0, 7, 0, 0, 0, 3, 0]);
        battle.OnDataReceive(msg);
        var shown = Assert.Single(Raised<RuBattleBase.EventShowEmoticons>());
        Assert.Equal((3, 7), (shown.EmoticonsID, shown.EntityID));
    }

    /// <summary>Each message the panels follow, and what its event must say; the hero is entity 5.</summary>
    public static TheoryData<string, Game.Framework.Net.KaNetPacket, Func<KaDataEvent, bool>> EventMessages => new()
    {
        { "slaughter", new PK_BC_CharChangeSlaughterNum { EntityId = 77, SlaughterNum = 3 },
            e => e is RuBattleBase.EventSlaughterNum { EntityId: 77, SlaughterNum: 3 } },
        { "attack mode", new PK_BC_CharChangeAttackMode { ResultCode = 10001, EntityID = 77, PKMode = 3 },
            e => e is RuBattleBase.EventPlayerChangeAttackMode { ResultCode: 10001, AttackMode: 3, EntityId: 77 } },
        { "buff start", new PK_BC_BuffStart { EntityId = HeroId, BuffId = 8, OverlayCount = 2 },
            e => e is RuBattleBase.EventBuffStart { entityId: HeroId, buffId: 8, overlayCount: 2, isPlayer: true } },
        { "buff end", new PK_BC_BuffEnd { EntityId = MonsterA, BuffId = 8 },
            e => e is RuBattleBase.EventBuffEnd { entityId: MonsterA, buffId: 8, isPlayer: false } },
        { "attack result", new PK_BC_AttackResult { EntityId = MonsterA, Result = 2 },
            e => e is RuBattleBase.EventAttackResult { EntityId: MonsterA, AttackResult: RuAttackResult.Block } },
        { "auto fight", new PK_BC_AutoFight { IsAuto = true }, e => e is RuBattleBase.EventAutoFight { IsAuto: true } },
        { "combo", new PK_BC_Combo { ComboCount = 6 }, e => e is RuBattleBase.EventCombo { ComboCount: 6 } },
        { "potion", new PK_BC_PlayerUsePotion(), e => e is RuBattleBase.EventUsePotion { ResCode: 10001 } },
        { "safe area", new PK_BC_PlayerChangeSafeArea { IsSafeState = 1 }, e => e is RuBattleBase.EventChangeSafeState { SafeState: true } },
        { "skill cd", new PK_BC_SkillCD { SkillId = 1001, CurCD = 2.5f }, e => e is RuBattleBase.EventCDChangeed { SkillId: 1001, CurSkillCD: 2.5f } },
        { "room power", new PK_BC_SyncRoomInfo { TotalMonsterPower = 900 }, e => e is RuBattleBase.EventSyncRoomInfo { MonsterTotalPower: 900 } },
        { "leave", new PK_BC_PlayerLeave { EntityId = 77 }, e => e is RuBattleBase.EventTogglePeopleHeadUI { EntityID: 77, Toggle: false } },
        { "push dead", new PK_BC_MiniGamePushPlayerDead { DeadEntityId = 77 }, e => e is RuBattleBase.EventMiniGamePushPlayerDead { DeadEntityId: 77 } },
        { "partner cd", new PK_BC_PartnerCD { PartnerId = 1001, Star = 2, CD = 5f },
            e => e is RuBattleBase.EventPartnerStartCD { PartnerConfigId: 1001, PartnerStar: 2, PartnerCD: 5f } },
    };

    /// <summary>
    /// Any is used because a message may raise further events beside the expected one. Entity 77 is
    /// not among those Fight creates, so the rows naming it also show that their events do not
    /// depend on finding the entity.
    /// </summary>
    [Theory]
    [MemberData(nameof(EventMessages))]
    public void A_message_the_panels_follow_raises_its_event(string what, Game.Framework.Net.KaNetPacket msg, Func<KaDataEvent, bool> expected)
    {
        var battle = Fight();
        battle.OnDataReceive(msg);
        Assert.True(Events.Any(expected), what);
    }

    /// <summary>
    /// Kept apart from the ids Fight uses, so messages for this entity reach the recorder and not
    /// one of the created characters.
    /// </summary>
    private const int Listener = 60;

    /// <summary>Each character message the battle hands on, and the handler it must reach on entity 60.</summary>
    public static TheoryData<string, Game.Framework.Net.KaNetPacket, string[]> HandedOn => new()
    {
        { "hp", new PK_BC_CharChangeHp { EntityId = Listener, HpPercent = 40 }, ["OnCharChangeHp"] },
        { "slaughter", new PK_BC_CharChangeSlaughterNum { EntityId = Listener, SlaughterNum = 2 }, ["OnChangeSlaughterNum"] },
        { "attack mode", new PK_BC_CharChangeAttackMode { EntityID = Listener, PKMode = 1 }, ["OnChangeAttackMode"] },
        { "buff start", new PK_BC_BuffStart { EntityId = Listener, BuffId = 8 }, ["OnBuffStart 8"] },
        { "buff end", new PK_BC_BuffEnd { EntityId = Listener, BuffId = 8 }, ["OnBuffEnd"] },
        { "attack result", new PK_BC_AttackResult { EntityId = Listener, Result = 2 }, ["OnAttackResult"] },
        { "confirm target", new PK_BC_PlayerConfirmTarget { TargetEntityID = 3 }, ["OnPlayerConfirmTarget"] },
        { "dead", new PK_BC_CharDead { DeadEntityId = Listener }, ["OnCharDead"] },
        { "relive", new PK_BC_CharRelive { EntityId = Listener }, ["OnCharRelive"] },
        { "hurt by itself", new PK_BC_CharHurt { EntityId = Listener, MurderId = Listener }, ["OnCharHurt", "OnAttackTarget"] },
    };

    /// <summary>
    /// Most rows address the listener by id. The confirm-target message names only entity 3 as its
    /// target and still has to reach entity 60. In the last row the listener is both attacker and
    /// hurt, so one message must call both handlers, the hurt one first.
    /// </summary>
    [Theory]
    [MemberData(nameof(HandedOn))]
    public void A_character_message_reaches_its_entity(string what, Game.Framework.Net.KaNetPacket msg, string[] calls)
    {
        var battle = Fight();
        var listener = new RecordingEntity(Listener);
        listener.Init(battle, 950701, Vector3.Zero, Vector3.Zero);
        battle.Add(listener);
        // The entity has to finish preparing before the message is sent; the frames stepped for
        // that record a varying number of OnUpdate calls, which the comparison below leaves out.
        StepUntil(() => listener.IsPrepare);
        battle.OnDataReceive(msg);
        Assert.True(calls.SequenceEqual(listener.Calls.Where(c => c != "OnUpdate")), $"{what}: {string.Join(", ", listener.Calls)}");
    }

    [Fact]
    public void Hp_changes_tell_the_panels_and_only_the_hero_s_own_sounds_the_low_hp_line()
    {
        var battle = Fight();
        // The monster's 10 percent is lower than the hero's 20, so the single sound at the end
        // shows that the owner decides and not only the amount. Events are cleared each round so
        // that Single sees one change at a time.
        foreach (var (entity, hp, isHero) in new[] { (MonsterA, 10f, false), (HeroId, 20f, true) })
        {
            Events.Clear();
            battle.OnDataReceive(new PK_BC_CharChangeHp { EntityId = entity, HpPercent = hp });
            var changed = Assert.Single(Raised<RuBattleBase.EventCharChangeHp>());
            Assert.Equal((entity, hp, isHero), (changed.EntityId, changed.HpPercent, changed.IsPlayer));
        }
        Assert.Equal(["SelfHPLow 20"], battle.Sound.Calls);
    }

    [Fact]
    public void Potions_are_counted_and_a_public_particle_plays_where_the_server_says()
    {
        var battle = Fight();
        battle.OnDataReceive(new PK_BC_PlayerUsePotion());
        battle.OnDataReceive(new PK_BC_PlayerUsePotion());
        Assert.Equal(2, battle.UsedPotionTimes);
        // The effect list is static and may hold effects already, so the test compares with the
        // count before and not with a fixed number.
        int before = global::Game.Scene.Effects.RuSceneEffectMgr.PublicEffects.Count;
        battle.OnDataReceive(new PK_BC_PlayPublicParticle { ParticleResId = 401309, Pos = new Vector3(1, 0, 2), LifeTime = 2 });
        Assert.Equal(before + 1, global::Game.Scene.Effects.RuSceneEffectMgr.PublicEffects.Count);
    }

    [Fact]
    public void Another_player_s_head_plate_goes_when_he_dies_and_comes_back_when_he_relives()
    {
        var battle = Fight();
        // The other player's user data is added before the create message that names his GUID. The
        // events of his creation are then cleared, because the head plate event is what the test
        // counts.
        battle.AddUserData(User(88));
        battle.OnDataReceive(new PK_BC_CreatePeople { EntityId = 70, CreatePeopleGUID = 88, HpPercent = 100 });
        Events.Clear();
        battle.OnDataReceive(new PK_BC_CharDead { SourceEntityId = MonsterA, DeadEntityId = 70 });
        battle.OnDataReceive(new PK_BC_CharRelive { EntityId = 70 });
        // A monster's return must raise no head plate event; if it did, the compared list would
        // have a third entry.
        battle.OnDataReceive(new PK_BC_CharRelive { EntityId = MonsterA });
        Assert.Equal([(70, false), (70, true)], Raised<RuBattleBase.EventTogglePeopleHeadUI>().Select(e => (e.EntityID, e.Toggle)));
    }

    [Fact]
    public void A_damage_ranking_lists_only_its_stated_length()
    {
        var battle = Fight();
        // The stated length is 1 while two rows follow, so the second has to be left out: the
        // length decides, not the number of rows in the list.
        var rank = new PK_BC_BattleGroundFamilyRank { RankListLength = 1 };
        rank.RankList.Add(new PK_BC_BattleGroundFamilyRank.RankValue { PlayerGUID = 9, DamagePercent = 0.6f });
        rank.RankList.Add(new PK_BC_BattleGroundFamilyRank.RankValue { PlayerGUID = 8, DamagePercent = 0.4f });
        battle.OnDataReceive(rank);
        var row = Assert.Single(Assert.Single(Events.OfType<RuBattleBase.EventWorldDamageRank>()).RankDataList);
        Assert.Equal((9L, 0.6f), (row.PlayerGUID, row.DamagePercent));
    }

    /// <summary>
    /// The battles are left empty, as the start message needs no entity. The count is compared
    /// instead of using Single because the last row expects none.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.ArenaOnline, 1)]
    [InlineData(RuDungeonType.ArenaOutline, 1)]
    [InlineData(RuDungeonType.TuiTu, 0)]
    public void Only_an_arena_shows_the_pvp_start(RuDungeonType type, int shown)
    {
        var battle = new SoundBattle(type);
        DataBattle.Battle = battle;
        battle.OnDataReceive(new PK_BC_PVPStart());
        Assert.Equal(shown, Events.OfType<RuBattleBase.EventShowPvpBattleStart>().Count());
    }
}

/*
 * Follows a scene entity from Init to Destroy: Init makes the scene object at once, the model
 * arrives some host steps later, messages are held back until then, and Destroy releases object,
 * model and buffer. Most cases call Init on the remote battle of the base class, step the host
 * until IsPrepare, then call HandleMessage or Update by hand. What ran is read from the Calls list
 * of a RecordingEntity, from the entity state or from the log. Stepping the host finishes loads
 * but does not replay messages; that takes entity.Update, so a case that needs both must do both.
 */
using System.Numerics;
using System.Reflection;
using Engine;
using Game.Config;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Behaviours;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Tests.Scene;

public sealed class EntityTests : EntityTestBase
{
    /// <summary>A message of a type whose body no entity reads.</summary>
    private sealed class RawPacket(RuNetMsgType type) : KaNetPacket(type);

    /// <summary>
    /// Looks through the assembly of KaNetPacket for the first concrete packet class whose portal
    /// attribute holds the number of the type. A type without such a class gets a RawPacket, which
    /// carries the type and no body, so each row of HandlerTable can be sent whether or not it has
    /// a packet class.
    /// </summary>
    private static KaNetPacket PacketOf(RuNetMsgType type)
    {
        // The attribute holds a number, hence the cast to short. A class without the attribute
        // gives null here, which equals no number, so it is passed over.
        var cls = typeof(KaNetPacket).Assembly.GetTypes().FirstOrDefault(t => !t.IsAbstract && typeof(KaNetPacket).IsAssignableFrom(t)
            && t.GetCustomAttribute<KaNetMsgPortalAttribute>()?.Portal == (short)type);
        // CreateInstance needs a public parameterless constructor and throws without one. The
        // packet comes with the default values of its fields, so handlers run on an unfilled body.
        return cls is null ? new RawPacket(type) : (KaNetPacket)Activator.CreateInstance(cls)!;
    }

    /// <summary>
    /// The id shows up again in the Calls list, as in "OnBuffStart 2", so numbered buffs reveal
    /// which messages ran and in what order.
    /// </summary>
    private static PK_BC_BuffStart Buff(int id) => new() { BuffId = id, OverlayCount = 1 };

    /// <summary>
    /// Casts 1 to 14 to the enum, one case for each arm of Create. A new entity type needs both a
    /// wider range and a new arm, since Create throws for a value it has no arm for.
    /// </summary>
    public static TheoryData<RuEntityType> EntityTypes() => new(Enumerable.Range(1, 14).Select(v => (RuEntityType)v));

    /// <summary>
    /// Row id 1 in the bullet and trap arms names an existing table row, where Rowless passes 999.
    /// The player-like types take a VSPlayerData instead, whose job is kept equal to the job given
    /// to the constructor.
    /// </summary>
    private static RuEntityObject Create(RuEntityType type, int id) => type switch
    {
        RuEntityType.Npc => EntityFixture.Npc(id),
        RuEntityType.Decor => new RuEntityDecor(id, type),
        RuEntityType.Player => new RuEntityPlayer(id, type, RuCampType.Bright, RuCharJob.Soldier, new VSPlayerData { Job = RuCharJob.Soldier }),
        RuEntityType.People => new RuEntityPeople(id, type, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage }),
        RuEntityType.Monster => EntityFixture.Monster(id),
        RuEntityType.Pet => new RuEntityPet(id, type, RuCampType.Dark, RuCharJob.None, EntityFixture.GeneralMonsterId, 1, 30f, false),
        RuEntityType.Partner => EntityFixture.Partner(id),
        RuEntityType.Bullet => new RuEntityBulletLine(id, type, 1),
        RuEntityType.Trap => new RuEntityTrap(id, type, 1),
        RuEntityType.Altar => new RuEntityAltar(id, type, 1),
        RuEntityType.MagicGlobe => new RuEntityMagicGlobe(id, type, 1),
        RuEntityType.ChestItem => new RuEntityChestItem(id, type, 1),
        RuEntityType.BreakableItem => new RuEntityBreakableItem(id, type, 1),
        RuEntityType.Champion => new RuEntityChampion(id, type, RuCampType.Dark, RuCharJob.Monk, new VSPlayerData { Job = RuCharJob.Monk }),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    [Theory]
    [MemberData(nameof(EntityTypes))]
    public void Every_type_gets_its_scene_object_at_the_born_pose_on_the_entity_layer_and_its_model(RuEntityType type)
    {
        // The id differs from the type value by 40, so type 3 gets id 43, and a mix-up of the two
        // in RuBhvEntityInfo would show.
        var entity = Create(type, 40 + (int)type);
        var born = new Vector3(3, 0, -2);
        entity.Init(_battle, EntityFixture.BodyId, born, new Vector3(0, 90, 0));
        // Read before any host step: name, layer, pose and info must be in place when Init
        // returns, while the model may still be loading.
        var obj = entity.GameObj!;
        Assert.Equal(("ClientEntity", KaLayers.Entity), (obj.Name, obj.Layer));
        Assert.True(Vector3.Distance(born, entity.Trans!.Position) < 1e-4f);
        Assert.Equal(90f, entity.Trans.EulerAngles.Y, 3);
        var info = obj.GetComponent<RuBhvEntityInfo>()!;
        Assert.Equal((40 + (int)type, type), (info.EntityID, info.EntityType));
        _game.StepUntil(() => entity.IsPrepare);
        // CurAvatar can be relied on only after IsPrepare. The model must hang under the entity's
        // own transform, or it would not move with it.
        Assert.Same(entity.Trans, entity.CurAvatar!.GetTransform()!.Parent);
        Assert.Equal(EntityFixture.BodyId, entity.InitResId);
    }

    /// <summary>
    /// Has to list the same types as the arms of Rowless, which throws for any other.
    /// </summary>
    public static TheoryData<RuEntityType> TabledTypes() =>
        new(RuEntityType.Monster, RuEntityType.Npc, RuEntityType.Partner, RuEntityType.Trap, RuEntityType.Bullet);

    /// <summary>An entity of the type whose table has no row of the id it names.</summary>
    private static RuEntityObject Rowless(RuEntityType type, int id) => type switch
    {
        RuEntityType.Monster => EntityFixture.Monster(id, monsterId: 1),
        RuEntityType.Npc => EntityFixture.Npc(id, npcId: 1),
        RuEntityType.Partner => EntityFixture.Partner(id, partnerId: 1),
        RuEntityType.Trap => new RuEntityTrap(id, type, 999),
        RuEntityType.Bullet => new RuEntityBulletLine(id, type, 999),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    [Theory]
    [MemberData(nameof(TabledTypes))]
    public void An_entity_without_its_table_row_fails_preparation_and_the_next_one_still_prepares(RuEntityType type)
    {
        // Ids 60 and 61 keep the two entities apart in the log, so the failure line can only
        // belong to the first.
        var rowless = Rowless(type, 60);
        rowless.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        // Checked with no host step in between, because the missing row is noticed inside Init
        // itself.
        Assert.True(_game.Log.Has("Entity 60 prepare faild."));
        var next = Create(type, 61);
        next.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        _game.StepUntil(() => next.IsPrepare);
        // Comes after the steps that prepared the second entity, so a late preparation of the
        // first would be caught as well.
        Assert.False(rowless.IsPrepare);
    }

    [Fact]
    public void An_entity_whose_data_is_missing_stays_unprepared_and_loads_no_model()
    {
        var entity = new RecordingEntity(9, prepareData: false);
        entity.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        // Gives a load that was started by mistake three steps to show up before the checks that
        // there is none.
        _game.Host.Step(3);
        Assert.True(_game.Log.Has("Entity 9 prepare faild."));
        Assert.False(entity.IsPrepare);
        Assert.Null(entity.CurAvatar);
        // Looks at the requests and not only at CurAvatar: a model that was asked for and then
        // thrown away would leave CurAvatar null too.
        Assert.False(_game.Game.ResManager.Requests.ContainsKey("Models/Body"));
        // The scene object outlives the failed preparation, so such an entity still has to be
        // destroyed by its owner.
        Assert.NotNull(entity.GameObj);
    }

    [Fact]
    public void Messages_wait_for_the_model_and_replay_one_a_frame_after_the_update_in_arrival_order()
    {
        var entity = new RecordingEntity(5);
        entity.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        entity.HandleMessage(new PK_BC_CharDead());
        entity.HandleMessage(Buff(1));
        // The death is already in the buffer but has not run, so the state must not change on
        // arrival.
        Assert.Equal(RuEntityObject.RuEntityState.Life, entity.EntityState);
        _game.StepUntil(() => entity.IsPrepare);
        // The model is ready now, yet two older messages still wait. This one has to queue behind
        // them, or buff 2 would start before the death and buff 1.
        entity.HandleMessage(Buff(2));
        Assert.Empty(entity.Calls);
        // Three messages and four updates: each update runs OnUpdate first and then at most one
        // message, so the fourth finds the buffer empty and records OnUpdate alone.
        for (int i = 0; i < 4; i++) entity.Update(0.02f);
        Assert.Equal(["OnUpdate", "OnCharDead", "OnUpdate", "OnBuffStart 1", "OnUpdate", "OnBuffStart 2", "OnUpdate"], entity.Calls);
        Assert.Equal(RuEntityObject.RuEntityState.Dead, entity.EntityState);
        // With the buffer empty and the model in place, the message runs inside HandleMessage
        // without waiting for an update.
        entity.HandleMessage(Buff(3));
        Assert.Equal("OnBuffStart 3", entity.Calls[^1]);
    }

    [Fact]
    public void The_buffer_keeps_the_newest_101_messages()
    {
        var entity = new RecordingEntity(5);
        entity.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        // One message more than fits: the 102nd pushes out buff 1, which leaves buffs 2 to 102,
        // that is 101 messages, and one overflow line in the log.
        for (int i = 1; i <= 102; i++) entity.HandleMessage(Buff(i));
        Assert.Equal(101, entity.MsgBufferCount);
        Assert.Single(_game.Log.Lines, l => l.Text == "Msg buffer is overflow.");
        _game.StepUntil(() => entity.IsPrepare);
        entity.Update(0.02f);
        // The first replayed message is buff 2, which shows that the oldest message was dropped
        // and not the newest.
        Assert.Equal("OnBuffStart 2", entity.Calls[^1]);
    }

    [Fact]
    public void A_later_relive_and_buff_end_win_over_the_death_and_buff_they_follow()
    {
        var monster = EntityFixture.Monster();
        monster.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        // Sets up the character before the death, relive and buff messages that act on it.
        monster.InitCharacter(100, 4, 1, 1);
        monster.HandleMessage(new PK_BC_CharDead());
        monster.HandleMessage(Buff(30));
        monster.HandleMessage(new PK_BC_CharRelive());
        monster.HandleMessage(new PK_BC_BuffEnd { BuffId = 30 });
        _game.StepUntil(() => monster.IsPrepare);
        // One update for each of the four buffered messages. Fewer would leave the buff end
        // waiting, and a replay in another order could end with a dead monster or a running buff
        // 30.
        for (int i = 0; i < 4; i++) monster.Update(0.02f);
        Assert.Equal(RuEntityObject.RuEntityState.Life, monster.EntityState);
        Assert.Equal(0, monster.BuffMgr.Count);
    }

    /// <summary>
    /// Pairs each message type with the name RecordingEntity writes when its handler runs. The
    /// names are spelled out because they can't be derived from the type: SC_ShowWeaponSync, for
    /// one, runs OnSyncResonanceLevelMsg.
    /// </summary>
    public static TheoryData<RuNetMsgType, string> HandlerTable() => new()
    {
        { RuNetMsgType.BC_AOIState, "OnAOIState" },
        { RuNetMsgType.BC_AOISyncCharacter, "OnAOISyncCharacter" },
        { RuNetMsgType.BC_BattlePause, "OnBattlePause" },
        { RuNetMsgType.BC_EntityDestroy, "OnEntityDestroy" },
        { RuNetMsgType.BC_BulletData, "OnBulletData" },
        { RuNetMsgType.BC_TrapData, "OnTrapData" },
        { RuNetMsgType.BC_CharDead, "OnCharDead" },
        { RuNetMsgType.BC_CharRelive, "OnCharRelive" },
        { RuNetMsgType.BC_CharSimulate, "OnCharSimulate" },
        { RuNetMsgType.BC_CharHurt, "OnCharHurt" },
        { RuNetMsgType.BC_CharDataChange, "OnCharDataChange" },
        { RuNetMsgType.BC_CharStateChange, "OnCharStateChange" },
        { RuNetMsgType.BC_CharChangeHp, "OnCharChangeHp" },
        { RuNetMsgType.BC_CharStepMove, "OnCharStepMove" },
        { RuNetMsgType.BC_CharPathMove, "OnCharPathMove" },
        { RuNetMsgType.BC_CharClearMove, "OnCharClearMove" },
        { RuNetMsgType.BC_CharLookAt, "OnCharLookAt" },
        { RuNetMsgType.BC_CharLookOther, "OnCharLookOther" },
        { RuNetMsgType.BC_ForceSetPosition, "OnForceSetPosition" },
        { RuNetMsgType.BC_SkillStart, "OnSkillStart" },
        { RuNetMsgType.BC_SkillEnd, "OnSkillEnd" },
        { RuNetMsgType.BC_BuffStart, "OnBuffStart" },
        { RuNetMsgType.BC_BuffEnd, "OnBuffEnd" },
        { RuNetMsgType.BC_AttackResult, "OnAttackResult" },
        { RuNetMsgType.BC_AttackTarget, "OnAttackTarget" },
        { RuNetMsgType.BC_BulletChangeTarget, "OnBulletChangeTarget" },
        { RuNetMsgType.BC_BulletCorrectAngle, "OnBulletCorrectAngle" },
        { RuNetMsgType.BC_BulletPierceTarget, "OnBulletPierceTarget" },
        { RuNetMsgType.BC_AltarUsed, "OnAltarUsed" },
        { RuNetMsgType.BC_AltarRelive, "OnAltarRelive" },
        { RuNetMsgType.BC_OpenChestItem, "OnOpenChestItem" },
        { RuNetMsgType.BC_TrapEvent, "OnTrapEvent" },
        { RuNetMsgType.BC_TrapActive, "OnTrapActive" },
        { RuNetMsgType.BC_TrapWander, "OnTrapWander" },
        { RuNetMsgType.BC_PlayBodyParticle, "OnPlayBodyParticle" },
        { RuNetMsgType.BC_PlaySkillAnim, "OnPlaySkillAnim" },
        { RuNetMsgType.BC_PlayAnim, "OnPlayAnim" },
        { RuNetMsgType.SC_Cosplay, "OnSyncCosplayMsg" },
        { RuNetMsgType.SC_ShowFashionSync, "OnSyncShowFashionMsg" },
        { RuNetMsgType.SC_ShowMagicSync, "OnSyncShowMagicMsg" },
        { RuNetMsgType.SC_ShowTitleSync, "OnSyncShowTitleMsg" },
        { RuNetMsgType.SC_ShowPartnerSync, "OnSyncShowPartnerMsg" },
        { RuNetMsgType.SC_FamilyInfoSync, "OnSyncFamilyInfoMsg" },
        { RuNetMsgType.BC_CharChangeSlaughterNum, "OnChangeSlaughterNum" },
        { RuNetMsgType.SC_TeamIdInfoSync, "OnSyncTeamInfoMsg" },
        { RuNetMsgType.SC_SyncAllianceInfo, "OnSyncAllianceInfoMsg" },
        { RuNetMsgType.SC_ShowWeaponSync, "OnSyncResonanceLevelMsg" },
        { RuNetMsgType.SC_TownRideSync, "OnSyncTownRideMsg" },
        { RuNetMsgType.BC_CharChangeAttackMode, "OnChangeAttackMode" },
        { RuNetMsgType.BC_PlayerConfirmTarget, "OnPlayerConfirmTarget" },
    };

    [Theory]
    [MemberData(nameof(HandlerTable))]
    public void Each_message_type_runs_its_handler_after_setting_the_life_state_it_names(RuNetMsgType type, string handler)
    {
        // A prepared entity with nothing buffered handles the message at once, so no update is
        // needed and no OnUpdate entry gets into Calls.
        var entity = _game.Prepared(new RecordingEntity(5), _battle);
        entity.HandleMessage(PacketOf(type));
        // Some entries carry an id after the name, as "OnBuffStart 1" does, so only the first word
        // is compared. Assert.Single also rules out a second handler running for the same message.
        Assert.Equal(handler, Assert.Single(entity.Calls).Split(" ")[0]);
        // Only death and destroy move the entity away from Life. Relive falls into the default arm
        // because it names Life itself.
        var expected = type switch
        {
            RuNetMsgType.BC_CharDead => RuEntityObject.RuEntityState.Dead,
            RuNetMsgType.BC_EntityDestroy => RuEntityObject.RuEntityState.Destroy,
            _ => RuEntityObject.RuEntityState.Life,
        };
        Assert.Equal(expected, entity.EntityState);
    }

    [Fact]
    public void An_unlisted_type_is_logged_and_changes_nothing()
    {
        var entity = _game.Prepared(new RecordingEntity(5), _battle);
        // BC_Ping has no row in HandlerTable. The log line gives the number of the type and not
        // its name, hence the cast below.
        entity.HandleMessage(new RawPacket(RuNetMsgType.BC_Ping));
        Assert.True(_game.Log.Has($"Should never get here. MsgType {(short)RuNetMsgType.BC_Ping}"));
        Assert.Empty(entity.Calls);
        Assert.Equal(RuEntityObject.RuEntityState.Life, entity.EntityState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Destroy_while_loading_or_after_a_failed_preparation_releases_the_object_and_the_load(bool prepareData)
    {
        // With false the preparation has failed and no model is loading; with true Init has
        // started a load that is still open when Destroy is called.
        var entity = new RecordingEntity(5, prepareData);
        entity.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        // Kept in a local because Destroy clears GameObj, and the old object must still be checked
        // afterwards.
        var obj = entity.GameObj!;
        entity.Destroy();
        // Lets an open load come to its end. A late answer must not give the destroyed entity a
        // model or mark it prepared.
        _game.Host.Step(5);
        Assert.False(obj.IsAlive());
        Assert.Null(entity.GameObj);
        Assert.False(entity.IsPrepare);
        Assert.Null(entity.CurAvatar);
        Assert.Equal(0, entity.MsgBufferCount);
    }

    [Fact]
    public void A_body_from_the_model_pool_is_prepared_at_once_and_goes_back_when_the_entity_is_destroyed()
    {
        // This body comes from a load and not from the pool, so it is the counterpart to the
        // pooled body of the second entity.
        var first = _game.Prepared(new RecordingEntity(5), _battle);
        var loadedBody = first.CurAvatar!.GetTransform()!.GameObject;
        // The pool fills over several steps. An Init before it is ready could load the body again
        // instead of taking one from the pool.
        _game.StepUntil(Game.Framework.Pools.KaAssetPoolMgr.Instance.IsAllPrepare);
        var second = new RecordingEntity(6);
        second.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        // No host step lies between Init and this check, so the body must have been there already.
        Assert.True(second.IsPrepare);
        var pooledBody = second.CurAvatar!.GetTransform()!.GameObject;
        second.HandleMessage(new PK_BC_EntityDestroy());
        first.Destroy();
        second.Destroy();
        _game.Host.Step();
        // The destroy message had set the state to Destroy. Destroy puts it back to Life and
        // clears IsPrepare.
        Assert.Equal((RuEntityObject.RuEntityState.Life, false), (second.EntityState, second.IsPrepare));
        // The loaded body is destroyed with its entity, while the pooled one stays alive and is
        // only switched off, ready for the next user.
        Assert.False(loadedBody.IsAlive());
        Assert.True(pooledBody.IsAlive());
        Assert.False(pooledBody.ActiveSelf);
    }

    [Fact]
    public void In_a_local_battle_the_server_entity_of_the_same_id_drives_the_transform()
    {
        var battle = new TestLocalBattle();
        var server = new VSEntityObject(8, RuEntityType.Monster);
        battle.AddServerEntity(server, new Vector3(4, 0, 1), new Vector3(0, 45, 0));
        var entity = new RecordingEntity(8);
        // Born at zero on purpose: the pose checked below can then come only from the server
        // entity, which is matched by id 8.
        entity.Init(battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        // Only the server entity is updated, so it is the one that writes the transform of the
        // scene entity.
        server.Update(0.02f);
        Assert.Equal(new Vector3(4, 0, 1), entity.Trans!.Position);
        Assert.Equal(45f, entity.Trans.EulerAngles.Y, 3);
    }

    [Fact]
    public void A_second_init_keeps_the_first_scene_object_and_load()
    {
        var entity = new RecordingEntity(5);
        entity.Init(_battle, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        var obj = entity.GameObj;
        // A different born position makes the second call visible: BornPosition would turn to one
        // if Init ran again.
        entity.Init(_battle, EntityFixture.BodyId, Vector3.One, Vector3.Zero);
        Assert.Same(obj, entity.GameObj);
        Assert.Equal(Vector3.Zero, entity.BornPosition);
    }

    [Fact]
    public void A_model_change_keeps_the_old_model_until_the_new_one_is_in_place()
    {
        var entity = _game.Prepared(new RecordingEntity(5), _battle);
        var old = entity.CurAvatar!;
        bool answered = false;
        entity.ChangeAvatar(EntityFixture.MissingId, false, () => answered = true);
        // Nothing has been stepped yet, so the entity must go on showing the old model and not be
        // left without one.
        Assert.Same(old, entity.CurAvatar);
        _game.StepUntil(() => answered);
        // The old avatar's ResId of 0 shows that it was released once the new one took over.
        Assert.Equal((EntityFixture.MissingId, 0), (entity.CurAvatar!.ResId, old.ResId));
        Assert.Same(entity.Trans, entity.CurAvatar.GetTransform()!.Parent);
    }

    [Fact]
    public void A_second_model_change_while_the_first_still_loads_drops_the_first()
    {
        var entity = _game.Prepared(new RecordingEntity(5), _battle);
        int answers = 0;
        // Both changes are asked for before any host step, so the first is still loading when the
        // second comes.
        entity.ChangeAvatar(EntityFixture.EffectId, false, () => answers++);
        entity.ChangeAvatar(EntityFixture.MissingId, false, () => answers++);
        // A fixed number of steps, because waiting for the first answer would stop too early to
        // notice a second one.
        _game.Host.Step(20);
        Assert.Equal((EntityFixture.MissingId, 1), (entity.CurAvatar!.ResId, answers));
    }
}

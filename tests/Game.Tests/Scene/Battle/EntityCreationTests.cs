/*
 * Feeds creation packets to a battle started for a chosen dungeon type and checks the entities,
 * events and log lines that result. Most tests take the same path: Start makes the battle,
 * AddUserData registers the players' records, OnDataReceive takes the packet, and GetEntity,
 * Raised and Log show the outcome. A player's record has to be in before his packet, since the
 * hero without one is logged and not made. Town partners, the npc and the champion statue come
 * through direct calls on the battle, with ids chosen by the caller.
 */
using System.Numerics;
using Game.Config;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Tests.Scene.Battle;

// The newbie battle plays as the newbie player id.
public sealed class EntityCreationTests : BattleContent
{
    /// <summary>
    /// MonkBody is the model expected when the user data has fashion 0, and CrimsonArmsMonk the one
    /// expected for fashion 101.
    /// </summary>
    private const int MonkBody = 950701, CrimsonArmsMonk = 401011, BossMonster = 20005, Partner = 1001, Bullet = 2001;

    /// <summary>
    /// The guid must be the battle's own main player guid, or the packet is refused. The default
    /// suits battles that play as HeroGuid; the newbie battle needs its guid passed in.
    /// </summary>
    private static PK_BC_CreatePlayer Hero(int entityId = 5, long guid = HeroGuid) =>
        new() { EntityId = entityId, CreatePlayerGUID = guid, HpPercent = 100, MoveSpeed = 5 };

    /// <summary>
    /// An hp of 0 makes the person arrive dead; the other tests leave it at 100.
    /// </summary>
    private static PK_BC_CreatePeople People(int entityId, long guid, float hp = 100) =>
        new() { EntityId = entityId, CreatePeopleGUID = guid, HpPercent = hp, MoveSpeed = 5 };

    /// <summary>
    /// The partner is tied to its master by player guid, not by entity id. Star 2 is what the join
    /// event must carry back.
    /// </summary>
    private static PK_BC_CreatePartner PartnerOf(int entityId, long master) =>
        new() { EntityId = entityId, ConfigId = Partner, Star = 2, MasterGUID = master, HpPercent = 100 };

    /// <summary>
    /// The cases differ in one thing at a time: fashion 0 gives the body, fashion 101 replaces it,
    /// and the newbie battle shows its own model even though fashion 101 is set.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.TuiTu, 0, MonkBody)]
    [InlineData(RuDungeonType.TuiTu, 101, CrimsonArmsMonk)]
    [InlineData(RuDungeonType.Newbie, 101, RuBattleBase.ResNewbieHero)]
    public void The_hero_takes_its_body_or_fashion_and_the_newbie_model_in_the_newbie_battle(RuDungeonType type, int fashion, int model)
    {
        var battle = Start(type);
        // The guid is read from the battle because it changes with the dungeon type, so the same
        // steps work in each case.
        long guid = battle.MainPlayerGUID;
        battle.AddUserData(User(guid, fashion: fashion));
        battle.OnDataReceive(Hero(guid: guid));
        var hero = Assert.IsType<RuEntityPlayer>(battle.GetMainPlayer());
        Assert.Equal((model, 5), (hero.InitResId, battle.MainPlayerEntityId));
        Assert.Single(Raised<RuBattleBase.EventMainPlayerJoinBattle>());
        // The player id sits on the static KaGame.Instance, so it is put back to 0 and does not
        // carry over into what runs next.
        KaGame.Instance.NetManager.PlayerId = 0;
    }

    [Fact]
    public void A_hero_of_another_player_is_refused_and_one_without_user_data_raises_nothing()
    {
        var battle = Start();
        battle.AddUserData(User(HeroGuid));
        // Even with his record held, another player's hero is never made.
        battle.AddUserData(User(99));
        // The guid differs from the main player's, and that alone gets the packet refused with an
        // error; the record added for 99 does not help.
        battle.OnDataReceive(Hero(guid: 99));
        Assert.Contains("Fatal error.", Log.Errors);
        // Now the guid is right but the record is gone, so the packet passes the first check and
        // stops at the lookup of user data.
        battle.RemoveUserData(HeroGuid);
        battle.OnDataReceive(Hero(entityId: 6));
        Assert.Contains("not find user data. EntityID is 6, PlayerGUID is 77", Log.Errors);
        // The hero's entity id is taken over before the user data is looked up: no entity exists,
        // yet the main player's id is already 6.
        Assert.Equal((0, 6), (battle.EntityCount, battle.MainPlayerEntityId));
        Assert.Empty(Raised<RuBattleBase.EventMainPlayerJoinBattle>());
    }

    [Fact]
    public void Past_five_shown_people_the_next_and_its_partners_get_empty_models_but_the_heros_partner_never()
    {
        // With a limit of 5, guids 101 to 105 (entities 10 to 14) are shown, and guid 106 (entity
        // 15) is the first one past it. The hero does not use up a place.
        KaPlayerSetting.SetInt(RuBattleBase.PersonNumKey, 5);
        var battle = Start();
        battle.AddUserData(User(HeroGuid));
        for (long guid = 101; guid <= 106; guid++) battle.AddUserData(User(guid, RuCharJob.Mage));
        battle.OnDataReceive(Hero());
        for (var i = 0; i < 6; i++) battle.OnDataReceive(People(10 + i, 101 + i));
        // The masters are already in the battle: 20 belongs to the hidden person 106, 21 to the
        // shown person 101 and 22 to the hero.
        battle.OnDataReceive(PartnerOf(20, 106));
        battle.OnDataReceive(PartnerOf(21, 101));
        battle.OnDataReceive(PartnerOf(22, HeroGuid));
        Assert.Equal(5, battle.ShowPeopleCount);
        // A hidden person gets the empty model offset by his profession, while a hidden partner
        // below gets the bare ResEmptyChar.
        Assert.Equal(RuDefine.ResEmptyChar + (int)RuCharJob.Mage, battle.GetEntity(15)!.InitResId);
        // Entity 14 is the last one shown and is a mage too, so equal models would mean that the
        // limit had cut in one person early.
        Assert.NotEqual(battle.GetEntity(15)!.InitResId, battle.GetEntity(14)!.InitResId);
        Assert.Equal(RuDefine.ResEmptyChar, battle.GetEntity(20)!.InitResId);
        Assert.NotEqual(RuDefine.ResEmptyChar, battle.GetEntity(21)!.InitResId);
        Assert.NotEqual(RuDefine.ResEmptyChar, battle.GetEntity(22)!.InitResId);
        // Three partners were made, but only the one whose master is the hero raises the event.
        var joined = Assert.Single(Raised<RuBattleBase.EventPlayerPartnerJoin>());
        Assert.Equal((22, Partner, 2), (joined.PartnerEntityId, joined.PartnerConfigId, joined.PartnerStar));
        // The hidden sixth person is announced as well; the limit changes his model, not his
        // joining.
        Assert.Equal(6, Raised<RuBattleBase.EventPeopleJoinBattle>().Count());
    }

    /// <summary>
    /// Neither profession is that of the shown mage, so the offset must come from the hidden
    /// person's own record.
    /// </summary>
    [Theory]
    [InlineData(RuCharJob.Monk)]
    [InlineData(RuCharJob.Shooter)]
    public void A_person_past_the_shown_limit_gets_the_empty_model_of_his_profession_and_the_panels_get_his_name(RuCharJob job)
    {
        // Guid 101 takes the only place, which leaves guid 102 past the limit.
        KaPlayerSetting.SetInt(RuBattleBase.PersonNumKey, 1);
        var battle = Start();
        battle.AddUserData(User(101, RuCharJob.Mage));
        battle.AddUserData(User(102, job));
        battle.OnDataReceive(People(10, 101));
        battle.OnDataReceive(People(11, 102));
        Assert.Equal(RuDefine.ResEmptyChar + (int)job, battle.GetEntity(11)!.InitResId);
        // The names come from the user data, in order of arrival, and the hidden person's is among
        // them.
        Assert.Equal(["P101", "P102"], Raised<RuBattleBase.EventPeopleJoinBattle>().Select(e => e.Name));
    }

    [Fact]
    public void A_pet_is_made_with_its_master_and_whether_it_hunts_treasure()
    {
        var battle = Start();
        // The master is given by guid alone: no hero and no user data were added, and the pet is
        // made all the same.
        battle.OnDataReceive(new PK_BC_CreatePet { EntityId = 30, ConfigId = 20001, MasterGUID = HeroGuid, IsTreasureMapPet = true, HpPercent = 100, RemainingTime = 60 });
        var pet = Assert.IsType<RuEntityPet>(battle.GetEntity(30));
        Assert.Equal((HeroGuid, true, RuEntityType.Pet), (pet.MasterGUID, pet.IsTreasureMapPet, pet.EntityType));
    }

    /// <summary>Each scene-item message makes the entity of its kind from the first row of its table.</summary>
    public static TheoryData<string, Func<int, Game.Framework.Net.KaNetPacket>, RuEntityType> SceneItems => new()
    {
        { "trap", row => new PK_BC_CreateTrap { EntityId = 60, ConfigId = row }, RuEntityType.Trap },
        { "altar", row => new PK_BC_CreateAltar { EntityId = 60, ConfigId = row }, RuEntityType.Altar },
        { "breakable", row => new PK_BC_CreateBreakableItem { EntityId = 60, ConfigId = row }, RuEntityType.BreakableItem },
        { "chest", row => new PK_BC_CreateChestItem { EntityId = 60, ConfigId = row }, RuEntityType.ChestItem },
        { "globe", row => new PK_BC_CreateMagicGlobe { EntityId = 60, ConfigId = row }, RuEntityType.MagicGlobe },
    };

    [Theory]
    [MemberData(nameof(SceneItems))]
    public void A_scene_item_message_makes_its_kind(string kind, Func<int, Game.Framework.Net.KaNetPacket> message, RuEntityType type)
    {
        // The row is taken from the table that the kind's packet refers to, so no row id is fixed
        // here. The last arm serves MagicGlobe, the one kind in SceneItems not named above it.
        int row = type switch
        {
            RuEntityType.Trap => Row<RuCfgSkillTrap>(RuCfgSkillTrap.Id),
            RuEntityType.Altar => Row<RuCfgAltar>(RuCfgAltar.Id),
            RuEntityType.BreakableItem => Row<RuCfgBreakableItem>(RuCfgBreakableItem.Id),
            RuEntityType.ChestItem => Row<RuCfgChest>(RuCfgChest.Id),
            _ => Row<RuCfgMagicGlobe>(RuCfgMagicGlobe.Id),
        };
        var battle = Start();
        battle.OnDataReceive(message(row));
        // The null-conditional lets a missing entity fail the assertion under its kind's name
        // instead of throwing.
        Assert.True(battle.GetEntity(60)?.EntityType == type, kind);
        // An entity is made even when its model id is 0, so its existence alone would not show
        // that the row has a usable model.
        Assert.DoesNotContain(Log.Errors, e => e.Contains("resId is invalid", StringComparison.Ordinal));
    }

    [Fact]
    public void A_town_partner_of_a_person_hidden_past_the_limit_gets_the_empty_model_and_a_shown_one_its_own()
    {
        // One place only: person 101 is shown and 102 is hidden, and each then gets a partner of
        // the same config, so only the master differs.
        KaPlayerSetting.SetInt(RuBattleBase.PersonNumKey, 1);
        var battle = Start(RuDungeonType.MainCity);
        battle.AddUserData(User(101, RuCharJob.Mage));
        battle.AddUserData(User(102, RuCharJob.Mage));
        battle.OnDataReceive(People(10, 101));
        battle.OnDataReceive(People(11, 102));
        var shown = (RuEntityUser)battle.GetEntity(10)!;
        var hidden = (RuEntityUser)battle.GetEntity(11)!;
        // The master is passed as an entity, so both people must have been created first. The
        // negative id given here is the one GetEntity finds the partner by.
        battle.CreateTownPartner(Vector3.Zero, Vector3.Zero, -20, Partner, 3, 1, 0, shown);
        battle.CreateTownPartner(Vector3.Zero, Vector3.Zero, -21, Partner, 3, 1, 0, hidden);
        Assert.NotEqual(RuDefine.ResEmptyChar, battle.GetEntity(-20)!.InitResId);
        Assert.Equal(RuDefine.ResEmptyChar, battle.GetEntity(-21)!.InitResId);
        // Only the hero's own partner is announced to the panels.
        Assert.Empty(Raised<RuBattleBase.EventPlayerPartnerJoin>());
    }

    [Fact]
    public void A_person_that_arrives_dead_dies_at_once()
    {
        var battle = Start();
        battle.AddUserData(User(101));
        // The person is still created and stays in the battle; his death is raised while the same
        // packet is handled, with no frame stepped.
        battle.OnDataReceive(People(10, 101, hp: 0));
        Assert.NotNull(battle.GetEntity(10));
        var dead = Assert.Single(Raised<RuBattleBase.EventEntityDead>());
        // No blow was struck, and the source id is 0. IsPlayer is false because he is not the
        // hero.
        Assert.Equal((0, 10, false), (dead.SourceEntityId, dead.DeadEntityId, dead.IsPlayer));
    }

    /// <summary>
    /// Three of the five rows lead to the same tracking class, so a class may serve more than one
    /// row.
    /// </summary>
    [Theory]
    [InlineData(2001, typeof(RuEntityBulletLine))]
    [InlineData(2003, typeof(RuEntityBulletTrack))]
    [InlineData(2006, typeof(RuEntityBulletParabola))]
    [InlineData(2007, typeof(RuEntityBulletTrack))]
    [InlineData(2008, typeof(RuEntityBulletTrack))]
    public void The_bullets_movement_picks_its_class(int bulletId, Type kind)
    {
        var battle = Start();
        battle.OnDataReceive(new PK_BC_CreateBullet { EntityId = 30, ConfigId = bulletId });
        Assert.IsType(kind, battle.GetEntity(30));
    }

    [Fact]
    public void A_bullet_of_an_unknown_movement_logs_and_creates_nothing()
    {
        // The table is cut down to one row with a move_type of 0 and a nonzero model id, so the
        // movement is what stops the creation.
        Replace<RuCfgSkillBullet>(RuCfgSkillBullet.Id, "id\tres_id\tmove_type", "1\t950301\t0");
        var battle = Start();
        battle.OnDataReceive(new PK_BC_CreateBullet { EntityId = 30, ConfigId = 1 });
        Assert.Null(battle.GetEntity(30));
        Assert.Contains("Should never get here.", Log.Errors);
    }

    /// <summary>
    /// A creation packet for an id already in the battle updates that entity: the instance and the
    /// count stay the same and the appearance event is not raised again.
    /// </summary>
    [Fact]
    public void A_boss_raises_its_appearance_and_a_second_creation_re_syncs_instead()
    {
        var battle = Start();
        battle.OnDataReceive(new PK_BC_CreateMonster { EntityId = 40, ConfigId = BossMonster, HpPercent = 100, SimulateBornId = -1 });
        var boss = battle.GetEntity(40)!;
        battle.OnDataReceive(new PK_BC_CreateMonster { EntityId = 40, ConfigId = BossMonster, HpPercent = 50, Pos = new Vector3(3, 0, 3), SimulateBornId = -1 });
        Assert.Same(boss, battle.GetEntity(40));
        Assert.Equal(1, battle.EntityCount);
        Assert.Single(Raised<RuBattleBase.EventBossAppear>());

        // The same rule is checked on an entity that is no character. The count of 2 below is the
        // boss and one trap.
        battle.OnDataReceive(new PK_BC_CreateTrap { EntityId = 41, ConfigId = Row<RuCfgSkillTrap>(RuCfgSkillTrap.Id) });
        var trap = battle.GetEntity(41);
        battle.OnDataReceive(new PK_BC_CreateTrap { EntityId = 41, ConfigId = Row<RuCfgSkillTrap>(RuCfgSkillTrap.Id), Pos = Vector3.One });
        Assert.Same(trap, battle.GetEntity(41));
        Assert.Equal(2, battle.EntityCount);
    }

    [Fact]
    public void A_second_creation_of_a_known_character_hands_it_every_new_value()
    {
        var battle = Start();
        battle.OnDataReceive(new PK_BC_CreateMonster { EntityId = 40, ConfigId = BossMonster, HpPercent = 100, MoveSpeed = 3, AttackSpeed = 1,
            SpellSpeed = 1, SimulateBornId = -1 });
        var boss = Assert.IsAssignableFrom<RuEntityCharacter>(battle.GetEntity(40));
        // The second packet is to meet a character that has finished preparing, whose Trans is
        // read further down.
        StepUntil(() => boss.IsPrepare);
        // Each checked value differs from the first packet's, such as speed 3 to 6 and health 100
        // to 50, so a value that was not handed over shows up as the old one.
        battle.OnDataReceive(new PK_BC_CreateMonster { EntityId = 40, ConfigId = BossMonster, HpPercent = 50, MoveSpeed = 6, AttackSpeed = 1.5f,
            SpellSpeed = 2, Pos = new Vector3(3, 0, 4), Rot = new Vector3(0, 90, 0), SimulateBornId = -1 });
        Assert.Equal((50f, 6f, 1.5f, 2f), (boss.InfoMgr.HpPercent, boss.MoveSpeed, boss.AttackSpeed, boss.SpellSpeed));
        Assert.Equal(new Vector3(3, 0, 4), boss.Trans!.Position);
        // The angle is compared to one decimal place, while the position must match exactly.
        Assert.Equal(90f, boss.Trans.EulerAngles.Y, 1);
    }

    /// <summary>
    /// The lookup goes by tableId, and T only names the table at the call. An empty table makes
    /// First throw, so a test stops here and does not go on with an id of 0.
    /// </summary>
    private int Row<T>(int tableId) where T : KaAssetConfig => Rows<KaCfgTab>(tableId).First().Id;

    [Fact]
    public void A_missing_row_creates_nothing_and_a_model_id_0_is_logged_on_the_entity_made()
    {
        var battle = Start();
        // Without a row there is nothing to build from, so the error comes with no entity. The
        // altar below has a row with model id 0, and there the entity is made and only the model
        // is reported.
        battle.OnDataReceive(new PK_BC_CreateChestItem { EntityId = 50, ConfigId = 999999 });
        Assert.Contains("Not found config tab 999999", Log.Errors);
        Assert.Null(battle.GetEntity(50));
        Replace<RuCfgAltar>(RuCfgAltar.Id, "id\tresId", "7\t0");
        battle.OnDataReceive(new PK_BC_CreateAltar { EntityId = 51, ConfigId = 7 });
        Assert.NotNull(battle.GetEntity(51));
        Assert.Contains("Altar resId is invalid. 7", Log.Errors);
    }

    [Fact]
    public void A_destroy_of_an_unknown_id_tells_the_panels_and_logs_nothing()
    {
        var battle = Start();
        // Id 404 was never created, yet the event still goes out with it, and nothing of Warning
        // level or above is logged.
        battle.OnDataReceive(new PK_BC_EntityDestroy { EntityId = 404 });
        Assert.Equal(404, Assert.Single(Raised<RuBattleBase.EventDestoryItem>()).EntityId);
        Assert.DoesNotContain(Log.Lines, l => l.Level >= Engine.LogLevel.Warning);
    }

    [Fact]
    public void Npc_walks_acts_and_the_main_task_mark_reach_the_hero_and_the_npcs()
    {
        var battle = Start();
        battle.AddUserData(User(HeroGuid));
        battle.OnDataReceive(Hero());
        // Far enough that the hero walks rather than acting on arrival, and of the level the elder's map asks for.
        var elder = battle.CreateNpc(new Vector3(30, 0, 0), Vector3.Zero, battle.NewLocalEntityID(), 1001)!;
        Game.DataManager.Get<global::Game.Core.Player.RuDataPlayer>()!.Level = 9;
        // The search is stored on the hero as the npc's id and the command; the walk itself is not
        // stepped here.
        battle.OnOperate(new RuBattleBase.OpFindNpc { NpcId = 1001, Cmd = "talk" });
        var hero = battle.GetMainPlayer()!;
        Assert.Equal((1001, (object?)"talk"), (hero.GetFindNpcId(), hero.GetFindNpcCmd()));
        // Auto fight switched on by the button drops the search: the reset is logged with the old
        // id 1001 and the stored id goes back to 0.
        battle.OnOperate(new RuBattleBase.OpAutoFight { AutoFight = true, FromClickButton = true });
        Assert.True(Log.Has("Reset find npc 1001"));
        Assert.Equal(0, hero.GetFindNpcId());
        Assert.Same(elder, battle.GetNpc(1001));
        battle.OnOperate(new RuBattleBase.OpActNpc { NpcId = 1001, ActEffect = 0, ActAnim = "idle" });
        battle.OnOperate(new RuBattleBase.OpMainTaskNpcId { NpcId = 1001 });
        // The act and the task mark are judged only by the absence of this log line.
        Assert.DoesNotContain(Log.Lines, l => l.Text.StartsWith("Should never run here", StringComparison.Ordinal));
    }

    /// <summary>
    /// The same two calls are made in both dungeon types; outside the town they create nothing and
    /// raise no event.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.MainCity, true)]
    [InlineData(RuDungeonType.TuiTu, false)]
    public void Town_partners_follow_their_master_only_in_the_town_and_the_first_one_leaves_with_it(RuDungeonType type, bool made)
    {
        var battle = Start(type);
        battle.AddUserData(User(HeroGuid));
        battle.OnDataReceive(Hero());
        var hero = battle.GetMainPlayer()!;
        battle.CreateTownPartner(Vector3.Zero, Vector3.Zero, -10, Partner, 3, 1, 0, hero);
        battle.CreateTownPartner(Vector3.Zero, Vector3.Zero, -11, Partner, 3, 1, 0, hero);
        Assert.Equal(made ? 2 : 0, Raised<RuBattleBase.EventPlayerPartnerJoin>().Count());
        if (!made)
        {
            Assert.Null(battle.GetEntity(-10));
            return;
        }
        var partner = (RuEntityPartner)battle.GetEntity(-10)!;
        Assert.Same(hero, partner.TownFollowMaster);
        // It comes in at its master's right, not inside him.
        Assert.Equal(new Vector3(RuEntityPartner.SideDistance, 0, 0), partner.BornPosition);
        // The argument is the master's entity id, not the partner's. One call removes one partner:
        // -10, made first, goes, and no event is raised for -11.
        battle.RemoveTownPartner(hero.EntityID);
        Assert.Equal([-10], Raised<RuBattleBase.EventDestoryItem>().Select(e => e.EntityId));
    }

    /// <summary>
    /// The statue resolves fashion 101 to the same model as the hero does and is announced as a
    /// person, but the user data passed in does not make guid 500 findable as a user.
    /// </summary>
    [Fact]
    public void A_champion_statue_wears_the_players_fashion_and_is_never_a_user()
    {
        var battle = Start(RuDungeonType.MainCity);
        var champion = battle.CreateChampion(RuCampType.Bright, new Vector3(1.72f, 2.3f, 41.65f), new Vector3(0, 80, 0), -3, User(500, fashion: 101))!;
        Assert.Equal(CrimsonArmsMonk, champion.InitResId);
        Assert.Null(battle.GetUser(500));
        Assert.Equal(-3, Assert.Single(Raised<RuBattleBase.EventPeopleJoinBattle>()).EntityID);
    }
}

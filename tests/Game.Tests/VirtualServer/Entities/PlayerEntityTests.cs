/*
 * Tests the player entity over its life in a battle: skills from its record, refresh, auto fight,
 * the level's way, guide posts, fight state, safe areas and partners. Record builds the player
 * data, Admit puts the player into a room, and Run steps its time in fixed frames. WayWalker adds
 * a level with way points and PartneredPlayer fills the partner slots. Both drain the entry
 * messages, so a test sees what its own steps send. Timed rules are checked just before and just
 * after the moment they fall due.
 */
using System.Numerics;
using System.Xml;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Net.Records;
using Game.Level;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Entities;

public sealed partial class PlayerEntityTests : ServerRoomTest
{
    /// <summary>
    /// A second player in the same room is given another GUID, such as 6, because kills, kicks and
    /// relives look players up by it.
    /// </summary>
    private static VSPlayerData Record(long guid = 5, RuCharJob job = RuCharJob.Monk) =>
        new() { PlayerGUID = guid, Job = job, Level = 12 };

    private static VSEntityPlayer Admit(ServerRoom room, VSPlayerData data, bool isRobot = false) =>
        room.Add(new VSEntityPlayer(room.NewEntityId(), RuCampType.Bright, data, isRobot));

    /// <summary>
    /// Updates this entity alone, in equal frames. The small margin absorbs float error in the
    /// running sum, so 0.6 s in frames of 0.1 s gives six updates and not a seventh. A time between
    /// two frames is rounded up: 0.25 s gives three.
    /// </summary>
    private static void Run(VSEntityObject entity, float seconds, float frame = 0.1f)
    {
        for (float t = 0; t < seconds - 1e-4f; t += frame) entity.Update(frame);
    }

    /// <summary>
    /// The first skill depends on the dungeon: 1011 in one and 1008 in the other. The job's own
    /// skills follow, and the learnt 1001 comes last with its rune 2. The slot with id 0 adds no
    /// skill.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.TuiTu, new[] { 1011, 1005, 1006, 1007, 1009, 1010, 1001 })]
    [InlineData(RuDungeonType.BottingGround, new[] { 1008, 1005, 1006, 1007, 1009, 1010, 1001 })]
    public void Skills_come_in_order_with_ride_and_transfer_only_where_the_rule_enables_them(RuDungeonType type, int[] skills)
    {
        using var room = new ServerRoom(type);
        var data = Record();
        data.SkillInfo.MainSkills[0] = new RuNetstMainSkill(1001, 2);
        data.SkillInfo.MainSkills[2] = new RuNetstMainSkill(0, 0);
        data.SkillInfo.PassiveSkills[1] = new RuNetstPassiveSkill(700);
        data.AdditionalPassiveSkills.Add(701);
        var player = Admit(room, data);
        Assert.Equal(skills, player.SkillMgr.Skills.Select(s => s.MainSkillID));
        Assert.Equal(2, player.SkillMgr.GetSkill(1001)!.RuneID);
        // The passive from the skill slots comes before the additional one, so 700 stands ahead of
        // 701.
        Assert.Equal([700, 701], player.PassiveMgr.Passives.Select(p => p.ConfigId));
        Assert.Equal(18, player.InfoMgr.StateMgr.RideBuffID);
        Assert.Equal(12, player.InfoMgr.CharLevel);
    }

    [Fact]
    public void A_player_carries_a_kinematic_trigger_body_of_its_rows_size_and_gives_it_back_with_its_carrier()
    {
        var player = Admit(Room, Record());
        var row = player.InfoData!;
        // The carrier is kept in a local because its components are looked up again after the
        // player has been destroyed.
        var carrier = player.GameObj!;
        var box = carrier.GetComponent<Engine.Physics.BoxCollider>()!;
        // The box is centred at half its height, so its lower face lies at the player's feet.
        Assert.Equal((row.BodyCollider, new Vector3(0, row.BodyCollider.Y / 2, 0), true), (box.Size, box.Center, box.IsTrigger));
        var body = carrier.GetComponent<Engine.Physics.Rigidbody>()!;
        Assert.Equal((true, false), (body.IsKinematic, body.UseGravity));
        Assert.Equal((row.BodyRadius, row.BodyHeight, row.BodyCollider), (player.InfoMgr.BodyRadius, player.InfoMgr.BodyHeight, player.InfoMgr.BodyCollider));
        // A real player fights by hand until it switches auto fight on.
        Assert.False(player.CharAI!.Enable);
        player.Destroy();
        Assert.Null(carrier.GetComponent<Engine.Physics.BoxCollider>());
        Assert.Null(carrier.GetComponent<Engine.Physics.Rigidbody>());
    }

    [Fact]
    public void A_refresh_in_battle_clears_buffs_and_walks_and_rebuilds_the_same_skills_passives_and_sets()
    {
        TestNavigation.Square(0, 0, 20, 20);
        var data = Record();
        data.SkillInfo.MainSkills[0] = new RuNetstMainSkill(1001, 2);
        data.AdditionalPassiveSkills.Add(701);
        var helm = new RuNetstEquipPart(1, 1);
        helm.EquipAttr[0] = new RuNetstEquipAttr { Enumindex = (sbyte)RuEquipAttrType.EAT_MaxHp, Value = 40 };
        data.EquipParts[0] = helm;
        var player = Admit(Room, data);
        // Skills, passives and the equipment's maximum HP are noted before the refresh and
        // compared afterwards. The refresh rebuilds them from the same record, so nothing may be
        // lost or added twice.
        var skills = player.SkillMgr.Skills.Select(s => s.MainSkillID).ToList();
        var passives = player.PassiveMgr.Passives.Select(p => p.ConfigId).ToList();
        double maxHp = player.InfoMgr.EquipProperty.MaxHP;
        Assert.True(maxHp > 0);
        // A buff and a walk are started and confirmed first, so that their absence after the
        // refresh proves it cleared them.
        player.InfoMgr.AddBuff(18, player, RuBuffReason.GameLogic, null);
        Assert.True(player.MoveMgr.MoveTo(new Vector3(6, 0, 0)));
        Assert.True(player.InfoMgr.IsContainsBuff(18));

        player.RefreshPlayerFightInfo();
        Assert.False(player.InfoMgr.IsContainsBuff(18));
        Assert.False(player.MoveMgr.IsPathMoving);
        Assert.Equal(skills, player.SkillMgr.Skills.Select(s => s.MainSkillID));
        Assert.Equal(passives, player.PassiveMgr.Passives.Select(p => p.ConfigId));
        Assert.Equal(maxHp, player.InfoMgr.EquipProperty.MaxHP);
    }

    /// <summary>
    /// Everything the refresh has to end is set going first: an aura, a cast, a knock back, a
    /// target, a pet and a loss of half the HP. The checks before the refresh make sure that these
    /// states really hold.
    /// </summary>
    [Fact]
    public void A_refresh_in_battle_ends_the_cast_the_step_the_auras_the_target_and_the_pets_and_fills_the_player_up()
    {
        using var room = ServerRoom.Castable();
        var data = Record();
        var helm = new RuNetstEquipPart(1, 1);
        helm.EquipAttr[0] = new RuNetstEquipAttr { Enumindex = (sbyte)RuEquipAttrType.EAT_MaxHp, Value = 40 };
        data.EquipParts[0] = helm;
        var player = Admit(room, data);
        var monster = room.FightingMonster();
        player.InfoMgr.AddAura(1);
        player.SkillMgr.DoSkill(1005);
        player.MoveMgr.KnockBack(Vector3.UnitX, 3, 1);
        player.CharAI!.Brain.SetTarget(monster);
        player.OnPetBorn(3001, 1, 10, 1, Vector3.Zero, Vector3.Zero);
        var pet = player.Pets[0];
        player.InfoMgr.ConsumeHP(player.InfoMgr.CurHP / 2);
        Assert.True(player.InfoMgr.IsContainsAura(1) && player.SkillMgr.IsAnySkillLife && player.MoveMgr.IsKnockBack);
        Assert.True(player.InfoMgr.CurHP < player.InfoMgr.FinalData.MaxHP);
        // Drained so that the skill end found below comes from the refresh and from nothing
        // earlier.
        room.Drain();

        player.RefreshPlayerFightInfo();
        Assert.False(player.InfoMgr.IsContainsAura(1));
        // The client hears that the cast it shows was cut short.
        Assert.Equal([(1005, true)], room.Drain().OfType<PK_BC_SkillEnd>().Select(e => (e.SkillId, e.IsInterrupt)));
        Assert.False(player.MoveMgr.IsKnockBack);
        Assert.Null(player.CharAI.Brain.Target);
        Assert.True(pet.InfoMgr.IsDead);
        Assert.Equal(player.InfoMgr.FinalData.MaxHP, player.InfoMgr.CurHP);
    }

    // Buff 17 weakens: an abnormal state that still lets the player cast.
    [Theory]
    [InlineData(false, false, true, 0)]
    [InlineData(true, false, false, 0)]
    [InlineData(false, true, false, 1005)]
    public void A_saved_cast_goes_off_once_no_cast_lives_and_an_abnormal_state_drops_it(bool weak, bool casting, bool fired, int saved)
    {
        using var room = ServerRoom.Castable();
        var player = Admit(room, Record());
        if (casting) player.SkillMgr.DoSkill(1006);
        if (weak) player.InfoMgr.AddBuff(17, player, RuBuffReason.GameLogic, null);
        Assert.Equal(weak, player.InfoMgr.IsInAbnormalState);
        // One frame decides over the saved 1005. With nothing in the way it is cast and the save
        // goes back to 0; in the abnormal state it is dropped uncast; while 1006 is still being
        // cast it stays saved.
        player.SkillMgr.SaveSkillID = 1005;
        player.Update(0.02f);
        Assert.Equal((fired, saved), (player.SkillMgr.GetSkill(1005)!.IsLife, player.SkillMgr.SaveSkillID));
    }

    /// <summary>
    /// The pause sets the AI's life time back to 0 and the assisted cast to idle, but the target
    /// chosen before it stays the same object.
    /// </summary>
    [Fact]
    public void A_pause_starts_the_assisted_cast_and_the_auto_fight_afresh_on_the_same_target()
    {
        var player = Admit(Room, Record());
        var monster = Room.FightingMonster();
        player.SetAutoFight(true);
        Run(player, 0.5f);
        Assert.True(player.CharAI!.LifeTime > 0);
        player.CharAI.Brain.SetTarget(monster);
        // Set by hand so that the return to Idle can be seen.
        player.AssistFight!.State = VSPlayerAssistAI.AssistState.Move;

        player.OnBattlePause(true);
        Assert.Equal((0f, VSPlayerAssistAI.AssistState.Idle), (player.CharAI.LifeTime, player.AssistFight.State));
        Assert.Same(monster, player.CharAI.Brain.Target);
    }

    [Fact]
    public void A_kill_counts_for_the_players_score()
    {
        var player = Admit(Room, Record());
        // The player's statistics are added to the room before the kill, so that there is an entry
        // for it to count in.
        Room.AddPlayerStatistics(player.PlayerData);
        var monster = Room.FightingMonster();
        monster.InfoMgr.BeKill(player, RuHurtReason.Skill, 0, 0, 1, false);
        Assert.Equal(1, Room.GetPlayerTotalKillCount(player.PlayerGUID));
    }

    /// <summary>
    /// When the player leaves, auto fight takes over, and a skill is frozen exactly when it is not
    /// a general attack.
    /// </summary>
    [Fact]
    public void A_player_who_leaves_fights_on_by_auto_fight_with_every_skill_but_the_general_attack_frozen()
    {
        var player = Admit(Room, Record());
        player.OnPlayerLeave();
        Assert.True(player.IsAuotFight() && player.CharAI!.Enable);
        Assert.All(player.SkillMgr.Skills, s => Assert.Equal(!s.Data.IsGeneralAttack, s.IsFrozen));
        // Makes sure that at least one skill is frozen; otherwise the check above would also pass
        // for a player with nothing but general attacks.
        Assert.Contains(player.SkillMgr.Skills, s => s.IsFrozen);
    }

    /// <summary>
    /// The monster is walking when it is moved. Its path must end, or it would walk off from the
    /// player's spot, and its forward direction becomes the player's, here along X.
    /// </summary>
    [Fact]
    public void A_character_put_at_the_player_stops_its_walk_and_stands_there_facing_as_the_player_does()
    {
        TestNavigation.Square(0, 0, 20, 20);
        var player = Admit(Room, Record());
        player.Trans!.Position = new Vector3(4, 0, 3);
        player.MoveMgr.ForceSetRotate(Vector3.UnitX);
        var monster = Room.FightingMonster();
        Assert.True(monster.MoveMgr.MoveTo(new Vector3(10, 0, 10)));
        player.ForceSetCharPosToPlayer(monster);
        Assert.False(monster.MoveMgr.IsPathMoving);
        Assert.Equal(new Vector3(4, 0, 3), monster.Trans!.Position);
        Assert.Equal(1f, monster.Trans.Forward.X, 4);
    }

    /// <summary>
    /// Each bonus is measured against a plain player of the same job and level, so the values they
    /// share cancel out. VIP level 1 leaves 50 more maximum SP and the push game 100 more weapon
    /// speed.
    /// </summary>
    [Fact]
    public void A_vip_level_with_added_sp_raises_the_maximum_and_the_push_game_adds_weapon_speed()
    {
        var plain = Admit(Room, Record());
        var vipData = Record(6);
        vipData.VipLevel = 1;
        var vip = Admit(Room, vipData);
        Assert.Equal(50, vip.InfoMgr.AdditionProperty.MaxSP - plain.InfoMgr.AdditionProperty.MaxSP);

        using var pushRoom = new ServerRoom(RuDungeonType.MiniGameTuiTui);
        var pusher = Admit(pushRoom, Record());
        Assert.Equal(100, pusher.InfoMgr.BaseProperty.WeaponSpeed - plain.InfoMgr.BaseProperty.WeaponSpeed);
    }

    [Fact]
    public void A_profession_without_a_row_leaves_the_player_unprepared_and_out_of_the_room()
    {
        // Init is called directly, without the room's Add, so that the entity can be examined
        // after its preparation fails. It ends unprepared and in the Destroy state, with a line in
        // the room's log.
        var player = new VSEntityPlayer(Room.NewEntityId(), RuCampType.Bright, Record(job: RuCharJob.Shooter));
        player.Init(Room, Vector3.Zero, Vector3.Zero, VSEntityState.Live);
        Assert.False(player.IsPrepare);
        Assert.Equal(VSEntityState.Destroy, player.EntityState);
        Assert.True(Room.Log.Has($"Entity {player.EntityID} prepare faild."));
    }

    /// <summary>
    /// The second manual action, 0.5 s after the first, starts the wait again. Six frames later the
    /// AI is still off, and the seventh switches it on. Auto fight itself stays chosen all the
    /// while.
    /// </summary>
    [Fact]
    public void After_a_manual_action_auto_fight_resumes_six_tenths_of_a_second_later()
    {
        var player = Admit(Room, Record());
        player.SetAutoFight(true);
        player.BrokenAutoFight();
        Run(player, 0.5f);
        Assert.False(player.CharAI!.Enable);
        player.BrokenAutoFight();
        Run(player, 0.6f);
        Assert.False(player.CharAI.Enable);
        player.Update(0.1f);
        Assert.True(player.CharAI.Enable);
        Assert.True(player.IsAuotFight());
    }

    /// <summary>
    /// Builds the smallest level that holds a way. Points are parted by "|", and each reads
    /// x_y_z_range; followed by the spawners it waits for, joined by "_". In "0_0_0_2;4_5" the
    /// point lies at the origin with range 2 and waits for spawners 4 and 5.
    /// </summary>
    private static RuXmlLevel Level(string points)
    {
        var doc = new XmlDocument();
        doc.LoadXml($"<level><group type=\"12\"><afway campType=\"0\" auto_points=\"{points}\"/></group></level>");
        var level = new RuXmlLevel();
        level.ParseWorldData(doc.DocumentElement);
        return level;
    }

    private VSEntityPlayer WayWalker(string points, bool isRobot = false)
    {
        // The level is set before the player enters, because the player takes its copy of the way
        // on entry. The drain then drops the messages of that entry.
        Room.LevelConfig = Level(points);
        var player = Admit(Room, Record(), isRobot);
        Room.Drain();
        return player;
    }

    /// <summary>
    /// The player starts on the first point, so the guide post shows that point in the first frame
    /// and the second point once the first is passed.
    /// </summary>
    [Fact]
    public void Way_points_are_passed_by_range_and_the_guide_post_follows_the_count()
    {
        var player = WayWalker("0_0_0_2;|0_0_10_2;");
        player.Update(0.1f);
        Assert.Equal([(true, Vector3.Zero)], Room.Drain().OfType<PK_BC_BattleGuidePost>().Select(p => (p.IsGuide, p.GuidePos)));
        Run(player, 0.5f);
        Assert.Single(player.AutoPath);
        Assert.Equal([(true, new Vector3(0, 0, 10))], Room.Drain().OfType<PK_BC_BattleGuidePost>().Select(p => (p.IsGuide, p.GuidePos)));

        // At Z 9 the player is 1 away from the last point, inside its range of 2. The path runs
        // empty, and the post is withdrawn with a zero position.
        player.Trans!.Position = new Vector3(0, 0, 9);
        Run(player, 0.6f);
        Assert.Empty(player.AutoPath);
        Assert.Equal([(false, Vector3.Zero)], Room.Drain().OfType<PK_BC_BattleGuidePost>().Select(p => (p.IsGuide, p.GuidePos)));
    }

    [Fact]
    public void A_way_point_is_passed_only_strictly_within_its_range_and_a_second_copy_of_the_way_replaces_the_first()
    {
        var player = WayWalker("0_0_10_2;|0_0_20_2;");
        // The way was already taken on entry. Taking it again must leave two points and not four.
        player.InitAuto();
        Assert.Equal(2, player.AutoPath.Count);
        // At Z 8 the distance to the first point is exactly its range of 2, which does not pass
        // it. At 8.1 the distance is 1.9 and the point goes.
        player.Trans!.Position = new Vector3(0, 0, 8);
        Run(player, 0.6f);
        Assert.Equal(2, player.AutoPath.Count);
        player.Trans.Position = new Vector3(0, 0, 8.1f);
        Run(player, 0.6f);
        Assert.Single(player.AutoPath);
    }

    /// <summary>
    /// A walk and an assisted cast are both under way when auto fight is switched on. Both end, so
    /// neither steers the player against the AI.
    /// </summary>
    [Fact]
    public void Switching_auto_fight_on_ends_the_walk_under_way()
    {
        TestNavigation.Square(0, -5, 10, 15);
        var player = Admit(Room, Record());
        player.Trans!.Position = new Vector3(2, 0, 2);
        Assert.True(player.MoveMgr.MoveTo(new Vector3(6, 0, 6)));
        player.AssistFight!.State = VSPlayerAssistAI.AssistState.Move;
        player.SetAutoFight(true);
        Assert.False(player.MoveMgr.IsPathMoving);
        Assert.Equal(VSPlayerAssistAI.AssistState.Idle, player.AssistFight.State);
    }

    [Fact]
    public void A_walk_the_way_cannot_take_is_tried_again_every_half_second_and_a_walk_that_starts_is_not_repeated()
    {
        var player = WayWalker("0_0_10_2;");
        player.Trans!.Position = new Vector3(5, 0, 0);
        player.SetAutoFight(true);
        // No walkable ground exists yet, so the attempts of these 1.2 s fail without sending a
        // path.
        Run(player, 1.2f);
        Assert.Empty(Room.Drain().OfType<PK_BC_CharPathMove>());

        // Once there is ground, the next attempt falls within 0.6 s and sends one walk. The
        // following 1.5 s must stay silent, because that walk has started.
        TestNavigation.Square(0, -5, 10, 15);
        Run(player, 0.6f);
        Assert.Single(Room.Drain().OfType<PK_BC_CharPathMove>());
        Run(player, 1.5f);
        Assert.Empty(Room.Drain().OfType<PK_BC_CharPathMove>());
    }

    [Fact]
    public void A_player_still_casting_does_not_walk_on_to_the_next_point()
    {
        using var room = ServerRoom.Castable();
        TestNavigation.Square(0, -5, 10, 15);
        room.LevelConfig = Level("0_0_10_2;");
        var player = Admit(room, Record());
        player.Trans!.Position = new Vector3(5, 0, 0);
        room.Drain();
        // The cast begins before auto fight is switched on, so the very first guarding frame
        // already finds a living skill and must hold the walk back.
        player.SkillMgr.DoSkill(1006);
        player.SetAutoFight(true);
        player.Update(0.02f);
        Assert.True(player.SkillMgr.IsAnySkillLife);
        Assert.Empty(room.Drain().OfType<PK_BC_CharPathMove>());
    }

    /// <summary>
    /// The same frame is run twice, first by hand and then on auto fight; the switch alone brings
    /// the walk. Its last path point is compared in whole units, since the path need not end on the
    /// exact spot.
    /// </summary>
    [Fact]
    public void On_auto_fight_a_guarding_player_walks_to_the_next_point_at_once_and_a_player_by_hand_does_not()
    {
        TestNavigation.Square(0, -5, 10, 15);
        var player = WayWalker("0_0_10_2;");
        player.Trans!.Position = new Vector3(5, 0, 0);
        player.Update(0.1f);
        Assert.DoesNotContain(Room.Drain(), m => m is PK_BC_CharPathMove);
        player.SetAutoFight(true);
        player.Update(0.1f);
        var walk = Assert.Single(Room.Drain().OfType<PK_BC_CharPathMove>());
        Assert.Equal(0f, walk.Path[^1].X, 0);
        Assert.Equal(10f, walk.Path[^1].Z, 0);
    }

    [Fact]
    public void After_a_pause_a_guarding_player_walks_on_to_the_next_point_half_a_second_after_the_battle_resumes()
    {
        TestNavigation.Square(0, -5, 10, 15);
        var player = WayWalker("0_0_10_2;");
        player.Trans!.Position = new Vector3(5, 0, 0);
        player.SetAutoFight(true);
        Run(player, 0.3f);
        Assert.Single(Room.Drain().OfType<PK_BC_CharPathMove>());

        // The pause ends the walk under way, and resuming does not bring it back at once. Nothing
        // is sent in the first 0.4 s; the new walk comes by 0.7 s.
        player.OnBattlePause(true);
        player.OnBattlePause(false);
        Assert.False(player.MoveMgr.IsPathMoving);
        Run(player, 0.4f);
        Assert.Empty(Room.Drain().OfType<PK_BC_CharPathMove>());
        Run(player, 0.3f);
        Assert.Single(Room.Drain().OfType<PK_BC_CharPathMove>());
    }

    /// <summary>
    /// Spawner 4 is cleared from the start, but 5 has no count at first and then two living
    /// monsters. Both hold the point, though the player stands on it; it is passed once 5 also
    /// reports 0.
    /// </summary>
    [Fact]
    public void A_spawner_point_waits_until_every_spawner_it_names_is_cleared_and_a_missing_spawner_holds_it()
    {
        var player = WayWalker("0_0_0_2;4_5|0_0_10_2;");
        Room.SpawnerLiveCounts[4] = 0;
        Run(player, 1.5f);
        Assert.Equal(2, player.AutoPath.Count);
        Room.SpawnerLiveCounts[5] = 2;
        Run(player, 1f);
        Assert.Equal(2, player.AutoPath.Count);
        Room.SpawnerLiveCounts[5] = 0;
        Run(player, 0.6f);
        Assert.Single(player.AutoPath);
    }

    [Fact]
    public void Reaching_a_spawner_point_cancels_the_guide_post_and_pulls_the_partner_to_the_player()
    {
        var player = WayWalker("0_0_0_2;7");
        player.Trans!.Position = new Vector3(0, 0, 5);
        player.PlayerData.Partners[0] = new PartnerDetail(1001, 1, 0, 0, 0);
        // After 1.6 s the partner is out. The player waits outside the point's range meanwhile, so
        // the point is not reached before the partner has been moved away.
        Run(player, 1.6f);
        var partner = Assert.IsType<VSEntityPartner>(player.CurFightPartner);
        partner.Trans!.Position = new Vector3(30, 0, 30);
        Room.Drain();

        player.Trans.Position = Vector3.Zero;
        player.Update(0.1f);
        Assert.Equal(Vector3.Zero, partner.Trans.Position);
        var sent = Room.Drain();
        Assert.Contains(sent, m => m is PK_BC_BattleGuidePost { IsGuide: false });
        Assert.Contains(sent, m => m is PK_BC_ForceSetPosition f && f.EntityId == partner.EntityID);
        // The point stays in the path, because its spawner 7 has not been reported as cleared.
        Assert.Single(player.AutoPath);
    }

    [Fact]
    public void A_guide_post_is_cancelled_once_and_the_cleared_spawner_after_it_tells_nothing_more()
    {
        var player = WayWalker("0_0_0_2;7");
        player.Trans!.Position = new Vector3(0, 0, 5);
        player.PlayerData.Partners[0] = new PartnerDetail(1001, 1, 0, 0, 0);
        Run(player, 1.6f);
        var partner = Assert.IsType<VSEntityPartner>(player.CurFightPartner);
        Room.Drain();

        player.Trans.Position = Vector3.Zero;
        // Three frames are spent on the point, yet the withdrawal of the post and the pull of the
        // partner are each sent once, not once per frame.
        Run(player, 0.3f);
        var sent = Room.Drain();
        Assert.Single(sent.OfType<PK_BC_BattleGuidePost>());
        Assert.Single(sent.OfType<PK_BC_ForceSetPosition>(), f => f.EntityId == partner.EntityID);

        // With the spawner cleared the point leaves the path. The post is already withdrawn and
        // the partner in place, so neither message is repeated.
        Room.SpawnerLiveCounts[7] = 0;
        Run(player, 0.6f);
        Assert.Empty(player.AutoPath);
        sent = Room.Drain();
        Assert.Empty(sent.OfType<PK_BC_BattleGuidePost>());
        Assert.DoesNotContain(sent, m => m is PK_BC_ForceSetPosition);
    }

    [Fact]
    public void Each_player_takes_its_own_copy_of_the_way_in_server_coordinates_and_the_level_keeps_its_points()
    {
        // Each player adds the offset to its own copy, so 0 becomes 100 for both. If they shared
        // the level's points, the second entry would shift them again to 200 and the level would
        // no longer read 0.
        Room.RoomOffset = new Vector3(100, 0, 0);
        Room.LevelConfig = Level("0_0_10_2;");
        var first = Admit(Room, Record());
        var second = Admit(Room, Record(6));
        Assert.Equal(new Vector3(100, 0, 10), first.AutoPath[0].Position);
        Assert.Equal(new Vector3(100, 0, 10), second.AutoPath[0].Position);
        Assert.Equal(new Vector3(0, 0, 10), Room.LevelConfig.GetAutoFightWayWrapper(RuCampType.Bright).AutoFightPoint[0].Position);
    }

    /// <summary>
    /// The robot fights by auto fight without being told to, but takes no points on entry, although
    /// the level has a way for its camp.
    /// </summary>
    [Fact]
    public void A_robot_never_walks_the_way_nor_shows_a_guide_post()
    {
        var robot = WayWalker("0_0_0_2;|0_0_10_2;", isRobot: true);
        Run(robot, 1f);
        Assert.Empty(robot.AutoPath);
        Assert.DoesNotContain(Room.Drain(), m => m is PK_BC_BattleGuidePost);
        Assert.True(robot.IsAuotFight());
    }

    [Theory]
    [InlineData(RuDungeonType.BottingGround, true)]
    [InlineData(RuDungeonType.TuiTu, false)]
    public void A_blow_starts_the_fight_state_which_ends_after_a_quiet_while_and_only_the_world_battles_tell_it(RuDungeonType type,
        bool told)
    {
        using var room = new ServerRoom(type);
        var player = Admit(room, Record());
        // The partner is already marked as fallen. In the botting ground the end of the fight
        // clears this mark; in the other dungeon it stays.
        var partner = new PartnerDetail(1001, 1, 0, 0, 0) { IsDead = true };
        player.PlayerData.Partners[0] = partner;
        player.InfoMgr.AddBuff(18, player, RuBuffReason.GameLogic, null);
        room.Drain();

        player.InfoMgr.OnBeHit(99);
        Assert.True(player.InfoMgr.StateMgr.IsInFightState);
        // Where the fight state is told, the blow also ends buff 18, the ride buff. The buff can
        // still be found, marked dead, because no frame has run since.
        Assert.Equal(told, player.InfoMgr.GetBuff(18)!.IsDead);
        // No further blow falls for 2.1 s, long enough for the fight state to end in both
        // dungeons.
        Run(player, 2.1f);
        Assert.False(player.InfoMgr.StateMgr.IsInFightState);
        var states = room.Drain().OfType<PK_BC_PlayerFightState>().Select(m => m.FightState);
        Assert.Equal(told ? [RuPlayerFightState.Fighting, RuPlayerFightState.Idle] : [], states);
        Assert.Equal(!told, partner.IsDead);
    }

    [Theory]
    [InlineData(RuDungeonType.ArenaOutline, 99, false)]
    [InlineData(RuDungeonType.ArenaOutline, 100, true)]
    [InlineData(RuDungeonType.TuiTu, 100, false)]
    public void Only_the_offline_arena_fires_the_turn_skill_on_the_frame_the_gauge_is_full(RuDungeonType type, int ultra, bool fired)
    {
        // The Monk's second act skill, 1006, is the turn skill here.
        using var room = ServerRoom.Castable(type, ultraSkill: 1006);
        var player = Admit(room, Record());
        Assert.Equal(1006, player.SkillMgr.GetTurnSkillID());
        // The gauge counts as full at 100, so 99 does not fire even in the offline arena. Where
        // the skill fires, the gauge falls to 0 in the same frame; elsewhere it keeps its value.
        player.SkillMgr.UltraValue = ultra;
        player.Update(0.02f);
        Assert.Equal(fired ? 0 : ultra, player.SkillMgr.UltraValue);
        Assert.Equal(fired, player.SkillMgr.IsAnySkillLife);
    }

    [Fact]
    public void Safe_area_changes_are_told_at_once_then_at_least_a_second_apart()
    {
        var player = Admit(Room, Record());
        // Entering is told in the first frame. Leaving and entering again fall within the next
        // second, and by its end the state equals the one last told, so a single message goes out.
        player.OnTriggerSafeZone(true);
        player.Update(0.1f);
        player.OnTriggerSafeZone(false);
        Run(player, 0.5f);
        player.OnTriggerSafeZone(true);
        Run(player, 1f);
        Assert.Equal([(sbyte)1], Room.Drain().OfType<PK_BC_PlayerChangeSafeArea>().Select(m => m.IsSafeState));
        Assert.True(player.IsSafeState);
        // A second after the last report the next change is told at once.
        player.OnTriggerSafeZone(false);
        player.Update(0.1f);
        Assert.Equal([(sbyte)0], Room.Drain().OfType<PK_BC_PlayerChangeSafeArea>().Select(m => m.IsSafeState));
    }

    /// <summary>
    /// Fills the partner slots from 0 in the order given and drains the entry messages. The slots
    /// are filled before the player enters; slots beyond the list keep what the record gives them.
    /// </summary>
    private VSEntityPlayer PartneredPlayer(ServerRoom room, params PartnerDetail?[] partners)
    {
        var data = Record();
        for (int i = 0; i < partners.Length; i++) data.Partners[i] = partners[i];
        var player = Admit(room, data);
        room.Drain();
        return player;
    }

    /// <summary>
    /// No partner is out after 1 s, and the first is there by 1.6 s, from slot 0 with the level of
    /// its detail.
    /// </summary>
    [Fact]
    public void The_partner_comes_out_after_its_delay_and_the_next_one_after_it_falls()
    {
        var player = PartneredPlayer(Room, new PartnerDetail(1001, 3, 0, 0, 0), new PartnerDetail(1002, 4, 0, 0, 0));
        Run(player, 1f);
        Assert.Null(player.CurFightPartner);
        Run(player, 0.6f);
        var first = Assert.IsType<VSEntityPartner>(player.CurFightPartner);
        Assert.Equal((1001, 0, 3), (first.PartnerID, first.SlotIndex, first.InfoMgr.CharLevel));
        Assert.Single(Room.Drain().OfType<PK_BC_CreatePartner>());

        first.InfoMgr.KillSelf();
        // The fallen partner is let go within its own death, before another frame. The one in slot
        // 1 comes out within 0.6 s, without the longer delay of the start.
        Assert.Null(player.CurFightPartner);
        Run(player, 0.6f);
        Assert.Equal((1002, 1), (player.CurFightPartner!.PartnerID, player.CurFightPartner.SlotIndex));
    }

    [Fact]
    public void A_kicked_player_takes_his_fighting_partner_out_dead_with_him()
    {
        var player = PartneredPlayer(Room, new PartnerDetail(1001, 3, 0, 0, 0));
        Run(player, 1.6f);
        var partner = Assert.IsType<VSEntityPartner>(player.CurFightPartner);

        // Kicked through the room by GUID, so this covers the whole way from the room to the
        // partner, which must end dead and destroyed.
        Room.KickOutPlayer(player.PlayerGUID);

        Assert.True(partner.InfoMgr.IsDead);
        Assert.Equal(VSEntityState.Destroy, partner.EntityState);
        Assert.Null(player.CurFightPartner);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kicked_player_takes_pets_and_partner_out_and_a_fallen_one_leaves_the_partner_lying(bool kicked)
    {
        var player = PartneredPlayer(Room, new PartnerDetail(1001, 3, 0, 0, 0));
        Run(player, 1.6f);
        var partner = Assert.IsType<VSEntityPartner>(player.CurFightPartner);
        player.OnPetBorn(3001, 1, 10, 1, Vector3.Zero, Vector3.Zero);
        var pet = player.Pets[0];
        Assert.Equal((true, false), (pet.IsPrepare, pet.InfoMgr.IsDead));

        // Partner and pet die in both cases, but the partner's entity is destroyed by the kick
        // alone. When the player falls in battle, the dead partner stays in the room.
        if (kicked) player.OnKickPlayer();
        else player.InfoMgr.BeKill(Room.FightingMonster(), RuHurtReason.Skill, 0, 0, 1, false);

        Assert.True(partner.InfoMgr.IsDead && pet.InfoMgr.IsDead);
        Assert.Equal(kicked, partner.EntityState == VSEntityState.Destroy);
        Assert.Null(player.CurFightPartner);
    }

    /// <summary>
    /// Details built without values stand for empty slots. They must not be taken for fallen
    /// partners, or the player would be told of a countdown for nobody.
    /// </summary>
    [Fact]
    public void A_player_without_partners_hears_of_no_partner_countdown()
    {
        var player = PartneredPlayer(Room, new PartnerDetail(), new PartnerDetail(), new PartnerDetail());
        Run(player, 3f);
        Assert.Null(player.CurFightPartner);
        Assert.Empty(Room.Drain().OfType<PK_BC_PartnerCD>());
    }

    [Fact]
    public void Without_a_rule_that_lets_partners_fight_none_comes_out()
    {
        // The wait of 3 s is well beyond the 1.6 s that bring a partner out elsewhere, so its
        // absence comes from the dungeon's rule and not from a delay.
        using var arena = new ServerRoom(RuDungeonType.ArenaOutline);
        var player = PartneredPlayer(arena, new PartnerDetail(1001, 3, 0, 0, 0));
        Run(player, 3f);
        Assert.Null(player.CurFightPartner);
    }

    // In the botting ground the countdown's end, or the end of the fight, clears the marks of the fallen partners.
    [Theory]
    [InlineData(false, 5.6f)]
    [InlineData(true, 2.6f)]
    public void In_the_botting_ground_a_fallen_partner_returns_when_the_countdown_or_the_fight_ends(bool fights, float back)
    {
        using var ground = new ServerRoom(RuDungeonType.BottingGround);
        var player = PartneredPlayer(ground, new PartnerDetail(1001, 3, 0, 0, 0));
        Run(player, 1.6f);
        player.CurFightPartner!.InfoMgr.KillSelf();
        Run(player, 0.6f);
        // The countdown has been told once by 0.6 s after the fall. The row's time is counted from
        // the fall too, which is why 0.6 is taken off it below.
        Assert.Single(ground.Drain().OfType<PK_BC_PartnerCD>());
        // The blow starts a fight that ends after about 2 s, so the partner returns soon after 2.6
        // s, well ahead of the countdown's end at about 5.6 s.
        if (fights) player.InfoMgr.OnBeHit(99);
        Run(player, back - 0.6f);
        Assert.Null(player.CurFightPartner);
        Run(player, 0.6f);
        Assert.Equal(1001, player.CurFightPartner?.PartnerID);
    }

    /// <summary>
    /// The failed partner is marked dead and its entity is gone from the room. The next slot
    /// follows within the same 1.6 s, so the failure costs no second delay.
    /// </summary>
    [Fact]
    public void A_partner_whose_row_is_missing_is_destroyed_and_the_next_one_comes_out()
    {
        var player = PartneredPlayer(Room, new PartnerDetail(99, 3, 0, 0, 0), new PartnerDetail(1001, 3, 0, 0, 0));
        Run(player, 1.6f);
        Assert.Equal(1001, player.CurFightPartner!.PartnerID);
        Assert.True(player.PlayerData.Partners[0]!.IsDead);
        Assert.DoesNotContain(Room.Entities, e => e is VSEntityPartner { PartnerID: 99 });
    }

    [Fact]
    public void While_every_partner_is_down_the_countdown_repeats_until_a_relive_under_the_rule_brings_the_first_back()
    {
        using var trial = new ServerRoom(RuDungeonType.LiLian);
        var player = PartneredPlayer(trial, new PartnerDetail(1001, 3, 2, 0, 0));
        // In the trial the first partner needs longer to come out, so the wait here is 3.6 s where
        // other tests wait 1.6 s.
        Run(player, 3.6f);
        player.CurFightPartner!.InfoMgr.KillSelf();
        Run(player, 12f);
        var cds = trial.Drain().OfType<PK_BC_PartnerCD>().ToList();
        // Each countdown lasts 5 s and starts anew while all partners are down, so 12 s hold three
        // of them, at about 0.5, 5.5 and 10.5 s.
        Assert.Equal(3, cds.Count);
        Assert.Equal((1001, 5f, 2, 3), (cds[0].PartnerId, cds[0].CD, cds[0].Star, cds[0].Level));
        Assert.Null(player.CurFightPartner);

        // This second player is in the fixture's own room, whose rule revives partners with their
        // master. The relive goes through the room by GUID and brings the same partner back within
        // 0.6 s.
        var player2 = PartneredPlayer(Room, new PartnerDetail(1001, 3, 0, 0, 0));
        Run(player2, 1.6f);
        player2.InfoMgr.BeKill(player, RuHurtReason.Skill, 0, 0, 1, false);
        Assert.Null(player2.CurFightPartner);
        Room.SetPlayerRelive(player2.PlayerGUID, false, false);
        Run(player2, 0.6f);
        Assert.Equal(1001, player2.CurFightPartner!.PartnerID);
    }

    // Rule 1 (the push game) revives partners; rule 2 (the trial) does not.
    [Theory]
    [InlineData(RuDungeonType.TuiTu, 1.6f, true)]
    [InlineData(RuDungeonType.LiLian, 3.6f, false)]
    public void A_relive_cuts_the_partner_countdown_short_only_under_a_rule_that_revives_partners(RuDungeonType type, float delay, bool back)
    {
        using var room = new ServerRoom(type);
        var player = PartneredPlayer(room, new PartnerDetail(1001, 3, 0, 0, 0));
        Run(player, delay);
        player.CurFightPartner!.InfoMgr.KillSelf();
        // The relive is called after the countdown has been told, so a quick return means that the
        // countdown was cut short.
        Run(player, 0.6f);
        Assert.Single(room.Drain().OfType<PK_BC_PartnerCD>());

        player.ReliveAllPartner();
        Run(player, 0.6f);
        Assert.Equal(back, player.CurFightPartner is not null);
        // The mark on the partner's detail agrees with the return: cleared where the rule revives
        // partners, kept where it does not.
        Assert.Equal(!back, player.PlayerData.Partners[0]!.IsDead);
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(false, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 1, false)]
    public void Moving_the_fighting_slot_in_or_out_of_the_fight_sends_its_partner_away_and_the_next_attempt_brings_one_out(bool inFight, int slot,
        bool retired)
    {
        // Slot 0 holds the partner that is out, slot 1 the one in reserve. Moving slot 0 either
        // way destroys the fighting partner; moving slot 1 leaves it alone.
        var player = PartneredPlayer(Room, new PartnerDetail(1001, 3, 0, 0, 0), new PartnerDetail(1002, 4, 0, 0, 0));
        Run(player, 1.6f);
        var partner = Assert.IsType<VSEntityPartner>(player.CurFightPartner);
        Assert.True(player.HasFightPartner(partner.EntityID));
        // The next entity id must be refused, so the answer depends on the partner itself and not
        // on some partner being out.
        Assert.False(player.HasFightPartner(partner.EntityID + 1));

        if (inFight) player.SetPartnerInFight(slot);
        else player.SetPartnerOutFight(slot);

        Assert.Equal(retired, partner.EntityState == VSEntityState.Destroy);
        Assert.Equal(!retired, player.HasFightPartner(partner.EntityID));
        Run(player, 0.6f);
        var now = Assert.IsType<VSEntityPartner>(player.CurFightPartner);
        // Compares the entities themselves: after slot 0 was moved, another partner entity is out
        // 0.6 s later, otherwise it is still the same one.
        Assert.Equal(retired, now != partner);
    }
}

/*
 * Sends client packets and direct calls to a player entity in a simulated server room and checks
 * what the battle logic does with them: potions, emoticons, attack modes, targets, movement,
 * mounts and casts that open boxes or take flags. A test adds a player, feeds it through
 * HandleMessage, moves time on, then compares entity state with what the room recorded. Drain and
 * SentTypes read the sent packets, Addresses tells who each one went to, and PotionsToLogic,
 * GlobesTriggered and CampScores record effects outside the packets. Tests that depend on the
 * dungeon type build their own room instead of using the shared Room.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Entities;

public sealed class PlayerOperationTests : ServerRoomTest
{
    /// <summary>
    /// CollectSkill is the cast that can carry a box or flag operation; OtherSkill stands for a
    /// cast that cannot, and is used to replace a collect or to be refused.
    /// </summary>
    private const int CollectSkill = 1009, OtherSkill = 1005;

    /// <summary>
    /// The room's packets are drained after the join, so exact lists and Assert.Single see just
    /// what the test itself causes. The default GUID 5 is the number that appears in the addresses
    /// "only 5" and "all but 5".
    /// </summary>
    private static VSEntityPlayer Player(ServerRoom room, long guid = 5, int level = 12)
    {
        var player = room.Add(new VSEntityPlayer(room.NewEntityId(), RuCampType.Bright,
            new VSPlayerData { PlayerGUID = guid, Job = RuCharJob.Monk, Level = level }));
        room.Drain();
        return player;
    }

    /// <summary>
    /// Time passes here for the one entity, in steps of 0.1, without a call to the room's Update.
    /// The small margin absorbs float drift in the sum: 0.3 seconds gives exactly three updates,
    /// not a fourth when t lands just beside 0.3.
    /// </summary>
    private static void Run(VSEntityObject entity, float seconds)
    {
        for (float t = 0; t < seconds - 1e-4f; t += 0.1f) entity.Update(0.1f);
    }

    [Fact]
    public void A_potion_waits_until_strictly_after_its_release_time_and_a_drink_is_told_to_the_player_and_the_logic_server()
    {
        var player = Player(Room);
        Room.Update(1f);
        player.HandleMessage(new PK_CB_PlayerUsePotion());
        Assert.True(player.InfoMgr.IsContainsBuff(30));
        // The list is compared whole, so the order counts as well: the buff starts before the
        // potion packet is sent.
        Assert.Equal([RuNetMsgType.BC_BuffStart, RuNetMsgType.BC_PlayerUsePotion], Room.SentTypes());
        Assert.Equal(1, Room.PotionsToLogic);

        // The first drink was at battle time 1 and the next is released at 6. The tries at 5 and
        // at exactly 6 are both refused, and the one at 6.01 succeeds, which pins the comparison
        // as strictly greater.
        Room.Update(4f);
        player.HandleMessage(new PK_CB_PlayerUsePotion());
        Room.Update(1f);
        Assert.Equal(6d, Room.BattleTime);
        player.HandleMessage(new PK_CB_PlayerUsePotion());
        // SentTypes empties what it returns, so the packet of the first drink is no longer in the
        // list and a match here could only come from one of the two early tries.
        Assert.DoesNotContain(RuNetMsgType.BC_PlayerUsePotion, Room.SentTypes());
        Room.Update(0.01f);
        player.HandleMessage(new PK_CB_PlayerUsePotion());
        Assert.Equal(2, Room.PotionsToLogic);
    }

    [Theory]
    [InlineData(RuDungeonType.TuiTu, true)]
    [InlineData(RuDungeonType.SanskritTower, true)]
    [InlineData(RuDungeonType.MainCity, true)]
    [InlineData(RuDungeonType.Simulate, true)]
    [InlineData(RuDungeonType.LiLian, true)]
    [InlineData(RuDungeonType.ArenaOnline, false)]
    [InlineData(RuDungeonType.GuildBattle, false)]
    public void A_potion_is_drunk_everywhere_but_told_to_the_player_and_the_logic_server_only_in_solo_maps(RuDungeonType type, bool told)
    {
        using var room = new ServerRoom(type);
        var player = Player(room);
        room.Update(1f);
        player.HandleMessage(new PK_CB_PlayerUsePotion());
        // The buff is checked in every row, so a false row means a potion that worked silently,
        // not one that was refused.
        Assert.True(player.InfoMgr.IsContainsBuff(30));
        Assert.Equal(told, room.SentTypes().Contains(RuNetMsgType.BC_PlayerUsePotion));
        Assert.Equal(told ? 1 : 0, room.PotionsToLogic);
    }

    [Fact]
    public void An_emoticon_goes_to_the_others_and_waits_its_cool_down()
    {
        var player = Player(Room);
        player.HandleMessage(new PK_CB_PlayerPlayEmoticon { EmoticonID = 4, PlayerGUID = 5 });
        // This second emoticon falls in the cool-down of the first and is dropped without a
        // packet, so the Assert.Single that follows would fail if it were shown or queued.
        player.HandleMessage(new PK_CB_PlayerPlayEmoticon { EmoticonID = 5, PlayerGUID = 5 });
        var shown = Assert.Single(Room.Drain().OfType<PK_BC_PlayerPlayEmoticon>());
        Assert.Equal((player.EntityID, (short)4, "all but 5"), (shown.EntityID, shown.EmoticonID, Room.Addresses[shown]));
        // The cool-down runs down in the player's own Update, so advancing the entity is enough;
        // after 3.1 seconds the same emoticon 5 is accepted.
        Run(player, 3.1f);
        player.HandleMessage(new PK_CB_PlayerPlayEmoticon { EmoticonID = 5, PlayerGUID = 5 });
        Assert.Single(Room.Drain().OfType<PK_BC_PlayerPlayEmoticon>());
    }

    /// <summary>
    /// Code 10001 goes with an accepted change, told to all with the new mode; 10000 is a refusal
    /// told to the player alone with the mode it keeps. So a refused Slaughter request answers
    /// "10000 1 only 5", because the player is still in mode 1. A player below the level gets no
    /// answer.
    /// </summary>
    public static TheoryData<string, RuPlayerAttackMode, string> AttackModes => new()
    {
        // set-up, requested mode, answer (none, or result code, mode and address)
        { "below the level", RuPlayerAttackMode.Slaughter, "none" },
        { "", RuPlayerAttackMode.Slaughter, "10001 3 all" },
        { "slaughter count at the limit", RuPlayerAttackMode.Slaughter, "10000 1 only 5" },
        { "", RuPlayerAttackMode.Family, "10000 1 only 5" },
        { "in a family", RuPlayerAttackMode.Family, "10001 2 all" },
        { "hit just now", RuPlayerAttackMode.Peace, "10000 1 only 5" },
        { "hit over two seconds ago", RuPlayerAttackMode.Peace, "10001 1 all" },
        { "changed just now", RuPlayerAttackMode.None, "10000 3 only 5" },
        { "changed over four seconds ago", RuPlayerAttackMode.None, "10001 0 all" },
    };

    [Theory]
    [MemberData(nameof(AttackModes))]
    public void An_attack_mode_change_is_answered_by_its_rule(string setup, RuPlayerAttackMode mode, string answer)
    {
        using var room = new ServerRoom(RuDungeonType.BottingGround);
        // Level 10 is the lowest that may change mode, so 9 and 10 test both sides of that limit.
        var player = Player(room, level: setup == "below the level" ? 9 : 10);
        var data = player.PlayerData;
        if (setup == "slaughter count at the limit") data.SlaughterNum = 3;
        if (setup == "in a family") data.FamilyID = 8;
        if (setup.StartsWith("hit")) player.InfoMgr.StateMgr.SetInFightState();
        // This set-up change to mode 3 must itself succeed: it starts the waiting time between
        // changes, and it is why the "changed just now" row reports 3 as the mode kept.
        if (setup.StartsWith("changed")) player.HandleMessage(new PK_CB_PlayerChangeAttackMode { AttackMode = 3 });
        if (setup.EndsWith("ago")) Run(player, setup.StartsWith("hit") ? 2.1f : 4.1f);
        // The set-up may have sent its own mode reply. Without this drain SingleOrDefault would
        // find two replies and throw, or take the set-up's reply for the answer.
        room.Drain();

        player.HandleMessage(new PK_CB_PlayerChangeAttackMode { AttackMode = (short)mode });
        var reply = room.Drain().OfType<PK_BC_CharChangeAttackMode>().SingleOrDefault();
        string seen = reply is null ? "none" : $"{reply.ResultCode} {reply.PKMode} {room.Addresses[reply]}";
        Assert.Equal(answer, seen);
    }

    [Fact]
    public void Target_cycling_walks_the_enemies_in_reach_in_room_order_and_starts_again_with_the_first()
    {
        var player = Player(Room);
        var enemies = Enumerable.Range(0, 3).Select(_ => Room.FightingMonster()).ToList();
        var far = Room.FightingMonster();
        // The fourth monster is moved out of reach, so the cycle must return to the first enemy
        // after the third.
        far.Trans!.Position = new Vector3(50, 0, 0);
        var chosen = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            Run(player, 0.3f);
            player.HandleMessage(new PK_CB_PlayerChangeTarget());
            // The second request comes with no time in between and must be ignored. If both
            // counted, the first round would end on enemies[1] instead of enemies[0]; the 0.3
            // seconds at the top of each round let the next request through.
            player.HandleMessage(new PK_CB_PlayerChangeTarget());
            chosen.Add(player.CharAI!.Brain.Target!.EntityID);
        }
        Assert.Equal([enemies[0].EntityID, enemies[1].EntityID, enemies[2].EntityID, enemies[0].EntityID, enemies[1].EntityID], chosen);

        player.HandleMessage(new PK_CB_PlayerChooseTarget { TargetEntityID = enemies[2].EntityID });
        Assert.Same(enemies[2], player.CharAI!.Brain.Target);
        // An id that matches no entity leaves the current target alone, while id 0 clears it.
        // After clearing, cycling starts again from the first enemy and not from the one after
        // enemies[2].
        player.HandleMessage(new PK_CB_PlayerChooseTarget { TargetEntityID = 4242 });
        Assert.Same(enemies[2], player.CharAI.Brain.Target);
        player.HandleMessage(new PK_CB_PlayerChooseTarget { TargetEntityID = 0 });
        Assert.Null(player.CharAI.Brain.Target);
        Run(player, 0.3f);
        player.HandleMessage(new PK_CB_PlayerChangeTarget());
        Assert.Same(enemies[0], player.CharAI.Brain.Target);
    }

    /// <summary>
    /// Either side's mode can make an enemy: a peaceful player still sees a slaughterer as one.
    /// Both players get the same team, and team 0 counts as no team, since rows with 0 can be
    /// enemies while the row with 3 cannot. A level 9 player is not an enemy even in Slaughter
    /// mode.
    /// </summary>
    [Theory]
    [InlineData(RuPlayerAttackMode.Peace, RuPlayerAttackMode.Peace, 0, 10, false)]
    [InlineData(RuPlayerAttackMode.Peace, RuPlayerAttackMode.Slaughter, 0, 10, true)]
    [InlineData(RuPlayerAttackMode.Family, RuPlayerAttackMode.Peace, 0, 10, false)]
    [InlineData(RuPlayerAttackMode.Family, RuPlayerAttackMode.Family, 0, 10, true)]
    [InlineData(RuPlayerAttackMode.Slaughter, RuPlayerAttackMode.Peace, 0, 10, true)]
    [InlineData(RuPlayerAttackMode.Slaughter, RuPlayerAttackMode.Peace, 3, 10, false)]
    [InlineData(RuPlayerAttackMode.Slaughter, RuPlayerAttackMode.Peace, 0, 9, false)]
    public void In_the_botting_ground_attack_modes_decide_which_players_are_enemies(RuPlayerAttackMode mine, RuPlayerAttackMode theirs,
        int team, int theirLevel, bool isEnemy)
    {
        using var room = new ServerRoom(RuDungeonType.BottingGround);
        var player = Player(room);
        var other = room.Add(new VSEntityPlayer(room.NewEntityId(), RuCampType.Dark,
            new VSPlayerData { PlayerGUID = 6, Job = RuCharJob.Monk, Level = theirLevel, PKMode = (int)theirs, TeamId = team }));
        (player.PlayerData.PKMode, player.PlayerData.TeamId) = ((int)mine, team);
        var monster = room.FightingMonster();
        var found = room.FindTabEnemy(player, Vector3.Zero, 10);
        Assert.Equal(isEnemy, found.Contains(other));
        // The monster must be found in each row, so a search that returns nothing cannot pass the
        // rows that expect no enemy player.
        Assert.Contains(monster, found);
    }

    [Fact]
    public void A_move_during_an_assisted_cast_is_dropped_but_a_position_report_still_breaks_auto_fight()
    {
        var player = Player(Room);
        player.SetAutoFight(true);
        player.AssistFight!.State = VSPlayerAssistAI.AssistState.Move;
        Assert.True(player.IsInAssistState());
        player.HandleMessage(new PK_CB_PlayerMoveTo { DestPos = new Vector3(3, 0, 3) });
        // Auto fight still being on shows that the move was dropped, because an accepted move
        // switches it off. The position report is not held back by the assist state and does
        // switch it off.
        Assert.True(player.CharAI!.Enable);
        player.HandleMessage(new PK_CB_PlayerPositionSync { Position = Vector3.Zero, Time = 1 });
        Assert.False(player.CharAI.Enable);
    }

    [Fact]
    public void Auto_fight_answers_the_player_and_keeps_to_where_it_was_switched_on()
    {
        var player = Player(Room);
        player.Trans!.Position = new Vector3(2, 0, 1);
        player.HandleMessage(new PK_CB_AutoFight { AutoFight = true });
        Assert.True(Assert.Single(Room.Drain().OfType<PK_BC_AutoFight>()).IsAuto);
        // The origin is the player's position at the moment of the switch, which is why the player
        // is moved away from zero first.
        Assert.Equal(new Vector3(2, 0, 1), player.CharAI!.Brain.AutoFightOriginPos);
        player.HandleMessage(new PK_CB_PlayerPrefsInfo { EnableAssistFight = false });
        Assert.False(player.AssistFight!.Enable);
    }

    [Fact]
    public void The_players_walk_report_and_stop_messages_drive_its_movement()
    {
        TestNavigation.Square(0, 0, 20, 20);
        var player = Player(Room);
        player.SetAutoFight(true);
        player.HandleMessage(new PK_CB_PlayerMoveTo { DestPos = new Vector3(6, 0, 0) });
        Assert.True(player.MoveMgr.IsPathMoving);
        // Walking by hand takes control back from auto fight, so the AI is off as soon as the path
        // starts.
        Assert.False(player.CharAI!.Enable);
        player.HandleMessage(new PK_CB_PlayerStopPathMove());
        Assert.False(player.MoveMgr.IsPathMoving);
        player.HandleMessage(new PK_CB_PlayerMoveTo { DestPos = new Vector3(6, 0, 0) });
        // A report ends the walk before it is checked, even one over no ground.
        player.HandleMessage(new PK_CB_PlayerPositionSync { Position = new Vector3(0.5f, 0, 0), Time = 1, State = 1 });
        Assert.False(player.MoveMgr.IsPathMoving);
    }

    /// <summary>
    /// Both kinds of turn send the look-at packet; they differ in the player's own angle. A forced
    /// turn to +X gives a yaw of 90 at once, while a free one still reads 0 because no Update has
    /// run to turn the player.
    /// </summary>
    [Theory]
    [InlineData(true, 90f)]
    [InlineData(false, 0f)]
    public void A_forced_turn_faces_at_once_and_a_free_one_is_left_to_the_turning(bool isForce, float yaw)
    {
        var player = Player(Room);
        player.HandleMessage(new PK_CB_PlayerRotate { Direction = Vector3.UnitX, IsForce = isForce });
        var look = Assert.Single(Room.Drain().OfType<PK_BC_CharLookAt>());
        Assert.Equal(isForce, look.IsForced);
        Assert.Equal(yaw, player.Trans!.EulerAngles.Y, 3);
    }

    [Fact]
    public void A_cast_ends_the_walk_and_auto_fight_switched_on_leaves_the_mount()
    {
        TestNavigation.Square(0, 0, 20, 20);
        var player = Player(Room);
        Assert.True(player.MoveMgr.MoveTo(new Vector3(6, 0, 0)));
        player.HandleMessage(new PK_CB_PlayerUseSkill { SkillId = OtherSkill });
        Assert.False(player.MoveMgr.IsPathMoving);
        player.HandleMessage(new PK_CB_AutoFight { AutoFight = true });
        Assert.True(player.CharAI!.Enable);
        player.HandleMessage(new PK_CB_AutoFight { AutoFight = false });
        Assert.False(player.CharAI.Enable);
    }

    [Theory]
    [InlineData("auto fight off", true)]
    [InlineData("auto fight on", false)]
    [InlineData("cast", false)]
    [InlineData("quit ride", false)]
    public void Switching_auto_fight_on_a_cast_or_a_quit_takes_the_player_off_the_mount(string message, bool riding)
    {
        var player = Player(Room);
        player.InfoMgr.AddBuff(player.InfoMgr.StateMgr.RideBuffID, player, RuBuffReason.GameLogic, null);
        player.HandleMessage(message switch
        {
            "auto fight off" => new PK_CB_AutoFight { AutoFight = false },
            "auto fight on" => new PK_CB_AutoFight { AutoFight = true },
            "cast" => new PK_CB_PlayerUseSkill { SkillId = OtherSkill },
            _ => (KaNetPacket)new PK_CB_PlayerQuitRide(),
        });
        // The pattern fails for a missing buff and for one that is present but dead, so both count
        // as being off the mount.
        Assert.Equal(riding, player.InfoMgr.GetBuff(player.InfoMgr.StateMgr.RideBuffID) is { IsDead: false });
    }

    /// <summary>
    /// Reach is whatever the room's GlobesInReach table says, not a distance. A globe made with
    /// inReach false is in the room as an entity but has no entry there; the score is what a flag
    /// is worth.
    /// </summary>
    private VSEntityObject Globe(ServerRoom room, int score = 0, bool inReach = true)
    {
        var globe = room.Add(new VSEntityObject(room.NewEntityId(), RuEntityType.MagicGlobe));
        if (inReach) room.GlobesInReach[globe.EntityID] = score;
        return globe;
    }

    /// <summary>
    /// Plays one whole cast by hand. The packet attaches the special operation to the coming cast,
    /// the start takes it up, and the end performs it unless interrupted is true, so the three
    /// calls must stay in this order.
    /// </summary>
    private static void Cast(VSEntityPlayer player, int skillId, VSEntityPlayer.PlayerSpecialOperateType type, int param, bool interrupted = false)
    {
        player.HandleMessage(new PK_CB_PlayerUseSkill { SkillId = skillId, OperateType = (sbyte)type, OperateParam0 = param });
        player.OnSkillStart(skillId);
        player.OnSkillEnd(skillId, interrupted);
    }

    [Fact]
    public void Opening_a_box_runs_its_logic_once_and_a_vanished_box_answers_open_box_failed()
    {
        var player = Player(Room);
        var box = Globe(Room);
        Cast(player, CollectSkill, VSEntityPlayer.PlayerSpecialOperateType.OpenBattleBox, box.EntityID);
        Assert.Equal([box.EntityID], Room.GlobesTriggered);
        Assert.Equal(VSEntityState.Destroy, box.EntityState);

        // The box was destroyed by the first cast, so the same id now fails with an answer to this
        // player alone, and its logic does not run a second time.
        Cast(player, CollectSkill, VSEntityPlayer.PlayerSpecialOperateType.OpenBattleBox, box.EntityID);
        var failed = Assert.Single(Room.Drain().OfType<PK_BC_MagicGlobeOnLogic>());
        Assert.Equal((box.EntityID, player.EntityID, (int)MagicGlobeLogicResultType.OpenBoxFailed, "only 5"),
            (failed.MagicGlobeEntityId, failed.PlayerEntityId, failed.Result, Room.Addresses[failed]));
        Assert.Single(Room.GlobesTriggered);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Opening_a_battle_box_in_reach_collects_it_and_one_out_of_reach_casts_nothing(bool inReach)
    {
        using var room = ServerRoom.Castable();
        var player = Player(room);
        var box = Globe(room, inReach: inReach);
        player.OpenBattleBox(box.EntityID);
        // This room lets the skill really be cast, so the short update starts it and OnSkillStart
        // is not called by hand. Out of reach no cast begins, and the OnSkillEnd that follows then
        // has nothing to perform.
        player.Update(0.02f);
        Assert.Equal(inReach, player.SkillMgr.GetSkill(CollectSkill)!.IsLife);
        player.OnSkillEnd(CollectSkill, false);
        Assert.Equal(inReach ? [box.EntityID] : [], room.GlobesTriggered);
    }

    [Fact]
    public void An_interrupted_or_replaced_special_cast_does_nothing()
    {
        var player = Player(Room);
        var box = Globe(Room);
        Cast(player, CollectSkill, VSEntityPlayer.PlayerSpecialOperateType.OpenBattleBox, box.EntityID, interrupted: true);
        player.HandleMessage(new PK_CB_PlayerUseSkill
        {
            SkillId = CollectSkill, OperateType = (sbyte)VSEntityPlayer.PlayerSpecialOperateType.OpenBattleBox, OperateParam0 = box.EntityID,
        });
        // Another skill starting in place of the collect discards the waiting operation, so the
        // later end of the collect skill finds none.
        player.OnSkillStart(OtherSkill);
        player.OnSkillEnd(CollectSkill, false);
        Assert.Empty(Room.GlobesTriggered);
        Assert.Equal(VSEntityState.Live, box.EntityState);
    }

    /// <summary>The special operation belongs to one cast: it needs that cast's start, and it is gone after its end or a cast that replaced it.</summary>
    [Theory]
    [InlineData("end without a start")]
    [InlineData("replaced, then a plain collect")]
    [InlineData("performed, then a plain collect")]
    public void A_special_operation_is_performed_once_by_the_cast_that_carried_it(string sequence)
    {
        var player = Player(Room);
        var box = Globe(Room);
        player.HandleMessage(new PK_CB_PlayerUseSkill
        {
            SkillId = CollectSkill, OperateType = (sbyte)VSEntityPlayer.PlayerSpecialOperateType.OpenBattleBox, OperateParam0 = box.EntityID,
        });
        int performed = 0;
        switch (sequence)
        {
            case "end without a start":
                player.OnSkillEnd(CollectSkill, false);
                break;
            case "replaced, then a plain collect":
                player.OnSkillStart(OtherSkill);
                // This collect starts without a new packet, so it must not inherit the box
                // operation that the other cast displaced.
                player.OnSkillStart(CollectSkill);
                player.OnSkillEnd(CollectSkill, false);
                break;
            default:
                player.OnSkillStart(CollectSkill);
                player.OnSkillEnd(CollectSkill, false);
                performed = 1;
                player.OnSkillStart(CollectSkill);
                player.OnSkillEnd(CollectSkill, false);
                break;
        }
        Assert.Equal(performed, Room.GlobesTriggered.Count);
        // A second run of the operation on the destroyed box would not raise the trigger count but
        // would answer OpenBoxFailed, so the absence of that packet is checked too.
        Assert.Empty(Room.Drain().OfType<PK_BC_MagicGlobeOnLogic>());
    }

    /// <summary>
    /// Scoring needs a guild room, a flag in reach and the collect skill; the last three rows each
    /// break one of these. The TuiTu row still switches auto fight off, because reach and skill fit
    /// and just the room type denies the score.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.GuildBattle, true, CollectSkill, new[] { 25 })]
    [InlineData(RuDungeonType.TuiTu, true, CollectSkill, new int[0])]
    [InlineData(RuDungeonType.GuildBattle, false, CollectSkill, new int[0])]
    [InlineData(RuDungeonType.GuildBattle, true, OtherSkill, new int[0])]
    public void A_flag_pick_up_in_a_guild_room_scores_for_the_camp_and_a_cast_that_does_not_fit_is_ignored(RuDungeonType type,
        bool inReach, int skillId, int[] scores)
    {
        using var room = new ServerRoom(type);
        var player = Player(room);
        player.SetAutoFight(true);
        var flag = Globe(room, 25, inReach);
        Cast(player, skillId, VSEntityPlayer.PlayerSpecialOperateType.PickupFamilyBattleFlag, flag.EntityID);
        Assert.Equal(scores, room.CampScores);
        // A flag that scored is used up, while one that did not stays live and can still be taken.
        Assert.Equal(scores.Length > 0 ? VSEntityState.Destroy : VSEntityState.Live, flag.EntityState);
        // A cast that does not fit changes nothing, auto fight included.
        Assert.Equal(inReach && skillId == CollectSkill, !player.CharAI!.Enable);
    }
}

/*
 * Exercises the movements a server character can be put into (knocks, charge, jump, fear,
 * teleport, path walks) and the rules that pick how a mover finds its ground. Tests order a
 * movement on MoveMgr, advance it with Update, then compare the position and the messages drained
 * from the room. Start only sets a movement going and the updates carry it out, whereas StepMove
 * moves the character in the call itself. Draining empties the queue, so a check sees only what
 * was sent since the last drain.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;
using Game.VirtualServer.Movement;

namespace Game.Tests.VirtualServer.Movement;

public sealed partial class ServerMovementTests
{
    /// <summary>
    /// The two numbers are distance and time for knocks, charge and jump, but turn interval and
    /// time for fear. Teleport takes the distance alone, and any unlisted name ends up there too.
    /// </summary>
    private static void Start(VSCharMoveMgr move, string kind, Vector3 direction, float first, float second)
    {
        switch (kind)
        {
            case "KnockFly": move.KnockFly(direction, first, second); break;
            case "KnockBack": move.KnockBack(direction, first, second); break;
            case "Charge": move.Charge(direction, first, second); break;
            case "Jump": move.Jump(direction, first, second); break;
            case "Fear": move.Fear(direction, first, second); break;
            default: move.Teleport(direction, first); break;
        }
    }

    private static bool IsRunning(VSCharMoveMgr move, string kind) => kind switch
    {
        "KnockFly" => move.IsKnockFly,
        "KnockBack" => move.IsKnockBack,
        "Charge" => move.IsCharge,
        "Jump" => move.IsJump,
        _ => move.IsFear,
    };

    /// <summary>A quarter second at 0.05 a frame is four steps; knocks and fear also push a character that is held in place.</summary>
    [Theory]
    [InlineData("KnockFly", false, "LookBackForward", 0.8f)]
    [InlineData("KnockBack", true, "LookBackForward", 0.8f)]
    [InlineData("KnockFly", true, "LookBackForward", 0.8f)]
    [InlineData("Charge", false, "LookForward", 0.8f)]
    [InlineData("Jump", false, "LookForward", 0.8f)]
    [InlineData("Charge", true, null, 0f)]
    [InlineData("Jump", true, null, 0f)]
    [InlineData("Fear", false, "LookForward", 0.6f)]
    [InlineData("Fear", true, "LookForward", 0.6f)]
    public void Each_step_kind_steps_every_update_within_its_time_and_skill_steps_wait_for_a_free_character(string kind, bool bound,
        string? type, float distance)
    {
        var monster = Room.FightingMonster();
        if (bound) monster.InfoMgr.State.SetState(RuCharState.Bound, true);
        // Fear's first number is its interval: long enough here for the direction to stay.
        Start(monster.MoveMgr, kind, new Vector3(2, 0, 0), kind == "Fear" ? 10 : 1, 0.25f);
        // Even a held character counts as charging or jumping: the time runs on and only the steps
        // are left out.
        Assert.True(IsRunning(monster.MoveMgr, kind));
        Room.Drain();
        // Distance 1 over 0.25 seconds is a speed of 4, or 0.2 a frame; the fifth update reaches
        // the time and takes no step, which leaves 0.8. Fear uses the move speed of 3 instead: 4 *
        // 0.15 = 0.6. The direction's length of 2 does not double either.
        for (int i = 0; i < 8; i++) monster.Update(0.05f);

        var steps = Steps();
        // Running reports are left out because their number depends on the report period. What
        // must hold is one Begin and one End, or neither for a held character that takes no step.
        Assert.Equal(type is null ? [] : [$"{type} Begin", $"{type} End"], steps.Where(s => s.PositionState != (int)RuPositionSyncState.Running).Select(Phase));
        Assert.Equal(distance, monster.Trans!.Position.X, 3);
        Assert.False(IsRunning(monster.MoveMgr, kind));
    }

    [Fact]
    public void A_knock_of_the_least_duration_is_accepted()
    {
        var monster = Room.FightingMonster();
        monster.MoveMgr.KnockFly(Vector3.UnitX, 1, 0.001f);
        Assert.True(monster.MoveMgr.IsKnockFly);
        Assert.DoesNotContain(Room.Log.Lines, l => l.Text.StartsWith("Invalid param."));
    }

    [Fact]
    public void Stopping_every_step_kind_leaves_only_a_pending_teleport()
    {
        var monster = Room.FightingMonster();
        var move = monster.MoveMgr;
        foreach (var kind in new[] { "KnockFly", "KnockBack", "Fear", "Charge", "Jump" }) Start(move, kind, Vector3.UnitX, 1, 0.5f);
        // The teleport waits for the next update, and StopAllStepMove does not take it back.
        // Landing at exactly (0, 0, 2) also shows that none of the stopped kinds, which aim along
        // X, moved the character.
        move.Teleport(Vector3.UnitZ, 2);
        move.StopAllStepMove();
        Assert.False(move.IsKnockFly || move.IsKnockBack || move.IsFear || move.IsCharge || move.IsJump);
        monster.Update(0.1f);
        Assert.Equal(new Vector3(0, 0, 2), monster.Trans!.Position);
    }

    [Fact]
    public void Stopping_fear_and_charge_lets_a_jump_go_on()
    {
        var monster = Room.FightingMonster();
        var move = monster.MoveMgr;
        foreach (var kind in new[] { "Fear", "Charge", "Jump" }) Start(move, kind, Vector3.UnitX, 1, 0.5f);
        move.StopFearAndCharge();
        Assert.Equal((false, false, true), (move.IsFear, move.IsCharge, move.IsJump));
        // The jump's speed of 1 / 0.5 = 2 gives 0.2 in 0.1 seconds, with nothing added by the
        // stopped fear and charge.
        monster.Update(0.1f);
        Assert.Equal(0.2f, monster.Trans!.Position.X, 4);
    }

    /// <summary>With a half-second interval and quarter-second frames the direction changes when the interval is passed, not reached.</summary>
    [Fact]
    public void Fear_turns_at_once_each_time_its_interval_is_passed_and_ends_when_its_time_is_reached()
    {
        var monster = Room.FightingMonster();
        var move = monster.MoveMgr;
        move.Fear(Vector3.UnitX, 0.5f, 2f);
        // Seven frames make 1.75 of the 2 seconds. The interval count goes 0.25, 0.5, 0.75 and
        // only the last is past 0.5, so turns come on updates 3 and 6; with the one at the start
        // that makes three forced looks. Quarters are exact in single precision, so rounding
        // cannot blur the border.
        for (int i = 0; i < 7; i++) monster.Update(0.25f);
        Assert.True(move.IsFear);
        Assert.Equal(3, Room.Drain().OfType<PK_BC_CharLookAt>().Count(m => m.IsForced));
        var before = monster.Trans!.Position;
        monster.Update(0.25f);
        Assert.False(move.IsFear);
        Assert.Equal(before, monster.Trans.Position);
    }

    /// <summary>
    /// Only the first update steps: the second brings the time to exactly 0.5 and ends the fear, so
    /// the distance is one frame's worth, 3 * 0.25 = 0.75.
    /// </summary>
    [Fact]
    public void A_fear_whose_time_is_reached_exactly_takes_no_further_step()
    {
        var monster = Room.FightingMonster();
        monster.MoveMgr.Fear(Vector3.UnitX, 10, 0.5f);
        monster.Update(0.25f);
        monster.Update(0.25f);
        Assert.Equal(monster.InfoMgr.MoveSpeed * 0.25f, monster.Trans!.Position.X, 4);
    }

    /// <summary>Updates (1-based) that carry a running report, for frames that land exactly on the report periods.</summary>
    [Theory]
    [InlineData(false, 0.1f, "all", "2 4 6")]
    [InlineData(true, 0.05f, "all but 5", "3 6")]
    [InlineData(true, 0.05f, "only 5", "2 4 6")]
    public void A_running_step_is_reported_once_a_period_is_passed_not_reached(bool isPlayer, float frame, string address, string updates)
    {
        VSEntityCharacter mover = isPlayer ? Room.FightingPlayer() : Room.FightingMonster();
        var sent = new List<int>();
        for (int update = 1; update <= 6; update++)
        {
            // A step lasts only while it is ordered anew before every update. The count starts
            // afresh after a report: at 0.05 a frame the period of 0.1 for the others is first
            // passed at 0.15, on update 3, and the player's own period of 0.05 at 0.1, on update
            // 2.
            mover.MoveMgr.StepMove(Vector3.UnitZ, 3, frame);
            mover.Update(frame);
            if (Steps().Any(m => m.PositionState == (int)RuPositionSyncState.Running && Room.Addresses[m] == address)) sent.Add(update);
        }
        Assert.Equal(updates, string.Join(" ", sent));
    }

    /// <summary>
    /// Character, dungeon, then the expected path and step type. In these rows a player has
    /// RaycastFAD except for steps in MiniGameTuiTui, while a monster's steps stay RaycastDown and
    /// its path type changes with the dungeon.
    /// </summary>
    public static TheoryData<string, RuDungeonType, VSPathMoveType, VSStepMoveType> MoveTypes => new()
    {
        { "monster", RuDungeonType.TuiTu, VSPathMoveType.RaycastDown, VSStepMoveType.RaycastDown },
        { "monster", RuDungeonType.BattleGround, VSPathMoveType.Navmesh, VSStepMoveType.RaycastDown },
        { "monster", RuDungeonType.ExpGround, VSPathMoveType.Navmesh, VSStepMoveType.RaycastDown },
        { "player", RuDungeonType.ExpGround, VSPathMoveType.RaycastFAD, VSStepMoveType.RaycastFAD },
        { "player", RuDungeonType.TuiTu, VSPathMoveType.RaycastFAD, VSStepMoveType.RaycastFAD },
        { "player", RuDungeonType.MiniGameTuiTui, VSPathMoveType.RaycastFAD, VSStepMoveType.CustomRaycastDown },
    };

    [Theory]
    [MemberData(nameof(MoveTypes))]
    public void The_move_types_follow_the_character_and_the_dungeon(string who, RuDungeonType dungeon, VSPathMoveType path, VSStepMoveType step)
    {
        using var room = new ServerRoom(dungeon);
        Ground();
        VSEntityCharacter mover = who == "player" ? room.FightingPlayer() : room.FightingMonster();
        Assert.Equal((path, step), (mover.MoveMgr.PathMoveType, mover.MoveMgr.StepMoveType));
    }

    /// <summary>The push mini-game's players find ground up to twenty below a report or a step; elsewhere two.</summary>
    [Theory]
    [InlineData(RuDungeonType.MiniGameTuiTui, true)]
    [InlineData(RuDungeonType.TuiTu, false)]
    public void A_report_high_above_the_ground_is_accepted_only_in_the_push_mini_game(RuDungeonType dungeon, bool accepted)
    {
        using var room = new ServerRoom(dungeon);
        Ground();
        var player = room.FightingPlayer();
        // The report is only 0.5 away on the level, so the 5 units of height decide: inside a
        // search depth of twenty, beyond one of two. An accepted report is put on the ground at
        // height 0.
        player.MoveMgr.PositionSync(new PK_CB_PlayerPositionSync { Position = new Vector3(0.5f, 5, 0), Time = 1, State = 1 });
        Assert.Equal(accepted ? 0.5f : 0f, player.Trans!.Position.X, 4);
        Assert.Equal(0f, player.Trans.Position.Y, 4);
    }

    [Fact]
    public void A_push_mini_game_step_lands_on_the_ground_below_and_stays_where_there_is_none()
    {
        using var room = new ServerRoom(RuDungeonType.MiniGameTuiTui);
        Ground();
        var player = room.FightingPlayer();
        player.Trans!.Position = new Vector3(0, 0.5f, 0);
        player.MoveMgr.StepMove(Vector3.UnitX, 3, 0.1f);
        Assert.Equal(new Vector3(0.3f, 0, 0), player.Trans.Position);
        // The ground ends at 20 and the step would reach 20.2, so the whole step is given up
        // instead of being cut short at the edge.
        player.Trans.Position = new Vector3(19.9f, 0, 0);
        player.MoveMgr.StepMove(Vector3.UnitX, 3, 0.1f);
        Assert.Equal(new Vector3(19.9f, 0, 0), player.Trans.Position);
    }

    [Fact]
    public void A_player_steps_up_to_a_dynamic_obstacle_and_no_further()
    {
        var player = Room.FightingPlayer();
        var pillar = new Engine.GameObject("Pillar").Transform;
        pillar.Position = new Vector3(1, 0, 0);
        Room.AddDynamicObstacle(pillar, 0.5f);
        // Without the pillar ten steps would reach 3. The range asks for some headway and a halt
        // short of the centre at 1, without fixing the exact point of contact.
        for (int i = 0; i < 10; i++) player.MoveMgr.StepMove(Vector3.UnitX, 3, 0.1f);
        Assert.InRange(player.Trans!.Position.X, 0.1f, 0.9f);
    }

    [Fact]
    public void A_god_is_never_moved_by_its_updates()
    {
        var god = Room.Add(new VSEntityCharacter(Room.NewEntityId(), RuEntityType.God, RuCampType.Dark));
        // For a monster the next update carries out a pending teleport, so an unmoved god shows
        // that its Update does no movement.
        god.MoveMgr.Teleport(Vector3.UnitX, 4);
        god.MoveMgr.Update(0.1f);
        Assert.Equal(Vector3.Zero, god.Trans!.Position);
        Assert.Empty(Steps());
    }

    /// <summary>A path walk advances by the move speed each frame, facing its way, whatever the character and ground.</summary>
    [Theory]
    [InlineData("monster", RuDungeonType.TuiTu)]
    [InlineData("monster", RuDungeonType.PlaneSpace)]
    [InlineData("player", RuDungeonType.TuiTu)]
    public void A_path_walk_advances_by_the_move_speed_each_frame_facing_its_way(string who, RuDungeonType dungeon)
    {
        using var room = new ServerRoom(dungeon);
        Ground();
        TestNavigation.Square(-10, -10, 10, 10);
        VSEntityCharacter mover = who == "player" ? room.FightingPlayer() : room.FightingMonster();
        Assert.True(mover.MoveMgr.MoveTo(new Vector3(6, 0, 0)));
        mover.MoveMgr.Update(0.1f);
        Assert.Equal(0.3f, mover.Trans!.Position.X, 3);
        Assert.Equal(1f, mover.MoveMgr.LookDir.X, 4);
        // Six units at 0.3 an update take twenty updates; the rest leave room to spare and show
        // that the mover stays at its goal.
        for (int i = 0; i < 30; i++) mover.MoveMgr.Update(0.1f);
        Assert.False(mover.MoveMgr.IsPathMoving);
        Assert.Equal(6f, mover.Trans.Position.X, 2);
    }

    [Fact]
    public void A_new_walk_replaces_the_old_path_and_one_without_a_path_keeps_it()
    {
        TestNavigation.Square(-10, -10, 10, 10);
        var monster = Room.FightingMonster();
        var move = monster.MoveMgr;
        Assert.True(move.MoveTo(new Vector3(5, 0, 5)));
        Assert.True(move.MoveTo(new Vector3(2, 0, 8)));
        Assert.Equal([new Vector3(2, 0, 8)], move.Path);
        // A walk to where it stands has no path of two corners.
        Assert.False(move.MoveTo(monster.Trans!.Position));
        Assert.Equal([new Vector3(2, 0, 8)], move.Path);
        Room.Drain();
        move.ClearMove();
        Assert.False(move.IsPathMoving);
        Assert.Single(Room.Drain().OfType<PK_BC_CharClearMove>());
    }

    [Fact]
    public void A_character_held_in_place_is_refused_both_walks()
    {
        TestNavigation.Square(-10, -10, 10, 10);
        var monster = Room.FightingMonster();
        monster.InfoMgr.State.SetState(RuCharState.Bound, true);
        Assert.False(monster.MoveMgr.MoveTo(new Vector3(5, 0, 0)));
        Assert.False(monster.MoveMgr.MoveTo([new Vector3(5, 0, 0)]));
        Assert.False(monster.MoveMgr.IsPathMoving);
        Assert.Empty(Room.Drain().OfType<PK_BC_CharPathMove>());
    }

    [Fact]
    public void A_players_report_ends_its_path_walk()
    {
        TestNavigation.Square(-10, -10, 10, 10);
        var player = Room.FightingPlayer();
        Assert.True(player.MoveMgr.MoveTo(new Vector3(5, 0, 0)));
        Room.Drain();
        // The player's own steering wins over a walk already under way, and clients are told once
        // that the walk is gone.
        player.MoveMgr.PositionSync(new PK_CB_PlayerPositionSync { Position = new Vector3(0.5f, 0, 0), Time = 1, State = 1 });
        Assert.False(player.MoveMgr.IsPathMoving);
        Assert.Single(Room.Drain().OfType<PK_BC_CharClearMove>());
    }
}

/*
 * Checks how a character's RuCharMoveMgr picks its movement drivers and how it answers orders to
 * walk, look and change speed. The battle's dungeon type and the entity type decide between a
 * Simulator, which produces movement locally, and a Synchronizer, which follows the server; a
 * character may have both, one or neither. Create and Prepared build the character for a given
 * pair, and the tests then call the manager directly or feed it server messages. Since several
 * results are judged per frame, the number and length of the Update calls matter.
 */
using Game.VirtualServer;
using System.Numerics;
using Game.Config;
using Game.Level;
using Game.Scene.Battle.Movement;
using Game.Scene.Characters;
using Game.Scene.Entities;

namespace Game.Tests.Scene;

public sealed class MovementTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one gets its own
    /// fixture, released in Dispose.
    /// </summary>
    private readonly EntityFixture _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The types get different ids, and any type not listed becomes a monster. npcId and walks
    /// affect NPCs alone: an empty way is enough to mark one as walking.
    /// </summary>
    private static RuEntityCharacter Create(RuEntityType type, int npcId = 0, bool walks = false) => type switch
    {
        RuEntityType.Player => new RuEntityPlayer(1, type, RuCampType.Bright, RuCharJob.Soldier, new VSPlayerData { Job = RuCharJob.Soldier }),
        RuEntityType.People => new RuEntityPeople(2, type, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage }),
        RuEntityType.Partner => EntityFixture.Partner(3),
        RuEntityType.Npc => EntityFixture.Npc(4, walks ? new RuXmlLevel.WayWrapper() : null, npcId),
        _ => EntityFixture.Monster(),
    };

    /// <summary>
    /// Each call makes its own TestBattle, so two characters prepared in one test do not share a
    /// battle. InitCharacter comes after the preparation has finished.
    /// </summary>
    private RuEntityCharacter Prepared(RuDungeonType dungeon, RuEntityType type, int npcId = 0, bool walks = false)
    {
        var character = _game.Prepared(Create(type, npcId, walks), new TestBattle(dungeon));
        character.InitCharacter(100, 4, 1, 1);
        return character;
    }

    /// <summary>
    /// The columns are dungeon, entity type, expected simulator and expected synchroniser, with
    /// null for none. In DevilTest all four types follow the server and the player simulates as
    /// well; in Newbie the player alone has a driver.
    /// </summary>
    public static TheoryData<RuDungeonType, RuEntityType, Type?, Type?> Drivers() => new()
    {
        { RuDungeonType.MainCity, RuEntityType.Player, typeof(RuTownPlayerMoveSimulator), null },
        { RuDungeonType.MainCity, RuEntityType.People, null, typeof(RuTownPeopleMoveSync) },
        { RuDungeonType.MainCity, RuEntityType.Partner, typeof(RuLocalEntityMoveSimulator), null },
        { RuDungeonType.MainCity, RuEntityType.Monster, null, null },
        { RuDungeonType.Newbie, RuEntityType.Player, typeof(RuLocalPlayerMoveSimulator), null },
        { RuDungeonType.Newbie, RuEntityType.People, null, null },
        { RuDungeonType.Newbie, RuEntityType.Partner, null, null },
        { RuDungeonType.Newbie, RuEntityType.Monster, null, null },
        { RuDungeonType.DevilTest, RuEntityType.Player, typeof(RuRemotePlayerMoveSimulator), typeof(RuBattleCharacterMoveSync) },
        { RuDungeonType.DevilTest, RuEntityType.People, null, typeof(RuBattleCharacterMoveSync) },
        { RuDungeonType.DevilTest, RuEntityType.Partner, null, typeof(RuBattleCharacterMoveSync) },
        { RuDungeonType.DevilTest, RuEntityType.Monster, null, typeof(RuBattleCharacterMoveSync) },
    };

    [Theory]
    [MemberData(nameof(Drivers))]
    public void Drivers_follow_the_battle_kind_and_the_entity_type(RuDungeonType dungeon, RuEntityType type, Type? simulator, Type? sync)
    {
        var move = Prepared(dungeon, type).MoveMgr;
        Assert.Equal(RuCharMoveMgr.MoveType.CanMove, move.Tag);
        // The exact types are compared, so a subclass would not pass. A missing driver gives null
        // through the ?. operator, which matches the null in the table.
        Assert.Equal(simulator, move.Simulator?.GetType());
        Assert.Equal(sync, move.Synchronizer?.GetType());
    }

    [Theory]
    [InlineData(EntityFixture.FacingNpc, false, RuCharMoveMgr.MoveType.OnlyCanRotate, false)]
    [InlineData(EntityFixture.PlainNpc, false, RuCharMoveMgr.MoveType.Static, false)]
    [InlineData(EntityFixture.PlainNpc, true, RuCharMoveMgr.MoveType.CanMove, true)]
    [InlineData(4242, true, RuCharMoveMgr.MoveType.Static, false)]
    public void Npcs_turn_when_they_face_the_hero_and_move_when_they_walk_a_way(int npcId, bool walks, RuCharMoveMgr.MoveType tag, bool simulated)
    {
        // The drivers are chosen while the data is prepared, so an NPC without a row (which never prepares) has them too.
        var npc = Create(RuEntityType.Npc, npcId, walks);
        npc.Init(new TestBattle(RuDungeonType.MainCity), EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        var move = npc.MoveMgr;
        Assert.Equal(tag, move.Tag);
        // The pattern is false for a null simulator too, so the cases with false cover NPCs
        // without any. Id 4242 has no row and stays Static although it is given a way.
        Assert.Equal(simulated, move.Simulator is RuLocalEntityMoveSimulator);
        Assert.Null(move.Synchronizer);
    }

    [Fact]
    public void A_path_move_while_the_joystick_is_held_is_refused_and_a_globe_walk_is_kept_by_the_synchroniser()
    {
        var move = Prepared(RuDungeonType.DevilTest, RuEntityType.Player).MoveMgr;
        var cmd = new RuCharMoveMgr.PathMoveCMD { Target = new Vector3(3, 0, 3), TargetType = RuCharMoveMgr.PathMoveTargetType.MoveToMagicGlobeAndClick, Param0 = 9 };
        // An accepted path move returns its number, counted up from 1, and a refused one returns
        // -1. The globe command is also kept in the synchroniser as the same object.
        Assert.Equal(1, move.SimulationPathMove(cmd));
        Assert.Same(cmd, move.Synchronizer!.PathMoveCMD);
        // Moving by joystick drops the kept command at once, and path moves are refused until
        // StopJoyMove.
        move.SimulationJoyMove(Vector3.UnitX);
        Assert.Null(move.Synchronizer.PathMoveCMD);
        Assert.Equal(-1, move.SimulationPathMove(new Vector3(5, 0, 5)));
        // The refused move used up no number: the current one is still 1, and the next accepted
        // move gets 2.
        Assert.Equal(1, move.GetCurrentMoveID());
        move.StopJoyMove();
        Assert.Equal(2, move.SimulationPathMove(new Vector3(5, 0, 5)));

        // A plain walk or a stop drops the globe's purpose.
        Assert.Equal(3, move.SimulationPathMove(cmd));
        Assert.Equal(4, move.SimulationPathMove(new Vector3(6, 0, 6)));
        Assert.Null(move.Synchronizer.PathMoveCMD);
        Assert.Equal(5, move.SimulationPathMove(cmd));
        move.StopPathMove();
        Assert.Null(move.Synchronizer.PathMoveCMD);
        Assert.False(move.IsInPathMove());
    }

    [Fact]
    public void The_first_plain_walk_drops_a_kept_purpose_and_a_character_without_a_simulator_never_walks_a_path()
    {
        var move = Prepared(RuDungeonType.DevilTest, RuEntityType.Player).MoveMgr;
        // The command is put into the synchroniser directly, so no path move has run yet. The very
        // first plain walk, number 1, must still clear it.
        move.Synchronizer!.SetPathMoveCMD(new RuCharMoveMgr.PathMoveCMD { TargetType = RuCharMoveMgr.PathMoveTargetType.MoveToMagicGlobeAndClick });
        Assert.Equal(1, move.SimulationPathMove(new Vector3(5, 0, 5)));
        Assert.Null(move.Synchronizer.PathMoveCMD);

        // A DevilTest monster has a synchroniser but no simulator, so the order is refused and
        // there is no current move number.
        var monster = Prepared(RuDungeonType.DevilTest, RuEntityType.Monster).MoveMgr;
        Assert.Equal((-1, -1, false), (monster.SimulationPathMove(new Vector3(5, 0, 5)), monster.GetCurrentMoveID(), monster.IsInPathMove()));
    }

    [Fact]
    public void Only_the_controlled_hero_walks_with_a_purpose()
    {
        var move = Prepared(RuDungeonType.MainCity, RuEntityType.Partner).MoveMgr;
        // The partner does have a simulator, as the plain walk below proves. The command is
        // refused for its purpose, and without using up a number.
        Assert.Equal(-1, move.SimulationPathMove(new RuCharMoveMgr.PathMoveCMD()));
        Assert.Equal(1, move.SimulationPathMove(Vector3.One));
    }

    [Fact]
    public void A_character_on_a_server_walk_is_moving_even_in_a_frame_it_does_not_advance()
    {
        var monster = Prepared(RuDungeonType.DevilTest, RuEntityType.Monster);
        monster.Update(0.02f);
        var start = monster.Trans!.Position;
        monster.MoveMgr.Synchronizer!.OnSyncMoveMsg(new Game.Framework.Net.Messages.Battle.PK_BC_CharPathMove
        {
            CurrentPos = start, Path = [start + new Vector3(3f, 0f, 0f)], PathLength = 1,
        });
        // In a frame of length 0 the position cannot change, so IsMoving has to come from the
        // server path still being followed. After ClearMove the same empty frame reports standing
        // still.
        monster.Update(0f);
        Assert.True(monster.MoveMgr.IsMoving);
        monster.MoveMgr.ClearMove();
        monster.Update(0f);
        Assert.False(monster.MoveMgr.IsMoving);
    }

    [Fact]
    public void A_height_change_alone_is_not_moving()
    {
        // A monster in Newbie has neither driver, so only a change of position between updates can
        // make it count as moving. The first update gives the later ones a position to compare
        // with.
        var monster = Prepared(RuDungeonType.Newbie, RuEntityType.Monster);
        monster.Update(0.02f);
        monster.Trans!.Position += new Vector3(0, 2, 0);
        monster.Update(0.02f);
        Assert.False(monster.MoveMgr.IsMoving);
        monster.Trans.Position += new Vector3(0.1f, 0, 0);
        monster.Update(0.02f);
        Assert.True(monster.MoveMgr.IsMoving);
    }

    /// <summary>
    /// The last case differs by +1 on one axis and -1 on the other, which would cancel out if the
    /// differences were summed with their signs. A gap of 0.000001 still matches and 0.000003 does
    /// not; a height gap of 9 is ignored.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, true)]
    [InlineData(0f, 0f, 0f, 0f, 9f, 0f, true)]
    [InlineData(0f, 0f, 0f, 0.000001f, 0f, 0.000001f, true)]
    [InlineData(5f, 0f, -5f, 5f, 0f, -5f, true)]
    [InlineData(0f, 0f, 0f, 0.000003f, 0f, 0f, false)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0.000003f, false)]
    [InlineData(1f, 0f, 2f, 2f, 0f, 1f, false)]
    public void Two_points_match_when_each_ground_axis_lies_within_a_millionth_whatever_the_height(
        float lx, float ly, float lz, float rx, float ry, float rz, bool equal) =>
        Assert.Equal(equal, RuCharMoveMgr.IsVecEqual(new Vector3(lx, ly, lz), new Vector3(rx, ry, rz)));

    [Theory]
    [InlineData(RuEntityType.Monster, 0f, 0.8f, false)]
    [InlineData(RuEntityType.Monster, 0f, 90f, true)]
    [InlineData(RuEntityType.Partner, 0f, 90f, true)]
    [InlineData(RuEntityType.Monster, 359.6f, 0.3f, false)]
    [InlineData(RuEntityType.Partner, 0.3f, 359.6f, false)]
    public void A_turn_within_a_degree_is_not_made_also_across_north(RuEntityType type, float from, float to, bool turns)
    {
        var character = Prepared(RuDungeonType.MainCity, type);
        character.Trans!.EulerAngles = new Vector3(0, from, 0);
        // The test drives a manager of its own over the character, so the look and the single
        // update below are all that it has been through.
        var move = new RuCharMoveMgr(character);
        var rotation = character.Trans.Rotation;
        float radians = to * MathF.PI / 180f;
        // Yaw 0 looks along +Z and 90 along +X, hence sine for x and cosine for z. From 359.6 to
        // 0.3 is a turn of 0.7 degrees, though the plain difference of the numbers is 359.3.
        move.LookAt(new Vector3(MathF.Sin(radians), 0, MathF.Cos(radians)));
        move.Update(0.05f);
        // The dot product of two rotations is the cosine of half the angle between them. The limit
        // of 0.99999 is passed at about half a degree, so a full turn of 0.7 or 0.8 degrees would
        // be noticed.
        Assert.Equal(turns, Quaternion.Dot(rotation, character.Trans.Rotation) < 0.99999f);
    }

    // A monster eases into its turn; any other character swings toward its look at twenty times the frame.
    [Theory]
    [InlineData(RuEntityType.Monster, 5f, 12f)]
    [InlineData(RuEntityType.Partner, 89f, 90.5f)]
    public void A_quarter_turn_in_one_frame_eases_for_a_monster_and_swings_for_others(RuEntityType type, float least, float most)
    {
        var character = Prepared(RuDungeonType.MainCity, type);
        var move = new RuCharMoveMgr(character);
        move.LookAt(Vector3.UnitX);
        // For the partner 20 times 0.05 is 1, so the whole quarter turn is done in this one frame.
        // The monster covers just 5 to 12 of the 90 degrees.
        move.Update(0.05f);
        Assert.InRange(character.Trans!.EulerAngles.Y, least, most);
    }

    [Theory]
    [InlineData(RuEntityType.Monster, 0f)]
    [InlineData(RuEntityType.Partner, 0f)]
    [InlineData(RuEntityType.Monster, 1f)]
    [InlineData(RuEntityType.Partner, -1f)]
    public void A_look_with_no_ground_direction_leaves_the_facing_as_it_was(RuEntityType type, float up)
    {
        var character = Prepared(RuDungeonType.MainCity, type);
        character.Trans!.EulerAngles = new Vector3(0, 0, 0);
        var move = new RuCharMoveMgr(character);
        var rotation = character.Trans.Rotation;
        // The look is either zero or straight up or down, and neither has a part along the ground
        // to turn to. Both entity types are tried because they turn in different ways.
        move.LookAt(new Vector3(0, up, 0));
        move.Update(0.05f);
        // A comparison with NaN is false, so a rotation spoiled by normalising a zero vector would
        // fail here as well.
        Assert.True(Quaternion.Dot(rotation, character.Trans.Rotation) > 0.99999f);
    }

    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(6f, 6f)]
    public void A_move_speed_of_zero_leaves_the_drivers_speed(float speed, float expected)
    {
        var move = Prepared(RuDungeonType.DevilTest, RuEntityType.Player).MoveMgr;
        // Sets a known speed of 2 first, so that the following 0 has something to leave alone,
        // while 6 replaces it. A DevilTest player is used because it has both drivers, and both
        // must agree.
        move.ChangeMoveSpeed(2f);
        move.ChangeMoveSpeed(speed);
        Assert.Equal((expected, expected), (move.Simulator!.MoveSpeed, move.Synchronizer!.MoveSpeed));
    }

    [Fact]
    public void Leaving_the_area_of_interest_drops_the_server_moves_still_waiting_and_coming_into_it_keeps_them()
    {
        var monster = Prepared(RuDungeonType.DevilTest, RuEntityType.Monster);
        var sync = (RuBattleCharacterMoveSync)monster.MoveMgr.Synchronizer!;
        // The step is queued in the synchroniser and no Update follows, so nothing but the
        // visibility messages can change the count. Becoming visible leaves the one waiting
        // position, and becoming invisible empties the queue.
        monster.HandleMessage(new Game.Framework.Net.Messages.Battle.PK_BC_CharStepMove
        {
            EntityID = monster.EntityID, PositionType = (int)RuPositionSyncType.Position, PositionState = (int)RuPositionSyncState.Begin, Pos = new Vector3(5f, 0f, 0f),
        });
        Assert.Equal(1, sync.PendingPositionCount);
        monster.HandleMessage(new Game.Framework.Net.Messages.Battle.PK_BC_AOIState { Visible = true });
        Assert.Equal(1, sync.PendingPositionCount);
        monster.HandleMessage(new Game.Framework.Net.Messages.Battle.PK_BC_AOIState { Visible = false });
        Assert.Equal(0, sync.PendingPositionCount);
    }
}

/*
 * Runs whole local battles through the game's states and checks the room, the hero and the
 * teardown. EnterBattle returns a battle that already fights in its room, Host.Step moves both on,
 * and LeaveBattle destroys them. The town test goes another way: it starts from a RuBattleRun
 * component and waits for the city battle to have its hero.
 */
using System.Numerics;
using Game.Config;
using Game.Scene.Battle;
using Game.VirtualServer;
using Game.States.Offline;

namespace Game.Tests.Scene.Battle;

// The road runs the newbie battle, which plays as the newbie player id.
public sealed class LocalBattleRoadTests : LocalBattleRoad
{
    [Theory]
    [InlineData(RuDungeonType.TuiTu, typeof(VSRoomTuiTu))]
    [InlineData(RuDungeonType.LiLian, typeof(VSRoomLiLian))]
    [InlineData(RuDungeonType.SanskritTower, typeof(VSRoomTower))]
    public void A_local_battle_fights_in_its_room_with_the_hero_born_on_the_level_and_is_torn_down_on_leaving(RuDungeonType type, Type roomType)
    {
        var battle = EnterBattle(type);
        Assert.True(Log.Has($"Create battle {type}"));
        Assert.True(Log.Has("local battle info : mapId 1001"));
        // The room is kept in a local because battle.Room is null after leaving, and its emptied
        // entity list is still to be checked.
        var room = battle.Room!;
        Assert.IsType(roomType, room);
        var hero = Assert.Single(room.RealPlayers);
        Assert.Equal(HeroGuid, hero.PlayerGUID);
        Assert.Same(hero, battle.GetUserData(HeroGuid));
        // The room keeps places in server coordinates, so the level's born point (0, 0, -12) is
        // converted before it is compared.
        Assert.Equal(room.ClientPosToServerPos(new Vector3(0, 0, -12)), hero.EntityPlayer!.BornPosition);
        var before = room.BattleTime;
        Host.Step(3);
        Assert.True(room.BattleTime > before);
        Assert.Equal(hero.EntityPlayer.EntityID, battle.GetMainPlayer()!.EntityID);

        LeaveBattle();
        Assert.Null(DataBattle.Battle);
        Assert.Null(battle.Room);
        Assert.Empty(room.Entities);
    }

    [Fact]
    public void The_offline_town_shows_the_hero_at_the_level_s_born_point_though_no_logic_server_names_him()
    {
        // Setting the dungeon type on the component is all the test does; the steps that follow
        // bring up the town.
        new Engine.GameObject("BattleRun").AddComponent<RuBattleRun>().DungeonType = RuDungeonType.MainCity;
        StepUntil(() => DataBattle.Battle is RuBattleCity { } city && city.GetMainPlayer() is not null);
        var hero = DataBattle.Battle!.GetMainPlayer()!;
        Assert.Equal(HeroGuid, hero.PlayerData!.PlayerGUID);
        Assert.Equal(new Vector3(0, 0, -8), hero.BornPosition);
    }

    [Fact]
    public void The_hero_s_walk_is_written_into_the_room_s_player_as_it_goes()
    {
        var battle = EnterBattle(RuDungeonType.TuiTu);
        // The simulator can still be null after entering the fight, so the test waits for it
        // before it pushes the stick.
        StepUntil(() => battle.GetMainPlayer() is { IsPrepare: true, MoveMgr.Simulator: not null });
        // The tower floor waits paused for its opening; the fight is resumed as its answer would.
        battle.OnDataReceive(new Game.Framework.Net.Messages.Battle.PK_BC_BattlePause { IsPause = false });
        var hero = battle.GetMainPlayer()!;
        var simulator = Assert.IsType<Game.Scene.Battle.Movement.RuLocalPlayerMoveSimulator>(hero.MoveMgr.Simulator);
        var player = Assert.IsType<VSEntityPlayer>(battle.Room!.GetLocalPlayer());
        var start = hero.Trans!.Position;
        for (var i = 0; i < 10; i++)
        {
            // The push comes before the frame that acts on it and is repeated for each of the ten.
            simulator.MoveJoy(Vector3.UnitZ);
            Host.Step();
        }
        Assert.True(Vector3.Distance(start, hero.Trans.Position) > 0.5f);
        // The places must be exactly equal, which shows that the room's player has kept up with
        // the last frame and does not trail behind.
        Assert.Equal(hero.Trans.Position, player.Trans!.Position);
        Assert.Equal(Vector3.UnitZ, player.MoveMgr!.LookDir);
    }
}

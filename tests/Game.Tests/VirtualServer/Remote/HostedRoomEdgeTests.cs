/*
 * Checks hosted rooms exactly at their limits: the height and delay of falling in the push game,
 * and when the profession test lets go of its called monster. The push tests call Update
 * themselves with quarter seconds, which binary floating point holds exactly, so times can be
 * compared without tolerance. The monster test uses RemoteWorld.Run, as it needs only rough times.
 */
using System.Numerics;
using Game.Config;
using Game.Tests.Level;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Remote;

/// <summary>The push game's fall height and revival delay on their edges, and the profession test's called monster.</summary>
public sealed class HostedRoomEdgeTests : IDisposable
{
    private readonly RemoteWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The fall height itself, -9, counts as fallen. The six updates last 1.5 s, less than the 2 s
    /// revival delay, so a fallen hero is still down when checked.
    /// </summary>
    [Theory]
    [InlineData(-9f, true)]
    [InlineData(-8.99f, false)]
    public void A_pusher_falls_at_the_fall_height_and_stands_just_above_it(float height, bool falls)
    {
        var room = _world.Create<VSRoomMiniGamePush>(RuDungeonType.MiniGameTuiTui);
        var hero = RemoteWorld.Player(room, 5, position: new Vector3(0, height, 0));
        for (int i = 0; i < 6; i++) room.Update(0.25f);
        Assert.Equal((falls, falls ? 1 : 0), (room.IsFallen(hero.EntityID), room.GetFallCount(5)));
        room.Destroy();
    }

    [Fact]
    public void A_fallen_pusher_comes_back_only_once_more_than_the_revival_delay_has_passed()
    {
        // Quarter seconds add up exactly, and every one of them is a check of the pushers.
        var room = _world.Create<VSRoomMiniGamePush>(RuDungeonType.MiniGameTuiTui);
        var hero = RemoteWorld.Player(room, 5, position: new Vector3(0, -10, 0));
        // The bound of eight ends the loop even if the hero never falls; the first assertion in
        // the next loop then fails.
        for (int i = 0; i < 8 && !room.IsFallen(hero.EntityID); i++) room.Update(0.25f);
        double fellAt = room.BattleTime;
        for (int i = 0; i < 8; i++)
        {
            room.Update(0.25f);
            Assert.True(room.IsFallen(hero.EntityID), $"back at {room.BattleTime}");
        }
        // Exactly 2 s after the fall he is still down, and only the ninth update, at 2.25 s,
        // brings him back.
        Assert.Equal(fellAt + 2, room.BattleTime);
        room.Update(0.25f);
        Assert.False(room.IsFallen(hero.EntityID));
        room.Destroy();
    }

    public static TheoryData<string> WaysTheCalledMonsterGoes => new() { "it dies", "its death is seen", "the host reports it" };

    [Theory]
    [MemberData(nameof(WaysTheCalledMonsterGoes))]
    public void The_called_monster_stays_current_while_it_lives_and_is_let_go_once_it_is_gone(string how)
    {
        var level = LevelXml.Parse(LevelXml.Spawner(1,
            $"<monster simu_id=\"1\" mon_id=\"{RemoteWorld.Monster}\" delay=\"0\" pos=\"3;0;0\" dir=\"0;0;0\" bfm=\"1\"/>"));
        var room = _world.Create<VSRoomProfessionTest>(RuDungeonType.ProfessionTest, level: level);
        var hero = RemoteWorld.Player(room, 5);
        Assert.True(room.SpawnProfessionTestMonster(RemoteWorld.Monster, 1));
        RemoteWorld.Run(room, 0.2f);
        Assert.True(room.TriggerMonster(1));
        var monster = room.GetMonster(1)!;
        RemoteWorld.Run(room, 2.2f);
        // The death of somebody else, here the hero, must leave the called monster current.
        room.OnEntityDead(5, hero.EntityID);
        Assert.Equal((1, RemoteWorld.Monster), (room.CurrentSimulateID, room.CurrentMonsterID));

        switch (how)
        {
            case "it dies":
                monster.InfoMgr.KillSelf();
                // A killed monster is noticed only as time passes, so this case runs the clock.
                // The other two take effect within their call.
                RemoteWorld.Run(room, 1.1f);
                break;
            case "its death is seen": room.OnEntityDead(5, monster.EntityID); break;
            default: room.SendMonsterDeadMsg(5, Vector3.Zero); break;
        }
        Assert.Equal((0, 0), (room.CurrentSimulateID, room.CurrentMonsterID));
        room.Destroy();
    }
}

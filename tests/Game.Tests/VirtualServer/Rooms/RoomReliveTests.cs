/*
 * Checks what SetPlayerRelive returns, what it sends and where it leaves the player. Each test
 * sets the player's state in the room first and asks for the relive last.
 */
using System.Numerics;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Rooms;

public sealed class RoomReliveTests : ServerRoomTest
{
    [Theory]
    [InlineData("over", false)]
    [InlineData("alive", false)]
    [InlineData("dead", true)]
    [InlineData("dead with the relive buff", true)]
    public void A_relive_brings_back_only_a_dead_player_of_a_running_battle_where_it_fell(string setUp, bool relived)
    {
        var player = Room.FightingPlayer();
        player.PlayerData.VipLevel = 1;
        player.MoveMgr.ForceSetPosition(new Vector3(3, 0, 4));
        if (setUp != "alive") player.InfoMgr.KillSelf();
        // The result comes after the kill, so this player is dead and only the finished battle
        // stands in the way of the relive.
        if (setUp == "over") Room.SetBattleResult(RuBattleResult.PlayerLost);
        Room.Drain();

        bool withBuff = setUp.EndsWith("buff");
        Assert.Equal(relived, Room.SetPlayerRelive(5, true, withBuff));
        Assert.Equal(relived, Room.Drain().OfType<PK_BC_CharRelive>().Any());
        // A refused relive changes nothing: the living player stays Live and the dead one of a
        // finished battle stays Dead.
        Assert.Equal(setUp == "alive" || relived ? VSEntityState.Live : VSEntityState.Dead, player.EntityState);
        Assert.Equal(new Vector3(3, 0, 4), player.Trans!.Position);
        Assert.Equal(withBuff, player.InfoMgr.IsContainsBuff(31));
    }

    [Fact]
    public void A_relive_asked_at_a_relive_point_brings_the_player_there()
    {
        // The level's one point, 6_0_6, is read as (6, 0, 6), where the player must stand
        // afterwards.
        Room.LevelConfig = Game.Tests.Level.LevelXml.Parse("<trans type=\"1\" poss=\"6_0_6\" dirs=\"0_0_0\"/>");
        var player = Room.FightingPlayer();
        player.InfoMgr.KillSelf();
        Assert.True(Room.SetPlayerRelive(5, true, false));
        Assert.Equal(new Vector3(6, 0, 6), player.Trans!.Position);
    }
}

using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Entities;
using Game.Tests.Config.CombatA;
using Game.Tests.VirtualServer.Level;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Rooms;

public sealed class RoomStatisticsTests : IDisposable
{
    private sealed class StatsRoom(RuDungeonType type) : VSRoomLocal(type)
    {
        public VSEntityPlayer Join(long guid)
        {
            var player = new VSEntityPlayer(NewEntityId(), RuCampType.Bright, new VSPlayerData { PlayerGUID = guid });
            Assert.True(Admit(player, Vector3.Zero, Vector3.Zero, VSEntityState.Live));
            return player;
        }

        public List<int> Combos()
        {
            var combos = new List<int>();
            while (PickMsg() is { } msg)
                if (msg is PK_BC_Combo combo) combos.Add(combo.ComboCount);
            return combos;
        }
    }

    private readonly TableWorld _tables = LevelTables.Load();
    private StatsRoom? _room;

    public void Dispose()
    {
        _room?.Destroy();
        _tables.Dispose();
    }

    [Fact]
    public void Hits_half_a_second_apart_chain_and_the_chain_ends_on_the_first_update_past_three_quiet_seconds()
    {
        var room = _room = new StatsRoom(RuDungeonType.TuiTu);
        room.Join(5);
        room.Combos();
        var sent = new List<int>();
        for (int hit = 0; hit < 3; hit++)
        {
            room.OnRecordPlayerCombo(5);
            room.Update(0.5f);
            sent.AddRange(room.Combos());
        }
        Assert.Equal([1, 2, 3], sent);
        room.Update(2.5f);
        Assert.Empty(room.Combos());
        room.Update(0.01f);
        Assert.Equal([0], room.Combos());
        room.Update(5);
        Assert.Empty(room.Combos());
        Assert.Equal(3, room.GetPlayerMaxCombo(5));
        room.OnRecordPlayerCombo(9);
        Assert.Equal(0, room.GetPlayerMaxCombo(9));
    }

    [Theory]
    [InlineData(RuDungeonType.TuiTu, 2)]
    [InlineData(RuDungeonType.SingleSecret, 2)]
    [InlineData(RuDungeonType.LiLian, 0)]
    public void Kills_count_in_the_kinds_that_rate_them_and_damage_everywhere_for_joined_players_only(RuDungeonType type, int kills)
    {
        var room = _room = new StatsRoom(type);
        room.Join(5);
        for (int i = 0; i < 2; i++) room.OnRecordPlayerKillTarget(5, 1, 9, RuCampType.Bright);
        room.OnRecordPlayerCreateDamge(5, 9, 40);
        room.OnRecordPlayerCreateDamge(5, 9, 2.5);
        room.OnRecordPlayerCreateDamge(7, 9, 100);
        Assert.Equal((kills, 42.5, 0.0), (room.GetPlayerTotalKillCount(5), room.GetPlayerTotalCreateDamage(5), room.GetPlayerTotalCreateDamage(7)));

        room.RemovePlayerStatistics(5, null);
        Assert.Equal((0, 0.0), (room.GetPlayerTotalKillCount(5), room.GetPlayerTotalCreateDamage(5)));
    }
}

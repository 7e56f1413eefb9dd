/*
 * Checks the figures a room keeps for its players: combos, kills, damage, and the ranks of camps
 * and families. StatsRoom is a local room that lets a player in with its statistics and reads the
 * outgoing messages back by type. A test joins players, records hits, kills or damage through the
 * OnRecord methods, and then compares the getters and the messages sent. Reading messages empties
 * the queue, so the order of reads matters: a read made before the step under test clears away
 * older messages.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net.Messages.Battle;
using Game.Tests.Config.CombatA;
using Game.Tests.VirtualServer.Level;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Rooms;

public sealed class RoomStatisticsTests : IDisposable
{
    private sealed class StatsRoom(RuDungeonType type) : VSRoomLocal(type)
    {
        /// <summary>
        /// Ties the data and the entity to each other before the player is admitted, and adds the
        /// statistics last. Without that last step the room would keep no figures for the player.
        /// </summary>
        public VSEntityPlayer Join(long guid, int familyId = 0, RuCampType camp = RuCampType.Bright)
        {
            var data = new VSPlayerData { PlayerGUID = guid, FamilyID = familyId };
            var player = new VSEntityPlayer(NewEntityId(), camp, data);
            data.EntityPlayer = player;
            Assert.True(Admit(player, Vector3.Zero, Vector3.Zero, VSEntityState.Live));
            AddPlayerStatistics(data);
            return player;
        }

        /// <summary>
        /// Null means that the room keeps no figures for this player, as after it has left.
        /// </summary>
        public int? ComboKill(long guid) => AddPlayerComboKill(guid);

        /// <summary>
        /// Enters both camps in the rank with no kills. A room whose test leaves this out counts
        /// nothing for its camps.
        /// </summary>
        public void ListCamps()
        {
            PVPCampRank.AddRankValue((int)RuCampType.Bright, 0);
            PVPCampRank.AddRankValue((int)RuCampType.Dark, 0);
        }

        /// <summary>Each message once, though every player of the room hears it.</summary>
        public List<T> Sent<T>()
        {
            // Picks the queue empty and drops messages of other types, so a second call for
            // another type finds nothing from before.
            var sent = new List<T>();
            while (PickMsg() is { } msg)
                if (msg is T typed && !sent.Contains(typed)) sent.Add(typed);
            return sent;
        }

        /// <summary>
        /// Keeps repeats, unlike Sent, so two players whose chains end together give two zeros.
        /// </summary>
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
        // Also runs after a test that has destroyed its room itself, so Destroy has to bear a
        // second call.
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
        // The last hit was already followed by half a second, so this makes exactly three quiet
        // seconds and the chain still holds. The next 0.01 takes it past the limit and sends the
        // 0.
        room.Update(2.5f);
        Assert.Empty(room.Combos());
        room.Update(0.01f);
        Assert.Equal([0], room.Combos());
        // A chain that has ended is not told again, and the longest one, 3, is kept.
        room.Update(5);
        Assert.Empty(room.Combos());
        Assert.Equal(3, room.GetPlayerMaxCombo(5));
        // Player 9 never joined, so its hit is dropped without a fault and its maximum stays 0.
        room.OnRecordPlayerCombo(9);
        Assert.Equal(0, room.GetPlayerMaxCombo(9));
    }

    [Fact]
    public void A_leaving_player_takes_only_its_own_figures_and_a_chain_of_one_hit_also_runs_out()
    {
        var room = _room = new StatsRoom(RuDungeonType.TuiTu);
        room.Join(5);
        room.Join(6);
        room.OnRecordPlayerCombo(5);
        room.OnRecordPlayerCombo(6);
        room.OnRecordPlayerCombo(6);
        room.ComboKill(5);
        room.ComboKill(6);
        room.Combos();
        room.Update(3.01f);
        Assert.Equal([0, 0], room.Combos());

        room.RemovePlayerStatistics(5, null);
        Assert.Equal((0, 0), (room.GetPlayerMaxCombo(5), room.GetPlayerComboKill(5)));
        Assert.Equal((2, 1), (room.GetPlayerMaxCombo(6), room.GetPlayerComboKill(6)));
        Assert.Null(room.ComboKill(5));
        // Gives player 6 a kill, so that the 0 read after Destroy shows a figure cleared and not
        // one that was never there.
        room.OnRecordPlayerKillTarget(6, 2, 9, RuCampType.Bright);
        room.Destroy();
        Assert.Equal(0, room.GetPlayerTotalKillCount(6));
    }

    /// <summary>
    /// In the last row no boss is named. Target 0 equals the boss id of 0 there, and the damage
    /// still must not count.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 25.0)]
    [InlineData(1, 2, 0.0)]
    [InlineData(0, 0, 0.0)]
    public void In_the_battle_ground_only_damage_to_a_named_boss_counts(int boss, int target, double counted)
    {
        var room = _room = new StatsRoom(RuDungeonType.BattleGround) { BattleGroundBossEntityID = boss };
        room.Join(5, familyId: 3);
        room.OnRecordPlayerCreateDamge(5, target, 25);
        Assert.Equal(counted, room.GetPlayerTotalCreateDamage(5));
    }

    [Fact]
    public void A_family_leaves_the_battle_grounds_rank_with_its_last_player()
    {
        var room = _room = new StatsRoom(RuDungeonType.BattleGround) { BattleGroundBossEntityID = 50 };
        // Both players belong to family 3, so they share one entry in the rank, and it has to
        // outlive the first of them.
        var (first, second) = (room.Join(1, familyId: 3), room.Join(2, familyId: 3));
        room.RemovePlayerStatistics(1, first.PlayerData);
        Assert.Equal(1, room.FamilyDamageRankCount);
        room.RemovePlayerStatistics(2, second.PlayerData);
        Assert.Equal(0, room.FamilyDamageRankCount);
    }

    [Fact]
    public void Kill_messages_carry_the_camps_kills_only_when_asked_and_a_camp_not_listed_counts_none()
    {
        var room = _room = new StatsRoom(RuDungeonType.PVP1V1);
        var (bright, dark) = (room.Join(1), room.Join(2, camp: RuCampType.Dark));
        room.OnRecordPlayerKillTarget(1, bright.EntityID, dark.EntityID, RuCampType.Bright);
        var killed = Assert.Single(room.Sent<PK_BC_PlayerKilled>());
        Assert.Equal((bright.EntityID, dark.EntityID), (killed.KillerEntityID, killed.DeadEntityID));
        // The kill itself went through, but ListCamps was not called, so both camps are told with
        // 0 although the player's own count is 1.
        Assert.Equal([(0, 0), (1, 0)], killed.CampKillCounts.Select(c => ((int)c.CampType, c.Count)));
        Assert.Equal(1, room.GetPVPPlayerRankValue(1)!.KillNum);

        room.SendPlayerKilledMsg(3, 4, false);
        Assert.Empty(Assert.Single(room.Sent<PK_BC_PlayerKilled>()).CampKillCounts);
    }

    [Fact]
    public void A_destroyed_room_keeps_no_figure()
    {
        // A boss id, ranks, kills and a combo kill are all set before the room is destroyed, so
        // the values read afterwards show that they were cleared.
        var room = _room = new StatsRoom(RuDungeonType.ArenaOnline) { BattleGroundBossEntityID = 4 };
        room.ListCamps();
        var players = new[] { room.Join(1), room.Join(2), room.Join(3, camp: RuCampType.Dark) };
        room.OnRecordPlayerKillTarget(2, players[1].EntityID, players[2].EntityID, RuCampType.Bright);
        room.ComboKill(2);
        Assert.Equal((int)RuCampType.Bright, room.GetPVPWinCamp());

        room.Destroy();
        // With nothing left, -1 stands for no winning camp and null for a player without a rank.
        Assert.Equal((-1, (VSRoomBase.PlayerKillRankValue?)null, 0.0), (room.GetPVPWinCamp(), room.GetPVPPlayerRankValue(2), room.GetPlayerTotalCreateDamage(2)));
        Assert.Equal((0, 0, 0), (room.GetPlayerTotalKillCount(2), room.GetPlayerComboKill(2), room.BattleGroundBossEntityID));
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
        // The two amounts add up, 40 and 2.5 to 42.5. Player 7 never joined, so its 100 is not
        // kept.
        room.OnRecordPlayerCreateDamge(5, 9, 2.5);
        room.OnRecordPlayerCreateDamge(7, 9, 100);
        Assert.Equal((kills, 42.5, 0.0), (room.GetPlayerTotalKillCount(5), room.GetPlayerTotalCreateDamage(5), room.GetPlayerTotalCreateDamage(7)));

        room.RemovePlayerStatistics(5, null);
        Assert.Equal((0, 0.0), (room.GetPlayerTotalKillCount(5), room.GetPlayerTotalCreateDamage(5)));
    }

    [Fact]
    public void Arena_camps_tied_on_kills_go_to_the_camp_that_got_there_first_and_no_kills_give_none()
    {
        var room = _room = new StatsRoom(RuDungeonType.ArenaOnline);
        room.ListCamps();
        var (bright, dark) = (room.Join(1), room.Join(2, camp: RuCampType.Dark));
        // Both camps are listed with 0 kills, and a tie at zero gives no winner.
        Assert.Equal(-1, room.GetPVPWinCamp());

        // Dark gets to one kill first and Bright then draws level, so Dark keeps the lead. The
        // order of these two calls is what the test is about.
        room.OnRecordPlayerKillTarget(2, dark.EntityID, bright.EntityID, RuCampType.Dark);
        room.OnRecordPlayerKillTarget(1, bright.EntityID, dark.EntityID, RuCampType.Bright);
        Assert.Equal((int)RuCampType.Dark, room.GetPVPWinCamp());
        // A kill of something that is not a player counts for nobody.
        room.OnRecordPlayerKillTarget(1, bright.EntityID, 99, RuCampType.Bright);
        // Had the kill of entity 99 counted, Bright would lead by 2 to 1. It also sends no
        // message, which is why two are expected below.
        Assert.Equal((int)RuCampType.Dark, room.GetPVPWinCamp());
        var told = room.Sent<PK_BC_PlayerKilled>();
        Assert.Equal(2, told.Count);
        // The second message was made after both kills, so it already holds one for each camp.
        Assert.Equal([(0, 1), (1, 1)], told[1].CampKillCounts.Select(c => ((int)c.CampType, c.Count)));

        // A fighter who leaves and comes back keeps its kills and deaths.
        room.RemovePlayerStatistics(1, bright.PlayerData);
        room.AddPlayerStatistics(bright.PlayerData);
        Assert.Equal((1, 1), (room.GetPVPPlayerRankValue(1)!.KillNum, room.GetPVPPlayerRankValue(1)!.DeadNum));
        Assert.Equal(1, bright.DeadCount);
        // The returning fighter alone hears where the camps stand.
        Assert.Equal([(0, 1), (1, 1)], Assert.Single(room.Sent<PK_BC_PlayerKilled>()).CampKillCounts.Select(c => ((int)c.CampType, c.Count)));
    }

    /// <summary>
    /// The argument is the total that the shares are taken from. For 700 the best family's 70 gives
    /// 0.1, a fraction and not a figure out of a hundred; for 0 the share is 0 and nothing is
    /// divided by zero.
    /// </summary>
    [Theory]
    [InlineData(700.0)]
    [InlineData(0.0)]
    public void A_battle_ground_rank_of_seven_families_lists_the_five_with_most_damage_to_the_boss(double allDamage)
    {
        var room = _room = new StatsRoom(RuDungeonType.BattleGround) { BattleGroundBossEntityID = 50 };
        for (int family = 1; family <= 7; family++)
        {
            // Family and player have the same number, so the player ids in the list also tell
            // which families are ranked. Their damage runs from 10 for family 1 to 70 for family
            // 7, which leaves 1 and 2 out of the five.
            room.Join(family, familyId: family);
            room.OnRecordPlayerCreateDamge(family, 50, family * 10);
            // Damage to anything but the boss counts for nothing here.
            room.OnRecordPlayerCreateDamge(family, 51, 1000);
        }
        // Clears the rank messages sent so far, so that Assert.Single below meets only the one
        // asked for here.
        room.Sent<PK_BC_BattleGroundFamilyRank>();
        room.RefreshFamilyRank();
        room.SendBattleGroundFamilyRankMsg(allDamage);

        var rank = Assert.Single(room.Sent<PK_BC_BattleGroundFamilyRank>()).RankList;
        Assert.Equal([7L, 6, 5, 4, 3], rank.Select(r => r.PlayerGUID));
        Assert.Equal(allDamage > 0 ? 0.1f : 0f, rank[0].DamagePercent, 5);
    }
}

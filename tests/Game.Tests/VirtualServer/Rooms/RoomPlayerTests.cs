/*
 * Follows players, watchers and robots as they join and leave a local room, mostly through the
 * messages each client is sent. PlayersRoom overrides the sending hook and notes the receiver and
 * message type in order, and tests clear that list between steps to look at one step alone. The
 * order of joining matters, since it decides the entity ids and which descriptions a newcomer
 * receives.
 */
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Tests.Config.CombatA;
using Game.Tests.VirtualServer.Level;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Rooms;

public sealed class RoomPlayerTests : IDisposable
{
    private sealed class PlayersRoom() : VSRoomLocal(RuDungeonType.LiLian)
    {
        public List<(long GUID, RuNetMsgType Type)> Sent { get; } = new();

        protected override void OnSendMsgToClient(long playerGUID, int gatewayServerID, KaNetPacket msg) =>
            Sent.Add((playerGUID, (RuNetMsgType)msg.MsgType));

        /// <summary>
        /// Makes a new list in sending order, so clearing Sent later does not change a result
        /// already taken.
        /// </summary>
        public List<RuNetMsgType> SentTo(long guid) => Sent.Where(s => s.GUID == guid).Select(s => s.Type).ToList();

        public VSEntityPlayer Join(long guid) =>
            CreatePlayer(RuCampType.Bright, Vector3.Zero, Vector3.Zero, new VSPlayerData { PlayerGUID = guid });
    }

    /// <summary>
    /// Field initialisers run from top to bottom, so the tables are loaded before the room is made.
    /// </summary>
    private readonly TableWorld _tables = LevelTables.Load();
    private readonly PlayersRoom _room = new();

    public void Dispose()
    {
        _room.Destroy();
        _tables.Dispose();
    }

    [Fact]
    public void Without_a_grid_players_and_entities_describe_themselves_to_each_other_and_a_kick_is_told_to_the_others()
    {
        // The three monsters take entity ids 1 to 3, which is why the first player becomes 4.
        for (int i = 0; i < 3; i++) _room.CreateMonster(1, 0, RuCampType.Dark, Vector3.Zero, Vector3.Zero, 0, 0);
        var first = _room.Join(5);
        Assert.Equal(4, first.EntityID);
        // A newcomer hears of himself first and then of those already there. He is a CreatePlayer
        // to himself but a CreatePeople to the others, as the second join shows.
        Assert.Equal([RuNetMsgType.BC_CreatePlayer, .. Enumerable.Repeat(RuNetMsgType.BC_CreateMonster, 3)], _room.SentTo(5));

        _room.Sent.Clear();
        var second = _room.Join(6);
        Assert.Equal([RuNetMsgType.BC_CreatePeople], _room.SentTo(5));
        Assert.Equal([RuNetMsgType.BC_CreatePlayer, .. Enumerable.Repeat(RuNetMsgType.BC_CreateMonster, 3), RuNetMsgType.BC_CreatePeople],
            _room.SentTo(6));

        _room.Sent.Clear();
        _room.KickOutPlayer(6);
        Assert.True(second.PlayerData.IsOutline);
        Assert.Equal([(5L, RuNetMsgType.BC_PlayerLeave)], _room.Sent);
        // A kick takes effect in two steps: the player leaves RealPlayers at once, but his entity
        // stays until the next update removes it and tells the others.
        Assert.Same(second, _room.GetEntity(second.EntityID));
        Assert.DoesNotContain(_room.RealPlayers, p => p.PlayerGUID == 6);
        _room.Update(0.1f);
        Assert.Null(_room.GetEntity(second.EntityID));
        Assert.Contains((5L, RuNetMsgType.BC_EntityDestroy), _room.Sent);
        // The kicked player hears neither of his own leaving nor of the destroyed entity.
        Assert.DoesNotContain(_room.Sent, s => s.GUID == 6);
    }

    [Fact]
    public void A_player_joining_the_room_is_counted_and_a_kick_forgets_his_figures()
    {
        _room.Join(5);
        _room.OnRecordPlayerCreateDamge(5, 9, 40);
        Assert.Equal(40.0, _room.GetPlayerTotalCreateDamage(5));
        _room.KickOutPlayer(5);
        // Damage reported after the kick must not open a new record, so the total stays 0 and not
        // 40.
        _room.OnRecordPlayerCreateDamge(5, 9, 40);
        Assert.Equal(0.0, _room.GetPlayerTotalCreateDamage(5));
    }

    [Fact]
    public void A_watcher_hears_of_every_entity_once()
    {
        _room.CreateMonster(1, 0, RuCampType.Dark, Vector3.Zero, Vector3.Zero, 0, 0);
        _room.Join(5);
        _room.Sent.Clear();
        _room.AddViewPlayer(new VSViewPlayerData { PlayerGUID = 8 });
        // The same GUID again adds nothing, so the monster and the player are still described only
        // once.
        _room.AddViewPlayer(new VSViewPlayerData { PlayerGUID = 8 });
        Assert.Equal([RuNetMsgType.BC_CreateMonster, RuNetMsgType.BC_CreatePeople], _room.SentTo(8));
        // The same call also removes a watcher, who has no entity in the room.
        _room.KickOutPlayer(8);
        Assert.Empty(_room.ViewPlayers);
    }

    [Fact]
    public void Robots_stay_out_of_the_real_players_and_are_found_by_guid_only_when_asked()
    {
        var robot = _room.CreateRobot(RuCampType.Dark, Vector3.Zero, Vector3.Zero, new VSPlayerData { PlayerGUID = 9 });
        // The robot is already in the room, yet it does not count as the local player.
        Assert.Null(_room.GetLocalPlayer());
        var hero = _room.Join(5);
        // A robot that comes later is shown to everyone; one sharing a player's GUID never hides the player.
        _room.Sent.Clear();
        var twin = _room.CreateRobot(RuCampType.Dark, Vector3.Zero, Vector3.Zero, new VSPlayerData { PlayerGUID = 5 });
        // Filtered to one type before comparing, so this demands exactly one CreatePeople and
        // ignores other messages.
        Assert.Equal([RuNetMsgType.BC_CreatePeople], _room.SentTo(5).Where(t => t == RuNetMsgType.BC_CreatePeople));

        Assert.Null(_room.GetPlayer(9));
        Assert.Same(robot, _room.GetPlayer(9, true));
        // Hero and twin share GUID 5; even when robots are included, the real player is found
        // first.
        Assert.Same(hero, _room.GetPlayer(5, true));
        Assert.Same(hero, _room.GetLocalPlayer());
        Assert.Equal([hero], _room.GetPlayers());
        Assert.Equal([robot, twin], _room.GetRobots());
        Assert.Equal([9L, 5L], _room.RobotPlayers.Select(p => p.PlayerGUID));
        // Only an online arena ranks its robots.
        Assert.Equal(0, _room.GetPlayerMaxCombo(9));
        _room.OnRecordPlayerCombo(9);
        Assert.Equal(0, _room.GetPlayerMaxCombo(9));
        robot.InfoMgr.KillSelf();
        // The robot is dead and GetPlayer(9) does not return it, yet the relive finds it by its
        // GUID and answers true.
        Assert.True(_room.SetPlayerRelive(9, false, false));
    }
}

/*
 * Checks the local battle, which plays against a room in the same process instead of a battle
 * server. Start prepares the shared network world, hands the battle a RecordingRoom and registers
 * the battle to be ticked by the host. Requests then queue in the room, the battle's update lets
 * the room handle them, and answers come back to the battle's ProcessMsg. The centre's battle type
 * and map id must be set before Init, because Init picks the room from them. Later tests cover the
 * room factory and the town battle, which makes its own room.
 */
using Game.Framework;
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Scene.Battle.Messages;
using Game.Scene.Battle;
using Game.VirtualServer;

namespace Game.Tests.Scene.Battle;

// The room stamps requests with the packet layer's player id.
public sealed class LocalBattleTests : IDisposable
{
    private readonly BattleNetWorld _world = new();

    /// <summary>
    /// The player id sits on the game singleton and would outlive this test, so it goes back to 0
    /// before the world is taken down.
    /// </summary>
    public void Dispose()
    {
        KaGame.Instance.NetManager.PlayerId = 0;
        _world.Dispose();
    }

    /// <summary>A room that answers each request with a user-data record named by the request's frame number.</summary>
    private sealed class RecordingRoom : VSRoomLocal
    {
        public readonly List<string> Calls = new();
        public readonly List<KaNetPacket> Requests = new();
        public (RuCampType Camp, Vector3 Pos, Vector3 Rot, VSPlayerData Data)? Created;
        /// <summary>
        /// Asked from inside Destroy, so a test can see what the battle still holds at the moment
        /// its room goes. Without a probe the answer below stays null, which Assert.False rejects
        /// as well.
        /// </summary>
        public Func<bool>? UserDataHeldAtDestroy;
        public bool? HeldUserDataAtDestroy;

        // The stand-in player is never admitted, so its client is reached as a viewer.
        public RecordingRoom() : base(RuDungeonType.TuiTu) => AddViewPlayer(new VSViewPlayerData { PlayerGUID = 77 });

        /// <summary>
        /// Records the arguments and returns a bare entity of id 1 without calling the base, so the
        /// test sees just what the battle asked for.
        /// </summary>
        public override VSEntityPlayer CreatePlayer(RuCampType campType, Vector3 bornPos, Vector3 bornRot, VSPlayerData playerData)
        {
            Calls.Add("CreatePlayer");
            Created = (campType, bornPos, bornRot, playerData);
            return new VSEntityPlayer(1, campType, playerData);
        }

        public override void Init() => Calls.Add("Init");

        /// <summary>
        /// The request is added before the count is read, so the first answer carries id 101, the
        /// second 102 and so on. That makes the order of answers visible. The answer goes to the
        /// player id stamped on the request, so it arrives only if that id is a client of the room.
        /// </summary>
        public override void ProcessMsg(KaNetPacket msg)
        {
            Requests.Add(msg);
            var answer = new PK_BC_UserData();
            answer.PlayerDatas.Add(new VSPlayerData { PlayerGUID = 100 + Requests.Count });
            SendMsgToClient(msg.PlayerGUID, answer);
        }

        public override void Destroy()
        {
            Calls.Add("Destroy");
            // Taken before the base tears the room down, so the probe sees the battle's state and
            // not the effects of the room's own cleanup.
            HeldUserDataAtDestroy = UserDataHeldAtDestroy?.Invoke();
            base.Destroy();
        }
    }

    /// <summary>
    /// Casts any number to the message type, so numbers at the edges of a range can be sent without
    /// a real message class.
    /// </summary>
    private sealed class AnyPacket(short type) : KaNetPacket((RuNetMsgType)type);

    private sealed class RoomBattle(RuDungeonType type, VSRoomLocal? room) : RuBattleLocal(type)
    {
        public readonly List<long> Answers = new();
        public (RuDungeonType Type, int MapId)? RoomAsked;
        public Action? DuringNextFrame;

        protected override VSRoomLocal? CreateRoom(RuDungeonType roomType, RuXmlLevel? level, int mapId)
        {
            RoomAsked = (roomType, mapId);
            return room;
        }

        /// <summary>
        /// Runs the action before the base update, so what it sends is already queued when the room
        /// is updated in the same frame. The field is cleared afterwards, so the action runs in one
        /// frame only.
        /// </summary>
        public override void Update(float deltaTime)
        {
            DuringNextFrame?.Invoke();
            DuringNextFrame = null;
            base.Update(deltaTime);
        }

        /// <summary>
        /// Notes the ids before the base handles the message, in the order in which the messages
        /// are delivered.
        /// </summary>
        protected override void ProcessMsg(PK_BC_UserData msg)
        {
            Answers.AddRange(msg.PlayerDatas.Select(d => d.PlayerGUID));
            base.ProcessMsg(msg);
        }
    }

    private static RuXmlLevel Level() => new(0) { PlayerData = new RuXmlLevel.PlayerDataWrapper(new Vector3(1, 0, -24), new Vector3(0, 90, 0)) };

    /// <summary>
    /// Player id 77 matches the viewer admitted by RecordingRoom, so answers addressed to 77 have a
    /// client to go to. The two offsets lie on different axes, so a lost one shows up in the born
    /// position.
    /// </summary>
    private (RoomBattle Battle, RecordingRoom Room) Start(RuDungeonType type, int mapId = 1001)
    {
        _world.Center.BattleServerBattleType = type;
        _world.Center.BattleConfigID = mapId;
        _world.Player.PlayerGUID = 77;
        var room = new RecordingRoom { NavMeshOffset = new Vector3(100, 0, 0), RoomOffset = new Vector3(0, 5, 0) };
        var battle = new RoomBattle(type, room);
        battle.Init(Level());
        _world.Ticked = battle;
        return (battle, room);
    }

    [Theory]
    [InlineData(RuDungeonType.TuiTu, 1)]
    [InlineData(RuDungeonType.LiLian, 1)]
    [InlineData(RuDungeonType.Newbie, 0)]
    [InlineData(RuDungeonType.Simulate, 0)]
    public void Init_tells_the_logic_server_once_except_in_the_newbie_and_preview_battles(RuDungeonType type, int loadFinishes)
    {
        Start(type);
        // Three frames rather than one, so a message repeated on each update would raise the count
        // above 1.
        _world.Host.Step(3);
        Assert.Equal(loadFinishes, _world.SentTypes().Count(t => t == (short)RuNetMsgType.CS_LoadFinish));
    }

    [Fact]
    public void Init_asks_the_room_for_the_hero_in_camp_bright_at_the_server_born_position_then_starts_the_room()
    {
        var (battle, room) = Start(RuDungeonType.TuiTu);
        Assert.True(_world.Log.Has("local battle info : mapId 1001"));
        Assert.Equal((RuDungeonType.TuiTu, 1001), battle.RoomAsked);
        Assert.Equal(["CreatePlayer", "Init"], room.Calls);
        var (camp, pos, rot, data) = room.Created!.Value;
        // The level's position (1, 0, -24) plus the nav mesh offset (100, 0, 0) and the room
        // offset (0, 5, 0) gives (101, 5, -24). The rotation passes through unchanged.
        Assert.Equal((RuCampType.Bright, new Vector3(101, 5, -24), new Vector3(0, 90, 0)), (camp, pos, rot));
        Assert.Equal((77L, true), (data.PlayerGUID, data.IsRealPlayer));
        // Battle and room share one record object, so a change made on either side is seen by the
        // other.
        Assert.Same(data, battle.GetUserData(77));
    }

    [Fact]
    public void On_map_5007_every_partner_slot_is_emptied_without_a_fault()
    {
        var (_, room) = Start(RuDungeonType.TuiTu, RuBattleLocal.NoPartnerMapId);
        Assert.All(room.Created!.Value.Data.Partners, p => Assert.Equal(0, p!.PartnerId));
        Assert.Empty(_world.Log.Errors);
    }

    [Fact]
    public void A_request_of_a_frame_is_answered_in_that_frame_and_answers_keep_their_order()
    {
        var (battle, room) = Start(RuDungeonType.TuiTu);
        // Requests are stamped with this id, and the room answers to the stamp. It must be 77 for
        // the answers to reach the viewer.
        KaGame.Instance.NetManager.PlayerId = 77;
        battle.DuringNextFrame = () =>
        {
            for (var i = 0; i < 3; i++) battle.SendMsgToBattleServer(new PK_CB_Ping { Frame = i });
        };
        _world.Host.Step(1);
        Assert.Equal([0, 1, 2], room.Requests.Cast<PK_CB_Ping>().Select(p => p.Frame));
        Assert.All(room.Requests, r => Assert.Equal(77, r.PlayerGUID));
        Assert.Equal([101L, 102L, 103L], battle.Answers);
    }

    /// <summary>
    /// The accepted numbers run from 5001 to 5998; both end markers, 5000 and 5999, are refused.
    /// </summary>
    [Theory]
    [InlineData(5000, false)]
    [InlineData(5001, true)]
    [InlineData(5998, true)]
    [InlineData(5999, false)]
    [InlineData(6004, false)]
    public void The_room_takes_only_battle_server_requests(short type, bool taken)
    {
        var room = new RecordingRoom();
        room.ReceiveMsg(new AnyPacket(type));
        room.Update(0.1f);
        Assert.Equal(taken ? 1 : 0, room.Requests.Count);
    }

    [Fact]
    public void Without_a_room_requests_and_updates_are_dropped_with_one_line()
    {
        // The battle is built as a TuiTu one, but the room type comes from the centre, and the
        // factory has no room for MainCity. The log line still names the battle's own type.
        _world.Center.BattleServerBattleType = RuDungeonType.MainCity;
        var battle = new RuBattleLocal(RuDungeonType.TuiTu);
        battle.Init(Level());
        battle.SendMsgToBattleServer(new PK_CB_Ping());
        battle.Update(0.1f);
        battle.Update(0.1f);
        Assert.Null(battle.Room);
        Assert.Single(_world.Log.Lines, l => l.Text == "Local battle TuiTu has no room: its requests and updates are dropped.");
        Assert.Null(battle.GetUserData(0));
    }

    [Fact]
    public void Destroy_tears_the_room_down_after_the_battle_and_empties_both_queues()
    {
        var (battle, room) = Start(RuDungeonType.TuiTu);
        room.UserDataHeldAtDestroy = () => battle.IsContainsUserData(77);
        // One message waits in each direction: a request not yet handled by the room and an answer
        // not yet picked by the battle.
        battle.SendMsgToBattleServer(new PK_CB_Ping());
        room.SendMsgToClient(0, new PK_BC_Ping());
        battle.Destroy();
        Assert.Null(battle.Room);
        Assert.Equal("Destroy", room.Calls[^1]);
        // False means the battle had dropped its user data before it destroyed the room.
        Assert.False(room.HeldUserDataAtDestroy);
        Assert.Null(room.PickMsg());
        // An update after the teardown would hand over any request still queued, so an empty list
        // proves that queue was cleared too.
        room.Update(0.1f);
        Assert.Empty(room.Requests);
    }

    [Fact]
    public void The_factory_builds_the_rooms_of_story_trial_and_tower_types_only()
    {
        Assert.IsType<VSRoomTuiTu>(VSRoomLocal.CreateVSRoom(RuDungeonType.TuiTu, null, 1001));
        Assert.IsType<VSRoomLiLian>(VSRoomLocal.CreateVSRoom(RuDungeonType.LiLian, null, 1001));
        var tower = Assert.IsType<VSRoomTower>(VSRoomLocal.CreateVSRoom(RuDungeonType.SanskritTower, null, 600001));
        Assert.Equal((1, 600001), (tower.RoomID, tower.MapId));
        // Null is the factory's normal answer for types it does not build; the town and newbie
        // battles supply their rooms themselves.
        Assert.Null(VSRoomLocal.CreateVSRoom(RuDungeonType.MainCity, null, 400001));
        Assert.Null(VSRoomLocal.CreateVSRoom(RuDungeonType.Newbie, null, 100));
    }

    [Fact]
    public void The_town_tells_the_logic_server_once_and_plays_in_a_city_room_of_id_1()
    {
        _world.Center.BattleServerBattleType = RuDungeonType.MainCity;
        var city = new RuBattleCity();
        // The town starts without a level, and its room begins with no real player in it.
        city.Init(null);
        Assert.Equal([(short)RuNetMsgType.CS_LoadFinish], _world.SentTypes());
        var room = Assert.IsType<VSRoomCity>(city.Room);
        Assert.Equal((1, RuDungeonType.MainCity), (room.RoomID, room.DungeonType));
        Assert.Empty(room.RealPlayers);
        city.Destroy();
    }
}

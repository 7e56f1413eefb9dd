/*
 * Checks where each player operation ends up: in the local room, at the battle server through the
 * gate, at the logic server, or as a local event. Battle builds one of three kinds of battle and
 * makes it the current one; an operation is then given to it directly or through the data manager.
 * Observed turns the room's requests, the sent frames and the raised events into short strings to
 * compare. The remaining tests look into message bodies, packet pooling, the limits after a
 * result, scene events and obstacles.
 */
using System.Buffers.Binary;
using System.Numerics;
using Game.Config;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.VirtualServer;
using static Game.Scene.Battle.RuBattleBase;

namespace Game.Tests.Scene.Battle;

// The room stamps requests with the packet layer's player id.
public sealed class OperationTests : IDisposable
{
    private readonly BattleNetWorld _world = new();

    /// <summary>
    /// A room id that is not 0, so the leave message can show whether it was filled in.
    /// </summary>
    public OperationTests() => _world.Center.BattleServerRoomID = 321;

    public void Dispose() => _world.Dispose();

    public enum Kind
    {
        Local,
        Town,
        Remote,
    }

    private sealed class QueueRoom() : VSRoomLocal(RuDungeonType.TuiTu)
    {
        public readonly List<KaNetPacket> Requests = new();

        /// <summary>
        /// Only keeps the packets. They go back to their pool after handling, so a kept one may be
        /// reused by a later request of the same type.
        /// </summary>
        public override void ProcessMsg(KaNetPacket msg) => Requests.Add(msg);
    }

    private sealed class RoomBattle : RuBattleLocal
    {
        /// <summary>
        /// Sets the room directly, which lets the tests skip Init. A local Init would send its
        /// load-finish message and put an extra frame among those being checked.
        /// </summary>
        public RoomBattle(RuDungeonType type, VSRoomLocal room) : base(type) => Room = room;
    }

    private readonly QueueRoom _room = new();

    /// <summary>
    /// Town is a local battle of the MainCity type on the same queue room, so differences between
    /// Local and Town come from the battle type alone.
    /// </summary>
    private RuBattleBase Battle(Kind kind)
    {
        RuBattleBase battle = kind switch
        {
            Kind.Local => new RoomBattle(RuDungeonType.TuiTu, _room),
            Kind.Town => new RoomBattle(RuDungeonType.MainCity, _room),
            _ => new RuBattleRemote(RuDungeonType.DevilTest),
        };
        if (battle is RuBattleRemote) battle.Init(null);
        // Operations sent through the data manager are passed to the battle registered here.
        _world.Battle.Battle = battle;
        return battle;
    }

    /// <summary>Where each request went, in order: "room TYPE", "gate TYPE" (forwarded to the battle server), "logic TYPE", "confirm ID".</summary>
    private List<string> Observed()
    {
        // Requests wait in the room's queue until it is updated; a step of 0 seconds hands them
        // over without letting time pass.
        _room.Update(0f);
        var seen = _room.Requests.Select(r => $"room {r.MsgType}").ToList();
        // The result is grouped, not in one timeline: room requests first, then frames in sending
        // order, then confirmations. Frames of other types are left out.
        foreach (var frame in _world.Sent())
        {
            if (frame.Type == (short)RuNetMsgType.CG_ForwardMsgToBS)
                seen.Add($"gate {BinaryPrimitives.ReadInt16LittleEndian(frame.Body.AsSpan(8))}");
            else if (frame.Type == (short)RuNetMsgType.CG_Data2GameServer) seen.Add($"logic {frame.InnerType}");
        }
        seen.AddRange(_world.Events.OfType<EventConfirmTarget>().Select(e => $"confirm {e.TargetEntityID}"));
        return seen;
    }

    [Fact]
    public void A_cast_request_goes_back_to_its_pool_once_the_room_handled_it_and_the_next_cast_carries_only_its_own_skill()
    {
        var battle = Battle(Kind.Local);
        battle.OnOperate(new OpOnBtnSkill { SkillId = 11 });
        // Read while the request is still queued and thus rented out. Handling it must raise the
        // free count by exactly one.
        int free = KaPacketPool<PK_CB_PlayerUseSkill>.FreeCount;
        _room.Update(0f);
        var first = Assert.IsType<PK_CB_PlayerUseSkill>(Assert.Single(_room.Requests));
        Assert.Equal((11, free + 1), (first.SkillId, KaPacketPool<PK_CB_PlayerUseSkill>.FreeCount));

        // What a special cast would leave in the object the next press rents.
        (first.OperateType, first.OperateParam0) = (3, 9);
        battle.OnOperate(new OpOnBtnSkill { SkillId = 12 });
        _room.Update(0f);
        var second = Assert.IsType<PK_CB_PlayerUseSkill>(_room.Requests[1]);
        Assert.Equal((12, 0, 0), (second.SkillId, second.OperateType, second.OperateParam0));
    }

    /// <summary>
    /// Each row gives the kind of battle, the operation's name and the one place it must reach,
    /// with the message number. Several operations appear once per kind because their target
    /// differs: a potion goes to the room as 5105 locally but to the logic server as 1107 remotely.
    /// Names not written with nameof are variants that Make builds from a shared operation class.
    /// </summary>
    public static TheoryData<Kind, string, string> Operations => new()
    {
        { Kind.Local, nameof(OpOnBtnSkill), "room 5104" },
        { Kind.Town, nameof(OpOnBtnSkill), "room 5104" },
        { Kind.Remote, nameof(OpOnBtnSkill), "gate 5104" },
        { Kind.Local, nameof(OpRelive), "logic 1019" },
        { Kind.Remote, nameof(OpRelive), "logic 1106" },
        { Kind.Local, nameof(OpUsePotion), "room 5105" },
        { Kind.Remote, nameof(OpUsePotion), "logic 1107" },
        { Kind.Town, nameof(OpShowEmoticon), "logic 1032" },
        { Kind.Local, nameof(OpShowEmoticon), "room 5106" },
        { Kind.Remote, nameof(OpShowEmoticon), "gate 5106" },
        { Kind.Local, nameof(OpOpenBox), "logic 1047" },
        { Kind.Remote, nameof(OpOpenBox), "logic 1104" },
        { Kind.Local, nameof(OpBattleLeave), "logic 1105" },
        { Kind.Remote, nameof(OpChooseTarget), "gate 5112" },
        { Kind.Remote, "OpChooseTargetNpc", "confirm 9" },
        { Kind.Town, nameof(OpChooseTarget), "confirm 9" },
        { Kind.Local, nameof(OpChangeSubLine), "logic 1075" },
        { Kind.Local, nameof(OpPlayerMoveTo), "room 5101" },
        { Kind.Remote, nameof(OpTabTarget), "gate 5111" },
        { Kind.Local, "OpenBattleBoxSkill", "logic 1033" },
        { Kind.Remote, nameof(OpRequestExpGroundState), "logic 1601" },
    };

    /// <summary>
    /// The last arm catches any other name, so a row with a mistyped operation would silently build
    /// an experience ground request.
    /// </summary>
    private static KaDataOperate Make(string name) => name switch
    {
        nameof(OpOnBtnSkill) => new OpOnBtnSkill { SkillId = 10101 },
        nameof(OpRelive) => new OpRelive { reliveMode = RuReliveMode.FreeTime },
        nameof(OpUsePotion) => new OpUsePotion(),
        nameof(OpShowEmoticon) => new OpShowEmoticon { Id = 3 },
        nameof(OpOpenBox) => new OpOpenBox { BoxType = 1 },
        nameof(OpBattleLeave) => new OpBattleLeave { IsTowerNext = 1 },
        nameof(OpChooseTarget) => new OpChooseTarget { TargetEntityID = 9, EntityType = RuEntityType.Monster },
        "OpChooseTargetNpc" => new OpChooseTarget { TargetEntityID = 9, EntityType = RuEntityType.Npc },
        nameof(OpChangeSubLine) => new OpChangeSubLine { SublineId = 2 },
        nameof(OpPlayerMoveTo) => new OpPlayerMoveTo { DestPosition = Vector3.One },
        nameof(OpTabTarget) => new OpTabTarget(),
        "OpenBattleBoxSkill" => new OpDoSpecialSkill { SkillOperateType = PlayerSpecialOperateType.OpenBattleBox, SkillOperateParam = 44 },
        _ => new OpRequestExpGroundState(),
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_reaches_its_peer_as_its_message(Kind kind, string operation, string expected)
    {
        Battle(kind);
        KaGame.Instance.DataManager.Operate<RuDataBattle>(Make(operation));
        // Comparing the whole list also proves that the operation sent nothing else to any of the
        // observed peers.
        Assert.Equal([expected], Observed());
    }

    [Theory]
    [InlineData(Kind.Local, 0)]
    [InlineData(Kind.Remote, 321)]
    public void Leaving_names_the_room_only_in_a_battle_of_the_battle_server(Kind kind, int roomId)
    {
        Battle(kind).OnOperate(new OpBattleLeave { IsTowerNext = 1 });
        var frame = Assert.Single(_world.Sent());
        Assert.Equal((short)RuNetMsgType.CS_BattleLeave, frame.InnerType);
        // The body ends with a 4-byte little-endian room id followed by one byte for the
        // next-tower flag. A local battle sends 0 as the room id, a remote one 321.
        var body = frame.Body.AsSpan(frame.Body.Length - 5);
        Assert.Equal((roomId, (byte)1), (BinaryPrimitives.ReadInt32LittleEndian(body), body[4]));
    }

    /// <summary>
    /// The switch is the last byte of the message body.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_experience_boost_switch_sends_open_as_1_and_close_as_0(bool open, byte sent)
    {
        Battle(Kind.Remote).OnOperate(new OpOpenCloseExpTime { OpenOrClose = open });
        var frame = Assert.Single(_world.Sent());
        Assert.Equal(((short)RuNetMsgType.CS_OpenCloseExpGroundTime, sent), (frame.InnerType, frame.Body[^1]));
    }

    [Fact]
    public void After_the_result_only_targets_npcs_boxes_and_leaving_act()
    {
        var battle = Battle(Kind.Local);
        // With a result set, the potion and the skill are dropped, so of the five operations only
        // three leave a trace. The confirmation comes last because Observed lists events after
        // frames.
        battle.BattleResult = RuBattleResult.PlayerWin;
        foreach (var name in new[] { nameof(OpUsePotion), nameof(OpOnBtnSkill), nameof(OpOpenBox), nameof(OpBattleLeave), "OpChooseTargetNpc" })
            battle.OnOperate(Make(name));
        Assert.Equal(["logic 1047", "logic 1105", "confirm 9"], Observed());
    }

    [Fact]
    public void An_emoticon_shows_at_once_and_a_special_skill_is_cached()
    {
        var battle = Battle(Kind.Local);
        battle.OnOperate(new OpShowEmoticon { Id = 3 });
        // The event is there before the room has been updated, so the display does not wait for an
        // answer.
        Assert.Equal(3, Assert.Single(_world.Events.OfType<EventShowEmoticons>()).EmoticonsID);
        battle.OnOperate(new OpDoSpecialSkill { SkillOperateType = PlayerSpecialOperateType.Collect, SkillOperateParam = 1004 });
        // An operation of type None must not overwrite the cached Collect and its parameter 1004.
        battle.OnOperate(new OpDoSpecialSkill { SkillOperateType = PlayerSpecialOperateType.None, SkillOperateParam = 5 });
        Assert.Equal((PlayerSpecialOperateType.Collect, 1004), (battle.CacheSkillOperateType, battle.CacheSkillOperateParam));
        _room.Update(0f);
        var skill = Assert.IsType<PK_CB_PlayerUseSkill>(_room.Requests[^1]);
        // Collect travels as operate type 4, with the parameter unchanged.
        Assert.Equal(((sbyte)4, 1004), (skill.OperateType, skill.OperateParam0));
    }

    private sealed class UnknownOp : KaDataOperate;

    [Fact]
    public void An_unknown_operation_is_logged()
    {
        // An operation the battle does not know leads to a logged error with its type name, not to
        // an exception.
        Battle(Kind.Remote).OnOperate(new UnknownOp());
        Assert.Contains("Should never run here operate type is UnknownOp", _world.Log.Errors);
    }

    [Fact]
    public void Scene_events_play_and_stop_by_their_id_and_obstacles_come_and_go()
    {
        var battle = Battle(Kind.Local);
        var manager = new Engine.GameObject("SceneEvents").AddComponent<global::Game.Story.RuBhvSceneEventMgr>();
        // Set 2 holds event 5, which waits five seconds before it acts.
        manager.EventSetDataList = ["2_5_10003;5;5;7;2"];
        manager.ParseSets();
        battle.OnOperate(new OpPlaySceneEvent { EventSetID = 2, EventWrapperID = 5, EventGUID = 31 });
        // There is no set 3, so this request starts nothing and its id 32 is not reported as
        // playing.
        battle.OnOperate(new OpPlaySceneEvent { EventSetID = 3, EventWrapperID = 5, EventGUID = 32 });
        Assert.Equal((true, false), (global::Game.Story.RuBhvSceneEventMgr.IsPlayingSceneEvent(31), global::Game.Story.RuBhvSceneEventMgr.IsPlayingSceneEvent(32)));
        battle.OnOperate(new OpStopSceneEvent { EventGUID = 31 });
        Assert.False(global::Game.Story.RuBhvSceneEventMgr.IsPlayingSceneEvent(31));

        var crate = new Engine.GameObject("Crate").Transform;
        // The same crate is added twice and a null transform once. The two crate entries both
        // stay, the null one is ignored, and each removal takes away one entry, so the list goes
        // from 2 to 1 to 0.
        battle.OnOperate(new OpChangeDynamicObstacle { Trans = crate, Radius = 1.5f, IsAdd = true });
        battle.OnOperate(new OpChangeDynamicObstacle { Trans = crate, Radius = 1.5f, IsAdd = true });
        battle.OnOperate(new OpChangeDynamicObstacle { Trans = null, Radius = 1.5f, IsAdd = true });
        Assert.Equal(1.5f, battle.AllDynamicObstacle[1].Radius);
        battle.OnOperate(new OpChangeDynamicObstacle { Trans = crate, IsAdd = false });
        Assert.Same(crate, Assert.Single(battle.AllDynamicObstacle).Trans);
        battle.OnOperate(new OpChangeDynamicObstacle { Trans = crate, IsAdd = false });
        Assert.Empty(battle.AllDynamicObstacle);
        // Scene events and obstacles are handled on the client alone; none of these operations
        // sends a message.
        Assert.Empty(Observed());
    }
}

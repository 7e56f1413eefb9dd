/*
 * Feeds server packets to the battle centre of a fully launched game and checks the fields it
 * stores and the state the game moves to. The packets are built byte by byte and read through the
 * real packet readers, so the field order is tested too. The constructor walks the launch up to
 * the notice state, then forces the system state, from which every test starts; a refused or
 * unknown packet must leave the game there.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Tests.Login;
using Game.Tests.States;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Dungeon;

/// <summary>The server's battle starts and town entries moving the game between its battle states.</summary>
public sealed class BattleCenterEntryTests : LaunchRoadFixture
{
    public BattleCenterEntryTests()
    {
        StepUntil(() => Fsm.CurState == KaFsmStateType.Notice);
        // The system state reaches every state, as the town does the battles; no frame is stepped to leave it.
        Fsm.ChangeState(KaFsmStateType.System);
        // The launch has logged lines of its own; clearing them leaves only what a test causes.
        Log.Clear();
    }

    private RuDataBattleCenter Center => Game.DataManager.Get<RuDataBattleCenter>()!;

    /// <summary>
    /// The writes must follow the order in which the packet reads: result code, enter way, battle
    /// type, room 31, config 400002 and a last number. Code 10001 is accepted and 10005 refused in
    /// these tests.
    /// </summary>
    private static PK_SC_RemoteBattleStart RemoteStart(short code, sbyte enterWay, sbyte type) =>
        LoginDoubles.Read<PK_SC_RemoteBattleStart>(Body(b =>
        {
            b.WriteShort(code);
            b.WriteSbyte(enterWay);
            b.WriteSbyte(type);
            b.WriteInt(31);
            b.WriteInt(400002);
            b.WriteInt(0);
        }));

    [Theory]
    [InlineData((sbyte)33, RuDungeonType.BottingGround)]
    [InlineData((sbyte)15, RuDungeonType.GuardingSouthGate)]
    public void A_remote_start_records_the_room_and_enters_the_remote_state(sbyte type, RuDungeonType stored)
    {
        // Set to true first, so that the false expected below proves the start ended the matching.
        Center.IsInPVPMatching = true;
        Center.OnDataReceive(RemoteStart(10001, 0, type));
        Assert.Equal((31, 400002, stored, false), (Center.BattleServerRoomID, Center.BattleConfigID, Center.BattleServerBattleType, Center.IsInPVPMatching));
        Assert.Equal(KaFsmStateType.BattleRemote, Fsm.CurState);
    }

    /// <summary>
    /// The fields are given values that differ from the packet's, so a partial write before the
    /// type check would show. For type 23 the room must stay -1 and not become 31.
    /// </summary>
    [Fact]
    public void A_remote_start_of_an_unknown_type_is_logged_and_writes_nothing()
    {
        (Center.BattleServerRoomID, Center.BattleConfigID, Center.BattleServerBattleType, Center.IsInPVPMatching) = (-1, 400001, RuDungeonType.MainCity, true);
        Center.OnDataReceive(RemoteStart(10001, 0, 23));
        Assert.True(Log.Has("Remote Battle Start type 23 is error "));
        Assert.Equal((-1, 400001, RuDungeonType.MainCity, true), (Center.BattleServerRoomID, Center.BattleConfigID, Center.BattleServerBattleType, Center.IsInPVPMatching));
        Assert.Equal(KaFsmStateType.System, Fsm.CurState);
    }

    /// <summary>
    /// The listeners are still told of a refusal, with the line and the code. The room stays 5, no
    /// cool-down is entered and the state does not change.
    /// </summary>
    [Fact]
    public void A_refused_line_change_is_told_and_changes_nothing_else()
    {
        var changes = new List<RuDataBattleCenter.EventChangeLine>();
        Center.AddListener(e => { if (e is RuDataBattleCenter.EventChangeLine c) changes.Add(c); });
        Center.BattleServerRoomID = 5;
        Center.OnDataReceive(RemoteStart(10005, 1, 31));
        Assert.Equal((31, 10005), (changes.Single().LineId, changes.Single().ResCode));
        Assert.Equal(5, Center.BattleServerRoomID);
        Assert.Empty(Center.ChangeSubLineCD);
        Assert.Equal(KaFsmStateType.System, Fsm.CurState);
    }

    [Fact]
    public void A_local_start_groups_the_drops_by_spawn_and_enters_the_local_battle()
    {
        var start = LoginDoubles.Read<PK_SC_BattleStart>(Body(b =>
        {
            b.WriteShort(10001);
            b.WriteSbyte(1);
            b.WriteInt(1001);
            b.WriteInt(-1);
            // The drop count comes before the drops and must equal the number of triples written
            // below: spawn, item, amount. Spawn 4 appears twice, so its list becomes 100 and 300
            // in packet order, while spawn 9 gets 200 alone.
            b.WriteInt(3);
            foreach (var (sid, item) in new[] { (4, 100), (9, 200), (4, 300) })
            {
                b.WriteInt(sid);
                b.WriteInt(item);
                b.WriteInt(1);
            }
        }));
        Center.OnDataReceive(start);
        Assert.Equal([100, 300], Center.MonsterDropInfos[4].Select(d => d.DropTID));
        Assert.Equal([200], Center.MonsterDropInfos[9].Select(d => d.DropTID));
        Assert.Same(Center.MonsterDropInfos[4], Center.GetDropInfo(4));
        // A spawn without drops gives null and not an empty list, so callers must check for it.
        Assert.Null(Center.GetDropInfo(5));
        Assert.Equal((1001, RuDungeonType.TuiTu, -1), (Center.BattleConfigID, Center.BattleServerBattleType, Center.DropMonsterID));
        Assert.Equal(KaFsmStateType.BattleLocal, Fsm.CurState);
    }

    [Fact]
    public void A_refused_town_entry_is_logged_and_leaves_the_state()
    {
        Center.OnDataReceive(LoginDoubles.Read<PK_SC_EnterTown>(Body(b => { b.WriteShort(10005); b.WriteByte(1); })));
        Assert.True(Log.Has("Should not get here.Receive error enter town msg"));
        Assert.Equal(KaFsmStateType.System, Fsm.CurState);
    }
}

/*
 * Checks how RuDataBattle creates, feeds and destroys the current battle. A battle type is set
 * first, CreateBattle builds the matching battle from it, and OnDataReceive then takes server
 * messages, keeping player records that arrive while there is no battle yet. DestroyBattle ends
 * the cycle and clears type, battle and records, while the auto-find request has its own reset.
 * Outcomes are read from the data object, from the battle it holds and from the log of the game
 * fixture.
 */
using Game.Level;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle.Messages;
using Game.Scene.Battle;
using Game.Framework;
using Game.Tests.Resources;
using Game.VirtualServer;

namespace Game.Tests.Scene.Battle;

public sealed class DataBattleTests : IDisposable
{
    private readonly GameFixture _game = new();
    private readonly RuDataBattle _data = new();

    /// <summary>
    /// The battle goes first, while the game it was built in still exists.
    /// </summary>
    public void Dispose()
    {
        _data.DestroyBattle();
        _game.Dispose();
    }

    /// <summary>
    /// Pairs each value of the enum with its battle class, or with null where the table has no
    /// entry. A newly added dungeon type is therefore expected to build nothing until it is listed
    /// here.
    /// </summary>
    public static TheoryData<RuDungeonType, Type?> BattleKinds()
    {
        var remote = new[] { 10, 11, 12, 13, 14, 15, 16, 17, 20, 21, 22, 30, 31, 60 };
        var kinds = new Dictionary<RuDungeonType, Type>
        {
            [RuDungeonType.TuiTu] = typeof(RuBattleTuiTu),
            [RuDungeonType.LiLian] = typeof(RuBattleLocal),
            [RuDungeonType.SanskritTower] = typeof(RuBattleLocal),
            [RuDungeonType.MainCity] = typeof(RuBattleCity),
            [RuDungeonType.Newbie] = typeof(RuBattleNewbie),
        };
        foreach (int type in remote) kinds[(RuDungeonType)type] = typeof(RuBattleRemote);
        var data = new TheoryData<RuDungeonType, Type?>();
        foreach (var type in Enum.GetValues<RuDungeonType>()) data.Add(type, kinds.GetValueOrDefault(type));
        return data;
    }

    [Theory]
    [MemberData(nameof(BattleKinds))]
    public void Each_battle_type_builds_its_battle_kind_or_nothing(RuDungeonType type, Type? kind)
    {
        // The type has to be set before CreateBattle, which takes no argument and chooses the
        // class from it.
        _data.SetBattleType(type);
        _data.CreateBattle();
        // GetType compares the exact class, so a battle derived from the expected one would fail
        // here.
        Assert.Equal(kind, _data.Battle?.GetType());
        if (kind is null) Assert.Contains($"Should never get here. {type}", _game.Log.Errors);
        else Assert.Equal(type, _data.Battle!.DungeonType);
    }

    [Theory]
    [InlineData(RuNetMsgType.BC_AOISyncCharacter)]
    [InlineData(RuNetMsgType.BC_WaitForOthers)]
    [InlineData(RuNetMsgType.BC_CloseSocket)]
    public void A_battle_server_message_without_a_handler_reaches_the_battle_and_is_logged(RuNetMsgType type)
    {
        _data.SetBattleType(RuDungeonType.DevilTest);
        _data.CreateBattle();
        // The subscription is checked apart from the delivery below, because calling OnDataReceive
        // directly would work without it.
        Assert.Contains((short)type, _data.SubscribedMsgTypes);
        _data.OnDataReceive(KaNetMsgHandler.Handle((short)type)!);
        Assert.Contains($"Should never get here {(short)type}.", _game.Log.Errors);
    }

    [Fact]
    public void Building_a_battle_is_logged_without_the_console_switch()
    {
        // The switch is static and outlives the test, so its value is saved and put back even when
        // creating the battle throws.
        bool console = KaDebug.ShowConsole;
        KaDebug.ShowConsole = false;
        try
        {
            _data.SetBattleType(RuDungeonType.TuiTu);
            _data.CreateBattle();
        }
        finally
        {
            KaDebug.ShowConsole = console;
        }
        Assert.True(_game.Log.Has("Create battle TuiTu"));
    }

    [Fact]
    public void The_newbie_room_hears_the_hero_as_the_newbie_player_whoever_the_connection_signs_for()
    {
        KaGame.Instance.NetManager.PlayerId = 77;
        var room = new VSRoomNewbie(1, new RuXmlLevel());
        var ping = new PK_CB_Ping();
        room.ReceiveMsg(ping);
        // Receiving the ping stamps the newbie GUID on the message itself and leaves the
        // connection's id at 77.
        Assert.Equal((RuDefine.NewbiePlayerGUID, 77L), (ping.PlayerGUID, KaGame.Instance.NetManager.PlayerId));
        room.Destory();
        // NetManager is reached through a shared instance, so the id must not stay at 77 for later
        // tests.
        KaGame.Instance.NetManager.PlayerId = 0;
    }

    [Fact]
    public void Player_records_that_come_before_the_battle_are_merged_into_it()
    {
        // No battle exists yet, so the data object has to hold record 5 itself until CreateBattle
        // hands it over.
        _data.OnDataReceive(UserData(5));
        Assert.True(_data.IsContainsUserData(5));
        _data.SetBattleType(RuDungeonType.BattleGround);
        _data.CreateBattle();
        Assert.True(_data.Battle!.IsContainsUserData(5));
        Assert.True(_data.IsContainsUserData(5));
        Assert.False(_data.IsContainsUserData(6));
    }

    [Fact]
    public void Messages_during_a_battle_go_to_the_battle_and_the_start_also_to_the_state_machine()
    {
        _data.SetBattleType(RuDungeonType.BattleGround);
        _data.CreateBattle();
        _data.OnDataReceive(UserData(5));
        _data.OnDataReceive(new PK_BC_BattleStart());
        Assert.True(_data.Battle!.IsContainsUserData(5));
        Assert.True(_game.Log.Has("skip handle BC_BattleStart."));
        // Keeps a reference across the destruction, to show that the battle's own records are
        // emptied as well as those of the data object.
        var battle = _data.Battle;
        _data.DestroyBattle();
        Assert.False(_data.IsContainsUserData(5));
        Assert.False(battle.IsContainsUserData(5));
    }

    [Fact]
    public void A_second_battle_destroys_the_live_one_first()
    {
        _data.OnDataReceive(UserData(5));
        _data.SetBattleType(RuDungeonType.BattleGround);
        _data.CreateBattle();
        var first = _data.Battle!;
        // Called again without DestroyBattle in between: the live battle is cleared and an error
        // logged, yet a new battle still results.
        _data.CreateBattle();
        Assert.NotSame(first, _data.Battle);
        Assert.False(first.IsContainsUserData(5));
        Assert.Contains("Should never get here.", _game.Log.Errors);
    }

    [Fact]
    public void Destroying_forgets_the_type_and_the_waiting_records()
    {
        _data.SetBattleType(RuDungeonType.BattleGround);
        _data.OnDataReceive(UserData(5));
        _data.DestroyBattle();
        Assert.Equal(RuDungeonType.None, _data.DungeonType);
        Assert.False(_data.IsContainsUserData(5));
    }

    [Theory]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    public void Destroying_puts_the_time_scale_back_only_when_a_battle_ends(bool withBattle, float timeScale)
    {
        _data.SetBattleType(RuDungeonType.BattleGround);
        if (withBattle) _data.CreateBattle();
        // Set after the battle is created, so only DestroyBattle can bring it back to 1. The type
        // is set in both cases, which shows that a live battle, not a chosen type, triggers the
        // reset.
        KaTime.TimeScale = 0f;
        _data.DestroyBattle();
        Assert.Equal(timeScale, KaTime.TimeScale);
    }

    [Fact]
    public void Initialising_without_a_battle_is_logged()
    {
        // Without CreateBattle there is nothing to initialise; the call has to log this and return
        // instead of throwing.
        _data.InitBattle(new Game.Level.RuXmlLevel());
        Assert.Contains("Init battle but battle is null", _game.Log.Errors);
    }

    [Fact]
    public void The_auto_find_request_survives_the_battle_and_is_cleared_by_its_reset()
    {
        var cmd = new object();
        _data.SetAutoFind(12, cmd);
        _data.SetBattleType(RuDungeonType.MainCity);
        _data.CreateBattle();
        _data.DestroyBattle();
        Assert.Equal(12, _data.AutoFindNPC);
        Assert.Same(cmd, _data.AutoFindCmd);
        // With the battle gone this gives 0, although the stored request still names NPC 12.
        Assert.Equal(0, _data.GetCurFindNpcId());
        _data.ResetAutoFind();
        Assert.Equal(0, _data.AutoFindNPC);
        Assert.Null(_data.AutoFindCmd);
    }

    /// <summary>
    /// The nested initialiser adds one player to the list that the message already owns.
    /// </summary>
    private static PK_BC_UserData UserData(long playerGuid) => new() { PlayerDatas = { new VSPlayerData { PlayerGUID = playerGuid } } };
}

/*
 * Checks how a local room takes client messages in and hands its answers out. ReceiveMsg queues a
 * message, Update passes the queue to the handlers, which route to the player entity or answer,
 * and PickMsg takes the answers out one by one. The constructor puts player 5 into a running room
 * and signs him in, because the room attributes client messages to the signed-in player. Tests
 * that need another dungeon type build a second room and destroy it themselves.
 */
using Game.Framework;
using System.Numerics;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Tests.Config.CombatA;
using Game.Tests.VirtualServer.Level;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Rooms;

public sealed class RoomMessageTests : IDisposable
{
    /// <summary>A player that records the operations its room routes to it.</summary>
    private sealed class RecordingPlayer(int id, long guid) : VSEntityPlayer(id, RuCampType.Bright, new VSPlayerData { PlayerGUID = guid })
    {
        public List<KaNetPacket> Routed { get; } = new();
        // None of these overrides calls its base, so a test sees only whether the room routed a
        // message and never what the message would do to the player.
        public override void OnPlayerUseSkill(PK_CB_PlayerUseSkill msg) => Routed.Add(msg);
        public override void OnPlayerStopPathMove(PK_CB_PlayerStopPathMove msg) => Routed.Add(msg);
        public override void OnPlayerMoveTo(PK_CB_PlayerMoveTo msg) => Routed.Add(msg);
        public override void OnPlayerAutoFight(PK_CB_AutoFight msg) => Routed.Add(msg);
        public override void OnPlayerPlayEmoticon(PK_CB_PlayerPlayEmoticon msg) => Routed.Add(msg);
        public override void OnPlayerUsePotion(PK_CB_PlayerUsePotion msg) => Routed.Add(msg);
    }

    private sealed class QueueingRoom(RuDungeonType type) : VSRoomLocal(type, 1, new RuXmlLevel())
    {
        /// <summary>
        /// How many further stops the handler below may queue. At the default of 0 it queues none.
        /// </summary>
        public int Chain { get; set; }

        public void Enter(VSEntityPlayer player) => Assert.True(Admit(player, Vector3.Zero, Vector3.Zero, VSEntityState.Live));

        /// <summary>Each stop asks for another, as a handler that queues while the pass runs.</summary>
        protected override void ProcessMsg(PK_CB_PlayerStopPathMove? msg)
        {
            base.ProcessMsg(msg);
            // The count is read before it is lowered, so a Chain of 3 queues at 3, 2 and 1 and
            // stops at 0.
            if (Chain-- > 0) ReceiveMsg(new PK_CB_PlayerStopPathMove());
        }
    }

    /// <summary>A client message type that no handler takes.</summary>
    private sealed class UnknownPacket() : KaNetPacket((RuNetMsgType)5102)
    {
        public override void Serialize(KaWire wire) { }
    }

    private readonly TableWorld _tables = LevelTables.Load();
    /// <summary>
    /// Read by the field initialiser, before the constructor body overwrites the id, so that
    /// Dispose can put it back.
    /// </summary>
    private readonly long _loggedIn = KaGame.Instance.NetManager.PlayerId;
    private readonly QueueingRoom _room;
    private readonly RecordingPlayer _player;

    /// <summary>
    /// xUnit builds the class anew for each test through this constructor, so no test inherits
    /// another's room or queue.
    /// </summary>
    public RoomMessageTests() : this(RuDungeonType.LiLian) { }

    private RoomMessageTests(RuDungeonType type)
    {
        // Must equal the GUID of the recording player below, or the room would not route the
        // messages to him.
        KaGame.Instance.NetManager.PlayerId = 5;
        _room = new QueueingRoom(type);
        _player = new RecordingPlayer(_room.NewEntityId(), 5);
        _room.Enter(_player);
        // A paused room answers no ping, so the pause is lifted before the tests run.
        _room.SetBattlePause(false);
        // Throws away what the set-up queued, so a test counts only its own answers.
        Drain();
    }

    /// <summary>
    /// The net manager is reached through a shared instance, so the changed player id would leak
    /// into other tests if it were not restored.
    /// </summary>
    public void Dispose()
    {
        _room.Destroy();
        _tables.Dispose();
        KaGame.Instance.NetManager.PlayerId = _loggedIn;
    }

    /// <summary>
    /// Empties the queue as it reads, so a second call returns only what was sent in between.
    /// </summary>
    private List<KaNetPacket> Drain()
    {
        var sent = new List<KaNetPacket>();
        while (_room.PickMsg() is { } msg) sent.Add(msg);
        return sent;
    }

    /// <summary>
    /// Receiving only queues the message; the update after it is what runs the handler.
    /// </summary>
    private void Send(KaNetPacket msg)
    {
        _room.ReceiveMsg(msg);
        _room.Update(0.1f);
    }

    [Fact]
    public void A_ping_with_a_foreign_guid_is_answered_once_to_the_logged_in_player_with_the_room_clock()
    {
        var ping = new PK_CB_Ping { SendTime = 12.5f };
        ping.SetPlayerGUID(99);
        Send(ping);
        // The room overwrites the GUID carried by the message: 99 goes in and 5 comes out.
        Assert.Equal(5, ping.PlayerGUID);
        var answer = Assert.Single(Drain().OfType<PK_BC_Ping>());
        Assert.Equal((_room.BattleTime, 12.5f), (answer.BattleTime, answer.SendTime));

        _room.SetBattlePause(true);
        // Drops what the pause itself may have queued before the unanswered ping is sent.
        Drain();
        Send(new PK_CB_Ping());
        Assert.Empty(Drain().OfType<PK_BC_Ping>());
    }

    /// <summary>
    /// A skill needs the fight, while a stop also passes during a pause. Once the battle is over
    /// neither gets through.
    /// </summary>
    [Theory]
    [InlineData(VSRoomBase.VSBattleState.Pause, false, true)]
    [InlineData(VSRoomBase.VSBattleState.Fighting, true, true)]
    [InlineData(VSRoomBase.VSBattleState.Over, false, false)]
    public void Fighting_only_messages_are_dropped_outside_the_fight_and_every_message_once_it_is_over(VSRoomBase.VSBattleState state,
        bool skill, bool stop)
    {
        _room.BattleState = state;
        Send(new PK_CB_PlayerUseSkill());
        Send(new PK_CB_PlayerStopPathMove());
        Assert.Equal(skill, _player.Routed.OfType<PK_CB_PlayerUseSkill>().Any());
        Assert.Equal(stop, _player.Routed.OfType<PK_CB_PlayerStopPathMove>().Any());
    }

    [Fact]
    public void An_unknown_type_in_the_fight_is_logged_and_in_prepare_dropped_silently()
    {
        var unknown = new UnknownPacket();
        // Called directly, without the queue or an update, so the log line must come from the
        // dispatch itself.
        _room.ProcessMsg(unknown);
        Assert.True(_tables.Log.Has("Should never get here msg type 5102"));
        // The first error has to go, or the check for an empty log below would fail on it.
        _tables.Log.Clear();
        _room.BattleState = VSRoomBase.VSBattleState.Prepare;
        _room.ProcessMsg(unknown);
        Assert.Empty(_tables.Log.Errors);
    }

    [Fact]
    public void A_relive_brings_a_dead_player_back_and_tells_the_clients_but_never_once_the_battle_is_over()
    {
        _player.InfoMgr.KillSelf();
        // Removes the messages of the death, leaving only those of the relive to be read.
        Drain();
        Send(new PK_CB_PlayerRelive());
        Assert.Equal(VSEntityState.Live, _player.EntityState);
        Assert.Equal(_player.EntityID, Assert.Single(Drain().OfType<PK_BC_CharRelive>()).EntityId);

        _player.InfoMgr.KillSelf();
        _room.SetBattleResult(RuBattleResult.PlayerLost);
        // Goes to the room directly, since a message would already be dropped after the battle. It
        // is SetPlayerRelive itself that has to refuse here.
        _room.SetPlayerRelive(5, false, false);
        Assert.Equal(VSEntityState.Dead, _player.EntityState);
    }

    [Fact]
    public void A_relive_asked_by_the_client_is_taken_only_in_a_solo_battle()
    {
        // Same GUID, state and death as in the test above, where the relive worked; only the
        // dungeon type differs.
        var room = new QueueingRoom(RuDungeonType.BattleGround);
        var player = new RecordingPlayer(room.NewEntityId(), 5);
        room.Enter(player);
        room.BattleState = VSRoomBase.VSBattleState.Fighting;
        player.InfoMgr.KillSelf();
        room.ReceiveMsg(new PK_CB_PlayerRelive());
        room.Update(0.1f);
        Assert.Equal(VSEntityState.Dead, player.EntityState);
        room.Destroy();
    }

    [Fact]
    public void An_arena_outline_room_drops_everything()
    {
        var room = new QueueingRoom(RuDungeonType.ArenaOutline);
        var player = new RecordingPlayer(room.NewEntityId(), 5);
        room.Enter(player);
        room.BattleState = VSRoomBase.VSBattleState.Fighting;
        room.ReceiveMsg(new PK_CB_PlayerStopPathMove());
        room.ReceiveMsg(new PK_CB_Ping());
        room.Update(0.1f);
        // Looks at both ways out: the stop would have reached the player and the ping would have
        // left an answer.
        Assert.Empty(player.Routed);
        Assert.Null(room.PickMsg());
        room.Destroy();
    }

    [Fact]
    public void A_move_is_converted_to_server_terms_where_the_rule_allows_mouse_moves()
    {
        _room.RoomOffset = new Vector3(10, 0, 0);
        // With the offset of 10 on x, the client's (1, 0, 1) must reach the player as (11, 0, 1).
        Send(new PK_CB_PlayerMoveTo { DestPos = new Vector3(1, 0, 1) });
        Assert.Equal(new Vector3(11, 0, 1), Assert.Single(_player.Routed.OfType<PK_CB_PlayerMoveTo>()).DestPos);
        Send(new PK_CB_AutoFight());
        Send(new PK_CB_PlayerPlayEmoticon());
        // Three entries are the move, the auto fight and the emoticon.
        Assert.Equal(3, _player.Routed.Count);
    }

    // The messages come from the signed-in player, whose entity is in the room: only the rule stops them.
    [Theory]
    [InlineData(RuDungeonType.SingleBoss)]
    [InlineData(RuDungeonType.TuiTu)]
    public void The_rule_gates_drop_without_a_rule_row_and_where_the_rule_switches_them_off(RuDungeonType type)
    {
        var room = new QueueingRoom(type);
        var player = new RecordingPlayer(room.NewEntityId(), 5);
        room.Enter(player);
        room.BattleState = VSRoomBase.VSBattleState.Fighting;
        var move = new PK_CB_PlayerMoveTo { DestPos = new Vector3(1, 0, 1) };
        room.RoomOffset = new Vector3(10, 0, 0);
        // All four are queued first and handled by the single update below.
        foreach (var msg in new KaNetPacket[] { move, new PK_CB_AutoFight(), new PK_CB_PlayerPlayEmoticon(), new PK_CB_PlayerUsePotion() })
            room.ReceiveMsg(msg);
        room.Update(0.1f);
        Assert.Empty(player.Routed);
        // The packet still holds the client's position, with no offset added, so the dropped move
        // was not converted either.
        Assert.Equal(new Vector3(1, 0, 1), move.DestPos);
        room.Destroy();
    }

    [Fact]
    public void Types_outside_the_client_range_are_dropped_and_answers_come_in_sending_order()
    {
        _room.ReceiveMsg(new PK_BC_Ping());
        // Checked without an update, which shows that the type is turned away on receipt and never
        // waits in the queue.
        Assert.Equal(0, _room.ReceivedCount);
        _room.SendAttackResultMsg(1, RuAttackResult.Miss);
        _room.SendCharChangeHpMsg(1, 50);
        _room.SendBuffEndMsg(1, 3);
        Assert.Equal([typeof(PK_BC_AttackResult), typeof(PK_BC_CharChangeHp), typeof(PK_BC_BuffEnd)], Drain().Select(m => m.GetType()));
        Assert.Null(_room.PickMsg());
    }

    [Fact]
    public void A_message_queued_during_the_pass_is_handled_in_the_same_update_up_to_the_bound()
    {
        _room.Chain = 3;
        Send(new PK_CB_PlayerStopPathMove());
        // The one stop that was sent plus the three it chained, all within one update.
        Assert.Equal(4, _player.Routed.Count);
        Assert.Equal(0, _room.ReceivedCount);

        // Now every handled stop queues another, so only the bound can end the pass. It handles
        // MaxMsgPerUpdate stops on top of the 4 already recorded, and the last one queued stays
        // behind for the next update.
        _room.Chain = int.MaxValue;
        Send(new PK_CB_PlayerStopPathMove());
        Assert.Equal(4 + VSRoomLocal.MaxMsgPerUpdate, _player.Routed.Count);
        Assert.Equal(1, _room.ReceivedCount);
        Assert.Single(_tables.Log.Lines, l => l.Text == $"{_room} left 1 messages for the next update.");
    }
}

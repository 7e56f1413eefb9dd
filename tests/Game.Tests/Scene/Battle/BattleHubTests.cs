/*
 * Checks how a battle's OnDataReceive sorts incoming messages: by type to a ProcessMsg overload,
 * to a named entity, or to no handler at all. RecordingBattle overrides some overloads to note
 * that they were reached, and AnyPacket supplies bare type numbers. The log capture shows whether
 * a type was skipped with a note, reported as an error or passed over in silence.
 */
using Engine;
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Battle.Messages;
using Game.Tests.Framework;
using Game.VirtualServer;

namespace Game.Tests.Scene.Battle;

public sealed class BattleHubTests : IDisposable
{
    /// <summary>
    /// Created before the host and disposed after it, so the capture spans the host's whole life.
    /// </summary>
    private readonly LogCapture _log = new();
    private readonly HeadlessHost _host = new();
    private readonly RecordingBattle _battle = new();

    public void Dispose()
    {
        _host.Dispose();
        _log.Dispose();
    }

    /// <summary>A battle that writes down the overloads the hub reaches.</summary>
    private sealed class RecordingBattle(RuDungeonType type = RuDungeonType.DevilTest) : RuBattleBase(type)
    {
        /// <summary>
        /// The overrides do not call the base method, so these tests see only the routing and none
        /// of the real handler's effects.
        /// </summary>
        protected override void ProcessMsg(PK_SC_TownEnterInfo msg) => Reached.Add("TownEnter");

        protected override void ProcessMsg(PK_SC_TownRideSync msg) => Reached.Add("TownRide");

        protected override void ProcessMsg(PK_SC_ShowFashionSync msg) => Reached.Add("Fashion");

        protected override void ProcessMsg(PK_SC_BattleSettlement msg) => Reached.Add("Settlement");

        public List<string> Reached { get; } = new();

        protected override void ProcessMsg(PK_BC_BattleDataOfRate msg) => Reached.Add("Rate");

        protected override void ProcessMsg(PK_BC_BattleDataOfPass msg) => Reached.Add("Pass");

        protected override void ProcessMsg(PK_BC_Ping msg) => Reached.Add("Ping");
    }

    /// <summary>A message of any type, for the types that have no class.</summary>
    private sealed class AnyPacket(short type) : KaNetPacket((RuNetMsgType)type);

    /// <summary>
    /// Covers three outcomes for a type without a handler: a plain note that it is skipped, an
    /// error naming the number, or silence, given as a null line. The number alone decides, since
    /// AnyPacket carries no fields.
    /// </summary>
    [Theory]
    [InlineData((short)6603, "skip handle BC_BattleStart.", false)]
    [InlineData((short)6007, "Should never get here 6007.", true)]
    [InlineData((short)6009, "Should never get here 6009.", true)]
    [InlineData((short)6308, "Should never get here 6308.", true)]
    [InlineData((short)6602, "Should never get here 6602.", true)]
    [InlineData((short)6702, "Should never get here 6702.", true)]
    [InlineData((short)7000, null, false)]
    [InlineData((short)3999, null, false)]
    [InlineData((short)13502, null, false)]
    public void Types_without_a_handler_are_skipped_faulted_or_passed(short type, string? line, bool isError)
    {
        _battle.OnDataReceive(new AnyPacket(type));
        if (line is null)
        {
            // Silence means no log line of any level, not merely no error.
            Assert.Empty(_log.Lines);
            return;
        }
        Assert.True(_log.Has(line));
        Assert.Equal(isError, _log.Errors.Contains(line));
    }

    /// <summary>
    /// Pairs a default-built message with the name its override records. A new recording override
    /// needs a row here to be covered by the routing test.
    /// </summary>
    public static TheoryData<KaNetPacket, string> Overloads() => new()
    {
        { new PK_BC_BattleDataOfRate(), "Rate" },
        { new PK_BC_BattleDataOfPass(), "Pass" },
        { new PK_BC_Ping(), "Ping" },
        { new PK_SC_ShowFashionSync(), "Fashion" },
        { new PK_SC_BattleSettlement(), "Settlement" },
    };

    /// <summary>
    /// The enter and ride messages reach their overloads only in MainCity, while the fashion
    /// message does so in all three types tested. Outside the town the first two are dropped
    /// without a log line.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.MainCity, true)]
    [InlineData(RuDungeonType.BottingGround, false)]
    [InlineData(RuDungeonType.TuiTu, false)]
    public void Town_presence_acts_only_in_the_town_and_syncs_everywhere(RuDungeonType type, bool isTown)
    {
        var battle = new RecordingBattle(type);
        battle.OnDataReceive(new PK_SC_TownEnterInfo());
        battle.OnDataReceive(new PK_SC_TownRideSync());
        battle.OnDataReceive(new PK_SC_ShowFashionSync());
        Assert.Equal(isTown ? ["TownEnter", "TownRide", "Fashion"] : ["Fashion"], battle.Reached);
        Assert.Empty(_log.Lines);
    }

    [Theory]
    [MemberData(nameof(Overloads))]
    public void Each_handled_type_reaches_its_overload(KaNetPacket msg, string overload)
    {
        _battle.OnDataReceive(msg);
        // Comparing the whole list also catches a message that is handed to two overloads.
        Assert.Equal([overload], _battle.Reached);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Player_records_in_the_battle_are_kept_by_it()
    {
        // The battle has no record for player 3 until this message, so finding one shows that the
        // base handler stored it.
        _battle.OnDataReceive(new PK_BC_UserData { PlayerDatas = { new VSPlayerData { PlayerGUID = 3 } } });
        Assert.True(_battle.IsContainsUserData(3));
    }

    [Fact]
    public void An_entity_message_goes_to_the_entity_it_names()
    {
        // The battle holds no entities, so each message ends in the unknown-entity line. The id in
        // that line shows which field was used for routing: EntityID for the move and
        // BulletEntityID for the bullet.
        _battle.OnDataReceive(new PK_BC_CharStepMove { EntityID = 12 });
        _battle.OnDataReceive(new PK_BC_BulletPierceTarget { BulletEntityID = 13 });
        Assert.True(_log.Has("Can not found entity 12, msg is BC_CharStepMove"));
        Assert.True(_log.Has("Can not found entity 13, msg is BC_BulletPierceTarget"));
    }
}

/*
 * Checks what the activity modules send when an operation reaches them. A LogicGate on the
 * fixture's net manager collects the requests as text, a decimal message number followed by the
 * body in hex. Each test adds a module to the fixture, triggers it by an operation or a data
 * event, and compares the gate's list.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Framework;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Activities;

/// <summary>Each operation of the activity, limited-activity, practice and award modules sends exactly its request, with no local check first.</summary>
public sealed class ActivityRequestTests : IDisposable
{
    private readonly TipsFixture _f = new(true);
    private readonly LogicGate _gate;

    /// <summary>
    /// The gate needs the net manager of _f, which exists by now because field initializers run
    /// before the constructor body.
    /// </summary>
    public ActivityRequestTests() => _gate = new LogicGate(_f.Game.NetManager);

    public void Dispose()
    {
        // The gate goes first, since it was built on the fixture's net manager.
        _gate.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// Builds a level row from a single id column, so 101 ends up as 65000000 in the practice
    /// request.
    /// </summary>
    private static RuCfgPracticeLevelTab LevelRow(int id)
    {
        var row = new RuCfgPracticeLevelTab();
        row.Read(["id"], [id.ToString()]);
        return row;
    }

    /// <summary>
    /// Modules are given as factories, so each case creates its own inside the running test, after
    /// the fixture exists.
    /// </summary>
    public static TheoryData<string, Func<KaDataModule>, KaDataOperate, string> Operations => new()
    {
        { "box", () => new RuDataActivities(), new RuDataActivities.OpGetActiveAward { Id = 3 }, "1210 03000000" },
        { "exp back with diamonds", () => new RuDataActivities(), new RuDataActivities.OpExpBack { ExpBackType = 3, ExpBackMode = 1 }, "1217 0301" },
        { "one-key exp back", () => new RuDataActivities(), new RuDataActivities.OpOneKeyExpBack(), "1218" },
        { "world bosses", () => new RuDataActivities(), new RuDataActivities.OpGetWorldBossInfos(), "1219" },
        { "limited reward", () => new RuDataLimitedActivity(), new RuDataLimitedActivity.OpGetActivityRewards { ActivityId = 4 }, "1507 04000000" },
        { "practice", () => new RuDataPractice(), new RuDataPractice.OperPracticeAttr { Tab = LevelRow(101) }, "1327 65000000" },
        { "advance", () => new RuDataPractice(), new RuDataPractice.OperPracticeAdvanced(), "1328" },
        { "year card", () => new RuDataAward(), new RuDataAward.OpGetDiamondAward { AwardType = 2 }, "1403 02" },
        { "offline reward", () => new RuDataAward(), new RuDataAward.OpGetOutLineReward(), "1441" },
        { "returning reward", () => new RuDataAward(), new RuDataAward.OpGetOldPlayerReward { Id = 6 }, "1445 06000000" },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void An_operation_sends_its_request(string what, Func<KaDataModule> module, KaDataOperate operate, string sent)
    {
        _f.Add(module()).OnOperate(operate);
        // The whole list must equal the one request, so anything extra sent while adding the
        // module would fail too.
        Assert.True(_gate.Sent().SequenceEqual([sent]), what);
    }

    [Fact]
    public void Opening_the_timed_list_only_hides_the_alert_button()
    {
        var activities = _f.Add(new RuDataActivities());
        var shown = new List<bool>();
        activities.AddListener(e => { if (e is RuDataActivities.EventTimerActivity timer) shown.Add(timer.IsShow); });
        activities.OnOperate(new RuDataActivities.OpOpenTimerActivityList());
        Assert.Equal([false], shown);
        Assert.Empty(_gate.Sent());
    }

    [Fact]
    public void Entering_the_game_asks_for_the_practice_state()
    {
        var player = _f.Add(new Game.Core.Player.RuDataPlayer());
        _f.Add(new RuDataPractice());
        // The event is raised on the player, so the practice module must already be added to react
        // to it.
        player.SendDataEvent(new Game.Core.Player.RuDataPlayer.EventEnteredGame());
        Assert.Contains("1326", _gate.Sent());
    }
}

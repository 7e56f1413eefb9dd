/*
 * Feeds encoded server messages to RuDataObjective and checks the state and events that follow. A
 * report carries the objective, the number of boxes taken and a set of conditions; a reward reply
 * carries only the first two. A box is on offer while the done conditions reach more thresholds
 * than there are boxes taken. The listener has to be attached before the first message, because
 * the tests compare the whole sequence of events.
 */
using Game.Config;
using Game.Features.Objective;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Objective;

/// <summary>The objective module with objective 1 (thresholds 2, 4, 6, 8) and objective 2 (thresholds 3, 3, 3, 3).</summary>
public sealed class ObjectiveModuleTests : IDisposable
{
    /// <summary>
    /// Tab-separated with a header row, the thresholds joined by _. Objective 2 repeats the
    /// threshold 3, so its third done condition reaches all four boxes at once.
    /// </summary>
    public const string Objectives = "id\trewardCondition\r\n1\t2_4_6_8\r\n2\t3_3_3_3\r\n";

    private readonly TipsFixture _f = new(true, [RuCfgObjective.Id], [("Config/Objective.txt", Objectives)]);
    private readonly RuDataObjective _objective;
    private readonly List<string> _events = [];

    public ObjectiveModuleTests()
    {
        _objective = _f.Add(new RuDataObjective());
        // Only type names are kept, so the assertions check the order and number of events, not
        // their contents.
        _objective.AddListener(e => _events.Add(e.GetType().Name));
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The write order is the wire layout: result code, objective, boxes taken, condition count,
    /// then id, progress and done mark per condition. The count is an int and must match the
    /// entries that follow, or the reader loses its place. The panel tests build their reports with
    /// it too.
    /// </summary>
    public static byte[] ReportBody(int objective, int boxes, params (int Id, int Progress, int Done)[] conditions) => Body(b =>
    {
        b.WriteShort(10001); b.WriteSbyte((sbyte)objective); b.WriteSbyte((sbyte)boxes); b.WriteInt(conditions.Length);
        foreach (var (id, progress, done) in conditions) { b.WriteInt(id); b.WriteInt(progress); b.WriteSbyte((sbyte)done); }
    });

    private void Report(int objective, int boxes, params (int Id, int Progress, int Done)[] conditions) =>
        _objective.OnDataReceive(Read<PK_SC_objectiveCondition>(ReportBody(objective, boxes, conditions)));

    /// <summary>
    /// A code other than 10001 stands for a refused request, which the module must ignore.
    /// </summary>
    private void BoxTaken(int objective, int boxes, short code = 10001) => _objective.OnDataReceive(Read<PK_SC_GetobjectiveReward>(Body(b =>
    {
        b.WriteShort(code); b.WriteSbyte((sbyte)objective); b.WriteSbyte((sbyte)boxes);
    })));

    private (int, int, bool)[] Conditions => _objective.ConditionProgressList.Select(c => (c.ConditionId, c.Progress, c.IsDone)).ToArray();

    [Fact]
    public void Reports_patch_the_same_objective_and_replace_another()
    {
        Assert.False(_objective.CanGetObjective);
        Report(1, 0, (11, 1, 1), (12, 0, 0));
        // Condition 11 is absent here and keeps its earlier state, 12 is overwritten and 13 is
        // added. The done mark 2 on condition 12 reads as not done, as only 1 counts.
        Report(1, 0, (12, 3, 2), (13, 1, 1));
        Assert.Equal([(11, 1, true), (12, 3, false), (13, 1, true)], Conditions);
        Report(2, 0, (21, 5, 1));
        Assert.Equal([(21, 5, true)], Conditions);
        Assert.Equal(["EventRefreshObjectivePanel", "EventRefreshObjectivePanel", "EventRefreshObjectivePanel"], _events);
    }

    [Fact]
    public void A_later_objective_offers_its_boxes_by_its_own_thresholds()
    {
        Report(2, 3, (21, 0, 1), (22, 0, 1), (23, 0, 1));
        Assert.True(_objective.CanGetObjective); // all four thresholds of 3 reached, three boxes taken
        BoxTaken(2, 4);
        Assert.False(_objective.CanGetObjective);
    }

    [Fact]
    public void A_box_can_be_taken_while_more_thresholds_are_reached_than_boxes_taken()
    {
        // Three done conditions reach the threshold 2 but not 4, so one box is reached and one is
        // already taken.
        Report(1, 1, (1, 0, 1), (2, 0, 1), (3, 0, 1), (4, 0, 0));
        Assert.False(_objective.CanGetObjective);
        // Patching condition 4 alone brings the done count to four, which reaches the second
        // threshold against one box taken.
        Report(1, 1, (4, 1, 1));
        Assert.True(_objective.CanGetObjective);
        BoxTaken(1, 2);
        Assert.False(_objective.CanGetObjective);
        // The refused reply names objective 2, yet the current objective stays 1 and no event is
        // added to the list checked at the end.
        BoxTaken(2, 0, 10002);
        Assert.Equal(1, _objective.CurObjectiveId);
        // An accepted reply that names another objective moves on to it, and the conditions of the
        // old one are dropped.
        BoxTaken(2, 0);
        Assert.Empty(_objective.ConditionProgressList);
        Assert.Equal(["EventRefreshObjectivePanel", "EventRefreshObjectivePanel", "EventGetObjectiveRewardSuccess", "EventGetObjectiveRewardSuccess"], _events);
    }

    [Fact]
    public void Both_operations_send_their_empty_requests()
    {
        using var gate = new LogicGate(_f.Game.NetManager);
        _objective.OnOperate(new RuDataObjective.OpRequestObjective());
        _objective.OnOperate(new RuDataObjective.OpGetObjectiveReward());
        // Each entry is the message number with nothing after it, which shows that the requests
        // carry no body.
        Assert.Equal(["1442", "1443"], gate.Sent());
    }
}

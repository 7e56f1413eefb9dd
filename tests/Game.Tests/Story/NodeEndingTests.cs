/*
 * Checks when story nodes end, what they leave behind and how often they pass their end on. A test
 * builds a graph with GraphBuilder, opens a StoryRoom over it, moves time on with Step, then reads
 * node states, the join's remaining conditions and what the room's bridge recorded. The table of
 * self-ending setups feeds two theories through Run, while the other tests build graphs of their
 * own. Each graph is complete before its room is made, and bridge values such as PassedDungeon are
 * set between that and the first step.
 */
using Game.Core.Town;
using Game.Level;
using Game.Tests.Framework;
using State = Game.Level.BaseAction.ActionState;
using T = Game.Level.ActionNodeType;

namespace Game.Tests.Story;

/// <summary>
/// Node 1 of each type, set up so that it ends on its own, between the entry and a join that waits for nine triggers:
/// the join counts how often node 1 passed its end on.
/// </summary>
public sealed class NodeEndingTests
{
    /// <summary>
    /// The join counts down, so one end passed on leaves 9 - 1 = 8 and a doubled one would leave 7.
    /// A count this far above the single expected trigger keeps the join from being satisfied while
    /// it is being read.
    /// </summary>
    private const int Join = 2, JoinConditions = 9;

    /// <summary>
    /// The key is the case name, and the setup changes the slots of the freshly built node that
    /// decide how it ends. Ids such as 99, 98 and 77 belong to nothing these tests create, so a
    /// node that looks for them finds nothing to wait for. A setup may replace a whole data array,
    /// which Run has to allow for.
    /// </summary>
    private static readonly Dictionary<string, (T Type, Action<ActionNode> Setup)> Nodes = new()
    {
        ["finish level"] = (T.FinishLevel, n => n.Toggle[0] = false),
        ["spawner wait with no monster left"] = (T.WaitSpawnerMonsterDeath, n => n.IntData[0] = 3),
        ["story dialog without lines"] = (T.TriggerStoryDialog, n => n.Toggle[0] = true),
        ["skip story watching nothing"] = (T.SkipStory, n => n.StringData[0] = ""),
        ["time scale kept for good"] = (T.SetTimeScale, n => n.FloatData = [0f, 0.5f, 0f]),
        ["time scale never returning"] = (T.SetTimeScale, n => n.FloatData = [0f, 0.5f, -1f]),
        ["move of no character"] = (T.MoveToPos, n => n.IntData = [(int)ActionTargetType.Monster, 99, -1]),
        ["way path without a way"] = (T.PlayObjPath, n => n.IntData = [77, (int)ActionTargetType.Monster, 99, 0, 0]),
        ["camera path without a path"] = (T.PlayCameraPath, n => n.StringData = ["NoSuchPath", ""]),
        ["group without members"] = (T.Group, n => n.StringData = ["", ""]),
        ["hit point wait of no character"] = (T.WaitTargetHP, n => n.IntData = [(int)ActionTargetType.Monster, 99]),
        ["skill guide without freezing"] = (T.SkillGuide, n => n.Toggle[0] = false),
        ["scene event not waited for"] = (T.PlaySceneEvent, n => n.Toggle[0] = false),
        ["turn to nothing"] = (T.FaceToObj, n => n.IntData = [(int)ActionTargetType.Monster, 99, (int)ActionTargetType.Monster, 98]),
        ["chat bubble"] = (T.ShowChatBox, n => (n.IntData[0], n.FloatData[1], n.StringData[0]) = (-1, 2f, "NoSuchKey")),
        ["loading panel released"] = (T.HideLoadingPanel, _ => { }),
        ["jump to no node"] = (T.GoTo, n => n.IntData[0] = 99),
    };

    /// <summary>
    /// Hands out the names alone, and Run looks the type and setup up again. A new entry in the
    /// table therefore becomes a case of the theory below without further work.
    /// </summary>
    public static TheoryData<string> Cases => [.. Nodes.Keys];

    /// <summary>
    /// Builds start, node 1 and join in a chain and returns the room before any step was taken, so
    /// the caller decides how much time passes. The caller also has to dispose the room.
    /// </summary>
    private static StoryRoom Run(string name, out GraphBuilder g)
    {
        g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        var (type, setup) = Nodes[name];
        var node = g.Node(1, type, delay: 0.5f);
        setup(node);
        // The time scale setups replace FloatData with an array whose first slot is 0, which would
        // lose the start delay. Writing 0.5 after the setup puts it back, so the check that
        // nothing ends early holds for them too.
        if (type != T.HideLoadingPanel) node.FloatData[0] = 0.5f;
        g.Node(Join, T.Combine, JoinConditions);
        g.Chain(0, 1, Join);
        var story = new StoryRoom(g.Graph);
        // Gives spawner 3, which the spawner wait watches, a known count of zero. Without an entry
        // the bridge would pass the question on to its base class.
        story.Bridge.LiveMonsters[3] = 0;
        return story;
    }

    /// <summary>
    /// Looks twice: after 8 steps the node must still be held by its delay of 0.5, and after 60
    /// more it must have ended. The remaining conditions then tell a single pass from none (9) or
    /// two (7).
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_node_that_ends_passes_its_end_on_once(string name)
    {
        using var log = new LogCapture();
        using var story = Run(name, out _);
        // Nothing ends within its start delay.
        story.Step(8);
        Assert.NotEqual(State.Ended, story.State(1));
        story.Step(60);
        Assert.Equal(State.Ended, story.State(1));
        Assert.Equal(JoinConditions - 1, story.Engine.GetAction(Join)!.Conditions);
    }

    /// <summary>
    /// Steps 68 times, the same 8 + 60 as the theory above, so the node has ended when the traces
    /// are read. An empty call means that only the time scale is checked; 0.5 must still stand
    /// there for a third slot of 0 as well as of -1.
    /// </summary>
    [Theory]
    [InlineData("time scale kept for good", "", 0.5f)]
    [InlineData("time scale never returning", "", 0.5f)]
    [InlineData("story dialog without lines", "CloseStoryDialog", 1f)]
    [InlineData("skill guide without freezing", "TriggerGuideStart(BigSkill, charged)", 1f)]
    [InlineData("scene event not waited for", "ClearPlayerBuff", 1f)]
    public void What_a_node_that_ends_at_once_leaves_behind(string name, string call, float scale)
    {
        using var log = new LogCapture();
        using var story = Run(name, out _);
        story.Step(68);
        if (call.Length > 0) Assert.Contains(call, story.Bridge.Calls);
        Assert.Equal(scale, story.Bridge.Scale);
    }

    /// <summary>Node 1, triggered but still within its start delay, skipped by another node.</summary>
    [Theory]
    [InlineData(T.Play2DAudio, "", false)]
    [InlineData(T.ToggleMonsterAI, "", false)]
    [InlineData(T.PlayPlayerCameraMovie, "", false)]
    [InlineData(T.TriggerStoryDialog, "", false)]
    [InlineData(T.SetTimeScale, "", false)]
    [InlineData(T.PlaySceneEvent, "ClearPlayerBuff", false)]
    [InlineData(T.FinishLevel, "SendTriggerLevelFinishNodeOP", true)]
    [InlineData(T.WaitSpawnerMonsterDeath, "", true)]
    [InlineData(T.WaitTargetHP, "", true)]
    public void A_node_skipped_before_it_fired_does_its_skip_form_and_ends(T type, string call, bool complains)
    {
        // The delay of 5 outlasts the three steps, so node 1 is running but has not done its work
        // when Skip reaches it. The type-specific slots are filled with values that would leave a
        // trace if the node fired normally: sound 4, dialog 8 or a scale of 0.4.
        using var log = new LogCapture();
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        var node = g.Node(1, type, delay: 5f);
        if (type == T.Play2DAudio) node.IntData[0] = 4;
        if (type == T.TriggerStoryDialog) (node.StringData[0], node.Toggle[0]) = ("8", true);
        // The third slot gives a return time of 2. A skip then leaves the scale at 1, in contrast
        // to the test below, where a third slot of 0 makes the skip set 0.4 and keep it.
        if (type == T.SetTimeScale) node.FloatData = [5f, 0.4f, 2f];
        if (type == T.PlaySceneEvent) node.Toggle[0] = true;
        g.Link(0, 1);
        using var story = new StoryRoom(g.Graph);
        story.Step(3);
        Assert.Equal(State.Runing, story.State(1));

        story.Engine.GetAction(1)!.Skip();
        // No step lies between the skip and this check, so a node that ended only on its next
        // update would fail here.
        Assert.Equal(State.Ended, story.State(1));
        // Questions such as GetSpawnerLiveMonsterCount are recorded as well, but they change
        // nothing. Leaving them out keeps the check on operations with an effect.
        var calls = story.Bridge.Calls.Where(c => !c.StartsWith("Get")).ToList();
        if (call.Length == 0) Assert.Empty(calls);
        else Assert.Contains(call, calls);
        Assert.Equal(1f, story.Bridge.Scale);
        Assert.Equal(complains, log.Errors.Contains("Should not skip this action 1"));
    }

    /// <summary>
    /// The 60 steps after the skip give a wrongly scheduled return time to strike. The scale must
    /// still be 0.4 at the end.
    /// </summary>
    [Fact]
    public void A_time_scale_without_a_return_time_skipped_before_it_fired_sets_its_scale_for_good()
    {
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        g.Node(1, T.SetTimeScale, delay: 5f).FloatData = [5f, 0.4f, 0f];
        g.Link(0, 1);
        using var story = new StoryRoom(g.Graph);
        story.Step(3);
        story.Engine.GetAction(1)!.Skip();
        story.Step(60);
        Assert.Equal((State.Ended, 0.4f), (story.State(1), story.Bridge.Scale));
    }

    /// <summary>
    /// The empty call list rules out a dialog, a guide and a group member's sound alike, and the
    /// join must still get its one trigger so the story can go on.
    /// </summary>
    [Theory]
    [InlineData(T.TriggerStoryDialog)]
    [InlineData(T.SkillGuide)]
    [InlineData(T.Group)]
    public void In_a_dungeon_passed_before_the_story_parts_end_at_once_showing_nothing(T type)
    {
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        var node = g.Node(1, type);
        if (type == T.TriggerStoryDialog) node.StringData[0] = "5";
        if (type == T.Group) (node.IntData[0], node.StringData) = ((int)Game.Story.Actions.GroupAction.GroupActionType.Drama, ["3", "3"]);
        // No link leads to node 3, so only the group can start it, by the 3 in its StringData. For
        // the other two types it stays idle.
        g.Node(3, T.Play2DAudio).IntData[0] = 6;
        g.Node(Join, T.Combine, JoinConditions);
        g.Link(0, 1).Link(1, Join);
        using var story = new StoryRoom(g.Graph);
        story.Bridge.PassedDungeon = true;
        story.Step(4);
        Assert.Equal(State.Ended, story.State(1));
        Assert.Empty(story.Bridge.Calls);
        Assert.Equal(JoinConditions - 1, story.Engine.GetAction(Join)!.Conditions);
        Assert.Equal(1f, story.Bridge.Scale);
    }

    /// <summary>
    /// The counterpart of the test above: a Show group is not cut short by the passed dungeon.
    /// Comparing the whole list proves that the member played once and that nothing else was
    /// called.
    /// </summary>
    [Fact]
    public void A_show_group_runs_its_members_also_in_a_dungeon_passed_before()
    {
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        var group = g.Node(1, T.Group);
        (group.IntData[0], group.Toggle[2], group.StringData) = ((int)Game.Story.Actions.GroupAction.GroupActionType.Show, false, ["3", "3"]);
        g.Node(3, T.Play2DAudio).IntData[0] = 6;
        g.Link(0, 1);
        using var story = new StoryRoom(g.Graph);
        story.Bridge.PassedDungeon = true;
        story.Step(6);
        Assert.Equal(["TryPlay2DAudio(6)"], story.Bridge.Calls);
        Assert.Equal(State.Ended, story.State(1));
    }

    /// <summary>
    /// The room's first scene event runs under id -1. A finish for -2 therefore belongs to another
    /// event and must leave the node running, while -1 ends it and must also take its listener off
    /// the bridge.
    /// </summary>
    [Fact]
    public void A_waited_scene_event_ends_its_node_only_when_its_own_event_has_finished()
    {
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        var play = g.Node(1, T.PlaySceneEvent);
        (play.IntData, play.Toggle[0]) = ([4, 2], true);
        g.Link(0, 1);
        using var story = new StoryRoom(g.Graph);
        story.Step(3);
        story.Bridge.Raise(new Game.Scene.Battle.RuBattleBase.EventOnSceneEventFinish(-2));
        story.Step(3);
        Assert.Equal(State.Runing, story.State(1));
        story.Bridge.Raise(new Game.Scene.Battle.RuBattleBase.EventOnSceneEventFinish(-1));
        story.Step(2);
        Assert.Equal((State.Ended, 0), (story.State(1), story.Bridge.ListenerCount));
    }

    /// <summary>
    /// The second IntData slot holds the number of runs, and the recorded plays of sound 6 show how
    /// many took place. Thirty steps leave room for a run too many to show up.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    public void A_repeat_group_runs_its_members_as_often_as_it_says(int runs, int plays)
    {
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        var group = g.Node(1, T.Group);
        (group.IntData, group.StringData) = ([(int)Game.Story.Actions.GroupAction.GroupActionType.Repeat, runs], ["3", "3"]);
        g.Node(3, T.Play2DAudio).IntData[0] = 6;
        g.Link(0, 1);
        using var story = new StoryRoom(g.Graph);
        story.Step(30);
        Assert.Equal(plays, story.Bridge.Calls.Count(c => c == "TryPlay2DAudio(6)"));
        Assert.Equal(State.Ended, story.State(1));
    }

    [Fact]
    public void An_endless_repeat_group_skipped_stops_for_good()
    {
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        // A run count of 0 makes the group repeat without end, so the skip is what stops it.
        var group = g.Node(1, T.Group);
        (group.IntData, group.StringData) = ([(int)Game.Story.Actions.GroupAction.GroupActionType.Repeat, 0], ["3", "3"]);
        g.Node(3, T.Play2DAudio).IntData[0] = 6;
        g.Link(0, 1);
        using var story = new StoryRoom(g.Graph);
        story.Step(10);
        story.Engine.GetAction(1)!.Skip();
        // Counted after the skip, so a play caused by the skip itself is included and later ones
        // make the numbers differ.
        int played = story.Bridge.Calls.Count;
        story.Step(20);
        Assert.Equal((State.Ended, played), (story.State(1), story.Bridge.Calls.Count));
    }

    /// <summary>
    /// Node 3 watches node 1, whose dialog stays open because the bridge does not answer dialogs
    /// unless told to. The skip event must end both, pass node 3's end on once and leave no
    /// listener behind.
    /// </summary>
    [Fact]
    public void A_skip_story_node_joins_its_watched_actions_and_ends_only_once_they_have()
    {
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        g.Node(1, T.TriggerStoryDialog).StringData[0] = "5";
        var skip = g.Node(3, T.SkipStory);
        (skip.IntData[0], skip.StringData[0]) = (0, "1");
        g.Node(Join, T.Combine, JoinConditions);
        g.Link(0, 1).Link(0, 3, 1).Link(3, Join);
        using var story = new StoryRoom(g.Graph);
        story.Step(10);
        Assert.Equal(State.Runing, story.State(3));

        story.Bridge.Raise(new Game.Story.RuDataDrama.EventStorySkip(3));
        story.Step(3);
        Assert.Equal((State.Ended, State.Ended), (story.State(1), story.State(3)));
        Assert.Equal(JoinConditions - 1, story.Engine.GetAction(Join)!.Conditions);
        Assert.Equal(0, story.Bridge.ListenerCount);
    }

    /// <summary>
    /// The order is the point: at first the charged guide is the only call, and the ultimate is
    /// cast only after the event for the same guide type has been raised.
    /// </summary>
    [Fact]
    public void A_big_skill_guide_charges_the_ultimate_first_and_casts_it_when_done()
    {
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        g.Node(1, T.SkillGuide).IntData[0] = (int)RuDataPanel.BattleGuideType.BigSkill;
        g.Link(0, 1);
        using var story = new StoryRoom(g.Graph);
        story.Step(2);
        Assert.Equal(["TriggerGuideStart(BigSkill, charged)"], story.Bridge.Calls);
        story.Bridge.Raise(new RuDataPanel.EventBattleGuideTriggered { GuideType = RuDataPanel.BattleGuideType.BigSkill });
        story.Step(2);
        Assert.Equal("PlayerPlayUltraSkill", story.Bridge.Calls[^1]);
        Assert.Equal((State.Ended, 0), (story.State(1), story.Bridge.ListenerCount));
    }
}

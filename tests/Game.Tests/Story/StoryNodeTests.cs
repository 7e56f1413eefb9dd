/*
 * Runs small story graphs and checks the bridge calls, action states and timing they lead to.
 * StartWith opens a graph with start node 0; a test adds nodes and links, hands the graph to a
 * StoryRoom and steps it in frames of 0.05 s. Between steps it raises events or changes values on
 * the recording bridge, which plays the part of dialogs, monsters and guides. The bridge keeps its
 * calls in one ordered list, so an assertion on the last entry depends on what ran before it.
 */
using System.Numerics;
using Game.Config;
using Game.Core.Town;
using Game.Level;
using Game.Story;
using Game.Tests.Framework;
using Game.VirtualServer;
using Game.Tests.VirtualServer.Entities;
using State = Game.Level.BaseAction.ActionState;
using T = Game.Level.ActionNodeType;

namespace Game.Tests.Story;

public sealed class StoryNodeTests
{
    /// <summary>
    /// Hands out the same builder twice, as result and as out variable; the tests use the variable
    /// and drop the result. Node 0 is taken, so the nodes of a test count from 1.
    /// </summary>
    private static GraphBuilder StartWith(out GraphBuilder g)
    {
        g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        return g;
    }

    [Fact]
    public void A_story_dungeon_spawns_waits_tells_its_story_and_finishes_once()
    {
        StartWith(out var g);
        g.Node(1, T.SpawnMonster).IntData[0] = 3;
        g.Node(2, T.WaitSpawnerMonsterDeath).IntData[0] = 3;
        g.Node(3, T.TriggerStoryDialog).StringData[0] = "101_102";
        g.Node(4, T.SetBattleResult).IntData[0] = 1;
        g.Node(5, T.FinishLevel).Toggle[0] = false;
        g.Node(6, T.End);
        // No link joins node 4 to node 5, yet the calls expected at the end run on from the battle
        // result to the finish of the level.
        g.Chain(0, 1, 2, 3, 4).Chain(5, 6);
        using var story = new StoryRoom(g.Graph);
        story.Bridge.LiveMonsters[3] = 2;

        story.Step(2);
        Assert.Equal(["ActiveSpawner(3)"], story.Bridge.Calls);
        story.Step(40); // two seconds of frames of 0.05 s
        // Nine or ten counts in 40 frames mean that the node asks about every 0.2 s and not in
        // each frame. The range leaves room for where the first question falls.
        int counts = story.Bridge.Calls.Count(c => c == "GetSpawnerLiveMonsterCount(3)");
        Assert.InRange(counts, 9, 10);

        story.Bridge.LiveMonsters[3] = 0;
        story.Step(8);
        Assert.Equal("ShowStoryDialog(101)", story.Bridge.Calls[^1]);
        story.Step(10);
        Assert.Equal("ShowStoryDialog(101)", story.Bridge.Calls[^1]);

        story.Bridge.Raise(new RuDataDrama.EventDialogEnd(101));
        Assert.Equal("ShowStoryDialog(102)", story.Bridge.Calls[^1]);
        story.Bridge.Raise(new RuDataDrama.EventDialogEnd(102));
        // A line that ends after the node's last one, before the node has finished, is not its own.
        story.Bridge.Raise(new RuDataDrama.EventDialogEnd(-1));
        story.Step(10);

        Assert.Equal(
            ["SetBattleResult(1)", "ShowHideHUD(False)", "HidePlayerPartner", "SendTriggerLevelFinishNodeOP", "OnAllActionEnd"],
            story.Bridge.Calls.SkipWhile(c => !c.StartsWith("SetBattleResult")));
        // The engine goes on being updated after the end, and must not report it a second time.
        story.Step(20);
        Assert.Single(story.Bridge.Calls, "OnAllActionEnd");
    }

    [Fact]
    public void A_repeat_group_runs_its_start_members_three_times_then_ends()
    {
        StartWith(out var g);
        var group = g.Node(1, T.Group);
        group.IntData = [3, 3];
        // The first string lists the members of the group, the second those it starts with. Node 2
        // is both, so it plays once per round.
        group.StringData = ["2", "2"];
        g.Node(2, T.Play2DAudio).IntData[0] = 2;
        g.Node(3, T.Play2DAudio).IntData[0] = 3;
        // Node 3 hangs on the output of the group and is no member. It plays once, after the third
        // round, which is why audio 3 closes the list of four calls.
        g.Link(0, 1).Link(1, 3);
        using var story = new StoryRoom(g.Graph);

        story.Step(30);
        Assert.Equal(["TryPlay2DAudio(2)", "TryPlay2DAudio(2)", "TryPlay2DAudio(2)", "TryPlay2DAudio(3)"], story.Bridge.Calls);
        Assert.Equal(State.Ended, story.State(1));
    }

    [Fact]
    public void A_drama_group_in_a_passed_dungeon_ends_at_once_and_runs_no_member()
    {
        StartWith(out var g);
        var group = g.Node(1, T.Group);
        group.IntData = [2, 1];
        group.StringData = ["2", "2"];
        g.Node(2, T.Play2DAudio).IntData[0] = 2;
        g.Node(3, T.Play2DAudio).IntData[0] = 3;
        g.Link(0, 1).Link(1, 3);
        using var story = new StoryRoom(g.Graph);
        // A passed dungeon cuts out the member but not the output: audio 2 is never tried, while
        // node 3 still fires behind the group.
        story.Bridge.PassedDungeon = true;

        story.Step(6);
        Assert.Equal(["TryPlay2DAudio(3)"], story.Bridge.Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_show_group_pauses_at_execute_and_resumes_at_end_or_skip(bool skip)
    {
        StartWith(out var g);
        var group = g.Node(1, T.Group);
        group.IntData = [0, 1];
        group.Toggle = [true, true, true];
        group.StringData = ["2", "2"];
        g.Node(2, T.TriggerStoryDialog).StringData[0] = "7";
        g.Link(0, 1);
        using var story = new StoryRoom(g.Graph);

        story.Step(4);
        // The order matters here: story mode and the pause come before the dialog of the member,
        // so the line is shown over a game that already stands still.
        Assert.Equal(["SetStory(True, 1)", "StartAndPauseGame(True)", "ShowStoryDialog(7)"], story.Bridge.Calls);
        // Both ways must end the group and its member. The skip carries 1, the id of the group;
        // the dialog end carries 7, the dialog of node 2, and the group ends because its member
        // did.
        if (skip) story.Bridge.Raise(new RuDataDrama.EventStorySkip(1));
        else story.Bridge.Raise(new RuDataDrama.EventDialogEnd(7));
        story.Step(3);

        // Single also proves that the game is resumed once only. A second resume, say one for the
        // member and one for the group, would fail here.
        Assert.Equal("StartAndPauseGame(False)", Assert.Single(story.Bridge.Calls, c => c.StartsWith("StartAndPauseGame(F")));
        Assert.Equal(State.Ended, story.State(1));
        Assert.Equal(State.Ended, story.State(2));
        // A listener left on the bridge would let later events reach actions that have already
        // ended.
        Assert.Equal(0, story.Bridge.ListenerCount);
    }

    [Fact]
    public void A_group_member_naming_no_node_is_logged_and_not_waited_for()
    {
        using var log = new LogCapture();
        StartWith(out var g);
        var group = g.Node(1, T.Group);
        // Members are joined by an underscore, so this names nodes 2 and 42. Waiting for 42 would
        // keep the group running for good, and node 3, which hangs on its output, would never
        // play.
        group.StringData = ["2_42", "2"];
        g.Node(2, T.Combine);
        g.Node(3, T.Play2DAudio).IntData[0] = 3;
        g.Link(0, 1).Link(1, 3);
        using var story = new StoryRoom(g.Graph);

        story.Step(8);
        Assert.Equal(["TryPlay2DAudio(3)"], story.Bridge.Calls);
        Assert.Equal(["Group 1 names member 42, which is no node of the graph"], log.Errors);
    }

    [Fact]
    public void SkipStory_with_effect_1_skips_its_watched_actions_after_1_2_seconds()
    {
        StartWith(out var g);
        g.Node(1, T.TriggerStoryDialog).StringData[0] = "5";
        var skip = g.Node(2, T.SkipStory);
        skip.IntData[0] = 1;
        // The watched list holds action 1 and an entry that is no number; the second must not keep
        // the first from being skipped.
        skip.StringData[0] = "1;x";
        g.Node(3, T.Play2DAudio).IntData[0] = 3;
        g.Link(0, 1).Link(0, 2, 1).Link(2, 3);
        using var story = new StoryRoom(g.Graph);
        story.Step(3);

        story.Bridge.Raise(new RuDataDrama.EventStorySkip(2));
        // 23 frames are 1.15 s, just short of the 1.2 s; the two after them bring it to 1.25 s, so
        // the skip has to fall between the two checks. Two frames more let the output of node 2
        // start the audio.
        story.Step(23); // 1.15 s
        Assert.Equal(State.Runing, story.State(1));
        story.Step(2);
        Assert.Equal(State.Ended, story.State(1));
        story.Step(2);
        Assert.Equal("TryPlay2DAudio(3)", story.Bridge.Calls[^1]);
    }

    [Fact]
    public void SwitchProf_for_another_profession_never_triggers_its_outputs_also_after_a_repeat()
    {
        StartWith(out var g);
        var group = g.Node(1, T.Group);
        group.IntData = [3, 2];
        // Both nodes are members but only node 2 is a start member, so node 3 can play solely
        // through the output of node 2. An empty call list after two rounds shows that the output
        // stayed shut in both, although node 2 itself ends.
        group.StringData = ["2_3", "2"];
        g.Node(2, T.SwitchProf).IntData[0] = (int)RuCharJob.Mage;
        g.Node(3, T.Play2DAudio).IntData[0] = 3;
        g.Link(0, 1).Link(2, 3);
        using var story = new StoryRoom(g.Graph);

        story.Step(20);
        Assert.Empty(story.Bridge.Calls);
        Assert.Equal(State.Ended, story.State(2));
    }

    /// <summary>
    /// The way is 12 units long. At speed 6 it takes 12 / 6 = 2 s. At 0.5 it would take 24 s, but
    /// the row expects 1 s, so a speed that low does not set the duration.
    /// </summary>
    [Theory]
    [InlineData(6f, 2f)]
    [InlineData(0.5f, 1f)]
    public void MoveToPos_at_its_move_speed_takes_distance_over_speed(float moveSpeed, float seconds)
    {
        StartWith(out var g);
        var move = g.Node(1, T.MoveToPos);
        move.IntData = [(int)ActionTargetType.Monster, 4, -1];
        move.FloatData = [0f, 12f, 0f, 0f, -1f, 1f];
        g.Link(0, 1);
        // Declared before the story and so disposed after it; the story destroys this same room in
        // its own Dispose.
        using var room = new ServerRoom();
        using var story = new StoryRoom(g.Graph, room);
        story.Bridge.VSTargets[(ActionTargetType.Monster, 4)] = Mover(room, moveSpeed);

        story.Step(1);
        // The step before fires the node. For 2 s this makes 40 - 1 = 39 frames, after which the
        // move must still run; two more frames carry it over the end.
        story.Step((int)Math.Round(seconds / StoryRoom.Frame) - 1);
        Assert.Equal(State.Runing, story.State(1));
        story.Step(2);
        Assert.Equal(State.Ended, story.State(1));
        Assert.Equal(new Vector3(12f, 0f, 0f), story.Bridge.VSTargets[(ActionTargetType.Monster, 4)].Trans!.Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MoveToPos_runs_a_character_straight_to_its_goal_facing_it_and_idles_there_unless_skipped(bool skipped)
    {
        StartWith(out var g);
        // The long delay keeps the move from having begun when the skip comes two frames later.
        // The skip must still put the character on the goal, but there is no run to follow with an
        // idle.
        var move = g.Node(1, T.MoveToPos, delay: skipped ? 5f : 0f);
        move.IntData = [(int)ActionTargetType.Monster, 4, 2];
        // The first entry is carried over from the builder, because a new list would lose what it
        // holds. Entries 1 to 3 are the goal (14, 1, 3), and the last is the 1.5 that comes back
        // as the speed of the run animation.
        move.FloatData = [move.FloatData[0], 14f, 1f, 3f, 2f, 1.5f];
        g.Link(0, 1);
        using var room = new ServerRoom();
        using var story = new StoryRoom(g.Graph, room);
        var mover = Mover(room, 6f);
        mover.Trans!.Position = new Vector3(2f, 0f, 3f);
        story.Bridge.VSTargets[(ActionTargetType.Monster, 4)] = mover;

        story.Step(2);
        if (skipped)
        {
            story.Engine.GetAction(1)!.Skip();
            Assert.Equal(new Vector3(14f, 1f, 3f), mover.Trans.Position);
            Assert.DoesNotContain(story.Bridge.Calls, c => c.StartsWith("PlayCtrlAnim(idle"));
            return;
        }
        Assert.Equal("PlayCtrlAnim(run, 1.5, 0.2, StopAll, 2)", Assert.Single(story.Bridge.Calls, c => c.StartsWith("PlayCtrlAnim")));
        // Start and goal share Z 3 and differ by 12 in X and only 1 in Y, so facing the goal means
        // looking along +X.
        Assert.True(Vector3.Dot(mover.Trans.Forward, Vector3.UnitX) > 0.99f);
        story.Step(19);
        // Half of the way is done: X went from 2 to 8 of 14 while Y went from 0 to 0.5 of 1, so
        // both axes advance together on a straight line.
        Assert.Equal(8f, mover.Trans.Position.X, 1);
        Assert.Equal(0.5f, mover.Trans.Position.Y, 1);
        story.Step(22);
        Assert.Equal(new Vector3(14f, 1f, 3f), mover.Trans.Position);
        Assert.Equal("PlayCtrlAnim(idle, 1, 0.2, StopAll, -1)", story.Bridge.Calls[^1]);
        Assert.Equal(State.Ended, story.State(1));
    }

    /// <summary>
    /// Gives a monster of the room the wanted speed. The recalculation follows the change of the
    /// base value so that the move works with the new speed.
    /// </summary>
    private static VSEntityCharacter Mover(ServerRoom room, float moveSpeed)
    {
        var mover = room.Monster(ServerRoom.General);
        mover.InfoMgr.BaseProperty.MoveSpeed = moveSpeed;
        mover.InfoMgr.RecalculateProperty(true);
        return mover;
    }

    [Fact]
    public void SetTimeScale_returns_to_1_after_its_real_seconds_and_at_once_when_skipped()
    {
        StartWith(out var g);
        g.Node(1, T.SetTimeScale).FloatData = [0f, 0.3f, 2f];
        g.Node(2, T.SetTimeScale).FloatData = [0f, 0.3f, 2f];
        g.Link(0, 1);
        using var story = new StoryRoom(g.Graph);

        story.Step(2);
        Assert.Equal(0.3f, story.Bridge.Scale);
        // Step adds its own 0.05 s to the real time, so 1.95 s have passed since the second frame
        // and the scale must hold. The next round brings that to 2.1 s, past the 2 s of the node.
        story.Bridge.RealTime += 1.9f;
        story.Step(1);
        Assert.Equal(0.3f, story.Bridge.Scale);
        story.Bridge.RealTime += 0.1f;
        story.Step(1);
        Assert.Equal(1f, story.Bridge.Scale);
        Assert.Equal(State.Ended, story.State(1));

        // No link leads to node 2, so it is triggered by hand. Its skip must restore the scale
        // within the call, with no further step.
        story.Engine.TriggerGameAction(2, false);
        story.Step(2);
        Assert.Equal(0.3f, story.Bridge.Scale);
        story.Engine.GetAction(2)!.Skip();
        Assert.Equal(1f, story.Bridge.Scale);
    }

    [Fact]
    public void SkillGuide_holds_the_time_scale_at_0_until_its_guide_is_triggered()
    {
        StartWith(out var g);
        g.Node(1, T.SkillGuide).IntData[0] = (int)RuDataPanel.BattleGuideType.DodgeSkill;
        g.Link(0, 1);
        using var story = new StoryRoom(g.Graph);
        // A start value other than 1 shows that the node gives back the scale it found and does
        // not simply reset it.
        story.Bridge.Scale = 0.8f;

        story.Step(2);
        Assert.Equal(0f, story.Bridge.Scale);
        Assert.Equal(["TriggerGuideStart(DodgeSkill)"], story.Bridge.Calls);
        // The trigger of another guide must neither end the node nor let time run again.
        story.Bridge.Raise(new RuDataPanel.EventBattleGuideTriggered { GuideType = RuDataPanel.BattleGuideType.BigSkill });
        story.Step(2);
        Assert.Equal((0f, State.Runing), (story.Bridge.Scale, story.State(1)));
        story.Bridge.Raise(new RuDataPanel.EventBattleGuideTriggered { GuideType = RuDataPanel.BattleGuideType.DodgeSkill });
        story.Step(1);
        Assert.Equal(0.8f, story.Bridge.Scale);
        Assert.Equal(State.Ended, story.State(1));
    }

    [Fact]
    public void WaitTargetHP_without_a_character_logs_and_ends()
    {
        using var log = new LogCapture();
        StartWith(out var g);
        // The bridge has no target for Monster 9. A node that waited for one would block the
        // chain, so it has to log one error and end, and node 2 plays after it.
        g.Node(1, T.WaitTargetHP).IntData = [(int)ActionTargetType.Monster, 9];
        g.Node(2, T.Play2DAudio).IntData[0] = 2;
        g.Chain(0, 1, 2);
        using var story = new StoryRoom(g.Graph);

        story.Step(4);
        Assert.Equal(["TryPlay2DAudio(2)"], story.Bridge.Calls);
        Assert.Equal(["Action 1 finds no Monster 9 to watch; it ends"], log.Errors);
    }
}

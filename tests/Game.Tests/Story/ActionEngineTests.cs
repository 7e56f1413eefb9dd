/*
 * Pins when the story action engine runs a triggered node, how joins and delays hold it back, and
 * what skips, exceptions, bad nodes and disposal leave behind. A test builds a graph with
 * GraphBuilder, hands it to a StoryRoom and moves time on with Step. The entry node has fired its
 * links by the time the StoryRoom is constructed, so update counts start there. Outcomes are read
 * from node states, from Bridge.Calls in order of execution, and from LogCapture.
 */
using Game.Tests.Framework;
using State = Game.Level.BaseAction.ActionState;
using T = Game.Level.ActionNodeType;

namespace Game.Tests.Story;

public sealed class ActionEngineTests
{
    [Fact]
    public void Triggered_nodes_wait_join_the_run_list_at_the_end_of_the_update_and_execute_in_the_next()
    {
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        g.Node(5, T.Play2DAudio).IntData[0] = 5;
        g.Node(6, T.Play2DAudio).IntData[0] = 6;
        g.Link(0, 5).Link(0, 6, 1);
        using var story = new StoryRoom(g.Graph);

        Assert.Equal([State.WaitStart, State.WaitStart], [story.State(5), story.State(6)]);
        // The first update only moves both nodes into the run list, so no sound is asked for yet;
        // the second executes them in link order.
        story.Step();
        Assert.Empty(story.Bridge.Calls);
        story.Step();
        Assert.Equal(["TryPlay2DAudio(5)", "TryPlay2DAudio(6)"], story.Bridge.Calls);
        Assert.Equal(State.Ended, story.State(5));
        // An id that no node of the graph has reads as Null, the same state as a node that was
        // never triggered.
        Assert.Equal(State.Null, story.State(99));
    }

    [Fact]
    public void A_join_waits_for_all_its_triggers()
    {
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        g.Node(1, T.Combine);
        g.Node(2, T.Combine, delay: 1f);
        // Node 3 needs two triggers. Node 1 gives one early, node 2 only after its 1 s delay, so
        // after four updates one is still missing.
        g.Node(3, T.Play2DAudio, conditions: 2).IntData[0] = 3;
        g.Link(0, 1).Link(0, 2, 1).Link(1, 3).Link(2, 3);
        using var story = new StoryRoom(g.Graph);

        story.Step(4);
        Assert.Equal(State.WaitStart, story.State(3));
        Assert.Empty(story.Bridge.Calls);
        story.Step(20);
        Assert.Equal(["TryPlay2DAudio(3)"], story.Bridge.Calls);
    }

    /// <summary>
    /// The delay has to be exceeded, not just reached: 12 × 0.125 and 6 × 0.25 are both exactly
    /// 1.5, and the node still waits. Both fractions are exact in binary, so rounding cannot blur
    /// the comparison. The update that joins the run list does not count towards the delay.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 12)]
    [InlineData(0.25f, 6)]
    public void A_delay_executes_in_the_first_update_past_it(float frame, int updatesToExecute)
    {
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        g.Node(1, T.Play2DAudio, delay: 1.5f).IntData[0] = 1;
        g.Link(0, 1);
        using var story = new StoryRoom(g.Graph);

        story.Step(1, frame); // joins the run list
        story.Step(updatesToExecute, frame);
        Assert.Empty(story.Bridge.Calls);
        story.Step(1, frame);
        Assert.Single(story.Bridge.Calls);
    }

    [Fact]
    public void A_node_without_an_action_class_logs_and_passes_every_trigger_on()
    {
        using var log = new LogCapture();
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        g.Node(4, T.Start);
        g.Node(5, T.Play2DAudio).IntData[0] = 5;
        g.Link(0, 4).Link(4, 5);
        using var story = new StoryRoom(g.Graph);

        // Two updates are enough for node 5, as many as for a node linked straight to the entry,
        // so passing through node 4 costs none.
        story.Step(2);
        Assert.Equal(["TryPlay2DAudio(5)"], story.Bridge.Calls);
        Assert.Equal(["Should never get here. Start", "Should not get here. 4"], log.Errors);
    }

    [Fact]
    public void An_action_skipped_while_in_the_run_list_leaves_without_triggering_its_links()
    {
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        g.Node(1, T.Combine, delay: 5f);
        g.Node(2, T.Play2DAudio).IntData[0] = 2;
        g.Link(0, 1).Link(1, 2);
        using var story = new StoryRoom(g.Graph);

        story.Step(2);
        // The 5 s delay keeps node 1 in the run list until the skip. It then ends without
        // triggering node 2, which stays Null.
        story.Engine.GetAction(1)!.Skip();
        story.Step(3);
        Assert.Equal(State.Ended, story.State(1));
        Assert.Equal(State.Null, story.State(2));
    }

    [Fact]
    public void An_action_that_throws_is_logged_ended_and_the_graph_goes_on()
    {
        using var log = new LogCapture();
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        g.Node(1, T.Play2DAudio).IntData[0] = 1;
        g.Node(2, T.Play2DAudio).IntData[0] = 2;
        g.Link(0, 1).Link(1, 2);
        using var story = new StoryRoom(g.Graph);
        // Setting this after construction is early enough, because no action executes before the
        // second update.
        story.Bridge.ThrowOnSound = 1;

        story.Step(4);
        Assert.Equal(["TryPlay2DAudio(2)"], story.Bridge.Calls);
        Assert.Equal(State.Ended, story.State(1));
        Assert.StartsWith("Action 1 of type Play2DAudio failed and ends", Assert.Single(log.Errors));
    }

    [Fact]
    public void A_node_missing_a_parameter_it_needs_is_logged_and_passes_its_triggers_on()
    {
        using var log = new LogCapture();
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        g.Node(1, T.SpawnMonster).IntData = [];
        g.Node(2, T.Play2DAudio).IntData[0] = 2;
        g.Link(0, 1).Link(1, 2);
        using var story = new StoryRoom(g.Graph);

        story.Step(2);
        Assert.Equal(["TryPlay2DAudio(2)"], story.Bridge.Calls);
        Assert.StartsWith("Action 1 of type SpawnMonster cannot be made", log.Errors.First());
    }

    [Fact]
    public void Disposing_the_room_removes_every_listener_and_restores_the_time_scale()
    {
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        g.Node(1, T.TriggerStoryDialog).StringData[0] = "101";
        g.Node(2, T.SkillGuide);
        g.Node(3, T.SkipStory).StringData[0] = "1";
        g.Link(0, 1).Link(0, 2, 1).Link(0, 3, 2);
        var story = new StoryRoom(g.Graph);
        story.Step(2);
        // Together the three nodes hold three listeners and have stopped time, so disposal has
        // real state to undo.
        Assert.Equal(3, story.Bridge.ListenerCount);
        Assert.Equal(0f, story.Bridge.Scale);

        story.Dispose();
        Assert.Equal(0, story.Bridge.ListenerCount);
        Assert.Equal(1f, story.Bridge.Scale);
        Assert.Null(story.Room.ActionEngine);
    }
}

/*
 * Pins how a level's action graph is read from XML, how links are written back as strings, and how
 * the editor's tools fill graphs and nodes. Parse turns the shared graph into a level, whose
 * LevelActions and Faults the reading tests inspect. Reading has two grades of trouble: an odd
 * value or an unreachable node becomes a fault and the node stays, while a node with a missing or
 * unreadable attribute is skipped whole. The writer and ActionTools tests use nodes made in code
 * instead.
 */
using Game.Level;
using Game.Tests.Framework;
using static Game.Tests.Level.LevelXml;

namespace Game.Tests.Story;

public sealed class ActionGraphFormatTests
{
    // A level of twelve nodes in the layout the editor writes.
    private const string Graph = """
        <graph>
          <node id="0" type="0" conditions="0" node_link="0;1" s_data="" position="100;70"/>
          <node id="1" type="4" conditions="1" node_link="1;7|0;5" i_data="1" f_data="0" s_data=""/>
          <node id="2" type="2" conditions="2" node_link="0;5|0;6" s_data=""/>
          <node id="3" type="2" conditions="1" node_link="3" s_data=""/>
          <node id="4" type="2" conditions="1" node_link="2;4;9" s_data=""/>
          <node id="5" type="9" conditions="1" b_data="0;1;2" s_data=""/>
          <node id="6" type="10" conditions="1" s_data="101_102`x" b_data="true"/>
          <node id="7" type="15" conditions="1" f_data="0;0.3;2" s_data=""/>
          <node id="8" type="3" conditions="1" node_link="0;9" b_data="1" s_data="" position="5"/>
          <node id="9" type="1" conditions="1" s_data="" comment="the end"/>
          <node id="9" type="2" conditions="1" s_data=""/>
          <node id="11" type="24" conditions="1" i_data="3;3" s_data="5_6`5"/>
          <other id="12"/>
        </graph>
        """;

    private static ActionGraph Read(string graph, int resId = 0) => Parse(graph, resId).LevelActions!;

    /// <summary>
    /// A link is slot;target, and links are parted by a bar. Node 1's "1;7|0;5" comes back sorted
    /// by slot; node 3's lone "3" has no target and gives no link; node 4's "2;4;9" uses the first
    /// two numbers and drops the 9; node 9 has no node_link at all.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 0, 5, 1, 7 })]
    [InlineData(3, new int[0])]
    [InlineData(4, new[] { 2, 4 })]
    [InlineData(9, new int[0])]
    public void Links_read_by_slot(int id, int[] slotsAndTargets)
    {
        var node = Read(Graph).GetNode(id)!;
        Assert.Equal(slotsAndTargets, node.Outputs.SelectMany(l => new[] { l.OutSlot, l.TargetNodeID }));
    }

    [Fact]
    public void The_document_reads_into_nodes_and_arrays()
    {
        using var log = new LogCapture();
        var level = Parse(Graph);
        var graph = level.LevelActions!;

        // Twelve counts both nodes with id 9 but not the element of another name. GetNode(9) finds
        // the first of the pair, the End.
        Assert.Equal(12, graph.Nodes.Count);
        Assert.Equal([5, 6], graph.GetNode(2)!.Outputs.Select(l => l.TargetNodeID).Order());
        Assert.Equal([false, true, true], graph.GetNode(5)!.Toggle);
        Assert.Equal([true], graph.GetNode(6)!.Toggle);
        Assert.Equal([""], graph.GetNode(5)!.StringData);
        Assert.Equal(["101_102", "x"], graph.GetNode(6)!.StringData);
        Assert.Equal([0f, 0.3f, 2f], graph.GetNode(7)!.FloatData);
        Assert.Equal(System.Numerics.Vector2.Zero, graph.GetNode(8)!.GetPosition());
        Assert.Equal(new System.Numerics.Vector2(100, 70), graph.GetNode(0)!.GetPosition());
        Assert.Equal(ActionNodeType.End, graph.GetNode(9)!.Type);
        Assert.Equal("the end", graph.GetNode(9)!.Comment);
        Assert.Equal("", graph.GetNode(4)!.GetLinkedNode(graph, 0)?.Comment ?? "");
        Assert.Same(graph.GetNode(9), graph.GetNode(8)!.GetLinkedNode(graph, 0));
        // Read as it stands, it is a damaged level: a flag of 2, an id twice, nodes no way runs, a wave of a spawner it lacks.
        Assert.Equal([
            "<node> 5 \"b_data\" holds the item \"2\", which is no flag; it reads as true",
            "repeats node id 9; the first node keeps it",
            "cannot go on to nodes 2, 3, 4, 6, 11: no way from the entry, the finish or a trigger runs them",
            "node 1 names spawner 1, which the level does not hold",
        ], level.Faults);
        Assert.Equal(level.Faults.Select(f => $"Level 0 {f}"), log.Errors);
    }

    [Fact]
    public void The_link_writer_sorts_by_slot()
    {
        var node = new ActionNode();
        node.Outputs.Add(new ActionNode.NodeLink(1, 7));
        node.Outputs.Add(new ActionNode.NodeLink(0, 5));
        Assert.Equal("0;5|1;7", node.BuildNodeLinkStr());
        Assert.Equal("", new ActionNode().BuildNodeLinkStr());
    }

    /// <summary>
    /// A missing s_data, or a value that is no number in i_data or node_link, drops the node,
    /// unlike node 3's lone slot above, which only loses its link.
    /// </summary>
    [Theory]
    [InlineData("<node id=\"5\" type=\"4\" conditions=\"1\" i_data=\"x\" s_data=\"\"/>", "node 5 \"i_data\"")]
    [InlineData("<node id=\"6\" type=\"4\" conditions=\"1\"/>", "node 6 has no \"s_data\"")]
    [InlineData("<node id=\"7\" type=\"4\" conditions=\"1\" node_link=\"0;a\" s_data=\"\"/>", "node 7 \"node_link\"")]
    public void A_bad_node_is_logged_with_level_node_and_attribute_and_left_out(string bad, string named)
    {
        using var log = new LogCapture();
        // The entry links straight to node 9, so leaving the bad node out cuts no way and adds no
        // second line to the log.
        var graph = Read($"<graph><node id=\"0\" type=\"0\" conditions=\"0\" node_link=\"0;9\" s_data=\"\"/>{bad}<node id=\"9\" type=\"1\" conditions=\"1\" s_data=\"\"/></graph>", 1001);

        Assert.Equal([0, 9], graph.Nodes.Select(n => n.Id));
        var line = Assert.Single(log.Errors);
        Assert.StartsWith("Level 1001 skips <node>: " + named, line);
    }

    [Fact]
    public void The_editor_builds_a_new_graph_and_keeps_links_single()
    {
        using var log = new LogCapture();
        var graph = ActionTools.CreateNewGraph();
        var finish = graph.GetNode(1)!;
        var end = graph.GetNode(2)!;

        Assert.Equal("0;2", finish.BuildNodeLinkStr());
        Assert.Equal([1], end.ConditionList);
        Assert.Equal([true], finish.Toggle);

        // Both calls are refused without a log line: a node may not link to itself, and the end is
        // already a target on slot 0, so slot 1 may not name it again.
        finish.LinkWith(graph, finish, 1, false);
        finish.LinkWith(graph, end, 1, false);
        Assert.Equal("0;2", finish.BuildNodeLinkStr());

        // The new graph already carries its condition lists, so building them again meets node 1
        // in the end's list and reports it as repeated.
        ActionTools.CreateNodeConditionList(graph);
        Assert.Equal(["node 2 have bad data with repeat condition Node id 1"], log.Errors);
    }

    [Fact]
    public void The_layout_fills_defaults_and_keeps_shared_values()
    {
        // The two given floats stay in front; the missing four, the ints and the string are filled
        // in from the layout of MoveToPos.
        var node = new ActionNode { Type = ActionNodeType.MoveToPos, FloatData = [2f, 5f] };
        ActionTools.RefreshData(node);
        Assert.Equal([2f, 5f, 0f, 0f, 0.2f, 1f], node.FloatData);
        Assert.Equal([0, 0, -1], node.IntData);
        Assert.Equal(["run"], node.StringData);
    }
}

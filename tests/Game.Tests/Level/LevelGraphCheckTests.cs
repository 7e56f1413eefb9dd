/*
 * Builds small graphs as XML text, parses them and compares the level's Faults with the expected
 * messages, word for word and in order. Node writes one node element, while Entry and Spawners
 * supply what the rows take for granted: an entry that leads to node 4, spawners 1 and 2, and wall
 * 1. The later tests put the graph beside triggers, ways, spawners and npcs, to check names that
 * cross from one part of the level to another.
 */
using static Game.Tests.Level.LevelXml;

namespace Game.Tests.Level;

/// <summary>
/// A level's graph is damaged at load when it cannot go on: a node no way runs (its link cut, or waiting for more
/// links than reach it), a link, a group member or a wave naming nothing, no entry, no finish. The ways the room runs
/// a graph (its own finish, a trigger, a jump, a group's start) count as ways.
/// </summary>
public sealed class LevelGraphCheckTests
{
    /// <summary>
    /// Rows rely on these ids: spawners 1 and 2 and wall 1 exist, so a row that names spawner 3 or
    /// wall 3 names something the level lacks.
    /// </summary>
    private const string Spawners = "<group type=\"1\"><spawner id=\"1\"/><spawner id=\"2\"/></group>"
        + "<group type=\"6\"><airwall id=\"1\" disabled=\"0\" pos=\"0;0;0\" dir=\"0;0;0\" collider_args=\"1;1;1\"/></group>";

    /// <summary>
    /// The i_data, f_data and b_data attributes are left out when empty, which lets a row test a
    /// node that lacks its numbers; node_link and s_data are written even when empty. Links are
    /// pairs joined by a bar, and the second number of a pair is the target, so "0;1|1;2" leads to
    /// nodes 1 and 2. By default a node waits for one link.
    /// </summary>
    private static string Node(int id, int type, int conditions = 1, string links = "", string ints = "", string texts = "", string floats = "", string flags = "") =>
        $"<node id=\"{id}\" type=\"{type}\" conditions=\"{conditions}\" node_link=\"{links}\"{(ints.Length > 0 ? $" i_data=\"{ints}\"" : "")}"
        + $"{(floats.Length > 0 ? $" f_data=\"{floats}\"" : "")}{(flags.Length > 0 ? $" b_data=\"{flags}\"" : "")} s_data=\"{texts}\"/>";

    // 0 entry, 3 finish, 4 spawn, 5 wait, 24 group, 33 jump, 38 result, 1 end, 2 combine.
    private static readonly string Entry = Node(0, 0, 0, "0;4");

    /// <summary>
    /// An empty array means the graph must pass. One cause can bring two faults: when node 5 waits
    /// for two links and gets one, it cannot run, and as it was the only result the graph has no
    /// finish either. A node of type 3 needs no link to it, since the room can start it. Waits may
    /// be 0 to 86400 seconds, both ends included, so 129600 fails. In "86400;-3" only the first
    /// number is held to that range. In "5_9`5" member 5 exists and 9 does not, so only 9 is
    /// reported.
    /// </summary>
    public static TheoryData<string, string, string[]> Graphs => new()
    {
        { "spawn, wait, result", Entry + Node(4, 4, 1, "0;5", "1") + Node(5, 5, 1, "0;6", "1;0") + Node(6, 38, 1, "", "1"), [] },
        { "a wall the level holds opened, then a result", Entry + Node(4, 19, 1, "0;6", "1", flags: "1") + Node(6, 38, 1, "", "1"), [] },
        { "won by the room, as the newbie battle is", Entry + Node(4, 4, 1, "", "2") + Node(8, 3, 1, "0;9") + Node(9, 1), [] },
        { "a combine that two links reach", Node(0, 0, 0, "0;1|1;2") + Node(1, 4, 1, "0;3", "1") + Node(2, 4, 1, "0;3", "2") + Node(3, 2, 2, "0;6") + Node(6, 38, 1, "", "1"), [] },
        { "a jump and a group's start", Node(0, 0, 0, "0;7") + Node(7, 33, 1, "", "6") + Node(6, 24, 1, "", "1;1", "4`4") + Node(4, 4, 1, "0;5", "1") + Node(5, 38, 1, "", "1"), [] },
        { "a node waiting for two links that one reaches", Entry + Node(4, 4, 1, "0;5", "1") + Node(5, 38, 2, "", "1"),
            ["cannot go on to node 5: no way from the entry, the finish or a trigger runs it", "has no way from its entry to a finish"] },
        { "a link to no node", Entry + Node(4, 4, 1, "0;7", "1") + Node(6, 3, 1),
            ["node 4 links to node 7, which the graph does not hold"] },
        { "a node id twice", Entry + Node(4, 4, 1, "0;6", "1") + Node(4, 38, 1, "", "1") + Node(6, 3),
            ["repeats node id 4; the first node keeps it"] },
        { "a group member that is no node", Entry + Node(4, 24, 1, "", "1;1", "5_9`5") + Node(5, 38, 1, "", "1"),
            ["node 4 links to node 9, which the graph does not hold"] },
        { "a wave of a spawner the level lacks", Entry + Node(4, 4, 1, "0;6", "3") + Node(6, 38, 1, "", "1"),
            ["node 4 names spawner 3, which the level does not hold"] },
        { "a wave without its spawner", Entry + Node(4, 4, 1, "0;6") + Node(6, 38, 1, "", "1"),
            ["node 4 holds 0 of the 1 whole numbers (i_data) its type reads"] },
        { "a type no node is", Entry + Node(4, 99, 1, "0;6") + Node(6, 38, 1, "", "1"), ["node 4 is of type 99, which no node is"] },
        { "a wave that waits a day and a half", Entry + Node(4, 4, 1, "0;6", "1", floats: "129600") + Node(6, 38, 1, "", "1"),
            ["node 4 waits 129600 seconds (f_data) before it runs, outside 0 to 86400"] },
        { "a wait below zero", Entry + Node(4, 4, 1, "0;6", "1", floats: "-0.5") + Node(6, 38, 1, "", "1"),
            ["node 4 waits -0.5 seconds (f_data) before it runs, outside 0 to 86400"] },
        { "a wait of a whole day, the longest a level plays", Entry + Node(4, 4, 1, "0;6", "1", floats: "86400;-3") + Node(6, 38, 1, "", "1"), [] },
        { "a node waiting for fewer links than none", Entry + Node(4, 4, int.MinValue, "0;6", "1") + Node(6, 38, 1, "", "1"),
            ["node 4 waits for -2147483648 links (conditions), fewer than none"] },
        { "a result no result is", Entry + Node(4, 4, 1, "0;6", "1") + Node(6, 38, 1, "", "-1"),
            ["node 6 sets the battle's result to -1, which no result is"] },
        { "a wall the level lacks", Entry + Node(4, 19, 1, "0;6", "3", flags: "0") + Node(6, 38, 1, "", "1"),
            ["node 4 opens or shuts wall 3, which the level does not hold"] },
        { "a wall node without its wall", Entry + Node(4, 19, 1, "0;6", flags: "1") + Node(6, 38, 1, "", "1"),
            ["node 4 holds 0 of the 1 whole numbers (i_data) its type reads"] },
        { "a result node without its result", Entry + Node(4, 4, 1, "0;6", "1") + Node(6, 38, 1),
            ["node 6 holds 0 of the 1 whole numbers (i_data) its type reads"] },
        { "no entry", Node(4, 4, 1, "0;6", "1") + Node(6, 3), ["has no entry node 0"] },
        { "no finish", Entry + Node(4, 4, 1, "", "1"), ["has no way from its entry to a finish"] },
    };

    [Theory]
    [MemberData(nameof(Graphs))]
    public void A_graph_that_cannot_go_on_is_a_fault_of_its_level(string name, string nodes, string[] faults)
    {
        var level = Parse($"{Spawners}<graph>{nodes}</graph>");

        // SequenceEqual demands the same messages in the same order, so an extra fault fails a row
        // too. The row's name and the real faults go into the failure text.
        Assert.True(faults.SequenceEqual(level.Faults), $"{name}: {string.Join(" | ", level.Faults)}");
    }

    [Fact]
    public void A_node_only_a_trigger_runs_is_on_a_way()
    {
        // The event is of type 1, and its int_data names the graph node to run, here node 6.
        const string trigger = "<group type=\"2\"><trigger id=\"1\" disabled=\"0\" pos=\"0;0;0\" dir=\"0;0;0\" collider_type=\"1\" collider_args=\"1;1;1\">"
            + "<trigger_event type=\"1\" once=\"1\" int_data=\"6\"/></trigger></group>";
        // No node links to node 6, while 4 and 5 form a complete way to a result. Whether node 6
        // is reached therefore hangs on the trigger alone.
        var graph = $"<graph>{Entry}{Node(4, 4, 1, "0;5", "1")}{Node(5, 38, 1, "", "1")}{Node(6, 4, 1, "", "2")}</graph>";

        Assert.Empty(Parse(Spawners + trigger + graph).Faults);
        // The same graph without the trigger gives one fault and not two, because the way through
        // node 5 still finishes.
        Assert.Equal(["cannot go on to node 6: no way from the entry, the finish or a trigger runs it"], Parse(Spawners + graph).Faults);
    }

    [Fact]
    public void A_level_without_a_graph_is_its_rooms_to_run()
    {
        // With no graph element the checks for an entry and a finish must not run, or such a level
        // would be reported for lacking both.
        Assert.Empty(Parse(Spawners).Faults);
    }
    /// <summary>
    /// Way 4 is the one way the level holds in these rows, so naming way 4 passes while ways 6 and
    /// 9 are reported.
    /// </summary>
    private const string WayFour = "<scene_event><way id=\"4\"><way_point pos=\"1;0;2\" dir=\"0;0;0\" anim_layer=\"0\" anim_speed=\"1\" effect=\"0\" eff_time=\"0\" delay_time=\"1\" time=\"2\"/></way></scene_event>";

    /// <summary>
    /// The trigger lists "2;3;3": spawner 2 exists, and the missing 3 is reported once although it
    /// is named twice. The two species rows differ only in area_type: with 3 the area_args are
    /// checked for ways and 9 is missing, with 1 the same numbers name no way and pass. Of the
    /// three npcs, 5 names a missing way, 8 names way 4, and 9 has no way attribute, which is no
    /// fault.
    /// </summary>
    [Theory]
    [InlineData("<group type=\"2\"><trigger id=\"1\" disabled=\"0\" pos=\"0;0;0\" dir=\"0;0;0\" collider_type=\"1\" collider_args=\"1;1;1\">"
        + "<trigger_event type=\"2\" once=\"1\" int_data=\"2;3;3\"/></trigger></group>", "a trigger names spawner 3, which the level does not hold")]
    [InlineData("<group type=\"1\"><spawner id=\"7\"><monster_spec mon_id=\"1\" area_type=\"3\" area_args=\"4;0;9\" interval=\"0\" num=\"1\" eff=\"0\" eff_time=\"0\" mon_sim_id=\"1\"/></spawner></group>",
        "spawner 7 sends monsters along way 9, which the level does not hold")]
    [InlineData("<group type=\"1\"><spawner id=\"7\"><monster_spec mon_id=\"1\" area_type=\"1\" area_args=\"4;0;9\" interval=\"0\" num=\"1\" eff=\"0\" eff_time=\"0\" mon_sim_id=\"1\"/></spawner></group>", "")]
    [InlineData("<group type=\"4\"><npc id=\"5\" pos=\"0;0;0\" dir=\"0;0;0\" way=\"6\"/><npc id=\"8\" pos=\"0;0;0\" dir=\"0;0;0\" way=\"4\"/>"
        + "<npc id=\"9\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>", "townsman 5 walks way 6, which the level does not hold")]
    public void A_part_that_names_what_the_level_lacks_is_a_fault_of_its_level(string parts, string fault)
    {
        var level = Parse(Spawners + WayFour + parts);

        // An empty string stands for no fault at all; otherwise the one given message must be the
        // whole list.
        Assert.Equal(fault.Length == 0 ? Array.Empty<string>() : new[] { fault }, level.Faults);
    }
}

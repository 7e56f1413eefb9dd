/*
 * Gives RuXmlLevel documents with faulty values and checks that only the element at fault is lost,
 * with a log line naming document, element and attribute. Most tests build a small document with
 * the LevelXml helpers, parse it under a LogCapture and compare both what the level still holds
 * and the lines logged. The Kinds table drives two opposite tests, one with values to refuse and
 * one with values to accept. The last theory damages shipped documents instead, using Read to
 * parse them and Holds to look for the element. Repeated ids, unmatched positions and odd flags
 * have rules of their own.
 */
using System.Text.RegularExpressions;
using Game.Framework.Resources;
using Game.Level;
using Game.Tests.Framework;
using static Game.Tests.Level.LevelXml;
using PointType = Game.Level.RuXmlLevel.TransformsWrapper.TransformType;

namespace Game.Tests.Level;

/// <summary>
/// Most cases place something valid after the bad element, often a player or a second element of
/// the same kind, to prove that reading went on.
/// </summary>
public sealed class LevelBadInputTests
{
    /// <summary>
    /// The bad child stands between monsters 1 and 3, so the expected list shows that neither its
    /// predecessor nor its successor is lost with it. The last case is a species, which would show
    /// up in the species list instead.
    /// </summary>
    [Theory]
    [InlineData("<monster simu_id=\"2\" delay=\"0\" pos=\"0;0;0\" dir=\"0;0;0\"/>", "<monster> has no \"mon_id\"")]
    [InlineData("<monster simu_id=\"2\" mon_id=\"x\" delay=\"0\" pos=\"0;0;0\" dir=\"0;0;0\"/>", "<monster> \"mon_id\" holds \"x\"")]
    [InlineData("<monster simu_id=\"2\" mon_id=\"1\" delay=\"0\" pos=\"0;0\" dir=\"0;0;0\"/>", "<monster> \"pos\" holds \"0;0\"")]
    [InlineData("<monster_spec mon_id=\"1\" area_type=\"1\" num=\"2\" eff=\"0\" eff_time=\"0\" mon_sim_id=\"9\"/>", "<monster_spec> has no \"interval\"")]
    public void A_spawner_child_with_a_bad_attribute_is_left_out_and_named(string child, string reason)
    {
        using var log = new LogCapture();
        var level = Parse(Spawner(1, Monster(1) + child + Monster(3)) + "<player pos=\"1;1;1\" dir=\"0;0;0\"/>", resId: 100601);

        Assert.Equal([1, 3], level.GetSpawnerWrapper(1)!.MonsterWrappers.Select(m => m.SimulateId));
        Assert.Empty(level.GetSpawnerWrapper(1)!.MonsterSpeciesWrappers);
        Assert.NotNull(level.PlayerData);
        // The slice takes the tag name out of the child's own text: for "<monster simu_id=..." it
        // runs from index 1 up to the space at index 8 and gives "monster".
        Assert.Equal([$"Level 100601 skips <{child[1..child.IndexOf(' ')]}>: {reason}"], log.Errors);
    }

    /// <summary>
    /// How much goes depends on where the fault sits. A bad npc goes alone, a bad trigger_event
    /// takes its trigger along, and a group with a bad type loses even its well-formed npc. Group
    /// types are accepted from 0 to 14, so 15 is the first one too high.
    /// </summary>
    [Theory]
    [InlineData("<group type=\"4\"><npc id=\"1\" pos=\"0;0;0\"/><npc id=\"2\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>", "<npc> has no \"dir\"")]
    [InlineData("<group type=\"2\"><trigger id=\"1\" disabled=\"0\" pos=\"0;0;0\" dir=\"0;0;0\" collider_type=\"1\" collider_args=\"1;1;1\"><trigger_event type=\"1\" once=\"a\"/></trigger></group>",
        "<trigger_event> \"once\" holds \"a\"")]
    [InlineData("<graph><node id=\"1\" type=\"x\" conditions=\"0\"/></graph>", "\"x\" is not an integer")]
    [InlineData("<group type=\"12\"><afway campType=\"0\" auto_points=\"1_2_3;\"/></group>", "<afway> \"auto_points\" holds \"1_2_3;\"")]
    [InlineData("<group type=\"12\"><afway campType=\"0\" auto_points=\"1_2_3_4\"/></group>", "<afway> \"auto_points\" holds \"1_2_3_4\"")]
    [InlineData("<group type=\"x\"><npc id=\"1\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>", "<group> \"type\" holds \"x\"")]
    [InlineData("<group type=\"15\"><npc id=\"1\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>", "<group> \"type\" holds \"15\", outside 0 to 14")]
    [InlineData("<group type=\"-2147483648\"><npc id=\"1\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>", "<group> \"type\" holds \"-2147483648\", outside 0 to 14")]
    public void A_wrapper_with_a_bad_attribute_is_left_out_and_the_document_read_on(string children, string reason)
    {
        using var log = new LogCapture();
        var level = Parse(children + "<player pos=\"1;1;1\" dir=\"0;0;0\"/>", resId: 7);
        Assert.NotNull(level.PlayerData);
        Assert.Empty(level.TriggerWrappers);
        // The node list exists and is empty even for the documents that have no graph at all.
        Assert.Empty(level.LevelActions!.Nodes);
        // Just the first case has an npc with id 2, the good neighbour of the bad one; elsewhere
        // no npc may remain.
        Assert.Equal(children.Contains("<npc id=\"2\"") ? 1 : 0, level.NPCWrappers.Count);
        // The skipped element may be a parent of the one named in the reason, so the start and the
        // end of the line are checked apart.
        Assert.EndsWith(reason, Assert.Single(log.Errors));
        Assert.StartsWith("Level 7 skips <", log.Errors.Single());
    }

    /// <summary>
    /// NaN and the infinities parse as floating-point numbers in .NET, so they have to be refused
    /// explicitly. The "way" attribute may be absent, as on the second npc, but once written it
    /// must hold a number.
    /// </summary>
    [Theory]
    [InlineData("pos=\"NaN;0;0\" dir=\"0;0;0\"", "<npc> \"pos\" holds \"NaN;0;0\"")]
    [InlineData("pos=\"0;0;0\" dir=\"0;-Infinity;0\"", "<npc> \"dir\" holds \"0;-Infinity;0\"")]
    [InlineData("pos=\"\" dir=\"0;0;0\"", "<npc> \"pos\" holds \"\"")]
    [InlineData("pos=\"0;0;0\" dir=\"0;0;0\" way=\"1.5.5\"", "<npc> \"way\" holds \"1.5.5\"")]
    public void A_value_that_is_no_number_is_named_with_the_document_element_and_attribute(string attributes, string reason)
    {
        using var log = new LogCapture();
        var level = Parse($"<group type=\"4\"><npc id=\"1\" {attributes}/><npc id=\"2\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>", resId: 7);
        Assert.Equal([2], level.NPCWrappers.Select(n => n.NpcId));
        Assert.Equal([$"Level 7 skips <npc>: {reason}"], log.Errors);
    }

    /// <summary>One attribute of each kind the game reads a number from: its element with "{v}" for the value, and a value past its range.</summary>
    private static readonly (string Kind, string Xml, string Tag, string Attribute, string? OutOfRange)[] Kinds =
    [
        ("seconds", Spawner(1, "<monster simu_id=\"1\" mon_id=\"5001\" delay=\"{v}\" pos=\"1;0;1\" dir=\"0;90;0\"/>"), "monster", "delay", "-2147483648"),
        ("seconds or none", "<scene_event><way id=\"1\" time=\"{v}\" wtt=\"1\">" + WayPoint + "</way></scene_event>", "way", "time", "-2"),
        ("id", "<group type=\"4\"><npc id=\"{v}\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>", "npc", "id", "-1"),
        ("count", Spawner(1, "<monster_spec mon_id=\"6001\" area_type=\"1\" interval=\"0\" num=\"{v}\" eff=\"0\" eff_time=\"0\" mon_sim_id=\"10\"/>"),
            "monster_spec", "num", "-1"),
        ("animation layer", "<scene_event><way id=\"1\" time=\"1\" wtt=\"1\">" + WayPoint.Replace("anim_layer=\"0\"", "anim_layer=\"{v}\"") + "</way></scene_event>",
            "way_point", "anim_layer", "32"),
        ("speed", "<scene_event><way id=\"1\" time=\"1\" wtt=\"1\">" + WayPoint.Replace("anim_speed=\"1\"", "anim_speed=\"{v}\"") + "</way></scene_event>",
            "way_point", "anim_speed", "1000"),
        ("distance", "<group type=\"7\"><camera campType=\"0\" cam_dir=\"0;45;0\" cam_off=\"0;0;0\" cam_y_limit=\"20;45;0\" cam_dis=\"{v}\"/></group>",
            "camera", "cam_dis", "-1"),
        ("born points", "<group type=\"13\"><born_area campType=\"0\" ps=\"1_0_1_0;{v}\"/></group>", "born_area", "ps", null),
        ("born area", "<group type=\"13\"><born_area campType=\"0\" ps=\"{v}\"/></group>", "born_area", "ps", null),
        ("position", "<group type=\"4\"><npc id=\"1\" pos=\"{v}\" dir=\"0;0;0\"/></group>", "npc", "pos", null),
    ];

    /// <summary>
    /// Crosses each kind with NaN, both infinities, the empty text and its own out-of-range value.
    /// Three kinds have no such value and skip that row. The empty text is also skipped for "born
    /// points", where it would leave just a trailing separator, as in "1_0_1_0;". That makes 10 × 4
    /// − 1 + 7 = 46 cases.
    /// </summary>
    public static TheoryData<string, string> BadNumbers()
    {
        var data = new TheoryData<string, string>();
        foreach (var kind in Kinds)
            foreach (var value in new[] { "NaN", "Infinity", "-Infinity", "", kind.OutOfRange })
                if (value is not null && !(value.Length == 0 && kind.Kind == "born points")) data.Add(kind.Kind, value);
        return data;
    }

    [Theory]
    [MemberData(nameof(BadNumbers))]
    public void A_number_that_is_not_finite_empty_or_past_its_range_is_refused_with_one_line_naming_document_element_and_attribute(string kind, string value)
    {
        // Single needs the kind labels in the table to be unique; a second row with the same label
        // would throw here.
        var (_, xml, tag, attribute, _) = Kinds.Single(k => k.Kind == kind);
        using var log = new LogCapture();
        Parse(xml.Replace("{v}", value, StringComparison.Ordinal), resId: 7);
        // Exactly one line is expected: a refused value must not set off further faults in the
        // same document.
        var line = Assert.Single(log.Errors);
        Assert.StartsWith("Level 7 skips <", line);
        // The tag and attribute are looked for anywhere in the line, because the element skipped
        // can be an outer one, such as the way around a bad way_point.
        Assert.Contains($"<{tag}> \"{attribute}\"", line);
    }

    [Fact]
    public void Values_inside_each_kinds_range_are_read_without_a_line()
    {
        using var log = new LogCapture();
        // Fills the same templates with good values, so a template that is itself faulty is caught
        // here and cannot make the refusal test pass for the wrong reason. For "born points" the
        // list becomes "1_0_1_0;2_0_2_90"; the single numbers all accept 1.
        foreach (var kind in Kinds) Parse(kind.Xml.Replace("{v}", kind.Kind switch { "position" => "1;0;1", "born points" or "born area" => "2_0_2_90", _ => "1" }, StringComparison.Ordinal), resId: 7);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// One bad item costs the whole node, not just the item: "1;x" does not survive as a list of
    /// one. An empty "s_data" is accepted, as the node that stays shows, while an empty number list
    /// is not.
    /// </summary>
    [Theory]
    [InlineData("i_data", "")]
    [InlineData("i_data", "1;x")]
    [InlineData("f_data", "")]
    [InlineData("f_data", "0;NaN")]
    [InlineData("f_data", "Infinity")]
    public void A_node_number_list_written_empty_or_holding_no_number_leaves_the_node_out_with_a_line(string attribute, string value)
    {
        using var log = new LogCapture();
        var level = Parse($"<graph><node id=\"1\" type=\"1\" conditions=\"0\" {attribute}=\"{value}\" s_data=\"\"/><node id=\"0\" type=\"1\" conditions=\"0\" s_data=\"\"/></graph>", resId: 7);
        // The bad node comes first, so node 0 remaining shows that the rest of the graph is still
        // read.
        Assert.Equal([0], level.LevelActions!.Nodes.Select(n => n.Id));
        var line = Assert.Single(log.Errors);
        Assert.StartsWith("Level 7 skips <node>", line);
        Assert.Contains($"\"{attribute}\"", line);
    }

    /// <summary>
    /// The position would be refused if it were read as numbers, so an empty log shows that the
    /// level does not read it.
    /// </summary>
    [Fact]
    public void A_node_position_only_the_editor_reads_is_left_alone()
    {
        using var log = new LogCapture();
        var level = Parse("<graph><node id=\"0\" type=\"1\" conditions=\"0\" s_data=\"\" position=\"NaN;\" comment=\"[x]\"/></graph>", resId: 7);
        Assert.Single(level.LevelActions!.Nodes);
        Assert.Empty(log.Errors);
    }

    /// <summary>
    /// Flags are more lenient than numbers: the node stays and the odd item counts as true. Of the
    /// six items, 0 is false, "true" and 1 are plain truths, and 0x10, -1 and 2147483647 read as
    /// true with one fault each, hence three faults.
    /// </summary>
    [Fact]
    public void A_flag_item_other_than_0_1_or_a_truth_word_reads_as_true_and_is_a_fault_of_the_level()
    {
        using var log = new LogCapture();
        var level = Parse("<graph><node id=\"0\" type=\"1\" conditions=\"0\" b_data=\"0;0x10;true;1;-1;2147483647\" s_data=\"\"/></graph>", resId: 7);
        Assert.Equal([false, true, true, true, true, true], Assert.Single(level.LevelActions!.Nodes).Toggle);
        Assert.Equal(new[] { "0x10", "-1", "2147483647" }.Select(item => $"Level 7 <node> 0 \"b_data\" holds the item \"{item}\", which is no flag; it reads as true"), log.Errors);
        Assert.Equal(3, level.Faults.Count);
    }

    [Fact]
    public void A_repeated_spawner_id_keeps_the_first()
    {
        using var log = new LogCapture();
        var level = Parse(Spawner(4, Monster(1)) + Spawner(4, Monster(2)), resId: 9);
        // The second spawner is dropped whole and its monster is not merged into the first.
        Assert.Equal([1], level.GetSpawnerWrapper(4)!.MonsterWrappers.Select(m => m.SimulateId));
        Assert.Equal(["Level 9 repeats spawner id 4; the first stays"], log.Errors);
    }

    [Fact]
    public void Positions_without_directions_are_logged_and_left_out()
    {
        using var log = new LogCapture();
        // The trailing "|" adds no position, so the first list has two positions against one
        // direction and keeps one point. The second list has no directions at all and yields null
        // without a line of its own.
        var level = Parse("<trans type=\"1\" poss=\"1_0_1|2_0_2|\" dirs=\"0_0_0\"/><trans type=\"2\" poss=\"1_0_1\"/>");
        Assert.Single(level.GetAllPoint(PointType.Relive)!);
        Assert.Null(level.GetAllPoint(PointType.Buff));
        Assert.Equal(["Point list Relive has 2 positions but 1 directions; the positions without one are left out"], log.Errors);
    }

    [Fact]
    public void An_undeclared_enumeration_number_leaves_its_element_out()
    {
        using var log = new LogCapture();
        var level = Parse("<group type=\"8\"><trap camp_type=\"7\" id=\"3\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>");
        Assert.Empty(level.Traps);
        // No resource id is passed to Parse here, and the line then says level 0.
        Assert.Equal(["Level 0 skips <trap>: <trap> \"camp_type\" holds \"7\", which names no RuCampType"], log.Errors);
    }

    /// <summary>
    /// The shipped documents, each with the first value of its kind made hostile as a hostile-input pass makes it,
    /// read as the game reads them: the element at fault goes, with the line every other bad number gets.
    /// </summary>
    [Theory]
    [InlineData("Level_Tower13.xml", "born_area", "ps", "NaN")]
    [InlineData("Level_Newbie.xml", "monster", "dir", "NaN,NaN,NaN")]
    [InlineData("Level_Town.xml", "npc", "way", "1.5.5")]
    [InlineData("Level_Forest.xml", "spawner", "boos_sp", "1.5.5")]
    [InlineData("Level_Forest.xml", "afway", "campType", " ")]
    public void A_shipped_level_with_a_value_that_is_no_number_loses_its_element_with_the_line_of_any_bad_number(string file, string element, string attribute, string value)
    {
        var text = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", file));
        // Captures everything up to the opening quote of the value, staying inside one tag through
        // [^>]*. The word boundaries matter: an underscore is a word character, so "monster" does
        // not match "monster_spec", nor "dir" the end of "cam_dir".
        var first = new Regex($"(<{element}\\b[^>]*\\b{attribute}=\")[^\"]*\"");
        // The untouched document must hold the element, or its absence further down would prove
        // nothing. This read happens before the log is captured, so its lines stay out of the
        // comparison.
        Assert.True(Holds(Read(text), element));

        using var log = new LogCapture();
        // Only the first match is replaced. The evaluator puts the captured start back as plain
        // text; in a replacement pattern, "$1" followed by "1.5.5" would be read as group 11.
        var level = Read(first.Replace(text, match => $"{match.Groups[1].Value}{value}\"", 1));
        Assert.False(Holds(level, element));
        // What named the element is a fault of its own (a node naming a spawner gone).
        Assert.Equal($"Level 7 skips <{element}>: <{element}> \"{attribute}\" holds \"{value}\"", log.Errors.First());
        // Faults and log must agree line for line and in order, including those that follow from
        // the lost element; the log only adds the level prefix.
        Assert.Equal(level.Faults.Select(f => $"Level 7 {f}"), log.Errors);
    }

    /// <summary>
    /// Takes the same road as the game, bounds first and level second. The text must be a document
    /// within the size bound, since KaBoundedXml.Read returns null otherwise and the result is used
    /// unchecked.
    /// </summary>
    private static RuXmlLevel Read(string text)
    {
        var level = new RuXmlLevel(7);
        level.ParseData(KaBoundedXml.Read(text, 7)!);
        return level;
    }

    /// <summary>Whether the level holds the first element of that kind of its document.</summary>
    private static bool Holds(RuXmlLevel level, string element) => element switch
    {
        "born_area" => level.IsHaveBornPos(RuCampType.Bright),
        "monster" => level.GetSpawnerWrapper(1)!.MonsterWrappers.Any(m => m.SimulateId == 1),
        "npc" => level.NPCWrappers.Any(n => n.NpcId == 1001),
        "spawner" => level.GetSpawnerWrapper(2) is not null,
        _ => level.GetAutoFightWayWrapper(RuCampType.Bright).AutoFightPoint.Count > 0,
    };
}

using Game.Tests.Framework;
using static Game.Tests.Level.LevelXml;
using PointType = Game.Level.RuXmlLevel.TransformsWrapper.TransformType;

namespace Game.Tests.Level;

public sealed class LevelBadInputTests
{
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
        Assert.Equal([$"Level 100601 skips <{child[1..child.IndexOf(' ')]}>: {reason}"], log.Errors);
    }

    [Theory]
    [InlineData("<group type=\"4\"><npc id=\"1\" pos=\"0;0;0\"/><npc id=\"2\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>", "<npc> has no \"dir\"")]
    [InlineData("<group type=\"2\"><trigger id=\"1\" disabled=\"0\" pos=\"0;0;0\" dir=\"0;0;0\" collider_type=\"1\" collider_args=\"1;1;1\"><trigger_event type=\"1\" once=\"a\"/></trigger></group>",
        "<trigger_event> \"once\" holds \"a\"")]
    [InlineData("<graph><node id=\"1\" type=\"x\" conditions=\"0\"/></graph>", "\"x\" is not an integer")]
    [InlineData("<graph><node id=\"1\" type=\"1\" conditions=\"0\" s_data=\"\" position=\"NaN;NaN\"/></graph>", "\"NaN\" is not a decimal number")]
    [InlineData("<group type=\"12\"><afway campType=\"0\" auto_points=\"1_2_3;\"/></group>", "<afway> \"auto_points\" holds \"1_2_3;\"")]
    [InlineData("<group type=\"x\"><npc id=\"1\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>", "<group> \"type\" holds \"x\"")]
    public void A_wrapper_with_a_bad_attribute_is_left_out_and_the_document_read_on(string children, string reason)
    {
        using var log = new LogCapture();
        var level = Parse(children + "<player pos=\"1;1;1\" dir=\"0;0;0\"/>", resId: 7);
        Assert.NotNull(level.PlayerData);
        Assert.Empty(level.TriggerWrappers);
        Assert.Empty(level.LevelActions!.Nodes);
        Assert.Equal(children.Contains("<npc id=\"2\"") ? 1 : 0, level.NPCWrappers.Count);
        Assert.EndsWith(reason, Assert.Single(log.Errors));
        Assert.StartsWith("Level 7 skips <", log.Errors.Single());
    }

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

    [Fact]
    public void A_flag_item_that_is_no_number_is_logged_with_the_document_and_reads_as_true()
    {
        using var log = new LogCapture();
        var level = Parse("<graph><node id=\"4\" type=\"1\" conditions=\"0\" b_data=\"0;0x10;true;1\" s_data=\"\"/></graph>", resId: 7);
        Assert.Equal([false, true, true, true], Assert.Single(level.LevelActions!.Nodes).Toggle);
        Assert.Equal(["Level 7 <node> 4 \"b_data\" holds the item \"0x10\", which is no flag; it reads as true"], log.Errors);
    }

    [Fact]
    public void A_repeated_spawner_id_keeps_the_first()
    {
        using var log = new LogCapture();
        var level = Parse(Spawner(4, Monster(1)) + Spawner(4, Monster(2)), resId: 9);
        Assert.Equal([1], level.GetSpawnerWrapper(4)!.MonsterWrappers.Select(m => m.SimulateId));
        Assert.Equal(["Level 9 repeats spawner id 4; the first stays"], log.Errors);
    }

    [Fact]
    public void Positions_without_directions_are_logged_and_left_out()
    {
        using var log = new LogCapture();
        var level = Parse("<trans type=\"1\" poss=\"1_0_1|2_0_2|\" dirs=\"0_0_0\"/><trans type=\"2\" poss=\"1_0_1\"/>");
        Assert.Single(level.GetAllPoint(PointType.Relive)!);
        Assert.Null(level.GetAllPoint(PointType.Buff));
        Assert.Equal(["Point list Relive has 2 positions but 1 directions; the positions without one are left out"], log.Errors);
    }

    [Fact]
    public void An_undeclared_enumeration_number_is_logged_and_kept()
    {
        using var log = new LogCapture();
        var level = Parse("<group type=\"8\"><trap camp_type=\"7\" id=\"3\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>");
        Assert.Equal(7, (int)Assert.Single(level.Traps).CampType);
        Assert.Equal(["Invalid enum value. 7"], log.Errors);
    }
}

/*
 * Hands single elements to the level's wrapper classes and checks the values and defaults they end
 * up with, mostly without parsing a whole level. Optional attributes are left out on purpose, so
 * many of the expected values are the defaults that callers rely on. The placed objects are the
 * exception: they go through a full parse, because the group type decides which list an element
 * lands in.
 */
using System.Numerics;
using Game.Level;
using static Game.Tests.Level.LevelXml;
using EventType = Game.Level.RuXmlLevel.TriggerEventWrapper.TriggerEventType;

namespace Game.Tests.Level;

public sealed class LevelWrapperTests
{
    /// <summary>
    /// Type 5 ignores the attribute and never counts as once, even with a value of 1. For the other
    /// types a value that is not zero means once, including -1.
    /// </summary>
    [Theory]
    [InlineData(5, "1", false)]
    [InlineData(1, "2", true)]
    [InlineData(1, "-1", true)]
    [InlineData(2, "0", false)]
    public void A_trigger_event_runs_once_unless_it_is_a_safe_area(int type, string once, bool isOnce)
    {
        var triggerEvent = new RuXmlLevel.TriggerEventWrapper();
        // The empty piece in "1;;2" is skipped and not read as 0. Flags follow the same rule as
        // once, so 2 and -1 are true. The missing float_data gives an empty list.
        triggerEvent.ParseData(Element($"<trigger_event type=\"{type}\" once=\"{once}\" int_data=\"1;;2\" bool_data=\"0;2;-1\"/>"));
        Assert.Equal(((EventType)type, isOnce), (triggerEvent.EventType, triggerEvent.Once));
        Assert.Equal([1, 2], triggerEvent.IntData);
        Assert.Equal([false, true, true], triggerEvent.BoolData);
        Assert.Empty(triggerEvent.FloatData);
    }

    [Fact]
    public void Way_points_have_their_defaults_and_ways_sum_their_times_once()
    {
        var way = new RuXmlLevel.WayWrapper();
        // The delays and times add up to 15.5 seconds, but the expected sum is 11.5, so 4 of those
        // seconds do not count. The other element is not read as a point.
        way.ParseData(Element("<way id=\"3\">" +
            "<way_point pos=\"0;0;0\" dir=\"0;0;0\" dst=\"1\" anim_layer=\"0\" anim_speed=\"1\" effect=\"0\" eff_time=\"0\" delay_time=\"2\" time=\"3\"/>" +
            "<way_point pos=\"0;0;0\" dir=\"0;0;0\" anim_layer=\"0\" anim_speed=\"1\" effect=\"0\" eff_time=\"0\" delay_time=\"0.5\" time=\"4\"/>" +
            "<way_point pos=\"0;0;0\" dir=\"0;0;0\" dst=\"0\" anim_layer=\"0\" anim_speed=\"1\" effect=\"0\" eff_time=\"0\" delay_time=\"1\" time=\"5\"/>" +
            "<other/></way>"));
        Assert.Equal((3, -1f, 3), (way.WayId, way.TotalTime, way.Points.Count));
        Assert.Equal(11.5f, way.SumOfPointsTime);
        way.Points.RemoveAt(0);
        // Removing a point does not change the answer, because the sum is kept from the first
        // read. The points must be complete before anyone asks for it.
        Assert.Equal(11.5f, way.SumOfPointsTime);
        // After the removal, index 0 is the element that was written second, which has none of the
        // optional attributes.
        var second = way.Points[0];
        Assert.Equal(("", -1f, 0f), (second.LanuageKey, second.AnimCrossFadeTime, second.ShowChatBoxTime));

        var empty = new RuXmlLevel.WayWrapper();
        Assert.Equal(0f, empty.SumOfPointsTime);
        empty.Points.Add(second);
        // A sum of 0 is kept as well: the way was asked while empty, so the point added later no
        // longer counts.
        Assert.Equal(0f, empty.SumOfPointsTime);

        // The start way has exactly one point. The 0.6 handed in becomes its delay and the 5 its
        // effect, while the used time is -1.
        var start = RuXmlLevel.WayWrapper.CreateMonsterStartWay(Vector3.One, Vector3.Zero, -1, "born", 0.6f, 5, 1).Points.Single();
        Assert.Equal((0.6f, -1f, 1f, 5), (start.DelayTime, start.UsedTime, start.AnimSpeed, start.EffectId));
        Assert.Equal(-1f, start.AnimCrossFadeTime);
    }

    [Theory]
    [InlineData("", RuPlayerCameratype.Horizontal)]
    [InlineData("cameraType=\"1\"", RuPlayerCameratype.Vertical)]
    public void A_camera_without_a_type_is_horizontal(string attribute, RuPlayerCameratype type)
    {
        var camera = new RuXmlLevel.CameraDataWrapper();
        // The attribute text is spliced into the element, so the empty row leaves cameraType out
        // altogether and tests the default.
        camera.ParseData(Element($"<camera campType=\"1\" {attribute} cam_dir=\"1;2;3\" cam_off=\"0;1;0\" cam_y_limit=\"10;50;0\" cam_dis=\"8\"/>"));
        Assert.Equal((type, 8f, new Vector3(1, 2, 3)), (camera.CameraType, camera.CameraDistance, camera.CameraDir));
    }

    [Theory]
    [InlineData("2", true)]
    [InlineData("-1", true)]
    [InlineData("0", false)]
    public void An_air_wall_is_off_at_start_for_any_value_but_zero(string disabled, bool off)
    {
        var wall = new RuXmlLevel.AirwallWrapper();
        wall.ParseData(Element($"<airwall id=\"1\" disabled=\"{disabled}\" pos=\"0;0;0\" dir=\"0;0;0\" collider_args=\"1;2;3\"/>"));
        Assert.Equal(off, wall.DisableWhenLoad);
    }

    [Fact]
    public void Born_area_points_carry_a_yaw()
    {
        var area = new RuXmlLevel.BornAreaWrapper();
        // The fourth number is the turn about Y, so "3_0_5_90" gives direction 0,90,0. Positions
        // and directions are two lists that match by index, and the trailing semicolon adds to
        // neither.
        area.ParseData(Element("<born_area campType=\"0\" ps=\"3_0_5_90;1_1_1_0;\"/>"));
        Assert.Equal([new Vector3(3, 0, 5), new Vector3(1)], area.BornPoss);
        Assert.Equal([new Vector3(0, 90, 0), Vector3.Zero], area.BornDirs);
    }

    [Fact]
    public void Monster_element_defaults_hold()
    {
        var monster = new RuXmlLevel.MonsterWrapper();
        var element = Element("<monster simu_id=\"1\" mon_id=\"2\" delay=\"0\" pos=\"1;2;3\" dir=\"0;0;0\"/>");
        // The same element goes through both reads, client and server, before the defaults are
        // checked.
        monster.ParseClientData(element);
        monster.ParseServerData(element);
        // BornEndPos falls back to the monster's own position, so without a given end it stays
        // where it stands.
        Assert.Equal((0, false, 0f, new Vector3(1, 2, 3)), (monster.ModelAnimLayer, monster.IsBornFromModel, monster.BornTotalTime, monster.BornEndPos));
        monster.FillClientData(Vector3.One, Vector3.One, null);
        // A null passed as the third argument still leaves a way without points, so BornWay can be
        // read without a null check.
        Assert.Empty(monster.BornWay.Points);
        var species = new RuXmlLevel.MonsterSpeciesWrapper();
        species.ParseData(Element("<monster_spec mon_id=\"1\" area_type=\"1\" interval=\"0\" num=\"2\" eff=\"0\" eff_time=\"0\" mon_sim_id=\"9\"/>"));
        // Most of the missing species values become -1, but the animation time becomes 0.6
        // seconds, so not every default here is a marker for unset.
        Assert.Equal((-1, -1f, 0.6f, -1f), (species.LimitNum, species.DelayShowTime, species.BornAnimTime, species.DelayTime));
    }

    [Fact]
    public void An_npc_without_a_way_walks_none()
    {
        var npc = new RuXmlLevel.NPCWrapper();
        npc.ParseData(Element("<npc id=\"1\" pos=\"0;0;0\" dir=\"0;0;0\"/>"));
        // A missing way attribute reads as 0, which stands for walking no way.
        Assert.Equal(0, npc.WayID);
    }
    /// <summary>
    /// The rows of PlacedObjects share this text, so the theory can expect one position and one
    /// direction for them all.
    /// </summary>
    private const string Place = "pos=\"1;2;3\" dir=\"0;90;0\"";

    /// <summary>
    /// Each row pairs a group with the list its object must land in. The obj and item tags differ
    /// from the scene_obj and break_item used elsewhere, which shows that groups 5 and 11 go by
    /// group type and not by tag.
    /// </summary>
    public static TheoryData<string, Func<RuXmlLevel, RuXmlLevel.PlacedDataWrapper>> PlacedObjects => new()
    {
        { $"<group type=\"9\"><altar id=\"1\" {Place}/></group>", level => level.Altars[0] },
        { $"<group type=\"10\"><chest id=\"1\" sid=\"2\" {Place}/></group>", level => level.Chests[0] },
        { $"<group type=\"11\"><group><item id=\"1\" sid=\"2\" {Place}/></group></group>", level => level.BreakableItems[0] },
        { $"<group type=\"5\"><obj res_id=\"7\" {Place}/></group>", level => level.SceneObjList[0] },
        { $"<group type=\"8\"><trap camp_type=\"1\" id=\"3\" {Place}/></group>", level => level.Traps[0] },
        { $"<group type=\"6\"><airwall id=\"1\" disabled=\"0\" {Place} collider_args=\"1;1;1\"/></group>", level => level.AirwallWrappers[0] },
    };

    [Theory]
    [MemberData(nameof(PlacedObjects))]
    public void Placed_objects_stand_where_their_document_puts_them(string group, Func<RuXmlLevel, RuXmlLevel.PlacedDataWrapper> placed)
    {
        var wrapper = placed(Parse(group));
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(0, 90, 0)), (wrapper.Pos, wrapper.Dir));
    }

    [Fact]
    public void Trigger_events_read_their_numbers_and_way_points_their_speech_key()
    {
        var triggerEvent = new RuXmlLevel.TriggerEventWrapper();
        triggerEvent.ParseData(Element("<trigger_event type=\"1\" once=\"1\" float_data=\"1.5;;2\"/>"));
        // As with whole numbers, the empty piece is skipped and does not become 0.
        Assert.Equal([1.5f, 2f], triggerEvent.FloatData);

        var point = new RuXmlLevel.WayPointWrapper();
        // Adds the lk attribute by replacing the closing of the shared way point element, which
        // works only while that text is self-closing.
        point.ParseData(Element(WayPoint.Replace("/>", " lk=\"Npc_Hello\"/>")));
        Assert.Equal("Npc_Hello", point.LanuageKey);
    }
}

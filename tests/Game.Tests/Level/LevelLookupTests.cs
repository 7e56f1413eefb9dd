/*
 * Checks what a level answers once it is parsed: cameras, born places, named points, auto-fight
 * ways, scene ways and the model resources it needs. Snippets of XML go in through the Parse
 * helper, and the lookups are then called as a room would call them. Tests on resources load a
 * TableWorld before parsing, because the resource ids come from config tables. Tests on random
 * picks either fix the seed of SharedRandom or assert only what holds for any draw.
 */
using System.Numerics;
using Engine;
using Engine.Mathematics;
using Game.Config;
using Game.Level;
using Game.Tests.Config.CombatA;
using Game.Tests.Framework;
using static Game.Tests.Level.LevelXml;
using PointType = Game.Level.RuXmlLevel.TransformsWrapper.TransformType;

namespace Game.Tests.Level;

public sealed class LevelLookupTests
{
    /// <summary>
    /// Each camera gets its place in the list, counted from 1, as its distance, so the distance of
    /// a returned camera tells which element it came from.
    /// </summary>
    private static string Cameras(params int[] camps) => "<group type=\"7\">" + string.Concat(camps.Select((camp, i) =>
        $"<camera campType=\"{camp}\" cam_dir=\"0;45;0\" cam_off=\"0;0;0\" cam_y_limit=\"20;45;0\" cam_dis=\"{i + 1}\"/>")) + "</group>";

    /// <summary>
    /// For cameras 1, 0, 2, 0 each camp finds its own, and camp 0 gets the first of its two, at
    /// position 2. For 1, 0, 0 camp 2 has none and falls back to the last camp 0 camera, at
    /// position 3. For 1, 2 camp 0 has neither its own nor a fallback and gets null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 2, 0 }, 2, 3)]
    [InlineData(new[] { 1, 0, 2, 0 }, 0, 2)]
    [InlineData(new[] { 1, 0, 2, 0 }, 1, 1)]
    [InlineData(new[] { 1, 0, 0 }, 2, 3)]
    [InlineData(new[] { 1, 2 }, 0, 0)]
    public void A_camp_without_a_camera_takes_the_last_bright_one(int[] camps, int asked, int position)
    {
        var camera = Parse(Cameras(camps)).GetCameraDataWrapper((RuCampType)asked);
        // Null is mapped to 0, which no camera can have, since positions start at 1.
        Assert.Equal(position, camera is null ? 0 : (int)camera.CameraDistance);
    }

    [Fact]
    public void Born_places_are_taken_in_turn_from_a_random_start()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var level = Parse("<group type=\"13\"><born_area campType=\"0\" ps=\"0_0_0_0;1_0_0_1;2_0_0_2;3_0_0_3;4_0_0_4\"/></group>");
        // Looks for a seed whose first draw from the five places is 3, so the test knows the start
        // without relying on a fixed seed. It holds only while GetRandomBornPos makes that same
        // draw first.
        int seed = Enumerable.Range(0, 1000).First(s =>
        {
            SharedRandom.Reseed(s);
            return SharedRandom.Range(0, 5) == 3;
        });
        // The search used up the draw, so the seed is set again to make the level's first draw 3.
        SharedRandom.Reseed(seed);

        var places = level.GetRandomBornPos(RuCampType.Bright, 7)!;
        // Seven places are asked of five, so the walk starts at 3, wraps round after 4 and hands
        // out 3 and 4 a second time.
        Assert.Equal([3, 4, 0, 1, 2, 3, 4], places.Select(p => (int)p.Pos.X));
        Assert.All(places, p => Assert.Equal(p.Pos.X, p.Dir.Y));
        // Asking for none gives null quietly. The log is checked before the next call, because a
        // camp without places gives null and logs an error.
        Assert.Null(level.GetRandomBornPos(RuCampType.Bright, 0));
        Assert.Empty(log.Lines);
        Assert.Null(level.GetRandomBornPos(RuCampType.Dark, 1));
        Assert.Equal(["Should not get here. Use IsHaveBornPos to make sure there can random born pos Dark"], log.Errors);
    }

    [Fact]
    public void Named_points_are_drawn_and_handed_out_read_only()
    {
        using var host = new HeadlessHost();
        var level = Parse("<trans type=\"2\" poss=\"1_0_1|2_0_2\" dirs=\"0_0_0|0_90_0\"/>");
        Assert.True(level.TryGetRandomPoint(PointType.Buff, out var pos, out _));
        Assert.Contains(pos, new[] { new Vector3(1, 0, 1), new Vector3(2, 0, 2) });
        // pos still holds the Buff point from before, so reading zero afterwards shows that a
        // failed lookup overwrites its out values.
        Assert.False(level.TryGetRandomPoint(PointType.Relive, out pos, out var dir));
        Assert.Equal((Vector3.Zero, Vector3.Zero), (pos, dir));

        var points = level.GetAllPoint(PointType.Buff)!;
        Assert.True(((ICollection<RuXmlLevel.PointWrapper>)points).IsReadOnly);
        // The cast reaches the mutating call that the returned type does not offer; it must throw,
        // so that a caller cannot change the level's own points.
        Assert.Throws<NotSupportedException>(() => ((IList<RuXmlLevel.PointWrapper>)points).RemoveAt(0));
        Assert.Equal(2, level.GetAllPoint(PointType.Buff)!.Count);
        // A type the document lacks gives null and not an empty list, so callers have to check.
        Assert.Null(level.GetAllPoint(PointType.Boss0));
    }

    [Fact]
    public void A_camp_without_an_auto_fight_way_gets_a_fresh_empty_one_each_time()
    {
        var level = Parse("<group type=\"12\"><afway campType=\"1\" auto_points=\"1_0_1_2;\"/></group>");
        var first = level.GetAutoFightWayWrapper(RuCampType.Bright);
        // Writes into the returned way. If the level handed out one shared empty way, this point
        // would turn up in the second answer.
        first.AutoFightPoint.Add(new RuXmlLevel.AutoFightPointWrapper());
        var second = level.GetAutoFightWayWrapper(RuCampType.Bright);
        Assert.NotSame(first, second);
        Assert.Empty(second.AutoFightPoint);
        Assert.Single(level.GetAutoFightWayWrapper(RuCampType.Dark).AutoFightPoint);
    }

    [Fact]
    public void Auto_fight_points_read_range_and_spawners_and_move_to_the_server_once()
    {
        // The fourth number of a point is its range: 2 for the first, 4 for the second, whose
        // "3_4" also makes it a spawner point that waits for spawners 3 and 4. The third piece has
        // no underscores and comes out as position 1,1,1 with range 1. The trailing bar adds no
        // fourth point.
        var level = Parse("<group type=\"12\"><afway campType=\"0\" auto_points=\"1_0_1_2;|3_0_3_4;3_4|1;2;3;|\"/></group>");
        var way = level.GetAutoFightWayWrapper(RuCampType.Bright);
        Assert.Equal([(2f, false), (4f, true), (1f, false)], way.AutoFightPoint.Select(p => (p.Range, p.IsSpawnerPoint)));
        Assert.Equal([3, 4], way.AutoFightPoint[1].WaitSpawners);
        way.ChangeToServerPos(new Vector3(10, 0, 10));
        way.ChangeToServerPos(new Vector3(10, 0, 10));
        // The offset is added once although the call was made twice: 1,0,1 becomes 11,0,11 and not
        // 21,0,21.
        Assert.Equal([new Vector3(11, 0, 11), new Vector3(13, 0, 13), new Vector3(11, 1, 11)], way.AutoFightPoint.Select(p => p.Position));
    }

    [Fact]
    public void Level_resources_are_distinct_in_first_added_order()
    {
        using var world = TableWorld.Load(
            (RuCfgMonster.Id, [["id", "modelResId"], ["1", "900"], ["2", "901"]]),
            (RuCfgSkillTrap.Id, [["id", "resId"], ["3", "900"], ["4", "902"]]));
        var level = new RuXmlLevel();
        // Monster 77 has no row, and no altar table is loaded; both are passed over without an
        // error. Model 900 is needed by two monsters and by trap 3 but is listed once, where it
        // first appeared.
        level.ParseWorldData(Root("<level>" + Spawner(1, Monster(1, 1) + Monster(2, 1) + Monster(3, 2) + Monster(4, 77)) +
            "<group type=\"8\"><trap camp_type=\"1\" id=\"3\" pos=\"0;0;0\" dir=\"0;0;0\"/><trap camp_type=\"1\" id=\"4\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>" +
            "<group type=\"9\"><altar id=\"1\" pos=\"0;0;0\" dir=\"0;0;0\"/></group></level>"));
        Assert.Equal([900, 901, 902], level.GetLevelResIds());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Without_a_game_there_are_no_tables_to_read_resources_or_secret_monsters_from()
    {
        using var host = new HeadlessHost();
        using var log = new LogCapture();
        var level = new RuXmlLevel();
        // Only a host exists here and no tables, so the secret parse and the resource lookup must
        // manage without them and log nothing.
        level.ParseSecretData(Root("<level>" + Spawner(1, Monster(1)) + "</level>"), 100003, 42);
        Assert.Empty(level.GetLevelResIds());
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void A_level_without_a_document_gets_the_given_born_place_and_the_default_camera()
    {
        var level = new RuXmlLevel();
        level.SetSimulateDefaultData(new Vector3(1, 2, 3), new Vector3(0, 90, 0));
        Assert.Equal(new Vector3(1, 2, 3), level.PlayerData!.BornPos);
        // No camera was read from a document, yet Dark gets one, so callers need no special case
        // for such a level.
        var camera = level.GetCameraDataWrapper(RuCampType.Dark)!;
        Assert.Equal((new Vector3(0, 45, 0), new Vector3(20, 45, 0), 12f), (camera.CameraDir, camera.CameraYLimit, camera.CameraDistance));
    }
    [Fact]
    public void Ways_are_found_by_their_own_id()
    {
        var level = Parse($"<scene_event><way id=\"3\">{WayPoint}</way><way id=\"4\">{WayPoint}</way></scene_event>");
        // The level holds two ways with ids 3 and 4, so a lookup by list index would miss both.
        Assert.Equal((3, 4), (level.GetWayWrapper(3)!.WayId, level.GetWayWrapper(4)!.WayId));
        Assert.Null(level.GetWayWrapper(9));
    }

    [Fact]
    public void Born_areas_of_one_camp_are_pooled_and_other_camps_keep_theirs()
    {
        using var host = new HeadlessHost();
        var level = Parse("<group type=\"13\"><born_area campType=\"0\" ps=\"0_0_0_0\"/><born_area campType=\"1\" ps=\"5_0_0_0\"/>" +
            "<born_area campType=\"0\" ps=\"1_0_0_0\"/></group>");
        // Three draws from two pooled places cover both whatever the random start; Distinct and
        // Order take the start out of the comparison. The Dark area between the two Bright ones
        // must not join their pool.
        Assert.Equal([0, 1], level.GetRandomBornPos(RuCampType.Bright, 3)!.Select(p => (int)p.Pos.X).Distinct().Order());
        Assert.Equal([5], level.GetRandomBornPos(RuCampType.Dark, 2)!.Select(p => (int)p.Pos.X).Distinct());
    }

    [Fact]
    public void Altars_chests_and_breakable_items_add_their_models()
    {
        using var world = TableWorld.Load(
            (RuCfgAltar.Id, [["id", "resId"], ["1", "910"]]),
            (RuCfgChest.Id, [["id", "resId"], ["2", "911"]]),
            (RuCfgBreakableItem.Id, [["id", "resId"], ["3", "912"]]));
        var level = new RuXmlLevel();
        // For the chest and the item id and sid differ, and the tables hold rows only for id, so a
        // lookup by sid would find no model. The item sits in a nested group, as group type 11
        // expects.
        level.ParseWorldData(Root("<level><group type=\"9\"><altar id=\"1\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>" +
            "<group type=\"10\"><chest id=\"2\" sid=\"1\" pos=\"0;0;0\" dir=\"0;0;0\"/></group>" +
            "<group type=\"11\"><group><item id=\"3\" sid=\"2\" pos=\"0;0;0\" dir=\"0;0;0\"/></group></group></level>"));
        Assert.Equal([910, 911, 912], level.GetLevelResIds());
    }
}

/*
 * Moves a crate or the hero camera along a way of the level and checks where it is during the
 * move, at the end and after a skip. Way and Point write the way as XML and have the level's own
 * parser read it. Run puts it into a level with one path node behind the start node, and RunFor
 * steps the resulting story by seconds. The crate hangs under the "SceneEvent" root and is found
 * by name.
 */
using System.Numerics;
using System.Xml;
using Engine;
using Game.Level;
using Game.Scene.Camera;
using Game.Tests.Framework;
using State = Game.Level.BaseAction.ActionState;
using T = Game.Level.ActionNodeType;

namespace Game.Tests.Story;

/// <summary>The way-path node moving a scene object or the follow camera along a way of the level.</summary>
public sealed class WayPathTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Transform _crate;

    public WayPathTests()
    {
        var root = new GameObject("SceneEvent");
        _crate = new GameObject("Crate").Transform;
        _crate.SetParent(root.Transform);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The id is fixed at 5, which is also the default of Run. A total of -1 leaves the timing to
    /// the points.
    /// </summary>
    private static RuXmlLevel.WayWrapper Way(float total, params string[] points)
    {
        var doc = new XmlDocument();
        doc.LoadXml($"<way id=\"5\" time=\"{total}\">{string.Concat(points)}</way>");
        var way = new RuXmlLevel.WayWrapper();
        way.ParseData(doc.DocumentElement!);
        return way;
    }

    /// <summary>
    /// Points differ only in Z and in the turn about Y, so a test can follow the move by one
    /// number.
    /// </summary>
    private static string Point(float z, float yaw = 0f, float delay = 0f, float used = 1f) =>
        $"<way_point pos=\"0;0;{z}\" dir=\"0;{yaw};0\" anim_layer=\"0\" anim_speed=\"1\" effect=\"0\" eff_time=\"0\" delay_time=\"{delay}\" time=\"{used}\"/>";

    private static StoryRoom Run(RuXmlLevel.WayWrapper way, ActionTargetType target, string name = "Crate", int wayId = 5)
    {
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        var node = g.Node(1, T.PlayObjPath);
        node.IntData[0] = wayId;
        node.IntData[1] = (int)target;
        node.StringData[0] = name;
        g.Link(0, 1, 1);
        var level = new RuXmlLevel { LevelActions = g.Graph };
        level.Ways.Add(way);
        return new StoryRoom(level);
    }

    /// <summary>
    /// Rounds to whole frames and returns the time really stepped: 2.2 s gives 44 frames.
    /// </summary>
    private static float RunFor(StoryRoom story, float seconds)
    {
        int frames = (int)MathF.Round(seconds / StoryRoom.Frame);
        story.Step(frames);
        return frames * StoryRoom.Frame;
    }

    [Fact]
    public void A_total_time_of_4_over_three_points_ends_on_the_last_point_with_its_direction_after_4_seconds()
    {
        using var story = Run(Way(4f, Point(0f), Point(5f), Point(10f, 90f)), ActionTargetType.SceneObj);
        story.Step(4); // fire, reach the start at once, build the curve
        RunFor(story, 2f);
        // Half of the 4 s has passed, so the crate should be near the middle point at 5. The
        // margin of 1 allows for the curve and the frames spent on starting.
        Assert.InRange(_crate.Position.Z, 4f, 6f);
        Assert.Equal(State.Runing, story.State(1));
        RunFor(story, 2.2f);
        Assert.Equal(State.Ended, story.State(1));
        Assert.Equal(new Vector3(0f, 0f, 10f), _crate.Position);
        Assert.Equal(90f, _crate.EulerAngles.Y, 1);
    }

    /// <summary>
    /// All rows look 1.5 s into the move, with 5 units between points. Plain times reach 5 after 1
    /// s and 7.5 half a second later. A delay of 1 holds the crate at 5 until 2 s. With no used
    /// time the point costs nothing, and the crate is already near 10.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 5f)]
    [InlineData(0f, 0f, 10f)]
    [InlineData(0f, 1f, 7.5f)]
    public void Point_times_hold_a_point_for_its_delay_and_pass_a_point_without_used_time(float delay, float used, float z)
    {
        using var story = Run(Way(-1f, Point(0f), Point(5f, delay: delay, used: used), Point(10f), Point(15f)), ActionTargetType.SceneObj);
        story.Step(4);
        RunFor(story, 1.5f);
        Assert.InRange(_crate.Position.Z, z - 1.1f, z + 1.1f);
    }

    [Fact]
    public void A_skipped_move_lands_on_the_last_point_facing_its_direction()
    {
        using var story = Run(Way(4f, Point(0f), Point(10f, 45f)), ActionTargetType.SceneObj);
        story.Step(1);
        // After a single frame the move has hardly begun, so position and direction can only come
        // from the skip itself.
        story.Engine.GetAction(1)!.Skip();
        Assert.Equal(new Vector3(0f, 0f, 10f), _crate.Position);
        Assert.Equal(45f, _crate.EulerAngles.Y, 1);
    }

    [Fact]
    public void A_camera_move_gives_the_follow_target_back_at_the_end()
    {
        var camera = new GameObject("HeroCamera").AddComponent<RuBhvHeroCamera>();
        var hero = new GameObject("Hero").Transform;
        camera.camTarget = hero;
        using var story = Run(Way(1f, Point(0f), Point(10f)), ActionTargetType.Camera);
        story.Step(3);
        // The camera lets go of the hero while the node moves it, since following would pull it
        // off the way. The same hero must be back afterwards.
        Assert.Null(camera.camTarget);
        RunFor(story, 1.5f);
        Assert.Equal(State.Ended, story.State(1));
        Assert.Same(hero, camera.camTarget);
    }

    /// <summary>
    /// The level holds only way 5, and no scene object is called "Nothing". In both cases the node
    /// must log its reason and end, or whatever follows it would wait for good.
    /// </summary>
    [Theory]
    [InlineData(9, "Crate", "finds no way 9 with points")]
    [InlineData(5, "Nothing", "has no object to move")]
    public void A_missing_way_or_object_ends_the_node_with_a_line(int wayId, string name, string line)
    {
        using var log = new LogCapture();
        using var story = Run(Way(1f, Point(0f)), ActionTargetType.SceneObj, name, wayId);
        story.Step(3);
        Assert.Equal(State.Ended, story.State(1));
        Assert.Contains(log.Lines, l => l.Text == $"PlayObjPath actionid 1 {line}");
    }
}

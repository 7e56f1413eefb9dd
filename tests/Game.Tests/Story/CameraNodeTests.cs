/*
 * Runs camera nodes in a StoryRoom and reads the outcome from a RuBhvHeroCamera and a
 * CameraPathAnimator. The constructor builds that scene, with the hero as follow target and a 10 s
 * path on the object Way, which nodes look up by name. Run puts one node behind the entry, so the
 * node joins the run list in the first Step and executes in the second. The bridge's reads, the
 * blend and the anchor conversion are called directly, without an engine.
 */
using System.Numerics;
using Engine;
using Engine.Cutscene;
using Game.Level;
using Game.Scene.Camera;
using Game.Scene.Entities;
using Game.Story.Actions;
using Game.Config;
using Game.VirtualServer;
using Game.VirtualServer.Actions;
using P = Game.VirtualServer.Actions.VSActionBridge.CameraParameterType;
using State = Game.Level.BaseAction.ActionState;
using T = Game.Level.ActionNodeType;

namespace Game.Tests.Story;

/// <summary>The camera nodes over a headless world with a hero camera and a camera path under "SceneEvent".</summary>
public sealed class CameraNodeTests : IDisposable
{
    /// <summary>
    /// Initialisers run from top to bottom, so the headless world exists before the camera and the
    /// hero are made in it.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly RuBhvHeroCamera _camera = new GameObject("HeroCamera").AddComponent<RuBhvHeroCamera>();
    private readonly Transform _hero = new GameObject("Hero").Transform;
    private readonly CameraPathAnimator _path;

    public CameraNodeTests()
    {
        var root = new GameObject("SceneEvent");
        var go = new GameObject("Way");
        go.Transform.SetParent(root.Transform);
        var path = go.AddComponent<CameraPath>();
        path.AddPoint(new CameraPathPoint(new Vector3(0f, 5f, 0f), Vector3.Zero, 60f));
        path.AddPoint(new CameraPathPoint(new Vector3(0f, 5f, 20f), Vector3.Zero, 60f));
        _path = go.AddComponent<CameraPathAnimator>();
        _path.Duration = 10f;
        _camera.camTarget = _hero;
        // The smoothing a TransformCamera with a reset time gives back.
        _camera.CamSmoothRatio = 0.3f;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The builder's node comes with its parameter arrays laid out, so set only overwrites the
    /// entries a test needs. It has to do so before the StoryRoom starts the graph.
    /// </summary>
    private static StoryRoom Run(T type, Action<ActionNode> set)
    {
        var g = new GraphBuilder();
        g.Node(0, T.Start, 0);
        set(g.Node(1, type));
        g.Link(0, 1, 1);
        return new StoryRoom(g.Graph);
    }

    [Fact]
    public void The_bridge_reads_the_follow_cameras_values_back_and_nothing_once_the_camera_is_gone()
    {
        var bridge = new VSActionBridge(new VSRoomLocal(RuDungeonType.TuiTu));
        (_camera.angleX, _camera.angleY, _camera.camDistance, _camera.targetOffset) = (20f, 45f, 8f, new Vector3(0f, 1.5f, 0f));
        Assert.Same(_camera.Transform, bridge.GetCamera());
        // The kind numbered 5 reads as null even while the camera is there.
        Assert.Equal<object?>([_hero, 8f, new Vector3(0f, 1.5f, 0f), 20f, 45f, null],
            [.. new[] { P.Target, P.Distance, P.TargetOffset, P.AngleX, P.AngleY, (P)5 }.Select(bridge.GetCameraParameter)]);
        EngineObject.DestroyImmediate(_camera.GameObject);
        Assert.Null(bridge.GetCamera());
        Assert.Null(bridge.GetCameraParameter(P.Distance));
    }

    [Theory]
    [InlineData(false, "PlayMovieCameraClip(4)")]
    [InlineData(true)]
    public void PlayPlayerCameraMovie_plays_its_clip_and_a_skip_ends_it_without(bool skip, params string[] calls)
    {
        using var story = Run(T.PlayPlayerCameraMovie, n => n.IntData[0] = 4);
        // Skipped before the first update, the node ends without playing its clip; the empty
        // params array is the list expected then.
        if (skip) story.Engine.GetAction(1)!.Skip();
        story.Step(2);
        Assert.Equal(calls, story.Bridge.Calls.Where(c => c.StartsWith("PlayMovieCameraClip")));
        Assert.True(story.Engine.GetAction(1)!.HadEnd());
    }

    /// <summary>
    /// The value after holds once the reset time is over, atOnce right after the node ran or was
    /// skipped. The camera starts at 0.3, and the node sets 0.5 for 2 s.
    /// </summary>
    [Theory]
    [InlineData(false, 0.3f, 0.5f)]
    [InlineData(true, 0.3f, 0.3f)]
    public void TransformCamera_sets_the_angles_and_gives_the_old_smoothing_back_after_its_reset_time(bool skip, float after, float atOnce)
    {
        using var story = Run(T.TransformCamera, n =>
        {
            n.FloatData[1] = 20f;
            n.FloatData[2] = 45f;
            n.FloatData[7] = 8f;
            n.FloatData[10] = 0.5f;
            n.FloatData[11] = 2f;
        });
        story.Step(2);
        // A skip after execution keeps the new angles and distance, puts the camera straight at
        // its desired pose and gives 0.3 back without waiting.
        if (skip) story.Engine.GetAction(1)!.Skip();
        Assert.Equal((20f, 45f, 8f), (_camera.angleY, _camera.angleX, _camera.camDistance));
        Assert.Equal(atOnce, _camera.CamSmoothRatio);
        if (skip) Assert.Equal(_camera.DesiredPose().Position, _camera.Transform.Position);
        // The camera's own Follow counts the reset time, not the engine's updates: 1.9 s is still
        // short of 2, and 0.2 more passes it.
        _camera.Follow(1.9f);
        Assert.Equal(atOnce, _camera.CamSmoothRatio);
        _camera.Follow(0.2f);
        Assert.Equal(after, _camera.CamSmoothRatio);
    }

    [Theory]
    [InlineData(0, 0f, false)]
    [InlineData(5, 0f, true)]
    [InlineData(0, 3f, false)]
    public void PlayCameraPath_starts_the_frame_after_it_fires_and_ends_with_the_path_mode_5_or_its_longest_time(int mode, float maxTime, bool endsAtStart)
    {
        using var story = Run(T.PlayCameraPath, n =>
        {
            n.IntData[0] = mode;
            n.FloatData[2] = maxTime;
            n.StringData[0] = "Way";
            n.IntData[1] = (int)ActionTargetType.SceneObj;
            n.StringData[1] = "Way";
        });
        // The first update joins the run list and the second executes, yet the path starts only in
        // the third, by which time the follow target has been taken away.
        story.Step(1);
        story.Step(1);
        Assert.Equal(State.Runing, story.State(1));
        Assert.False(_path.IsPlaying);
        story.Step(1);
        Assert.True(_path.IsPlaying);
        Assert.Null(_camera.camTarget);
        story.Step(1);
        Assert.Equal(endsAtStart ? State.Ended : State.Runing, story.State(1));
        // Mode 5 has ended one update after the start, long before the 10 s path could, so there
        // is no end left to wait for.
        if (endsAtStart) return;
        if (maxTime > 0f)
        {
            // Fifty more updates stay within the 3 s limit and ten more pass it, while the path
            // itself would take 10 s.
            story.Step(50);
            Assert.Equal(State.Runing, story.State(1));
            story.Step(10);
        }
        else
        {
            _path.Stop();
            story.Step(1);
        }
        Assert.Equal(State.Ended, story.State(1));
        Assert.Same(_hero, _camera.camTarget);
    }

    [Fact]
    public void PlayCameraPath_without_its_path_ends_and_leaves_the_camera()
    {
        using var story = Run(T.PlayCameraPath, n => n.StringData[0] = "Nowhere");
        story.Step(3);
        Assert.Equal(State.Ended, story.State(1));
        Assert.Same(_hero, _camera.camTarget);
    }

    [Fact]
    public void A_blend_reaches_the_path_start_and_arrives_only_by_absolute_angle_differences()
    {
        // The yaw has to fall from 30 to 10. A signed difference would be -20, below any positive
        // threshold, and would pass for an arrival at once.
        _camera.Transform.Rotation = EulerMath.FromEuler(0f, 30f, 0f);
        var translator = new PlayCameraPathAction.CameraTranslator(_camera);
        translator.SetPosTarget(new Vector3(0f, 5f, 0f), new Vector3(0f, 10f, 0f));
        Assert.False(translator.Smooth(0.05f, 1f));
        bool arrived = false;
        // The cap of 400 calls turns a blend that never arrives into a failed assertion instead of
        // an endless loop.
        for (int i = 0; i < 400 && !arrived; i++) arrived = translator.Smooth(0.05f, 0.5f);
        Assert.True(arrived);
        Assert.Equal(10f, _camera.angleX, 1);
    }

    /// <summary>
    /// Both -1 and 40 come out as CameraPoint, so the conversion still yields an anchor for them
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(-1, RuCharTransformPointType.CameraPoint)]
    [InlineData(1, RuCharTransformPointType.BipPoint)]
    [InlineData(19, RuCharTransformPointType.CustomPoint10)]
    [InlineData(40, RuCharTransformPointType.CameraPoint)]
    public void An_anchor_kind_converts_to_the_character_anchor_of_its_name(int kind, RuCharTransformPointType point) =>
        Assert.Equal(point, TransformCameraAction.ConvertTo((TransformCameraAction.PlayerCameraPointType)kind));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SetCameraTarget_sets_the_first_or_the_second_target(bool second)
    {
        using var story = Run(T.SetCameraTarget, n =>
        {
            n.IntData[0] = (int)ActionTargetType.SceneObj;
            n.StringData[0] = "Way";
            n.Toggle[0] = second;
        });
        story.Step(3);
        Assert.Same(_path.Transform, second ? _camera.secondTarget : _camera.camTarget);
        // Setting the second target has to leave the hero as the first one.
        if (second) Assert.Same(_hero, _camera.camTarget);
    }
}

/*
 * Checks that movie clips take over the hero camera and give back its pose and the time scale. The
 * first class builds a prepared player and puts both cameras on one object; its tests fill the
 * clip table, start clips by index with Do and step frames while watching the shared hero camera
 * and Time.TimeScale. The second class loads a scene from JSON written for the test, to check how
 * clips with missing values are read.
 */
using System.Numerics;
using Engine;
using Game.Config;
using Game.Scene.Camera;
using Game.Scene.Entities;
using Game.Tests.Framework;
using Game.Tests.Resources;
using Game.VirtualServer;

namespace Game.Tests.Scene.Camera;

/// <summary>A prepared hero in a local battle, the hero and movie cameras on one object; frames of 1/30 s.</summary>
public sealed class MovieCameraTests : EntityTestBase
{
    private readonly RuBhvHeroCamera _hero;
    private readonly RuBhvPlayerMovieCamera _movie;

    public MovieCameraTests()
    {
        var local = new TestBattle(RuDungeonType.TuiTu);
        var go = new GameObject("SceneCamera");
        _hero = go.AddComponent<RuBhvHeroCamera>();
        _movie = go.AddComponent<RuBhvPlayerMovieCamera>();
        var player = _game.Prepared(new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage,
            new VSPlayerData { Job = RuCharJob.Mage }), local);
        _movie.SetTargetEntity(player);
        // Distance 12, yaw 10 and pitch 40 are the pose that the tests expect back after a clip.
        _hero.camDistance = 12f;
        _hero.SetAngles(10f, 40f);
        Step();
    }

    private void Step(int frames = 1) => _game.Host.Step(frames);

    /// <summary>
    /// A short clip of 0.1 s tween and 0.1 s stay, about three frames each. Its distance runs from
    /// 8 to 4 and so can't be mistaken for the saved 12.
    /// </summary>
    private static CameraClipPreset Swing(float wait = 0f, float stayScale = 1f) => new()
    {
        waitSkillTime = wait, tweenTime = 0.1f, stayTime = 0.1f, startDis = 8f, endDis = 4f, stayTimeScale = stayScale,
        xyStart = new Vector2(0f, 30f), xyEnd = new Vector2(0f, 25f), hideEnvirment = false,
    };

    [Fact]
    public void A_series_plays_its_clips_in_order_with_their_waits_and_restores_the_saved_pose_once()
    {
        _movie.clips = [Swing(0.1f), Swing(0.2f), Swing(0.1f)];
        var seen = new List<int>();
        _movie.Do([0, 1, 2]);
        // The loop goes on while fewer than three clips have been seen, even if IsPlaying is
        // false, so a wait can't end it early; 90 frames cap a series that never finishes.
        for (var frame = 0; frame < 90 && (seen.Count < 3 || _movie.IsPlaying); frame++)
        {
            Step();
            // An id is added just when it changes, so a skipped, repeated or reordered clip alters
            // the list.
            if (_movie.IsPlaying && (seen.Count == 0 || seen[^1] != _movie.currentID)) seen.Add(_movie.currentID);
            // A distance of 12 during play would mean that the pose was restored between clips and
            // not once at the end.
            if (_movie.IsPlaying) Assert.NotEqual(12f, _hero.camDistance);
        }
        Assert.Equal([0, 1, 2], seen);
        Assert.False(_movie.IsPlaying);
        Assert.Equal(12f, _hero.camDistance);
        Assert.Equal(10f, _hero.angleX, 3);
        Assert.Equal(40f, _hero.angleY, 3);
    }

    [Fact]
    public void A_flash_clip_of_three_views_cuts_six_times_between_slow_and_normal_speed()
    {
        _movie.clips = [new CameraClipPreset
        {
            useFlashCam = true, flashInterval = 0.05f, camDisArray = [5f, 6f, 7f], hideEnvirment = false,
            xyArray = [new Vector2(0f, 30f), new Vector2(90f, 30f), new Vector2(180f, 30f)],
        }];
        var scales = new List<float>();
        _movie.Do(0);
        for (var frame = 0; frame < 60 && _movie.IsPlaying; frame++)
        {
            Step();
            // Records changes of scale, not frames. Three views with two cuts each make six
            // changes, hence seven entries, the last being normal speed again.
            if (scales.Count == 0 || scales[^1] != Time.TimeScale) scales.Add(Time.TimeScale);
        }
        Assert.Equal([1f, 0.3f, 1f, 0.3f, 1f, 0.3f, 1f], scales);
        Assert.False(_movie.IsPlaying);
    }

    [Fact]
    public void The_setting_off_refuses_clips_and_stops_a_playing_one()
    {
        _movie.clips = [Swing()];
        _movie.skipCameraEffect = true;
        _movie.Do(0);
        Step();
        Assert.False(_movie.IsPlaying);
        _movie.skipCameraEffect = false;
        _movie.Do(0);
        Step();
        Assert.True(_movie.IsPlaying);
        // Setting the flag stops the clip inside the setter: the checks below run without another
        // frame.
        _movie.skipCameraEffect = true;
        Assert.False(_movie.IsPlaying);
        Assert.Equal(12f, _hero.camDistance);
    }

    [Fact]
    public void An_id_past_the_table_is_logged()
    {
        _movie.clips = [Swing()];
        // With one clip in the table, 1 is the first index past its end.
        _movie.Do(1);
        Assert.True(_game.Log.Has("Not found camera clip 1"));
        Assert.False(_movie.IsPlaying);
    }

    [Theory]
    [InlineData("skill stop")]
    [InlineData("setting")]
    [InlineData("disable")]
    public void Every_stop_gives_back_the_time_scale_saved_at_the_clips_start(string stop)
    {
        _movie.clips = [Swing(stayScale: 0.2f)];
        _movie.Do(0);
        // Five frames are about 0.167 s, past the 0.1 s tween and into the stay, where the scale
        // of 0.2 applies.
        Step(5);
        Assert.Equal(0.2f, Time.TimeScale);
        // Each way of stopping must restore the scale on its own and at once, as no frame follows.
        switch (stop)
        {
            case "skill stop": _movie.ForceStopMovie(true, false); break;
            case "setting": _movie.skipCameraEffect = true; break;
            default: _movie.Enabled = false; break;
        }
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(_movie.IsPlaying);
    }
}

// The scene's movie camera is the one current camera of the run, which another scene loaded meanwhile would replace.
[Collection(nameof(Game.Tests.Ui.Hud.HudCamerasCollection))]
public sealed class MovieCameraSceneTests : IDisposable
{
    private readonly TempContent _content = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void A_clip_without_its_values_is_logged_with_its_id_and_left_empty_and_the_rest_reads()
    {
        // Clip 0 has just a name, clip 1 has its two times, and clip 2 asks for flash views but
        // gives xyArray as flat numbers where a flash clip holds one vector per view.
        _content.Write("Scenes/T.json", """
            {"name": "T", "objects": [{"name": "Camera", "components": [{"type": "RuBhvHeroCamera"},
              {"type": "RuBhvPlayerMovieCamera", "clips": [{"name": "broken"}, {"tweenTime": 1, "stayTime": 1},
                {"useFlashCam": true, "camDisArray": [5, 6], "xyArray": [0, 30]}]}]}]}
            """);
        using var host = new HeadlessHost(_content.Options);
        // The scan comes before the load so that the component type names in the JSON can be
        // resolved.
        Engine.Scenes.ComponentRegistry.Scan(typeof(RuBhvPlayerMovieCamera).Assembly);
        Assert.NotNull(Engine.Scenes.SceneManager.LoadScene("T"));
        var movie = RuBhvPlayerMovieCamera.Instance!;
        // A rejected clip leaves null in its slot, so the later clips keep their indexes, which
        // are the ids given to Do.
        Assert.Equal([false, true, false], movie.clips.Select(c => c is not null));
        Assert.Equal(["Camera clip 0 is missing its values; skipped.", "Camera clip 2 is missing its values; skipped."],
            _log.Errors.Where(e => e.StartsWith("Camera clip", StringComparison.Ordinal)));
    }
}

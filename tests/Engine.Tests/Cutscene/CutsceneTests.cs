/*
 * Plays cutscene timelines and camera paths on a headless host and compares the results at times
 * worked out by hand. The constructor writes a small sound file into a temporary content folder
 * and starts the host on it with frames of 0.1 s, so ten steps are one second. Build sets up the
 * stage whose object names the JSON document refers to, and the tests then either play it frame by
 * frame or set its time directly. The camera path test stands apart and uses only the host.
 */
using System.Numerics;
using Engine.Cutscene;
using Engine.Tests.Support;

namespace Engine.Tests.Cutscene;

public sealed class CutsceneTests : IDisposable
{
    private readonly TempFolder _content = new();
    private readonly HeadlessHost _host;

    public CutsceneTests()
    {
        Directory.CreateDirectory(Path.Combine(_content.Path, "Sound"));
        File.WriteAllBytes(Path.Combine(_content.Path, "Sound", "hit.wav"), Wav(800));
        _host = new HeadlessHost(options: new Engine.Application.HostOptions { ContentPath = _content.Path }) { FrameDelta = 0.1f };
    }

    public void Dispose()
    {
        // The host was given the folder as its content path, so it is shut down before the folder
        // is removed.
        _host.Dispose();
        _content.Dispose();
    }

    /// <summary>A silent 16-bit mono WAV of <paramref name="samples"/> samples at 8 kHz.</summary>
    private static byte[] Wav(int samples)
    {
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        // The RIFF size counts what follows its own field: 4 bytes for WAVE, 24 for the format
        // chunk and 8 for the data header make 36, plus two bytes a sample. The u8 literals go out
        // as bare bytes, whereas a string would get a length prefix and spoil the header.
        w.Write("RIFF"u8); w.Write(36 + samples * 2); w.Write("WAVE"u8);
        // The byte rate is 8000 samples of 2 bytes, 16000; the 800 samples written for the test
        // last 0.1 s.
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(8000); w.Write(16000); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(samples * 2); w.Write(new byte[samples * 2]);
        return stream.ToArray();
    }

    /// <summary>
    /// The times are chosen so that few things change at once: sound at 0.5, clip from 1 to 3, cue
    /// at 1.45, shot change at 2, Hero off after 2.2, end at 4. The "laser" track has nothing to
    /// check; the others must play in spite of it.
    /// </summary>
    private const string Document = """
    { "duration": 4, "groups": [
      { "actor": "Hero", "tracks": [
        { "type": "transform", "keys": [ { "t": 0, "pos": [0, 0, 0], "rot": [0, 0, 0] }, { "t": 2, "pos": [10, 0, 0], "rot": [0, 90, 0] } ] },
        { "type": "animation", "weight": 0.5, "clips": [ { "start": 1, "length": 2, "clip": "run", "blendIn": 0.5 } ] },
        { "type": "activation", "spans": [ [0, 2.2] ] },
        { "type": "event", "cues": [ { "t": 1.45, "name": "OnCue", "arg": "boom" } ] },
        { "type": "sound", "cues": [ { "t": 0.5, "name": "Sound/hit.wav" } ] },
        { "type": "laser" } ] },
      { "actor": "", "tracks": [ { "type": "camera", "shots": [ { "start": 0, "end": 2, "camera": "ShotA" }, { "start": 2, "end": 4, "camera": "ShotB" } ] } ] } ] }
    """;

    /// <summary>
    /// Records its calls in order, with the local time to one decimal, so a test can compare a
    /// whole run at once.
    /// </summary>
    private sealed class Clip : CutsceneActorClip
    {
        public readonly List<string> Calls = [];
        public override void OnEnter() => Calls.Add("enter");
        public override void OnUpdate(float localTime) => Calls.Add($"update {localTime:0.0}");
        public override void OnExit() => Calls.Add("exit");
        public override void OnReverseEnter() => Calls.Add("reverse-enter");
        public override void OnReverse() => Calls.Add("reverse");
    }

    private (CutscenePlayer Player, GameObject Hero, Transform Camera) Build()
    {
        // The actor and both shots are children of the stage that carries the player, under the
        // names used in the document. The driven camera lies outside it and is handed over
        // directly.
        var stage = new GameObject("Stage");
        var hero = new GameObject("Hero", stage.Transform);
        var shotA = new GameObject("ShotA", stage.Transform);
        shotA.Transform.LocalPosition = new Vector3(0f, 5f, -10f);
        var shotB = new GameObject("ShotB", stage.Transform);
        shotB.Transform.LocalPosition = new Vector3(5f, 5f, 0f);
        var camera = new GameObject("MainCamera").Transform;
        var player = stage.AddComponent<CutscenePlayer>();
        player.Timeline = CutsceneTimeline.Parse("test", Document)!;
        player.ShotCamera = camera;
        return (player, hero, camera);
    }

    [Fact]
    public void Tracks_give_their_values_at_known_times()
    {
        var (player, hero, camera) = Build();
        var animation = hero.AddComponent<Engine.Animation.Animation>();
        animation.AddClip(new Engine.Animation.AnimationClip("run"));
        var cues = new List<string>();
        player.EventFired += (cue, actor) => cues.Add($"{cue.Name}:{cue.Argument}:{actor!.Name}");
        bool finished = false;
        player.Play(() => finished = true);

        _host.Step(10);
        Assert.Equal(1f, player.Time, 3);
        // One second is halfway between the keys at 0 and 2, so X is half of 10. The cue at 1.45
        // is still to come.
        Assert.Equal(5f, hero.Transform.LocalPosition.X, 2);
        Assert.Equal(new Vector3(0f, 5f, -10f), camera.Position);
        Assert.Contains(_host.Audio.Events, e => e.Clip == "hit");
        Assert.Empty(cues);

        _host.Step(5);
        var run = animation["run"]!;
        Assert.True(run.Enabled);
        // At 1.5 the clip that starts at 1 is 0.5 s in. Its blend-in of 0.5 s is just complete, so
        // the weight is the track's own 0.5.
        Assert.Equal(0.5f, run.Time, 3);
        Assert.Equal(0.5f, run.Weight, 3);
        Assert.Equal(["OnCue:boom:Hero"], cues);

        _host.Step(10);
        // At 2.5 the transform is past its last key and holds that key's values, the second shot
        // has the camera, and the activation span has ended.
        Assert.Equal(10f, hero.Transform.LocalPosition.X, 3);
        Assert.Equal(90f, hero.Transform.LocalEulerAngles.Y, 1);
        Assert.Equal(new Vector3(5f, 5f, 0f), camera.Position);
        Assert.False(hero.ActiveSelf);

        _host.Step(20);
        // The clock would now stand at 4.5, past the duration of 4, so playback has ended by
        // itself and the animation state is left disabled at normal speed.
        Assert.True(finished);
        Assert.False(player.IsPlaying);
        Assert.False(run.Enabled);
        Assert.Equal(1f, run.Speed);
    }

    [Fact]
    public void Clips_are_entered_and_left_in_both_directions_when_scrubbed()
    {
        var (player, _, _) = Build();
        var track = player.Timeline.Groups[0].Add(new ActorClipTrack());
        var clip = track.Add(new Clip { Start = 1f, Length = 1f, BlendIn = 0.5f, BlendOut = 0.25f });
        // The clip covers 1 to 2. Jumping from 1.5 to 2.5 still gives a last update at its full
        // length before the exit, and going back from 1.2 to 0.2 gives one at 0 before the
        // reverse, so a clip always lands on its end values.
        player.SetTime(0.5f);
        player.SetTime(1.5f);
        player.SetTime(2.5f);
        player.SetTime(1.2f);
        player.SetTime(0.2f);
        Assert.Equal(["enter", "update 0.5", "update 1.0", "exit", "reverse-enter", "update 0.2", "update 0.0", "reverse"], clip.Calls);
        // Blending in, 0.25 of 0.5 s gives 0.5; at 0.6 neither blend applies; at 0.85 there is
        // 0.15 s left of the 0.25 s blend-out, which gives 0.6.
        Assert.Equal(0.5f, clip.WeightAt(0.25f));
        Assert.Equal(1f, clip.WeightAt(0.6f));
        Assert.Equal(0.6f, clip.WeightAt(0.85f), 3);
    }

    [Fact]
    public void Pausing_holds_the_time_and_stopping_runs_the_completion_callback_once_and_leaves_running_clips()
    {
        var (player, _, _) = Build();
        var clip = player.Timeline.Groups[0].Add(new ActorClipTrack()).Add(new Clip { Start = 0f, Length = 10f });
        int done = 0;
        player.Play(() => done++);
        _host.Step(3);
        player.Pause();
        _host.Step(5);
        Assert.Equal(0.3f, player.Time, 3);
        player.Resume();
        _host.Step(1);
        Assert.Equal(0.4f, player.Time, 3);
        player.Stop();
        // The second stop finds nothing playing and must not run the callback again. The clip, ten
        // seconds long and only 0.4 s in, is given its exit by the first stop.
        player.Stop();
        _host.Step(3);
        Assert.Equal(1, done);
        Assert.Equal("exit", clip.Calls[^1]);
    }

    [Fact]
    public void Camera_path_is_evaluated_by_normalised_time_and_its_animator_reports_the_end()
    {
        var go = new GameObject("Path");
        go.Transform.Position = new Vector3(0f, 10f, 0f);
        var path = go.AddComponent<CameraPath>();
        path.Interpolation = Engine.Tweening.PathType.Linear;
        path.AddPoint(new CameraPathPoint(Vector3.Zero, Vector3.Zero, 40f));
        path.AddPoint(new CameraPathPoint(new Vector3(0f, 0f, 20f), new Vector3(0f, 90f, 0f), 60f));
        // Points are relative to the path's object, so the point at zero lies at the object's own
        // height of 10.
        Assert.Equal(new Vector3(0f, 10f, 0f), path.FirstPointWorldPosition);
        var (position, rotation, fov) = path.Evaluate(0.5f);
        // Halfway along, each value is the mean of the two points: Z 10, field of view 50 and a
        // yaw of 45 degrees.
        Assert.Equal(new Vector3(0f, 10f, 10f), position);
        Assert.Equal(50f, fov, 3);
        Assert.Equal(45f, Engine.EulerMath.ToEuler(rotation).Y, 1);

        var camera = new GameObject("Camera").Transform;
        var animator = go.AddComponent<CameraPathAnimator>();
        animator.AnimatedObject = camera;
        animator.Duration = 2f;
        int finished = 0, stopped = 0;
        animator.Finished += () => finished++;
        animator.Stopped += () => stopped++;
        animator.SeekToStart();
        Assert.Equal(new Vector3(0f, 10f, 0f), camera.Position);
        animator.Play();
        _host.Step(10);
        Assert.Equal(10f, camera.Position.Z, 2);
        _host.Step(15);
        // After 2.5 s the 2 s run has ended by itself, which raises Finished alone; Stopped is for
        // a run cut short, as below.
        Assert.Equal((1, 0), (finished, stopped));
        Assert.False(animator.IsPlaying);

        animator.Orientation = CameraPathOrientation.Target;
        animator.OrientationTarget = new GameObject("Look").Transform;
        animator.Play();
        _host.Step(2);
        animator.Stop();
        Assert.Equal(1, stopped);
        // The target stands at the origin, so the direction to it is the camera's position
        // negated. A dot product above 0.99 allows about 8 degrees of error.
        Assert.True(Vector3.Dot(camera.Forward, Vector3.Normalize(-camera.Position)) > 0.99f);
    }
}

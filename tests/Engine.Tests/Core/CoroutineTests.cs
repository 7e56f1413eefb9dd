/*
 * Checks when coroutines resume and what stops them, by stepping a headless host frame by frame.
 * Tests start the After routine on a Runner script, which logs a label once its wait is over, and
 * then compare the log with the number of frames stepped. xUnit builds a new instance for each
 * test, so the host, runner and log are not shared between tests. The last test leaves coroutines
 * aside and checks the clock itself at time scale zero.
 */
using System.Collections;

namespace Engine.Tests.Core;

public sealed class CoroutineTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Runner _runner;

    public CoroutineTests() => _runner = new GameObject("Runner").AddComponent<Runner>();

    public void Dispose() => _host.Dispose();

    private sealed class Runner : Script
    {
        public readonly List<string> Log = new();
        public bool Flag;
        /// <summary>
        /// Marks the late update of a frame in the same list as the routines, which lets a test
        /// tell whether a label came before or after it. Tests that don't care filter "late" out.
        /// </summary>
        protected override void LateUpdate() => Log.Add("late");
    }

    private IEnumerator After(object? wait, string label)
    {
        yield return wait;
        _runner.Log.Add(label);
    }

    /// <summary>
    /// A frame is 1/30 s of real time and 1/60 s of scaled time. The 0.11 s wait thus needs 6.6
    /// scaled frames, so 7, or 3.3 real ones, so 4.
    /// </summary>
    public static TheoryData<string, int> Waits => new()
    {
        // wait kind, frames until it resumes at 30 frames per second and time scale 0.5
        { "null", 1 },
        { "seconds", 7 },
        { "realtime", 4 },
        { "endOfFrame", 1 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Each_wait_kind_resumes_when_it_should(string kind, int frames)
    {
        Time.TimeScale = 0.5f;
        object? wait = kind switch
        {
            "seconds" => new WaitForSeconds(0.11f),
            "realtime" => new WaitForSecondsRealtime(0.11f),
            "endOfFrame" => WaitForEndOfFrame.Instance,
            _ => null,
        };
        _runner.StartCoroutine(After(wait, "done"));
        // Steps one frame fewer than expected and checks after each, so resuming too early fails
        // as well as too late.
        for (int i = 1; i < frames; i++)
        {
            _host.Step();
            Assert.DoesNotContain("done", _runner.Log);
        }
        _host.Step();
        Assert.Contains("done", _runner.Log);
        if (kind == "endOfFrame") Assert.Equal(["late", "done"], _runner.Log);
    }

    [Fact]
    public void Wait_until_and_wait_while_follow_their_condition()
    {
        _runner.StartCoroutine(After(new WaitUntil(() => _runner.Flag), "until"));
        _runner.StartCoroutine(After(new WaitWhile(() => !_runner.Flag), "while"));
        _host.Step(3);
        Assert.DoesNotContain("until", _runner.Log);
        _runner.Flag = true;
        _host.Step();
        Assert.Contains("until", _runner.Log);
        Assert.Contains("while", _runner.Log);
    }

    [Fact]
    public void A_routine_can_wait_for_another_and_stop_one_or_all()
    {
        var inner = _runner.StartCoroutine(After(new WaitForSeconds(0.2f), "inner"));
        _runner.StartCoroutine(After(inner, "outer"));
        var stopped = _runner.StartCoroutine(After(null, "stopped"));
        _runner.StopCoroutine(stopped);
        // Seven frames are about 0.233 s, enough for the 0.2 s wait and for the outer routine that
        // resumes on its end.
        _host.Step(7);
        Assert.Equal(["inner", "outer"], _runner.Log.Where(l => l != "late"));

        _runner.StartCoroutine(After(null, "a"));
        _runner.StartCoroutine(After(null, "b"));
        _runner.StopAllCoroutines();
        _host.Step(2);
        Assert.DoesNotContain("a", _runner.Log);
        Assert.Equal(0, _host.World.Coroutines.Count);
    }

    [Fact]
    public void Routines_stop_when_their_object_is_deactivated_or_destroyed()
    {
        _runner.StartCoroutine(After(null, "deactivated"));
        _runner.GameObject.SetActive(false);
        _host.Step(2);
        Assert.DoesNotContain("deactivated", _runner.Log);
        // Active again, so that it is the destroy that stops the next routine.
        _runner.GameObject.SetActive(true);
        _runner.StartCoroutine(After(null, "destroyed"));
        EngineObject.Destroy(_runner.GameObject);
        _host.Step(2);
        Assert.DoesNotContain("destroyed", _runner.Log);
    }

    [Fact]
    public void A_switch_off_stops_what_runs_after_routines_ended_were_stopped_or_stopped_with_all()
    {
        _runner.StartCoroutine(After(null, "ended"));
        _host.Step(2);
        _runner.StopCoroutine(_runner.StartCoroutine(After(null, "stopped")));
        _runner.StartCoroutine(After(null, "all"));
        _runner.StopAllCoroutines();
        // Nothing should be running here: one routine ended by itself, one was stopped singly, one
        // with all. The switch-off must cope with that and still stop a routine started later.
        _runner.GameObject.SetActive(false);
        _runner.GameObject.SetActive(true);

        _runner.StartCoroutine(After(null, "last"));
        _runner.GameObject.SetActive(false);
        _host.Step(2);
        Assert.Equal(["ended"], _runner.Log.Where(l => l != "late"));
        Assert.Equal(0, _host.World.Coroutines.Count);
    }

    [Fact]
    public void At_time_scale_zero_scaled_time_stands_still_and_real_time_goes_on()
    {
        Time.TimeScale = 0f;
        // Only the difference is checked below, so the value real time starts from doesn't matter.
        var real = Time.RealtimeSinceStartup;
        _host.Step(30);
        Assert.Equal(0f, Time.DeltaTime);
        Assert.Equal(0f, Time.TimeSinceStart);
        Assert.Equal(1f, Time.RealtimeSinceStartup - real, 3);
        Assert.Equal(1f / 30f, Time.UnscaledDeltaTime, 5);
        Assert.Equal(30, Time.FrameCount);
    }
}

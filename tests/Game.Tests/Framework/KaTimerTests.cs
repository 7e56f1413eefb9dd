/*
 * Checks the timers by feeding them fixed steps and writing each Update result as T or F. The
 * tables pair a timer with the string it should give, once with steps that jump over a limit and
 * once with steps that land on it. The other tests cover pause, stop, reset and remaining time,
 * and the cached wait objects.
 */
using Game.Framework;

namespace Game.Tests.Framework;

public sealed class KaTimerTests
{
    /// <summary>
    /// Calls the same update once per step, so a timer keeps its state between two runs unless it
    /// is reset.
    /// </summary>
    private static string Run(Func<float, bool> update, int steps, float step = 0.6f) =>
        string.Join(",", Enumerable.Range(0, steps).Select(_ => update(step) ? "T" : "F"));

    /// <summary>
    /// The rows hold factories, so each case starts with a fresh timer. At 0.6 a step the sums are
    /// 0.6 and 1.2, so a limit of 1 is passed on the second update. The two duration timers differ:
    /// the old one counts its first step and ends at 1.2, while the new one gives one more T, as
    /// the step that ends its delay is not counted.
    /// </summary>
    public static TheoryData<string, Func<Func<float, bool>>, string> Timers => new()
    {
        { "once, delay 1", () => new KaOnceTimer(1f).Update, "F,T,F,F" },
        { "repeat, period 1", () => new KaRepeatTimer(0f, 1f).Update, "F,T,F,T" },
        { "duration 1", () => new KaDurationTimer(0f, 1f).Update, "T,T,F,F" },
        { "forever, delay 1", () => new KaForeverTimer(1f).Update, "F,T,T,T" },
        { "clamp, delay 1 duration 1", () => new KaClampTimer(1f, 1f).Update, "F,T,F,F" },
        { "old once", () => new KaOldTimer(1f, KaOldTimer.Mode.Once).Update, "F,T,F,F" },
        { "old repeat", () => new KaOldTimer(1f, KaOldTimer.Mode.Repeat).Update, "F,T,F,T" },
        { "old clamp forever", () => new KaOldTimer(1f, KaOldTimer.Mode.ClampForever).Update, "F,T,T,T" },
        { "old duration", () => new KaOldTimer(1f, KaOldTimer.Mode.Duration).Update, "T,F,F,F" },
    };

    [Theory]
    [MemberData(nameof(Timers))]
    public void Timers_at_0_6_second_steps(string name, Func<Func<float, bool>> make, string expected)
    {
        Assert.True(expected == Run(make(), 4), name);
    }

    /// <summary>At steps of 0.5 s every sum lands exactly on a limit, which is reached but not passed.</summary>
    public static TheoryData<string, Func<Func<float, bool>>, string> TimersOnTheirLimits => new()
    {
        { "repeat, period 1", () => new KaRepeatTimer(0f, 1f).Update, "F,F,T,F,F,T" },
        { "duration 1", () => new KaDurationTimer(0f, 1f).Update, "T,T,T,F" },
        { "clamp, delay 1 duration 1", () => new KaClampTimer(1f, 1f).Update, "F,F,T,T,F" },
        { "old once", () => new KaOldTimer(1f, KaOldTimer.Mode.Once).Update, "F,F,T,F" },
        { "old repeat", () => new KaOldTimer(1f, KaOldTimer.Mode.Repeat).Update, "F,F,T,F,F,T" },
        { "old clamp forever", () => new KaOldTimer(1f, KaOldTimer.Mode.ClampForever).Update, "F,F,T,T" },
        { "old duration", () => new KaOldTimer(1f, KaOldTimer.Mode.Duration).Update, "T,T,F,F" },
    };

    /// <summary>
    /// With 0.5 steps the second sum is exactly 1, which does not fire; the third does. The repeat
    /// timer needs three steps again after firing at 1.5, so the excess 0.5 is dropped and not
    /// carried over. The clamp counts its opening step: it is open at 0.5 and 1.0 and closed at
    /// 1.5.
    /// </summary>
    [Theory]
    [MemberData(nameof(TimersOnTheirLimits))]
    public void A_limit_reached_exactly_is_not_yet_passed(string name, Func<Func<float, bool>> make, string expected)
    {
        Assert.True(expected == Run(make(), expected.Split(',').Length, 0.5f), name);
    }

    [Fact]
    public void Resetting_a_duration_or_repeat_timer_starts_its_delay_and_its_period_again()
    {
        var duration = new KaDurationTimer(0f, 1f);
        Assert.Equal("T,T,F", Run(duration.Update, 3));
        duration.Reset();
        Assert.Equal("T,T,F", Run(duration.Update, 3));

        var repeat = new KaRepeatTimer(1f, 1f);
        // The second step passes the delay at 1.2 and already counts as 0.6 of the period; the
        // third brings the period to 1.2 and fires.
        Assert.Equal("F,F,T", Run(repeat.Update, 3));
        repeat.Reset();
        Assert.Equal(1f, repeat.RemainingTime);
        Assert.Equal("F,F,T", Run(repeat.Update, 3));

        var once = new KaOnceTimer(1f);
        once.Update(0.6f);
        // Reset with a value replaces the delay and drops the 0.6 already counted, so the full 2
        // remain.
        once.Reset(2f);
        Assert.Equal(2f, once.RemainingTime);
    }

    [Fact]
    public void An_old_timer_stops_until_reset_ends_when_set_over_and_tells_the_time_left()
    {
        var timer = new KaOldTimer(1f, KaOldTimer.Mode.Once);
        timer.Update(0.6f);
        // Compared to four decimals because 0.6 has no exact float value.
        Assert.Equal(0.4f, timer.RemainingTime, 4);
        timer.Stop();
        // A stopped timer ignores even a step far past its limit, and its remaining time doesn't
        // move.
        Assert.False(timer.Update(5f));
        Assert.Equal(0.4f, timer.RemainingTime, 4);
        timer.Reset();
        Assert.Equal(1f, timer.RemainingTime);
        // SetOver ends the timer without a firing: the update after it still returns false.
        timer.SetOver();
        Assert.True(timer.IsOver());
        Assert.Equal(0f, timer.RemainingTime);
        Assert.False(timer.Update(5f));
    }

    [Fact]
    public void The_delay_must_be_exceeded_not_just_reached()
    {
        var once = new KaOnceTimer(1f);
        // The sums are 0.5, 1.0 and 1.01, so only the third passes 1; the fourth stays false
        // because the timer has already fired.
        Assert.Equal("F,F,T,F", string.Join(",", new[] { 0.5f, 0.5f, 0.01f, 1f }.Select(d => once.Update(d) ? "T" : "F")));
        Assert.False(new KaOnceTimer(0f).Update(0f));
    }

    [Fact]
    public void Pause_holds_the_time_resume_goes_on_and_reset_clears_everything()
    {
        var timer = new KaOnceTimer(1f);
        timer.Update(0.6f);
        timer.Pause();
        Assert.False(timer.Update(5f));
        Assert.Equal(0.4f, timer.RemainingTime, 4);
        timer.Resume();
        Assert.True(timer.Update(0.6f));
        Assert.True(timer.IsOver());
        Assert.Equal(0f, timer.RemainingTime);
        // Paused first to show that Reset also lifts a pause; otherwise the run below would give
        // F,F.
        timer.Pause();
        timer.Reset();
        Assert.False(timer.IsOver());
        Assert.Equal(1f, timer.RemainingTime);
        Assert.Equal("F,T", Run(timer.Update, 2));
    }

    [Fact]
    public void A_clamp_timer_opens_its_window_again_after_a_reset()
    {
        var clamp = new KaClampTimer(1f, 1f);
        Assert.Equal("F,T,F,F", Run(clamp.Update, 4));
        // A clamp that has closed stays closed until this call, which brings back both its delay
        // and its window.
        clamp.Reset();
        Assert.Equal("F,T,F,F", Run(clamp.Update, 4));
    }

    [Fact]
    public void An_old_timer_with_an_unknown_mode_logs_and_never_fires()
    {
        using var log = new LogCapture();
        // The delay of 0 is passed by the first update, so only the unknown mode keeps it from
        // firing.
        var timer = new KaOldTimer(0f, (KaOldTimer.Mode)7);
        Assert.False(timer.Update(1f));
        Assert.Equal(["Should never get here. 7"], log.Errors);
    }

    [Fact]
    public void Wait_objects_are_cached_by_exact_value()
    {
        Assert.Same(KaYielders.GetWaitForSeconds(0.5f), KaYielders.GetWaitForSeconds(0.5f));
        // Nearby values are not rounded together; each distinct float gets its own object.
        Assert.NotSame(KaYielders.GetWaitForSeconds(0.5f), KaYielders.GetWaitForSeconds(0.50001f));
        Assert.Same(KaYielders.EndOfFrame, KaYielders.EndOfFrame);
    }
}

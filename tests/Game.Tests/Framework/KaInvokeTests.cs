/*
 * Tests KaInvoke, the scheduler of delayed calls, repeating calls and checks that repeat until
 * they return true. Passes moves the host one frame, marks the pass in _calls and runs one update,
 * while calls made by Call add their names to the same list. CallsBeforeEachPass then turns that
 * list into the passes in which a name ran. The tests pin down timing, entries added or cancelled
 * during a pass, and calls that throw.
 */
using Engine;
using Game.Framework;

namespace Game.Tests.Framework;

public sealed class KaInvokeTests : IDisposable
{
    /// <summary>
    /// A quarter of a second is exact in binary, so four frames add up to exactly 1 and no expected
    /// pass depends on rounding.
    /// </summary>
    private readonly HeadlessHost _host = new() { FrameDelta = 0.25f };
    private readonly KaInvoke _invoke = new();
    private readonly List<string> _calls = new();

    public void Dispose() => _host.Dispose();

    /// <summary>Steps one frame (to set the frame time) and runs one pass, tagging what ran with the pass number.</summary>
    private void Passes(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _host.Step();
            _calls.Add($"pass {i + 1}");
            _invoke.Update();
        }
    }

    private OnInvokeMethod Call(string name) => () => _calls.Add(name);

    /// <summary>
    /// Goes through the list remembering the last pass mark, and returns that mark for each call
    /// with the given name. Two runs in the same pass give the mark twice.
    /// </summary>
    private List<string> CallsBeforeEachPass(string name)
    {
        var passes = new List<string>();
        string? pass = null;
        foreach (var call in _calls)
        {
            if (call.StartsWith("pass")) pass = call;
            else if (call == name) passes.Add(pass!);
        }
        return passes;
    }

    [Fact]
    public void Ids_grow_across_kinds_and_schedulers_and_are_never_0()
    {
        var other = new KaInvoke();
        int[] ids =
        [
            _invoke.Register(Call("a"), 1f, false),
            other.Register(Call("b"), 1f, 0.5f, false),
            _invoke.Register(_ => true, 1f, 0.5f, false),
            other.Register(Call("c"), 1f, false),
        ];
        Assert.All(ids, id => Assert.True(id > 0));
        Assert.Equal(ids.Order(), ids);
        Assert.Equal(ids.Length, ids.Distinct().Count());
        // The id belongs to the first scheduler. Ids are unique across both, so the second one
        // finds nothing to remove and keeps its two entries.
        other.UnRegister(ids[0]);
        Assert.Equal(2, other.Count);
    }

    [Fact]
    public void One_shots_repeats_and_checks_follow_their_delays_and_rates()
    {
        _invoke.Register(Call("once"), 1f, false);
        _invoke.Register(Call("repeat"), 1f, 0.5f, false);
        int checks = 0;
        _invoke.Register(_ => { _calls.Add("check"); return ++checks == 3; }, 0f, 0.5f, false);
        Passes(10);

        // A delay of 1 at 0.25 a frame is over in pass 4, where the one-shot runs. The repeat does
        // not fire as its delay ends but when its rate of 0.5 has also filled up, in pass 5, and
        // then in every second pass. With no delay, the check runs in passes 2, 4 and 6.
        Assert.Equal(["pass 4"], CallsBeforeEachPass("once"));
        Assert.Equal(["pass 5", "pass 7", "pass 9"], CallsBeforeEachPass("repeat"));
        Assert.Equal(["pass 2", "pass 4", "pass 6"], CallsBeforeEachPass("check"));
        // The one-shot is gone after its run and the check after its third call returned true, so
        // only the repeat is left.
        Assert.Equal(1, _invoke.Count);
    }

    [Fact]
    public void A_zero_time_scale_freezes_all_but_the_entries_that_ignore_it()
    {
        Time.TimeScale = 0f;
        _invoke.Register(Call("scaled"), 1f, false);
        _invoke.Register(Call("real"), 1f, true);
        // A delay of 0 is already over, so this runs in the first pass although scaled time stands
        // still.
        _invoke.Register(Call("now"), 0f, false);
        Passes(8);
        Assert.Equal(["pass 4"], CallsBeforeEachPass("real"));
        Assert.Equal(["pass 1"], CallsBeforeEachPass("now"));
        Assert.Empty(CallsBeforeEachPass("scaled"));
    }

    [Fact]
    public void A_call_registered_during_the_pass_runs_in_the_same_pass()
    {
        // The outer call adds the inner one while the pass is running, and the pass must still
        // reach the new entry. Both are one-shots, so none remain.
        _invoke.Register(() => _invoke.Register(Call("inner"), 0f, false), 0f, false);
        Passes(1);
        Assert.Equal(["pass 1"], CallsBeforeEachPass("inner"));
        Assert.Equal(0, _invoke.Count);
    }

    [Fact]
    public void A_repeating_call_that_throws_is_logged_and_keeps_its_schedule()
    {
        using var log = new LogCapture();
        int throws = 0;
        _invoke.Register(() => { _calls.Add("broken"); throws++; throw new InvalidOperationException("broken call"); }, 0f, 0.5f, false);
        _invoke.Register(() => throw new InvalidOperationException("broken once"), 0f, false);
        _invoke.Register(_ => { _calls.Add("check"); throw new InvalidOperationException("broken check"); }, 0f, 0.5f, false);
        _invoke.Register(Call("next"), 0f, 0.25f, false);
        Passes(4);

        Assert.Equal(["pass 2", "pass 4"], CallsBeforeEachPass("broken"));
        Assert.Equal(["pass 2", "pass 4"], CallsBeforeEachPass("check"));
        Assert.Equal(["pass 1", "pass 2", "pass 3", "pass 4"], CallsBeforeEachPass("next"));
        Assert.Equal(2, log.Errors.Count(e => e.Contains("broken call")));
        Assert.Single(log.Errors, e => e.Contains("broken once"));
        // The one-shot is removed although it threw. The repeating call and the check both stay,
        // since a check that throws has not returned true, and so does "next".
        Assert.Equal(3, _invoke.Count);
    }

    [Fact]
    public void Cancelling_during_the_pass_affects_only_the_cancelled_entry()
    {
        // Both ids are declared first because the lambdas read them when they run, by which time
        // Register has returned and set them.
        int selfId = 0, victimId = 0;
        // A finished one-shot ahead of the others leaves the schedule during the pass, and this
        // must not make the pass skip the entry after it.
        _invoke.Register(Call("finished first"), 0f, false);
        selfId = _invoke.Register(() => { _calls.Add("self"); _invoke.UnRegister(selfId); }, 0f, false);
        _invoke.Register(Call("after self"), 0f, false);
        _invoke.Register(() => { _calls.Add("canceller"); _invoke.UnRegister(victimId); }, 0f, 0.25f, false);
        victimId = _invoke.Register(Call("victim"), 0f, 0.25f, false);
        _invoke.Register(Call("last"), 0f, 0.25f, false);
        Passes(2);

        // The victim was due in pass 1 but is cancelled by an earlier entry, so it does not run at
        // all. In pass 2 the canceller names an id that is already gone, and "last" still runs.
        Assert.Equal(["pass 1", "finished first", "self", "after self", "canceller", "last",
            "pass 2", "canceller", "last"], _calls);
        // Ids that have finished or were not given out are ignored, so the canceller and "last"
        // remain.
        _invoke.UnRegister(selfId);
        _invoke.UnRegister(999);
        Assert.Equal(2, _invoke.Count);
    }

    [Fact]
    public void The_first_entry_is_cancelled_like_any_other_and_a_check_without_a_method_never_ends()
    {
        int first = _invoke.Register(Call("first"), 0f, false);
        // The cast picks the overload for checks, which a bare null would not settle. Without a
        // method there is nothing to return true, so the entry stays through all three passes and
        // raises no error.
        _invoke.Register((OnBoolInvokeMethod)null!, 0f, 0.25f, false);
        _invoke.UnRegister(first);
        Assert.Equal(1, _invoke.Count);
        Passes(3);
        Assert.DoesNotContain("first", _calls);
        Assert.Equal(1, _invoke.Count);
    }
}

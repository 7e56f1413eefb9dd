/*
 * Drives scripts, components, coroutines and engine systems through a headless host and checks
 * when their callbacks run. The tests build objects directly, then call Step to run whole frames,
 * and the nested scripts record what reached them in lists that are compared afterwards. Each test
 * gets its own host, disposed when the test ends. Callbacks that belong to activation run inside
 * the call that causes them, while Start, the updates and a deferred destroy need a frame.
 */
using System.Collections;

namespace Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private sealed class Recorder : Script
    {
        public readonly List<string> Calls = new();
        protected override void Awake() => Calls.Add("Awake");
        protected override void OnEnable() => Calls.Add("OnEnable");
        protected override void Start() => Calls.Add("Start");
        protected override void Update() => Calls.Add("Update");
        protected override void LateUpdate() => Calls.Add("LateUpdate");
        protected override void OnDisable() => Calls.Add("OnDisable");
        protected override void OnDestroy() => Calls.Add("OnDestroy");
    }

    [Fact]
    public void Callbacks_run_in_frame_order_and_destroy_waits_for_frame_end()
    {
        var go = new GameObject("a");
        var rec = go.AddComponent<Recorder>();
        // Adding to an active object runs Awake and OnEnable before AddComponent returns; Start
        // waits for the first frame.
        Assert.Equal(["Awake", "OnEnable"], rec.Calls);
        _host.Step();
        Assert.Equal(["Awake", "OnEnable", "Start", "Update", "LateUpdate"], rec.Calls);

        EngineObject.Destroy(go);
        // Destroy takes effect in two stages: the object counts as dead and cannot be found at
        // once, even among inactive ones, but its callbacks are held until the frame has run.
        Assert.False(go.IsAlive());
        Assert.Null(GameObject.Find("a", includeInactive: true));
        Assert.DoesNotContain("OnDestroy", rec.Calls);
        _host.Step();
        Assert.Equal(["OnDisable", "OnDestroy"], rec.Calls.TakeLast(2));
    }

    [Fact]
    public void Inactive_object_wakes_on_first_activation()
    {
        var parent = new GameObject("p");
        parent.SetActive(false);
        var child = new GameObject("c", parent.Transform);
        var rec = child.AddComponent<Recorder>();
        // The child is switched on itself, but its parent is off, so even Awake is held back until
        // the whole chain above it is active.
        Assert.Empty(rec.Calls);
        Assert.Same(child, GameObject.Find("p/c", includeInactive: true));
        // Without includeInactive, Find passes over an object that is off only because of its
        // parent.
        Assert.Null(GameObject.Find("c"));
        parent.SetActive(true);
        Assert.Equal(["Awake", "OnEnable"], rec.Calls);
        parent.SetActive(false);
        Assert.Equal("OnDisable", rec.Calls[^1]);
    }

    /// <summary>No script: told of its owner's switches through the component hook alone.</summary>
    private sealed class Watcher : Component
    {
        public readonly List<bool> Seen = new();
        /// <summary>
        /// Takes the effective state, not the object's own switch: the test below toggles only the
        /// parent, and the child's component still hears of it.
        /// </summary>
        protected internal override void OnOwnerActiveChanged(bool active) => Seen.Add(active);
    }

    [Fact]
    public void Components_told_of_switches_are_told_whatever_else_comes_and_goes_on_their_object()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c", parent.Transform);
        var gone = child.AddComponent<Watcher>();
        var kept = child.AddComponent<Watcher>();
        var script = child.AddComponent<Recorder>();
        // One component added before the kept one and one added after it are removed, so the kept
        // one must still be reached whichever neighbour has gone.
        EngineObject.DestroyImmediate(gone);
        EngineObject.DestroyImmediate(script);
        parent.SetActive(false);
        parent.SetActive(true);
        // The first true comes from being added to an active object; the other two come from the
        // parent's switches.
        Assert.Equal([true, false, true], kept.Seen);
        // Immediate destruction sends no closing false, and a destroyed component hears nothing of
        // later switches.
        Assert.Equal([true], gone.Seen);

        EngineObject.DestroyImmediate(kept);
        var late = child.AddComponent<Watcher>();
        parent.SetActive(false);
        Assert.Equal([true, false], late.Seen);
    }

    /// <summary>On each switch, moves its object's next sibling away and switches another tree, a walk inside the walk.</summary>
    private sealed class Meddler : Script
    {
        public Transform? Away;
        public GameObject? Other;
        protected override void OnEnable() => Meddle(true);
        protected override void OnDisable() => Meddle(false);

        private void Meddle(bool on)
        {
            var parent = Transform.Parent!;
            // The index is read anew on each switch, because an earlier switch may have moved a
            // sibling away and closed the gap.
            int next = Transform.GetSiblingIndex() + 1;
            // Reparenting here changes the child list that the outer switch is in the middle of
            // walking. The last child has no next sibling, hence the bound.
            if (next < parent.ChildCount) parent.GetChild(next).SetParent(Away, false);
            Other?.SetActive(on);
        }
    }

    [Fact]
    public void A_switch_reaches_every_object_below_as_it_stood_when_the_switch_began_whatever_callbacks_move()
    {
        var root = new GameObject("root");
        var away = new GameObject("away");
        away.SetActive(false);
        var other = new GameObject("other");
        other.SetActive(false);
        var otherChild = new GameObject("otherChild", other.Transform).AddComponent<Recorder>();
        // With the root off, the components added below get no callbacks yet, so Away and Other
        // can be set before the first OnEnable uses them.
        root.SetActive(false);
        var first = new GameObject("first", root.Transform).AddComponent<Meddler>();
        (first.Away, first.Other) = (away.Transform, other);
        var moved = new GameObject("moved", root.Transform).AddComponent<Recorder>();
        var last = new GameObject("last", root.Transform).AddComponent<Recorder>();

        // Order of events: first wakes, moves the object "moved" under away, and switches the
        // other tree on; then the outer walk goes on to last. Walking the live child list by index
        // would skip last, as it slides from index 2 to 1 when its neighbour leaves.
        root.SetActive(true);
        // Moved under an inactive parent before its turn, it stays off; the other tree's walk ran inside this one.
        Assert.Same(away.Transform, moved.Transform.Parent);
        Assert.Empty(moved.Calls);
        Assert.Equal(["Awake", "OnEnable"], last.Calls);
        Assert.Equal(["Awake", "OnEnable"], otherChild.Calls);

        // Now last is the next sibling, so first's OnDisable moves it under the inactive away
        // during the walk. It must still get exactly one OnDisable, neither missed because it left
        // nor repeated because both the move and the walk turn it off.
        root.SetActive(false);
        Assert.Same(away.Transform, last.Transform.Parent);
        Assert.Equal(["Awake", "OnEnable", "OnDisable"], last.Calls);
        Assert.Equal(["Awake", "OnEnable", "OnDisable"], otherChild.Calls);
        Assert.Empty(moved.Calls);
    }

    private sealed class Holder : Script
    {
        public GameObject? Child;
        public List<int> Numbers = new();
    }

    [Fact]
    public void Instantiate_copies_tree_remaps_references_and_keeps_inactive_nodes()
    {
        var root = new GameObject("root");
        var child = new GameObject("child", root.Transform);
        var hidden = new GameObject("hidden", root.Transform);
        hidden.SetActive(false);
        var holder = root.AddComponent<Holder>();
        holder.Child = child;
        holder.Numbers.Add(1);

        var copy = EngineObject.Instantiate(root);
        var copyHolder = copy.GetComponent<Holder>()!;
        Assert.NotSame(holder, copyHolder);
        // A reference to an object inside the copied tree must point to its counterpart in the
        // copy; otherwise the copy's script would act on the source's child.
        Assert.Same(copy.Transform.Find("child")!.GameObject, copyHolder.Child);
        // The list is duplicated too, so adding to one holder's numbers does not change the
        // other's.
        Assert.NotSame(holder.Numbers, copyHolder.Numbers);
        Assert.False(copy.Transform.Find("hidden")!.GameObject.ActiveSelf);
    }

    private sealed class Routines : Script
    {
        public readonly List<string> Log = new();
        public IEnumerator Outer()
        {
            Log.Add("start");
            yield return null;
            Log.Add("after-frame");
            // Yielding another enumerator runs it to its end before this one goes on.
            yield return Inner();
            Log.Add("after-inner");
            yield return new WaitForSeconds(0.1f);
            Log.Add("after-wait");
        }
        private IEnumerator Inner()
        {
            Log.Add("inner");
            yield return new WaitUntil(() => Time.FrameCount >= 5);
            Log.Add("inner-done");
        }
    }

    [Fact]
    public void Coroutines_nest_wait_and_stop()
    {
        var r = new GameObject("r").AddComponent<Routines>();
        var co = r.StartCoroutine(r.Outer());
        // StartCoroutine runs the body up to its first yield before it returns, so no frame is
        // needed for this entry.
        Assert.Equal(["start"], r.Log);
        _host.Step();
        // The nested routine starts in the same frame that resumes the outer one, then stops at
        // its own wait.
        Assert.Equal(["start", "after-frame", "inner"], r.Log);
        _host.Step(4);
        Assert.Contains("after-inner", r.Log);
        // The wait of 0.1 s is about three frames of 1/30 s, and too few have passed since the
        // inner routine ended.
        Assert.DoesNotContain("after-wait", r.Log);
        // WaitForSeconds counts scaled time: at scale 0, ten frames add nothing to it. Back at
        // scale 1, four frames give about 0.133 s, enough to finish whatever was left.
        Time.TimeScale = 0f;
        _host.Step(10);
        Assert.DoesNotContain("after-wait", r.Log);
        Time.TimeScale = 1f;
        _host.Step(4);
        Assert.Contains("after-wait", r.Log);
        Assert.True(co.IsDone);
    }

    private sealed class Stepper : Script
    {
        public int FixedSteps;
        public float FixedDeltaSeenInUpdate;
        protected override void FixedUpdate() => FixedSteps++;
        protected override void Update() => FixedDeltaSeenInUpdate = Time.FixedDeltaTime;
    }

    [Fact]
    public void Fixed_steps_of_a_fiftieth_run_zero_or_more_times_per_thirtieth_frame()
    {
        var stepper = new GameObject("s").AddComponent<Stepper>();
        _host.Step(30);
        // Thirty frames of 1/30 s make one second, which holds 50 steps of 0.02 s. The range
        // allows 49, since rounding in the summed time can leave the last step just short.
        Assert.InRange(stepper.FixedSteps, 49, 50);
        Assert.Equal(0.02f, stepper.FixedDeltaSeenInUpdate);
        Assert.Equal(1f / 30f, Time.DeltaTime, 5);
    }

    private sealed class FaultySystem : IEngineSystem
    {
        public int Order => -1;
        /// <summary>
        /// Throws on every frame, so the two frames stepped below also show that one failure does
        /// not end the loop.
        /// </summary>
        public void Animate(World world, float deltaTime) => throw new InvalidOperationException("broken system");
    }

    private sealed class CountingSystem : IEngineSystem
    {
        public int Renders;
        public void Render(World world) => Renders++;
    }

    [Fact]
    public void A_failing_system_is_logged_and_the_frame_goes_on()
    {
        using var log = new Support.LogCapture();
        _host.World.AddSystem(new FaultySystem());
        var counter = _host.World.AddSystem(new CountingSystem());
        var rec = new GameObject("a").AddComponent<Recorder>();
        _host.Step(2);
        // Both the other system and the script must get their full two frames, and the log must
        // name the failing type and method along with the exception's message.
        Assert.Equal(2, counter.Renders);
        Assert.Equal(2, rec.Calls.Count(c => c == "LateUpdate"));
        Assert.Contains(log.Errors, e => e.Contains("FaultySystem.Animate") && e.Contains("broken system"));
    }
}

/*
 * Checks the object tree: finding, activating, parenting, posing, messaging, delayed calls,
 * destroying and instantiating. Tests build small trees with Node in the world of a headless host,
 * change them, and read the result either at once or after stepping frames where the effect is
 * deferred or timed. The small nested scripts record what the engine calls on them, and in which
 * order. xUnit makes a new instance, and so a new host, for each test, and Dispose ends it.
 */
using System.Numerics;

namespace Engine.Tests.Core;

public sealed class HierarchyTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Siblings stand in the order of the calls, which the tests of search order rely on. The
    /// active flag is set after the node has its parent.
    /// </summary>
    private static GameObject Node(string name, GameObject? parent = null, bool active = true)
    {
        var go = parent is null ? new GameObject(name) : new GameObject(name, parent.Transform);
        go.SetActive(active);
        return go;
    }

    [Fact]
    public void Finds_respect_inactive_flags_paths_and_depth_first_order()
    {
        var root = Node("UI Root");
        var panelA = Node("Panel", root);
        var hidden = Node("Hidden", root, active: false);
        var deepInHidden = Node("Label", hidden);
        var label = Node("Label", panelA);
        var second = Node("UI Root");
        var only = Node("Only", second);

        // Panel was made before Hidden, so its label comes first depth-first.
        Assert.Same(label, GameObject.Find("Label"));
        Assert.Same(deepInHidden, GameObject.Find("UI Root/Hidden/Label", includeInactive: true));
        // The same path as above, but without inactive objects the Hidden step blocks it.
        Assert.Null(GameObject.Find("UI Root/Hidden/Label"));
        Assert.Same(hidden, root.Transform.Find("Hidden")!.GameObject);
        Assert.Same(label.Transform, root.Transform.FindDeep("Label"));
        // With Hidden now ahead of Panel, a plain deep search meets the label under Hidden first,
        // and only activeOnly still gives the one under Panel.
        hidden.Transform.SetAsFirstSibling();
        Assert.Same(hidden.Transform, root.Transform.GetChild(0));
        Assert.Same(deepInHidden.Transform, root.Transform.FindDeep("Label"));
        Assert.Same(label.Transform, root.Transform.FindDeep("Label", activeOnly: true));
        Assert.Same(root, GameObject.Find("/UI Root"));
        // Two roots share the name, and Only is under the second. The search must go on to it
        // after the first root fails to match the rest of the path.
        Assert.Same(only, GameObject.Find("/UI Root/Only"));
        Assert.Equal("UI Root/Panel/Label", label.Transform.GetPath());
    }

    [Fact]
    public void Set_active_switches_a_subtree_and_components_are_found_below_inactive_included()
    {
        var root = Node("Root");
        var child = Node("Child", root);
        var grandChild = Node("Grand", child, active: false);
        var marker = grandChild.AddComponent<Tagged>();

        Assert.Null(root.GetComponentInChildren<Tagged>());
        Assert.Same(marker, root.GetComponentInChildren<Tagged>(includeInactive: true));
        root.SetActive(false);
        // An object's own flag and its state in the tree differ: the child keeps its own flag on
        // while an inactive ancestor switches it off.
        Assert.False(child.ActiveInHierarchy);
        Assert.True(child.ActiveSelf);
        // Setting the flag below an inactive root has no effect in the tree yet, but it is
        // remembered and counts once the root is active again.
        grandChild.SetActive(true);
        Assert.False(grandChild.ActiveInHierarchy);
        root.SetActive(true);
        Assert.True(grandChild.ActiveInHierarchy);
        root.SetLayerRecursively(Layers.UI);
        Assert.Equal(Layers.UI, grandChild.Layer);
    }

    private sealed class Tagged : Component { }

    /// <summary>
    /// With the parent at x 10 and scale 2, A keeps its world place and its world scale of 1. B
    /// keeps its local (1, 2, 3), which the parent turns into (10 + 2, 4, 6) in the world.
    /// </summary>
    [Fact]
    public void Parenting_keeps_the_world_pose_or_the_local_pose()
    {
        var parent = Node("Parent");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var a = Node("A");
        a.Transform.Position = new Vector3(1, 2, 3);
        var b = Node("B");
        b.Transform.Position = new Vector3(1, 2, 3);

        a.Transform.SetParent(parent.Transform, worldPositionStays: true);
        b.Transform.SetParent(parent.Transform, worldPositionStays: false);

        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), a.Transform.Position) < 1e-4f);
        Assert.Equal(new Vector3(1, 1, 1), a.Transform.LossyScale);
        Assert.Equal(new Vector3(1, 2, 3), b.Transform.LocalPosition);
        Assert.True(Vector3.Distance(new Vector3(12, 4, 6), b.Transform.Position) < 1e-4f);
        a.Transform.SetParent(null);
        Assert.Contains(a, _host.World.Roots);
    }

    /// <summary>
    /// Position, rotation and scale are each changed after the capture, on the root or on its
    /// child, so a snapshot that left one out would fail.
    /// </summary>
    [Fact]
    public void A_snapshot_puts_a_subtree_back_to_its_local_poses()
    {
        var root = Node("Body");
        var arm = Node("Arm", root);
        arm.Transform.LocalPosition = new Vector3(0, 1, 0);
        var snapshot = TransformSnapshot.Capture(root.Transform);

        arm.Transform.LocalPosition = new Vector3(5, 5, 5);
        arm.Transform.LocalEulerAngles = new Vector3(0, 90, 0);
        root.Transform.LocalScale = new Vector3(3, 3, 3);
        snapshot.Restore();

        Assert.Equal(new Vector3(0, 1, 0), arm.Transform.LocalPosition);
        Assert.Equal(Quaternion.Identity, arm.Transform.LocalRotation);
        Assert.Equal(Vector3.One, root.Transform.LocalScale);
    }

    private sealed class Receiver : Script
    {
        public readonly List<string> Got = new();
        /// <summary>
        /// Private and with an argument, where Ping is public and takes none: a message must reach
        /// both forms.
        /// </summary>
        private void OnStoryEvent(string argument) => Got.Add(argument);
        public void Ping() => Got.Add("ping");
    }

    [Fact]
    public void Send_message_reaches_every_script_with_the_method_and_no_receiver_is_no_error()
    {
        var go = Node("Actor");
        var first = go.AddComponent<Receiver>();
        var second = go.AddComponent<Receiver>();
        go.SendMessage("OnStoryEvent", "wave");
        go.SendMessage("Ping");
        // No script has this method; the call must neither throw nor add to a log.
        go.SendMessage("NobodyHasThis", "x");
        Assert.Equal(["wave", "ping"], first.Got);
        Assert.Equal(["wave", "ping"], second.Got);
    }

    private sealed class Flasher : Script
    {
        public int Flashes;
        public void FlashBack() => Flashes++;
    }

    [Fact]
    public void Delayed_and_repeating_calls_by_name_run_on_scaled_time_and_cancel()
    {
        var flasher = Node("Flash").AddComponent<Flasher>();
        // 0.15 s is 4.5 frames at 30 per second: not due after 4 frames, run by the sixth.
        flasher.Invoke(nameof(Flasher.FlashBack), 0.15f);
        Assert.True(flasher.IsInvoking(nameof(Flasher.FlashBack)));
        _host.Step(4);
        Assert.Equal(0, flasher.Flashes);
        _host.Step(2);
        Assert.Equal(1, flasher.Flashes);

        flasher.InvokeRepeating(nameof(Flasher.FlashBack), 0f, 0.1f);
        _host.Step(9);
        // The count includes the single call from before. Nine frames are 0.3 s, which gives three
        // or four repeats at 0.1 s, and the range leaves room for rounding at the edges.
        Assert.InRange(flasher.Flashes, 3, 5);
        flasher.CancelInvoke(nameof(Flasher.FlashBack));
        var count = flasher.Flashes;
        _host.Step(10);
        Assert.Equal(count, flasher.Flashes);
    }

    // Cancels the other's call and schedules its own within the same pass, so the reused entry is in play at once.
    private sealed class Canceller : Script
    {
        public Flasher Other = null!;
        public void Swap()
        {
            Other.CancelInvoke(nameof(Flasher.FlashBack));
            Other.Invoke(nameof(Flasher.FlashBack), 0f);
        }
    }

    /// <summary>
    /// The canceller's call is scheduled first, so it runs first in the pass and swaps the
    /// flasher's call before that one's turn. The new call is due at once but must wait for the
    /// next pass, hence 0 after one frame and 1 after the later ones.
    /// </summary>
    [Fact]
    public void A_call_cancelled_and_scheduled_again_during_a_pass_waits_for_the_next_pass_and_runs_once()
    {
        var flasher = Node("Flash").AddComponent<Flasher>();
        var canceller = Node("Cancel").AddComponent<Canceller>();
        canceller.Other = flasher;
        canceller.Invoke(nameof(Canceller.Swap), 0f);
        flasher.Invoke(nameof(Flasher.FlashBack), 0f);
        _host.Step(1);
        Assert.Equal(0, flasher.Flashes);
        _host.Step(3);
        Assert.Equal(1, flasher.Flashes);
        // Calls of the same name don't replace one another: three more make 1 + 3 = 4.
        for (int i = 0; i < 3; i++) flasher.Invoke(nameof(Flasher.FlashBack), 0f);
        _host.Step(1);
        Assert.Equal(4, flasher.Flashes);
    }

    [Fact]
    public void Destroyed_objects_leave_finds_at_once_and_their_children_go_with_them()
    {
        var root = Node("Grid");
        var row = Node("Row", root);
        EngineObject.Destroy(row);
        // No frame is stepped before these checks: the row leaves its parent and counts as dead
        // right at the Destroy call.
        Assert.Equal(0, root.Transform.ChildCount);
        Assert.False(row.IsAlive());
        var kept = Node("Later");
        // 0.1 s is three frames, so it is alive after two and gone after four.
        EngineObject.Destroy(kept, 0.1f);
        _host.Step(2);
        Assert.True(kept.IsAlive());
        _host.Step(2);
        Assert.False(kept.IsAlive());
    }

    /// <summary>
    /// A walk that recursed once per link could overflow the stack at this depth, which in .NET
    /// ends the whole process and not just the test. Only the two ends log, which is enough to show
    /// that the deepest link goes before the root.
    /// </summary>
    [Fact]
    public void A_deep_chain_is_destroyed_children_first_without_recursing_its_depth()
    {
        const int Depth = 200_000;
        var root = Node("Chain");
        var last = root;
        for (int i = 0; i < Depth; i++) last = new GameObject("Link", last.Transform);
        var order = new List<string>();
        root.AddComponent<DestroyOrder>().Log = order;
        last.AddComponent<DestroyOrder>().Log = order;
        _host.Step(1);
        EngineObject.Destroy(root);
        _host.Step(1);
        Assert.False(last.IsAlive());
        Assert.Equal(["Link", "Chain"], order);
    }

    /// <summary>
    /// The root under its own leaf makes a cycle, so a walk without a check for nodes already met
    /// would not end. Each node must still get one OnDestroy, children first, and the broken tree
    /// must be reported as an error.
    /// </summary>
    [Fact]
    public void A_destroy_walk_meets_each_node_once_even_where_a_child_list_names_one_twice_or_an_ancestor()
    {
        var root = Node("Root");
        var branch = Node("Branch", root);
        var leaf = Node("Leaf", branch);
        var order = new List<string>();
        foreach (var node in new[] { root, branch, leaf }) node.AddComponent<DestroyOrder>().Log = order;
        // A list as a fault elsewhere could leave it: the leaf twice, and the root again under the leaf.
        var children = typeof(Transform).GetField("_children", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!;
        ((List<Transform>)children.GetValue(branch.Transform)!).Add(leaf.Transform);
        ((List<Transform>)children.GetValue(leaf.Transform)!).Add(root.Transform);
        // Capturing starts before the destroy, so that the error logged by the walk is caught.
        using var log = new Support.LogCapture();

        EngineObject.Destroy(root);
        _host.Step(1);

        Assert.Equal(["Leaf", "Branch", "Root"], order);
        Assert.Contains(log.Errors, e => e.Contains("stands twice in the tree of \"Root\""));
    }

    /// <summary>
    /// Parked is already marked for destruction when it becomes a child of Holder, so it can be
    /// reached twice in the frame's clean-up: by itself and through Holder. Its OnDestroy must run
    /// once only, and before its parent's.
    /// </summary>
    [Fact]
    public void An_object_destroyed_then_hung_under_another_destroyed_in_the_same_frame_is_finished_once()
    {
        var parked = Node("Parked");
        var holder = Node("Holder");
        var order = new List<string>();
        parked.AddComponent<DestroyOrder>().Log = order;
        holder.AddComponent<DestroyOrder>().Log = order;
        EngineObject.Destroy(parked);
        parked.Transform.SetParent(holder.Transform);
        EngineObject.Destroy(holder);
        _host.Step(1);
        Assert.Equal(["Parked", "Holder"], order);
    }

    private sealed class DestroyOrder : Script
    {
        /// <summary>
        /// Tests put one shared list here on several objects, so that the entries show the order
        /// between them.
        /// </summary>
        public List<string> Log = [];
        protected override void OnDestroy() => Log.Add(GameObject.Name);
    }

    [Fact]
    public void Roots_keep_their_order_through_destroys_and_a_root_that_comes_back_goes_last()
    {
        var world = _host.World;
        var a = Node("A");
        var b = Node("B");
        var c = Node("C");
        var d = Node("D");
        b.Transform.SetParent(a.Transform);
        EngineObject.Destroy(c);
        Assert.Equal(["A", "D"], world.Roots.Select(r => r.Name));
        // B comes back behind D, giving A, D, B. A then goes under D and returns, which moves it
        // from the front to the end: D, B, A.
        b.Transform.SetParent(null);
        a.Transform.SetParent(d.Transform);
        a.Transform.SetParent(null);
        Assert.Equal(["D", "B", "A"], world.Roots.Select(r => r.Name));
        Assert.Equal([0, 1, 2], new[] { d, b, a }.Select(r => r.Transform.GetSiblingIndex()));
        Assert.Same(a, GameObject.Find("/A"));
        Assert.Null(GameObject.Find("C"));
    }

    private sealed class PoseRecorder : Script
    {
        public Vector3 PositionAtAwake;
        /// <summary>
        /// Awake runs once the copy is made, so this holds the pose the copy had at that moment,
        /// whatever is set later.
        /// </summary>
        protected override void Awake() => PositionAtAwake = Transform.Position;
    }

    [Fact]
    public void Instantiating_at_a_world_pose_places_the_copy_before_it_wakes()
    {
        var parent = Node("Parent");
        parent.Transform.Position = new Vector3(0, 0, 5);
        var template = Node("Template");
        template.AddComponent<PoseRecorder>();

        // The pose is in world space although a parent is given: with the parent at z 5, world z 3
        // becomes local z -2. If the pose were set only after Awake, the recorder would hold
        // another position.
        var copy = EngineObject.Instantiate(template, new Vector3(1, 2, 3), Quaternion.Identity, parent.Transform);

        Assert.Same(parent.Transform, copy.Transform.Parent);
        Assert.True(Vector3.Distance(new Vector3(1, 2, 3), copy.GetComponent<PoseRecorder>()!.PositionAtAwake) < 1e-5f);
        Assert.True(Vector3.Distance(new Vector3(1, 2, -2), copy.Transform.LocalPosition) < 1e-5f);
    }

    /// <summary>
    /// Allows for float rounding, which rotations and changes of parent bring in, and shows both
    /// vectors on failure.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    [Fact]
    public void World_poses_follow_every_move_of_a_chain_whatever_was_read_between()
    {
        var root = Node("Root");
        var child = Node("Child", root);
        var grandchild = Node("Grandchild", child);
        child.Transform.LocalPosition = new Vector3(0, 1, 0);
        grandchild.Transform.LocalPosition = new Vector3(0, 0, 1);
        // This read comes before the moves on purpose: a world pose kept from it must not be given
        // out again afterwards.
        Assert.Equal(new Vector3(0, 1, 1), grandchild.Transform.Position);

        // The root's move leaves the chain dirty; moving the child again must not lose the grandchild's.
        root.Transform.Position = new Vector3(5, 0, 0);
        child.Transform.LocalPosition = new Vector3(0, 2, 0);
        Assert.Equal(new Vector3(5, 2, 1), grandchild.Transform.Position);

        // Reading the child alone cleans the top of the chain only.
        root.Transform.Position = new Vector3(-5, 0, 0);
        Assert.Equal(new Vector3(-5, 2, 0), child.Transform.Position);
        // A quarter turn about Y takes the grandchild's local +Z to +X, so (0, 2, 0) + (1, 0, 0).
        root.Transform.SetPositionAndRotation(Vector3.Zero, Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2));
        Near(new Vector3(1, 2, 0), grandchild.Transform.Position);

        // A subtree moved under another keeps its world pose and then follows its new parent.
        var other = Node("Other");
        other.Transform.Position = new Vector3(0, 10, 0);
        var before = grandchild.Transform.Position;
        child.Transform.SetParent(other.Transform);
        Near(before, grandchild.Transform.Position);
        other.Transform.Position += Vector3.UnitX;
        Near(before + Vector3.UnitX, grandchild.Transform.Position);

        // The same world pose again under a parent that moved meanwhile is a new local pose.
        var (position, rotation) = (child.Transform.Position, child.Transform.Rotation);
        // Sets the pose the child already has, then the same values again after the parent has
        // moved. The second call must not be skipped as unchanged: it has to undo the parent's
        // step, which also brings the grandchild back.
        child.Transform.SetPositionAndRotation(position, rotation);
        other.Transform.Position += Vector3.UnitX;
        child.Transform.SetPositionAndRotation(position, rotation);
        Near(position, child.Transform.Position);
        Near(before + Vector3.UnitX, grandchild.Transform.Position);
    }

    [Fact]
    public void A_part_left_unread_while_its_ancestors_moved_and_were_read_through_other_parts_shows_their_last_pose()
    {
        var root = Node("Root");
        var (left, right) = (Node("Left", root), Node("Right", root));
        var leaf = Node("Leaf", right);
        leaf.Transform.LocalPosition = Vector3.UnitZ;
        Near(Vector3.UnitZ, leaf.Transform.Position);
        // Only the left part is read while the root moves, so the root is up to date after each
        // turn but the leaf on the right still has its pose from the start.
        for (int i = 1; i <= 3; i++)
        {
            root.Transform.Position = new Vector3(i, 0, 0);
            Near(new Vector3(i, 0, 0), left.Transform.Position);
        }
        right.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        // The leaf must take in both the root's three moves and the turn of its parent: 3 from the
        // root plus 1 from its local Z turned to X.
        Near(new Vector3(4, 0, 0), leaf.Transform.Position);
        Near(new Vector3(3, 0, 0), right.Transform.Position);
    }

    [Fact]
    public void Bounds_kept_by_a_renderer_follow_moves_above_it_and_a_new_parent()
    {
        var (first, second) = (Node("First"), Node("Second"));
        first.Transform.Position = new Vector3(1, 0, 0);
        second.Transform.Position = new Vector3(0, 0, 6);
        var mid = Node("Mid", first);
        var renderer = Node("Leaf", mid).AddComponent<Engine.Rendering.MeshRenderer>();
        renderer.Mesh = Engine.Rendering.MeshFactory.Shared(Engine.Rendering.MeshShape.Box, Vector3.One);
        // Reading the bounds here lets the renderer keep them, so the later checks show whether a
        // kept value is renewed. The move that follows is two levels above the renderer, whose own
        // local pose stays the same.
        Near(new Vector3(1, 0, 0), renderer.Bounds.Center);
        Near(new Vector3(0, 0, 6), second.Transform.Position);

        first.Transform.Position = new Vector3(3, 0, 0);
        Node("Elsewhere").Transform.Position = Vector3.One;
        Near(new Vector3(3, 0, 0), renderer.Bounds.Center);
        // Both roots moved and read as often: their versions may agree, which must not pass for an unchanged parent.
        second.Transform.Position = new Vector3(0, 0, 7);
        Near(new Vector3(0, 0, 7), second.Transform.Position);

        // The local pose is kept at zero, so the renderer lands on the second root, at z 7.
        mid.Transform.SetParent(second.Transform, worldPositionStays: false);
        Near(new Vector3(0, 0, 7), renderer.Bounds.Center);
        // The old root no longer has a say, so moving it must leave the bounds alone.
        first.Transform.Position = Vector3.Zero;
        Near(new Vector3(0, 0, 7), renderer.Bounds.Center);
        second.Transform.LocalScale = new Vector3(2, 2, 2);
        Near(new Vector3(2, 2, 2), renderer.Bounds.Size);
    }

    /// <summary>
    /// The find returns the first tagged object in tree order. Each step changes one thing that
    /// could make a remembered result wrong: a tag, a parent, the sibling order, a destroy or a new
    /// object.
    /// </summary>
    [Fact]
    public void A_find_by_tag_sees_every_change_of_tags_order_and_destruction()
    {
        var first = Node("First");
        var second = Node("Second");
        var inside = Node("Inside", second);
        inside.Tag = "Mark";
        Assert.Same(inside, GameObject.FindWithTag("Mark"));

        first.Tag = "Mark";
        Assert.Same(first, GameObject.FindWithTag("Mark"));
        // First becomes the last child of Second and so comes after Inside, although its tag is
        // unchanged.
        first.Transform.SetParent(second.Transform);
        Assert.Same(inside, GameObject.FindWithTag("Mark"));
        first.Transform.SetAsFirstSibling();
        Assert.Same(first, GameObject.FindWithTag("Mark"));
        first.Tag = GameObject.Untagged;
        Assert.Same(inside, GameObject.FindWithTag("Mark"));
        // The destroyed object must be out of the find at once, with no frame stepped.
        EngineObject.Destroy(inside);
        Assert.Null(GameObject.FindWithTag("Mark"));
        var late = Node("Late");
        Assert.Null(GameObject.FindWithTag("Mark"));
        late.Tag = "Mark";
        Assert.Same(late, GameObject.FindWithTag("Mark"));
        // The copy takes the tag along but stands after its source, so it is found only when the
        // source is gone.
        var copy = EngineObject.Instantiate(late);
        EngineObject.DestroyImmediate(late);
        Assert.Same(copy, GameObject.FindWithTag("Mark"));
    }

    [Fact]
    public void Children_walk_as_a_list_and_copy_for_walks_that_change_them()
    {
        var root = Node("Root");
        var names = new[] { "A", "B", "C" };
        foreach (var name in names) Node(name, root);
        var walked = new List<string>();
        foreach (var child in root.Transform.Children) walked.Add(child.GameObject.Name);
        Assert.Equal(names, walked);
        Assert.Equal(names, root.Transform.Children.Select(c => c.GameObject.Name));
        // SetParent(null) takes the child out of the list being walked, so the walk goes over a
        // copy.
        foreach (var child in root.Transform.Children.ToArray()) child.SetParent(null);
        Assert.Empty(root.Transform.Children);
    }
}

/*
 * Checks the searches for scene objects by name and the removal of nulls from a list. Each test
 * builds a small tree of objects in a fresh headless host and compares the transform found with
 * the expected one. FindChild and FindChildEx walk the tree in different orders and treat inactive
 * objects differently, so several tests give objects the same name to show which is met first.
 */
using Engine;
using Game.Framework;

namespace Game.Tests.Framework;

public sealed class KaToolsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Without a parent the object becomes a root of the scene. Its own active flag is set after it
    /// is attached.
    /// </summary>
    private static GameObject Node(string name, GameObject? parent = null, bool active = true)
    {
        var go = parent is null ? new GameObject(name) : new GameObject(name, parent.Transform);
        go.SetActive(active);
        return go;
    }

    [Fact]
    public void FindChildEx_skips_an_inactive_first_match_and_finds_a_later_active_one()
    {
        var root = Node("root");
        var left = Node("left", root);
        var hidden = Node("A", left, active: false);
        Node("A", hidden); // below the inactive match: its subtree gives nothing
        var right = Node("right", root);
        var wanted = Node("A", right);

        Assert.Same(wanted.Transform, KaTools.FindChildEx("A", root.Transform, activeInHierarchy: true));
        // Without the active check the walk stops at the first match, even though it is switched
        // off.
        Assert.Same(hidden.Transform, KaTools.FindChildEx("A", root.Transform, activeInHierarchy: false));
    }

    [Fact]
    public void FindChild_finds_an_inactive_match_under_an_active_parent_and_the_lower_index_first()
    {
        var root = Node("root");
        var parent = Node("parent", root);
        var first = Node("A", parent, active: false);
        Node("A", parent);
        // Under an active parent, FindChild accepts a match that is itself inactive, where
        // FindChildEx would pass over it.
        Assert.Same(first.Transform, KaTools.FindChild("A", root.Transform, activeInHierarchy: true));
    }

    [Fact]
    public void FindChild_compares_shallow_children_first_and_descends_the_last_child_first()
    {
        var root = Node("root");
        var a = Node("a", root);
        var deepInFirst = Node("X", Node("a1", a));
        var b = Node("b", root);
        var deepInLast = Node("X", Node("b1", b));
        // Neither X is a direct child of the root, so FindChild descends from the last child, b,
        // and meets its X first. FindChildEx goes down the first child, a, instead.
        Assert.Same(deepInLast.Transform, KaTools.FindChild("X", root.Transform, false));
        Assert.Same(deepInFirst.Transform, KaTools.FindChildEx("X", root.Transform, false));

        var hiddenParent = Node("hidden", root, active: false);
        // Both other branches go at once, leaving the X under the hidden parent as the only
        // candidate; being under an inactive object, it is not found.
        EngineObject.DestroyImmediate(a);
        EngineObject.DestroyImmediate(b);
        Node("X", hiddenParent);
        Assert.Null(KaTools.FindChild("X", root.Transform, activeInHierarchy: true));
        Assert.Null(KaTools.FindChild("X", null, false));
    }

    [Fact]
    public void GetSceneObj_prefers_the_scene_events_and_only_falls_back_when_allowed()
    {
        var elsewhere = Node("Door");
        // No SceneEvent object exists yet, so the strict search has nowhere to look.
        Assert.Null(KaTools.GetSceneObj("Door", onlyInSceneEvent: true));
        Assert.Same(elsewhere.Transform, KaTools.GetSceneObj("Door", onlyInSceneEvent: false));

        var events = Node("SceneEvent");
        var inEvents = Node("Door", Node("group", events));
        // Two objects are now called Door; the one below SceneEvent wins, even nested in a group
        // and with the fallback allowed.
        Assert.Same(inEvents.Transform, KaTools.GetSceneObj("Door", onlyInSceneEvent: false));

        // A scene event switched off is still found: its own events switch it on.
        inEvents.Transform.Parent!.GameObject.SetActive(false);
        Assert.Same(inEvents.Transform, KaTools.GetSceneObj("Door", onlyInSceneEvent: true));
    }

    [Fact]
    public void Without_a_root_nothing_is_found_and_a_root_of_the_name_is_found_only_while_active_when_asked()
    {
        Assert.Null(KaTools.FindChild("A", null, false));
        Assert.Null(KaTools.FindChildEx("A", null, false));
        var root = Node("A");
        root.SetActive(false);
        // The root itself is compared too, not just what lies below it, and for the root the
        // active check applies to the match.
        Assert.Same(root.Transform, KaTools.FindChild("A", root.Transform, false));
        Assert.Null(KaTools.FindChild("A", root.Transform, true));
        Assert.Null(KaTools.FindChildEx("A", root.Transform, true));
    }

    [Theory]
    [InlineData("a,,b,,c", "a,b,c")]
    [InlineData("a,b", "a,b")]
    [InlineData(",,", "")]
    public void RemoveNull_compacts_in_order(string input, string expected)
    {
        // Empty pieces become nulls, so "a,,b,,c" gives five entries, two of them null, and ",,"
        // gives three nulls.
        var list = input.Split(',').Select(s => s.Length == 0 ? null : s).ToList();
        // Works on the list passed in; the remaining entries close up in their old order, and a
        // list of nulls ends empty.
        KaTools.RemoveNull(list);
        Assert.Equal(expected, string.Join(",", list));
    }
}

/*
 * Runs scene documents through SceneManager, synchronously and asynchronously, and checks the
 * objects, log lines and scene state that result. Probe is a script that the documents name as
 * "TestProbe"; it stores the fields it is given and records its life-cycle calls. The constructor
 * registers it and starts a headless host, whose Step method drives frames for Start calls and
 * asynchronous loads. Tests write their scenes into a temporary folder first, because the manager
 * finds them there by name under Scenes. Active scene and object lookups are static, so they are
 * read without going through the host.
 */
using System.Numerics;
using Engine.Application;
using Engine.Scenes;
using Engine.Tests.Support;
using Game.Framework;

namespace Engine.Tests.Scenes;

/// <summary>
/// Shows through its public fields what the loader did: the values read, the references resolved
/// and the order of the life-cycle calls.
/// </summary>
[SceneComponent("TestProbe")]
public sealed class Probe : Script, ISceneComponent
{
    public float Speed;
    public string Label = "";
    public Vector4 Tint;
    public GameObject? Target;
    public Probe? TargetProbe;
    public readonly List<string> Calls = new();
    public string ThreadName = "";

    public void ReadFields(ComponentFields fields)
    {
        // The second argument is the value used when the field is absent or cannot be read:
        // "speed": "fast" in the broken scene leaves 1.
        Speed = fields.Float("speed", 1f);
        Label = fields.String("label", "none");
        Tint = fields.Color("tint", Vector4.One);
        Target = fields.Object("target");
        // The same id is read a second time as a component reference. Target can therefore be
        // found while TargetProbe stays null, when the object exists but carries no Probe.
        fields.Reference<Probe>("target", probe => TargetProbe = probe);
    }

    /// <summary>
    /// Looking itself up records whether the component was already attached to its object when
    /// Awake ran; "Awake:True" means it was.
    /// </summary>
    protected override void Awake() => Calls.Add("Awake:" + (GetComponent<Probe>() is not null));
    protected override void Start() => Calls.Add("Start");
}

public sealed class SceneLoadingTests : IDisposable
{
    private readonly TempFolder _content = new();
    private readonly HeadlessHost _host;

    public SceneLoadingTests()
    {
        // Registration comes before a scene is loaded, since "TestProbe" in the documents is
        // resolved through the registry.
        ComponentRegistry.Scan(typeof(Probe).Assembly);
        _host = new HeadlessHost(new HostOptions { ContentPath = _content.Path });
    }

    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    /// <summary>
    /// Covers both ways of writing a layer (name and number) and an id (text and number). Pet
    /// points at Hero, which has a probe; Stray points at Plain, which has none, so that reference
    /// must fail.
    /// </summary>
    private const string Town = """
        {
          "name": "Town",
          "objects": [
            { "name": "Ground", "layer": "TerrainLand", "position": [0, -1, 0], "scale": [50, 1, 50] },
            { "name": "Hero", "id": "hero", "tag": "Player", "layer": 20, "rotation": [0, 90, 0],
              "components": [ { "type": "TestProbe", "speed": 2.5, "label": "hero", "tint": "#ff000080" } ],
              "children": [ { "name": "Hidden", "active": false } ] },
            { "name": "Pet", "position": [1, 0, 0],
              "components": [ { "type": "TestProbe", "target": "hero" } ] },
            { "name": "Stray", "id": 7, "components": [ { "type": "TestProbe", "target": 8 } ] },
            { "name": "Plain", "id": 8 }
          ],
          "markers": [ { "name": "Spawn", "position": [3, 0, 4] } ]
        }
        """;

    [Fact]
    public void Sync_load_builds_objects_components_markers_and_wakes_them_with_the_tree_complete()
    {
        using var log = new LogCapture();
        _content.Write("Scenes/Town.json", Town);
        var scene = SceneManager.LoadScene("Town");

        Assert.NotNull(scene);
        Assert.Equal("Town", SceneManager.ActiveSceneName);
        var ground = GameObject.Find("Ground")!;
        Assert.Equal(KaLayers.TerrainLand, ground.Layer);
        Assert.Equal(new Vector3(0, -1, 0), ground.Transform.Position);
        var hero = GameObject.FindWithTag("Player")!;
        // The document gives the number 20 here, where Ground gives a layer name; both end as a
        // layer value on the object.
        Assert.Equal(KaLayers.Entity, hero.Layer);
        // A turn of 90 degrees about Y brings forward onto +X. The tolerance absorbs the rounding
        // of the rotation.
        Assert.True(Vector3.Distance(Vector3.UnitX, hero.Transform.Forward) < 1e-5f);
        Assert.False(hero.Transform.Find("Hidden")!.GameObject.ActiveSelf);

        var probe = hero.GetComponent<Probe>()!;
        Assert.Equal((2.5f, "hero"), (probe.Speed, probe.Label));
        // The last two digits of #ff000080 are alpha: 0x80 is 128, so 128 / 255.
        Assert.Equal(new Vector4(1, 0, 0, 128 / 255f), probe.Tint);
        // Loading wakes the probe but does not start it; Start has to wait for the host's first
        // step below.
        Assert.Equal(["Awake:True"], probe.Calls);
        var pet = GameObject.Find("Pet")!.GetComponent<Probe>()!;
        Assert.Same(hero, pet.Target);
        Assert.Same(probe, pet.TargetProbe);
        Assert.Equal(new Vector3(3, 0, 4), scene!.FindMarker("Spawn")!.Position);
        Assert.Equal("Town", hero.SceneName);
        // Plain exists but has no Probe, so the callback's field stays null and the error names
        // the object that was found.
        Assert.Null(GameObject.Find("Stray")!.GetComponent<Probe>()!.TargetProbe);

        Assert.Contains(log.Errors, e => e.Contains("object \"Stray\" component \"TestProbe\" field \"target\"") && e.Contains("Plain"));

        _host.Step();
        Assert.Equal(["Awake:True", "Start"], probe.Calls);
    }

    [Fact]
    public void Broken_fields_and_unknown_components_are_logged_with_path_and_field_and_the_rest_loads()
    {
        using var log = new LogCapture();
        // Puts a different mistake in each place: a text inside a vector, an unknown layer, an
        // unknown component, a wrong field type, a missing id, a number among the components, a
        // text among the objects and a number for children.
        _content.Write("Scenes/Broken.json", """
            { "objects": [
                { "name": "A", "position": [1, "x", 0], "layer": "NoSuchLayer",
                  "components": [ { "type": "NoSuchComponent" }, { "type": "TestProbe", "speed": "fast", "target": "nobody" }, 7 ] },
                "not a node",
                { "name": "B", "children": 5 }
            ] }
            """);

        var scene = SceneManager.LoadScene("Broken");

        Assert.NotNull(scene);
        var a = GameObject.Find("A")!;
        // One bad element discards the whole vector: the readable 1 for x is not kept, and the
        // position stays at zero.
        Assert.Equal(Vector3.Zero, a.Transform.Position);
        Assert.Equal(1f, a.GetComponent<Probe>()!.Speed);
        Assert.NotNull(GameObject.Find("B"));
        // The log is shared by the whole process, so lines are narrowed to those naming this
        // test's own folder. This also proves that the errors carry the file path.
        var errors = log.Errors.Where(e => e.Contains(_content.Path)).ToList();
        Assert.Contains(errors, e => e.Contains("object \"A\" field \"position\""));
        Assert.Contains(errors, e => e.Contains("object \"A\" field \"layer\"") && e.Contains("NoSuchLayer"));
        Assert.Contains(errors, e => e.Contains("component \"NoSuchComponent\"") && e.Contains("unknown"));
        Assert.Contains(errors, e => e.Contains("component \"TestProbe\" field \"speed\""));
        Assert.Contains(errors, e => e.Contains("component \"TestProbe\" field \"target\"") && e.Contains("nobody"));
        // Indexes count from zero: component 2 is the bare 7, and objects[1] below is the text
        // "not a node".
        Assert.Contains(errors, e => e.Contains("component 2"));
        Assert.Contains(errors, e => e.Contains("objects[1]"));
        Assert.Contains(errors, e => e.Contains("object \"B\" field \"children\""));
    }

    [Fact]
    public void Malformed_document_is_logged_with_line_and_the_loaded_scene_stays()
    {
        using var log = new LogCapture();
        _content.Write("Scenes/Town.json", Town);
        _content.Write("Scenes/Torn.json", "{ \"objects\": [\n  { \"name\": \"X\" ,\n");
        // Town must be loaded before the two failing loads, to show that they neither unload it
        // nor change the active scene.
        SceneManager.LoadScene("Town");

        Assert.Null(SceneManager.LoadScene("Torn"));
        Assert.Null(SceneManager.LoadScene("Missing"));

        Assert.Contains(log.Errors, e => e.Contains("Torn.json") && e.Contains("line 3"));
        Assert.Contains(log.Errors, e => e.Contains("Scenes/Missing.json"));
        Assert.Equal("Town", SceneManager.ActiveSceneName);
        Assert.NotNull(GameObject.Find("Hero"));
    }

    [Fact]
    public void Async_load_holds_at_ninety_percent_until_activation_is_allowed()
    {
        _content.Write("Scenes/Town.json", Town);
        var operation = SceneManager.LoadSceneAsync("Town");
        // Activation is held back before the host has stepped, so the load cannot finish ahead of
        // the checks.
        operation.AllowSceneActivation = false;
        // The value -1 means the event has not fired, so the comparison below also fails if
        // Completed is never raised.
        var completedOn = -1;
        operation.Completed += _ => completedOn = Environment.CurrentManagedThreadId;

        Assert.True(_host.WaitFor(() => operation.Progress >= 0.9f));
        // Further steps show that the load really is held at 0.9 and was not just caught there in
        // passing.
        _host.Step(5);
        Assert.Equal(0.9f, operation.Progress);
        Assert.False(operation.IsDone);
        Assert.Null(GameObject.Find("Hero"));

        operation.AllowSceneActivation = true;
        // A single step after permission is enough to build the scene, finish the operation and
        // raise Completed.
        _host.Step();
        Assert.True(operation.IsDone);
        Assert.Equal(1f, operation.Progress);
        // Completed must be raised on the thread that steps the host, so handlers can touch scene
        // objects without switching threads.
        Assert.Equal(Environment.CurrentManagedThreadId, completedOn);
        Assert.NotNull(GameObject.Find("Hero"));
        Assert.Equal("Town", operation.Scene!.Name);
    }

    [Fact]
    public void Async_load_of_a_missing_scene_ends_with_an_error()
    {
        using var log = new LogCapture();
        var operation = SceneManager.LoadSceneAsync("Nowhere");
        // A failed load still has to reach IsDone, or code waiting on the operation would hang;
        // the failure shows as a null Scene and a text in Error.
        Assert.True(_host.WaitFor(() => operation.IsDone));
        Assert.Null(operation.Scene);
        Assert.Contains("Nowhere", operation.Error);
    }

    [Fact]
    public void Single_load_destroys_unkept_objects_keeps_kept_ones_and_unload_removes_a_scene()
    {
        _content.Write("Scenes/Town.json", Town);
        _content.Write("Scenes/Empty.json", """{ "objects": [ { "name": "Nothing" } ] }""");
        var kept = new GameObject("Starter");
        // Both objects are created by code and belong to no document. They differ just in this
        // call, so it alone explains why one survives the loads.
        _host.World.KeepAcrossLoads(kept);
        var runtime = new GameObject("Runtime");
        SceneManager.LoadScene("Town");

        SceneManager.LoadScene("Empty");
        Assert.Null(GameObject.Find("Hero"));
        Assert.False(runtime.IsAlive());
        Assert.True(kept.IsAlive());
        Assert.Equal("Empty", SceneManager.ActiveSceneName);

        // An additive load brings in Town's objects but leaves Empty as the active scene.
        SceneManager.LoadScene("Town", LoadSceneMode.Additive);
        Assert.Equal("Empty", SceneManager.ActiveSceneName);
        Assert.True(SceneManager.UnloadScene("Town"));
        Assert.Null(GameObject.Find("Hero"));
        Assert.NotNull(GameObject.Find("Nothing"));
        // The second unload finds no loaded scene of that name and returns false.
        Assert.False(SceneManager.UnloadScene("Town"));
    }

    /// <summary>
    /// A second component class that the test registers by hand under a name already taken; its
    /// fields do not matter.
    /// </summary>
    private sealed class OtherProbe : Component, ISceneComponent
    {
        public void ReadFields(ComponentFields fields) { }
    }

    [Fact]
    public void A_type_name_registered_twice_keeps_the_first_class_and_logs()
    {
        using var log = new LogCapture();
        // The constructor's scan has already given "TestProbe" to Probe, so this registration must
        // be refused with an error naming the latecomer.
        ComponentRegistry.Register<OtherProbe>("TestProbe");
        Assert.Contains(log.Errors, e => e.Contains("\"TestProbe\"") && e.Contains(nameof(OtherProbe)));
        _content.Write("Scenes/One.json", """{ "objects": [ { "name": "P", "components": [ { "type": "TestProbe" } ] } ] }""");
        SceneManager.LoadScene("One");
        Assert.NotNull(GameObject.Find("P")!.GetComponent<Probe>());
    }
}

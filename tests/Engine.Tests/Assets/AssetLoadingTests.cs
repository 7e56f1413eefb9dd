/*
 * Tests loading of texts, prefabs and asset packs through the static Content class, against a
 * temporary content folder that each test fills first. A synchronous load returns its asset at
 * once, while an asynchronous one returns an operation that finishes when the host is stepped or
 * waited on. Loaded prefabs are cached by path until they are released or swept as unused. Refused
 * input gives null, and the log capture shows what was reported.
 */
using Engine.Application;
using Engine.Assets;
using Engine.Tests.Scenes;
using Engine.Tests.Support;
using Game.Framework;

namespace Engine.Tests.Assets;

public sealed class AssetLoadingTests : IDisposable
{
    /// <summary>
    /// One document covers a layer name, a component with a value, a moved child and an inactive
    /// child, so a copy can be checked for each kind of data.
    /// </summary>
    private const string GatePrefab = """
        { "name": "Gate", "layer": "Trigger",
          "components": [ { "type": "TestProbe", "speed": 4 } ],
          "children": [ { "name": "Door", "position": [0, 1, 0] }, { "name": "Glow", "active": false } ] }
        """;

    private readonly TempFolder _content = new();
    private readonly HeadlessHost _host;

    public AssetLoadingTests()
    {
        // Component types must be registered before a document that names "TestProbe" is loaded.
        Engine.Scenes.ComponentRegistry.Scan(typeof(Probe).Assembly);
        _host = new HeadlessHost(new HostOptions { ContentPath = _content.Path });
    }

    public void Dispose()
    {
        // The host goes first, because it reads from the folder removed after it.
        _host.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void Text_loads_sync_and_async_with_the_async_one_completing_on_the_main_thread()
    {
        // The file starts with a byte-order mark, which must not show up in the text.
        _content.Write("Config/Table.txt", "\uFEFFid\tname\n1\tone\n");
        Assert.Equal("id\tname\n1\tone\n", Content.LoadText("Config/Table.txt")!.Text);

        var operation = Content.LoadTextAsync("Config/Table.txt");
        int completedOn = -1;
        // The handler is attached after the load has started and must still run, on the thread
        // that pumps the host and not on a worker.
        operation.Completed += _ => completedOn = Environment.CurrentManagedThreadId;
        Assert.True(_host.WaitFor(() => operation.IsDone));
        Assert.Equal(Environment.CurrentManagedThreadId, completedOn);
        Assert.Equal("Table", operation.Asset!.Name);

        // A missing file still completes its operation, with an error and no asset, so a caller
        // that waits on it does not hang.
        var missing = Content.LoadTextAsync("Config/None.txt");
        Assert.True(_host.WaitFor(() => missing.IsDone));
        Assert.Null(missing.Asset);
        Assert.NotNull(missing.Error);
    }

    [Theory]
    [InlineData("../outside.txt")]
    [InlineData("Config/../../outside.txt")]
    [InlineData("/etc/passwd")]
    [InlineData("C:/Windows/win.ini")]
    public void Paths_that_leave_the_content_folder_are_refused(string path)
    {
        // A real file is put just outside the folder, where the first two paths lead, so a null
        // result there cannot come from the file being absent.
        File.WriteAllText(Path.Combine(Path.GetDirectoryName(_content.Path)!, "outside.txt"), "secret");
        Assert.Null(Content.LoadText(path));
    }

    [Fact]
    public void A_prefab_template_stays_inert_and_instances_are_live_copies()
    {
        _content.Write("Prefabs/Gate.json", GatePrefab);
        var prefab = Content.LoadPrefab("Prefabs/Gate.json")!;

        // The template carries its components but none of their callbacks has run, and a search by
        // name does not find it even with inactive objects included.
        Assert.Empty(prefab.Template.GetComponent<Probe>()!.Calls);
        Assert.Null(GameObject.Find("Gate", includeInactive: true));
        Assert.Same(prefab, Content.LoadPrefab("Prefabs/Gate.json"));

        var parent = new GameObject("Parent");
        // Awake runs inside Instantiate; Start waits for the next step. The template's own probe
        // stays without calls throughout.
        var copy = prefab.Instantiate(parent.Transform);
        Assert.Same(copy, GameObject.Find("Parent/Gate"));
        Assert.Equal(KaLayers.Trigger, copy.Layer);
        Assert.Equal(4f, copy.GetComponent<Probe>()!.Speed);
        Assert.Equal(["Awake:True"], copy.GetComponent<Probe>()!.Calls);
        Assert.False(copy.Transform.Find("Glow")!.GameObject.ActiveSelf);
        _host.Step();
        Assert.Equal(["Awake:True", "Start"], copy.GetComponent<Probe>()!.Calls);
        Assert.Empty(prefab.Template.GetComponent<Probe>()!.Calls);
    }

    [Fact]
    public void An_async_prefab_load_completes_inside_the_call_once_cached()
    {
        _content.Write("Prefabs/Gate.json", GatePrefab);
        var first = Content.LoadPrefabAsync("Prefabs/Gate.json");
        Assert.False(first.IsDone);
        Assert.True(_host.WaitFor(() => first.IsDone));
        // The prefab is cached now, so the operation is already done when the call returns and
        // needs no frame.
        var second = Content.LoadPrefabAsync("Prefabs/Gate.json");
        Assert.True(second.IsDone);
        Assert.Same(first.Asset, second.Asset);

        // Releasing unloads the prefab even though the test still refers to it, so a kept
        // reference has to be checked with IsLoaded.
        Content.Release("Prefabs/Gate.json");
        Assert.False(first.Asset!.IsLoaded);
    }

    [Fact]
    public void With_workers_inline_an_async_load_lands_on_the_next_frame_whatever_the_machine_load()
    {
        _content.Write("Prefabs/Gate.json", GatePrefab);
        // Inline workers take thread timing out of the test. The load still does not finish inside
        // the call, so callers see the same order as with real workers, but one step is sure to be
        // enough.
        _host.World.WorkersInline = true;

        var prefab = Content.LoadPrefabAsync("Prefabs/Gate.json");
        var text = Content.LoadTextAsync("Prefabs/Gate.json");
        Assert.False(prefab.IsDone);
        _host.Step();

        Assert.True(prefab.IsDone && text.IsDone);
        Assert.NotNull(prefab.Asset);
    }

    [Fact]
    public void Unloading_unused_assets_keeps_prefabs_that_are_held_or_have_live_copies()
    {
        // Four files with the same content give four separate prefabs, which differ just in what
        // keeps them: nothing, a hold, a live copy and an inactive copy.
        _content.Write("Prefabs/Gate.json", GatePrefab);
        _content.Write("Prefabs/Held.json", GatePrefab);
        _content.Write("Prefabs/Copied.json", GatePrefab);
        _content.Write("Prefabs/Pooled.json", GatePrefab);
        var unused = Content.LoadPrefab("Prefabs/Gate.json")!;
        var held = Content.LoadPrefab("Prefabs/Held.json")!;
        held.Hold();
        var copied = Content.LoadPrefab("Prefabs/Copied.json")!;
        var copy = copied.Instantiate();
        var pooled = Content.LoadPrefab("Prefabs/Pooled.json")!;
        // An inactive copy, such as one waiting in a pool, keeps its prefab loaded like an active
        // one.
        pooled.Instantiate().SetActive(false);

        Content.UnloadUnusedAssets();
        Assert.Equal((false, true, true, true), (unused.IsLoaded, held.IsLoaded, copied.IsLoaded, pooled.IsLoaded));
        // Loading an unloaded path again builds a new prefab; the old object is not revived.
        Assert.NotSame(unused, Content.LoadPrefab("Prefabs/Gate.json"));

        // Once the hold is let go and the copy destroyed, nothing keeps these two. The copy is
        // destroyed immediately, so that it is gone before the sweep without a step between.
        held.LetGo();
        EngineObject.DestroyImmediate(copy);
        Content.UnloadUnusedAssets();
        Assert.Equal((false, false, true), (held.IsLoaded, copied.IsLoaded, pooled.IsLoaded));
    }

    [Fact]
    public void A_malformed_prefab_is_logged_with_its_path_and_line()
    {
        using var log = new LogCapture();
        _content.Write("Prefabs/Bad.json", "{ \"name\": \"Bad\",\n \"children\": [ }");
        Assert.Null(Content.LoadPrefab("Prefabs/Bad.json"));
        Assert.Contains(log.Errors, e => e.Contains("Prefabs/Bad.json") && e.Contains("line 2"));
    }

    [Fact]
    public void Asset_packs_load_from_the_content_folder_a_local_file_and_bytes()
    {
        // The manifest names the entry that LoadMainAsset returns and says that it is a prefab.
        var bytes = PackBuilder.Build(("manifest.json", """{ "main": "Gate.json", "type": "prefab" }"""), ("Gate.json", GatePrefab), ("Notes/readme.txt", "hello"));
        _content.Write("Packs/Gate.assetpack", bytes);
        // The copy goes into a sibling of the content folder, so loading from a file is shown to
        // work for a path outside it.
        var localCopy = _content.Write("../" + Path.GetFileName(_content.Path) + "-copy/Gate.assetpack", bytes);

        // The three ways in must behave alike. Each pack is unloaded before the checks on the next
        // one, so nothing checked later leans on it.
        foreach (var pack in new[] { Content.LoadPack("Packs/Gate.assetpack"), Content.LoadPackFromFile(localCopy), Content.LoadPackFromBytes("Gate", bytes) })
        {
            Assert.NotNull(pack);
            Assert.Equal("Gate.json", pack!.MainAssetName);
            var main = Assert.IsType<Prefab>(pack.LoadMainAsset());
            Assert.Equal("hello", pack.LoadText("Notes/readme.txt")!.Text);
            var copy = main.Instantiate();
            // Unloading takes the prefab and the pack's texts away, but a copy already placed in
            // the world lives on.
            pack.Unload(unloadAllLoadedObjects: true);
            Assert.False(main.IsLoaded);
            Assert.True(copy.IsAlive());
            Assert.Null(pack.LoadText("Notes/readme.txt"));
        }
        File.Delete(localCopy);
    }

    [Fact]
    public void A_broken_pack_is_refused_and_entries_that_leave_it_are_ignored()
    {
        using var log = new LogCapture();
        // Four bytes that form no archive give no pack at all, and the log carries the name passed
        // in.
        Assert.Null(Content.LoadPackFromBytes("junk", [1, 2, 3, 4]));
        Assert.Contains(log.Errors, e => e.Contains("junk"));

        // A readable archive still opens when parts of it are bad: the entry that climbs out is
        // dropped, and a main asset that is not in the pack gives null. Both are logged under the
        // pack's name.
        var pack = Content.LoadPackFromBytes("sly", PackBuilder.Build(("manifest.json", """{ "main": "missing.txt" }"""), ("../evil.txt", "x")))!;
        Assert.False(pack.Contains("../evil.txt"));
        Assert.Null(pack.LoadMainAsset());
        Assert.Contains(log.Errors, e => e.Contains("sly") && e.Contains("evil.txt"));
        Assert.Contains(log.Errors, e => e.Contains("sly") && e.Contains("missing.txt"));
    }
}

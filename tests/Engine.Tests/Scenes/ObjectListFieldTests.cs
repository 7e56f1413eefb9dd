/*
 * Loads a prefab whose component holds lists of object ids and checks how those ids turn into
 * objects and components. The constructor registers the probe type and starts a headless host over
 * a temporary content folder. The test then writes the prefab, instantiates it and reads the lists
 * that the loader filled through ListProbe.ReadFields. Dispose stops the host before its content
 * folder is deleted.
 */
using Engine.Application;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Scenes;

[SceneComponent("TestListProbe")]
public sealed class ListProbe : Component, ISceneComponent
{
    public IReadOnlyList<GameObject?> Points = [];
    public List<MeshRenderer> Renders = [];

    public void ReadFields(ComponentFields fields)
    {
        Points = fields.Objects("points");
        // The list arrives through a callback, so Renders stays empty until the loader has
        // resolved the ids to components.
        fields.References<MeshRenderer>("renders", renders => Renders = renders);
    }
}

public sealed class ObjectListFieldTests : IDisposable
{
    private readonly TempFolder _content = new();
    private readonly HeadlessHost _host;

    public ObjectListFieldTests()
    {
        // The scan has to come before a document is loaded, or the name "TestListProbe" would not
        // resolve to ListProbe.
        ComponentRegistry.Scan(typeof(ListProbe).Assembly);
        _host = new HeadlessHost(new HostOptions { ContentPath = _content.Path });
    }

    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void Id_lists_keep_their_places_and_copies_point_into_the_copy()
    {
        using var log = new LogCapture();
        _content.Write("Models/M.json", """
            { "name": "M", "components": [ { "type": "TestListProbe", "points": ["a", null, "gone", "b"], "renders": ["a", "b", "c"] } ],
              "children": [
                { "name": "A", "id": "a", "components": [ { "type": "MeshRenderer", "shape": "Box" } ] },
                { "name": "B", "id": "b" },
                { "name": "C", "id": "c", "components": [ { "type": "MeshRenderer", "shape": "Box" } ] } ] }
            """);
        var copy = Engine.Assets.Content.LoadPrefab("Models/M.json")!.Instantiate();
        var probe = copy.GetComponent<ListProbe>()!;

        // Places are kept: the written null and the unknown id "gone" both read as null, so "b"
        // stays at index 3.
        Assert.Equal(["A", null, null, "B"], probe.Points.Select(p => p?.Name));
        Assert.Same(copy.Transform.Find("A")!.GameObject, probe.Points[0]);
        // Component lists close their gaps instead: B has no MeshRenderer and is dropped, so C
        // moves from place 2 to index 1.
        Assert.Equal(["A", "C"], probe.Renders.Select(r => r.GameObject.Name));
        Assert.Same(copy.Transform.Find("C")!.GameObject, probe.Renders[1].GameObject);
        Assert.Contains(log.Errors, e => e.Contains("no object has the id \"gone\""));
        Assert.Contains(log.Errors, e => e.Contains("object \"B\" has no MeshRenderer"));
    }
}

/*
 * Feeds scene and prefab JSON to SceneDocumentValidator and checks the problem messages it
 * returns. The validator needs a world, which a headless host provides over a temporary content
 * folder holding one real prefab. Documents are passed as text together with the path they would
 * have, so they are not written to disk. The tests cover wrong names, fields, types, paths and
 * ids, the shape of a prefab, and navigation regions measured against their surface.
 */
using Engine.Application;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Scenes;

public sealed class SceneDocumentValidatorTests : IDisposable
{
    private readonly TempFolder _content = new();
    private readonly HeadlessHost _host;

    public SceneDocumentValidatorTests()
    {
        // This prefab must exist on disk so that one of the two prefab paths in the scene test
        // resolves and the other does not.
        _content.Write("Models/Part.json", """{ "name": "Part" }""");
        _host = new HeadlessHost(new HostOptions { ContentPath = _content.Path });
    }

    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void A_scene_reports_types_fields_names_paths_and_ids_and_nothing_else()
    {
        var problems = SceneDocumentValidator.Validate(_host.World, """
            { "name": "S", "objects": [
                { "name": "Hero", "components": [ { "type": "PrefabInstance", "prefab": "Models/Part.json" } ] },
                { "name": "Hero", "components": [ { "type": "PrefabInstance", "prefab": "Models/Gone.json" }, { "type": "Glitter" } ] },
                { "name": "Cam", "components": [ { "type": "Camera", "fieldOfVeiw": 40 } ] },
                { "name": "Frame", "components": [ { "type": "MeshRenderer", "shape": "Quad", "renderTextureOf": "nobody" } ] }
              ],
              "markers": [ { "name": "Spawn", "position": [0, 0, 0] } ] }
            """, "Scenes/S.json");
        Assert.Contains(problems, p => p.Contains("two children are named \"Hero\""));
        Assert.Contains(problems, p => p.Contains("\"Models/Gone.json\" names no content file"));
        Assert.Contains(problems, p => p.Contains("unknown component type \"Glitter\""));
        Assert.Contains(problems, p => p.Contains("field \"fieldOfVeiw\": unknown field"));
        Assert.Contains(problems, p => p.Contains("no object has the id \"nobody\""));
        // The path that does exist must stay unmentioned, which guards against a validator that
        // reports all prefab references.
        Assert.DoesNotContain(problems, p => p.Contains("Models/Part.json"));
        // Validating must not leave the document's objects behind in the world it was given.
        Assert.Null(_host.World.AssetHolder.Find("Hero"));
    }

    /// <summary>
    /// Distinct sibling names pass, while a repeated sibling name, an unknown field and JSON that
    /// breaks off each give exactly one problem.
    /// </summary>
    [Theory]
    [InlineData("""{ "name": "P", "children": [ { "name": "A" }, { "name": "B" } ] }""", 0)]
    [InlineData("""{ "name": "P", "children": [ { "name": "A" }, { "name": "A" } ] }""", 1)]
    [InlineData("""{ "name": "P", "colour": "#fff" }""", 1)]
    [InlineData("""{ "name": "P", """, 1)]
    public void A_prefab_is_one_node(string json, int count) =>
        Assert.Equal(count, SceneDocumentValidator.Validate(_host.World, json, "Models/P.json").Count);

    // Width and depth count cells: a surface sized in metres by mistake leaves the far side of its regions blocked.
    [Theory]
    [InlineData("[-11, 0, -31]", 44, 124, 0)]
    [InlineData("[-11, 0, -31]", 26, 66, 1)]
    [InlineData("[-9, 0, -31]", 44, 124, 1)]
    public void A_navigation_region_beyond_its_surface_is_reported(string position, int width, int depth, int count)
    {
        // The surface starts at its position and spans cells times cell size. From -11, 44 cells
        // of 0.5 reach x = 11, and from -31, 124 cells reach z = 31, so the region of ±10 by ±30
        // fits. With 26 by 66 cells it ends at x = 2 and z = 2. Starting at x = -9 leaves the
        // region's edge at -10 outside.
        var json = $$"""
            { "name": "S", "objects": [ { "name": "Ground", "position": {{position}}, "components": [ { "type": "NavMeshSurface",
                "cellSize": 0.5, "width": {{width}}, "depth": {{depth}}, "regions": [ { "points": [-10, -30, 10, -30, 10, 30, -10, 30] } ] } ] } ] }
            """;
        var problems = SceneDocumentValidator.Validate(_host.World, json, "Scenes/S.json");
        // Counting just this message keeps other problems in the document from changing the
        // result.
        Assert.Equal(count, problems.Count(p => p.Contains("reach beyond the surface")));
    }
}

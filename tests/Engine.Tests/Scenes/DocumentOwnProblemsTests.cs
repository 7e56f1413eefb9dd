using Engine.Application;
using Engine.Assets;
using Engine.Scenes;
using Engine.Tests.Support;

namespace Engine.Tests.Scenes;

/// <summary>
/// A prefab or scene document that builds with a problem of its own values (a number past a float, a component no
/// reader knows, a reference to nothing) says so, as one that names a file that did not load does: it stands without
/// something it holds. What follows from a file it names that did not load is that file's, named in its place.
/// </summary>
public sealed class DocumentOwnProblemsTests : IDisposable
{
    private const string Body = """{ "name": "Body", "children": [ { "name": "Arm", "position": [0, 1, 0] } ] }""";

    private readonly TempFolder _content = new();
    private readonly HeadlessHost _host;

    public DocumentOwnProblemsTests() => _host = new HeadlessHost(new HostOptions { ContentPath = _content.Path });

    public void Dispose()
    {
        _host.Dispose();
        _content.Dispose();
    }

    [Theory]
    [InlineData("\"position\": [0, 1, 0]", "\"position\": [1e39, 1, 0]")]
    [InlineData("\"position\": [0, 1, 0]", "\"position\": [0, 1]")]
    [InlineData("\"name\": \"Arm\"", "\"name\": \"Arm\", \"components\": [ { \"type\": \"NoSuchThing\" } ]")]
    public void A_prefab_built_with_a_problem_of_its_own_values_names_itself_and_one_placing_it_names_it(string shipped, string spoiled)
    {
        using var log = new LogCapture();
        _content.Write("Models/Body.json", Body.Replace(shipped, spoiled, StringComparison.Ordinal));
        _content.Write("Models/Knight.json", """{ "name": "Knight", "components": [ { "type": "PrefabInstance", "prefab": "Models/Body.json" } ] }""");
        var assets = Content.Assets;

        Assert.Equal(["Models/Body.json"], assets.LoadPrefab("Models/Body.json")!.FailedFiles);
        Assert.Equal(["Models/Body.json"], assets.LoadPrefab("Models/Knight.json")!.FailedFiles);
        Assert.NotEmpty(log.Errors);
    }

    [Fact]
    public void A_prefab_read_whole_names_nothing()
    {
        _content.Write("Models/Body.json", Body);

        Assert.Empty(Content.Assets.LoadPrefab("Models/Body.json")!.FailedFiles);
    }

    [Theory]
    [InlineData("{ \"name\": \"Wall\", \"position\": [0, 0, 0] }", 0)]
    [InlineData("{ \"name\": \"Wall\", \"position\": [0, 1e39, 0] }", 1)]
    [InlineData("{ \"name\": \"Wall\", \"layer\": \"NoSuchLayer\" }", 1)]
    public void A_scene_counts_the_problems_of_its_own_values(string wall, int problems)
    {
        using var log = new LogCapture();
        _content.Write("Scenes/Yard.json", $$"""{ "name": "Yard", "objects": [ {{wall}} ], "markers": [ { "name": "Gate" } ] }""");

        Assert.Equal(problems, SceneManager.LoadScene("Yard")!.Problems);
        Assert.Equal(problems, log.ErrorsNaming("Scenes/Yard.json").Count);
    }

    [Theory]
    [InlineData("\"cellSize\": 32, ", 0)]
    [InlineData("", 1)]
    public void A_ground_grid_without_its_cell_size_is_no_grid(string cellSize, int problems)
    {
        _content.Write("Scenes/Yard.json", $$"""{ "name": "Yard", "objects": [ { "name": "Ground", "components": [ { "type": "GroundCollider", "columns": 2, {{cellSize}}"heights": [0, 0, 0, 0] } ] } ] }""");

        Assert.Equal(problems, SceneManager.LoadScene("Yard")!.Problems);
    }
}

/*
 * Runs the shipped JSON documents through the engine inside a started game, which the GameFixture
 * base supplies with its world and log. Scenes, models and effects go through the validator, while
 * panels are loaded as prefabs. Both tests scan the game's assembly for components before they
 * read any document.
 */
using Engine.Application;
using Engine.Scenes;
using Game.Tests.Resources;

namespace Game.Tests.Content;

/// <summary>Every shipped scene, model and effect passes the document validator in a started game.</summary>
public sealed class ShippedDocumentTests : GameFixture
{
    [Theory]
    [InlineData("Scenes")]
    [InlineData("Models")]
    [InlineData("Effects")]
    public void Every_document_of_the_folder_passes_the_validator(string folder)
    {
        ComponentRegistry.Scan(typeof(global::Game.Framework.KaStarter).Assembly);
        var root = ContentLocator.FindContentFolder();
        var files = Directory.GetFiles(Path.Combine(root, folder), "*.json", SearchOption.AllDirectories);
        // An empty folder would otherwise pass without checking anything.
        Assert.NotEmpty(files);
        var problems = files.SelectMany(f => SceneDocumentValidator.Validate(Host.World, File.ReadAllText(f), Path.GetRelativePath(root, f))).ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void Every_shipped_panel_document_loads_within_the_prefab_bounds()
    {
        ComponentRegistry.Scan(typeof(global::Game.Framework.KaStarter).Assembly);
        var root = ContentLocator.FindContentFolder();
        var files = Directory.GetFiles(Path.Combine(root, "Ui", "Panels"), "*.json", SearchOption.AllDirectories);
        Assert.NotEmpty(files);
        // LoadPrefab gets a path relative to the content folder with forward slashes, whatever the
        // platform; a null result counts as refused.
        var refused = files.Select(f => Path.GetRelativePath(root, f).Replace('\\', '/')).Where(path => Engine.Assets.Content.LoadPrefab(path) is null).ToList();
        Assert.True(refused.Count == 0, string.Join("\n", refused.Concat(Log.Errors)));
        // A panel can load and still log an error, which fails the test too.
        Assert.Empty(Log.Errors);
    }
}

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
        Assert.NotEmpty(files);
        var problems = files.SelectMany(f => SceneDocumentValidator.Validate(Host.World, File.ReadAllText(f), Path.GetRelativePath(root, f))).ToList();
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}

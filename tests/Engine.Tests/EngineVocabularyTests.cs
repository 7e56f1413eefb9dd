using System.Text.RegularExpressions;
using Engine.Application;
using Engine.Scenes;
using Game.Framework;
using Game.Framework.Resources;

namespace Engine.Tests;

/// <summary>
/// The engine holds mechanisms only: its sources never name the game's layers or the game's data folders. The
/// words come from the game's own tables, so a layer or folder the game adds later is checked too.
/// </summary>
public sealed class EngineVocabularyTests
{
    /// <summary>The folder the game keeps its data in under the user's data folder.</summary>
    private const string ProductFolderName = "ActionRpgClient";

    private static readonly string ContentFolder = ContentLocator.FindContentFolder();
    private static readonly string EngineSources = Path.Combine(Directory.GetParent(ContentFolder)!.FullName, "src", "Engine");

    [Fact]
    public void The_engine_sources_name_no_game_layer_and_no_game_folder()
    {
        Assert.True(Directory.Exists(EngineSources), $"{EngineSources} is missing.");
        var words = GameWords().ToList();
        var found = new List<string>();
        foreach (var file in Directory.EnumerateFiles(EngineSources, "*.cs", SearchOption.AllDirectories))
        {
            if (IsBuildOutput(file)) continue;
            var lines = File.ReadAllLines(file);
            for (int i = 0; i < lines.Length; i++)
                foreach (var (word, pattern) in words)
                    if (pattern.IsMatch(lines[i])) found.Add($"{Path.GetRelativePath(EngineSources, file)}:{i + 1} names \"{word}\"");
        }
        Assert.True(found.Count == 0, "The engine names the game's vocabulary:\n" + string.Join("\n", found));
    }

    [Theory]
    [InlineData("public const int MiniMapObject = 16;", "MiniMapObject", true)]
    [InlineData("/// drawing layers WidgetUI and Loading", "WidgetUI", true)]
    [InlineData("var layer = \"Entity\";", "Entity", true)]
    [InlineData("SetTrigger(name); // an animator Trigger", "Trigger", false)]
    [InlineData("var tables = \"Config/Item.txt\";", "Config/", true)]
    [InlineData("ConfigureLayout();", "Config/", false)]
    [InlineData("// written under MyData", "MyData", true)]
    public void The_scan_catches_game_words_and_lets_ordinary_ones_pass(string line, string word, bool caught)
    {
        var matching = GameWords().Where(w => w.Word == word).ToList();
        Assert.NotEmpty(matching);
        Assert.Equal(caught, matching.Any(w => w.Pattern.IsMatch(line)));
    }

    /// <summary>
    /// A layer name of several words is caught anywhere; a one-word name ("Entity", "Trigger") is an ordinary word
    /// too, so only as a quoted name. Folders are caught as path parts ("Config/").
    /// </summary>
    private static IEnumerable<(string Word, Regex Pattern)> GameWords()
    {
        var engineNames = LayerNames.WithBuiltIns();
        foreach (var (layer, name) in KaLayers.All)
        {
            if (engineNames.LayerToName(layer) == name) continue;
            bool oneWord = Regex.IsMatch(name, "^[A-Z][a-z]+$");
            yield return (name, new Regex(oneWord ? $"\"{name}\"" : $@"\b{name}\b"));
        }
        foreach (var folder in new[] { KaAssetLoader.SandboxFolderName, KaAssetLoader.RecordFolderName, ProductFolderName })
            yield return (folder, new Regex($@"\b{folder}\b"));
        foreach (var folder in Directory.EnumerateDirectories(ContentFolder).Select(Path.GetFileName))
            if (folder != SceneSystem.Folder) yield return (folder + "/", new Regex($@"\b{folder}/"));
    }

    private static bool IsBuildOutput(string file)
    {
        var relative = Path.GetRelativePath(EngineSources, file).Replace('\\', '/');
        return relative.StartsWith("bin/") || relative.StartsWith("obj/");
    }
}

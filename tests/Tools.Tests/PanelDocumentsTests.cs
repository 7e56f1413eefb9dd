using System.Text.Json;
using Tools.AtlasGen;

namespace Tools.Tests;

/// <summary>
/// The shipped panel documents are what the generator writes, so a hand edit to one is lost at the next run
/// unless it is made in the generator.
/// </summary>
public sealed class PanelDocumentsTests
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    [Fact]
    public void EveryShippedDocumentIsTheGeneratorsOwn()
    {
        var content = ContentGen.GeneratedContentTests.FindContent();
        var differing = UiContent.Documents()
            .Where(d => File.ReadAllText(Path.Combine(content, d.Resource.ResName + ".json")) != d.Document.ToJsonString(Indented) + "\n")
            .Select(d => d.Resource.ResName)
            .ToList();
        Assert.Empty(differing);
    }
}

/*
 * Compares the shipped demonstrations page with the text RuUIDemoPage writes from the registry,
 * and checks the rows of that text. Both tests write the page in memory, and only the first reads
 * the shipped file, from the folder that holds the content folder.
 */
using Engine.Application;
using Game.Ui.Demos;

namespace Game.Tests.Ui.Tips;

/// <summary>
/// The shipped page of demonstrations is what their declarations write, so a demonstration changed without the page
/// (or the page edited by hand) fails here.
/// </summary>
public sealed class DemosPageTests
{
    [Fact]
    public void ShippedPageIsWhatTheDemonstrationsDeclare()
    {
        var shipped = File.ReadAllText(Path.Combine(Directory.GetParent(ContentLocator.FindContentFolder())!.FullName, RuUIDemoPage.Path));
        var written = RuUIDemoPage.Write(RuUIDemoRegistry.All);
        // Used for the failure message only. Zip stops at the shorter text, so if one page merely
        // has extra lines at its end, no pair differs and both quoted lines are empty; the
        // comparison of the whole texts still fails.
        var differing = shipped.Split('\n').Zip(written.Split('\n')).FirstOrDefault(pair => pair.First != pair.Second);
        Assert.True(shipped == written,
            $"{RuUIDemoPage.Path} is not what the demonstrations declare; write it again with " +
            $"`dotnet run --project src/Game.Desktop -c Release -- {RuUIDemoPage.Switch} {RuUIDemoPage.Path}`. " +
            $"First difference: \"{differing.First}\" against \"{differing.Second}\".");
    }

    [Fact]
    public void EveryDemonstrationHasOneRowWithItsFrameAndKeys()
    {
        var page = RuUIDemoPage.Write(RuUIDemoRegistry.All).Split('\n');
        var settings = RuUIDemoRegistry.Find("Settings")!;
        // Only demonstration rows start with a pipe, a space and a backtick, so the table's other
        // lines are not counted.
        Assert.Equal(RuUIDemoRegistry.All.Count, page.Count(l => l.StartsWith("| `", StringComparison.Ordinal)));
        // The page is split into lines here, so the expected row must equal a whole line.
        Assert.Contains($"| `Settings` | {settings.Description} | {settings.Frame} | Escape closes it |", page);
    }
}

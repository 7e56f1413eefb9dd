/*
 * Loads the mount and wing tables, gathers the model id of each wing and of each mount for the
 * four professions, and resolves those ids through Config/Resource.txt to files in the content
 * folder. The failures are collected first, so one run names them together.
 */
using Game.Config;
using Game.Framework.Config;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Config.Growth;

/// <summary>Every packaged mount (for each profession) and wing names a model that ships with the content.</summary>
public sealed class AppearanceModelContentTests : ContentFixture
{
    private static readonly RuCharJob[] Jobs = [RuCharJob.Monk, RuCharJob.Soldier, RuCharJob.Mage, RuCharJob.Shooter];

    [Fact]
    public void EveryMountAndWingRowNamesAShippedModel()
    {
        Load([RuCfgMountMain.Id, RuCfgWingMain.Id]);
        string content = Engine.Application.ContentLocator.FindContentFolder();
        // The heading and lines whose first cell is no integer are passed over. ToDictionary
        // throws on a repeated id, so a duplicate resource row also fails the test.
        var paths = File.ReadAllLines(Path.Combine(content, "Config", "Resource.txt")).Skip(1).Select(l => l.Split('\t'))
            .Where(c => c.Length > 1 && int.TryParse(c[0], out _)).ToDictionary(c => int.Parse(c[0]), c => c[1]);
        var models = new List<(string Row, int Model)>();
        KaAssetConfig mounts = Cfg.GetConfig(RuCfgMountMain.Id)!, wings = Cfg.GetConfig(RuCfgWingMain.Id)!;
        foreach (int id in mounts.GetTabKeys())
            models.AddRange(Jobs.Select(job => ($"mount {id} {job}", ((RuCfgMountMainTab)mounts.GetTab(id)!).GetModelResId(job))));
        foreach (int id in wings.GetTabKeys()) models.Add(($"wing {id}", ((RuCfgWingMainTab)wings.GetTab(id)!).ModelResId));
        // An id absent from Resource.txt fails just as a listed path without its .json file does.
        var missing = models.Where(m => !paths.TryGetValue(m.Model, out var path) || !File.Exists(Path.Combine(content, path + ".json")))
            .Select(m => $"{m.Row}: {m.Model}").ToList();
        Assert.True(missing.Count == 0, "rows without a shipped model: " + string.Join(", ", missing));
    }
}

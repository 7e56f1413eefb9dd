/*
 * Checks the shipped table files against the resource table and the table registry. Both tests
 * first load the resource table through the fixture's game, stepping frames until it reads OK,
 * because its rows say which files and ids to expect. One test compares those rows with the files
 * on disk; the other loads the registered tables that have a row and expects a log without errors
 * or warnings.
 */
using Engine.Application;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Tests.Resources;

namespace Game.Tests.ConfigMachinery;

/// <summary>The shipped tables load clean: every table file has a resource row, no record is refused and no title goes unused.</summary>
public sealed class ContentTablesTests : GameFixture
{
    private KaCfgResource LoadResourceTable()
    {
        Game.CfgManager.Load(KaCfgManager.ResourceConfigId, null);
        StepUntil(() => Game.CfgManager.Result(KaCfgManager.ResourceConfigId) == KaResult.OK);
        return Game.CfgManager.GetConfig<KaCfgResource>(KaCfgManager.ResourceConfigId)!;
    }

    [Fact]
    public void EveryTableFileHasAResourceRow()
    {
        var table = LoadResourceTable();
        // Rows of other kinds are dropped. A ResName carries the folder but no extension, so the
        // file names below are brought to that form before they are compared.
        var names = table.GetTabKeys().Select(id => table.TryGetTab(id)!).Where(r => r.Kind == KaResType.Config).Select(r => r.ResName).ToHashSet();
        var folder = Path.Combine(ContentLocator.FindContentFolder(), "Config");
        var files = Directory.GetFiles(folder, "*.txt").Select(f => "Config/" + Path.GetFileNameWithoutExtension(f)).Where(n => n != KaResManager.ResourceConfigName);
        var unlisted = files.Where(f => !names.Contains(f)).ToList();
        Assert.Empty(unlisted);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void EveryRegisteredTableWithARowLoadsWithoutErrorsOrWarnings()
    {
        var table = LoadResourceTable();
        // The resource table is left out because it is loaded already, and a second load of a
        // table is refused with Failed.
        var ids = KaConfigHandler.Portals.Keys.Where(id => id != KaCfgManager.ResourceConfigId && table.ContainsKey(id)).Order().ToList();
        var answers = new Dictionary<int, KaResult>();
        foreach (var id in ids) Game.CfgManager.Load(id, (_, result) => answers[id] = result);
        StepUntil(() => answers.Count == ids.Count);
        var failed = answers.Where(a => a.Value != KaResult.OK).Select(a => a.Key).ToList();
        Assert.Empty(failed);
        Assert.Empty(Log.Errors);
        Assert.Empty(Log.Lines.Where(l => l.Level == Engine.LogLevel.Warning).Select(l => l.Text));
    }
}

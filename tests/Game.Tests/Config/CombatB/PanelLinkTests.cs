/*
 * Cross-checks packaged rows against the user interface: panel ids must exist in RuUIPanelType,
 * and guide widgets must be found in their panels.
 */
using Game.Config;
using Game.Framework.Config;
using Game.Level.QA;
using Game.Framework.Ui;

namespace Game.Tests.Config.CombatB;

/// <summary>The panels that packaged rows open are declared, and the widgets guide steps point at are in their panels.</summary>
public sealed class PanelLinkTests : ContentFixture
{
    [Fact]
    public void EveryPanelIdInTheRowsIsADeclaredPanel()
    {
        Load(RuCfgGameModule.Id, RuCfgGuideStep.Id, RuCfgMainTask.Id, RuCfgAchievement.Id);
        var modules = Cfg.GetConfig<RuCfgGameModule>(RuCfgGameModule.Id)!;
        var steps = Cfg.GetConfig<RuCfgGuideStep>(RuCfgGuideStep.Id)!;
        var tasks = Cfg.GetConfig<RuCfgMainTask>(RuCfgMainTask.Id)!;
        var achievements = Cfg.GetConfig<RuCfgAchievement>(RuCfgAchievement.Id)!;
        // Each source becomes a pair of row label and panel id. Steps and achievements without a
        // positive id, and tasks with an empty first piece, open no panel and are left out;
        // modules are not filtered, so even a 0 there must be declared.
        var named = Rows(modules).Select(m => ($"module {m.Id}", m.RelationPanel))
            .Concat(Rows(steps).Where(s => s.PanelId > 0).Select(s => ($"guide step {s.Id}", s.PanelId)))
            .Concat(Rows(tasks).Where(t => t.Enumeration is [{ Length: > 0 }, ..]).Select(t => ($"task {t.Id}", int.Parse(t.Enumeration![0]))))
            .Concat(Rows(achievements).Where(a => a.OpenParams is [> 0, ..]).Select(a => ($"achievement {a.Id}", a.OpenParams[0])));
        // Bad pairs are turned into text so that a failure lists the offending rows.
        Assert.Empty(named.Where(p => !Enum.IsDefined((RuUIPanelType)p.Item2)).Select(p => $"{p.Item1}: panel {p.Item2}"));
    }

    [Fact]
    public void EveryGuideWidgetStandsInItsPackagedPanel()
    {
        Load(RuCfgGuideStep.Id);
        // The check reports through the log, hence the search for its message prefix.
        new QAGuideWidget().Test();
        Assert.DoesNotContain(Log.Errors, e => e.StartsWith("Guide step"));
    }

    private static IEnumerable<T> Rows<T>(KaAssetConfig<T> table) where T : KaCfgTab, new() =>
        table.GetTabKeys().Select(id => table.TryGetTab(id)!);
}

using Game.Config;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Ui;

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
        var named = Rows(modules).Select(m => ($"module {m.Id}", m.RelationPanel))
            .Concat(Rows(steps).Where(s => s.PanelId > 0).Select(s => ($"guide step {s.Id}", s.PanelId)))
            .Concat(Rows(tasks).Where(t => t.Enumeration is [{ Length: > 0 }, ..]).Select(t => ($"task {t.Id}", int.Parse(t.Enumeration![0]))))
            .Concat(Rows(achievements).Where(a => a.OpenParams is [> 0, ..]).Select(a => ($"achievement {a.Id}", a.OpenParams[0])));
        Assert.Empty(named.Where(p => !Enum.IsDefined((RuUIPanelType)p.Item2)).Select(p => $"{p.Item1}: panel {p.Item2}"));
    }

    [Fact]
    public void EveryGuideWidgetStandsInItsPackagedPanel()
    {
        Load(RuCfgGuideStep.Id);
        var resources = Cfg.GetConfig<KaCfgResource>(KaCfgManager.ResourceConfigId)!;
        var missing = new List<string>();
        foreach (var step in Rows(Cfg.GetConfig<RuCfgGuideStep>(RuCfgGuideStep.Id)!))
        {
            // Panels whose assets are not packaged yet have nothing to check against.
            if (step.PanelId <= 0 || string.IsNullOrEmpty(step.Widget) || !resources.ContainsKey(step.PanelId))
                continue;
            var panel = new KaAssetUIPanel();
            panel.Load(step.PanelId, null);
            Host.StepUntil(() => panel.IsLoadDone());
            if (panel.GameObj is null || KaTools.FindChild(step.Widget, panel.GameObj.Transform, false) is null)
                missing.Add($"guide step {step.Id}: {step.Widget} in panel {step.PanelId}");
            panel.UnLoad();
        }
        Assert.Empty(missing);
    }

    private static IEnumerable<T> Rows<T>(KaAssetConfig<T> table) where T : KaCfgTab, new() =>
        table.GetTabKeys().Select(id => table.TryGetTab(id)!);
}

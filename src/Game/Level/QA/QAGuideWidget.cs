using Engine.Assets;
using Game.Framework.Resources;

namespace Game.Level.QA;

/// <summary>
/// Every widget a guide step points at must stand in the step's packaged panel, below the step's parent object
/// when it names one ("root" is the whole panel), as the guide searches for it at run time.
/// </summary>
public sealed class QAGuideWidget : QAInterface
{
    public const string WholePanel = "root";

    public bool Test()
    {
        var steps = KaGameServices.Table<RuCfgGuideStep>();
        if (steps is null) return true;
        foreach (int id in steps.GetTabKeys())
            if (steps.TryGetTab(id) is { } step) CheckStep(step);
        return true;
    }

    public static void CheckStep(RuCfgGuideStepTab step)
    {
        if (step.PanelId <= 0 || string.IsNullOrEmpty(step.Widget)) return;
        // A panel whose asset is not packaged yet has nothing to check against; the resource check reports missing files.
        if (PackagedPanelRoot(step.PanelId) is not { } root) return;
        var parent = string.IsNullOrEmpty(step.WidgetParent) || step.WidgetParent == WholePanel
            ? root
            : KaTools.FindChild(step.WidgetParent, root, false);
        if (parent is null)
            KaDebug.LogError("Guide step {0}: parent {1} is not in panel {2}.", step.Id, step.WidgetParent, step.PanelId);
        else if (KaTools.FindChild(step.Widget, parent, false) is null)
            KaDebug.LogError("Guide step {0}: widget {1} is not in panel {2}.", step.Id, step.Widget, step.PanelId);
    }

    private static Transform? PackagedPanelRoot(int panelId)
    {
        var resources = KaGame.Instance.CfgManager.GetConfig<KaCfgResource>(KaCfgManager.ResourceConfigId);
        if (resources?.TryGetTab(panelId) is not { } row) return null;
        return PackagedAssets.Load(row.ResName, KaResType.UIPanel) is Prefab { IsLoaded: true } prefab ? prefab.Template.Transform : null;
    }
}

using Game.Framework.Config;
using Game.Framework.Resources;
using Game.Framework.Ui;
using Game.Tests.Resources;

namespace Game.Tests.Ui;

/// <summary>The packaged panels against the classes that bind them.</summary>
public sealed class DeclaredWidgetsTests : GameFixture
{
    [Fact]
    public void EveryRegisteredPanelsAssetHoldsEveryWidgetItsClassDeclares()
    {
        Game.CfgManager.Load(KaCfgManager.ResourceConfigId, null);
        StepUntil(() => Game.CfgManager.Result(KaCfgManager.ResourceConfigId) == KaResult.OK);
        var resources = Game.CfgManager.GetConfig<KaCfgResource>(KaCfgManager.ResourceConfigId)!;
        var faults = new List<string>();
        var checkedPanels = 0;
        foreach (var (id, type) in KaPanelHandler.Portals)
        {
            if (!resources.ContainsKey(id)) continue;
            var asset = new KaAssetUIPanel();
            var result = KaResult.None;
            asset.Load(id, (_, r) => result = r);
            StepUntil(() => result is not (KaResult.None or KaResult.Loading));
            if (asset.GameObj is { } root) faults.AddRange(KaWidgetBinder.MissingNames(type, root.Transform).Select(name => $"{type.Name} ({id}) lacks {name}"));
            else faults.Add($"{type.Name} ({id}) has no asset");
            asset.UnLoad();
            checkedPanels++;
        }
        Assert.Empty(faults);
        Assert.True(checkedPanels > 1);
        // A toggle names its mark by id: an id given twice leaves a later template's toggle on the first one's mark.
        Assert.DoesNotContain(Log.Errors, error => error.Contains("is used twice", StringComparison.Ordinal));
    }
}

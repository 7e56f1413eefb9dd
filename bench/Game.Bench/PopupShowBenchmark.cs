using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Core.Bag;
using Game.Framework.Ui;

namespace Game.Bench;

/// <summary>
/// An item's detail pop-up shown and hidden over the offline town's open bag, as a press on a bag cell shows it: the
/// detail is made from its held asset, fills its texts and finds where its frame cuts no line of the bag's words
/// beneath, beside the cell pressed or round its own place, then is hidden and destroyed. Meant to stay under 0.3 ms
/// and to allocate what the showing allocated before its placement came, about 75 KB.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class PopupShowBenchmark
{
    private const int Detail = (int)RuUIPanelType.UIPanelItemDetail;
    private const int PotionId = 3001;
    private OfflineRoad _road = null!;
    private KaUIManager _ui = null!;

    /// <summary>Whether a bag cell was pressed to open it, or it opens round its own place.</summary>
    [Params(false, true)]
    public bool Pressed;

    [GlobalSetup]
    public void Setup()
    {
        _road = new OfflineRoad(RuDungeonType.MainCity);
        _ui = Framework.KaGame.Instance.UIManager;
        _ui.Show((int)RuUIPanelType.UIPanelBagGroup, null);
        _road.StepUntil(() => _ui.IsShow((int)RuUIPanelType.UIPanelBag), "the bag showed");
        // The bag's words are drawn once before the pop-up reads them.
        for (int i = 0; i < 10; i++) _road.Host.Step();
        Framework.KaGame.Instance.DataManager.Get<RuDataBag>()!.ShowItemInfo = new RuDataBag.OpShowItemUIBag
        {
            ItemId = PotionId, BagType = RuItemBagType.Material, ShowBtns = false, IsCompare = false,
        };
        if (Pressed)
        {
            // The press that opens it chose a cell of the bag: the pop-up stands beside that cell.
            var bag = _ui.GetPanel((int)RuUIPanelType.UIPanelBag)!.GetPanelRoot()!;
            var cell = bag.GameObject.GetComponentsInChildren<Engine.Ui.UiBoxCollider>().First(c => c.GameObject.ActiveInHierarchy && c.GameObject.Name.StartsWith("Item", StringComparison.Ordinal));
            Engine.Ui.UiSystem.Of(bag.GameObject.World).Events.Select(cell.GameObject);
        }
        _ui.Show(Detail, null);
        _road.StepUntil(() => _ui.IsShow(Detail), "the detail loaded");
        _ui.Hide(Detail);
        // Its asset is held once loaded: a showing then makes the pop-up at once, as a player's later presses do.
        _ui.Show(Detail, null);
        if (!_ui.IsShow(Detail)) throw new InvalidOperationException("Set-up failed: the detail did not show at once.");
        _ui.Hide(Detail);
        _ui.Show(Detail, null);
        _ui.Hide(Detail);
    }

    [GlobalCleanup]
    public void Cleanup() => _road.Dispose();

    [Benchmark]
    public void ShowAndHide()
    {
        _ui.Show(Detail, null);
        _ui.Hide(Detail);
    }
}

/*
 * Builds the running UI that the item-cell tests work against. The hero and a RecordingBag are
 * added to a TipsFixture before the demonstration panel is shown. Tests then reach the cells
 * through Panel or Node and read what was sent to the bag from Operations. Disposing this object
 * disposes the TipsFixture beneath it.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework;
using Game.Tests.Ui.Tips;
using Game.Ui.Demos;

namespace Game.Tests.Ui.Items;

/// <summary>The tips fixture with the item tables, the item atlas, a hero, a recording bag and the item-cell demonstration panel shown.</summary>
public sealed class CellFixture : IDisposable
{
    public static readonly int[] Tables =
        [RuCfgItem.Id, RuCfgEquipment.Id, RuCfgEquipAttr.Id, RuCfgEquippedMapGuaid.Id, RuCfgQualityPower.Id, RuCfgPassiveSkill.Id, RuCfgGameModule.Id];

    public CellFixture()
    {
        F = new TipsFixture(true, Tables);
        Player = F.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk, Name = "Hero" });
        Bag = F.Add(new RecordingBag());
        F.Game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        F.Game.UIManager.Show(RuUIPanelDemoItemCells.Id, null);
        // The panel and the atlas are both awaited, since tests read cells and compare sprites at
        // once. The log is cleared only after that, so a test sees just its own lines.
        F.StepUntil(() => F.Game.UIManager.IsShow(RuUIPanelDemoItemCells.Id) && F.Game.UIManager.GetUIAtlas(RuUIDemoItemCells.ItemAtlas) is not null);
        F.Log.Clear();
    }

    public TipsFixture F { get; }
    public RuDataPlayer Player { get; }
    public RecordingBag Bag { get; }
    public RuUIPanelDemoItemCells Panel => (RuUIPanelDemoItemCells)F.Game.UIManager.GetPanel(RuUIPanelDemoItemCells.Id)!;

    public Engine.GameObject Node(string name) => KaTools.FindChild(name, Panel.GetPanelRoot(), false)!.GameObject;

    public void Dispose() => F.Dispose();
}

/// <summary>The bag module with the operations handed to it kept.</summary>
public sealed class RecordingBag : RuDataBag
{
    public List<KaDataOperate> Operations { get; } = new();

    /// <summary>
    /// The base method is not called, so an operation is kept and goes no further.
    /// </summary>
    public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
}

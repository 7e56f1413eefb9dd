using Game.Config;
using Game.Core.Bag;
using Game.Features.Fashion;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Tests.Features.Appearance;
using Game.Tests.Features.Magic;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Features.Fashion;

/// <summary>
/// The fashion panel on the packaged tables: weapons 101 (VIP 2), 104 (fight power 5000) and 107 (level 1); cloths
/// 102 (level 20), 103 (dungeon 1002), 105 (VIP 0, five stars), 106 (level 1) and 108 (level 10, not buyable).
/// Shows pass on to the UI manager and are written down.
/// </summary>
public sealed class FashionPanelWorld : IDisposable
{
    public readonly TipsFixture F;
    public readonly RuDataPlayer Player;
    public readonly RuDataBag Bag;
    public readonly SendingFashion Fashion;
    public readonly BuyingShop Shop;
    public readonly CountingTown Town;

    /// <param name="fashionTable">A fashion table's text in place of the packaged one.</param>
    public FashionPanelWorld(int heroLevel = 30, string? fashionTable = null)
    {
        F = new TipsFixture(tables: [RuCfgItem.Id, RuCfgFashion.Id, RuCfgGameModule.Id, RuCfgStoryMap.Id], ui: () => new PanelRecorder(),
            files: fashionTable is null ? null : [("Config/Fashion.txt", fashionTable)]);
        Player = F.Add(new RuDataPlayer());
        Bag = F.Add(new RuDataBag());
        Fashion = F.Add(new SendingFashion());
        Shop = F.Add(new BuyingShop());
        Town = F.Add(new CountingTown());
        F.Add(new PassedDungeons());
        Player.Level = heroLevel;
        Player.Prof = RuCharJob.Mage;
        F.Log.Clear();
    }

    public void Dispose() => F.Dispose();

    public List<(int Panel, object? Cmd)> Shows => ((PanelRecorder)F.Game.UIManager).Shows;

    public IEnumerable<string> Toasts => F.Tips.Toasts.Select(t => t.Tips);

    public void List(params (int Id, int Star, bool Worn)[] owned) => Fashion.OnDataReceive(FashionWorld.List(owned));

    public RuUIPanelFashion Open(RuFashionType tab = RuFashionType.Cloth)
    {
        F.Game.UIManager.Show((int)RuUIPanelType.UIPanelFashion, tab);
        F.StepUntil(() => F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFashion));
        Fashion.Sent.Clear();
        return (RuUIPanelFashion)F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFashion)!;
    }

    public void Hide() => F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelFashion);

    public void Hold(int itemId, int num) =>
        Bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = (short)itemId, Itemguid = itemId, Tableid = itemId, Num = num });

    /// <summary>Clicks the cell of the fashion as a pointer would.</summary>
    public static void Select(RuUIPanelFashion panel, RuFashionType kind, int fashionId) =>
        Assert.True(RuHotKeys.Press(panel.Cells(kind).First(c => c.FashionInfo?.FashionID == fashionId).Button!));

    /// <summary>Feeds a reply to the module as the wire brings it.</summary>
    public void Reply<T>(Action<T>? fill = null, short code = 10001) where T : Game.Framework.Net.KaNetPacket, new() =>
        Fashion.OnDataReceive(FashionWorld.Reply(fill, code));

    private sealed class PanelRecorder : KaUIManager
    {
        public List<(int Panel, object? Cmd)> Shows { get; } = new();

        public override void Show(int panelType, object? cmd)
        {
            Shows.Add((panelType, cmd));
            base.Show(panelType, cmd);
        }
    }
}

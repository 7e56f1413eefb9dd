using Game.Config;
using Game.Core.Bag;
using Game.Features.Fashion;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Features.Magic;

/// <summary>A shop that keeps the purchases it is asked to make.</summary>
public sealed class BuyingShop : RuDataShop
{
    public readonly List<(int ItemId, int Count)> Bought = new();

    public override void AutoBuy(int itemId, int totalNum) => Bought.Add((itemId, totalNum));
}

/// <summary>
/// The packaged magic tables and panels with the tips panel, a hero of a given level and the modules the magic
/// panels read; shows and hides pass on to the UI manager and are written down.
/// </summary>
public sealed class MagicPanelWorld : IDisposable
{
    public readonly TipsFixture F;
    public readonly RuDataPlayer Player;
    public readonly RuDataBag Bag;
    public readonly SendingMagic Magic;
    public readonly BuyingShop Shop;

    public MagicPanelWorld(int heroLevel = 35, (string Path, string Text)[]? files = null)
    {
        F = new TipsFixture(files: files, tables:
        [
            RuCfgConst.Id, RuCfgItem.Id, RuCfgGameModule.Id, RuCfgMagicPassive.Id, RuCfgMagicRemedy.Id, RuCfgIllusion.Id, RuCfgPassiveSkill.Id,
            RuCfgMountMain.Id, RuCfgMountStar.Id, RuCfgTreasureMain.Id, RuCfgTreasureStar.Id,
            RuCfgWingMain.Id, RuCfgWingStar.Id, RuCfgWeaponMain.Id, RuCfgWeaponStar.Id,
        ], ui: () => new PanelRecorder());
        Player = F.Add(new RuDataPlayer());
        Bag = F.Add(new RuDataBag());
        Magic = F.Add(new SendingMagic());
        Shop = F.Add(new BuyingShop());
        F.Add(new RuDataFashion());
        Player.Level = heroLevel;
        Player.RefreshGameModuleState(0);
        F.Log.Clear();
    }

    public void Dispose() => F.Dispose();

    public List<(int Panel, object? Cmd)> Shows => ((PanelRecorder)F.Game.UIManager).Shows;

    public int ShowsOf(RuUIPanelType panel) => Shows.Count(s => s.Panel == (int)panel);

    public IEnumerable<string> Toasts => F.Tips.Toasts.Select(t => t.Tips);

    public T Open<T>(RuUIPanelType panel, object? cmd = null) where T : KaUIPanel
    {
        F.Game.UIManager.Show((int)panel, cmd);
        F.StepUntil(() => F.Game.UIManager.IsShow((int)panel));
        return (T)F.Game.UIManager.GetPanel((int)panel)!;
    }

    public void Hold(int itemId, int num) =>
        Bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = (short)itemId, Itemguid = itemId, Tableid = itemId, Num = num });

    /// <summary>Clicks a shown button of the panel as a pointer would; false when it is hidden or missing.</summary>
    public static bool Click(KaUIPanel panel, string button) =>
        panel.FindWidget<KaUIButton>(button) is { } widget && RuHotKeys.Press(widget);

    /// <summary>Whether the panel's node of that name is active.</summary>
    public static bool Active(KaUIPanel panel, string node) => KaUIFind.Node(node, panel.GetPanelRoot())?.ActiveSelf == true;

    public static string Text(KaUIPanel panel, string label) => panel.FindWidget<KaUILabel>(label)?.Text ?? "";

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

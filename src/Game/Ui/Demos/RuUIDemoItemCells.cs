using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Ui.Demos;

/// <summary>
/// Item cells of every quality (the purple and orange glows), compare cells with their marks, a named cell and a top
/// bar with four currencies, over the demonstration panel.
/// </summary>
[RuUIDemo("ItemCells", 20)]
public sealed class RuUIDemoItemCells : RuUIDemo
{
    public const int ItemAtlas = 800203;
    private const int Hero = 30;

    // White, green, blue, purple (a glowing staff), orange (a glowing ring), and a stack shown as have/need.
    private static readonly (int ItemId, int Num)[] Plain = [(2001, 120), (3001, 5), (1011, 1), (1001, 1), (1021, 1), (2104, 3)];

    public override string Description => "item cells of every quality with their glows, compare cells with their marks and a top bar with four currencies";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        game.UIManager.LoadResidentAtlas(ItemAtlas);
        var player = Data<RuDataPlayer>()!;
        FillHero(player);
        var bag = Data<RuDataBag>() ?? AddBag(game);
        FillBag(bag);
        game.UIManager.Show(RuUIPanelDemoItemCells.Id, null);
        while (game.UIManager.GetPanel(RuUIPanelDemoItemCells.Id) is not RuUIPanelDemoItemCells { IsShow: true }) yield return null;
        var panel = (RuUIPanelDemoItemCells)game.UIManager.GetPanel(RuUIPanelDemoItemCells.Id)!;
        for (var i = 0; i < Plain.Length; i++) panel.Cells[i].FillData(Plain[i].ItemId, Plain[i].Num, 1, 0, true, false, false);
        panel.Cells[^1].RefreshNum(Plain[^1].ItemId, 3, 5);
        panel.CompareCells[0].FillData(0, RuItemBagType.EquipBox, 1);
        panel.CompareCells[1].FillData(1, RuItemBagType.Equip, 1);
        panel.CompareCells[2].FillData(2, RuItemBagType.Equip, 1);
        panel.NameCell?.FillData(1021, RuItemBagType.None, 1, false);
        RuUITools.AddTopbar(panel.GetPanelRoot()!, (RuUIPanelType)RuUIPanelDemoItemCells.Id,
            [RuShowCurrencyType.Gold, RuShowCurrencyType.AuctionGold, RuShowCurrencyType.Diamond, RuShowCurrencyType.BindDiamond], true, true, null, -1, -1);
        yield return null;
        yield return null;
        shown();
    }

    private static RuDataBag AddBag(KaGame game)
    {
        var bag = new RuDataBag();
        game.DataManager.AddData(bag);
        return bag;
    }

    private static void FillHero(RuDataPlayer player)
    {
        player.Name = "Demo Hero";
        // No peak level: peak levels only follow the last ordinary level.
        player.Level = Hero;
        player.Prof = RuCharJob.Monk;
        player.VipLevel = 3;
        player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        player.Gold = 125800;
        player.AcutionGold = 3200;
        player.Diamond = 980;
        player.BindDiamond = 45;
    }

    // Worn: a hood in the main preset. In the bag: a staff better than nothing worn, newly gained, and a blade the monk cannot wear.
    private static void FillBag(RuDataBag bag)
    {
        var hood = new RuNetstEquipsInfo { Bagindex = 0, Itemguid = 501, Tableid = 1011, Level = 10, AttrGroup = 2, FightPower = 80 };
        bag.Wear(0, RuEquipPart.EquipPart_Head, hood);
        bag.AddBagEquip(new RuNetstEquipsInfo { Bagindex = 1, Itemguid = 502, Tableid = 1001, Level = 20, AttrGroup = 1, FightPower = 150 });
        bag.AddBagEquip(new RuNetstEquipsInfo { Bagindex = 2, Itemguid = 503, Tableid = 1002, Level = 20, AttrGroup = 1, FightPower = 150 });
        bag.NewEquipGuid.Add(502);
    }
}

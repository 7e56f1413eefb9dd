/*
 * Builds the main screen with the bag and magic data and checks that the stone button's point is
 * redrawn by each event in Events. The test goes from nothing held, with no point, to a paid star,
 * which turns GetRedTips true, and then raises one event and expects the point.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Magic;
using Game.Framework;
using Game.Tests.Ui.Main;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Features.Magic;

/// <summary>The hub's stone button: its point follows the magic module's red mark on each event that can change it.</summary>
public sealed class MagicHubMarkTests
{
    public static TheoryData<string> Events => new() { "up", "passive", "pill", "illusion", "bag" };

    [Theory]
    [MemberData(nameof(Events))]
    public void Each_magic_event_and_the_bag_refresh_the_stone_point(string raised)
    {
        // The fixture loads just the tables named here: items, passives, remedies and illusions,
        // and the main and star tables of the four kinds.
        using var m = new MainFixture(tables:
        [
            RuCfgItem.Id, RuCfgMagicPassive.Id, RuCfgMagicRemedy.Id, RuCfgIllusion.Id,
            RuCfgMountMain.Id, RuCfgMountStar.Id, RuCfgTreasureMain.Id, RuCfgTreasureStar.Id,
            RuCfgWingMain.Id, RuCfgWingStar.Id, RuCfgWeaponMain.Id, RuCfgWeaponStar.Id,
        ]);
        var bag = m.F.Add(new RuDataBag());
        var magic = m.F.Add(new RuDataMagic());
        m.Player.Level = 99;
        // Modules are opened and the magic info applied before the screen is shown, so its first
        // draw already has them.
        m.SetAll(State.Open);
        RuMagicSamples.ApplyMagicInfo(); // every kind at its first star, nothing held
        var main = m.Show();
        Assert.False(magic.GetRedTips());
        Assert.False(main.ModuleButton("BtnStone")!.IsActiveMark);

        // Five of item 8301 are added straight to the material bag, which changes what GetRedTips
        // answers.
        bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 1, Itemguid = 8301, Tableid = 8301, Num = 5 });
        Assert.True(magic.GetRedTips()); // the mount's first star is paid for
        KaDataEvent e = raised switch
        {
            "up" => new RuDataMagic.EventUpMagic(),
            "passive" => new RuDataMagic.EventActivePassive(),
            "pill" => new RuDataMagic.EventUseDan(),
            "illusion" => new RuDataMagic.EventIllusionRedTips(),
            _ => new RuDataBag.EventRefreshBag(),
        };
        // The event goes out through the data object it belongs to: the bag's refresh through the
        // bag, the others through magic.
        if (e is RuDataBag.EventRefreshBag) bag.SendDataEvent(e);
        else magic.SendDataEvent(e);
        Assert.True(main.ModuleButton("BtnStone")!.IsActiveMark);
    }
}

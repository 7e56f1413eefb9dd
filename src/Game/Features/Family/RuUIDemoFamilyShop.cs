/*
 * Stages the family shop page by writing straight into the player, family and shop data instead of
 * feeding replies. The item atlas and all the data are set before ShowPanel, so the page opens on
 * a filled shop, and shown is called five frames later.
 */
using System.Collections;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Ui.Demos;

namespace Game.Features.Family;

/// <summary>
/// The family shop of a level-3 family: daily quotas and stocks as the server reports them, a row masked for the
/// family's level, contributions short and enough, and the sale countdowns.
/// </summary>
[RuUIDemo("FamilyShop", 730)]
public sealed class RuUIDemoFamilyShop : RuUIDemo
{
    public override string Description => "the family shop page in its frame: family goods with daily limits, a stock, the contribution two of them need and a sale countdown, and the hero's contribution";
    public override string Keys => "Escape closes the family window, as the frame's close does";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        // Loaded ahead of the page, whose goods cells take their icons from this atlas.
        game.UIManager.LoadResidentAtlas(RuUIDemoItemCells.ItemAtlas);
        var player = Data<RuDataPlayer>();
        (player.PlayerGUID, player.Level, player.FamilyId, player.Prof) = (1, 35, 7, RuCharJob.Monk);
        var family = Data<RuDataFamily>();
        (family.FamilyInfor.Level, family.FamilyInfor.Contribution, family.FamilyInfor.GoldDragonMoney) = (3, 250, 860);
        var shop = Data<RuDataShop>();
        // Replaces the family shop's whole entry; each row is keyed by its own GoodsId, so a new
        // row needs the same number in both places.
        shop.ShopDic[RuShopShowType.Family] = new()
        {
            [1] = new GoodsInfo { GoodsId = 1, QuotaNum = 7, StockNum = -1 },
            [2] = new GoodsInfo { GoodsId = 2, QuotaNum = 3, StockNum = -1 },
            [3] = new GoodsInfo { GoodsId = 3, QuotaNum = -1, StockNum = 42 },
            [6] = new GoodsInfo { GoodsId = 6, QuotaNum = 2, StockNum = 5 },
            [8] = new GoodsInfo { GoodsId = 8, QuotaNum = 5, StockNum = 10 },
        };
        // Stamps the goods as refreshed now, on the real-time clock and not the game's server
        // time.
        shop.LastFamilyRefreshTime = Engine.Time.RealtimeSinceStartup;
        yield return ShowPanel(RuUIPanelType.UIPanelFamilyShop, null);
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }
}

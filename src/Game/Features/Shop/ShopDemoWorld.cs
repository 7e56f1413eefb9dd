using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Shop;

/// <summary>What the shop and charge demonstrations stand on: the item icons, a level-30 monk and the bag and shop modules.</summary>
internal static class ShopDemoWorld
{
    private const int ItemAtlas = 800203;

    public static RuDataPlayer Prepare(KaGame game, int vipLevel, long diamonds)
    {
        game.UIManager.LoadResidentAtlas(ItemAtlas);
        var player = RuUIDemo.Data<RuDataPlayer>();
        (player.Level, player.Prof, player.VipLevel, player.Diamond) = (30, RuCharJob.Monk, vipLevel, diamonds);
        player.ServerOpenTime = KaTime.ServerToday.AddDays(-2);
        RuUIDemo.Data<RuDataBag>();
        RuUIDemo.Data<RuDataShop>();
        return player;
    }
}

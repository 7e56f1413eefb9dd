/*
 * Stages the turntable panel for a demonstration. The hero's spin state and the recent winners are
 * put into the player and chat data before the panel opens, and five frames pass before the caller
 * is told it is shown.
 */
using System.Collections;
using Game.Features.Chat;
using Game.Ui.Demos;
using Item = Game.Features.Chat.PK_SC_AnnouncementQueue.AnnouncementItemVo;

namespace Game.Features.Shop;

/// <summary>The turntable of a hero on the third spin, with three recent winners.</summary>
[RuUIDemo("Turntable", 882)]
public sealed class RuUIDemoTurntable : RuUIDemo
{
    private const int LuckyDiamondRow = 7;

    public override string Description => "the lucky-diamond turntable on its third spin: the plate's eight amounts, the price and three recent winners newest first";
    public override string Keys => "Escape closes it unless the plate turns";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        var player = ShopDemoWorld.Prepare(game, 2, 1280);
        player.LuckyDiamondId = 2;
        var chat = Data<RuDataChat>();
        // The winners enter through the chat data's own receive method, as a server reply would,
        // and share one row id; nothing is set on the panel directly.
        chat.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_AnnouncementQueue
        {
            AnnouncementItemList = [new Item(LuckyDiamondRow, 11, "Mingyue_300"), new Item(LuckyDiamondRow, 12, "Lanfeng_120"), new Item(LuckyDiamondRow, 13, "Qingfeng_600")],
        }));
        yield return ShowDirectly(RuUIPanelType.UIPanelTurntable, null);
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }
}

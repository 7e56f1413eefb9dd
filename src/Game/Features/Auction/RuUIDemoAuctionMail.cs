/*
 * Feeds the mail module five auction mails shaped like server replies, sets a returnable sum and
 * opens the collect panel on its goods tab. The mails and the sum are set before the panel shows,
 * because the panel fills its tabs from the modules as it opens. The run then waits five frames
 * and calls shown.
 */
using System.Collections;
using Game.Features.Mail;
using Game.Ui.Demos;

namespace Game.Features.Auction;

/// <summary>The auction mail panel on its goods tab: bought and returned goods from templates, and two money notices.</summary>
[RuUIDemo("AuctionMail", 620)]
public sealed class RuUIDemoAuctionMail : RuUIDemo
{
    // The game's clock, which a demonstration fixes, not the machine's.
    private static long Now => KaTime.ConvertToServerTimeStamp();
    /// <summary>
    /// ItemId 0 means no attachment, which is what sorts a mail into the money tab, so three of
    /// these land on the goods tab and two on the money tab. Ago is in seconds before Now; 2 *
    /// 86400 is two days.
    /// </summary>
    private static readonly (long Id, string Content, int ItemId, int Num, int Level, long Ago)[] Mails =
    [
        (8001, "#UIAuctMail_Bought#$1001-1_1200-0$", 1001, 1, 30, 600),
        (8002, "#UIAuctMail_Returned#$35-1$", 35, 5, 1, 3 * 3600),
        (8003, "#UIAuctMail_Bought#$1002-1_860-0$", 1002, 1, 24, 2 * 86400),
        (8004, "Your sale of Secret Stone II is over.", 0, 0, 0, 3600),
        (8005, "#UIAuctMail_Sold#$36-1_300-0$", 0, 0, 0, 86400),
    ];

    public override string Description => "the auction mail panel's goods tab with bought and returned goods, their cells and countdowns, and two money notices";
    public override string Keys => "Page Up and Page Down page its tabs, Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        // Item icons are drawn for a profession.
        Data<Core.Player.RuDataPlayer>().Prof = Config.RuCharJob.Monk;
        var mail = Data<RuDataEmail>();
        Data<RuDataAuctioneer>().GetMoneyInfo.BackMoney = 1500;
        foreach (var (id, content, itemId, num, level, ago) in Mails)
            mail.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_ReadMail
            {
                MailID = id, Content = content, SendTime = Now - ago,
                AppendixInfoList = itemId == 0 ? [] : [new(0, itemId, num, level, 1, 0, 0, 0)],
            }));
        yield return RuUIDemoMail.ItemAtlasLoaded();
        yield return ShowPanel(RuUIPanelType.UIPanelAuctGet, null);
        // The panel opens on its money tab, so the goods tab is checked by hand.
        if (KaUIWidgetContainer.FindWidget<KaUIToggle>("Tab1", Panel<RuUIPanelAuctGet>(RuUIPanelType.UIPanelAuctGet).GetPanelRoot()) is { } goods) goods.IsCheck = true;
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }
}

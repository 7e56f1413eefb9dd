/*
 * Follows ids from the social tables to the rows they name, on the packaged content. One
 * LinkReport gathers the results: for a source table it hands over the rows, and the callback
 * states which id of which column belongs to which target table. AssertWhole at the end gives the
 * verdict, so a table to be checked has to be added before it.
 */
using Game.Config;
using Game.Tests.Config.Links;

namespace Game.Tests.Config.Social;

/// <summary>The ids the shop, gift, family and helper tables name outside their item records have their rows.</summary>
public sealed class SocialTableLinkTests : PackagedContent
{
    [Fact]
    public void EveryIdTheseTablesNameHasItsRow()
    {
        var report = new LinkReport(Cfg);
        const int items = RuCfgItem.Id;
        // A pack's own id is an item id too, so the row itself is the link.
        report.Rows<RuCfgPreferentialShopTab>(RuCfgPreferentialShop.Id, (row, at) => at.To(items, "id", row.Id));
        report.Rows<RuCfgPreciousHuntTab>(RuCfgPreciousHunt.Id, (row, at) =>
        {
            at.To(items, "id", row.Id);
            at.To(RuCfgNpc.Id, "NPC", row.NPCList);
            at.To(RuCfgWorldMap.Id, "map", row.WorldMapId);
        });
        report.Rows<RuCfgLotteryTab>(RuCfgLottery.Id, (row, at) =>
        {
            at.To(items, "needTicketID", row.NeedTicketID);
            // The target ids may be a single number, as above, or a list, as here.
            at.To(items, "ShowItem", row.PreviewItemList);
        });
        report.Rows<RuCfgWelfareTab>(RuCfgWelfare.Id, (row, at) => at.To(items, "rechargeItemID", row.TicketId));
        // Fetched once for the callback below, which needs the gift's type and not just its
        // existence.
        var gifts = Table<RuCfgGiftBag>(RuCfgGiftBag.Id);
        report.Rows<RuCfgGroupPurchaseTab>(RuCfgGroupPurchase.Id, (row, at) =>
        {
            at.To(RuCfgGiftBag.Id, "Reward", row.GiftBagId);
            // A gift id without a row gives a null type, so it fails this check too.
            at.Agrees("Reward", row.GiftBagId!.All(id => gifts.TryGetTab(id)?.GiftType == RuGiftBagType.GroupPurchase), "a gift is not a group purchase");
            // NeedPeople sets the number of boxes. Three entries need at least three gifts, three
            // closed sprites and three opened ones; extra ones do no harm.
            at.Agrees("conditionNumber", row.GiftBagId!.Count >= row.NeedPeople!.Count && row.CloseBoxName!.Count >= row.NeedPeople.Count
                && row.OpenedBoxName!.Count >= row.NeedPeople.Count, "fewer gifts or box sprites than boxes");
        });
        report.Rows<RuCfgFamilyBossTab>(RuCfgFamilyBoss.Id, (row, at) => at.To(RuCfgMonster.Id, "monsterId", row.MonsterId));
        report.Rows<RuCfgFamilyDonationTab>(RuCfgFamilyDonate.Id, (row, at) => at.To(items, "materialID", row.MaterialId));
        report.Rows<RuCfgAssisterTab>(RuCfgAssister.Id, (row, at) => at.To(RuCfgGameModule.Id, "gameModuleId", row.GameModuleId));
        // Must stay last, after the tables have been gone through.
        report.AssertWhole();
    }
}

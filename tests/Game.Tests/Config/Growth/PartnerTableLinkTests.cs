/*
 * Checks that the ids in the packaged partner and atronach tables lead to rows in the item, skill,
 * passive and point tables. Both facts work alike: a LinkReport takes a callback per table, the
 * callback states which table each column points into, and AssertWhole closes the report. ItemsOf
 * flattens material costs to item ids, and Points handles the conditions and connections that
 * birth and kismet points share.
 */
using Game.Config;
using Game.Tests.Config.Links;

namespace Game.Tests.Config.Growth;

/// <summary>The items, skills, passives and points that the packaged partner and atronach tables name have their rows.</summary>
public sealed class PartnerTableLinkTests : PackagedContent
{
    private const int Items = RuCfgItem.Id;

    /// <summary>
    /// Takes several cost lists at once; a single cost is passed as a list of one. An empty cost
    /// cell is read as null, so nulls are dropped before the item id is taken.
    /// </summary>
    private static IEnumerable<int> ItemsOf(params IEnumerable<RuMaterialWrapper?>[] costs) =>
        costs.SelectMany(list => list).Where(cost => cost is not null).Select(cost => cost!.ItemId);

    /// <summary>Conditions name points by kind; links name a birth point by kind 1 and a kismet point by any other.</summary>
    private static void Points(LinkReport.Row at, IEnumerable<AtronachCostWrapper> conditions, IEnumerable<RuMaterialWrapper> links)
    {
        foreach (var condition in conditions)
            at.To(condition.CostType == RuAtronachKismet.Birth ? RuCfgAtronachBirth.Id : RuCfgAtronachKismet.Id, "designateNumber", condition.Id);
        // A link borrows the material type: ItemId holds the kind of point and Num its id. ItemId
        // 1 with Num 12 means birth point 12, and ItemId 2 with Num 12 means kismet point 12.
        foreach (var link in links)
            at.To(link.ItemId == 1 ? RuCfgAtronachBirth.Id : RuCfgAtronachKismet.Id, "nextConnectPoint", link.Num);
    }

    [Fact]
    public void EveryIdThePartnerTablesNameHasItsRow()
    {
        var report = new LinkReport(Cfg);
        // Needed for the ownership check below, which reads the skill's partner and not only its
        // presence.
        var skills = Table<RuCfgPartnerSkill>(RuCfgPartnerSkill.Id);
        report.Rows<RuCfgPartnerMainTab>(RuCfgPartnerMain.Id, (row, at) => at.To(RuCfgSkillNew.Id, "skills", row.GeneralSkill));
        report.Rows<RuCfgPartnerLevelItemTab>(RuCfgPartnerLevelItem.Id, (row, at) => at.To(Items, "id", row.Id));
        report.Rows<RuCfgPartnerLevelTab>(RuCfgPartnerLevel.Id, (row, at) => at.To(RuCfgPartnerLevel.Id, "nextId", row.NextLevelID));
        report.Rows<RuCfgPartnerRealmTab>(RuCfgPartnerRealm.Id, (row, at) =>
        {
            at.To(Items, "material", ItemsOf([row.MaterialInfo], row.RebirthMaterial));
            at.To(RuCfgPartnerSkill.Id, "openSkill", row.OpendSkillID);
            // A 0 means that the realm opens no skill and passes. Otherwise the skill must belong
            // to the same partner; a skill without a row gives null here and fails as well.
            at.Agrees("openSkill", row.OpendSkillID == 0 || skills.TryGetTab(row.OpendSkillID)?.PartnerId == row.PartnerId,
                "the skill is another partner's");
            // Next-row ids point back into their own table, here and for levels, skills and stars.
            at.To(RuCfgPartnerRealm.Id, "nextId", row.NextLevelID);
        });
        report.Rows<RuCfgPartnerSkillTab>(RuCfgPartnerSkill.Id, (row, at) =>
        {
            at.To(RuCfgSkillNew.Id, "mainSkillid", row.MainSkillId);
            at.To(RuCfgPassiveSkill.Id, "PassiveSkillId", row.PassiveSkillId);
            at.To(RuCfgPartnerSkill.Id, "nextId", row.NextLevelID);
        });
        report.Rows<RuCfgPartnerStarTab>(RuCfgPartnerStar.Id, (row, at) =>
        {
            at.To(Items, "material", ItemsOf([row.MaterialInfo]));
            at.To(RuCfgPassiveSkill.Id, "upgradeSkill", row.PassiveSkillId);
            at.To(RuCfgPartnerStar.Id, "nextId", row.NextLevelID);
        });
        report.AssertWhole();
    }

    [Fact]
    public void EveryIdTheAtronachTablesNameHasItsRow()
    {
        var report = new LinkReport(Cfg);
        report.Rows<RuCfgAtronachTab>(RuCfgAtronach.Id, (row, at) => at.To(RuCfgAtronach.Id, "designateAtronach", row.MaxLevelCondition));
        report.Rows<RuCfgAtronachBirthTab>(RuCfgAtronachBirth.Id, (row, at) => Points(at, row.TypeMaterial, row.ConnectWrapper));
        report.Rows<RuCfgAtronachBirthNumberTab>(RuCfgAtronachBirthNumber.Id, (row, at) =>
        {
            at.To(Items, "material", ItemsOf([row.LevelUpMaterial]));
            at.To(RuCfgAtronachBirthNumber.Id, "nextId", row.NextId);
        });
        report.Rows<RuCfgAtronachKismetTab>(RuCfgAtronachKismet.Id, (row, at) =>
        {
            // An activation cost and a change cost may each be absent; ItemsOf leaves out the null
            // ones.
            at.To(Items, "material", ItemsOf([row.ActiveMaterial, row.ChangeMaterial]));
            // The passive depends on the profession, so the row is asked once for each of the four
            // and all the answers are checked under one column name.
            at.To(RuCfgPassiveSkill.Id, "passive", new[] { RuCharJob.Monk, RuCharJob.Soldier, RuCharJob.Mage, RuCharJob.Shooter }
                .Select(row.GetDefaultSkillID));
            Points(at, row.TypeMaterial, row.ConnectWrapper);
        });
        // Comes after the last Rows call, so the result takes in all four atronach tables visited
        // above.
        report.AssertWhole();
    }
}

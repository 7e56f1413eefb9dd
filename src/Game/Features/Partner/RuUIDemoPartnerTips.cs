using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Partner;

/// <summary>The star pop-up of the Fox Archer's rise to its third star.</summary>
[RuUIDemo("PartnerTips", 811)]
public sealed class RuUIDemoPartnerTips : RuUIDemo
{
    // It closes itself after 10 s: this is while it shows both stars.
    public override int Frame => 150;

    public override string Description => "the star-up pop-up of the Fox Archer's third star: before and after, its power and attribute rises and what the new star gives; it closes itself after 10 s";

    public override IEnumerator Run(Action shown)
    {
        yield return PartnersOfLevel30();
        var partners = Data<RuDataPartner>()!;
        var fox = partners.PartnerInfoDic[RuUIDemoPartnerBringUp.FoxArcher];
        yield return ShowDirectly(RuUIPanelType.UIPanelPartnerTips, new RuDataPartner.TipsInfo(fox, fox.FightPower - 360, RuPartnerTips.StarUp, ""));
        for (var i = 0; i < 10; i++) yield return null;
        shown();
    }

    /// <summary>The town of the level-30 hero with its partner list and some realm material in the bag.</summary>
    public static IEnumerator PartnersOfLevel30()
    {
        // The town holds the model views' camera templates.
        yield return new RuUIDemoTown().Run(() => { });
        var partners = Data<RuDataPartner>()!;
        partners.OnDataReceive(RuUIDemoPartner.Sample());
        Data<RuDataBag>()?.AddBagItem(RuItemBagType.Material,
            new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = 2008, Num = 5, Bagindex = 0 });
        Data<RuDataPlayer>()?.SendDataEvent(new RuDataPlayer.EventSpecialValueChange());
    }
}

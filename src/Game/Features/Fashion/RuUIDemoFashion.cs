using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Fashion;

/// <summary>
/// The fashion panel on the cloth tab over the town: a worn weapon and cloth fed through the module's own fashion
/// list, a second cloth selected and previewed on the hero, and its star-up window open.
/// </summary>
[RuUIDemo("Fashion", 870)]
public sealed class RuUIDemoFashion : RuUIDemo
{
    public const int WornWeapon = 101, WornCloth = 102, PreviewedCloth = 105, IvoryLace = 8505, EmberThread = 8506, StormShard = 8507;
    private const float ModelWait = 3f;

    public override string Description => "the fashion panel on the cloth tab from a sample fashion list: a worn weapon and cloth, a second cloth previewed on the hero with its attributes, and its star-up window open";
    public override string Keys => "Page Up and Page Down switch the weapon and cloth tabs; Escape closes the topmost of its windows, then the bag group";

    public override IEnumerator Run(Action shown)
    {
        // The town holds the model view's camera template.
        yield return new RuUIDemoTown().Run(() => { });
        var player = Data<RuDataPlayer>();
        player.Level = 30;
        player.VipLevel = 2;
        RuBagSamples.Apply(RuItemBagType.Material, (IvoryLace, 12), (EmberThread, 6), (StormShard, 10));
        Data<RuDataFashion>().OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_GetFashionInfos
        {
            FashionInfoList =
            [
                new(WornWeapon, 2, PK_SC_GetFashionInfos.FashionInfo.Worn), new(WornCloth, 1, PK_SC_GetFashionInfos.FashionInfo.Worn),
                new(PreviewedCloth, 2, 0),
            ],
        }));
        var ui = UIManager;
        yield return ShowBagGroup(RuUIPanelBagGroup.BagGroupType.Fashion, RuUIPanelType.UIPanelFashion);
        var panel = (RuUIPanelFashion)ui.GetPanel((int)RuUIPanelType.UIPanelFashion)!;
        if (panel.Cells(RuFashionType.Cloth).FirstOrDefault(c => c.FashionInfo?.FashionID == PreviewedCloth)?.Button is { } cell) RuHotKeys.Press(cell);
        if (panel.MaterialRow.LevelFashionBtn is { } upgrade) RuHotKeys.Press(upgrade);
        for (var waited = 0f; panel.HeroView is not { IsHeroPrepare: true } && waited < ModelWait; waited += Engine.Time.UnscaledDeltaTime)
            yield return null;
        for (var i = 0; i < 10; i++) yield return null;
        shown();
    }
}

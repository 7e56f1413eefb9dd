using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;

namespace Game.Ui.Demos;

/// <summary>The rename panel for a hero named Aria who holds one rename card.</summary>
[RuUIDemo("ChangeName", 120)]
public sealed class RuUIDemoChangeName : RuUIDemo
{
    private const int RenameCard = 132;

    public override string Description => "the rename panel: a hero holding one rename card";

    public override IEnumerator Run(Action shown)
    {
        var game = KaGame.Instance;
        var data = game.DataManager;
        // Item icons are drawn per profession: a hero without one would show the card without its icon.
        if (Data<RuDataPlayer>() is { } player)
        {
            player.Name = "Aria";
            player.Prof = RuCharJob.Monk;
        }
        if (Data<RuDataBag>() is not { } bag) data.AddData(bag = new RuDataBag());
        bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = RenameCard, Num = 1 });
        yield return ShowDirectly(RuUIPanelType.UIPanelChangeName, RuUIPanelChangeName.ChangeNameType.Role);
        yield return null;
        yield return null;
        shown();
    }
}

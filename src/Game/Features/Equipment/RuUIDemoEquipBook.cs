using System.Collections;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Equipment;

/// <summary>The equipment book of a level-30 shooter: three entries collected at different grades, two bag pieces that can go in.</summary>
[RuUIDemo("EquipBook", 800)]
public sealed class RuUIDemoEquipBook : RuUIDemo
{
    private const int S = 1, A = 2, B = 3;

    public override string Description => "the equipment book of a level-30 shooter on its purple-part tab: three entries collected at different grades, the tab marks and the plus marks of entries that a bag piece can fill, one book's attribute rows and the collect stage";
    public override string Keys => "the wheel scrolls the books, Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var player = Data<RuDataPlayer>();
        player.Level = 30;
        player.Prof = RuCharJob.Shooter;
        var bag = Data<RuDataBag>();
        if (bag.GetBagEquip(0, RuItemBagType.Equip) is null)
        {
            bag.AddBagEquip(new RuNetstEquipsInfo(0, 8800, 5402, 1, 30, S, 0, -1, 300));
            bag.AddBagEquip(new RuNetstEquipsInfo(1, 8801, 5403, 1, 30, A, 0, -1, 250));
        }
        var book = Data<RuDataEquipBook>();
        book.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_ReqEquipBookInfos
        {
            EquipInfoList = [new(5401, S), new(5404, B), new(1021, A), new(1004, A)],
        }));
        // The book opens from the hub behind its module's unlock; the demonstration opens the panel itself.
        yield return ShowDirectly(RuUIPanelType.UIPanelEquipBook, null);
        for (int i = 0; i < 3; i++) yield return null;
        shown();
    }
}

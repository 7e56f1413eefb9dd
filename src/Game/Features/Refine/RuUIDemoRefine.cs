/*
 * Stages a re-roll in the refine panel from start to finish without a server. It runs the town
 * demo first, sets up the player and two worn pieces with materials, opens the panel through its
 * bag group and clicks the panel's operate button from code. A made-up re-roll reply then goes to
 * the re-roll data module. The frames waited between these steps let the panel react before the
 * next one.
 */
using System.Collections;
using Engine.Ui;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Refine;

/// <summary>
/// The refine panel of a level-50 shooter wearing an orange jade ring and a purple bow: the ring chosen, its re-roll
/// page opened on the first row and a re-roll answered with three candidates.
/// </summary>
[RuUIDemo("Refine", 691)]
public sealed class RuUIDemoRefine : RuUIDemo
{
    private const short Ring = 31, Bow = 32;

    public override string Description => "the refine panel on a worn orange ring, its re-roll page showing three candidates after a re-roll";
    public override string Keys => "Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        // The town holds the model view's camera template.
        yield return new RuUIDemoTown().Run(() => { });
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var player = Data<RuDataPlayer>();
        player.Level = 50;
        player.Prof = RuCharJob.Shooter;
        player.Gold = 80000;
        player.SetGameModuleState(RuGameModule.Refine, RuDataPlayer.GameModuleOpenState.Open);
        var bag = Data<RuDataBag>();
        // The ring's slot tells whether the demo already ran on this data: when slot 31 of the
        // equip box is filled, both pieces and both material stacks are skipped, so a second run
        // adds nothing twice.
        if (bag.GetBagEquip(Ring, RuItemBagType.EquipBox) is null)
        {
            bag.Wear(0, RuEquipPart.EquipPart_RingLeft, Piece(Ring, 1021, (13, 22), (1, 18), (19, 35), (3, 40), (13, 6), (15, 4)));
            bag.Wear(0, RuEquipPart.EquipPart_MainWeapon, Piece(Bow, 1004, (19, 30), (1, 20), (3, 25), (5, 28), (13, 5), (17, 9)));
            bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 60, Itemguid = 9960, Tableid = 7001, Num = 30 });
            bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 61, Itemguid = 9961, Tableid = 7003, Num = 1 });
        }
        var succinct = Data<RuDataSucciuct>();
        yield return ShowBagGroup(RuUIPanelBagGroup.BagGroupType.Refine, RuUIPanelType.UIPanelRefine);
        for (var i = 0; i < 3; i++) yield return null;
        // A panel, node or button that is not found skips the click, and the demo goes on without
        // an error.
        if (UIManager.GetPanel((int)RuUIPanelType.UIPanelRefine)?.GetPanelRoot() is { } root
            && KaUIFind.Node("BtnOperate", KaUIFind.Child("RightContent", root))?.GetComponent<UiButton>() is IUiEventHandler operate)
            operate.OnClick();
        yield return null;
        // Three type and value pairs are the candidates; they are sent only after the click and
        // one more frame.
        succinct.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_SucciuctEquip { EquipAttrs = [new(19, 44), new(3, 31), new(5, 27)] }));
        for (var i = 0; i < 3; i++) yield return null;
        shown();
    }

    /// <summary>
    /// The guid follows from the slot, so slot 31 gives 7131. Six rows plus the four trailing nulls
    /// make ten attribute entries, of which the refine panel's row rules look at the first six.
    /// </summary>
    private static RuNetstEquipsInfo Piece(short index, int equipId, params (int Type, int Value)[] rows) =>
        new(index, 7100 + index, equipId, 1, 40, 1, 1, -1, 600)
        {
            Attrs = [.. rows.Select(r => new RuNetstEquipAttr((sbyte)r.Type, r.Value)), null, null, null, null],
        };
}

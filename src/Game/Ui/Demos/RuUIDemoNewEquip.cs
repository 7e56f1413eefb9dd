using System.Collections;
using Game.Core.Bag;

namespace Game.Ui.Demos;

/// <summary>
/// The town as the Town demonstration starts it, then a bag inventory and a gained piece stronger than the bare
/// part it fits, both through the bag module's own message handling: the hub offers the piece in its tip.
/// </summary>
[RuUIDemo("NewEquip", 523)]
public sealed class RuUIDemoNewEquip : RuUIDemo
{
    private const sbyte FullUpdate = 1, ChangeUpdate = 0;
    private const int StrongStaff = 1001;

    private static readonly RuNetstEquipsInfo[] Inventory =
    [
        new(0, 4000, 1011, 1, 10, 1, 0, 0, 20), new(1, 4001, 1021, 1, 12, 1, 0, 0, 30), new(2, 4002, 1012, 1, 10, 1, 0, 0, 20),
    ];

    // The town loads before the new staff is offered.
    public override int Frame => 160;

    public override string Description => "the town as `Town` starts it, then a bag inventory and a stronger staff gained through the bag module's own messages, offered in the hub's new-equipment tip";

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        var bag = Data<RuDataBag>();
        bag.OnDataReceive(EquipsInfo(FullUpdate, Inventory));
        yield return null;
        bag.OnDataReceive(EquipsInfo(ChangeUpdate, [new RuNetstEquipsInfo(3, 4003, StrongStaff, 1, 25, 1, 0, 0, 400)]));
        // The hub holds the tip a few frames before it slides in.
        for (int frame = 0; frame < 30; frame++) yield return null;
        shown();
    }

    private static PK_SC_BagEquipsInfo EquipsInfo(sbyte updateType, RuNetstEquipsInfo[] pieces) => KaSucceededReply.Read<PK_SC_BagEquipsInfo>(w =>
    {
        w.Sbyte((sbyte)RuItemBagType.Equip);
        w.Sbyte(updateType);
        w.List(pieces);
    });
}

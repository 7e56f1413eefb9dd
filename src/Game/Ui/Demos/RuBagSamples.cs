using Game.Core.Bag;

namespace Game.Ui.Demos;

/// <summary>Sample bags for the demonstrations, read from wire bodies and handed to the bag's own reply handling.</summary>
public static class RuBagSamples
{
    /// <summary>The whole content of one stack bag, one slot per stack.</summary>
    public static void Apply(RuItemBagType bagType, params (int ItemId, int Num)[] stacks)
    {
        var slots = stacks.Select((s, i) => new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = (short)i, Itemguid = 1 + i, Tableid = s.ItemId, Num = s.Num }).ToArray();
        var reply = RuUIDemoReplies.Written<PK_SC_BagItemsInfo>(w =>
        {
            w.Sbyte((sbyte)bagType);
            w.Sbyte(1);
            w.List(slots);
        });
        KaGameServices.Data<RuDataBag>()?.OnDataReceive(reply);
    }
}

namespace Game.Features.Refine;

/// <summary>The values an attribute refine reached, one per refine done, and whether the server replaced the row.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_RefineEquip)]
[KaWireRecord]
public sealed partial class PK_SC_RefineEquip() : KaNetReply(RuNetMsgType.SC_RefineEquip)
{
    public sbyte IsRepleace { get; set; }
    public EquipRefineAttr[] AttrValues { get; set; } = [];
    public int AttrValuesLen => AttrValues.Length;

    [KaWireRecord]
    public sealed partial class EquipRefineAttr : RuNetBase
    {
        public EquipRefineAttr() { }

        public EquipRefineAttr(int value) => Value = value;

        public int Value { get; set; }
    }
}

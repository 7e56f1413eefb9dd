using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.Features.Refine;

/// <summary>The three candidates drawn for an attribute row; they are on the wire whatever the result.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SucciuctEquip)]
public sealed class PK_SC_SucciuctEquip() : KaNetReply(RuNetMsgType.SC_SucciuctEquip)
{
    public const int CandidateCount = 3;

    public EquipSucciuctAttr[] EquipAttrs { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        EquipAttrs = wire.Records(EquipAttrs, CandidateCount);
    }

    public sealed class EquipSucciuctAttr : RuNetBase
    {
        public EquipSucciuctAttr() { }

        public EquipSucciuctAttr(sbyte enumindex, int value)
        {
            Enumindex = enumindex;
            Value = value;
        }

        public sbyte Enumindex { get; set; }
        public int Value { get; set; }

        public override void Serialize(KaWire wire)
        {
            Enumindex = wire.Sbyte(Enumindex);
            Value = wire.Int(Value);
        }
    }
}

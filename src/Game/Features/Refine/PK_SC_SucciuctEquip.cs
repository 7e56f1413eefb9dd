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

    /// <summary>One candidate, an attribute slot like those the equipment carries.</summary>
    public sealed class EquipSucciuctAttr : RuNetstEquipAttr
    {
        public EquipSucciuctAttr() { }

        public EquipSucciuctAttr(sbyte enumindex, int value) : base(enumindex, value) { }
    }
}

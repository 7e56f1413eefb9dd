namespace Game.Features.Refine;

/// <summary>The three candidates drawn for an attribute row; they are on the wire whatever the result.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_SucciuctEquip)]
[KaWireRecord]
public sealed partial class PK_SC_SucciuctEquip() : KaNetReply(RuNetMsgType.SC_SucciuctEquip)
{
    public const int CandidateCount = 3;

    [KaWireCount(nameof(CandidateCount))]
    public EquipSucciuctAttr[] EquipAttrs { get; set; } = [];

    /// <summary>One candidate, an attribute slot like those the equipment carries.</summary>
    public sealed class EquipSucciuctAttr : RuNetstEquipAttr
    {
        public EquipSucciuctAttr() { }

        public EquipSucciuctAttr(sbyte enumindex, int value) : base(enumindex, value) { }
    }
}

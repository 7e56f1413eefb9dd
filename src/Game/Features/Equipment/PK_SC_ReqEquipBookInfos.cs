namespace Game.Features.Equipment;

/// <summary>Every collected equipment id of the book, with the attribute group handed in for it.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqEquipBookInfos)]
[KaWireRecord]
public sealed partial class PK_SC_ReqEquipBookInfos() : KaNetReply(RuNetMsgType.SC_ReqEquipBookInfos)
{
    public EquipInfo[] EquipInfoList { get; set; } = [];

    public int EquipInfoListLen => EquipInfoList.Length;

    [KaWireRecord(Constructor = true)]
    public sealed partial class EquipInfo : RuNetBase
    {
        public EquipInfo() { }

        public int EquipId { get; set; }
        public int AttrId { get; set; }
    }
}

namespace Game.Features.Equipment;

/// <summary>The set activity's state: its id (−1 for none), the time left, the two reward flags and the pieces collected.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqEquipSetActivity)]
[KaWireRecord]
public sealed partial class PK_SC_ReqEquipSetActivity() : KaNetReply(RuNetMsgType.SC_ReqEquipSetActivity)
{
    public short IsGetReward { get; set; }
    public int EquipSetActivityId { get; set; }
    /// <summary>Seconds left of the time limit; 0 or less once it has run out.</summary>
    public long LeftTime { get; set; }
    public short IsGetLimit { get; set; }
    public equipIdList[] EquipIdList { get; set; } = [];

    public int EquipIdListLen => EquipIdList.Length;

    /// <summary>One collected piece, by equipment table id.</summary>
    [KaWireRecord]
    public sealed partial class equipIdList : RuNetBase
    {
        public equipIdList() { }

        public equipIdList(int equipId) => EquipId = equipId;

        public int EquipId { get; set; }
    }
}

namespace Game.Features.Equipment;

/// <summary>The set activity's state: its id (−1 for none), the time left, the two reward flags and the pieces collected.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ReqEquipSetActivity)]
public sealed class PK_SC_ReqEquipSetActivity() : KaNetReply(RuNetMsgType.SC_ReqEquipSetActivity)
{
    public short IsGetReward { get; set; }
    public int EquipSetActivityId { get; set; }
    /// <summary>Seconds left of the time limit; 0 or less once it has run out.</summary>
    public long LeftTime { get; set; }
    public short IsGetLimit { get; set; }
    public equipIdList[] EquipIdList { get; set; } = [];

    public int EquipIdListLen => EquipIdList.Length;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        IsGetReward = wire.Short(IsGetReward);
        EquipSetActivityId = wire.Int(EquipSetActivityId);
        LeftTime = wire.Long(LeftTime);
        IsGetLimit = wire.Short(IsGetLimit);
        EquipIdList = wire.List(EquipIdList);
    }

    /// <summary>One collected piece, by equipment table id.</summary>
    public sealed class equipIdList : RuNetBase
    {
        public equipIdList() { }

        public equipIdList(int equipId) => EquipId = equipId;

        public int EquipId { get; set; }

        public override void Serialize(KaWire wire) => EquipId = wire.Int(EquipId);
    }
}

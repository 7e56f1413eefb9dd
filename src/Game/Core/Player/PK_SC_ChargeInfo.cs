/*
 * Models a server reply, registered under SC_ChargeInfo, as a snapshot that other classes can read
 * but not set, with one nested record per recharge row.
 */
namespace Game.Core.Player;

/// <summary>The VIP level, the charge total and the recharge rows already bought once.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_ChargeInfo)]
[KaWireRecord]
public sealed partial class PK_SC_ChargeInfo : KaNetReply
{
    public PK_SC_ChargeInfo() : base(RuNetMsgType.SC_ChargeInfo) { }

    public int VipLevel { get; private set; }
    public int ChargeTotal { get; private set; }
    public NotFirstChargeInfo[] NotFirstChargeList { get; private set; } = [];
    /// <summary>
    /// Computed from the array on each read, so the two cannot disagree: three rows give 3, the
    /// initial empty array 0.
    /// </summary>
    public int NotFirstChargeListLen => NotFirstChargeList.Length;

    [KaWireRecord]
    public sealed partial class NotFirstChargeInfo : RuNetBase
    {
        public NotFirstChargeInfo() { }

        public NotFirstChargeInfo(int notFirstChargeId) => NotFirstChargeId = notFirstChargeId;

        public int NotFirstChargeId { get; private set; }
    }
}

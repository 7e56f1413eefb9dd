using Game.Framework.Net;
using Game.Framework.Net.Records;

namespace Game.Features.Shop;

/// <summary>The quota and stock of every goods of the family shop.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_FamilyStoreInfo)]
public sealed class PK_SC_FamilyStoreInfo : KaNetReply
{
    public PK_SC_FamilyStoreInfo() : base(RuNetMsgType.SC_FamilyStoreInfo) { }

    public StoreItemInfoVo[] StoreItemInfoList { get; private set; } = [];
    public int StoreItemInfoListLen => StoreItemInfoList.Length;

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        StoreItemInfoList = wire.List(StoreItemInfoList);
    }

    public sealed class StoreItemInfoVo : RuNetBase
    {
        public int StoreItemId { get; private set; }
        public int QuotaNum { get; private set; }
        public int StockNum { get; private set; }

        public override void Serialize(KaWire wire)
        {
            StoreItemId = wire.Int(StoreItemId);
            QuotaNum = wire.Int(QuotaNum);
            StockNum = wire.Int(StockNum);
        }
    }
}

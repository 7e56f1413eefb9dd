namespace Game.Features.Auction;

/// <summary>One batch of a search: always five item ids, padded with zeros, and no count.</summary>
public sealed class PK_CS_RequestAucList : KaNetPacket
{
    public const int BatchSize = 5;

    public PK_CS_RequestAucList() : base(RuNetMsgType.CS_RequestAucList) { }

    public int Requesttype;
    public int RequestSubtype;
    public int RequrestIdx;
    public int MaxPrice;
    public int TargetLevel;
    public int TargetQuality;
    public int RoleType;
    public int IsLastRequest;
    public GoodsVo[] GoodsIdList = [];

    public override void Serialize(KaWire wire)
    {
        Requesttype = wire.Int(Requesttype);
        RequestSubtype = wire.Int(RequestSubtype);
        RequrestIdx = wire.Int(RequrestIdx);
        MaxPrice = wire.Int(MaxPrice);
        TargetLevel = wire.Int(TargetLevel);
        TargetQuality = wire.Sbyte(TargetQuality);
        RoleType = wire.Sbyte(RoleType);
        IsLastRequest = wire.Int(IsLastRequest);
        GoodsIdList = wire.Records(GoodsIdList, BatchSize);
    }

    public sealed class GoodsVo : RuNetBase
    {
        public GoodsVo() { }

        public GoodsVo(int goodsId) => GoodsID = goodsId;

        /// <summary>An item id, or 0 for an empty slot.</summary>
        public int GoodsID { get; set; }

        public override void Serialize(KaWire wire) => GoodsID = wire.Int(GoodsID);
    }
}

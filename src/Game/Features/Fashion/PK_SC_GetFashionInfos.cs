namespace Game.Features.Fashion;

/// <summary>The hero's owned fashions with their stars and which are worn; the logic server sends it unasked.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetFashionInfos)]
public sealed class PK_SC_GetFashionInfos : KaNetReply
{
    public PK_SC_GetFashionInfos() : base(RuNetMsgType.SC_GetFashionInfos) { }

    public int FashionInfoListLen { get; private set; }
    public FashionInfo[] FashionInfoList { get; set; } = [];

    public override void Serialize(KaWire wire)
    {
        base.Serialize(wire);
        FashionInfoList = wire.List(FashionInfoList);
        FashionInfoListLen = FashionInfoList.Length;
    }

    /// <summary>An owned fashion; <see cref="FashionState"/> 1 is worn, any other value owned only.</summary>
    public sealed class FashionInfo : RuNetBase
    {
        public const sbyte Worn = 1;

        public FashionInfo() { }

        public FashionInfo(int fashionId, int starLevel, sbyte fashionState)
        {
            FashionID = fashionId;
            StarLevel = starLevel;
            FashionState = fashionState;
        }

        public int FashionID { get; set; }
        public int StarLevel { get; set; }
        public sbyte FashionState { get; set; }

        public override void Serialize(KaWire wire)
        {
            FashionID = wire.Int(FashionID);
            StarLevel = wire.Int(StarLevel);
            FashionState = wire.Sbyte(FashionState);
        }
    }
}

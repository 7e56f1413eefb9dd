namespace Game.Features.Fashion;

/// <summary>The hero's owned fashions with their stars and which are worn; the logic server sends it unasked.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_GetFashionInfos)]
[KaWireRecord]
public sealed partial class PK_SC_GetFashionInfos : KaNetReply
{
    public PK_SC_GetFashionInfos() : base(RuNetMsgType.SC_GetFashionInfos) { }

    [KaWireLengthOf(nameof(FashionInfoList))]
    public int FashionInfoListLen { get; private set; }
    public FashionInfo[] FashionInfoList { get; set; } = [];

    /// <summary>An owned fashion; <see cref="FashionState"/> 1 is worn, any other value owned only.</summary>
    [KaWireRecord(Constructor = true)]
    public sealed partial class FashionInfo : RuNetBase
    {
        public const sbyte Worn = 1;

        public FashionInfo() { }

        public int FashionID { get; set; }
        public int StarLevel { get; set; }
        public sbyte FashionState { get; set; }
    }
}

namespace Game.Core.Player;

/// <summary>Takes every payout of a fund that the level allows.</summary>
[KaWireRecord]
public sealed partial class PK_CS_OneKeyGetFundReward : KaNetPacket
{
    public PK_CS_OneKeyGetFundReward() : base(RuNetMsgType.CS_OneKeyGetFundReward) { }

    public int FundType { get; set; }
}

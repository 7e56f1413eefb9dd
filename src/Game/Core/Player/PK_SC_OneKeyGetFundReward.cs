namespace Game.Core.Player;

/// <summary>Whether the fund payouts were taken.</summary>
[KaNetMsgPortal(RuNetMsgType.SC_OneKeyGetFundReward)]
public sealed class PK_SC_OneKeyGetFundReward : KaNetReply
{
    public PK_SC_OneKeyGetFundReward() : base(RuNetMsgType.SC_OneKeyGetFundReward) { }
}

namespace Game.Core.Player;

// The lucky-diamond turntable, the gold exchange and gift codes: the server does the work, the module reports it.
public sealed partial class RuDataPlayer
{
    /// <summary>The spin of that row exists and the hero's diamonds pay for it.</summary>
    public bool IsLuckyDiamondEnough(int id) =>
        Table<RuCfgLuckyDiamond>()?.TryGetTab(id) is { } row && Diamond >= row.Consume;

    /// <summary>The next spin exists and is affordable.</summary>
    public bool IsLuckyDiamondEnable() => LuckyDiamondId < SpinCount() && IsLuckyDiamondEnough(LuckyDiamondId + 1);

    public bool IsLuckyDiamondDone() => LuckyDiamondId >= SpinCount();

    private static int SpinCount() => Table<RuCfgLuckyDiamond>()?.GetTabCount() ?? 0;

    private void OnLuckyDiamond(PK_SC_LuckyDiamond reply)
    {
        LuckyDiamondId = reply.Id;
        SendDataEvent(new EventLuckyDiamond { DiamondNum = reply.DiamondNum });
    }

    private void OnGoldExchange(PK_SC_GoldExchange reply) => SendDataEvent(new EventGoldExchangeSuccess
    {
        MoneyType = reply.DecType == 0 ? RuShowCurrencyType.AuctionGold : RuShowCurrencyType.Gold,
        MoneyNum = reply.DecNum,
    });
}

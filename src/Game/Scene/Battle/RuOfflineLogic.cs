using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages;
using Game.Framework.Net.Records;

namespace Game.Scene.Battle;

/// <summary>
/// What an offline battle hears back in place of the logic server: a reported win is settled with the stars the
/// room rated and the drops the hero picked up, so the result panels follow as they would online. Everything else
/// stays unanswered.
/// </summary>
public static class RuOfflineLogic
{
    /// <summary>Outside the bag: the award's index holds the item id.</summary>
    private const sbyte AwardOutsideBag = -1;

    public static KaNetPacket? Reply(KaNetPacket sent) => sent switch
    {
        PK_CS_BattleSettlement settlement => Settle(settlement),
        _ => null,
    };

    private static PK_SC_BattleSettlement Settle(PK_CS_BattleSettlement settlement)
    {
        var drops = KaGame.Instance.DataManager.TryGetData<RuDataBattle>((int)RuDataType.Battle)?.Battle?.DropInfos;
        var awards = drops?.Select(d => new RuNetstAwardBagItemVo(AwardOutsideBag, d.Key, d.Value)).ToArray() ?? [];
        return new PK_SC_BattleSettlement(RuPKResultCode.Success, settlement.BattleResult, settlement.BattleStar, awards);
    }
}

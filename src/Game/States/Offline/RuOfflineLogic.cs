using Game.Features.Dungeon;
using Game.Features.Equipment;
using Game.Features.Shop;
using Game.Core.Player;
using Game.Scene.Battle.Messages;
using Game.Scene.Battle;

namespace Game.States.Offline;

/// <summary>
/// What an offline battle hears back in place of the logic server: a reported win is settled with the stars the
/// room rated, the drops the hero picked up and the rewards the story map, trial map or tower floor shows, a reward box gives a purse of silver, and leaving the battle goes
/// back to the town, so the result panels and the way home follow as they would online; the equipment set activity
/// asked for is the table's first, nothing collected yet; a shop kind asked for stocks every goods its table lists,
/// none limited; a free relive is granted as the server grants it, its count going up by one (the diamond one needs diamonds
/// the server holds). Everything else stays unanswered.
/// </summary>
public static class RuOfflineLogic
{
    /// <summary>Outside the bag: the award's index holds the item id.</summary>
    private const sbyte AwardOutsideBag = -1;
    private const short SilverItemId = 2001;
    private const int BoxSilver = 100;
    private const byte PlainEntry = 1;
    private const long SetActivitySeconds = 7 * 24 * 3600;

    public static KaNetPacket? Reply(KaNetPacket sent) => sent switch
    {
        PK_CS_BattleSettlement settlement => Settle(settlement),
        PK_CS_OpenBattleBox => Answer<PK_SC_OpenBattleBox>(wire =>
        {
            wire.Sbyte(AwardOutsideBag);
            wire.Short(SilverItemId);
            wire.Int(BoxSilver);
        }),
        PK_CS_BattleLeave => Answer<PK_SC_EnterTown>(wire => wire.Byte(PlainEntry)),
        PK_CS_BattleRelive { ReliveMode: (sbyte)RuBattleBase.RuReliveMode.FreeTime } => FreeRelive(),
        PK_CS_ReqEquipSetActivity => SetActivity(),
        PK_CS_StoreInfo ask => StoreInfo(ask.StoreType),
        _ => null,
    };

    private static PK_SC_BattleSettlement Settle(PK_CS_BattleSettlement settlement)
    {
        var battle = KaGameServices.Data<RuDataBattle>()?.Battle;
        var awards = new Dictionary<int, int>(battle?.DropInfos ?? new Dictionary<int, int>());
        if (settlement.BattleResult == (sbyte)RuBattleResult.PlayerWin)
            foreach (var item in MapAwards(battle)) awards[item.ItemId] = awards.GetValueOrDefault(item.ItemId) + item.Num;
        var list = awards.Select(a => new RuNetstAwardBagItemVo(AwardOutsideBag, a.Key, a.Value)).ToArray();
        return new PK_SC_BattleSettlement(RuPKResultCode.Success, settlement.BattleResult, settlement.BattleStar, list);
    }

    /// <summary>What the story map, the trial map or the tower floor shows the hero's profession it gives: experience, silver and items.</summary>
    private static IReadOnlyList<RuItemWrapper> MapAwards(RuBattleBase? battle)
    {
        var job = KaGameServices.Data<RuDataPlayer>()?.Prof ?? RuCharJob.None;
        if (battle?.DungeonType == RuDungeonType.SanskritTower)
        {
            int floorId = KaGameServices.Data<RuDataBattleCenter>()?.BattleConfigID ?? 0;
            return KaGameServices.Table<RuCfgTowerMap>()?.TryGetTab(floorId)?.GetReward(job, 0) ?? [];
        }
        if (battle?.DungeonType == RuDungeonType.LiLian)
        {
            int trialId = KaGameServices.Data<RuDataBattleCenter>()?.LiLianMapId ?? 0;
            return KaGameServices.Table<RuCfgActiveMap>()?.TryGetTab(trialId)?.ShowItems ?? [];
        }
        int mapId = KaGameServices.Data<RuDataDungeon>()?.CurDungeonId ?? 0;
        return KaGameServices.Table<RuCfgStoryMap>()?.TryGetTab(mapId)?.ShowAwardsInfo.GetValueOrDefault(job) ?? [];
    }

    private static PK_SC_BattleRelive FreeRelive()
    {
        int taken = KaGameServices.Data<RuDataBattle>()?.Battle?.FreeReliveTimes ?? 0;
        return Answer<PK_SC_BattleRelive>(wire =>
        {
            wire.Sbyte((sbyte)RuBattleBase.RuReliveMode.FreeTime);
            wire.Int(taken + 1);
        });
    }

    private static PK_SC_ReqEquipSetActivity? SetActivity()
    {
        var table = KaGameServices.Table<RuCfgEquipSetActivity>();
        if (table is null || table.GetTabKeys().DefaultIfEmpty(0).Min() is not (> 0 and var first)) return null;
        return Answer<PK_SC_ReqEquipSetActivity>(wire =>
        {
            wire.Short(0);
            wire.Int(first);
            wire.Long(SetActivitySeconds);
            wire.Short(0);
            wire.List<PK_SC_ReqEquipSetActivity.equipIdList>([]);
        });
    }

    // No daily or lifetime quota and no stock limit: -1 each.
    private static PK_SC_StoreInfo StoreInfo(RuShopShowType kind)
    {
        var table = KaGameServices.Table<RuCfgShop>();
        PK_SC_StoreInfo.StoreItemInfoVo[] goods = table is null ? [] :
            [.. table.GetTabKeys().Where(id => table.TryGetTab(id)?.ShopType == kind).Select(id => new PK_SC_StoreInfo.StoreItemInfoVo(id, -1, -1, -1))];
        return Answer<PK_SC_StoreInfo>(wire =>
        {
            wire.Sbyte((sbyte)kind);
            wire.List(goods);
        });
    }

    private static T Answer<T>(Action<KaWire> body) where T : KaNetReply, new() => KaSucceededReply.Read<T>(body);
}

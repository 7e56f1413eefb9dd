/*
 * Plays a trial battle to its settlement without a server, once won and once lost, and compares
 * the awards in the offline reply with the rewards the map's table row shows.
 */
using Game.Config;
using Game.Framework;
using Game.Scene.Battle.Messages;
using Game.States.Offline;
using Game.Tests.Scene.Battle;

namespace Game.Tests.States.Offline;

/// <summary>The offline answer to a finished battle, on the packaged tables: a win pays what its map's table shows.</summary>
public sealed class OfflineSettlementTests : LocalBattleRoad
{
    [Theory]
    [InlineData((sbyte)RuBattleResult.PlayerWin, true)]
    [InlineData((sbyte)RuBattleResult.PlayerLost, false)]
    public void A_won_trial_pays_its_trial_maps_rewards_and_a_lost_one_nothing(sbyte result, bool paid)
    {
        KaGame.Instance.NetManager.PlayerId = HeroGuid;
        Center.LiLianMapId = RuBattleRun.TrialMapId;
        EnterBattle(RuDungeonType.LiLian, RuBattleRun.TrialMapId);
        var shown = KaGameServices.Table<RuCfgActiveMap>()!.GetTab(RuBattleRun.TrialMapId)!.ShowItems!;
        // All is true of an empty list, so without this check the won case could pass with no
        // reward compared.
        Assert.NotEmpty(shown);

        var settled = (PK_SC_BattleSettlement)RuOfflineLogic.Reply(new PK_CS_BattleSettlement { BattleResult = result, BattleStar = 3 })!;

        var awards = settled.AwardItemList.Select(a => (a.BagIndex, a.ItemNum)).ToList();
        Assert.Equal(paid, shown.All(item => awards.Contains((item.ItemId, item.Num))));
        Assert.Equal(paid, awards.Count > 0);
        LeaveBattle();
        // The net manager hangs on a static instance, so the hero's id is put back to 0 and does
        // not stay set after the test.
        KaGame.Instance.NetManager.PlayerId = 0;
    }
}

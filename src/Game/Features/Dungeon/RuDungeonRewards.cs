using Game.Core.Player;

namespace Game.Features.Dungeon;

/// <summary>The reward-button reasons of the dungeons' star boxes and the battle centre's joining reward.</summary>
public sealed class RuDungeonRewards : IRuRewardReasons
{
    public IEnumerable<RuRewardReason> Reasons =>
    [
        new(140, false, _ => KaGameServices.Data<RuDataDungeon>()?.IsCanReceiptBox == true,
            _ => KaGame.Instance.DataManager.Operate<RuDataDungeon>(new RuDataDungeon.OpShowDungeonBoxs())),
        new(180, false, _ => KaGameServices.Data<RuDataBattleCenter>()?.JoinRewardInfo.IsCanGetReward() == true,
            _ => RuUITools.ShowPanel(RuUIPanelType.UIPanelPvp, null)),
    ];
}

/*
 * Seeds the hero, the purse, the card and the used entries of two map kinds, then opens the trial
 * map selection. The entries are written straight into RuDataBattleCenter instead of going through
 * a server reply, and all of it is in place before the panel opens.
 */
using System.Collections;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Activities;

/// <summary>The trial maps of a level-42 hero with a silver card and one gold entry used.</summary>
[RuUIDemo("TrialMaps", 840)]
public sealed class RuUIDemoTrialMaps : RuUIDemo
{
    public override string Description => "the trial maps of a level-42 hero with a silver card: four kinds on their second band, one more entry each, one gold entry used";
    public override string Keys => "a click on a kind opens its info window to fight or sweep; Escape closes the topmost window";

    public override IEnumerator Run(Action shown)
    {
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var player = Data<RuDataPlayer>();
        (player.Name, player.Level, player.Prof) = ("Hero", 42, RuCharJob.Monk);
        (player.Gold, player.Diamond) = (86_400, 500);
        player.CurWelfareType = (RuGiftBagType)6;
        var center = Data<RuDataBattleCenter>();
        // Gold gets used entries and Gem explicit zeros; the other kinds are left as the data
        // holds them.
        center.LiLianEnterTimes[RuActiveMapType.Gold] = [1, 1];
        center.LiLianEnterTimes[RuActiveMapType.Gem] = [0, 0];
        yield return RuActivityDemo.Open(RuUIPanelType.UIPanelLiLianSelect, null, 3);
        shown();
    }
}

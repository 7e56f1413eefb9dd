/*
 * Seeds the player, module states and activity data, then opens the daily activities window
 * through RuActivityDemo.Open and calls shown when that step has ended. The data goes in before
 * the window opens, so the window finds it there.
 */
using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Activities;

/// <summary>The daily activities of a level-40 hero with every module open, some done today, 45 points and the first box taken.</summary>
[RuUIDemo("Activities", 841)]
public sealed class RuUIDemoActivities : RuUIDemo
{
    public override string Description => "the activities window of a level-40 hero on its daily tab, rows with their times and points left first (the finished row, flagged, comes last, below the fold), 45 points with the first box taken and the second to claim";
    public override string Keys => "Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        var player = Data<RuDataPlayer>();
        (player.Level, player.Prof) = (40, RuCharJob.Monk);
        var rows = Table<RuCfgActivities>();
        // GameModuleId 0 means the activity needs no module, as in DoActivity, so those rows are
        // skipped; a missing table gives an empty loop.
        foreach (int id in rows?.GetTabKeys() ?? [])
            if (rows?.TryGetTab(id) is { GameModuleId: > 0 } row) player.SetGameModuleState((RuGameModule)row.GameModuleId, RuDataPlayer.GameModuleOpenState.Open);
        var activities = Data<RuDataActivities>();
        activities.ActivityDatas[RuActivityType.Lilian] = 2;
        activities.ActivityDatas[RuActivityType.TuiTu] = 2;
        activities.ActivityDatas[RuActivityType.SingleSecret] = 1;
        // Box ids start at 1, so this is the first box, the one on node Box0.
        activities.OwnedAwardList.Add(1);
        yield return RuActivityDemo.Open(RuUIPanelType.UIPanelActivities, null, 4);
        shown();
    }
}

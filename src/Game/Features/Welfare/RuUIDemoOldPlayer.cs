/*
 * Stages the returning player's panel over the town demo: a made-up reply fills the award module
 * first, because the panel builds its rows from that module's list when shown.
 */
using System.Collections;
using Game.Features.Activities;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Welfare;

/// <summary>The returning player's rewards over the town: one taken, one to take, two still short of their target.</summary>
[RuUIDemo("OldPlayer", 853)]
public sealed class RuUIDemoOldPlayer : RuUIDemo
{
    /// <summary>
    /// Progress is 3 throughout, so an untaken row's look depends on its table target: up to 3
    /// enables the button, above 3 shows red.
    /// </summary>
    private static readonly (int Id, int Progress, sbyte Done)[] Entries = [(1, 3, 1), (2, 3, 0), (3, 3, 0), (4, 3, 0)];

    public override string Description =>
        "the returning player's rewards over the town: the welcome gift taken, three days logged in ready to take, and two rows short of their target in red";
    public override string Keys => "Escape closes it";

    public override IEnumerator Run(Action shown)
    {
        // The empty callback keeps the town from reporting shown before the panel is up.
        yield return new RuUIDemoTown().Run(() => { });
        yield return Mail.RuUIDemoMail.ItemAtlasLoaded();
        Data<RuDataAward>().OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_ReqOldPlayerInfo
        {
            OldPlayerRewardInfoList = [.. Entries.Select(e => new PK_SC_ReqOldPlayerInfo.OldPlayerRewardInfo { Id = e.Id, Progress = e.Progress, IsDone = e.Done })],
        }));
        Data<RuDataPlayer>().SetGameModuleState(RuGameModule.OldPlayer, RuDataPlayer.GameModuleOpenState.Open);
        // A null command leaves the panel's first-entry flag false, so closing it opens no
        // follow-up reward panel.
        yield return ShowPanel(RuUIPanelType.UIPanelOldPlayer, null);
        for (var i = 0; i < 5; i++) yield return null;
        shown();
    }
}

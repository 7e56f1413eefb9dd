using System.Collections;
using Game.Features.Activities;
using Game.Features.Dungeon;
using Game.Ui.Demos;

namespace Game.Features.Pvp;

/// <summary>
/// The PvP entrance over the offline town: single combat exempt from its hours by the server, so open; the frozen
/// field counting down to its evening; and a season standing as the server's record gives it.
/// </summary>
[RuUIDemo("Pvp", 760)]
public sealed class RuUIDemoPvp : RuUIDemo
{
    private const int Frames = 20;

    public override string Description => "the PvP entrance over the town: single combat open with its tries, the frozen field counting down to its hours, and the season standing";
    public override string Keys => "Escape cancels a match still in its ready phase, then closes the panel";

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        var game = KaGame.Instance;
        Data<RuDataActivities>()?.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_SetActivityTime
        {
            DungeonType = (short)RuDungeonType.ArenaOnline, TimeState = 1,
        }));
        Data<RuDataBattleCenter>()?.OnDataReceive(RuUIDemoReplies.AsReceived(Season()));
        game.UIManager.Show((int)RuUIPanelType.UIPanelPvp, null);
        for (var i = 0; i < Frames; i++) yield return null;
        // The opened arena's alert is answered "later", as a player looking at the entrance would.
        game.UIManager.Hide((int)RuUIPanelType.UIPanelActivityAlert);
        yield return null;
        shown();
    }

    private static PK_SC_PvpInfo Season() => new()
    {
        AllPKNum = 42, WinPKNum = 27, KillNum = 88, Rank = 118, Integration = 1460, LastFightingSeason = 3, CurrentSeason = 3, LeftTime = 12,
        EachPvpInfoList = [new PK_SC_PvpInfo.eachPvpInfo((sbyte)RuDungeonType.PVP1V1, 3)],
    };
}

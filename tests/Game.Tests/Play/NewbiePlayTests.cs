/*
 * Plays the newbie script headless until the log shows the Notice state, then checks the order of
 * the logged events and the two marks left behind, a player setting and a record file.
 */
using Game.Framework;
using Game.Framework.Resources;
using Game.Scene.Battle;
using Game.States;
using Game.Tests.Net;

namespace Game.Tests.Play;

/// <summary>The first run on a machine, played by the committed input script the desktop plays.</summary>
[Collection(NetGuidCollection.Name)]
public sealed class NewbiePlayTests
{
    [Fact]
    public void The_newbie_script_wins_the_first_runs_battle_then_the_notice_follows_and_both_marks_are_kept()
    {
        using var run = new DesktopRun("newbie-play.txt");
        Assert.True(run.PlayUntil(() => run.LineOf("Game state: Notice") >= 0, maxFrames: 6000), "the newbie battle never ended");

        int won = run.LineOf("set Battle finish PlayerWin");
        int over = run.LineOf("Game message: " + RuBattleNewbie.NewbieBattleOverMessage);
        // The notice is searched for from the over message onwards; a missing message gives -1,
        // which fails over > won before that search runs.
        Assert.True(won >= 0 && over > won && run.LineOf("Game state: Notice", over) > over);
        Assert.True(run.LineOf("Game state: Newbie") < won);
        Assert.True(KaPlayerSetting.GetBool(RuFsmStateNewbie.IsPlayNewbieKey, false));
        Assert.True(KaVersionManager.Instance.HasNewbieRecordFile());
    }
}

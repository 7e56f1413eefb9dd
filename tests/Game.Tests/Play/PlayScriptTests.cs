using Game.Config;
using Game.Framework;
using Game.Framework.Resources;
using Game.Scene.Battle;
using Game.States;
using Game.Tests.Net;

namespace Game.Tests.Play;

/// <summary>The offline battles played by the committed input scripts that CI plays at the desktop.</summary>
[Collection(NetGuidCollection.Name)]
public sealed class PlayScriptTests
{
    [Fact]
    public void The_newbie_script_wins_the_first_runs_battle_then_the_notice_follows_and_both_marks_are_kept()
    {
        using var run = new DesktopRun("newbie-play.txt");
        Assert.True(run.PlayUntil(() => run.LineOf("Game state: Notice") >= 0, maxFrames: 6000), "the newbie battle never ended");

        int won = run.LineOf("set Battle finish PlayerWin");
        int over = run.LineOf("Game message: " + RuBattleNewbie.NewbieBattleOverMessage);
        Assert.True(won >= 0 && over > won && run.LineOf("Game state: Notice", over) > over);
        Assert.True(run.LineOf("Game state: Newbie") < won);
        Assert.True(KaPlayerSetting.GetBool(RuFsmStateNewbie.IsPlayNewbieKey, false));
        Assert.True(KaVersionManager.Instance.HasNewbieRecordFile());
    }

    [Theory]
    [InlineData("story-play.txt", RuDungeonType.TuiTu, 3200)]
    public void The_battles_script_wins_it(string script, RuDungeonType battle, int frames)
    {
        using var run = new DesktopRun(script, battle);
        Assert.True(run.PlayUntil(() => run.LineOf("set Battle finish PlayerWin") >= 0, frames), $"{script} did not win");
        // Its switch skips the newbie battle: the first battle made is its own, after the notice.
        Assert.True(run.LineOf("Create battle") > run.LineOf("Game state: Notice"));
    }
}

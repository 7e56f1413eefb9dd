using Game.Ui;
using Game.Features.Dungeon.Battle;
using Game.Features.Dungeon.Battle.Results;
using Game.Framework.Ui;
using Game.Scene.Battle;

namespace Game.Tests.Ui.Battle;

/// <summary>
/// A story dungeon's conditions as the room reports them, read by the fight strip, the fallen panel over it and the win
/// panel: a condition is met or not in all three alike, also when the report comes while the fallen panel stands.
/// </summary>
public sealed class ConditionStateTests
{
    private const int FallenContentFrames = 70;

    // Dungeon 1001 lists: defeat its leader, finish within its time, defeat every monster.
    [Theory]
    [InlineData(RuBattleCondRes.Finish, RuBattleCondRes.Finish, new[] { true, true, false })]
    [InlineData(RuBattleCondRes.Finish, RuBattleCondRes.Fail, new[] { true, false, false })]
    [InlineData(RuBattleCondRes.Processing, RuBattleCondRes.Finish, new[] { false, true, false })]
    [InlineData(RuBattleCondRes.Processing, RuBattleCondRes.Fail, new[] { false, false, false })]
    public void The_strip_the_fallen_panel_and_the_win_panel_read_one_state_of_each_condition(RuBattleCondRes killLeader, RuBattleCondRes inTime,
        bool[] met)
    {
        using var f = new FightSkillFixture();
        var battle = new RuBattleTuiTu();
        f.DataBattle.Battle = battle;
        var strip = Show<RuUIPanelFightTuitu>(f, RuUIPanelType.UIPanelFightTuitu, null);
        var fallen = Show<RuUIPanelFightRelive>(f, RuUIPanelType.UIPanelFightRelive, null);
        f.F.Host.Step(FallenContentFrames);
        Assert.True(fallen.IsContentShown);

        // The room's report comes while the fallen panel stands, as a time running out does.
        battle.RateCondType[RuBattleRateCondType.KillTarget] = new RuBattleTuiTu.RateRes { condRes = killLeader };
        battle.RateCondType[RuBattleRateCondType.Time] = new RuBattleTuiTu.RateRes { condRes = inTime };
        f.Send(new RuBattleBase.EventBattleRateCondChange());
        var win = Show<RuUIPanelFightResultWin>(f, RuUIPanelType.UIPanelFightResultWin, ResultFixture.Settlement(1, 3));

        Assert.Equal(met, strip.StarsLit);
        Assert.Equal(met, fallen.ConditionStarsLit);
        Assert.Equal(met, win.ConditionStarsLit);
        string[] colours = [.. met.Select((m, i) => m ? RuUITools.CondFinishColor : i == 1 ? RuUITools.CondFailColor : RuUITools.CondProcessingColor)];
        Assert.Equal(strip.ConditionTexts, fallen.ConditionTexts);
        Assert.Equal(strip.ConditionTexts, win.ConditionTexts);
        Assert.Equal(colours, strip.ConditionTexts.Select(t => t[..8]));
    }

    private static T Show<T>(FightSkillFixture f, RuUIPanelType type, object? cmd) where T : KaUIPanel
    {
        f.F.Game.UIManager.Show((int)type, cmd);
        f.F.StepUntil(() => f.F.Game.UIManager.IsShow((int)type));
        return (T)f.F.Game.UIManager.GetPanel((int)type)!;
    }
}

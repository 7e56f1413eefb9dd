/*
 * Runs the "TeamTips" demo and checks that pressing Return empties its queue of one live gather
 * call without logging an error.
 */
using Engine;
using Engine.Input;
using Game.Framework;
using Game.Framework.Ui;
using Game.Tests.Framework;
using Game.Tests.Ui.Demos;
using Game.Ui.Demos;
using Game.Ui.Tips;

namespace Game.Tests.Features.Team;

public sealed class TeamTipsDemoTests
{
    [Fact]
    public void Enter_on_the_demonstrations_gather_call_agrees_without_an_error_as_its_leader_is_one_of_the_team()
    {
        using var log = new LogCapture();
        using var run = new DemoRun("TeamTips");
        // As "--console" runs it, so the module's errors reach the log.
        GameObject.Find("Starter")!.GetComponent<KaStarter>()!.ShowConsole = true;
        run.Host.Step(RuUIDemoRegistry.Find("TeamTips")!.Frame);
        var tips = (RuUIPanelTips)KaGame.Instance.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips)!;
        // Exactly one live tip must be waiting here, or the empty queue below would prove nothing
        // about the key.
        Assert.True(Assert.Single(tips.TeamTipsQueue).IsAlive);

        // Steps follow both press and release, so the demo sees the key down and then up.
        run.Host.Input.Press(KeyCode.Return);
        run.Host.Step(2);
        run.Host.Input.Release(KeyCode.Return);
        run.Host.Step(2);
        Assert.Empty(tips.TeamTipsQueue);
        Assert.Empty(log.Errors);
    }
}

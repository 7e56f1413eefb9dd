/*
 * Takes the running game from the town to the login state by way of the disconnect panel. The test
 * loads the tables and the 2D root, registers a login data object, then reports a timeout to it
 * and waits for the panel. A scripted press on the panel's button starts the state changes.
 */
using Engine.Ui;
using Game.Framework;
using Game.Framework.Config;
using Game.Framework.Net;
using Game.Framework.Resources;
using Game.Framework.Ui;
using Game.Tests.Resources;
using Game.Ui;
using Game.Core.Login;

namespace Game.Tests.Login;

/// <summary>The shipped disconnect panel, opened by a loss in the town and left through its button.</summary>
public sealed class DisconnectPanelTests : GameFixture
{
    private const int Disconnect = (int)RuUIPanelType.UIPanelDisconnect;

    public override void Dispose()
    {
        // The flag is static and the test ends with it true, so it is cleared before another test
        // can see it.
        RuDataLogin.DirectEnterGame = false;
        base.Dispose();
    }

    [Fact]
    public void Leaving_through_the_panel_goes_through_the_system_state_to_login()
    {
        var ui = Game.UIManager;
        Game.CfgManager.Load(KaCfgManager.ResourceConfigId, null);
        StepUntil(() => Game.CfgManager.Result(KaCfgManager.ResourceConfigId) == KaResult.OK);
        // The town's map row, so that its scene opens.
        Game.CfgManager.Load((int)RuConfigType.MainMap, null);
        StepUntil(() => Game.CfgManager.Result((int)RuConfigType.MainMap) == KaResult.OK);
        var rooted = false;
        ui.Create2DRoot((_, result) => rooted = result == KaResult.OK);
        StepUntil(() => rooted);
        ui.LoadResidentAtlas(800200);
        var login = new RuDataLogin();
        Game.DataManager.AddData(login);
        Game.FsmManager.ChangeState(KaFsmStateType.System);
        Game.FsmManager.ChangeState(KaFsmStateType.Town);

        login.OnNetDisconnect(KaNetReason.Timeout);
        StepUntil(() => ui.IsShow(Disconnect) && !ui.IsShow(KaUIManager.PanelMaskId));
        Assert.True(RuDataLogin.DirectEnterGame);
        var button = ((RuUIPanelDisconnect)ui.GetPanel(Disconnect)!).BtnLeave!;

        var input = new ScriptedUiInput();
        UiSystem.Of(Host.World).Events.Input = input;
        input.Press(ui.GetUICamera()!.WorldToScreen(button.Position));
        Host.Step();
        // One step lies between press and release, so the UI sees the pointer down in one frame
        // and up in a later one.
        input.Release();
        StepUntil(() => Game.FsmManager.CurState == KaFsmStateType.Login);

        Assert.False(ui.IsShow(Disconnect));
        // The final state alone would not show the way taken; this line proves the town was left
        // for the system state.
        Assert.True(Log.Has("Change fsm state RuFsmStateTown to RuFsmStateSystem"));
        Assert.True(RuDataLogin.DirectEnterGame);
    }
}

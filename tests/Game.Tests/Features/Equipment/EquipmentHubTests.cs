/*
 * Feeds set-activity states to the activity record and checks how the main screen's button reacts.
 * The constructor adds the record and then opens every module, so the activity state alone decides
 * whether the button is visible. States arrive through State, both before the screen is shown and
 * while it is up.
 */
using Game.Config;
using Game.Features.Equipment;
using Game.Tests.Ui.Main;
using Game.Ui.Demos;
using Open = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Features.Equipment;

/// <summary>The main screen's set-activity button over every module open.</summary>
public sealed class EquipmentHubTests : IDisposable
{
    private readonly MainFixture _m = new(tables: [RuCfgEquipSetActivity.Id, RuCfgEquipSet.Id]);
    private readonly RuDataEquipSetActivity _activity;

    public EquipmentHubTests()
    {
        _activity = _m.F.Add(new RuDataEquipSetActivity());
        _m.SetAll(Open.Open);
    }

    public void Dispose() => _m.Dispose();

    /// <summary>
    /// Passes the reply through AsReceived and hands it straight to the record, so no connection is
    /// needed.
    /// </summary>
    private void State(int id) =>
        _activity.OnDataReceive(RuUIDemoReplies.AsReceived(new PK_SC_ReqEquipSetActivity { EquipSetActivityId = id, LeftTime = 100 }));

    [Fact]
    public void The_button_shows_marked_while_an_activity_runs_unopened_and_goes_once_the_server_says_there_is_none()
    {
        State(1);
        var main = _m.Show();
        var button = main.ModuleButton("BtnEquipSetActivity")!;
        Assert.True(button.Visible);
        Assert.True(button.IsShowMark);

        State(-1);
        // The screen is already up, so frames must run before the button reflects the new state.
        _m.F.Host.Step(2);
        Assert.False(button.Visible);
    }
}

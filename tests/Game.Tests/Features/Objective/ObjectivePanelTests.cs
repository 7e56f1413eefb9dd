/*
 * Opens the objective panel on its real asset and checks what it draws from RuDataObjective.
 * Reports go into the module, whose events make the open panel redraw, while the gate records the
 * requests sent back. A report must come before Show, so that the panel opens on a known
 * objective. The last test needs no panel and checks the slider's arithmetic directly.
 */
using Game.Config;
using Game.Features.Objective;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Objective;

/// <summary>The objective panel on its packaged asset and tables: objective 1 has thresholds 2, 4, 6, 8 and eight conditions.</summary>
public sealed class ObjectivePanelTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelObjectiveCondition;
    /// <summary>
    /// Condition ids in the order they are reported; a condition's index here is also its index in
    /// the panel's labels.
    /// </summary>
    private static readonly int[] ObjectiveOne = [1, 2, 3, 6, 7, 8, 9, 13];

    private readonly TipsFixture _f = new(true, [RuCfgObjective.Id, RuCfgObjectiveCondition.Id, RuCfgItem.Id, RuCfgGameModule.Id]);
    private readonly RuDataObjective _objective;
    private readonly LogicGate _gate;

    public ObjectivePanelTests()
    {
        // The profession selects the box rewards and the model, so the player has to exist before
        // a panel is shown.
        _f.Add(new RuDataPlayer { Prof = RuCharJob.Shooter });
        _objective = _f.Add(new RuDataObjective());
        _gate = new LogicGate(_f.Game.NetManager);
    }

    public void Dispose()
    {
        // The gate was built on the fixture's network manager, so it goes before the fixture does.
        _gate.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// The condition at index i gets progress i, and the first done of them are marked done.
    /// Report(1, 1, 5) therefore marks ids 1, 2, 3, 6 and 7.
    /// </summary>
    private void Report(int objective, int boxes, int done) => _objective.OnDataReceive(Read<PK_SC_objectiveCondition>(
        ObjectiveModuleTests.ReportBody(objective, boxes, [.. ObjectiveOne.Select((id, i) => (id, i, i < done ? 1 : 0))])));

    private RuUIPanelObjectiveCondition Show()
    {
        return _f.ShowPanel<RuUIPanelObjectiveCondition>(Panel);
    }

    private T Widget<T>(RuUIPanelObjectiveCondition panel, string name) where T : KaUIWidget => KaUIFind.Widget<T>(name, panel.GetPanelRoot())!;

    [Fact]
    public void Five_done_with_one_box_taken_draws_the_boxes_the_button_and_the_slider()
    {
        Report(1, 1, 0);
        var panel = Show();
        // Opening the panel asks the server for the state with 1442, even though a report is
        // already there.
        Assert.Equal(["1442"], _gate.Sent());
        // Five done reach the thresholds 2 and 4. One box is taken, so the second is ready and the
        // last two still name their thresholds.
        Report(1, 1, 5);

        Assert.Equal([true, false, false, false], panel.Boxes.Select(b => b.IsGet!.Visible));
        Assert.Equal(["Taken", "Ready", "6 done", "8 done"], panel.Boxes.Select(b => b.Progress!.Text));
        Assert.Equal([false, true, false, false], panel.Boxes.Select(b => b.Particle!.ActiveSelf));
        Assert.True(Widget<KaUIButton>(panel, "BtnGetReward").IsEnabled);
        Assert.Equal(0.621f, Widget<KaUISlider>(panel, "Slider").Value, 3);
        Assert.Equal("[0e8e08]Reached level 10", panel.ConditionLabels[0]!.Text);
        // Index 6 carries progress 6 against a goal of 1. The text shows the progress as received,
        // not cut down to the goal.
        Assert.Equal("Refine a weapon (6/1)", panel.ConditionLabels[6]!.Text);
        Assert.Equal(1004, panel.Boxes[0].Item!.ItemId); // the shooter's rewards
    }

    [Theory]
    [InlineData(1, RuCharJob.Mage, 290003)] // the first objective's plan, the mage's model
    [InlineData(1, RuCharJob.Shooter, 0)] // no model for a shooter
    [InlineData(2, RuCharJob.Shooter, 290004)] // the second objective's plan and its one model
    public void The_picture_area_takes_the_objectives_plan_and_the_model_of_its_row(int objective, RuCharJob job, int model)
    {
        // Set before Show, because the model is picked by profession and objective when the panel
        // is drawn.
        _f.Game.DataManager.Get<RuDataPlayer>()!.Prof = job;
        Report(objective, 0, 0);

        var panel = Show();

        Assert.Equal((objective == 1, objective == 2), (KaUIFind.Node("Plan1", panel.GetPanelRoot())!.ActiveSelf, KaUIFind.Node("Plan2", panel.GetPanelRoot())!.ActiveSelf));
        // A model id of 0 means that the view shows none.
        Assert.Equal(model, panel.ModelView!.ShownModelId);
    }

    [Fact]
    public void A_report_of_another_objective_is_not_drawn()
    {
        Report(1, 0, 0);
        var panel = Show();
        Report(1, 0, 0);
        // The panel was opened on objective 1. Had it drawn this report, the first condition would
        // be marked done and its label would read as reached.
        Report(2, 0, 3);
        Assert.Equal("Reach level 10 (0/10)", panel.ConditionLabels[0]!.Text);
        Assert.False(Widget<KaUIButton>(panel, "BtnGetReward").IsEnabled);
    }

    [Fact]
    public void A_box_is_reached_at_its_threshold_taken_by_the_button_and_redrawn_by_the_reply()
    {
        Report(1, 1, 0);
        var panel = Show();
        // Three done reach only the threshold 2, whose box is already taken, so the button stays
        // off.
        Report(1, 1, 3);
        var button = Widget<KaUIButton>(panel, "BtnGetReward");
        Assert.False(button.IsEnabled);

        Report(1, 1, 4);
        Assert.Equal(["Taken", "Ready", "6 done", "8 done"], panel.Boxes.Select(b => b.Progress!.Text));
        Assert.True(button.IsEnabled);
        // Sent empties the record as it reads it. This drops the request made on opening, so the
        // next read holds only the click's message.
        _gate.Sent();
        ((Engine.Ui.IUiEventHandler)button.CachedTransform.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        Assert.Equal(["1443"], _gate.Sent());

        // The reply in wire order: code, objective 1, two boxes taken. The second box turns to
        // taken from this message, without a new report.
        _objective.OnDataReceive(Read<PK_SC_GetobjectiveReward>(Body(b => { b.WriteShort(10001); b.WriteSbyte(1); b.WriteSbyte(2); })));
        Assert.Equal(["Taken", "Taken", "6 done", "8 done"], panel.Boxes.Select(b => b.Progress!.Text));
        Assert.False(button.IsEnabled);
    }

    [Theory]
    [InlineData(3, new string[0])]
    [InlineData(4, new[] { "1442" })]
    public void Closing_asks_for_the_state_again_once_every_box_is_taken(int boxes, string[] sent)
    {
        // All eight conditions are done in both cases, so only the number of boxes taken, three or
        // four, decides whether closing sends a request.
        Report(1, boxes, 8);
        var panel = Show();
        _gate.Sent();
        ((Engine.Ui.IUiEventHandler)Widget<KaUIButton>(panel, "BtnClose").CachedTransform.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        Assert.Equal(sent, _gate.Sent());
        // The panel is not gone at the moment of the click; the host has to step before it counts
        // as hidden.
        _f.Host.Step(2);
        Assert.False(_f.Game.UIManager.IsShow(Panel));
    }

    /// <summary>
    /// Five done lies between the thresholds 4 and 6 and gives 0.621; nine is past the last
    /// threshold and stays at 1. Equal thresholds leave a gap of zero between neighbours, where a
    /// plain interpolation would divide by zero, and an empty list gives 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 4, 6, 8 }, 0, 0f)]
    [InlineData(new[] { 2, 4, 6, 8 }, 5, 0.621f)]
    [InlineData(new[] { 2, 4, 6, 8 }, 8, 1f)]
    [InlineData(new[] { 2, 4, 6, 8 }, 9, 1f)]
    [InlineData(new[] { 3, 3, 3, 3 }, 3, 0.226f)]
    [InlineData(new[] { 0, 0, 0, 0 }, 0, 0.226f)]
    [InlineData(new int[0], 2, 0f)]
    public void The_slider_runs_through_the_thresholds_and_never_divides_by_nothing(int[] thresholds, int done, float value)
    {
        float slider = RuUIPanelObjectiveCondition.SliderValue(thresholds, done);
        // Checked on its own so that a division of zero by zero is reported as such and not as a
        // wrong position.
        Assert.False(float.IsNaN(slider));
        Assert.Equal(value, slider, 3);
    }
}

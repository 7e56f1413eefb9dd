/*
 * Plays guides through GuideRuntime frame by frame over the test panel. The constructor loads two
 * small tables, a test starts one guide by id with Start, steps the host and clicks either the
 * real control or the guide's copy of it. An unforced step listens on the real control
 * (SrcTransform), while a forced one shows a copy (CloneTransform) that passes input back. The
 * control is searched for only from the third frame, so extra controls and listeners go in after
 * ShowTestPanel and before further steps. Results are read from the runtime, the real control, the
 * recorded finish packets and the captured log.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Net;
using Game.Story;
using Game.Features.Activities;
using Game.Tests.Ui.Tips;
using Game.Ui;
using Game.Ui.Story;
using State = Game.Story.GuideRuntime.StepState;

namespace Game.Tests.Story;

/// <summary>A guide of two steps on the test panel's button, played over the packaged panels.</summary>
public sealed class GuideRuntimeTests : IDisposable
{
    /// <summary>
    /// Tabs separate the columns and \r\n the rows. guideSteps lists step ids joined by
    /// underscores, so guide 3 plays step 31 and then 32, and nextStep -1 leaves each guide without
    /// a successor. Guides 14, 15, 18, 19, 34 and 39 can share steps 11 and 12 because only their
    /// runtime type is checked.
    /// </summary>
    private static readonly string Guides = "id\tnewFunctionId\tguideSteps\tbackStepID\timportStepId\ttriggerNum\ttriggerCond1\ttriggerParam1\tskipType\tskipParam\tnextStep\r\n" +
        "1\t0\t11_12\t11\t12\t0\t0\t\t0\t\t-1\r\n" +
        "2\t0\t21\t21\t21\t0\t0\t\t0\t\t-1\r\n" +
        "3\t0\t31_32\t31\t32\t0\t0\t\t0\t\t-1\r\n" +
        "4\t0\t41_42_43_44_45_46_47\t41\t47\t0\t0\t\t0\t\t-1\r\n" +
        string.Concat(new[] { 14, 15, 18, 19, 34, 39 }.Select(id => $"{id}\t0\t11_12\t11\t12\t0\t0\t\t0\t\t-1\r\n")) +
        "5\t0\t51_52\t51\t52\t0\t0\t\t0\t\t-1\r\n" +
        "23\t0\t231_232\t231\t232\t0\t0\t\t0\t\t-1\r\n" +
        "60\t0\t61\t61\t61\t0\t0\t\t0\t\t-1\r\n" +
        "70\t0\t71\t71\t71\t0\t0\t\t0\t\t-1\r\n" +
        "80\t0\t81_82_83\t81\t83\t0\t0\t\t0\t\t-1\r\n" +
        "90\t0\t91\t91\t91\t0\t0\t\t0\t\t-1";

    private const string StepHeader = "id\tIsInTown\tIsForce\tpanelID\twidgetType\twidget\tarrawPos\tstoryCount\twidgetParent\teventWidget";

    /// <summary>
    /// The tests rest on the columns that differ. IsForce 1 (31, 41, 81, 231) makes the guide show
    /// a copy, step 51 is a town step with panel 0, and step 21 names a control that the search
    /// does not find. BtnBag, ToggleTimeLimit and BtnHold are put on the panel by AddControl, so a
    /// test of those guides must call it first.
    /// </summary>
    private static readonly string Steps = string.Join("\r\n", [StepHeader,
        $"11\t0\t0\t{RuUIPanelTest.Id}\tbutton\tBtnOk\t1\t0\troot\tBtnOk",
        $"12\t0\t0\t{RuUIPanelTest.Id}\tbutton\tBtnOk\t1\t0\troot\tBtnOk",
        $"21\t0\t0\t{RuUIPanelTest.Id}\tbutton\tBtnMissing\t1\t0\troot\tBtnMissing",
        $"31\t0\t1\t{RuUIPanelTest.Id}\tbutton\tBtnOk\t1\t0\troot\tBtnOk",
        $"32\t0\t0\t{RuUIPanelTest.Id}\tbutton\tBtnOk\t1\t0\troot\tBtnOk",
        $"41\t0\t1\t{RuUIPanelTest.Id}\tbutton\tBtnBag\t1\t0\troot\tBtnBag",
        .. Enumerable.Range(42, 6).Select(id => $"{id}\t0\t0\t{RuUIPanelTest.Id}\tbutton\tBtnOk\t1\t0\troot\tBtnOk"),
        $"51\t1\t0\t0\tbutton\tBtnOk\t1\t0\troot\tBtnOk",
        $"52\t0\t0\t{RuUIPanelTest.Id}\tbutton\tBtnOk\t1\t0\troot\tBtnOk",
        $"231\t0\t1\t{RuUIPanelTest.Id}\ttoggle\tToggleTimeLimit\t1\t0\troot\tToggleTimeLimit",
        $"232\t0\t0\t{RuUIPanelTest.Id}\tbutton\tBtnOk\t1\t0\troot\tBtnOk",
        $"61\t0\t0\t{EquipDetail}\tbutton\tBtnOk\t1\t0\troot\tBtnOk",
        $"71\t0\t0\t{EquipCompare}\tbutton\tBtnOk\t1\t0\troot\tBtnOk",
        $"81\t0\t1\t{RuUIPanelTest.Id}\tlistener\tBtnHold\t1\t0\troot\tBtnHold",
        $"82\t0\t0\t{RuUIPanelTest.Id}\tlistener\tBtnHold\t1\t0\troot\tBtnHold",
        $"83\t0\t0\t{RuUIPanelTest.Id}\tbutton\tBtnOk\t1\t0\troot\tBtnOk"]);

    /// <summary>
    /// A step written for one of these two panels may be searched in the other, so the tables and
    /// the panel test need both ids.
    /// </summary>
    private const int EquipDetail = 700018, EquipCompare = 700017;

    private readonly TipsFixture _f = new(tables: [RuCfgGuide.Id, RuCfgGuideStep.Id]);
    private readonly TownGuide _guide;

    private sealed class TownGuide : RuDataGuide
    {
        public readonly List<int> Sent = new();
        // Panels the test says are shown without loading them.
        public readonly HashSet<int> Shown = new();
        protected override bool IsShowGuide => true;
        /// <summary>
        /// Adds to the real answer instead of replacing it, so a panel that a test really opens
        /// still counts as shown.
        /// </summary>
        protected internal override bool IsPanelShown(int panelType) => Shown.Contains(panelType) || base.IsPanelShown(panelType);
        protected override KaFsmStateType GameState => KaFsmStateType.Town;
        /// <summary>
        /// Records the guide id in place of sending. The cast throws on any other packet type, so
        /// an unexpected message fails the test.
        /// </summary>
        protected override void Send(KaNetPacket msg) => Sent.Add(((PK_CS_FinishGuide)msg).GuideID);
    }

    public GuideRuntimeTests()
    {
        // Both tables are filled before the guide module is added and Init runs. SetGuideData(0,
        // 0) then begins with no guide marked finished.
        _f.Game.CfgManager.GetConfig<RuCfgGuide>(RuCfgGuide.Id)!.ParseDataFromCustomData(Guides);
        _f.Game.CfgManager.GetConfig<RuCfgGuideStep>(RuCfgGuideStep.Id)!.ParseDataFromCustomData(Steps);
        _f.Add(new RuDataPlayer()).PlayerGUID = 7;
        _guide = _f.Add(new TownGuide());
        _guide.SetGuideData(0, 0);
        _guide.Init();
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Hands the row straight to StartRuntime, so neither the chain search nor the trigger
    /// conditions have a say in which guide runs. The guide must still be running on return: one
    /// that ended inside StartRuntime would leave Runtime null.
    /// </summary>
    private GuideRuntime Start(int guideId)
    {
        _guide.StartRuntime(_f.Game.CfgManager.GetConfig<RuCfgGuide>(RuCfgGuide.Id)!.TryGetTab(guideId)!);
        return _guide.Runtime!;
    }

    /// <summary>
    /// Show alone does not promise a visible panel, so frames are stepped until IsShow says so. The
    /// tests can then look up controls in it.
    /// </summary>
    private void ShowTestPanel()
    {
        _f.Game.UIManager.Show(RuUIPanelTest.Id, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(RuUIPanelTest.Id));
    }

    /// <summary>
    /// The count of click actions is taken while the guide's own action is attached, so one fewer
    /// at the end proves that the guide removed it and left the others. The five frames between the
    /// clicks let the second step find the same button and attach again.
    /// </summary>
    [Fact]
    public void The_search_starts_on_the_third_frame_and_a_click_on_the_control_moves_on_then_finishes()
    {
        var runtime = Start(1);
        ShowTestPanel();
        Assert.Equal(State.PrePare, runtime.State);
        _f.Host.Step(2);
        Assert.Null(runtime.SrcTransform);
        _f.Host.Step(2);
        Assert.Equal(State.Showing, runtime.State);
        var button = runtime.SrcTransform!.GameObject.GetComponent<UiButton>()!;
        int withGuide = button.OnClick.Count;

        button.OnClick.Invoke();
        Assert.Equal(1, runtime.CurStep);
        _f.Host.Step(5);
        button.OnClick.Invoke();

        Assert.Null(_guide.Runtime);
        Assert.False(runtime.IsRunning);
        Assert.Equal([1], _guide.Sent);
        Assert.Equal(withGuide - 1, button.OnClick.Count);
    }

    [Theory]
    [InlineData(1, nameof(GuideRuntime))]
    [InlineData(14, nameof(GuideRuntimeArena))]
    [InlineData(15, nameof(GuideRuntimeLiLian))]
    [InlineData(18, nameof(GuideRuntimeSingleSecret))]
    [InlineData(19, nameof(GuideRuntimeMultiSecret))]
    [InlineData(34, nameof(GuideRuntimeRide))]
    [InlineData(39, nameof(GuideRuntimeTowerMap))]
    public void Each_guide_runs_as_its_kind(int guideId, string kind) => Assert.Equal(kind, Start(guideId).GetType().Name);

    /// <summary>
    /// The lock is set by hand and is off again one frame later, so the running town step writes
    /// the lock itself and does not keep what others set.
    /// </summary>
    [Fact]
    public void A_town_step_follows_the_hero_s_walk_with_the_screen_lock()
    {
        Start(5);
        _f.Host.Step();
        var guidePanel = (RuUIPanelGuide)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelGuide)!;
        guidePanel.LockScreen(true);
        _f.Host.Step();
        Assert.False(guidePanel.IsLockScreen);
    }

    /// <summary>
    /// The two waits lie on either side of the limit: 5.5 seconds is still inside it and 6.5 is
    /// past it. The guide is dropped without being marked finished, so it can be chosen again.
    /// </summary>
    [Fact]
    public void A_control_not_found_in_6_seconds_ends_the_guide_unfinished()
    {
        var runtime = Start(2);
        ShowTestPanel();
        _f.StepSeconds(5.5f);
        Assert.True(runtime.IsRunning);
        _f.StepSeconds(1f);
        Assert.False(runtime.IsRunning);
        Assert.Null(_guide.Runtime);
        Assert.False(_guide.IsGuideComplete(2));
        Assert.Contains("guide:find BtnMissingfailed", _f.Log.Errors);
    }

    /// <summary>
    /// Four frames bring the step to Showing first, so what is tested is the loss of a panel
    /// already in use and not the wait for one that has yet to open.
    /// </summary>
    [Fact]
    public void Closing_the_steps_panel_breaks_the_guide()
    {
        var runtime = Start(1);
        ShowTestPanel();
        _f.Host.Step(4);
        Assert.Equal(State.Showing, runtime.State);
        _f.Game.UIManager.Hide(RuUIPanelTest.Id);
        _f.Host.Step(2);
        Assert.Null(_guide.Runtime);
        Assert.Contains(_f.Log.Lines, l => l.Text == "guide:related panel closed, break the guide id = 1");
        Assert.Contains(_f.Log.Lines, l => l.Text == "guide:breaking----------------");
    }

    /// <summary>
    /// The scale is carried from the copy to the real control each frame, so doubling the copy
    /// shows on the real one after a step. The click must undo that at once, before another frame
    /// runs, while the copy itself is gone only after the next frame.
    /// </summary>
    [Fact]
    public void A_click_on_a_forced_copy_runs_the_real_actions_once_moves_on_and_gives_the_real_control_its_scale_back()
    {
        var runtime = Start(3);
        ShowTestPanel();
        var real = GuideHelper.FindControl("BtnOk", GuideHelper.RootParent, RuUIPanelTest.Id)!;
        int realClicks = 0;
        real.GameObject.GetComponent<UiButton>()!.OnClick.Add(() => realClicks++);
        _f.Host.Step(4);
        Assert.Same(real, runtime.SrcTransform);
        var copy = runtime.CloneTransform!;
        Assert.Same(_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelGuide)!.GetPanelRoot(), copy.Parent);
        Assert.Equal(real.Rotation, copy.Rotation);

        copy.LocalScale = new System.Numerics.Vector3(2f);
        _f.Host.Step();
        Assert.Equal(2f, real.LocalScale.X);
        copy.GameObject.GetComponent<UiButton>()!.OnClick.Invoke();

        Assert.Equal(1, realClicks);
        Assert.Equal(1, runtime.CurStep);
        Assert.Equal(1f, real.LocalScale.X);
        _f.Host.Step();
        Assert.False(copy.IsAlive());
    }

    /// <summary>A control of the test panel under another name, for the guides that act by the control's name.</summary>
    private Transform AddControl(string name, Action<GameObject>? make = null)
    {
        // Clones BtnOk beside itself, so the new control also carries a UiButton. The test panel
        // must already be shown, or there is no BtnOk to clone. The name is set before make runs,
        // and both must be done before the guide's search, which goes by name.
        var ok = GuideHelper.FindControl("BtnOk", GuideHelper.RootParent, RuUIPanelTest.Id)!;
        var copy = EngineObject.Instantiate(ok.GameObject, ok.Parent);
        copy.Name = name;
        make?.Invoke(copy);
        return copy.Transform;
    }

    /// <summary>
    /// CurStep counts from 0, so 5 is the sixth step. Without the equipment the click opens the bag
    /// panel itself and the real button's action does not run. With it the click is passed on to
    /// the real button and the guide goes to step index 1 as usual.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 1)]
    public void The_bag_guide_without_its_equipment_opens_the_bag_and_goes_on_at_the_sixth_step(bool hasEquipment, int next)
    {
        var bag = _f.Add(new Game.Core.Bag.RuDataBag());
        if (hasEquipment) bag.AddBagEquip(new Game.Framework.Net.Records.RuNetstEquipsInfo(3, 1, 10223007, 1, 1, 0, 0, 0, 0));
        var runtime = Start(4);
        ShowTestPanel();
        int realClicks = 0;
        AddControl("BtnBag").GameObject.GetComponent<UiButton>()!.OnClick.Add(() => realClicks++);
        _f.Host.Step(4);
        runtime.CloneTransform!.GameObject.GetComponent<UiButton>()!.OnClick.Invoke();

        Assert.Equal(next, runtime.CurStep);
        Assert.Equal(hasEquipment ? 1 : 0, realClicks);
        Assert.Equal(!hasEquipment, _f.Game.UIManager.CheckPanelExist((int)Game.Framework.Ui.RuUIPanelType.UIPanelBagGroup));
        Assert.Equal(hasEquipment ? "ItemBagTemplate0" : "", bag.GetNeedEquipmentString());
    }

    /// <summary>
    /// The control is a clone of BtnOk with a toggle added, so clicking the copy's button has to
    /// reach the real UiToggle. The activity listener is in place before the guide starts, so the
    /// focus event cannot be missed.
    /// </summary>
    [Fact]
    public void The_one_to_one_guide_focuses_its_activity_then_turns_the_real_toggle_on()
    {
        var focused = new List<RuActivityType>();
        _f.Add(new RuDataActivities()).AddListener<RuDataActivities.EventForcusActivity>(focus => focused.Add(focus.ActivityType));
        var runtime = Start(23);
        ShowTestPanel();
        var toggle = AddControl("ToggleTimeLimit", go => go.AddComponent<UiToggle>()).GameObject.GetComponent<UiToggle>()!;
        _f.Host.Step(4);
        runtime.CloneTransform!.GameObject.GetComponent<UiButton>()!.OnClick.Invoke();

        Assert.Equal([RuActivityType.PVP1V1], focused);
        Assert.True(toggle.Value);
        Assert.Equal(1, runtime.CurStep);
    }

    /// <summary>
    /// Guide 60 names the detail panel and guide 70 the comparison panel. With both shown, each is
    /// still searched in the other one, so the step's own panel does not win by being open. Guide 1
    /// names neither, and its own panel is not shown, which leaves WidgetPanel at 0.
    /// </summary>
    [Theory]
    [InlineData(60, new[] { EquipCompare }, EquipCompare)]
    [InlineData(70, new[] { EquipDetail }, EquipDetail)]
    [InlineData(60, new[] { EquipDetail, EquipCompare }, EquipCompare)]
    [InlineData(70, new[] { EquipDetail, EquipCompare }, EquipDetail)]
    [InlineData(1, new[] { EquipDetail, EquipCompare }, 0)]
    public void An_equipment_step_is_searched_in_the_other_equipment_panel_when_that_one_shows(int guideId, int[] shown, int searchedIn)
    {
        _guide.Shown.UnionWith(shown);
        var runtime = Start(guideId);
        _f.Host.Step();
        Assert.Equal(searchedIn, runtime.WidgetPanel);
    }

    /// <summary>
    /// Two frames without the panel show that the town step waits at index 0. Once the test panel
    /// is up, a single frame moves to index 1 with no click.
    /// </summary>
    [Fact]
    public void A_town_step_gives_way_to_the_first_panel_step_once_its_panel_shows()
    {
        var runtime = Start(5);
        _f.Host.Step(2);
        Assert.Equal(0, runtime.CurStep);
        ShowTestPanel();
        _f.Host.Step();
        Assert.Equal(1, runtime.CurStep);
    }

    /// <summary>
    /// Guide 3 begins with a forced step, which has a copy and a changed scale to undo. Guide 1
    /// begins with an unforced one, which has only its click action to take back.
    /// </summary>
    public static TheoryData<string, int> Endings => new()
    {
        { "skip", 3 }, { "bag full", 3 }, { "module gone", 3 }, { "another guide", 3 }, { "skip", 1 },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_guide_ended_unfinished_gives_the_real_control_back_and_closes_its_panels(string ending, int guideId)
    {
        var runtime = Start(guideId);
        ShowTestPanel();
        var real = GuideHelper.FindControl("BtnOk", GuideHelper.RootParent, RuUIPanelTest.Id)!;
        // Counted before the guide attaches anything, so the same number at the end means that
        // nothing of the guide is left on the button.
        int clicks = real.GameObject.GetComponent<UiButton>()!.OnClick.Count;
        _f.Host.Step(4);
        Assert.Equal(State.Showing, runtime.State);
        var copy = runtime.CloneTransform;
        if (copy is not null) copy.LocalScale = new System.Numerics.Vector3(2f);
        _f.Host.Step();

        switch (ending)
        {
            case "skip": _guide.OnOperate(new RuDataGuide.OpSkipGuide()); break;
            case "bag full": _guide.OnOperate(new RuDataGuide.OpBagFull()); break;
            case "module gone": _guide.OnDestroy(); break;
            case "another guide": Start(2); break;
        }
        _f.Host.Step();

        Assert.False(runtime.IsRunning);
        Assert.Equal(1f, real.LocalScale.X);
        Assert.Equal(clicks, real.GameObject.GetComponent<UiButton>()!.OnClick.Count);
        Assert.False(copy.IsAlive());
        // When guide 2 has taken over, the guide panel may rightly be in use again, so its state
        // is checked only for the other endings.
        if (ending != "another guide") Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelGuide));
    }

    /// <summary>
    /// Step 81 is forced, so the touch goes to the copy: pressing down does not advance, letting go
    /// does. Step 82 is unforced, so the real control is clicked. Its Click is read again after the
    /// four frames, because by then the guide has put its own action there, which still calls the
    /// test's.
    /// </summary>
    [Fact]
    public void A_listener_step_passes_the_touch_to_the_real_control_and_moves_on_at_the_release_or_the_click()
    {
        var runtime = Start(80);
        ShowTestPanel();
        var heard = new List<string>();
        var real = AddControl("BtnHold", go => go.AddComponent<UiEventListener>()).GameObject.GetComponent<UiEventListener>()!;
        real.Press = (go, down) => heard.Add($"press {go.Name} {down}");
        real.Click = go => heard.Add($"click {go.Name}");
        _f.Host.Step(4);
        var copy = runtime.CloneTransform!.GameObject.GetComponent<UiEventListener>()!;

        copy.Press!(copy.GameObject, true);
        Assert.Equal(0, runtime.CurStep);
        copy.Press!(copy.GameObject, false);
        Assert.Equal(1, runtime.CurStep);
        _f.Host.Step(4);
        real.Click!(real.GameObject);

        Assert.Equal(["press BtnHold True", "press BtnHold False", "click BtnHold"], heard);
        Assert.Equal(2, runtime.CurStep);
        // The real control has its own click back once the guide is past it.
        real.Click!(real.GameObject);
        Assert.Equal(2, runtime.CurStep);
        Assert.Equal(2, heard.Count(h => h == "click BtnHold"));
    }

    /// <summary>
    /// Step 91 exists only in this table, which adds a delayTime column and must be parsed before
    /// Start. The copy is made on time but kept inactive, and OpDelayArrowTimeEnd, sent by hand
    /// here, makes it active.
    /// </summary>
    [Fact]
    public void A_forced_step_with_a_delay_shows_its_copy_only_when_the_delay_is_over()
    {
        _f.Game.CfgManager.GetConfig<RuCfgGuideStep>(RuCfgGuideStep.Id)!.ParseDataFromCustomData(
            StepHeader + "\tdelayTime\r\n" + $"91\t0\t1\t{RuUIPanelTest.Id}\tbutton\tBtnOk\t1\t0\troot\tBtnOk\t1");
        var runtime = Start(90);
        ShowTestPanel();
        _f.Host.Step(4);
        var copy = runtime.CloneTransform!;
        Assert.False(copy.GameObject.ActiveSelf);
        _guide.OnOperate(new RuDataGuide.OpDelayArrowTimeEnd());
        Assert.True(copy.GameObject.ActiveSelf);
    }
}

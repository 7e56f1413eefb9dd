/*
 * Builds the update screen's tree of controls by hand and checks what the RuBhvUpdate component
 * shows for each request. A test asks for something through a static call such as RaiseTip or
 * through a property of the screen, steps the host, and then reads the labels, the bar and the
 * boxes. Most requests take effect only on a step, while HideTips, ShowVersion and the buttons act
 * at once. xUnit makes a new instance of the class for each test, so each starts with a fresh
 * screen.
 */
using Engine;
using Engine.Ui;
using Game.States;
using Game.Tests.Resources;

namespace Game.Tests.States;

public sealed class UpdateScreenTests : GameFixture
{
    private readonly RuBhvUpdate _screen;
    private readonly GameObject _btnUpdate;
    private readonly GameObject _description, _band, _launchRoot, _testHint;

    public UpdateScreenTests()
    {
        // The names given here are the link between the tree and the screen, and the tests look
        // controls up by them too, so they must stay as they are.
        _launchRoot = new GameObject("UI Root");
        var root = new GameObject("UpdateScreen");
        Child(root, "SliderLoad").AddComponent<UiSlider>();
        Child(root, "LblUpdateProgress").AddComponent<UiLabel>();
        _description = Child(root, "Lbldescription");
        _description.AddComponent<UiLabel>();
        _band = Child(root, "Band");
        _band.AddComponent<UiSprite>();
        Child(root, "LblNowState").AddComponent<UiLabel>();
        var box = Child(root, "UpdateAffirm");
        _btnUpdate = Child(box, "BtnMakeSureUpdate");
        _btnUpdate.AddComponent<UiButton>();
        Child(box, "BtnMakeSure").AddComponent<UiButton>();
        Child(box, "LblTiShi").AddComponent<UiLabel>();
        // Starts hidden, so that the version test can see ShowVersion turn it on.
        Child(root, "LblNowVersion").AddComponent<UiLabel>().GameObject.SetActive(false);
        _testHint = Child(root, "TextAPKHint");
        // Added last, when the children are in place: the test hint is already hidden before any
        // step, so the component acts on its controls as it is added.
        _screen = root.AddComponent<RuBhvUpdate>();
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }

    /// <summary>
    /// Runs the button's handlers directly, with no pointer input and no step, so what a test reads
    /// right after it is the handler's own work.
    /// </summary>
    private void Click(string button) =>
        GameObject.Find(button)!.GetComponent<UiButton>()!.OnClick.Invoke();

    [Fact]
    public void A_tip_raised_while_another_is_open_shows_once_the_first_closes()
    {
        RuBhvUpdate.RaiseTip(RuBhvUpdate.TipsType.UpdateFail);
        Host.Step();
        Assert.Equal("更新失败，请重新登录游戏", _screen.TipText);
        Assert.True(_screen.IsTipBoxShown);

        RuBhvUpdate.RaiseTip(RuBhvUpdate.TipsType.CantFindResourceServer);
        // Three frames pass and the open tip keeps its text, so a later tip does not overwrite one
        // the player has yet to answer.
        Host.Step(3);
        Assert.Equal("更新失败，请重新登录游戏", _screen.TipText);

        // HideTips also drops a tip still waiting, so the second one is asked for again through
        // the properties that hold the request.
        _screen.HideTips();
        _screen.ShowTipsType = RuBhvUpdate.TipsType.CantFindResourceServer;
        _screen.ShowTipsNow = true;
        Host.Step();
        Assert.Equal("无法连接到资源服务器，点击 [确认] 重新连接", _screen.TipText);
        Assert.False(_btnUpdate.ActiveSelf);
    }

    /// <summary>
    /// NaN compares false with zero, so it hides the bar just as -1 does. The slider then stays at
    /// 0 and is not given the unusable value.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, false)]
    [InlineData(-1f, false)]
    [InlineData(0f, true)]
    [InlineData(0.5f, true)]
    public void The_bar_shows_only_for_a_progress_of_zero_or_more(float progress, bool shown)
    {
        _screen.UpdateProgress = progress;
        Host.Step();
        Assert.Equal(shown, _screen.IsProgressBarShown);
        Assert.Equal(shown ? progress : 0f, GameObject.Find("SliderLoad", true)!.GetComponent<UiSlider>()!.Value);
    }

    [Fact]
    public void Hiding_the_tips_drops_one_still_pending_and_a_later_tip_replaces_the_controls_action()
    {
        RuBhvUpdate.RaiseTip(RuBhvUpdate.TipsType.UpdateFail);
        // No step has passed since the tip was raised, so this hides a tip that has not been shown
        // yet.
        _screen.HideTips();
        Host.Step();
        Assert.False(_screen.IsTipBoxShown);

        RuBhvUpdate.RaiseTip(RuBhvUpdate.TipsType.UpdateFail);
        Host.Step();
        _screen.HideTips();
        RuBhvUpdate.RaiseTip(RuBhvUpdate.TipsType.CantFindResourceServer);
        Host.Step();
        // If the handlers of successive tips added up, this click would also run the first tip's
        // quit.
        Click("BtnMakeSure");
        // The retry hides the box; the failure's quit is gone with its tip.
        Assert.False(Host.App.QuitRequested);
        Assert.False(_screen.IsTipBoxShown);
    }

    /// <summary>
    /// The screen from the constructor is registered first, and the static Instance must go on
    /// giving that same object.
    /// </summary>
    [Fact]
    public void A_second_screen_leaves_the_first_one_registered()
    {
        new GameObject("Second").AddComponent<RuBhvUpdate>();
        Assert.Same(_screen, RuBhvUpdate.Instance());
    }

    [Fact]
    public void The_download_address_control_with_no_address_does_nothing_and_the_box_stays()
    {
        RuBhvUpdate.RaiseTip(RuBhvUpdate.TipsType.NeedDownLoadAgain);
        Host.Step();
        Click("BtnMakeSure");
        // The step after the click would reveal a box that closes one frame late.
        Host.Step();
        Assert.Empty(Host.App.OpenedUrls);
        Assert.False(Host.App.QuitRequested);
        Assert.True(_screen.IsTipBoxShown);
    }

    [Fact]
    public void A_run_without_the_launch_road_shows_neither_the_tip_of_the_day_nor_its_band()
    {
        // The fixture's run skips the launch road, as a demonstration or a panel run does.
        Host.Step(2);
        // The band belongs to the progress bar as well as to the tip of the day, so it comes back
        // once a progress is set.
        Assert.False(_description.ActiveSelf);
        Assert.False(_band.ActiveSelf);
        _screen.UpdateProgress = 0.5f;
        Host.Step();
        Assert.True(_band.ActiveSelf);
    }

    [Fact]
    public void The_end_of_loading_hides_the_bar_its_label_the_tip_box_and_the_tip_of_the_day_for_good()
    {
        _screen.UpdateProgress = 0.5f;
        RuBhvUpdate.RaiseTip(RuBhvUpdate.TipsType.UpdateFail);
        Host.Step();
        Assert.True(_screen.IsProgressBarShown && _screen.IsTipBoxShown);
        Assert.Equal("更新失败，请重新登录游戏", GameObject.Find("LblTiShi")!.GetComponent<UiLabel>()!.Text);

        _screen.OverUpdate = true;
        Host.Step();
        Assert.False(_screen.IsProgressBarShown || _screen.IsTipBoxShown || _description.ActiveSelf);
        Assert.False(GameObject.Find("LblUpdateProgress", true)!.ActiveSelf);
        // Progress is put back to -1, below zero, so the rule for the bar keeps it hidden on later
        // frames too.
        Assert.Equal(-1f, _screen.UpdateProgress);
    }

    [Fact]
    public void The_version_shows_as_a_revision_a_normal_package_hides_the_test_hint_and_the_login_hides_the_launch_root()
    {
        Assert.False(_testHint.ActiveSelf);
        _screen.ShowVersion("42");
        var version = GameObject.Find("LblNowVersion", true)!;
        Assert.True(version.ActiveSelf);
        Assert.Equal("R(42)", version.GetComponent<UiLabel>()!.Text);

        // A step without the flag shows that the launch root stays until HideUIRoot is set.
        Host.Step();
        Assert.True(_launchRoot.ActiveSelf);
        _screen.HideUIRoot = true;
        Host.Step();
        Assert.False(_launchRoot.ActiveSelf);
    }

    [Fact]
    public void The_download_question_offers_only_the_download_button_which_hides_the_box_and_agrees()
    {
        RuBhvUpdate.RaiseTip(RuBhvUpdate.TipsType.CheckUpdate);
        Host.Step();
        Assert.True(_btnUpdate.ActiveSelf);
        Assert.False(GameObject.Find("BtnMakeSure", true)!.ActiveSelf);
        Click("BtnMakeSureUpdate");
        Assert.False(_screen.IsTipBoxShown);
    }

    [Fact]
    public void The_step_label_names_the_launch_step_and_hides_for_none()
    {
        RuBhvUpdate.SetNowState(RuBhvUpdate.NowState.CheckVersion);
        Host.Step();
        // The object is kept because the label is hidden later, and the check at the end still
        // needs it.
        var label = GameObject.Find("LblNowState")!;
        Assert.Equal("CheckVersion", label.GetComponent<UiLabel>()!.Text);
        RuBhvUpdate.SetNowState(RuBhvUpdate.NowState.None);
        Host.Step();
        Assert.False(label.ActiveSelf);
    }
}

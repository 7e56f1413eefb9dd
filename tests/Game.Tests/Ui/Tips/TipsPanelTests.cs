using Game.Framework.Ui;
using Game.Ui;
using Game.Ui.Tips;

namespace Game.Tests.Ui.Tips;

public sealed class TipsPanelTests : IDisposable
{
    private readonly TipsFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void ToastsAskedInOneFrameStartHalfASecondApartAndEachGoesTwoSecondsAfterItStarted()
    {
        RuUITools.ShowHintTips("a");
        RuUITools.ShowHintTips("b");
        RuUITools.ShowHintTips("c");
        var started = new float?[3];
        var gone = new float?[3];
        for (var frame = 1; frame <= 200; frame++)
        {
            _f.Host.Step();
            var now = frame * _f.Delta;
            var toasts = _f.Tips.Toasts;
            string[] names = ["a", "b", "c"];
            for (var i = 0; i < 3; i++)
            {
                var at = toasts.ToList().FindIndex(t => t.Tips == names[i]);
                if (at >= 0 && toasts[at].Started) started[i] ??= now;
                if (at < 0 && started[i] is not null) gone[i] ??= now;
            }
        }
        Assert.Equal(_f.Delta, started[0]!.Value, 3);
        Assert.InRange(started[1]!.Value - started[0]!.Value, 0.5f, 0.5f + 2 * _f.Delta);
        Assert.InRange(started[2]!.Value - started[1]!.Value, 0.5f, 0.5f + 2 * _f.Delta);
        for (var i = 0; i < 3; i++) Assert.InRange(gone[i]!.Value - started[i]!.Value, 2.0f, 2.0f + 2 * _f.Delta);
    }

    [Fact]
    public void A_toast_asked_while_the_question_dialog_shows_starts_above_the_dialog()
    {
        RuUITools.ShowHintTips("alone");
        _f.Host.Step();
        Assert.Equal([70f], _f.Tips.ToastStartHeights);
        RuUITools.ShowTwoBtnAskTips(null, null, "No", "Yes", "Sure?", Engine.Rendering.Color.White);
        RuUITools.ShowHintTips("asked");
        _f.Host.Step(20);
        // The dialog's frame is 280 high about the middle: a toast that starts at 70 would lie on its text.
        Assert.True(_f.Tips.ToastStartHeights[^1] > 140f + 20f, $"started at {_f.Tips.ToastStartHeights[^1]}");
    }

    /// <summary>A tappable area of a window above the hub, centred on a point of the tips panel's space.</summary>
    private Engine.Ui.UiRect Button(string name, System.Numerics.Vector2 at, int width, int height)
    {
        var root = _f.Tips.GetPanelRoot()!;
        var window = new Engine.GameObject(name, root.Parent!);
        window.AddComponent<Engine.Ui.UiPanel>().Depth = 5;
        var button = new Engine.GameObject(name + "Button", window.Transform);
        button.Transform.Position = root.TransformPoint(new System.Numerics.Vector3(at, 0f));
        button.AddComponent<Engine.Ui.UiBoxCollider>().Size = new System.Numerics.Vector2(width, height);
        button.AddComponent<Engine.Ui.UiButton>();
        window.SetLayerRecursively(Game.Framework.KaLayers.WidgetUI);
        var corner = root.InverseTransformPoint(button.Transform.Position);
        return Engine.Ui.UiRect.FromCenter(new System.Numerics.Vector2(corner.X, corner.Y), new System.Numerics.Vector2(width, height));
    }

    private Engine.Ui.UiRect Shown(string name)
    {
        var root = _f.Tips.GetPanelRoot()!;
        return Engine.Ui.UiBounds.Relative(root, Game.Framework.KaTools.FindChild(name, root, false)!)!.Value;
    }

    // The copy of the toast template that shows; the template itself stays hidden.
    private Engine.Transform ShownToast() =>
        _f.Tips.GetPanelRoot()!.Children.Single(c => c.GameObject.Name.StartsWith("UIHintTip", StringComparison.Ordinal) && c.GameObject.ActiveSelf);

    [Fact]
    public void The_counter_shows_clear_of_a_button_where_it_would_first_go_and_moves_off_one_that_opens_under_it()
    {
        var first = Button("Window", RuUIPanelTips.FightPowerPlaces[0], 400, 160);
        _f.Host.Step(2);
        RuUITools.ShowFightPower(1000, 1100);
        for (var frame = 0; frame < 20; frame++)
        {
            _f.Host.Step();
            Assert.False(Shown("UIFightPower").Overlaps(first), $"over the button at frame {frame}: {Shown("UIFightPower")}");
        }
        var under = Shown("UIFightPower");
        var opened = Button("Opened", under.Center, 200, 80);
        _f.Host.Step(3);
        Assert.True(_f.Tips.IsFightPowerShown);
        Assert.False(Shown("UIFightPower").Overlaps(opened), $"still over the opened button: {Shown("UIFightPower")}");
        Assert.False(Shown("UIFightPower").Overlaps(first));
    }

    [Fact]
    public void A_toast_starts_clear_of_a_button_at_its_place_and_stops_under_one_in_its_way_while_it_is_read()
    {
        var atStart = Button("AtStart", new System.Numerics.Vector2(0f, 70f), 600, 60);
        var above = Button("Above", new System.Numerics.Vector2(0f, 300f), 600, 60);
        _f.Host.Step(2);
        RuUITools.ShowHintTips("in the way");
        for (var frame = 0; frame < (int)(0.9f / _f.Delta); frame++)
        {
            _f.Host.Step();
            var toast = Engine.Ui.UiBounds.Relative(_f.Tips.GetPanelRoot()!, ShownToast())!.Value;
            Assert.False(toast.Overlaps(atStart) || toast.Overlaps(above), $"over a button at frame {frame}: {toast}");
        }
        Assert.True(ShownToast().GameObject.ActiveSelf);
    }

    /// <summary>
    /// A toast stopped under a button in its way stays the two seconds every toast has; the long refusal of an entry
    /// into the game and the sign-in failure stay the longer time their texts take to read, the refusal wrapped
    /// inside the window at its full size.
    /// </summary>
    [Theory]
    [InlineData("stopped")]
    [InlineData("refusal")]
    [InlineData("sign-in")]
    public void A_stopped_toast_and_the_long_reasons_stay_their_reading_time_inside_the_window(string tip)
    {
        if (tip == "stopped") Button("Above", new System.Numerics.Vector2(0f, 200f), 600, 60);
        _f.Host.Step(2);
        if (tip == "stopped") RuUITools.ShowHintTips("in the way");
        else if (tip == "refusal") RuUITools.ShowHintTipsByKey(Game.Core.Login.RuDataLogin.EnterRefusedKey, new string('w', 30) + " " + new string('x', 60) + ".");
        else Game.Ui.Login.RuLoginFailure.Show(Game.Core.Login.RuDataLogin.EnumLoginFailed.UnknownError);
        var life = RuToastTime.For(_f.Tips.Toasts.Single().Tips);
        Assert.True(tip == "stopped" ? life == RuToastTime.RiseSeconds : life > RuToastTime.RiseSeconds + 2f, $"{tip} stays {life} s");
        var root = _f.Tips.GetPanelRoot()!;
        var shownFor = 0f;
        for (var frame = 0; frame < (int)((RuToastTime.LongestSeconds + 1f) / _f.Delta); frame++)
        {
            _f.Host.Step();
            if (!root.Children.Any(c => c.GameObject.Name.StartsWith("UIHintTip", StringComparison.Ordinal) && c.GameObject.ActiveSelf)) continue;
            shownFor += _f.Delta;
            var toast = Engine.Ui.UiBounds.Relative(root, ShownToast())!.Value;
            // Wrapped, not shrunk: two lines of the toast's own size.
            if (tip == "refusal") Assert.True(toast.Height > 60, $"one squeezed line: {toast}");
            Assert.True(toast.XMin >= -640 && toast.XMax <= 640 && toast.YMin >= -360 && toast.YMax <= 360, $"outside the window at frame {frame}: {toast}");
        }
        Assert.InRange(shownFor, life - 2 * _f.Delta, life + 2 * _f.Delta);
    }

    [Fact]
    public void A_toast_moves_off_a_button_that_shows_under_it_and_waits_there_to_be_read()
    {
        _f.Host.Step(2);
        RuUITools.ShowHintTips("moved aside");
        _f.Host.Step(3);
        var root = _f.Tips.GetPanelRoot()!;
        var opened = Button("Opened", Engine.Ui.UiBounds.Relative(root, ShownToast())!.Value.Center, 200, 60);
        _f.Host.Step(3);
        var moved = Engine.Ui.UiBounds.Relative(root, ShownToast())!.Value;
        Assert.False(moved.Overlaps(opened), $"still over the button: {moved}");
        _f.Host.Step(5);
        Assert.Equal(moved, Engine.Ui.UiBounds.Relative(root, ShownToast())!.Value);
    }

    [Fact]
    public void AFloodOfDifferentToastsKeepsTheQueuedOnesAndLogsOnce()
    {
        for (var i = 0; i < RuUIPanelTips.MaxQueuedToasts + 10; i++) RuUITools.ShowHintTips("t" + i);
        Assert.Equal(RuUIPanelTips.MaxQueuedToasts, _f.Tips.Toasts.Count);
        Assert.Equal("t0", _f.Tips.Toasts[0].Tips);
        Assert.Single(_f.Log.Lines, l => l.Text.Contains("toasts are waiting"));
    }

    [Fact]
    public void SevenIdenticalToastsGiveSix()
    {
        for (var i = 0; i < 7; i++) RuUITools.ShowHintTips("same");
        RuUITools.ShowHintTips("other");
        Assert.Equal(6, _f.Tips.Toasts.Count(t => t.Tips == "same"));
        Assert.Equal(7, _f.Tips.Toasts.Count);
    }

    [Fact]
    public void ARiseShowsTheNewTotalFromItsFirstFrameUntilItHides()
    {
        RuUITools.ShowFightPower(1000, 1010);
        var shown = new HashSet<string> { _f.Tips.FightPowerText };
        var hiddenAt = 0f;
        for (var frame = 1; frame <= 90 && hiddenAt == 0f; frame++)
        {
            _f.Host.Step();
            if (!_f.Tips.IsFightPowerShown) hiddenAt = frame * _f.Delta;
            else shown.Add(_f.Tips.FightPowerText);
        }
        // One figure, the one the hero's other labels show, never a count that disagrees with them.
        Assert.Equal(["1010"], shown);
        Assert.InRange(hiddenAt, 2.0f, 2.0f + 2 * _f.Delta);
        Assert.Equal("ui_dazhanli_shang", _f.Tips.FightPowerSprite);
    }

    [Fact]
    public void AFallUsesTheFallingSpriteAndTheDownEffect()
    {
        RuUITools.ShowFightPower(1000, 990);
        Assert.Equal("ui_dazhanli_xia", _f.Tips.FightPowerSprite);
        var root = _f.Tips.GetPanelRoot()!;
        Assert.False(Game.Framework.KaTools.FindChild("UIFightPower_effect_UP", root, false)!.GameObject.ActiveSelf);
        Assert.True(Game.Framework.KaTools.FindChild("UIFightPower_effect_Down", root, false)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheDefaultQuestionShowsCancelAndOkAndAClickHidesThenCallsThenSounds()
    {
        RuUITools.ShowDefaultAskTips(() => _f.Events.Add("ok " + _f.Tips.IsAskShown), () => _f.Events.Add("cancel " + _f.Tips.IsAskShown), "Sell?");
        var root = _f.Tips.GetPanelRoot()!;
        string Label(string name) => Game.Framework.Ui.KaUIPanel.FindWidget<Game.Framework.Ui.KaUILabel>(name, root)!.Text;
        Assert.Equal(("Cancel", "OK", "[1c2832]Sell?[-]"), (Label("ButtonLeftLabel"), Label("ButtonRightLabel"), Label("AskInfo")));
        Assert.True(_f.Tips.IsAskShown);
        _f.Click("ButtonRight");
        RuUITools.ShowDefaultAskTips(null, () => _f.Events.Add("cancel " + _f.Tips.IsAskShown), "Again?");
        _f.Click("ButtonLeft");
        Assert.Equal(["ui 503214", "ok False", "ui 503211", "ui 503214", "cancel False", "ui 503208"], _f.Events);
    }

    [Fact]
    public void AnOpenQuestionHoldsTheScreenUntilItIsAnswered()
    {
        Assert.False(RuPanelSets.AnyDialogShown());
        RuUITools.ShowDefaultAskTips(null, null, "Sell?");
        Assert.True(RuPanelSets.AnyDialogShown());
        _f.Click("ButtonRight");
        Assert.False(RuPanelSets.AnyDialogShown());
    }

    [Fact]
    public void AOneButtonNoticePlaysNothingAndKeepsTheStoredLeftAndRightCallbacks()
    {
        RuUITools.ShowDefaultAskTips(() => _f.Events.Add("ok"), () => _f.Events.Add("cancel"), "Sell?");
        _f.Events.Clear();
        RuUITools.ShowOneBtnAskTips(() => _f.Events.Add("center"), "Fine", "Done.");
        Assert.Empty(_f.Events);
        _f.Click("ButtonCenter");
        _f.Click("ButtonRight");
        Assert.Equal(["center", "ui 503208", "ok", "ui 503211"], _f.Events);
    }

    [Fact]
    public void OnlyTheLastChangeDuringARollBannerShowsWhenItEnds()
    {
        RuUITools.ShowRollTips(RuUIPanelTips.RollTipType.Achievement, 1);
        RuUITools.ShowFightPower(1000, 1100);
        RuUITools.ShowFightPower(1100, 1050);
        Assert.False(_f.Tips.IsFightPowerShown);
        _f.StepSeconds(2.0f);
        RuUITools.ShowRollTips(RuUIPanelTips.RollTipType.Skill, 102);
        _f.StepSeconds(2.0f);
        Assert.True(_f.Tips.IsRollShown);
        Assert.False(_f.Tips.IsFightPowerShown);
        _f.StepSeconds(1.1f);
        Assert.False(_f.Tips.IsRollShown);
        Assert.True(_f.Tips.IsFightPowerShown);
        Assert.Equal("ui_dazhanli_xia", _f.Tips.FightPowerSprite);
        Assert.Equal(["ui 503218", "ui 503327"], _f.Events);
    }

    [Fact]
    public void AQuestionOfAQueuedTypeReplacesThatRecordAndACountdownEndsInTheCancelAction()
    {
        var first = new Game.Ui.Tips.TeamTipsData { TipsType = Game.Ui.Tips.TeamTipsType.StartActivity, Content = "first" };
        RuUITools.ShowTeamTips(first);
        var second = new Game.Ui.Tips.TeamTipsData
        {
            TipsType = Game.Ui.Tips.TeamTipsType.StartActivity, Content = "second", SureBtnLbl = "Go", MaxTime = 10,
            CancelBtn = () => _f.Events.Add("cancelled"),
        };
        RuUITools.ShowTeamTips(second);
        var entry = Assert.Single(_f.Tips.TeamTipsQueue);
        Assert.Same(second, entry.TipsData);
        Assert.Equal("first", entry.Content!.Text);
        var labels = new List<string>();
        for (var frame = 0; frame < 400 && _f.Events.Count == 0; frame++)
        {
            _f.Host.Step();
            if (entry.RightBtnLbl!.Text is var text && (labels.Count == 0 || labels[^1] != text)) labels.Add(text);
        }
        Assert.Equal(Enumerable.Range(0, 10).Reverse().Select(n => $"Go({n})"), labels.Skip(1).Take(10));
        Assert.Equal(["cancelled"], _f.Events);
        _f.Host.Step(2);
        Assert.Empty(_f.Tips.TeamTipsQueue);
    }

    [Fact]
    public void TheRollBannerFillsFromTheAchievementAndSkillTablesAndKeepsItsTextsForAMissingRow()
    {
        using var f = new TipsFixture(true, [Game.Config.RuCfgAchievement.Id, Game.Config.RuCfgPassiveSkill.Id, Game.Config.RuCfgSkillNew.Id]);
        var roll = Game.Framework.KaTools.FindChild("UIRollTips", f.Tips.GetPanelRoot(), false)!;
        string Text(string name) => Game.Framework.Ui.KaUIPanel.FindWidget<Game.Framework.Ui.KaUILabel>(name, roll)!.Text;
        string Sprite(string name) => Game.Framework.Ui.KaUIPanel.FindWidget<Game.Framework.Ui.KaUISprite>(name, roll)!.GetSpriteName();
        RuUITools.ShowRollTips(RuUIPanelTips.RollTipType.Skill, 102);
        var skill = f.Game.CfgManager.GetConfig<Game.Config.RuCfgSkillNew>(Game.Config.RuCfgSkillNew.Id)!.TryGetTab(10201)!;
        Assert.Equal((skill.Name, "Tiger Strike cools down 15% faster.", "skill_monk_201"), (Text("LabelTitle"), Text("LabelSkill"), Sprite("IconSkill")));
        RuUITools.ShowRollTips(RuUIPanelTips.RollTipType.Achievement, 424242);
        Assert.Equal(skill.Name, Text("LabelTitle"));
        Assert.Empty(f.Log.Errors);
    }

    [Theory]
    [InlineData(100, 100, false)]
    [InlineData(0, 50, false)]
    [InlineData(1000, 1010, true)]
    public void NoChangeAndAWaitingLevelUpPanelShowNoFightPower(int oldFp, int newFp, bool levelUpWaiting)
    {
        var town = _f.Add(new Game.Core.Town.RuDataTown());
        if (levelUpWaiting) town.GetDynamicPanels().Add((int)RuUIPanelType.UIPanelLevelUp);
        RuUITools.ShowFightPower(oldFp, newFp);
        Assert.False(_f.Tips.IsFightPowerShown);
    }
}

/*
 * Tests the tips panel through the calls the game makes: toasts, the fight power counter,
 * questions, team questions, the roll banner, item glows and the connecting notice. The shared
 * fixture gives a shown panel with only the language table beside the resource table, so tests
 * that read achievement or skill rows build a second fixture with those tables. Time passes only
 * when a test steps frames, and durations are therefore checked to within a frame or two. Sounds
 * and callbacks go into one event list, which lets a test check their order.
 */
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
        // The third toast starts about 1 s in and goes about 3 s in, so the 200 frames have to
        // cover more time than that.
        for (var frame = 1; frame <= 200; frame++)
        {
            _f.Host.Step();
            // Time is the number of frames stepped times the frame length, so the result does not
            // depend on how fast the test runs.
            var now = frame * _f.Delta;
            var toasts = _f.Tips.Toasts;
            string[] names = ["a", "b", "c"];
            for (var i = 0; i < 3; i++)
            {
                var at = toasts.ToList().FindIndex(t => t.Tips == names[i]);
                if (at >= 0 && toasts[at].Started) started[i] ??= now;
                // Absence counts as gone only after the toast was seen started; ??= keeps the
                // first frame of each kind and ignores later ones.
                if (at < 0 && started[i] is not null) gone[i] ??= now;
            }
        }
        // The first toast has no predecessor to wait for and starts in the first frame stepped.
        Assert.Equal(_f.Delta, started[0]!.Value, 3);
        // A start can only fall on a whole frame, so the gap may exceed half a second by up to two
        // frames but may not fall short of it.
        Assert.InRange(started[1]!.Value - started[0]!.Value, 0.5f, 0.5f + 2 * _f.Delta);
        Assert.InRange(started[2]!.Value - started[1]!.Value, 0.5f, 0.5f + 2 * _f.Delta);
        for (var i = 0; i < 3; i++) Assert.InRange(gone[i]!.Value - started[i]!.Value, 2.0f, 2.0f + 2 * _f.Delta);
    }

    /// <summary>A tappable area of a window above the hub, centred on a point of the tips panel's space.</summary>
    private Engine.Ui.UiRect Button(string name, System.Numerics.Vector2 at, int width, int height)
    {
        var root = _f.Tips.GetPanelRoot()!;
        var window = new Engine.GameObject(name, root.Parent!);
        window.AddComponent<Engine.Ui.UiPanel>().Depth = 5;
        var button = new Engine.GameObject(name + "Button", window.Transform);
        // The place is given in the panel's space but the button hangs under another window, so it
        // is set as a world position through the panel root.
        button.Transform.Position = root.TransformPoint(new System.Numerics.Vector3(at, 0f));
        button.AddComponent<Engine.Ui.UiBoxCollider>().Size = new System.Numerics.Vector2(width, height);
        button.AddComponent<Engine.Ui.UiButton>();
        // Set last, when the child button exists, so that the whole window gets the layer.
        window.SetLayerRecursively(Game.Framework.KaLayers.WidgetUI);
        // Turned back into the panel's space, so that the returned area can be compared with what
        // Shown gives.
        var corner = root.InverseTransformPoint(button.Transform.Position);
        return Engine.Ui.UiRect.FromCenter(new System.Numerics.Vector2(corner.X, corner.Y), new System.Numerics.Vector2(width, height));
    }

    /// <summary>
    /// Bounds of a named node relative to the panel root, the same space as the areas returned by
    /// Button. A missing node or one without bounds throws here.
    /// </summary>
    private Engine.Ui.UiRect Shown(string name)
    {
        var root = _f.Tips.GetPanelRoot()!;
        return Engine.Ui.UiBounds.Relative(root, Game.Framework.KaTools.FindChild(name, root, false)!)!.Value;
    }

    [Fact]
    public void The_counter_shows_clear_of_a_button_where_it_would_first_go_and_moves_off_one_that_opens_under_it()
    {
        // The window covers the first of the counter's places, so the counter has to choose
        // another one from its first frame.
        var first = Button("Window", RuUIPanelTips.FightPowerPlaces[0], 400, 160);
        _f.Host.Step(2);
        RuUITools.ShowFightPower(1000, 1100);
        // Each of the 20 frames is checked, because the counter drifts and could run into the
        // button after a clear start.
        for (var frame = 0; frame < 20; frame++)
        {
            _f.Host.Step();
            Assert.False(Shown("UIFightPower").Overlaps(first), $"over the button at frame {frame}: {Shown("UIFightPower")}");
        }
        var under = Shown("UIFightPower");
        // The second button opens at the counter's present centre, so the two overlap at once;
        // three frames are allowed for moving away. The new place must also stay clear of the
        // first button, which is still there.
        var opened = Button("Opened", under.Center, 200, 80);
        _f.Host.Step(3);
        Assert.True(_f.Tips.IsFightPowerShown);
        Assert.False(Shown("UIFightPower").Overlaps(opened), $"still over the opened button: {Shown("UIFightPower")}");
        Assert.False(Shown("UIFightPower").Overlaps(first));
    }

    // The copies of the toast template that show, oldest first; the template itself stays hidden.
    private List<Engine.Transform> ShownToasts() =>
        [.. _f.Tips.GetPanelRoot()!.Children.Where(c => c.GameObject.Name.StartsWith("UIHintTip", StringComparison.Ordinal) && c.GameObject.ActiveSelf)];

    /// <summary>
    /// A toast passes: it rises to 500 and fades from 1.0 to 0.2 over its two seconds whatever lies in its way (a
    /// button), a step higher every frame, above every panel; while a question is up it starts above the question's
    /// frame, never running through its words and buttons; the toasts behind it follow at their distance and never
    /// lie on one another.
    /// </summary>
    [Fact]
    public void A_toast_rises_and_fades_over_whatever_lies_in_its_way_and_never_stands_still()
    {
        // It spans heights 170 to 230, between the toast's start and its end at 500, so the toast
        // has to pass over it.
        Button("InTheWay", new System.Numerics.Vector2(0f, 200f), 600, 60);
        // The question is opened before the toasts, since it is the start of a toast that depends
        // on it.
        RuUITools.ShowTwoBtnAskTips(null, null, "No", "Yes", "Sure?", Engine.Rendering.Color.White);
        _f.Host.Step(2);
        RuUITools.ShowHintTips("passing");
        RuUITools.ShowHintTips("behind it");
        _f.Host.Step();
        // Single holds after one frame because the second toast is still waiting for its half
        // second.
        var toast = ShownToasts().Single();
        var layer = toast.GameObject.GetComponent<Engine.Ui.UiPanel>()!;
        var root = _f.Tips.GetPanelRoot()!;
        var question = Engine.Ui.UiBounds.Relative(root, Game.Framework.KaTools.FindChild("UIAskTips", root, false)!.Find("Bg")!)!.Value;
        Assert.True(toast.LocalPosition.Y >= RuUIPanelTips.ToastStartY, $"started at {toast.LocalPosition.Y}");
        Assert.True(Engine.Ui.UiBounds.Relative(root, toast)!.Value.YMin > question.YMax, $"started in the question {question}: {Engine.Ui.UiBounds.Relative(root, toast)}");
        // Over the deepest layer of panels, the loading screen and the network's notices included.
        Assert.True(layer.Depth >= (int)KaUIPanelLayer.Max, $"drawn at depth {layer.Depth}");
        // The first frame's height and alpha are the base for the loop, which demands a higher and
        // fainter toast after each step.
        var (height, alpha) = (toast.LocalPosition.Y, layer.Alpha);
        while (!toast.GameObject.IsDestroyed && toast.GameObject.ActiveSelf)
        {
            _f.Host.Step();
            // The toast may end during the step just made. Leaving here keeps the last height and
            // alpha it was seen with for the checks after the loop.
            if (toast.GameObject.IsDestroyed) break;
            Assert.True(toast.LocalPosition.Y > height && layer.Alpha < alpha, $"stood at {toast.LocalPosition.Y}, alpha {layer.Alpha}");
            (height, alpha) = (toast.LocalPosition.Y, layer.Alpha);
            // Until the second toast starts the list has one entry, so overlap is tested only when
            // both are there.
            var shown = ShownToasts().Select(t => Engine.Ui.UiBounds.Relative(root, t)!.Value).ToList();
            Assert.False(shown.Count == 2 && shown[0].Overlaps(shown[1]), $"toasts on one another: {string.Join(", ", shown)}");
        }
        Assert.InRange(height, RuUIPanelTips.ToastEndY - 10f, RuUIPanelTips.ToastEndY);
        // The last frame seen comes shortly before the end. Going from 1.0 to 0.2 in two seconds
        // is 0.4 a second if the fade is even, so 0.02 stands for the last 0.05 s.
        Assert.InRange(alpha, RuUIPanelTips.ToastEndAlpha, RuUIPanelTips.ToastEndAlpha + 0.02f);
    }

    /// <summary>
    /// Every toast goes two seconds after it starts, a short word, the long refusal of an entry into the game and the
    /// sign-in failure alike; the refusal wraps at its full size inside the window's width, its plate with it.
    /// </summary>
    [Theory]
    [InlineData("short")]
    [InlineData("refusal")]
    [InlineData("sign-in")]
    public void Every_toast_stays_its_two_seconds_and_a_long_one_wraps_inside_the_window(string tip)
    {
        _f.Host.Step(2);
        // The refusal is built from a 30 and a 60 letter word, long enough to need a second line
        // and with a space to break at.
        if (tip == "short") RuUITools.ShowHintTips("Saved.");
        else if (tip == "refusal") RuUITools.ShowHintTipsByKey(Game.Core.Login.RuDataLogin.EnterRefusedKey, new string('w', 30) + " " + new string('x', 60) + ".");
        else Game.Ui.Login.RuLoginFailure.Show(Game.Core.Login.RuDataLogin.EnumLoginFailed.UnknownError);
        var root = _f.Tips.GetPanelRoot()!;
        var shownFor = 0f;
        // Four seconds are watched, twice a toast's life, so one that stays too long is caught by
        // the sum after the loop.
        for (var frame = 0; frame < (int)(4f / _f.Delta); frame++)
        {
            _f.Host.Step();
            // The pattern matches exactly one shown toast; frames before its start and after its
            // end add nothing to the time.
            if (ShownToasts() is not [var shown]) continue;
            shownFor += _f.Delta;
            var toast = Engine.Ui.UiBounds.Relative(root, shown)!.Value;
            // Wrapped, not shrunk: two lines of the toast's own size.
            if (tip == "refusal") Assert.True(toast.Height > 60, $"one squeezed line: {toast}");
            // The panel's space has its origin in the middle, so the limits of -640 and 640 make a
            // width of 1280.
            Assert.True(toast.XMin >= -640 && toast.XMax <= 640, $"past the window's side at frame {frame}: {toast}");
        }
        Assert.InRange(shownFor, RuUIPanelTips.ToastSeconds - 2 * _f.Delta, RuUIPanelTips.ToastSeconds + 2 * _f.Delta);
    }

    [Fact]
    public void AFloodOfDifferentToastsKeepsTheQueuedOnesAndLogsOnce()
    {
        // No frame is stepped in between, so nothing leaves the queue while ten toasts more than
        // it holds are asked for.
        for (var i = 0; i < RuUIPanelTips.MaxQueuedToasts + 10; i++) RuUITools.ShowHintTips("t" + i);
        Assert.Equal(RuUIPanelTips.MaxQueuedToasts, _f.Tips.Toasts.Count);
        // The oldest toast is still at the front, so it is the late ones that are turned away, and
        // ten refusals make a single log line.
        Assert.Equal("t0", _f.Tips.Toasts[0].Tips);
        Assert.Single(_f.Log.Lines, l => l.Text.Contains("toasts are waiting"));
    }

    [Fact]
    public void SevenIdenticalToastsGiveSix()
    {
        // The seventh copy is dropped, yet a different text is still accepted: 6 + 1 = 7 entries.
        for (var i = 0; i < 7; i++) RuUITools.ShowHintTips("same");
        RuUITools.ShowHintTips("other");
        Assert.Equal(6, _f.Tips.Toasts.Count(t => t.Tips == "same"));
        Assert.Equal(7, _f.Tips.Toasts.Count);
    }

    [Fact]
    public void ARiseShowsTheNewTotalFromItsFirstFrameUntilItHides()
    {
        RuUITools.ShowFightPower(1000, 1010);
        // The text is read before any frame is stepped, so a counter that began at 1000 and ran up
        // would leave a second entry in the set.
        var shown = new HashSet<string> { _f.Tips.FightPowerText };
        var hiddenAt = 0f;
        // The loop ends at the first frame in which the counter is hidden. Should it stay up,
        // hiddenAt remains 0 and the range check below fails.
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
        // A fall of 10 takes the other sprite, and only the downward glow may be active.
        RuUITools.ShowFightPower(1000, 990);
        Assert.Equal("ui_dazhanli_xia", _f.Tips.FightPowerSprite);
        var root = _f.Tips.GetPanelRoot()!;
        Assert.False(Game.Framework.KaTools.FindChild("UIFightPower_effect_UP", root, false)!.GameObject.ActiveSelf);
        Assert.True(Game.Framework.KaTools.FindChild("UIFightPower_effect_Down", root, false)!.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheDefaultQuestionShowsCancelAndOkAndAClickHidesThenCallsThenSounds()
    {
        // Each callback notes whether the question is still shown when it runs; "ok False"
        // therefore proves that hiding comes before the call.
        RuUITools.ShowDefaultAskTips(() => _f.Events.Add("ok " + _f.Tips.IsAskShown), () => _f.Events.Add("cancel " + _f.Tips.IsAskShown), "Sell?");
        var root = _f.Tips.GetPanelRoot()!;
        string Label(string name) => Game.Framework.Ui.KaUIPanel.FindWidget<Game.Framework.Ui.KaUILabel>(name, root)!.Text;
        Assert.Equal(("Cancel", "OK", "[1c2832]Sell?[-]"), (Label("ButtonLeftLabel"), Label("ButtonRightLabel"), Label("AskInfo")));
        Assert.True(_f.Tips.IsAskShown);
        _f.Click("ButtonRight");
        RuUITools.ShowDefaultAskTips(null, () => _f.Events.Add("cancel " + _f.Tips.IsAskShown), "Again?");
        _f.Click("ButtonLeft");
        // For each question the opening sound 503214 comes first, then the callback, then the
        // button's own sound: 503211 for the right button and 503208 for the left.
        Assert.Equal(["ui 503214", "ok False", "ui 503211", "ui 503214", "cancel False", "ui 503208"], _f.Events);
    }

    [Fact]
    public void AnOpenQuestionHoldsTheScreenUntilItIsAnswered()
    {
        Assert.False(RuPanelSets.AnyDialogShown());
        RuUITools.ShowDefaultAskTips(null, null, "Sell?");
        Assert.True(RuPanelSets.AnyDialogShown());
        // The right button has a null callback here; the question still closes and lets go of the
        // screen.
        _f.Click("ButtonRight");
        Assert.False(RuPanelSets.AnyDialogShown());
    }

    [Fact]
    public void AOneButtonNoticePlaysNothingAndKeepsTheStoredLeftAndRightCallbacks()
    {
        RuUITools.ShowDefaultAskTips(() => _f.Events.Add("ok"), () => _f.Events.Add("cancel"), "Sell?");
        // Drops the opening sound of the first question, so the list that follows holds only what
        // the notice and the clicks add.
        _f.Events.Clear();
        var root = _f.Tips.GetPanelRoot()!;
        (bool, bool, bool) Buttons() => (Button("ButtonLeft"), Button("ButtonCenter"), Button("ButtonRight"));
        // This local function reads a button's visibility and hides the class's own Button helper
        // within this test.
        bool Button(string name) => Game.Framework.Ui.KaUIPanel.FindWidget<Game.Framework.Ui.KaUIButton>(name, root)!.Visible;
        string Sprite(string name) => Game.Framework.Ui.KaUIPanel.FindWidget<Game.Framework.Ui.KaUISprite>(name, root)!.GetSpriteName();
        Assert.Equal((true, false, true), Buttons());
        Assert.Equal(("ui_anniu01", "ui_anniu03"), (Sprite("ButtonLeftBg"), Sprite("ButtonRightBg")));
        RuUITools.ShowOneBtnAskTips(() => _f.Events.Add("center"), "Fine", "Done.");
        Assert.Empty(_f.Events);
        Assert.Equal((false, true, false), Buttons());
        Assert.Equal(("ui_anniu03", "Fine"), (Sprite("ButtonCenterBg"), Game.Framework.Ui.KaUIPanel.FindWidget<Game.Framework.Ui.KaUILabel>("ButtonCenterLabel", root)!.Text));
        _f.Click("ButtonCenter");
        // The right button is hidden by now, but the fixture calls its click handler directly.
        // That the first question's "ok" still runs shows that the notice left the stored callback
        // in place.
        _f.Click("ButtonRight");
        Assert.Equal(["center", "ui 503208", "ok", "ui 503211"], _f.Events);
    }

    [Fact]
    public void OnlyTheLastChangeDuringARollBannerShowsWhenItEnds()
    {
        RuUITools.ShowRollTips(RuUIPanelTips.RollTipType.Achievement, 1);
        // Both changes arrive while the banner is up and are held back. The second takes the place
        // of the first, so the rise to 1100 is not shown later.
        RuUITools.ShowFightPower(1000, 1100);
        RuUITools.ShowFightPower(1100, 1050);
        Assert.False(_f.Tips.IsFightPowerShown);
        _f.StepSeconds(2.0f);
        RuUITools.ShowRollTips(RuUIPanelTips.RollTipType.Skill, 102);
        // This makes 4.0 s since the first banner and 2.0 s since the second, and the banner is
        // still up; at 5.1 s it is gone and the counter takes its turn.
        _f.StepSeconds(2.0f);
        Assert.True(_f.Tips.IsRollShown);
        Assert.False(_f.Tips.IsFightPowerShown);
        _f.StepSeconds(1.1f);
        Assert.False(_f.Tips.IsRollShown);
        Assert.True(_f.Tips.IsFightPowerShown);
        // The change that was kept is 1100 to 1050, a fall, hence the falling sprite.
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
        // A record of type StartActivity is already queued, so its data is exchanged and no second
        // entry is added. The label still reads "first" right after the call, before a frame has
        // passed.
        RuUITools.ShowTeamTips(second);
        var entry = Assert.Single(_f.Tips.TeamTipsQueue);
        Assert.Same(second, entry.TipsData);
        Assert.Equal("first", entry.Content!.Text);
        var labels = new List<string>();
        // The loop stops as soon as the cancel callback has written its event; 400 frames are the
        // bound if it does not come.
        for (var frame = 0; frame < 400 && _f.Events.Count == 0; frame++)
        {
            _f.Host.Step();
            // Only a text that differs from the last one kept is added, which turns many frames
            // into one entry for each second shown.
            if (entry.RightBtnLbl!.Text is var text && (labels.Count == 0 || labels[^1] != text)) labels.Add(text);
        }
        // The first text read is skipped. The next ten must be Go(9) down to Go(0), so the
        // countdown reaches zero before it cancels.
        Assert.Equal(Enumerable.Range(0, 10).Reverse().Select(n => $"Go({n})"), labels.Skip(1).Take(10));
        Assert.Equal(["cancelled"], _f.Events);
        // The answered record leaves the queue in the frames that follow, not necessarily in the
        // one that ran the callback.
        _f.Host.Step(2);
        Assert.Empty(_f.Tips.TeamTipsQueue);
    }

    [Fact]
    public void TheRollBannerFillsFromTheAchievementAndSkillTablesAndKeepsItsTextsForAMissingRow()
    {
        // The shared fixture has not loaded these three tables, and the banner takes its texts and
        // icon from them.
        using var f = new TipsFixture(true, [Game.Config.RuCfgAchievement.Id, Game.Config.RuCfgPassiveSkill.Id, Game.Config.RuCfgSkillNew.Id]);
        var roll = Game.Framework.KaTools.FindChild("UIRollTips", f.Tips.GetPanelRoot(), false)!;
        string Text(string name) => Game.Framework.Ui.KaUIPanel.FindWidget<Game.Framework.Ui.KaUILabel>(name, roll)!.Text;
        string Sprite(string name) => Game.Framework.Ui.KaUIPanel.FindWidget<Game.Framework.Ui.KaUISprite>(name, roll)!.GetSpriteName();
        RuUITools.ShowRollTips(RuUIPanelTips.RollTipType.Skill, 102);
        // Banner id 102 takes its title from skill row 10201, that is 102 * 100 + 1.
        var skill = f.Game.CfgManager.GetConfig<Game.Config.RuCfgSkillNew>(Game.Config.RuCfgSkillNew.Id)!.TryGetTab(10201)!;
        Assert.Equal((skill.Name, "Tiger Strike cools down 15% faster.", "skill_monk_201"), (Text("LabelTitle"), Text("LabelSkill"), Sprite("IconSkill")));
        // No achievement has this id, so the banner keeps the skill's title and logs no error.
        RuUITools.ShowRollTips(RuUIPanelTips.RollTipType.Achievement, 424242);
        Assert.Equal(skill.Name, Text("LabelTitle"));
        Assert.Empty(f.Log.Errors);
    }

    /// <summary>
    /// Equal values are no change, and an old value of 0 shows nothing even though 50 differs from
    /// it. 1000 to 1010 would show by itself, as the rise test does, and is held back only by the
    /// waiting level-up panel.
    /// </summary>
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

    [Theory]
    [InlineData(Game.Config.RuEquipQualityLevel.B, "B")]
    [InlineData(Game.Config.RuEquipQualityLevel.A, "A")]
    [InlineData(Game.Config.RuEquipQualityLevel.S, "S")]
    [InlineData(Game.Config.RuEquipQualityLevel.None, "S")]
    public void A_grade_takes_its_own_glow_and_a_copy_of_it_shines_under_the_item(Game.Config.RuEquipQualityLevel quality, string grade)
    {
        var tips = _f.Tips;
        // Grade None takes the S templates, as the last row expects; the other three rows each
        // find their own letter.
        Assert.Equal("UIEffectPurple_" + grade, tips.GetUIItemEffectPurpleTemplate(quality)!.Name);
        Assert.Equal("UIEffectOrange_" + grade, tips.GetUIItemEffectOrangeTemplate(quality)!.Name);

        var item = new Engine.GameObject("Item");
        // The glow is hung under the item and switched on, while GetUIItemEffectOrangeTemplate
        // only hands out the template it is made from.
        var glow = tips.AddItemEffectOrangeToGo(item, quality)!;
        Assert.Same(item.Transform, glow.Transform.Parent);
        Assert.True(glow.ActiveSelf);
        Assert.Same(item.Transform, tips.AddItemEffectPurpleToGo(item, quality)!.Transform.Parent);
    }

    [Fact]
    public void The_connecting_notice_shows_its_text_over_a_mask_and_goes_with_it()
    {
        RuUITools.ShowTipsConnecting("Connecting");
        var tips = _f.Tips;
        Assert.True(tips.IsConnectingShown);
        var notice = Game.Framework.KaTools.FindChild("UITipsConnecting", tips.GetPanelRoot(), false)!;
        Assert.Equal("Connecting", Game.Framework.Ui.KaUIPanel.FindWidget<Game.Framework.Ui.KaUILabel>("Label", notice)!.Text);
        // The argument true includes inactive objects, so the mask can also be found while the
        // notice is hidden.
        var mask = notice.GameObject.GetComponentInChildren<RuBhvUIMask>(true)!;
        Assert.True(mask.GameObject.ActiveSelf);

        RuUITools.HideTipsConnecting();
        Assert.False(tips.IsConnectingShown);
        Assert.False(mask.GameObject.ActiveSelf);

        // Shown again, the notice keeps its one mask.
        RuUITools.ShowTipsConnecting("Again");
        // Shown twice without hiding in between: a mask added on each call would give a second one
        // here, and a single hide would then leave one covering the screen.
        RuUITools.ShowTipsConnecting("And again");
        Assert.Same(mask, Assert.Single(notice.GameObject.GetComponentsInChildren<RuBhvUIMask>(true)));
        RuUITools.HideTipsConnecting();
        Assert.False(mask.GameObject.ActiveSelf);
    }

    private Engine.Transform Node(string name) => Game.Framework.KaTools.FindChild(name, _f.Tips.GetPanelRoot()!, false)!;

    /// <summary>
    /// With two buttons Escape counts as the left one, cancel; a notice with one button has only
    /// that button's callback to run.
    /// </summary>
    [Theory]
    [InlineData(true, "cancel")]
    [InlineData(false, "ok")]
    public void Escape_answers_the_question_as_its_way_out_does(bool twoButtons, string answer)
    {
        var answers = new List<string>();
        if (twoButtons) RuUITools.ShowDefaultAskTips(() => answers.Add("ok"), () => answers.Add("cancel"), "Leave?");
        else RuUITools.ShowOneBtnAskTips(() => answers.Add("ok"), "Fine", "Done.");
        _f.Press(Engine.Input.KeyCode.Escape);
        Assert.Equal([answer], answers);
        Assert.False(_f.Tips.IsAskShown);
    }

    [Fact]
    public void A_one_button_notice_on_its_own_shows_its_words_and_counts_as_a_tip()
    {
        // The counter belongs to the UI manager and may already be above zero, so only its rise by
        // one is checked.
        int tips = _f.Game.UIManager.TipsShown;
        RuUITools.ShowOneBtnAskTips(null, "Fine", "Done.");
        Assert.True(_f.Tips.IsAskShown);
        Assert.Equal("[1c2832]Done.[-]", Game.Framework.Ui.KaUIPanel.FindWidget<Game.Framework.Ui.KaUILabel>("AskInfo", _f.Tips.GetPanelRoot()!)!.Text);
        Assert.Equal(tips + 1, _f.Game.UIManager.TipsShown);
    }

    /// <summary>The counter drifts twenty a second, up for a rise and down for a fall, for its first 1.8 seconds; a change the other way before it turns its arrow and glow.</summary>
    [Theory]
    [InlineData(1000, 1010, 1, "ui_dazhanli_shang")]
    [InlineData(1000, 990, -1, "ui_dazhanli_xia")]
    public void The_counter_drifts_its_way_for_its_first_seconds_with_its_arrow_and_glow(int oldFp, int newFp, int way, string sprite)
    {
        // The change the other way is shown first, so the sprite and glow must be turned by the
        // second call and not merely set. In the first row this is 1010 to 1000, then 1000 to
        // 1010.
        RuUITools.ShowFightPower(newFp, oldFp);
        RuUITools.ShowFightPower(oldFp, newFp);
        Assert.Equal(sprite, _f.Tips.FightPowerSprite);
        Assert.Equal((way > 0, way < 0), (Node("UIFightPower_effect_UP").GameObject.ActiveSelf, Node("UIFightPower_effect_Down").GameObject.ActiveSelf));

        var counter = Node("UIFightPower");
        _f.StepSeconds(1f);
        Assert.Equal(20f * way, counter.LocalPosition.Y, 1f);
        // Now at 1.9 s, past the drift's 1.8 s, so the height is 1.8 * 20 = 36 and not 38.
        _f.StepSeconds(0.9f);
        var stopped = counter.LocalPosition.Y;
        Assert.Equal(36f * way, stopped, 1f);
        // At 1.95 s the counter is inside its two seconds but no longer moving, so the height must
        // be exactly the same.
        _f.StepSeconds(0.05f);
        Assert.Equal(stopped, counter.LocalPosition.Y);
    }

    /// <summary>The banner's clip opens from its left edge, which stays where it is, to its full width; a banner shown meanwhile changes its content only.</summary>
    [Fact]
    public void The_roll_banner_opens_from_its_left_edge_and_shows_only_its_own_group()
    {
        using var f = new TipsFixture(true, [Game.Config.RuCfgAchievement.Id, Game.Config.RuCfgPassiveSkill.Id, Game.Config.RuCfgSkillNew.Id]);
        var root = f.Tips.GetPanelRoot()!;
        bool Active(string name) => Game.Framework.KaTools.FindChild(name, root, false)!.GameObject.ActiveSelf;
        var clip = Game.Framework.KaTools.FindChild("PanelRoll", root, false)!.GameObject.GetComponent<Engine.Ui.UiPanel>()!;
        RuUITools.ShowRollTips(RuUIPanelTips.RollTipType.Skill, 102);
        Assert.Equal((true, false), (Active("Skill"), Active("Achievement")));

        f.StepSeconds(0.3f);
        // X is the clip's centre and Z its width, so the left edge is X - Z / 2. At full width the
        // centre is 0, and an edge that stays at -170 goes with a width of 340.
        var opening = clip.BaseClipRegion;
        Assert.InRange(opening.Z, RuUIPanelTips.RollWidthMin + 1, RuUIPanelTips.RollWidthMax - 1);
        Assert.Equal(-170f, opening.X - opening.Z / 2f, 0.5f);
        f.StepSeconds(0.5f);
        Assert.Equal(new System.Numerics.Vector4(0, 0, RuUIPanelTips.RollWidthMax, 140), clip.BaseClipRegion);

        RuUITools.ShowRollTips(RuUIPanelTips.RollTipType.Achievement, 1);
        Assert.Equal((false, true), (Active("Skill"), Active("Achievement")));
        // Checked without stepping a frame: a second banner that opened anew would have a narrow
        // clip here.
        Assert.Equal(new System.Numerics.Vector4(0, 0, RuUIPanelTips.RollWidthMax, 140), clip.BaseClipRegion);
        RuUITools.ShowRollTips(RuUIPanelTips.RollTipType.Skill, 102);
        Assert.Equal((true, false), (Active("Skill"), Active("Achievement")));
    }

    [Fact]
    public void A_toast_reads_in_its_colour_on_a_plate_round_its_wrapped_text()
    {
        var tip = new string('w', 30) + " " + new string('x', 60) + ".";
        RuUITools.ShowHintTips(tip);
        _f.Host.Step();
        var toast = ShownToasts().Single();
        var label = toast.Find("Label")!.GameObject.GetComponent<Engine.Ui.UiLabel>()!;
        var plate = toast.Find("Bg")!.GameObject.GetComponent<Engine.Ui.UiSprite>()!;
        // The label holds the whole text inside its colour mark, so wrapping leaves the words
        // uncut.
        Assert.Equal("[1c2832]" + tip + "[-]", label.Text);
        // The height is compared with the printed text, which counts the wrapped lines; the plate
        // must leave at least 20 units across and 10 down.
        Assert.True(plate.Width >= label.Width + 20 && plate.Height >= label.PrintedSize.Y + 10, $"plate {plate.Width}x{plate.Height} round {label.Width}x{label.PrintedSize.Y}");
    }
}

/*
 * Checks when the rune pop-up closes: on a tap after its guard time, by itself when the entrance
 * ends, or at once for an id it cannot show. Each test shows the panel with a command object,
 * steps the fixture's clock and asks the UI manager whether the panel is still shown.
 */
using Engine.Ui;
using Game.Config;
using Game.Framework.Ui;
using Game.Framework;
using Game.Tests.Ui.Tips;
using Game.Ui.Skills;

namespace Game.Tests.Ui.Skills;

public sealed class SkillRunePanelTests : IDisposable
{
    private const int Panel = (int)RuUIPanelType.UIPanelSkillRune;
    private readonly TipsFixture _f = new(true, [RuCfgSkillNew.Id]);

    public void Dispose() => _f.Dispose();

    private bool Shown => _f.Game.UIManager.IsShow(Panel);

    /// <summary>
    /// Takes any object, so a test can also pass a command of the wrong type. The panel is returned
    /// only once it is initialized, because its nodes are searched right afterwards.
    /// </summary>
    private RuUIPanelSkillRune Show(object cmd)
    {
        _f.Game.UIManager.Show(Panel, cmd);
        _f.StepUntil(() => _f.Game.UIManager.GetPanel(Panel) is { IsInitialized: true });
        return (RuUIPanelSkillRune)_f.Game.UIManager.GetPanel(Panel)!;
    }

    /// <summary>
    /// Calls the mask's click handler directly, with the mask as sender; a handler must already be
    /// attached.
    /// </summary>
    private void TapMask(RuUIPanelSkillRune panel)
    {
        var mask = KaTools.FindChild("UIMask", panel.GetPanelRoot(), false)!.GameObject;
        mask.GetComponent<UiEventListener>()!.Click!(mask);
    }

    /// <summary>
    /// The guard ends between the two times: a tap at 1.0 s leaves the panel open, one at 1.2 s
    /// closes it. Both lie well before the panel closes by itself, so the tap must be the cause.
    /// </summary>
    [Theory]
    [InlineData(1.0f, false)]
    [InlineData(1.2f, true)]
    public void A_tap_closes_the_pop_up_only_after_the_guard_time(float tapAt, bool closes)
    {
        var panel = Show(10211);
        Assert.Equal("Tiger Strike: Fury", panel.RuneName);
        var root = panel.GetPanelRoot();
        Engine.GameObject Node(string name) => KaTools.FindChild(name, root, false)!.GameObject;
        Assert.Equal("[1c2832]Deals more damage.", Node("DesLbl").GetComponent<UiLabel>()!.Text);
        Assert.Equal("rune_monk_201_1", Node("TipsSprite").GetComponent<UiSprite>()!.SpriteName);
        Assert.True(panel.IsMaskShown && Node("TweenBg").ActiveSelf && Node("UIPanelSanskrit_effect").ActiveSelf);
        Assert.True(Node("TweenBg").GetComponent<Engine.Animation.Animation>()!.IsPlaying(RuUIPanelSkillRune.ClipName));
        Assert.Contains("ui 503324", _f.Events);
        _f.StepSeconds(tapAt);
        TapMask(panel);
        Assert.Equal(!closes, Shown);
    }

    /// <summary>
    /// Still shown at 2.5 s and gone at 3.2 s. The second round must keep the same times, which
    /// fails if the timing of the first carries over.
    /// </summary>
    [Fact]
    public void It_closes_itself_when_the_entrance_ends_and_opens_anew_each_time()
    {
        for (int i = 0; i < 2; i++)
        {
            Show(10211);
            _f.StepSeconds(2.5f);
            Assert.True(Shown);
            _f.StepSeconds(0.7f);
            Assert.False(Shown);
        }
    }

    [Fact]
    public void A_command_that_is_no_skill_id_leaves_the_mask_hidden_and_still_closes_after_the_entrance()
    {
        // The digits are those of a valid rune id, but as a string and not an int, so no rune is
        // looked up.
        var panel = Show("10211");
        Assert.False(panel.IsMaskShown);
        Assert.Equal("", panel.RuneName);
        _f.StepSeconds(3.2f);
        Assert.False(Shown);
    }

    [Theory]
    [InlineData(10201, "Not skillRune Tips:10201")]
    [InlineData(99, "SkillNew Not Contaions Id:99")]
    public void A_main_skill_or_an_unknown_id_logs_and_closes(int id, string error)
    {
        _f.Game.UIManager.Show(Panel, id);
        // Waits for the logged error and not for initialization, since the panel is expected to
        // close; one more step lets the closing take effect.
        _f.StepUntil(() => _f.Log.Errors.Contains(error));
        _f.Host.Step();
        Assert.False(Shown);
    }
}

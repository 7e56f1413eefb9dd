using Engine.Ui;
using Game.Framework.Ui;
using Game.Tests.Story;

namespace Game.Tests.Ui.Skills;

// A running newbie guide owns the screen: the panel must not scroll the list or open a drawer under its steps.
public sealed partial class SkillPanelTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_running_guide_keeps_the_panel_from_focusing_the_new_skill(bool guideRuns)
    {
        var guide = _f.Add(new WaitingGuide());
        if (guideRuns) guide.Start();
        _player.NewActiveSkillIds.Add(10301);
        var panel = Show();
        _f.StepSeconds(2f);
        Assert.Equal(guideRuns, guide.IsGuideRunning);

        var aid = Row(panel, 10301);
        Assert.Equal(!guideRuns, aid.IsShow);
        float top = KaUIFind.Node("ScrollViewActive", panel.GetPanelRoot())!.GetComponent<UiPanel>()!.EffectiveClipRect.YMax;
        var frame = aid.BtnBg!.CachedTransform!.GameObject.GetComponent<UiWidget>()!.WorldRect;
        Assert.Equal(!guideRuns, Math.Abs(top - frame.YMax) <= UiLayoutLimits.Slack);
    }
}

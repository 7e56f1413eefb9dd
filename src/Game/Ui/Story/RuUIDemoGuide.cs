using System.Collections;
using Game.Story;
using Game.Ui.Demos;

namespace Game.Ui.Story;

/// <summary>
/// The town's first forced guide step as its row in the guide step table gives it: the mask, the highlight frame,
/// the pointer and the hint bubble over the hub's Bag button, with the copy of the button above the mask.
/// </summary>
[RuUIDemo("Guide", 340)]
public sealed class RuUIDemoGuide : RuUIDemo
{
    private const int OpenTheBagStep = 102;
    private const int GuidePanel = (int)RuUIPanelType.UIPanelGuide;

    public override string Description =>
        "the town's first forced guide step: the mask, the highlight frame, the pointer and the hint bubble over the hub's Bag button";

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        var game = KaGame.Instance;
        var ui = game.UIManager;
        var guideData = Data<RuDataGuide>();
        ui.Show(GuidePanel, null);
        while (!ui.IsShow(GuidePanel)) yield return null;
        RuCfgGuideStepTab? step;
        while ((step = Table<RuCfgGuideStep>()?.TryGetTab(OpenTheBagStep)) is null) yield return null;
        var button = GuideHelper.FindControl(step.Widget ?? "", step.WidgetParent, step.PanelId);
        var size = button is null ? default : GuideHelper.GetWidgetSize(button);
        var guide = (RuUIPanelGuide)ui.GetPanel(GuidePanel)!;
        guide.SetGuideInfo(step, 0f, 0f, size.X, size.Y, button, showHead: step.ArrowRot != RuArrowRot.Invaild);
        if (button is not null) guideData.SendDataEvent(new RuDataGuide.EventGuideCopyControl { Control = button });
        for (int frame = 0; ; frame++)
        {
            if (button is not null && ui.GetUICamera() is { } camera) guide.UpdateArrowPos(camera.WorldToScreen(button.Position));
            yield return null;
            if (frame == 30) shown();
        }
    }
}

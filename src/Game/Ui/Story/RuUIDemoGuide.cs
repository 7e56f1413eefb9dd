using System.Collections;
using Game.Story;
using Game.Ui.Demos;

namespace Game.Ui.Story;

/// <summary>A forced guide step over the test panel's button: mask, highlight frame, arrow and hint, and a guide dialog line.</summary>
[RuUIDemo("Guide", 340)]
public sealed class RuUIDemoGuide : RuUIDemo
{
    private const int TestPanel = RuUIPanelTest.Id;
    private const int GuidePanel = (int)RuUIPanelType.UIPanelGuide;
    private const int GuideDialogPanel = (int)RuUIPanelType.UIPanelGuideDialog;

    private static readonly string[] Titles =
    [
        "id", "IsForce", "showMask", "highlight", "arrawPos", "panelID", "widgetType", "widget", "arrawText", "headId", "headName",
        "storyCount", "storyInfo1", "storyTime1", "storyPos1", "canTouch1", "skipStep",
    ];

    public override string Description => "a forced guide step over the test panel: mask, highlight, arrow and hint bubble, and a guide dialog line";

    public override IEnumerator Run(Action shown)
    {
        var ui = KaGame.Instance.UIManager;
        // The dialog tells the guide module when its line ends, as in any game.
        Data(RuDataType.Guide, () => new RuDataGuide());
        ui.Show(TestPanel, null);
        ui.Show(GuidePanel, null);
        ui.Show(GuideDialogPanel, null);
        while (!ui.IsShow(TestPanel) || !ui.IsShow(GuidePanel) || !ui.IsShow(GuideDialogPanel)) yield return null;
        var step = new RuCfgGuideStepTab();
        step.Read(Titles, ["9001", "1", "1", "1", "2", TestPanel.ToString(), "button", "BtnOk", "Press OK&&to go on", "250001",
            "Elder Mo", "1", "Press the OK button above, young one.", "-1", "0", "1", "1"]);
        var button = GuideHelper.FindControl("BtnOk", GuideHelper.RootParent, TestPanel);
        var size = button is null ? default : GuideHelper.GetWidgetSize(button);
        var guide = (RuUIPanelGuide)ui.GetPanel(GuidePanel)!;
        guide.SetGuideInfo(step, 0f, 0f, size.X, size.Y, button, showHead: true);
        var dialog = (RuUIPanelGuideDialog)ui.GetPanel(GuideDialogPanel)!;
        dialog.SetDialogContent(step, step.HeadName ?? "", step.HeadId, step.StoryInfos[0] ?? "", step.Storytimes[0], step.StoryPoses[0], true);
        for (int frame = 0; ; frame++)
        {
            if (button is not null && ui.GetUICamera() is { } camera) guide.UpdateArrowPos(camera.WorldToScreen(button.Position));
            yield return null;
            if (frame == 20) shown();
        }
    }
}

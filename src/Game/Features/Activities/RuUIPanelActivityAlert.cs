/*
 * Shows an alert for the activity whose id comes in ShowCmd, and ends in one of three ways. A
 * button closes it, with the go button first starting the activity through
 * RuUIPanelActivities.DoActivity; the timer closes it; or it gives way to another window and is
 * queued again with the same id through RuDataTown.
 */
using Game.Core.Town;

namespace Game.Features.Activities;

/// <summary>The notice of a time-limited activity that has opened, offering to go there; it closes itself after 20 seconds.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelActivityAlert, KaUIPanelLayer.UserDialog)]
public sealed class RuUIPanelActivityAlert(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const float ShowSeconds = 20;
    private const string Opened = "已开启\n是否立即前往？";

    [KaWidget("ButtonClose")] private KaUIButton? BtnClose;
    [KaWidget("ButtonCanel")] private KaUIButton? BtnCanel;
    [KaWidget("ButtonGo")] private KaUIButton? BtnGo;
    [KaWidget("Text")] private KaUILabel? Text;
    [KaWidget("ActivityIcon")] private KaUISprite? ActivityIcon;
    private int ActivityId;
    private readonly KaOnceTimer Timer = new(ShowSeconds);

    public string ShownText => Text?.Text ?? "";
    public string IconSprite => ActivityIcon?.GetSpriteName() ?? "";

    protected override void OnInitialize()
    {
        BtnClose?.AddListener(_ => Close());
        BtnCanel?.AddListener(_ => Close());
        BtnGo?.AddListener(_ =>
        {
            RuUIPanelActivities.DoActivity(ActivityId);
            Close();
        });
    }

    protected override void OnShow()
    {
        // Restarted before the command is checked, so an alert shown without an id also closes
        // itself after the full 20 seconds.
        Timer.Reset();
        if (ShowCmd is not int id)
        {
            Text?.Text = "";
            return;
        }
        ActivityId = id;
        var row = Table<RuCfgActivities>()?.TryGetTab(id);
        // An id missing from the table gives an empty name, leaving just the opening notice and
        // question.
        Text?.Text = RuUITools.AddFontColor(row?.Name ?? "", RuUIFontColor.Yellow) + RuUITools.AddFontColor(RuUITools.Shown(Opened), RuUIFontColor.BBlue);
        ActivityIcon?.SetSprite(row?.Icon ?? "");
    }

    protected override void OnUpdate()
    {
        // Tested before the timer, so an alert that must give way is queued again even if its time
        // would run out on this update. The id is copied out of ShowCmd before Close runs.
        if (ShowCmd is int id && !RuPanelSets.AnyPanelHide(true))
        {
            // A window opened over the alert sends it back to wait for the hub.
            Close();
            Data<RuDataTown>()?.AddDynamicPanel(PanelType, id);
            return;
        }
        if (Timer.Update(Time.DeltaTime)) Close();
    }

    protected override bool TakesEscape => true;

    private void Close() => UIManager.Hide(PanelType);
}

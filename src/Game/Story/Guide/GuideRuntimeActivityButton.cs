namespace Game.Story;

/// <summary>
/// The activity guides: a touch of the copied activity button opens the activities panel on the guide's activity
/// instead of the button's own action; the real actions kept for the copy are dropped either way.
/// </summary>
public abstract class GuideRuntimeActivityButton : GuideRuntime
{
    private const string ActivityButton = "BtnActivity";

    private readonly RuActivityType _activityType;

    protected GuideRuntimeActivityButton(RuDataGuide dataGuide, RuCfgGuideTab row, RuActivityType activityType, bool isToggle) : base(dataGuide, row)
    {
        _activityType = activityType;
        if (isToggle) _OnCustomCloneToggleClick = OnActivityClick;
        else _OnCustomCloneBtnClick = OnActivityClick;
    }

    private void OnActivityClick()
    {
        if (GetWidgetName() == ActivityButton)
        {
            Tell(new RuPanelRequests.EventPanelRequest(RuUIPanelType.UIPanelActivities, _activityType));
            DropKeptActions();
        }
        else RunKeptActions();
        NextStep();
    }
}

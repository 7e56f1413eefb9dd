namespace Game.Story;

/// <summary>Guide 23: the copied time-limit toggle first brings the one-to-one fight into focus on the activities panel.</summary>
public sealed class GuideRuntimePVP : GuideRuntime
{
    private const string TimeLimitToggle = "ToggleTimeLimit";

    public GuideRuntimePVP(RuDataGuide dataGuide, RuCfgGuideTab row) : base(dataGuide, row) => _OnCustomCloneToggleClick = OnToggleClick;

    private void OnToggleClick()
    {
        if (GetWidgetName() == TimeLimitToggle)
            KaGame.Instance.DataManager?.FirstOf<IRuActivityFocus>()?.FocusActivity(RuActivityType.PVP1V1);
        DefaultCloneToggleClick();
    }
}

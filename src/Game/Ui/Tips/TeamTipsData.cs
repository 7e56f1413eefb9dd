namespace Game.Ui.Tips;

/// <summary>A team question for the tips panel; <see cref="MaxTime"/> −1 means no countdown.</summary>
public sealed class TeamTipsData
{
    public TeamTipsType TipsType;
    public Action? CancelBtn;
    public Action? SureBtn;
    public KaRepeatTimer Timer = new(0f, 1f);
    public string Content = "";
    public string CancelBtnLbl = "";
    public string SureBtnLbl = "";
    public float MaxTime = -1f;
}

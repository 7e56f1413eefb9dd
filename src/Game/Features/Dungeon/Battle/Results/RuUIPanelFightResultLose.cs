/*
 * Shows why and after how long a fight was lost, then leaves the battle. OnShow chooses the
 * condition text and the time by dungeon type, and a type without a case gets neither. OnUpdate
 * drives the count-down on the OK button's label and calls Leave when it is over. The button calls
 * the same Leave, whose flag lets only the first call through.
 */
using Game.Scene.Battle;

namespace Game.Features.Dungeon.Battle.Results;

/// <summary>A lost fight: the failed condition and the time used, then a count-down from 15 that leaves the battle.</summary>
[KaPanelPortal((int)RuUIPanelType.UIPanelFightResultLose, KaUIPanelLayer.Panel)]
public sealed class RuUIPanelFightResultLose(int panelType, KaUIPanelLayer layer, Transform? root) : KaUIPanel(panelType, layer, root)
{
    public const int CountDownStart = 15;

    private readonly RuResultCountDown _countDown = new(CountDownStart);
    private RuDataBattleCenter? _dataBattleCenter => Data<RuDataBattleCenter>();
    private RuDataBattle? _dataBattle => Data<RuDataBattle>();
    [KaWidget("BtnLabel")] private KaUILabel? _btnLabel;
    [KaWidget("CondFail")] private KaUILabel? _condition0;
    [KaWidget("LabelBattleTime")] private KaUILabel? _usedTime;
    [KaWidget("BgSp")] private KaUISprite? _bgSp;
    /// <summary>
    /// Turns true with the first leave request and is never set back.
    /// </summary>
    private bool _hadSendLeaveBattle;

    public string UsedTimeText => _usedTime?.Text ?? "";
    public string ConditionText => _condition0?.Text ?? "";

    [KaWidget("BtnOK")] private KaUIButton? _okBtn;

    protected override void OnInitialize()
    {
        _okBtn?.AddListener(_ => Leave());
    }

    protected override void OnShow()
    {
        // Cleared first because some modes, such as the profession test, set no condition.
        if (_condition0 is not null) _condition0.Text = "";
        _bgSp?.SetSprite("ui_js_zhenwang02");
        _bgSp?.MakePixelPerfect();
        // The fraction is cut off, so 75.9 seconds count as 75; without a battle it is 0.
        var seconds = (int)(_dataBattle?.Battle?.BattleTime ?? 0);
        switch (_dataBattle?.DungeonType ?? RuDungeonType.None)
        {
            case RuDungeonType.LiLian:
                if (Table<RuCfgActiveMap>()?.TryGetTab(_dataBattleCenter?.LiLianMapId ?? 0) is not { } trial)
                {
                    // Without its row the trial shows no condition and its time label is not
                    // written; the count-down still runs and leaves the battle.
                    KaDebug.LogError("Lose panel: missing trial map row {0}.", _dataBattleCenter?.LiLianMapId ?? 0);
                    return;
                }
                // Shows the longer of the trial's set time and the time fought: with 180 set, a
                // loss after 95 seconds shows 180 and one after 200 shows 200.
                ShowTime(Math.Max(trial.GameTime, seconds));
                SetCondition(trial.Desc ?? "");
                break;
            case RuDungeonType.SingleSecret or RuDungeonType.MultiSecret:
                // A missing row leaves only the condition empty; the time is still shown.
                if (Table<RuCfgSecretMap>()?.TryGetTab(_dataBattleCenter?.BattleConfigID ?? 0) is { } secret)
                    SetCondition(RuUITools.GetLanguage(secret.Win));
                ShowTime(seconds);
                break;
            case RuDungeonType.ProfessionTest:
                ShowTime(seconds);
                break;
            case RuDungeonType.SanskritTower:
                SetCondition(RuUITools.GetLanguage("UITowerWinTex"));
                ShowTime(seconds);
                break;
        }
    }

    private void ShowTime(int seconds)
    {
        if (_usedTime is not null) _usedTime.Text = RuUITools.SecondToString(seconds);
    }

    private void SetCondition(string text)
    {
        if (_condition0 is not null) _condition0.Text = text;
    }

    protected override void OnUpdate()
    {
        // Tick gives a number only when there is one to show; on other frames the label keeps its
        // text.
        if (_countDown.Tick(Time.DeltaTime) is { } count && _btnLabel is not null)
            _btnLabel.Text = RuUITools.GetLanguage("UIMultiSecret_SureBtn", count);
        // Stays true on the frames after the end, so Leave is called again and its flag must
        // absorb the repeats.
        if (_countDown.IsOver) Leave();
    }

    // The battle is left once, however often OK is pressed and whether or not the count-down ends too.
    private void Leave()
    {
        if (_hadSendLeaveBattle) return;
        // Set before the request, so a call that comes back in while it is handled does not send a
        // second one.
        _hadSendLeaveBattle = true;
        RuUIPanelFightSkill.Operate(new RuBattleBase.OpBattleLeave());
    }
}

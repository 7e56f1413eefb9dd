/*
 * Drives the relive panel from showing to leaving. Each show or synchronised battle state hides
 * the content and restarts a wait, after which DelayShow builds it. From then on OnUpdate runs the
 * per-second work, paced by whole seconds of battle time and not by frames. The relive buttons
 * only send operations to the battle; the free one is held back by a wait, the paid one by a
 * price, both read from the numeric constant table.
 */
using Game.Core.Town;
using Game.Scene.Battle;
using Game.Scene.Entities;

namespace Game.Features.Dungeon.Battle.Results;

// Widgets, the delayed content, the per-second ticks and the buttons.
public sealed partial class RuUIPanelFightRelive
{
    protected override void OnInitialize()
    {
        _btnBack?.AddListener(_ => OnClickBtnBack());
        _btnRelive?.AddListener(_ => OnClickBtnRelive());
        _btnWaitRelive?.AddListener(_ => OnClickBtnReliveOnTime());
        // The conditions are named by ordinal, the profession lines by number.
        string[] ordinals = ["One", "Two", "Three"];
        // The widget names must match these ordinals exactly, and both condition arrays need room
        // for three entries.
        for (var i = 0; i < ordinals.Length; i++)
        {
            _conditionLabels[i] = Find<KaUILabel>("Label" + ordinals[i]);
            _conditionStars[i] = Find<KaUISprite>("Star" + ordinals[i]);
        }
        for (var i = 0; i < _profStateLables.Length; i++) _profStateLables[i] = Find<KaUILabel>("LabelInfo" + i);
        Listen<RuBattleBase.EventBattleStateSynced>(_ => OnShow());
        // The conditions are the room's latest report, as the fight strip behind shows them: a time run out greys its row here too.
        Listen<RuBattleBase.EventBattleRateCondChange>(_ => RefreshConditions());
        Listen<RuBattleBase.EventBattlePassCondChange>(_ => RefreshConditions());
        // Creating the delayed show already hides the content, so nothing is visible before the
        // first wait ends.
        _content = new RuReliveDelayedShow(_logicGameobject);
    }

    protected override void OnShow() => _content?.Restart();

    // A synchronised battle state rebuilds the content from it, two seconds later.

    protected override void OnUpdate()
    {
        // The order matters. Update is true only in the frame that builds, which skips the ticks,
        // and IsOver keeps them off during the wait. UpdateBattleTime comes last because it uses
        // up the new second when asked.
        if (_content is null || _content.Update(Time.DeltaTime, DelayShow) || !_content.IsOver || !UpdateBattleTime()) return;
        UpdateReliveWaitTimeBtn();
        UpdateTrials();
        UpdateActivityEnd();
    }

    /// <summary>True on a new whole second of fight time, which it then shows as the fight strip does.</summary>
    private bool UpdateBattleTime()
    {
        var seconds = (int)(Battle?.BattleTime ?? 0);
        // Any change counts as one tick, so a jump of several seconds still lowers the counts by
        // one, and a standing battle clock stops them. Without a battle the time is 0.
        if (seconds == _lastFightSec) return false;
        _lastFightSec = seconds;
        if (_battleTime is not null) _battleTime.Text = RuNumberText.Clock(seconds);
        return true;
    }

    private void DelayShow()
    {
        // The panel can be built more than once, so amounts left by an earlier build are cleared
        // before the mode's part runs.
        foreach (var label in new[] { _labelExp, _labelDiamond, _labelGold })
            if (label is not null) label.Text = "0";
        if (_labelDiamond is not null) _labelDiamond.Visible = true;
        UpdateBattleTime();
        ShowMode();
        ShowAcedNote();
    }

    private RuCfgConstNumTab? ConstNumRow(int relivesGranted)
    {
        // Rows are numbered by the relive about to happen: with none granted yet, row 1 applies. A
        // missing row is logged only the first time.
        var key = relivesGranted + 1;
        var row = Table<RuCfgConstNum>()?.TryGetTab(key);
        if (row is null && !_missingLogged)
        {
            _missingLogged = true;
            KaDebug.LogError("Relive panel: missing numeric constant row {0}.", key);
        }
        return row;
    }

    // Without its constant row a relive has no known wait or price, so it is not offered.
    private void SetReliveWaitTimeBtn(bool visible)
    {
        if (_btnWaitRelive is null) return;
        // Free relives have their own counter, apart from the paid ones, so each button can stand
        // at a different row.
        if (Battle is not { IsBattleStateSynced: true } battle || !visible || ConstNumRow(battle.FreeReliveTimes) is not { } row)
        {
            _btnWaitRelive.Visible = false;
            return;
        }
        _reliveWaitTime = row.ReliveTime;
        _btnWaitRelive.Visible = true;
        // A wait below one second opens the button at once; otherwise it stays disabled and the
        // ticks count it down.
        if (_reliveWaitTime < 1)
        {
            _btnWaitRelive.EnableButton();
            return;
        }
        ShowWait(_reliveWaitTime);
    }

    private void ShowWait(int seconds)
    {
        if (_waitLabel is not null)
        {
            _waitLabel.Text = string.Format("({0})", seconds);
            _waitLabel.Visible = true;
        }
        _btnWaitRelive?.DisableButton("You rise for free once the count ends");
    }

    private void SetReliveImmediatelyBtn(bool visible)
    {
        if (_btnRelive is null) return;
        if (Battle is not { IsBattleStateSynced: true } battle || !visible || ConstNumRow(battle.DiaReliveTimes) is not { } row)
        {
            _btnRelive.Visible = false;
            return;
        }
        // Kept for the click, which compares the diamonds with the same price the label shows.
        _reliveCost = row.ReliveCost;
        if (_labelZuan is not null) _labelZuan.Text = _reliveCost.ToString();
        _btnRelive.Visible = true;
    }

    private void UpdateReliveWaitTimeBtn()
    {
        if (_btnWaitRelive is not { IsActive: true }) return;
        // The value before the decrement is shown: with a wait of 3 the ticks write (3), (2) and
        // (1), and the fourth hides the label and enables the button.
        var seconds = _reliveWaitTime--;
        if (seconds >= 1)
        {
            ShowWait(seconds);
            return;
        }
        if (_waitLabel is not null) _waitLabel.Visible = false;
        _btnWaitRelive.EnableButton();
    }

    private void UpdateTrials()
    {
        // Rounds are rewritten each second in the trials only, so the labels follow the battle's
        // current values.
        if (DungeonType != RuDungeonType.DevilTest || Battle is not { } battle) return;
        WriteRounds(battle.CurTrialsRound, battle.MaxTrialsRound);
    }

    private void WriteRounds(int current, int max)
    {
        if (_curRound is not null) _curRound.Text = RuUITools.GetLanguage("UIPanleFightRelive_Tips2", current);
        if (_maxRound is not null) _maxRound.Text = RuUITools.GetLanguage("UIPanleFightRelive_Tips2", max);
    }

    private void UpdateActivityEnd()
    {
        if (_note is not { ActiveSelf: true } || _endNote is null) return;
        // As soon as the hero or a teammate stands, the count is dropped, and a later wipe starts
        // again from AcedCountDown.
        if (!IsAced())
        {
            _activityEndTime = null;
            _endNote.Text = RuUITools.GetLanguage("UIPanleFightRelive_Tips0");
            return;
        }
        // The first tick of a wipe only sets the start value. After that 2 becomes 1, and 1
        // becomes 0, which disables the paid relive; 0 then stays 0.
        if (_activityEndTime is not { } left) _activityEndTime = AcedCountDown;
        else if (left - 1 < 1)
        {
            _activityEndTime = 0;
            _btnRelive?.DisableButton("The time to rise here has run out");
        }
        else _activityEndTime = left - 1;
        _endNote.Text = RuUITools.GetLanguage("UIPanleFightRelive_Tips1", _activityEndTime);
    }

    /// <summary>The hero lies dead and no teammate of the battle stands.</summary>
    public bool IsAced()
    {
        if (Battle?.GetMainPlayer() is not { EntityState: RuEntityObject.RuEntityState.Dead } hero) return false;
        // People without a GUID and those outside the team are ignored. With no team data nobody
        // is a teammate, so the hero's own death is enough.
        foreach (var person in Battle.GetAllPeople())
            if (person != hero && person.PlayerGUID != 0 && _dataTeam?.IsTeammate(person.PlayerGUID) == true
                && person.EntityState != RuEntityObject.RuEntityState.Dead)
                return false;
        return true;
    }

    private void ShowAcedNote()
    {
        var type = _dataBattleCenter?.BattleServerBattleType ?? RuDungeonType.None;
        var rule = Table<RuCfgBattleRule>()?.TryGetTab((int)type);
        // Without a rule row the note stays hidden, and UpdateActivityEnd then does nothing.
        _note?.SetActive(rule?.BattleOverWhenAced ?? false);
    }

    private void OnClickBtnBack()
    {
        RuUIPanelFightSkill.Operate(new RuBattleBase.OpBattleLeave());
        // Except after a PlaneSpace battle, the assister panel is added to the town's dynamic
        // panels.
        if (DungeonType != RuDungeonType.PlaneSpace)
            Data<RuDataTown>()?.AddDynamicPanel((int)RuUIPanelType.UIPanelAssister, null);
        KaGame.Instance.UIManager.Hide(PanelType);
    }

    // Holding exactly the price is enough; the server decides in the end.
    private void OnClickBtnRelive()
    {
        // Bound and unbound diamonds pay together: 12 bound and 8 unbound meet a price of 20.
        // Missing player data counts as none.
        var diamonds = (_dataPlayer?.BindDiamond ?? 0) + (_dataPlayer?.Diamond ?? 0);
        if (diamonds < _reliveCost)
        {
            RuUITools.ShowHintTipsByKey("UIFight_LessGold");
            return;
        }
        RuUIPanelFightSkill.Operate(new RuBattleBase.OpRelive { reliveMode = RuBattleBase.RuReliveMode.Diamond });
        KaGame.Instance.AudioManager.PlayUI(ReliveSound);
    }

    /// <summary>
    /// Makes no check of its own; the wait is kept by the button being disabled until the count
    /// ends.
    /// </summary>
    private void OnClickBtnReliveOnTime()
    {
        RuUIPanelFightSkill.Operate(new RuBattleBase.OpRelive { reliveMode = RuBattleBase.RuReliveMode.FreeTime });
        KaGame.Instance.AudioManager.PlayUI(ReliveSound);
    }
}

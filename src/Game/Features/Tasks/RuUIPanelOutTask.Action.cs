using Engine.Input;
using Game.Scene.Battle;

namespace Game.Features.Tasks;

// Action tasks: the button the NPC's arrival offers, the cast toward the NPC, the bar, and the report when it ends;
// and the desktop's keys for the action and the collapse buttons.
public sealed partial class RuUIPanelOutTask
{
    public const string HintName = "KeyHint";
    public const string NoActionKey = "UI_NoTaskAction";

    /// <summary>F casts the offered action, H folds or unfolds the strip.</summary>
    public static readonly (KeyCode Key, string Button)[] HotKeys = [(KeyCode.F, "BtnAction"), (KeyCode.H, "BtnClose")];

    [KaWidget("BtnAction")] private KaUIButton? _btnAction;
    [KaWidget("LblActionName")] private KaUILabel? _lblActionName;
    [KaWidget("ActionGroup")] private GameObject? _actionGroup;
    [KaWidget("Slider", Under = "ActionGroup")] private KaUISlider? _slider;
    private float _actionTime;
    private float _playerNpcDistance;
    private bool _startAction;
    private int _actionMissionId;
    private KaOnceTimer? _autoDoActionTimer;
    private List<(KeyCode Key, KaUIButton Button)> _hotKeys = new();

    public bool IsActionOffered => _btnAction?.Visible == true;

    public float ActionProgress => _slider?.Value ?? 0f;

    private void InitKeys()
    {
        _hotKeys = RuHotKeys.Bind(this, HotKeys);
        foreach (var (key, button) in _hotKeys)
            if (KaUIFind.Widget<KaUILabel>(HintName, button.CachedTransform) is { } hint) hint.Text = RuKeyCaps.Label(key);
    }

    private void UpdateKeys()
    {
        // F with no action offered says so instead of doing nothing.
        if (!_startAction && _btnAction is not { Visible: true } && RuHotKeys.MayAct() && KeyDown(KeyCode.F))
            RuUITools.ShowHintTipsByKey(NoActionKey);
        RuHotKeys.Update(this, _hotKeys);
    }

    // Escape closes the nearby teams as their close button does; the strip itself stays.
    protected override bool TakesEscape => _teamView is { IsNearTeamListOpen: true };

    // Its BtnClose folds the strip (H): no way back, so Escape closes only the nearby teams.
    public override Engine.Ui.UiButton? WayBack => null;

    protected override void OnEscape() => _teamView?.CloseNearTeams();

    private void RefreshAction(int missionId)
    {
        if (RuDataTask.Row(missionId) is not { } row || _btnAction is null) return;
        _btnAction.Visible = true;
        _lblActionName?.Text = row.TaskArgument1 ?? "";
        _btnAction.UserData = missionId;
        _autoDoActionTimer = new KaOnceTimer(RuCfgConst.GetConstValue(RuConstsType.AutoDoFamilyTime));
    }

    private void OnClickAction(object widget)
    {
        _autoDoActionTimer = null;
        if (_btnAction is not { Visible: true, UserData: int missionId }) return;
        _actionMissionId = missionId;
        if (RuDataTask.Row(missionId) is not { } row || _dataTask is null) return;
        var act = ActionParts(row);
        if (act.SkillId == 0) return;
        if (Battle?.GetNpc(RuDataTask.ArgInt(row.TaskArgument2)) is not { Trans: { } npc }
            || Battle.GetMainPlayer() is not { Trans: { } heroTrans } hero) return;
        var direction = npc.Position - heroTrans.Position;
        hero.MoveMgr.SetRotate(direction, true);
        DataManager.Operate<RuDataBattle>(new RuBattleBase.OpPlayerRotate(true, direction));
        DataManager.Operate<RuDataBattle>(new RuBattleBase.OpOnBtnSkill { SkillId = act.SkillId });
        _dataTask.SkillId = act.SkillId;
    }

    // The row's third argument: skill id, the NPC's animation ("0" for none) and the NPC's effect id.
    private static (int SkillId, string? Anim, int Effect) ActionParts(RuCfgMainTaskTab row)
    {
        var parts = (row.TaskArgument3 ?? "").Split('_');
        string? anim = parts.Length > 1 && parts[1] != "0" ? parts[1] : null;
        return (RuDataTask.ArgInt(parts[0]), anim, parts.Length > 2 ? RuDataTask.ArgInt(parts[2]) : 0);
    }

    private void OnStartAction()
    {
        _startAction = true;
        _actionGroup?.SetActive(true);
        _slider?.Value = 0f;
        _btnAction?.Visible = false;
        DataManager.Operate<RuDataTask>(new RuDataTask.OpDoingAction { IsDoingAction = true });
    }

    private void OnActionEnd(bool interrupted)
    {
        _startAction = false;
        _slider?.Value = 0f;
        _actionGroup?.SetActive(false);
        DataManager.Operate<RuDataTask>(new RuDataTask.OpDoingAction { IsDoingAction = false });
        if (interrupted) return;
        if (RuDataTask.Row(_actionMissionId) is { } row)
        {
            var act = ActionParts(row);
            DataManager.Operate<RuDataBattle>(new RuBattleBase.OpActNpc { NpcId = RuDataTask.ArgInt(row.TaskArgument2), ActEffect = act.Effect, ActAnim = act.Anim });
            NetManager.SendMsg(new PK_CS_MissionDone { MissionType = (sbyte)row.Type, MissionId = row.Id });
        }
        _actionMissionId = 0;
    }

    private void UpdateAction(float dt)
    {
        if (_autoDoActionTimer?.Update(dt) == true) OnClickAction(_btnAction!);
        if (_startAction && _slider is { } slider) slider.Value = slider.Value < 1f ? slider.Value + (_actionTime > 0 ? dt / _actionTime : 1f) : 1f;
        if (_btnAction is { Visible: true } && IsBeyondActionDistance()) _btnAction.Visible = false;
    }

    // The distance is read to the NPC of the task chosen last, as the task module keeps it.
    private bool IsBeyondActionDistance()
    {
        if (_dataTask is not { } task || RuDataTask.Row(task.CurMissionId) is not { } row) return false;
        return Battle?.GetNpc(row.NpcID) is { Trans: { } npc } && Battle.GetMainPlayer() is { Trans: { } hero }
            && Vector3.Distance(npc.Position, hero.Position) > _playerNpcDistance;
    }
}

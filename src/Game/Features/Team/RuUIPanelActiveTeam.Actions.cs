/*
 * Handles the buttons that act on the team's goal. InitActions wires them up; a start press is
 * packed into a StartPress and walked through StartChain, and if nothing stops it the begin
 * operation goes to the team module. Changing and cancelling the goal are the same operation with
 * different ids, each sent after a confirm dialog. The recruitment box opens over the panel and
 * hands its text to the chat module.
 */
using System.Globalization;
using Engine.Ui;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Features.Chat;
using Game.Ui.Tips;

namespace Game.Features.Team;

// The leader's goal actions: start the goal's activity after a fixed chain of checks, change or cancel the goal,
// and post a recruitment line to the world chat.
public sealed partial class RuUIPanelActiveTeam
{
    /// <summary>
    /// Serves as both the input's character limit and the total in the counter beside it, as in
    /// "5/17".
    /// </summary>
    public const int RecruitLimit = 17;
    /// <summary>The system's own text for a multi-player secret realm whose single realm is not cleared.</summary>
    public const string UnclearedSingleSecret = "未通关对应单人秘境";

    [KaWidget("UIPropaganda")] private GameObject? _goUIPropaganda;
    [KaWidget("BtnCloseProp", Under = "UIPropaganda")] private KaUIButton? _propagandaClose;
    [KaWidget("BtnSend", Under = "UIPropaganda")] private KaUIButton? _propagandaSend;
    [KaWidget("LabelActivityName", Under = "UIPropaganda")] private KaUILabel? _labelPropaName;
    [KaWidget("LabelCharNum", Under = "UIPropaganda")] private KaUILabel? _labelPropaCharNum;
    [KaWidget("InputContent", Under = "UIPropaganda")] private KaUIInput? _inputPropa;

    /// <summary>What a start press knows: the team, the pressed goal and its activity row.</summary>
    private sealed record StartPress(RuDataTeam Team, int[]? Goal, RuCfgActivitiesTab? Row);

    /// <summary>
    /// One check of the start chain: when it fails, its refusal runs and the press ends, unless the refusal is a
    /// question, whose confirm goes on with the next check.
    /// </summary>
    private sealed record StartCheck(Func<RuUIPanelActiveTeam, StartPress, bool> Fails, Action<RuUIPanelActiveTeam, StartPress, Action> Refuse);

    /// <summary>
    /// The order is part of the logic. The null checks on Goal and Row come before the entries that
    /// use p.Goal! and p.Row!, so moving an entry up past them can throw. Hard refusals ignore the
    /// last argument and end the press; the two questions at the end pass it on as their confirm
    /// action, so they must stay behind every check that may not be skipped.
    /// </summary>
    private static readonly StartCheck[] StartChain =
    [
        new((_, p) => !p.Team.IsLeader, (_, _, _) => RuUITools.ShowHintTipsByKey("UITeam_OnlyLeaderOper")),
        new((_, p) => p.Goal is null, (_, _, _) => { }),
        new((_, p) => p.Team.StartRefreshActive, (_, _, _) => RuUITools.ShowHintTipsByKey("UITeam_BegionActiveCD")),
        new((_, p) => p.Row is null, (_, p, _) => RefuseNoGoal(p.Team)),
        new((_, p) => p.Row!.Troops != (int)RuTroopType.MustTeam, (_, _, _) => RuUITools.ShowHintTipsByKey("UITeam_EnableTeamEnterTips")),
        new((_, p) => Activities?.IsActivityTime(p.Team.TargeActivetId) != true, (_, _, _) => RuUITools.ShowHintTipsByKey("UITeam_TimeLimiteTips")),
        new((panel, p) => (RuActivityType)p.Row!.ActivityClientType == RuActivityType.MultiSecret && panel._dataPlayer?.IsCanFightMultiSecretMap(p.Goal![1]) != true,
            (_, _, _) => RuUITools.ShowHintTips(UnclearedSingleSecret)),
        new((_, _) => (Bag?.RestEquipBagNum(RuBagFullType.OpenGrid) ?? 1) < 1, (panel, _, _) => panel.AskClearBag()),
        new((_, p) => p.Team.TeamMateDataArray.Count < p.Row!.TeamNumLowerLimite, (_, _, _) => RuUITools.ShowHintTipsByKey("UITeam_TeamNumLess")),
        new((_, p) => p.Row!.GameModuleId != 0 && (GameModule(p.Row.GameModuleId) is null || MembersBelowModule(p).Count > 0),
            (_, p, _) => MembersBelowModule(p).ForEach(name => RuUITools.ShowHintTipsByKey("UITeam_ActiFailLessLevel", name))),
        new((_, p) => p.Team.TeamMateDataArray.Count <= RuDataTeam.MaxMembers - 1,
            (_, _, goOn) => AskStart(TeamTipsType.StartActivity, "UITeam_TeamIsNotFullTips", goOn)),
        new((_, p) => p.Team.TargeActivetId == ProfessionTestActiveID && p.Team.TeamMateDataArray.Select(m => m.Prof).Distinct().Count() < 3,
            (_, _, goOn) => AskStart(TeamTipsType.StartProfTestActivity, "UITeam_TeamProfIsNotFullTips", goOn)),
    ];

    /// <summary>
    /// Without this module the activity-time check counts as failed, so the start is refused.
    /// </summary>
    private static RuDataActivities? Activities => Data<RuDataActivities>();

    /// <summary>
    /// Without this module the free-slot count falls back to 1, so the bag check passes.
    /// </summary>
    private static RuDataBag? Bag => Data<RuDataBag>();

    /// <summary>
    /// Null when the table or the row is missing. The module check then fails, but
    /// MembersBelowModule returns an empty list, so the press ends without a hint.
    /// </summary>
    private static RuCfgGameModuleTab? GameModule(int id) => Table<RuCfgGameModule>()?.TryGetTab(id);

    /// <summary>The names of the members below the opening level of the goal's game module, in member order.</summary>
    private static List<string> MembersBelowModule(StartPress p) => GameModule(p.Row!.GameModuleId) is { } module
        ? [.. p.Team.TeamMateDataArray.Where(m => m.Level < module.OpenLevel).Select(m => m.Name)]
        : [];

    /// <summary>
    /// The hint is for a team that has no goal at all. If the team has a goal but the pressed pair
    /// led to no activity row, the data does not match, which goes to the log instead of the
    /// player.
    /// </summary>
    private static void RefuseNoGoal(RuDataTeam team)
    {
        if (team.TargeActivetId == 0 && team.SubTargeActiveId == 0) RuUITools.ShowHintTipsByKey("UITeam_NoneGoalTips");
        else KaDebug.LogWarning("Erro");
    }

    /// <summary>
    /// Used for the checks the leader may overrule. For example, a team of three asks because it is
    /// not above MaxMembers - 1 = 3, and on the profession test Monk, Monk, Soldier asks because it
    /// has two distinct professions.
    /// </summary>
    private static void AskStart(TeamTipsType type, string content, Action goOn) => Ask(type, content, "UITeam_Wait", "UITeam_BegionActive", goOn);

    private static void Ask(TeamTipsType type, string content, string cancel, string sure, Action confirmed) =>
        RuUITools.ShowTeamTips(new TeamTipsData
        {
            TipsType = type,
            Content = RuUITools.GetLanguage(content),
            CancelBtnLbl = RuUITools.GetLanguage(cancel),
            SureBtnLbl = RuUITools.GetLanguage(sure),
            SureBtn = confirmed,
        });

    /// <summary>
    /// Takes no continuation: confirming opens the bag and closes this panel, so the leader has to
    /// press start again afterwards.
    /// </summary>
    private void AskClearBag() => RuUITools.ShowTwoBtnAskTips(null, () =>
        {
            RuUITools.ShowPanel(RuUIPanelType.UIPanelBagGroup, null);
            Close();
        }, RuUITools.GetLanguage("UI_Cancel"), RuUITools.GetLanguage("UIBtnClearBag"), RuUITools.GetLanguage("TIPS_BagFull"));

    private void InitActions()
    {
        _begionActiveBtn?.AddListener(BeginTeamActive);
        _changeGoalBtn?.AddListener(ChangeActivityGoal);
        _cancelGoalBtn?.AddListener(_ => CacelActivityGoal());
        _worldTalkBtn?.AddListener(_ => OpenPropaganda());
        _inputPropa?.CharacterLimit = RecruitLimit;
        _inputPropa?.OnValueChage(() => _labelPropaCharNum?.Text = _inputPropa.Text.Length.ToString(CultureInfo.InvariantCulture) + "/" + RecruitLimit.ToString(CultureInfo.InvariantCulture));
        // Submitting in the input field takes the same route as the send button.
        _inputPropa?.CachedTransform.GameObject.GetComponent<UiInput>()?.OnSubmit.Add(SendPropaganda);
        _propagandaClose?.AddListener(_ => _goUIPropaganda?.SetActive(false));
        _propagandaSend?.AddListener(_ => SendPropaganda());
    }

    private void BeginTeamActive(object sender)
    {
        if (sender is not KaUIWidget button) return;
        if (_dataTeam is not { } team) return;
        var goal = button.UserData as int[];
        // Anything but a pair of activity id and sub-activity id yields no row, which the chain
        // turns into a refusal.
        var row = goal is { Length: 2 } ? _cfgActivity?.TryGetTab(goal[0]) : null;
        RunStartChain(new StartPress(team, goal, row), 0);
    }

    /// <summary>
    /// Runs the checks from the given index and stops at the first that fails. A confirmed question
    /// re-enters one index further on, so earlier checks are not repeated: a team of three stops at
    /// index 10 (not full), and its confirm resumes at 11 (professions). The operation is sent once
    /// the loop finds nothing more to refuse.
    /// </summary>
    private void RunStartChain(StartPress press, int from)
    {
        for (var i = from; i < StartChain.Length; i++)
        {
            if (!StartChain[i].Fails(this, press)) continue;
            var next = i + 1;
            StartChain[i].Refuse(this, press, () => RunStartChain(press, next));
            return;
        }
        DataManager.Operate<RuDataTeam>(new RuDataTeam.OperBegionAvtivity());
    }

    private void ChangeActivityGoal(object sender)
    {
        if (sender is not KaUIWidget button) return;
        if (_dataTeam?.IsLeader != true)
        {
            RuUITools.ShowHintTipsByKey("UITeam_OnlyLeaderOper");
            return;
        }
        if (button.UserData is not int[] { Length: 2 } pressed) return;
        // The dialog is answered later, so the confirm works on its own copy of the pair as it
        // stood at the press.
        var goal = (int[])pressed.Clone();
        Ask(TeamTipsType.ChangeTeamGoal, "UITeam_ChangeGoalTips", "UITeam_Cacel", "UITeam_Sure",
            () => DataManager.Operate<RuDataTeam>(new RuDataTeam.OperChangeTeamGoal { ActiveId = goal[0], SubActiveId = goal[1] }));
    }

    private void CacelActivityGoal()
    {
        if (_dataTeam?.IsLeader != true)
        {
            RuUITools.ShowHintTipsByKey("UITeam_OnlyLeaderOper");
            return;
        }
        // The pair 0, 0 stands for no goal, the same reading RefuseNoGoal uses.
        Ask(TeamTipsType.CacelTeamGoal, "UITeam_CancelGoalTips", "UITeam_Cacel", "UITeam_Sure",
            () => DataManager.Operate<RuDataTeam>(new RuDataTeam.OperChangeTeamGoal { ActiveId = 0, SubActiveId = 0 }));
    }

    private void OpenPropaganda()
    {
        if (_dataTeam is not { } team) return;
        // During the world-talk cool-down the box does not open; the player gets a hint instead.
        if (team.StartRefreshWorldTalk)
        {
            RuUITools.ShowHintTipsByKey("UITeam_WorldTalkCD");
            return;
        }
        _labelPropaName?.Text = team.GetActiveInfo(team.TargeActivetId, team.SubTargeActiveId)?.MapName ?? "";
        _goUIPropaganda?.SetActive(true);
    }

    private void SendPropaganda()
    {
        // The send button and the input's submit both lead here. Since sending hides the box, a
        // second call finds it inactive and posts nothing.
        if (_goUIPropaganda is not { ActiveSelf: true }) return;
        DataManager.Operate<RuDataChat>(new RuDataChat.OpTeamInvite { TalkContent = _inputPropa?.Text ?? "" });
        _goUIPropaganda.SetActive(false);
    }
}

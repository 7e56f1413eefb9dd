using System.Globalization;
using Engine.Text;

namespace Game.Features.Team;

/// <summary>
/// One team row: a team invitation or an alliance invitation of the sub-teams panel, or a team pursuing the goal in
/// the active-team panel; the agree button joins or accepts.
/// </summary>
public sealed class BeInvitedItem(string agreeName, string teamNameName, bool darkMembers) : KaUIRow
{
    public const int Places = RuDataTeam.MaxMembers;

    [KaWidget("TouXiangBg")] public KaUISprite? HeadSprite;
    [KaWidget("LabelLevel")] public KaUILabel? LevelLbl;
    [KaWidget("LabelPeakLevel")] public KaUILabel? PeakLevelLbl;
    [KaWidget("GoalLblDes")] public KaUILabel? GoalDes;

    public GameObject Row => Node;

    // The agree button and the team name are named by the template; the free-place marks are numbered.
    public KaUIButton? AgreeBtn { get; private set; }
    public KaUILabel? TeamName { get; private set; }

    /// <summary>Marks of the free places; empty on an alliance row.</summary>
    public KaUISprite?[] DarkMemberSprite { get; } = new KaUISprite?[Places];
    public int TeamId { get; private set; }

    protected override KaUIEventWidget? ClickTarget => AgreeBtn;

    protected override void OnBound()
    {
        AgreeBtn = KaUIFind.Widget<KaUIButton>(agreeName, Root);
        TeamName = KaUIFind.Widget<KaUILabel>(teamNameName, Root);
        if (!darkMembers) return;
        var dark = KaUIFind.Child("DarkMember", Root);
        for (var i = 0; i < Places; i++) DarkMemberSprite[i] = KaUIFind.Widget<KaUISprite>("DarkMemeber" + i.ToString(CultureInfo.InvariantCulture), dark);
    }

    public void RefreshList(string teamName, int teamId, string goalText, RuCharJob prof, int level, int peakLevel, int memberCount)
    {
        TeamName?.Text = Markup.Escape(teamName);
        AgreeBtn?.UserData = teamId;
        TeamId = teamId;
        GoalDes?.Text = goalText;
        HeadSprite?.SetSprite(RuUITools.GetTeamHeadSpriteName(prof));
        RuLevelLabels.Show(LevelLbl, PeakLevelLbl, level, peakLevel);
        for (var i = 0; i < Places; i++) DarkMemberSprite[i]?.Visible = i >= memberCount;
    }

    /// <summary>The goal text of a row: the goal's name, or the no-goal text when the activities table lacks it.</summary>
    public static string GoalText(RuDataTeam team, int targetId, int subTargetId) =>
        RuUITools.GetLanguage("UITeam_GoalDes", team.GetActiveInfo(targetId, subTargetId)?.MapName ?? RuUITools.GetLanguage("UITeam_NoneGoal"));
}

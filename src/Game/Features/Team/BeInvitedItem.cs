using System.Globalization;
using Engine;
using Game.Config;
using Engine.Text;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Team;

/// <summary>
/// One team row: a team invitation or an alliance invitation of the sub-teams panel, or a team pursuing the goal in
/// the active-team panel; the agree button joins or accepts.
/// </summary>
public sealed class BeInvitedItem
{
    public const int Places = RuDataTeam.MaxMembers;

    public BeInvitedItem(GameObject row, string agreeName, string teamNameName, bool darkMembers)
    {
        Row = row;
        var at = row.Transform;
        AgreeBtn = KaUIFind.Widget<KaUIButton>(agreeName, at);
        HeadSprite = KaUIFind.Widget<KaUISprite>("TouXiangBg", at);
        TeamName = KaUIFind.Widget<KaUILabel>(teamNameName, at);
        LevelLbl = KaUIFind.Widget<KaUILabel>("LabelLevel", at);
        PeakLevelLbl = KaUIFind.Widget<KaUILabel>("LabelPeakLevel", at);
        GoalDes = KaUIFind.Widget<KaUILabel>("GoalLblDes", at);
        if (!darkMembers) return;
        var dark = KaUIFind.Child("DarkMember", at);
        for (var i = 0; i < Places; i++) DarkMemberSprite[i] = KaUIFind.Widget<KaUISprite>("DarkMemeber" + i.ToString(CultureInfo.InvariantCulture), dark);
    }

    public GameObject Row { get; }
    public KaUIButton? AgreeBtn { get; }
    public KaUISprite? HeadSprite { get; }
    public KaUILabel? TeamName { get; }
    public KaUILabel? LevelLbl { get; }
    public KaUILabel? PeakLevelLbl { get; }
    public KaUILabel? GoalDes { get; }
    /// <summary>Marks of the free places; empty on an alliance row.</summary>
    public KaUISprite?[] DarkMemberSprite { get; } = new KaUISprite?[Places];
    public int TeamId { get; private set; }

    public bool Visible
    {
        get => Row.ActiveSelf;
        set => Row.SetActive(value);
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

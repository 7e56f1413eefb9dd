/*
 * Shows one player in a team list and ties that row's button to the player's id. OnBound looks up
 * the name label under the name given to the constructor, and RefreshMember then fills the
 * widgets. Each widget is optional, so a template lacking one skips that value.
 */
using System.Globalization;
using Engine.Text;

namespace Game.Features.Team;

/// <summary>One player row: an applicant of the active-team panel or an invitable player of the sub-teams panel.</summary>
public sealed class InvitePlayerItem(string nameName) : KaUIRow
{
    [KaWidget("InviteBtn")] public KaUIButton? Button;
    [KaWidget("IconTouXiang")] public KaUISprite? IconProf;
    [KaWidget("LabelLevel")] public KaUILabel? LabelLevel;
    [KaWidget("LabelPeakLevel")] public KaUILabel? LabelPeakLevel;
    [KaWidget("LabelVIP")] public KaUILabel? LabelVip;
    [KaWidget("LabelFightPower")] public KaUILabel? LabelFightPower;

    public GameObject Row => Node;

    /// <summary>The name label, named differently by the two templates.</summary>
    public KaUILabel? LabelName { get; private set; }

    public long PlayerGuid { get; private set; }

    protected override KaUIEventWidget? ClickTarget => Button;

    protected override void OnBound() => LabelName = KaUIFind.Widget<KaUILabel>(nameName, Root);

    /// <summary>
    /// Overwrites what the previous player left in the row. It must run after OnBound, or the name
    /// has no label to go to.
    /// </summary>
    public void RefreshMember(long guid, RuCharJob prof, string name, int level, int peakLevel, int vipLevel, int power)
    {
        PlayerGuid = guid;
        // The button carries the id too, so it changes together with PlayerGuid.
        Button?.UserData = guid;
        LabelName?.Text = Markup.Escape(name);
        RuLevelLabels.Show(LabelLevel, LabelPeakLevel, level, peakLevel);
        LabelVip?.Text = vipLevel.ToString(CultureInfo.InvariantCulture);
        // The VIP text is filled in but the label stays hidden.
        LabelVip?.Visible = false;
        RuLevelLabels.ShowPower(LabelFightPower, power);
        IconProf?.SetSprite(RuUITools.GetTeamHeadSpriteName(prof));
    }
}

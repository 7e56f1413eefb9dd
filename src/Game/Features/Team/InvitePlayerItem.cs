using System.Globalization;
using Engine;
using Game.Config;
using Engine.Text;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Team;

/// <summary>One player row: an applicant of the active-team panel or an invitable player of the sub-teams panel.</summary>
public sealed class InvitePlayerItem
{
    public InvitePlayerItem(GameObject row, string nameName)
    {
        Row = row;
        var at = row.Transform;
        Button = KaUIFind.Widget<KaUIButton>("InviteBtn", at);
        IconProf = KaUIFind.Widget<KaUISprite>("IconTouXiang", at);
        LabelName = KaUIFind.Widget<KaUILabel>(nameName, at);
        LabelLevel = KaUIFind.Widget<KaUILabel>("LabelLevel", at);
        LabelPeakLevel = KaUIFind.Widget<KaUILabel>("LabelPeakLevel", at);
        LabelVip = KaUIFind.Widget<KaUILabel>("LabelVIP", at);
        LabelFightPower = KaUIFind.Widget<KaUILabel>("LabelFightPower", at);
    }

    public GameObject Row { get; }
    public KaUIButton? Button { get; }
    public KaUISprite? IconProf { get; }
    public KaUILabel? LabelName { get; }
    public KaUILabel? LabelLevel { get; }
    public KaUILabel? LabelPeakLevel { get; }
    public KaUILabel? LabelVip { get; }
    public KaUILabel? LabelFightPower { get; }
    public long PlayerGuid { get; private set; }

    public void RefreshMember(long guid, RuCharJob prof, string name, int level, int peakLevel, int vipLevel, int power)
    {
        PlayerGuid = guid;
        Button?.UserData = guid;
        LabelName?.Text = Markup.Escape(name);
        RuLevelLabels.Show(LabelLevel, LabelPeakLevel, level, peakLevel);
        LabelVip?.Text = vipLevel.ToString(CultureInfo.InvariantCulture);
        LabelVip?.Visible = false;
        LabelFightPower?.Text = power.ToString(CultureInfo.InvariantCulture);
        IconProf?.SetSprite(RuUITools.GetTeamHeadSpriteName(prof));
    }
}

using System.Globalization;
using Engine.Text;
using Game.Config;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Friend;

/// <summary>
/// The part every player row of the social lists shares: profession icon, name, level, peak level (only when
/// there is one), fight power, and the VIP badge hidden. Names come from other players, so they are escaped.
/// </summary>
public class RuFriendRow : KaUIRow
{
    [field: KaWidget("IconTouXiang")] public KaUISprite? Icon { get; }
    [field: KaWidget("LabelName")] public KaUILabel? LabelName { get; }
    [field: KaWidget("LabelLevel")] public KaUILabel? LabelLevel { get; }
    [field: KaWidget("LabelPeakLevel")] public KaUILabel? LabelPeakLevel { get; }
    [field: KaWidget("LabelFightPower")] public KaUILabel? LabelFightPower { get; }
    [field: KaWidget("SpriteVIP")] public KaUISprite? SpriteVip { get; }
    [field: KaWidget("LabelVIP")] public KaUILabel? LabelVipLevel { get; }

    public void Fill(RuFriendPlayerVo player, string levelText) =>
        Fill(player.Prof, player.Name, levelText, player.PeakLevel, player.Power);

    public void Fill(RuCharJob prof, string name, string levelText, int peakLevel, int power)
    {
        Icon?.SetSprite(RuUITools.GetProfIconSpriteName(prof));
        LabelName?.Text = Markup.Escape(name);
        LabelLevel?.Text = levelText;
        if (LabelPeakLevel is { } peak)
        {
            peak.Visible = peakLevel > 0;
            if (peakLevel > 0) peak.Text = Number(peakLevel);
        }
        LabelFightPower?.Text = Number(power);
        SpriteVip?.Visible = false;
    }

    /// <summary>An entry without its player's record: an empty name and level.</summary>
    public void Blank()
    {
        LabelName?.Text = "";
        LabelLevel?.Text = "";
    }

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}

using System.Globalization;
using Engine;
using Engine.Text;
using Game.Config;
using Game.Framework.Ui;
using Game.Ui;

namespace Game.Features.Friend;

/// <summary>
/// The part every player row of the social lists shares: profession icon, name, level, peak level (only when
/// there is one), fight power, and the VIP badge hidden. Names come from other players, so they are escaped.
/// </summary>
public static class RuFriendRow
{
    public static void Fill(Transform row, RuFriendPlayerVo player, string levelText) =>
        Fill(row, player.Prof, player.Name, levelText, player.PeakLevel, player.Power);

    public static void Fill(Transform row, RuCharJob prof, string name, string levelText, int peakLevel, int power)
    {
        KaUIFind.Widget<KaUISprite>("IconTouXiang", row)?.SetSprite(RuUITools.GetProfIconSpriteName(prof));
        KaUIFind.Widget<KaUILabel>("LabelName", row)?.Text = Markup.Escape(name);
        KaUIFind.Widget<KaUILabel>("LabelLevel", row)?.Text = levelText;
        if (KaUIFind.Widget<KaUILabel>("LabelPeakLevel", row) is { } peak)
        {
            peak.Visible = peakLevel > 0;
            if (peakLevel > 0) peak.Text = Number(peakLevel);
        }
        KaUIFind.Widget<KaUILabel>("LabelFightPower", row)?.Text = Number(power);
        KaUIFind.Widget<KaUISprite>("SpriteVIP", row)?.Visible = false;
    }

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}

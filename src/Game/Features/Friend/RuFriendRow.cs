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
    [KaWidget("IconTouXiang")] private KaUISprite? _icon;
    [KaWidget("LabelName")] private KaUILabel? _name;
    [KaWidget("LabelLevel")] private KaUILabel? _level;
    [KaWidget("LabelPeakLevel")] private KaUILabel? _peakLevel;
    [KaWidget("LabelFightPower")] private KaUILabel? _fightPower;
    [KaWidget("SpriteVIP")] private KaUISprite? _vip;
    [field: KaWidget("LabelVIP")] public KaUILabel? LabelVipLevel { get; }

    public KaUISprite? Icon => _icon;
    public KaUILabel? LabelName => _name;
    public KaUILabel? LabelLevel => _level;
    public KaUILabel? LabelPeakLevel => _peakLevel;
    public KaUILabel? LabelFightPower => _fightPower;
    public KaUISprite? SpriteVip => _vip;

    public void Fill(RuFriendPlayerVo player, string levelText) =>
        Fill(player.Prof, player.Name, levelText, player.PeakLevel, player.Power);

    public void Fill(RuCharJob prof, string name, string levelText, int peakLevel, int power)
    {
        _icon?.SetSprite(RuUITools.GetProfIconSpriteName(prof));
        _name?.Text = Markup.Escape(name);
        _level?.Text = levelText;
        if (_peakLevel is { } peak)
        {
            peak.Visible = peakLevel > 0;
            if (peakLevel > 0) peak.Text = Number(peakLevel);
        }
        _fightPower?.Text = Number(power);
        _vip?.Visible = false;
    }

    /// <summary>An entry without its player's record: an empty name and level.</summary>
    public void Blank()
    {
        _name?.Text = "";
        _level?.Text = "";
    }

    public static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}

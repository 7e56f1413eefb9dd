using System.Globalization;
using Game.Core.Player;

namespace Game.Features.Shop;

/// <summary>
/// The VIP head of the charge and VIP show panels: the level, the next level and the charged total against what the
/// next level needs, shown in diamonds at ten per unit.
/// </summary>
public sealed class RuVipHead : KaUIPart
{
    [KaWidget("SliderBg")] private KaUISlider? _chargeSlider;
    [KaWidget("LblJinDu")] private KaUILabel? _lblSliderValue;
    [KaWidget("LblVipLevel")] private KaUILabel? _lblVipLevel;
    [KaWidget("LblNextVipLevel")] private KaUILabel? _lblNextVipLevel;

    /// <summary>At the top level the bar measures against the level's own need; a need of 0 leaves it empty.</summary>
    public void Draw(RuDataPlayer? player)
    {
        var vip = player?.VipLevel ?? 0;
        var charged = player?.ChargeCount ?? 0;
        var levels = Table<RuCfgVip>()?.GetTabCount() ?? 0;
        var top = vip + 1 >= levels;
        var target = RuCfgVip.GetCurNum(top ? vip : vip + 1, VipDataType.RechargeRMB);
        _lblVipLevel?.Text = vip.ToString(CultureInfo.InvariantCulture);
        _lblNextVipLevel?.Visible = !top;
        if (!top) _lblNextVipLevel?.Text = (vip + 1).ToString(CultureInfo.InvariantCulture);
        _chargeSlider?.Value = target >= 1 ? (float)charged / target : 0;
        _lblSliderValue?.Text = string.Create(CultureInfo.InvariantCulture, $"{charged * 10L}/{(target >= 1 ? target * 10L : 0)}");
    }
}

/*
 * Loads the title and suffix tables and measures every row in UTF-8 bytes, not characters, since
 * the wire fields have a fixed byte length.
 */
using System.Text;
using Game.Config;
using Game.Features.Alliance;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Features.Alliance;

/// <summary>Shipped alliance names fit the fields the title request carries them in, so none is cut on the wire.</summary>
public sealed class AllianceContentTests : ContentFixture
{
    [Fact]
    public void Every_title_and_suffix_fits_its_field()
    {
        Load(RuCfgAllianceTitle.Id, RuCfgAllianceSuffix.Id);
        var titles = Cfg.GetConfig<RuCfgAllianceTitle>(RuCfgAllianceTitle.Id)!;
        var suffixes = Cfg.GetConfig<RuCfgAllianceSuffix>(RuCfgAllianceSuffix.Id)!;
        // Both halves of a title share one field. The upper bound keeps one byte for the closing
        // zero, and the lower bound rejects an empty name.
        Assert.All(titles.GetTabKeys().Select(k => (RuCfgAllianceTitleTab)titles.GetTab(k)!),
            t => Assert.InRange(Encoding.UTF8.GetByteCount(t.TitleFirst + t.TitleSecond), 1, AllianceWire.TitleBytes - 1));
        Assert.All(suffixes.GetTabKeys().Select(k => (RuCfgAllianceSuffixTab)suffixes.GetTab(k)!),
            s => Assert.InRange(Encoding.UTF8.GetByteCount(s.Suffix ?? ""), 1, AllianceWire.LastTitleBytes - 1));
    }
}

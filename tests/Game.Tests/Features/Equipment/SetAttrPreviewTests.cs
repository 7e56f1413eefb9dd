using Game.Features.Equipment;

namespace Game.Tests.Features.Equipment;

/// <summary>The attribute preview of a set forged at level 30, over the packaged tables.</summary>
public sealed class SetAttrPreviewTests : IDisposable
{
    // Green hood and robe: two fixed mains each, base attributes that merge into one shown type; a purple bow with two mains and one secondary.
    private const int Hood = 5401, Robe = 5402, Bow = 1004;

    private readonly EquipBookWorld _w = new();

    public void Dispose() => _w.Dispose();

    [Fact]
    public void Base_attributes_of_one_shown_type_merge_with_their_ranges_summed()
    {
        var one = RuSetAttrPreview.Of([Hood], 30);
        var two = RuSetAttrPreview.Of([Hood, Robe], 30);

        var single = Assert.Single(one.Base);
        var merged = Assert.Single(two.Base);
        Assert.Equal(single.Type, merged.Type);
        Assert.Equal((2 * single.Value.AttrValueMin, 2 * single.Value.AttrValueMax), (merged.Value.AttrValueMin, merged.Value.AttrValueMax));
        Assert.True(two.FightPower == 2 * one.FightPower && one.FightPower > 0);
    }

    [Theory]
    [InlineData(new[] { Bow }, 2, 1)] // purple: four mains and two secondaries, two and one of them fixed
    [InlineData(new[] { Hood, Robe }, 0, 0)] // green: two mains, no secondary
    [InlineData(new[] { Hood, Bow }, 2, 1)]
    public void Random_counts_are_what_the_quality_gives_beyond_the_fixed_attributes(int[] pieces, int randomMain, int randomSecondary)
    {
        var preview = RuSetAttrPreview.Of(pieces, 30);
        Assert.Equal((randomMain, randomSecondary), (preview.RandomMain, preview.RandomSecondary));
    }

    [Fact]
    public void A_piece_the_tables_lack_is_logged_and_skipped()
    {
        var preview = RuSetAttrPreview.Of([99999, Hood], 30);

        Assert.Equal(RuSetAttrPreview.Of([Hood], 30).FightPower, preview.FightPower);
        Assert.Contains(_w.F.Log.Errors, e => e.Contains("99999"));
    }
}

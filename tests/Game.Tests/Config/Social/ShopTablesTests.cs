/*
 * Checks when and to whom shop goods are offered: quota and discount windows, level range,
 * profession, shop opening level and pack contents. A window is either two fixed dates or two day
 * offsets counted from an opening time that the caller passes in, and timeType decides which. Rows
 * are built from a few columns by a helper or parsed from whole lines where column order matters.
 * The family shop is checked beside the shop where both must agree.
 */
using Game.Config;
using Game.Tests.Config.CombatB;

namespace Game.Tests.Config.Social;

public sealed class ShopTablesTests : ContentFixture
{
    /// <summary>
    /// The last day of a window counts in full, so an end offset of 6 becomes 6 days, 23 hours, 59
    /// minutes and 59 seconds.
    /// </summary>
    private static readonly TimeSpan SixDaysToTheLastSecond = new(6, 23, 59, 59);

    /// <summary>
    /// Builds one goods row with id 1 from the columns given; columns left out keep the table's
    /// defaults, which some tests rely on.
    /// </summary>
    private static RuCfgShopTab Goods(params (string Title, string Cell)[] columns) =>
        CfgText.One<RuCfgShop>([("id", "1"), .. columns]).GetTab(1)!;

    [Fact]
    public void ARelativeWindowCountsDaysAndAFixedOneReadsTwoDates()
    {
        var relative = Goods(("timeType", "2"), ("quotaTime", "0_6"));
        Assert.Equal((TimeSpan.Zero, SixDaysToTheLastSecond), (relative.QuataOpenTimeDelta, relative.QuataCloseTimeDelta));
        // Types 0 and 1 both read dates; a fixed window leaves the relative offset at zero.
        foreach (var fixedType in new[] { "0", "1" })
        {
            var window = Goods(("timeType", fixedType), ("quotaTime", "2018-5-1-10-0-0_2018-5-7-22-0-0"));
            Assert.Equal(new DateTime(2018, 5, 1, 10, 0, 0), window.QuataOpenTime);
            Assert.Equal(new DateTime(2018, 5, 7, 22, 0, 0), window.QuataCloseTime);
            Assert.Equal(TimeSpan.Zero, window.QuataCloseTimeDelta);
        }
    }

    // The kind of window comes from "timeType" wherever that column stands in the title row.
    [Fact]
    public void TheWindowReadsAlikeWhateverThePlaceOfTimeType()
    {
        // With timeType last, its value comes after the window cells, so a reader going from left
        // to right can't tell their form yet.
        var after = CfgText.Parse<RuCfgShop>("id\tquotaTime\tdiscountTime\ttimeType", "1\t3_9\t0_2\t2").GetTab(1)!;
        var before = Goods(("timeType", "2"), ("quotaTime", "3_9"), ("discountTime", "0_2"));
        Assert.True(after.IsRelative);
        Assert.Equal((before.QuataOpenTimeDelta, before.QuataCloseTimeDelta), (after.QuataOpenTimeDelta, after.QuataCloseTimeDelta));
        Assert.Equal(before.DiscountCloseTimeDelta, after.DiscountCloseTimeDelta);
        var family = CfgText.Parse<RuCfgFamilyShop>("id\tquotaTime\ttimeType", "1\t3_9\t2").GetTab(1)!;
        Assert.Equal(TimeSpan.FromDays(3), family.QuataOpenTimeDelta);
    }

    /// <summary>
    /// An empty discount cell means no discount, whereas an empty quota cell means no limit on the
    /// sale: the last check is on sale even at DateTime.MinValue. A sale starts after its opening
    /// moment, so 10:00:00 itself is still too early.
    /// </summary>
    [Fact]
    public void AnEmptyDiscountWindowMeansNeverDiscounted()
    {
        var goods = Goods(("timeType", "0"), ("discountTime", ""), ("quotaTime", "2018-5-1-10-0-0_2018-5-7-22-0-0"));
        Assert.True(goods.NoDiscountLimit);
        Assert.Equal((DateTime.MinValue, DateTime.MinValue), (goods.DiscountOpenTime, goods.DiscountCloseTime));
        Assert.Equal((TimeSpan.Zero, TimeSpan.Zero), (goods.DiscountOpenTimeDelta, goods.DiscountCloseTimeDelta));
        Assert.False(goods.NoQuataLimit);
        Assert.False(goods.IsDiscounted(new DateTime(2018, 5, 3), default));
        Assert.True(goods.IsOnSale(new DateTime(2018, 5, 3), default));
        Assert.False(goods.IsOnSale(new DateTime(2018, 5, 1, 10, 0, 0), default));
        Assert.True(Goods(("quotaTime", "")).IsOnSale(DateTime.MinValue, default));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    [InlineData(60, true)]
    [InlineData(61, false)]
    public void TheLevelRangeHoldsBothEnds(int level, bool listed) =>
        Assert.Equal(listed, Goods(("levelLimit", "10_60")).IsListedAtLevel(level));

    /// <summary>
    /// Without a levelLimit column the goods are hidden at level 1, so a row needs a range to be
    /// seen by a hero. Profession 0 fits any profession, and 3 fits the mage but not the monk.
    /// </summary>
    [Fact]
    public void GoodsWithoutALevelRangeAreListedToNoHeroAboveLevel0AndProfession0ToAll()
    {
        var goods = Goods(("professionType", "0"));
        Assert.False(goods.IsListedAtLevel(1));
        Assert.All(Enum.GetValues<RuCharJob>(), job => Assert.True(goods.IsForProfession(job)));
        var mage = Goods(("professionType", "3"));
        Assert.True(mage.IsForProfession(RuCharJob.Mage));
        Assert.False(mage.IsForProfession(RuCharJob.Monk));
    }

    // Relative ends are cut to their calendar date, in the shop and the family shop alike.
    [Theory]
    [InlineData(15, 20)]
    [InlineData(0, 19)]
    public void ARelativeWindowEndsAtTheCalendarDate(int openHour, int closeDay)
    {
        // Opened on the 10th at 15:00, an end of 9 days 23:59:59 falls on the 20th at 14:59:59 and
        // is cut to the 20th. Opened at midnight, it falls on the 19th at 23:59:59 and is cut to
        // the 19th.
        var opened = new DateTime(2024, 5, 10, openHour, 0, 0);
        var goods = Goods(("timeType", "2"), ("quotaTime", "3_9"));
        Assert.Equal(new DateTime(2024, 5, 13), goods.Quota.Opening(opened));
        Assert.Equal(new DateTime(2024, 5, closeDay), goods.Quota.Closing(opened));
        // Both ends are left out of the sale: it runs one second past the opening date and is over
        // at the closing date itself.
        Assert.True(goods.IsOnSale(new DateTime(2024, 5, 13, 0, 0, 1), opened));
        Assert.False(goods.IsOnSale(new DateTime(2024, 5, closeDay), opened));

        var family = CfgText.One<RuCfgFamilyShop>(("id", "1"), ("timeType", "2"), ("quotaTime", "3_9")).GetTab(1)!;
        Assert.Equal((new DateTime(2024, 5, 13), new DateTime(2024, 5, closeDay)), (family.TimeStart(opened), family.TimeOver(opened)));
    }

    // Offsets that leave the calendar (or an opening time not yet known) stop at its ends instead of throwing.
    [Fact]
    public void ARelativeWindowBeyondTheCalendarStopsAtItsEnds()
    {
        // May 2024 is about 739,000 days into a calendar of some 3,652,000, so 3,000,000 days more
        // pass its end and 800,000 days less pass its start.
        var far = Goods(("timeType", "2"), ("quotaTime", "3000000_3000001"));
        var opened = new DateTime(2024, 5, 10);
        Assert.Equal(DateTime.MaxValue.Date, far.Quota.Closing(opened));
        Assert.False(far.IsOnSale(opened, opened));
        var before = Goods(("timeType", "2"), ("quotaTime", "-800000_1"));
        Assert.Equal(DateTime.MinValue, before.Quota.Opening(opened));
    }

    /// <summary>
    /// The opening level itself is enough. Shop 6 has no row and stays closed at any level tried,
    /// without throwing.
    /// </summary>
    [Fact]
    public void AShopOpensAtItsOpeningLevel()
    {
        var open = CfgText.Parse<RuCfgShopOpen>("id\tname\topenLevel", "5\tArena\t20");
        Assert.True(open.IsShopOpen(5, 20));
        Assert.False(open.IsShopOpen(5, 19));
        Assert.False(open.IsShopOpen(6, 99));
    }

    /// <summary>
    /// The order of the cell is kept, not sorted by id, and an empty cell gives an empty list
    /// instead of null.
    /// </summary>
    [Fact]
    public void APackListsItsItemsInOrder()
    {
        var packs = CfgText.Parse<RuCfgPreferentialShop>("id\trewardList", "5001\t3001_1_0_0;2006_2_0_0;4003_5_0_0", "5002\t");
        Assert.Equal([3001, 2006, 4003], packs.GetTab(5001)!.ItemShow!.Select(item => item.ItemId));
        Assert.Empty(packs.GetTab(5002)!.ItemShow!);
    }
}

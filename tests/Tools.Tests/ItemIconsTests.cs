/*
 * Checks which icons ItemIcons reads from an item table, and with which quality.
 */
using Tools.AtlasGen;

namespace Tools.Tests;

public sealed class ItemIconsTests
{
    [Fact]
    public void IconsComeOnceInFileOrderWithTheFirstItemsQuality()
    {
        var path = Path.GetTempFileName();
        try
        {
            File.WriteAllLines(path,
            [
                "id\ticon1\ticon2\ticon3\ticon4\tquality",
                "1\titem_1\titem_1\t\titem_2\t3",
                "2\titem_3\titem_3\titem_3\titem_3\tbad",
                "3\titem_2\titem_4\titem_4\titem_4\t1",
                "4\titem_5",
            ]);
            // item_2 keeps the 3 of its first row over the later 1. Row 2 gives nothing, its
            // quality being no number, nor does row 4, which ends before that column.
            Assert.Equal([("item_1", 3), ("item_2", 3), ("item_4", 1)], ItemIcons.Read(path));
        }
        finally
        {
            File.Delete(path);
        }
    }
}

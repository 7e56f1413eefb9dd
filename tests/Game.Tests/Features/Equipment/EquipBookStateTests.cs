/*
 * Checks the data side of the equipment books without a panel: how states and collect replies
 * change the entries, and how these turn into fight power, attributes and the data for the virtual
 * server. Small tables with rows at hand-picked thresholds replace the packaged ones, so each
 * expected number can be worked out from the constants and tables below. Packets come in through
 * EquipBookWorld, which also records the events that some tests compare in order. The panel tests
 * build on the same rules with other tables.
 */
using Game.Features.Equipment;
using Game.Framework.Net.Records;
using Engine.Application;
using Game.Config;

namespace Game.Tests.Features.Equipment;

/// <summary>The book state the server pushes, a collect, and what the collected entries are worth.</summary>
public sealed class EquipBookStateTests : IDisposable
{
    // Attribute groups 1, 2, 3 are graded S, A, B, worth 5, 3 and 1; the promote base is 100.
    private const int S = 1, A = 2, B = 3;
    private const int Hood = 5401, Robe = 5402, Ring = 5406, Bow = 5409;

    // The shooter's ring stands in both part books; the set book has no shooter entries.
    public static readonly (string, string) Books = ("Config/EquipBook.txt", Lines(
        "id\ttype\tmonkName\tsoilderName\tmageName\tshooterName\tmonk\tsoilder\tmage\tshooter\tmonkEquip\tsoilderEquip\tmageEquip\tshooterEquip",
        "1\t1\tm\ts\tg\tHood Robe Ring\t0\t0\t0\t0\t1001\t1002\t1003\t5401_5402_5406",
        "2\t1\tm\ts\tg\tRing Bow\t5\t5\t5\t5\t1001\t1002\t1003\t5406_5409",
        "3\t3\tm\ts\tg\tNothing\t1\t1\t1\t1\t1001\t1002\t1003\t"));

    /// <summary>
    /// belong names the book and collectValue the points that book needs for the row. Rows add up:
    /// book 1 at 10 points has both its rows, 40 + 80 in power.
    /// </summary>
    public static readonly (string, string) Attributes = ("Config/EquipBookAttribute.txt", Lines(
        "id\tbelong\tcollectValue\tpowerUp\tupgradeAttribute\tupgradeValue",
        "101\t1\t5\t40\tAAT_MaxHp\t100",
        "102\t1\t10\t80\tAAT_Armor\t30",
        "201\t2\t3\t7\tAAT_MaxHp\t50"));

    // The first two stages share the total 9.
    public static readonly (string, string) Stages = ("Config/EquipBookCollect.txt", Lines(
        "id\tcollectValue\tpowerUp\tpromote\tnextId",
        "1\t0_9\t100\t5\t2",
        "2\t9_20\t200\t10\t0"));

    private static string Lines(params string[] lines) => string.Join("\r\n", lines) + "\r\n";

    private readonly EquipBookWorld _w;

    /// <summary>
    /// xUnit needs a single public constructor. The private one lets a test build a second instance
    /// with another constants table.
    /// </summary>
    public EquipBookStateTests() : this(null) { }

    private EquipBookStateTests((string, string)? constants) =>
        _w = new EquipBookWorld(files: constants is { } c ? [Books, Attributes, Stages, c] : [Books, Attributes, Stages]);

    public void Dispose() => _w.Dispose();

    private RuDataEquipBook Book => _w.Book;

    /// <summary>
    /// Takes the position in the book list, not the book id: 0 is book 1.
    /// </summary>
    private IEnumerable<(int, int, bool)> Entries(int bookIndex) =>
        Book.EquipBookInfoList[bookIndex].EquipList.Select(e => (e.EquipId, e.AttrId, e.IsActive));

    [Fact]
    public void A_new_hero_starts_with_every_book_and_nothing_collected_and_a_received_state_is_kept()
    {
        Book.StartBooks();
        Assert.Equal([1, 2, 3], Book.EquipBookInfoList.Select(b => b.BookId));
        Assert.Equal([(Hood, B, false), (Robe, B, false), (Ring, B, false)], Entries(0));

        // StartBooks only fills an empty state. The second call below must not reset the hood, or
        // a received collection would be lost.
        _w.BookInfos((Hood, A));
        Book.StartBooks();
        Assert.Equal((Hood, A, true), Entries(0).First());
    }

    /// <summary>
    /// The hood comes twice, A before S, and stays at A. The ring comes once and fills its entry in
    /// both books.
    /// </summary>
    [Fact]
    public void A_book_state_builds_every_book_and_the_first_record_of_an_id_wins()
    {
        _w.BookInfos((Hood, A), (Hood, S), (Ring, S));

        Assert.Equal([(1, "Hood Robe Ring", 0), (2, "Ring Bow", 5), (3, "Nothing", 1)], Book.EquipBookInfoList.Select(b => (b.BookId, b.BookName, b.PartType)));
        // An uncollected green piece shows the lowest grade of a level-30 piece.
        Assert.Equal([(Hood, A, true), (Robe, B, false), (Ring, S, true)], Entries(0));
        Assert.Equal([(Ring, S, true), (Bow, B, false)], Entries(1));
        Assert.Empty(Book.EquipBookInfoList[2].EquipList);
        // 3 + 2 + 0 entries: the ring counts once per book, because the flat list is not reduced
        // to distinct ids.
        Assert.Equal(5, Book.EquipInfoList.Count);
        // The flat list and the books share the same entry objects, so a collect written through
        // one is seen through the other.
        Assert.Same(Book.EquipInfoList[3], Book.EquipBookInfoList[1].EquipList[0]);
        Assert.Empty(_w.Events);
    }

    /// <summary>
    /// A state record sets the ring to B in both books, whereas the collect raises only the entry
    /// in book 1. The entry event has to come before the fight power event.
    /// </summary>
    [Fact]
    public void A_collect_fills_only_the_first_entry_of_its_id_and_tells_the_fight_power()
    {
        _w.BookInfos((Ring, B));

        _w.Collected(Ring, S);

        Assert.Equal((Ring, S, true), Entries(0).Last());
        Assert.Equal((Ring, B, true), Entries(1).First());
        Assert.Equal(["EventCollectEquip", "EventFightPowerChange"], _w.Events);
    }

    /// <summary>
    /// The second case uses an id that does have an entry, so only the reply code can keep it from
    /// being filled.
    /// </summary>
    [Theory]
    [InlineData(4242, 10001)] // an id no book holds
    [InlineData(Robe, 10111)] // a failed reply
    public void A_collect_that_fills_no_entry_changes_and_raises_nothing(int equipId, short code)
    {
        _w.BookInfos();
        _w.Collected(equipId, S, code);

        Assert.DoesNotContain(Book.EquipInfoList, e => e.IsActive);
        Assert.Empty(_w.Events);
    }

    /// <summary>
    /// Points are S 5, A 3, B 1. Total 9 is 5 + 1 for book 1 (row at 5: 40) and 3 for book 2 (row
    /// at 3: 7), and it lies in both 0_9 and 9_20. Total 20 counts the ring in both books: 15 gives
    /// 40 + 80, and 5 gives 7. At 25 no stage holds the total, so only the rows remain.
    /// </summary>
    public static TheoryData<string, (int, int)[], int> Powers => new()
    {
        // Book rows reached at their threshold and below; stages both ends included, overlapping ones both adding.
        { "one S piece: first row and first stage", [(Hood, S)], 40 + 100 },
        { "total 9 in both stages", [(Hood, S), (Robe, B), (Bow, A)], 40 + 7 + 100 + 200 },
        { "total 20 at the last stage's top", [(Hood, S), (Robe, S), (Ring, S)], 40 + 80 + 7 + 200 },
        { "total 25 past every stage", [(Hood, S), (Robe, S), (Ring, S), (Bow, S)], 40 + 80 + 7 },
    };

    [Theory]
    [MemberData(nameof(Powers))]
    public void The_fight_power_adds_reached_book_rows_and_every_stage_holding_the_total(string @case, (int, int)[] collected, int power)
    {
        _w.BookInfos(collected);
        // Uses a plain truth check so that the case's name can serve as the failure message.
        Assert.True(power == Book.GetFightPower(), @case);
    }

    /// <summary>
    /// Only slots from 7 on are promoted here: 130 armor at 5 of 100 is 6.5 and counts as 6, and 41
    /// max HP is 2.05 and counts as 2, on top of the 100 from the book row. The 1000 in slot 3
    /// would have added 50, and weapon speed gets no key in the result.
    /// </summary>
    [Fact]
    public void A_stage_promotes_the_worn_extra_attributes_by_its_share()
    {
        _w.BookInfos((Hood, S)); // total 5: stage 1, promote 5 of 100
        var attrs = new RuNetstEquipAttr?[RuNetstEquipsInfo.AttrCount];
        attrs[3] = new RuNetstEquipAttr((sbyte)RuEquipAttrType.EAT_ArmorLow, 1000); // a main attribute never counts
        attrs[7] = new RuNetstEquipAttr((sbyte)RuEquipAttrType.EAT_ArmorLow, 130);
        attrs[8] = new RuNetstEquipAttr((sbyte)RuEquipAttrType.EAT_WeaponSpeed1, 400);
        attrs[9] = new RuNetstEquipAttr((sbyte)RuEquipAttrType.EAT_MaxHp, 41);
        _w.Bag.Wear(0, RuEquipPart.EquipPart_Head, new RuNetstEquipsInfo(1, 77, Hood, 1, 30, S, 0, -1, 0) { Attrs = attrs });

        var dic = Book.GetAttrDic();

        Assert.Equal(new Dictionary<RuAddAttrType, float> { [RuAddAttrType.AAT_MaxHp] = 102f, [RuAddAttrType.AAT_Armor] = 6f }, dic);
    }

    /// <summary>
    /// Empty before any state has arrived. Afterwards the robe at A gives book 1 its 3 points, and
    /// books 2 and 3, at zero, are left out.
    /// </summary>
    [Fact]
    public void Only_books_with_a_value_go_to_the_virtual_server()
    {
        Assert.Empty(Book.ConvertToVSData());
        _w.BookInfos((Robe, A));

        Assert.Equal([(1, 3)], Book.ConvertToVSData().Select(b => (b.EquipBookId, b.TotalValue)));
    }

    [Fact]
    public void A_promote_base_of_zero_gives_no_share_and_one_error()
    {
        // The replacement matches the whole row with its line ends. If the packaged row read
        // differently, nothing would be replaced and the armor expected below would come out as 6
        // instead of 0.
        var constants = File.ReadAllText(Path.Combine(ContentLocator.FindContentFolder(), "Config", "Const.txt")).Replace("\r\n286\t100\r\n", "\r\n286\t0\r\n");
        using var test = new EquipBookStateTests(("Config/Const.txt", constants));
        test._w.BookInfos((Hood, S));
        var attrs = new RuNetstEquipAttr?[RuNetstEquipsInfo.AttrCount];
        attrs[7] = new RuNetstEquipAttr((sbyte)RuEquipAttrType.EAT_ArmorLow, 130);
        test._w.Bag.Wear(0, RuEquipPart.EquipPart_Head, new RuNetstEquipsInfo(1, 77, Hood, 1, 30, S, 0, -1, 0) { Attrs = attrs });
        // Clears errors logged while loading, so that the single one counted comes from
        // GetAttrDic.
        test._w.F.Log.Clear();

        var dic = test.Book.GetAttrDic();

        // The book row's 100 max HP does not depend on the base. Armor keeps its key with a share
        // of 0 and is not dropped.
        Assert.Equal(new Dictionary<RuAddAttrType, float> { [RuAddAttrType.AAT_MaxHp] = 100f, [RuAddAttrType.AAT_Armor] = 0f }, dic);
        Assert.Single(test._w.F.Log.Errors);
    }
}

/*
 * Drives the equipment book panel through a real UI manager: book states and collect replies
 * arrive as decoded packets, and the tests click nodes and read the result. The book and stage
 * tables are replaced by small ones, so block sizes, totals and stage borders are known numbers. A
 * usual run fills the bag with Carry, pushes a state with BookInfos, calls Show, then clicks.
 * Layout, tab marks, the pieces offered for an entry, the collect flow and the bottom bar are
 * covered here.
 */
using Engine;
using Engine.Ui;
using Game.Features.Equipment;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Core.Player;
using BookType = Game.Config.RuCfgEquipBookTab.EquipBookType;

namespace Game.Tests.Features.Equipment;

/// <summary>The equipment book panel headless on the packaged asset, over books of five, four and one entries.</summary>
public sealed partial class EquipBookPanelTests : IDisposable
{
    /// <summary>
    /// The grade numbers double as the attribute group of a bag piece and as the grade in a book
    /// record. A lower number is better, and S, A and B are worth 5, 3 and 1 points.
    /// </summary>
    private const int Panel = (int)RuUIPanelType.UIPanelEquipBook, S = 1, A = 2, B = 3;
    private const int Hood = 5401, Robe = 5402, Bracers = 5403, Boots = 5404, Ring = 5406, Bow = 5409;

    /// <summary>
    /// The world's default hero is a shooter, so only the last column supplies entries. Books of
    /// type 1 land on the purple tab, and the one of type 2 on the orange tab. Hood and robe stand
    /// in both Five and Four, which matters for totals.
    /// </summary>
    private static readonly (string, string) Books = ("Config/EquipBook.txt", Lines(
        "id\ttype\tmonkName\tsoilderName\tmageName\tshooterName\tmonk\tsoilder\tmage\tshooter\tmonkEquip\tsoilderEquip\tmageEquip\tshooterEquip",
        "1\t1\tm\ts\tg\tFive\t0\t0\t0\t0\t1001\t1002\t1003\t5401_5402_5403_5404_5406",
        "2\t1\tm\ts\tg\tFour\t0\t0\t0\t0\t1001\t1002\t1003\t5401_5402_5403_5404",
        "3\t1\tm\ts\tg\tOne\t0\t0\t0\t0\t1001\t1002\t1003\t5409",
        "4\t2\tm\ts\tg\tOrange\t0\t0\t0\t0\t1001\t1002\t1003\t1004"));

    // A stage from 10 on only: an empty book reaches none.
    private static readonly (string, string) Stages = ("Config/EquipBookCollect.txt", Lines(
        "id\tcollectValue\tpowerUp\tpromote\tnextId", "1\t5_9\t100\t5\t2", "2\t10_99\t200\t10\t0"));

    private static string Lines(params string[] lines) => string.Join("\r\n", lines) + "\r\n";

    /// <summary>
    /// Only these two tables are replaced. The attribute rows of the books still come from the
    /// packaged table, so the powers and values expected on the right side depend on it.
    /// </summary>
    private readonly EquipBookWorld _w = new(files: [Books, Stages]);

    public void Dispose() => _w.Dispose();

    private RuUIPanelEquipBook Show()
    {
        _w.F.Game.UIManager.Show(Panel, null);
        // Show alone does not guarantee a finished panel; frames are stepped until it reports
        // settled, and only then are its nodes looked up.
        _w.F.StepUntil(() => _w.F.Game.UIManager.GetPanel(Panel) is { IsSettled: true });
        return (RuUIPanelEquipBook)_w.F.Game.UIManager.GetPanel(Panel)!;
    }

    private static Transform Root(KaUIPanel panel) => panel.GetPanelRoot()!;

    /// <summary>
    /// Calls the button's handler directly, with no pointer position involved. A missing node or
    /// one without a button stops the test with a null reference.
    /// </summary>
    private static void Click(Transform? node) => ((IUiEventHandler)node!.GameObject.GetComponent<UiButton>()!).OnClick();

    /// <summary>
    /// Pass under when a name has to be found inside one particular window, as with BtnClose in
    /// EquipInfoWindow.
    /// </summary>
    private static Transform Button(KaUIPanel panel, string name, string? under = null) =>
        KaUIFind.Child(name, under is null ? Root(panel) : KaUIFind.Child(under, Root(panel)))!;

    /// <summary>
    /// The index makes each piece's second argument distinct, so two pieces of the same equipment
    /// id stay separate. Group 0 makes a piece without a grade.
    /// </summary>
    private void Carry(params (short Index, int EquipId, int Group)[] pieces)
    {
        foreach (var (index, equipId, group) in pieces) _w.Bag.AddBagEquip(new RuNetstEquipsInfo(index, 9000 + index, equipId, 1, 30, group, 0, -1, 100));
    }

    /// <summary>
    /// Five entries round up to two lines of four, so 8 cells with the last three empty; four
    /// entries and one entry take a single line each. The offsets follow: the first block takes 260
    /// and the second 406 - 260 = 146, so one more line costs 114.
    /// </summary>
    [Fact]
    public void Blocks_take_whole_lines_of_four_and_stack_by_their_height()
    {
        _w.BookInfos((Hood, A));
        var panel = Show();

        var blocks = panel.Blocks(BookType.PurplePart);
        Assert.Equal([0f, -260f, -406f], blocks.Select(b => b.Transform.LocalPosition.Y));
        var grid = blocks[0].Transform.GetChild(1);
        Assert.Equal(8, grid.ChildCount);
        Assert.Equal([true, true, true, true, true, false, false, false],
            Enumerable.Range(0, 8).Select(i => KaUIFind.Node("ItemBtn", grid.GetChild(i))!.ActiveSelf));
        Assert.True(blocks.All(b => b.ActiveSelf));
        Assert.False(panel.Blocks(BookType.OrangePart).Single().ActiveSelf);
        // The collected entry is unmasked; the rest carry the grey mask.
        Assert.Equal([false, true], Enumerable.Range(0, 2).Select(i => KaUIFind.Node("ItemColorMask", grid.GetChild(i))!.ActiveSelf));
    }

    /// <summary>
    /// The bow stands only in the book One, the third purple block, so the mark has to come from
    /// looking through all the books of the tab and not just the first.
    /// </summary>
    [Fact]
    public void A_tab_is_marked_when_a_bag_piece_fits_one_of_its_entries()
    {
        Carry((0, Bow, B));
        _w.BookInfos();
        var panel = Show();

        Assert.True(panel.IsTabMarked(BookType.PurplePart));
        Assert.False(panel.IsTabMarked(BookType.OrangePart));
        var bowCell = panel.Blocks(BookType.PurplePart)[2].Transform.GetChild(1).GetChild(0);
        Assert.True(KaUIFind.Node("AddMark", bowCell)!.ActiveSelf);
    }

    /// <summary>
    /// The bag holds the hood at B, S, A and without a grade, and a robe at S. The robe has another
    /// id and the ungraded hood is never offered. An entry collected at A leaves only S, since an
    /// equal grade is no gain.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { S, A, B })] // uncollected: every graded piece
    [InlineData(A, new[] { S })]
    [InlineData(S, new int[0])]
    public void An_entry_offers_only_better_graded_pieces_of_its_id(int collectedAt, int[] offered)
    {
        Carry((0, Hood, B), (1, Hood, S), (2, Robe, S), (3, Hood, A), (4, Hood, 0));
        _w.BookInfos(collectedAt == 0 ? [] : [(Hood, collectedAt)]);

        var entry = _w.Book.EquipInfoList[0];
        // Both sides are sorted, so the order in which the pieces are offered is left open.
        Assert.Equal(offered.OrderBy(g => g), RuEquipBookCollectables.GetCollectEquips(entry, _w.Bag).Select(p => p.AttrGroup).OrderBy(g => g));
    }

    /// <summary>
    /// The gain is the difference between grades: S is worth 5 and the collected A 3, hence +2.
    /// After the reply the book's value reads 5, because the new grade replaces the old one.
    /// </summary>
    [Fact]
    public void Collecting_shows_the_value_gained_and_the_reply_closes_the_windows()
    {
        Carry((0, Hood, S));
        _w.BookInfos((Hood, A));
        var panel = Show();
        using var gate = new LogicGate(_w.F.Game.NetManager);
        var hoodCell = panel.Blocks(BookType.PurplePart)[0].Transform.GetChild(1).GetChild(0);
        Click(KaUIFind.Child("AddMark", hoodCell));

        Assert.Equal([Hood], panel.OfferedEquips);
        Click(KaUIFind.Child("ItemBtn", KaUIFind.Child("BagGrid", Root(panel))!.GetChild(0)));
        Click(KaUIFind.Child("BtnCollect", Root(panel)));

        Assert.True(KaUIFind.Node("CollectWindow", Root(panel))!.ActiveSelf);
        Assert.Equal("Collect value +2", KaUIFind.Widget<KaUILabel>("LabelAddCollectValue", Root(panel))!.Text);

        Click(KaUIFind.Child("BtnSure", Root(panel)));
        // The only request of the whole flow; choosing the piece and pressing BtnCollect have sent
        // nothing by this point.
        Assert.Equal(["1742 0000000000"], gate.Sent());

        _w.Collected(Hood, S);
        Assert.False(KaUIFind.Node("CollectWindow", Root(panel))!.ActiveSelf);
        Assert.False(KaUIFind.Node("EquipInfoWindow", Root(panel))!.ActiveSelf);
        Assert.Equal("5", KaUIFind.Widget<KaUILabel>("LabelCollectValue", Root(panel))!.Text);
        Assert.Equal(-1, panel.SelectBagIndex);
    }

    /// <summary>
    /// ItemBtn opens the entry window without choosing a bag piece, so SelectBagIndex is still -1
    /// when BtnCollect is pressed.
    /// </summary>
    [Fact]
    public void Collecting_with_nothing_chosen_only_tips()
    {
        _w.BookInfos();
        var panel = Show();
        Click(KaUIFind.Child("ItemBtn", panel.Blocks(BookType.PurplePart)[0].Transform.GetChild(1).GetChild(0)));

        Click(KaUIFind.Child("BtnCollect", Root(panel)));

        Assert.False(KaUIFind.Node("CollectWindow", Root(panel))!.ActiveSelf);
        Assert.Equal(["Choose an equipment from the bag first."], _w.F.Tips.Toasts.Select(t => t.Tips));
    }

    /// <summary>
    /// A collect reply fills just the first entry of its id, so the hood adds 5 and not 10 although
    /// two books hold it. The panel stays open throughout, so the bar has to follow the replies by
    /// itself.
    /// </summary>
    [Fact]
    public void The_bottom_bar_hides_below_every_stage_and_shows_again_once_one_is_reached()
    {
        _w.BookInfos();
        var panel = Show();
        var bottom = KaUIFind.Node("BottomContent", Root(panel))!;
        Assert.False(bottom.ActiveSelf);

        _w.Collected(Hood, S); // total 5: the first stage, the next from 10
        Assert.True(bottom.ActiveSelf);
        Assert.Equal("5/10", KaUIFind.Widget<KaUILabel>("LabelSumCollect", Root(panel))!.Text);
        Assert.Equal(0.5f, KaUIFind.Widget<KaUISlider>("ProgressExpSelf", Root(panel))!.Value);

        _w.Collected(Robe, S); // total 10: the last stage, compared with its own lower bound
        Assert.Equal("10/10", KaUIFind.Widget<KaUILabel>("LabelSumCollect", Root(panel))!.Text);
        Assert.True(KaUIFind.Widget<KaUILabel>("LabelToMax", Root(panel))!.Visible);
    }
}

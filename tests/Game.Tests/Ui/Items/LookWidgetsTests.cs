/*
 * Checks the small widgets of the look lists by binding them to nodes built in the test instead of
 * loaded panels. Each test first binds a widget, which finds its children by name, then shows
 * values and reads the labels, sprites and active flags back. Several start from a used state,
 * because list widgets are refilled and must undo what an earlier entry left.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Ui.Items;

/// <summary>The look lists' attribute box, attribute rows and cells on bare nodes, with the language table.</summary>
public sealed class LookWidgetsTests : IDisposable
{
    /// <summary>
    /// The language table is loaded because the box takes its fight power caption from it.
    /// </summary>
    private readonly TipsFixture _f = new(withTipsPanel: false, tables: [RuCfgLanguage.Id]);

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The child names have to match the ones Bind looks for. The flag decides whether a child
    /// carries a label or a sprite.
    /// </summary>
    private static Transform Node(string name, params (string Name, bool Label)[] children)
    {
        var node = new GameObject(name);
        foreach (var (child, label) in children)
        {
            var go = new GameObject(child, node.Transform);
            if (label) go.AddComponent<UiLabel>();
            else go.AddComponent<UiSprite>();
        }
        return node.Transform;
    }

    [Fact]
    public void TheAttributeBoxCaptionsTheFightPowerBlanksTheLinesPastItsOwnAndClearsAway()
    {
        var box = new RuUIAttrLines();
        box.Bind(Node("Box", ("OneAttrDes", true), ("TwoAttrDes", true), ("ThreeAttrDes", true)));
        // Stale text in the third label and a hidden first label make sure Show really blanks the
        // one and reveals the other. Only two lines are given for the three labels.
        box.ThreeAttrLbl!.Text = "old";
        box.OneAttrLbl!.Visible = false;
        box.Show(["120", "Attack +5"]);
        Assert.Equal((true, true, RuUITools.GetLanguage("UIEquip_FightPower", "120"), "Attack +5", ""),
            (box.Visible, box.OneAttrLbl.Visible, box.OneAttrLbl.Text, box.TwoAttrLbl!.Text, box.ThreeAttrLbl.Text));
        box.Clear();
        Assert.Equal((false, false, "", ""), (box.Visible, box.OneAttrLbl.Visible, box.TwoAttrLbl.Text, box.ThreeAttrLbl.Text));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void EverySecondAttributeRowIsShaded(int index, bool shaded)
    {
        var row = new RuUIAttrRow();
        var node = Node("Row", ("LabelAttr", true), ("LabelAttrValue", true), ("Shadow", false));
        row.Bind(node);
        // The index is set before Show, which shades by it: odd rows are shaded, so of rows 0, 1
        // and 2 only the middle one is.
        row.Index = index;
        row.Show("Attack", "5");
        Assert.Equal((shaded, "Attack", "5"), (node.Find("Shadow")!.GameObject.ActiveSelf, row.NameLbl!.Text, row.ValueLbl!.Text));
    }

    /// <summary>
    /// Opens the base cell's ShowLook and ShowState to the test; of their arguments only the icon
    /// and the grey state vary.
    /// </summary>
    private sealed class Cell : RuUILookCell
    {
        public void Show(string icon, bool greyed)
        {
            ShowLook(icon, "Wing", 1, 2);
            ShowState(false, false, true, false, greyed);
        }
    }

    [Fact]
    public void ALookCellShowsItsIconAndGreysAndUngreysIt()
    {
        var cell = new Cell();
        var node = Node("Cell", ("FashionIcon", false), ("ClipNumLbl", true), ("FashionNameLbl", true));
        cell.Bind(node);
        var atlas = Game.Ui.Demos.RuUIDemoItemCells.ItemAtlas;
        // The atlas arrives some frames after the request, so the test steps the host until it is
        // there before giving it to the icon.
        _f.Game.UIManager.LoadResidentAtlas(atlas);
        _f.StepUntil(() => _f.Game.UIManager.GetUIAtlas(atlas) is not null);
        var icon = KaUIFind.Widget<KaUISprite>("FashionIcon", node)!;
        icon.SetAtlas(atlas);
        cell.Show("item_1001", true);
        Assert.Equal(("item_1001", true), (icon.GetSpriteName(), cell.IsGreyed));
        // The same cell is shown again, since a reused cell must lose the grey of its last entry.
        cell.Show("item_1001", false);
        Assert.False(cell.IsGreyed);
    }
}

/*
 * Checks the panel that lists where an item can be obtained: which ways get a row, what Go opens,
 * how the frame fits its rows and which commands are refused. The ways come from the getWay
 * column, parts joined by semicolons, each holding a module id, an argument and a name. The item
 * id is the show command, and Open returns null when the panel refuses to show.
 */
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Framework.Ui;
using static Game.Tests.Resources.TempContent;
using OpenState = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Core.Bag.Panels;

public sealed class ItemGetWayTests : IDisposable
{
    private const int VipOnly = 2001, Mixed = 2002, NoWays = 2003, Shop = 5, Fashion = 7;
    private readonly BagPanelFixture _f = new([], [
        ("Config/Item.txt", Table("id itemSpecies quality getWay",
            $"{VipOnly} 2 1 26_0_null", $"{Mixed} 2 1 0_1_Hidden;{Shop}_3_null;-2_1_Gone;{Fashion}_4_Tailor;99_1_Lost", $"{NoWays} 2 1 0_0_null")),
        ("Config/GameModule.txt", Table("id name relationPanel relationNPC openLevel functionIcon",
            $"{Shop} Market 700070 0 1 icon_shop", $"{Fashion} Wardrobe 700122 0 1 icon_fashion", "26 Vip 700077 0 1 icon_vip")),
    ], RuUIPanelType.UIPanelItemGetWay);

    /// <summary>
    /// Shop and Fashion must be open before a test shows the panel.
    /// </summary>
    public ItemGetWayTests()
    {
        _f.Player.SetGameModuleState((RuGameModule)Shop, OpenState.Open);
        _f.Player.SetGameModuleState((RuGameModule)Fashion, OpenState.Open);
    }

    public void Dispose() => _f.Dispose();

    private RuUIPanelItemGetWay? Open(object? cmd) => _f.Show<RuUIPanelItemGetWay>(RuUIPanelType.UIPanelItemGetWay, cmd);

    /// <summary>
    /// Ways can hold rows that are switched off, so only those with an active object count as
    /// shown.
    /// </summary>
    private static IEnumerable<RuUIPanelItemGetWay.GetWayItemInfo> Shown(RuUIPanelItemGetWay panel) => panel.Ways.Where(w => w.ItemGo!.ActiveSelf);

    [Theory]
    [InlineData(VipOnly)]
    [InlineData(NoWays)]
    public void An_item_without_a_usable_way_toasts_and_opens_nothing(int item)
    {
        Assert.Null(Open(item));
        Assert.Equal([BagPanelFixture.Language("UIItemNoGain")], _f.Toasts);
    }

    [Fact]
    public void Ways_below_module_1_never_show_and_null_names_show_the_modules_own_name()
    {
        var panel = Open(Mixed)!;
        // Modules 0 and -2 drop out. The name null falls back to the table's Market, while Tailor
        // replaces Wardrobe. Module 99 has no table row: it keeps its place with an empty label
        // and the default icon, and logs an error.
        Assert.Equal([(Shop, "Market", "icon_shop"), (Fashion, "Tailor", "icon_fashion"), (99, "", "icon_default")],
            Shown(panel).Select(w => (w.ModuleId, w.LabelWay!.Text, w.IconWay!.GetSpriteName())));
        Assert.Contains(_f.Errors, e => e.Contains("99"));
    }

    [Theory]
    [InlineData(RuDungeonType.BottingGround, new[] { 700011, 700022, 700139, 700154, 700122 })]
    [InlineData(RuDungeonType.MainCity, new[] { 700122 })]
    public void Go_opens_the_modules_panel_with_its_argument_and_keeps_the_botting_screen(RuDungeonType dungeon, int[] shown)
    {
        var panel = Open(Mixed)!;
        _f.Battle.DungeonType = dungeon;
        // Showing the panel may have recorded shows of its own, so the list is emptied to leave
        // just what Go causes.
        _f.UI.Shows.Clear();
        // Index 1 is the Fashion row, 7_4_Tailor, so panel 700122 must come last and carry the
        // argument 4. In the botting ground four other panels are shown before it.
        BagPanelFixture.Click(Shown(panel).ElementAt(1).BtnGo);
        Assert.Equal(shown, _f.UI.Shows.Select(s => s.Panel));
        Assert.Equal(4, _f.UI.Shows[^1].Cmd);
        Assert.Contains((int)RuUIPanelType.UIPanelItemGetWay, _f.UI.Hides);
    }

    [Fact]
    public void The_frame_is_as_tall_as_the_rows_it_holds()
    {
        var panel = Open(Mixed)!;
        var root = panel.GetPanelRoot()!;
        var frame = UiBounds.Relative(root, KaUIFind.Child("Frame", root)!)!.Value;
        Assert.InRange(frame.Height, 300f, 420f);
        // Row and frame are both measured relative to the panel root, so their edges can be
        // compared directly.
        foreach (var way in Shown(panel))
        {
            var row = UiBounds.Relative(root, way.ItemGo.Transform)!.Value;
            Assert.True(row.YMin >= frame.YMin && row.YMax <= frame.YMax, $"row {row} outside the frame {frame}");
        }
    }

    /// <summary>
    /// The string spells the id of an existing item, yet it is refused like null because the
    /// command has to be an integer.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("2001")]
    public void A_command_that_is_no_item_id_warns_and_closes(object? cmd)
    {
        Assert.Null(Open(cmd));
        Assert.Contains("Cannot Find Item!", _f.Errors);
    }
}

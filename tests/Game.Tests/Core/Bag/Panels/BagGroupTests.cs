/*
 * Tests the window that holds the bag's tabs: which tab panel a command opens, how tabs of closed
 * modules are locked, and what closing it cleans up. The tab panels themselves stay closed unless
 * a test adds them to the recorder's Opened set, so most tests read only the recorded Shows and
 * Hides. The constructor opens four of the five modules and leaves Refine alone, and Open shows
 * the group with the given command.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Framework.Ui;
using static Game.Tests.Resources.TempContent;
using OpenState = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Core.Bag.Panels;

public sealed class BagGroupTests : IDisposable
{
    private const int Bag = 1, Fashion = 2, Refine = 3, TryOn = 4, Stone = 5;
    /// <summary>
    /// Each row ties a module to the panel of its tab and to its opening level. Refine alone asks
    /// for level 30, the number that its lock text quotes.
    /// </summary>
    private readonly BagPanelFixture _f = new([], [
        ("Config/GameModule.txt", Table("id name relationPanel relationNPC openLevel functionIcon",
            $"{Bag} Bag 700013 0 1 icon_bag", $"{Fashion} Fashion 700122 0 1 icon_bag", $"{Refine} Refine 700104 0 30 icon_bag",
            $"{TryOn} TryOn 700157 0 1 icon_bag", $"{Stone} Gems 700185 0 1 icon_bag")),
    ], RuUIPanelType.UIPanelBagGroup, RuUIPanelType.UIPanelItemDetail);

    public BagGroupTests()
    {
        foreach (var module in new[] { Bag, Fashion, TryOn, Stone }) _f.Player.SetGameModuleState((RuGameModule)module, OpenState.Open);
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Listed in the order of the table's modules, so an entry's place is also its index in Tabs: 1
    /// is Fashion and 2 is Refine.
    /// </summary>
    private static readonly int[] TabPanels = [700013, 700122, 700104, 700157, 700185];

    private RuUIPanelBagGroup? Open(object? cmd) => _f.Show<RuUIPanelBagGroup>(RuUIPanelType.UIPanelBagGroup, cmd);

    /// <summary>
    /// No command opens the bag tab and passes null on to it. BagConsume and BagAttr open that same
    /// panel and differ only in the command it receives, 2 or 1.
    /// </summary>
    [Theory]
    [InlineData(RuUIPanelBagGroup.BagGroupType.BagConsume, 700013, 2)]
    [InlineData(RuUIPanelBagGroup.BagGroupType.BagAttr, 700013, 1)]
    [InlineData(null, 700013, null)]
    [InlineData(RuUIPanelBagGroup.BagGroupType.Fashion, 700122, RuFashionType.Cloth)]
    [InlineData(RuUIPanelBagGroup.BagGroupType.TryOn, 700157, null)]
    public void The_group_type_opens_its_tab_with_its_command_and_hides_the_other_tabs(RuUIPanelBagGroup.BagGroupType? type, int panel, object? cmd)
    {
        Open(type);
        // The group's own show is in the record too, so the list is narrowed to tab panels;
        // exactly one of them may have been shown.
        Assert.Equal([(panel, cmd)], _f.UI.Shows.Where(s => TabPanels.Contains(s.Panel)));
        Assert.Equal(4, _f.UI.Hides.Intersect(TabPanels).Count());
        Assert.DoesNotContain(panel, _f.UI.Hides);
    }

    [Theory]
    [InlineData(Fashion, OpenState.TownOpen, 1, "UIMain_GameModuleTown")]
    [InlineData(Refine, OpenState.Close, 2, "UIMain_GameModuleLevel")]
    public void A_tab_whose_module_is_not_open_is_locked_with_its_reason(int module, OpenState state, int index, string reason)
    {
        // For Fashion this overrides the Open state given by the constructor, so it has to come
        // before the group is shown.
        _f.Player.SetGameModuleState((RuGameModule)module, state);
        var tab = Open(null)!.Tabs[index];
        Assert.False(tab.Toggle!.IsEnable);
        Assert.True(tab.Lock!.Visible);
        Assert.Equal(BagPanelFixture.Language(reason, 30), tab.Reason!.Text);
        // The locked toggle is disabled, so it is the lock on top that takes the click and answers
        // with a toast.
        Engine.Ui.UiEventListener.Get(tab.Lock.CachedTransform.GameObject).Click!(tab.Lock.CachedTransform.GameObject);
        Assert.Equal([BagPanelFixture.Language("UIBag_GameModuleNotOpen")], _f.Toasts);
    }

    /// <summary>
    /// The command here is a bare int instead of a BagGroupType. The group closes itself, which
    /// ends the wait in Show and makes it return null.
    /// </summary>
    [Fact]
    public void An_unknown_group_type_logs_and_closes()
    {
        Assert.Null(Open(9));
        Assert.Contains("Never Get Here!!", _f.F.Log.Lines.Select(l => l.Text));
    }

    [Fact]
    public void Closing_hides_every_tab_panel_and_clears_the_new_marks()
    {
        _f.Bag.NewEquipGuid.Add(7);
        Open(null);
        // Opening has already hidden the tabs that were not chosen; without this clear those
        // entries would pass for the work of closing.
        _f.UI.Hides.Clear();
        _f.F.Game.UIManager.Hide((int)RuUIPanelType.UIPanelBagGroup);
        _f.F.Host.Step(2);
        Assert.Empty(_f.Bag.NewEquipGuid);
        Assert.Superset(new HashSet<int> { 700013, 700122, 700104, 700123, 700157, 700185 }, _f.UI.Hides.ToHashSet());
    }

    /// <summary>
    /// The press and the release fall in different frames, so the key is seen going down and is up
    /// again before the next press. The two extra frames let the hide take effect.
    /// </summary>
    private void PressEscape()
    {
        var input = (Engine.Input.ScriptedInput)Engine.Input.InputSystem.Require(Engine.World.Current).Source;
        input.Press(Engine.Input.KeyCode.Escape);
        _f.F.Host.Step();
        input.Release(Engine.Input.KeyCode.Escape);
        _f.F.Host.Step(2);
    }

    [Fact]
    public void Escape_closes_the_topmost_panel_first()
    {
        // The bag tab has to open for real here, because the test waits for it before putting the
        // item detail on top.
        _f.UI.Opened.Add((int)RuUIPanelType.UIPanelBag);
        Open(null);
        _f.F.StepUntil(() => _f.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelBag));
        _f.F.Game.DataManager.Operate((int)Game.Framework.RuDataType.Bag, new RuDataBag.OpShowItemUIBag { ItemId = 3001, ShowBtns = true });
        _f.F.StepUntil(() => _f.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelItemDetail));
        PressEscape();
        Assert.False(_f.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelItemDetail));
        Assert.True(_f.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelBagGroup));
        PressEscape();
        Assert.False(_f.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelBagGroup));
    }
}

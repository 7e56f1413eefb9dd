/*
 * Shows the wave HUD and the defence award panel over a running defence and drives them with
 * events sent by the family module. The constructor puts the hero in the family area with wave 3
 * under way; tests change the map, the time or the fighting flag and step the clock to let the
 * panel follow. Award tests fill the bag first, because an award names its items by bag and index,
 * and then track the cell copies the panel makes through waiting, playing and being destroyed.
 */
using Engine;
using Game.Config;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Features.Family;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Tests.Ui.Main;
using Game.Tests.Ui.Tips;
using static Game.Features.Family.RuDataFamily;

namespace Game.Tests.Features.Family;

/// <summary>The family area HUD 700153 and the defence award 700151 on their packaged assets.</summary>
public sealed class FamilyAreaPanelsTests : IDisposable
{
    private const int ItemAtlas = 800203;
    private const int FamilyAreaMap = 340001, OtherMap = 300001;
    private readonly TipsFixture _f;
    private readonly RuDataFamily _family;
    private readonly RuDataBattleCenter _center;
    private readonly RuDataBag _bag;

    public FamilyAreaPanelsTests()
    {
        _f = new TipsFixture(true, [RuCfgItem.Id, RuCfgWorldMap.Id], ui: () => new MainFixture.ShowRecorder());
        _f.Add(new Game.Core.Player.RuDataPlayer { Prof = RuCharJob.Monk });
        _center = _f.Add(new RuDataBattleCenter { BattleConfigID = FamilyAreaMap });
        _bag = _f.Add(new RuDataBag());
        _family = _f.Add(new RuDataFamily { IsMonsterWaveFighting = true, MonsterWaveNum = 3, MonsterWaveLeftTime = 3725.4f });
        // The award cells take their item icons from this atlas, so it has to be loaded before a
        // panel shows them.
        _f.Game.UIManager.LoadResidentAtlas(ItemAtlas);
        _f.StepUntil(() => _f.Game.UIManager.GetUIAtlas(ItemAtlas) is not null);
        // Clears what loading logged, so the checks on errors concern the test's own steps.
        _f.Log.Clear();
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Waits until the panel counts as shown, then steps twice more so its first updates have run
    /// before anything is read.
    /// </summary>
    private Transform Show(RuUIPanelType panel)
    {
        _f.Game.UIManager.Show((int)panel, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)panel));
        _f.Host.Step(2);
        return _f.Game.UIManager.GetPanel((int)panel)!.GetPanelRoot()!;
    }

    private static bool Active(string name, Transform root) => KaUIFind.Node(name, root)!.ActiveSelf;

    private static string Text(string name, Transform root) => KaUIFind.Widget<KaUILabel>(name, root)!.Text;

    private void Event(KaDataEvent e) => _family.SendDataEvent(e);

    [Fact]
    public void The_hud_shows_the_wave_and_the_time_left_in_minutes_and_seconds()
    {
        var root = Show(RuUIPanelType.UIPanelFightFamliy);
        Assert.True(Active("WaveObj", root) && Active("TimerObj", root));
        Assert.Equal("3", Text("WaveNum", root));
        // 3725.4 seconds are 62 × 60 + 5: the fraction is dropped and minutes run past 59 instead
        // of turning into hours.
        Assert.Equal("62:05", Text("LeftTime", root));
        _family.MonsterWaveLeftTime = 59.9f;
        _f.StepSeconds(0.5f);
        // 59.9 is cut to 59, not rounded up to 01:00.
        Assert.Equal("00:59", Text("LeftTime", root));
    }

    [Theory]
    [InlineData(OtherMap)]
    [InlineData(0)]
    [InlineData(999999)]
    public void Off_the_family_area_the_wave_stays_hidden_while_the_defence_runs(int mapId)
    {
        // The constructor left the defence running, so only the map can keep the displays hidden;
        // 0 and 999999 cover ids other than a normal map.
        _center.BattleConfigID = mapId;
        var root = Show(RuUIPanelType.UIPanelFightFamliy);
        // A wave update must not bring the display up either, as it would in the family area.
        Event(new EventMonsterWaveNumUpdate(4));
        _f.StepSeconds(0.5f);
        Assert.False(Active("WaveObj", root));
        Assert.False(Active("TimerObj", root));
    }

    [Fact]
    public void A_won_defence_hides_both_displays_and_a_later_wave_update_keeps_them_hidden()
    {
        var root = Show(RuUIPanelType.UIPanelFightFamliy);
        // The end event comes first, then the flag drops, and a late update for wave 5 follows;
        // that update must not show the wave again.
        Event(new EventMonsterWaveState((int)MonsterWaveState.End));
        _family.IsMonsterWaveFighting = false;
        Event(new EventMonsterWaveNumUpdate(5));
        _f.StepSeconds(0.5f);
        Assert.False(Active("WaveObj", root));
        Assert.False(Active("TimerObj", root));
    }

    /// <summary>
    /// The length is taken from the array, so the two fields of the message agree.
    /// </summary>
    private static PK_SC_FamilyDefendAward Award(int gold, int familyGold, params RuNetstAwardBagItemVo[] items) => new()
    {
        GoldNum = gold, FamilyGold = familyGold, ShowAwardItemList = items, ShowAwardItemListLen = items.Length,
    };

    // The copies stand beside the template, which stays the first of them.
    private static List<GameObject> Cells(Transform root)
    {
        var template = KaUIFind.Node("ItemObj", root)!;
        // Picks the template's siblings that carry a play tween and leaves out the template.
        // ToList keeps the references, so a test can still ask about cells after they are
        // destroyed.
        return template.Transform.Parent!.Children.Select(c => c.GameObject).Where(g => g != template && g.GetComponent<Engine.Ui.UiPlayTween>() is not null).ToList();
    }

    [Fact]
    public void An_award_plays_gold_family_gold_then_the_items_four_tenths_of_a_second_apart()
    {
        // The award entry (2, 4, 3) points to this stack by bag 2 and index 4, and (0, 2, 1) to
        // the equip at index 2. The panel finds table ids 35 and 36 there, so the bag must be
        // filled before the event. The amount shown is the award's 3, not the 9 held.
        _bag.AddBagItem(RuItemBagType.Material, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 4, Tableid = 35, Num = 9 });
        _bag.AddBagEquip(new RuNetstEquipsInfo(2, 77, 36, 1, 1, 0, 0, 0, 0));
        var root = Show(RuUIPanelType.UIPanelMonsterWaveAward);
        var panel = (RuUIPanelMonsterWaveAward)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelMonsterWaveAward)!;
        Event(new EventMonsterWaveAward(Award(500, 20, new(2, 4, 3), new(0, 2, 1))));
        var cells = Cells(root);
        // Each amount says what it is of.
        Assert.Equal(["+500", "+20", "+3", "+1"], cells.Select(c => Text("ItemNum", c.Transform).Split(' ')[0]));
        Assert.Equal("+20 Family gold", Text("ItemNum", cells[1].Transform));
        Assert.Equal(["item_101", "item_112", "item_35", "item_36"], cells.Select(c => KaUIFind.Widget<KaUISprite>("ItemIcon", c.Transform)!.GetSpriteName()));
        // Four cells are made at once but only the first is active; the rest wait for their turn
        // at 0.4, 0.8 and 1.2 seconds.
        Assert.Equal([true, false, false, false], cells.Select(c => c.ActiveSelf));
        _f.StepSeconds(0.3f);
        Assert.False(cells[1].ActiveSelf);
        // 0.5 seconds have passed in all: beyond 0.4 for the second cell, short of 0.8 for the
        // third.
        _f.StepSeconds(0.2f);
        Assert.Equal([true, true, false], cells.Take(3).Select(c => c.ActiveSelf));
        _f.StepSeconds(0.8f);
        // At 1.3 seconds the last cell, due at 1.2, has started, so none is waiting.
        Assert.Equal(0, panel.WaitingCount);
        _f.StepSeconds(3);
        Assert.Empty(panel.Playing);
        // A cell is destroyed once it has played, not merely hidden.
        Assert.All(cells, c => Assert.False(c.IsAlive()));
        Assert.Empty(_f.Log.Errors);
    }

    [Fact]
    public void An_empty_award_shows_nothing_and_a_second_award_destroys_the_cells_still_waiting()
    {
        var root = Show(RuUIPanelType.UIPanelMonsterWaveAward);
        var panel = (RuUIPanelMonsterWaveAward)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelMonsterWaveAward)!;
        // Zero amounts and no items make no cell at all.
        Event(new EventMonsterWaveAward(Award(0, 0)));
        Assert.Empty(Cells(root));
        Event(new EventMonsterWaveAward(Award(500, 20)));
        var first = Cells(root);
        // Sent while the gold cell plays and the family gold cell still waits.
        Event(new EventMonsterWaveAward(Award(7, 0)));
        _f.Host.Step(2);
        Assert.True(first[0].IsAlive());
        Assert.False(first[1].IsAlive());
        // The first award's gold cell plays on beside the new +7, while its waiting cell was
        // dropped.
        Assert.Equal(2, panel.Playing.Count);
        // Gathered before hiding, because destroyed cells can no longer be found under the root.
        var shown = Cells(root);
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelMonsterWaveAward);
        _f.Host.Step(2);
        Assert.DoesNotContain(shown, c => c.IsAlive());
    }

    [Fact]
    public void An_item_without_a_row_is_logged_with_its_id()
    {
        _bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Bagindex = 1, Tableid = 424242, Num = 1 });
        Show(RuUIPanelType.UIPanelMonsterWaveAward);
        // The entry points to bag 1, index 1, where the item above lies; its id 424242 has no row
        // in the item table, and the error must name that id.
        Event(new EventMonsterWaveAward(Award(0, 0, new RuNetstAwardBagItemVo(1, 1, 1))));
        Assert.Contains("Item Id Error!! 424242", _f.Log.Errors);
    }
}

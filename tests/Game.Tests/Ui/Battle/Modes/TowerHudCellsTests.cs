/*
 * Taps reward cells of the tower HUD and checks the operation that reaches the bag. RecordingBag
 * is registered as the bag's data before the panel opens and stores the operations it receives, so
 * the test can inspect the request for item tips without a tips panel.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Dungeon.Battle.Modes;
using Game.Framework;
using Game.Framework.Ui;

namespace Game.Tests.Ui.Battle.Modes;

public sealed class TowerHudCellsTests
{
    [Fact]
    public void A_tapped_reward_cell_opens_its_item_s_tips_without_buttons_and_an_empty_cell_opens_nothing()
    {
        using var f = new TimedMapFixture(RuDungeonType.SanskritTower, 600010);
        // A best floor of 9 makes the HUD show the rewards of floor 10, so there are filled cells
        // to tap.
        f.F.Add(new RuDataPlayer { Prof = RuCharJob.Monk, TowerLevel = 9 });
        var bag = f.F.Add(new RecordingBag());
        var hud = f.Show<RuUIPanelFightTower>(RuUIPanelType.UIPanelFightTower);
        var cells = hud.RewardCellsShown;
        var filled = cells.First(c => c!.ItemId > 0)!;
        Tap(filled);
        var tips = Assert.IsType<RuDataBag.OpShowItemUIBag>(Assert.Single(bag.Operations));
        Assert.Equal((filled.ItemId, filled.ItemLevel, filled.ItemAttrLevel), (tips.ItemId, tips.ShowLevel, tips.ShowAttrLevel));
        Assert.Equal((false, false, true, true), (tips.ShowBtns, tips.ShowOthers, tips.IsCompare, tips.IsShowEquipSetBtn));
        // An empty cell has an item id below 1. This part runs only if the floor leaves a cell
        // empty, and the count staying at one shows that the second tap sent nothing.
        if (cells.FirstOrDefault(c => c!.ItemId < 1) is { } empty)
        {
            Tap(empty);
            Assert.Single(bag.Operations);
        }
    }

    /// <summary>
    /// Calls the button's click handler directly, so neither pointer position nor hit testing plays
    /// a part.
    /// </summary>
    private static void Tap(Game.Ui.Items.RuUIItem cell) =>
        ((Engine.Ui.IUiEventHandler)cell.ItemBtn!.CachedTransform.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();

    private sealed class RecordingBag : RuDataBag
    {
        public List<KaDataOperate> Operations { get; } = new();

        /// <summary>
        /// The base method is not called, so an operation is recorded and goes no further.
        /// </summary>
        public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
    }
}

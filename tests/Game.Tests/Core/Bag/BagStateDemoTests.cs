/*
 * Runs the BagState demo by name inside a full game and checks its end state: the worn presets,
 * the free slot count and the refusal toast.
 */
using Engine;
using Game.Core.Bag;
using Game.Framework.Ui;
using Game.Tests.Resources;
using Game.Ui;
using Game.Ui.Demos;
using Game.Ui.Tips;

namespace Game.Tests.Core.Bag;

public sealed class BagStateDemoTests : GameFixture
{
    [Fact]
    public void The_demo_shows_the_worn_preset_the_free_slots_and_refuses_the_chest()
    {
        new GameObject("Demo").AddComponent<RuUIDemoRun>().DemoName = "BagState";
        // The panel and the tips are read only after the demo logs its shown line; before that
        // GetPanel may have nothing to return.
        StepUntil(() => Log.Has(RuUIDemoRun.ShownLine("BagState")), 20);
        var panel = (RuUIPanelDemoBagState)Game.UIManager.GetPanel(RuUIPanelDemoBagState.Id)!;
        var bag = Game.DataManager.Get<RuDataBag>()!;
        Assert.Equal(10, bag.GetCurRoleEquips(0).Count(e => e is not null));
        Assert.Equal(1, bag.GetCurRoleEquips(2).Count(e => e is not null));
        Assert.Equal("Free slots: 2 of 60", panel.FreeText);
        var tips = (RuUIPanelTips)Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips)!;
        Assert.Contains(RuUITools.GetLanguage("TIPS_BagFull"), tips.Toasts.Select(t => t.Tips));
        // Errors with these two prefixes are tolerated; one of another kind fails the test.
        Assert.DoesNotContain(Log.Errors, e => !e.StartsWith("PanelType 700", StringComparison.Ordinal) && !e.StartsWith("Not found resident Atlas", StringComparison.Ordinal));
    }
}

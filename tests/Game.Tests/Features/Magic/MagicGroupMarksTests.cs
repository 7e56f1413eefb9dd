/*
 * Opens the magic frame in a MagicPanelWorld and checks its tab marks, the content panels it shows
 * and hides, and its paging. The mark tests put the four kinds at star 1004 through AtFourthStars
 * and pay for the next step with KindTokens. They differ in order: one holds the tokens after
 * opening and needs an event to redraw the marks, the other holds them before opening. Key presses
 * go through MagicPanelKeysTests.Tap.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Fashion;
using Game.Features.Magic;
using Game.Framework.Ui;
using static Game.Features.Magic.RuUIPanelMagicGroup;

namespace Game.Tests.Features.Magic;

/// <summary>The magic frame's tab marks, what it hides, and the page keys past a locked tab.</summary>
public sealed class MagicGroupMarksTests
{
    // Every kind at star 1004, whose step each kind's own token pays for.
    private static void AtFourthStars() => RuMagicSamples.ApplyMagicInfo(
        RuMagicSamples.Kind(RuMagicType.Mount, 1004, equipId: 1), RuMagicSamples.Kind(RuMagicType.Treasure, 1004, equipId: 1),
        RuMagicSamples.Kind(RuMagicType.Wing, 1004, equipId: 1), RuMagicSamples.Kind(RuMagicType.Weapon, 1004, equipId: 1));

    /// <summary>
    /// Pairs each kind's tab with the item that pays for its stars. The tests hold four of each,
    /// which is the cost of a step at star 1004.
    /// </summary>
    private static readonly (MagicGroupType Tab, int Token)[] KindTokens =
        [(MagicGroupType.Ride, 8301), (MagicGroupType.MagicObj, 8302), (MagicGroupType.Wing, 8303), (MagicGroupType.Weapon, 8304)];

    /// <summary>
    /// A name added here needs its own case in the switch below; without one it falls to the
    /// default, raises the bag event and passes without trying its own.
    /// </summary>
    public static TheoryData<string> KindEvents => new() { "exchange", "star mark", "special value", "upgrade", "passive", "bag change" };

    [Theory]
    [MemberData(nameof(KindEvents))]
    public void Each_event_that_can_change_a_kind_marks_all_four_kinds_again(string raised)
    {
        using var world = new MagicPanelWorld();
        AtFourthStars();
        var group = world.Open<RuUIPanelMagicGroup>(RuUIPanelType.UIPanelMagicGroup);
        Assert.All(KindTokens, k => Assert.False(group.IsMarked(k.Tab)));
        // The tokens arrive when the frame is already open and its marks are drawn, so the marks
        // checked at the end depend on the event raised below.
        foreach (var (_, token) in KindTokens) world.Hold(token, 4);
        var data = world.F.Game.DataManager;
        switch (raised)
        {
            case "exchange": data.SendDataEvent<RuDataFashion>(new RuDataFashion.EventExchangeFashion()); break;
            case "star mark": data.SendDataEvent<RuDataFashion>(new RuDataFashion.EventCheckStarUpRedMark()); break;
            case "special value": data.SendDataEvent<RuDataPlayer>(new RuDataPlayer.EventSpecialValueChange()); break;
            case "upgrade": data.SendDataEvent<RuDataMagic>(new RuDataMagic.EventUpMagic()); break;
            case "passive": data.SendDataEvent<RuDataMagic>(new RuDataMagic.EventActivePassive()); break;
            default: data.SendDataEvent<RuDataBag>(new RuDataBag.EventBagChangeSuccess()); break;
        }
        // The tab's name is the failure message, so a kind that was not marked again can be told
        // from the others.
        Assert.All(KindTokens, k => Assert.True(group.IsMarked(k.Tab), k.Tab.ToString()));
    }

    [Fact]
    public void Opening_marks_the_kinds_and_the_looks_as_they_stand_and_an_illusion_event_the_looks()
    {
        using var world = new MagicPanelWorld();
        AtFourthStars();
        foreach (var (_, token) in KindTokens) world.Hold(token, 4);
        var group = world.Open<RuUIPanelMagicGroup>(RuUIPanelType.UIPanelMagicGroup);
        Assert.All(KindTokens, k => Assert.True(group.IsMarked(k.Tab)));
        // The tokens pay for the kinds and not for the looks, so the Cloth tab stays unmarked
        // until item 8511 is held and the illusion event is raised.
        Assert.False(group.IsMarked(MagicGroupType.Cloth));
        world.Hold(8511, 1);
        world.F.Game.DataManager.SendDataEvent<RuDataMagic>(new RuDataMagic.EventIllusionRedTips());
        Assert.True(group.IsMarked(MagicGroupType.Cloth));
    }

    [Fact]
    public void A_tab_hides_the_other_contents_and_hiding_the_frame_hides_them_all()
    {
        using var world = new MagicPanelWorld();
        var group = world.Open<RuUIPanelMagicGroup>(RuUIPanelType.UIPanelMagicGroup);
        var ui = world.F.Game.UIManager;
        // The mount panel has to be on screen before the tab changes; otherwise its absence later
        // would not show that the switch hid it.
        world.F.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelMount));
        group.FindWidget<KaUIToggle>("TabMagicObj")!.IsCheck = true;
        world.F.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelTreasure));
        // Two more frames let the old panel's hiding finish, as the new panel may show before the
        // old one is gone.
        world.F.Host.Step(2);
        Assert.False(ui.IsShow((int)RuUIPanelType.UIPanelMount));
        ui.Hide((int)RuUIPanelType.UIPanelMagicGroup);
        world.F.Host.Step(5);
        Assert.False(ui.IsShow((int)RuUIPanelType.UIPanelTreasure));
    }

    [Fact]
    public void Page_down_steps_past_a_locked_tab()
    {
        using var world = new MagicPanelWorld();
        // The state is set before the frame opens, so the tabs are built with Wing closed.
        world.Player.SetGameModuleState(RuGameModule.Wing, RuDataPlayer.GameModuleOpenState.Close);
        var group = world.Open<RuUIPanelMagicGroup>(RuUIPanelType.UIPanelMagicGroup);
        MagicPanelKeysTests.Tap(world, Engine.Input.KeyCode.PageDown);
        // With every tab open, one Page Down from Ride lands on Wing, as the page key test in
        // MagicGroupPanelTests shows. Here Wing is closed, so the same key goes one further, to
        // MagicObj.
        Assert.True(group.IsTabChecked(MagicGroupType.MagicObj));
    }
}

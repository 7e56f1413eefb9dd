/*
 * Checks which panels the bulk hides of RuUITools close and which shown panels make AnyPanelHide
 * answer false. The fixture is given a RecordingUIManager, whose text log of calls is turned back
 * into panel ids by Hidden, in the order of the calls.
 */
using Game.Framework.Ui;
using Game.Tests.Login;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Ui;

/// <summary>
/// The panels that stay when the others hide, the small pop-ups a wait may overlook, and the fight's own, as the
/// toolbox hides and counts them over a UI manager that records what it is asked.
/// </summary>
public sealed class PanelSetsTests : IDisposable
{
    private readonly RecordingUIManager _ui = new();
    private readonly TipsFixture _f;

    /// <summary>
    /// The recorder comes from a field initialiser, so it exists before this body runs and the
    /// factory hands out the same instance the tests read.
    /// </summary>
    public PanelSetsTests() => _f = new TipsFixture(withTipsPanel: false, ui: () => _ui);

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Evaluated afresh on each read. An entry "hide 700022" gives 700022, as the prefix is five
    /// characters long; other calls are passed over.
    /// </summary>
    private IEnumerable<int> Hidden => _ui.Calls.Where(c => c.StartsWith("hide ", StringComparison.Ordinal)).Select(c => int.Parse(c[5..]));

    [Fact]
    public void Hiding_the_panels_one_does_not_care_for_keeps_every_ignored_one_and_hides_each_other_once()
    {
        RuUITools.HideDontCarePanels();

        // Enum members may share a number, and one hide is expected for each number.
        var declared = Enum.GetValues<RuUIPanelType>().Select(p => (int)p).Distinct().ToList();
        var kept = declared.Where(p => RuUITools.IsIgnorePanel((RuUIPanelType)p)).ToList();
        // Pins the size of the ignored set, so a change to that set has to be made here too.
        Assert.Equal(22, kept.Count);
        Assert.Contains((int)RuUIPanelType.UIPanelTips, kept);
        Assert.Contains((int)RuUIPanelType.UIPanelFamilyFightMainEntry, kept);
        // The comparison covers order as well: the hides must follow Enum.GetValues, which sorts
        // by value.
        Assert.Equal(declared.Except(kept), Hidden);
    }

    [Fact]
    public void Hiding_the_fight_panels_hides_the_fifteen_in_their_order()
    {
        RuUITools.HideAllFightPanels();

        Assert.Equal([700022, 700011, 700154, 700150, 700044, 700098, 700097, 700152, 700149, 700109, 700096, 700156, 700095, 700106, 700037], Hidden);
    }

    /// <summary>
    /// The flags are the answers expected with small pop-ups overlooked and with them counted. The
    /// bag group turns both false, while the main panel, the HUD and the tips turn neither.
    /// </summary>
    public static TheoryData<RuUIPanelType[], bool, bool> ShownPanels => new()
    {
        { [], true, true },
        { [RuUIPanelType.UIPanelLevelUp], true, false },
        { [RuUIPanelType.UIPanelActivityAlert, RuUIPanelType.UIPanelRewardsGet], true, false },
        { [RuUIPanelType.UIPanelMain, RuUIPanelType.UIPanelHUD, RuUIPanelType.UIPanelTips], true, true },
        { [RuUIPanelType.UIPanelLevelUp, RuUIPanelType.UIPanelBagGroup], false, false },
    };

    [Theory]
    [MemberData(nameof(ShownPanels))]
    public void Every_panel_is_counted_as_hidden_but_the_ignored_ones_and_when_asked_the_small_pop_ups(
        RuUIPanelType[] shown, bool hiddenOverlookingSmall, bool hidden)
    {
        foreach (var panel in shown) _ui.Show((int)panel, null);

        Assert.Equal(hiddenOverlookingSmall, RuUITools.AnyPanelHide(true));
        Assert.Equal(hidden, RuUITools.AnyPanelHide(false));
    }
}

/*
 * Checks that pressing a disabled button or toggle raises the UI system's DisabledPress event with
 * the reason given when it was disabled. Each test builds a bare control, wraps it, subscribes to
 * the event of the control's own world, then disables and presses it. The event carries the reason
 * as a delegate, so the text is made only when a handler invokes it.
 */
using Engine;
using Engine.Ui;
using Game.Features.Auction;
using Game.Features.Equipment;
using Game.Framework.Ui;

namespace Game.Tests.Ui;

/// <summary>A press on a disabled button reaches the game with the reason its panel gave; an enabled one clicks.</summary>
public sealed class DisabledPressTests : HostedTest
{
    /// <summary>
    /// Both halves share one GameObject: tests disable through the wrapper and press through the
    /// component.
    /// </summary>
    private static (KaUIButton Wrapper, UiButton Button) Button()
    {
        var go = new GameObject("BtnTake");
        go.AddComponent<UiSprite>();
        var button = go.AddComponent<UiButton>();
        return (new KaUIButton("BtnTake", go.Transform), button);
    }

    /// <summary>
    /// Calls the click handler directly, with no pointer or hit test involved.
    /// </summary>
    private static void Press(UiButton button) => ((IUiEventHandler)button).OnClick();

    [Fact]
    public void ADisabledPressIsRaisedWithTheReasonOfThatMomentAndAnEnabledButtonClicksInstead()
    {
        var (wrapper, button) = Button();
        var said = new List<string?>();
        var clicks = 0;
        wrapper.AddListener(_ => clicks++);
        UiSystem.Of(button.GameObject.World).Events.DisabledPress += (_, reason) => said.Add(reason?.Invoke());
        var seconds = 5;
        // The lambda captures the variable, so lowering seconds to 4 changes the next answer
        // without disabling again.
        wrapper.DisableButton(() => $"Again in {seconds} s");
        Press(button);
        seconds = 4;
        Press(button);
        wrapper.EnableButton();
        Press(button);
        Assert.Equal(["Again in 5 s", "Again in 4 s"], said);
        // The third press adds a click but no reason, and enabling has cleared the stored one.
        Assert.Equal((1, null), (clicks, wrapper.DisabledReason));
    }

    [Fact]
    public void AClickOnADisabledToggleSaysItsReasonAndLeavesItAsItWas()
    {
        var go = new GameObject("ToggleEquip");
        go.AddComponent<UiSprite>();
        var toggle = go.AddComponent<UiToggle>();
        var wrapper = new KaUIToggle("ToggleEquip", go.Transform);
        var said = new List<(GameObject, string?)>();
        UiSystem.Of(go.World).Events.DisabledPress += (control, reason) => said.Add((control, reason?.Invoke()));
        wrapper.DisableToggle("No gear is worn in this place");
        UiEventSystem.Click(go);
        wrapper.EnableToggle();
        UiEventSystem.Click(go);
        Assert.Equal([(go, "No gear is worn in this place")], said);
        // Only the second click may flip the value; two flips would cancel out and leave it false.
        Assert.True(toggle.Value);
    }

    /// <summary>
    /// Level 12 falls short of 30; level 40 does not, which leaves the profession as the obstacle.
    /// </summary>
    public static TheoryData<string, string> Reasons => new()
    {
        // The wear buttons of a piece the hero cannot wear yet, by level and by profession.
        { RuEquipUseButtons.WhyNotWorn(12, 30), "You need level 30 to wear this" },
        { RuEquipUseButtons.WhyNotWorn(40, 30), "Your profession cannot wear this" },
        // The Auction's Bid and Buy-out before any goods are chosen, and Buy-out on goods sold by bids only.
        { RuUIPanelAuctioneer.BottomBar.ChooseGoodsFirst, "Choose goods in the list first" },
        { RuUIPanelAuctioneer.BottomBar.NoBuyOutPrice, "These goods have no buy-out price: bid for them instead" },
    };

    [Theory]
    [MemberData(nameof(Reasons))]
    public void ADisabledButtonSaysWhatHoldsItBack(string reason, string expected)
    {
        var (wrapper, button) = Button();
        string? said = null;
        // The lambda's reason hides the test's parameter, so the text compared comes from the
        // event.
        UiSystem.Of(button.GameObject.World).Events.DisabledPress += (_, reason) => said = reason?.Invoke();
        wrapper.DisableButton(reason);
        Press(button);
        Assert.Equal(expected, said);
    }
}

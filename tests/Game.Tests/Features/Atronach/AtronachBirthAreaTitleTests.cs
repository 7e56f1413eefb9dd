/*
 * Checks the texts, badges and colours that the atronach main panel draws around its birth area,
 * the tips for a refused passive change and the description button. Each test gives the hero some
 * atronachs through the fixture, shows the panel, turns it to one atronach and reads the widgets
 * found by node name.
 */
using Engine.Ui;
using Game.Framework;
using Game.Framework.Ui;
using Game.Core.Town;
using Game.Ui;
using static Game.Tests.Features.Atronach.AtronachMainFixture;
using static Game.Tests.Features.Atronach.AtronachWorld;

namespace Game.Tests.Features.Atronach;

/// <summary>The header, the birth area's title, the activation conditions' colours and the description button, read from the drawn widgets.</summary>
public sealed class AtronachBirthAreaTitleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no two tests share a fixture, and
    /// Dispose ends it with the test.
    /// </summary>
    private readonly AtronachMainFixture _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// The search goes through BirthAttrParent first because names repeat in the panel: TypeSprite
    /// also exists under RightContainer.
    /// </summary>
    private static Engine.Transform BirthArea(KaUIPanel panel, string name) =>
        KaTools.FindChild(name, KaTools.FindChild("BirthAttrParent", panel.GetPanelRoot(), false)!, false)!;

    /// <summary>
    /// Visibility is read through the hierarchy, so a label under a hidden parent counts as not
    /// shown even if it is on itself.
    /// </summary>
    private static (bool Shown, string Text) Label(KaUIPanel panel, string name)
    {
        var node = BirthArea(panel, name);
        return (node.GameObject.ActiveInHierarchy, node.GameObject.GetComponent<UiLabel>()!.Text);
    }

    [Fact]
    public void An_owned_atronach_titles_the_birth_and_an_unowned_one_itself()
    {
        _w.Own(Owned(1, births: [(101, 2), (102, 1)]));
        var main = _w.ShowMain();
        _w.Turn(1);
        Click(Node(main.BirthNodes, 102).Btn);
        Assert.Equal((true, "Heavenly General: Heart Star"), Label(main, "LifeName"));
        Assert.False(Label(main, "NameLbl").Shown);

        // Atronach 4 is not owned, so the title changes from the selected birth to the atronach's
        // own name and type.
        _w.Turn(4);
        Assert.Equal((true, "Moon Maiden"), Label(main, "NameLbl"));
        Assert.Equal("ui_qs_xian", BirthArea(main, "TypeSprite").GameObject.GetComponent<UiSprite>()!.SpriteName);
        Assert.False(Label(main, "LifeName").Shown);
    }

    /// <summary>
    /// Level 1 is below the need and gives the red mark; level 2 equals it and must already give
    /// the green one.
    /// </summary>
    [Theory]
    [InlineData(1, "[db0d0d]Needs VIP level 2")]
    [InlineData(2, "[0e8e08]Needs VIP level 2")] // reached exactly
    public void The_vip_condition_turns_green_once_reached(int vip, string shown)
    {
        _w.Hero.VipLevel = vip;
        _w.Own();
        Assert.Contains(shown, _w.ShowMain().GetAtronachConditionDes(3));
    }

    [Fact]
    public void The_header_shows_the_type_badge_and_the_atronach_power()
    {
        _w.Own(Owned(1, births: [(101, 2), (102, 1)]));
        var main = _w.ShowMain();
        var root = main.GetPanelRoot();
        var badge = KaTools.FindChild("TypeSprite", KaTools.FindChild("RightContainer", root, false)!, false)!.GameObject.GetComponent<UiSprite>()!;
        _w.Turn(2);
        Assert.Equal("ui_qs_yao", badge.SpriteName);
        _w.Turn(1);
        Assert.Equal("ui_qs_xian", badge.SpriteName);
        int power = _w.Atronach.GetAtronachFightPower(1);
        // Guards the next line: a power of 0 could be found inside many other numbers.
        Assert.True(power > 0);
        Assert.Contains(power.ToString(), KaTools.FindChild("FightPowerLbl", root, false)!.GameObject.GetComponent<UiLabel>()!.Text);
    }

    [Fact]
    public void The_description_button_opens_the_atronach_description()
    {
        var panels = _w.F.Add(new RuDataPanel());
        _w.Own();
        var main = _w.ShowMain();
        ((Engine.Ui.IUiEventHandler)KaTools.FindChild("DesBtn", main.GetPanelRoot(), false)!.GameObject.GetComponent<UiButton>()!).OnClick();
        Assert.Equal(("UIAtronach_DesTitle", "UIAtronach_DesContent"), (panels.DescriptionData.TitleKey, panels.DescriptionData.ContentsKey));
    }

    [Fact]
    public void A_passive_change_asked_of_an_unowned_atronach_or_kismet_says_which()
    {
        // Atronach 4 is missing altogether, while atronach 1 is owned without kismet 150, so the
        // two calls fail for different reasons.
        _w.Own(Owned(1, births: [(101, 1)]));
        Assert.False(_w.Atronach.CanChangeKismetSkill(4, 450, showTips: true));
        Assert.False(_w.Atronach.CanChangeKismetSkill(1, 150, showTips: true));
        Assert.Equal([RuUITools.GetLanguage("UIAtronach_AtronachUnActive"), RuUITools.GetLanguage("UIAtronach_KismetUnActive")], _w.Toasts);
        // Two keys could still resolve to one text; the player must see two different messages.
        Assert.NotEqual(_w.Toasts.First(), _w.Toasts.Last());
    }
}

using Engine.Ui;
using Game.Framework;
using Game.Framework.Ui;
using static Game.Tests.Features.Atronach.AtronachMainFixture;
using static Game.Tests.Features.Atronach.AtronachWorld;

namespace Game.Tests.Features.Atronach;

/// <summary>The birth area's title and the activation conditions' colours, read from the drawn labels.</summary>
public sealed class AtronachBirthAreaTitleTests : IDisposable
{
    private readonly AtronachMainFixture _w = new();

    public void Dispose() => _w.Dispose();

    private static Engine.Transform BirthArea(KaUIPanel panel, string name) =>
        KaTools.FindChild(name, KaTools.FindChild("BirthAttrParent", panel.GetPanelRoot(), false)!, false)!;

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

        _w.Turn(4);
        Assert.Equal((true, "Moon Maiden"), Label(main, "NameLbl"));
        Assert.Equal("ui_qs_xian", BirthArea(main, "TypeSprite").GameObject.GetComponent<UiSprite>()!.SpriteName);
        Assert.False(Label(main, "LifeName").Shown);
    }

    [Theory]
    [InlineData(1, "[db0d0d]Needs VIP level 2")]
    [InlineData(2, "[0e8e08]Needs VIP level 2")] // reached exactly
    public void The_vip_condition_turns_green_once_reached(int vip, string shown)
    {
        _w.Hero.VipLevel = vip;
        _w.Own();
        Assert.Contains(shown, _w.ShowMain().GetAtronachConditionDes(3));
    }
}

using Engine.Ui;
using Game.Config;
using Game.Tests.Config.CombatB;
using Game.Ui;

namespace Game.Tests.Ui;

/// <summary>The language table's keys declared to the layout check: a key shown is a fault, its text and a count are not.</summary>
public sealed class TextRulesTests : ContentFixture
{
    [Theory]
    [InlineData("UIModule_BagLocked", true)]
    [InlineData("Invalid Dic UIShop_Nope", true)]
    [InlineData("10000", false)]
    [InlineData("Welcome, young hero.", false)]
    public void The_packaged_keys_are_declared_but_numbers_and_texts_are_not_keys(string shown, bool leftover)
    {
        var ui = UiSystem.Of(Host.World);
        Assert.False(RuUITextRules.Declare(ui));
        Load(RuCfgLanguage.Id);

        Assert.True(RuUITextRules.Declare(ui));
        Assert.Equal(leftover, ui.TextRules.Leftover(shown) is not null);
    }
}

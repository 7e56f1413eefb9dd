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

    /// <summary>
    /// A table read without its text column holds no text to stand for its keys: every label shows its key as written,
    /// the damaged-files screen's own words among them, and only a failed lookup's text is a fault.
    /// </summary>
    [Fact]
    public void A_table_without_its_texts_declares_no_key()
    {
        var ui = UiSystem.Of(Host.World);
        Load(RuCfgLanguage.Id);
        Replace<RuCfgLanguage>(RuCfgLanguage.Id, "ID", "Close (Esc)", "UIModule_BagLocked");

        Assert.False(RuUITextRules.Declare(ui));
        Assert.Null(ui.TextRules.Leftover(RuUITools.Shown(RuDamagedFilesScreen.CloseWord)));
        Assert.NotNull(ui.TextRules.Leftover(RuUITools.GetLanguage("UIShop_Nope")));
    }

    /// <summary>A table that never loaded leaves every label on its failed lookup's text, which is judged all the same.</summary>
    [Fact]
    public void A_failed_lookup_is_a_fault_while_the_table_is_not_loaded()
    {
        var ui = UiSystem.Of(Host.World);

        Assert.False(RuUITextRules.Declare(ui));
        Assert.False(RuUITextRules.Declare(ui));

        Assert.Equal("a language key not found \"Invalid Dic \"", ui.TextRules.Leftover(RuUITools.GetLanguage("UIShop_Nope")));
        Assert.Null(ui.TextRules.Leftover("Invalid Dictionary of Herbs"));
    }
}

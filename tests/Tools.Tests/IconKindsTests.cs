/*
 * Checks how IconKinds chooses a drawn symbol from the text of a name: an item's display name with
 * its species number to fall back on, or the sprite name of a skill, currency or profession.
 */
using Tools.AtlasGen;

namespace Tools.Tests;

public sealed class IconKindsTests
{
    /// <summary>
    /// A word found in the name is not enough by itself: "Reel: Jade Ring" is a Scroll, not a Ring.
    /// "Something New" names no symbol, so species 13 decides.
    /// </summary>
    [Theory]
    [InlineData("Reel: Jade Ring", 6, IconSymbol.Scroll)]
    [InlineData("Jade Ring", 0, IconSymbol.Ring)]
    [InlineData("Polished Jade", 18, IconSymbol.Gem)]
    [InlineData("Novice Monk Boots", 0, IconSymbol.Boot)]
    [InlineData("Experience Pill", 1, IconSymbol.Pill)]
    [InlineData("Silver", 3, IconSymbol.Coin)]
    [InlineData("Unnamed Box Of Nothing", 11, IconSymbol.Chest)]
    [InlineData("Something New", 13, IconSymbol.Pill)]
    public void Items_take_the_symbol_of_their_first_named_word_else_of_their_species(string name, int species, IconSymbol expected) =>
        Assert.Equal(expected, IconKinds.ForItem(name, species));

    /// <summary>
    /// The mark takes the first and last digit of a three-digit slot, 201 giving 21, and a capital
    /// for a word, so ultimate_0 gives U0.
    /// </summary>
    [Theory]
    [InlineData("skill_monk_201", IconSymbol.Fist, "21")]
    [InlineData("skill_soldier_general", IconSymbol.Sword, "G")]
    [InlineData("rune_mage_ultimate_0", IconSymbol.Orb, "U0")]
    [InlineData("skill_common_403", IconSymbol.Wing, "43")]
    public void Skills_show_their_profession_and_their_slot(string icon, IconSymbol symbol, string mark) =>
        Assert.Equal((symbol, mark), (IconKinds.ForSkill(icon), IconKinds.SkillMark(icon)));

    /// <summary>
    /// ui_wb_jinbijuan also contains jinbi, yet must come out as a Card and not as a Coin.
    /// </summary>
    [Theory]
    [InlineData("zui_icon_zuanshi01", IconSymbol.Gem)]
    [InlineData("zui_icon_jinbi", IconSymbol.Coin)]
    [InlineData("ui_wb_jinbijuan", IconSymbol.Card)]
    [InlineData("ui_drmj_mijingshi_2", IconSymbol.Crystal)]
    public void Currencies_are_told_apart_by_kind(string sprite, IconSymbol expected) =>
        Assert.Equal(expected, IconKinds.ForCurrency(sprite));

    [Theory]
    [InlineData("zui_chuanjianjuese_xz_hou", IconSymbol.Fist)]
    [InlineData("zui_chuanjianjuese_xz_niu (no)", IconSymbol.Sword)]
    [InlineData("ui_zd_biaoshi_baigu", IconSymbol.Orb)]
    public void Profession_heads_wear_their_professions_emblem(string sprite, IconSymbol expected) =>
        Assert.Equal(expected, IconKinds.ForProfession(sprite));
}

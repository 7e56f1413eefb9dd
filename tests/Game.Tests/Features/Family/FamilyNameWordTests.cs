/*
 * Checks that a family name is refused for its letters first and for a listed word second, with a
 * two-word list loaded into the static word filter before each case.
 */
using Game.Config;
using Game.Features.Family;
using Game.Tests.Config.CombatA;
using Game.Tests.Ui.Words;
using Game.Ui.Words;

namespace Game.Tests.Features.Family;

/// <summary>A family name that passes the letter checks is still refused when it holds a listed word.</summary>
[Collection(WordListCollection.Name)]
public sealed class FamilyNameWordTests
{
    public FamilyNameWordTests()
    {
        var words = new RuCfgBadWorlds();
        words.ParseDataFromCustomData(TableWorld.Text([["id", "world"], ["1", "gm"], ["2", "坏人"]]));
        RuWordsFilter.InitFilters(words);
    }

    /// <summary>
    /// "xgmx" fails because a listed word counts anywhere inside the name, while "gm x" also holds
    /// "gm" but gets the letter error.
    /// </summary>
    [Theory]
    [InlineData("大坏人家", "UI_NameIsSensitive")]
    [InlineData("xgmx", "UI_NameIsSensitive")]
    [InlineData("好人家族", null)]
    [InlineData("gm x", "UIFamily_Error_FamilyName")]
    public void A_listed_word_refuses_the_name_after_its_letters_are_checked(string name, string? refusal) =>
        Assert.Equal(refusal, RuFamilyFounding.NameRefusal(name));
}

/*
 * Covers the card that shows a searched family: its labels, the look of its join button, the
 * joined mark, and the ways it is answered or closed. Open shows the card through RuUITools and
 * returns the panel, while the Family double supplies the member limit and lists the card's calls
 * in order. The hero's own FamilyId, held by the player module, decides whether a click on join
 * becomes a request or a toast.
 */
using Engine.Ui;
using Game.Core.Player;
using Game.Framework;
using Game.Ui;
using Game.Ui.Tips;

namespace Game.Tests.Ui.Tips;

/// <summary>The card of a family found by its id, over a family module that holds ten common members a level.</summary>
public sealed class SearchFamilyCardTests : IDisposable
{
    /// <summary>
    /// The card reaches this double through IRuCardFamily. Both the request and the forgetting go
    /// into one list, so a test can check their order as well as their number.
    /// </summary>
    private sealed class Family() : KaDataModule(RuDataType.Family), IRuCardFamily
    {
        public readonly List<string> Calls = new();

        public RuCardFamilyButton CardButtonFor(long guid) => RuCardFamilyButton.None;
        public int MaxCommonMembers(int familyLevel) => 10 * familyLevel;
        public void RequestJoin(int familyId) => Calls.Add("join " + familyId);
        public void ForgetSearch() => Calls.Add("forget");
    }

    private readonly TipsFixture _f = new();
    private readonly Family _family;
    private readonly RuDataPlayer _player;

    public SearchFamilyCardTests()
    {
        _family = _f.Add(new Family());
        _player = _f.Add(new RuDataPlayer());
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The level is fixed at 2, which makes the member limit 2 * 10 = 20 for this double.
    /// </summary>
    private RuUIPanelTips.UISearchFamilyPanel Open(int members = 5, bool joined = false, int id = 77)
    {
        RuUITools.ShowSearchFamily(new RuSearchedFamily(id, "Oak", 2, 5400, members), joined);
        return _f.Tips.SearchFamilyPanel!;
    }

    private static string Blue(string text) => RuUITools.AddFontColor(text, RuUIFontColor.BBlue);

    /// <summary>
    /// With a limit of 20, 19 members leave room, 20 fill the family and 21 exceed it, so the
    /// button greys from equality upwards.
    /// </summary>
    [Theory]
    [InlineData(19, "ui_anniu03")]
    [InlineData(20, "ui_aniu_hui01")]
    [InlineData(21, "ui_aniu_hui01")]
    public void The_card_reads_the_family_and_greys_the_join_button_of_a_full_one(int members, string sprite)
    {
        var card = Open(members);
        Assert.True(card.IsShown);
        Assert.Equal(Blue("77"), card.LabelFamilyID!.Text);
        Assert.Equal(Blue(RuUITools.GetLanguage("UIEquip_NeedLevel", 2)), card.FamilyLevel!.Text);
        Assert.Equal(Blue("5400"), card.FamilyFightPower!.Text);
        Assert.Equal(Blue(members + "/20"), card.MemberNum!.Text);
        var join = card.JoinBtn!.CachedTransform.GameObject.GetComponent<UiButton>()!;
        // The three states share one sprite; if hover or press kept another, a greyed button would
        // look usable under the pointer.
        Assert.Equal((sprite, sprite, sprite), (join.NormalSprite, join.HoverSprite, join.PressedSprite));
    }

    [Fact]
    public void A_family_asked_to_join_is_marked_joined_and_another_family_s_answer_changes_nothing()
    {
        var card = Open();
        Assert.True(card.JoinBtn!.Visible);
        Assert.False(card.HasJoin!.ActiveSelf);

        // The card shows family 77, so an answer about 78 must leave its button alone.
        RuUITools.RefreshSearchFamily(78);
        Assert.True(card.JoinBtn.Visible);
        RuUITools.RefreshSearchFamily(77);
        Assert.False(card.JoinBtn.Visible);
        Assert.True(card.HasJoin.ActiveSelf);

        // Opening again takes the state from the joined argument, so the mark left by the earlier
        // answer does not carry over.
        Open(joined: false);
        Assert.True(card.JoinBtn.Visible);
        Open(joined: true);
        Assert.Equal((false, true), (card.JoinBtn.Visible, card.HasJoin.ActiveSelf));
    }

    [Fact]
    public void Join_asks_the_family_module_unless_the_hero_has_a_family_and_closing_forgets_the_search()
    {
        Open();
        _f.Click("BtnJoin");
        _player.FamilyId = 9;
        // Read after the first click, so the rise by one belongs to the second click, which is
        // refused with a toast because the hero now has family 9.
        int tips = _f.Game.UIManager.TipsShown;
        _f.Click("BtnJoin");
        Assert.Equal(["join 77"], _family.Calls);
        Assert.Equal(tips + 1, _f.Game.UIManager.TipsShown);
        Assert.Equal(RuUITools.GetLanguage("您已经加入家族"), _f.Tips.Toasts[^1].Tips);

        _f.Click("BtnClose");
        Assert.False(_f.Tips.SearchFamilyPanel!.IsShown);
        Assert.Equal(["join 77", "forget"], _family.Calls);
    }

    [Fact]
    public void Escape_answers_a_question_over_the_card_first_and_then_closes_the_card()
    {
        var card = Open();
        RuUITools.ShowOneBtnAskTips(null, "Fine", "Done.");
        // The question lies over the card and takes the first Escape; only the second reaches the
        // card, and closing it that way forgets the search too.
        _f.Press(Engine.Input.KeyCode.Escape);
        Assert.False(_f.Tips.IsAskShown);
        Assert.True(card.IsShown);

        _f.Press(Engine.Input.KeyCode.Escape);
        Assert.False(card.IsShown);
        Assert.Equal(["forget"], _family.Calls);
    }
}

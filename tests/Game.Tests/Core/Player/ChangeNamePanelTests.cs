/*
 * Drives the rename panel through the real UI manager, for both the hero's name and the family's.
 * The constructor registers the player, bag, shop and family modules the panel reads, Show waits
 * until the panel is ready, and Confirm then ends in a sent packet, a hint or a purchase.
 * LogicGate catches outgoing packets as hex text, and Toasts lists the hints. A missing card is
 * dealt with before the name is looked at, and a name left as it was is never sent.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Family;
using Game.Features.Shop;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Core.Player.RuUIPanelChangeName;

namespace Game.Tests.Core.Player;

public sealed class ChangeNamePanelTests : IDisposable
{
    private sealed class RecordingShop : RuDataShop
    {
        public readonly List<(int, int)> Bought = new();
        /// <summary>
        /// Only notes the request and adds nothing to the bag, so a test that needs the bought card
        /// must add it itself.
        /// </summary>
        public override void AutoBuy(int itemId, int count) => Bought.Add((itemId, count));
    }

    private readonly TipsFixture _f = new(true, [RuCfgItem.Id, RuCfgBadWorlds.Id]);
    private readonly RuDataBag _bag;
    private readonly RecordingShop _shop;
    private readonly RuDataPlayer _player;

    public ChangeNamePanelTests()
    {
        _player = _f.Add(new RuDataPlayer { Name = "Ada" });
        _bag = _f.Add(new RuDataBag());
        _shop = _f.Add(new RecordingShop());
        _f.Add(new RuDataFamily()).FamilyInfor.Name = "Oaks";
        // The name check uses the word filter, so its lists are loaded before a panel can confirm.
        Game.Ui.Words.RuWordsFilter.InitFilters();
    }

    public void Dispose()
    {
        // The gate is built on the fixture's net manager, so it goes first; it is null in tests
        // that never looked at packets.
        _gate?.Dispose();
        _f.Dispose();
    }

    private LogicGate? _gate;

    /// <summary>The names the player module was handed to send.</summary>
    private List<string> Renames() => (_gate ??= new LogicGate(_f.Game.NetManager)).Sent();

    private RuUIPanelChangeName Show(object cmd)
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelChangeName, cmd);
        // Loading takes several steps. The extra step after it lets the prepared panel finish
        // showing before it is read.
        _f.StepUntil(() => _f.Game.UIManager.IsPrepare((int)RuUIPanelType.UIPanelChangeName));
        _f.Host.Step();
        return (RuUIPanelChangeName)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelChangeName)!;
    }

    private void Hold(int card, int count) =>
        _bag.AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = card, Num = count });

    private IEnumerable<string> Toasts => _f.Tips.Toasts.Select(t => t.Tips);

    [Theory]
    [InlineData(ChangeNameType.Role, true)]
    [InlineData(ChangeNameType.Guild, true)]
    [InlineData(3, false)]
    public void Only_a_kind_of_name_shows_the_panel(object cmd, bool shown)
    {
        Hold(132, 2);
        // The refused kind is preceded by a valid one, so the panel is already loaded when it is
        // asked for again. Its absence is then due to the kind 3 and not to a load still under
        // way.
        var panel = Show(shown ? cmd : ChangeNameType.Role);
        if (!shown)
        {
            _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelChangeName);
            _f.Host.Step();
            _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelChangeName, cmd);
            _f.Host.Step(3);
        }
        Assert.Equal(shown, _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChangeName));
        if (!shown) return;
        // The input starts with the current name, the hero's or the family's, depending on the
        // kind.
        Assert.Equal((ChangeNameType)cmd == ChangeNameType.Role ? "Ada" : "Oaks", panel.InputText);
    }

    [Theory]
    [InlineData(1, "[0e8e08]1[-]")]
    [InlineData(0, "[db0d0d]0[-]")]
    public void The_card_line_colours_the_count(int cards, string count)
    {
        if (cards > 0) Hold(132, cards);
        var panel = Show(ChangeNameType.Role);
        // One card is enough, so a count of 1 is written in green and 0 in red, inside the darker
        // colour of the whole line.
        Assert.Equal($"[1c2832]Rename Card: {count}/1[-]", panel.CardLine);
    }

    /// <summary>A kind, the typed text, and the hint key shown or null when the rename is handed over.</summary>
    public static TheoryData<ChangeNameType, string, string?> Inputs => new()
    {
        { ChangeNameType.Role, "A", "UI_NameTooShort" },
        { ChangeNameType.Guild, "A", null },
        { ChangeNameType.Role, "Abcdefg", "UI_NameTooLong" },
        { ChangeNameType.Guild, "Abcdefg", null },
        { ChangeNameType.Guild, "Abcdefghi", "UI_NameFamily" },
        { ChangeNameType.Role, "123", null },
        { ChangeNameType.Guild, "123", "UIFamily_Error_NameIsNum" },
        { ChangeNameType.Role, "Ad a", "UI_NameIsInvalid" },
        { ChangeNameType.Role, "Ad!", "UI_NameIsInvalid" },
        { ChangeNameType.Guild, "Oak.s", "UIFamily_Error_FamilyName" },
        { ChangeNameType.Role, "", "UI_NameIsEmpty" },
        { ChangeNameType.Guild, "", "UIFamily_Error_EmptyName" },
        { ChangeNameType.Guild, "勇者勇者勇者勇者", null },
    };

    [Theory]
    [MemberData(nameof(Inputs))]
    public void A_confirmed_name_is_checked_in_order_then_handed_over(ChangeNameType kind, string text, string? hint)
    {
        // The first call creates the gate, which has to exist before the confirm so that the
        // packet is caught.
        Renames();
        // Each kind needs its own card: 132 for the hero, 133 for the family. With the wrong one
        // the panel would turn to the shop and never examine the text.
        Hold(kind == ChangeNameType.Role ? 132 : 133, 1);
        var panel = Show(kind);
        panel.InputText = text;

        panel.Confirm();

        var sent = Renames();
        if (hint is null)
        {
            var rename = Assert.Single(sent);
            // The name field is 24 bytes, so its hex text is padded to 48 digits. "123" becomes
            // 313233 and 42 zeros, followed by a zero byte and the kind in one byte.
            var name = Convert.ToHexString(System.Text.Encoding.UTF8.GetBytes(text)).PadRight(48, '0');
            Assert.Equal($"1527 {name}00{(int)kind:X2}", rename);
            Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChangeName));
        }
        else
        {
            Assert.Empty(sent);
            Assert.Contains(RuUITools.GetLanguage(hint), Toasts);
            // A refused name leaves the panel open for correction, whereas a sent one closes it.
            Assert.True(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChangeName));
        }
    }

    [Fact]
    public void Unchanged_text_closes_and_hands_nothing_over()
    {
        Renames();
        Hold(132, 1);
        var panel = Show(ChangeNameType.Role);
        panel.Confirm();
        Assert.Empty(Renames());
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelChangeName));
    }

    [Fact]
    public void Without_a_card_the_shop_buys_one_and_the_name_is_not_examined()
    {
        var panel = Show(ChangeNameType.Role);
        // An empty name would raise a hint if it were checked; the absence of toasts proves that
        // the card comes first.
        panel.InputText = "";
        panel.Confirm();
        Assert.Equal([(132, 1)], _shop.Bought);
        Assert.Empty(Toasts);
        Hold(132, 1);
        // The panel rereads the card count on this event, without being shown again.
        _bag.SendDataEvent(new RuDataBag.EventBagChangeSuccess());
        Assert.Contains("[0e8e08]1[-]", panel.CardLine);
    }

    [Fact]
    public void Eight_ideographs_fit_the_name_field_with_its_zero()
    {
        // Each of these characters takes three bytes in UTF-8, so eight fill the 24 bytes exactly.
        // The byte at index 24 must remain zero, and the kind at index 25 makes 26 in all.
        var body = Game.Tests.Net.NetBytes.BodyOf(new PK_CS_ChangeName { RoleName = "勇者勇者勇者勇者", NameType = 1 });
        Assert.Equal(26, body.Length);
        Assert.Equal(0, body[24]);
        Assert.Equal("勇者勇者勇者勇者", System.Text.Encoding.UTF8.GetString(body, 0, 24));
    }
}

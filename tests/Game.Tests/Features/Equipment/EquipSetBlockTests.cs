/*
 * Drives the equipment detail, compare and set panels through a headless game and reads back the
 * block each one draws under SetInfo. The constructor builds the fixture with a one-row set table
 * and adds the player, battle and bag records that the tests then change. A test first dresses or
 * fills the bag, then calls Show, which hands over the item to display, opens the panel and steps
 * frames before any label is read. The last test also opens a loopback gate, so that a click can
 * be followed to the wire and the reply fed back into the bag.
 */
using Engine;
using Engine.Ui;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Net;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Equipment;

/// <summary>
/// The set block over a four-piece set that lists the hood twice, and the detail panel against a loopback logic
/// gate: its wear request goes out and the server's reply closes it.
/// </summary>
public sealed class EquipSetBlockTests : IDisposable
{
    private const int Detail = (int)RuUIPanelType.UIPanelEquipDetail, Compare = (int)RuUIPanelType.UIPanelEquipCompare, SetPanel = (int)RuUIPanelType.UIPanelEquipSet;
    private const int Hood = 5401, Robe = 5402, Ring = 5406;

    /// <summary>
    /// Set 4 has four entries but only three distinct ids, because 5401 fills entries 1 and 2. Its
    /// effects ask for 2 and 4 pieces, so one worn hood is enough for the first effect and too
    /// little for the second.
    /// </summary>
    private const string Sets = "id\tname\tequip_ids\tset_effect\tdesc\r\n4\tTest Set\t5401;5401;5402;5403\t2_8651;4_8652\tA test set.\r\n";

    private readonly TipsFixture _f;
    private readonly RuDataBag _bag;
    private readonly RuDataBattle _battle;

    public EquipSetBlockTests()
    {
        _f = new TipsFixture(tables:
        [
            RuCfgItem.Id, RuCfgEquipment.Id, RuCfgEquipAttr.Id, RuCfgEquipTypeAttr.Id, RuCfgEquipProfAttr.Id, RuCfgPassiveSkill.Id, RuCfgEquipSet.Id,
            RuCfgRefinePart.Id, RuCfgGemstone.Id, RuCfgGameModule.Id,
        ], files: [("Config/EquipSet.txt", Sets)]);
        _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Shooter });
        _battle = _f.Add(new RuDataBattle { DungeonType = RuDungeonType.MainCity });
        _bag = _f.Add(new RuDataBag());
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// The second argument is 9000 plus the index, so pieces built with different indexes stay
    /// distinct even when they share an equip id, as the two rings do.
    /// </summary>
    private static RuNetstEquipsInfo Piece(short index, int equipId) => new(index, 9000 + index, equipId, 1, 20, 1, 0, -1, 100);

    /// <summary>
    /// The item must be in the bag record before the panel opens, so it is assigned first, and null
    /// clears what an earlier call left there. Two more frames run after the panel reports itself
    /// shown, and only then is its root handed out for reading.
    /// </summary>
    private Transform Show(int panel, RuDataBag.OpShowItemUIBag? show, object? cmd = null)
    {
        _bag.ShowItemInfo = show;
        _f.Game.UIManager.Show(panel, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(panel));
        _f.Host.Step(2);
        return _f.Game.UIManager.GetPanel(panel)!.GetPanelRoot()!;
    }

    /// <summary>
    /// Limits every lookup to the set block, so a widget of the same name elsewhere in the panel is
    /// not picked up. The result is null when the panel has no such child.
    /// </summary>
    private static Transform? Set(Transform root) => KaUIFind.Child("SetInfo", root);

    private static string Text(Transform root, string name) => KaUIFind.Widget<KaUILabel>(name, Set(root))!.Text;

    // The block is put away while it waits out of the window; what it holds is still drawn into it.
    private static bool Active(Transform root, string name) => RuUIPutAway.IsShownOrPutAway(KaUIFind.Node(name, Set(root))?.Transform);

    private static RuDataBag.OpShowItemUIBag WornHood(bool setButtons = true) =>
        new() { ItemId = Hood, BagIndex = 0, BagType = RuItemBagType.EquipBox, IsRole = true, IsShowEquipSetBtn = setButtons };

    [Fact]
    public void An_id_listed_twice_and_worn_once_counts_twice_and_slots_beyond_a_four_piece_set_are_hidden()
    {
        _bag.Wear(0, RuEquipPart.EquipPart_Head, Piece(1, Hood));
        var root = Show(Detail, WornHood());

        // The first eight characters are the colour tag. Entries 1 and 2 are both 5401 and take
        // the worn colour from one hood, while entry 3 is the robe, which is not worn. That makes
        // 2 of 4: LabelSet1 (needs 2) is lit and LabelSet2 (needs 4) stays grey.
        Assert.Equal(["[b21a99]", "[b21a99]", "[4b4a4b]"], new[] { "LabelEquip1", "LabelEquip2", "LabelEquip3" }.Select(n => Text(root, n)[..8]));
        Assert.StartsWith("[b21a99]", Text(root, "LabelSet1"));
        Assert.StartsWith("[4b4a4b]", Text(root, "LabelSet2"));
        Assert.False(Active(root, "LabelSet3"));
        // Slots 5 and 6 must be emptied as well as hidden, so a row beyond the set's four entries
        // keeps no text.
        Assert.Equal((false, false, "", ""), (Active(root, "LabelEquip5"), Active(root, "LabelEquip6"), Text(root, "LabelEquip5"), Text(root, "LabelEquipPart6")));
        Assert.Equal((true, false, false), (Active(root, "BtnSource3"), Active(root, "BtnSource5"), Active(root, "BtnSource6")));
        Assert.Contains(RuUITools.GetLanguage("UIEquip_ClickView", "Test Set", 2, 4), KaUIFind.Widget<KaUILabel>("LabelSetView", KaUIFind.Child("EquipInfo", root))!.Text);
        Assert.Equal(Hood, ((Game.Features.Equipment.RuUIPanelEquipDetail)_f.Game.UIManager.GetPanel(Detail)!).SetBlock!.WayButtons[0]!.UserData);
    }

    /// <summary>
    /// Slot 3 is the robe, which the hero lacks, so its button follows the place and the request.
    /// Slot 1 is the worn hood, so its button stays hidden in each row.
    /// </summary>
    [Theory]
    [InlineData(RuDungeonType.MainCity, true, true)]
    [InlineData(RuDungeonType.BottingGround, true, true)]
    [InlineData(RuDungeonType.None, true, false)]
    [InlineData(RuDungeonType.MainCity, false, false)]
    public void Get_way_buttons_show_only_in_the_main_city_and_the_botting_ground_when_asked_for_and_never_beside_a_piece_worn(RuDungeonType where, bool asked, bool shown)
    {
        _battle.DungeonType = where;
        _bag.Wear(0, RuEquipPart.EquipPart_Head, Piece(1, Hood));
        var root = Show(Detail, WornHood(asked));
        Assert.Equal((shown, false), (Active(root, "BtnSource3"), Active(root, "BtnSource1")));
    }

    [Fact]
    public void The_compare_block_hides_the_ownership_marks_beyond_the_set_and_the_set_panel_ignores_a_missing_command()
    {
        // The hood is both in the bag and worn, which gives the compare panel two pieces to set
        // side by side. The rings are not in the four-piece set and fill both hands.
        _bag.Wear(0, RuEquipPart.EquipPart_RingLeft, Piece(1, Ring));
        _bag.Wear(0, RuEquipPart.EquipPart_RingRight, Piece(2, Ring));
        _bag.AddBagEquip(Piece(0, Hood));
        _bag.Wear(0, RuEquipPart.EquipPart_Head, Piece(3, Hood));
        var root = Show(Compare, new RuDataBag.OpShowItemUIBag { ItemId = Hood, BagIndex = 0, BagType = RuItemBagType.Equip });
        Assert.False(Active(root, "LabelHasOwn5"));
        Assert.True(Active(root, "LabelHasOwn1"));

        // With a null command the panel still opens, but the block keeps its empty name and logs
        // no error, unlike the id 1014 case, which does log one.
        root = Show(SetPanel, null);
        Assert.Equal("", Text(root, "LabelSetName"));
        Assert.False(_f.Log.Has("Never Get Here!!"));
    }

    [Fact]
    public void The_set_panel_counts_only_the_main_preset_marks_every_owned_piece_and_leaves_its_block_unwritten_for_a_piece_of_no_set()
    {
        _bag.Wear(0, RuEquipPart.EquipPart_Head, Piece(1, Hood));
        // The robe goes into preset 1, not preset 0. Entry 3 therefore keeps the grey name colour
        // yet carries the ownership mark, while entry 4 (5403) is not owned at all and has
        // neither.
        _bag.Wear(1, RuEquipPart.EquipPart_Body, Piece(2, Robe));
        var root = Show(SetPanel, null, Hood);

        Assert.Equal(["[b21a99]", "[b21a99]", "[4b4a4b]", "[4b4a4b]"], Enumerable.Range(1, 4).Select(n => Text(root, "LabelEquip" + n)[..8]));
        Assert.Equal([true, true, true, false], Enumerable.Range(1, 4).Select(n => Active(root, "LabelHasOwn" + n)));

        // The panel is hidden and two frames pass before it is opened again, so that the second
        // command, an id of no set, is handled by a new opening.
        _f.Game.UIManager.Hide(SetPanel);
        _f.Host.Step(2);
        root = Show(SetPanel, null, 1014);
        Assert.True(_f.Log.Has("Never Get Here!!"));
        Assert.Equal("", Text(root, "LabelSetName"));
    }

    [Fact]
    public void A_wear_goes_to_the_logic_server_and_its_reply_closes_the_detail()
    {
        using var gate = new LogicGate(_f.Game.NetManager);
        _bag.AddBagEquip(Piece(0, Robe));
        var root = Show(Detail, new RuDataBag.OpShowItemUIBag { ItemId = Robe, BagIndex = 0, BagType = RuItemBagType.Equip });
        ((IUiEventHandler)KaUIFind.Node("BtnUse01", root)!.GetComponent<UiButton>()!).OnClick();
        _f.Host.Step(2);

        var sent = Assert.Single(gate.Sent());
        // The trailing space closes the message number, so a longer number that merely begins with
        // the same digits would not match.
        Assert.StartsWith(((int)RuNetMsgType.CS_ItemEquip).ToString(System.Globalization.CultureInfo.InvariantCulture) + " ", sent);
        // Sending alone must not close the panel; it is still shown here, and only the reply
        // handled below takes it away.
        Assert.True(_f.Game.UIManager.IsShow(Detail));
        var reply = ReplyOf<PK_SC_ItemEquip>(10001, m => m.Equippart = RuEquipPart.EquipPart_Body);
        // The reply is processed before the bag receives it, and two frames follow so that the
        // closing can take effect.
        reply.ProcessMsg();
        _bag.OnDataReceive(reply);
        _f.Host.Step(2);
        Assert.False(_f.Game.UIManager.IsShow(Detail));
    }
}

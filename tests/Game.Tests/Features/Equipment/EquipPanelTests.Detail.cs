/*
 * Checks where the detail panel's buttons lead and when they are offered, for pieces that are
 * worn, in the bag, owned by another player or not forged yet. Each test arranges the hero's
 * pieces and opened modules, opens the panel with a request from NotForged, Worn or InBag, and
 * then reads button visibility or clicks. Results are read from two recorders: _bag.Ops for
 * operations and _ui.Shows and _ui.Hides for panels. Arrangement has to come before Show, because
 * the panel is judged as it was drawn on opening.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Ui;

namespace Game.Tests.Features.Equipment;

// The detail panel's try, get-way, show and inlay buttons, each with where it leads.
public sealed partial class EquipPanelTests
{
    /// <summary>
    /// Requests a piece that exists only as a table entry: bag type None and no bag index, with
    /// both shown levels at 1.
    /// </summary>
    private static RuDataBag.OpShowItemUIBag NotForged(int equipId) =>
        new() { ItemId = equipId, BagType = RuItemBagType.None, ShowLevel = 1, ShowAttrLevel = 1 };

    /// <summary>
    /// BtnTry and BtnTry01 differ only in LeftOrMain, 0 against 1, while BtnTry02 sets IsSeries and
    /// leaves LeftOrMain at 0.
    /// </summary>
    [Theory]
    [InlineData("BtnTry", ShooterHood, false, 0)]
    [InlineData("BtnTry", ShooterRing, false, 0)]
    [InlineData("BtnTry01", ShooterRing, false, 1)]
    [InlineData("BtnTry02", ShooterRing, true, 0)]
    public void A_try_button_asks_the_bag_to_try_the_piece_and_closes(string button, int equipId, bool isSeries, int leftOrMain)
    {
        var root = Show(Detail, NotForged(equipId));
        Click(root, button, "EquipInfo");
        var op = Assert.IsType<RuDataBag.OpTryEquip>(Assert.Single(_bag.Ops));
        Assert.Equal((isSeries, leftOrMain, equipId), (op.IsSeries, op.LeftOrMain, op.EquipId));
        Assert.False(_f.Game.UIManager.IsShow(Detail));
    }

    [Theory]
    [InlineData("not forged, not owned", true)]
    [InlineData("not forged, owned", false)]
    [InlineData("another player's", true)]
    [InlineData("worn", false)]
    [InlineData("in the bag", false)]
    public void The_get_way_button_shows_only_for_a_piece_the_hero_lacks_and_opens_its_ways(string shown, bool offered)
    {
        _bag.Wear(0, RuEquipPart.EquipPart_RingLeft, Piece(1, ShooterRing));
        // The hood is what decides ownership here: the two "not forged" cases send the same
        // request and differ only in whether this line ran.
        if (shown != "not forged, not owned") _bag.AddBagEquip(Piece(0, ShooterHood));
        // Another player's record is a hood, yet that case asks for JadeRing, so the get-way panel
        // must receive the ItemId of the request and not the id of this record.
        _bag.ShowOtherEquip = Piece(5, ShooterHood);
        var root = Show(Detail, shown switch
        {
            "worn" => Worn(5, ShooterRing),
            "in the bag" => InBag(0, ShooterHood),
            "another player's" => new RuDataBag.OpShowItemUIBag { ItemId = JadeRing, ShowOthers = true, ShowBtns = false },
            _ => NotForged(ShooterHood),
        });
        Assert.Equal(offered, Active(root, "BtnGet"));
        if (!offered) return;
        Click(root, "BtnGet");
        Assert.Contains(((int)RuUIPanelType.UIPanelItemGetWay, (object?)(shown == "another player's" ? JadeRing : ShooterHood)), _ui.Shows);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_show_button_passes_the_worn_or_bag_record_to_the_channel_choice(bool worn)
    {
        var ring = Piece(1, ShooterRing);
        var hood = Piece(0, ShooterHood);
        _bag.Wear(0, RuEquipPart.EquipPart_RingLeft, ring);
        _bag.AddBagEquip(hood);
        // The two requests count differently: 5 is the part number of the left ring, while 0 is
        // the hood's own index in the bag.
        var root = Show(Detail, worn ? Worn(5, ShooterRing) : InBag(0, ShooterHood));
        Click(root, "BtnShow");
        Assert.Contains(((int)RuUIPanelType.UIPanelShowChannelSel, (object?)(worn ? ring : hood)), _ui.Shows);
    }

    /// <summary>
    /// The flags are read as modules opened, then buttons expected. The second row opens only gems,
    /// so strengthening is off and inlaying on; the last row opens both, and the weapon still gets
    /// no inlay button.
    /// </summary>
    [Theory]
    [InlineData(RuEquipPart.EquipPart_Head, true, true, true, true)]
    [InlineData(RuEquipPart.EquipPart_Head, false, true, false, true)]
    [InlineData(RuEquipPart.EquipPart_Head, true, false, true, false)]
    [InlineData(RuEquipPart.EquipPart_MainWeapon, true, true, true, false)]
    public void Strengthening_and_inlaying_a_worn_piece_follow_their_modules_and_no_gem_goes_into_a_weapon(RuEquipPart part, bool refineOpen, bool gemsOpen,
        bool strengthen, bool inlay)
    {
        if (refineOpen) _player.SetGameModuleState(RuGameModule.Reinforce, RuDataPlayer.GameModuleOpenState.Open);
        if (gemsOpen) _player.SetGameModuleState(RuGameModule.Gemstone, RuDataPlayer.GameModuleOpenState.Open);
        // The piece has to suit the part under test, so the head gets the hood and the main weapon
        // gets the bow.
        int equipId = part == RuEquipPart.EquipPart_Head ? ShooterHood : ShooterBow;
        _bag.Wear(0, part, Piece(1, equipId));
        var root = Show(Detail, Worn((int)part, equipId));
        Assert.Equal((strengthen, inlay), (Active(root, "BtnStrenth"), Active(root, "BtnInlay")));

        // A bag piece offers neither.
        _f.Game.UIManager.Hide(Detail);
        _f.Host.Step(2);
        // The modules stay open from above, so only the change from worn to bag can take the
        // buttons away.
        _bag.AddBagEquip(Piece(0, equipId));
        root = Show(Detail, InBag(0, equipId));
        Assert.Equal((false, false), (Active(root, "BtnStrenth"), Active(root, "BtnInlay")));
    }

    [Fact]
    public void Inlaying_closes_the_bags_and_opens_the_gem_tab_on_the_worn_part()
    {
        _player.SetGameModuleState(RuGameModule.Gemstone, RuDataPlayer.GameModuleOpenState.Open);
        _bag.Wear(0, RuEquipPart.EquipPart_Head, Piece(1, ShooterHood));
        var root = Show(Detail, Worn(0, ShooterHood));
        // Drops any hides recorded while opening, so that the first three entries below come from
        // the click.
        _ui.Hides.Clear();
        Click(root, "BtnInlay");
        Assert.Equal([Detail, (int)RuUIPanelType.UIPanelBag, (int)RuUIPanelType.UIPanelBagGroup], _ui.Hides.Take(3));
        Assert.Contains(((int)RuUIPanelType.UIPanelGemstone, (object?)RuEquipPart.EquipPart_Head), _ui.Shows);
        // The bag group is hidden first and then shown again with its tab number, and it must be
        // the last panel asked for, after the gemstone panel has been given its part.
        Assert.Equal(((int)RuUIPanelType.UIPanelBagGroup, (object?)6), _ui.Shows[^1]);
    }
}

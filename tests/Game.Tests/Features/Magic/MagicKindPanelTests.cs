/*
 * Checks the panel shared by treasure and weapon: the view picked for a star, what its buttons
 * send, how it answers upgrade events, and its attribute summary. A Kind record holds what differs
 * between the two, so theories can run the same steps on both. Tests open the panel through Open,
 * which also empties the records of sent messages and events, then click or Raise and read the
 * panel or those records.
 */
using Game.Config;
using Game.Features.Magic;
using Game.Framework.Ui;
using static Game.Features.Magic.RuUIPanelMagicKind;
using static Game.Tests.Features.Magic.MagicPanelWorld;
using Game.Core.Bag;

namespace Game.Tests.Features.Magic;

/// <summary>The treasure and weapon panels on the packaged tables; every case runs on both kinds.</summary>
public sealed class MagicKindPanelTests
{
    /// <summary>
    /// Gathers one kind's panel, star token, the names of its first two magics and its item ids, so
    /// a theory needs a single argument for all of them.
    /// </summary>
    public sealed record Kind(RuMagicType Type, RuUIPanelType Panel, int Token, string First, string Second, int Pill, int FreePassive, int PaidPassive)
    {
        /// <summary>
        /// Names the theory row by its kind, in place of the record's long listing of its members.
        /// </summary>
        public override string ToString() => Type.ToString();
    }

    private static readonly Kind Treasure = new(RuMagicType.Treasure, RuUIPanelType.UIPanelTreasure, 8302, "Bronze Bell", "Jade Seal", 8211, 8611, 8613);
    private static readonly Kind Weapon = new(RuMagicType.Weapon, RuUIPanelType.UIPanelWeapon, 8304, "Iron Edge", "Frost Edge", 8231, 8631, 8633);

    public static TheoryData<Kind> Kinds => new() { Treasure, Weapon };

    /// <summary>
    /// Opening can itself send messages and raise events. Both records are emptied afterwards, so
    /// checks such as Assert.Single and Assert.Empty count just what the test does next.
    /// </summary>
    private static RuUIPanelMagicKind Open(MagicPanelWorld world, Kind kind, int star, int mastery = 0, int equipId = 0, int dan1 = 0, params int[] passives)
    {
        RuMagicSamples.ApplyMagicInfo(RuMagicSamples.Kind(kind.Type, star, mastery, equipId, dan1, passives: passives));
        var panel = world.Open<RuUIPanelMagicKind>(kind.Panel);
        world.Magic.Sent.Clear();
        world.F.Events.Clear();
        return panel;
    }

    /// <summary>
    /// The columns are kind, star, mastery, expected case, number of lit stars and whether the
    /// equip button shows.
    /// </summary>
    public static TheoryData<Kind, int, int, DetailCase, int, bool> StarRows()
    {
        var rows = new TheoryData<Kind, int, int, DetailCase, int, bool>();
        foreach (var kind in new[] { Treasure, Weapon })
        {
            rows.Add(kind, 0, 0, DetailCase.NotActivated, 0, false); // 0: never activated, the initial star
            rows.Add(kind, 1004, 150, DetailCase.Growing, 3, true);
            // Star 3005 is the last one, with a limit of 1500. At 1499 it is still growing with
            // four stars lit; one point more makes the kind complete with all ten.
            rows.Add(kind, 3005, 1499, DetailCase.Growing, 4, true);
            rows.Add(kind, 3005, 1500, DetailCase.Complete, 10, true);
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(StarRows))]
    public void The_current_star_picks_the_case_the_lit_stars_and_the_equip_button(Kind kind, int star, int mastery, DetailCase shown, int lit, bool ride)
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, kind, star, mastery);
        Assert.Equal(shown, panel.ShownCase);
        Assert.Equal(lit, panel.LitStars.Count(on => on));
        Assert.Equal(ride, Active(panel, "BtnRide"));
        Assert.Equal(shown == DetailCase.NotActivated, Active(panel, "InitContent"));
        // The pill button is the reverse of the activation content: it is hidden as long as the
        // kind was never activated.
        Assert.Equal(shown == DetailCase.NotActivated, !Active(panel, "BtnDan1"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_growing_star_shows_mastery_over_its_limit_and_its_cost_line(Kind kind)
    {
        using var world = new MagicPanelWorld();
        world.Hold(kind.Token, 3);
        var panel = Open(world, kind, 1004, 150);
        // 150 of 400 is 0.375, compared to four decimal places because the slider holds a float.
        Assert.Equal(150f / 400f, panel.FindWidget<KaUISlider>("ProgressExpSelf")!.Value, 4);
        Assert.Equal("150/400", Text(panel, "LabelPercent"));
        Assert.Equal("[db0d0d]3/4[-]", Text(panel, "OneMaterDes"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Stepping_past_the_current_magic_shows_it_locked_and_the_first_magic_has_no_left_step(Kind kind)
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, kind, 1004, 150);
        // Star 1004 is in magic 1, which has nothing before it to step to.
        Assert.False(Active(panel, "BtnLeftChange"));
        Assert.True(Click(panel, "BtnRightChange"));
        Assert.Equal(DetailCase.Locked, panel.ShownCase);
        // The locked view names the magic that comes before the shown one, here the first, as the
        // one needed.
        Assert.Equal(kind.First, Text(panel, "LabelNeedName"));
        Assert.Equal(kind.Second, Text(panel, "LabelRideName"));
        Assert.True(Click(panel, "BtnLeftChange"));
        Assert.Equal(DetailCase.Growing, panel.ShownCase);
    }

    [Theory]
    [InlineData(4, true)]
    [InlineData(3, false)]
    public void A_star_up_is_sent_with_enough_material_and_otherwise_bought(int held, bool sent)
    {
        using var world = new MagicPanelWorld();
        world.Hold(Treasure.Token, held);
        var panel = Open(world, Treasure, 1004, 150);
        Assert.True(Click(panel, "BtnUp"));
        Assert.Equal(sent ? [(int)RuMagicType.Treasure] : [], world.Magic.Sent.OfType<PK_CS_UpMagic>().Select(m => m.MagicType));
        // With three held the purchase asks for the full cost of four, not the one that is
        // missing, and no upgrade message is sent.
        Assert.Equal(sent ? [] : [(Treasure.Token, 4)], world.Shop.Bought);
        Assert.Equal(!sent, world.Toasts.Contains("Not enough material."));
    }

    [Fact]
    public void The_activation_button_sends_the_same_star_up()
    {
        using var world = new MagicPanelWorld();
        // Five tokens is the cost of the initial star, one more than the star at 1004 takes.
        world.Hold(Weapon.Token, 5);
        var panel = Open(world, Weapon, 0);
        Assert.True(Click(panel, "BtnOpen"));
        Assert.Equal((int)RuMagicType.Weapon, Assert.Single(world.Magic.Sent.OfType<PK_CS_UpMagic>()).MagicType);
    }

    /// <summary>
    /// The panel shows magic 1. If 1 is already equipped the button sends 0, which takes it off; if
    /// 2 is equipped it sends 1, the shown magic.
    /// </summary>
    [Theory]
    [InlineData(1, 0)] // the equipped magic comes off
    [InlineData(2, 1)]
    public void Equipping_sends_the_shown_magic_or_takes_the_equipped_one_off(int equipped, int sentId)
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, Treasure, 1004, 150, equipId: equipped);
        Assert.Equal(equipped == 1, Active(panel, "SpriteTrue"));
        Assert.True(Click(panel, "BtnRide"));
        Assert.Equal(sentId, Assert.Single(world.Magic.Sent.OfType<PK_CS_EquipMagic>()).MagicId);
        Assert.Contains("ui 503211", world.F.Events);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Upgrade_events_replay_their_effects_and_sounds(Kind kind)
    {
        using var world = new MagicPanelWorld();
        // Opened at the last star with its mastery full, so the kind is complete before the events
        // come.
        var panel = Open(world, kind, 3005, 1500);
        Raise(world, kind.Type, RuDataMagic.RuUpMagic.AddExp, 3005);
        Assert.True(Active(panel, "guangtiao"));
        Assert.Contains("ui 503320", world.F.Events);
        // The old star, 3004, decides which attribute line plays its effect, while the star effect
        // is numbered 10, the full row of a complete kind.
        Raise(world, kind.Type, RuDataMagic.RuUpMagic.AddStar, 3004);
        Assert.True(Active(panel, "xingxing_10"));
        Assert.Contains("ui 503309", world.F.Events);
        Assert.True(Active(panel, "ui_plane_hengtiaolasi_2")); // star 3004 opens armour
    }

    [Fact]
    public void A_new_magic_opens_its_tips_which_the_mask_closes_only_after_the_constant()
    {
        using var world = new MagicPanelWorld();
        // The data already stands at 2001 when the event reports 1005 as the old star, so the tips
        // name the magic just reached.
        var panel = Open(world, Treasure, 2001);
        Raise(world, RuMagicType.Treasure, RuDataMagic.RuUpMagic.AddMagic, 1005);
        Assert.True(Active(panel, "TipsUp"));
        Assert.Equal(Treasure.Second, Text(panel, "TipsLabelRideName"));
        Assert.Contains("ui 503317", world.F.Events);
        var mask = Engine.Ui.UiEventListener.Get(KaUIFind.Node("Mask", KaUIFind.Child("TipsUp", panel.GetPanelRoot()))!);
        // Invokes the mask's click handler directly. This first click comes before the waiting
        // time is over, so the tips have to stay open.
        mask.Click?.Invoke(mask.GameObject);
        Assert.True(Active(panel, "TipsUp"));
        // Turns the waiting time into frames. The cast drops any fraction, and two more frames
        // make sure the time has passed: with 2 seconds and a step of 0.05 that would be 42
        // frames.
        world.F.Host.Step((int)(RuDataMagic.GetCloseTipsTime() / world.F.Delta) + 2);
        mask.Click?.Invoke(mask.GameObject);
        Assert.False(Active(panel, "TipsUp"));
    }

    [Fact]
    public void The_close_button_shuts_the_tips_at_once()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, Treasure, 2001);
        Raise(world, RuMagicType.Treasure, RuDataMagic.RuUpMagic.AddMagic, 1005);
        // The test steps no frames between the event and this click, so the close button does not
        // share the mask's waiting time.
        Assert.True(Click(panel, "BtnUpClose"));
        Assert.False(Active(panel, "TipsUp"));
    }

    [Fact]
    public void An_event_of_the_other_kind_is_ignored()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, Treasure, 1004, 150);
        Raise(world, RuMagicType.Weapon, RuDataMagic.RuUpMagic.AddExp, 1004);
        Assert.False(Active(panel, "guangtiao"));
        // Open has emptied the event record, so an empty list here shows that the weapon's upgrade
        // played no sound on the treasure panel.
        Assert.Empty(world.F.Events);
    }

    [Fact]
    public void The_panel_sorts_its_own_copy_of_the_magic_keys()
    {
        // Reads the packaged table and moves its third row to the front, under the same header
        // line. This needs lines ending in a carriage return and line feed, and at least three
        // rows.
        var main = File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", "TreasureMain.txt")).Split("\r\n");
        string reordered = string.Join("\r\n", [main[0], main[3], main[1], main[2]]);
        using var world = new MagicPanelWorld(files: [("Config/TreasureMain.txt", reordered)]);
        var panel = Open(world, Treasure, 1004);
        // The panel's keys are in order while the table still gives 3, 1, 2. Sorting the table's
        // own list in place would change the order for its other readers.
        Assert.Equal([1, 2, 3], panel.KeyList);
        Assert.Equal([3, 1, 2], world.F.Game.CfgManager.GetConfig<RuCfgTreasureMain>(RuCfgTreasureMain.Id)!.GetTabKeys());
    }

    [Fact]
    public void The_attribute_summary_slides_under_the_mask_with_shadowed_even_rows()
    {
        using var world = new MagicPanelWorld();
        // At star 2001 the whole first magic is complete, so all four attributes have a sum to
        // list.
        var panel = Open(world, Treasure, 2001);
        Assert.True(Click(panel, "BtnAtt"));
        Assert.True(panel.IsMaskShown);
        Assert.Equal(["Damage:", "Vitality:", "Armor:", "All resistances:"], panel.AttrRows.Select(r => r.LabelAttr!.Text));
        // Counted from one, the shadows fall on the second and fourth rows as hidden, and on the
        // first and third as visible.
        Assert.Equal([true, false, true, false], panel.AttrRows.Select(r => r.Shadow!.Visible));
        // The mask covers the panel during the slide; twenty frames are enough for it to end,
        // after which the back button shows.
        world.F.Host.Step(20);
        Assert.False(panel.IsMaskShown);
        Assert.True(Active(panel, "BtnBack"));
    }

    [Fact]
    public void A_current_star_without_its_row_leaves_the_view_and_logs_once()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, Treasure, 1004, 150);
        // Emptied so that the single error expected below can come just from the missing star.
        world.F.Log.Clear();
        // No star row has the id 9999, so the redraw that the bag event asks for finds nothing to
        // draw; the growing view and its 150/400 have to stay.
        world.Magic.TreasureInfo.StarId = 9999;
        world.F.Game.DataManager.SendDataEvent<RuDataBag>(new Game.Core.Bag.RuDataBag.EventBagChangeSuccess());
        Assert.Equal(DetailCase.Growing, panel.ShownCase);
        Assert.Equal("150/400", Text(panel, "LabelPercent"));
        Assert.Single(world.F.Log.Errors, e => e.Contains("9999"));
    }

    /// <summary>
    /// Sends the upgrade event for either kind. It changes no data itself, so the star and mastery
    /// must already be as the test wants them.
    /// </summary>
    private static void Raise(MagicPanelWorld world, RuMagicType type, RuDataMagic.RuUpMagic up, int oldStar) =>
        world.F.Game.DataManager.SendDataEvent<RuDataMagic>(new RuDataMagic.EventUpMagic { Type = type, UpMagicType = up, OldStarId = oldStar });
}

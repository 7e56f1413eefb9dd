/*
 * Drives the treasure panel through clicks and checks what the player sees and what is sent. A
 * test fills the bag, applies a magic info, opens the panel, clicks buttons by name and then reads
 * labels, active nodes, toasts, sent messages and purchases from the world. No server answers, so
 * tests that need a success raise the module's event themselves. The second class opens the same
 * panel on tables with a missing or dangling row.
 */
using Game.Config;
using Game.Features.Magic;
using Game.Framework.Ui;
using static Game.Tests.Features.Magic.MagicPanelWorld;

namespace Game.Tests.Features.Magic;

/// <summary>The pill row and window and the passive slots and windows of the treasure panel on the packaged tables.</summary>
public sealed class MagicPillsAndPassivesTests
{
    /// <summary>
    /// As the activation test shows, PaidPassive costs five of Token and FreePassive costs nothing.
    /// </summary>
    private const int Token = 8302, VigorPill = 8211, FreePassive = 8611, PaidPassive = 8613;

    /// <summary>
    /// The magic info is applied before the panel opens, so the panel draws that state. Sent
    /// messages and fixture events are cleared afterwards, leaving what the test's own clicks
    /// cause; recorded shows and purchases are kept.
    /// </summary>
    private static RuUIPanelMagicKind Open(MagicPanelWorld world, int star, int dan1 = 0, params int[] passives)
    {
        RuMagicSamples.ApplyMagicInfo(RuMagicSamples.Kind(RuMagicType.Treasure, star, equipId: 1, dan1: dan1, passives: passives));
        var panel = world.Open<RuUIPanelMagicKind>(RuUIPanelType.UIPanelTreasure);
        world.Magic.Sent.Clear();
        world.F.Events.Clear();
        return panel;
    }

    /// <summary>
    /// Two pills are held, so it is the limit of 10 and not an empty bag that stops the use. The
    /// mark is off, but the button still takes the click and answers with a toast.
    /// </summary>
    [Fact]
    public void At_the_limit_a_use_only_toasts()
    {
        using var world = new MagicPanelWorld();
        world.Hold(VigorPill, 2);
        var panel = Open(world, 1004, dan1: 10);
        Assert.Equal("10/10", Text(panel, "LabelDanNum1"));
        Assert.True(Click(panel, "BtnDan1"));
        Assert.Contains("ui 503220", world.F.Events);
        Assert.False(Active(panel, "MarkBtnUse"));
        Assert.True(Click(panel, "BtnUse"));
        Assert.Contains("No more of this pill can be used.", world.Toasts);
        Assert.Empty(world.Magic.Sent);
    }

    /// <summary>
    /// Three of ten uses leave room, so only the empty bag is in the way; the get-way panel
    /// receives the pill id as its command.
    /// </summary>
    [Fact]
    public void Without_a_pill_the_window_offers_its_get_way()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, 1004, dan1: 3);
        Assert.True(Click(panel, "BtnDan1"));
        Assert.False(Active(panel, "BtnUse"));
        Assert.True(Click(panel, "BtnGet"));
        Assert.Contains(world.Shows, s => s.Panel == (int)RuUIPanelType.UIPanelItemGetWay && (int)s.Cmd! == VigorPill);
    }

    [Fact]
    public void A_use_sends_one_pill_and_its_event_reopens_the_window_with_the_new_count()
    {
        using var world = new MagicPanelWorld();
        world.Hold(VigorPill, 2);
        var panel = Open(world, 1004, dan1: 3);
        Assert.True(Click(panel, "BtnDan1"));
        Assert.True(Click(panel, "BtnUse"));
        var use = Assert.Single(world.Magic.Sent.OfType<PK_CS_UseDan>());
        Assert.Equal(((int)RuMagicType.Treasure, 1, 1), (use.MagicType, use.DanType, use.DanNum));
        // Only the event is raised here, not a reply, so the test stores the new count itself
        // before the listeners run.
        world.Magic.TreasureInfo.Dan1Cnt = 4;
        world.F.Game.DataManager.SendDataEvent<RuDataMagic>(new RuDataMagic.EventUseDan { Type = RuMagicType.Treasure, danType = 1, danCnt = 4 });
        Assert.Equal("Used 4/10", Text(panel, "LabelDanUseNum"));
        Assert.Equal("4/10", Text(panel, "LabelDanNum1"));
    }

    [Theory]
    [InlineData(0, 1, true, false)] // never activated: state 3
    [InlineData(1004, 1, true, false)] // below its magic: state 4
    [InlineData(1004, 3, false, true)] // paid for and open: state 1
    [InlineData(2001, 1, false, true)]
    public void Passive_slots_grey_what_cannot_be_reached_and_mark_what_can_open(int star, int slot, bool greyed, bool marked)
    {
        using var world = new MagicPanelWorld();
        // Six tokens cover the five that slot 3 asks, so the price does not hold back its mark.
        world.Hold(Token, 6);
        var panel = Open(world, star);
        Assert.Equal(greyed, panel.IsSkillGreyed(slot));
        Assert.Equal(marked, Active(panel, "Mark" + slot));
        Assert.True(Active(panel, "LockIcon" + slot));
    }

    [Fact]
    public void A_passive_beyond_the_current_magic_toasts_the_needed_magic()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, 1004);
        Assert.True(Click(panel, "BtnSkill1"));
        Assert.True(Active(panel, "ActiveWindow"));
        Assert.Equal("[db0d0d]Jade Seal[-]", Text(panel, "LabeNeedMagicName"));
        Assert.True(Click(panel, "BtnActiveWindow"));
        Assert.Contains(world.Toasts, t => t.StartsWith("Needs treasure", StringComparison.Ordinal) && t.EndsWith("Jade Seal", StringComparison.Ordinal));
        Assert.Empty(world.Magic.Sent);
    }

    /// <summary>
    /// With five tokens held the paid passive's request is sent. With four, nothing is sent and the
    /// shop is asked for 5, the whole price and not the one that is missing.
    /// </summary>
    [Theory]
    [InlineData(FreePassive, 2001, 0, true)] // free: no bag check
    [InlineData(PaidPassive, 1004, 5, true)]
    [InlineData(PaidPassive, 1004, 4, false)]
    public void An_open_passive_is_activated_when_free_or_paid_for_and_otherwise_bought(int passive, int star, int held, bool sent)
    {
        using var world = new MagicPanelWorld();
        if (held > 0) world.Hold(Token, held);
        var panel = Open(world, star);
        // Buttons count from 1 and the list from 0, so index 2 is BtnSkill3.
        int slot = world.Magic.TreasureInfo.MagicPassiveList.FindIndex(p => p.PassiveId == passive) + 1;
        Assert.True(Click(panel, "BtnSkill" + slot));
        Assert.True(Active(panel, "ToggleItem" + slot));
        Assert.True(Click(panel, "BtnActiveWindow"));
        Assert.Equal(sent ? [passive] : [], world.Magic.Sent.OfType<PK_CS_ActivePassive>().Select(m => m.PassiveId));
        Assert.Equal(sent ? [] : [(Token, 5)], world.Shop.Bought);
    }

    [Fact]
    public void An_active_passive_opens_its_tips_and_a_success_closes_the_activation_window()
    {
        using var world = new MagicPanelWorld();
        var panel = Open(world, 2001, passives: [FreePassive]);
        Assert.True(Click(panel, "BtnSkill1"));
        Assert.True(Active(panel, "TipsDes"));
        Assert.Equal("Steady Treasure", Text(panel, "TipsTitle"));
        // Slot 2 is not active, so its click leads to the activation window instead of the tips;
        // the event for passive 8612 must then close it.
        Assert.True(Click(panel, "BtnSkill2"));
        world.F.Game.DataManager.SendDataEvent<RuDataMagic>(new RuDataMagic.EventActivePassive { Type = RuMagicType.Treasure, PassiveId = 8612 });
        Assert.False(Active(panel, "ActiveWindow"));
        Assert.Contains("Passive activated.", world.Toasts);
    }
}

/// <summary>
/// Each test swaps one packaged table for a copy with one broken reference, then checks that the
/// panel still opens and that the part needing the row is left blank or hidden.
/// </summary>
public sealed class MagicPanelBadRowsTests
{
    private static string Packaged(string table) =>
        File.ReadAllText(Path.Combine(Engine.Application.ContentLocator.FindContentFolder(), "Config", table + ".txt"));

    /// <summary>
    /// The tab after the id keeps a longer id with the same first digits, such as 82110 for 8211,
    /// from being dropped too.
    /// </summary>
    private static string Without(string table, string id) =>
        string.Join("\r\n", Packaged(table).Split("\r\n").Where(l => !l.StartsWith(id + "\t", StringComparison.Ordinal)));

    [Fact]
    public void A_cost_without_an_item_row_leaves_its_line_and_logs_the_id()
    {
        // The surrounding tabs make this match a whole field, so a cost such as 8302_40 would stay
        // untouched.
        string stars = Packaged("TreasureStar").Replace("\t8302_4\t", "\t9998_4\t");
        using var world = new MagicPanelWorld(files: [("Config/TreasureStar.txt", stars)]);
        RuMagicSamples.ApplyMagicInfo(RuMagicSamples.Kind(RuMagicType.Treasure, 1004, 150, equipId: 1));
        var panel = world.Open<RuUIPanelMagicKind>(RuUIPanelType.UIPanelTreasure);
        Assert.Equal("", Text(panel, "OneMaterDes"));
        Assert.Contains(world.F.Log.Errors, e => e.Contains("9998"));
    }

    [Fact]
    public void A_passive_without_its_skill_row_leaves_the_window_texts_and_logs_the_id()
    {
        using var world = new MagicPanelWorld(files: [("Config/PassiveSkill.txt", Without("PassiveSkill", "8613"))]);
        RuMagicSamples.ApplyMagicInfo(RuMagicSamples.Kind(RuMagicType.Treasure, 1004, 150, equipId: 1));
        var panel = world.Open<RuUIPanelMagicKind>(RuUIPanelType.UIPanelTreasure);
        Assert.True(Click(panel, "BtnSkill3"));
        Assert.Equal("", Text(panel, "ActiveTitle"));
        Assert.Contains(world.F.Log.Errors, e => e.Contains("8613"));
    }

    [Fact]
    public void A_pill_without_its_remedy_row_has_no_button()
    {
        using var world = new MagicPanelWorld(files: [("Config/MagicRemedy.txt", Without("MagicRemedy", "8211"))]);
        RuMagicSamples.ApplyMagicInfo(RuMagicSamples.Kind(RuMagicType.Treasure, 1004, 150, equipId: 1));
        var panel = world.Open<RuUIPanelMagicKind>(RuUIPanelType.UIPanelTreasure);
        Assert.False(Active(panel, "BtnDan1"));
        // The second pill's button shows that only the pill without a row is hidden, not the whole
        // line of pills.
        Assert.True(Active(panel, "BtnDan2"));
    }
}

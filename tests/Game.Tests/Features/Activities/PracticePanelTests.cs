/*
 * Opens the practice screen and checks what it shows and what it sends. Practised and Held put the
 * floor, levels and materials into the data modules as server messages, and Open then shows the
 * panel and waits for it. Clicks produce packets that the offline reply collects in _sent without
 * answering, so a test supplies each reply or event itself. Changes in the bag reach an open panel
 * through EventRefreshBag, which the tests raise after Held.
 */
using Engine.Scenes;
using Game.Config;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Tests.Features.Dungeon;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Net.NetBytes;
using Limit = Game.Features.Activities.RuUIPanelPractice.AdLevelLimite;

namespace Game.Tests.Features.Activities;

/// <summary>The practice screen over the packaged practice tables: floor titles, the radar values, the last floor, the part buttons and the confirm window.</summary>
public sealed class PracticePanelTests : IDisposable
{
    private const int Scroll = 2101, Seal = 2102;

    /// <summary>A shop that writes down its quick purchases.</summary>
    private sealed class QuickBuys : RuDataShop
    {
        public List<(int ItemId, int Num)> Bought { get; } = new();

        /// <summary>
        /// Leaves out the base call, so a purchase is noted but no goods reach the bag.
        /// </summary>
        public override void AutoBuy(int itemId, int totalNum) => Bought.Add((itemId, totalNum));
    }

    private readonly TipsFixture _f = new(tables: [RuCfgPracticeLevel.Id, RuCfgPracticeAdvanced.Id, RuCfgItem.Id]);
    private readonly RuDataPractice _practice;
    private readonly RuDataBag _bag;
    private readonly QuickBuys _shop;
    private readonly List<KaNetPacket> _sent = new();

    public PracticePanelTests()
    {
        ComponentRegistry.Scan(typeof(RuUIPanelPractice).Assembly);
        _f.Add(new RuDataPlayer { Level = 30 });
        _bag = _f.Add(new RuDataBag());
        _shop = _f.Add(new QuickBuys());
        _practice = _f.Add(new RuDataPractice());
        // Returning null leaves each request unanswered, which keeps a clicked button waiting
        // until the test sends a reply.
        _f.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return null;
        };
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Row ids are built as kind times 1000 plus level, so level 6 gives 1006 for the first
    /// attribute and 6006 for the sixth. The levels array must hold at least six numbers, or the
    /// index runs past its end.
    /// </summary>
    private void Practised(int floor, params int[] levels) => _practice.OnDataReceive(Read<PK_SC_PracticeAttrInfos>(Body(b =>
    {
        b.WriteShort(10001);
        b.WriteInt(floor);
        for (int kind = 1; kind <= 6; kind++) b.WriteInt(kind * 1000 + levels[kind - 1]);
    })));

    /// <summary>
    /// Stacks fill slots from 0 on, so a later call writes to the same slots: Held((Scroll, 0))
    /// takes away the 100 held before.
    /// </summary>
    private void Held(params (int ItemId, int Num)[] stacks) => _bag.OnDataReceive(Read<PK_SC_BagItemsInfo>(Body(b =>
    {
        b.WriteShort(10001);
        b.WriteByte((byte)RuItemBagType.Material);
        b.WriteByte(1);
        b.WriteInt(stacks.Length);
        for (short slot = 0; slot < stacks.Length; slot++)
        {
            b.WriteShort(slot); b.WriteLong(900 + slot); b.WriteInt(stacks[slot].ItemId); b.WriteInt(stacks[slot].Num); b.WriteByte(0); b.WriteLong(0);
        }
    })));

    private RuUIPanelPractice Open()
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelPractice, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelPractice));
        _f.StepSeconds(0.1f);
        return (RuUIPanelPractice)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelPractice)!;
    }

    [Theory]
    [InlineData(0, "UIPractice_Practice")]
    [InlineData(1, "UIPractice_PraFloor")]
    public void Floor_0_is_titled_practice_and_others_by_their_number(int floor, string key)
    {
        Practised(floor, 1, 1, 1, 1, 1, 1);
        var panel = Open();
        Assert.Equal(floor == 0 ? RuUITools.GetLanguage(key) : RuUITools.GetLanguage(key, floor), panel.FloorTitle);
    }

    /// <summary>
    /// The value runs from 0.5 at the last cap to 2.8 at the current one: level 3 between 0 and 5
    /// gives 0.5 + 3/5 * 2.3 = 1.88. Equal caps leave a span of zero to divide by, so the fixed
    /// value 0.5 is expected for them.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 5, 0.5f)]
    [InlineData(10, 10, 5, 2.8f)]
    [InlineData(3, 5, 0, 1.88f)]
    [InlineData(7, 10, 10, 0.5f)]
    [InlineData(0, 0, 0, 0.5f)]
    public void The_radar_spans_the_two_caps_and_equal_caps_stand_at_the_centre(int level, int curr, int last, float value)
    {
        float shown = RuUIPanelPractice.RadarValue(level, new Limit { CurrLimite = curr, LastLimite = last });
        Assert.False(float.IsNaN(shown) || float.IsInfinity(shown));
        Assert.Equal(value, shown, 2);
    }

    [Fact]
    public void The_last_floor_hides_the_next_bonuses_and_the_advance()
    {
        // Floor 4 is the last in the packaged table, so there is no next floor to read bonuses
        // from.
        Practised(4, 20, 20, 20, 20, 20, 20);
        var panel = Open();
        Assert.False(panel.AreNextBonusesShown);
        Assert.False(panel.IsAdvanceShown);
        Assert.All(panel.RadarValues, v => Assert.False(float.IsNaN(v)));
    }

    [Fact]
    public void A_refused_level_up_gives_its_button_back()
    {
        Practised(1, 6, 6, 6, 6, 6, 6);
        Held((Scroll, 100));
        var main = Open().PartsShown[0];
        PanelClicks.Click(main.PartBtn!.CachedTransform);
        Assert.False(main.PartBtn.IsEnabled);

        // The refusal carries code 10002. The click disabled the button, and it comes back only
        // because this reply arrives, while the attribute stays on its row.
        _practice.OnDataReceive(Read<PK_SC_PracticeAttr>(Body(b => { b.WriteShort(10002); b.WriteInt(0); })));
        Assert.True(main.PartBtn.IsEnabled);
        Assert.Equal(1006, _practice.GetCurrentPraLevelTab[0]!.Id);
    }

    [Fact]
    public void A_part_that_can_rise_sends_its_row_and_one_short_of_material_buys_it()
    {
        Practised(1, 6, 6, 6, 6, 6, 6);
        Held((Scroll, 100));
        var panel = Open();
        var main = panel.PartsShown[0];
        Assert.Equal(RuDataPractice.RuUpPracticeResult.Succ, main.Data!.Result);
        Assert.True(main.IsSelectShown);
        PanelClicks.Click(main.PartBtn!.CachedTransform);
        // The request names the row the attribute stands on, 1006, not the next one.
        Assert.Equal(1006, _sent.OfType<PK_CS_PracticeAttr>().Single().PracticeAttr);
        Assert.False(main.PartBtn.IsEnabled);

        Held((Scroll, 0));
        _bag.SendDataEvent(new RuDataBag.EventRefreshBag { RefreshType = RuItemBagType.Material });
        _f.StepSeconds(0.1f);
        var armor = panel.PartsShown[1];
        Assert.Equal(RuDataPractice.RuUpPracticeResult.LessMaterial, armor.Data!.Result);
        Assert.False(armor.IsSelectShown);
        // With too little material the same click leads to a quick purchase of the row's item.
        PanelClicks.Click(armor.PartBtn!.CachedTransform);
        Assert.Equal(armor.Data.LevelTab!.PayMaterial!.ItemId, _shop.Bought.Single().ItemId);
    }

    [Fact]
    public void The_effects_are_loaded_for_the_floors_colour_released_on_hide_and_an_advance_bursts_in_the_floor_left()
    {
        Practised(1, 6, 6, 6, 6, 6, 6);
        Held((Scroll, 100));
        var panel = Open();
        Assert.Equal((PracticeColor.Green, false), panel.PartEffects);
        Assert.True(panel.PartsShown[0].IsSelectShown);
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelPractice);
        _f.StepSeconds(0.1f);
        // Max stands for no effects held, which is how the release shows.
        Assert.Equal((PracticeColor.Max, false), panel.PartEffects);

        // Every attribute at the floor's cap: the advance waits with its mark, and the floor left gives the burst its colour.
        Practised(1, 10, 10, 10, 10, 10, 10);
        panel = Open();
        Assert.Equal(PracticeColor.Green, panel.FloorEffects);
        Assert.True(panel.IsFloorSelectShown);
        // Floor 2 is in the data before the event is raised, so the green of the burst must come
        // from the floor the panel was showing until then.
        Practised(2, 10, 10, 10, 10, 10, 10);
        _practice.SendDataEvent(new RuDataPractice.EventAdvanced());
        _f.Host.Step();
        Assert.True(panel.IsFloorBurstShown);
        Assert.Equal(PracticeColor.Green, panel.FloorEffects);
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelPractice);
        _f.StepSeconds(0.1f);
        Assert.Equal(PracticeColor.Max, panel.FloorEffects);
    }

    [Fact]
    public void A_bag_refresh_updates_the_open_confirm_window()
    {
        // Level 5 is the cap of floor 0, so every attribute is ready and the advance is offered.
        Practised(0, 5, 5, 5, 5, 5, 5);
        var panel = Open();
        Assert.True(panel.IsAdvanceShown);
        PanelClicks.Click(panel, "FloorUpBtn");
        Assert.True(panel.IsConfirmShown);
        // The text gives held and needed counts, 0 of 1 here, behind a colour tag that changes
        // once enough are held.
        Assert.Contains("[db0d0d]0/1", panel.ConfirmMaterialText, StringComparison.Ordinal);
        Held((Seal, 3));
        _bag.SendDataEvent(new RuDataBag.EventRefreshBag { RefreshType = RuItemBagType.Material });
        _f.StepSeconds(0.1f);
        Assert.Contains("[0e8e08]3/1", panel.ConfirmMaterialText, StringComparison.Ordinal);
        PanelClicks.Click(panel, "SureBtn");
        // Confirming sends the request and closes the window at once, without waiting for a reply.
        Assert.Single(_sent.OfType<PK_CS_PracticeAdvanced>());
        Assert.False(panel.IsConfirmShown);
    }
}

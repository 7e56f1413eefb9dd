/*
 * Exercises the town data: its queue of popups, the count of open top bars and the requests that
 * sync a player's looks. Popups are queued with AddDynamicPanel and opened by Update, which looks
 * at the current battle's dungeon type and at the panels already shown. A popup that opens holds
 * the queue until a later Update finds it closed, so the tests alternate Update with hiding panels
 * on _w.Ui. Its recorded calls and _townEvents serve as the evidence.
 */
using Engine;
using Engine.Rendering;
using Game.Config;
using Game.Core.Bag;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Framework;
using Game.Scene.Battle;
using Game.Tests.Core.Player;

namespace Game.Tests.Core.Town;

public sealed class TownTests : IDisposable
{
    private readonly PlayerWorld _w = new();
    private readonly RuDataTown _town;
    private readonly RuDataBattle _battle;
    private readonly List<KaDataEvent> _townEvents = new();

    public TownTests()
    {
        _town = _w.Add(new RuDataTown());
        _battle = _w.Add(new RuDataBattle());
        _town.AddListener(_townEvents.Add);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Adds nothing to the base; it exists to give the town a battle with a chosen dungeon type.
    /// </summary>
    private sealed class Battle(RuDungeonType type) : RuBattleBase(type);

    /// <summary>
    /// Returns the whole history of show calls, including panels hidden since and those a test
    /// showed itself.
    /// </summary>
    private List<string> Opened() => _w.Ui.Calls.Where(c => c.StartsWith("show ")).ToList();

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            _town.Update();
            // The popup opened is closed by the player before the next frame.
            foreach (var call in Opened()) _w.Ui.Hide(int.Parse(call[5..]));
        }
    }

    [Theory]
    [InlineData(RuDungeonType.MainCity, true)]
    [InlineData(RuDungeonType.BottingGround, true)]
    [InlineData(RuDungeonType.TuiTu, false)]
    public void Popups_open_one_a_frame_only_in_the_town_and_the_open_world(RuDungeonType type, bool opens)
    {
        _battle.Battle = new Battle(type);
        _town.AddDynamicPanel((int)RuUIPanelType.UIPanelGetMissionReward, 1);
        _town.AddDynamicPanel((int)RuUIPanelType.UIPanelLevelUp, null);
        _town.Update();
        // A single Update opens the first popup and leaves the second queued; in TuiTu neither
        // opens.
        Assert.Equal(opens ? ["show 700125"] : [], Opened());
    }

    [Fact]
    public void A_panel_queued_twice_keeps_its_first_place_and_opens_with_the_second_command()
    {
        _battle.Battle = new Battle(RuDungeonType.MainCity);
        _town.AddDynamicPanel(700125, "first");
        _town.AddDynamicPanel(700058, null);
        _town.AddDynamicPanel(700125, "second");
        // The second request for 700125 replaces its parameters without moving it behind 700058.
        Assert.Equal([700125, 700058], _town.GetDynamicPanels());
        Assert.Equal("second", _town.GetPanelParams(700125));
    }

    [Fact]
    public void Entering_the_town_orders_unweighted_popups_first_then_chapter_reward_and_level_up()
    {
        _battle.Battle = new Battle(RuDungeonType.MainCity);
        foreach (int panel in new[] { 700126, 700125, 700058, 700188, 700217 }) _town.AddDynamicPanel(panel, null);
        _town.OnEnterTown();
        // 700188 and 700217 carry no weight and keep their queue order in front; the other three
        // are sorted behind them, against the order in which they were queued.
        Assert.Equal([700188, 700217, 700058, 700125, 700126], _town.GetDynamicPanels());
        Assert.Empty(_townEvents);
    }

    [Fact]
    public void The_activity_alert_waits_behind_an_open_window_and_lets_the_popups_behind_it_go_first()
    {
        const int alert = (int)RuUIPanelType.UIPanelActivityAlert, bag = (int)RuUIPanelType.UIPanelBagGroup;
        _battle.Battle = new Battle(RuDungeonType.MainCity);
        // The bag is an ordinary open window: it holds back the alert but not the mission reward
        // behind it.
        _w.Ui.Show(bag, null);
        _town.AddDynamicPanel(alert, 3);
        _town.AddDynamicPanel((int)RuUIPanelType.UIPanelGetMissionReward, null);
        _town.Update();
        Assert.Equal(["show 700136", "show 700125"], Opened());
        Assert.Equal([alert], _town.GetDynamicPanels());

        _w.Ui.Hide((int)RuUIPanelType.UIPanelGetMissionReward);
        // Two updates are needed: the first notices that the reward was closed, and the second is
        // free to open the alert but must still leave it queued because of the bag.
        _town.Update();
        _town.Update();
        Assert.Equal([alert], _town.GetDynamicPanels());
        _w.Ui.Hide(bag);
        _town.Update();
        Assert.Equal("show 700166", Opened().Last());
        Assert.Empty(_town.GetDynamicPanels());
    }

    [Fact]
    public void Nothing_opens_while_the_loading_screen_is_shown()
    {
        _battle.Battle = new Battle(RuDungeonType.MainCity);
        _w.Ui.Show((int)RuUIPanelType.UIPanelLoading, null);
        _town.AddDynamicPanel(700125, null);
        _town.Update();
        Assert.Equal(["show 700004"], Opened());
    }

    [Fact]
    public void A_popup_closed_under_the_loading_screen_is_seen_closed_only_once_the_loading_screen_goes()
    {
        _battle.Battle = new Battle(RuDungeonType.MainCity);
        _town.AddDynamicPanel(700125, null);
        _town.AddDynamicPanel(700126, null);
        _town.Update();
        Assert.True(_town.IsShowingPanel);
        _w.Ui.Hide(700125);
        _w.Ui.Show((int)RuUIPanelType.UIPanelLoading, null);
        _town.Update();
        // Under the loading screen Update does not check the popup, so the town still counts
        // 700125 as showing although it is hidden.
        Assert.True(_town.IsShowingPanel);

        _w.Ui.Hide((int)RuUIPanelType.UIPanelLoading);
        // This update just registers the closing; the next popup opens one update later.
        _town.Update();
        Assert.False(_town.IsShowingPanel);
        _town.Update();
        Assert.Equal("show 700126", Opened().Last());
    }

    [Fact]
    public void An_empty_queue_tells_on_entry_and_after_the_last_popup_closed()
    {
        var guide = _w.Add(new Game.Tests.Core.Bag.BagFixture.GuideProbe());
        // No battle is set yet, so telling the guide on entry does not depend on the dungeon type.
        _town.OnEnterTown();
        Assert.Equal(["check: _dynamicPanels is empty，check next guide"], guide.Told);
        Assert.IsType<RuDataTown.EventCheckTopModuleOpen>(Assert.Single(_townEvents));
        _battle.Battle = new Battle(RuDungeonType.MainCity);
        _town.AddDynamicPanel(700125, null);
        // The first frame opens the popup and closes it, the second sees it closed and finds the
        // queue empty.
        Frames(2);
        Assert.False(_town.IsShowingPanel);
        // The popup was asked of the panels, then the queue told it was empty again.
        Assert.Equal([typeof(RuDataTown.EventCheckTopModuleOpen), typeof(RuPanelRequests.EventPanelRequest), typeof(RuDataTown.EventCheckTopModuleOpen)],
            _townEvents.Select(e => e.GetType()));
        Assert.Equal("check: dynamicPanels is empty ,check next guide", guide.Told[^1]);
        Assert.Equal(2, guide.Told.Count);
    }

    [Fact]
    public void Disabling_more_top_bars_than_were_enabled_leaves_the_count_at_zero_and_the_camera_follows()
    {
        _w.Add(new Game.Features.Chat.RuDataChat());
        var camera = new GameObject("Cam") { Tag = "MainCamera" }.AddComponent<Camera>();
        _town.AddTopbarCount();
        _town.AddTopbarCount();
        Assert.False(camera.Enabled);
        _town.MinusTopbarCount();
        Assert.False(camera.Enabled);
        _town.MinusTopbarCount();
        // One call more than was added. Were the count to drop to -1, the next AddTopbarCount
        // would only bring it back to 0 and the camera would stay enabled.
        _town.MinusTopbarCount();
        Assert.Equal(0, _town.TopbarCount);
        Assert.True(camera.Enabled);
        _town.AddTopbarCount();
        Assert.False(camera.Enabled);
        // Panel 700087 changes just when the count leaves or reaches zero, so the second add and
        // the surplus removal leave no call.
        Assert.Equal(["hide 700087", "show 700087", "hide 700087"], _w.Ui.Calls.Where(c => c.EndsWith("700087")));
    }

    [Fact]
    public void Show_syncs_send_their_requests()
    {
        var gate = _w.Connect();
        // Twelve entries for ten places: the last two repeat parts 0 and 1 with ids 110 and 111,
        // and must not show up in the request.
        var twelve = Enumerable.Range(0, 12).Select(i => new RuUIPanelBag.ChangeEquipInfo { EquipPart = (RuEquipPart)(i % 10), TabelId = 100 + i }).ToList();
        _town.OnOperate(new RuDataTown.OpChangeAvatarTownBC { EquipInfos = twelve });
        _town.OnOperate(new RuDataTown.OpChangeAvatarTownBC());
        _town.OnOperate(new RuDataTown.OpShowWingSync());
        _town.OnOperate(new RuDataTown.OpShowTitleSync { ShowTitleId = 4 });
        _town.OnOperate(new RuDataTown.OpShowPartnerSync { ShowPartnerId = 5 });
        _town.OnOperate(new RuDataTown.OpShowMagicObjectSync { ShowMagicObjectId = 6 });

        var sent = gate.Sent();
        // Each place takes five bytes, the part followed by a little-endian id; an unused place is
        // written as part FF with id 0.
        var full = string.Concat(Enumerable.Range(0, 10).Select(i => $"{i:X2}{100 + i:X2}000000"));
        var empty = string.Concat(Enumerable.Repeat("FF00000000", 10));
        // The last three requests carry no body, so the ids 4, 5 and 6 of the operations do not
        // travel with them.
        Assert.Equal(["1024 " + full, "1024 " + empty, "1115", "1155", "1324"], sent);
    }
}

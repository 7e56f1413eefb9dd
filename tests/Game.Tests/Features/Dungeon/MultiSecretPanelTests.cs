/*
 * Runs the multi-player secret hall panel on a headless game and checks its search locks, player
 * counts, request timing and buttons. The constructor registers a level 30 monk whose single floor
 * is 2, and a battle center that tests use to push counts in as data events. Packets the panel
 * sends are collected in one list by the offline reply hook. A test calls Open first, which steps
 * frames until the panel is up, and then reads or clicks its cells.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Tests.Ui.Tips;
using Game.Ui;

namespace Game.Tests.Features.Dungeon;

/// <summary>The multi-player realms on the packaged table: halls 1-10 (rows 200001-200010), hall n needing single floor n.</summary>
public sealed class MultiSecretPanelTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgSecretMap.Id]);
    private readonly RuDataPlayer _player;
    private readonly RuDataBattleCenter _center;
    private readonly List<KaNetPacket> _sent = new();

    public MultiSecretPanelTests()
    {
        _player = _f.Add(new RuDataPlayer { Level = 30, Prof = RuCharJob.Monk, SingleSecretFloor = 2 });
        _center = _f.Add(new RuDataBattleCenter());
        // The hook hands back null after noting the packet, so counts reach the panel only from
        // the events a test raises.
        _f.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return null;
        };
    }

    public void Dispose() => _f.Dispose();

    private RuUIPanelDuoRenSecret Open()
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelMultiSecret, null);
        // The frames have to run before GetPanel, because the cast and the null-forgiving operator
        // both rely on a panel that is up.
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelMultiSecret));
        return (RuUIPanelDuoRenSecret)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelMultiSecret)!;
    }

    private int Asked => _sent.OfType<PK_CS_SecretPlayerNum>().Count();

    [Fact]
    public void Search_waits_for_the_single_floor_the_hall_needs_and_says_which()
    {
        var panel = Open();
        Assert.Equal(Enumerable.Range(200001, 10), panel.Cells.Select(c => c.LevelData!.Id));
        // The player's floor 2 meets halls 1 and 2 but not hall 3, whose note therefore names
        // floor 3.
        Assert.Equal([true, true, false], panel.Cells.Take(3).Select(c => c.CanSearch));
        Assert.Equal("", panel.Cells[1].Note);
        Assert.Equal(RuUITools.GetLanguage("UIMultiSecret_LevelLabel1", 3), panel.Cells[2].Note);
    }

    [Fact]
    public void A_missing_count_and_a_count_of_0_both_show_0()
    {
        var panel = Open();
        Assert.All(panel.Cells, c => Assert.Equal(Count("0"), c.CountText));
        // Hall 200003 is absent here, so its 0 comes from a missing entry, while hall 200002
        // reports its 0 outright.
        _center.SendDataEvent(new RuDataBattleCenter.EventSecretPeopleNum { SecretPeopleNums = [new(200001, 12), new(200002, 0)] });
        Assert.Equal([Count("12"), Count("0"), Count("0")], panel.Cells.Take(3).Select(c => c.CountText));
        // A later reply naming only another hall keeps the first hall's count.
        _center.SendDataEvent(new RuDataBattleCenter.EventSecretPeopleNum { SecretPeopleNums = [new(200003, 1)] });
        Assert.Equal([Count("12"), Count("0"), Count("1")], panel.Cells.Take(3).Select(c => c.CountText));
    }

    private static string Count(string text) => RuUITools.GetLanguage("UIMultiSecret_LevelLabel2", text);

    [Fact]
    public void Counts_are_asked_on_the_first_frame_then_every_30_seconds_and_never_while_hidden()
    {
        Open();
        _f.Host.Step(2);
        Assert.Equal(1, Asked);
        _f.StepSeconds(29f);
        Assert.Equal(1, Asked);
        // 29 + 1.5 seconds crosses the 30 second mark once and stays far below 60, so exactly one
        // more request is due.
        _f.StepSeconds(1.5f);
        Assert.Equal(2, Asked);
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelMultiSecret);
        // 40 seconds is longer than the interval, so a timer that kept running while hidden would
        // show up as a third request.
        _f.StepSeconds(40f);
        Assert.Equal(2, Asked);
    }
    private static string Text(KaUIPart cell, string label) => KaTools.FindChild(label, cell.Root, false)!.GameObject.GetComponent<Engine.Ui.UiLabel>()!.Text;

    [Fact]
    public void A_hall_names_itself_and_its_floor_and_beating_the_floor_it_needs_opens_its_search_at_the_next_opening()
    {
        var panel = Open();
        Assert.Equal(("Secret Hall 3", "3"), (Text(panel.Cells[2], "LevelName"), Text(panel.Cells[2], "LevelNum")));
        Assert.False(panel.Cells[2].CanSearch);
        // The panel is hidden before the floor changes, so the new state comes from the second
        // Open.
        _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelMultiSecret);
        _player.SingleSecretFloor = 3;
        panel = Open();
        Assert.True(panel.Cells[2].CanSearch);
        Assert.Equal("", panel.Cells[2].Note);
    }

    [Fact]
    public void Search_opens_the_team_hall_for_its_realm_and_rewards_preview_the_profession_s_items()
    {
        // Registered before the reward click, because the preview's contents are read back from
        // this object.
        var panels = _f.Add(new Game.Core.Town.RuDataPanel());
        var panel = Open();
        PanelClicks.Click(KaTools.FindChild("SearchRoomBtn", panel.Cells[1].Root, false)!);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelActiveTeam));
        // The cell at index 1 is hall 2, and its table id travels to the team panel as the show
        // command.
        Assert.Equal(200002, _f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelActiveTeam)?.ShowCmd);

        PanelClicks.Click(KaTools.FindChild("RewardBtn", panel.Cells[2].Root, false)!);
        var data = panels.RewardData!;
        Assert.Equal((Game.Core.Town.RuDataPanel.RewardPanelType.MultiSecret, RuUITools.GetLanguage("UIMultiSecret_Reward1"),
            Game.Core.Town.RuDataPanel.RewardOkBtnType.NotVisible, RuUITools.GetLanguage("UIMultiSecret_Reward0")), (data.Type, data.Title, data.BtnType, data.Msg));
        // Each pair is item id, then count: hall 3 previews 300 of item 2001 for the monk.
        Assert.Equal([(2001, 300)], data.Items.Select(i => (i.ItemId, i.Num)));
    }
}

/*
 * Checks what the success panel shows for each kind of command it accepts: decoded settlement
 * packets, a family party event, a mini game event, and an object of a foreign class. Each test
 * opens a ResultFixture with the dungeon type that belongs to the command, passes the command to
 * Show and reads the panel's own properties or its nodes. Packets go through Decoded, so the panel
 * reads fields that have been through the wire format. State the panel takes from elsewhere, such
 * as the hero's name or the monster states, has to be set before Show.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Features.Family;
using Game.Framework.Net;
using Game.Framework.Net.Records;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Battle.Messages;
using Game.Features.Family.Battle;

namespace Game.Tests.Ui.Battle;

public sealed class ResultSuccTests
{
    /// <summary>A message decoded from the bytes its writer puts on the wire.</summary>
    internal static T Decoded<T>(Action<KaWire> write) where T : KaNetPacket, new()
    {
        var buffer = new KaByteBuffer(256);
        var writer = KaWire.Writer(buffer);
        // The result code comes first on the wire, so the callback writes only the body, field by
        // field in the order the packet reads it.
        writer.Short((short)RuPKResultCode.Success);
        write(writer);
        var msg = new T();
        msg.Serialize(KaWire.Reader(buffer));
        return msg;
    }

    private static RuNetstAwardBagItemVo Award(int itemId, int num) => new(-1, itemId, num);

    [Fact]
    public void A_plane_space_win_sums_its_currencies_and_shows_cells_only_for_items()
    {
        using var f = new ResultFixture(RuDungeonType.PlaneSpace);
        var msg = Decoded<PK_SC_PlaneSpaceSettlement>(w =>
        {
            w.Sbyte(1);
            // Item 2001 is a currency: its 300 goes to the second number and it gets no cell.
            // Items 1001 and 3001 get cells in the order sent.
            w.List<RuNetstItemInfo>([new(2001, 300), new(1001, 1), new(3001, 2)]);
        });
        var panel = f.Show<RuUIPanelFightResultSucc>(RuUIPanelType.UIPanelFightResultSucc, msg);
        Assert.Equal(("0", "300", "0"), panel.Numbers);
        Assert.Equal([1001, 3001], panel.ShownItems.Select(c => c.ItemId));
        Assert.True(panel.IsShown("PlaneSpace"));
        Assert.False(panel.IsShown("Trials"));
    }

    [Fact]
    public void A_trials_result_hides_both_reward_areas_and_writes_its_rounds_with_one_key()
    {
        using var f = new ResultFixture(RuDungeonType.DevilTest);
        var msg = Decoded<PK_SC_TrialsMapSettlement>(w =>
        {
            w.Sbyte(1);
            w.Int(2);
            w.Int(7);
            w.Int(9);
        });
        var panel = f.Show<RuUIPanelFightResultSucc>(RuUIPanelType.UIPanelFightResultSucc, msg);
        // The last two integers written, 7 and 9, each fill the same round text.
        Assert.Equal("Round 7|Round 9", panel.RoundsText);
        Assert.False(panel.IsShown("Reward"));
        Assert.False(panel.IsShown("Results"));
    }

    [Fact]
    public void A_profession_test_adds_to_its_experience_and_gold_and_lists_the_living_monsters()
    {
        using var f = new ResultFixture(RuDungeonType.ProfessionTest);
        // The states are set in reverse, yet the lines below come out by key: 1 is the Monk and 2
        // the Soldier.
        f.Battle.ProfTestMonsterStates[2] = RuProfTestMonsterState.Dead;
        f.Battle.ProfTestMonsterStates[1] = RuProfTestMonsterState.Active;
        var msg = Decoded<PK_SC_ProfTestSettlement>(w =>
        {
            w.Sbyte(1);
            w.Long(100);
            w.Long(50);
            w.List<RuNetstAwardBagItemVo>([Award(2001, 25), Award(1021, 1)]);
        });
        var panel = f.Show<RuUIPanelFightResultSucc>(RuUIPanelType.UIPanelFightResultSucc, msg);
        // The packet's own gold of 50 and the 25 of item 2001 make 75. The experience stays at 100
        // because no award adds to it.
        Assert.Equal(("100", "75", "0"), panel.Numbers);
        Assert.Equal([1021], panel.ShownItems.Select(c => c.ItemId));
        Assert.Equal(["Monk: fighting", "Soldier: defeated"], panel.ProfLines.Where(l => l!.Visible).Select(l => l!.Text));
        // The visible lines are stacked from the top with a step of 28, from 29 down to 1.
        Assert.Equal([29f, 1f], panel.ProfLines.Where(l => l!.Visible).Select(l => l!.LocalPosition.Y));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_family_party_result_leaves_on_ok_only_when_it_asks_to(bool leave, int leaves)
    {
        using var f = new ResultFixture(RuDungeonType.GuildBossBattle);
        var panel = f.Show<RuUIPanelFightResultSucc>(RuUIPanelType.UIPanelFightResultSucc,
            new RuDataFamily.EventFamilyFightPartyResult { IsRequestLeave = leave, Damage = 12345, AwardItemList = [Award(2001, 10)] });
        // The currency item 2001 does get a cell here, unlike in the plane space and profession
        // test results.
        Assert.Equal([2001], panel.ShownItems.Select(c => c.ItemId));
        Assert.True(panel.IsShown("GuildBossBattleOver"));
        ((Engine.Ui.IUiEventHandler)panel.GetPanelRoot()!.Find("ButtonOK")!.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        // The panel closes on OK in both cases; the flag decides only whether a leave operation
        // goes to the battle.
        Assert.Equal(leaves, f.Battle.Operations.Count(o => o is RuBattleBase.OpBattleLeave));
        Assert.False(f.IsShow(RuUIPanelType.UIPanelFightResultSucc));
    }

    [Fact]
    public void Another_command_class_shows_only_the_defaults()
    {
        using var f = new ResultFixture(RuDungeonType.PlaneSpace);
        // A plain string matches no command class, so no section opens and no item is listed, but
        // the panel still shows.
        var panel = f.Show<RuUIPanelFightResultSucc>(RuUIPanelType.UIPanelFightResultSucc, "won");
        Assert.Empty(panel.ShownItems);
        Assert.False(panel.IsShown("PlaneSpace") || panel.IsShown("Trials") || panel.IsShown("ProfTest") || panel.IsShown("GuildBossBattleOver"));
    }

    [Fact]
    public void A_mini_game_ranks_the_named_places_shows_the_heros_row_green_and_hides_the_places_left_empty()
    {
        using var f = new ResultFixture(RuDungeonType.MiniGameTuiTui);
        f.Player.Name = "Aria";
        PK_SC_ReqChangeBodyFightResult.Rank Place(int index, string name, int deaths) => new() { RankIndex = index, Name = name, DieTimes = deaths };
        // The four places cover the cases: the hero, a rival with deaths, one with -1 deaths, and
        // an empty place with no name.
        var panel = f.Show<RuUIPanelFightResultSucc>(RuUIPanelType.UIPanelFightResultSucc, new Game.Features.Dungeon.RuDataBattleCenter.EventMiniGameResult(
            [Place(1, "Aria", 0), Place(2, "Bo", 2), Place(3, "Cy", -1), Place(0, "", 0)], [Award(2001, 10)]));

        Assert.True(panel.IsShown("MiniGame"));
        Assert.False(panel.IsShown("Results") || panel.IsShown("Title"));
        Assert.Equal([2001], panel.ShownItems.Select(c => c.ItemId));
        Assert.Equal(["1.Aria", "2.Bo", "3.Cy"], Enumerable.Range(1, 3).Select(r => panel.RankLine(r)!.Text));
        // The fourth place has an empty name, so its row is hidden rather than written as a bare
        // number.
        Assert.False(panel.RankLine(4)!.Visible);
        // Row 1 is green because its name equals the player's name set above, not because it is
        // first; the next check shows that another row keeps a different colour.
        Assert.Equal(new Engine.Rendering.Color(10, 239, 13, 255), panel.RankLine(1)!.TextColor);
        Assert.NotEqual(panel.RankLine(1)!.TextColor, panel.RankLine(2)!.TextColor);
        // Two deaths are written as "2", while -1 hides the death count of a row whose name still
        // shows.
        Assert.Equal((true, "2", false), (panel.DieTimesLine(2)!.Visible, panel.DieTimesLine(2)!.Text, panel.DieTimesLine(3)!.Visible));
        Assert.True(f.F.Log.Has("排名信息：2-Bo-2"));
    }

    [Fact]
    public void Showing_jolts_the_panel_for_a_quarter_of_a_second()
    {
        using var f = new ResultFixture(RuDungeonType.PlaneSpace);
        var panel = f.Show<RuUIPanelFightResultSucc>(RuUIPanelType.UIPanelFightResultSucc, "won");
        Assert.True(panel.IsShaking);
        // 0.4 seconds is past the quarter second the jolt lasts. The root must then be back at
        // exactly zero, so that no offset from the shaking remains.
        f.F.StepSeconds(0.4f);
        Assert.False(panel.IsShaking);
        Assert.Equal(System.Numerics.Vector3.Zero, panel.GetPanelRoot()!.LocalPosition);
    }
}

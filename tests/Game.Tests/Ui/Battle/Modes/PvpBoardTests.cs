/*
 * Shows the PvP result board and the PvP death panel with messages built in the test, then checks
 * slots, scores, sounds and closing. The constructor registers the data objects with the hero as
 * guid 1 in a one-on-one duel, and a test that needs the arena changes the battle type before
 * showing the board. Board goes through Result, which encodes and decodes the message, and through
 * Show, which steps frames until the panel is up. Sounds are compared as whole lists, so an extra
 * one fails a test.
 */
using Game.Config;
using Game.Core.Player;
using Game.Core.Town;
using Game.Features.Dungeon;
using Game.Features.Dungeon.Battle.Results;
using Game.Features.Friend;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Ui.Battle.Modes;

/// <summary>The PvP result board's slots, sides and sounds, and the PvP death panel's count.</summary>
public sealed class PvpBoardTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgConstNum.Id]);
    private readonly PanelBattle _battle;
    private readonly RuDataBattleCenter _center;

    public PvpBoardTests()
    {
        _battle = new PanelBattle(RuDungeonType.PVP1V1);
        // This guid is how the hero is found in a result's player list, which decides the side
        // shown on the left.
        _f.Add(new RuDataPlayer { PlayerGUID = 1 });
        _f.Add(new RuDataBattle { Battle = _battle, DungeonType = RuDungeonType.PVP1V1 });
        _center = _f.Add(new RuDataBattleCenter { BattleServerBattleType = RuDungeonType.PVP1V1 });
        _f.Add(new RuDataTown());
        _f.Add(new RuDataFriend());
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Showing takes frames, so the panel is fetched only once the manager reports it as shown.
    /// </summary>
    private T Show<T>(RuUIPanelType type, object? cmd) where T : KaUIPanel
    {
        _f.Game.UIManager.Show((int)type, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)type));
        return (T)_f.Game.UIManager.GetPanel((int)type)!;
    }

    private static PK_SC_PvpBattleResult.PlayerInfo Player(long guid, short camp, short kills = 0) =>
        new() { RoleGUID = guid, Camp = camp, KillNum = kills, Name = "P" + guid, Level = 30, Job = (sbyte)RuCharJob.Mage };

    /// <summary>
    /// The message is written to a buffer and read back into a fresh object, so the panel gets only
    /// what survives the wire format. Writing must come first, as both ends share one buffer.
    /// </summary>
    private static PK_SC_PvpBattleResult Result(sbyte result, bool escaped, params PK_SC_PvpBattleResult.PlayerInfo[] players)
    {
        var buffer = new Game.Framework.Net.KaByteBuffer(1024);
        new PK_SC_PvpBattleResult(10001) { BattleResult = result, IsEnemyEscaped = (sbyte)(escaped ? 1 : 0), PlayerInfoList = players }
            .Serialize(Game.Framework.Net.KaWire.Writer(buffer));
        var msg = new PK_SC_PvpBattleResult();
        msg.Serialize(Game.Framework.Net.KaWire.Reader(buffer));
        return msg;
    }

    private RuUIPanelPvpResult Board(sbyte result, bool escaped, params PK_SC_PvpBattleResult.PlayerInfo[] players) =>
        Show<RuUIPanelPvpResult>(RuUIPanelType.UIPanelPvpResult, Result(result, escaped, players));

    /// <summary>
    /// A missing label reads as empty text, so the comparison fails with a readable difference
    /// instead of a null reference.
    /// </summary>
    private static string Text(Game.Framework.Ui.KaUILabel? label) => label?.Text ?? "";

    [Theory]
    [InlineData(0, "30", false)]
    [InlineData(1, "1", true)]
    [InlineData(7, "7", true)]
    public void A_slot_shows_the_peak_level_once_there_is_one_and_never_the_vip_mark(short peak, string level, bool peakMark)
    {
        // The VIP level is set to 6 on purpose: the hidden VIP mark would prove nothing with a
        // level of zero. A peak of 0 shows the plain level 30, and a peak of 1 already replaces
        // it.
        var hero = Player(1, 0, 2);
        (hero.PeakLevel, hero.VipLevel, hero.BeKilledNum, hero.SliderPoint, hero.Name) = (peak, 6, 3, 15, "[ff0000]Me");
        var panel = Board(1, false, hero, Player(2, 1));
        var slot = panel.LeftPlayers[0];
        Assert.Equal((level, peakMark), (Text(slot.Level), slot.PeakLevel!.Visible));
        Assert.Equal((false, false), (slot.VipSp!.Visible, slot.VipLevel!.Visible));
        Assert.Equal(("2", "3", "+15", Engine.Text.Markup.Escape("[ff0000]Me")), (Text(slot.KillNum), Text(slot.BeKillNum), Text(slot.LaderPoint), Text(slot.Name)));
        Assert.Equal(Game.Ui.RuUITools.GetCharHeadIconName(RuCharJob.Mage), slot.HeadIcon!.GetSpriteName());
        // In a duel a lone enemy stands in the last right slot, index 2.
        Assert.Equal((true, false), (slot.Player!.Visible, panel.RightPlayers[2].Player!.Visible));
    }

    [Fact]
    public void In_the_arena_a_fourth_enemy_finds_no_slot()
    {
        // The type must change before the board is shown, because it decides how the slots are
        // filled.
        _center.BattleServerBattleType = RuDungeonType.ArenaOnline;
        var panel = Board(2, false, Player(1, 0), Player(2, 1, 4), Player(3, 1, 3), Player(4, 1, 2), Player(5, 1, 1));
        Assert.Equal([2L, 3L, 4L], panel.RightPlayers.Select(p => p.RoleGUID));
        // Player 5 has no slot but still counts: 4 + 3 + 2 + 1 = 10 enemy points against the
        // hero's 0.
        Assert.Equal("0:10", panel.Points);
        Assert.Empty(_f.Log.Errors);
    }

    [Fact]
    public void In_a_duel_the_right_slots_fill_from_the_right_with_the_last_enemies()
    {
        var panel = Board(1, false, Player(1, 0), Player(2, 1, 1), Player(3, 1, 0));
        // Hidden slots are mapped to 0, so the expected list reads as empty, then player 2 with
        // one kill, then player 3 with none.
        Assert.Equal([0L, 2L, 3L], panel.RightPlayers.Select(p => p.IsShown ? p.RoleGUID : 0));
    }

    [Fact]
    public void Without_the_hero_in_the_list_the_hero_s_side_is_the_outlands()
    {
        // Guid 1 is absent, so camp 2 becomes the friendly side. Camps 0 and 1 are both enemies,
        // ordered by kills, and their points add up to 1 + 2 = 3.
        var panel = Board(1, false, Player(5, 0, 1), Player(6, 1, 2), Player(7, 2, 9));
        Assert.Equal([7L], panel.PvpFriendList.Select(p => p.RoleGUID));
        Assert.Equal([6L, 5L], panel.PvpEnemyList.Select(p => p.RoleGUID));
        Assert.Equal((9, 3), (panel.FriendPoint, panel.EnemyPoint));
    }

    [Theory]
    [InlineData(1, "ui 503310")]
    [InlineData(2, "ui 503305")]
    public void A_win_and_a_loss_each_sound_their_own(sbyte result, string sound)
    {
        Board(result, false, Player(1, 0), Player(2, 1));
        Assert.Equal([sound], _f.Events);
    }

    [Fact]
    public void A_win_by_escape_greys_every_right_head_and_ok_leaves_at_once()
    {
        var panel = Board(1, true, Player(1, 0), Player(2, 1));
        // Slots without a player are greyed as well, since only one enemy was sent and all right
        // slots are checked.
        Assert.All(panel.RightPlayers, p => Assert.Equal(Engine.Ui.UiWidget.GreySignal, p.HeadIcon!.GetColor()));
        Assert.NotEqual(Engine.Ui.UiWidget.GreySignal, panel.LeftPlayers[0].HeadIcon!.GetColor());
        ((Engine.Ui.IUiEventHandler)KaTools.FindChild("OkBtn", panel.GetPanelRoot()!, false)!.GameObject.GetComponent<Engine.Ui.UiButton>()!).OnClick();
        // No frame is stepped after the click, so the leave request and the closing must both
        // happen inside the click handler.
        Assert.IsType<RuBattleBase.OpBattleLeave>(Assert.Single(_battle.Operations));
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelPvpResult));
    }

    [Fact]
    public void A_friend_request_dims_the_button_s_sprite()
    {
        var panel = Board(1, false, Player(1, 0), Player(2, 1));
        var slot = panel.RightPlayers[2];
        slot.OnBtnApply();
        // The sprite keeps its colour and drops to about half opacity.
        Assert.Equal(new Engine.Rendering.Color(255, 255, 255, 128), slot.FriendSprite!.GetColor());
        Assert.Equal("Your friend request has been sent", slot.AddFriend!.DisabledReason);
    }

    [Fact]
    public void The_death_panel_counts_whole_seconds_sounds_on_show_and_revive_and_hides_at_the_end()
    {
        var panel = Show<RuUIPanelPVPDead>(RuUIPanelType.UIPanelFightPVPDead, new PK_BC_CharDead { DeadNum = 1 });
        Assert.Equal(["ui 503305"], _f.Events);
        var first = panel.ReliveText;
        _f.StepSeconds(0.5f);
        Assert.Equal(first, panel.ReliveText);
        // The event names entity 1 but carries false, so it neither closes the panel nor plays the
        // revive sound.
        RuDataBattle.SendEvent(new RuBattleBase.EventEntityRelive(1, false));
        _f.Host.Step(2);
        Assert.True(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightPVPDead));
        // Thirty seconds outlast the wait, so the count closes the panel by itself. The sound list
        // still holds only the opening sound.
        _f.StepSeconds(30);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightPVPDead));
        Assert.Equal(["ui 503305"], _f.Events);
    }

    [Fact]
    public void A_revived_hero_hears_it_and_the_death_panel_goes()
    {
        // No death message is passed, so the panel must also open on null. With true in the event,
        // the revive both sounds and closes it.
        Show<RuUIPanelPVPDead>(RuUIPanelType.UIPanelFightPVPDead, null);
        RuDataBattle.SendEvent(new RuBattleBase.EventEntityRelive(1, true));
        _f.Host.Step(2);
        Assert.Equal(["ui 503305", "ui 503307"], _f.Events);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightPVPDead));
    }
}

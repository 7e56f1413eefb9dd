/*
 * Checks the PvP result board's win, tie and escape marks, slot order, friend requests and leave
 * count, plus the wait on the death panel. The constructor registers the hero as guid 1 in a duel
 * and keeps the battle centre, town and friend data, which tests alter or inspect after the panel
 * has acted. Result passes a message through the wire format and Show steps frames until the panel
 * is up. Leaving and friend requests are read from recorded operations, so their number can be
 * checked as well as their kind.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Features.Friend;
using Game.Core.Player;
using Game.Core.Town;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Tests.Ui.Tips;
using Game.Features.Dungeon.Battle.Results;

namespace Game.Tests.Ui.Battle.Modes;

public sealed class PvpResultTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgConstNum.Id]);
    private readonly PanelBattle _battle = new(RuDungeonType.PVP1V1);
    private readonly RuDataBattleCenter _center;
    private readonly RuDataTown _town;
    private readonly RecordingFriend _friend;

    public PvpResultTests()
    {
        _f.Add(new RuDataPlayer { PlayerGUID = 1 });
        _f.Add(new RuDataBattle { Battle = _battle, DungeonType = RuDungeonType.PVP1V1 });
        _center = _f.Add(new RuDataBattleCenter { BattleServerBattleType = RuDungeonType.PVP1V1 });
        _town = _f.Add(new RuDataTown());
        _friend = _f.Add(new RecordingFriend());
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Overrides the operation handler without calling the base, so a friend request is only stored
    /// and nothing further happens with it.
    /// </summary>
    private sealed class RecordingFriend : RuDataFriend
    {
        public List<KaDataOperate> Operations { get; } = new();

        public override void OnOperate(KaDataOperate operate) => Operations.Add(operate);
    }

    private T Show<T>(RuUIPanelType type, object? cmd) where T : Game.Framework.Ui.KaUIPanel
    {
        _f.Game.UIManager.Show((int)type, cmd);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)type));
        return (T)_f.Game.UIManager.GetPanel((int)type)!;
    }

    /// <summary>
    /// Each tuple is guid, camp and kills. The players keep the order given, which lets a test
    /// place the hero anywhere in the list.
    /// </summary>
    private static PK_SC_PvpBattleResult Result(sbyte result, bool escaped, params (long Guid, short Camp, short Kills)[] players)
    {
        var buffer = new Game.Framework.Net.KaByteBuffer(512);
        var sent = new PK_SC_PvpBattleResult(10001)
        {
            BattleResult = result, IsEnemyEscaped = (sbyte)(escaped ? 1 : 0),
            PlayerInfoList = [.. players.Select(p => new PK_SC_PvpBattleResult.PlayerInfo { RoleGUID = p.Guid, Camp = p.Camp, KillNum = p.Kills, Name = "P" + p.Guid, Level = 30 })],
        };
        sent.Serialize(Game.Framework.Net.KaWire.Writer(buffer));
        var msg = new PK_SC_PvpBattleResult();
        msg.Serialize(Game.Framework.Net.KaWire.Reader(buffer));
        return msg;
    }

    [Theory]
    [InlineData(1, false, 0, 0, "win", "left")]
    [InlineData(2, false, 0, 0, "fail", "")]
    [InlineData(2, false, 2, 2, "fail", "right")]
    [InlineData(1, false, 3, 1, "win", "")]
    [InlineData(1, true, 1, 3, "win", "escape")]
    public void The_board_shows_win_or_loss_with_the_tie_and_escape_marks(sbyte result, bool escaped, short own, short enemy, string mark, string prior)
    {
        // With equal kills the mark goes to the winning side: left on a win at 0:0, right on a
        // loss at 2:2. A loss at 0:0 has no mark, nor has 3:1. An escape marks the right side with
        // its own sprite, even at 1:3. The enemy is listed first, so the hero must be found by
        // guid.
        var panel = Show<RuUIPanelPvpResult>(RuUIPanelType.UIPanelPvpResult, Result(result, escaped, (2, 1, enemy), (1, 0, own)));
        Assert.Equal(mark == "win", panel.IsWinShown);
        Assert.Equal(mark == "fail", panel.IsFailShown);
        Assert.Equal(prior == "left", panel.IsLeftPriorShown);
        Assert.Equal(prior is "right" or "escape", panel.IsRightPriorShown);
        if (prior == "escape") Assert.Equal(RuUIPanelPvpResult.EscapeSprite, panel.RightPriorSprite);
        // Anything but a win puts the assister panel among the town's dynamic panels.
        Assert.Equal(result != 1, _town.GetDynamicPanels().Contains((int)RuUIPanelType.UIPanelAssister));
    }

    [Theory]
    [InlineData(RuDungeonType.ArenaOnline, "LPlayersBG1V1", "LPlayersBG3V3", -434f, -270f)]
    [InlineData(RuDungeonType.PVP1V1, "LPlayersBG3V3", "LPlayersBG1V1", -343f, 58f)]
    public void In_the_arena_each_side_fills_its_slots_by_kills_from_the_left_on_the_arenas_own_backgrounds(
        RuDungeonType type, string hidden, string shown, float priorX, float priorY)
    {
        _center.BattleServerBattleType = type;
        // Camp 0 has kills 1, 5, 3 and 0, so the left slots take players 4, 5 and 1, and player 6
        // is left out. The hero gets no preferred place.
        var panel = Show<RuUIPanelPvpResult>(RuUIPanelType.UIPanelPvpResult,
            Result(1, false, (1, 0, 1), (4, 0, 5), (5, 0, 3), (6, 0, 0), (7, 1, 2), (8, 1, 0), (9, 1, 4)));
        Engine.Transform Find(string name) => Game.Framework.KaTools.FindChild(name, panel.GetPanelRoot()!, false)!;
        Assert.Equal((false, true), (Find(hidden).GameObject.ActiveSelf, Find(shown).GameObject.ActiveSelf));
        Assert.Equal(new System.Numerics.Vector3(priorX, priorY, 0), Find("LeftPrior").LocalPosition);
        // The duel case checks only backgrounds and mark position; the slot order below holds for
        // the arena alone.
        if (type != RuDungeonType.ArenaOnline) return;
        Assert.Equal([4L, 5L, 1L], panel.LeftPlayers.Select(p => p.RoleGUID));
        Assert.Equal([9L, 7L, 8L], panel.RightPlayers.Select(p => p.RoleGUID));
        // Totals cover whole sides: 1 + 5 + 3 + 0 = 9 against 2 + 0 + 4 = 6.
        Assert.Equal("9:6", panel.Points);
    }

    [Fact]
    public void In_a_duel_the_enemy_takes_right_slot_two_and_the_hero_left_slot_zero()
    {
        // Player 3 belongs to a third camp. With nine kills he would top any list, yet he gets no
        // slot and adds nothing to the score.
        var panel = Show<RuUIPanelPvpResult>(RuUIPanelType.UIPanelPvpResult, Result(1, false, (2, 1, 0), (1, 0, 1), (3, 2, 9)));
        Assert.Equal([true, false, false], panel.LeftPlayers.Select(p => p.IsShown));
        Assert.Equal([false, false, true], panel.RightPlayers.Select(p => p.IsShown));
        Assert.Equal(2, panel.RightPlayers[2].RoleGUID);
        Assert.Equal("1:0", panel.Points);
        // The hero cannot befriend himself, so his slot has no visible button.
        Assert.False(panel.LeftPlayers[0].AddFriend!.Visible);
    }

    [Fact]
    public void Adding_a_friend_asks_once_and_a_friend_gets_a_toast()
    {
        var panel = Show<RuUIPanelPvpResult>(RuUIPanelType.UIPanelPvpResult, Result(1, false, (2, 1, 0), (1, 0, 1)));
        panel.RightPlayers[2].OnBtnApply();
        Assert.Equal([2L], Assert.IsType<RuDataFriend.OpApplyFriend>(Assert.Single(_friend.Operations)).ApplyGUIDs);
        Assert.False(panel.RightPlayers[2].AddFriend!.IsEnabled);
        _friend.FriendInfos.Add(new PK_SC_FriendInfo.FriendInfoVo { Guid = 2 });
        // Calling the handler directly bypasses the disabled button. Guid 2 is now in the friend
        // list, so the call ends in a toast and the count of requests stays at one.
        panel.RightPlayers[2].OnBtnApply();
        Assert.Single(_friend.Operations);
        Assert.Contains(_f.Tips.Toasts, t => t.Tips == "You are already friends");
    }

    [Fact]
    public void The_twenty_second_count_leaves_once_and_a_panel_without_a_result_leaves_at_once()
    {
        var panel = Show<RuUIPanelPvpResult>(RuUIPanelType.UIPanelPvpResult, Result(1, false, (1, 0, 1)));
        Assert.Equal("Leave (20)", panel.ButtonText);
        _f.StepSeconds(19.5f);
        // Half a second is left and shows as 1, so the count rounds up.
        Assert.Equal("Leave (1)", panel.ButtonText);
        Assert.Empty(_battle.Operations);
        // The total of 22.5 seconds runs past the end of the count, which shows that leaving is
        // requested once and not again.
        _f.StepSeconds(3);
        Assert.IsType<RuBattleBase.OpBattleLeave>(Assert.Single(_battle.Operations));
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelPvpResult));
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelPvpResult, null);
        _f.Host.Step(5);
        // The second operation comes from the panel shown with null, which leaves within five
        // frames instead of counting from 20.
        Assert.Equal(2, _battle.Operations.Count);
    }

    [Theory]
    [InlineData(3, "Back in the fight in 9 s")]
    [InlineData(99, "Back in the fight in 5 s")]
    public void The_death_wait_comes_from_the_death_count_row_or_the_room_default(int deaths, string text)
    {
        // The death count picks the constant row: row 3 gives 9 seconds. Row 99 does not exist, so
        // an error is logged and the wait falls back to 5 seconds.
        var panel = Show<RuUIPanelPVPDead>(RuUIPanelType.UIPanelFightPVPDead, new PK_BC_CharDead { DeadNum = deaths });
        Assert.Equal(text, panel.ReliveText);
        Assert.Equal(deaths == 99, _f.Log.Errors.Any(e => e.Contains("no numeric constant row 99")));
        // A little over one second is sure to cross a whole second, so the text must have changed.
        _f.StepSeconds(1.1f);
        Assert.NotEqual(text, panel.ReliveText);
        RuDataBattle.SendEvent(new RuBattleBase.EventEntityRelive(1, true));
        _f.Host.Step(2);
        Assert.False(_f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightPVPDead));
    }
}

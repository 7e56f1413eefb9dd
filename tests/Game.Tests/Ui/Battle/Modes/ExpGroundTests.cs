/*
 * Drives the experience ground panel through a real UI manager, with a fake battle that records
 * the operations the panel asks for. The constructor registers player, battle and town data, and
 * each test then opens the panel through Open and clicks buttons, sends battle events or steps the
 * clock. Results are read back from the panel's text and cells, the recorded operations, the
 * toasts or the audio mute flags. Time moves only when the fixture steps, so the waits are exact.
 */
using Game.Config;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Net.Records;
using Game.Framework.Audio;
using Game.Scene.Battle;
using Game.Tests.Ui.Tips;
using Game.Features.Dungeon.Battle.Modes;

namespace Game.Tests.Ui.Battle.Modes;

public sealed class ExpGroundTests : IDisposable
{
    private readonly TipsFixture _f = new(tables: [RuCfgConst.Id, RuCfgConstNum.Id, RuCfgLevelUp.Id, RuCfgVip.Id]);
    private readonly PanelBattle _battle = new(RuDungeonType.ExpGround);
    private readonly RuDataPlayer _player;

    public ExpGroundTests()
    {
        _player = _f.Add(new RuDataPlayer { Prof = RuCharJob.Monk, Level = 30 });
        _f.Add(new RuDataBattle { Battle = _battle, DungeonType = RuDungeonType.ExpGround });
        _f.Add(new Game.Core.Town.RuDataPanel());
    }

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Showing is not complete when Show returns, so frames are stepped until the manager reports
    /// the panel as shown; only then is GetPanel relied on to be non-null.
    /// </summary>
    private RuUIPanelFightExpGround Open()
    {
        _f.Game.UIManager.Show((int)RuUIPanelType.UIPanelFightExpGround, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelFightExpGround));
        return (RuUIPanelFightExpGround)_f.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFightExpGround)!;
    }

    /// <summary>
    /// Hours are not wrapped into days: 90000 s is 25:00:00 for the remaining time, which tops out
    /// at 99:59:59, while the fight time stops at 23:59:59. Negative input shows as zero.
    /// </summary>
    [Theory]
    [InlineData(false, 3725, "01:02:05")]
    [InlineData(false, 90000, "25:00:00")]
    [InlineData(false, 400000, "99:59:59")]
    [InlineData(false, -5, "00:00:00")]
    [InlineData(true, 90000, "23:59:59")]
    public void Time_values_show_whole_hours_clamped_to_their_bounds(bool fightTime, long seconds, string text)
    {
        var panel = Open();
        var value = fightTime ? panel.FightTime : panel.RemainTime;
        value.SetValue(seconds);
        Assert.Equal(text, value.Text);
    }

    [Fact]
    public void Switching_a_counting_value_off_folds_the_whole_seconds_in()
    {
        var panel = Open();
        var value = panel.RemainTime;
        value.SetValue(100);
        value.Enable = true;
        // 100 less 7.9 s would be 92.1, but only the 7 whole seconds are taken off when counting
        // stops, leaving 93.
        _f.StepSeconds(7.9f);
        value.Enable = false;
        Assert.Equal(93, value.Value);
        _f.StepSeconds(3);
        Assert.Equal(93, value.Value);
    }

    [Fact]
    public void State_is_asked_every_ten_seconds_and_items_every_minute_while_the_preview_is_open()
    {
        var panel = Open();
        panel.Click("ItemPreviewBtn");
        // The extra half second carries the clock past the 60 s mark: state requests at 10, 20 and
        // so on to 60 make six, and the item request falls due once.
        _f.StepSeconds(60.5f);
        Assert.Equal(6, _battle.Operations.OfType<RuBattleBase.OpRequestExpGroundState>().Count());
        Assert.Single(_battle.Operations.OfType<RuBattleBase.opRequestExpGroundItem>());
        panel.ItemPreview!.Hide();
        // More than a full minute passes with the preview hidden, so a timer still running would
        // have added a second request.
        _f.StepSeconds(61);
        Assert.Single(_battle.Operations.OfType<RuBattleBase.opRequestExpGroundItem>());
    }

    [Fact]
    public void An_item_answer_while_the_preview_is_open_shows_in_its_cells()
    {
        var panel = Open();
        // This answer arrives before the preview opens and must be kept until it does; the later
        // one arrives while it is open and is read after a short step.
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundItem([new RuNetstItemInfo(3001, 12)]));
        panel.Click("ItemPreviewBtn");
        Assert.Equal([(3001, 12)], panel.ItemPreview!.Cells.Select(c => (c.ItemId, c.ItemNum)));

        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundItem([new RuNetstItemInfo(2006, 3), new RuNetstItemInfo(2003, 40)]));
        _f.StepSeconds(0.1f);
        Assert.Equal([(2006, 3), (2003, 40)], panel.ItemPreview.Cells.Select(c => (c.ItemId, c.ItemNum)));
    }

    [Fact]
    public void A_second_toggle_within_three_seconds_shows_a_tip_and_sends_nothing()
    {
        var panel = Open();
        // The state starts as closed, so the first click asks to open. The second comes one second
        // later, inside the three-second limit, and yields only the toast.
        RuDataBattle.SendEvent(new RuBattleBase.EventUpdateExpGroundTimeState(600, false, 0));
        panel.Click("OCTimeBtn");
        _f.StepSeconds(1);
        panel.Click("OCTimeBtn");
        Assert.True(Assert.Single(_battle.Operations.OfType<RuBattleBase.OpOpenCloseExpTime>()).OpenOrClose);
        Assert.Contains(_f.Tips.Toasts, t => t.Tips == "Please wait a moment before switching again");
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(51, false)]
    public void Diamonds_and_bound_diamonds_together_pay_exactly_the_cost(int cost, bool opens)
    {
        _player.Diamond = 30;
        _player.BindDiamond = 20;
        _player.VipLevel = 5;
        _player.SetGameModuleState(RuGameModule.VIP, RuDataPlayer.GameModuleOpenState.Open);
        var panel = Open();
        Assert.Equal(50, panel.GetBuyTimeCost(out var remain));
        Assert.True(remain >= 1);
        // The price stays 50 in both rows. The 51 row instead lowers the purse to 29 + 20 = 49,
        // one short, so the dialog must stay shut.
        if (cost > 50) _player.Diamond = 29;
        panel.Click("BuyTimeBtn");
        Assert.Equal(opens, panel.IsBuyDialogShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_ambience_and_sound_are_silent_while_shown_and_restored_on_hide_or_destroy(bool hide)
    {
        // Music is switched off by the player beforehand, which tells restoring the earlier state
        // apart from simply unmuting every layer: music must still be muted after the panel goes.
        KaPlayerSetting.SetBool(RuStaticData.EnableMusicKey, false);
        var audio = _f.Game.AudioManager;
        audio.Start();
        Open();
        Assert.Equal([true, true, false, true], Layers(audio));
        if (hide) _f.Game.UIManager.Hide((int)RuUIPanelType.UIPanelFightExpGround);
        else _f.Game.UIManager.DestroyPanel((int)RuUIPanelType.UIPanelFightExpGround);
        _f.Host.Step(2);
        Assert.Equal([true, false, false, false], Layers(audio));
    }

    /// <summary>
    /// The order is music, ambience, UI, sound; the expected arrays above depend on it.
    /// </summary>
    private static bool[] Layers(KaAudioManager audio) =>
        [audio.IsMute(KaAudioLayer.Music), audio.IsMute(KaAudioLayer.Ambient), audio.IsMute(KaAudioLayer.UI), audio.IsMute(KaAudioLayer.Sound)];
}

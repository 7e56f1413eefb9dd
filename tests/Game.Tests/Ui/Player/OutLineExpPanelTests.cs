/*
 * Checks the page that shows and claims offline earnings. The constructor fills a sample hero and
 * sample earnings, and registers a bag and an award store that are replaced by small recording
 * versions. Tests change those objects, open the page through Show and read its texts, or call its
 * claim handler and look at the number of claims, the toasts and the question box.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Ui;
using Game.Framework;
using Game.Tests.Ui.Tips;
using Game.Ui.Demos;

namespace Game.Tests.Ui.Player;

public sealed class OutLineExpPanelTests : IDisposable
{
    /// <summary>
    /// Stands in for the award data and counts claim requests without passing them on, so the
    /// earnings stay as they were and one test can claim repeatedly.
    /// </summary>
    private sealed class RecordingAward : RuDataAward
    {
        public int Claims;
        public override void OnOperate(KaDataOperate operate)
        {
            if (operate is OpGetOutLineReward) Claims++;
        }
    }

    /// <summary>
    /// Reports the same free space for every kind of bag, so a test can make the bag full by
    /// setting Free to 0.
    /// </summary>
    private sealed class SizedBag : RuDataBag
    {
        public int Free = 10;
        public override int RestEquipBagNum(RuBagFullType type) => Free;
    }

    private const int Panel = (int)RuUIPanelType.UIPanelOutLineExp;
    private readonly TipsFixture _f = new(true, [RuCfgItem.Id, RuCfgLevelUp.Id, RuCfgPeakLevelUp.Id, RuCfgOffLineRevenue.Id, RuCfgConst.Id]);
    private readonly RuDataPlayer _player;
    private readonly RecordingAward _award;
    private readonly SizedBag _bag;

    public OutLineExpPanelTests()
    {
        _player = _f.Add(new RuDataPlayer());
        _bag = _f.Add(new SizedBag());
        _award = _f.Add(new RecordingAward());
        RuUIDemoSkill.FillHero(_player);
        RuUIDemoOfflineExp.Fill(_award);
    }

    public void Dispose() => _f.Dispose();

    private RuUIPanelOutLineExp Show()
    {
        _f.Game.UIManager.Show(Panel, null);
        _f.StepUntil(() => _f.Game.UIManager.IsShow(Panel));
        return (RuUIPanelOutLineExp)_f.Game.UIManager.GetPanel(Panel)!;
    }

    [Fact]
    public void Escape_closes_the_page()
    {
        Show();
        _f.PressKey(Engine.Input.KeyCode.Escape);
        Assert.False(_f.Game.UIManager.IsShow(Panel));
    }

    /// <summary>
    /// Hours are not cut at a day: 25 * 60 = 1500 minutes reads 25 h, not 1 h. The hour part
    /// appears from 60 minutes on, so 59 stays in minutes.
    /// </summary>
    [Theory]
    [InlineData(59, "59 min")]
    [InlineData(60, "1 h 0 min")]
    [InlineData(25 * 60, "25 h 0 min")]
    public void Time_left_counts_whole_days_as_hours(int minutes, string text)
    {
        Show();
        Assert.Equal(text, RuUIPanelOutLineExp.TimeText(TimeSpan.FromMinutes(minutes)));
    }

    [Theory]
    [InlineData(500, 3, "Level 500 (peak 3)")]
    [InlineData(500, 0, "Level 500")]
    [InlineData(499, 3, "Level 499")]
    public void The_peak_line_shows_only_at_level_500_with_a_peak(int level, int peak, string text)
    {
        _player.Level = level;
        _player.PeakLevel = peak;
        Assert.Equal(text, Show().LevelText);
    }

    [Fact]
    public void The_panel_shows_the_waiting_numbers_and_at_most_eight_items()
    {
        // Seven rows are added to those of the sample to reach the limit of eight shown items.
        for (int i = 0; i < 7; i++) _award.OutLineRewardList.Add(new() { ItemId = 2001, ItemNum = 1 });
        _player.Exp = 123456;
        var panel = Show();
        Assert.Equal("Time left: 25 h 10 min", panel.TimeLeftText);
        Assert.Equal("Time used: 59 min", panel.TimeUsedText);
        Assert.Equal("Experience waiting: 9735", panel.WaitingText);
        // Just the start is compared, since the part after the slash depends on the level tables;
        // 123456 / 1000 rounds to 123.5.
        Assert.StartsWith("Experience 123.5k/", panel.ExpText);
        Assert.Equal(8, panel.ShownItems);
    }

    [Fact]
    public void A_claim_is_sent_once_the_day_the_bag_and_the_earnings_allow()
    {
        var panel = Show();
        panel.OnClickGetReward();
        Assert.Equal(1, _award.Claims);

        // A hero created today is refused with a toast, which is read after a host step.
        _award.CreatHeroTime = KaTime.ServerToday;
        panel.OnClickGetReward();
        _f.Host.Step();
        Assert.Contains(_f.Tips.Toasts, t => t.Tips == "Offline experience can be claimed from the day after the hero was created.");

        // Creation is moved back a day so that the date check passes and the full bag is what
        // stops the claim. The count still at 1 covers both refusals.
        _award.CreatHeroTime = KaTime.ServerToday.AddDays(-1);
        _bag.Free = 0;
        panel.OnClickGetReward();
        _f.Host.Step();
        Assert.True(_f.Tips.IsAskShown);
        Assert.Equal(1, _award.Claims);
    }

    [Fact]
    public void Nothing_to_claim_disables_the_button_and_sends_nothing()
    {
        _award.OutLineRewardList.Clear();
        _award.CanGetOutLineExp = 0;
        var panel = Show();
        Assert.False(panel.IsClaimEnabled);
        // Calls the handler directly, past the disabled button, so the handler itself has to
        // refuse.
        panel.OnClickGetReward();
        Assert.Equal(0, _award.Claims);
    }
}

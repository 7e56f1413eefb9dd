/*
 * Checks the lottery panel's static helpers, the countdown text and the cell positions, without
 * opening a panel, and then the state of the panel just after it opens. Only the last test needs
 * the lottery data and the UI manager; it hands the panel ModelDouble views in place of real
 * models. The ShopWorld is disposed after each test.
 */
using Engine.Animation;
using Game.Config;
using Game.Features.Shop;
using Game.Scene.Preview;
using Game.Ui;

namespace Game.Tests.Shop;

/// <summary>The lottery panel from its packaged asset, with model views that finish their clip when told.</summary>
[Collection(Game.Tests.Net.NetGuidCollection.Name)]
public sealed class LotteryPanelTests : IDisposable
{
    private readonly ShopWorld _w = new([RuCfgLottery.Id], []);

    public void Dispose() => _w.Dispose();

    private sealed class ModelDouble : IRuModelClipView
    {
        /// <summary>
        /// Holds the last clip asked for, which counts as playing until the value changes, so a
        /// test can end it at will.
        /// </summary>
        public string Playing = "";
        public bool Prepare() => true;
        public void PlayAnim(string name, float speed, float fadeLength, PlayMode mode, bool isResetNormalizedTime) => Playing = name;
        public bool IsPlaying(string name) => Playing == name;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_countdown_takes_the_hour_the_minute_or_the_last_minute_form(int row, bool lastMinute)
    {
        // TimeSpan values cannot stand in an attribute, so the case passes an index. 59 min 59 s
        // drops the hour, and 30 s gives the bare number 30.
        var spans = new[] { new TimeSpan(1, 0, 5), new TimeSpan(0, 59, 59), new TimeSpan(0, 0, 30) };
        var (text, last) = RuUIPanelLottery.Countdown(spans[row]);
        var expected = row switch
        {
            0 => RuUITools.GetLanguage("UILottery_TimeShow", "[ffe400]1 h 0 min 5 s[-]"),
            1 => RuUITools.GetLanguage("UILottery_TimeShow", "[ffe400]59 min 59 s[-]"),
            _ => RuUITools.GetLanguage("UILottery_OneMinute", 30),
        };
        Assert.Equal((expected, lastMinute), (text, last));
    }

    /// <summary>
    /// Cells 0 and 4 end the upper row, 560 apart; 5 and 9 end the lower one, 160 below.
    /// </summary>
    [Theory]
    [InlineData(0, -280, 118)]
    [InlineData(4, 280, 118)]
    [InlineData(5, -280, -42)]
    [InlineData(9, 280, -42)]
    public void Ten_awards_stand_in_two_rows_of_five(int k, int x, int y) =>
        Assert.Equal(new System.Numerics.Vector3(x, y, 0), RuUIPanelLottery.CellPosition(k));

    [Fact]
    public void The_panel_opens_on_its_first_view()
    {
        _w.F.Add(new RuDataLottery());
        _w.F.Game.UIManager.Show((int)RuUIPanelType.UIPanelLottery, null);
        _w.F.StepUntil(() => _w.F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelLottery));
        var panel = (RuUIPanelLottery)_w.F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelLottery)!;
        panel.UseModelViews(new ModelDouble(), new ModelDouble());
        Assert.Equal(-1, panel.CurMoneyType);
        Assert.False(panel.ShowPlaying);
    }
}

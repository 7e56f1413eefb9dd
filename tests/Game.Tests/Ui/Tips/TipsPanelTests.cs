using Game.Ui;
using Game.Ui.Tips;

namespace Game.Tests.Ui.Tips;

public sealed class TipsPanelTests : IDisposable
{
    private readonly TipsFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void ToastsAskedInOneFrameStartHalfASecondApartAndEachGoesTwoSecondsAfterItStarted()
    {
        RuUITools.ShowHintTips("a");
        RuUITools.ShowHintTips("b");
        RuUITools.ShowHintTips("c");
        var started = new float?[3];
        var gone = new float?[3];
        for (var frame = 1; frame <= 200; frame++)
        {
            _f.Host.Step();
            var now = frame * _f.Delta;
            var toasts = _f.Tips.Toasts;
            string[] names = ["a", "b", "c"];
            for (var i = 0; i < 3; i++)
            {
                var at = toasts.ToList().FindIndex(t => t.Tips == names[i]);
                if (at >= 0 && toasts[at].Started) started[i] ??= now;
                if (at < 0 && started[i] is not null) gone[i] ??= now;
            }
        }
        Assert.Equal(_f.Delta, started[0]!.Value, 3);
        Assert.InRange(started[1]!.Value - started[0]!.Value, 0.5f, 0.5f + 2 * _f.Delta);
        Assert.InRange(started[2]!.Value - started[1]!.Value, 0.5f, 0.5f + 2 * _f.Delta);
        for (var i = 0; i < 3; i++) Assert.InRange(gone[i]!.Value - started[i]!.Value, 2.0f, 2.0f + 2 * _f.Delta);
    }

    [Fact]
    public void SevenIdenticalToastsGiveSix()
    {
        for (var i = 0; i < 7; i++) RuUITools.ShowHintTips("same");
        RuUITools.ShowHintTips("other");
        Assert.Equal(6, _f.Tips.Toasts.Count(t => t.Tips == "same"));
        Assert.Equal(7, _f.Tips.Toasts.Count);
    }

    [Fact]
    public void ARiseCountsUpByOneAndShowsTheFinalValueBeforeItHides()
    {
        RuUITools.ShowFightPower(1000, 1010);
        var shown = new List<string> { _f.Tips.FightPowerText };
        var finalAt = 0f;
        var hiddenAt = 0f;
        for (var frame = 1; frame <= 90 && hiddenAt == 0f; frame++)
        {
            _f.Host.Step();
            if (!_f.Tips.IsFightPowerShown) hiddenAt = frame * _f.Delta;
            else if (shown[^1] != _f.Tips.FightPowerText) shown.Add(_f.Tips.FightPowerText);
            if (finalAt == 0f && _f.Tips.FightPowerText == "1010") finalAt = frame * _f.Delta;
        }
        Assert.Equal(Enumerable.Range(1000, 11).Select(n => n.ToString()), shown);
        Assert.InRange(finalAt, 0f, 1.8f);
        Assert.InRange(hiddenAt, 2.0f, 2.0f + 2 * _f.Delta);
        Assert.Equal("ui_dazhanli_shang", _f.Tips.FightPowerSprite);
    }

    [Fact]
    public void AFallUsesTheFallingSpriteAndTheDownEffect()
    {
        RuUITools.ShowFightPower(1000, 990);
        Assert.Equal("ui_dazhanli_xia", _f.Tips.FightPowerSprite);
        var root = _f.Tips.GetPanelRoot()!;
        Assert.False(Game.Framework.KaTools.FindChild("UIFightPower_effect_UP", root, false)!.GameObject.ActiveSelf);
        Assert.True(Game.Framework.KaTools.FindChild("UIFightPower_effect_Down", root, false)!.GameObject.ActiveSelf);
    }
}

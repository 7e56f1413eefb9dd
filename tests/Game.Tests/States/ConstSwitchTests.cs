using Engine.Application;
using Game.Config;
using Game.Platform;
using Game.States;
using Game.Tests.Ui.Tips;

namespace Game.Tests.States;

/// <summary>Start-up switches read from the constant table, each case with that constant set in a copy of it.</summary>
public sealed class ConstSwitchTests
{
    private static TipsFixture WithConstant(RuConstsType constant, int value)
    {
        var path = Path.Combine(ContentLocator.FindContentFolder(), "Config", "Const.txt");
        var lines = File.ReadAllLines(path).Select(l => l.Split('\t')[0] == ((int)constant).ToString() ? $"{(int)constant}\t{value}" : l);
        return new TipsFixture(true, [RuCfgConst.Id], [("Config/Const.txt", string.Join('\n', lines) + "\n")]);
    }

    /// <summary>A store-checking build switches the newbie guide off for the run; any other value leaves the guide as it was.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void The_notice_switches_the_guide_off_only_when_the_vip_flag_is_0(int flag, bool guide)
    {
        using var f = WithConstant(RuConstsType.ShowVipFlag, flag);
        f.Game.Behaviour.IsShowGuide = true;
        new RuFsmStateNotice().Enter();
        Assert.Equal(guide, f.Game.Behaviour.IsShowGuide);
        Assert.Equal(!guide, f.Log.Has("Close guide on checking app."));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Analytics_are_on_only_when_their_constant_is_1(int value, bool on)
    {
        using var f = WithConstant(RuConstsType.EnableTrackiongIO, value);
        Assert.Equal(on, PlatformSDK.IsEnableTrackingIO());
    }
}

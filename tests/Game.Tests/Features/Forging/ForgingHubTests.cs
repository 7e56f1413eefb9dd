using Game.Config;
using Game.Core.Bag;
using Game.Tests.Ui.Main;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Features.Forging;

/// <summary>The hub's forge button over the packaged reel table: its point follows the bag's reels.</summary>
public sealed class ForgingHubTests : IDisposable
{
    private readonly MainFixture _m = new(tables: [RuCfgReel.Id, RuCfgItem.Id]);
    private readonly RuDataBag _bag;

    public ForgingHubTests()
    {
        _bag = _m.F.Add(new RuDataBag());
        _m.SetAll(State.Open);
    }

    public void Dispose() => _m.Dispose();

    // Either event of the bag brings the point of a reel item now held (6001 starts a chain), on the button and on the menu.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reel_item_to_learn_lights_the_forge_button(bool learnEvent)
    {
        var main = _m.Show();
        Assert.False(main.ModuleButton("BtnForging")!.IsActiveMark);

        _bag.CurRoleReels.Add(6001);
        _bag.SendDataEvent(learnEvent ? new RuDataBag.EventLearnReelSuccess() : new RuDataBag.EventRefreshForgingMark());
        Assert.True(main.ModuleButton("BtnForging")!.IsActiveMark);
        Assert.True(main.IsMenuMarkShown);
    }
}

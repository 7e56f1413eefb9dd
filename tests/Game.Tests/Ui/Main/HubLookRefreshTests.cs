/*
 * Drives the hub's look pass by raising EventLuckyDiamond on the player module. The test runner
 * builds a new instance for each case, so the constructor gives each one its own hub with every
 * module open, and Dispose takes it down. A test shows the hub, changes a module state or player
 * field, and then calls LookPass, because the pass works from the state it finds at that moment.
 */
using Game.Config;
using Game.Core.Player;
using Game.Features.Mail;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Ui.Main;

/// <summary>
/// The unlock looks refreshed alone, as the lucky-diamond event asks after the hub was shown: what the look pass itself
/// must settle without the red-point pass that a show runs after it.
/// </summary>
public sealed class HubLookRefreshTests : IDisposable
{
    private readonly MainFixture _m = new();
    private readonly RuDataEmail _mail;

    public HubLookRefreshTests()
    {
        _mail = _m.F.Add(new RuDataEmail());
        _m.SetAll(State.Open);
    }

    public void Dispose() => _m.Dispose();

    /// <summary>
    /// Goes through the event the hub listens to, so the hub must be shown first: a hidden hub does
    /// not hear it.
    /// </summary>
    private void LookPass() => _m.Player.SendDataEvent(new RuDataPlayer.EventLuckyDiamond());

    [Theory]
    [InlineData(State.PreOpen)]
    [InlineData(State.TownOpen)]
    public void A_module_locked_again_puts_out_its_lit_point(State state)
    {
        _mail.MailCache.Add(new RuDataEmail.MailInfo()); // unread
        var main = _m.Show();
        Assert.True(main.ModuleButton("BtnMail")!.IsActiveMark);

        // The mail stays unread, so the lock alone has to put the point out.
        _m.Player.SetGameModuleState(RuGameModule.Email, state);
        LookPass();

        Assert.True(main.ModuleButton("BtnMail")!.IsLock);
        Assert.False(main.ModuleButton("BtnMail")!.IsActiveMark);
    }

    [Theory]
    [InlineData("BtnExp", RuGameModule.ExpGetBack, RuGameModule.ExpOffline)]
    [InlineData("BtnSocial", RuGameModule.Friend, RuGameModule.Alliance)]
    public void A_group_whose_members_all_close_goes_with_them(string group, RuGameModule first, RuGameModule second)
    {
        _m.Show();
        Assert.True(_m.Node(group).GameObject.ActiveSelf);
        // Both members must close, since one active member is enough to keep the group in sight.
        _m.Player.SetGameModuleState(first, State.Close);
        _m.Player.SetGameModuleState(second, State.Close);
        LookPass();
        Assert.False(_m.Node(group).GameObject.ActiveSelf);
    }

    [Fact]
    public void The_turntable_goes_once_the_lucky_diamond_is_done_and_its_point_follows_its_first_entry()
    {
        var main = _m.Show();
        var turntable = main.ModuleButton("BtnTurntable")!;
        Assert.True(turntable.IsActive);
        _m.Player.TurntableFirstEnter = true;
        LookPass();
        Assert.True(turntable.IsActiveMark);

        _m.Player.LuckyDiamondId = 99;
        LookPass();
        Assert.False(turntable.IsActive);
    }

    // The rows lay their buttons out again at their next update: a closed module's button leaves no gap behind.
    [Theory]
    [InlineData(RuGameModule.Shop, "BtnAuction")]
    [InlineData(RuGameModule.Ranklist, "BtnActivity")]
    [InlineData(RuGameModule.Bag, "BtnSkill")]
    public void A_row_lays_itself_out_again_when_a_module_closes(RuGameModule module, string next)
    {
        _m.Show();
        // Lets the row settle before its position is read; otherwise the first layout alone could
        // make the two positions differ.
        _m.F.Host.Step(2);
        var before = _m.Node(next).LocalPosition;

        _m.Player.SetGameModuleState(module, State.Close);
        LookPass();
        _m.F.Host.Step(2);

        Assert.NotEqual(before, _m.Node(next).LocalPosition);
    }
}

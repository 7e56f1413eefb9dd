/*
 * Opens the main screen with every module open, then sets the alliance's two red-point flags by
 * hand and raises its list events to see whether the friend button's mark follows.
 */
using Game.Features.Alliance;
using Game.Features.Friend;
using Game.Tests.Ui.Main;
using State = Game.Core.Player.RuDataPlayer.GameModuleOpenState;

namespace Game.Tests.Features.Alliance;

/// <summary>The friend button's point for news in the alliance's vote lists.</summary>
public sealed class AllianceHubTests : IDisposable
{
    private readonly MainFixture _m = new();
    private readonly RuDataAlliance _alliance;

    public AllianceHubTests()
    {
        _m.F.Add(new RuDataFriend());
        _alliance = _m.F.Add(new RuDataAlliance());
        _m.SetAll(State.Open);
    }

    public void Dispose() => _m.Dispose();

    /// <summary>
    /// Each case sets one list's flag but raises the other list's event, so the button has to look
    /// at both flags whichever event arrives.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void Either_vote_list_s_news_lights_the_friend_button_and_neither_leaves_it_dark(bool addNew, bool delete, bool viaDelete)
    {
        var main = _m.Show();
        var friend = main.ModuleButton("BtnFriend")!;
        Assert.False(friend.IsActiveMark);
        _alliance._showRedPointAddNew = addNew;
        _alliance._showRedPointDel = delete;
        _alliance.SendDataEvent(viaDelete ? new RuDataAlliance.EventDelListInfo() : new RuDataAlliance.EventAddNewListInfo());
        Assert.True(friend.IsActiveMark);

        // The mark is not expected to go out until an event makes the button read the cleared
        // flags again.
        _alliance._showRedPointAddNew = _alliance._showRedPointDel = false;
        _alliance.SendDataEvent(viaDelete ? new RuDataAlliance.EventAddNewListInfo() : new RuDataAlliance.EventDelListInfo());
        Assert.False(friend.IsActiveMark);
    }
}

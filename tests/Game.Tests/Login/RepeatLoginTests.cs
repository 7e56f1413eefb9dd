using Game.Core.Login.Messages;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;
using Game.Core.Login;

namespace Game.Tests.Login;

public sealed class RepeatLoginTests : IDisposable
{
    private readonly TipsFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Fact]
    public void Another_sign_in_of_the_account_shows_a_notice_that_waits_for_the_player()
    {
        var login = _f.Add(new RuDataLogin());
        login.OnDataReceive(ReplyOf<PK_SC_RepeatLogin>(10001, _ => { }));
        _f.StepSeconds(10);
        Assert.True(_f.Tips.IsAskShown);
        var ask = Game.Framework.KaTools.FindChild("AskInfo", _f.Tips.GetPanelRoot(), false)!.GameObject.GetComponent<Engine.Ui.UiLabel>()!;
        Assert.Contains("This account has just signed in somewhere else.", ask.Text);
    }
}

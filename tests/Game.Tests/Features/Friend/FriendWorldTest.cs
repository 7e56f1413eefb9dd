using Game.Core.Player;
using Game.Features.Friend;
using Game.Tests.Core.Player;
using Game.Tests.Features.Mail;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Friend;

/// <summary>
/// What the friend and alliance windows' tests stand on: the tips fixture with the given tables, the hero, a friend
/// module and the loopback logic server.
/// </summary>
public abstract class FriendWorldTest : IDisposable
{
    protected readonly MailModuleTests.ShownPanels _ui = new();
    protected readonly TipsFixture _f;
    protected readonly LogicGate _gate;
    protected readonly RuDataPlayer _player;
    protected readonly RuDataFriend _friends;

    protected FriendWorldTest(int[] tables, RuDataPlayer hero, (string, string)[]? files = null)
    {
        _f = new TipsFixture(tables: tables, files: files, ui: () => _ui);
        _player = _f.Add(hero);
        _friends = _f.Add(new RuDataFriend());
        _gate = new LogicGate(_f.Game.NetManager);
    }

    public void Dispose()
    {
        _gate.Dispose();
        _f.Dispose();
    }
}

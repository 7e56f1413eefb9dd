/*
 * Builds the game state that the PvP panel tests share: a fixture with small tables, a player, a
 * team and a battle centre. The constructor loads the tables, adds the data objects, starts
 * recording requests and sets the clock to 21:00; Open then hands the player's PvP info to the
 * battle centre and shows the panel. Server time is set through a static call, so a test that
 * wants another hour must call At after building the world, or the constructor overwrites it.
 */
using Game.Config;
using Game.Features.Dungeon;
using Game.Core.Player;
using Game.Features.Pvp;
using Game.Features.Team;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Ui.Tips;

namespace Game.Tests.Features.Pvp;

/// <summary>
/// The PvP panel's world: small mode and opening-time tables, the packaged reward tables, a level-30 monk, a team and
/// a battle centre whose requests are written down, on a Wednesday of May 2026.
/// </summary>
public sealed class PvpWorld : IDisposable
{
    public const int SingleMode = 22, FrozenMode = 23, ShutMode = 24;

    /// <summary>
    /// The rows are out of the expected order on purpose of the sorting test: 700 has open 0, and
    /// 801 has maintype 1 and is not listed by this panel.
    /// </summary>
    private const string Modes =
        "id\ttype\tname\tmaintype\tinfo\topen\treadyTime\tmateTime\tchallengeNum\tfighterNum\trandom\trandomItemId\tspacedTime\tpvpIcon\r\n" +
        "700\t24\tShut\t0\tNot yet.\t0\t3\t30\t5\t4\t0_0_0\t\t0\tpvp_1v1\r\n" +
        "801\t21\tElsewhere\t1\tListed by the arena.\t1\t3\t30\t5\t2\t0_0_0\t\t0\tpvp_arena\r\n" +
        "802\t22\tSingle\t0\tOne against one.\t1\t3\t60\t5\t4\t1_1_100\t\t0\tpvp_1v1\r\n" +
        "803\t23\tFrozen\t0\tOn the ice.\t1\t3\t60\t5\t4\t1_1_0\t\t0\tpvp_frozen\r\n";

    /// <summary>
    /// Types 22 and 23 share the same hours, and type 24 has none. The fixed date is a Wednesday,
    /// day 3, which the openDay value names.
    /// </summary>
    private const string Hours =
        "id\tname\ttype\tprepareType\ttime\topenDay\r\n" +
        "1\tSingle\t22\t0\t20:00:00_22:00:00\t1_3\r\n" +
        "2\tFrozen evening\t23\t0\t20:00:00_22:00:00\t1_3\r\n";

    public PvpWorld((string Path, string Text)[]? files = null, Func<KaUIManager>? ui = null)
    {
        // A test's files come after the world's own, so the same path can be given again to
        // replace a table, as PvpTeamMatchTests does with the mode table.
        F = new TipsFixture(true, [RuCfgPVPMap.Id, RuCfgActivityTime.Id, RuCfgGameModule.Id, RuCfgConst.Id, RuCfgPvpReward.Id, RuCfgTargetGiftBag.Id, RuCfgItem.Id],
            [("Config/PVPMap.txt", Modes), ("Config/ActivityTime.txt", Hours), .. files ?? []], ui);
        // Opening hours are local times while At works in UTC; fixing the zone makes the two agree
        // on any machine.
        F.Host.World.Clock.LocalZone = TimeZoneInfo.Utc;
        Player = F.Add(new RuDataPlayer { PlayerGUID = 1, Level = 30, Prof = RuCharJob.Monk });
        Team = F.Add(new RuDataTeam());
        Center = F.Add(new RuDataBattleCenter());
        // Requests are written down and get no answer, so a test that needs a reply has to pass it
        // to Center itself.
        F.Game.NetManager.OfflineReply = msg =>
        {
            Sent.Add(msg);
            return null;
        };
        At(21, 0);
    }

    public TipsFixture F { get; }
    public RuDataPlayer Player { get; }
    public RuDataTeam Team { get; }
    public RuDataBattleCenter Center { get; }
    public List<KaNetPacket> Sent { get; } = new();
    /// <summary>
    /// Evaluated anew on each reading, so it includes requests sent since the last look.
    /// </summary>
    public IEnumerable<int> Matched => Sent.OfType<PK_CS_PvpMatch>().Select(m => (int)m.BattleType);
    public IEnumerable<string> Toasts => F.Tips.Toasts.Select(t => t.Tips);

    public void Dispose() => F.Dispose();

    public static void At(int hour, int minute, int second = 0) =>
        KaTime.SetServerTime(new DateTimeOffset(2026, 5, 6, hour, minute, second, TimeSpan.Zero).ToUnixTimeSeconds());

    public RuUIPanelPvp Open(int singleUsed = 0, RuDataBattleCenter.PvpInfo? info = null)
    {
        info ??= new RuDataBattleCenter.PvpInfo { Rank = 5, AllPkNum = 3, WinPkNum = 2 };
        // The info given here is to stand as current, without a sync from the server.
        info.IsNeedSync = false;
        // Replaces any item list already in the info; tries used are set through singleUsed.
        info.PvpItemInfoList = [new() { MapType = (RuDungeonType)SingleMode, UsedTimes = (short)singleUsed }];
        Center.OnOperate(new RuDataBattleCenter.OpChangePvpInfo { PvpItemInfo = info });
        F.Game.UIManager.Show((int)RuUIPanelType.UIPanelPvp, null);
        // Showing takes some steps to finish, and the panel is fetched after that.
        F.StepUntil(() => F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelPvp));
        return (RuUIPanelPvp)F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelPvp)!;
    }
}

/*
 * Sets up an achievement module with its player and town over hand-written tables, and feeds it
 * packets as if a server had sent them. The static body builders write packet bytes in the order
 * the packet classes read them, and the Receive methods parse those bytes and pass the packet
 * straight to Module.OnDataReceive. Player and module events land in one shared Events list by
 * type name, in the order raised, while the gate sits on the fixture's net manager to catch
 * outgoing traffic.
 */
using Game.Config;
using Game.Features.Achievement;
using Game.Core.Player;
using Game.Core.Town;
using Game.Tests.Core.Player;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Achievement;

/// <summary>
/// The achievement module over small tables: ordinary achievements 1-5 (row 4 written before row 2, both ranked 1),
/// level-progress steps 301, 302 (kind 3) and 401 (kind 4), points rows 1-3 at 100, 200 and 300 points (row 3 without
/// rewards) and box 203, titles 7 (owned at 10), 12 (time-limited, owned at 1) and 13; a gate records what is sent.
/// </summary>
public sealed class AchievementWorld : IDisposable
{
    public const string Achievements = "id\tspecies\tkinds\trankingOrder\tname\r\n"
        + "1\t1\t0\t3\tOne\r\n4\t1\t2\t1\tFour\r\n2\t1\t0\t1\tTwo\r\n3\t1\t1\t2\tThree\r\n5\t1\t0\t5\tFive\r\n"
        + "301\t2\t3\t1\tStep A\r\n302\t2\t3\t2\tStep B\r\n401\t2\t4\t1\tStep C\r\n";
    public const string Points = "id\taccumulatedPoints\taccumulatedPointsKinds\trewardList\r\n"
        + "1\t100\t1\t2001_1_0_0\r\n2\t200\t1\t2001_1_0_0\r\n3\t300\t1\t\r\n203\t0\t2\t2001_1_0_0\r\n";
    /// <summary>
    /// The number after the underscore in activateItem is the progress at which a title counts as
    /// owned: 0_10 asks 10 of title 7, 0_1 asks 1 of title 12.
    /// </summary>
    public const string Titles = "id\tkinds\ttype\tname\tactivateItem\r\n7\t0\t0\tSeven\t0_10\r\n12\t0\t1\tTwelve\t0_1\r\n13\t1\t0\tThirteen\t0_5\r\n";

    /// <summary>
    /// Initialised before the constructor body runs, so the modules can be added to it there.
    /// </summary>
    public TipsFixture F { get; } = new(true, [RuCfgAchievement.Id, RuCfgAchievementPoints.Id, RuCfgTitle.Id, RuCfgGameModule.Id],
        [("Config/Achievement.txt", Achievements), ("Config/AchievementPoints.txt", Points), ("Config/Title.txt", Titles)]);
    public RuDataAchievement Module { get; }
    public RuDataTown Town { get; }
    public LogicGate Gate { get; }
    public List<string> Events { get; } = [];

    public AchievementWorld()
    {
        F.Add(new RuDataPlayer()).AddListener(e => Events.Add(e.GetType().Name));
        Town = F.Add(new RuDataTown());
        Module = F.Add(new RuDataAchievement());
        Module.AddListener(e => Events.Add(e.GetType().Name));
        Gate = new LogicGate(F.Game.NetManager);
    }

    public void Dispose()
    {
        // Released in reverse order of creation, because the gate was built on the net manager
        // that belongs to the fixture.
        Gate.Dispose();
        F.Dispose();
    }

    public static byte[] AchievementBody(sbyte type, int points, int[] overview, params (int Id, int State, int Progress)[] list) => Body(b =>
    {
        b.WriteShort(10001); b.WriteSbyte(type); b.WriteInt(points);
        // The packet has exactly five overview slots with no count before them, so a short array
        // is padded with zeros and a long one cut: [301, 302] is written as 301, 302, 0, 0, 0.
        for (var i = 0; i < 5; i++) b.WriteShort((short)(i < overview.Length ? overview[i] : 0));
        b.WriteInt(list.Length);
        // Ids must fit a short and states a signed byte, since the casts narrow them.
        foreach (var (id, state, progress) in list) { b.WriteShort((short)id); b.WriteSbyte((sbyte)state); b.WriteInt(progress); }
    });

    public static byte[] PointBody(sbyte type, params int[] ids) => Body(b =>
    {
        b.WriteShort(10001); b.WriteSbyte(type); b.WriteInt(ids.Length);
        foreach (int id in ids) b.WriteInt(id);
    });

    public static byte[] TitleBody(sbyte type, int shown, params (int Id, int Progress, int End)[] titles) => Body(b =>
    {
        b.WriteShort(10001); b.WriteSbyte(type); b.WriteShort((short)shown); b.WriteInt(titles.Length);
        foreach (var (id, progress, end) in titles) { b.WriteShort((short)id); b.WriteInt(progress); b.WriteInt(end); }
    });

    public void ReceiveAchievements(sbyte type, int points, int[] overview, params (int Id, int State, int Progress)[] list) =>
        Module.OnDataReceive(Read<PK_SC_AchievementInfo>(AchievementBody(type, points, overview, list)));

    public void ReceivePoints(sbyte type, params int[] ids) => Module.OnDataReceive(Read<PK_SC_AchievementPoint>(PointBody(type, ids)));

    public void ReceiveTitles(sbyte type, int shown, params (int Id, int Progress, int End)[] titles) =>
        Module.OnDataReceive(Read<PK_SC_TitleInfo>(TitleBody(type, shown, titles)));

    public void ReceiveShown(int title) => Module.OnDataReceive(Read<PK_SC_TitleShowInfo>(Body(b => { b.WriteShort(10001); b.WriteShort((short)title); })));
}

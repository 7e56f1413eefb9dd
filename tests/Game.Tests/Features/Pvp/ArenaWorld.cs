/*
 * Builds the arena tests' world on a TipsFixture: the constructor adds a player and an arena
 * module to it, and the tests then open the panel, feed in replies and read back what happened.
 * Outgoing packets stop in the arena's Sent list, and data events gather in Events, so a test can
 * check both without a server. The static builders make replies that a test passes to Receive.
 * Dispose must run at the end, since it clears the stored arena setting as well as the fixture.
 */
using Game.Config;
using Game.Core.Player;
using Game.Features.Pvp;
using Game.Framework.Ui;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Pvp;

/// <summary>
/// The packaged arena content (daily count 5, arena map 800004, history rewards 1-5 for best ranks 1000, 500, 100, 10
/// and 1), the tips panel, the hero and an arena module that writes down what it sends.
/// </summary>
public sealed class ArenaWorld : IDisposable
{
    public sealed class SendingArena : RuDataArena
    {
        /// <summary>
        /// Packets are kept in sending order and never cleared here, so a test that sends twice
        /// sees both.
        /// </summary>
        public readonly List<KaNetPacket> Sent = new();
        protected override void Send(KaNetPacket msg) => Sent.Add(msg);
    }

    public static readonly int[] Tables =
    [
        RuCfgConst.Id, RuCfgConstNum.Id, RuCfgVip.Id, RuCfgPVPMap.Id, RuCfgMainMap.Id, RuCfgHistoryReward.Id, RuCfgRankReward.Id, RuCfgItem.Id,
    ];

    public ArenaWorld(Func<Game.Framework.Ui.KaUIManager>? ui = null, (string Path, string Text)[]? files = null)
    {
        F = new TipsFixture(true, Tables, files, ui);
        // The key is deleted before the player and the arena exist, so a value stored earlier
        // cannot colour how the module starts.
        KaPlayerSetting.DeleteKey(RuDataArena.EnterArenaKey);
        Player = F.Add(new RuDataPlayer { PlayerGUID = 1, Level = 30 });
        Arena = F.Add(new SendingArena());
        // The listener joins after the module was added, so Events holds only what is raised from
        // here on.
        Arena.AddListener(Events.Add);
    }

    public TipsFixture F { get; }
    public RuDataPlayer Player { get; }
    public SendingArena Arena { get; }
    public List<KaDataEvent> Events { get; } = new();
    public IEnumerable<string> EventNames => Events.Select(e => e.GetType().Name);
    public IEnumerable<string> Toasts => F.Tips.Toasts.Select(t => t.Tips);

    public void Dispose()
    {
        // Deleted again on the way out, because a test may have stored the key while it ran.
        KaPlayerSetting.DeleteKey(RuDataArena.EnterArenaKey);
        F.Dispose();
    }

    public RuUIPanelArena OpenArena(object? cmd = null)
    {
        F.Game.UIManager.Show((int)RuUIPanelType.UIPanelArena, cmd);
        // Showing may take several frames, so the host steps until the manager reports the panel
        // shown; only then is it fetched and taken as non-null.
        F.StepUntil(() => F.Game.UIManager.IsShow((int)RuUIPanelType.UIPanelArena));
        return (RuUIPanelArena)F.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelArena)!;
    }

    public string AskText => ArenaPanelNodes.Text(F.Tips, "AskInfo");

    public void Answer(string button) => ArenaPanelNodes.Click(F.Tips, button, "UIAskTips");

    /// <summary>Hands a reply to the module as the network layer would, its own result handling first.</summary>
    public void Receive(KaNetPacket msg)
    {
        // ProcessMsg has to come before OnDataReceive, so that the module meets a reply whose
        // result code has already been handled.
        msg.ProcessMsg();
        Arena.OnDataReceive(msg);
    }

    /// <summary>A reply as the wire brings it, with the given result code.</summary>
    public static T Reply<T>(short code, Action<T>? fill = null) where T : KaNetPacket, new() => ReplyOf(code, fill);

    /// <summary>
    /// The counts and flags are narrowed to sbyte without a check, so keep them within -128 to 127:
    /// a left of 200 would arrive as -56. The default code 10001 is the one the other builders use
    /// too.
    /// </summary>
    public static PK_SC_ArenaInfo Info(int rank, int history, int left, int bought = 0, int newReward = 0, int newRecord = 0, short code = 10001) =>
        Reply<PK_SC_ArenaInfo>(code, m =>
        {
            (m.Rank, m.HistoryRank, m.LeftPkTime, m.BuyPkTime) = (rank, history, (sbyte)left, (sbyte)bought);
            (m.NewReward, m.NewRecord) = ((sbyte)newReward, (sbyte)newRecord);
        });

    public static PK_SC_ArenaChangePlayer Opponents(int whenChange, int fightCd, int changeCd, params PK_SC_ArenaChangePlayer.PlayerInfo[] players) =>
        Reply<PK_SC_ArenaChangePlayer>(10001, m =>
        {
            (m.WhenChange, m.FightCountDown, m.ChangeCountDown) = ((sbyte)whenChange, (short)fightCd, (short)changeCd);
            m.PlayerInfoList = players;
        });

    /// <summary>
    /// The sixth value is derived from the guid, so rivals with different guids also differ there:
    /// guid 7 gives 7000.
    /// </summary>
    public static PK_SC_ArenaChangePlayer.PlayerInfo Rival(long guid, string name, int rank, int level = 30, int peak = 0) =>
        new(guid, 2, name, (short)level, (short)peak, 1000 * guid, rank, 3);

    /// <summary>
    /// Each id is wrapped in its own CanGetInfo; with no ids the list is empty and not null.
    /// </summary>
    public static PK_SC_ArenaPkHistoryReward Claimable(int history, params short[] ids) =>
        Reply<PK_SC_ArenaPkHistoryReward>(10001, m => { m.HistoryRank = history; m.CanGetInfoList = ids.Select(id => new PK_SC_ArenaPkHistoryReward.CanGetInfo(id)).ToArray(); });

    public static PK_SC_ArenaGetPkHistoryReward Claimed(short id) => Reply<PK_SC_ArenaGetPkHistoryReward>(10001, m => m.Id = id);

    public static PK_SC_ArenaPkRecord Records(params PK_SC_ArenaPkRecord.PkInfo[] records) => Reply<PK_SC_ArenaPkRecord>(10001, m => m.PkInfoList = records);
}

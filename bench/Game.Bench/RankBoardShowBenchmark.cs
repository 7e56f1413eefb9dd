using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Core.Player;
using Game.Features.Pvp;
using Game.Framework.Ui;
using Game.Ui.Demos;

namespace Game.Bench;

/// <summary>
/// The first showing of one leaderboard headless: a freshly opened rank panel receives the arena board (the hero's own
/// entry and 100 others), makes its 101 rows from the template and fills them. Median on the shared machine: about 1.5 ms.
/// </summary>
[MemoryDiagnoser]
public class RankBoardShowBenchmark
{
    private HeadlessGame _game = null!;
    private PK_SC_RankList _board = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = new HeadlessGame();
        _game.LoadTables([RuCfgLanguage.Id, RuCfgGameModule.Id, RuCfgRankReward.Id, RuCfgFamilyBoss.Id, RuCfgItem.Id]);
        var ui = _game.Game.UIManager;
        // The started game makes its UI root and tips panel itself.
        _game.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelTips), pauseBetweenFrames: true, what: "the tips panel showed");
        var player = _game.Game.DataManager.Get<RuDataPlayer>()!;
        player.Level = 30;
        player.SetGameModuleState(RuGameModule.Ranklist, RuDataPlayer.GameModuleOpenState.Open);
        var records = Enumerable.Range(0, RuUIPanelRank.MaxCount + 1).Select(i => new PK_SC_RankList.RankInfo
        {
            Ranking = i == 0 ? 57 : i, RoleID = 9000 + i, Des1 = "Player " + i, Des2 = i % 3 == 0 ? "" : "Lv 40", Value1 = 30_000 - i * 100, Value3 = 40,
        });
        _board = RuUIDemoReplies.AsReceived(new PK_SC_RankList { RankType = (short)RuRankType.Arana, RankInfoList = [.. records] });
    }

    [IterationSetup]
    public void OpenFreshPanel()
    {
        var ui = _game.Game.UIManager;
        ui.DestroyPanel((int)RuUIPanelType.UIPanelRank);
        ui.Show((int)RuUIPanelType.UIPanelRank, RuRankType.Arana);
        _game.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelRank), pauseBetweenFrames: true, what: "the rank panel showed");
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int FirstShowingOfABoard()
    {
        var rank = _game.Game.DataManager.Get<RuDataRank>()!;
        rank.OnDataReceive(_board);
        var shown = (RuUIPanelRank)_game.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelRank)!;
        int rows = shown.Ranks[RuRankType.Arana].RankItemLst.Count;
        return rows == RuUIPanelRank.MaxCount + 1 ? rows : throw new InvalidOperationException($"The board made {rows} rows.");
    }
}

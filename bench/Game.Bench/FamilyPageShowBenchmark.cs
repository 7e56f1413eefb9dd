using BenchmarkDotNet.Attributes;
using Game.Config;
using Game.Features.Family;
using Game.Core.Player;
using Game.Framework.Ui;

namespace Game.Bench;

/// <summary>
/// A family page opened on 4,000 members headless: the page binds the rows its view holds and scrolls over the rest,
/// so the showing is meant to stay under 50 ms and 10 MB however long the list is. Short run on the shared machine:
/// about 1.1 ms and 216 KB.
/// </summary>
[MemoryDiagnoser]
public class FamilyPageShowBenchmark
{
    private const int Members = 4000;
    private HeadlessGame _game = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = new HeadlessGame();
        _game.LoadTables([RuCfgLanguage.Id, RuCfgGameModule.Id, RuCfgFamily.Id, RuCfgFamilyDonate.Id, RuCfgConst.Id, RuCfgVip.Id, RuCfgItem.Id]);
        var ui = _game.Game.UIManager;
        _game.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelTips), pauseBetweenFrames: true, what: "the tips panel showed");
        var player = _game.Game.DataManager.Get<RuDataPlayer>()!;
        player.Level = 30;
        player.FamilyId = 7;
        player.SetGameModuleState(RuGameModule.Family, RuDataPlayer.GameModuleOpenState.Open);
        var family = Family;
        for (long id = 1; id <= Members; id++)
        {
            family.FamilyMemberInfoDic[id] = new RuDataFamily.MemberInfo
            {
                ID = id, Name = "Member " + id, Level = 20 + (int)(id % 40), FightPower = (int)(id * 37 % 90_000), OfflineTime = (int)(id % 3) * 600,
            };
            family.MemberIdsLst.Add(id);
        }
    }

    private RuDataFamily Family => _game.Game.DataManager.Get<RuDataFamily>()!;

    [IterationSetup]
    public void OpenFreshPage()
    {
        var ui = _game.Game.UIManager;
        ui.DestroyPanel((int)RuUIPanelType.UIPanelFamilyMain);
        ui.Show((int)RuUIPanelType.UIPanelFamilyMain, null);
        _game.StepUntil(() => ui.IsShow((int)RuUIPanelType.UIPanelFamilyMain), pauseBetweenFrames: true, what: "the family page showed");
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public int ShowAllMembers()
    {
        var page = (RuUIPanelFamilyMain)_game.Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelFamilyMain)!;
        page.Page.FollowMembers(Family);
        int rows = page.Page.MemberRows.Count;
        return rows is > 0 and < 20 ? rows : throw new InvalidOperationException($"The page made {rows} rows for {Members} members.");
    }
}

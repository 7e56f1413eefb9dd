using BenchmarkDotNet.Attributes;
using Engine;
using Engine.Application;
using Game.Config;
using Game.Framework.Config;

namespace Game.Bench;

/// <summary>Parsing the packaged shop, charging, gift, family, friendship, title and reward tables, as start-up does.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class SocialTableLoadBenchmark
{
    private static readonly int[] Ids =
    [
        RuCfgShop.Id, RuCfgShopOpen.Id, RuCfgPreferentialShop.Id, RuCfgPreciousHunt.Id, RuCfgRecharge.Id, RuCfgVip.Id,
        RuCfgVipPrivilege.Id, RuCfgGiftBag.Id, RuCfgTargetGiftBag.Id, RuCfgGroupPurchase.Id, RuCfgLottery.Id,
        RuCfgLuckyDiamond.Id, RuCfgWelfare.Id, RuCfgOldPlayer.Id, RuCfgFamily.Id, RuCfgFamilyBoss.Id, RuCfgFamilyDonate.Id,
        RuCfgFamilyShop.Id, RuCfgGuildReward.Id, RuCfgAlliance.Id, RuCfgAllianceSort.Id, RuCfgAllianceSuffix.Id,
        RuCfgAllianceTitle.Id, RuCfgFriendGift.Id, RuCfgFriendlyLevel.Id, RuCfgTitle.Id, RuCfgPvpReward.Id,
        RuCfgRankReward.Id, RuCfgArenaReward.Id, RuCfgHistoryReward.Id, RuCfgAssister.Id,
    ];

    private readonly List<(int Id, string Text)> _texts = new();

    [GlobalSetup]
    public void Setup()
    {
        EngineLog.ConsoleEnabled = false;
        var content = ContentLocator.FindContentFolder();
        var resources = new KaCfgResource();
        resources.ParseDataFromCustomData(File.ReadAllText(Path.Combine(content, "Config", "Resource.txt")));
        foreach (var id in Ids)
            _texts.Add((id, File.ReadAllText(Path.Combine(content, resources.TryGetTab(id)!.ResName + ".txt"))));
    }

    [Benchmark]
    public int LoadSocialTables()
    {
        var rows = 0;
        foreach (var (id, text) in _texts)
        {
            var table = KaConfigHandler.Handle(id)!;
            table.ParseDataFromCustomData(text);
            rows += table.GetTabCount();
        }
        return rows;
    }
}

/*
 * Builds the leaderboard scene from made-up data. Run plays the town demo, marks the ranklist
 * module open, shows the rank panel on the arena board and only then hands RuDataRank the reply
 * that Board builds, so the entries arrive after the panel was asked for. It then waits a fixed
 * number of frames before calling shown.
 */
using System.Collections;
using Game.Core.Player;
using Game.Ui.Demos;

namespace Game.Features.Pvp;

/// <summary>
/// The leaderboards over the offline town, opened on the arena board as the arena panel opens it: twenty entries and
/// the hero's own row at rank 57 arrive as the server's reply does.
/// </summary>
[RuUIDemo("Rank", 710)]
public sealed class RuUIDemoRank : RuUIDemo
{
    private const int Frames = 20;
    private static readonly string[] Names =
    [
        "Iron Wei", "[FF0000]Red Lotus", "Quiet Moon", "Swift Arrow", "Stone Fist", "Jade Crane", "Grey Wolf", "Amber Sky", "Silent Oak", "River Song",
        "Bright Blade", "Frost Fang", "Ember Heart", "Storm Eye", "Pale Rose", "Dusk Hawk", "Old Pine", "Thunder Ox", "Silver Fox", "Morning Star",
    ];

    public override string Description => "the arena leaderboard over the town: the first five of twenty entries (the list scrolls to the rest), medals for the first three with their names in the medals' colours, and the hero's own row at rank 57";
    public override string Keys => "PageUp and PageDown step boards, Escape closes the reward view, then the panel";

    public override IEnumerator Run(Action shown)
    {
        yield return new RuUIDemoTown().Run(() => { });
        Data<RuDataPlayer>()?.SetGameModuleState(RuGameModule.Ranklist, RuDataPlayer.GameModuleOpenState.Open);
        yield return ShowDirectly(RuUIPanelType.UIPanelRank, RuRankType.Arana);
        Data<RuDataRank>()?.OnDataReceive(RuUIDemoReplies.AsReceived(Board()));
        for (var i = 0; i < Frames; i++) yield return null;
        shown();
    }

    private static PK_SC_RankList Board()
    {
        var records = new List<PK_SC_RankList.RankInfo> { Entry(57, "Hero", 12_800, 30) };
        // Power falls by 800 a rank and level by one every second rank: rank 1 has 30,000 and
        // level 45, rank 20 has 14,800 and level 36.
        for (var i = 0; i < Names.Length; i++) records.Add(Entry(i + 1, Names[i], 30_000 - i * 800, 45 - i / 2));
        return new PK_SC_RankList { RankType = (short)RuRankType.Arana, RankInfoList = [.. records] };
    }

    /// <summary>
    /// A rank divisible by three gets an empty Des2, so ranks 3, 6 and the hero's 57 carry no level
    /// text there; role ids stay distinct as 9000 plus the rank.
    /// </summary>
    private static PK_SC_RankList.RankInfo Entry(int rank, string name, long power, long level) =>
        new() { Ranking = rank, RoleID = 9000 + rank, Des1 = name, Des2 = rank % 3 == 0 ? "" : "Lv " + level, Value1 = power, Value3 = level };
}

/*
 * Runs the battle centre's operations through the data manager and checks the packets they send.
 * Small map tables supply the realms, and a bag double controls the free cells and the stones held
 * while noting each stone looked up. The network's offline reply collects outgoing packets and
 * answers none. A secret realm start passes several checks before it sends: bag space, then a
 * valid single-player floor and a stone to pay with. Each test stops at one of them or gets
 * through.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Net;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Tests.Resources.TempContent;

namespace Game.Tests.Features.Dungeon;

/// <summary>
/// The battle centre's requests. Single-player secret realm 100001 is paid with stone 35, 36 or 37; 200001 is a
/// multi-player realm; 500001 is a trial and 600001 a tower floor.
/// </summary>
public sealed class BattleCenterOperationTests : IDisposable
{
    private sealed class BagDouble : RuDataBag
    {
        public int Free;
        public readonly HashSet<int> Stones = new();
        /// <summary>
        /// Lets a test prove that the bag check ended the request before a stone was searched for,
        /// which the missing packet alone would not show.
        /// </summary>
        public readonly List<int> LookedUp = new();

        public override int RestEquipBagNum(RuBagFullType type) => Free;

        public override PK_SC_BagItemsInfo.ItemsInfoVo? GetBagItem(int itemId)
        {
            LookedUp.Add(itemId);
            return Stones.Contains(itemId) ? new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = itemId, Num = 1 } : null;
        }
    }

    /// <summary>
    /// Type 10 is accepted as a single-player realm and type 11 is not. The stones are one field
    /// joined by underscores, tried from left to right. The state machine is not put in the town
    /// here, so tests count as outside it unless they start it there.
    /// </summary>
    private readonly TipsFixture _f = new(tables: [RuCfgSecretMap.Id, RuCfgMainMap.Id],
        files:
        [
            ("Config/SecretMap.txt", Table("id type name secretSpend", "100001 10 Realm 35_36_37", "200001 11 Shared 35")),
            ("Config/MainMap.txt", Table("id type singleMap", "100001 10 1", "500001 2 1", "600001 3 1")),
        ], fsm: () => new NotingFsm([]));
    private readonly BagDouble _bag;
    private readonly List<KaNetPacket> _sent = new();

    public BattleCenterOperationTests()
    {
        _f.Add(new RuDataBattleCenter());
        _bag = _f.Add(new BagDouble { Free = 5 });
        // Returning null means no server answer follows, so the tests see the request alone.
        _f.Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return null;
        };
    }

    public void Dispose() => _f.Dispose();

    private void Start(int secretId, bool isContinue = false) =>
        _f.Game.DataManager.Operate<RuDataBattleCenter>(new RuDataBattleCenter.OpRequestSingleSecretStart(secretId) { IsContinue = isContinue });

    private IEnumerable<string> Toasts => _f.Tips.Toasts.Select(t => t.Tips);

    /// <summary>
    /// Stone 35 is not held, so the search goes on to 36 and stops there; 37 is held too but must
    /// not be chosen.
    /// </summary>
    [Fact]
    public void The_first_stone_held_pays_for_the_floor()
    {
        _bag.Stones.UnionWith([36, 37]);
        Start(100001, isContinue: true);
        var request = Assert.IsType<PK_CS_RequestSingleSecretStart>(Assert.Single(_sent));
        Assert.Equal((100001, 36, (sbyte)1), (request.SecretID, request.ItemId, request.IsContinue));
    }

    /// <summary>
    /// One free cell is the lowest count that passes. The continue flag travels as a signed byte, 1
    /// or 0.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void One_free_cell_is_enough_and_the_request_says_whether_the_floor_is_fought_again(int free, bool isContinue)
    {
        _bag.Free = free;
        _bag.Stones.Add(35);
        Start(100001, isContinue);
        var request = Assert.IsType<PK_CS_RequestSingleSecretStart>(Assert.Single(_sent));
        Assert.Equal((35, (sbyte)(isContinue ? 1 : 0)), (request.ItemId, request.IsContinue));
    }

    [Fact]
    public void A_full_bag_outside_the_town_is_told_to_go_back_without_looking_for_a_stone()
    {
        _bag.Free = 0;
        _bag.Stones.Add(35);
        Start(100001);
        Assert.Equal([RuUITools.GetLanguage("TIPS_BagFullAndBackCity")], Toasts);
        Assert.False(_f.Tips.IsAskShown);
        Assert.Empty(_bag.LookedUp);
        Assert.Empty(_sent);
    }

    /// <summary>
    /// The same full bag as outside the town, but here the player can clear it at once, so a
    /// question is asked in place of the toast.
    /// </summary>
    [Fact]
    public void A_full_bag_in_the_town_asks_to_clear_it_without_looking_for_a_stone()
    {
        ((NotingFsm)_f.Game.FsmManager).StartInTown();
        _bag.Free = 0;
        _bag.Stones.Add(35);
        Start(100001);
        Assert.True(_f.Tips.IsAskShown);
        Assert.Empty(Toasts);
        Assert.Empty(_bag.LookedUp);
        Assert.Empty(_sent);
    }

    /// <summary>
    /// The bag has five free cells, so the later checks decide. Realm 100001 is valid but unpaid
    /// and tells the player; 200001 is multi-player and 100009 is not in the table, and both are
    /// logged as errors without a toast.
    /// </summary>
    [Theory]
    [InlineData(100001, "UISingleMJ_Tips2", null)]
    [InlineData(200001, null, "should not get here")]
    [InlineData(100009, null, "should not get here")]
    public void Without_a_stone_or_a_single_player_floor_nothing_is_sent(int secretId, string? toast, string? error)
    {
        Start(secretId);
        Assert.Equal(toast is null ? [] : [RuUITools.GetLanguage(toast)], Toasts);
        Assert.Equal(error is null ? [] : [error], _f.Log.Errors);
        Assert.Empty(_sent);
    }

    /// <summary>
    /// The order of operations matters: the first only stores trial 500001, which the go and sweep
    /// operations then send. Eight operations give six packets, because storing the trial sends
    /// nothing and the main button click only raises an event.
    /// </summary>
    [Fact]
    public void Trials_the_tower_lines_and_globes_send_their_requests()
    {
        var clicks = new List<KaDataEvent>();
        _f.Game.DataManager.AddListener<RuDataBattleCenter>(clicks.Add);
        foreach (var op in new KaDataOperate[]
                 {
                     new RuDataBattleCenter.OpLiLianMapId { LiLianMapId = 500001, LiLianMapType = 0 }, new RuDataBattleCenter.OpGoLiLian(),
                     new RuDataBattleCenter.OpLiLianSweep(), new RuDataBattleCenter.OpGoTower { TowerMapId = 600001 },
                     new RuDataBattleCenter.OpGetLineInfo(), new RuDataBattleCenter.OpRequestEnterPlaneSpaceMap { EntityID = 12 },
                     new RuDataBattleCenter.OpRequestSecretPeopleNum(), new RuDataBattleCenter.OpOnMainBtnClick(),
                 })
            _f.Game.DataManager.Operate<RuDataBattleCenter>(op);

        var trial = Assert.IsType<PK_CS_BattleStart>(_sent[0]);
        // The chosen map travels as the sub-map, with MapID 0, for trials and tower floors alike;
        // the battle type, 2 or 3, tells them apart.
        Assert.Equal((2, 0, 500001), (trial.BattleType, trial.MapID, trial.SubMapID));
        var sweep = Assert.IsType<PK_CS_BattleSweep>(_sent[1]);
        Assert.Equal((0, 500001), (sweep.MapID, sweep.StoryMapID));
        var tower = Assert.IsType<PK_CS_BattleStart>(_sent[2]);
        Assert.Equal((3, 0, 600001), (tower.BattleType, tower.MapID, tower.SubMapID));
        Assert.IsType<PK_CS_BottingLineList>(_sent[3]);
        Assert.Equal(12, Assert.IsType<PK_CS_RequestPlaneSpaceMap>(_sent[4]).NpcID);
        Assert.IsType<PK_CS_SecretPlayerNum>(_sent[5]);
        Assert.Equal(6, _sent.Count);
        Assert.IsType<RuDataBattleCenter.EventOnMainClick>(Assert.Single(clicks));
    }
}

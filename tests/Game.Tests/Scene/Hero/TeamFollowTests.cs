/*
 * Drives a transfer from start to finish through the hero's own messages. The constructor wires a
 * battle that records packets, a set of data modules and a prepared mage hero. A test then starts
 * a follow or a transfer to an npc, feeds in the skill start and skill end, and reads two lists:
 * packets for the battle server and packets for the logic server. The order matters: the request
 * to the logic server is expected after an uninterrupted skill end, while an interrupted one
 * clears the transfer.
 */
using System.Numerics;
using Game.Config;
using Game.Core.Player;
using Game.Features.Dungeon;
using Game.Features.Magic;
using Game.Features.Team;
using Game.Framework;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Scene.Entities;
using Game.Scene.Entities.Messages;
using Game.VirtualServer;

namespace Game.Tests.Scene.Hero;

/// <summary>Following a teammate from outside the town: the hero casts his transfer and asks to join the mate's scene.</summary>
public sealed class TeamFollowTests : EntityTestBase
{
    private const long Mate = 42;
    private const int MageTransferSkill = 30403;

    /// <summary>A scene of the battle server that writes down what the hero asks of it.</summary>
    private sealed class FakeBattle(RuDungeonType dungeon) : RuBattleBase(dungeon)
    {
        public readonly List<KaNetPacket> ToBattleServer = [];

        /// <summary>
        /// The follow calls in the tests name a mate and no hero, so the battle's main player id is
        /// what ties them to this entity.
        /// </summary>
        public void AddHero(RuEntityPlayer hero)
        {
            AddEntity(hero);
            SetMainPlayerEntityId(hero.EntityID);
        }

        public override void SendMsgToBattleServer(KaNetPacket msg) => ToBattleServer.Add(msg);
    }

    private readonly FakeBattle _wilds;
    private readonly RuDataTeam _team = new();
    private readonly List<KaNetPacket> _toLogicServer = [];
    private readonly RuEntityPlayer _hero;

    public TeamFollowTests()
    {
        // Built first, because both the battle module below and the hero's Init take it.
        _wilds = new FakeBattle(RuDungeonType.BottingGround);
        var data = _game.Game.DataManager;
        // Data already in the manager is cleared before the modules go in, and _team is added as
        // the same instance the tests call.
        data.ClearAllData();
        foreach (var module in new KaDataBase[]
                 {
                     new RuDataBattle { Battle = _wilds, DungeonType = RuDungeonType.BottingGround }, new RuDataPlayer { Level = 30 }, _team,
                     new RuDataMagic(), new RuDataBattleCenter(),
                 })
            data.AddData(module);
        // Records what is sent to the logic server and returns null in place of a reply.
        _game.Game.NetManager.OfflineReply = m => { _toLogicServer.Add(m); return null; };
        _hero = new RuEntityPlayer(1, RuEntityType.Player, RuCampType.Bright, RuCharJob.Mage, new VSPlayerData { Job = RuCharJob.Mage, PlayerGUID = 77 });
        _hero.Init(_wilds, EntityFixture.BodyId, Vector3.Zero, Vector3.Zero);
        _wilds.AddHero(_hero);
        // Preparation needs steps of the game to finish, so the tests begin with a hero who is
        // already prepared.
        _game.StepUntil(() => _hero.IsPrepare);
        _team.TeamMateDataArray.Add(new RuDataTeam.TeammateData { TeammateGUID = Mate, IsOnline = true, MapId = EntityFixture.FamilyMapId });
    }

    /// <summary>
    /// Filters the recorded packets anew at each use, so it shows one cast after the first follow
    /// and two after the second.
    /// </summary>
    private IEnumerable<int> Casts => _wilds.ToBattleServer.OfType<PK_CB_PlayerUseSkill>().Select(s => s.SkillId);

    [Fact]
    public void Following_a_mate_from_the_wilds_casts_the_transfer_and_asks_to_join_him_when_the_cast_ends()
    {
        _team.FollowPartner(Mate);
        Assert.Equal([MageTransferSkill], Casts);
        Assert.Equal((RuEntityPlayer.TransferType.FollowTeam, RuEntityPlayer.TransferStep.Waiting), (_hero.CurTransferType, _hero.CurTransferStep));
        // The hero fights on by himself until he leaves: nothing switches automatic fighting off.
        Assert.Empty(_wilds.ToBattleServer.OfType<PK_CB_AutoFight>());
        // The cast has been asked for but has not ended, so no join request may have gone out yet.
        Assert.Empty(_toLogicServer);

        _hero.HandleMessage(new PK_BC_SkillStart { SkillId = MageTransferSkill });
        Assert.True(_hero.IsTransfering);
        // A second press while the cast runs starts nothing.
        _team.FollowPartner(Mate);
        Assert.Single(Casts);
        _hero.HandleMessage(new PK_BC_SkillEnd { SkillId = MageTransferSkill });

        Assert.Equal(Mate, Assert.IsType<PK_CS_FollowPartner>(Assert.Single(_toLogicServer)).Guid);
        Assert.Equal((RuEntityPlayer.TransferType.None, RuEntityPlayer.TransferStep.None), (_hero.CurTransferType, _hero.CurTransferStep));
        Assert.True(_game.Log.Has($"Ready transfer follow team {Mate}"));
    }

    [Fact]
    public void A_follow_whose_cast_is_broken_off_asks_nothing_and_the_next_follow_starts_anew()
    {
        _team.FollowPartner(Mate);
        _hero.HandleMessage(new PK_BC_SkillStart { SkillId = MageTransferSkill });
        // IsInterrupt is the one difference from a completed cast: the transfer type is reset and
        // no join request is sent.
        _hero.HandleMessage(new PK_BC_SkillEnd { SkillId = MageTransferSkill, IsInterrupt = true });
        Assert.Empty(_toLogicServer);
        Assert.Equal(RuEntityPlayer.TransferType.None, _hero.CurTransferType);

        _team.FollowPartner(Mate);
        // A second cast in the list shows that the broken-off follow does not block a new one,
        // unlike a press during a running cast.
        Assert.Equal([MageTransferSkill, MageTransferSkill], Casts);
        _hero.HandleMessage(new PK_BC_SkillStart { SkillId = MageTransferSkill });
        _hero.HandleMessage(new PK_BC_SkillEnd { SkillId = MageTransferSkill });
        Assert.Equal(Mate, Assert.IsType<PK_CS_FollowPartner>(Assert.Single(_toLogicServer)).Guid);
    }

    [Theory]
    [InlineData(false, EntityFixture.SafeNpc)]
    [InlineData(true, 0)]
    public void A_transfer_towards_an_npc_hands_the_npc_and_its_command_on_only_when_the_cast_completes(bool interrupted, int npcAfter)
    {
        var battleData = _game.Game.DataManager.Get<RuDataBattle>()!;
        // A plain object is equal to itself alone, so the command found at the end must be this
        // very instance.
        var cmd = new object();
        _hero.TransferToWorld(EntityFixture.SafeNpc, cmd, EntityFixture.AllianceMapId);
        _hero.HandleMessage(new PK_BC_SkillStart { SkillId = MageTransferSkill });
        Assert.Equal(0, battleData.AutoFindNPC);
        _hero.HandleMessage(new PK_BC_SkillEnd { SkillId = MageTransferSkill, IsInterrupt = interrupted });
        // A completed cast gives the npc, the command and a world request for the alliance map; an
        // interrupted one gives 0, null and no such request.
        Assert.Equal((npcAfter, interrupted ? null : cmd), (battleData.AutoFindNPC, battleData.AutoFindCmd));
        Assert.Equal(!interrupted, _toLogicServer.OfType<PK_CS_WorldEnterBattle>().Any(e => e.MapId == EntityFixture.AllianceMapId));
    }
}

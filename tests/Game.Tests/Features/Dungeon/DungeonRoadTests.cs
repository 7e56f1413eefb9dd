/*
 * Runs whole trips between town and battle by driving the state machine and data modules, with the
 * server's side played by a reply hook. The constructor installs that hook, which records each
 * outgoing packet in _sent and answers it, so tests can check both what was asked and where the
 * game ended up. Requests take effect over later steps, so tests step until the state arrives
 * before asserting. Dispose takes the hook and the player id off again.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Framework.Ui;
using Game.Ui.Tips;
using Game.Features.Dungeon;
using Game.Framework;
using Game.Framework.Net;
using Game.Scene.Battle.Messages;
using Game.Tests.Core.Bag;
using Game.Tests.Login;
using Game.Tests.Scene.Battle;
using static Game.Tests.Net.NetBytes;
using Game.States.Offline;

namespace Game.Tests.Features.Dungeon;

/// <summary>
/// Town, story dungeon 1001 and back, against a loopback logic double: it answers the battle start with a scripted
/// one and the leave with the offline logic's town entry; the battle runs in the in-process virtual server.
/// </summary>
public sealed class DungeonRoadTests : LocalBattleRoad
{
    private const int StoryDungeon = 1001;
    private readonly List<KaNetPacket> _sent = new();

    private RuDataDungeon Dungeon => Game.DataManager.Get<RuDataDungeon>()!;

    public DungeonRoadTests()
    {
        // Only the battle start needs a scripted answer; the remaining messages, the leave among
        // them, go to the offline logic.
        Game.NetManager.OfflineReply = msg =>
        {
            _sent.Add(msg);
            return msg is PK_CS_BattleStart start ? ScriptedStart(start) : RuOfflineLogic.Reply(msg);
        };
    }

    /// <summary>
    /// The player id sits on the shared game instance, so it is set back to 0 here, before the base
    /// tears the road down.
    /// </summary>
    public override void Dispose()
    {
        Game.NetManager.OfflineReply = null;
        KaGame.Instance.NetManager.PlayerId = 0;
        base.Dispose();
    }

    /// <summary>
    /// The fields are written in the order the packet reads them. Type and sub map are echoed from
    /// the request, so the client enters the dungeon it asked for, 1001 here.
    /// </summary>
    private static PK_SC_BattleStart ScriptedStart(PK_CS_BattleStart start) => LoginDoubles.Read<PK_SC_BattleStart>(Body(b =>
    {
        b.WriteShort(10001);
        b.WriteSbyte((sbyte)start.BattleType);
        b.WriteInt(start.SubMapID);
        b.WriteInt(-1);
        b.WriteInt(0);
    }));

    private void BackToTown()
    {
        Game.NetManager.SendMsg(new PK_CS_BattleLeave());
        StepUntil(() => Fsm.CurState == KaFsmStateType.Town);
        Assert.Equal((400001, RuDungeonType.MainCity, -1), (Center.BattleConfigID, Center.BattleServerBattleType, Center.BattleServerRoomID));
    }

    [Fact]
    public void The_hero_goes_from_the_town_into_the_story_dungeon_and_back_also_after_a_remote_battle()
    {
        KaGame.Instance.NetManager.PlayerId = HeroGuid;
        Fsm.ChangeState(KaFsmStateType.System);
        Fsm.ChangeState(KaFsmStateType.Town);
        Dungeon.OnDataReceive(Read<PK_SC_DungeonInfo>(Body(b =>
        {
            b.WriteShort(10001);
            b.WriteInt(0);
            b.WriteInt(1);
            b.WriteInt(StoryDungeon);
            b.WriteSbyte(1);
            b.WriteSbyte(0);
            b.WriteInt(0);
        })));
        Dungeon.CurDungeonId = StoryDungeon;

        Game.DataManager.Operate<RuDataDungeon>(new RuDataDungeon.OpGoDungeon());
        var start = Assert.IsType<PK_CS_BattleStart>(Assert.Single(_sent));
        Assert.Equal((1, 1, StoryDungeon), (start.BattleType, start.MapID, start.SubMapID));
        // Both are awaited, as the state alone does not prove that a battle object is there.
        StepUntil(() => Fsm.CurState == KaFsmStateType.BattleLocal && Battle is not null);
        Assert.Equal((StoryDungeon, RuDungeonType.TuiTu), (Center.BattleConfigID, Center.BattleServerBattleType));
        BackToTown();

        Center.OnDataReceive(LoginDoubles.Read<PK_SC_RemoteBattleStart>(Body(b =>
        {
            b.WriteShort(10001);
            b.WriteSbyte(0);
            b.WriteSbyte((sbyte)RuDungeonType.BottingGround);
            b.WriteInt(31);
            b.WriteInt(300001);
            b.WriteInt(0);
        })));
        // No step lies between the message and this check: a remote start switches state while it
        // is being received.
        Assert.Equal(KaFsmStateType.BattleRemote, Fsm.CurState);
        Host.Step(5);
        BackToTown();
    }

    [Fact]
    public void A_full_bag_in_town_asks_to_clear_it_before_a_secret_realm()
    {
        Fsm.ChangeState(KaFsmStateType.System);
        Fsm.ChangeState(KaFsmStateType.Town);
        var bag = Game.DataManager.Get<RuDataBag>()!;
        bag.FillToLastSlot();
        var tips = (RuUIPanelTips)Game.UIManager.GetPanel((int)RuUIPanelType.UIPanelTips)!;
        Log.Clear();

        Game.DataManager.Operate<RuDataBattleCenter>(new RuDataBattleCenter.OpRequestSingleSecretStart(100001));
        Assert.True(tips.IsAskShown);
        Assert.Empty(tips.Toasts);
        // The question holds the request back: nothing is sent while it is unanswered.
        Assert.Empty(_sent);
    }
}

/*
 * Plays a story stage on map 6, won when all monsters are dead, with a real server room feeding a
 * local client battle. Frames updates the room, passes its queued messages to the battle and then
 * advances the battle's drops, returning the message types in order. One theory covers both
 * endings: the hero's blows kill two monsters and a single settlement goes out, or he dies and the
 * stage ends after an explicit loss. The ModeWorld supplies tables, drops and the logic server's
 * double that records the settlement.
 */
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Ui;
using Game.Scene.Battle;
using Game.Scene.Battle.Messages;
using Game.VirtualServer;
using static Game.Tests.VirtualServer.Modes.ModeWorld;

namespace Game.Tests.VirtualServer.Modes;

/// <summary>A story stage from the hero's blows to the client battle's result, with the room's answers fed to the client hub.</summary>
public sealed class StoryRoadTests : IDisposable
{
    private const float Frame = 1f / 30f;

    private sealed class RoadBattle : RuBattleLocal
    {
        public RoadBattle(VSRoomLocal room) : base(RuDungeonType.TuiTu) => Room = room;
    }

    /// <summary>
    /// Field initializers run in textual order, so the tables and the battle centre are in place
    /// before the room is built and begun. Dispose goes the other way round.
    /// </summary>
    private readonly ModeWorld _world = new();
    private readonly VSRoomTuiTu _room = Begin(new VSRoomTuiTu(1, ScriptedLevel(), 6));

    public void Dispose()
    {
        _room.Destory();
        _world.Dispose();
    }

    /// <summary>Runs frames as the client battle does, handing every answer of the room to its hub; the types it handed, in order.</summary>
    private List<RuNetMsgType> Frames(RuBattleLocal battle, int frames)
    {
        var reached = new List<RuNetMsgType>();
        for (int frame = 0; frame < frames; frame++)
        {
            _room.Update(Frame);
            while (_room.PickMsg() is { } msg)
            {
                reached.Add((RuNetMsgType)msg.MsgType);
                battle.OnDataReceive(msg);
            }
            // The drop step comes after the messages, so a drop received in this frame is already
            // known to the battle when it runs.
            battle.UpdateDropItem(Frame);
        }
        return reached;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_heros_kills_drop_to_the_client_and_the_last_one_wins_with_one_settlement_or_his_death_loses_without(bool heroWins)
    {
        var battle = new RoadBattle(_room);
        var hero = (VSEntityPlayer)_room.GetLocalPlayer()!;
        var p = hero.InfoMgr.BaseProperty;
        (p.MaxHP, p.Damage, p.HitRate, p.WeaponSpeed) = (1000, 100, 100, 100);
        // The reset follows the new base values, so that the hero fights with them and not with
        // those from his creation.
        hero.InfoMgr.Reset(true);
        // The three entries become three drop messages, and the battle adds them up by item: 2 + 3
        // = 5 of 9001 and 1 of 9002.
        _world.Center.Add(11, (9001, 2), (9002, 1));
        _world.Center.Add(12, (9001, 3));
        var monsters = new[] { Monster(_room, Worth4, 11), Monster(_room, Worth4, 12) };

        // A blow need not kill, so each monster is struck until dead; the limit of 50 keeps a
        // monster that cannot die from hanging the test.
        if (heroWins)
            foreach (var monster in monsters)
                for (int blow = 0; blow < 50 && !monster.InfoMgr.IsDead; blow++)
                    VSCharInfoMgr.ProcessAttack(monster, hero, RuHurtReason.Skill, true, RuDamageType.Physic, 100, 1005, 0);
        else hero.InfoMgr.KillSelf();
        var reached = Frames(battle, 30);

        // Thirty frames, about 1 s, after his death the result is still None: on this map dying
        // does not by itself end the battle.
        if (!heroWins)
        {
            Assert.DoesNotContain(RuNetMsgType.BC_BattleOver, reached);
            Assert.Equal(RuBattleResult.None, _room.BattleResult);
            // The fallen hero's client gives the stage up.
            _room.SetBattleResult(RuBattleResult.PlayerLost);
            reached.AddRange(Frames(battle, 30));
        }
        // The list spans both stretches of frames in the losing case, so a second end message in
        // either would fail here.
        Assert.Single(reached, t => t == RuNetMsgType.BC_BattleOver);
        Assert.Equal(heroWins ? RuBattleResult.PlayerWin : RuBattleResult.PlayerLost, battle.BattleResult);
        var settlements = _world.Settlements();
        if (!heroWins)
        {
            Assert.Empty(settlements);
            return;
        }

        Assert.Equal(3, reached.Count(t => t == RuNetMsgType.BC_DropItem));
        Assert.Equal([(9001, 5), (9002, 1)], battle.DropInfos.OrderBy(d => d.Key).Select(d => (d.Key, d.Value)));
        var settlement = Assert.Single(settlements);
        // The monster list has a fixed number of slots, and MonsterCount tells how many are
        // filled; here the first two hold 11 and 12.
        Assert.Equal(PK_CS_BattleSettlement.DeadMonsterSlots, settlement.DeadMonsterList.Length);
        Assert.Equal((2, 11, 12), (settlement.MonsterCount, settlement.DeadMonsterList[0].MonsterSID, settlement.DeadMonsterList[1].MonsterSID));

        // Stands for the logic server's success reply, with the star count the room itself had
        // settled.
        battle.OnDataReceive(new PK_SC_BattleSettlement(RuPKResultCode.Success, 1, settlement.BattleStar, []));
        // The tables' content holds no panels, so the client's ask shows as the win panel's asset failing to load.
        Assert.True(_world.Log.Has($"Failed to load asset resId {(int)RuUIPanelType.UIPanelFightResultWin}"));
    }
}

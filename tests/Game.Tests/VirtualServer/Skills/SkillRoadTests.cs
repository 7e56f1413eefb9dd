/*
 * Runs one general attack from key press to end in a real server room and checks in which frame
 * each message comes out. The press enters through the hero's message handler, the skill manager
 * casts it, and the messages the room queues are picked one by one, logged with their frame and
 * passed to a client battle bound to the same room.
 */
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer.Skills;

/// <summary>A hero's press in a local battle, cast by the real skill manager and its trees, answered to the client battle.</summary>
public sealed class SkillRoadTests : IDisposable
{
    private const float Frame = 1f / 30f;
    private const int GeneralAttack = 401;

    private readonly ServerRoom _room = SkillRoom.Create(RuDungeonType.TuiTu,
        SkillRoom.Skill(GeneralAttack, SkillRoom.Strike, ("life_time", "0.3"), ("is_general_attack", "1"), ("general_attack_list", "a_1_0_1_0_0")));

    public void Dispose() => _room.Dispose();

    private sealed class RoadBattle : RuBattleLocal
    {
        public RoadBattle(VSRoomLocal room) : base(RuDungeonType.TuiTu) => Room = room;
    }

    [Fact]
    public void A_press_casts_the_general_attack_and_its_start_blow_and_end_reach_the_hub_in_their_frames()
    {
        var battle = new RoadBattle(_room);
        var hero = _room.FightingPlayer();
        Assert.True(hero.SkillMgr.AddSkill(GeneralAttack, 0));
        var monster = _room.EnemyAt(new(0, 0, 1));
        // Messages queued by the setup are thrown away here, so the log holds what the loop causes
        // and nothing earlier.
        _room.Drain();

        var reached = new List<(int Frame, RuNetMsgType Type)>();
        int endFrame = 0;
        // Twenty frames of 1/30 s are about 0.67 s, more than twice the 0.3 s life of the skill,
        // so its end falls inside the loop.
        for (int frame = 1; frame <= 20; frame++)
        {
            _room.Update(Frame);
            // The press comes after the room's update, so the skill gets its first tick in frame
            // 2. That is why the start is expected in frame 1 and the blow in frame 2.
            if (frame == 1) hero.HandleMessage(new PK_CB_PlayerUseSkill { SkillId = GeneralAttack });
            if (frame > 1 && endFrame == 0 && !hero.SkillMgr.IsLife(GeneralAttack)) endFrame = frame;
            while (_room.PickMsg() is { } msg)
            {
                reached.Add((frame, (RuNetMsgType)msg.MsgType));
                battle.OnDataReceive(msg);
            }
        }

        Assert.Contains((1, RuNetMsgType.BC_SkillStart), reached);
        Assert.Contains((2, RuNetMsgType.BC_CharHurt), reached);
        Assert.True(endFrame > 2);
        Assert.Equal([endFrame], reached.Where(r => r.Type == RuNetMsgType.BC_SkillEnd).Select(r => r.Frame));
        Assert.True(monster.InfoMgr.CurHP < monster.InfoMgr.MaxHP);
    }
}

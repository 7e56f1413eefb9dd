/*
 * Follows one skill request from the hero's message handler through the server room to the client
 * battle, recording the frame in which each message comes out. StrikingSkills replaces the hero's
 * skill manager: the request sends the start message at once and leaves the blow for the next room
 * update. The test loop updates the room, hands in the request in the first frame, then empties
 * the queue into the battle. That order puts the start in frame 1 and the whole kill in frame 2.
 */
using Game.Config;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Battle;
using Game.Tests.VirtualServer.Entities;
using Game.VirtualServer;

namespace Game.Tests.VirtualServer;

/// <summary>A hero's cast in a local battle, from its request through the room to the client battle's hub.</summary>
public sealed class LocalBattleRoadTests : ServerRoomTest
{
    private const float Frame = 1f / 30f;

    private sealed class RoadBattle : RuBattleLocal
    {
        public RoadBattle(VSRoomLocal room) : base(RuDungeonType.TuiTu) => Room = room;
    }

    /// <summary>A cast that starts at once and strikes its target on the next update.</summary>
    private sealed class StrikingSkills(VSEntityCharacter owner, VSEntityCharacter target) : VSCharSkillMgr(owner)
    {
        /// <summary>
        /// Zero means that no cast is waiting, so a skill id of 0 would never strike.
        /// </summary>
        private int _pending;

        public override void TryDo(int skillId)
        {
            _pending = skillId;
            Owner.Room!.SendMsgToAllClientsExcept(new PK_BC_SkillStart { EntityId = Owner.EntityID, SkillId = skillId }, 0, Owner.EntityID);
        }

        public override void Update(float deltaTime)
        {
            if (_pending == 0) return;
            VSCharInfoMgr.ProcessAttack(target, Owner, RuHurtReason.Skill, true, RuDamageType.Physic, 100, _pending, 0);
            // Clearing the id makes one request strike once; otherwise the monster would be
            // attacked again in frame 3.
            _pending = 0;
        }
    }

    [Fact]
    public void A_heros_skill_request_kills_the_monster_and_every_message_reaches_the_hub_in_the_frame_it_happens()
    {
        var battle = new RoadBattle(Room);
        var hero = Room.FightingPlayer();
        var monster = new VSEntityMonster(Room.NewEntityId(), RuEntityType.Monster, RuCampType.Dark, ServerRoom.General) { SimulateId = 12 };
        Room.Fighter(monster, maxHp: 50);
        // The drop is keyed by the monster's SimulateId, 12, so the two numbers must agree for
        // BC_DropItem to appear.
        Room.DeadDrops[12] = (9001, 1);
        hero.SkillMgr = new StrikingSkills(hero, monster);

        var reached = new List<(int Frame, RuNetMsgType Type)>();
        for (int frame = 1; frame <= 3; frame++)
        {
            // The local room takes the client's requests after its own update, so a request is answered in its frame.
            Room.Update(Frame);
            if (frame == 1) hero.HandleMessage(new PK_CB_PlayerUseSkill { SkillId = 1005 });
            // Emptying the queue within the frame is what makes the recorded frame number that of
            // the update or request which caused the message.
            while (Room.PickMsg() is { } msg)
            {
                reached.Add((frame, (RuNetMsgType)msg.MsgType));
                battle.OnDataReceive(msg);
            }
        }

        Assert.True(monster.InfoMgr.IsDead);
        Assert.Equal(VSEntityState.Dead, monster.EntityState);
        Assert.Equal([(1, RuNetMsgType.BC_SkillStart)], reached.Where(r => r.Frame == 1));
        // The order is part of the check: target and attack result first, then the health change
        // and hurt, and the drop ahead of the death.
        Assert.Equal([RuNetMsgType.BC_PlayerConfirmTarget, RuNetMsgType.BC_AttackResult, RuNetMsgType.BC_CharChangeHp,
            RuNetMsgType.BC_CharHurt, RuNetMsgType.BC_DropItem, RuNetMsgType.BC_CharDead], reached.Where(r => r.Frame == 2).Select(r => r.Type));
        Assert.DoesNotContain(reached, r => r.Frame == 3);
    }
}

/*
 * Checks what the room's send methods put into their messages and who receives them. Most tests go
 * through Sent, which runs one send, takes the single message out of the room's queue and reads it
 * back from its own bytes, so the assertions see the values that survive the wire. Tests about
 * pooling, or about a send that must stay silent, drain the room themselves. The constructor sets
 * the offsets that part server from client positions and makes 5 the watching player, so a message
 * addressed to 6 or 99 reaches nobody.
 */
using Game.Config;
using System.Numerics;
using Game.Framework.Net;
using Game.Framework.Net.Messages.Battle;
using Game.Framework.Net.Records;
using Game.Tests.VirtualServer.Level;
using Game.VirtualServer;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.VirtualServer.Rooms;

public sealed class RoomSenderTests : IDisposable
{
    /// <summary>
    /// What a server position loses on its way out: (101, 2, 203) minus (100, 0, 200) is the
    /// client's (1, 2, 3).
    /// </summary>
    private static readonly Vector3 Offsets = new(100, 0, 200);
    private static readonly Vector3 Server = new(101, 2, 203);
    private static readonly Vector3 Client = new(1, 2, 3);
    private static readonly Vector3 Direction = new(0, 0, 1);
    private readonly LevelRoom _room = new();

    public RoomSenderTests()
    {
        // The sum is split between the two offsets, 60 and 40 in x, 150 and 50 in z. A send that
        // took off only the room offset would give 41 for x where 1 is expected.
        _room.RoomOffset = new Vector3(60, 0, 150);
        _room.NavMeshOffset = Offsets - _room.RoomOffset;
        _room.Watch(5);
    }

    public void Dispose() => _room.Dispose();

    /// <summary>
    /// Fails when the send gives no message, more than one, or one of another type, so each use
    /// also proves that exactly one message went out.
    /// </summary>
    private T Sent<T>(Action<VSRoomBase> send) where T : KaNetPacket, new()
    {
        send(_room);
        var msg = Assert.IsType<T>(Assert.Single(_room.Drain()));
        return Read<T>(BodyOf(msg));
    }

    [Fact]
    public void Positions_go_out_as_client_positions_and_rotations_directions_and_drop_origins_unchanged()
    {
        // The step heads along +X, which is sent as an angle of 90 degrees measured from +Z.
        var step = Sent<PK_BC_CharStepMove>(r => r.SendCharStepMoveMsg(3, Server, RuPositionSyncType.Position, RuPositionSyncState.Begin,
            new Vector3(1, 0, 0), 4, 1.5));
        Assert.Equal((Client, 90f, 4f, (int)RuPositionSyncType.Position, (int)RuPositionSyncState.Begin), (step.Pos, step.Angle, step.Velocity,
            step.PositionType, step.PositionState));
        Assert.Equal(Client, Sent<PK_BC_ForceSetPosition>(r => r.SendForceSetPosition(3, Server)).Pos);
        Assert.Equal(Direction, Sent<PK_BC_CharLookAt>(r => r.SendCharLookAtMsg(3, Direction, true)).Direction);
        var particle = Sent<PK_BC_PlayPublicParticle>(r => r.SendPlayPublicParticleMsg(3, 7, 2, Server, Direction));
        Assert.Equal((Client, Direction), (particle.Pos, particle.Rot));
        // Unlike the positions around it, a drop's origin keeps the server's coordinates.
        Assert.Equal(Server, Sent<PK_BC_DropItem>(r => r.SendDropItemMsg(5, 9, 1001, 2, Server)).OriginPos);
        Assert.Equal(Client, Sent<PK_BC_TrapWander>(r => r.SendTrapWanderMsg(3, Server)).WanderPos);
        // The current position and the points of the path are all shifted by the same offsets.
        var path = Sent<PK_BC_CharPathMove>(r => r.SendCharPathMoveMsg(3, [Server, Server + Vector3.UnitX], 3, Server));
        Assert.Equal(Client, path.CurrentPos);
        Assert.Equal([Client, Client + Vector3.UnitX], path.Path);
    }

    [Fact]
    public void A_drop_and_a_bullet_state_reused_from_their_pools_carry_only_their_new_values()
    {
        // Gives the first message back to its pool and sends again. Assert.Same proves that the
        // second send got the same object, so a field it failed to write would still hold the
        // first value. Both names point to one object, so the old values cannot be compared
        // afterwards.
        T Again<T>(T first, Action<VSRoomBase> send) where T : KaNetPacket
        {
            first.Release();
            send(_room);
            var second = Assert.IsType<T>(Assert.Single(_room.Drain()));
            Assert.Same(first, second);
            return second;
        }

        _room.SendDropItemMsg(5, 9, 1001, 2, Server);
        var drop = Again(Assert.IsType<PK_BC_DropItem>(Assert.Single(_room.Drain())), r => r.SendDropItemMsg(5, 10, 1002, 3, Client));
        Assert.Equal((10, 1002, 3, Client), (drop.DropItemEntityID, drop.ItemId, drop.DropNum, drop.OriginPos));

        _room.SendSyncBulletStateMsg(5, 7, 0.5f, 8);
        // The new fly time and target are zeros over an old 0.5 and 8, which would catch a send
        // that skips zero values.
        var state = Again(Assert.IsType<PK_BC_SyncBulletState>(Assert.Single(_room.Drain())), r => r.SendSyncBulletStateMsg(5, 11, 0f, 0));
        Assert.Equal((11, 0f, 0), (state.EntityID, state.FlyTime, state.TargetID));

        // A state for a GUID nobody has takes nothing from the pool.
        state.Release();
        int free = KaPacketPool<PK_BC_SyncBulletState>.FreeCount;
        _room.SendSyncBulletStateMsg(99, 12, 1f, 3);
        Assert.Empty(_room.Drain());
        Assert.Equal(free, KaPacketPool<PK_BC_SyncBulletState>.FreeCount);
    }

    [Fact]
    public void A_broadcast_position_sync_carries_the_room_clock_and_an_answer_the_callers_time()
    {
        // Moves the room clock to 0.25. Both calls below pass 9 as their time: with the flags true
        // the message carries the clock and AdjuestPos, with them false it carries the 9 and
        // Position.
        _room.Update(0.25f);
        var broadcast = Sent<PK_BC_CharStepMove>(r => r.SendPositionSyncMsg(5, 3, Server, 45, 2, true, RuPositionSyncState.End, 9, true));
        Assert.Equal((0.25, (int)RuPositionSyncType.AdjuestPos), (broadcast.Time, broadcast.PositionType));
        var answer = Sent<PK_BC_CharStepMove>(r => r.SendPositionSyncMsg(5, 3, Server, 45, 2, false, RuPositionSyncState.End, 9, false));
        Assert.Equal((9.0, (int)RuPositionSyncType.Position), (answer.Time, answer.PositionType));
    }

    /// <summary>
    /// A half goes to the even neighbour, so 10.5 gives 10 but 11.5 gives 12. Rounding halves up
    /// would give 11 and, for 2.5, 3. The 3.49 is no half and simply goes down to 3.
    /// </summary>
    [Theory]
    [InlineData(10.5, 11.5, 10, 12)]
    [InlineData(2.5, 3.49, 2, 3)]
    public void Mp_rounds_half_to_even(double cur, double max, int sentCur, int sentMax)
    {
        var mp = Sent<PK_BC_CharChangeMp>(r => r.SendCharChangeMpMsg(3, cur, max));
        Assert.Equal((sentCur, sentMax), (mp.CurMp, mp.MaxMp));
    }

    [Fact]
    public void An_empty_path_is_sent_only_to_a_player_who_asks_for_the_state()
    {
        // To the whole room an empty path is not worth a message. The state sent to one player
        // still goes out, as it also tells where the entity stands.
        _room.SendCharPathMoveMsg(3, [], 3, Server);
        Assert.Empty(_room.Drain());
        var state = Sent<PK_BC_CharPathMove>(r => r.SyncCharPathMoveState(5, 3, [], 3, Server));
        Assert.Equal((Client, 0), (state.CurrentPos, state.Path.Count));
    }

    [Fact]
    public void A_path_over_what_a_message_carries_is_cut_with_a_warning()
    {
        var path = Enumerable.Range(0, 200).Select(i => Server + new Vector3(i, 0, 0)).ToList();
        var sent = Sent<PK_BC_CharPathMove>(r => r.SendCharPathMoveMsg(3, path, 3, Server));
        Assert.Equal(VSRoomBase.MaxPathPoints, sent.Path.Count);
        // The first 127 points are kept, indexes 0 to 126, and point i lies i units along x, so
        // the last one sent is 126 units from the start.
        Assert.Equal(Client + new Vector3(126, 0, 0), sent.Path[^1]);
        Assert.True(_room.Log.Has("Path of entity 3 has 200 points; 127 are sent."));
    }

    [Fact]
    public void Player_answers_fill_their_fields()
    {
        var emoticon = Sent<PK_BC_PlayerPlayEmoticon>(r => r.SendEmoticonMsg(5, 3, 12));
        Assert.Equal((3, (short)12, (byte)0), (emoticon.EntityID, emoticon.EmoticonID, emoticon.ResultCode));
        Assert.True(Sent<PK_BC_AutoFight>(r => r.SendAutoFight(5, true)).IsAuto);
        // Flags travel as numbers here and in the air wall message below, true as 1.
        Assert.Equal(1, Sent<PK_BC_PlayerChangeSafeArea>(r => r.SendPlayerChangeSafeState(5, true)).IsSafeState);
        var wall = Sent<PK_BC_AirWallEvent>(r => r.SendAirwallEventMsg(4, true));
        Assert.Equal((4, (sbyte)1), (wall.AirWallId, wall.IsOpen));
        var skill = Sent<PK_BC_SkillStart>(r => r.SendSkillStartMsg(3, 1001, 1, 2, 5, 10));
        Assert.Equal((1001, 1, 2, 5f, 10f), (skill.SkillId, skill.RuneId, skill.AttackIndex, skill.TotalCD, skill.ConsumeValue));
    }

    [Fact]
    public void Entity_messages_carry_the_ids_they_are_about()
    {
        Assert.Equal(3, Sent<PK_BC_CharClearMove>(r => r.SendCharClearMoveMsg(3)).EntityID);
        var retarget = Sent<PK_BC_BulletChangeTarget>(r => r.SendBulletChangeTarget(3, 8));
        Assert.Equal((3, 8), (retarget.EntityID, retarget.TargetID));
        Assert.Equal(3, Sent<PK_BC_BulletCorrectAngle>(r => r.SendBulletCorrectAngle(3)).EntityID);
        Assert.Equal(3, Sent<PK_BC_BulletPierceTarget>(r => r.SendBulletPierceTarget(3)).BulletEntityID);
        Assert.Equal(8, Sent<PK_BC_PlayerConfirmTarget>(r => r.SendPlayerConfirmTarget(5, 8)).TargetEntityID);
        Assert.Equal(3, Sent<PK_BC_PlayerLeave>(r => r.SendPlayerLeaveMsg(3, 6)).EntityId);
        Assert.Equal(3, Sent<PK_BC_AltarRelive>(r => r.SendAltarReliveMsg(3)).EntityId);
        Assert.Equal(3, Sent<PK_BC_TrapEvent>(r => r.SendTrapEventMsg(3)).EntityId);
        var particle = Sent<PK_BC_PlayBodyParticle>(r => r.SendPlayBodyParticleMsg(3, 70, 1.5f, RuEffectPartsType.Foot));
        // The body part is sent as the number of its enum value, 2 for Foot.
        Assert.Equal((3, 70, 1.5f, 2), (particle.EntityID, particle.ParticleResId, particle.LifeTime, particle.PartsType));
        var anim = Sent<PK_BC_PlaySkillAnim>(r => r.SendPlaySkillAnimMsg(3, 1001, "attack02"));
        Assert.Equal((3, 1001, "attack02"), (anim.EntityId, anim.SkillId, anim.Anim));
    }

    [Fact]
    public void A_path_message_reused_from_its_pool_carries_only_the_new_path()
    {
        _room.SendCharPathMoveMsg(3, [Server, Server + Vector3.UnitX], 3, Server);
        // Releasing the message puts it back into the pool with two points in its path. Were the
        // list not emptied before its next use, the second message would carry three points and
        // not one.
        Assert.Single(_room.Drain()).Release();
        var path = Sent<PK_BC_CharPathMove>(r => r.SendCharPathMoveMsg(4, [Server], 3, Server));
        Assert.Equal([Client], path.Path);
    }

    /// <summary>
    /// Only player 5 is watching. A count for 6 is therefore lost unless it is broadcast, and then
    /// 5 hears it too.
    /// </summary>
    [Theory]
    [InlineData(5, false, true)]
    [InlineData(6, false, false)]
    [InlineData(6, true, true)]
    public void A_kill_count_goes_to_its_player_or_to_everyone_when_broadcast(long playerGUID, bool isBroadcast, bool received)
    {
        _room.SendCharChangeSlaughterNum(playerGUID, 3, 12, isBroadcast);
        var sent = _room.Drain();
        Assert.Equal(received, sent.Count == 1);
        if (!received) return;
        var count = Read<PK_BC_CharChangeSlaughterNum>(BodyOf(sent[0]));
        Assert.Equal((3, (short)12), (count.EntityId, count.SlaughterNum));
    }

    [Fact]
    public void A_changed_skill_page_goes_to_its_player_with_its_six_skills()
    {
        var page = new RuNetstSkillPage();
        page.MainSkills[0] = new RuNetstMainSkill { SkillID = 1001 };
        page.MainSkills[5] = new RuNetstMainSkill { SkillID = 1006 };
        var sent = Sent<PK_BC_PlayerChangeSkillPage>(r => r.SendPlayerChangeSkill(5, page));
        // An empty slot may read back as null or as a skill with id 0, and both count as 0 here.
        // The skills must keep their places, first and sixth, with the gap between them.
        Assert.Equal([1001, 0, 0, 0, 0, 1006], sent.MainSkills.Select(s => s?.SkillID ?? 0));
        _room.SendPlayerChangeSkill(6, page);
        Assert.Empty(_room.Drain());
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(5, 5, true)]
    [InlineData(6, 0, false)]
    [InlineData(7, 6, false)]
    public void A_bullet_of_an_unknown_flight_kind_is_refused_before_it_takes_an_id(int configId, int flightKind, bool created)
    {
        var owner = _room.Monster(Vector3.Zero);
        // Drops what making the owner logged, so the check below sees only the lines of
        // CreateBullet.
        _room.Log.Clear();
        // Asking for an id uses it up, so the bullet would get the one after it. If 10 comes back,
        // a created bullet is entity 11 and the last line gets 12; a refused one takes nothing and
        // the last line gets 11.
        int next = _room.NewEntityId() + 1;
        _room.CreateBullet(owner, configId, 0, Server, Direction);
        Assert.Equal(created, _room.GetEntity(next) is VSEntityBullet);
        Assert.Equal(!created, _room.Log.Has($"Should never get here. {flightKind}"));
        Assert.Equal(created ? next + 1 : next, _room.NewEntityId());
    }
}

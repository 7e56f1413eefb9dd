/*
 * Builds battle messages from plain values and hands each to one of two send paths.
 * SendMsgToClient addresses a single player by GUID, while SendMsgToAllClientsExcept takes a GUID
 * to leave out and an entity id that picks the receivers by who sees that entity, with 0 for every
 * client. Some messages are rented from KaPacketPool and others are newly allocated. The senders
 * write no room state, so the caller makes the change being announced.
 */
using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

/// <summary>The senders of relives, air walls, skills, effects, combos and drops.</summary>
public abstract partial class VSRoomBase
{
    public void SendCharReliveMsg(int entityId) => SendMsgToAllClientsExcept(new PK_BC_CharRelive { EntityId = entityId }, 0, entityId);

    /// <summary>Every client, whatever it sees: <paramref name="isOn"/> is sent as the wall's open flag.</summary>
    public void SendAirwallEventMsg(int airwallId, bool isOn) =>
        SendMsgToAllClientsExcept(new PK_BC_AirWallEvent { AirWallId = airwallId, IsOpen = (sbyte)(isOn ? 1 : 0) }, 0, 0);

    public void SendSkillStartMsg(int entityId, int skillId, int runeId, int attackIndex, float totalCD, float consumeValue)
    {
        // The six values are assigned before the send, so none of these fields depends on what the
        // rented packet held; a further field needs its own assignment here.
        var msg = KaPacketPool<PK_BC_SkillStart>.Rent();
        msg.EntityId = entityId;
        msg.SkillId = skillId;
        msg.RuneId = runeId;
        msg.AttackIndex = attackIndex;
        msg.TotalCD = totalCD;
        msg.ConsumeValue = consumeValue;
        SendMsgToAllClientsExcept(msg, 0, entityId);
    }

    public void SendSkillEndMsg(int entityId, int skillId, bool isInterrupt)
    {
        var msg = KaPacketPool<PK_BC_SkillEnd>.Rent();
        msg.EntityId = entityId;
        msg.SkillId = skillId;
        msg.IsInterrupt = isInterrupt;
        SendMsgToAllClientsExcept(msg, 0, entityId);
    }

    /// <summary>
    /// Only the player with playerGUID receives this; entityId travels as content and has no part
    /// in choosing the receiver.
    /// </summary>
    public void SendSkillCDMsg(long playerGUID, int entityId, int skillId, float curCD) =>
        SendMsgToClient(playerGUID, new PK_BC_SkillCD { EntityId = entityId, SkillId = skillId, CurCD = curCD });

    public void SendPlaySoundMsg(int entityId, int soundId) =>
        SendMsgToAllClientsExcept(new PK_BC_PlaySound { EntityId = entityId, SoundId = soundId }, 0, entityId);

    /// <summary>The message names no entity; the entity only chooses who receives it.</summary>
    public void SendPlayPublicParticleMsg(int entityId, int particleId, float lifeTime, Vector3 pos, Vector3 rot) =>
        SendMsgToAllClientsExcept(new PK_BC_PlayPublicParticle
        {
            ParticleResId = particleId, LifeTime = lifeTime, Pos = ServerPosToClientPos(pos), Rot = rot,
        }, 0, entityId);

    public void SendComboMsg(long playerGUID, int comboCount)
    {
        var msg = KaPacketPool<PK_BC_Combo>.Rent();
        msg.ComboCount = comboCount;
        SendMsgToClient(playerGUID, msg);
    }

    /// <summary>The drop's origin travels as it is given.</summary>
    public void SendDropItemMsg(long playerGUID, int dropItemEntityId, int itemId, int dropNum, Vector3 originPos)
    {
        // No ServerPosToClientPos is applied here, unlike the particle sender, so the caller
        // decides the coordinate space of originPos.
        var msg = KaPacketPool<PK_BC_DropItem>.Rent();
        (msg.DropItemEntityID, msg.ItemId, msg.DropNum, msg.OriginPos) = (dropItemEntityId, itemId, dropNum, originPos);
        SendMsgToClient(playerGUID, msg);
    }
}

using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

public abstract partial class VSRoomBase
{
    // Each character that enters covers one of each message a fight sends about a character, so even a frame in
    // which every character is hurt, moves, turns and changes health and buffs makes none; the room's own reports
    // are covered once.
    private static readonly Action<int>[] CoverPerCharacter =
    [
        KaPacketPool<PK_BC_CharHurt>.Cover, KaPacketPool<PK_BC_CharChangeHp>.Cover, KaPacketPool<PK_BC_CharChangeMp>.Cover,
        KaPacketPool<PK_BC_AttackResult>.Cover, KaPacketPool<PK_BC_BuffStart>.Cover, KaPacketPool<PK_BC_BuffEnd>.Cover,
        KaPacketPool<PK_BC_SkillStart>.Cover, KaPacketPool<PK_BC_SkillEnd>.Cover, KaPacketPool<PK_BC_CharPathMove>.Cover,
        KaPacketPool<PK_BC_CharStepMove>.Cover, KaPacketPool<PK_BC_CharClearMove>.Cover, KaPacketPool<PK_BC_CharLookAt>.Cover,
        KaPacketPool<PK_BC_CharLookOther>.Cover, KaPacketPool<PK_BC_ForceSetPosition>.Cover,
        KaPacketPool<PK_BC_CharStateChange>.Cover, KaPacketPool<PK_BC_CharDataChange>.Cover, KaPacketPool<PK_BC_CharDead>.Cover,
        KaPacketPool<PK_BC_EntityDestroy>.Cover,
    ];

    private static readonly Action<int>[] CoverPerRoom =
    [
        KaPacketPool<PK_BC_BattleDataOfRate>.Cover, KaPacketPool<PK_BC_BattleDataOfPass>.Cover, KaPacketPool<PK_BC_Combo>.Cover,
        KaPacketPool<PK_BC_DropItem>.Cover,
    ];

    private static void CoverMessages(int characters)
    {
        foreach (var cover in CoverPerCharacter) cover(characters);
        foreach (var cover in CoverPerRoom) cover(1);
    }

    /// <summary>To the client of the player with this GUID: a real player with an entity that is still in the room, then a viewer.</summary>
    public void SendMsgToClient(long playerGUID, KaNetPacket msg)
    {
        foreach (var data in _realPlayers)
            if (Reaches(data, playerGUID)) OnSendMsgToClient(data.PlayerGUID, data.GatewayServerID, msg);
        foreach (var view in _viewPlayers)
            if (view.PlayerGUID == playerGUID) OnSendMsgToClient(view.PlayerGUID, view.GatewayServerID, msg);
    }

    /// <summary>Whether <see cref="SendMsgToClient"/> reaches anyone with this GUID, so a pooled message is not rented for nobody.</summary>
    public bool HasClient(long playerGUID)
    {
        foreach (var data in _realPlayers)
            if (Reaches(data, playerGUID)) return true;
        foreach (var view in _viewPlayers)
            if (view.PlayerGUID == playerGUID) return true;
        return false;
    }

    private static bool Reaches(VSPlayerData data, long playerGUID) => data.PlayerGUID == playerGUID && IsReachable(data);

    public void SendMsgToAllClients(KaNetPacket msg, int aoiMsgEntityId) => SendMsgToAllClientsExcept(msg, 0, aoiMsgEntityId);

    /// <summary>
    /// A message about an entity goes to the players that see it when the room has a grid; otherwise every player
    /// sees every entity, so it reaches every real player and viewer. A GUID of 0 excepts nobody.
    /// </summary>
    public virtual void SendMsgToAllClientsExcept(KaNetPacket msg, long exceptGUID, int entityId)
    {
        if (entityId != 0 && AOIMgr is not null)
        {
            SendMsgToViewers(msg, exceptGUID, entityId);
            return;
        }
        foreach (var data in _realPlayers)
            if (data.PlayerGUID != exceptGUID && IsReachable(data)) OnSendMsgToClient(data.PlayerGUID, data.GatewayServerID, msg);
        foreach (var view in _viewPlayers)
            if (view.PlayerGUID != exceptGUID) OnSendMsgToClient(view.PlayerGUID, view.GatewayServerID, msg);
    }

    private static bool IsReachable(VSPlayerData data) => data.EntityPlayer is not null && !data.IsOutline;

    /// <summary>A creation message for one player, or for every client when the GUID is 0; positions go out in client terms.</summary>
    public void SendCreateCharacterMsg(long playerGUID, PK_BC_CreateCharacter msg)
    {
        msg.Pos = ServerPosToClientPos(msg.Pos);
        SendToOneOrAll(playerGUID, msg);
    }

    public void SendCreateSceneItemMsg(long playerGUID, PK_BC_CreateSceneItem msg)
    {
        msg.Pos = ServerPosToClientPos(msg.Pos);
        SendToOneOrAll(playerGUID, msg);
    }

    /// <summary>A description for one player, or for every client when the GUID is 0 (an entity announced at its birth).</summary>
    private void SendToOneOrAll(long playerGUID, KaNetPacket msg)
    {
        if (playerGUID == 0) SendMsgToAllClientsExcept(msg, 0, 0);
        else SendMsgToClient(playerGUID, msg);
    }

    /// <summary>Every player hears of a removal; with a grid, its viewers were told it left their view just before.</summary>
    public void SendEntityDestroyMsg(int entityId)
    {
        var msg = KaPacketPool<PK_BC_EntityDestroy>.Rent();
        msg.EntityId = entityId;
        SendMsgToAllClientsExcept(msg, 0, 0);
    }

    public void SendPlayAnimMsg(int entityId, string animName, int animLayer, int animMode) =>
        SendMsgToAllClients(new PK_BC_PlayAnim { EntityId = entityId, AnimName = animName, AnimLayer = animLayer, AnimMode = animMode }, entityId);

    public void SendPlayerConfirmTarget(long playerGUID, int targetEntityId) =>
        SendMsgToClient(playerGUID, new PK_BC_PlayerConfirmTarget { TargetEntityID = targetEntityId });

    /// <summary>A player's new kill count: to every client when broadcast, else to that player alone.</summary>
    public void SendCharChangeSlaughterNum(long playerGUID, int entityId, short slaughterNum, bool isBroadcast)
    {
        var msg = new PK_BC_CharChangeSlaughterNum { EntityId = entityId, SlaughterNum = slaughterNum };
        if (isBroadcast) SendMsgToAllClientsExcept(msg, 0, 0);
        else SendMsgToClient(playerGUID, msg);
    }

    /// <summary>Tells a player the six active skills of the skill page he now uses.</summary>
    public void SendPlayerChangeSkill(long playerGUID, RuNetstSkillPage skillPage) =>
        SendMsgToClient(playerGUID, new PK_BC_PlayerChangeSkillPage { MainSkills = skillPage.MainSkills });

    public void SendPlayerLeaveMsg(int playerEntityId, long playerGUID) =>
        SendMsgToAllClientsExcept(new PK_BC_PlayerLeave { EntityId = playerEntityId }, playerGUID, 0);

    public void SendCharDeadMsg(int killerEntityId, int deadEntityId, RuDeathStyle deathStyle, int deadCount)
    {
        var msg = KaPacketPool<PK_BC_CharDead>.Rent();
        (msg.SourceEntityId, msg.DeadEntityId, msg.DeathStyle, msg.DeadNum) = (killerEntityId, deadEntityId, deathStyle, deadCount);
        SendMsgToAllClientsExcept(msg, 0, deadEntityId);
    }

    public void SendCharDataChangeMsg(int entityId, float moveSpeed, float attackSpeed, float spellSpeed)
    {
        var msg = KaPacketPool<PK_BC_CharDataChange>.Rent();
        (msg.EntityId, msg.MoveSpeed, msg.AttackSpeed, msg.SpellHasteSpeed) = (entityId, moveSpeed, attackSpeed, spellSpeed);
        SendMsgToAllClientsExcept(msg, 0, entityId);
    }

    public void SendCharStateChangeMsg(int entityId, RuCharState state, bool isActive)
    {
        var msg = KaPacketPool<PK_BC_CharStateChange>.Rent();
        (msg.EntityId, msg.charState, msg.isActive) = (entityId, (sbyte)state, (sbyte)(isActive ? 1 : 0));
        SendMsgToAllClientsExcept(msg, 0, entityId);
    }

    public void SendCharChangeHpMsg(int entityId, float hpPercent)
    {
        var msg = KaPacketPool<PK_BC_CharChangeHp>.Rent();
        msg.EntityId = entityId;
        msg.HpPercent = hpPercent;
        SendMsgToAllClientsExcept(msg, 0, entityId);
    }

    public void SendCharChangeMpMsg(int entityId, double curMp, double maxMp)
    {
        var msg = KaPacketPool<PK_BC_CharChangeMp>.Rent();
        msg.EntityId = entityId;
        msg.CurMp = (int)Math.Round(curMp, MidpointRounding.ToEven);
        msg.MaxMp = (int)Math.Round(maxMp, MidpointRounding.ToEven);
        SendMsgToAllClientsExcept(msg, 0, entityId);
    }

    /// <summary>SP is kept on the server only; clients are not told.</summary>
    public void SendCharChangeSpMsg(int entityId, double curSp, double maxSp) { }

    public void SendAttackResultMsg(int entityId, RuAttackResult result)
    {
        var msg = KaPacketPool<PK_BC_AttackResult>.Rent();
        msg.EntityId = entityId;
        msg.Result = (byte)result;
        SendMsgToAllClientsExcept(msg, 0, entityId);
    }

    public void SendCharHurtMsg(int entityId, int murderId, RuCharJob murderJob, double damage, bool isCrit, RuDamageType damageType,
        RuHurtReason hurtReason, int configId, bool showHurt)
    {
        var msg = KaPacketPool<PK_BC_CharHurt>.Rent();
        msg.EntityId = entityId;
        msg.MurderId = murderId;
        msg.MurderJob = (byte)murderJob;
        msg.Damage = damage;
        msg.IsCrit = isCrit;
        msg.DamageType = (byte)damageType;
        msg.HurtReason = (byte)hurtReason;
        msg.ConfigId = configId;
        msg.ShowHurt = showHurt;
        SendMsgToAllClientsExcept(msg, 0, entityId);
    }

    /// <summary>A buff start (or a new overlay count) for one player, or for every client when the GUID is 0.</summary>
    public void SendBuffStartMsg(long playerGUID, int entityId, int buffId, int overlayCount)
    {
        var msg = KaPacketPool<PK_BC_BuffStart>.Rent();
        (msg.EntityId, msg.BuffId, msg.OverlayCount) = (entityId, buffId, overlayCount);
        if (playerGUID == 0) SendMsgToAllClientsExcept(msg, 0, entityId);
        else SendMsgToClient(playerGUID, msg);
    }

    public void SendBuffEndMsg(int entityId, int buffId)
    {
        var msg = KaPacketPool<PK_BC_BuffEnd>.Rent();
        (msg.EntityId, msg.BuffId) = (entityId, buffId);
        SendMsgToAllClientsExcept(msg, 0, entityId);
    }
}

using Game.VirtualServer.Actions;
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Scene.Battle.Messages;

namespace Game.VirtualServer;

public abstract partial class VSRoomBase
{
    // The rooms that wait for a story dungeon's own partner delay bring theirs; every other room waits one second.
    private const float DefaultPartnerDelayBornTime = 1f;

    private readonly Dictionary<RuCampType, VSEntityGod> _gods = new();

    /// <summary>What the room's dead monsters were worth, summed.</summary>
    public int TotalMonsterPower { get; set; }

    /// <summary>The floor of a secret realm; rooms of other kinds have none.</summary>
    public virtual int SecretFloor => 0;

    public virtual float GetPartnerDelayBornTime() => DefaultPartnerDelayBornTime;

    /// <summary>A player's fighting partner; none when its row is missing, so its player can bring out the next.</summary>
    public virtual VSEntityPartner? CreatePartner(int partnerId, RuCampType campType, Vector3 bornPos, Vector3 bornRot,
        VSEntityPlayer master, PartnerDetail detail)
    {
        var partner = new VSEntityPartner(NewEntityId(), campType, master, detail);
        if (!Admit(partner, bornPos, bornRot, VSEntityState.Live)) return null;
        partner.SyncEntityState(0);
        return partner;
    }

    /// <summary>The invisible owner of a camp's traps and altars, at the server position of the client origin.</summary>
    public VSEntityGod CreateGod(RuCampType campType, RuCharJob job, int level)
    {
        var god = new VSEntityGod(NewEntityId(), campType, job, level);
        if (Admit(god, ClientPosToServerPos(Vector3.Zero), Vector3.Zero, VSEntityState.Live)) _gods[campType] = god;
        return god;
    }

    public VSEntityGod? GetGod(RuCampType campType) => _gods.GetValueOrDefault(campType);

    /// <summary>
    /// The characters a player may cycle through: the enemies within the radius, in the room's order.
    /// </summary>
    public virtual List<VSEntityCharacter> FindTabEnemy(VSEntityCharacter owner, Vector3 position, float radius) =>
        FindAllEnemy(owner).FindAll(enemy => Vector3.DistanceSquared(enemy.Trans!.Position, position) < radius * radius);

    /// <summary>
    /// Whether the attack modes let one side harm the other in the botting ground. A side without a player counts as
    /// peaceful and teamless; team mates and players below the attack-mode level never harm each other.
    /// </summary>
    public static bool CheckPKModeResult(VSEntityCharacter attacker, VSEntityCharacter defender)
    {
        if (!TryPKSide(attacker, out var attackerMode, out int attackerTeam)) return false;
        if (!TryPKSide(defender, out var defenderMode, out int defenderTeam)) return false;
        if (attackerTeam >= 1 && attackerTeam == defenderTeam) return false;
        switch (attackerMode)
        {
            case RuPlayerAttackMode.Slaughter: return true;
            case RuPlayerAttackMode.Family: return defenderMode != RuPlayerAttackMode.Peace;
            case RuPlayerAttackMode.Peace: return defenderMode == RuPlayerAttackMode.Slaughter;
            default:
                KaDebug.LogError("Should never get here. {0}", (int)attackerMode);
                return false;
        }
    }

    /// <summary>A side's mode and team: its player's, or peace and no team without one; false while that player's modes are shut.</summary>
    private static bool TryPKSide(VSEntityCharacter character, out RuPlayerAttackMode mode, out int team)
    {
        (mode, team) = (RuPlayerAttackMode.Peace, 0);
        if (PlayerOf(character) is not { } player) return true;
        if (!player.IsOpenPKMode()) return false;
        (mode, team) = ((RuPlayerAttackMode)player.PlayerData.PKMode, player.PlayerData.TeamId);
        return true;
    }

    private static VSEntityPlayer? PlayerOf(VSEntityCharacter character) => character as VSEntityPlayer ?? character.Master as VSEntityPlayer;

    /// <summary>
    /// Brings a dead player back unless the battle is over: at a relive point of the level when asked and the level
    /// has one, else where it fell; optionally with the relive buff of its VIP level.
    /// </summary>
    public virtual bool SetPlayerRelive(long playerGUID, bool isResetPos, bool isAddGodBuff)
    {
        if (IsBattleOver || GetPlayer(playerGUID, true) is not { InfoMgr.IsDead: true } player) return false;
        var position = player.Trans?.Position ?? player.BornPosition;
        if (isResetPos && LevelConfig is { } level
            && level.TryGetRandomPoint(RuXmlLevel.TransformsWrapper.TransformType.Relive, out var point, out _))
            position = ClientPosToServerPos(point);
        player.MoveMgr.ForceSetPosition(position);
        player.SetRelive();
        SendCharReliveMsg(player.EntityID);
        if (!isAddGodBuff) return true;
        int buffId = RuCfgVip.GetCurNum(player.PlayerData.VipLevel, VipDataType.ReliveBuffID);
        if (buffId > 0) player.InfoMgr.AddBuff(buffId, player, RuBuffReason.GameLogic, null);
        return true;
    }

    /// <summary>Whether a character stands within a magic globe's pick-up reach; globes bring it with their own kind.</summary>
    public virtual bool IsMagicGlobeInCollision(VSEntityObject globe, VSEntityCharacter character) => false;

    /// <summary>Runs a magic globe's logic for a player; globes bring it with their own kind.</summary>
    public virtual void TriggerMagicGlobeLogic(VSEntityObject globe, VSEntityPlayer player) { }

    /// <summary>A magic globe's first parameter (a flag's score); globes bring it with their own kind.</summary>
    public virtual int GetMagicGlobeParam0(VSEntityObject globe) => 0;

    /// <summary>Adds to a camp's score in the rooms that keep camp scores.</summary>
    public virtual void AddCampScore(int campType, int score, int entityId) { }

    public void SendAutoFight(long playerGUID, bool isAuto) => SendMsgToClient(playerGUID, new PK_BC_AutoFight { IsAuto = isAuto });

    public void SendPlayerChangeSafeState(long playerGUID, bool isSafe) =>
        SendMsgToClient(playerGUID, new PK_BC_PlayerChangeSafeArea { IsSafeState = (sbyte)(isSafe ? 1 : 0) });

    public void SendPartnerCDMsg(long playerGUID, int partnerId, float cd, int star, int level)
    {
        var msg = KaPacketPool<PK_BC_PartnerCD>.Rent();
        (msg.PartnerId, msg.CD, msg.Star, msg.Level) = (partnerId, cd, star, level);
        SendMsgToClient(playerGUID, msg);
    }

    public void SendBattleGuidePost(long playerGUID, bool isShown, Vector3 position) =>
        SendMsgToClient(playerGUID, new PK_BC_BattleGuidePost
        {
            IsGuide = isShown, GuidePos = isShown ? ServerPosToClientPos(position) : Vector3.Zero,
        });

    public void SendPlayerFightState(long playerGUID, RuPlayerFightState state) =>
        SendMsgToClient(playerGUID, new PK_BC_PlayerFightState { FightState = state });

    public void SendPlayerUsePotion(long playerGUID) => SendMsgToClient(playerGUID, new PK_BC_PlayerUsePotion());

    /// <summary>Tells the logic server that the hero of a local battle drank a potion.</summary>
    public virtual void SendLoalPlayerUsePotion() => VSActionBridge.SendToLogicServer(new PK_CS_PlayerUsePotion());

    /// <summary>To the clients near the entity, never back to the player who played it.</summary>
    public void SendEmoticonMsg(long playerGUID, int entityId, short emoticonId) =>
        SendMsgToAllClientsExcept(new PK_BC_PlayerPlayEmoticon { EntityID = entityId, EmoticonID = emoticonId }, playerGUID, entityId);

    /// <summary>A change goes to every client, a refusal to the requester alone.</summary>
    public void SendCharChangeAttackModeResult(long playerGUID, int entityId, int mode, bool isSuccess)
    {
        var msg = new PK_BC_CharChangeAttackMode
        {
            ResultCode = (short)(isSuccess ? RuPKResultCode.Success : RuPKResultCode.Failed), EntityID = entityId, PKMode = (sbyte)mode,
        };
        if (isSuccess) SendMsgToAllClientsExcept(msg, 0, 0);
        else SendMsgToClient(playerGUID, msg);
    }

}

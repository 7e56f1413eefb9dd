/*
 * Keeps the town's characters in step with the logic server. An enter packet adds a player's
 * record, makes its character and, where one follows, its partner; position packets move the
 * character, partner packets swap the partner, and a leave packet removes character, partner and
 * record. Entities get their ids from NewLocalEntityID, so packets, which name players by role id,
 * are matched through GetUser first. The record is added before the character, because
 * CreatePeople and CreatePlayer are given only the player's id.
 */
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Behaviours;
using Game.Scene.Entities;
using Game.Scene.Battle.Messages;

namespace Game.Scene.Battle;

// The town's other players come from the logic server: who enters, where they walk and when they leave.
public abstract partial class RuBattleBase
{
    public static readonly Vector3 CityDefaultBornPos = new(16.8f, 0.63f, 41.2f);
    public static readonly Vector3 CityChampionPos = new(1.72f, 2.3f, 41.65f);
    public static readonly Vector3 CityChampionRot = new(0f, 80f, 0f);
    /// <summary>
    /// The probe starts 10 above the reported point and is 20 long: for a height of 3 it runs from
    /// 13 down to -7, so ground a little above or below the point is still found.
    /// </summary>
    private const float TownMoveSpeed = 9f, TownProbeRaise = 10f, TownProbeLength = 20f;

    protected virtual void ProcessMsg(PK_SC_TownEnterInfo msg)
    {
        foreach (var info in msg.TownPosInfoList)
        {
            // The champion stands at the fixed CityChampionPos, so its reported position is not
            // probed, and no player record is added for it here.
            if (info.IsChampion)
            {
                CreateTownChampion(info);
                continue;
            }
            var position = new Vector3(info.PosX, info.PosY, info.PosZ);
            var rotation = new Vector3(0f, info.Angle, 0f);
            var (isHit, ground) = KaRaycastMove.RaycastTerrain(position + Vector3.UnitY * TownProbeRaise, TownProbeLength);
            if (!isHit) KaDebug.LogWarning("Player born pos is invalid. {0}", position);
            // Without ground under the point the player is put at the default spot, but keeps the
            // reported angle.
            var born = isHit ? ground : CityDefaultBornPos;
            // A player already shown is made again from the fresh record rather than shown twice.
            if (GetUser(info.RoleID) is { } shown) RemoveTownUser(shown);
            if (info.RoleID != MainPlayerGUID) EnterPeople(info, born, rotation);
            else EnterHero(born, rotation);
            // Looked up again with a null check, as EnterHero may have made no character.
            if (info.IsShowTownRide != 0) GetUser(info.RoleID)?.ShowTownRide();
        }
    }

    private void EnterPeople(PK_SC_TownEnterInfo.TownEnterInfoVo info, Vector3 born, Vector3 rotation)
    {
        var data = RuDataPlayer.MakeTownPeopleData(info);
        AddUserData(data);
        CreatePeople(RuCampType.Bright, 100f, TownMoveSpeed, 1f, 1f, born, rotation, NewLocalEntityID(), info.RoleID);
        // An id below 1 means no partner. The master must already exist, since the partner is made
        // for that entity.
        if (data.FollowPartnerID >= 1 && GetUser(info.RoleID) is { } master)
            CreateTownPartner(born, rotation, NewLocalEntityID(), data.FollowPartnerID, info.FollowPartnerStar, info.FollowPartnerLevel,
                info.FollowPartnerRealm, master);
    }

    private void EnterHero(Vector3 born, Vector3 rotation)
    {
        if (RuDataPlayer.MakeLocalPlayerData(RuPresetFunction.MainInterface) is not { } data) return;
        AddUserData(data);
        CreatePlayer(RuCampType.Bright, 100f, TownMoveSpeed, 1f, 1f, born, rotation, NewLocalEntityID(), data.PlayerGUID);
        if (data.FollowPartnerID >= 1 && GetMainPlayer() is { } hero) CreateHeroPartner(hero, data.FollowPartnerID, born, rotation);
    }

    // The hero's partner shows as the partner module holds it; one the module lacks is not shown.
    private void CreateHeroPartner(RuEntityUser hero, int partnerId, Vector3 born, Vector3 rotation)
    {
        // Star, level and realm come from the partner module, not from a packet.
        if (KaGame.Instance.DataManager.FirstOf<IRuHeroPartners>()?.Partner(partnerId) is not { } info)
        {
            KaDebug.LogWarning("The hero's follow partner {0} is not among its partners.", partnerId);
            return;
        }
        CreateTownPartner(born, rotation, NewLocalEntityID(), partnerId, info.Star, info.Level, info.Realm, hero);
    }

    public void CreateTownChampion(PK_SC_TownEnterInfo.TownEnterInfoVo info)
    {
        CreateChampion(RuCampType.Bright, CityChampionPos, CityChampionRot, NewLocalEntityID(), RuDataPlayer.MakeTownPeopleData(info));
        KaDebug.Log("Add champion people {0}", info.RoleID);
    }

    protected virtual void ProcessMsg(PK_SC_TownPosInfo msg)
    {
        // A step for a player not shown is dropped without a log.
        if (GetUser(msg.RoleID) is not { } user) return;
        // Every other player reports several times a second: the step is pooled, held over its delivery only.
        var step = KaPacketPool<PK_BC_CharStepMove>.Rent();
        step.EntityID = user.EntityID;
        step.Pos = new Vector3(msg.PosX, msg.PosY, msg.PosZ);
        step.Angle = msg.Angle;
        step.PositionType = (int)RuPositionSyncType.Position;
        step.PositionState = (int)(msg.Speed > 0f ? RuPositionSyncState.End : RuPositionSyncState.Running);
        (step.Velocity, step.Time) = (0f, 0d);
        // The hold lasts until the entity has handled the step; after Release the pool may hand
        // the packet out again, so the entity must not keep it.
        step.Hold();
        SendMsgToEntity(user.EntityID, step);
        step.Release();
    }

    protected virtual void ProcessMsg(PK_SC_TownLeaveInfo msg)
    {
        if (GetUser(msg.RoleID) is { } user) RemoveTownUser(user);
        RemoveUserData(msg.RoleID);
    }

    /// <summary>
    /// The destroy goes through OnDataReceive, as a server packet would; the partner is looked up
    /// by its master's entity id and goes too.
    /// </summary>
    private void RemoveTownUser(RuEntityUser user)
    {
        OnDataReceive(new PK_BC_EntityDestroy { EntityId = user.EntityID });
        RemoveTownPartner(user.EntityID);
    }

    protected virtual void ProcessMsg(PK_SC_ShowPartnerSync msg)
    {
        // The record is updated first, so the choice is kept even for a player with no character,
        // where the method ends on the next line.
        if (GetUserData(msg.PlayerID) is { } data) data.FollowPartnerID = msg.ShowPartnerId;
        if (GetUser(msg.PlayerID) is not { } master) return;
        RemoveTownPartner(master.EntityID);
        if (msg.ShowPartnerId < 1) RuDataBattle.SendEvent(new EventPlayerPartnerQuit());
        else
        {
            // The new partner appears where its master stands; a master without a transform gives
            // the zero position and rotation.
            var (position, rotation) = (master.Trans?.Position ?? default, master.Trans?.EulerAngles ?? default);
            if (master.EntityType == RuEntityType.Player) CreateHeroPartner(master, msg.ShowPartnerId, position, rotation);
            else
                CreateTownPartner(position, rotation, NewLocalEntityID(), msg.ShowPartnerId, msg.ShowPartnerStar, msg.ShowPartnerLevel,
                    msg.ShowPartnerRealm, master);
        }
        SendMsgToEntity(master.EntityID, msg);
    }

    // Only the hero's names change here; without a hero entity the player module still learns its new name.
    protected virtual void ProcessMsg(PK_SC_ChangeName msg)
    {
        if (!msg.IsSuccess) return;
        var hero = GetMainPlayer()?.PlayerData;
        if (hero is null)
        {
            // Only the player name has a fallback here; a family name change without a hero is
            // just logged.
            var player = KaGameServices.Data<RuDataPlayer>();
            if (player is not null && msg.NameType == PK_SC_ChangeName.PlayerName) player.Name = msg.RoleName;
            KaDebug.LogWarning("Name change {0} without a hero entity.", msg.NameType);
            return;
        }
        // For a family change RoleName carries the new family name, and the family id stays as it
        // was.
        if (msg.NameType == PK_SC_ChangeName.PlayerName) hero.SetName(msg.RoleName);
        else if (msg.NameType == PK_SC_ChangeName.FamilyName) hero.SetFamily(hero.FamilyID, msg.RoleName);
    }

    /// <summary>A player's follow partner left; the town HUD listens.</summary>
    public sealed class EventPlayerPartnerQuit : KaDataEvent;
}

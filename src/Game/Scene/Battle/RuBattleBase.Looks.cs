/*
 * Applies changes of look, title, family, team, alliance and ride to the players of a battle, and
 * shows other players' emoticons. Most handlers end in SyncUser, giving it the player's id, the
 * message to pass on and, where the record keeps the value, a change to make on it. Handlers that
 * look at IsSuccess do so before touching anything. The title and emoticon handlers also raise an
 * event that carries the entity id.
 */
using Game.Core.Player;
using Game.Scene.Battle.Messages;
using Game.VirtualServer;

namespace Game.Scene.Battle;

// A player's look or identity changed: the player's record learns it first, even without an entity, then the
// entity that shows the player is told.
public abstract partial class RuBattleBase
{
    /// <summary>
    /// The record and the entity are looked up separately, and a miss in one skips just that half.
    /// Without an update, as for cosplay and rides, the message is merely forwarded. Updating first
    /// means an entity that reads the record while handling the message finds the new values.
    /// </summary>
    private void SyncUser(long playerGUID, KaNetPacket msg, Action<VSPlayerData>? update = null)
    {
        if (update is not null && GetUserData(playerGUID) is { } data) update(data);
        if (GetUser(playerGUID) is { } user) SendMsgToEntity(user.EntityID, msg);
    }

    protected virtual void ProcessMsg(PK_SC_Cosplay msg) => SyncUser(msg.RoleID, msg);

    protected virtual void ProcessMsg(PK_SC_ShowFashionSync msg) =>
        SyncUser(msg.PlayerID, msg, d => d.SetShowFashion(msg.ShowFashionCloth, msg.ShowFashionWeapon));

    // A failed sync shows nothing: no failed reply is applied as if it had succeeded.
    protected virtual void ProcessMsg(PK_SC_ShowMagicSync msg)
    {
        if (msg.IsSuccess) SyncUser(msg.PlayerID, msg, d => ShowMagic(d, msg));
    }

    private static void ShowMagic(VSPlayerData d, PK_SC_ShowMagicSync msg)
    {
        // The illusion kinds share a setter with the plain mount or wing. A type without a case
        // leaves the record alone, yet SyncUser still forwards the message to the entity.
        switch (msg.MagicType)
        {
            case RuMagicType.Mount or RuMagicType.IllusionMount: d.SetShowMount(msg.EquipId); break;
            case RuMagicType.Wing or RuMagicType.IllusionWing: d.SetShowWing(msg.EquipId); break;
            case RuMagicType.Weapon: d.SetShowSuperWeapon(msg.EquipId); break;
            case RuMagicType.Treasure: d.SetShowMagicObj(msg.EquipId); break;
        }
    }

    protected virtual void ProcessMsg(PK_SC_ShowWeaponSync msg) => SyncUser(msg.PlayerID, msg, d => d.SetResonanceLevel(msg.ResonanceLevel));

    protected virtual void ProcessMsg(PK_SC_ShowTitleSync msg)
    {
        SyncUser(msg.PlayerID, msg, d => d.SetShowTitle(msg.ShowTitleId));
        // Raised after the sync, so the record already has the new title; a player without an
        // entity gets no event.
        if (GetUser(msg.PlayerID) is { } user) RuDataBattle.SendEvent(new EventChangeTitle(msg.ShowTitleId, msg.PlayerID, user.EntityID));
    }

    protected virtual void ProcessMsg(PK_SC_FamilyInfoSync msg)
    {
        if (!msg.IsSuccess) return;
        // The logged-in player's own data holds the family id apart from the battle's record, so
        // it is set here even if the battle has neither record nor entity for the player.
        if (KaGameServices.Data<RuDataPlayer>() is { } player && player.PlayerGUID == msg.PlayerID)
            player.FamilyId = msg.FamilyId;
        SyncUser(msg.PlayerID, msg, d => d.SetFamily(msg.FamilyId, msg.FamilyName));
    }

    protected virtual void ProcessMsg(PK_SC_TeamIdInfoSync msg)
    {
        if (msg.IsSuccess) SyncUser(msg.PlayerID, msg, d => d.SetTeamId(msg.TeamId));
    }

    protected virtual void ProcessMsg(PK_SC_SyncAllianceInfo msg)
    {
        if (msg.IsSuccess) SyncUser(msg.PlayerID, msg, d => d.SetAllianceInfo(msg.AllianceName, msg.AllianceLastTitle, msg.AllianceCount));
    }

    // The hero's own emoticon was shown when it was played.
    protected virtual void ProcessMsg(PK_SC_PlayEmoticon msg)
    {
        if (!msg.IsSuccess || msg.RoleID == MainPlayerGUID || GetUser(msg.RoleID) is not { } user) return;
        RuDataBattle.SendEvent(new EventShowEmoticons(msg.EmoticonID, user.EntityID));
    }

    protected virtual void ProcessMsg(PK_SC_TownRideSync msg)
    {
        // The InTown route makes the same town check; this one also covers a call that does not
        // come through the route.
        if (msg.IsSuccess && DungeonType == RuDungeonType.MainCity) SyncUser(msg.PlayerID, msg);
    }
}

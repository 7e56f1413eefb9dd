/*
 * Passes the battle server's reports about characters to two sides: the entity with the reported
 * id, through SendMsgToEntity or HandleMessage, and the panels, through the Raise calls and
 * RuDataBattle events. AddCharacterHandlers fills the route table; short reports are handled right
 * in its lambdas, while death, relive, hurt and air walls go to methods of their own. What the
 * battle keeps here is the auto-fight, fight and safe flags and the potion count, each written
 * before its event goes out. Reactions meant for the hero alone depend on IsMainPlayer, so
 * MainPlayerEntityId has to be set before they can fire.
 */
using System.Globalization;
using Game.Core.Bag;
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Effects;
using Game.Scene.Entities;

namespace Game.Scene.Battle;

// What the battle server reports of characters: the entity plays it, the battle tells the panels.
public abstract partial class RuBattleBase
{
    public const string TreasureHuntAgainKey = "UIpreciousHunt_again";
    public const string CancelKey = "UI_Cancel";
    public const string OkKey = "UI_OK";
    public const string AirWallPrefix = "aw";
    public const string OpenBoxFailedKey = "UIActivityBox_lb3";
    /// <summary>
    /// Results of a magic globe message that get a reaction; a message with another value passes
    /// both branches of its handler and does nothing.
    /// </summary>
    public const int MagicGlobeCommonSucc = 0, MagicGlobeOpenBoxFailed = 1;

    /// <summary>
    /// Static on purpose of use: each handler receives its battle as the first argument and
    /// captures none, so the table is not tied to one battle instance.
    /// </summary>
    private static void AddCharacterHandlers(KaMsgRoutes<RuBattleBase> routes)
    {
        // Naming only the packet type here gives both lambda parameters their types, so each
        // registration below stays one short call.
        void On<T>(Action<RuBattleBase, T> handler) where T : KaNetPacket, new() => routes.On(handler);

        On<PK_BC_EntityDestroy>((b, m) =>
        {
            // Listeners hear of the removal before the entity handles the message, so one that
            // looks the id up does so ahead of the entity's own reaction.
            b.RaiseDestroyItem(m.EntityId);
            b.SendMsgToEntity(m.EntityId, m);
        });
        On<PK_BC_PlayerPlayEmoticon>((_, m) => RuDataBattle.SendEvent(new EventShowEmoticons(m.EmoticonID, m.EntityID)));
        On<PK_BC_PlayPublicParticle>((_, m) => RuSceneEffectMgr.AddPublicEffect(m.ParticleResId, m.Pos, m.Rot, m.LifeTime));
        On<PK_BC_PartnerCD>((b, m) => b.RaisePartnerStartCD(m.PartnerId, m.Star, m.CD));
        On<PK_BC_CharDead>((b, m) => b.OnCharDead(m));
        On<PK_BC_CharRelive>((b, m) => b.OnCharRelive(m));
        On<PK_BC_CharHurt>((b, m) => b.OnCharHurt(m));
        On<PK_BC_CharChangeHp>((b, m) =>
        {
            b.SendMsgToEntity(m.EntityId, m);
            bool isHero = b.IsMainPlayer(m.EntityId);
            b.RaiseCharChangeHp(m.EntityId, m.HpPercent, isHero);
            // No threshold is tested here: the sound trigger gets each new percentage of the hero,
            // rises included.
            if (isHero) b.TriggerSound.SelfHPLow(m.HpPercent);
        });
        On<PK_BC_CharChangeMp>((b, m) => b.RaiseCharChangeMp(m.EntityId, m.CurMp, m.MaxMp));
        On<PK_BC_CharChangeSp>((b, m) => RuDataBattle.SendEvent(new EventCharChangeSp(m.EntityId, m.CurSp, m.MaxSp, b.IsMainPlayer(m.EntityId))));
        On<PK_BC_CharChangeSlaughterNum>((b, m) =>
        {
            b.GetEntity(m.EntityId)?.HandleMessage(m);
            RuDataBattle.SendEvent(new EventSlaughterNum(m.EntityId, m.SlaughterNum));
        });
        On<PK_BC_CharChangeAttackMode>((b, m) =>
        {
            b.GetEntity(m.EntityID)?.HandleMessage(m);
            RuDataBattle.SendEvent(new EventPlayerChangeAttackMode(m.ResultCode, m.PKMode, m.EntityID));
        });
        On<PK_BC_MiniGamePushPlayerDead>((_, m) => RuDataBattle.SendEvent(new EventMiniGamePushPlayerDead(m.DeadEntityId)));
        On<PK_BC_BuffStart>((b, m) =>
        {
            b.RaiseBuffStart(m.EntityId, m.BuffId, m.OverlayCount);
            b.SendMsgToEntity(m.EntityId, m);
        });
        On<PK_BC_BuffEnd>((b, m) =>
        {
            b.RaiseBuffEnd(m.EntityId, m.BuffId);
            b.SendMsgToEntity(m.EntityId, m);
        });
        On<PK_BC_AttackResult>((b, m) =>
        {
            b.RaiseAttackResult(m.EntityId, (RuAttackResult)m.Result);
            b.SendMsgToEntity(m.EntityId, m);
        });
        On<PK_BC_AutoFight>((b, m) =>
        {
            // The flag is set before the event, so a listener that reads the battle instead of the
            // event sees the new state. The fight and safe handlers keep the same order.
            b.IsInAutoFight = m.IsAuto;
            RuDataBattle.SendEvent(new EventAutoFight(m.IsAuto));
        });
        // Ids only: the server names a sound, never a path.
        On<PK_BC_PlaySound>((_, m) => KaGame.Instance.AudioManager?.PlaySound(m.SoundId));
        On<PK_BC_Combo>((b, m) => b.RaiseCombo(m.ComboCount));
        On<PK_BC_PlayerUsePotion>((b, _) =>
        {
            // One message counts as one potion, and the event carries Success because this message
            // is the report of a potion used.
            b.UsedPotionTimes++;
            RuDataBattle.SendEvent(new EventUsePotion((int)RuPKResultCode.Success));
        });
        On<PK_BC_PlayerFightState>((b, m) =>
        {
            b.IsInFightState = m.FightState == RuPlayerFightState.Fighting;
            RuDataBattle.SendEvent(new EventChangeFightState(b.IsInFightState));
        });
        On<PK_BC_PlayerChangeSafeArea>((b, m) =>
        {
            b.IsInSafeState = m.IsSafeState != 0;
            RuDataBattle.SendEvent(new EventChangeSafeState(b.IsInSafeState));
        });
        On<PK_BC_PlayerConfirmTarget>((b, m) =>
        {
            b.SendMsgToAllEntity(m);
            RuDataBattle.SendEvent(new EventConfirmTarget(m.TargetEntityID));
        });
        On<PK_BC_PlayerLeave>((_, m) => RuDataBattle.SendEvent(new EventTogglePeopleHeadUI(m.EntityId, false)));
        On<PK_BC_SyncRoomInfo>((_, m) => RuDataBattle.SendEvent(new EventSyncRoomInfo(m.TotalMonsterPower)));
        On<PK_BC_AirWallEvent>((_, m) => OnAirWallEvent(m));
        // A box that would not open is told; a globe whose logic ran plays its own reactions for the player.
        On<PK_BC_MagicGlobeOnLogic>((b, m) =>
        {
            if (m.Result == MagicGlobeOpenBoxFailed) RuDataBattle.SendEvent(new RuSceneRequests.EventHint(OpenBoxFailedKey));
            else if (m.Result == MagicGlobeCommonSucc && b.GetEntity(m.MagicGlobeEntityId) is RuEntityMagicGlobe globe) globe.OnLogic(m.PlayerEntityId);
        });
    }

    public bool IsInAutoFight { get; protected set; }
    public bool IsInFightState { get; protected set; }
    public bool IsInSafeState { get; protected set; }
    public int UsedPotionTimes { get; protected set; }

    /// <summary>
    /// Id 0 stands for nobody, as in the death CreatePeople builds with source 0. Without the first
    /// test such an id would match a hero id that is still 0.
    /// </summary>
    private bool IsMainPlayer(int entityId) => entityId != 0 && entityId == MainPlayerEntityId;

    /// <summary>
    /// Panels come first, then sounds, and the entity gets the message last, so the lookups by id
    /// above that call see it before it reacts to its death. The first event goes out even when no
    /// entity has the id.
    /// </summary>
    private void OnCharDead(PK_BC_CharDead msg)
    {
        bool isHero = IsMainPlayer(msg.DeadEntityId);
        RuDataBattle.SendEvent(new EventEntityDead(msg.SourceEntityId, msg.DeadEntityId, isHero));
        if (isHero && RuleData is { RelivePanel: not 0 } rule) ShowPanel((RuUIPanelType)rule.RelivePanel, ShownCopy(msg));
        switch (GetEntity(msg.DeadEntityId))
        {
            // A pet would match the monster pattern too, so it is shut out here; otherwise its
            // death would add to the dead monsters' power and never reach the treasure pet case
            // below.
            case RuEntityMonster { Data: { } row } and not RuEntityPet:
                RuDataBattle.SendEvent(new EventAddDeadMonsterPower(row.KillPower));
                break;
            case RuEntityPeople:
                RuDataBattle.SendEvent(new EventTogglePeopleHeadUI(msg.DeadEntityId, false));
                break;
            case RuEntityPet { IsTreasureMapPet: true } pet when pet.MasterGUID == MainPlayerGUID:
                AskHuntAgain();
                break;
        }
        if (isHero) TriggerSound.Dead();
        // Tests the killer's own id, so a kill by the hero's pet or partner plays neither sound.
        // It stands apart from the test above because one message can name the hero on both sides.
        if (IsMainPlayer(msg.SourceEntityId))
        {
            TriggerSound.KeepKill();
            if (GetEntity(msg.DeadEntityId) is RuEntityMonster { Data.Type: RuMonsterType.Boss }) TriggerSound.KillBoss();
        }
        SendMsgToEntity(msg.DeadEntityId, msg);
    }

    // A relive panel reads its death message when it shows, after this handler, so it gets one of its own.
    private static PK_BC_CharDead ShownCopy(PK_BC_CharDead msg) => new()
    {
        SourceEntityId = msg.SourceEntityId, DeadEntityId = msg.DeadEntityId, DeathStyle = msg.DeathStyle, DeadNum = msg.DeadNum,
    };

    // The hunt may go on with another map of the bag.
    private static void AskHuntAgain()
    {
        var data = KaGame.Instance.DataManager;
        // A missing bag and a bag without a map both end as 0, and then no question is asked.
        int mapId = KaGameServices.Data<RuDataBag>()?.TryGetTreasureMapId() ?? 0;
        if (mapId <= 0) return;
        // The operation is only handed over as a callback; the map id found now is the one it will
        // use when the question is answered.
        RuDataBattle.SendEvent(new RuSceneRequests.EventAsk(() => data.Operate<RuDataBag>(new RuDataBag.OpUseTreasureMap { TreasureMapId = mapId }),
            CancelKey, OkKey, TreasureHuntAgainKey));
    }

    private void OnCharRelive(PK_BC_CharRelive msg)
    {
        bool isHero = IsMainPlayer(msg.EntityId);
        RuDataBattle.SendEvent(new EventEntityRelive(msg.EntityId, isHero));
        if (GetEntity(msg.EntityId) is RuEntityPeople) RuDataBattle.SendEvent(new EventTogglePeopleHeadUI(msg.EntityId, true));
        if (isHero) TriggerSound.Relive();
        SendMsgToEntity(msg.EntityId, msg);
    }

    /// <summary>
    /// Ownership goes by the master's GUID, not by entity id, so it holds even while the hero has
    /// no entity. Null and other kinds of entity are not followers.
    /// </summary>
    private bool IsHerosFollower(RuEntityObject? entity, bool countTreasurePet) => entity switch
    {
        RuEntityPet pet => pet.MasterGUID == MainPlayerGUID && (countTreasurePet || !pet.IsTreasureMapPet),
        RuEntityPartner partner => partner.MasterGUID == MainPlayerGUID,
        _ => false,
    };

    /// <summary>
    /// Works out in steps whether the hit concerns the hero's side and which kind of number to
    /// show, then tells the attacker whom it hit by. The victim gets its message first, whether or
    /// not a number is shown.
    /// </summary>
    private void OnCharHurt(PK_BC_CharHurt msg)
    {
        SendMsgToEntity(msg.EntityId, msg);
        var type = HurtType.None;
        bool show = false;
        var hurt = GetEntity(msg.EntityId);
        // First guess from the victim's side. A treasure pet of the hero is named before the
        // follower test so that being hit shows nothing for it.
        if (hurt?.EntityType == RuEntityType.Player) (type, show) = (HurtType.PlayerBeHit, true);
        else if (hurt is RuEntityPet { IsTreasureMapPet: true } pet && pet.MasterGUID == MainPlayerGUID) (type, show) = (HurtType.None, false);
        else if (IsHerosFollower(hurt, countTreasurePet: false)) (type, show) = (HurtType.PetBeHit, true);
        var attacker = GetEntity(msg.MurderId);
        // The attacker's side overrides the victim's: when the hero strikes their own pet,
        // PetBeHit becomes PlayerHitOther. A monster hitting a stranger matches neither side, so
        // show stays false.
        if (attacker?.EntityType == RuEntityType.Player) (type, show) = (HurtType.PlayerHitOther, true);
        else if (IsHerosFollower(attacker, countTreasurePet: false)) (type, show) = (HurtType.PetHitOther, true);
        var direction = Vector3.Zero;
        if (hurt?.Trans is { } hurtTrans && attacker?.Trans is { } attackerTrans)
        {
            // Points from attacker to victim along the ground. With the victim at (3, 2, 4) and
            // the attacker at the origin, the height is dropped, the length is 5 and the result is
            // (0.6, 0, 0.8). Two entities on the same spot keep Zero, since normalizing a zero
            // vector would give NaN.
            var away = hurtTrans.Position - attackerTrans.Position;
            away.Y = 0;
            if (away.LengthSquared() > 0) direction = Vector3.Normalize(away);
        }
        // Only the hero's own hits are split further by damage type; hits by pets and partners
        // keep PetHitOther.
        if (type == HurtType.PlayerHitOther)
            type = (RuDamageType)msg.DamageType switch
            {
                RuDamageType.Hunpo => HurtType.SuperWeaponHitOther,
                RuDamageType.Hundun => HurtType.MagicObjHitOther,
                _ => type,
            };
        if (show) RaiseCharHurt(msg.EntityId, direction, msg.Damage, type, msg.IsCrit);
        // The attacker learns of its hit through a pooled packet, sent even when no number was
        // shown. Hold and Release enclose the send, and the packet must not be used after Release.
        var target = KaPacketPool<PK_BC_AttackTarget>.Rent();
        target.EntityId = msg.MurderId;
        target.HurtReason = msg.HurtReason;
        target.ConfigId = msg.ConfigId;
        target.Hold();
        SendMsgToEntity(msg.MurderId, target);
        target.Release();
    }

    private static void OnAirWallEvent(PK_BC_AirWallEvent msg)
    {
        // Id 7 looks for the scene object "aw7". The invariant culture keeps the name the same
        // under each system language, and a scene without that wall ignores the message.
        var wall = KaTools.GetSceneObj(AirWallPrefix + msg.AirWallId.ToString(CultureInfo.InvariantCulture), true);
        if (wall is null) return;
        // A wall with its own behaviour decides how to open or close; a plain object is just
        // switched on for a nonzero IsOpen and off for 0.
        if (wall.GameObject.GetComponent<RuBhvAirWall>() is { } behaviour) behaviour.Process(msg.IsOpen != 0);
        else wall.GameObject.SetActive(msg.IsOpen != 0);
    }
}

/*
 * Builds entities from the battle server's create messages and from direct calls for the town.
 * AddCreationHandlers routes each message through one of two wrappers that check the id against
 * _entityDic, then unpacks it into a Create method. These methods look up the config row, choose a
 * model, construct the entity and hand it to Register, which initialises it before adding it to
 * the battle. A missing row or player record is logged and ends the creation of that entity. Join
 * and boss events follow registration, so their listeners can already find the entity by its id.
 */
using Game.Framework.Net.Messages.Battle;
using Game.Level;
using Game.Scene.Entities;
using Game.VirtualServer;

namespace Game.Scene.Battle;

// The entities the battle server creates. A character message for a known id re-syncs that entity instead; a
// scene-item message for a known id is dropped.
public abstract partial class RuBattleBase
{
    /// <summary>
    /// Model the hero wears in the Newbie dungeon, in place of the body or fashion UserModel would
    /// pick.
    /// </summary>
    public const int ResNewbieHero = 940001;

    private static void AddCreationHandlers(KaMsgRoutes<RuBattleBase> routes)
    {
        // Unlike scene items, characters go through OnCreateCharacter, because a repeated create
        // message still carries fresh state worth applying.
        void Character<T>(Action<RuBattleBase, T> create) where T : PK_BC_CreateCharacter, new() =>
            routes.On<T>((battle, msg) => battle.OnCreateCharacter(msg, create));
        void SceneItem<T>(Action<RuBattleBase, T> create) where T : PK_BC_CreateSceneItem, new() =>
            routes.On<T>((battle, msg) =>
            {
                if (!battle._entityDic.ContainsKey(msg.EntityId)) create(battle, msg);
            });

        Character<PK_BC_CreatePlayer>((b, m) => b.CreatePlayer((RuCampType)m.CampType, m.HpPercent, m.MoveSpeed, m.AttackSpeed,
            m.SpellSpeed, m.Pos, m.Rot, m.EntityId, m.CreatePlayerGUID));
        Character<PK_BC_CreatePeople>((b, m) => b.CreatePeople((RuCampType)m.CampType, m.HpPercent, m.MoveSpeed, m.AttackSpeed,
            m.SpellSpeed, m.Pos, m.Rot, m.EntityId, m.CreatePeopleGUID));
        Character<PK_BC_CreatePartner>((b, m) => b.CreatePartner((RuCampType)m.CampType, m.HpPercent, m.MoveSpeed, m.AttackSpeed,
            m.SpellSpeed, m.Pos, m.Rot, m.EntityId, m.ConfigId, m.Star, m.Level, m.Realm, m.MasterGUID));
        Character<PK_BC_CreateMonster>((b, m) => b.CreateMonster((RuCampType)m.CampType, m.HpPercent, m.MoveSpeed, m.AttackSpeed,
            m.SpellSpeed, m.Pos, m.Rot, m.EntityId, m.ConfigId, m.SimulateId, m.SimulatePathId, m.SimulateBornId));
        Character<PK_BC_CreatePet>((b, m) => b.CreatePet((RuCampType)m.CampType, m.HpPercent, m.MoveSpeed, m.AttackSpeed,
            m.SpellSpeed, m.Pos, m.Rot, m.EntityId, m.ConfigId, m.MasterGUID, m.RemainingTime, m.IsTreasureMapPet));
        SceneItem<PK_BC_CreateBullet>((b, m) => b.CreateBullet(m.Pos, m.Rot, m.EntityId, m.ConfigId));
        SceneItem<PK_BC_CreateTrap>((b, m) => b.CreateSceneItem<RuCfgSkillTrap, RuCfgSkillTrapTab>(RuCfgSkillTrap.Id, m, r => r.ResID,
            id => new RuEntityTrap(id, RuEntityType.Trap, m.ConfigId), "Trap"));
        SceneItem<PK_BC_CreateAltar>((b, m) => b.CreateSceneItem<RuCfgAltar, RuCfgAltarTab>(RuCfgAltar.Id, m, r => r.ResID,
            id => new RuEntityAltar(id, RuEntityType.Altar, m.ConfigId), "Altar"));
        SceneItem<PK_BC_CreateBreakableItem>((b, m) => b.CreateSceneItem<RuCfgBreakableItem, RuCfgBreakableItemTab>(RuCfgBreakableItem.Id, m,
            r => r.ResID, id => new RuEntityBreakableItem(id, RuEntityType.BreakableItem, m.ConfigId), "BreakableItem"));
        SceneItem<PK_BC_CreateChestItem>((b, m) => b.CreateSceneItem<RuCfgChest, RuCfgChestTab>(RuCfgChest.Id, m, r => r.ResID,
            id => new RuEntityChestItem(id, RuEntityType.ChestItem, m.ConfigId), "ChestItem"));
        SceneItem<PK_BC_CreateMagicGlobe>((b, m) => b.CreateSceneItem<RuCfgMagicGlobe, RuCfgMagicGlobeTab>(RuCfgMagicGlobe.Id, m,
            r => r.ModelResId, id => new RuEntityMagicGlobe(id, RuEntityType.MagicGlobe, m.ConfigId), "MagicGlobe"));
    }

    /// <summary>
    /// Only health, speeds, position and rotation are refreshed for a known id. Camp, level, star
    /// and the other fields of the message are not passed on, so an entity that must change those
    /// has to be destroyed and created again.
    /// </summary>
    private void OnCreateCharacter<T>(T msg, Action<RuBattleBase, T> create) where T : PK_BC_CreateCharacter
    {
        if (!_entityDic.ContainsKey(msg.EntityId))
        {
            create(this, msg);
            return;
        }
        SendMsgToEntity(msg.EntityId, new PK_BC_AOISyncCharacter
        {
            EntityId = msg.EntityId, HpPercent = msg.HpPercent, MoveSpeed = msg.MoveSpeed, AttackSpeed = msg.AttackSpeed,
            SpellSpeed = msg.SpellSpeed, Pos = msg.Pos, Rot = msg.Rot,
        });
    }

    /// <summary>
    /// A missing config manager, table or row all end in the same null and the same log, so callers
    /// need a single check and simply give up.
    /// </summary>
    private static TRow? Row<TConfig, TRow>(int configId, int key) where TConfig : KaAssetConfig<TRow> where TRow : KaCfgTab, new()
    {
        var row = KaGame.Instance.CfgManager?.GetConfig<TConfig>(configId)?.TryGetTab(key);
        if (row is null) KaDebug.LogError("Not found config tab {0}", key);
        return row;
    }

    /// <summary>
    /// Registers without character stats. The overload is chosen by the number of arguments, so a
    /// character passed with four of them, like the town partner, lands here and skips
    /// InitCharacter.
    /// </summary>
    private void Register(RuEntityObject entity, int resId, Vector3 bornPos, Vector3 bornRot)
    {
        entity.Init(this, resId, bornPos, bornRot);
        AddEntity(entity);
    }

    /// <summary>
    /// The order matters: Init ties the entity to the battle and its model, InitCharacter sets
    /// health and speeds, and only then does AddEntity make it visible to lookups, so nobody meets
    /// a character without its stats.
    /// </summary>
    private void Register(RuEntityCharacter entity, int resId, Vector3 bornPos, Vector3 bornRot, float hpPercent, float moveSpeed,
        float attackSpeed, float spellSpeed)
    {
        entity.Init(this, resId, bornPos, bornRot);
        entity.InitCharacter(hpPercent, moveSpeed, attackSpeed, spellSpeed);
        AddEntity(entity);
    }

    // The body of the profession, or the model of the fashion the player shows.
    private static int UserModel(RuCfgPlayerInfoTab row, VSPlayerData data, RuCharJob job) =>
        data.ShowFashionClothes > 0 ? RuCfgFashion.GetFashionModelId(data.ShowFashionClothes, job) : row.BodyResID;

    /// <summary>
    /// Turns a GUID into the player record the battle holds; null has already been logged, so
    /// callers just return.
    /// </summary>
    private VSPlayerData? FindUserData(int entityId, long playerGUID)
    {
        var data = GetUserData(playerGUID);
        if (data is null) KaDebug.LogError("not find user data. EntityID is {0}, PlayerGUID is {1}", entityId, playerGUID);
        return data;
    }

    /// <summary>
    /// Creates the hero and nobody else. A missing player record ends it before the join event,
    /// while a missing profession row only skips the entity and the event still goes out.
    /// </summary>
    public void CreatePlayer(RuCampType campType, float hpPercent, float moveSpeed, float attackSpeed, float spellSpeed,
        Vector3 bornPos, Vector3 bornRot, int entityId, long playerGUID)
    {
        if (playerGUID != MainPlayerGUID)
        {
            // Another player's hero is never ours to steer.
            KaDebug.LogError("Fatal error.");
            return;
        }
        // The id is the hero's even when its record or row is missing, so its messages still reach the hero's panels.
        MainPlayerEntityId = entityId;
        if (FindUserData(entityId, playerGUID) is not { } data) return;
        var row = Row<RuCfgPlayerInfo, RuCfgPlayerInfoTab>(RuCfgPlayerInfo.Id, (int)data.Job);
        if (row is not null)
        {
            // The dungeon is tested first, so in the Newbie dungeon even a worn fashion has no
            // effect on the model.
            int model = DungeonType == RuDungeonType.Newbie ? ResNewbieHero : UserModel(row, data, data.Job);
            Register(new RuEntityPlayer(entityId, RuEntityType.Player, campType, data.Job, data), model, bornPos, bornRot,
                hpPercent, moveSpeed, attackSpeed, spellSpeed);
        }
        RuDataBattle.SendEvent(new EventMainPlayerJoinBattle());
    }

    /// <summary>
    /// Creates another player. The model starts as body or fashion and may be swapped for an empty
    /// one when IsOptimizePeople says so; the entity itself is registered either way and keeps
    /// receiving messages.
    /// </summary>
    public void CreatePeople(RuCampType campType, float hpPercent, float moveSpeed, float attackSpeed, float spellSpeed,
        Vector3 bornPos, Vector3 bornRot, int entityId, long peopleGUID)
    {
        if (FindUserData(entityId, peopleGUID) is not { } data) return;
        if (Row<RuCfgPlayerInfo, RuCfgPlayerInfoTab>(RuCfgPlayerInfo.Id, (int)data.Job) is not { } row) return;
        int model = UserModel(row, data, data.Job);
        if (IsOptimizePeople())
        {
            // The empty models are numbered by profession: the id is ResEmptyChar plus the number
            // of the job. That holds only from Monk to Shooter; another job is logged and keeps
            // its full model instead of getting an id outside that range.
            if (data.Job is >= RuCharJob.Monk and <= RuCharJob.Shooter) model = RuDefine.ResEmptyChar + (int)data.Job;
            else KaDebug.LogError("Should never get here. {0}", data.Job);
        }
        Register(new RuEntityPeople(entityId, RuEntityType.People, campType, data.Job, data), model, bornPos, bornRot,
            hpPercent, moveSpeed, attackSpeed, spellSpeed);
        // The event takes its camp from the player record, while the entity was given the camp of
        // the message.
        RuDataBattle.SendEvent(new EventPeopleJoinBattle(data.PlayerGUID, entityId, data.Job, data.Name ?? "", data.Level, (RuCampType)data.CampType));
        // A person that arrives dead dies at once, as if the server had said so.
        if (hpPercent < 1e-5f) OnDataReceive(new PK_BC_CharDead { SourceEntityId = 0, DeadEntityId = entityId, DeathStyle = 0 });
    }

    public void CreatePartner(RuCampType campType, float hpPercent, float moveSpeed, float attackSpeed, float spellSpeed,
        Vector3 bornPos, Vector3 bornRot, int entityId, int configId, int star, int level, int realm, long masterGUID)
    {
        if (Row<RuCfgPartnerMain, RuCfgPartnerMainTab>(RuCfgPartnerMain.Id, configId) is not { } row) return;
        bool isHeros = masterGUID == MainPlayerGUID;
        // The hero's own partner keeps its full model; only a stranger's can be replaced by the
        // empty one. IsOptimizePartner is not even asked for the hero's.
        int model = !isHeros && IsOptimizePartner(masterGUID) ? RuDefine.ResEmptyChar : row.ModelResId;
        var partner = new RuEntityPartner(entityId, RuEntityType.Partner, campType, row.Job, configId, (RuPartnerRealm)realm, masterGUID, star, level);
        Register(partner, model, bornPos, bornRot, hpPercent, moveSpeed, attackSpeed, spellSpeed);
        // Announced for the hero's partner only, after Register, so the panel can look the entity
        // up.
        if (isHeros) RuDataBattle.SendEvent(new EventPlayerPartnerJoin(entityId, configId, star));
    }

    /// <summary>
    /// Creates a monster and, where the level describes it, gives it a simulator with its spawn
    /// point and way.
    /// </summary>
    public void CreateMonster(RuCampType campType, float hpPercent, float moveSpeed, float attackSpeed, float spellSpeed,
        Vector3 bornPos, Vector3 bornRot, int entityId, int configId, int simulateId, int simulatePathId, int simulateBornId)
    {
        if (Row<RuCfgMonster, RuCfgMonsterTab>(RuCfgMonster.Id, configId) is not { } row) return;
        RuXmlLevel.MonsterWrapper? simulator = null;
        // A born id of -1, or a battle without a level, means no simulator. Otherwise a born id of
        // 1 or more picks the wrapper itself, and 0 falls back to simulateId: born 5 with simulate
        // 2 takes wrapper 5, born 0 with simulate 2 takes wrapper 2.
        if (simulateBornId != -1 && Level is { } level)
        {
            simulator = level.GetMonsterWrapper(simulateBornId >= 1 ? simulateBornId : simulateId);
            // The wrapper may be missing from the level; the monster is then created all the same,
            // with a null simulator.
            simulator?.FillClientData(bornPos, bornRot, level.GetWayWrapper(simulatePathId));
        }
        Register(new RuEntityMonster(entityId, RuEntityType.Monster, campType, row.Job, configId, simulateId, simulator), row.ModelResID,
            bornPos, bornRot, hpPercent, moveSpeed, attackSpeed, spellSpeed);
        // Sent after Register, so the boss is already in the battle when listeners react.
        if (row.Type == RuMonsterType.Boss) RuDataBattle.SendEvent(new EventBossAppear());
    }

    /// <summary>
    /// Pets share the monster table, so configId is a RuCfgMonster key. The master's GUID and the
    /// treasure map flag given here later decide whether hits and death of the pet count for the
    /// hero.
    /// </summary>
    public void CreatePet(RuCampType campType, float hpPercent, float moveSpeed, float attackSpeed, float spellSpeed,
        Vector3 bornPos, Vector3 bornRot, int entityId, int configId, long masterGUID, float remainingTime, bool isTreasureMapPet)
    {
        if (Row<RuCfgMonster, RuCfgMonsterTab>(RuCfgMonster.Id, configId) is not { } row) return;
        Register(new RuEntityPet(entityId, RuEntityType.Pet, campType, row.Job, configId, masterGUID, remainingTime, isTreasureMapPet),
            row.ModelResID, bornPos, bornRot, hpPercent, moveSpeed, attackSpeed, spellSpeed);
    }

    /// <summary>
    /// Bullets come out of a pool instead of being constructed. The row is looked up first because
    /// its movement type tells the pool which kind to hand out, and a failed lookup then takes
    /// nothing from it.
    /// </summary>
    public void CreateBullet(Vector3 bornPos, Vector3 bornRot, int entityId, int configId)
    {
        if (Row<RuCfgSkillBullet, RuCfgSkillBulletTab>(RuCfgSkillBullet.Id, configId) is not { } row) return;
        var bullet = _bulletPool.Take(row.MovementType, entityId, configId);
        if (bullet is null)
        {
            KaDebug.LogError("Should never get here.");
            return;
        }
        // Registered even with model id 0: the log below reports the config, while the bullet
        // still exists for the messages that follow.
        Register(bullet, row.ResID, bornPos, bornRot);
        if (row.ResID == 0) KaDebug.LogError("Bullet resId is invalid. {0}", configId);
    }

    /// <summary>
    /// Shared path of traps, altars, breakable items, chests and globes. The caller names the
    /// table, how to read the model id from a row and how to build the entity; make runs only once
    /// the row is found. A model id of 0 is logged with the given kind, but the item stays
    /// registered.
    /// </summary>
    private void CreateSceneItem<TConfig, TRow>(int tableId, PK_BC_CreateSceneItem msg, Func<TRow, int> resId,
        Func<int, RuEntityObject> make, string kind) where TConfig : KaAssetConfig<TRow> where TRow : KaCfgTab, new()
    {
        if (Row<TConfig, TRow>(tableId, msg.ConfigId) is not { } row) return;
        int model = resId(row);
        Register(make(msg.EntityId), model, msg.Pos, msg.Rot);
        if (model == 0) KaDebug.LogError("{0} resId is invalid. {1}", kind, msg.ConfigId);
    }

    /// <summary>A champion statue of the town: the player's body or fashion, never the empty model.</summary>
    public RuEntityChampion? CreateChampion(RuCampType campType, Vector3 bornPos, Vector3 bornRot, int entityId, VSPlayerData userData)
    {
        // Null is returned only for a missing profession row; the caller brings the player record,
        // so no lookup by GUID can fail here.
        if (Row<RuCfgPlayerInfo, RuCfgPlayerInfoTab>(RuCfgPlayerInfo.Id, (int)userData.Job) is not { } row) return null;
        var champion = new RuEntityChampion(entityId, RuEntityType.Champion, campType, userData.Job, userData);
        Register(champion, UserModel(row, userData, userData.Job), bornPos, bornRot);
        // A champion is announced with the same event as a person who joins, so listeners of that
        // event receive statues as well.
        RuDataBattle.SendEvent(new EventPeopleJoinBattle(userData.PlayerGUID, entityId, userData.Job, userData.Name ?? "", userData.Level,
            (RuCampType)userData.CampType));
        return champion;
    }

    /// <summary>A partner following its master about the town; only the town has them.</summary>
    public void CreateTownPartner(Vector3 bornPos, Vector3 bornRot, int entityId, int configId, int star, int level, int realm, RuEntityUser master)
    {
        if (DungeonType != RuDungeonType.MainCity) return;
        if (Row<RuCfgPartnerMain, RuCfgPartnerMainTab>(RuCfgPartnerMain.Id, configId) is not { } row) return;
        // A master without a player record gives GUID 0, and the partner is still created.
        long masterGUID = master.PlayerData?.PlayerGUID ?? 0;
        // The hero is known by entity type here, where CreatePartner compares GUIDs; the rule is
        // the same, and the hero's partner keeps its own model.
        int model = master.EntityType != RuEntityType.Player && IsOptimizePartner(masterGUID) ? RuDefine.ResEmptyChar : row.ModelResId;
        var partner = new RuEntityPartner(entityId, RuEntityType.Partner, RuCampType.OutLands, row.Job, configId, (RuPartnerRealm)realm,
            masterGUID, star, level);
        // The given position is the master's. BesideMaster shifts it using the yaw, so the two do
        // not start on one spot.
        Register(partner, model, RuEntityPartner.BesideMaster(bornPos, bornRot.Y), bornRot);
        // Links the partner to its master. RemoveTownPartner finds partners by this link alone, so
        // one without it would never be sent away there.
        partner.SetTownFollowMaster(master);
        if (master.EntityID == MainPlayerEntityId) RuDataBattle.SendEvent(new EventPlayerPartnerJoin(entityId, configId, star));
    }

    /// <summary>Sends away the first partner that follows the master, as a destroy message would.</summary>
    public void RemoveTownPartner(int masterEntityId)
    {
        foreach (var entity in _entityList)
        {
            if (entity is not RuEntityPartner { TownFollowMaster: { } master } || master.EntityID != masterEntityId) continue;
            // Goes through the normal message path, so panels and entity hear of it like of a
            // server message. The return right after is needed: handling the message may change
            // the list being walked, and going on with the loop could then throw.
            OnDataReceive(new PK_BC_EntityDestroy { EntityId = entity.EntityID });
            return;
        }
    }
}

/*
 * Runs a trap's life from its table row: OnPrepare picks the movement, and OnUpdate first waits
 * for activation, then ages and moves the trap. Activation happens once, is announced to the room
 * and is not undone. This class strikes nobody; a subclass calls the base update and reads
 * IsActive to know when it may act.
 */
using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

/// <summary>
/// A trap left by a character or placed by the level: it waits until an enemy of its owner comes near (or starts at
/// once), then moves and ages; its kind decides when and whom it strikes.
/// </summary>
public class VSEntityTrap(int entityId, RuEntityType entityType, VSEntityCharacter owner, int trapId, int fromSkillId)
    : VSEntityObject(entityId, entityType)
{
    private readonly List<float> _moveLogicParams = new();
    private VSTrapMoveLogicBase? _moveLogic;
    private bool _isActive;
    private float _lifeTimer;

    public VSEntityCharacter Owner { get; } = owner;
    public int ConfigId { get; } = trapId;
    public int FromSkillId { get; } = fromSkillId;
    public RuCfgSkillTrapTab? Data { get; private set; }
    public bool IsActive => _isActive;

    /// <summary>
    /// Effect and sound count when above zero, while the animation has its own NoAnim marker.
    /// </summary>
    public bool IsNeedSendTriggerEvent =>
        Data is not null && (Data.TriggerEffect > 0 || Data.TriggerSound > 0 || Data.TriggerAnim != RuCfgSkillTrapTab.NoAnim);

    public override bool OnPrepare()
    {
        Data = VSConfig.Row<RuCfgSkillTrapTab>(RuCfgSkillTrap.Id, ConfigId);
        if (Data is null) return false;
        _moveLogicParams.AddRange(RuCellConvert.FloatList(Data.MoveLogicParam));
        // Forward needs one number and Wander two; a shorter cell throws here. Any other type
        // leaves the logic null, and the trap stands still.
        _moveLogic = Data.MoveLogicType switch
        {
            VSMoveLogicType.Forward => new VSTrapMoveLogicForward(this, _moveLogicParams[0]),
            VSMoveLogicType.Wander => new VSTrapMoveLogicWander(this, _moveLogicParams[0], _moveLogicParams[1], BornPosition),
            VSMoveLogicType.Follow => new VSTrapMoveFollow(this),
            _ => null,
        };
        return true;
    }

    public override void OnUpdate(float deltaTime)
    {
        if (Data is null || Room is null || Trans is null) return;
        if (!_isActive)
        {
            if (Data.ActiveDist > 0f)
            {
                // The owner is only checked while the trap waits; once active, it outlives its
                // owner.
                if (Owner.EntityState is VSEntityState.None or VSEntityState.Destroy)
                {
                    SetEntityState(VSEntityState.Destroy);
                    return;
                }
                if (!Room.IsFindEnemy(Owner, Trans.Position, Data.ActiveDist)) return;
            }
            // The activating update falls through, so its frame time already counts towards the
            // life time.
            _isActive = true;
            Room.SendTrapActiveMsg(EntityID);
        }
        _lifeTimer += deltaTime;
        // A LifeTime of 0 or less means no expiry. With 5, the trap still lives at exactly 5
        // seconds and ends on the first update beyond.
        if (Data.LifeTime > 0f && _lifeTimer > Data.LifeTime) SetEntityState(VSEntityState.Destroy);
        _moveLogic?.Update(deltaTime);
    }

    /// <summary>Whether the trap is active and where it wanders, for one player who starts seeing it.</summary>
    public virtual void SyncTrapState(long playerGUID) =>
        Room?.SendSyncTrapStateMsg(playerGUID, EntityID, _isActive, (_moveLogic as VSTrapMoveLogicWander)?.GetWanderPos() ?? Vector3.Zero);

    protected override void OnSyncEntityState(long sendPlayerGUID)
    {
        Room?.SendCreateSceneItemMsg(sendPlayerGUID, new PK_BC_CreateTrap
        {
            EntityId = EntityID, ConfigId = ConfigId, Pos = Trans?.Position ?? BornPosition, Rot = Trans?.EulerAngles ?? BornRotation,
        });
        // Sent after the creation message, because it refers to the trap by the id announced
        // there.
        SyncTrapState(sendPlayerGUID);
    }
}

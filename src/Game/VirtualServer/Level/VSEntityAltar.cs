/*
 * Alternates between waiting for a friend and being used. While unused, OnUpdate looks around at
 * intervals and on a find tells the clients and buffs the camp; while used, it counts towards the
 * relive time. OnPrepare must have loaded the row, or OnUpdate does nothing.
 */
using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

/// <summary>
/// An altar of the bright camp: when one of its friends comes near, every living member of the camp gets its buff;
/// an altar that can relive is usable again after its time.
/// </summary>
public sealed class VSEntityAltar(int entityId, RuEntityType entityType, int altarId) : VSEntityObject(entityId, entityType)
{
    private const float FindInterval = 0.1f;

    private VSEntityCharacter? _owner;
    private bool _isUse;
    private float _reliveTimer;
    private float _findTimer;

    public int ConfigId { get; } = altarId;
    public RuCfgAltarTab? Data { get; private set; }
    public bool IsUse => _isUse;

    public override bool OnPrepare()
    {
        Data = VSConfig.Row<RuCfgAltarTab>(RuCfgAltar.Id, ConfigId);
        if (Data is null) return false;
        // The camp's god stands for the bright side in both searches and as the buff's source;
        // without one the altar is not used.
        _owner = Room?.GetGod(RuCampType.Bright);
        return true;
    }

    public override void OnUpdate(float deltaTime)
    {
        if (Room is null || Trans is null || Data is null) return;
        if (!_isUse)
        {
            _findTimer += deltaTime;
            // Limits the search rate: at steps of 0.04 the timer passes 0.1 at 0.12, on every
            // third update.
            if (_findTimer <= FindInterval) return;
            _findTimer = 0f;
            if (_owner is null || !Room.IsFindFriend(_owner, Trans.Position, Data.TriggerRadius)) return;
            _isUse = true;
            Room.SendAltarUsedMsg(EntityID);
            foreach (var friend in Room.FilterChar(_owner, RuTargetSelectRule.Team, false, 0))
                friend.InfoMgr.AddBuff(Data.BuffId, _owner, RuBuffReason.Altar, null);
            return;
        }
        // Without relive the altar stays used.
        if (!Data.IsCanRelive) return;
        _reliveTimer += deltaTime;
        if (_reliveTimer < Data.ReliveTime) return;
        _reliveTimer = 0f;
        _isUse = false;
        Room.SendAltarReliveMsg(EntityID);
    }

    protected override void OnSyncEntityState(long sendPlayerGUID) =>
        Room?.SendCreateSceneItemMsg(sendPlayerGUID, new PK_BC_CreateAltar
        {
            EntityId = EntityID, ConfigId = ConfigId, Pos = Trans?.Position ?? BornPosition, Rot = Trans?.EulerAngles ?? BornRotation,
        });
}

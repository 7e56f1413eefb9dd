/*
 * Waits for a player, then drops its content. In None, OnUpdate looks for an opener whenever the
 * repeat timer fires; a find moves the state to Droping, records the player and tells the clients.
 * From then on the drop timer runs, and its firing hands the drop to the room. No step leads back
 * to None, so a chest opens once.
 */
using Game.Framework.Net.Messages.Battle;

namespace Game.VirtualServer;

/// <summary>A chest that opens when a player comes strictly within its radius, and drops its content once, after its delay.</summary>
public sealed class VSEntityChestItem(int entityId, RuEntityType entityType, int configId, int simulateId)
    : VSEntityObject(entityId, entityType)
{
    public enum State
    {
        None = 0,
        Droping = 1,
    }

    private State _state;
    private int _openPlayerEntity;
    private KaOnceTimer? _dropTimer;
    private readonly KaRepeatTimer _repeatTimer = new(0f, 0.5f);

    public int ConfigId { get; } = configId;
    public RuCfgChestTab? Data { get; private set; }
    public int SimulateId { get; } = simulateId;
    public bool HasDropItem { get; private set; }
    public int OpenPlayerEntity => _openPlayerEntity;

    public override bool OnPrepare()
    {
        Data = VSConfig.Row<RuCfgChestTab>(RuCfgChest.Id, ConfigId);
        if (Data is null) return false;
        // The delay comes from the row, so the timer can only be built here.
        _dropTimer = new KaOnceTimer(Data.DelayTime);
        return true;
    }

    public override void OnUpdate(float deltaTime)
    {
        if (Room is null || Trans is null) return;
        if (_state == State.None && _repeatTimer.Update(deltaTime) && FindOpener() is { } opener)
        {
            _state = State.Droping;
            _openPlayerEntity = opener.EntityID;
            Room.SendOpenChestItemMsg(EntityID);
        }
        // This is no else branch: the drop timer already gets the time of the update that opened
        // the chest.
        if (_state == State.Droping && _dropTimer!.Update(deltaTime))
            HasDropItem = Room.OnDeadDropItem(EntityID, EntityID, SimulateId, Trans.Position);
    }

    protected override void OnSyncEntityState(long sendPlayerGUID) =>
        Room?.SendCreateSceneItemMsg(sendPlayerGUID, new PK_BC_CreateChestItem
        {
            EntityId = EntityID, ConfigId = ConfigId, Pos = Trans?.Position ?? BornPosition, Rot = Trans?.EulerAngles ?? BornRotation,
        });

    private VSEntityPlayer? FindOpener()
    {
        // Squares are compared to spare the root: with radius 3 the limit is 9, and a player at
        // exactly 3 does not open it. The first match in the room's order wins, not the nearest.
        float sqrRadius = Data!.Radius * Data.Radius;
        foreach (var player in Room!.GetPlayers())
            if (player.Trans is { } trans && (trans.Position - Trans!.Position).LengthSquared() < sqrRadius) return player;
        return null;
    }
}

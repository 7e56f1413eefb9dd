namespace Game.VirtualServer;

/// <summary>
/// A player's fight state and ride buff. Every character's battle state has one; only a player's is initialised,
/// and an uninitialised one does nothing.
/// </summary>
public class VSPlayerStateMgr
{
    private KaOnceTimer? _fightStateTimer;

    public VSEntityPlayer? Owner { get; private set; }
    public bool IsInFightState { get; private set; }

    /// <summary>The buff that stands for riding; −1 until a player's profession gives one.</summary>
    public int RideBuffID { get; set; } = -1;

    public void Init(VSEntityPlayer owner, RuCharJob job)
    {
        Owner = owner;
        if (KaGameServices.Table<RuCfgPlayerInfo>()?.GetTab((int)job) is RuCfgPlayerInfoTab row) RideBuffID = row.RideBuff;
        _fightStateTimer = new KaOnceTimer(VSConst.Get(RuConstsType.BottingGroundOutBattleTime));
    }

    public virtual void Update(float deltaTime)
    {
        if (_fightStateTimer?.Update(deltaTime) == true) SetOutFightState();
    }

    /// <summary>Every hit given or taken and every state buff between characters keeps the player fighting.</summary>
    public virtual void SetInFightState()
    {
        if (Owner is not { } owner) return;
        _fightStateTimer?.Reset();
        if (IsInFightState) return;
        IsInFightState = true;
        if (!IsReportingRoom(owner)) return;
        owner.Room?.SendPlayerFightState(owner.PlayerGUID, RuPlayerFightState.Fighting);
        ClearRideState();
    }

    public void SetOutFightState()
    {
        if (Owner is not { } owner || !IsInFightState) return;
        IsInFightState = false;
        if (!IsReportingRoom(owner)) return;
        owner.Room?.SendPlayerFightState(owner.PlayerGUID, RuPlayerFightState.Idle);
        owner.OnOutFightState();
    }

    public virtual void Reset()
    {
        SetOutFightState();
        _fightStateTimer?.Reset();
    }

    public void ClearRideState() => Owner?.InfoMgr.ClearBuff(RideBuffID);

    public virtual void OnAddRideState() { }

    private static bool IsReportingRoom(VSEntityPlayer owner) =>
        owner.Room?.DungeonType is RuDungeonType.BattleGround or RuDungeonType.BottingGround;
}

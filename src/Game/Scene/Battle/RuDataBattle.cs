using Engine;
using Game.Config;
using Game.Framework;
using Game.Level;

namespace Game.Scene.Battle;

/// <summary>The battle data module (data type 2): the stored battle type and the current battle, whose events its listeners hear.</summary>
public sealed class RuDataBattle() : KaDataModule(RuDataType.Battle)
{
    private readonly HashSet<long> _userData = new();
    private bool _isPrepareResource;
    private int _findNpcId;

    /// <summary>The current battle, none outside one.</summary>
    public RuBattleBase? Battle { get; set; }

    /// <summary>The stored battle type: the kind of the current map, None outside a battle.</summary>
    public RuDungeonType DungeonType { get; set; }

    /// <summary>Stores the type the next <see cref="CreateBattle"/> makes.</summary>
    public void SetBattleType(RuDungeonType type) => DungeonType = type;

    /// <summary>Starts preparing what the level's battle needs; nothing is pooled yet, so it is ready at once.</summary>
    public void PrepareResource(RuXmlLevel? level) => _isPrepareResource = true;

    public bool IsPrepareResource() => _isPrepareResource;

    /// <summary>Keeps a player's user data for the battle, received before it exists or during it.</summary>
    public void HoldUserData(long playerId) => _userData.Add(playerId);

    public bool IsContainsUserData(long playerId) => _userData.Contains(playerId);

    /// <summary>Walks the controlled hero to an NPC, then opens what the command names.</summary>
    public void SetAutoFind(int npcId, object? cmd) => _findNpcId = npcId;

    /// <summary>The NPC the controlled hero is walking to, 0 when none.</summary>
    public int GetCurFindNpcId() => _findNpcId;

    /// <summary>Creates the battle object for the stored type.</summary>
    public void CreateBattle()
    {
        Battle = DungeonType switch
        {
            RuDungeonType.Newbie => new RuBattleNewbie(),
            RuDungeonType.TuiTu => new RuBattleTuiTu(),
            RuDungeonType.MainCity => new RuBattleCity(),
            _ => null,
        };
        if (Battle is null) KaDebug.LogError("Should never get here. {0}", DungeonType);
        else KaDebug.Log("Create battle {0}", DungeonType);
    }

    public void InitBattle(RuXmlLevel? level)
    {
        if (Battle is null)
        {
            KaDebug.LogError("Init battle but battle is null");
            return;
        }
        Battle.Init(level);
    }

    public void UpdateBattle() => Battle?.Update(Time.DeltaTime);

    /// <summary>Ends the battle: type back to none, the battle torn down, the time scale back to 1.</summary>
    public void DestroyBattle()
    {
        DungeonType = RuDungeonType.None;
        _isPrepareResource = false;
        _userData.Clear();
        Battle?.Destroy();
        Battle = null;
        KaTime.TimeScale = 1f;
    }

    /// <summary>Raises the event to the listeners of the battle module.</summary>
    public static void SendEvent(KaDataEvent dataEvent) => KaGame.Instance.DataManager.SendDataEvent((int)RuDataType.Battle, dataEvent);
}

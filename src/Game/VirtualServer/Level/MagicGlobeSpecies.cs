/*
 * Fills globe slots for a spawner by way of the base class: Spawn calls InitWrappers once and
 * marks the chosen slots, and OnUpdate creates their globes. A globe has no delay or birth phase,
 * so its slot goes from WaitingToCreate straight to JoinBattle.
 */
using Game.Level;
using static Game.VirtualServer.Wrapper;

namespace Game.VirtualServer;

/// <summary>The magic globe slots of a spawner: each globe appears as soon as its slot is placed.</summary>
public sealed class MagicGlobeSpecies : SpawnerSpecies
{
    private MagicGlobeSpecies(ActiveSpawner spawner, VSRoomBase room, List<RuXmlLevel.MagicGlobeWrapper> entries, int numLimit)
        : base(spawner, room, numLimit, spawner.OneByOneRespawnTime) => MagicGlobeWrappers = entries;

    public List<RuXmlLevel.MagicGlobeWrapper> MagicGlobeWrappers { get; }

    public static MagicGlobeSpecies Create(VSRoomBase room, ActiveSpawner spawner, List<RuXmlLevel.MagicGlobeWrapper> entries) =>
        new(spawner, room, entries, entries.Count);

    /// <summary>
    /// A limit below 1 falls back to Num, and Spawn cuts it to the slot count: LimitNum 0 and Num 4
    /// over 3 slots place 3.
    /// </summary>
    public static MagicGlobeSpecies Create(VSRoomBase room, ActiveSpawner spawner, RuXmlLevel.MagicGlobeSpeciesWrapper species) =>
        new(spawner, room, species.MagicGlobeWrappers, species.LimitNum < 1 ? species.Num : species.LimitNum);

    protected override void InitWrappers()
    {
        foreach (var entry in MagicGlobeWrappers)
            _wrappers.Add(new MagicGlobeStateWrapper { SimulateId = 0, MagicGlobeID = entry.ID, BornPos = entry.Pos, BornRot = entry.Dir });
    }

    protected override void OnUpdate(float deltaTime)
    {
        foreach (var slot in _wrappers)
        {
            if (slot.State == MState.None) continue;
            CalculateLiveDeadCount(slot);
            // TryReborn is also true for slots that were not waiting, hence the second test, which
            // keeps a live globe from being created again.
            if (!TryReborn(slot) || slot.State != MState.WaitingToCreate) continue;
            slot.State = MState.JoinBattle;
            slot.Owner = _room.CreateMagicGlobe(((MagicGlobeStateWrapper)slot).MagicGlobeID, _room.ClientPosToServerPos(slot.BornPos),
                slot.BornRot);
        }
    }
}

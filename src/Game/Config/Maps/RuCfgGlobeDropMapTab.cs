using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A mode map whose room drops magic globes at random: the PvP and family battle grounds.</summary>
public abstract class RuCfgGlobeDropMapTab : RuCfgMapBaseTab
{
    private readonly List<int> _randomItemIDs = new();

    /// <summary>Magic globes the room drops at random.</summary>
    public IReadOnlyList<int> RandomItemIDs => _randomItemIDs;
    /// <summary>Seconds between two random drops; -1 when the row names none.</summary>
    public float RandomItemSpacedTime { get; private set; } = -1;

    /// <summary>
    /// Whether the room drops globes at all. A period of 0 or less (a row without "spacedTime" keeps -1) drops none:
    /// a period that elapses on every update would cover every free buff point in the first frames of the fight.
    /// </summary>
    public bool HasRandomItems => RandomItemIDs.Count > 0 && RandomItemSpacedTime > 0;

    /// <summary>The "randomItemId" and "spacedTime" columns, which the derived rows read after their own.</summary>
    protected static KaCfgColumns<RuCfgGlobeDropMapTab> GlobeDropColumns { get; } = new()
    {
        { "randomItemId", (t, c) => t._randomItemIDs.AddRange(IntList(c)) },
        { "spacedTime", (t, c) => t.RandomItemSpacedTime = Float(c) },
    };
}

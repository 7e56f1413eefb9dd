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

    /// <summary>Whether the room drops globes at all: a period of 0 or less never elapses.</summary>
    public bool HasRandomItems => RandomItemIDs.Count > 0 && RandomItemSpacedTime > 0;

    /// <summary>Reads "randomItemId" or "spacedTime" and answers true; any other title is left to the derived row.</summary>
    protected bool ReadGlobeDrops(string title, string cell)
    {
        switch (title)
        {
            case "randomItemId": _randomItemIDs.AddRange(IntList(cell)); return true;
            case "spacedTime": RandomItemSpacedTime = Float(cell); return true;
            default: return false;
        }
    }
}

using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One family battle ground; <see cref="RuCfgMapBaseTab.Name"/> is the name of the ground's buff.</summary>
public sealed class RuCfgGuildMapTab : RuCfgMapBaseTab
{
    private readonly List<int> _randomItemIDs = new();

    public RuGuildMapBuffType SubMapType { get; private set; }
    public string? Desc { get; private set; }
    public string? Icon { get; private set; }
    public string? UI { get; private set; }
    /// <summary>Aura given to the whole battle when above 0.</summary>
    public int GlobalAuraId { get; private set; }
    public IReadOnlyList<int> RandomItemIDs => _randomItemIDs;
    /// <summary>Seconds between two random drops; -1 when the row names none.</summary>
    public float RandomItemSpacedTime { get; private set; } = -1;
    public string? BuffDesc { get; private set; }

    /// <summary>Whether the room drops globes at all: a period of 0 or less never elapses.</summary>
    public bool HasRandomItems => RandomItemIDs.Count > 0 && RandomItemSpacedTime > 0;

    protected override bool ReadCell(string title, string cell)
    {
        if (ReadCommon(title, cell))
            return true;
        switch (title)
        {
            case "subMapType": SubMapType = Enum<RuGuildMapBuffType>(cell); return true;
            case "desc": Desc = KaStringConvert.StringToString(cell, true); return true;
            case "backgroundIcon": Icon = KaStringConvert.StringToString(cell, true); return true;
            case "backgroundUI": UI = KaStringConvert.StringToString(cell, true); return true;
            case "globalAuraId": GlobalAuraId = Int(cell); return true;
            case "randomItemId": _randomItemIDs.AddRange(IntList(cell)); return true;
            case "spacedTime": RandomItemSpacedTime = Float(cell); return true;
            case "buffDesc": BuffDesc = KaStringConvert.StringToString(cell, true); return true;
            default: return false;
        }
    }
}

using Game.Framework.Config;

namespace Game.Config;

/// <summary>One distribution channel: its name, the page of a new package and the package revisions that must not be patched.</summary>
public sealed class RuCfgChannelTab : KaCfgTab
{
    public string Name { get; private set; } = "";
    public string DowndLoadURL { get; private set; } = "";

    /// <summary>Absent when the cell is empty.</summary>
    public IReadOnlyList<int>? ForceDowndLoadRevisions { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "ID": Id = KaStringConvert.ToInt(cell); return true;
            case "Name": Name = cell; return true;
            case "DowndLoadURL": DowndLoadURL = cell; return true;
            case "ForceDowndLoadRevision":
                ForceDowndLoadRevisions = cell.Length == 0 ? null : KaStringConvert.StringToList<int>(cell, '_');
                return true;
            default: return false;
        }
    }
}

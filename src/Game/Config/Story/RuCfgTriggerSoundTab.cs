using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>The hero's voice lines of one combat event, per profession.</summary>
public sealed class RuCfgTriggerSoundTab : KaCfgTab
{
    /// <summary>Row 1: kills in a row; row 3: HP percentage. Not read for the other rows.</summary>
    public int Condition { get; private set; }
    public IReadOnlyList<int>? MonkSounds { get; private set; }
    public IReadOnlyList<int>? SoldierSounds { get; private set; }
    public IReadOnlyList<int>? MageSounds { get; private set; }
    public IReadOnlyList<int>? ShooterSounds { get; private set; }
    /// <summary>Chance from 0 to 1 that the line plays (the "priority" column).</summary>
    public float Chance { get; private set; }
    public float CD { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "condition": Condition = Int(cell); return true;
            case "monkSound": MonkSounds = IntList(cell); return true;
            case "soldierSound": SoldierSounds = IntList(cell); return true;
            case "mageSound": MageSounds = IntList(cell); return true;
            case "shooterSound": ShooterSounds = IntList(cell); return true;
            case "priority": Chance = Float(cell); return true;
            case "cd": CD = Float(cell); return true;
            default: return false;
        }
    }

    /// <summary>The lines of a profession, or none for a profession the table does not cover.</summary>
    public IReadOnlyList<int>? GetSounds(RuCharJob job) => RuJobPick.Of(job, MonkSounds, SoldierSounds, MageSounds, ShooterSounds);
}

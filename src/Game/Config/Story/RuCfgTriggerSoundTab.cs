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

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgTriggerSoundTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "condition", (t, c) => t.Condition = Int(c) },
        { "monkSound", (t, c) => t.MonkSounds = IntList(c) },
        { "soldierSound", (t, c) => t.SoldierSounds = IntList(c) },
        { "mageSound", (t, c) => t.MageSounds = IntList(c) },
        { "shooterSound", (t, c) => t.ShooterSounds = IntList(c) },
        { "priority", (t, c) => t.Chance = Float(c) },
        { "cd", (t, c) => t.CD = Float(c) },
    };

    /// <summary>The lines of a profession, or none for a profession the table does not cover.</summary>
    public IReadOnlyList<int>? GetSounds(RuCharJob job) => RuJobPick.Of(job, MonkSounds, SoldierSounds, MageSounds, ShooterSounds);
}

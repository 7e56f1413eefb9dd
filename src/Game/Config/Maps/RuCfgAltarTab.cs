/*
 * Holds one altar row: its resources, trigger radius, buff and whether and when it can be used
 * again. Static column readers fill the row they are given, one cell at a time, and the row itself
 * runs no altar logic.
 */
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A spot that buffs its owner's team when a friend comes near, and may become usable again.</summary>
public sealed class RuCfgAltarTab : KaCfgTab
{
    public string? Name { get; private set; }
    public int ResID { get; private set; }
    public int EffectResId { get; private set; }
    public int TriggerEffect { get; private set; }
    public int TriggerSound { get; private set; }
    public bool IsCanRelive { get; private set; }
    /// <summary>
    /// Stored even when IsCanRelive is false, so code using the time has to test the flag as well.
    /// </summary>
    public float ReliveTime { get; private set; }
    public float TriggerRadius { get; private set; }
    public int BuffId { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    /// <summary>
    /// Several titles differ from their properties, such as "sound" for TriggerSound and "buff" for
    /// BuffId.
    /// </summary>
    private static readonly KaCfgColumns<RuCfgAltarTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "resId", (t, c) => t.ResID = Int(c) },
        { "effectResId", (t, c) => t.EffectResId = Int(c) },
        { "triggerEffect", (t, c) => t.TriggerEffect = Int(c) },
        { "sound", (t, c) => t.TriggerSound = Int(c) },
        { "isCanRelive", (t, c) => t.IsCanRelive = Flag(c) },
        { "reliveTime", (t, c) => t.ReliveTime = Float(c) },
        { "triggerRadius", (t, c) => t.TriggerRadius = Float(c) },
        { "buff", (t, c) => t.BuffId = Int(c) },
    };
}

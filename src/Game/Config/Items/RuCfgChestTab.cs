using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A box that opens when a player walks up to it and then drops its content.</summary>
public sealed class RuCfgChestTab : KaCfgTab
{
    public string? Name { get; private set; }
    public int ResID { get; private set; }
    public string? Anim { get; private set; }
    public int BeforEffectResId { get; private set; }
    public int AfterEffectResId { get; private set; }
    public int Sound { get; private set; }
    /// <summary>Seconds from opening until the content drops.</summary>
    public float DelayTime { get; private set; }
    /// <summary>Opening distance.</summary>
    public float Radius { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgChestTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "resId", (t, c) => t.ResID = Int(c) },
        { "anim", (t, c) => t.Anim = c.ToString() },
        { "beforEffectResId", (t, c) => t.BeforEffectResId = Int(c) },
        { "afterEffectResId", (t, c) => t.AfterEffectResId = Int(c) },
        { "sound", (t, c) => t.Sound = Int(c) },
        { "delayTime", (t, c) => t.DelayTime = Float(c) },
        { "radius", (t, c) => t.Radius = Float(c) },
    };
}

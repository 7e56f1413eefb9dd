using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>A prop that breaks when attacked and may leave a trap or monsters behind.</summary>
public sealed class RuCfgBreakableItemTab : KaCfgTab
{
    public string? Name { get; private set; }
    public int ResID { get; private set; }
    public string? IdleAnim { get; private set; }
    public float HideDelayTime { get; private set; }
    public string? BrokenAnim { get; private set; }
    public int BrokenSound { get; private set; }
    public int BrokenEffect { get; private set; }
    public float DelayTime { get; private set; }
    public float Radius { get; private set; }
    public Vector3 BodyCollider { get; private set; }
    /// <summary>The battle server removes the broken item; world battle maps need it.</summary>
    public bool IsDestroy { get; private set; }
    public RuDeadSkillType DeadSkillType { get; private set; }
    /// <summary>A trap id, or a monster id and a count joined by '_'.</summary>
    public string? DeadSkillParam { get; private set; }

    protected override KaCfgColumns Columns => ColumnReaders;

    private static readonly KaCfgColumns<RuCfgBreakableItemTab> ColumnReaders = new()
    {
        { "id", (t, c) => t.Id = Int(c) },
        { "name", (t, c) => t.Name = c.ToString() },
        { "resId", (t, c) => t.ResID = Int(c) },
        { "idleAnim", (t, c) => t.IdleAnim = c.ToString() },
        { "hideDelayTime", (t, c) => t.HideDelayTime = Float(c) },
        { "anim", (t, c) => t.BrokenAnim = c.ToString() },
        { "sound", (t, c) => t.BrokenSound = Int(c) },
        { "effect", (t, c) => t.BrokenEffect = Int(c) },
        { "delayTime", (t, c) => t.DelayTime = Float(c) },
        { "radius", (t, c) => t.Radius = Float(c) },
        { "bodyCollider", (t, c) => t.BodyCollider = Vector(c) },
        { "isDestroy", (t, c) => t.IsDestroy = Flag(c) },
        { "deadSkillType", (t, c) => t.DeadSkillType = Enum<RuDeadSkillType>(c) },
        { "deadSkillParam", (t, c) => t.DeadSkillParam = c.ToString() },
    };
}

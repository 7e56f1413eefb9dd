using System.Numerics;
using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "resId": ResID = Int(cell); return true;
            case "idleAnim": IdleAnim = cell; return true;
            case "hideDelayTime": HideDelayTime = Float(cell); return true;
            case "anim": BrokenAnim = cell; return true;
            case "sound": BrokenSound = Int(cell); return true;
            case "effect": BrokenEffect = Int(cell); return true;
            case "delayTime": DelayTime = Float(cell); return true;
            case "radius": Radius = Float(cell); return true;
            case "bodyCollider": BodyCollider = Vector(cell); return true;
            case "isDestroy": IsDestroy = Flag(cell); return true;
            case "deadSkillType": DeadSkillType = Enum<RuDeadSkillType>(cell); return true;
            case "deadSkillParam": DeadSkillParam = cell; return true;
            default: return false;
        }
    }
}

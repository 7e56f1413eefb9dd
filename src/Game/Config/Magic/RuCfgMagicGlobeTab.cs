using System.Numerics;
using Game.Framework.Config;
using Game.Scene.Entities;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>An interactive object (pick-up, clickable box, score point) whose behaviour is a list of events.</summary>
public sealed class RuCfgMagicGlobeTab : KaCfgTab
{
    /// <summary>The globe's events, or none for an empty cell.</summary>
    public IReadOnlyList<MagicGlobeEventWrapper>? Events;

    public string? Name { get; private set; }
    public bool IsShowName { get; private set; }
    public int ModelResId { get; private set; }
    public float ModelScaleRate { get; private set; }
    public Vector3 BoxCollider { get; private set; }
    /// <summary>Squared touch distance.</summary>
    public float SqrPickDist { get; private set; }
    /// <summary>Score a camp gains in a family battle when one of its players picks the globe up.</summary>
    public int Param0 { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "desc": return true; // a designers' note, accepted without a warning
            case "isShowName": IsShowName = Flag(cell); return true;
            case "modelResId": ModelResId = Int(cell); return true;
            case "modelScaleRate": ModelScaleRate = Float(cell); return true;
            case "boxCollider": BoxCollider = Vector(cell); return true;
            case "sqrPickDist": SqrPickDist = Float(cell); return true;
            case "param0": Param0 = Int(cell); return true;
            case "events": Events = MagicGlobeEventWrapper.Parse(cell); return true;
            default: return false;
        }
    }
}

using Game.Framework.Config;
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

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "resId": ResID = Int(cell); return true;
            case "anim": Anim = cell; return true;
            case "beforEffectResId": BeforEffectResId = Int(cell); return true;
            case "afterEffectResId": AfterEffectResId = Int(cell); return true;
            case "sound": Sound = Int(cell); return true;
            case "delayTime": DelayTime = Float(cell); return true;
            case "radius": Radius = Float(cell); return true;
            default: return false;
        }
    }
}

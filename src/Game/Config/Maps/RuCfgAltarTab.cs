using Game.Framework.Config;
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
    public float ReliveTime { get; private set; }
    public float TriggerRadius { get; private set; }
    public int BuffId { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "name": Name = cell; return true;
            case "resId": ResID = Int(cell); return true;
            case "effectResId": EffectResId = Int(cell); return true;
            case "triggerEffect": TriggerEffect = Int(cell); return true;
            case "sound": TriggerSound = Int(cell); return true;
            case "isCanRelive": IsCanRelive = Flag(cell); return true;
            case "reliveTime": ReliveTime = Float(cell); return true;
            case "triggerRadius": TriggerRadius = Float(cell); return true;
            case "buff": BuffId = Int(cell); return true;
            default: return false;
        }
    }
}

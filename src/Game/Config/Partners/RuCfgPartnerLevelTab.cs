using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One level of one partner: its base attributes and fight power there, totals rather than increments.</summary>
public sealed class RuCfgPartnerLevelTab : KaCfgTab
{
    public int PartnerId { get; private set; }
    public int Level { get; private set; }
    /// <summary>Experience needed to rise from this level to the next.</summary>
    public int NeedExp { get; private set; }
    public float ARM { get; private set; }
    public float MaxHP { get; private set; }
    public float Damage { get; private set; }
    public float Hit { get; private set; }
    public float Miss { get; private set; }
    public float HitRate { get; private set; }
    public float MissRate { get; private set; }
    public int PowerUp { get; private set; }
    /// <summary>Row of the next level; 0 at the top.</summary>
    public int NextLevelID { get; private set; }
    /// <summary>Experience spent to reach this level, paid back by a rebirth.</summary>
    public int RebirthExp { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "partnerId": PartnerId = Int(cell); return true;
            case "level": Level = Int(cell); return true;
            case "levelUpExp": NeedExp = Int(cell); return true;
            case "armor": ARM = Float(cell); return true;
            case "maxHP": MaxHP = Float(cell); return true;
            case "Damage": Damage = Float(cell); return true;
            case "AAT_Hit": Hit = Float(cell); return true;
            case "AAT_Miss": Miss = Float(cell); return true;
            case "AAT_HitRate": HitRate = Float(cell); return true;
            case "AAT_MissRate": MissRate = Float(cell); return true;
            case "powerUp": PowerUp = Int(cell); return true;
            case "nextId": NextLevelID = Int(cell); return true;
            case "rebirthExp": RebirthExp = Int(cell); return true;
            default: return false;
        }
    }
}

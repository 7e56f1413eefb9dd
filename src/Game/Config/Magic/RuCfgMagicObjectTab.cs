using Game.Framework.Config;
using static Game.Config.RuCellConvert;

namespace Game.Config;

/// <summary>One magic object.</summary>
public sealed class RuCfgMagicObjectTab : KaCfgTab
{
    public int Type { get; private set; }
    public int Level { get; private set; }
    public string? Name { get; private set; }
    public string? Desc { get; private set; }
    public string? IconName { get; private set; }
    public int UIResId { get; private set; }
    public int BodyResId { get; private set; }
    public int MaxLevel { get; private set; }
    public int PassiveId { get; private set; }
    public int PassiveId25 { get; private set; }
    public int PassiveId50 { get; private set; }
    public int OpenType { get; private set; }
    public int OpenValue { get; private set; }
    /// <summary>Kept as text.</summary>
    public string? LvUpCost { get; private set; }
    public int Cost { get; private set; }

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "id": Id = Int(cell); return true;
            case "type": Type = Int(cell); return true;
            case "level": Level = Int(cell); return true;
            case "name": Name = cell; return true;
            case "desc": Desc = cell; return true;
            case "iconName": IconName = cell; return true;
            case "resId": ReadResIds(cell); return true;
            case "maxLevel": MaxLevel = Int(cell); return true;
            case "passiveId": PassiveId = Int(cell); return true;
            case "passiveId25": PassiveId25 = Int(cell); return true;
            case "passiveId50": PassiveId50 = Int(cell); return true;
            case "openType": OpenType = Int(cell); return true;
            case "openValue": OpenValue = Int(cell); return true;
            case "lvUpCost": LvUpCost = cell; return true;
            case "cost": Cost = Int(cell); return true;
            default: return false;
        }
    }

    // "ui;body": fewer than two numbers is a data error.
    private void ReadResIds(string cell)
    {
        var parts = RuCellParts.Split(cell, ';');
        UIResId = parts.Int(0);
        BodyResId = parts.Int(1);
    }
}

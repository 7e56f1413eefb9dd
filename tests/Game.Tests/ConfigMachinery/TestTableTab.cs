using Game.Framework.Config;

namespace Game.Tests.ConfigMachinery;

public sealed class TestTableTab : KaCfgTab
{
    public string Name { get; private set; } = "";
    public int Level { get; private set; }
    public List<int> Items { get; private set; } = new();

    protected override bool ReadCell(string title, string cell)
    {
        switch (title)
        {
            case "ID": Id = KaStringConvert.ToInt(cell); return true;
            case "Name": Name = cell; return true;
            case "Level": Level = KaStringConvert.ToInt(cell); return true;
            case "Items": Items = KaStringConvert.StringToList<int>(cell, '_'); return true;
            default: return false;
        }
    }
}

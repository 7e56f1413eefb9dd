using Game.Config;
using Game.Framework.Net.Records;

namespace Game.Tests.VirtualServer;

/// <summary>Worn equipment for fixtures: every one of the ten positions holds an entry, as the record builders fill them.</summary>
internal static class Gear
{
    public static RuNetstEquipPart Part(int tableId, int attrGroup, params (int Position, RuEquipAttrType Type, int Value)[] attrs)
    {
        var part = new RuNetstEquipPart(tableId, attrGroup);
        for (int i = 0; i < RuNetstEquipPart.AttrCount; i++) part.EquipAttr[i] = new RuNetstEquipAttr(0, 0);
        foreach (var (position, type, value) in attrs) part.EquipAttr[position] = new RuNetstEquipAttr((sbyte)type, value);
        return part;
    }

    public static RuNetstEquipPart?[] Worn(params (RuEquipPart Slot, RuNetstEquipPart Part)[] parts)
    {
        var worn = new RuNetstEquipPart?[10];
        foreach (var (slot, part) in parts) worn[(int)slot] = part;
        return worn;
    }
}

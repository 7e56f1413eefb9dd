namespace Game.Framework.Net.Records;

/// <summary>
/// Conversions between wire records and the in-memory forms of other subsystems. A profile becomes the virtual server's
/// player record in <c>VSPlayerData.GetVSPlayerData</c>: the wire layer stands below the virtual server and knows none
/// of its types.
/// </summary>
public static class RuNetCommon
{
    public static RuNetstEquipPart CreateEquipPartForm(RuNetstEquipsInfo equip)
    {
        var part = new RuNetstEquipPart(equip.Tableid, equip.AttrGroup);
        int count = Math.Min(equip.Attrs.Length, RuNetstEquipPart.AttrCount);
        for (int i = 0; i < count; i++)
        {
            var attr = equip.Attrs[i];
            part.EquipAttr[i] = new RuNetstEquipAttr(attr?.Enumindex ?? 0, attr?.Value ?? 0);
        }
        return part;
    }

    public static RuNetstVector3 ToNetVector3(Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToVector3(RuNetstVector3 v) => new(v.PostionX, v.PostionY, v.PostionZ);
}

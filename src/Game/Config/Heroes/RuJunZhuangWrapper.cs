namespace Game.Config;

/// <summary>A battleground uniform; readers apply it only when <see cref="BodyFashionId"/> is above 0.</summary>
public sealed class RuJunZhuangWrapper(int weaponFashionId, int bodyFashionId)
{
    public int WeaponFashionId { get; set; } = weaponFashionId;
    public int BodyFashionId { get; set; } = bodyFashionId;

    public static RuJunZhuangWrapper Parase(ReadOnlySpan<char> text)
    {
        var ids = KaStringConvert.StringToList<int>(text, '_');
        if (ids.Count < 2) throw RuCell.MissingPart(text, ids.Count);
        return new RuJunZhuangWrapper(ids[0], ids[1]);
    }
}

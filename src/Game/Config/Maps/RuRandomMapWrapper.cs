namespace Game.Config;

/// <summary>A candidate scene of a main map: the scene's resource id and its level document's id.</summary>
public sealed class RuRandomMapWrapper(int mapResId, int mapXmlId)
{
    public int MapResID = mapResId;
    public int MapXmlID = mapXmlId;

    public static RuRandomMapWrapper Parse(string text)
    {
        var parts = RuCellParts.Split(text);
        return new RuRandomMapWrapper(parts.Int(0), parts.Int(1));
    }

    public static List<RuRandomMapWrapper> ParseList(string text) => RuCell.ParseList(text, Parse);
}

namespace Game.Config;

/// <summary>Target of a transfer NPC: the world map the player is moved to and a position (components joined by ';').</summary>
public sealed class RuNPCAttachData
{
    public int WorldMapID { get; set; }
    public Vector3 BornPos { get; set; }

    /// <summary>None for an empty cell.</summary>
    public static RuNPCAttachData? Parse(string text)
    {
        if (string.IsNullOrEmpty(text)) return null;
        var parts = RuCellParts.PlainSplit(text);
        return new RuNPCAttachData { WorldMapID = parts.Int(0), BornPos = parts.Vector(1, ';') };
    }
}

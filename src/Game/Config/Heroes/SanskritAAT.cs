namespace Game.Config;

/// <summary>The two attributes that one rune level gives one profession, with their description.</summary>
public sealed class SanskritAAT
{
    public RuAddAttrType Attr1Name { get; set; }
    public int Attr1Value { get; set; }
    public RuAddAttrType Attr2Name { get; set; }
    public int Attr2Value { get; set; }
    public string? AttriDes { get; set; }
}

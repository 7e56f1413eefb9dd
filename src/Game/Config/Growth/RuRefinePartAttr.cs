namespace Game.Config;

/// <summary>One part's special attribute within a special-refine row.</summary>
public sealed class RuRefinePartAttr
{
    public RuEquipPart RefinePart;
    public RuAddAttrType AttrName;
    public int AttrValue;
}

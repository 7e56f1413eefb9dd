namespace Game.Config;

/// <summary>A special attribute that a refine level opens on an equipment part.</summary>
public sealed class SpecailAttr
{
    public RuAddAttrType AttrName;
    public int AttrValue;
    public int LevelOpend;
}

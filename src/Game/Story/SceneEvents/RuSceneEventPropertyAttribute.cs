namespace Game.Story.SceneEvents;

/// <summary>Records which cell field fills a wrapper field; for editing tools, nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RuSceneEventPropertyAttribute(int index, string name = "") : Attribute
{
    public int Index = index;
    public string Name = name;
}

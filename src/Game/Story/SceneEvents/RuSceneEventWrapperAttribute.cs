using Engine;
namespace Game.Story.SceneEvents;

/// <summary>Enters a wrapper class into the registry under its tag.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RuSceneEventWrapperAttribute(RuSceneEventType tag) : Attribute
{
    public int Tag = (int)tag;
}

/// <summary>Records which cell field fills a wrapper field; for editing tools, nothing reads it at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RuSceneEventPropertyAttribute(int index, string name = "") : Attribute
{
    public int Index = index;
    public string Name = name;
}

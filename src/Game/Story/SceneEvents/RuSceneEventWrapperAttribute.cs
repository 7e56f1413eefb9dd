namespace Game.Story.SceneEvents;

/// <summary>Enters a wrapper class into the registry under its tag.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class RuSceneEventWrapperAttribute(RuSceneEventType tag) : Attribute
{
    public int Tag = (int)tag;
}

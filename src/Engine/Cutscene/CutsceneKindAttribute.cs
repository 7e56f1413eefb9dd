namespace Engine.Cutscene;

/// <summary>Names an actor-clip or actor-group class for cutscene documents ("kind" of a clip or a group).</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CutsceneKindAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

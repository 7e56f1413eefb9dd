namespace Game.Framework;

/// <summary>Marks the state class the state machine makes for a state type, so the machine names no state itself.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class KaFsmStatePortalAttribute(KaFsmStateType stateType) : Attribute
{
    public KaFsmStateType StateType { get; } = stateType;
}

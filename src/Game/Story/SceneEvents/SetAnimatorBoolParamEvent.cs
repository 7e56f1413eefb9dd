/*
 * Looks the animator up by id only when the event runs; if it is absent or destroyed, nothing is
 * set and the event still finishes, so its successor is not held up.
 */
namespace Game.Story.SceneEvents;

/// <summary>Sets a boolean parameter of a scene animator and finishes.</summary>
public sealed class SetAnimatorBoolParamEvent(int guid, SetAnimatorBoolParamEventWrapper wrapper) : RuSceneEvent(guid, wrapper)
{
    private readonly int _animatorId = wrapper.AnimatorID;
    private readonly string _paramName = wrapper.ParamName;
    private readonly bool _value = wrapper.Value;

    public override void Run()
    {
        base.Run();
        if (Mgr?.GetAnimator(_animatorId) is { } animator && animator.IsAlive()) animator.SetBool(_paramName, _value);
        OnFinished();
    }
}

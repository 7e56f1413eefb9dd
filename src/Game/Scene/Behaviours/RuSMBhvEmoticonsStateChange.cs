using Engine.Animation;

namespace Game.Scene.Behaviours;

/// <summary>
/// Sits on the emoticon states of the head-display animator: entering one clears "id", so the emoticon plays once
/// and the animator returns to "Empty".
/// </summary>
public sealed class RuSMBhvEmoticonsStateChange : AnimatorStateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (layer != 0 || state.IsName("Empty")) return;
        animator.SetInteger("id", 0);
    }
}

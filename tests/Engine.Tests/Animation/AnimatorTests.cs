/*
 * Checks the state machine player: transitions driven by parameters, behaviours told of enter and
 * exit, switching by name, and the look-at pass. Each test builds a controller in code from states
 * that hold a constant x, so the position of the object shows which state is playing. It then
 * attaches an Animator, steps the headless host and reads the state, the pose or the log. The
 * small behaviour classes record what they hear or throw on purpose.
 */
using Engine.Animation;
using Engine.Mathematics;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Writes each enter as name/layer, so one string comparison checks the state, the layer and
    /// the number of calls.
    /// </summary>
    private sealed class EnterLog : AnimatorStateBehaviour
    {
        public readonly List<string> Entered = new();
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => Entered.Add($"{state.Name}/{layer}");
    }

    /// <summary>
    /// Throws from both callbacks, so one instance can break either side of a state change.
    /// </summary>
    private sealed class Faulty : AnimatorStateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => throw new InvalidOperationException("enter");
        public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => throw new InvalidOperationException("exit");
    }

    private sealed class ExitLog : AnimatorStateBehaviour
    {
        public readonly List<string> Exited = new();
        public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => Exited.Add(state.Name);
    }

    private static AnimationClip Hold(string name, float x, WrapMode wrap = WrapMode.Loop)
    {
        // The length is set to 1 s, so an exit time of 1 falls after one second of play.
        var clip = new AnimationClip(name, wrap) { Length = 1f };
        // The empty path names the object that carries the Animator itself.
        clip.CurveFor("").Position[0] = AnimationCurve.Constant(x);
        return clip;
    }

    [Fact]
    public void Parameters_drive_transitions_and_state_behaviours_hear_the_enter()
    {
        var behaviour = new EnterLog();
        var controller = new AnimatorController { DefaultState = "Idle" };
        controller.States.Add(new AnimatorStateDefinition { Name = "Idle", Clip = Hold("idle", 0f) });
        controller.States.Add(new AnimatorStateDefinition { Name = "Skill", Clip = Hold("skill", 3f, WrapMode.Once) });
        controller.States[1].Behaviours.Add(behaviour);
        controller.Parameters.Add(new AnimatorParameter("id", AnimatorParameterType.Int));
        controller.Parameters.Add(new AnimatorParameter("cast", AnimatorParameterType.Trigger));
        // Both conditions must hold in the same step: the trigger and id equal to 2.
        controller.Transitions.Add(new AnimatorTransition
        {
            From = "Idle", To = "Skill", Duration = 0f,
            Conditions = { new AnimatorCondition("cast", AnimatorConditionMode.If), new AnimatorCondition("id", AnimatorConditionMode.Equals, 2) },
        });
        // Has no conditions, so the exit time alone brings the state back once the clip has played
        // through.
        controller.Transitions.Add(new AnimatorTransition { From = "Skill", To = "Idle", Duration = 0f, HasExitTime = true, ExitTime = 1f });
        var go = new GameObject("Npc");
        var animator = go.AddComponent<Animator>();
        animator.Controller = controller;

        _host.Step();
        // The trigger comes alone here while id is not yet 2, so the transition must not be taken.
        animator.SetTrigger("cast");
        _host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        animator.SetInteger("id", 2);
        animator.SetTrigger("cast");
        _host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Skill"));
        Assert.Equal(3f, go.Transform.LocalPosition.X, 3);
        Assert.Equal(["Skill/0"], behaviour.Entered);

        // 31 frames of 1/30 s are about 1.03 s, just past the exit time of the 1 s clip.
        _host.Step(31);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
    }

    [Fact]
    public void A_state_behaviour_that_throws_is_logged_and_the_others_still_hear_the_exit_and_the_enter()
    {
        var exits = new ExitLog();
        var enters = new EnterLog();
        var controller = new AnimatorController { DefaultState = "A" };
        // Faulty stands before the recorder in both states: an exception that ended the loop over
        // the behaviours would leave the recorder's list empty.
        controller.States.Add(new AnimatorStateDefinition { Name = "A", Clip = Hold("a", 1f), Behaviours = { new Faulty(), exits } });
        controller.States.Add(new AnimatorStateDefinition { Name = "B", Clip = Hold("b", 2f), Behaviours = { new Faulty(), enters } });
        var animator = new GameObject("Wolf").AddComponent<Animator>();
        animator.Controller = controller;
        _host.Step();

        // Opened only after the first step, so anything logged while A was starting stays out of
        // the count below.
        using var log = new Support.LogCapture();
        animator.Play("B");
        _host.Step();

        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("B"));
        Assert.Equal(["A"], exits.Exited);
        Assert.Equal(["B/0"], enters.Entered);
        // One line for the throw on leaving A and one for the throw on entering B.
        Assert.Equal(2, log.All.Count(l => l.Contains("Animator state behaviour on Wolf")));
    }

    [Fact]
    public void Play_by_name_switches_at_once_and_an_unknown_name_is_warned_once()
    {
        var controller = new AnimatorController { DefaultState = "A" };
        controller.States.Add(new AnimatorStateDefinition { Name = "A", Clip = Hold("a", 1f) });
        controller.States.Add(new AnimatorStateDefinition { Name = "B", Clip = Hold("b", 2f) });
        var animator = new GameObject("Panel").AddComponent<Animator>();
        animator.Controller = controller;
        var entered = new List<string>();
        animator.StateEntered += (name, _) => entered.Add(name);

        using var log = new Support.LogCapture();
        animator.Play("B");
        animator.Play("Missing");
        // The second call with the same unknown name must add no further warning, and neither call
        // may disturb B, which is already chosen.
        animator.Play("Missing");
        _host.Step();

        Assert.Equal(["B"], entered);
        Assert.Equal(2f, animator.Transform.LocalPosition.X, 3);
        // Matches the object and the state name, so unrelated log lines do not affect the count.
        Assert.Single(log.All, l => l.Contains("Panel") && l.Contains("\"Missing\""));
    }

    /// <summary>
    /// The target lies straight along +X from the head, a full yaw of 90. With body weight 0 only
    /// the head turns. With both at 1 the body turns 90 and the head, already carried there, adds
    /// nothing. With 0.5 * 1 the body turns 45 and takes the unweighted head along.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 1f, 0f, 90f)]
    [InlineData(1f, 1f, 1f, 90f, 90f)]
    [InlineData(0.5f, 1f, 0f, 45f, 45f)]
    public void The_look_at_pass_turns_body_and_head_by_their_weights_and_leaves_the_others_alone(
        float weight, float bodyWeight, float headWeight, float bodyYaw, float headYaw)
    {
        var controller = new AnimatorController { DefaultState = "Idle" };
        controller.States.Add(new AnimatorStateDefinition { Name = "Idle", Clip = Hold("idle", 0f) });
        var npc = new GameObject("Npc");
        var body = new GameObject("Body", npc.Transform).Transform;
        body.LocalPosition = new System.Numerics.Vector3(0, 1, 0);
        var head = new GameObject("Head", body).Transform;
        head.LocalPosition = new System.Numerics.Vector3(0, 0.5f, 0);
        var animator = npc.AddComponent<Animator>();
        animator.Controller = controller;
        // The height 1.5 equals the head's own, 1 + 0.5, so the head needs no pitch to face the
        // target.
        animator.SetLookAtPosition(new System.Numerics.Vector3(10, 1.5f, 0));
        animator.SetLookAtWeight(weight, bodyWeight, headWeight);

        // Several frames show that the turn does not build up: no clip curve resets the body, and
        // half weight applied to its own last result would go from 45 to 67.5 in the second frame.
        _host.Step(3);

        // Yaw is measured from +Z towards +X in degrees, from the forward direction, so the head's
        // value includes the turn of its parent.
        static float Yaw(Transform t) => MathF.Atan2(t.Forward.X, t.Forward.Z) * 180f / MathF.PI;
        Assert.Equal(bodyYaw, Yaw(body), 1);
        Assert.Equal(headYaw, Yaw(head), 1);
    }
}

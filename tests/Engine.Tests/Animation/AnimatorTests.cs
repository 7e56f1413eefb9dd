using Engine.Animation;
using Engine.Mathematics;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private sealed class EnterLog : AnimatorStateBehaviour
    {
        public readonly List<string> Entered = new();
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => Entered.Add($"{state.Name}/{layer}");
    }

    private static AnimationClip Hold(string name, float x, WrapMode wrap = WrapMode.Loop)
    {
        var clip = new AnimationClip(name, wrap) { Length = 1f };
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
        controller.Transitions.Add(new AnimatorTransition
        {
            From = "Idle", To = "Skill", Duration = 0f,
            Conditions = { new AnimatorCondition("cast", AnimatorConditionMode.If), new AnimatorCondition("id", AnimatorConditionMode.Equals, 2) },
        });
        controller.Transitions.Add(new AnimatorTransition { From = "Skill", To = "Idle", Duration = 0f, HasExitTime = true, ExitTime = 1f });
        var go = new GameObject("Npc");
        var animator = go.AddComponent<Animator>();
        animator.Controller = controller;

        _host.Step();
        animator.SetTrigger("cast");
        _host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));

        animator.SetInteger("id", 2);
        animator.SetTrigger("cast");
        _host.Step();
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Skill"));
        Assert.Equal(3f, go.Transform.LocalPosition.X, 3);
        Assert.Equal(["Skill/0"], behaviour.Entered);

        _host.Step(31);
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).IsName("Idle"));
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
        animator.Play("Missing");
        _host.Step();

        Assert.Equal(["B"], entered);
        Assert.Equal(2f, animator.Transform.LocalPosition.X, 3);
        Assert.Single(log.All, l => l.Contains("Panel") && l.Contains("\"Missing\""));
    }
}

using Game.Scene.Behaviours;

namespace Game.Scene.Effects;

/// <summary>A particle that flies to a target and then ends; a target that is gone ends it at once.</summary>
public sealed class RuTraceParticle(Transform? target) : RuParticle
{
    private readonly Transform? _target = target;

    protected override void OnLoad()
    {
        base.OnLoad();
        if (!_target.IsAlive())
        {
            IsDead = true;
            return;
        }
        // A pooled model keeps the flight script of an earlier trip: it is aimed anew.
        LoadedObject?.GetOrAddComponent<RuBhvTraceFly>().SetTarget(_target, () => IsDead = true);
    }
}

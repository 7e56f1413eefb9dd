using Game.Scene.Behaviours;

namespace Game.Scene.Effects;

/// <summary>A particle that flies to a target and then ends; a target that is gone ends it at once.</summary>
public sealed class RuTraceParticle : RuParticle
{
    // Made once: an ended particle flies again for the next trail.
    private readonly RuBhvTraceFly.OnFlyEnd _arrived;
    private Transform? _target;

    public RuTraceParticle()
    {
        _arrived = () => IsDead = true;
    }

    /// <summary>A kept or ended particle starts over, as a new one would, towards <paramref name="target"/>.</summary>
    internal void Restart(Transform? target)
    {
        _target = target;
        IsDead = false;
    }

    protected override void OnLoad()
    {
        base.OnLoad();
        if (!_target.IsAlive())
        {
            IsDead = true;
            return;
        }
        // A pooled model keeps the flight script of an earlier trip: it is aimed anew.
        LoadedObject?.GetOrAddComponent<RuBhvTraceFly>().SetTarget(_target, _arrived);
    }
}

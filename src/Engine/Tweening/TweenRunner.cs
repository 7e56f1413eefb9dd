namespace Engine.Tweening;

/// <summary>
/// Advances every playing tween once per frame (after scripts' Update, before LateUpdate), on scaled or real
/// time as each asks, and drops finished and killed ones. Tweens made during the pass start next frame.
/// </summary>
public sealed class TweenRunner : IEngineSystem
{
    private readonly List<Tween> _active = [];
    private readonly List<Tween> _pending = [];
    private bool _running;

    public int Order => 200;

    public int ActiveCount => _active.Count + _pending.Count;

    public static TweenRunner Of(World world) => world.GetSystem<TweenRunner>() ?? world.AddSystem(new TweenRunner());

    public void Add(Tween tween)
    {
        if (tween.InRunner) return;
        tween.InRunner = true;
        if (_running) _pending.Add(tween);
        else _active.Add(tween);
    }

    public void Animate(World world, float deltaTime)
    {
        float scaled = deltaTime, real = world.Clock.UnscaledDeltaTime;
        _running = true;
        try
        {
            for (int i = 0; i < _active.Count; i++)
            {
                var t = _active[i];
                if (!t.Advance(t.IgnoreTimeScale ? real : scaled))
                {
                    t.InRunner = false;
                    _active[i] = null!;
                }
            }
        }
        finally { _running = false; }
        _active.RemoveAll(static t => t is null);
        _active.AddRange(_pending);
        _pending.Clear();
    }

    /// <summary>Kills the tweens with that target (all when null); completes them first when asked. Returns how many.</summary>
    public int Kill(object? target, bool complete = false) => ForTarget(target, t => t.Kill(complete));

    public int Complete(object? target) => ForTarget(target, static t => t.Complete());

    public int Pause(object? target) => ForTarget(target, static t => t.Pause());

    public int Play(object? target) => ForTarget(target, static t => t.Play());

    private int ForTarget(object? target, Action<Tween> action)
    {
        int n = 0;
        foreach (var list in new[] { _active.ToArray(), _pending.ToArray() })
            foreach (var t in list)
                if (t is not null && !t.IsKilled && (target is null || Equals(t.Target, target)))
                {
                    action(t);
                    n++;
                }
        return n;
    }
}

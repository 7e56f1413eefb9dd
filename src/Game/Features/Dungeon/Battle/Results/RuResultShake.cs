using Game.Scene.Camera;

namespace Game.Features.Dungeon.Battle.Results;

/// <summary>A result panel's jolt: its root jitters from a start until the panel's own length has passed.</summary>
public sealed class RuResultShake
{
    private const float Factor = 0.2f;
    private readonly KaBhvCameraShake _shake;
    private float _timer;

    public RuResultShake(Transform panelRoot)
    {
        _shake = panelRoot.GameObject.GetComponent<KaBhvCameraShake>() ?? panelRoot.GameObject.AddComponent<KaBhvCameraShake>();
        _shake.SetRoot(panelRoot);
        _shake.ShakeFactor = Factor;
    }

    public bool IsShaking => _shake.IsShaking;

    public void Start()
    {
        _timer = 0f;
        _shake.IsShaking = true;
    }

    /// <summary>Counts the running shake on and ends it once <paramref name="length"/> seconds have passed.</summary>
    public void Tick(float deltaTime, float length)
    {
        if (!_shake.IsShaking) return;
        _timer += deltaTime;
        if (_timer < length) return;
        _shake.IsShaking = false;
        _timer = 0f;
    }
}

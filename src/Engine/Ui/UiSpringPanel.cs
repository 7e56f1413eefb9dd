using System.Numerics;

namespace Engine.Ui;

/// <summary>
/// Eases an object's local position to <see cref="Target"/> (each frame closing 1 − e^(−strength·dt) of the gap,
/// on real time), through the scroll view when there is one so its clip follows; then snaps and runs <see cref="OnFinished"/>.
/// </summary>
public sealed class UiSpringPanel : Script
{
    public Vector3 Target { get; set; }
    public float Strength { get; set; } = 10f;
    public Action? OnFinished { get; set; }

    /// <summary>Starts (or retargets) the spring on <paramref name="go"/>.</summary>
    public static UiSpringPanel Begin(GameObject go, Vector3 target, float strength)
    {
        var spring = go.GetOrAddComponent<UiSpringPanel>();
        spring.Target = target;
        spring.Strength = strength;
        spring.OnFinished = null;
        spring.Enabled = true;
        return spring;
    }

    protected override void Update() => Advance(Time.UnscaledDeltaTime);

    internal void Advance(float dt)
    {
        var current = Transform.LocalPosition;
        var next = Vector3.Lerp(current, Target, 1f - MathF.Exp(-Strength * dt));
        bool done = Vector3.DistanceSquared(next, Target) < 0.0001f;
        if (done) next = Target;
        var scrollView = GameObject.GetComponent<UiScrollView>();
        if (scrollView is not null) scrollView.MoveRelative(next - current);
        else Transform.LocalPosition = next;
        if (!done) return;
        Enabled = false;
        var finished = OnFinished;
        OnFinished = null;
        try { finished?.Invoke(); }
        catch (Exception ex) { EngineLog.Exception("Spring finished callback", ex); }
    }
}

/*
 * Steps a headless host whose scene is a root with Objects children, each carrying a Spinner that
 * rotates in Update, reads its position in LateUpdate and pulses its scale from a coroutine. Setup
 * builds the scene and steps it before measuring, so Frame times a single step of a running scene.
 */
using BenchmarkDotNet.Attributes;

namespace Engine.Bench;

/// <summary>One headless engine frame of a scene with 1,000 scripted objects (update, late update, a coroutine each).</summary>
[MemoryDiagnoser]
[MedianColumn]
public class FrameBenchmark
{
    private HeadlessHost _host = null!;

    [Params(1000)]
    public int Objects;

    private sealed class Spinner : Script
    {
        private float _angle;
        protected override void Start() => StartCoroutine(Pulse());
        protected override void Update()
        {
            _angle += 90f * Time.DeltaTime;
            Transform.LocalRotation = System.Numerics.Quaternion.CreateFromAxisAngle(System.Numerics.Vector3.UnitY, _angle * EulerMath.Deg2Rad);
        }
        protected override void LateUpdate() => _ = Transform.Position;

        private System.Collections.IEnumerator Pulse()
        {
            // One wait object serves each turn of the loop, so the loop itself makes no new one
            // per pulse.
            var wait = new WaitForSeconds(0.5f);
            while (true)
            {
                Transform.LocalScale = System.Numerics.Vector3.One * 1.1f;
                yield return wait;
                Transform.LocalScale = System.Numerics.Vector3.One;
                yield return null;
            }
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var root = new GameObject("Root");
        for (int i = 0; i < Objects; i++)
        {
            var go = new GameObject("Object" + i, root.Transform);
            // Rows of 32 along x: object 33 stands at (1, 0, 1).
            go.Transform.LocalPosition = new System.Numerics.Vector3(i % 32, 0, i / 32);
            go.AddComponent<Spinner>();
        }
        // Lets Start run and the coroutines begin outside the measurement.
        _host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void Frame() => _host.Step();
}

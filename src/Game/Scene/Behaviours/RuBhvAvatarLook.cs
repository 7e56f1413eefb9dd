/*
 * Start finds the animator and runs a coroutine that waits for the hero camera to have a target
 * and stores it. Update then eases weight towards a goal chosen by distance and angle, and hands
 * position and weight to the animator. It does nothing while there is no target or once the target
 * is destroyed.
 */
using System.Collections;
using Engine.Animation;
using Engine.Mathematics;
using Engine.Scenes;
using Game.Scene.Camera;

namespace Game.Scene.Behaviours;

/// <summary>A model turns its head toward the hero while the hero is in front of it and near enough.</summary>
[SceneComponent("RuBhvAvatarLook")]
public sealed class RuBhvAvatarLook : Script, ISceneComponent
{
    private const float NearDistance = 2f;
    private const float FarWeight = 0.8f;
    private const float NearWeight = 0.5f;
    private const float HeadWeight = 0.9f;

    public Animator? am;
    public Transform? target;
    public float lookDistance = 15f;
    public float weight;

    public void ReadFields(ComponentFields fields)
    {
        fields.Reference<Animator>("am", a => am = a);
        lookDistance = fields.Float("lookDistance", lookDistance);
    }

    protected override void Start()
    {
        am ??= GetComponent<Animator>();
        StartCoroutine(WaitForHero());
    }

    // The hero camera learns its target only once the hero has been created.
    private IEnumerator WaitForHero()
    {
        while (RuBhvHeroCamera.GetHeroCameraScript()?.camTarget is null) yield return null;
        target = RuBhvHeroCamera.GetHeroCameraScript()!.camTarget;
    }

    protected override void Update()
    {
        if (am is null || target is null || target.IsDestroyed) return;
        var dir = target.Position - Transform.Position;
        float d = dir.Length();
        // More than 90 degrees off forward means the hero is behind the model.
        bool away = d > lookDistance || Angle(Transform.Forward, dir) > 90f;
        float dt = Time.DeltaTime;
        // Each step covers a share of the remaining gap, so the head never snaps. Rising from 0 to
        // 0.8 with dt 0.1, the weight goes 0.08, then 0.152.
        weight = away ? MathEx.Lerp(weight, 0f, dt * 0.8f)
            : d > NearDistance ? MathEx.Lerp(weight, FarWeight, dt)
            : MathEx.Lerp(weight, NearWeight, 2f * dt);
        am.SetLookAtPosition(target.Position);
        am.SetLookAtWeight(weight, 0f, HeadWeight);
    }

    private static float Angle(Vector3 a, Vector3 b)
    {
        float lengths = a.Length() * b.Length();
        // Avoids dividing by zero; a hero at the model's own position counts as straight ahead.
        if (lengths < 1e-6f) return 0f;
        return MathF.Acos(Math.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * EulerMath.Rad2Deg;
    }
}

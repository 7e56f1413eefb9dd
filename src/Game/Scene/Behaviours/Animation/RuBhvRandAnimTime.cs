using Engine.Mathematics;
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>
/// Desynchronises idle animations: a random start time for the default clip and, optionally, a flourish clip played
/// on a random period. Draws from its own generator seeded with <see cref="seed"/>, so the shared one is untouched.
/// </summary>
[SceneComponent("RuBhvRandAnimTime")]
public sealed class RuBhvRandAnimTime : Script, ISceneComponent
{
    public Engine.Animation.Animation? anim;
    public int seed;
    public float speed = 1f;
    public bool randomLoop;
    public string randAnim = "idle";
    public float ranimSpeed = 1f;
    public float ranMinTime;
    public float ranNaxTime = 1f;

    public void ReadFields(ComponentFields fields)
    {
        fields.Reference<Engine.Animation.Animation>("anim", a => anim = a);
        seed = fields.Int("seed");
        speed = fields.Float("speed", speed);
        randomLoop = fields.Bool("randomLoop");
        randAnim = fields.String("randAnim", randAnim);
        ranimSpeed = fields.Float("ranimSpeed", ranimSpeed);
        ranMinTime = fields.Float("ranMinTime");
        ranNaxTime = fields.Float("ranNaxTime", ranNaxTime);
    }

    protected override void Start()
    {
        anim ??= GameObject.GetComponent<Engine.Animation.Animation>();
        if (anim?.Clip is not { } clip || anim[clip.Name] is not { } idle) return;
        var random = new RandomStream(seed);
        idle.Time = random.Range(0f, 1f);
        idle.Speed = speed;
        if (!randomLoop || anim[randAnim] is not { } flourish) return;
        flourish.Layer = idle.Layer + 1;
        float t = random.Range(ranMinTime, ranNaxTime);
        InvokeRepeating(nameof(PlayAnim), t, t);
        flourish.Speed = ranimSpeed;
    }

    public void PlayAnim() => anim?.CrossFade(randAnim);
}

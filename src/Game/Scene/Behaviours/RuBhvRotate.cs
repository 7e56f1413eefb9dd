using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>A constant spin in degrees per 1/50 s on real time, so it goes on while the game is paused or slowed.</summary>
[SceneComponent("RuBhvRotate")]
public sealed class RuBhvRotate : Script, ISceneComponent
{
    private const float StepsPerSecond = 50f;

    /// <summary>Own axes when set, world axes otherwise.</summary>
    public bool selfSpace = true;
    public System.Numerics.Vector3 rotateXYZ;
    public bool useGroup;
    public Transform?[] groups = [];
    public float[] groupFactors = [];

    public void ReadFields(ComponentFields fields)
    {
        selfSpace = fields.String("space", "Self") != "World";
        rotateXYZ = fields.Vector3("rotateXYZ");
        useGroup = fields.Bool("useGroup");
        groups = fields.Objects("groups").Select(o => o?.Transform).ToArray();
        groupFactors = fields.Floats("groupFactors");
    }

    protected override void Start()
    {
        if (useGroup && groupFactors.Length == 0) groupFactors = Enumerable.Repeat(1f, groups.Length).ToArray();
    }

    protected override void Update()
    {
        var step = rotateXYZ * Time.UnscaledDeltaTime * StepsPerSecond;
        if (!useGroup)
        {
            Transform.Rotate(step, selfSpace);
            return;
        }
        for (var i = 0; i < groups.Length; i++)
            groups[i]?.Rotate(step * (i < groupFactors.Length ? groupFactors[i] : 1f), selfSpace);
    }
}

/*
 * LateUpdate rewrites only the local Y of the anchor, with the value Height picks. Height treats a
 * scaled-up root first, then judges the pose by the vertical distance between bip and the parent
 * taken in Awake.
 */
using Engine.Scenes;

namespace Game.Scene.Behaviours;

/// <summary>Keeps the HUD anchor of a character at the height its pose needs: riding, standing or in a tall form.</summary>
[SceneComponent("RuBhvHUDFollowPoint")]
public sealed class RuBhvHUDFollowPoint : Script, ISceneComponent
{
    private const float ScaledModelLimit = 2f;
    private const float ScaledModelFactor = 0.92f;

    public Transform? bip;
    public float switchLimit = 1f;
    public float rideOffset = 1f;
    public float normalOffset = 2f;
    public float dreamLimit = 1.8f;
    public float dreamOffset = 1.8f;
    public float rootScaleFactor = 1f;

    private Transform? _charT;
    private Transform? _rootObj;

    public void ReadFields(ComponentFields fields)
    {
        bip = fields.Object("bip")?.Transform;
        switchLimit = fields.Float("switchLimit", switchLimit);
        rideOffset = fields.Float("rideOffset", rideOffset);
        normalOffset = fields.Float("normalOffset", normalOffset);
        dreamLimit = fields.Float("dreamLimit", dreamLimit);
        dreamOffset = fields.Float("dreamOffset", dreamOffset);
    }

    protected override void Awake() => _charT = Transform.Parent;

    protected override void Start()
    {
        _rootObj = Transform.Root;
        rootScaleFactor = 1f;
    }

    protected override void LateUpdate()
    {
        var targetPos = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(targetPos.X, Height(), targetPos.Z);
    }

    private float Height()
    {
        // A large root scale overrides the pose, so bip is not consulted: a normalOffset of 2
        // gives 2 * 0.92 = 1.84.
        if (_rootObj is not null && _rootObj.LocalScale.X > ScaledModelLimit)
        {
            rootScaleFactor = ScaledModelFactor;
            return normalOffset * ScaledModelFactor;
        }
        // Without both transforms the pose cannot be measured, so the standing height is used.
        if (bip is null || _charT is null) return normalOffset;
        float h = MathF.Abs(bip.Position.Y - _charT.Position.Y);
        if (h < switchLimit) return rideOffset;
        // dreamOffset multiplies normalOffset rather than being added. With the defaults, a
        // distance of 0.7 gives 1, 1.5 gives 2, and 2 gives 2 * 1.8 = 3.6; a distance exactly on
        // either limit counts as standing.
        return h > dreamLimit ? normalOffset * dreamOffset : normalOffset;
    }
}

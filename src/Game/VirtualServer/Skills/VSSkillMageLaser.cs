/*
 * Strikes along the owner's facing each time the repeat timer fires. A ray against the terrain
 * layers first fixes how far the beam reaches, then a rectangle of that length picks the enemies
 * for the action branch.
 */
using Engine.Physics;

namespace Game.VirtualServer;

/// <summary>The mage's beam: on each period it strikes every enemy ahead up to the first wall of terrain.</summary>
[VSSkillPortal((int)RuSkillScriptType.MageLaser)]
public sealed class VSSkillMageLaser : VSSpecialSkill
{
    private const float RayHeight = 1f, MinReach = 0.5f, BeamHeight = 1f;
    private static readonly int WallMask = (1 << KaLayers.TerrainLand) | (1 << KaLayers.TerrainWater);

    private float _length, _width;
    private int _action;
    private KaRepeatTimer _repeatTimer = null!;

    protected override int ParamCount => 5;

    protected override void Prepare(List<float> values)
    {
        (_length, _width, _action) = (values[2], values[3], (int)values[4]);
        _repeatTimer = new KaRepeatTimer(values[0], values[1]);
    }

    protected override void OnDeploy() => _repeatTimer.Reset();

    protected override void OnUpdate(float deltaTime)
    {
        // The timer is tested first so that it advances even while the owner has no transform.
        if (!_repeatTimer.Update(deltaTime) || Owner.Trans is not { } trans) return;
        float reach = Physics.Raycast(trans.Position + new Vector3(0f, RayHeight, 0f), trans.Forward, out var hit, _length, WallMask)
            ? hit.Distance
            : _length;
        // With a length of 10, a wall at 4 gives a beam of 4; a wall at 0.3 gives no strike.
        if (reach < MinReach) return;
        StrikeEnemiesIn(new VSSkillShapeRect(trans, Vector3.Zero, reach, _width, BeamHeight, false), _action);
    }
}

using System.Numerics;
using Engine;
using Engine.Animation;
using Game.Level;
using Game.Scene.Entities;

namespace Game.Scene.Battle;

/// <summary>
/// A monster's born performance: it walks in along its level definition's born way, or plays its born clip where it
/// stands when it has no way to walk.
/// </summary>
public sealed class RuMonsterSimulator(RuEntityMonster monster, RuXmlLevel.MonsterWrapper? definition)
{
    public const string BornAnim = "born1";

    private IReadOnlyList<RuXmlLevel.WayPointWrapper> _points = [];
    private float _timer;

    public bool HadSimulate { get; private set; }

    public void Simulate()
    {
        if (HadSimulate) return;
        HadSimulate = true;
        var points = definition?.BornWay.Points;
        if (points is null || points.Count == 0)
        {
            monster.CurAvatar?.AnimMgr?.PlayAnim(BornAnim, RuEntityCharacter.DefaultFadeTime, PlayMode.StopSameLayer);
            return;
        }
        _points = points;
        _timer = 0f;
        monster.IsSimulate = true;
    }

    public void Update(float deltaTime)
    {
        if (!monster.IsSimulate || _points.Count == 0 || monster.Trans is not { } trans) return;
        _timer += deltaTime;
        float total = definition!.BornWay.TotalTime;
        // A way without a time is walked in no time at all.
        float share = total > 0f ? Math.Clamp(_timer / total, 0f, 1f) : 1f;
        trans.Position = PointAt(share);
        if (share < 1f) return;
        monster.IsSimulate = false;
        _points = [];
    }

    private Vector3 PointAt(float share)
    {
        if (_points.Count == 1) return _points[0].Pos;
        float place = share * (_points.Count - 1);
        int index = Math.Min((int)place, _points.Count - 2);
        return Vector3.Lerp(_points[index].Pos, _points[index + 1].Pos, place - index);
    }
}

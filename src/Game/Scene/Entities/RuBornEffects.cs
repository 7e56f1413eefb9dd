using Game.Scene.Behaviours;
using Game.Scene.Effects;

namespace Game.Scene.Entities;

/// <summary>The birth presentation of a tabled body: a public effect on the ground below the born spot and one at the feet.</summary>
public static class RuBornEffects
{
    private const float ProbeRaise = 10f;
    private const float ProbeLength = 20f;

    public static void Show(RuEntityCharacter character, RuCfgCharBodyTab row)
    {
        if (row.PublicBornEffect is { EffectResId: > 0 } publicEffect)
        {
            var born = character.BornPosition;
            var (isHit, point) = KaRaycastMove.RaycastTerrain(born + new Vector3(0f, ProbeRaise, 0f), ProbeLength);
            RuSceneEffectMgr.AddPublicEffect(publicEffect.EffectResId, isHit ? point : born, character.BornRotation, publicEffect.LifeTime);
        }
        if (row.PrivateBornEffect is { EffectResId: > 0 } privateEffect)
            character.SkillMgr.AddBodyEffect(privateEffect.EffectResId, privateEffect.LifeTime, RuEffectPartsType.Foot);
    }
}

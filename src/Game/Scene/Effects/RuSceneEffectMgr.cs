using Game.Scene.Characters;

namespace Game.Scene.Effects;

/// <summary>
/// The free-standing effects that entities, the battle and the in-process server place in the scene; their objects
/// come from the characters' spares and go back there when they end.
/// </summary>
public static class RuSceneEffectMgr
{
    private static readonly KaWorldLocal<RuSceneFrameList<RuEffect>> States = RuSceneFrameList<RuEffect>.PerWorld();

    public static IReadOnlyList<RuEffect> PublicEffects => States.Value.Items;

    /// <summary>Nothing for no effect or while the player has effects switched off.</summary>
    public static void AddPublicEffect(int effectId, Vector3 position, Vector3 rotation, float lifeTime)
    {
        if (effectId <= 0 || !KaPlayerSetting.GetBool("ShowEffect", true)) return;
        var effect = RuCharacterSpares.Current.Effects.Take();
        effect.Renew(false);
        effect.LoadRes(effectId, position, rotation, lifeTime, 1f);
        States.Value.Items.Add(effect);
    }

    public static void UpdatePublicEffect(float deltaTime)
    {
        var state = States.Value;
        if (!state.BeginFrame()) return;
        var effects = state.Items;
        for (int i = effects.Count - 1; i >= 0; i--)
        {
            var effect = effects[i];
            effect.Update(deltaTime);
            if (!effect.IsDead) continue;
            effect.Destroy();
            effects.RemoveAt(i);
            RuCharacterSpares.Current.Effects.Give(effect);
        }
    }

    public static void DestroyAllPublicEffect()
    {
        var effects = States.Value.Items;
        var spares = RuCharacterSpares.Current.Effects;
        foreach (var effect in effects)
        {
            effect.Destroy();
            spares.Give(effect);
        }
        effects.Clear();
    }
}

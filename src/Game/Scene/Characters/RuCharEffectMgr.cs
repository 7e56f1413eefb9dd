using Game.Scene.Effects;
using Game.Scene.Entities;

namespace Game.Scene.Characters;

/// <summary>The effects one owner (a skill, a buff, the skill manager) hangs on a character; they die with their life or hook.</summary>
public sealed class RuCharEffectMgr
{
    // Room for a buff's effects or a few blows' at once, so an owner's list does not grow in the fight. Ended
    // effects wait in the world's spares: a long fight hangs thousands of short effects.
    private const int EffectsAtOnce = 4;
    private readonly List<RuEffect> _effects = new(EffectsAtOnce);

    public int Count => _effects.Count;

    /// <summary>The anchor of the body part; the character itself when the body lacks one.</summary>
    public static Transform? GetHookTarget(RuEffectPartsType partsType, RuEntityCharacter character)
    {
        RuCharTransformPointType? point = partsType switch
        {
            RuEffectPartsType.Head => RuCharTransformPointType.HUDPoint,
            RuEffectPartsType.Body => RuCharTransformPointType.BipPoint,
            RuEffectPartsType.Foot => null,
            RuEffectPartsType.LeftHand => RuCharTransformPointType.LeftHandWeapon,
            RuEffectPartsType.RightHand => RuCharTransformPointType.RightHandWeapon,
            >= RuEffectPartsType.Custom1 and <= RuEffectPartsType.Custom10 =>
                RuCharTransformPointType.CustomPoint1 + (partsType - RuEffectPartsType.Custom1),
            _ => Unknown(),
        };
        var avatar = character.CurAvatar;
        var hook = partsType == RuEffectPartsType.Foot ? avatar?.GetTransform() : point is { } type ? avatar?.GetAnchor(type) : null;
        return hook ?? character.Trans;

        static RuCharTransformPointType? Unknown()
        {
            KaDebug.LogError("Should never get here.");
            return null;
        }
    }

    /// <summary>Effects of anyone but the controlled hero follow the player's effect setting and the low-memory mode.</summary>
    public static bool Shows(RuEntityType fireEntityType) => fireEntityType == RuEntityType.Player
        || (KaPlayerSetting.GetBool("ShowEffect", true) && KaGame.Instance.Behaviour is not { IsOptimizeMode: true });

    public void AddEffect(RuEntityType fireEntityType, int effectId, Vector3 bornPosition, Vector3 bornRotation, float lifeTime,
        Transform? hookTarget, Vector3 offset, float scaleRate, bool isSimulate)
    {
        if (effectId <= 0 || !Shows(fireEntityType)) return;
        var effect = RuCharacterSpares.Current.Effects.Take();
        effect.Renew(isSimulate);
        effect.LoadRes(effectId, bornPosition, bornRotation, lifeTime, scaleRate);
        effect.SetHookTarget(hookTarget, offset);
        _effects.Add(effect);
    }

    public void Update(float deltaTime)
    {
        for (int i = _effects.Count - 1; i >= 0; i--)
        {
            var effect = _effects[i];
            effect.Update(deltaTime);
            if (!effect.IsDead) continue;
            effect.Destroy();
            _effects.RemoveAt(i);
            RuCharacterSpares.Current.Effects.Give(effect);
        }
    }

    /// <summary>Every effect goes; their objects wait for the next effects, as the ones that end by themselves do.</summary>
    public void DestroyAll()
    {
        var spares = RuCharacterSpares.Current.Effects;
        foreach (var effect in _effects)
        {
            effect.Destroy();
            spares.Give(effect);
        }
        _effects.Clear();
    }

    public void ResetAll()
    {
        foreach (var effect in _effects)
            if (!effect.IsDead) effect.Reset();
    }

    public void SetVisible(bool visible)
    {
        foreach (var effect in _effects) effect.SetVisible(visible);
    }

    public void RemoveEffect(int resId)
    {
        for (int i = _effects.Count - 1; i >= 0; i--)
        {
            if (_effects[i].ResId != resId) continue;
            _effects[i].Destroy();
            RuCharacterSpares.Current.Effects.Give(_effects[i]);
            _effects.RemoveAt(i);
        }
    }
}

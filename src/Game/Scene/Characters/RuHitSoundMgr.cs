using Engine.Mathematics;

namespace Game.Scene.Characters;

/// <summary>
/// Impact sounds of characters hit by skills; each distinct sound plays at most once a frame, however many
/// characters one skill hits. The battle resets the record at the start of every entity update.
/// </summary>
public static class RuHitSoundMgr
{
    private static readonly KaWorldLocal<List<int>> Records = new(static () => []);

    public static void Reset() => Records.Value.Clear();

    public static void SkillHit(int soundId) => PlayOnce(soundId);

    /// <summary>The default sound of the attacker's profession on the target's material, drawn from the normal entry.</summary>
    public static void DefaultHit(RuMaterialType targetBodyMaterial, RuCharJob sourceCharJob, bool isCrit)
    {
        var rule = KaGameServices.Table<RuCfgHurtEffectRule>()
            ?.GetHurtWrapper(targetBodyMaterial, sourceCharJob, false);
        if (rule is not { Sounds.Count: > 0 } wrapper) return;
        PlayOnce(wrapper.Sounds[SharedRandom.Range(0, wrapper.Sounds.Count)]);
    }

    private static void PlayOnce(int soundId)
    {
        var record = Records.Value;
        if (soundId <= 0 || record.Contains(soundId)) return;
        record.Add(soundId);
        KaGame.Instance.AudioManager.PlaySound(soundId);
    }
}

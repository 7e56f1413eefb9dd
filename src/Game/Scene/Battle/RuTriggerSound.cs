using Game.Config;
using Game.Framework;
using Game.Framework.Utils;

namespace Game.Scene.Battle;

/// <summary>
/// The hero's voice lines on its combat events: each line has its own cool-down and chance, and the kill-streak line
/// waits for enough kills within a window.
/// </summary>
public class RuTriggerSound
{
    public const float KeepKillWindow = 5f;

    // Seconds left of each line's cool-down, by its type.
    private readonly float[] _coolDowns = new float[(int)RuTriggerSoundType.KillBoss + 1];
    private readonly KaRandom _random = new(Environment.TickCount);
    private int _killCount;
    private float _killWindow;

    /// <summary>The profession whose lines play; None until the hero is known.</summary>
    public RuCharJob MainPlayerJob { get; set; }

    public void Update(float deltaTime)
    {
        for (var i = 0; i < _coolDowns.Length; i++) _coolDowns[i] -= deltaTime;
        if (_killWindow > 0) _killWindow -= deltaTime;
    }

    public virtual void Dead() => TryPlay(RuTriggerSoundType.Dead);

    public virtual void Relive() => TryPlay(RuTriggerSoundType.Relive);

    public virtual void KillBoss() => TryPlay(RuTriggerSoundType.KillBoss);

    public virtual void BrokenKill() => TryPlay(RuTriggerSoundType.BrokenKill);

    public virtual void KeepKill()
    {
        if (_killWindow <= 0) _killCount = 0;
        _killWindow = KeepKillWindow;
        _killCount++;
        if (Row(RuTriggerSoundType.KeepKill) is { } row && _killCount >= row.Condition) TryPlay(RuTriggerSoundType.KeepKill);
    }

    public virtual void SelfHPLow(float hpPercent)
    {
        if (hpPercent > 1 && Row(RuTriggerSoundType.SelfHPLow) is { } row && hpPercent < row.Condition) TryPlay(RuTriggerSoundType.SelfHPLow);
    }

    private static RuCfgTriggerSoundTab? Row(RuTriggerSoundType type) =>
        RuBattleBase.LoadedConfig<RuCfgTriggerSound>(RuCfgTriggerSound.Id)?.TryGetTab((int)type);

    private void TryPlay(RuTriggerSoundType type)
    {
        if (_coolDowns[(int)type] > 0 || Row(type) is not { } row) return;
        if (!_random.Roll(row.Chance) || row.GetSounds(MainPlayerJob) is not [_, ..] sounds) return;
        _coolDowns[(int)type] = row.CD;
        KaGame.Instance.AudioManager?.PlaySound(sounds[_random.Range(0, sounds.Count)]);
    }
}

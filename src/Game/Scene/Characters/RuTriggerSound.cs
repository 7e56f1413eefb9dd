using Engine.Mathematics;
using Game.Framework.Utils;

namespace Game.Scene.Characters;

/// <summary>
/// The hero's voice lines on notable moments of the fight: a kill streak, a shattering kill, low health, death,
/// revival and a boss kill. Each trigger has its own chance and cool-down from the trigger-sound table.
/// </summary>
public class RuTriggerSound
{
    public const float KeepKillWindow = 5f;
    private const int TriggerCount = 7;
    private const float SpiritFullPercent = 99.999f;

    private readonly RuCfgTriggerSoundTab?[] _rows = new RuCfgTriggerSoundTab?[TriggerCount + 1];
    private readonly KaOnceTimer?[] _cds = new KaOnceTimer?[TriggerCount + 1];
    private readonly int _conditionKeepKillCount;
    private readonly float _conditionSelfHpPercent;
    private readonly KaOnceTimer _keepKillTimer = new(KeepKillWindow);
    private int _curKeepKillCount;

    public RuTriggerSound()
    {
        // A battle may start before the table loads; then every trigger stays silent, unlogged.
        var table = KaGameServices.Table<RuCfgTriggerSound>();
        for (int type = 1; type <= TriggerCount && table is not null; type++)
        {
            var row = table.TryGetTab(type);
            // A missing row silences its trigger for the whole battle rather than failing every time it fires.
            if (row is null)
            {
                KaDebug.LogWarning("Trigger sound {0} has no row; it stays silent.", (RuTriggerSoundType)type);
                continue;
            }
            _rows[type] = row;
            var cd = new KaOnceTimer(row.CD);
            cd.SetOver();
            _cds[type] = cd;
        }
        _conditionKeepKillCount = _rows[(int)RuTriggerSoundType.KeepKill]?.Condition ?? 0;
        _conditionSelfHpPercent = _rows[(int)RuTriggerSoundType.SelfHPLow]?.Condition ?? 0;
        _keepKillTimer.SetOver();
    }

    /// <summary>The hero's profession; None until the battle sets it.</summary>
    public RuCharJob MainPlayerJob { get; set; } = RuCharJob.None;

    public int CurKeepKillCount => _curKeepKillCount;

    public void Update(float deltaTime)
    {
        _keepKillTimer.Update(deltaTime);
        foreach (var cd in _cds) cd?.Update(deltaTime);
    }

    /// <summary>The hero was the source of a death.</summary>
    public virtual void KeepKill()
    {
        const int type = (int)RuTriggerSoundType.KeepKill;
        if (_cds[type] is not { } cd || !cd.IsOver()) return;
        _curKeepKillCount = _keepKillTimer.IsOver() ? 1 : _curKeepKillCount + 1;
        _keepKillTimer.Reset();
        if (_curKeepKillCount < _conditionKeepKillCount || !KaRandom.Chance(_rows[type]!.Chance)) return;
        _curKeepKillCount = 0;
        cd.Reset();
        PlayTriggerSound(RuTriggerSoundType.KeepKill);
    }

    public virtual void BrokenKill() => Fire(RuTriggerSoundType.BrokenKill);

    public virtual void SelfHPLow(float curPercent)
    {
        if (curPercent > 1f && curPercent < _conditionSelfHpPercent) Fire(RuTriggerSoundType.SelfHPLow);
    }

    public void SpiritFull(float curPercent)
    {
        if (curPercent >= SpiritFullPercent) Fire(RuTriggerSoundType.SpiritFull);
    }

    public virtual void Dead() => Fire(RuTriggerSoundType.Dead);

    public virtual void Relive() => Fire(RuTriggerSoundType.Relive);

    public virtual void KillBoss() => Fire(RuTriggerSoundType.KillBoss);

    public void PlayTriggerSound(RuTriggerSoundType type)
    {
        if ((int)type is < 1 or > TriggerCount || _rows[(int)type] is not { } row) return;
        if (MainPlayerJob is not (RuCharJob.Monk or RuCharJob.Soldier or RuCharJob.Mage or RuCharJob.Shooter))
        {
            KaDebug.LogError("Should never get here. {0}", MainPlayerJob);
            return;
        }
        if (row.GetSounds(MainPlayerJob) is { Count: > 0 } sounds) KaGame.Instance.AudioManager.PlaySound(sounds[SharedRandom.Range(0, sounds.Count)]);
    }

    private void Fire(RuTriggerSoundType type)
    {
        if (_cds[(int)type] is not { } cd || !cd.IsOver() || !KaRandom.Chance(_rows[(int)type]!.Chance)) return;
        cd.Reset();
        PlayTriggerSound(type);
    }
}

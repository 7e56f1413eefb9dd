/*
 * Keeps two particles at the altar's place and switches between them as the battle reports its use
 * and revival. OnPrepareData finds the table row first, since OnPrepareMainAvatar takes both
 * effect ids from it and makes nothing without a row or a transform.
 */
using Game.Framework.Net.Messages.Battle;
using Game.Scene.Effects;

namespace Game.Scene.Entities;

/// <summary>An altar: its idle effect while usable, its use effect when used, the idle effect again when it revives.</summary>
public sealed class RuEntityAltar(int entityId, RuEntityType entityType, int configId) : RuEntityConfigured(entityId, entityType, configId)
{
    private RuCfgAltarTab? _data;
    private RuParticle? _particle1;
    private RuParticle? _particle2;

    public RuParticle? IdleParticle => _particle1;
    public RuParticle? UseParticle => _particle2;

    protected override bool OnPrepareData()
    {
        _data = KaGameServices.Table<RuCfgAltar>()?.GetTab(ConfigId);
        return _data is not null;
    }

    protected override void OnPrepareMainAvatar()
    {
        if (_data is null || Trans is not { } trans) return;
        _particle1 = new RuParticle();
        _particle1.LoadRes(_data.EffectResId, trans.Position, trans.EulerAngles, true);
        _particle2 = new RuParticle();
        // Loaded together with the idle effect, but it is OnAltarUsed that plays it.
        _particle2.LoadRes(_data.TriggerEffect, trans.Position, trans.EulerAngles, false);
    }

    protected override void OnAltarUsed(PK_BC_AltarUsed msg)
    {
        _particle1?.Stop();
        // Reset comes before Play, as the altar can be used again after a revival.
        _particle2?.Reset();
        _particle2?.Play();
    }

    protected override void OnAltarRelive(PK_BC_AltarRelive msg)
    {
        _particle1?.Reset();
        _particle1?.Play();
    }

    protected override void OnDestroy()
    {
        // This entity made both particles and so ends them; with the fields cleared, a later use
        // or revival message does nothing.
        _particle1?.Destroy();
        _particle2?.Destroy();
        _particle1 = null;
        _particle2 = null;
        _data = null;
    }
}

using Game.Framework.Pools;

namespace Game.VirtualServer;

public abstract partial class VSRoomBase
{
    // Made once: every bullet takes its id through it.
    private Func<int>? _newEntityId;
    private readonly VSBulletPool _bulletPool = new();

    /// <summary>The ended buffs every character of the room takes its next ones from.</summary>
    /// <summary>
    /// The room's ended buffs, for the next buff any of its characters gets: a crowded fight lays and ends buffs all
    /// the time. Each character that enters brings <see cref="BuffSparesPerCharacter"/> along, made then, so the fight
    /// itself makes none until more buffs stand at once than that; past it the store grows and keeps what it made.
    /// </summary>
    public KaSpares<VSBuff> BuffPool { get; } = new(static () => new VSBuff());

    /// <summary>A lasting buff from the fight (a burn) and a state from a skill at once, on every character.</summary>
    public const int BuffSparesPerCharacter = 2;

    /// <summary>
    /// A bullet of a skill, of its row's flight kind, announced as every new entity is; a missing row or a row of
    /// another kind fires nothing and takes no id. A finished bullet of the same row flies again before a new one is made.
    /// </summary>
    public virtual VSEntityBullet? CreateBullet(VSEntityCharacter owner, int configId, int sourceSkillId, Vector3 bornPos, Vector3 bornRot)
    {
        if (KaGameServices.Table<RuCfgSkillBullet>()?.TryGetTab(configId) is not { } row)
        {
            KaDebug.LogError("Not found bullet {0}", configId);
            return null;
        }
        if (_bulletPool.Take(row.MovementType, _newEntityId ??= NewEntityId, owner, configId, sourceSkillId) is not { } bullet)
        {
            KaDebug.LogError("Should never get here. {0}", row.MovementType);
            return null;
        }
        return Place(bullet, bornPos, bornRot);
    }
}

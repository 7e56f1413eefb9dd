using Game.Config;

namespace Game.Scene.Entities;

/// <summary>
/// A battle's finished bullets, kept by flight kind with their hidden scene objects: the next bullet of a kind is a
/// retired one reborn, so a fight that fires its skills again makes no new entities, scene objects or avatars once
/// its busiest moment has passed. Room for every kind is taken when the battle starts.
/// </summary>
public sealed class RuBulletPool
{
    /// <summary>Retired bullets kept of one kind; beyond it a finished bullet is destroyed.</summary>
    public const int MaxKeptPerKind = 256;

    private enum Kind
    {
        Line = 0,
        Track = 1,
        Parabola = 2,
    }

    private readonly Stack<RuEntityBullet>[] _free =
        [new(MaxKeptPerKind), new(MaxKeptPerKind), new(MaxKeptPerKind)];

    /// <summary>Retired bullets waiting, of every kind.</summary>
    public int FreeCount => _free[0].Count + _free[1].Count + _free[2].Count;

    /// <summary>A retired bullet of the row's movement kind reborn, else a new one; none for a movement without a kind.</summary>
    public RuEntityBullet? Take(RuMovementType movement, int entityId, int bulletId)
    {
        if (KindOf(movement) is not { } kind) return null;
        if (_free[(int)kind].TryPop(out var bullet))
        {
            bullet.Reuse(entityId, bulletId);
            return bullet;
        }
        return kind switch
        {
            Kind.Line => new RuEntityBulletLine(entityId, RuEntityType.Bullet, bulletId),
            Kind.Track => new RuEntityBulletTrack(entityId, RuEntityType.Bullet, bulletId),
            _ => new RuEntityBulletParabola(entityId, RuEntityType.Bullet, bulletId),
        };
    }

    /// <summary>Ends the bullet's life and keeps it for the next of its kind.</summary>
    public void Return(RuEntityBullet bullet)
    {
        var free = _free[(int)KindOf(bullet)];
        if (free.Count >= MaxKeptPerKind)
        {
            bullet.Destroy();
            return;
        }
        bullet.Retire();
        if (bullet.IsRetired) free.Push(bullet);
    }

    /// <summary>Destroys every kept bullet with its scene object.</summary>
    public void Clear()
    {
        foreach (var free in _free)
            while (free.TryPop(out var bullet)) bullet.Destroy();
    }

    private static Kind? KindOf(RuMovementType movement) => movement switch
    {
        RuMovementType.Line => Kind.Line,
        RuMovementType.Track1 or RuMovementType.Track2 or RuMovementType.Chain => Kind.Track,
        RuMovementType.Parabola => Kind.Parabola,
        _ => null,
    };

    private static Kind KindOf(RuEntityBullet bullet) => bullet switch
    {
        RuEntityBulletLine => Kind.Line,
        RuEntityBulletTrack => Kind.Track,
        _ => Kind.Parabola,
    };
}

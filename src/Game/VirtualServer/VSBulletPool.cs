using Game.Config;

namespace Game.VirtualServer;

/// <summary>
/// A room's finished bullets, kept by row: the next bullet of a row is a finished one of the same row reused, so a
/// fight that fires its skills again makes no new bullets, timers, areas or boxes once its busiest moment has passed.
/// </summary>
public sealed class VSBulletPool
{
    /// <summary>Finished bullets kept of one row; beyond it they are left to the collector.</summary>
    public const int MaxKeptPerRow = 128;

    private readonly Dictionary<int, Stack<VSEntityBullet>> _free = new();

    /// <summary>A finished bullet of the row reused, else a new one of the movement's kind; none for a movement without a kind.</summary>
    public VSEntityBullet? Take(RuMovementType movement, Func<int> newEntityId, VSEntityCharacter owner, int configId, int fromSkillId)
    {
        if (!_free.TryGetValue(configId, out var free) || !free.TryPop(out var bullet))
            return VSEntityBullet.Create(movement, newEntityId, owner, configId, fromSkillId);
        bullet.Reuse(newEntityId(), owner, fromSkillId);
        return bullet;
    }

    /// <summary>Keeps a bullet the room has destroyed for the next of its row.</summary>
    public void Return(VSEntityBullet bullet)
    {
        if (!_free.TryGetValue(bullet.ConfigId, out var free)) _free[bullet.ConfigId] = free = new Stack<VSEntityBullet>(MaxKeptPerRow);
        if (free.Count < MaxKeptPerRow) free.Push(bullet);
    }

    /// <summary>Finished bullets waiting, of every row.</summary>
    public int FreeCount
    {
        get
        {
            int count = 0;
            foreach (var free in _free.Values) count += free.Count;
            return count;
        }
    }

    public void Clear() => _free.Clear();
}

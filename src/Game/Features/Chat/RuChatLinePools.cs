using Game.Framework.Pools;

namespace Game.Features.Chat;

/// <summary>The two pools of chat lines: other players' and system lines on the left, the player's own on the right.</summary>
public sealed class RuChatLinePools
{
    public const int PoolSize = 250;

    public RuChatLinePools(GameObject leftTemplate, GameObject rightTemplate)
    {
        var pools = KaPrefabPoolMgr.Instance;
        pools.MakeModelPoolUI((int)KaPrefabPoolType.ChatLeft, PoolSize, leftTemplate, null, null);
        pools.MakeModelPoolUI((int)KaPrefabPoolType.ChatRight, PoolSize, rightTemplate, null, null);
    }

    private static int PoolOf(bool own) => (int)(own ? KaPrefabPoolType.ChatRight : KaPrefabPoolType.ChatLeft);

    /// <summary>A line of that side, shown under the page's table.</summary>
    public RuBhvMainChatItem? Pick(bool own, Transform under)
    {
        if (KaPrefabPoolMgr.Instance.PickObject(PoolOf(own)) is not { } go) return null;
        go.Transform.SetParent(under, false);
        go.Transform.LocalScale = Vector3.One;
        go.Transform.LocalPosition = Vector3.Zero;
        go.SetActive(true);
        var line = go.GetComponent<RuBhvMainChatItem>() ?? go.AddComponent<RuBhvMainChatItem>();
        line.IsRight = own;
        return line;
    }

    /// <summary>Back to the pool it came from, without its record.</summary>
    public static void Restore(RuBhvMainChatItem line)
    {
        line.ChatItemInfo = null;
        KaPrefabPoolMgr.Instance.RestoreObject(PoolOf(line.IsRight), line.GameObject);
    }
}

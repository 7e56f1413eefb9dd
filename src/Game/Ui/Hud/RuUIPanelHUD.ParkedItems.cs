using Game.Framework.Pools;

namespace Game.Ui.Hud;

public sealed partial class RuUIPanelHUD
{
    /// <summary>
    /// Ended floating words of one pool, waiting out of the window until the next frame's hits take them as they
    /// stand: a word used again at once is neither switched off and on nor hung under the pool's holder and back, and
    /// its labels keep what they show. Those no hit took go back to the pool switched off, as before.
    /// </summary>
    private sealed class ParkedItems(KaPrefabPoolType pool, int words)
    {
        private readonly Stack<GameObject> _parked = new(words);

        /// <summary>Room for as many words as the pool holds, so parking never grows the list in a fight.</summary>
        public void Cover(int words) => _parked.EnsureCapacity(words);

        public void Park(HudItem item)
        {
            if (item.RootObject is not { } obj) return;
            item.MoveOutOfWindow();
            _parked.Push(obj);
        }

        /// <summary>A parked word, else one from the pool.</summary>
        public GameObject? Take() => _parked.TryPop(out var obj) ? obj : KaPrefabPoolMgr.Instance.PickObject((int)pool);

        public void ReturnLeftovers()
        {
            while (_parked.TryPop(out var obj))
            {
                obj.SetActive(false);
                KaPrefabPoolMgr.Instance.RestoreObject((int)pool, obj);
            }
        }
    }
}

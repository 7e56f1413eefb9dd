using System.Runtime.CompilerServices;

namespace Game.Ui.Hud;

public sealed partial class RuUIPanelHUD
{
    /// <summary>
    /// The element made for each pooled HUD object, kept with it: the prefab pool hands the same objects out again
    /// and again, so a long fight makes no new element once the pool is warm.
    /// </summary>
    private sealed class KeptItems<T> where T : HudItem, new()
    {
        private readonly ConditionalWeakTable<GameObject, T> _of = new();

        public T Of(GameObject obj)
        {
            if (_of.TryGetValue(obj, out var item)) return item;
            item = new T();
            _of.Add(obj, item);
            return item;
        }
    }
}

using Engine.Ui;

namespace Game.Ui.Hud;

public sealed partial class RuUIPanelHUD
{
    /// <summary>
    /// Plates that would cross on the screen (a monster at the hero's side) stand one above the other: the lowest on the
    /// screen keeps its place and each one crossing a plate below it rises over it, with the words floating over it.
    /// </summary>
    private sealed class PlateSpacing
    {
        private const float Gap = 2f;

        private readonly List<(EntityHUDInfo Plate, UiRect Rect)> _order = new();
        // The plates placed so far, in the order of their bottoms as placed, so a plate looks only at those that could
        // reach it: a crowd stacked high costs each plate the few it passes, not the whole crowd again.
        private readonly List<UiRect> _placed = new();
        private float _tallest;
        private static readonly Comparison<(EntityHUDInfo Plate, UiRect Rect)> ByBottom = static (a, b) => a.Rect.YMin.CompareTo(b.Rect.YMin);

        public void Separate(List<EntityHUDInfo> plates)
        {
            _order.Clear();
            foreach (var plate in plates)
                if (plate.ShownRect is { } rect) _order.Add((plate, rect));
            if (_order.Count < 2) return;
            _order.Sort(ByBottom);
            _placed.Clear();
            _tallest = 0f;
            foreach (var (plate, rect) in _order)
            {
                var rise = RiseOver(rect);
                if (rise > 0f) plate.RiseWithWords(rise);
                Place(rect with { YMin = rect.YMin + rise, YMax = rect.YMax + rise });
            }
        }

        /// <summary>
        /// How far the rectangle must rise to cross none of the plates placed, standing clear of each it rises over:
        /// they are met from the lowest that reaches its bottom, upwards, until the next one starts above its top.
        /// </summary>
        private float RiseOver(UiRect rect)
        {
            float bottom = rect.YMin, height = rect.YMax - rect.YMin;
            for (var i = FirstBottomAbove(bottom - _tallest); i < _placed.Count; i++)
            {
                var below = _placed[i];
                if (below.YMin >= bottom + height) break;
                if (below.YMax > bottom && below.XMin < rect.XMax && below.XMax > rect.XMin) bottom = below.YMax + Gap;
            }
            return bottom - rect.YMin;
        }

        private void Place(UiRect rect)
        {
            _placed.Insert(FirstBottomAbove(rect.YMin), rect);
            _tallest = Math.Max(_tallest, rect.YMax - rect.YMin);
        }

        private int FirstBottomAbove(float y)
        {
            int low = 0, high = _placed.Count;
            while (low < high)
            {
                var middle = (low + high) >>> 1;
                if (_placed[middle].YMin > y) high = middle;
                else low = middle + 1;
            }
            return low;
        }
    }
}

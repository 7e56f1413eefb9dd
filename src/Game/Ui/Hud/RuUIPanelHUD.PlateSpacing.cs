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

        private readonly List<EntityHUDInfo> _order = new();
        private readonly List<UiRect> _placed = new();
        private static readonly Comparison<EntityHUDInfo> ByBottom = static (a, b) => Bottom(a).CompareTo(Bottom(b));

        private static float Bottom(EntityHUDInfo plate) => plate.ShownRect?.YMin ?? 0f;

        public void Separate(List<EntityHUDInfo> plates)
        {
            _order.Clear();
            foreach (var plate in plates)
                if (plate.ShownRect is not null) _order.Add(plate);
            if (_order.Count < 2) return;
            _order.Sort(ByBottom);
            _placed.Clear();
            foreach (var plate in _order)
            {
                var rect = plate.ShownRect!.Value;
                var rise = RiseOver(rect);
                if (rise > 0f) plate.RiseWithWords(rise);
                _placed.Add(rect with { YMin = rect.YMin + rise, YMax = rect.YMax + rise });
            }
        }

        /// <summary>How far the rectangle must rise to cross none of the plates placed below it.</summary>
        private float RiseOver(UiRect rect)
        {
            var rise = 0f;
            for (var moved = true; moved;)
            {
                moved = false;
                foreach (var below in _placed)
                {
                    var at = rect with { YMin = rect.YMin + rise, YMax = rect.YMax + rise };
                    if (!at.Overlaps(below)) continue;
                    rise = below.YMax + Gap - rect.YMin;
                    moved = true;
                }
            }
            return rise;
        }
    }
}

using Engine.Ui;

namespace Game.Ui.Hud;

public sealed partial class RuUIPanelHUD
{
    /// <summary>
    /// Plates that would cross on the screen (a monster at the hero's side) stand one above the other, with the words
    /// floating over them, as <see cref="PlateStack"/> lays them out.
    /// </summary>
    private sealed class PlateSpacing
    {
        private readonly List<(EntityHUDInfo Plate, UiRect Rect)> _order = new();
        private readonly PlateStack _stack = new();
        private static readonly Comparison<(EntityHUDInfo Plate, UiRect Rect)> ByBottom = static (a, b) => a.Rect.YMin.CompareTo(b.Rect.YMin);

        /// <summary>Stacks the shown plates, in a placing pass (which knows where the window's top stands).</summary>
        public void Separate(List<EntityHUDInfo> plates)
        {
            _order.Clear();
            foreach (var plate in plates)
                if (plate.ShownRect is { } rect) _order.Add((plate, rect));
            if (_order.Count < 2) return;
            _order.Sort(ByBottom);
            // The plates share one group, so one edge serves them all.
            _stack.Begin(_order[0].Plate.WindowTop ?? float.PositiveInfinity);
            foreach (var (plate, rect) in _order)
            {
                var rise = _stack.Place(rect);
                if (rise > 0f) plate.RiseWithWords(rise);
            }
        }
    }
}

using Engine.Ui;

namespace Game.Ui.Hud;

public sealed partial class RuUIPanelHUD
{
    /// <summary>
    /// Plates that would cross on the screen (a monster at the hero's side) stand one above the other, with the words
    /// floating over them, as <see cref="PlateStack"/> lays them out; none stands over the hero or his plate.
    /// </summary>
    private sealed class PlateSpacing
    {
        private readonly List<(EntityHUDInfo Plate, UiRect Rect)> _order = new();
        private readonly PlateStack _stack = new();
        private static readonly Comparison<(EntityHUDInfo Plate, UiRect Rect)> ByBottom = static (a, b) => a.Rect.YMin.CompareTo(b.Rect.YMin);

        private const float FigureGap = 2f;

        /// <summary>Where the hero's figure stood in the last pass, in the plates' group space; none where it was not seen.</summary>
        public UiRect? HeroFigure { get; private set; }

        /// <summary>
        /// How far a plate over the hero's figure moves sideways off it, towards the nearer side, where that is shorter
        /// than rising over the figure (a monster at his side keeps its plate by it); zero where it crosses nothing or
        /// rising is shorter (a partner standing in front of him has his plate stacked over the hero's).
        /// </summary>
        private static float OffFigure(UiRect plate, UiRect figure)
        {
            if (!plate.Overlaps(figure)) return 0f;
            var left = figure.XMin - FigureGap - plate.XMax;
            var right = figure.XMax + FigureGap - plate.XMin;
            var side = -left < right ? left : right;
            return MathF.Abs(side) < figure.YMax - plate.YMin ? side : 0f;
        }

        /// <summary>
        /// Stacks the shown plates, in a placing pass (which knows where the window's top stands). The hero's own plate
        /// and his figure stay where they are: every other plate crossing his figure moves off it sideways or rises over
        /// it, one crossing his plate rises over it, and no word floating over another plate crosses the hero's plate.
        /// </summary>
        public void Separate(List<EntityHUDInfo> plates)
        {
            _order.Clear();
            EntityHUDInfo? hero = null;
            UiRect? heroPlate = null;
            foreach (var plate in plates)
            {
                if (plate.Entity.EntityType == RuEntityType.Player)
                {
                    hero = plate;
                    heroPlate = plate.ShownRect;
                }
                else if (plate.ShownRect is { } rect) _order.Add((plate, rect));
            }
            var figure = HeroFigure = hero?.FigureRect;
            if (_order.Count == 0 || _order.Count < 2 && heroPlate is null && figure is null) return;
            _order.Sort(ByBottom);
            // The plates share one group, so one edge serves them all.
            _stack.Begin(_order[0].Plate.WindowTop ?? float.PositiveInfinity);
            if (heroPlate is { } own) _stack.Hold(own);
            if (figure is { } body) _stack.Hold(body);
            for (var i = 0; i < _order.Count; i++)
            {
                var (plate, rect) = _order[i];
                var shift = figure is null ? 0f : OffFigure(rect, figure.Value);
                if (shift != 0f)
                {
                    // Moved, the plate may be measured anew, or hide at the window's edge.
                    plate.ShiftWithWords(shift);
                    if (plate.ShownRect is not { } moved) continue;
                    rect = moved;
                }
                var rise = _stack.Place(rect);
                if (rise > 0f) plate.RiseWithWords(rise);
                if (heroPlate is { } mine) plate.KeepWordsOff(mine);
            }
        }
    }
}

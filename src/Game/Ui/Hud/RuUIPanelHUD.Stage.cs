using Engine.Canvas;
using Engine.Rendering;
using Engine.Ui;

namespace Game.Ui.Hud;

public sealed partial class RuUIPanelHUD
{
    /// <summary>
    /// What every HUD of one world shares: the canvas its elements live on, the scene and HUD cameras they are
    /// projected through, and the distance past which they hide. Kept by the world, so two worlds in one process never
    /// share them.
    /// </summary>
    public sealed class HudStage : IEngineSystem
    {
        public ScreenCanvas? Canvas { get; set; }
        public Camera? WorldCamera { get; set; }
        public UiCamera? UICamera { get; set; }
        public float CommonZLimitDis { get; set; } = HudItem.DefaultZLimitDis;

        /// <summary>Both cameras as read when the HUD began placing its elements this frame; none outside that pass.</summary>
        public UiProjection? Projection { get; private set; }

        private Transform? _space;
        private Matrix4x4 _spaceToWorld;
        private Matrix4x4 _worldToSpace;

        /// <summary>
        /// Reads both cameras for a placing pass, ended by <see cref="EndPlacing"/>: a hundred plates and their numbers
        /// project through them, and neither camera moves until the pass is over.
        /// </summary>
        public void BeginPlacing() => Projection = WorldCamera is { } scene && UICamera is { } ui ? new UiProjection(scene, ui) : null;

        public void EndPlacing() => Projection = null;

        /// <summary>A world point in the space of <paramref name="space"/>, its inverse kept while it stands: elements share a few groups.</summary>
        public Vector3 ToLocal(Transform? space, Vector3 world)
        {
            if (space is null) return world;
            var toWorld = space.LocalToWorldMatrix;
            if (space != _space || toWorld != _spaceToWorld)
            {
                _space = space;
                _spaceToWorld = toWorld;
                _worldToSpace = space.WorldToLocalMatrix;
            }
            return Vector3.Transform(world, _worldToSpace);
        }

        // Parts of the window, in viewport units (0,0 bottom left to 1,1 top right), that panels over the scene keep for
        // their controls, one per panel: a plate there would be drawn under them, cut.
        private readonly List<(object Owner, UiRect Viewport)> _kept = [];

        /// <summary>Keeps a part of the window clear of plates for <paramref name="owner"/>, or none with null.</summary>
        public void Keep(object? owner, UiRect? viewport)
        {
            if (owner is null) return;
            var at = -1;
            for (var i = 0; i < _kept.Count && at < 0; i++)
                if (_kept[i].Owner == owner) at = i;
            if (viewport is { } rect)
            {
                if (at >= 0) _kept[at] = (owner, rect);
                else _kept.Add((owner, rect));
            }
            else if (at >= 0) _kept.RemoveAt(at);
        }

        /// <summary>
        /// Keeps the part of the window that the widgets below <paramref name="widgets"/> cover, as <paramref name="camera"/>
        /// draws them, clear of plates; none while they are hidden, or once <see cref="Keep"/> lets go of them.
        /// </summary>
        public void KeepClearOf(GameObject? widgets, UiCamera? camera)
        {
            UiRect? kept = null;
            if (widgets is { ActiveInHierarchy: true } && camera is not null && UiBounds.Relative(widgets.Transform, widgets.Transform) is { } local)
            {
                var min = camera.WorldToViewport(widgets.Transform.TransformPoint(new Vector3(local.XMin, local.YMin, 0f)));
                var max = camera.WorldToViewport(widgets.Transform.TransformPoint(new Vector3(local.XMax, local.YMax, 0f)));
                kept = new UiRect(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y), MathF.Max(min.X, max.X), MathF.Max(min.Y, max.Y));
            }
            Keep(widgets, kept);
        }

        /// <summary>Whether a rectangle in the space <paramref name="toLocal"/> leads into crosses a kept part of the window.</summary>
        public bool CrossesKept(in UiProjection projection, in Matrix4x4 toLocal, UiRect bounds)
        {
            foreach (var (_, viewport) in _kept)
            {
                var min = Vector3.Transform(projection.ViewportToWorld(new Vector2(viewport.XMin, viewport.YMin)), toLocal);
                var max = Vector3.Transform(projection.ViewportToWorld(new Vector2(viewport.XMax, viewport.YMax)), toLocal);
                if (bounds.Overlaps(new UiRect(min.X, min.Y, max.X, max.Y))) return true;
            }
            return false;
        }

        public static HudStage Of(World world) => world.GetSystem<HudStage>() ?? world.AddSystem(new HudStage());

        /// <summary>The stage of the world the caller runs in.</summary>
        public static HudStage Current => Of(World.Current);
    }
}

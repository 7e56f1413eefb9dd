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

        // What the panels over the scene showed in the frame last drawn, while a placing pass runs: a plate drawn under
        // their texts, icons or a window's edge reads through them, or cut.
        private readonly UiControlAreas _panels = new();
        // The elements shown in this pass that were switched off, in the order they were shown.
        private readonly List<HudItem> _showing = new();
        private UiCamera? _panelsCamera;

        /// <summary>
        /// Reads both cameras for a placing pass, ended by <see cref="EndPlacing"/>: a hundred plates and their numbers
        /// project through them, and neither camera moves until the pass is over. With the panels' root and camera, also
        /// gathers what those panels show, <paramref name="leaveOut"/> (the HUD's own) aside, for plates to keep clear of.
        /// </summary>
        public void BeginPlacing(UiCamera? panelsCamera = null, Transform? panelsRoot = null, Transform? leaveOut = null)
        {
            Projection = WorldCamera is { } scene && UICamera is { } ui ? new UiProjection(scene, ui) : null;
            _panelsCamera = null;
            if (Projection is null || panelsCamera is null || panelsRoot is null) return;
            _panels.CollectSeen(UiSystem.Of(panelsRoot.GameObject.World), panelsRoot, panelsCamera.ScreenWorldRect, leaveOut);
            _panelsCamera = panelsCamera;
        }

        public void EndPlacing()
        {
            Projection = null;
            _panelsCamera = null;
            foreach (var item in _showing) item.FinishShowing();
            _showing.Clear();
        }

        /// <summary>
        /// Takes an element to switch on as the placing pass ends, if one runs; false outside a pass, where it is
        /// switched on at once.
        /// </summary>
        internal bool ShowAtEnd(HudItem item)
        {
            if (Projection is null) return false;
            _showing.Add(item);
            return true;
        }

        /// <summary>Whether a rectangle of <paramref name="space"/> on the HUD crosses what the panels show, in a placing pass that gathered them.</summary>
        public bool CrossesPanels(Transform space, UiRect bounds)
        {
            if (_panelsCamera is not { } panels || UICamera is not { } hud) return false;
            var min = panels.ViewportToWorld(hud.WorldToViewport(space.TransformPoint(new Vector3(bounds.XMin, bounds.YMin, 0f))));
            var max = panels.ViewportToWorld(hud.WorldToViewport(space.TransformPoint(new Vector3(bounds.XMax, bounds.YMax, 0f))));
            return _panels.Shows(new UiRect(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y), MathF.Max(min.X, max.X), MathF.Max(min.Y, max.Y)));
        }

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

        public static HudStage Of(World world) => world.GetSystem<HudStage>() ?? world.AddSystem(new HudStage());

        /// <summary>The stage of the world the caller runs in.</summary>
        public static HudStage Current => Of(World.Current);
    }
}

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

        public static HudStage Of(World world) => world.GetSystem<HudStage>() ?? world.AddSystem(new HudStage());

        /// <summary>The stage of the world the caller runs in.</summary>
        public static HudStage Current => Of(World.Current);
    }
}

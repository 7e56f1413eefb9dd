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

        public static HudStage Of(World world) => world.GetSystem<HudStage>() ?? world.AddSystem(new HudStage());

        /// <summary>The stage of the world the caller runs in.</summary>
        public static HudStage Current => Of(World.Current);
    }
}

/*
 * Decides whether glow-layer objects or the whole picture feed the blur.
 */
namespace Game.Scene.Effects.RuGlowSystem;

public enum RuGlowType
{
    PerObject = 0,
    Fullscreen = 1,
}

/*
 * Chooses between one shifted blit and four diagonal taps per blur.
 */
namespace Game.Scene.Effects.RuGlowSystem;

public enum RuGlowQuality
{
    Low = 0,
    High = 1,
}

/*
 * Set per animation track and copied to the animation state on clip updates.
 */
namespace Engine.Cutscene;

public enum AnimationBlendMode
{
    Blend,
    Additive,
}

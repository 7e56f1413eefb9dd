/*
 * Values of AnimationState.BlendMode; a new state starts as Blend, the zero value.
 */
namespace Engine.Animation;

public enum AnimationBlendMode { Blend, Additive }

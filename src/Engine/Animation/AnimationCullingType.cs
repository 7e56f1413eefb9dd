/*
 * Values of Animator.CullingMode, which starts as AlwaysAnimate, the zero value.
 */
namespace Engine.Animation;

public enum AnimationCullingType { AlwaysAnimate, BasedOnRenderers }

/*
 * Declared kind of a parameter; Animator stores every kind as a float.
 */
namespace Engine.Animation;

public enum AnimatorParameterType { Float, Int, Bool, Trigger }

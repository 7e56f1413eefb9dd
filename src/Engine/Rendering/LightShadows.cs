/*
 * Names the shadow settings a Light can hold; None is the zero value.
 */
namespace Engine.Rendering;

public enum LightShadows { None, Hard, Soft }

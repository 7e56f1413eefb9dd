namespace Engine.Rendering;

public enum LightType { Directional, Point }

public enum LightShadows { None, Hard, Soft }

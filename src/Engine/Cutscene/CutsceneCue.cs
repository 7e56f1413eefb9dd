namespace Engine.Cutscene;

/// <summary>A moment on a cue track: a named event with an argument, or a sound clip path.</summary>
public readonly record struct CutsceneCue(float Time, string Name, string Argument);
